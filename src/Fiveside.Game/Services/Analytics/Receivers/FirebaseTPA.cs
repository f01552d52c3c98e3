/*
 * Sends events and user properties to the general analytics platform, skipping purchases.
 * SendEvent cuts an event to the parameter limit and uses the numeric list to choose between a
 * number and a text for each value. A messaging token is only logged, in redacted form, and not
 * passed on.
 */
using static Fiveside.Game.Services.Analytics.AnalyticsTP;

namespace Fiveside.Game.Services.Analytics.Receivers;

/// <summary>The general receiver: events by name, with numbers and texts as parameters, and user properties.</summary>
public sealed class FirebaseTPA(ThirdPartyContext context) : AnalyticsThirdPartActor(context, "firebase")
{
    public const int MaxNbParamsPerEvent = 25;
    private const int SessionTimeoutMinutes = 30;
    /// <summary>
    /// A parameter missing from this set is sent as text even if it holds a number, so 3 becomes
    /// "3". One that is listed must hold something that parses as a number, or Number throws and
    /// the event is not sent.
    /// </summary>
    private static readonly HashSet<ParamName> s_NumericParameters =
    [
        ParamName.calendarTimePlayed,
        ParamName.totalTimePlayed,
        ParamName.totalTimePlayedHours,
        ParamName.cumulativeAmountSpent,
        ParamName.nbPurchases,
        ParamName.userXPLevel,
        ParamName.clubNumberMax,
        ParamName.playerCardRankMax,
        ParamName.playerCardRankAvg,
        ParamName.teamRating,
        ParamName.totalAdsWatched,
        ParamName.totalInterstitialsShown,
        ParamName.timeSpentOnScreen,
        ParamName.initialLoadingTime,
        ParamName.playerCardRank,
        ParamName.playerXPLevel,
        ParamName.matchNb,
        ParamName.matchBotScore,
        ParamName.matchUserScore,
        ParamName.matchScoreRatio,
        ParamName.adLTV,
        ParamName.value,
        ParamName.nbDaysDailyGift,
        ParamName.nbTimesDailyGiftCollected,
    ];

    public override void SendEvent(EventType eventType, EventParams eventParams)
    {
        if (eventType == EventType.in_app_purchase)
        {
            Log.Info(">>>> SKIP PURCHASE EVENT for Firebase");
            return;
        }
        // Too many parameters do not stop the event: with 27, the error is logged and the first 25
        // go out in the order they were set, so the ones that matter most should be set first.
        if (eventParams.Count > MaxNbParamsPerEvent)
            Log.Error(
                $"Firebase: max nb params reached ({eventParams.Count} vs {MaxNbParamsPerEvent}) for event {eventType} - ignore next params."
            );
        // Has is checked before Number because a null reads as an empty text, which would not
        // parse; such a parameter goes out as that empty text.
        var parameters = ByName(eventParams.Keys.Take(MaxNbParamsPerEvent), name =>
            s_NumericParameters.Contains(name) && eventParams.Has(name)
                ? eventParams.Number(name)
                : eventParams.Text(name)
        );
        Platform.Call("event", ("name", $"{eventType}"), ("params", parameters));
    }

    public override void UpdateUserProperty(ParamName paramName, string value) =>
        Platform.Call("userProperty", ("name", $"{paramName}"), ("value", value));

    public override void SetMessagingToken(string token) =>
        Log.Info($"Received Registration Token: {EventParams.Redacted}");

    protected override void Start() => Platform.Call("start", ("sessionTimeoutMinutes", SessionTimeoutMinutes));
}
