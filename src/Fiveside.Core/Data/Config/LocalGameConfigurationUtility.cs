namespace Fiveside.Core.Data.Config;

/// <summary>Reads the configuration files that a developer keeps in the data folder.</summary>
public static class LocalGameConfigurationUtility
{
    public const string Format = ".json";

    public static string GetConfigFolder() =>
        Path.Combine(Host.Current.DataFolder, GenericGlobals.GameConfigurationLocalPath);

    public static string GetGlobalJsonPath(string jsonName) =>
        Path.Combine(GetConfigFolder(), Path.ChangeExtension(jsonName, Format));

    // A configuration is tens of kilobytes.
    private const long MaxBytes = 8 * 1024 * 1024;

    /// <exception cref="IOException">The file is there and cannot be read, with the reason.</exception>
    public static string GetConfigJsonLocal(string jsonName) =>
        SafeFile.ReadText(GetGlobalJsonPath(jsonName), MaxBytes) ?? "{}";

    /// <exception cref="IOException">A file is there and cannot be read, with the reason.</exception>
    public static Dictionary<string, string> GetAllConfigsInLocalDirectory() =>
        SafeFile
            .FilesIn(GetConfigFolder())
            .Where(path => Path.GetExtension(path) == Format)
            .ToDictionary(path => Path.GetFileName(path), path => SafeFile.ReadText(path, MaxBytes) ?? "{}");
}
