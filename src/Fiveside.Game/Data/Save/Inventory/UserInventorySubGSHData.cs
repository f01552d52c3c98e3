/*
 * Holds the user's saved state, with initial values that describe a new save. UserSubGSH keeps
 * handler lists beside the purchases, special offers and daily deals, so those lists should be
 * changed through it.
 */
namespace Fiveside.Game.Data.Save.Inventory;

/// <summary>What is stored of the user's belongings. Dates are game-clock milliseconds.</summary>
public sealed class UserInventorySubGSHData : GameSaveData
{
    public int m_Level = 1;
    public bool m_LockedXPGain;
    public CurrencyContainerSubGSHData m_UserCurrenciesSub = new();
    public long m_LastFreeChestKeyClaim;
    public bool m_HasFreePlayer = true;
    public bool m_IsVip;
    public bool m_IsTempVip;
    public long m_TempVipStartDate = QuorvelDate.NowLong;
    /// <summary>
    /// Start and end are both set to the current time on creation, so a new save has practically no
    /// temporary VIP period.
    /// </summary>
    public long m_TempVipEndDate = QuorvelDate.NowLong;
    public bool m_ConsumeProducts;
    public bool m_ClickedOnAppUpdate;
    public string m_VersionWhenClickedOnAppUpdate = "";
    public bool m_UseCheatBuildVersion;
    public string m_CheatBuildVersion = "";
    public List<UserPurchasesInventorySubGSHData> m_Purchases = [];
    public LDProgressionSubGSHData m_LDProgression = new();
    public List<SpecialOfferSubGSHData> m_SpecialOffers = [];
    public List<DailyDealsSubGSHData> m_DailyDeals = [];
    public long m_DailyDealsLastGenertionDate;
    /// <summary>
    /// Stays null until a timer is stored; a new save starts with full energy and no timer.
    /// </summary>
    public TimerData? m_EnergyTimer;
    public bool m_EnergyIsFull = true;
    public int m_UnlimitedMatchesCount;
    public TimerData? m_EnergyDrinksAdsTimer;
    public List<ChestSlotSubGSHData> m_ChestSlots = [];
    public ClubBuildingSubGSHData m_ClubBuilding = new();
}
