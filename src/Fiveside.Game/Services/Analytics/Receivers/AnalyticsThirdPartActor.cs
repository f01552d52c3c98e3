using static Fiveside.Game.Services.Analytics.AnalyticsTP;

namespace Fiveside.Game.Services.Analytics.Receivers;

/// <summary>Turns the game's events into the calls of one analytics platform. Each ignores what its platform lacks.</summary>
public abstract class AnalyticsThirdPartActor(ThirdPartyContext context, string platform) : ThirdPartyActor(context)
{
    public IAnalyticsPlatform Platform { get; set; } = new AnalyticsJournal(platform);

    protected DesktopTP Desktop => Services.Get<DesktopTP>();
    protected AnalyticsTP Analytics => Services.Get<AnalyticsTP>();

    /// <summary>
    /// Starts the platform and completes at once, OK even when the start failed. Every platform here is a journal in the
    /// data folder, which has nothing to wait for, so the start-up's analytics step holds up no frame.
    /// </summary>
    public override void Initialize(AsyncProcessReport report)
    {
        try
        {
            Start();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        report.CompleteProcess(ErrorTypes.OK);
    }

    public override void Destroy() => Platform.Dispose();

    public abstract void SendEvent(EventType eventType, EventParams eventParams);

    public virtual void UpdateUserProperty(ParamName paramName, string value) { }

    public virtual void UpdateConversionValue(int conversionValue) { }

    public virtual void RenewConsent(bool reniew) { }

    public virtual void SetMessagingToken(string token) { }

    public virtual void AdRevenueEvent(
        double revenue,
        string network,
        string adUnit,
        string placement,
        int nbImpressions,
        string currency
    ) { }

    protected virtual void Start() => Platform.Call("start");

    protected static OrderedDictionary<string, object> ByName(
        IEnumerable<ParamName> names,
        Func<ParamName, object> valueOf
    ) => new(names.Select(name => KeyValuePair.Create($"{name}", valueOf(name))));
}
