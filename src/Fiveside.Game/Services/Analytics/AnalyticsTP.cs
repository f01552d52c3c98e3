/*
 * Routes analytics events and user properties to the third-party actors that should get them.
 * InitializeAnalytics fills the routing tables and starts the actors, and FinalizeInitialization
 * sends the first user properties once the report completes well. After that, QuorvelEvent adds
 * the common parameters, looks up the receivers and calls each through Tell, which logs an
 * exception and goes on to the next. Ad revenue, messaging tokens and conversion values skip the
 * tables and go to the whole actor list.
 */
namespace Fiveside.Game.Services.Analytics;

/// <summary>The one way the game reports what happens. It keeps its counters in the user's save, and never saves.</summary>
public sealed partial class AnalyticsTP(ThirdPartyContext context) : ThirdPartyService<AnalyticsThirdPartActor>(context)
{
    /// <summary>The receivers have been started; until then events are dropped and nothing is marked as sent.</summary>
    private bool m_Routing;

    /// <summary>Each event's and each user property's receivers, in calling order; empty until the start.</summary>
    private readonly Dictionary<EventType, Type[]> m_EventTypeToActor = [];
    private readonly Dictionary<ParamName, Type[]> m_ParamNameToActor = [];

    /// <summary>The attribution conversion value that an event earns. No event earns one yet.</summary>
    private readonly Dictionary<EventType, int> m_ConversionValueEvents = [];

    /// <summary>A description of each event, on test devices.</summary>
    public event Action<string>? OnEventSent;

    /// <summary>
    /// Fetched from the save on first use and then kept for the life of this object, as is Local.
    /// </summary>
    private GlobalGSH Global => field ??= GameSave.GetGSH<GlobalGSH>();
    private LocalUserGSH Local => field ??= GameSave.GetGSH<LocalUserGSH>();
    /// <summary>
    /// False when there is no user.
    /// </summary>
    private bool IsVip => Global.User is { IsVip: true };

    public void InitializeAnalytics(AsyncProcessReport report)
    {
        // A second call completes its own report at once, even if the actors of the first call are
        // still starting.
        if (m_Routing)
        {
            report.CompleteProcess(ErrorTypes.OK);
            return;
        }
        // Set when the start begins, not when the actors have finished, so events sent in between
        // are passed on and may be marked as sent.
        m_Routing = true;
        InitializeEnumToActors();
        m_StaticCommonParams[ParamName.userDeviceId] = Host.Current.Device.Id;
        m_StaticCommonParams[ParamName.configurationVersion] = Config.ConfigVersion;
        m_StaticCommonParams[ParamName.isTestDevice] = IsTestDevice ? "1" : "0";
        // Hooked up before any actor starts, so that the final step is in place whenever the
        // report completes.
        report.onCompleteOK += FinalizeInitialization;
        foreach (var actor in m_ActorsTPList)
            actor.Initialize(report.AddProcess($"AnalyticsTPA_{actor.GetType().Name}"));
        // Called after the loop, when each actor has its process on the report.
        report.SetAsWaitForNeededSubOperationToComplete();
    }

    /// <summary>Adds the common parameters and hands the event to its receivers. One that fails harms no other.</summary>
    public void QuorvelEvent(EventType eventType, EventParams? eventParams = null)
    {
        eventParams ??= [];
        // Written after the caller's parameters, so a common parameter replaces one of the same
        // name.
        foreach (var (name, value) in GetCommonPlayerParams())
            eventParams[name] = value;
        // Comes before the lookup, so a test device also shows events that are dropped or have no
        // receivers.
        if (IsTestDevice)
            Describe(eventType, eventParams);
        // After the start each defined event has an entry, possibly an empty one, so a miss here
        // normally means that the start has not happened yet.
        if (!m_EventTypeToActor.TryGetValue(eventType, out var receivers))
        {
            Log.Info($"no actor for this event : {eventType}");
            return;
        }
        // All receivers get the same parameter object, so a change made by one would be seen by
        // the next.
        Tell(
            Receivers(receivers),
            actor => actor.SendEvent(eventType, eventParams),
            actor => $"sending event {eventType} to {actor.GetType().Name} "
        );
        UpdateConversionValue(eventType);
    }

    public void UpdateUserProperty(ParamName property, object? value)
    {
        // A property set before the start is only logged and not kept for later. One whose text is
        // empty is skipped without a log entry.
        if (!m_ParamNameToActor.TryGetValue(property, out var receivers))
            Log.Info($"no actor for this param name : {property}");
        else if (EventParams.TextOf(value) is not "" and var text)
            Tell(Receivers(receivers), actor => actor.UpdateUserProperty(property, text), _ => $"setting {property}");
    }

    /// <summary>Passes on the conversion value the event earns, if it earns one.</summary>
    public void UpdateConversionValue(EventType eventType)
    {
        // Filters out the -1 of events that earn none; a value of 0 is passed on.
        if (GetConversionValue(eventType) is >= 0 and var value)
            Tell(
                m_ActorsTPList,
                actor => actor.UpdateConversionValue(value),
                _ => $"updating conversion value {value}"
            );
    }

    /// <summary>-1 for an event that earns none.</summary>
    public int GetConversionValue(EventType eventType) => m_ConversionValueEvents.GetValueOrDefault(eventType, -1);

