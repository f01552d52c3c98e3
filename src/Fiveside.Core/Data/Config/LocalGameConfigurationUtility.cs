namespace Fiveside.Core.Data.Config;

/// <summary>Reads the configuration files that a developer keeps in the data folder.</summary>
public static class LocalGameConfigurationUtility
{
    public const string Format = ".json";

    public static string GetConfigFolder() =>
        Path.Combine(Host.Current.DataFolder, GenericGlobals.GameConfigurationLocalPath);

    public static string GetGlobalJsonPath(string jsonName) =>
        Path.Combine(GetConfigFolder(), Path.ChangeExtension(jsonName, Format));

    public static string GetConfigJsonLocal(string jsonName) =>
        GetGlobalJsonPath(jsonName) is var path && File.Exists(path) ? File.ReadAllText(path) : "{}";

    public static Dictionary<string, string> GetAllConfigsInLocalDirectory() =>
        Directory
            .GetFiles(GetConfigFolder())
            .Where(path => Path.GetExtension(path) == Format)
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
}
