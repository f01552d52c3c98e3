/*
 * Defines the stored record behind LocalUserGSH, with the defaults that a new save starts from.
 * The handler reads and writes these fields, directly or by reference. Several lists may be null,
 * which the handler takes as nothing recorded yet, so other readers must allow for it too.
 */
namespace Fiveside.Game.Data.Save.LocalUser;

/// <summary>How many times one store product was bought.</summary>
public sealed class PurchasedItem(string id, int nb)
{
    public string id = id;
    public int nb = nb;

    public PurchasedItem()
        : this("", 0) { }
}

/// <summary>What is stored about this device and its user. Dates are game-clock milliseconds; play time is in seconds.</summary>
public sealed class LocalUserGSHData : GameSaveData
{
    public long m_DeltaCheatTime;
    /// <summary>
    /// A fresh record counts as a new user until the state is set to something else.
    /// </summary>
    public GameSaveStateType m_State = GameSaveStateType.NewUser;
    public string m_LanguageKey = "";
    public float m_MusicVolume = 1;
    public bool m_HasMusic = true;
    public float m_SFXVolume = 1;
    public bool m_HasSFX = true;
    public GDPRState m_GDPRState = GDPRState.Notviewed;
    /// <summary>
    /// Written when consent is accepted, and of meaning only while m_GDPRState is Accepted.
    /// </summary>
    public long m_LastTimeGDPRStateWasAccepted;
    public ATTCustomConsentStatus m_ATTCustomConsentState = ATTCustomConsentStatus.Notviewed;
    public ATTStatus m_ATTState;
    public CloudSaveStatus m_CloudSaveStatus;
    public bool m_ResetAskedByUser;
    /// <summary>
    /// Set when the object is created, so a new save is dated from that moment unless loading
    /// replaces it.
    /// </summary>
    public long m_InstallDate = QuorvelDate.NowLong;
    public bool m_IsTestDevice;
    public string? m_DeviceAdvertisingID;

    // A float could no longer add one frame's worth after some days of play.
    public double m_TotalTimePlayed;
    public int m_NbSessionsPlayed;
    public bool m_IsFirstAppLaunch = true;
    public float m_LastTotalTimePlayedSent;
    public int m_TotalAdsWatched;
    /// <summary>
    /// Holds points in play time, not dates, with the newest last.
    /// </summary>
    public List<float>? m_AdsWatchedHistory;
    public int m_TotalInterstitialsShown;
    public float m_CumulativeAmountSpent;
    public int m_NbPurchases;
    public List<PurchasedItem>? m_StatsPurchases = [];
    /// <summary>
    /// Replaced by each positive total that is reported, while the two fields below are sums of
    /// revenue; the three need not agree.
    /// </summary>
    public double m_AdLTV;
    public double m_AdLTV_RV;
    public double m_AdLTV_Int;
    /// <summary>
    /// The position in the list is the numeric value of the source, so index 2 holds the count for
    /// the source numbered 2. The lists for shop, TFM, recruitments and MPRU potential work alike.
    /// </summary>
    public List<int>? m_VIPPopupOpened;
    public List<int>? m_ShopOpened;
    public int m_NbDailyGiftCollectedTotal;
    /// <summary>
    /// Excludes the first day of a streak, so three days in a row are stored as 2.
    /// </summary>
    public int m_NbDaysDailyGiftCollected;
    public long m_LastDateDailyGiftCollected;
    public int m_TotalHCSpent;
    public float m_LastTeamRatingThresholdReached;
    public List<int>? m_MPRU_Potential;
    /// <summary>
    /// Indexed by the rank itself, as it was given to RegisterMPRU.
    /// </summary>
    public List<int>? m_MPRU_Rank;
    public List<int>? m_TFMOpened;
    public int m_NbTimesMatchSpeedChanged;
    public int m_NbTimesMatchAutoModeChanged;
    public int m_NbTimesVipTFMDisplayed;
    public int m_NbTimesVipTFMTooltipDisplayed;
    public int m_NbTimesBattlePassKeyUsed;
    /// <summary>
    /// Zero means that the ad history has not been rebuilt; it becomes 1 when that is done, and
    /// stays there.
    /// </summary>
    public int m_InterstitialSegmentationRetrocompatibilityCounter;
    public string? m_AttrAdNetwork;
    public string? m_AttrCampaignId;
    public string? m_AttrAdvertisingId;
    public string? m_AttrTrackerToken;
    public string? m_AttrTrackerName;
    public string? m_AttrAdGroup;
    public string? m_AttrCreative;
    public string? m_AttrAdjustId;
    /// <summary>
    /// Each event id is held once, however often it is reported.
    /// </summary>
    public List<int>? m_ProgressionEventsTriggered;
    public int m_LastDateAdsWatched;
    public int m_NbAdsWatchedThisDay;
    public int m_NbClubDetailsScreenDisplayed;
    public int m_NbPlayersRecruited;
    public List<int>? m_TFMRecruitments;
    public ServicesSubGSHData m_ServicesData = new();
    public string? m_InterstitialSegmentId;
    public string? m_InterstitialSegmentName;
    public List<string>? m_PredictionEvents = [];
    public bool m_OverrideNoTestDevice;
    public bool m_DestroyOverrideNoTestDevice;
    public int m_NbSpecialOfferPurchase;
    public int m_NbClubMapOpened;
    public int m_NbBuildingUpgradeShortenedWithHC;
    public int m_NbBoonUpgradeShortenedWithHC;
    public int m_NbBuildingUpgradeShortenedWithRV;
    public int m_NbBoonUpgradeShortenedWithRV;
}
