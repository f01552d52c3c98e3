/*
 * Wraps the configuration record of one language in a read-only handler. LocalizationCH makes one
 * per record when it builds its sub-handlers, then searches them by key, language and culture.
 */
namespace Fiveside.Core.Localization;

/// <summary>A language that the user may choose.</summary>
public sealed class LanguageMetaDataSubCH(
    LanguageMetaSubCHData data,
    GlobalDataManager.DataContext context,
    LocalizationCH mainHandler
) : ModelSubCH<LanguageMetaSubCHData, LocalizationCH>(data, context, mainHandler)
{
    /// <summary>What the save stores.</summary>
    public string Key => Data.m_Key;
    /// <summary>
    /// Unknown here makes a lookup by saved key pass over the row and turn to the device's
    /// language.
    /// </summary>
    public SystemLanguage LanguageIndex => Data.m_LanguageIndex;
    public string CultureInfoName => Data.m_CultureInfoName;
    public string Name => Data.m_Name;
    public string FlagID => Data.m_FlagID;
    /// <summary>
    /// Filters only the list on offer; a saved key still finds a row that is not available.
    /// </summary>
    public bool Available => Data.m_Available;
}

/// <summary>The record of a <see cref="LanguageMetaDataSubCH"/>.</summary>
public sealed class LanguageMetaSubCHData
{
    public string m_Key = "";
    public SystemLanguage m_LanguageIndex;
    public string m_CultureInfoName = "";
    public string m_Name = "";
    public string m_FlagID = "";
    public bool m_Available;
}
