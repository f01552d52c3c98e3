/*
 * Identifies a configuration file by folder, name and variant, and derives from them the key for
 * finding its handler and its path.
 */
namespace Fiveside.Core.Data.Config;

/// <summary>Names one version of one configuration file.</summary>
public sealed class ConfigurationVersion
{
    public string m_DriveId = Keys.UndefinedKey;
    public string m_Folder = Keys.UndefinedKey;
    public string m_Name = Keys.UndefinedKey;
    public string m_Variant = Keys.UndefinedKey;

    public ConfigurationVersion() { }

    public ConfigurationVersion(string folderName, string fileName, string variant) =>
        (m_Folder, m_Name, m_Variant) = (folderName, fileName, variant);

    public string ExternalKey => m_Folder;
    /// <summary>
    /// GetHandlerByVersionName finds a handler only if the folder equals its ExternalDataKey and
    /// the name its DataVersion.
    /// </summary>
    public string MatchVersionName => $"{m_Folder}_{m_Name}";
    /// <summary>
    /// Only the first underscore splits: folder A_B_C with name N gives A/N - B_C.json, and folder
    /// A gives A/N.json.
    /// </summary>
    public string DrivePath =>
        m_Folder.Split('_', 2) is [var folder, var rest]
            ? $"{folder}/{m_Name} - {rest}.json"
            : $"{m_Folder}/{m_Name}.json";
}

/// <summary>The files that make up one version of the whole configuration.</summary>
public sealed class VersionConfigDetail
{
    public string m_Version = Keys.UndefinedKey;
    public List<ConfigurationVersion> Versions = [];
}
