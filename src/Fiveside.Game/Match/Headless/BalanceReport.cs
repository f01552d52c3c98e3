/*
 * Sums up simulated matches and turns the sums into a text report. Add folds one finished
 * MatchSimulation into running totals and into four tables keyed by result; Text divides those
 * totals by the count its caller passes. That count is separate from Matches, so the averages are
 * right only when it equals the number of Add calls. Text changes nothing, so it can be called
 * between two additions.
 */
using System.Globalization;
using System.Text;

namespace Fiveside.Game.Match.Headless;

/// <summary>The totals of a run of simulated matches of the user's club at home, and their averages as a text for developers.</summary>
public sealed class BalanceReport
{
    public int Matches { get; private set; }
    public float NbWin { get; private set; }
    public float NbDraw { get; private set; }
    public float NbLoss { get; private set; }
    public float NbOvertime { get; private set; }
    public float AvgMatchTime { get; private set; }
    /// <summary>
    /// Like the other Avg properties, this holds a running sum; the division happens only in Text.
    /// After home scores of 2 and 3 it is 5, and Text(2) prints 2.5.
    /// </summary>
    public float AvgHomeScore { get; private set; }
    public float AvgAwayScore { get; private set; }
    public float AvgGsoHome { get; private set; }
    public float AvgGsoAway { get; private set; }
    public float AvgSkillHome { get; private set; }
    public float AvgSkillAway { get; private set; }
    public float AvgHomePass { get; private set; }
    public float AvgAwayPass { get; private set; }
    /// <summary>
    /// The four tables start with a zero for each enum value, which AddTo and Line rely on when
    /// they index by result.
    /// </summary>
    public Dictionary<TackleResult, int> HomeTackleResult { get; } = NewTable<TackleResult>();
    public Dictionary<TackleResult, int> AwayTackleResult { get; } = NewTable<TackleResult>();
    public Dictionary<GSOResult, int> HomeShootResult { get; } = NewTable<GSOResult>();
    public Dictionary<GSOResult, int> AwayShootResult { get; } = NewTable<GSOResult>();

    public void Add(MatchSimulation simulation)
    {
        var (match, home, away) = (
            simulation.MatchData,
            simulation.MatchData.m_HomeTeam,
            simulation.MatchData.m_AwayTeam
        );
        Matches++;
        // Counted from the home side: 1-2 is a loss, 2-1 a win, and equal scores fall through to a
        // draw.
        if (home.m_GoalScored < away.m_GoalScored)
            NbLoss++;
        else if (home.m_GoalScored != away.m_GoalScored)
            NbWin++;
        else
            NbDraw++;
        (AvgAwayScore, AvgHomeScore) = (AvgAwayScore + away.m_GoalScored, AvgHomeScore + home.m_GoalScored);
        (AvgHomePass, AvgAwayPass) = (
            AvgHomePass + home.m_PassingSequenceDone,
            AvgAwayPass + away.m_PassingSequenceDone
        );
        // Time played is the starting clock less the current one, as the clock runs down: from 90
        // to 10 adds 80.
        AvgMatchTime += match.m_InitialMatchTime - match.m_CurrentMatchTime;
        NbOvertime += match.IsOvertime ? 1 : 0;
        (AvgGsoAway, AvgGsoHome) = (AvgGsoAway + simulation.NbGsoAway, AvgGsoHome + simulation.NbGsoHome);
        AddTo(HomeTackleResult, simulation.HomeTackleResult);
        AddTo(AwayTackleResult, simulation.AwayTackleResult);
        AddTo(HomeShootResult, simulation.HomeShootResult);
        AddTo(AwayShootResult, simulation.AwayShootResult);
        (AvgSkillHome, AvgSkillAway) = (AvgSkillHome + simulation.NbSkillHome, AvgSkillAway + simulation.NbSkillAway);
    }

