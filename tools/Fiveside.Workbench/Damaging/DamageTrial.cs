using System.Diagnostics;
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
    bool WarnedCannotSave = false
)
{
    public static TrialResult Parse(string line) => JsonSerializer.Deserialize<TrialResult>(line)!;

    public string ToLine() => JsonSerializer.Serialize(this);
}

/// <summary>Starts the game on a folder twice, as a player would, and notes what each start found.</summary>
public static class DamageTrial
{
    private const double LoadingPatience = 60;

    public static TrialResult Run(string folder, int seed, Report log)
    {
        var (club, coins, recovery, told, warned) = Start(folder, seed, log, out var startSeconds);
        var (clubAfter, coinsAfter, recoveryAfter, _, _) = Start(folder, seed, log, out _);
        return new(
            startSeconds,
            club,
            coins,
            recovery,
            told,
            clubAfter,
            coinsAfter,
            recoveryAfter,
            log.Exceptions,
            warned
        );
    }

    /// <summary>What tells one club from another, whatever its name became, and the name as it is shown.</summary>
    public static string? Fingerprint(GlobalGSH save) =>
        save.SelectedClub is { } club
            ? $"rank {club.Rank}, {string.Join(" ", club.m_AvailablePlayers.Select(player => player.Name))} | {club.ClubFullName}"
            : null;

    private static (string? Club, double Coins, string Recovery, bool Told, bool Warned) Start(
        string folder,
        int seed,
        Report log,
        out double seconds
    )
    {
        var watch = Stopwatch.StartNew();
        using var game = new GameSession(log) { Seed = seed, DataFolder = folder };
        game.Start();
        game.WaitFor(nameof(PreLoadController));
        game.WaitUntil(() => game.HasRules && game.Screen<PreLoadController>() is null, LoadingPatience);
        seconds = watch.Elapsed.TotalSeconds;
        game.Wait(1);
        var save = game.GetGSH<GlobalGSH>();
        var told = game.Screen<SaveRecoveryController>() is not null;
        var recovery = game.Router.Services.Get<GameSaveTP>().Recovery.ToString();
        var (club, coins) = (Fingerprint(save), save.User.Currency.GetAmount(CurrencyType.SC));

        // A few seconds of play, which saves, then the quit path. A save that fails says so, over the game, for longer.
        game.Wait(4);
        return (club, coins, recovery, told, game.Screen<SaveWarningController>() is not null);
    }
}
