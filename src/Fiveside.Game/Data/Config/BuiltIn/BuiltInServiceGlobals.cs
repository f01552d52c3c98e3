/*
 * Assembles the settings for local notifications and for when popups may appear. Notice is the
 * link between the notification tables: Layout makes one layout per member, and Kind, the match
 * and daily-reward fields and BuiltInOffers refer to those layouts by the member's number. Each
 * notification kind also points to the single time range, through Daytime. Popup turns a few play
 * times into the full display conditions of one popup type.
 */
using static Fiveside.Game.Data.Config.BuiltIn.Seconds;

namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="ServiceGlobalsCH"/>: reminders, and the manners of the popups.</summary>
internal static class BuiltInServiceGlobals
{
    /// <summary>
    /// Id that joins the time range to the notification kinds; Kind writes it into every entry.
    /// </summary>
    private const int Daytime = 1;
    /// <summary>
    /// Stands in a layout's tutorial text fields where no separate text exists. Income alone has
    /// one, for its lower text.
    /// </summary>
    private const string SameInTutorial = "-1";

    /// <summary>The texts of the notifications, numbered as their layouts.</summary>
    public enum Notice
    {
        /// <summary>
        /// The others count on from here up to CraftsDone at 14. A member put in between shifts the
        /// later numbers, and the tables here follow since they cast the members. The names form
        /// the text keys, so a renamed member needs renamed texts.
        /// </summary>
        Income = 1,
        DailyReward,
        DailyKey,
        DailyKeys,
        MatchHard,
        MatchEven,
        MatchEasy,
        OfferEnding,
        BuildingDone,
        ClubRankDone,
        HeadquartersReady,
        HeadquartersFull,
        BoonsDone,
        CraftsDone,
    }

    /// <summary>
    /// The three m_NextMatch lists belong together by place: 0.4 goes with factor 0.5 and
    /// MatchHard, 0.6 with 1 and MatchEven, 1 with 1 and MatchEasy. All three chests share one
    /// singular and one plural text. m_NotificationConfig has no key for its kind, so an entry
    /// added or moved must follow the enum's order.
    /// </summary>
    public static ServiceGlobalsCHData Create() =>
        new()
        {
            m_NextMatchDifferenceDelta = [0.4f, 0.6f, 1],
            m_NextMatchCooldownFactor = [0.5f, 1, 1],
            m_NextMatchLayoutId = [(int)Notice.MatchHard, (int)Notice.MatchEven, (int)Notice.MatchEasy],
            m_DailyRewardLayoutIdChest01Singular = (int)Notice.DailyKey,
            m_DailyRewardLayoutIdChest01Plural = (int)Notice.DailyKeys,
            m_DailyRewardLayoutIdChest02Singular = (int)Notice.DailyKey,
            m_DailyRewardLayoutIdChest02Plural = (int)Notice.DailyKeys,
            m_DailyRewardLayoutIdChest03Singular = (int)Notice.DailyKey,
            m_DailyRewardLayoutIdChest03Plural = (int)Notice.DailyKeys,
            m_AppRating = new()
            {
                m_MinTimePlayedSinceLastPopup = Hour,
                m_IncreasingFactorMinTimePlayerSinceLastPopup = 2 * Hour,
                m_MinTimePlayedInCurrentSession = 3 * Minute,
                m_MinNumberPopupDisplayed = 0,
            },
            m_TestDeviceID =
            [
                new()
                {
                    m_AdvertisingId = "",
                    m_DeviceId = "fiveside-test-device",
                    m_IsTestDevice = true,
                },
            ],

            // In the order of NotificationHandlerType.
            m_NotificationConfig =
            [
                Kind(Notice.Income, 8 * Hour, Day),
                Kind(Notice.DailyReward, Day, Day),
                Kind(Notice.MatchEven, 3 * Hour, 2 * Day),
                Kind(Notice.OfferEnding),
                Kind(Notice.BuildingDone),
                Kind(Notice.ClubRankDone),
                Kind(Notice.HeadquartersReady, 5 * Hour),
                Kind(Notice.HeadquartersFull),
                Kind(Notice.BoonsDone),
                Kind(Notice.CraftsDone),
            ],
            m_NotificationLayouts = [.. Enum.GetValues<Notice>().Select(Layout)],
            m_NotificationTimeRanges =
            [
                new()
                {
                    // Must equal the id that Kind writes. The range runs from 9 to 21 in local
                    // time, and its cooldown of 30 minutes names every NotificationHandlerType, so
                    // a new type is covered too.
                    m_TimeRangeID = Daytime,
                    m_IsLocalTime = true,
                    m_CanBeDelayed = true,
                    m_CooldownBeforeNextNotifId =
                    [
                        .. Enum.GetValues<NotificationHandlerType>().Select(kind => (int)kind),
                    ],
                    m_CooldownBeforeNextNotifTime = 30 * Minute,
                    m_StartTimeRange = [9],
                    m_EndTimeRange = [21],
                },
            ],
            m_PopupDisplayPriorities =
            [
                Popup(PopupType.NPPopup, priority: 9, afterPlaying: 30 * Minute, playBetween: 2 * Hour),
                Popup(PopupType.AppRating, priority: 8, afterPlaying: Hour, playBetween: 2 * Hour),
                Popup(PopupType.StarterPackPopup, priority: 3, afterPlaying: 15 * Minute, playBetween: 30 * Minute),
                Popup(PopupType.VIPPopup, priority: 7, afterPlaying: Hour, playBetween: 2 * Hour),
                Popup(PopupType.AfkPopup, priority: 1),
                Popup(PopupType.DailyRewardsPopup, priority: 2, playBetween: 10 * Minute),
                Popup(PopupType.ChristmasOffer, priority: 5, afterPlaying: 30 * Minute, playBetween: 40 * Minute),
                Popup(
                    PopupType.SpecialOfferProgBased,
                    priority: 4,
                    afterPlaying: 20 * Minute,
                    playBetween: 40 * Minute
                ),
                Popup(PopupType.SOAllStars, priority: 6, afterPlaying: 30 * Minute, playBetween: 40 * Minute),
            ],
        };

