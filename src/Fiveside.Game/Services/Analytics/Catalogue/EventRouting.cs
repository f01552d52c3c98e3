/*
 * Decides from static tables where analytics events and user properties go, and under what token
 * the attribution receiver reports an event. ByEvent flattens the grouped exceptions into one
 * lookup when the class is first used, and Run fills in stretches of neighbouring enum values.
 * ReceiversOf answers from that lookup for events and from a switch for properties, while TokenOf
 * builds a token from the event's number unless the event is in the no-token set. Routing and
 * tokens are separate tables, so a new event may need an entry in both.
 */
using static Fiveside.Game.Services.Analytics.AnalyticsTP;
using static Fiveside.Game.Services.Analytics.AnalyticsTP.EventType;

namespace Fiveside.Game.Services.Analytics.Catalogue;

/// <summary>Which receivers get each event and each user property, in the order they are called.</summary>
internal static class EventRouting
{
    /// <summary>
    /// Receivers are named by type, so the tables hold no live receiver. Static fields are
    /// initialised from top to bottom: these four must stay above s_Usual and s_Exceptions, or the
    /// arrays below would be filled with nulls.
    /// </summary>
    private static readonly Type s_Firebase = typeof(FirebaseTPA);
    private static readonly Type s_Facebook = typeof(FacebookTPA);
    private static readonly Type s_GameAnalytics = typeof(GameAnalyticsTPA);
    private static readonly Type s_Adjust = typeof(AdjustTPA);
    /// <summary>
    /// The route of an event that s_Exceptions does not list, so an event added to the enum goes to
    /// these two until it gets an entry below.
    /// </summary>
    private static readonly Type[] s_Usual = [s_Firebase, s_Facebook];

    /// <summary>
    /// Each event may stand in one group only, whether named or covered by a Run: a repeated key
    /// makes ToDictionary throw, and the class then fails to initialise. An empty receiver list
    /// differs from a missing entry, since the first sends the event to nobody and the second sends
    /// it to s_Usual.
    /// </summary>
    private static readonly Dictionary<EventType, Type[]> s_Exceptions = ByEvent(
        ([s_Firebase, s_Facebook, s_GameAnalytics, s_Adjust], [in_app_purchase]),
        (
            [s_Firebase, s_Facebook, s_Adjust],
            [
                dailyGiftCollected,
                maxPlayerRankUpgraded,
                matchStarted,
                matchFinished,
                ftue_NarratorPopup_Intro_Closed,
                ftue_TutorialTask_ChoosePlayers,
                ftue_TutorialTask_CollectSC,
                ftue_TutorialTask_ReachTeamValue,
                ftue_TutorialTask_EditClubDetails,
                ftue_TutorialTasksCompleted,
                ftue_FirstMatchFinished,
                ftue_playerSkillsUpgradedOnce,
                gdprScreenValidated,
                adRewardedVideoStarted,
                rewardedVideoFinishedSuccess,
                rewardedVideoFinishedError,
                .. Run(totalTimePlayed_D1_005, totalTimePlayed_D1_120),
                .. Run(totalRvAdsWatched5_D0, totalRvAdsWatched15_D0),
                totalRvAdsWatched20_D0,
                .. Run(cumulativeAmountSpent0099, cumulativeAmountSpent20000),
                nbPurchases01,
                nbPurchases02,
                .. Run(RVAd50IAP1Eur, RVAd100IAP50Eur),
                .. Run(playerRecruited_Rank_1_D0, playerRecruited_Rank_20_D0),
                .. Run(clubRankReached_2, clubRankReached_4),
                .. Run(dailyGiftCollected_D0_1, dailyGiftCollected_D1_3),
                .. Run(totalMatchPlayed_5_D1, totalMatchPlayed_10_D1),
                .. Run(levelAchieved_1, levelAchieved_15),
                levelAchieved_20,
                levelAchieved_25,
                levelAchieved_30,
                levelAchieved_40,
                .. Run(levelAchieved_1_D0, levelAchieved_15_D0),
                .. Run(ftue_ScriptedMatchNarration_1, ftue_ScriptedMatchNarration_8),
                ftue_FirstMatchStarted,
            ]
        ),
        (
            [s_Firebase, s_Adjust],
            [ftue_ScriptedMatchKickoff, .. Run(abTestGroupAssigned_default, abTestGroupAssigned_e)]
        ),
        (
            [s_Firebase],
            [
                revenue_total_event_custom_06,
                revenue_total_event_custom_075,
                revenue_iap_custom_060,
                revenue_iap_custom_075,
                ad_impression_custom,
            ]
        ),
        ([s_Adjust], [userLevelUp, playerRecruited, playerRankUpgraded, playerSkillUpgraded, clubMapScreenOpened]),
        ([s_GameAnalytics], [GA_DesignEvent, GA_ResourceEvent, GA_ErrorEvent, GA_ProgressionEvent]),
        // These only lend their names to design events.
        (
            [],
            [
                initialLoadingFinished,
                showScreen,
                hideScreen,
                appVersionUpdatePopupDisplayed,
                starterPackPopupDisplayed,
                dailyGiftCollected_HC,
                hcCollected,
                hcSpent,
                hcSpent_Threshold,
                playerRecruitedPotential,
                newPlayerCardRankThresholdReached,
                benchPlayerSold,
                worldMapScreenDisplayed,
                rankingScreenDisplayed,
                playerSkillUpgradedDX,
                backToHome,
                matchStartedSource,
                youShouldTrainPopupDisplayed,
                playerCanBeReplaced,
                mpruScreenDisplayed,
                mpruXPlayers,
                mpruXPlayers_Potential,
                mpruXPlayers_Rank,
                transferMarketScreenOpened,
                transferMarketScreenOpenedBadge,
                playerRecruitedFromTFM_Total,
                playerRecruitedFromTFM,
                skillsUsedInMatch,
                skillsUsedInMatch_MatchNb,
                basicTrainingMultiplierUpdated,
                matchFinishedDX,
                matchFinished_SkillsUsed,
                dailyGiftCollectedXDaysInARow,
                chestSlot_Open,
                chestSlot_Unlock,
                dailyDealPurchasedDX,
                clubDetailsScreenDisplayed,
                clubBuildingStartUpgrade,
                clubBuildingStartUpgradeBoon,
                clubBuildingSkipTimer,
                tutorialTaskCompleted,
                languageChanged,
                settingsMusicSwitched,
                settingsSFXSwitched,
                notificationStatusUpdated,
                settingsNotifPermissionSwitched,
                adLTV_000,
                levelAchievedDX,
                levelFailedDX,
                skillsUsedInMatch_none,
                skillsUsedInMatch_MatchNb_none,
                matchFinished_GSO,
                matchFinished_NbPasses,
                levelAchieved_1stTimeNbTries,
            ]
        )
    );

