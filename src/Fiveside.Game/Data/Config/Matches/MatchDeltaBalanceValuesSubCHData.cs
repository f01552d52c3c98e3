/*
 * Holds the numbers that tune play for one difference in value, as plain public fields with no
 * logic. Numbers start at 0 and lists start empty, so a value that the data doesn't supply stays
 * at that default. The score safeguard lists are read by position in the score range, and the
 * overtime lists by overtime step, so their order and length carry meaning.
 */
namespace Fiveside.Game.Data.Config.Matches;

/// <summary>How a match plays at one difference in value between two teams or two players.</summary>
public sealed class MatchDeltaBalanceValuesSubCHData
{
    public float m_PlayersDelta;
    /// <summary>
    /// The fields ending in Min and Max form pairs. Nothing in this record compares the two, so
    /// whoever edits a row has to keep the minimum at or below the maximum.
    /// </summary>
    public float m_MidfieldNewAllyFreqMin;
    public float m_MidfieldNewAllyFreqMax;
    public float m_MidfieldMoveSpeedFactor;
    public float m_GSOscoringSuccessWeight;
    public float m_GSOscoringFailureWeight;
    public float m_GSOscoringCriticalFailureWeight;
    public float m_FirstKickOffTackleMin;
    public float m_FirstKickOffTackleMax;
    public float m_KickOffTackleMin;
    public float m_KickOffTackleMax;
    public float m_MidfieldNewTacklerFreqMin;
    public float m_MidfieldNewTacklerFreqMax;
    /// <summary>
    /// The tackle weights are whole numbers, unlike the scoring weights above, and their overtime
    /// lists use the same type. A fractional weight would need both types changed.
    /// </summary>
    public int m_MidfieldTackleSuccessCritWeight;
    public int m_MidfieldTackleSuccessWeight;
    public int m_MidfieldTackleFailureWeight;
    public int m_MidfieldTackleFailureCritWeight;
    public int m_ShieldBasicFailureToSuccessWeight;
    public int m_ShielBasicFaillureToCritFailWeight;
    public float m_ClearingDistance;
    public float m_PassingEventFrequency;
    public float m_PassingEndOfSequenceCooldown;
    public List<int> m_PassingSequenceReceptionersCountWeight = [];
    public List<int> m_PassingSequenceReceptionersWeight = [];
    public int m_PassingSequenceOrderNaturalWeight;
    public int m_PassingSequenceOrderBestWeight;

    /// <summary>A fraction of the field.</summary>
    public float m_PassingDistanceFactor;
    public List<float> m_AiUserBehaviorPassingTriggerDelay = [];
    public int m_AiUserBehaviorPassingSuccessWeight;
    public int m_AiUserBehaviorPassingFailWeight;
    public List<float> m_AiOpponentBehaviorPassingTriggerDelay = [];
    public int m_AiOpponentBehaviorPassingSuccessWeight;
    public int m_AiOpponentBehaviorPassingFailWeight;
    public List<int> m_ResultSafeguardPassingOpportunity = [];
    public List<float> m_ResultSafeguardPassingDistance = [];

    /// <summary>Defenders' goals minus attackers'; the other safeguard lists are parallel to the first row's.</summary>
    public List<int> m_ResultSafeguardScoreRange = [];
    /// <summary>
    /// Position i here goes with position i of the score range. With a range of -1, 0, 1, the entry
    /// 0 sits at position 1 and goes with the second factor. Adding, removing or reordering a score
    /// means making the same edit in the parallel lists.
    /// </summary>
    public List<float> m_ResultSafeguardScoreSuccessFactor = [];
    public List<float> m_ResultSafeguardScoreFailureFactor = [];
    public List<float> m_ResultSafeguardScoreCriticalFailureFactor = [];
    public List<float> m_ResultSafeguardClearingDistanceFactor = [];
    public List<float> m_ResultSafeguardTackleSuccessCritFactor = [];
    public List<float> m_ResultSafeguardTackleSuccessFactor = [];
    public List<float> m_ResultSafeguardTackleFailureFactor = [];
    public List<float> m_ResultSafeguardTackleFailureCritFactor = [];
    public float m_TeamManaGenerationFactor;

    /// <summary>This list and those below go by overtime step.</summary>
    public List<float> m_OvertimeMidfieldNewAllyFreqMin = [];
    /// <summary>
    /// Position 0 is the first overtime step. A new step needs a value in each overtime list, or
    /// the lists stop lining up.
    /// </summary>
    public List<float> m_OvertimeMidfieldNewAllyFreqMax = [];
    public List<float> m_OvertimeMidfieldMoveSpeedFactor = [];
    public List<float> m_OvertimeGSOscoringSuccessWeight = [];
    public List<float> m_OvertimeGSOscoringFailureWeight = [];
    public List<float> m_OvertimeGSOscoringCriticalFailureWeight = [];
    public List<float> m_OvertimeMidfieldNewTacklerFreqMin = [];
    public List<float> m_OvertimeMidfieldNewTacklerFreqMax = [];
    public List<int> m_OvertimeMidfieldTackleSuccessCritWeight = [];
    public List<int> m_OvertimeMidfieldTackleSuccessWeight = [];
    public List<int> m_OvertimeMidfieldTackleFailureWeight = [];
    public List<int> m_OvertimeMidfieldTackleFailureCritWeight = [];
}
