/*
 * Translates the game's generic design, progression and purchase events into the matching platform
 * calls, and three user properties into numbered custom dimensions. SendEvent chooses the sender
 * by event type, and the senders build names from the shared s_Parts list and take an optional
 * number from ValueOf. Event types outside its switch make no call.
 */
using static Fiveside.Game.Services.Analytics.AnalyticsTP;

namespace Fiveside.Game.Services.Analytics.Receivers;

/// <summary>The receiver for design, progression and business events.</summary>
public sealed class GameAnalyticsTPA(ThirdPartyContext context) : AnalyticsThirdPartActor(context, "gameanalytics")
{
    /// <summary>
    /// The order is the order of the parts in the name sent, and progression events use the first
    /// three.
    /// </summary>
    private static readonly ParamName[] s_Parts =
    [
        ParamName.GA_designPart1,
        ParamName.GA_designPart2,
        ParamName.GA_designPart3,
        ParamName.GA_designPart4,
        ParamName.GA_designPart5,
    ];
    /// <summary>
    /// These keys must be present but may hold null, since ContainsKey is the test. The amount is
    /// the exception: it is parsed, so it must hold a number.
    /// </summary>
    private static readonly ParamName[] s_BusinessFields =
    [
        ParamName.purchaseCurrency,
        ParamName.purchaseAmount,
        ParamName.purchaseItemType,
        ParamName.purchaseItemId,
        ParamName.purchaseCartType,
        ParamName.purchaseReceipt,
        ParamName.purchaseSignature,
    ];
    /// <summary>
    /// The position gives the dimension its name: attributionSource is 01, abTestGroup 02 and isVip
    /// 03. Reordering the list would send values to the wrong dimension.
    /// </summary>
    private static readonly ParamName[] s_Dimensions =
    [
        ParamName.attributionSource,
        ParamName.abTestGroup,
        ParamName.isVip,
    ];

    public override void SendEvent(EventType eventType, EventParams eventParams)
    {
        switch (eventType)
        {
            case EventType.GA_DesignEvent:
                SendDesign(eventParams);
                break;
            case EventType.GA_ProgressionEvent:
                SendProgression(eventParams);
                break;
            case EventType.in_app_purchase:
                SendBusiness(eventParams);
                break;
            case EventType.GA_ResourceEvent:
                Log.Error("GA ResourceEvent: not implemented");
                break;
            case EventType.GA_ErrorEvent:
                Log.Error("GA ErrorEvent: not implemented");
                break;
        }
    }

    public override void UpdateUserProperty(ParamName paramName, string value)
    {
        // IndexOf gives -1 for a property that is not a dimension, and the call is then skipped.
        if (Array.IndexOf(s_Dimensions, paramName) is >= 0 and var index)
            Platform.Call("customDimension", ("name", $"{index + 1:00}"), ("value", value));
    }

    /// <summary>
    /// Null means no value was set, which keeps it apart from a real zero; the journal leaves null
    /// arguments out of its line.
    /// </summary>
    private static float? ValueOf(EventParams eventParams) =>
        eventParams.Has(ParamName.GA_eventValue) ? (float)eventParams.Number(ParamName.GA_eventValue) : null;

    /// <summary>
    /// Missing parts are closed up: with parts 1 and 3 set to "a" and "c", the name is "a:c".
    /// </summary>
    private static string ComputeEventName(EventParams eventParams) =>
        string.Join(':', s_Parts.Where(eventParams.Has).Select(eventParams.Text));

    private void SendDesign(EventParams eventParams)
    {
        if (eventParams.Has(ParamName.GA_designPart1))
            Platform.Call("design", ("name", ComputeEventName(eventParams)), ("value", ValueOf(eventParams)));
        else
            Log.Error("Invalid Design event parameters for GameAnalytics: missing designPart1");
    }

    private void SendProgression(EventParams eventParams)
    {
        // Stops at the first missing part, unlike the design name, so parts 1 and 3 without 2 give
        // only part 1. A later level has no meaning without the one above it.
        var parts = s_Parts.Take(3).TakeWhile(eventParams.Has).Select(eventParams.Text).ToList();
        // A missing status reads as an empty text, which TryParse refuses, so the event is dropped
        // without a log line.
        if (
            parts.Count == 0
            || !Enum.TryParse<ProgressionStatus>(eventParams.Text(ParamName.GA_progressionStatus), out var status)
        )
            return;
        // Only a finished attempt carries a score. The cast cuts off decimals, so 2.7 is sent as
        // 2, and an absent value stays null.
        var score = status is ProgressionStatus.Complete or ProgressionStatus.Fail ? (int?)ValueOf(eventParams) : null;
        Platform.Call("progression", ("status", $"{status}"), ("parts", parts), ("score", score));
    }

    private void SendBusiness(EventParams eventParams)
    {
        // The fields are checked before the device, so a test device still logs a malformed
        // purchase although it sends no business event.
        if (!s_BusinessFields.All(eventParams.ContainsKey))
            Log.Error("Invalid Business event paramters for GameAnalytics.");
        else if (!Analytics.IsTestDevice)
        {
            // The amount goes out in hundredths. Rounding is needed because 19.99 * 100 falls just
            // under 1999 in floating point, and a bare cast would give 1998. The item id loses its
            // store prefix if it has one, and Text redacts the receipt and signature.
            Platform.Call(
                "business",
                ("currency", eventParams.Text(ParamName.purchaseCurrency)),
                ("amount", (int)Math.Round(eventParams.Number(ParamName.purchaseAmount) * 100)),
                ("itemType", eventParams.Text(ParamName.purchaseItemType)),
                ("itemId", eventParams.Text(ParamName.purchaseItemId).Replace($"{AppKeys.AppStoreID_Android}.", "")),
                ("cartType", eventParams.Text(ParamName.purchaseCartType)),
                ("receipt", eventParams.Text(ParamName.purchaseReceipt)),
                ("signature", eventParams.Text(ParamName.purchaseSignature))
            );
        }
    }
}
