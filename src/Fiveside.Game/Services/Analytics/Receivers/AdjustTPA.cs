/*
 * Passes events, purchases, ad revenue, consent and conversion values to the attribution platform,
 * and keeps the install's attribution in the local save. Start picks the sandbox or production
 * settings and calls InitAdjust, which starts the platform once and then compares the reported
 * attribution with the saved one. When that comparison stores something new, AnalyticsTP is told
 * through EventAttributionChanged, after a delay on a new install. SendEvent relies on
 * EventRouting for the token and sends nothing without one.
 */
using static Fiveside.Game.Services.Analytics.AnalyticsTP;

namespace Fiveside.Game.Services.Analytics.Receivers;

/// <summary>The attribution receiver: where the install came from, revenue, consent and the tracking permission.</summary>
public sealed class AdjustTPA(ThirdPartyContext context) : AnalyticsThirdPartActor(context, "adjust")
{
    /// <summary>
    /// Handed to Desktop.Later before the attribution event goes out. The log line there spells out
    /// the same second, so change both together.
    /// </summary>
    private const float AttributionEventDelay = 1;
    /// <summary>
    /// A purchase lacking any of these, or holding null for one, is not sent at all.
    /// </summary>
    private static readonly ParamName[] s_PurchaseFields =
    [
        ParamName.purchaseAmount,
        ParamName.purchaseCurrency,
        ParamName.purchaseTransactionId,
    ];

    /// <summary>
    /// Set before the start call, so a start that throws is not tried again by a later InitAdjust.
    /// </summary>
    private bool m_Started;

    private LocalUserGSH Local => GameSave.GetGSH<LocalUserGSH>();

    public override void SendEvent(EventType eventType, EventParams eventParams)
    {
        if (EventRouting.TokenOf(eventType) is not { } token)
        {
            Log.Error($"Unknown event token for {eventType}");
            return;
        }
        (string, object?)[] revenue = [];
        // Other events leave the revenue array empty, and spreading it below then adds no
        // argument.
        if (eventType == EventType.in_app_purchase)
        {
            if (!s_PurchaseFields.All(eventParams.Has))
            {
                Log.Error("AdjustTPA> Invalid params for event purchase");
                return;
            }
            // Number parses the parameter's text with the invariant culture and throws if it is
            // not a number, so the amount must be a plain figure such as 4.99.
            revenue =
            [
                ("revenue", eventParams.Number(ParamName.purchaseAmount)),
                ("currency", eventParams.Text(ParamName.purchaseCurrency)),
                ("transactionId", eventParams.Text(ParamName.purchaseTransactionId)),
            ];
        }
        // Parameters holding null are left out here. The rest go as text through EventParams.Text,
        // which swaps a receipt or signature for the redacted mark.
        Platform.Call(
            "event",
            [
                ("token", token),
                .. revenue,
                ("params", ByName(eventParams.Keys.Where(eventParams.Has), eventParams.Text)),
            ]
        );
    }

    /// <summary>
    /// A failure of the platform call ends here as a log line, so it does not reach the caller.
    /// </summary>
    public override void UpdateConversionValue(int conversionValue)
    {
        Log.Info($"[AdjustTPA] Update Conversion Value: {conversionValue}");
        try
        {
            Platform.Call("conversionValue", ("value", conversionValue));
        }
        catch (Exception exception)
        {
            Log.Error($"An exception occured while updating Adjust Conversion Value ({conversionValue}) : {exception}");
        }
    }

    public override void RenewConsent(bool reniew) => Platform.Call("measurementConsent", ("value", reniew));

    /// <summary>
    /// The token itself is left unused, because the platform may write its arguments to a file on
    /// disk.
    /// </summary>
    public override void SetMessagingToken(string token) => Platform.Call("pushToken", ("value", EventParams.Redacted));

    public override void AdRevenueEvent(
        double revenue,
        string network,
        string adUnit,
        string placement,
        int nbImpressions,
        string currency
    ) =>
        Platform.Call(
            "adRevenue",
            ("source", "ironsource_sdk"),
            ("revenue", revenue),
            ("currency", currency),
            ("impressions", 1),
            ("network", network),
            ("adUnit", adUnit),
            ("placement", placement)
        );

