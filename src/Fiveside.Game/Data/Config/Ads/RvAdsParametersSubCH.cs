/*
 * Gives access to the reward lists of one placement for one kind of player, VIP or not. The same
 * index in each list belongs to the same use, so an entry added to one list usually calls for one
 * in the others. The properties return the record's own lists, so a change made through them
 * changes the configuration.
 */
namespace Fiveside.Game.Data.Config.Ads;

/// <summary>The rewards of a placement, as parallel lists with one entry for each use.</summary>
public sealed class RvAdsParametersSubCH(
    RvAdsParametersSubCHData data,
    GlobalDataManager.DataContext context,
    AdsServiceCH main
) : ModelSubCH<RvAdsParametersSubCHData, AdsServiceCH>(data, context, main)
{
    /// <summary>
    /// Its length is also the number of uses that AdContextVariablesSubCH reports.
    /// </summary>
    public List<bool> NeedToWatchAd => Data.m_NeedToWatchAd;
    public List<string> TitleKey => Data.m_TitleKey;
    public List<float> ResourceBonus => Data.m_ResourceBonus;
    public List<string> ResourceBonusKey => Data.m_ResourceBonusKey;
    public List<int> ResourceDuration => Data.m_ResourceDuration;
    public List<string> ResourceDurationKey => Data.m_ResourceDurationKey;
    public List<string> ResourceSpecificKey => Data.m_ResourceSpecificKey;
    /// <summary>
    /// Must ascend, because the lookups by duration stop counting at the first threshold that is
    /// too large.
    /// </summary>
    public List<int> IterationDuration => Data.m_IterationDuration;
}

/// <summary>The record behind <see cref="RvAdsParametersSubCH"/>.</summary>
public sealed class RvAdsParametersSubCHData
{
    public List<bool> m_NeedToWatchAd = [];
    public List<string> m_TitleKey = [];
    public List<float> m_ResourceBonus = [];
    public List<string> m_ResourceBonusKey = [];
    public List<int> m_ResourceDuration = [];
    public List<string> m_ResourceDurationKey = [];
    public List<string> m_ResourceSpecificKey = [];
    public List<int> m_IterationDuration = [];
}
