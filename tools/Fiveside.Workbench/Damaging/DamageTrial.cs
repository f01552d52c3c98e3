using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Fiveside.Workbench.Damaging;

/// <summary>What one start of the real game made of a damaged folder, as the trial process prints it.</summary>
public sealed record TrialResult(
    double StartSeconds,
    string? Club,
    double Coins,
    string Recovery,
    bool Told,
    string? ClubAfterRestart,
    double CoinsAfterRestart,
    string RecoveryAfterRestart,
    List<string> Exceptions,
    bool WarnedCannotSave = false,
    Dictionary<string, double>? StartPhases = null,
    bool CloudOffered = false,
    double QuitSeconds = 0,
    List<string>? Errors = null
)
{
    public static TrialResult Parse(string line) => JsonSerializer.Deserialize<TrialResult>(line)!;

    public string ToLine() => JsonSerializer.Serialize(this);
}

/// <summary>Starts the game on a folder twice, as a player would, and notes what each start found.</summary>
public static class DamageTrial
{
    private const double LoadingPatience = 60;

    /// <param name="provoked">Texts of the errors that the damage provokes, which the result does not count.</param>
    public static TrialResult Run(string folder, int seed, Report log, IReadOnlyList<string> provoked)
    {
        using var declared = Declare(log, provoked);
        var phases = new Dictionary<string, double>();
        var (club, coins, recovery, told, warned, offered) = Start(folder, seed, log, phases);
        var (clubAfter, coinsAfter, recoveryAfter, _, _, _) = Start(folder, seed, log, []);
        return new(
            phases["total"],
            club,
            coins,
            recovery,
            told,
            clubAfter,
            coinsAfter,
            recoveryAfter,
            log.Exceptions,
            warned,
            phases,
            offered,
            Errors: [.. log.Errors]
        );
    }

    /// <summary>
    /// Starts the game on the folder as the window would, says so on the output, and plays until the process is asked
    /// to end: then it quits as the window does, with its save. The caller times that.
    /// </summary>
    public static void RunUntilTerminated(string folder, int seed, Report log, IReadOnlyList<string> provoked)
    {
        using var declared = Declare(log, provoked);
        var terminated = new ManualResetEventSlim();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
        {
            context.Cancel = true;
            terminated.Set();
        });
        using var file = new FileLog(Path.Combine(folder, LogName), new VirtualClock());
        using (var game = new GameSession(new BothLogs(log, file)) { Seed = seed, DataFolder = folder })
        {
            game.Start();
            game.WaitUntil(() => game.HasRules && game.Screen<PreLoadController>() is null, LoadingPatience);
            Console.WriteLine(ReadyLine);
            while (!terminated.IsSet)
                game.Wait(0.05);
        }
        Console.WriteLine(QuitLine);
    }

    public const string ReadyLine = "ready to be terminated";
    public const string QuitLine = "quit";
    private const string LogName = "fiveside.log";

    /// <summary>What tells one club from another, whatever its name became, and the name as it is shown.</summary>
    public static string? Fingerprint(GlobalGSH save) =>
        save.SelectedClub is { } club
            ? $"rank {club.Rank}, {string.Join(" ", club.m_AvailablePlayers.Select(player => player.Name))} | {club.ClubFullName}"
            : null;

    private static (string? Club, double Coins, string Recovery, bool Told, bool Warned, bool CloudOffered) Start(
        string folder,
        int seed,
        Report log,
        Dictionary<string, double> phases
    )
    {
        // Where a start spends its time, and how much of it the process had a processor for: a start that waits on a
        // busy machine takes far longer than it works.
        using var process = Process.GetCurrentProcess();
        var (watch, working) = (Stopwatch.StartNew(), process.TotalProcessorTime);
        void Phase(string name) => phases[name] = Math.Round(watch.Elapsed.TotalSeconds, 3);
        // The log goes to the folder's file too, as the window's does, so that whatever stands in its place is met.
        using var file = new FileLog(Path.Combine(folder, LogName), new VirtualClock());
        using var game = new GameSession(new BothLogs(log, file)) { Seed = seed, DataFolder = folder };
        game.Start();
        Phase("opened");
        game.WaitFor(nameof(PreLoadController));
        Phase("loadingShown");
        game.WaitUntil(() => game.HasRules && game.Screen<PreLoadController>() is null, LoadingPatience);
        Phase("total");
        process.Refresh();
        phases["processorSeconds"] = Math.Round((process.TotalProcessorTime - working).TotalSeconds, 3);
        game.Wait(1);
        var save = game.GetGSH<GlobalGSH>();
        var told = game.Screen<SaveRecoveryController>() is not null;
        var offered = told && game.Shows("UseCloud");
        var recovery = game.Router.Services.Get<GameSaveTP>().Recovery.ToString();
        var (club, coins) = (Fingerprint(save), save.User.Currency.GetAmount(CurrencyType.SC));

        // A few seconds of play, which saves, then the quit path. A save that fails says so, over the game, for longer.
        game.Wait(4);
        // The player reads the notice, which stands until its button is pressed.
        if (told && game.TapAny("Continue"))
            game.Wait(1);
        return (club, coins, recovery, told, game.Screen<SaveWarningController>() is not null, offered);
    }

    /// <summary>Declared before the game starts, which is where most damage is met, and until the trial ends.</summary>
    private static Declared Declare(Report log, IReadOnlyList<string> provoked) =>
        new([.. provoked.Select(log.Provokes)]);

    private sealed class Declared(List<IDisposable> each) : IDisposable
    {
        public void Dispose() => each.ForEach(declared => declared.Dispose());
    }

    private sealed class BothLogs(ILogSink first, ILogSink second) : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            first.Write(level, message);
            second.Write(level, message);
        }
    }
}
