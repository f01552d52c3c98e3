/*
 * Exposes the subscription's benefits and the conditions for its popup, all passed through from
 * the record. Nothing is evaluated here: code that shows the popup must compare the play times
 * itself.
 */
namespace Fiveside.Game.Data.Config.Shop;

/// <summary>What the subscription gives.</summary>
public sealed class VIPSubCH(VIPSubCHData data, GlobalDataManager.DataContext context, ShopCH main)
    : ModelSubCH<VIPSubCHData, ShopCH>(data, context, main)
{
    /// <summary>
    /// The launch and home popups have separate conditions of the same shape. Each read returns a
    /// copy of the struct, so changing it leaves the record as it was.
    /// </summary>
    public VIPPopupTriggerCondition TriggerAppLaunch => Data.m_TriggerAppLaunch;
    public VIPPopupTriggerCondition TriggerHome => Data.m_TriggerHome;
    public float AFKIncomeFactor => Data.m_AFKIncomeFactor;
    public int BPRFreeRebatchPerDay => Data.m_BPRFreeRebatchPerDay;
    public PlayerPotential FreePlayerPotential => Data.m_FreePlayerPotential;
    public int MaxEnergyBonus => Data.m_MaxEnergyBonus;
    public int FreeChestKeyId => Data.m_FreeChestKeyId;
    public int SocialPostId => Data.m_SocialPostId;
}

/// <summary>The record behind <see cref="VIPSubCH"/>.</summary>
public sealed class VIPSubCHData
{
    public VIPPopupTriggerCondition m_TriggerAppLaunch;
    public VIPPopupTriggerCondition m_TriggerHome;
    public float m_AFKIncomeFactor;
    public int m_BPRFreeRebatchPerDay;
    public PlayerPotential m_FreePlayerPotential;
    public int m_MaxEnergyBonus;
    public int m_FreeChestKeyId;
    public int m_SocialPostId;
}

/// <summary>Play times, in seconds.</summary>
public struct VIPPopupTriggerCondition
{
    /// <summary>
    /// All three times are 0 unless configured, as the struct sets no defaults.
    /// </summary>
    public int m_CumulativeTimePlayedSinceLastInterstitial;
    public int m_CumulativeTimePlayedSinceLastDisplay;
    public int m_CumulativeTimePlayedSinceInstall;
}
