namespace Fiveside.Game.Data.Config.External;

/// <summary>Which version of each configuration a source holds.</summary>
public sealed class ManifestData
{
    public VersionConfigDetail versionConfigDetail = new();
    public string? abTestGroup;
    public List<string>? predictionEvents = [];
}
