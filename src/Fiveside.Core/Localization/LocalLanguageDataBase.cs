namespace Fiveside.Core.Localization;

/// <summary>Where a text belongs, for those who write them.</summary>
public enum LanguageKeyGroup
{
    Global,
    Buildings,
}

/// <summary>An entry of a language's own table.</summary>
public sealed class LocalLanguageKey : ILanguageKey
{
    public string m_Content = "";
    public LanguageKeyGroup m_Group;
    public string m_Key = "";

    public string Key => m_Key;
    public string Content => m_Content;
}

/// <summary>
/// The texts that the game carries for one language: the text files of its folder under <c>content/text</c>, or a JSON
/// file of this record laid in the data folder, which a translator can change without a new build.
/// </summary>
public sealed class LocalLanguageDataBase : MappedLanguageDataBase<LocalLanguageKey>
{
    public const string JsonFolder = "Localization";

    public List<LocalLanguageKey> m_Keys = [];
    public SystemLanguage m_Language = SystemLanguage.English;
    public string m_CultureInfoName = "en-GB";

    // Where the writers' tools keep their sources; the game never reads them.
    public string m_GameConfigurationDriveRoot = "";
    public List<string> m_LocalizationLocalPath = ["GameConfiguration/Localization/Local/Localization-Local.json"];
    public List<string> m_LocalizationLocalJsonPath =
    [
        "Data/Localization/Localization-Local.json",
        "Data/Localization/Localization-Local2.json",
    ];

    protected override IEnumerable<LocalLanguageKey> Entries => m_Keys;

    /// <summary>The JSON file that would hold a language's table, outside the build.</summary>
    // Every text of the game, in any language, is a few hundred kilobytes.
    private const long MaxOverrideBytes = 8 * 1024 * 1024;

    public static string JsonPathOf(TranslationLanguage language) =>
        Path.Combine(Host.Current.DataFolder, JsonFolder, $"{language.Name}.json");

    /// <summary>
    /// A language's table from the data folder, else from the game's files; null when it has neither. A file in the
    /// data folder that cannot be read (a pipe, a folder, a file far too large) is logged, and the game's files used.
    /// </summary>
    /// <exception cref="System.Text.Json.JsonException">The data folder's file is not such a table.</exception>
    public static LocalLanguageDataBase? Load(TranslationLanguage language)
    {
        LocalLanguageDataBase? table = null;
        if (ReadOverride(JsonPathOf(language)) is { } text)
            table = Json.Read<LocalLanguageDataBase>(text);
        else if (SafeFile.IsFolder(LanguageTable.FolderOf(language.CultureInfoName)))
            table = new()
            {
                m_Keys = [.. LanguageTable.ReadFiles(language.CultureInfoName)],
                m_Language = language.Language,
                m_CultureInfoName = language.CultureInfoName,
            };
        table?.MapKeys();
        return table;
    }

    private static string? ReadOverride(string path)
    {
        try
        {
            return SafeFile.ReadText(path, MaxOverrideBytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The translation {Path.GetFileName(path)} was not read: {failure.Message}");
            return null;
        }
    }

    public override string ToString() => $"{m_Language}-{m_CultureInfoName} ({m_Keys.Count} texts)";
}