    /// <summary>
    /// AdjustTPA drops these events with an error in the log, because TokenOf gives null for them.
    /// Other events get their enum number padded to four digits, so 42 becomes ev0042; renumbering
    /// the enum would therefore change the tokens. Being a set, this list tolerates an event that
    /// is both named and inside a Run.
    /// </summary>
    private static readonly HashSet<EventType> s_WithoutToken =
    [
        clubMapScreenOpened,
        totalTimePlayed_D1_005,
        totalTimePlayed_D1_015,
        totalTimePlayed_D1_020,
        totalTimePlayed_D1_045,
        totalTimePlayed_D1_090,
        totalTimePlayed_D1_120,
        totalRvAdsWatched13_D0,
        totalRvAdsWatched14_D0,
        totalRvAdsWatched20_D0,
        .. Run(cumulativeAmountSpent0099, cumulativeAmountSpent20000),
        playerRecruited_Rank_20_D0,
        .. Run(clubRankReached_2, clubRankReached_4),
        levelAchieved_1_D0,
        levelAchieved_2_D0,
        levelAchieved_4_D0,
    ];

    /// <summary>
    /// The array returned is the one held in the table and shared by the whole group, so a caller
    /// that changed it would reroute the other events too.
    /// </summary>
    public static Type[] ReceiversOf(EventType eventType) => s_Exceptions.GetValueOrDefault(eventType, s_Usual);

    /// <summary>
    /// Unlike events, a property without a case goes to nobody, so a new one stays unsent until it
    /// is added here. The three that also go to GameAnalytics match s_Dimensions in
    /// GameAnalyticsTPA, which ignores other properties.
    /// </summary>
    public static Type[] ReceiversOf(ParamName property) =>
        property switch
        {
            ParamName.abTestGroup or ParamName.attributionSource or ParamName.isVip => [s_Firebase, s_GameAnalytics],
            ParamName.isTestDevice
            or ParamName.ATTStatus
            or ParamName.CustomATTConsentStatus
            or ParamName.LATStatus
            or ParamName.attributionCampaign
            or ParamName.calendarTimePlayed
            or ParamName.totalTimePlayed
            or ParamName.clubNumberMax
            or ParamName.playerCardRankMax
            or ParamName.totalAdsWatched
            or ParamName.totalInterstitialsShown
            or ParamName.interstitialSegmentName
            or ParamName.adLTV => [s_Firebase],
            _ => [],
        };

    /// <summary>The six characters under which the attribution account knows an event, if it does.</summary>
    public static string? TokenOf(EventType eventType) =>
        s_WithoutToken.Contains(eventType) ? null : $"ev{(int)eventType:0000}";

    /// <summary>
    /// Both ends are included and the values between them are taken by number, not by name: with
    /// first at 10 and last at 12, the count is 12 - 10 + 1 = 3, giving 10, 11 and 12. An enum
    /// member inserted between the ends joins the run unasked. Ends given in the wrong order can
    /// make the count negative, on which Range throws.
    /// </summary>
    private static IEnumerable<EventType> Run(EventType first, EventType last) =>
        Enumerable.Range((int)first, last - first + 1).Cast<EventType>();

    /// <summary>
    /// Turns each group into one pair per event, all pairs of a group pointing at the same receiver
    /// array. A group with two receivers and three events gives three keys, not six.
    /// </summary>
    private static Dictionary<EventType, Type[]> ByEvent(params (Type[] Receivers, EventType[] Events)[] groups) =>
        groups.SelectMany(group => group.Events.Select(eventType => (eventType, group.Receivers))).ToDictionary();
}
