namespace Fiveside.Game.Data.Config.Ads;

/// <summary>Whether a placement is offered, and its name at the ads service.</summary>
public sealed class AdContextSubCH(AdContextSubCHData data, GlobalDataManager.DataContext context, AdsServiceCH main)
    : ModelSubCH<AdContextSubCHData, AdsServiceCH>(data, context, main)
{
    public bool ContextAvailability => Data.m_ContextAvailability;
    public string PlacementKey => Data.m_PlacementKey;
}

/// <summary>The record behind <see cref="AdContextSubCH"/>.</summary>
public sealed class AdContextSubCHData
{
    public bool m_ContextAvailability;
    public string m_PlacementKey = "NotDefined";
}
