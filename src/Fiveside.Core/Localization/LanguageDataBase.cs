namespace Fiveside.Core.Localization;

/// <summary>The two tables of one language: the configuration's wins over the one the game carries.</summary>
public sealed class LanguageDataBase(TranslationLanguage language) : ILocalizationDataBase
{
    public ILocalizationDataBase m_External { get; set; } = new EmptyLanguageDataBase();
    public ILocalizationDataBase m_Local { get; set; } = new EmptyLanguageDataBase();
    public TranslationLanguage Language => language;

    /// <summary>"NotDefined" when neither table has a text; a written "\n" is a line break.</summary>
    public string GetKey(string pKey)
    {
        var text = m_External.GetKey(pKey);
        if (text == Keys.UndefinedKey)
            text = m_Local.GetKey(pKey);
        return text == Keys.UndefinedKey ? text : text.Replace("\\n", "\n");
    }

    public bool HasKey(string pKey) => m_External.HasKey(pKey) || m_Local.HasKey(pKey);
}