    /// <summary>
    /// Reminders are delays in seconds, in rising order where there are two: income has 8 hours,
    /// then a day. Called without any, it stores an empty array, as for OfferEnding, whose reminder
    /// time stands in the offer's own row.
    /// </summary>
    private static NotificationConfigSubCHData Kind(Notice notice, params int[] reminders) =>
        new()
        {
            m_TimeRangeID = Daytime,
            m_NotificationLayoutID = (int)notice,
            m_IsNotificationEnable = true,
            m_TimeReminders = reminders,
        };

    /// <summary>
    /// Runs for each Notice member, so every number used elsewhere has a layout. DailyKey, for
    /// example, gets number 3 and the keys Notice_DailyKey_Title and Notice_DailyKey_Text.
    /// </summary>
    private static NotificationLayoutSubCHData Layout(Notice notice) =>
        new()
        {
            m_LocalNotifLayoutID = (int)notice,
            m_TextTopID = $"Notice_{notice}_Title",
            m_TextBotID = $"Notice_{notice}_Text",
            m_TextTopIDFTUE = SameInTutorial,
            m_TextBotIDFTUE = notice == Notice.Income ? "Notice_Income_NewClubText" : SameInTutorial,
        };

    /// <summary>
    /// Omitted times are 0, so AfkPopup asks for no play time at all, before or between displays.
    /// The priorities in Create use 1 to 9 once each; a new popup needs a place among them.
    /// </summary>
    private static PopupDisplayPrioritiesSubCHData Popup(
        PopupType type,
        int priority,
        int afterPlaying = 0,
        int playBetween = 0
    )
    {
        // The same conditions serve app launch and the home screen. Play time and real time are
        // separate: the daily rewards get a maximum delay of 4 hours, the other popups 2 days.
        var conditions = new PopupTriggerConditions
        {
            m_MinTimePlayedSinceInstall = afterPlaying,
            m_MinTimePlayedSinceLastDisplay = playBetween,
            m_RealTimeMaxDelay = type == PopupType.DailyRewardsPopup ? 4 * Hour : 2 * Day,
        };
        return new()
        {
            m_PopupID = type,
            m_PriorityPopup = priority,
            m_MaxPopupsOfType = 1,
            m_MaxPopupsToDisplay = 2,
            m_TriggerAppLaunch = conditions,
            m_TriggerHome = conditions,
        };
    }
}
