/*
 * Remembers when each popup was last shown, so that other code can space them out; no decision to
 * show one is made here. The Displayed methods record a popup's date by the game clock together
 * with the play time passed in. The remaining values are read and written by reference, straight
 * in the stored data.
 */
namespace Fiveside.Game.Data.Save.LocalUser;

/// <summary>When the platform prompts and scheduled popups were last shown, by date and by seconds played.</summary>
public sealed class ServicesSubGSHData : GameSaveData
{
    public int m_NumberOfAppRatingDisplayed;
    /// <summary>
    /// On by default, so it stays active until something switches it off.
    /// </summary>
    public bool m_IsAppRatingPopupActivated = true;
    public float m_LastAppRatingPopupDisplayedTime;
    public int m_NbNotifPermissionShown;
    public long m_LastimeNotifPermissionShown;
    /// <summary>
    /// Each popup has such a pair: the date in game-clock milliseconds and, below it, the play time
    /// in whole seconds. Zero in both is the state before the first showing.
    /// </summary>
    public long m_LastTimeVipPopupShown;
    public int m_LastTimePlayedVipPopupShown;
    public long m_LastTimeDailyRewardsPopupShown;
    public int m_LastTimePlayedDailyRewardsPopupShown;
    public long m_LastTimeSpecialOfferPopupShown;
    public int m_LastTimePlayedSpecialOfferPopupShown;
    public long m_LastTimeSOAllStarsPopupShown;
    public int m_LastTimePlayedSOAllStarsPopupShown;
    /// <summary>
    /// Starts as Accepted and not as NotViewed, so a new save reads as allowed before any answer
    /// has been recorded.
    /// </summary>
    public NotificationPermissionState m_NotifPermissionState = NotificationPermissionState.Accepted;
}

/// <summary>What the popup queue needs to remember in order to pace itself.</summary>
public sealed class ServicesSubGSH(ServicesSubGSHData data, DataContext context, LocalUserGSH mainHandler)
    : ModelSubGSH<ServicesSubGSHData, LocalUserGSH>(data, context, mainHandler)
{
    /// <summary>
    /// Assigning to one of these properties changes the stored field, although none has a setter.
    /// </summary>
    public ref NotificationPermissionState NotificationPermissionState => ref Data.m_NotifPermissionState;
    public ref int NbNPPopupShown => ref Data.m_NbNotifPermissionShown;
    public ref long LastimeNPPopupShown => ref Data.m_LastimeNotifPermissionShown;
    public ref float LastAppRatingPopupDisplayedTime => ref Data.m_LastAppRatingPopupDisplayedTime;
    public ref int NumberOfAppRatingDisplayed => ref Data.m_NumberOfAppRatingDisplayed;
    public ref bool IsAppRatingPopupActivated => ref Data.m_IsAppRatingPopupActivated;
    public ref long LastTimeVipPopupShown => ref Data.m_LastTimeVipPopupShown;
    public ref long LastTimeDailyRewardsPopupShown => ref Data.m_LastTimeDailyRewardsPopupShown;
    public ref int LastTimePlayedVipPopupShown => ref Data.m_LastTimePlayedVipPopupShown;
    public ref int LastTimePlayedDailyRewardsPopupShown => ref Data.m_LastTimePlayedDailyRewardsPopupShown;
    /// <summary>
    /// The special offer values are given out by value, so from outside they change only through
    /// SpecialOfferDisplayed, which keeps date and play time in step.
    /// </summary>
    public long LastTimeSpecialOfferPopupShown => Data.m_LastTimeSpecialOfferPopupShown;
    public long LastTimeSOAllStarsPopupShown => Data.m_LastTimeSOAllStarsPopupShown;
    public int LastTimePlayedSpecialOfferPopupShown => Data.m_LastTimePlayedSpecialOfferPopupShown;
    public int LastTimePlayedSOAllStarsPopupShown => Data.m_LastTimePlayedSOAllStarsPopupShown;

    /// <summary>
    /// Both targets are references into Data, so this one assignment stores the date and the play
    /// time together.
    /// </summary>
    public void VIPPopupDisplayed(int totalTimePlayed) =>
        (LastTimeVipPopupShown, LastTimePlayedVipPopupShown) = (QuorvelDate.NowLong, totalTimePlayed);

    public void DailyRewardsDisplayed(int totalTimePlayed) =>
        (LastTimeDailyRewardsPopupShown, LastTimePlayedDailyRewardsPopupShown) = (QuorvelDate.NowLong, totalTimePlayed);

    /// <summary>
    /// Each of the two offer popups has its own pair, so showing one does not delay the other.
    /// SOAllStars at 1,200 seconds of play changes the all-stars pair alone, and a type other than
    /// these two records nothing.
    /// </summary>
    public void SpecialOfferDisplayed(PopupType type, int totalTimePlayed)
    {
        var shown = (QuorvelDate.NowLong, totalTimePlayed);
        if (type == PopupType.SOAllStars)
            (Data.m_LastTimeSOAllStarsPopupShown, Data.m_LastTimePlayedSOAllStarsPopupShown) = shown;
        else if (type == PopupType.SpecialOfferProgBased)
            (Data.m_LastTimeSpecialOfferPopupShown, Data.m_LastTimePlayedSpecialOfferPopupShown) = shown;
    }
}
