namespace Fiveside.Core.Data.Config;

/// <summary>The header that every configuration record starts with.</summary>
public class GameConfigurationData
{
    public string creationdate = Keys.UndefinedKey;
    public string driveId = Keys.UndefinedKey;
    public string version = Keys.UndefinedKey;
    public string versionName = Keys.UndefinedKey;
    public string variant = Keys.UndefinedKey;

    public GameConfigurationData() { }

    /// <summary>The header of a configuration text, filed under a category and a variant.</summary>
    public GameConfigurationData(string json, string categoryName, string variant)
    {
        var header = Json.Read<GameConfigurationData>(json);
        (version, creationdate, this.variant) = (header.version, header.creationdate, variant);
        if (header.versionName != Keys.UndefinedKey)
            versionName = $"{categoryName}_{header.versionName}";
        if (!string.IsNullOrEmpty(header.driveId))
            driveId = header.driveId;
    }
}
