namespace Fiveside.Game.Services.Updates;

/// <summary>Reads the special offers and the update thresholds from the remote-configuration file of the settings.</summary>
public sealed class FirebaseRemoteConfigTPA(ThirdPartyContext context) : GameConfigThirdPartyActor(context)
{
    private DesktopTP Desktop => Services.Get<DesktopTP>();

    /// <summary>The report is the one that the first fetch completes.</summary>
    public override void Initialize(AsyncProcessReport report) => LogMessage("FirebaseRemoteConfigTPA> Initialized");

    public override void GetExternalConfig(AsyncProcessReport report, bool fake)
    {
        if (fake)
            Deliver(
                report,
                new ExternalConfig { app_update_data = new() { m_Thresholds = [new(AppVersioningOS.Android, "99.0")] } }
            );
        else
            Desktop.Later(() => ReadRemoteConfig(report));
    }

    public override void ForceRefetch() =>
        GetExternalConfig(
            new(fetched => Services.Get<GameConfigTP>().ApplyExternalConfig((ExternalConfig)fetched.Subject!), null),
            fake: false
        );

    public override void GetManifest(AsyncProcessReport report) => Deliver(report, new ManifestData());

    public override void GetEntry(AsyncProcessReport report, Dictionary<ConfigurationVersion, string> entriesNeeded) =>
        report.CompleteProcess(ErrorTypes.NotFind);

    // A remote source keeps nothing for the game.
    public override void SetEntry(ConfigurationVersion version, string json) { }

    private void ReadRemoteConfig(AsyncProcessReport report)
    {
        RemoteValues values;
        var file = ServiceSettings.Resolve(Desktop.Settings.remoteConfigFile);
        try
        {
            values = DataFiles.Read<RemoteValues>(file) ?? new();
        }
        catch (Exception exception) when (exception.IsFileProblem())
        {
            // The report's subject says only that it failed, and the service's log is written on test devices alone.
            Log.Warning($"The remote configuration {Path.GetFileName(file)} cannot be used: {exception.Message}");
            LogMessage($"FirebaseRemoteConfigTPA> {exception.Message}");
            report.SetProcessSubject("Unable to parse External Config due to parsing exception.");
            report.CompleteProcess(ErrorTypes.JsonParsing);
            return;
        }
        LogMessage("FirebaseRemoteConfigTPA> Fetched");
        Deliver(
            report,
            new ExternalConfig { special_offers = values.REMOTE_CONFIG_SO, app_update_data = values.APP_UPDATE_DATA }
        );
    }

    /// <summary>The contents of the file.</summary>
    public sealed class RemoteValues
    {
        public List<SpecialOfferSubCHData>? REMOTE_CONFIG_SO;
        public AppUpdateData? APP_UPDATE_DATA;
    }
}
