/*
 * Turns a difference in value into match tuning by interpolating columns of the balance table,
 * keyed on m_PlayersDelta. Getters with an overtime flag go through PhaseCurve, which picks the
 * regular column or the overtime list at the current step; the others call Curve directly. Some
 * results are then multiplied by a first-levels factor from LevelFactor, which is 1 for unlisted
 * levels. The table is read straight from Data, so these getters don't depend on the wrapped rows
 * that BuildSubHandlers makes.
 */
namespace Fiveside.Game.Data.Config.Matches;

using Row = Fiveside.Game.Data.Config.Matches.MatchDeltaBalanceValuesSubCHData;

// The balance table, read at a difference in value.
public sealed partial class MatchCH
{
    /// <summary>
    /// The step matters only in overtime; in regular time it is ignored, so its value then has no
    /// effect on the result.
    /// </summary>
    public float GetMovementSpeedFactorByTeamDelta(float delta, bool isOvertime, int step) =>
        PhaseCurve(
            delta,
            isOvertime,
            step,
            row => row.m_MidfieldMoveSpeedFactor,
            row => row.m_OvertimeMidfieldMoveSpeedFactor
        );

    public float GetGSOScoringSuccessWeightByDelta(float delta, bool isOvertime, int step) =>
        PhaseCurve(
            delta,
            isOvertime,
            step,
            row => row.m_GSOscoringSuccessWeight,
            row => row.m_OvertimeGSOscoringSuccessWeight
        );

    /// <summary>
    /// The level factor scales regular time and overtime alike: a factor of 0.5 turns an
    /// interpolated weight of 40 into 20. The success and critical failure weights have no such
    /// factor, so on a listed level this changes the balance between the outcomes.
    /// </summary>
    public float GetGSOScoringFailureWeightByDelta(float delta, bool isOvertime, int step, int level) =>
        LevelFactor(FirstMatches.m_GSOFailureWeight, level)
        * PhaseCurve(
            delta,
            isOvertime,
            step,
            row => row.m_GSOscoringFailureWeight,
            row => row.m_OvertimeGSOscoringFailureWeight
        );

    public float GetGSOScoringCriticalFailureWeightByDelta(float delta, bool isOvertime, int step) =>
        PhaseCurve(
            delta,
            isOvertime,
            step,
            row => row.m_GSOscoringCriticalFailureWeight,
            row => row.m_OvertimeGSOscoringCriticalFailureWeight
        );

    public float GetMinNewAllyFrequencyByPlayersDelta(float delta, bool isOvertime, int step, int level) =>
        LevelFactor(FirstMatches.m_NewAllyFrequencyMin, level)
        * PhaseCurve(
            delta,
            isOvertime,
            step,
            row => row.m_MidfieldNewAllyFreqMin,
            row => row.m_OvertimeMidfieldNewAllyFreqMin
        );

    /// <summary>
    /// The maximum has its own column and its own level factors, apart from the minimum's, so
    /// keeping the minimum below the maximum is up to the data.
    /// </summary>
    public float GetMaxNewAllyFrequencyByPlayersDelta(float delta, bool isOvertime, int step, int level) =>
        LevelFactor(FirstMatches.m_NewAllyFrequencyMax, level)
        * PhaseCurve(
            delta,
            isOvertime,
            step,
            row => row.m_MidfieldNewAllyFreqMax,
            row => row.m_OvertimeMidfieldNewAllyFreqMax
        );

    /// <summary>
    /// Unlike the ally frequencies, the tackle frequencies take no level factor, so the first
    /// levels can't be tuned here.
    /// </summary>
    public float GetMinTackleFrequencyByPlayersDelta(float delta, bool isOvertime, int step) =>
        PhaseCurve(
            delta,
            isOvertime,
            step,
            row => row.m_MidfieldNewTacklerFreqMin,
            row => row.m_OvertimeMidfieldNewTacklerFreqMin
        );

