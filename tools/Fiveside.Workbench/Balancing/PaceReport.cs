namespace Fiveside.Workbench.Balancing;

/// <summary>What a run of the game tells of its pace, whether the rules or the screens played it.</summary>
public interface IPacedRun
{
    List<(double Day, int Level, int TeamValue, double Income)> History { get; }
    double? DaysToFinish { get; }
    int VisitsAfterNormal { get; }
    double? EmptyVisitRateAfterNormal { get; }
    double LongestStallAfterNormalDays { get; }
    IReadOnlyDictionary<LevelDifficultyMode, double> Finished { get; }
    int ClubRank { get; }
    int LevelIn(LevelDifficultyMode mode);
}

public static class PaceReport
{
    /// <summary>
    /// How the run went once Normal was won: its days and visits, the share of them with nothing to do, the longest
    /// wait for a new level, each mode's level and the day it was won, and the club's rank.
    /// </summary>
    public static void AddAfterNormal(Report report, IPacedRun run)
    {
        report["daysAfterNormal"] = run.DaysToFinish is { } won ? Math.Round(run.History[^1].Day - won, 1) : null;
        report["visitsAfterNormal"] = run.VisitsAfterNormal;
        report["emptyVisitRateAfterNormal"] = run.EmptyVisitRateAfterNormal is { } rate ? Math.Round(rate, 3) : null;
        report["longestStallAfterNormalDays"] = Math.Round(run.LongestStallAfterNormalDays, 2);
        report["levelsAtEnd"] = Enum.GetValues<LevelDifficultyMode>()
            .ToDictionary(mode => mode.ToString(), mode => run.LevelIn(mode));
        report["daysToFinish"] = run.Finished.ToDictionary(
            mode => mode.Key.ToString(),
            mode => Math.Round(mode.Value, 1)
        );
        report["clubRankAtEnd"] = run.ClubRank;
    }
}
