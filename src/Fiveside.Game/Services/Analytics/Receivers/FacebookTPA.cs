/*
 * Sends each event it is given under the game's own name with its parameters, except purchases,
 * which it skips. Events found in the standard-name table are sent a second time, first and
 * without parameters, under the platform's name.
 */
using static Fiveside.Game.Services.Analytics.AnalyticsTP;

namespace Fiveside.Game.Services.Analytics.Receivers;

/// <summary>The receiver for app events, some of which also go out under the platform's standard names.</summary>
public sealed class FacebookTPA(ThirdPartyContext context) : AnalyticsThirdPartActor(context, "facebook")
{
    /// <summary>
    /// An entry matters only for events that EventRouting sends to this receiver.
    /// </summary>
    private static readonly Dictionary<EventType, string> s_StandardEventsMaps = new()
    {
        [EventType.totalMatchPlayed_4] = "fb_mobile_add_to_cart",
        [EventType.totalRvAdsWatched12_D0] = "fb_mobile_initiated_checkout",
        [EventType.totalMatchPlayed_5] = "fb_mobile_add_to_wishlist",
        [EventType.playerRecruited_Rank_5_D0] = "fb_mobile_level_achieved",
        [EventType.totalMatchPlayed_3] = "fb_mobile_search",
        [EventType.ftue_TutorialTasksCompleted] = "Subscribe",
        [EventType.cumulativeAmountSpent0499] = "fb_mobile_spent_credits",
        [EventType.playerRecruited_Rank_3_D0] = "fb_mobile_add_payment_info",
        [EventType.totalTimePlayed_D1_030] = "fb_mobile_achievement_unlocked",
        [EventType.sessionsPlayed_D0_04] = "fb_mobile_content_view",
        [EventType.ftue_FirstMatchFinished] = "fb_mobile_tutorial_completion",
        [EventType.totalRvAdsWatched20] = "fb_mobile_complete_registration",
        [EventType.totalTimePlayed_D1_060] = "StartTrial",
        [EventType.ftue_playerSkillsUpgradedOnce] = "fb_mobile_rate",
        [EventType.totalMatchPlayed_2] = "FindLocation",
        [EventType.userXPLevelReached_7_D0] = "SubmitApplication",
        [EventType.playerRecruited_Rank_2_D0] = "Contact",
        [EventType.totalRvAdsWatched15_D0] = "Donate",
    };

    public override void SendEvent(EventType eventType, EventParams eventParams)
    {
        if (eventType == EventType.in_app_purchase)
            return;
        // For ftue_FirstMatchFinished this gives two calls: fb_mobile_tutorial_completion here,
        // then the event's own name below.
        if (s_StandardEventsMaps.TryGetValue(eventType, out var standardName))
            Platform.Call("event", ("name", standardName));
        Platform.Call("event", ("name", $"{eventType}"), ("params", ConvertParams(eventParams)));
    }

    /// <summary>
    /// Numbers and other plain value types keep their type, so 3 is written as 3. Enums become
    /// their names, and strings pass through Text, which redacts purchase proofs. A null is kept as
    /// an empty text, whereas AdjustTPA leaves it out.
    /// </summary>
    private static OrderedDictionary<string, object> ConvertParams(EventParams eventParams) =>
        ByName(eventParams.Keys, name =>
            eventParams[name] is ValueType value and not Enum ? value : eventParams.Text(name)
        );
}
