/*
 * Holds per-level adjustments that MatchCH looks up by a level's position in m_Levels; a level
 * missing from that list gets none.
 */
namespace Fiveside.Game.Data.Config.Matches;

/// <summary>Factors that shape the first levels; every list is parallel to the levels.</summary>
public sealed class FirstMatchesFactorsSubCHData
{
    public List<int> m_Levels = [];
    /// <summary>
    /// This and the next two lists are compared with the match's state, not multiplied.
    /// </summary>
    public List<int> m_UserScoresTackleOverride = [];
    public List<int> m_GoalDiffTackleOverride = [];
    public List<int> m_NbCritSuccessTackleOverride = [];
    /// <summary>
    /// From here on the values are multipliers, so 1 leaves a level unchanged.
    /// </summary>
    public List<float> m_MatchDuration = [];
    public List<float> m_MidfieldSize = [];
    public List<float> m_GKClearingDistance = [];
    public List<float> m_NewAllyFrequencyMin = [];
    public List<float> m_NewAllyFrequencyMax = [];
    public List<float> m_FirstKickoffTackleMin = [];
    public List<float> m_FirstKickoffTackleMax = [];
    public List<float> m_KickoffTackleMin = [];
    public List<float> m_KickoffTackleMax = [];
    public List<float> m_TackleCriticalSuccessWeight = [];
    public List<float> m_TackleSuccessWeight = [];
    public List<float> m_GSOFailureWeight = [];
}