    public void RenewConsent(bool agree) => m_ActorsTPList.ForEach(actor => actor.RenewConsent(agree));

    /// <summary>An <see cref="ATTStatus"/> number.</summary>
    public int GetAuthorizationStatus()
    {
        // Without the attribution actor there is no status to ask for, so the answer falls back to
        // Restricted and an error is logged.
        if (Get<AdjustTPA>() is { } attribution)
            return attribution.GetAppTrackingAuthorizationStatus();
        Log.Error("Error: Analytics TP: There is not 'AdjustTPA' script in TPA list. Returning Restricted.");
        return (int)ATTStatus.Restricted;
    }

    public void RequestTrackingAuthorisation(Action<int>? callback)
    {
        if (Get<AdjustTPA>() is { } attribution)
            attribution.RequestTrackingAuthorisation(CallbackAdjust + callback);
        else
            Log.Error("Error: Analytics TP: There is not 'AdjustTPA' script in TPA list. Can't call ATT native popup.");
    }

    public void AdRevenueEvent(
        double revenue,
        string network,
        string adUnit,
        string placement,
        int nbImpressions,
        string currency
    )
    {
        if (IsTestDevice)
            Log.Info(
                $"[AnalyticsTP] AdRevenueEvent: {revenue} {currency} (x{nbImpressions} impr.) - {network} - {adUnit} - {placement}"
            );
        Tell(
            m_ActorsTPList,
            actor => actor.AdRevenueEvent(revenue, network, adUnit, placement, nbImpressions, currency),
            _ => "logging AdRevenueEvent in AnalyticsTP"
        );
    }

    /// <summary>
    /// The log text names the actor but shows the token only as redacted.
    /// </summary>
    public void SetMessagingToken(string token) =>
        Tell(
            m_ActorsTPList,
            actor => actor.SetMessagingToken(token),
            actor => $"setting Messaging Token: {EventParams.Redacted} to {actor} "
        );

    /// <summary>
    /// Runs when the start report completes with OK. The user properties wait until here so that
    /// the actors are started before they receive them.
    /// </summary>
    private void FinalizeInitialization(AsyncProcessReport report)
    {
        Log.Info($"<color=green>Analytics</color> Finalize Initialization (config variant = {Config.UsedVariant})");
        m_Initialized = true;
        UpdateUserProperty(ParamName.isTestDevice, IsTestDevice ? 1 : 0);
        Log.Info($"IsTestDevice - {IsTestDevice}");
        RefreshVipProperty();
        UpdateUserProperty(ParamName.LATStatus, Local.GetLATStringStatus());
        UpdateUserProperty(ParamName.configurationVersion, Config.ConfigVersion);
        UpdateUserProperty(ParamName.abTestGroup, Config.UsedVariant);
    }

    private void CallbackAdjust(int status)
    {
        // Stored before it is logged and sent, since both read it back from the save.
        Local.ATTState = (ATTStatus)status;
        Log.Info($"[ATTStatus] analyticsTP: request status? {Local.ATTState} ({status})");
        UpdateUserProperty(ParamName.ATTStatus, Local.ATTState);
    }

    /// <summary>
    /// Called after the start, purchases and restores, so that receivers follow the current VIP
    /// state.
    /// </summary>
    private void RefreshVipProperty() => UpdateUserProperty(ParamName.isVip, IsVip ? 1 : 0);

    /// <summary>Every event and every user property gets an entry, an empty one when nothing receives it.</summary>
    private void InitializeEnumToActors()
    {
        // Empty entries matter: they let an event without receivers pass quietly instead of being
        // logged as unrouted.
        foreach (var eventType in Enum.GetValues<EventType>())
            m_EventTypeToActor[eventType] = EventRouting.ReceiversOf(eventType);
        foreach (var property in Enum.GetValues<ParamName>())
            m_ParamNameToActor[property] = EventRouting.ReceiversOf(property);
    }

    private void Describe(EventType eventType, EventParams eventParams)
    {
        var text =
            $"<color=green>Analytics: </color> event <b>{eventType}</b>\n"
            + string.Concat(eventParams.Keys.Select(name => $".... <b>{name}</b> : {eventParams.Text(name)}\n"));
        Log.Info(text);
        // Does nothing when no one listens.
        OnEventSent?.Invoke(text);
    }

    /// <summary>
    /// A listed type whose actor is not present gives null, which OfType drops, so the tables may
    /// name actors that this build does not run.
    /// </summary>
    private IEnumerable<AnalyticsThirdPartActor> Receivers(Type[] types) =>
        types.Select(Get).OfType<AnalyticsThirdPartActor>();

    private static void Tell(
        IEnumerable<AnalyticsThirdPartActor> actors,
        Action<AnalyticsThirdPartActor> call,
        Func<AnalyticsThirdPartActor, string> doing
    )
    {
        // The try sits inside the loop, so a failing actor ends only its own call. The description
        // is built only on failure.
        foreach (var actor in actors)
        {
            try
            {
                call(actor);
            }
            catch (Exception exception)
            {
                Log.Error($"An exception occured while {doing(actor)}: {exception}");
            }
        }
    }
}