    /// <summary>A computer has no tracking permission to grant or refuse.</summary>
    public int GetAppTrackingAuthorizationStatus() => (int)ATTStatus.NotDefined;

    /// <summary>
    /// The callback is handed to Desktop.Later, not invoked here, and the status it receives is
    /// NotDefined.
    /// </summary>
    public void RequestTrackingAuthorisation(Action<int> callback) =>
        Desktop.Later(() => callback(GetAppTrackingAuthorizationStatus()));

    protected override void Start()
    {
        if (Analytics.IsTestDevice)
            Log.Info("AdjustTPA> Initialize in Sandbox Mode (test device)");
        InitAdjust(
            AppKeys.Adjust_AppToken,
            Analytics.IsTestDevice ? "sandbox" : "production",
            Analytics.IsTestDevice ? "verbose" : "suppress"
        );
    }

    /// <summary>Starts the receiver once: a second start finds it running and leaves it be.</summary>
    public void InitAdjust(string appToken, string environment, string logLevel)
    {
        if (m_Started)
        {
            Log.Info("AdjustTPA> An Adjust host is already running: initialisation skipped");
            return;
        }
        m_Started = true;
        Platform.Call("start", ("appToken", appToken), ("environment", environment), ("logLevel", logLevel));
        // Comes after the start call, so that attribution is handled only once the platform has
        // been told to start.
        RefreshAttributionData();
    }

    /// <summary>Keeps the advertising id the attribution came with; an empty one changes nothing.</summary>
    public void UpdateAdjustAdvertisingId(string? adjustAdvId)
    {
        if (!string.IsNullOrEmpty(adjustAdvId))
            Local.Data.m_AttrAdvertisingId = adjustAdvId;
    }

    // A new install learns its attribution a moment after the start; later runs know it at once.
    private void RefreshAttributionData()
    {
        var attribution = Desktop.Settings.attribution;
        // An empty saved network marks a new install. Once a network such as the default "Organic"
        // is stored, later runs take the other branch and raise the event only if a field changed.
        if (Local.Data.m_AttrAdNetwork is null or "")
            Desktop.Later(() => AttributionChangedDelegate(attribution));
        else if (UpdateAttributionData(attribution))
            Analytics.EventAttributionChanged();
        // Saved at once on both branches, and a new id alone does not raise the attribution event.
        UpdateAdjustAdvertisingId(attribution.advertisingId);
    }

    private void AttributionChangedDelegate(Attribution attribution)
    {
        // The data is saved before the delayed event, so whoever handles the event finds the new
        // values.
        if (!UpdateAttributionData(attribution))
            return;
        Log.Info("AdjustTPA> SendAttributionChangedEvent (wait 1sec...)");
        Desktop.Later(
            () =>
            {
                Log.Info("AdjustTPA> SendAttributionChangedEvent: go!");
                Analytics.EventAttributionChanged();
            },
            AttributionEventDelay
        );
    }

    private bool UpdateAttributionData(Attribution reported)
    {
        var stored = Local.Data;
        // The single | matters: it runs every Store, whereas || would stop at the first change and
        // leave the later fields stale. With nothing saved and only the network reported as
        // "Organic", one Store returns true and so does the method; the same report next time
        // gives false.
        return Store(ref stored.m_AttrTrackerToken, reported.trackerToken)
            | Store(ref stored.m_AttrTrackerName, reported.trackerName)
            | Store(ref stored.m_AttrAdNetwork, reported.network)
            | Store(ref stored.m_AttrCampaignId, reported.campaign)
            | Store(ref stored.m_AttrAdGroup, reported.adGroup)
            | Store(ref stored.m_AttrCreative, reported.creative)
            | Store(ref stored.m_AttrAdjustId, reported.clickLabel);

        // Returns true only when it overwrites the field. An empty report keeps the saved value,
        // so known attribution is not wiped by a blank.
        static bool Store(ref string? field, string? value)
        {
            if (string.IsNullOrEmpty(value) || value == field)
                return false;
            field = value;
            return true;
        }
    }
}
