using static Fiveside.Game.Services.Analytics.AnalyticsTP;

namespace Fiveside.Game.Services.Analytics.Receivers;

/// <summary>Turns the game's events into the calls of one analytics platform. Each ignores what its platform lacks.</summary>
public abstract class AnalyticsThirdPartActor(ThirdPartyContext context, string platform) : ThirdPartyActor(context)
{
    public IAnalyticsPlatform Platform { get; set; } = new AnalyticsJournal(platform);

    protected DesktopTP Desktop => Services.Get<DesktopTP>();
    protected AnalyticsTP Analytics => Services.Get<AnalyticsTP>();

    public override void Initialize(AsyncProcessReport report)
    {
        Desktop.Later(() => report.CompleteProcess(ErrorTypes.OK));
        try
        {
            Start();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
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
