namespace Fiveside.Game.Data.Config.External;

/// <summary>A source of configuration. Its answers are the subjects of the reports it is given.</summary>
public abstract class GameConfigThirdPartyActor(ThirdPartyContext context) : ThirdPartyActor(context)
{
    public event Action<string>? OnLogMessage;

    public abstract void GetManifest(AsyncProcessReport report);

    public abstract void ForceRefetch();

    public abstract void GetEntry(AsyncProcessReport report, Dictionary<ConfigurationVersion, string> entriesNeeded);

    public abstract void SetEntry(ConfigurationVersion version, string json);

    public abstract void GetExternalConfig(AsyncProcessReport report, bool fake);

    protected static void Deliver(AsyncProcessReport report, object subject)
    {
        report.SetProcessSubject(subject);
        report.CompleteProcess();
    }

    protected void LogMessage(string message) => OnLogMessage?.Invoke(message);
}

/// <summary>A source that also keeps what the others delivered.</summary>
public abstract class LocalGameConfigThirdPartyActor(ThirdPartyContext context) : GameConfigThirdPartyActor(context)
{
    public abstract void UpdateVersionConfigDetail(string configVersion, ConfigurationVersion entryKey);

    public abstract void UpdateExternalConfigCache(ExternalConfig externalConfig);
}
