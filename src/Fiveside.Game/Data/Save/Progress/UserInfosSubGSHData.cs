/*
 * Holds the values behind UserInfosSubGSH and does no checking of its own. In a new save the
 * counters and most dates are 0 and the flags are off. The two nullable lists may be null, and the
 * handler replaces a null with a usable list on access.
 */
namespace Fiveside.Game.Data.Save.Progress;

/// <summary>Stored counters and dates about the played game. Dates are game-clock milliseconds.</summary>
public sealed class UserInfosSubGSHData : GameSaveData
{
    public int m_PlayerDetailMultiplierPreference;
    public bool m_UserHasClickedOnMaxMultiplier;
    /// <summary>
    /// In milliseconds, because RecordSessionTime compares it with the session's length in that
    /// unit.
    /// </summary>
    public double m_MostLongerSession;
    public int m_ClubDetailsOpened;
    public bool m_HasFillXpBarOnce;
    public bool m_HasOpenPlayerDetailForPSU;
    public int m_NbPlayerReplacement;
    public int m_NbPlayerRankUpgraded;
    public int m_PlayerRankUpgradeMaxLevelReached;
    public int m_NbMaxPlayerRankUpgradeDone;
    public bool m_FirstPlayerNonCommonRecuited;
    public int m_NbPlayerLevelUp;
    public int m_NbClubDetailsEdited;
    public int m_NbSkillsUpgraded;
    public int m_NbMatchesLost;
    public int m_NbMatchesWon;
    public int m_NbMatchesDraw;
    public int m_NbSwipeToCollect;
    public long m_LastSwipeToColllectDate;
    public List<int>? m_NbStarterPackPopupDisplayed = [];
    public bool m_HasOpenTMOnce;
    public bool m_HasOpenRankingOnce;
    public float m_BaseAverageAttribute;
    public bool m_LastPlayerGenerationWasFTUE;
    /// <summary>
    /// Starts at the moment of creation, not at 0, so a new user does not appear to have been away
    /// since the clock's origin.
    /// </summary>
    public long m_LastUserPresenceDate = QuorvelDate.NowLong;
    public double m_AfkRevenueAmount;
    public double m_AfkTime;
    /// <summary>
    /// 0 until a date is written, unlike the presence date above.
    /// </summary>
    public long m_DailyGiftLastCollectDate;
    public int m_NbDailyGiftCollected;
    public long m_DailyPlayerReplacementFreeBatchLastCollectDate;
    public int m_NbPlayerReplacementFreeBatchCollected;
    public long m_DailyEnergyAdsLastCollectDate;
    public int m_NbDailyEnergyAdsCollected;
    /// <summary>
    /// Entry i belongs with entry i of the end list, and i is the shop item's id. Removing or
    /// reordering entries in one list would pair starts with the wrong ends.
    /// </summary>
    public List<long> m_TimeSCHCItemShopStartCooldowns = [];
    public List<long> m_TimeSCHCItemShopEndCooldowns = [];
    public bool m_HasPlayScriptedMatch;
    public long m_CalendarLastTimeRewardClaimed;
    public int m_CalendarDailyRewardCount;
    public bool m_CalendarClaimedToday;
    public string? m_SpecialofferIdToDisplay;
    public bool m_DisplaySONarattionFlow;

    /// <summary>The lines that the feed's regulars have said since each of them last began his round again.</summary>
    public List<string>? m_FeedLinesSaid = [];
}
