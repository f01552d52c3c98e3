/*
 * Checks the arguments, plays a run of bot matches through MatchBench and writes the averages of
 * the MatchFigures it returns into the report. Bad arguments end the run with an exception before
 * any match is played. Matches that did not end mark the report as failed only after the figures
 * are written, so the numbers can still be read.
 */
namespace Fiveside.Workbench.Balancing;

/// <summary>Measures the balance and the speed of the match rules.</summary>
public sealed class MatchesVerb : Verb
{
    private const int Decimals = 3;

    public override string Usage => "--count N [--delta D] [--step SECONDS]";

    public override void Run(Arguments arguments, Report report)
    {
        var count = (int)arguments.Number("--count");
        // Null leaves the simulation its own step, and it passes the check below because comparing
        // null with 0 is false.
        float? step = arguments.Has("--step") ? (float)arguments.Number("--step") : null;
        if (count < 1 || step <= 0)
            throw new WorkbenchException("--count and --step must be above 0");

        using var game = new GameSession(report) { Seed = arguments.Seed }
            .Start()
            .Loaded()
            .Cleared();
        var (lead, ranks) = ((int)arguments.Number("--delta", 0), game.GetCH<PlayerCH>());
        // The lead is added to the home club's rank only, so these bounds keep BaseRank plus lead
        // within the ranks the game has: a lead of 5 sets rank 30 against 25.
        var (least, most) = (ranks.MinRank - MatchBench.BaseRank, ranks.MaxRank - MatchBench.BaseRank);
        if (lead < least || lead > most)
            throw new WorkbenchException($"--delta goes from {least} to {most}");

        var figures = new MatchBench(game).Run(count, lead, step);
        report["matches"] = figures.Matches;
        report["unfinished"] = figures.Unfinished;
        report["homeWinRate"] = Math.Round(figures.HomeWinRate, Decimals);
        report["goalsPerMatch"] = Math.Round(figures.GoalsPerMatch, Decimals);
        report["overtimeRate"] = Math.Round(figures.OvertimeRate, Decimals);
        report["skillsPerMatch"] = Math.Round(figures.SkillsPerMatch, Decimals);
        report["passesPerMatch"] = Math.Round(figures.PassesPerMatch, Decimals);
        report["chancesPerMatch"] = Math.Round(
            (figures.Totals.AvgGsoHome + figures.Totals.AvgGsoAway) / count,
            Decimals
        );
        report["shots"] = Shares(figures.Totals.HomeShootResult, figures.Totals.AwayShootResult);
        report["tackles"] = Shares(figures.Totals.HomeTackleResult, figures.Totals.AwayTackleResult);
        // The time behind this covers setting up and playing each match, not generating the clubs.
        report["matchesPerSecond"] = Math.Round(figures.MatchesPerSecond);
        report["effectsNeverFired"] = figures.EffectsNeverFired.Select(type => type.ToString()).ToList();
        if (figures.Unfinished > 0)
            report.Fail($"{figures.Unfinished} matches never ended");
    }

    /// <summary>Each result's share of what both sides did.</summary>
    private static Dictionary<string, double> Shares<T>(Dictionary<T, int> home, Dictionary<T, int> away)
        where T : struct, Enum
    {
        // A double, so that the division below keeps its fraction: 3 at home and 1 away out of 8
        // give 0.5. Both sides' dictionaries need the same keys, as home's are used to read
        // away's.
        double all = home.Values.Sum() + away.Values.Sum();
        return home.Keys.ToDictionary(
            result => char.ToLowerInvariant(result.ToString()[0]) + result.ToString()[1..],
            result => Math.Round((home[result] + away[result]) / all, Decimals)
        );
    }
}