    /// <summary>The averages over <paramref name="count"/> matches; with none, float division gives what it gives.</summary>
    public string Text(int count)
    {
        // A float divisor keeps the fractions when Line divides the integer counts of a table.
        float n = count;
        var text = new StringBuilder()
            .AppendLine(CultureInfo.InvariantCulture, $"Nb Match Played = {count}")
            .AppendLine(
                CultureInfo.InvariantCulture,
                $"Win / Draw / Loss = {NbWin / n * 100}% / {NbDraw / n * 100}% / {NbLoss / n * 100}"
            )
            .AppendLine()
            .AppendLine(
                CultureInfo.InvariantCulture,
                $"Average score (Home / Away) = {AvgHomeScore / n} / {AvgAwayScore / n}"
            )
            .AppendLine(
                CultureInfo.InvariantCulture,
                $"Average GSO (Home / Away) = {AvgGsoHome / n} / {AvgGsoAway / n}"
            )
            .AppendLine(
                CultureInfo.InvariantCulture,
                $"Avg skills launched (Home / Away) = {AvgSkillHome / n} / {AvgSkillAway / n}"
            )
            .AppendLine(
                CultureInfo.InvariantCulture,
                $"Avg passes launched (Home / Away) = {AvgHomePass / n} / {AvgAwayPass / n}"
            )
            .AppendLine()
            .AppendLine(CultureInfo.InvariantCulture, $"Average time = {AvgMatchTime / n}")
            .AppendLine(CultureInfo.InvariantCulture, $"Percentage Overtimes = {NbOvertime / n * 100}%")
            .AppendLine()
            .AppendLine("[AVG HOME SHOT] Nb & % success / failure / critical failure: ")
            .AppendLine(Line(HomeShootResult, n, GSOResult.Success, GSOResult.Failure, GSOResult.CriticalFailure))
            .AppendLine()
            .AppendLine("[AVG AWAY SHOT] Nb & % success / failure / critical failure: ")
            .AppendLine(Line(AwayShootResult, n, GSOResult.Success, GSOResult.Failure, GSOResult.CriticalFailure))
            .AppendLine()
            .AppendLine("[AVG HOME TACKLE] Nb & % critical success / success / failure / critical failure: ")
            .AppendLine(Line(HomeTackleResult, n, TackleOrder))
            .AppendLine()
            .AppendLine("[AVG AWAY TACKLE] Nb & % critical success / success / failure / critical failure: ")
            .AppendLine(Line(AwayTackleResult, n, TackleOrder));
        return text.ToString();
    }

    /// <summary>
    /// Must stay in the order of the tackle captions in Text, since Line prints bare numbers and
    /// only their position tells which result they belong to.
    /// </summary>
    private static readonly TackleResult[] TackleOrder =
    [
        TackleResult.CriticalSuccess,
        TackleResult.Success,
        TackleResult.Failure,
        TackleResult.CriticalFailure,
    ];

    /// <summary>Each result's count a match, and its share of the table.</summary>
    private static string Line<T>(Dictionary<T, int> table, float n, params T[] order)
        where T : struct, Enum
    {
        // Sums the whole table, so a result left out of the order still weighs on the shares. With
        // 3 successes, 1 failure and n = 2, the line reads 1.5 (75%) / 0.5 (25%). As a float, an
        // empty total gives NaN rather than an exception.
        float all = table.Values.Sum();
        return string.Join(" / ", order.Select(result => $"{table[result] / n} ({table[result] / all * 100}%)"));
    }

    /// <summary>
    /// Adds into the first table and only reads the second. The += reads the old entry first, so a
    /// key missing from the total would throw.
    /// </summary>
    private static void AddTo<T>(Dictionary<T, int> total, Dictionary<T, int> match)
        where T : struct, Enum
    {
        foreach (var (result, count) in match)
            total[result] += count;
    }

    /// <summary>
    /// Enum.GetValues repeats a value that has two names, and ToDictionary throws on a repeated
    /// key, so these enums need distinct values.
    /// </summary>
    private static Dictionary<T, int> NewTable<T>()
        where T : struct, Enum => Enum.GetValues<T>().ToDictionary(result => result, _ => 0);
}
