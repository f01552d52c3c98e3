/*
 * Keeps delivered configurations in the preferences and serves them as a source of its own. Each
 * configuration is stored under its folder name, beside one manifest and one external
 * configuration. Every request is answered before the call returns, so callers must set their
 * callbacks first. Writes only set values here; GameConfigTP.Cache commits those for
 * configurations.
 */
namespace Fiveside.Game.Data.Config.External;

/// <summary>The configuration cache, in the preferences. It answers at once, and takes damaged text as absent.</summary>
public sealed class LocalGameConfigTPA(ThirdPartyContext context) : LocalGameConfigThirdPartyActor(context)
{
    public const string MANIFEST_DATA_KEY = "ManifestData";
    public const string EXTERNAL_CONFIG_KEY = "ExternalConfig";
    /// <summary>
    /// Shared by GetManifest, which reloads it, and UpdateVersionConfigDetail, which loads it only
    /// if needed.
    /// </summary>
    private ManifestData? m_ManifestData;

    private static IPreferences Store => Host.Current.Preferences;

    // There is nothing to start or stop, and the start-up report is completed by GetExternalConfig.
    public override void Initialize(AsyncProcessReport report) { }

    public override void Destroy() { }

    /// <summary>
    /// With nothing cached the answer is an empty list of offers, not null, so ApplyExternalConfig
    /// still passes it to the shop.
    /// </summary>
    public override void GetExternalConfig(AsyncProcessReport report, bool fake) =>
        Deliver(report, Read<ExternalConfig>(EXTERNAL_CONFIG_KEY) ?? new() { special_offers = [] });

    public override void UpdateExternalConfigCache(ExternalConfig externalConfig) =>
        Store.SetString(EXTERNAL_CONFIG_KEY, Json.Write(externalConfig));

    public override void ForceRefetch() => Log.Error("LocalGameConfigTPA> ForceRefetch not implemented.");

    public override void GetManifest(AsyncProcessReport report) =>
        Deliver(report, m_ManifestData = Read<ManifestData>(MANIFEST_DATA_KEY) ?? new());

    public override void GetEntry(AsyncProcessReport report, Dictionary<ConfigurationVersion, string> entriesNeeded)
    {
        Dictionary<ConfigurationVersion, string> served = [];
        // Parses each cached text just for its versionName. If "v2" is needed and "v1" is cached,
        // the entry is left out, and the next source is asked for it.
        foreach (
            var entry in entriesNeeded.Keys.Where(entry =>
                Read<GameConfigurationData>(entry.m_Folder)?.versionName == entry.m_Name
            )
        )
        {
            Log.Info($"Local version of : {entry.m_Folder} need a local Update");
            served[entry] = Store.GetString(entry.m_Folder);
        }
        Deliver(report, served);
    }

    /// <summary>
    /// The key has no version in it, so each folder keeps only the text written last.
    /// </summary>
    public override void SetEntry(ConfigurationVersion version, string json) => Store.SetString(version.m_Folder, json);

    public override void UpdateVersionConfigDetail(string configVersion, ConfigurationVersion entryKey)
    {
        m_ManifestData ??= Read<ManifestData>(MANIFEST_DATA_KEY) ?? new();
        m_ManifestData.versionConfigDetail.m_Version = configVersion;
        m_ManifestData.versionConfigDetail.Versions.Add(entryKey);
        // Writes the whole manifest again, so what it held before is kept.
        Store.SetString(MANIFEST_DATA_KEY, Json.Write(m_ManifestData));
    }

    /// <summary>
    /// Null stands for both an absent key and damaged text, which lets callers supply one default
    /// for either.
    /// </summary>
    private static T? Read<T>(string key)
        where T : class
    {
        try
        {
            return Store.HasKey(key) ? Json.Read<T>(Store.GetString(key)) : null;
        }
        catch (System.Text.Json.JsonException exception)
        {
            Log.Warning($"The cached {key} is damaged and ignored: {exception.Message}");
            return null;
        }
    }
}
