namespace Fiveside.Core.Localization;

/// <summary>The languages on offer, and texts that override the ones the game ships with.</summary>
public sealed class LocalizationCHData : GameConfigurationData
{
    /// <summary>A table with one column per language; the first row holds each column's language number.</summary>
    public List<ExternalLanguageKeyContainer> m_Languages = [];
    public List<LanguageMetaSubCHData> m_AvailableLanguages = [];

    public List<ExternalLanguageKey> GetKeys(SystemLanguage language)
    {
        var keys = new List<ExternalLanguageKey>();
        var column = m_Languages.FirstOrDefault()?.m_Translation.IndexOf(language.ToString("D")) ?? -1;
        if (column < 0)
            return keys;
        foreach (var row in m_Languages)
        {
            if (column >= row.m_Translation.Count)
                Log.Error($"wrong key {row.m_Key}");
            else if (!string.IsNullOrEmpty(row.m_Translation[column]))
                keys.Add(new(row.m_Key, row.m_Translation[column]));
        }
        return keys;
    }
}

/// <summary>One key with its text in each language.</summary>
public sealed class ExternalLanguageKeyContainer
{
    public List<string> m_Translation = [];
    public string m_Key = "";
}
