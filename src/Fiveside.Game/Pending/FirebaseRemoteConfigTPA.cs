/*
 * Answers configuration requests without any network call: the manifest and the external config
 * are newly made default objects, and a request for entries ends in an error.
 */
namespace Fiveside.Game.Pending;

public sealed class FirebaseRemoteConfigTPA(ThirdPartyContext context) : GameConfigThirdPartyActor(context)
{
    public override void Initialize(AsyncProcessReport report) { }

    public override void Destroy() { }

    public override void GetManifest(AsyncProcessReport report) => Deliver(report, new ManifestData());

    public override void ForceRefetch() { }

    /// <summary>
    /// Leaves entriesNeeded unread and unfilled; the outcome is NotFind whatever was asked for.
    /// </summary>
    public override void GetEntry(AsyncProcessReport report, Dictionary<ConfigurationVersion, string> entriesNeeded) =>
        report.CompleteProcess(ErrorTypes.NotFind);

    public override void SetEntry(ConfigurationVersion version, string json) { }

    /// <summary>
    /// The fake flag makes no difference to the result.
    /// </summary>
    public override void GetExternalConfig(AsyncProcessReport report, bool fake) =>
        Deliver(report, new ExternalConfig());
}
