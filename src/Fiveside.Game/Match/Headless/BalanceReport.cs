namespace Fiveside.Game.Match.Headless;

/// <summary>The averages of a run of simulated matches, as a text for developers.</summary>
public static class BalanceReport
{
    public static string Of(IReadOnlyList<MatchSimulation> matches)
    {
        return $"""
            Nb Match Played = {matches.Count}
            Win / Draw / Loss = {Share(m => Lead(m) > 0)}% / {Share(m => Lead(m) == 0)}% / {Share(m => Lead(m) < 0)}

            Average score (Home / Away) = {Mean(m => m.MatchData.m_HomeTeam.m_GoalScored)} / {Mean(m =>
                m.MatchData.m_AwayTeam.m_GoalScored
            )}
            Average GSO (Home / Away) = {Mean(m => m.Home.Chances)} / {Mean(m => m.Away.Chances)}
            Avg skills launched (Home / Away) = {Mean(m => m.Home.Skills)} / {Mean(m => m.Away.Skills)}
            Avg passes launched (Home / Away) = {Mean(m => m.MatchData.m_HomeTeam.m_PassingSequenceDone)} / {Mean(m =>
                m.MatchData.m_AwayTeam.m_PassingSequenceDone
            )}

            Average time = {Mean(m => m.MatchData.m_InitialMatchTime - m.MatchData.m_CurrentMatchTime)}
            Percentage Overtimes = {Share(m => m.MatchData.IsOvertime)}%

            [AVG HOME SHOT] Nb & % success / failure / critical failure:{' '}
            {BestFirst(m => m.Home.Shots)}

            [AVG AWAY SHOT] Nb & % success / failure / critical failure:{' '}
            {BestFirst(m => m.Away.Shots)}

            [AVG HOME TACKLE] Nb & % critical success / success / failure / critical failure:{' '}
            {BestFirst(m => m.Home.Tackles)}

            [AVG AWAY TACKLE] Nb & % critical success / success / failure / critical failure:{' '}
            {BestFirst(m => m.Away.Tackles)}

            """;

        static int Lead(MatchSimulation match) => match.MatchData.GetLead(MatchSide.Home);

        float Mean(Func<MatchSimulation, float> measure) => matches.Sum(measure) / matches.Count;

        float Share(Func<MatchSimulation, bool> counts) => Mean(match => counts(match) ? 100 : 0);

        string BestFirst(Func<MatchSimulation, int[]> table)
        {
            var results = Enumerable.Range(0, matches.Count == 0 ? 0 : table(matches[0]).Length).Reverse();
            var all = Mean(match => table(match).Sum());
            return string.Join(
                " / ",
                results
                    .Select(result => Mean(match => table(match)[result]))
                    .Select(mean => $"{mean} ({mean / all * 100}%)")
            );
        }
    }
}
