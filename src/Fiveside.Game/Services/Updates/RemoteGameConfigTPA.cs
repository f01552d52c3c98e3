/*
 * Fetches the external configuration through ExternalServerTP and turns the server's answer into a
 * completed report; requests for a manifest or for entries are answered as not found.
 */
using System.Text.Json;

namespace Fiveside.Game.Services.Updates;

/// <summary>Asks the maker's server for the special offers and the update thresholds. It has no whole configurations.</summary>
public sealed class RemoteGameConfigTPA(ThirdPartyContext context) : GameConfigThirdPartyActor(context)
{
    public override void Initialize(AsyncProcessReport report) => report.CompleteProcess();

    /// <summary>
    /// The fake flag is ignored: the request is made either way.
    /// </summary>
    public override void GetExternalConfig(AsyncProcessReport report, bool fake) =>
        Services.Get<ExternalServerTP>().Request(ServerRequestType.ExternalConfig, [], answer => Read(answer, report));

    public override void ForceRefetch() => Services.Get<GameConfigTP>().GetServerConfig();

    public override void GetManifest(AsyncProcessReport report) => report.CompleteProcess(ErrorTypes.NotFind);

    public override void GetEntry(AsyncProcessReport report, Dictionary<ConfigurationVersion, string> entriesNeeded) =>
        report.CompleteProcess(ErrorTypes.NotFind);

    // A remote source keeps nothing for the game.
    public override void SetEntry(ConfigurationVersion version, string json) { }

    /// <summary>
    /// What Subject holds depends on the error: the configuration for OK, the server's answer code
    /// for ConfigLoading, the parser's message for JsonParsing. Check the error before casting it.
    /// </summary>
    private static void Read(ServerAnswer answer, AsyncProcessReport report)
    {
        var error = ErrorTypes.OK;
        try
        {
            if (answer.code == ServerAnswer.Success)
                report.Subject = Json.Read<ExternalConfig>(answer.content ?? "");
            else
                (report.Subject, error) = (answer.code, ErrorTypes.ConfigLoading);
        }
        catch (JsonException exception)
        {
            (report.Subject, error) = (exception.Message, ErrorTypes.JsonParsing);
        }
        // Outside the try, so that a JsonException thrown while the report completes is not taken
        // for an unreadable answer.
        report.CompleteProcess(error);
    }
}
