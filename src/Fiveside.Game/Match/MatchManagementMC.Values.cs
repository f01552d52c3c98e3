/*
 * Turns clocks, scores and player attributes into the numbers that the match rules compare.
 * SetupTeamValues stores a base value per player; ValueOf then adjusts it on demand for the user's
 * club and the safeguard. RefreshTeamValue averages the results and keeps midfielders ordered from
 * strongest to weakest. The calculations read m_MatchData, whose initial time must be set first
 * because displayed time divides by it.
 */
namespace Fiveside.Game.Match;

// How strong the players are, and the safeguards that keep matches close.
public sealed partial class MatchManagementMC
{
    /// <summary>The time played, as the match clock shows it.</summary>
    public float GetDisplayedMatchTime() =>
        ToDisplayedTime(m_MatchData.m_InitialMatchTime - m_MatchData.m_CurrentMatchTime);

    /// <summary>
    /// The time left is negative in overtime, so negating it gives the overtime played.
    /// </summary>
    public int GetOvertimeStep() => m_MatchConfig.GetOvertimeStep(ToDisplayedTime(-m_MatchData.m_CurrentMatchTime));

    public bool IsUserPlayer(MatchPlayerData player) =>
        m_GlobalGSH.SelectedClub?.m_AvailablePlayers.Contains(player.m_PlayerData) == true;

    /// <summary>
    /// A side qualifies when drawn or behind, on a listed level, once the displayed clock reaches
    /// the activation time.
    /// </summary>
    public bool FirstLevelSafeguardMustBeApplied(MatchSide side) =>
        m_MatchConfig.SafeguardLevels.Contains(m_MatchData.Level)
        && m_MatchData.GetLead(side) < 1
        && GetDisplayedMatchTime() >= m_MatchConfig.SafeguardActivationTime;

    /// <summary>
    /// Negated, so an attacking team two goals behind looks up 2, and one goal ahead looks up -1.
    /// </summary>
    private int GetResultSafeguardIndex() =>
        m_MatchConfig.GetResultSafeguardIndex(-m_MatchData.GetLead(m_MatchData.m_CurrentBallPossession));

    /// <summary>
    /// Scales by proportion: if 60 seconds are displayed as 90, then 20 seconds show as 30.
    /// </summary>
    private float ToDisplayedTime(float matchTime) =>
        matchTime * m_MatchConfig.MatchDurationDisplayed / m_MatchData.m_InitialMatchTime;

    private float ValueOf(MatchPlayerData player) =>
        player.GetPlayerValue(IsUserPlayer(player), FirstLevelSafeguardMustBeApplied(player.m_TeamSide));

    private float ValueOf(MatchPlayerData player, EffectType passive) =>
        ValueOf(player) + player.m_PlayerData.GetPassiveSkillAddedValue(passive);

    /// <summary>What every balance lookup takes, besides a difference in value.</summary>
    private (bool Overtime, int Step, int Score, float Time, int Level) Situation() =>
        (
            m_MatchData.IsOvertime,
            GetOvertimeStep(),
            GetResultSafeguardIndex(),
            GetDisplayedMatchTime(),
            m_MatchData.Level
        );

    private void SetupTeamValues(MatchTeamData team)
    {
        foreach (var player in team.Players)
            player.SetPlayerValue(
                team.m_IsUser
                    ? player.m_PlayerData.ActualPlayerAttribute + m_MatchData.UserAddedValue
                    : player.m_PlayerData.BasePlayerAttribute
            );
        RefreshTeamValue(team);
    }

    private void RefreshTeamValues()
    {
        RefreshTeamValue(m_MatchData.AttackingTeam);
        RefreshTeamValue(m_MatchData.DefendingTeam);
    }

    private void RefreshTeamValue(MatchTeamData team)
    {
        // The keeper counts in the average but takes no part in the ordering.
        var (total, previous, sorted) = (ValueOf(team.m_Goal), float.MaxValue, true);
        foreach (var player in team.m_MidfieldPlayers)
        {
            var value = ValueOf(player);
            (total, sorted, previous) = (total + value, sorted && value <= previous, value);
        }
        team.m_TeamValue = total / (team.m_MidfieldPlayers.Count + 1);
        // Order matters because MatchData takes generation speeds from the first midfielder. Equal
        // values count as sorted.
        if (!sorted)
            team.m_MidfieldPlayers = [.. team.m_MidfieldPlayers.OrderByDescending(ValueOf)];
    }

    /// <summary>The draw is a whole number below the total; when nothing weighs anything, it gives the enumeration's 0.</summary>
    private static T Draw<T>(params ReadOnlySpan<(T Result, float Weight)> choices)
        where T : struct, Enum
    {
        var total = 0f;
        foreach (var choice in choices)
            total += choice.Weight;
        // With weights 30 and 70, rolls 0 to 29 give the first result and 30 to 99 the second: at
        // 30, the running sum 30 is not above the roll, but 100 is.
        var (roll, reached) = (Rand.Range(0, Math.Max(0, (int)total)), 0f);
        foreach (var choice in choices)
        {
            if ((reached += choice.Weight) > roll)
                return choice.Result;
        }
        return default;
    }
}
