using System.Globalization;
using Fiveside.Engine.Storage;

namespace Fiveside.Workbench.Soaking;

/// <summary>
/// Kills a process that is saving without a pause, and checks what the next start finds. With <c>--data-dir</c>, also
/// kills the real game, started on a copy of that save, in the middle of a purchase, a craft and a cloud save.
/// </summary>
public sealed class KillsVerb : Verb
{
    private const string Key = "Commit";
    private const int SaveLength = 200_000;
    private const int LongestLifeMilliseconds = 40;
    private const int LongestGameLifeMilliseconds = 1500;
    private const string Ready = "ready";

    public override string Usage =>
        "[--count N] [--data-dir DIR [--games N] [--only KIND]] [--save-into DIR [--scenario S]]";

    public override void Run(Arguments arguments, Report report)
    {
        if (arguments.Find("--save-into") is { } target)
        {
            if (arguments.Find("--scenario") is { } name)
                PlayForEver(Scenario(name), target, arguments.Seed, report);
            else
                SaveForEver(target, report);
            return;
        }
        var (folder, dice) = (Directory.CreateTempSubdirectory("fiveside"), new Random(arguments.Seed));
        var (kills, losses) = ((int)arguments.Number("--count", 200), 0);
        for (var kill = 0; kill < kills; kill++)
        {
            using var saver = Subprocess.Start([Name, "--save-into", folder.FullName]);
            var firstLine = saver.StandardOutput.ReadLine();
            Thread.Sleep(dice.Next(LongestLifeMilliseconds));
            saver.Kill();
            saver.WaitForExit();
            var confirmed = $"{firstLine}\n{saver.StandardOutput.ReadToEnd()}"
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Max(line => int.Parse(line, CultureInfo.InvariantCulture));

            // The commit under way may or may not have arrived, but every confirmed one has.
            using var stored = new FilePreferences(folder.FullName, report);
            if (stored.GetString(Key) != Save(confirmed) && stored.GetString(Key) != Save(confirmed + 1))
                report.Fail($"commit {confirmed} was lost ({++losses})");
        }
        folder.Delete(recursive: true);
        (report["kills"], report["losses"]) = (kills, losses);

        if (arguments.Find("--data-dir") is { } save)
        {
            var games = (int)arguments.Number("--games", 20);
            report["gameKills"] = KillScenario
                .All.Where(scenario => arguments.Selects(scenario.Name))
                .ToDictionary(scenario => scenario.Name, scenario => KillGames(scenario, save, games, dice, report));
        }
    }

    private static KillScenario Scenario(string name) =>
        KillScenario.All.FirstOrDefault(scenario => scenario.Name == name)
        ?? throw new WorkbenchException($"there is no scenario {name}");

    private static string Save(int commit) => $"{commit}".PadRight(SaveLength);

    private static void SaveForEver(string folder, Report report)
    {
        using var preferences = new FilePreferences(folder, report);
        var commit = int.TryParse(preferences.GetString(Key), out var last) ? last : 0;
        while (true)
        {
            preferences.SetString(Key, Save(++commit));
            if (!preferences.Commit())
                return;
            report.Print($"{commit}");
        }
    }