    public float GetMaxTackleFrequencyByPlayersDelta(float delta, bool isOvertime, int step) =>
        PhaseCurve(
            delta,
            isOvertime,
            step,
            row => row.m_MidfieldNewTacklerFreqMax,
            row => row.m_OvertimeMidfieldNewTacklerFreqMax
        );

    public float GetTackleFailureWeightByDelta(float delta, bool isOvertime, int step) =>
        PhaseCurve(
            delta,
            isOvertime,
            step,
            row => row.m_MidfieldTackleFailureWeight,
            row => row.m_OvertimeMidfieldTackleFailureWeight
        );

    public float GetTackleCriticalFailureWeightByDelta(float delta, bool isOvertime, int step) =>
        PhaseCurve(
            delta,
            isOvertime,
            step,
            row => row.m_MidfieldTackleFailureCritWeight,
            row => row.m_OvertimeMidfieldTackleFailureCritWeight
        );

    /// <summary>
    /// Both success weights take a level factor while the two failure weights don't, so raising the
    /// factors on a listed level makes successful tackles likelier relative to failed ones.
    /// </summary>
    public float GetTackleSuccessWeightByDelta(float delta, bool isOvertime, int step, int level) =>
        LevelFactor(FirstMatches.m_TackleSuccessWeight, level)
        * PhaseCurve(
            delta,
            isOvertime,
            step,
            row => row.m_MidfieldTackleSuccessWeight,
            row => row.m_OvertimeMidfieldTackleSuccessWeight
        );

    public float GetTackleCriticalSuccessWeightByDelta(float delta, bool isOvertime, int step, int level) =>
        LevelFactor(FirstMatches.m_TackleCriticalSuccessWeight, level)
        * PhaseCurve(
            delta,
            isOvertime,
            step,
            row => row.m_MidfieldTackleSuccessCritWeight,
            row => row.m_OvertimeMidfieldTackleSuccessCritWeight
        );

    /// <summary>
    /// The four kick-off getters have no overtime column, so the same curve serves the whole match,
    /// scaled only by the level's factor.
    /// </summary>
    public float GetFirstKickOffTackleMinByDelta(float delta, int level) =>
        Curve(delta, row => row.m_FirstKickOffTackleMin) * LevelFactor(FirstMatches.m_FirstKickoffTackleMin, level);

    public float GetFirstKickOffTackleMaxByDelta(float delta, int level) =>
        Curve(delta, row => row.m_FirstKickOffTackleMax) * LevelFactor(FirstMatches.m_FirstKickoffTackleMax, level);

    public float GetKickOffTackleMinByDelta(float delta, int level) =>
        Curve(delta, row => row.m_KickOffTackleMin) * LevelFactor(FirstMatches.m_KickoffTackleMin, level);

    public float GetKickOffTackleMaxByDelta(float delta, int level) =>
        Curve(delta, row => row.m_KickOffTackleMax) * LevelFactor(FirstMatches.m_KickoffTackleMax, level);

    /// <summary>
    /// This is the distance before any score safeguard; GetClearingDistanceResultSafeguardByDelta
    /// gives a separate amount that isn't included here.
    /// </summary>
    public float GetClearingDistanceByDelta(float delta, int level) =>
        Curve(delta, row => row.m_ClearingDistance) * LevelFactor(FirstMatches.m_GKClearingDistance, level);

    public float GetBallProtectionTackleFailureToSuccessWeightByDelta(float delta) =>
        Curve(delta, row => row.m_ShieldBasicFailureToSuccessWeight);

    public float GetBallProtectionTackleFailureToCritFailWeightByDelta(float delta) =>
        Curve(delta, row => row.m_ShielBasicFaillureToCritFailWeight);

    public float GetManaGenerationByDelta(float delta) => Curve(delta, row => row.m_TeamManaGenerationFactor);

    public float GetPassingEventCooldownByDelta(float delta) => Curve(delta, row => row.m_PassingEventFrequency);

