/*
 * Adjusts outcome weights and distances according to the score and the time played.
 * GetResultSafeguardIndex turns the score difference into a column index, which the ByDelta
 * getters use to read the balance table. The value read is then faded in by Efficiency, either as
 * a factor that moves away from 1 or as an addition that grows from 0.
 */
namespace Fiveside.Game.Data.Config.Matches;

using Row = Fiveside.Game.Data.Config.Matches.MatchDeltaBalanceValuesSubCHData;

// The safeguards that keep a score line close, and how they grow as the match goes on.
public sealed partial class MatchCH
{
    /// <param name="scoreDelta">The defending side's goals minus the attacking side's.</param>
    public int GetResultSafeguardIndex(int scoreDelta)
    {
        // Only the first row's range is consulted, yet the index is used on other rows too, so
        // their safeguard lists must follow the same order.
        var range = Data.m_DeltaBalanceValues[0].m_ResultSafeguardScoreRange;
        if (range.IndexOf(scoreDelta) is >= 0 and var index)
            return index;
        // With a range of -2 to 2, a difference of 5 gives index 4 and -4 gives 0. A value missing
        // between two entries also gives 0, and the last entry must be the largest.
        return scoreDelta > range[^1] ? range.Count - 1 : 0;
    }

    /// <summary>
    /// At efficiency 0 the factor is 1 and at 1 it is the base value; a base of 0.6 at efficiency
    /// 0.5 gives 0.8. Excluded levels get the base at any time.
    /// </summary>
    public float GetEfficiencyOverTimeFactor(float timePlayed, int level, float safeguardBaseValue) =>
        Data.m_EfficiencyFactorLevelExcluded.Contains(level)
            ? safeguardBaseValue
            : 1 - (1 - safeguardBaseValue) * Efficiency(timePlayed);

    /// <summary>
    /// Here the neutral result is 0, which is also what excluded levels get.
    /// </summary>
    public float GetEfficiencyOverTimeAddition(float timePlayed, int level, float safeguardBaseValue) =>
        Data.m_EfficiencyFactorLevelExcluded.Contains(level) ? 0 : Efficiency(timePlayed) * safeguardBaseValue;

    public float GetTackleFailureResultSafeguardByDelta(float delta, int index, float timePlayed, int level) =>
        SafeguardFactor(delta, timePlayed, level, row => row.m_ResultSafeguardTackleFailureFactor[index]);

    public float GetTackleCriticalFailureResultSafeguardByDelta(float delta, int index, float timePlayed, int level) =>
        SafeguardFactor(delta, timePlayed, level, row => row.m_ResultSafeguardTackleFailureCritFactor[index]);

    public float GetTackleSuccessResultSafeguardByDelta(float delta, int index, float timePlayed, int level) =>
        SafeguardFactor(delta, timePlayed, level, row => row.m_ResultSafeguardTackleSuccessFactor[index]);

    public float GetTackleCriticalSuccessResultSafeguardByDelta(float delta, int index, float timePlayed, int level) =>
        SafeguardFactor(delta, timePlayed, level, row => row.m_ResultSafeguardTackleSuccessCritFactor[index]);

    public float GetGSOScoringSuccessResultSafeguardByDelta(float delta, int index, float timePlayed, int level) =>
        SafeguardFactor(delta, timePlayed, level, row => row.m_ResultSafeguardScoreSuccessFactor[index]);

    public float GetGSOScoringFailureResultSafeguardByDelta(float delta, int index, float timePlayed, int level) =>
        SafeguardFactor(delta, timePlayed, level, row => row.m_ResultSafeguardScoreFailureFactor[index]);

    public float GetGSOScoringCriticalFailureResultSafeguardByDelta(
        float delta,
        int index,
        float timePlayed,
        int level
    ) => SafeguardFactor(delta, timePlayed, level, row => row.m_ResultSafeguardScoreCriticalFailureFactor[index]);

    /// <summary>
    /// Despite the column's name, this is an amount to add, not a multiplier.
    /// </summary>
    public float GetClearingDistanceResultSafeguardByDelta(float delta, int index, float timePlayed, int level) =>
        SafeguardAddition(delta, timePlayed, level, row => row.m_ResultSafeguardClearingDistanceFactor[index]);

    public float GetPassingSequenceDistanceSafeguardByDelta(float delta, int index, float timePlayed, int level) =>
        SafeguardAddition(delta, timePlayed, level, row => row.m_ResultSafeguardPassingDistance[index]);

    // A safeguard read at a difference in value, then grown with the time played as a factor or as an addition.
    private float SafeguardFactor(float delta, float timePlayed, int level, Func<Row, float> safeguard) =>
        GetEfficiencyOverTimeFactor(timePlayed, level, Curve(delta, safeguard));

    private float SafeguardAddition(float delta, float timePlayed, int level, Func<Row, float> safeguard) =>
        GetEfficiencyOverTimeAddition(timePlayed, level, Curve(delta, safeguard));

    /// <summary>
    /// The times are on the displayed clock, so timePlayed must be too, not in seconds of play.
    /// </summary>
    private float Efficiency(float timePlayed) =>
        Data.m_EfficiencyFactors.Interpolate(timePlayed, Data.m_EfficiencyFactorTimePlayed);
}