    /// <summary>Kills the game that many times during the scenario, each time at a random moment, and checks each start after.</summary>
    private Dictionary<string, object> KillGames(
        KillScenario scenario,
        string save,
        int kills,
        Random dice,
        Report report
    )
    {
        var folder = Directory.CreateTempSubdirectory("fiveside").FullName;
        var (faults, states, cutOff, everMade) = (0, 0, 0, new HashSet<string>());
        try
        {
            report.Skipped(Folders.Copy(save, folder));
            for (var kill = 0; kill < kills && faults == 0; kill++)
            {
                using var saver = Subprocess.Start([
                    Name,
                    "--save-into",
                    folder,
                    "--scenario",
                    scenario.Name,
                    "--seed",
                    $"{dice.Next()}",
                ]);
                var (made, kept) = (new List<string>(), 0);
                void Take(string printed)
                {
                    if (printed.StartsWith(KillScenario.Made, StringComparison.Ordinal))
                        made.Add(printed[KillScenario.Made.Length..]);
                    else if (printed.StartsWith(KillScenario.Kept, StringComparison.Ordinal))
                        kept = Math.Max(
                            kept,
                            int.Parse(printed[KillScenario.Kept.Length..], CultureInfo.InvariantCulture)
                        );
                    else
                        Adopt(report, printed);
                }
                string? line;
                while ((line = saver.StandardOutput.ReadLine()) is not null && line != Ready)
                    Take(line);
                if (line is null)
                {
                    saver.WaitForExit();
                    report.Fail($"{scenario.Name}: the game stopped before it was ready");
                    break;
                }
                scenario.AwaitKill(folder, kill, dice, LongestGameLifeMilliseconds);
                saver.Kill();
                saver.WaitForExit();
                cutOff += scenario.WasCutOff(folder) ? 1 : 0;
                foreach (var printed in saver.StandardOutput.ReadToEnd().Split('\n'))
                    Take(printed);
                everMade.UnionWith(made);
                states += made.Count;
                if (made.Count == 0)
                {
                    report.Fail($"{scenario.Name}: the game printed no state before it was killed");
                    break;
                }
                if (Restarted(scenario, folder, made, kept, everMade, report) is { } fault)
                {
                    report.Fail($"{scenario.Name}, kill {kill + 1}: {fault}");
                    faults++;
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return new()
        {
            ["kills"] = kills,
            ["statesReached"] = states,
            ["cutOffMidWay"] = cutOff,
            ["faults"] = faults,
        };
    }

    // The saver's failures and exceptions are the game's, and fail the run; the rest of its log is left out.
    private static void Adopt(Report report, string line)
    {
        if (
            line.StartsWith("FAILED", StringComparison.Ordinal)
            || line.StartsWith("[Exception", StringComparison.Ordinal)
        )
            report.Fail($"the killed game: {line}");
    }

    private static string? Restarted(
        KillScenario scenario,
        string folder,
        List<string> made,
        int kept,
        HashSet<string> everMade,
        Report report
    )
    {
        using var game = new GameSession(report) { DataFolder = folder };
        game.Start().Loaded().Cleared();
        game.Wait(2);
        var fault = scenario.Check(game, made, kept, everMade);
        everMade.Add(scenario.State(game));
        return fault;
    }

    /// <summary>The saver: prepares the scenario, says it is ready, and plays it until it is killed.</summary>
    private static void PlayForEver(KillScenario scenario, string folder, int seed, Report report)
    {
        using var game = new GameSession(report) { DataFolder = folder, Seed = seed };
        game.Start().Loaded().Cleared();
        if (scenario.Prepare(game) is { } unusable)
            throw new WorkbenchException(unusable);
        var saving = game.Router.Services.Get<GameSaveTP>();
        saving.StoreMadeTexts();
        // As on the wall clock: a frame stores only the saves whose texts are made, and the rest land later.
        saving.WaitsForTexts = false;
        if (!Host.Current.Preferences.Commit())
            throw new WorkbenchException("the prepared save could not be committed");
        var (dice, made) = (new Random(seed), 0);
        report.Print(KillScenario.Made + scenario.State(game));

        // A save takes the game as it stands and is committed a frame later, when the game may have moved on: each
        // commit holds the state of the save that asked for it.
        var taken = new Queue<string>();
        game.Router.Services.Get<GameSaveTP>().SaveTaken += () => taken.Enqueue(scenario.State(game));
        game.WatchCommits = () =>
        {
            var index = ++made;
            report.Print(KillScenario.Made + (taken.TryDequeue(out var state) ? state : scenario.State(game)));
            return () => report.Print($"{KillScenario.Kept}{index}");
        };
        report.Print(Ready);
        while (true)
            scenario.Step(game, dice);
    }
}
