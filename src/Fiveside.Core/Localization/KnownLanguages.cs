/*
 * Narrows one fixed list of languages to those with text on disk, and builds from them the
 * settings and the built-in data that a LocalizationCH starts with. Both go through Shipped, a
 * lazy query that asks the disk again at each enumeration. SystemLanguageOf searches the whole
 * list instead, so a device's language is recognised even when it has no text here.
 */
namespace Fiveside.Core.Localization;

/// <summary>
/// The languages the game can name. One is offered as soon as its folder exists under <c>content/text</c>, or its table
/// lies in the data folder.
/// </summary>
internal static class KnownLanguages
{
    private static readonly (SystemLanguage Language, string Culture, string Name, string Flag)[] s_All =
    [
        (SystemLanguage.English, "en-GB", "English", "GBR"),
        (SystemLanguage.French, "fr-FR", "Français", "FRA"),
        (SystemLanguage.German, "de-DE", "Deutsch", "DEU"),
        (SystemLanguage.Italian, "it-IT", "Italiano", "ITA"),
        (SystemLanguage.Spanish, "es-ES", "Español", "ESP"),
        (SystemLanguage.Portuguese, "pt-PT", "Português", "PRT"),
        (SystemLanguage.Russian, "ru-RU", "Русский", "Default"),
    ];

    private static IEnumerable<(SystemLanguage Language, string Culture, string Name, string Flag)> Shipped =>
        s_All.Where(known =>
            SafeFile.IsFolder(LanguageTable.FolderOf(known.Culture))
            || SafeFile.Exists(LocalLanguageDataBase.JsonPathOf(new(known.Language, known.Culture)))
        );

    /// <summary>
    /// Compares only the part before the region: "en-US" and "en-GB" both reduce to "en" and give
    /// English, while "ja-JP" matches no row and gives Unknown.
    /// </summary>
    public static SystemLanguage SystemLanguageOf(string culture) =>
        s_All
            .Where(known => CodeOf(known.Culture) == CodeOf(culture))
            .Select(known => known.Language)
            .FirstOrDefault(SystemLanguage.Unknown);

    public static TranslateSettings Settings() =>
        new()
        {
            m_LangAvailable = [.. Shipped.Select(known => new TranslationLanguage(known.Language, known.Culture))],
            m_LanguageFallBack = [.. Shipped.Select(known => new FallBackLanguage(known.Language, known.Culture))],
            m_UseDefaultLanguageWhenNoKey = true,
        };

    public static LocalizationCHData Data() =>
        new()
        {
            versionName = "builtin",
            variant = Keys.DefaultKey,
            m_Languages =
            [
                new()
                {
                    // The heading row, in which LocalizationCHData.GetKeys finds a language's
                    // column by its number. GetKeys reads it as an ordinary row too, so each
                    // shipped language gets one entry, "Language", holding that number.
                    m_Key = "Language",
                    m_Translation = [.. Shipped.Select(known => known.Language.ToString("D"))],
                },
            ],
            m_AvailableLanguages =
            [
                .. Shipped.Select(known => new LanguageMetaSubCHData
                {
                    m_Key = CodeOf(known.Culture),
                    m_LanguageIndex = known.Language,
                    m_CultureInfoName = known.Culture,
                    m_Name = known.Name,
                    m_FlagID = $"Flag_{known.Flag}",
                    m_Available = true,
                }),
            ],
        };

    private static string CodeOf(string culture) => culture.Split('-', '_')[0];
}