    public float GetPassingEndOfSequenceCooldownByDelta(float delta) =>
        Curve(delta, row => row.m_PassingEndOfSequenceCooldown);

    public float GetPassingSequenceDistanceFactorByDelta(float delta) =>
        Curve(delta, row => row.m_PassingDistanceFactor);

    public float GetPassingSequenceReceptionOrderByNaturalOrderWeight(float delta) =>
        Curve(delta, row => row.m_PassingSequenceOrderNaturalWeight);

    public float GetPassingSequenceReceptionOrderByBestOrderWeight(float delta) =>
        Curve(delta, row => row.m_PassingSequenceOrderBestWeight);

    public float GetPassingAiUserBehaviorFailWeight(float delta) =>
        Curve(delta, row => row.m_AiUserBehaviorPassingFailWeight);

    public float GetPassingAiUserBehaviorSuccessWeight(float delta) =>
        Curve(delta, row => row.m_AiUserBehaviorPassingSuccessWeight);

    public float GetPassingAiOpponentBehaviorFailWeight(float delta) =>
        Curve(delta, row => row.m_AiOpponentBehaviorPassingFailWeight);

    public float GetPassingAiOpponentBehaviorSuccessWeight(float delta) =>
        Curve(delta, row => row.m_AiOpponentBehaviorPassingSuccessWeight);

    /// <summary>
    /// The index picks an entry in the list of each row that is read and isn't clamped, so those
    /// lists must all reach it. Capturing it also allocates a closure on every call.
    /// </summary>
    public float GetPassingSequenceReceptCountWeight(float delta, int index) =>
        Curve(delta, row => row.m_PassingSequenceReceptionersCountWeight[index]);

    public float GetPassingSequenceReceptPlayersWeight(float delta, int index) =>
        Curve(delta, row => row.m_PassingSequenceReceptionersWeight[index]);

    /// <summary>
    /// Returns a new list of two delays, interpolated separately, so the caller may change it
    /// without touching the table.
    /// </summary>
    public List<float> GetPassingAiUserBehaviorDelays(float delta) =>
        Bounds(delta, row => row.m_AiUserBehaviorPassingTriggerDelay);

    public List<float> GetPassingAiOpponentBehaviorDelays(float delta) =>
        Bounds(delta, row => row.m_AiOpponentBehaviorPassingTriggerDelay);

    /// <summary>
    /// All the getters here end in this lookup, which takes m_PlayersDelta as the position and the
    /// given column as the value, so a new column needs only a new selector.
    /// </summary>
    private float Curve(float delta, Func<Row, float> column) =>
        Data.m_DeltaBalanceValues.Interpolate(delta, row => row.m_PlayersDelta, column);

    /// <summary>
    /// Interpolates the first and second entries each on their own, so a row's list needs at least
    /// two and later ones are ignored. Linearly, halfway between rows holding [1, 2] and [2, 4]
    /// would be [1.5, 3].
    /// </summary>
    private List<float> Bounds(float delta, Func<Row, List<float>> column) =>
        [Curve(delta, row => column(row)[0]), Curve(delta, row => column(row)[1])];

    /// <summary>
    /// The type parameter lets overtime columns hold whole numbers or floats, which are converted
    /// to float before interpolation. Overtime lists are read through AtStep, so a step beyond the
    /// end of a row's list keeps using its last entry.
    /// </summary>
    private float PhaseCurve<T>(
        float delta,
        bool isOvertime,
        int step,
        Func<Row, float> regular,
        Func<Row, List<T>> overtime
    )
        where T : System.Numerics.INumber<T> =>
        isOvertime ? OvertimeCurve(delta, step, overtime) : Curve(delta, regular);

    // Kept apart from PhaseCurve so that regular time, which is read every frame, allocates no closure.
    private float OvertimeCurve<T>(float delta, int step, Func<Row, List<T>> column)
        where T : System.Numerics.INumber<T> => Curve(delta, row => float.CreateChecked(AtStep(column(row), step)));
}
