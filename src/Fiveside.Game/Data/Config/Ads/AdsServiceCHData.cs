namespace Fiveside.Game.Data.Config.Ads;

/// <summary>The record behind <see cref="AdsServiceCH"/>.</summary>
public sealed class AdsServiceCHData : GameConfigurationData
{
    /// <summary>One row for each placement, in order.</summary>
    public List<AdContextSubCHData> m_Contexts = [];
    public List<InterstitialAdsSegmentSubCHData> m_InterstitialAdsSegments = [];
    public List<AdContextVariablesSubCHData> m_ContextVariables = [];
}
