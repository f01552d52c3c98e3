/*
 * Tests how the game recovers from a spoiled data folder. Run has two roles: without --trial it
 * has MakeClub build one golden folder, calls Try for each pair of seed and selected kind, and
 * passes the outcomes to Summarise; with --trial it is the child process that starts the game on
 * one folder. Try damages a copy and starts up to three children on it in turn: one killed once
 * ready, one whose printed result Judge turns into a verdict, and one ended by SIGTERM and timed.
 * Trials run in parallel and only read the golden folder.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Fiveside.Workbench.Damaging;

/// <summary>Spoils a played club's data folder in every way it knows, starts the real game on each, and counts what came back.</summary>
public sealed class DamageVerb : Verb
{
    /// <summary>
    /// The two amounts must differ, since Judge tells the copies apart by coins alone: 222222 is
    /// the newest, and another amount with the same club counts as an older one.
    /// </summary>
    private const double NewestCoins = 222_222;
    private const double OlderCoins = 111_111;
    private const double LongestStartSeconds = 5;
    private const double LongestQuitSeconds = 2;
    /// <summary>
    /// Bounds one wait and not a whole trial: a child may take this long to get ready and as long
    /// again to end.
    /// </summary>
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(90);

    // The account that trials about permissions run as when the workbench runs as the administrator.
    private const string PlainUser = "65534";
    /// <summary>
    /// Changing user takes administrator rights and both tools. Without them, trials that ask for a
    /// plain user run as the current one, and trialsAsPlainUser is reported as 0.
    /// </summary>
    private static readonly bool s_CanDropPrivileges =
        Environment.IsPrivilegedProcess && File.Exists("/usr/bin/setpriv") && File.Exists("/usr/bin/chown");

    public override string Usage => "[--count N] [--only KIND] [--trial DIR [--kind KIND] [--until-terminated]]";

    public override void Run(Arguments arguments, Report report)
    {
        if (arguments.Find("--trial") is { } trial)
        {
            // A log that cannot be written goes to the error stream, line by line: here that is only noise.
            Console.SetError(TextWriter.Null);
            // What the damage itself provokes is handed to the trial, so that only other errors
            // count against it. Without --kind the list is empty.
            var provoked = arguments.Find("--kind") is { } kind ? DamageKinds.Named(kind).Provokes : [];
            if (arguments.Has("--until-terminated"))
                DamageTrial.RunUntilTerminated(trial, arguments.Seed, report, provoked);
            else
                report.Print(DamageTrial.Run(trial, arguments.Seed, report, provoked).ToLine());
            // The child must stop here, or it would go on to make a golden folder and trials of
            // its own.
            return;
        }
        var scratch = Directory.CreateTempSubdirectory("fiveside-damage").FullName;
        try
        {
            // A plain user must be able to reach the trials' folders, which it is given.
            if (s_CanDropPrivileges && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(
                    scratch,
                    File.GetUnixFileMode(scratch) | UnixFileMode.OtherRead | UnixFileMode.OtherExecute
                );
            var (golden, club) = MakeClub(Path.Combine(scratch, "golden"), arguments.Seed, report);
            var kinds = DamageKinds.All.Where(kind => arguments.Selects(kind.Kind)).ToList();
            // With --seed 7 and --count 3 the seeds are 7, 8 and 9.
            var seeds = Enumerable.Range(arguments.Seed, (int)arguments.Number("--count", 1));
            // The index is the kind's place among the selected kinds. It goes into the trial's
            // folder name and random seed, so it must be unique within one seed.
            var trials = seeds.SelectMany(seed => kinds.Select((kind, index) => (seed, kind, index))).ToList();
            var outcomes = new ConcurrentBag<Outcome>();
            // Each trial runs the game in processes of its own, so only a third of the processors
            // are used: 8 give 2 trials at a time, and 2 give 0, which Math.Max lifts to 1.
            Parallel.ForEach(
                trials,
                new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 3) },
                trial => outcomes.Add(Try(golden, club, scratch, trial.seed, trial.kind, trial.index, report))
            );
            // The bag keeps no order, so sorting is what lists failures in the same order from run
            // to run.
            Summarise(
                [.. outcomes.OrderBy(outcome => outcome.Seed).ThenBy(outcome => outcome.Kind)],
                kinds.Count,
                report
            );
        }
        finally
        {
            Unlock(scratch);
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>
    /// A bot plays a day. Then the newest copy is given one amount of coins and every older copy another, so that what
    /// comes back tells which copy it was.
    /// </summary>
    private static (string Folder, string Club) MakeClub(string folder, int seed, Report report)
    {
        string club;
        // The session is disposed at the end of this block, before the files it saved are read and
        // rewritten below.
        using (var game = new GameSession(report) { Seed = seed, DataFolder = folder }.Start())
        {
            new Campaign(game).Run(1);
            club = DamageTrial.Fingerprint(game.GetGSH<GlobalGSH>())
                ?? throw new WorkbenchException("the bot made no club");
        }
        var files = new DamagedFolder(folder, new(seed));
        var newest = files.Read(files.Main);
        newest[DamagedFolder.Game] = WithCoins(newest[DamagedFolder.Game], NewestCoins);
        // Made from the record changed just above, so the two differ only in their coins.
        newest[DamagedFolder.Game + DamagedFolder.Backup] = WithCoins(newest[DamagedFolder.Game], OlderCoins);
        // The spare place gets the same files with the older record as its game file too, so
        // 222222 is left in the main game file alone.
        var older = new Dictionary<string, string>(newest)
        {
            [DamagedFolder.Game] = newest[DamagedFolder.Game + DamagedFolder.Backup],
        };
        files.Write(files.Main, newest);
        files.Write(files.Spare, older);
        return (folder, club);
    }

    private static string WithCoins(string text, double coins)
    {
        var record = System.Text.Json.Nodes.JsonNode.Parse(text.TrimEnd())!;
        foreach (var currency in record["m_UserInventory"]!["m_UserCurrenciesSub"]!["m_Currencies"]!.AsArray())
        {
            if ((int)currency!["m_Id"]! == (int)CurrencyType.SC)
                currency["m_Amount"] = coins;
        }
        // ToJsonString writes only the record, so the end marker has to be added again.
        return record.ToJsonString() + LocalGameSaveTPA.EndSafeguard;
    }

    /// <summary>
    /// Runs one trial from copy to verdict. A child that is never ready, hangs or prints no result
    /// ends it early with a null Result. Otherwise the kept copies, and after them the quit time,
    /// can replace the verdict from Judge.
    /// </summary>
    private Outcome Try(string golden, string club, string scratch, int seed, Damage damage, int index, Report report)
    {
        var folder = Path.Combine(scratch, $"{seed}-{index}");
        var skipped = Folders.Copy(golden, folder);
        // Try runs on several threads at once and they share the report.
        lock (report)
            report.Skipped(skipped);
        var asPlainUser = damage.NeedsPlainUser && s_CanDropPrivileges;
        // The folder changes hands before the damage, so that permissions taken away bind the user
        // who plays; the administrator would pass them by.
        if (asPlainUser)
            GiveToPlainUser(folder);
        // Seed 3 and index 4 give 3004, so the damage can be repeated, and no two trials share a
        // seed while there are at most 1000 kinds.
        damage.Apply(new(folder, new(seed * 1000 + index)));
        // Taken after the damage and before the first start, so copies that the damage itself
        // leaves must survive as well.
        var keptBefore = KeptCopies(folder);

        // A first start killed as soon as it is up, before any notice it shows is read: the start after it must tell.
        if (KillOnceReady(folder, seed, asPlainUser, damage) == double.PositiveInfinity)
            return new(seed, damage.Kind, damage.SparesNoCopy, null, "never ready to be killed");
        using var trial = StartTrial(folder, seed, asPlainUser, "--kind", damage.Kind);
        var lines = new ConcurrentQueue<string>();
        // Lines arrive on other threads, hence the concurrent queue. The end of the output comes
        // as null and is stored as empty text, so the search below never meets a null.
        trial.OutputDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        trial.BeginOutputReadLine();
        if (!trial.WaitForExit(s_Patience))
        {
            trial.Kill(entireProcessTree: true);
            return new(seed, damage.Kind, damage.SparesNoCopy, null, "hang");
        }
        // The wait with a time limit can return before the last lines are handled; this one also
        // waits for the end of the output.
        trial.WaitForExit();
        // The result is known by how it begins, so StartSeconds must stay the first property that
        // ToLine writes.
        var printed = lines.FirstOrDefault(line => line.StartsWith("{\"StartSeconds\"", StringComparison.Ordinal));
        if (printed is null)
            return new(
                seed,
                damage.Kind,
                damage.SparesNoCopy,
                null,
                $"the trial ended without a word: {lines.LastOrDefault()}"
            );
        var result = TrialResult.Parse(printed);
        var verdict = Judge(result, club, damage);
        // Copies kept before must still be there with the same bytes, while new ones are allowed.
        // When nothing differs, FirstOrDefault gives a pair with a null key, the pattern does not
        // match and the verdict stands.
        if (
            keptBefore.FirstOrDefault(copy => KeptCopies(folder).GetValueOrDefault(copy.Key) != copy.Value) is
            { Key: { } overwritten }
        )
            verdict = $"the kept copy {overwritten} was written over or lost";
        // This start comes last, so it cannot disturb the result already judged. A quit in 2 s
        // leaves the verdict alone; one in 2.4 s replaces it.
        var quit = QuitOnTerminate(folder, seed, asPlainUser, damage);
        if (quit > LongestQuitSeconds)
            verdict =
                quit == double.PositiveInfinity ? "never ready to be terminated" : $"quit {quit:0.0} s after SIGTERM";
        return new(seed, damage.Kind, damage.SparesNoCopy, result with { QuitSeconds = quit }, verdict);
    }

    /// <summary>
    /// Runs this same verb with --trial in a new process. For a plain user, setpriv changes the ids
    /// and drops the groups, and env sets HOME, which would otherwise be inherited from the
    /// administrator.
    /// </summary>
    private Process StartTrial(string folder, int seed, bool asPlainUser, params string[] more) =>
        asPlainUser
            ? Subprocess.Start(
                [Name, "--trial", folder, "--seed", $"{seed}", .. more],
                "setpriv",
                $"--reuid={PlainUser}",
                $"--regid={PlainUser}",
                "--clear-groups",
                "env",
                $"HOME={Path.GetTempPath()}"
            )
            : Subprocess.Start([Name, "--trial", folder, "--seed", $"{seed}", .. more]);

    /// <summary>The copies kept aside in the folder, by name, with their bytes as text.</summary>
    private static Dictionary<string, string> KeptCopies(string folder) =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) is var name && (name.Contains("damaged") || name.Contains(".kept-")))
            .ToDictionary(
                path => Path.GetRelativePath(folder, path),
                path => Convert.ToBase64String(File.ReadAllBytes(path))
            );

    /// <summary>
    /// Gives infinity when the child was never ready; Try ignores other values.
    /// </summary>
    private double KillOnceReady(string folder, int seed, bool asPlainUser, Damage damage) =>
        QuitOnTerminate(folder, seed, asPlainUser, damage, signal: "-KILL");

    /// <summary>Starts the game once more, asks the system to end it, and times how long it takes to quit.</summary>
    private double QuitOnTerminate(string folder, int seed, bool asPlainUser, Damage damage, string signal = "-TERM")
    {
        using var trial = StartTrial(folder, seed, asPlainUser, "--kind", damage.Kind, "--until-terminated");
        using var ready = new ManualResetEventSlim();
        trial.OutputDataReceived += (_, line) =>
        {
            // The signal waits for this line, so that it meets a game that is up and not one still
            // starting.
            if (line.Data == DamageTrial.ReadyLine)
                ready.Set();
        };
        trial.BeginOutputReadLine();
        if (!ready.Wait(s_Patience))
        {
            trial.Kill(entireProcessTree: true);
            return double.PositiveInfinity;
        }
        var watch = Stopwatch.StartNew();
        // Process.Kill ends a process at once on Unix, so SIGTERM has to be sent by the kill
        // command. Its own short run is part of the measured time.
        using (var kill = Process.Start("kill", [signal, $"{trial.Id}"]))
            kill.WaitForExit();
        if (!trial.WaitForExit(s_Patience))
        {
            trial.Kill(entireProcessTree: true);
            // A finite 90 lets the caller tell a game that outlasted the signal from one that was
            // never ready.
            return s_Patience.TotalSeconds;
        }
        return Math.Round(watch.Elapsed.TotalSeconds, 2);
    }

    /// <summary>"restored", "restoredOlderAndTold", "lost", or what went wrong.</summary>
    private static string Judge(TrialResult result, string club, Damage damage)
    {
        // The club is the same when its rank and players are; its name may have been made plain.
        var isSame = result.Club?.Split(" | ")[0] == club.Split(" | ")[0];
        // The name is the last part of the fingerprint: of "A | B", A is compared and B is the
        // name. Without a club it is empty and passes the check below.
        var shownName = result.Club?.Split(" | ")[^1] ?? "";
        if (shownName.Any(character => character == '<' || char.IsControl(character)))
            return $"its name is shown with tags or control characters: {shownName}";
        // The arms are tried from the top, so the newest amount must come first. The same club
        // with 111111 coins gives "restoredOlderAndTold" with a notice and "older without a word"
        // without one.
        var verdict = (isSame, result.Coins, result.Told) switch
        {
            (true, NewestCoins, _) => "restored",
            (true, _, true) => "restoredOlderAndTold",
            (true, _, false) => "older without a word",
            (false, _, true) => "lost",
            (false, _, false) => "lost without a word",
        };
        // From here on the first check that applies replaces the verdict and hides those after it.
        if (damage.SavesPastIt && result.WarnedCannotSave)
            return "told that it cannot save";
        if (verdict == "restored" && result.Recovery == nameof(SaveRecovery.RestoredCopy))
            return "the newest copy, told as an older one";
        if (damage.CloudHoldsTheClub && verdict == "lost" && !result.CloudOffered)
            return "lost, and the cloud's copy not offered";
        // What the first start settled on must hold at the next one, in club and in coins.
        if (result.ClubAfterRestart != result.Club || result.CoinsAfterRestart != result.Coins)
            return $"changed at the next start ({result.CoinsAfterRestart} coins)";
        return result.RecoveryAfterRestart != nameof(SaveRecovery.None) ? "told again at the next start" : verdict;
    }

    private static void Summarise(List<Outcome> outcomes, int kinds, Report report)
    {
        // Trials that hung, fell silent or were never ready have no result: they are missing from
        // the figures taken from results but still count in trials and byKind.
        var results = outcomes.Where(outcome => outcome.Result is not null).Select(outcome => outcome.Result!).ToList();
        report["kinds"] = kinds;
        report["trials"] = outcomes.Count;
        report["restored"] = outcomes.Count(outcome => outcome.Verdict == "restored");
        report["restoredOlderAndTold"] = outcomes.Count(outcome => outcome.Verdict == "restoredOlderAndTold");
        // A loss is a failure only if the damage left a copy to restore; the others are counted
        // apart on the next line.
        report["lost"] = outcomes.Count(outcome => outcome.Verdict == "lost" && !outcome.SparesNoCopy);
        report["lostWithNoCopyLeft"] = outcomes.Count(outcome => outcome.Verdict == "lost" && outcome.SparesNoCopy);
        report["exceptions"] = results.Sum(result => result.Exceptions.Count);
        // The errors logged that the kind of damage does not provoke, by kind.
        report["errors"] = outcomes
            .Where(outcome => outcome.Result?.Errors is { Count: > 0 })
            .GroupBy(outcome => outcome.Kind)
            .ToDictionary(
                group => group.Key,
                group => group.SelectMany(outcome => outcome.Result!.Errors!).ToHashSet()
            );
        report["hangs"] = outcomes.Count(outcome => outcome.Verdict == "hang");
        report["trialsAsPlainUser"] = s_CanDropPrivileges
            ? outcomes.Count(outcome => DamageKinds.All.Any(kind => kind.Kind == outcome.Kind && kind.NeedsPlainUser))
            : 0;
        report["toldCannotSave"] = outcomes
            .Where(outcome => outcome.Result?.WarnedCannotSave == true)
            .GroupBy(outcome => outcome.Kind)
            .ToDictionary(group => group.Key, group => group.Count());
        report["slowestQuitSeconds"] = results.Count == 0 ? 0 : results.Max(result => result.QuitSeconds);
        report["slowStarts"] = results.Count(result => result.StartSeconds > LongestStartSeconds);
        report["slowestStarts"] = outcomes
            .Where(outcome => outcome.Result is not null)
            .OrderByDescending(outcome => outcome.Result!.StartSeconds)
            .Take(5)
            .Select(outcome => new Dictionary<string, object?>
            {
                ["kind"] = outcome.Kind,
                ["seed"] = outcome.Seed,
                ["phases"] = outcome.Result!.StartPhases,
            });
        // Max throws on an empty list, so 0 is reported when no trial gave a result.
        report["slowestStartSeconds"] =
            results.Count == 0 ? 0 : Math.Round(results.Max(result => result.StartSeconds), 2);
        report["byKind"] = outcomes
            .GroupBy(outcome => outcome.Kind)
            .ToDictionary(
                group => group.Key,
                group =>
                    group
                        .GroupBy(outcome => outcome.Verdict)
                        .ToDictionary(verdict => verdict.Key, verdict => verdict.Count())
            );
        foreach (var outcome in outcomes)
        {
            // One outcome can fail several times: for its verdict, its first exception, its first
            // error and a slow start.
            var failed =
                outcome.Verdict is not ("restored" or "restoredOlderAndTold")
                && !(outcome.Verdict == "lost" && outcome.SparesNoCopy);
            if (failed)
                report.Fail($"{outcome.Kind}, seed {outcome.Seed}: {outcome.Verdict}");
            foreach (var exception in outcome.Result?.Exceptions.Take(1) ?? [])
                report.Fail($"{outcome.Kind}, seed {outcome.Seed}: {exception.Split('\n')[0]}");
            foreach (var error in outcome.Result?.Errors?.Take(1) ?? [])
                report.Fail($"{outcome.Kind}, seed {outcome.Seed}: an error that it does not provoke: {error}");
            // Without a result the left side is null and the comparison is false.
            if (outcome.Result?.StartSeconds > LongestStartSeconds)
                report.Fail($"{outcome.Kind}, seed {outcome.Seed}: started in {outcome.Result.StartSeconds:0.0} s");
        }
    }

    private static void GiveToPlainUser(string folder)
    {
        using var chown = Process.Start("/usr/bin/chown", ["-R", $"{PlainUser}:{PlainUser}", folder]);
        chown.WaitForExit();
        if (chown.ExitCode != 0)
            throw new WorkbenchException($"{folder} could not be given to a plain user");
    }

    // Folders made unwritable must be writable again before they can be deleted.
    private static void Unlock(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        // Only folders are changed, because on Unix deleting a file takes write access to its
        // folder and not to the file. GetDirectories leaves out the top folder, hence Prepend.
        foreach (var inner in Directory.GetDirectories(folder, "*", SearchOption.AllDirectories).Prepend(folder))
            File.SetUnixFileMode(inner, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// Result is null when the trial gave none, and Verdict then says why. SparesNoCopy comes from
    /// the damage, so that Summarise can tell an expected loss.
    /// </summary>
    private sealed record Outcome(int Seed, string Kind, bool SparesNoCopy, TrialResult? Result, string Verdict);
}
