/*
 * Answers what a rewarded placement gives, from one set of lists for VIP players and one for the
 * others. There are two ways to ask: by iteration, which is an index into the lists, or by
 * duration, which is first measured against the ascending thresholds in IterationDuration. For
 * picks the set in both cases, and ThresholdsReached turns a duration into a count of thresholds
 * passed.
 */
namespace Fiveside.Game.Data.Config.Ads;

/// <summary>What a rewarded placement gives at each use.</summary>
public sealed class AdContextVariablesSubCH(
    AdContextVariablesSubCHData data,
    GlobalDataManager.DataContext context,
    AdsServiceCH main
) : ModelSubCH<AdContextVariablesSubCHData, AdsServiceCH>(data, context, main)
{
    public AdPlacement Type => Data.m_Type;
    /// <summary>
    /// Not consulted by the methods below, so the caller has to choose between the lookups by
    /// iteration and those by duration.
    /// </summary>
    public rvAdIterationType IterationType => Data.m_IterationType;

    public RvAdsParametersSubCH m_RvAdsVipParametersHandlers { get; } = new(data.m_RvAdsVipParameters, context, main);
    public RvAdsParametersSubCH m_RvAdsNonVipParametersHandlers { get; } =
        new(data.m_RvAdsNonVipParameters, context, main);

    /// <summary>
    /// The length of NeedToWatchAd alone sets the number of uses, whatever the length of the other
    /// lists.
    /// </summary>
    public int GetMaxIterations(bool isVip) => For(isVip).NeedToWatchAd.Count;

    /// <summary>
    /// Takes the first entry, which is the smallest only as long as the list ascends.
    /// </summary>
    public int GetMinIterationDuration(bool isVip) => GetIterationDuration(isVip, 0);

    /// <summary>
    /// The list says whether an ad is needed, so the answer is its opposite.
    /// </summary>
    public bool SkipAd(bool isVip, int iteration) => !For(isVip).NeedToWatchAd.AtOrLast(iteration);

    public string? GetTitleKey(bool isVip, int iteration) => For(isVip).TitleKey.AtOrLast(iteration);

    public float GetResourceBonus(bool isVip, int iteration) => For(isVip).ResourceBonus.AtOrLast(iteration);

    public string? GetResourceBonusKey(bool isVip, int iteration) => For(isVip).ResourceBonusKey.AtOrLast(iteration);

    public int GetResourceDuration(bool isVip, int iteration) => For(isVip).ResourceDuration.AtOrLast(iteration);

    public string? GetResourceDurationKey(bool isVip, int iteration) =>
        For(isVip).ResourceDurationKey.AtOrLast(iteration);

    public string? GetResourceSpecificKey(bool isVip, int iteration) =>
        For(isVip).ResourceSpecificKey.AtOrLast(iteration);

    public int GetIterationDuration(bool isVip, int iteration) => For(isVip).IterationDuration.AtOrLast(iteration);

    /// <summary>
    /// With thresholds 60, 120 and 300, a duration of 150 has reached two, so entry 1 decides.
    /// Below 60 none is reached and the answer is false: the ad is not skipped.
    /// </summary>
    public bool SkipAdViaIterationDuration(bool isVip, int duration) =>
        ThresholdsReached(isVip, duration) is > 0 and var reached && SkipAd(isVip, reached - 1);

    /// <summary>
    /// Interpolates between the bonuses by where the duration lies among the thresholds. The result
    /// is 0 when there are no bonuses or the first threshold is not reached, which also keeps empty
    /// lists away from Interpolate.
    /// </summary>
    public float GetResourceBonusViaIterationDuration(bool isVip, int duration) =>
        For(isVip) is { ResourceBonus.Count: > 0 } row && ThresholdsReached(isVip, duration) > 0
            ? ExtensionsMethods.Interpolate(row.ResourceBonus, duration, row.IterationDuration)
            : 0;

    public int GetResourceDurationViaIterationDuration(bool isVip, int duration) =>
        For(isVip) is { ResourceDuration.Count: > 0 } row && ThresholdsReached(isVip, duration) > 0
            ? ExtensionsMethods.Interpolate(row.ResourceDuration, duration, row.IterationDuration)
            : 0;

    /// <summary>
    /// A threshold equal to the duration counts as reached. Counting stops at the first larger one,
    /// so the list must ascend: with 60, 300, 120 and a duration of 150 the result is 1. A null
    /// list gives 0.
    /// </summary>
    private int ThresholdsReached(bool isVip, int duration) =>
        For(isVip).IterationDuration?.TakeWhile(threshold => threshold <= duration).Count() ?? 0;

    private RvAdsParametersSubCH For(bool isVip) =>
        isVip ? m_RvAdsVipParametersHandlers : m_RvAdsNonVipParametersHandlers;
}

/// <summary>The record behind <see cref="AdContextVariablesSubCH"/>.</summary>
public sealed class AdContextVariablesSubCHData
{
    public AdPlacement m_Type;
    public rvAdIterationType m_IterationType;
    public RvAdsParametersSubCHData m_RvAdsVipParameters = new();
    public RvAdsParametersSubCHData m_RvAdsNonVipParameters = new();
}

/// <summary>What picks the row: the uses so far, or the time the reward still has to run.</summary>
public enum rvAdIterationType
{
    perAd,
    unlimited,
    usingIterationDuration,
}
