namespace Fiveside.Core.Localization;

public sealed partial class LocalizationCH
{
    /// <summary>Selects the first language of the run, given the key in the save.</summary>
    public void InitializeIdealTranslation(string? gameStateLanguageKey)
    {
        if (GetLanguageHandler(gameStateLanguageKey) is { } row)
            SwitchLanguage(row, unloadOther: false);
        if (Fallback is { } fallback && fallback != m_SelectedDataBase)
            LoadLanguage(m_LanguageSettings.m_DefaultLanguage);
        OnLocalizationInitialized?.Invoke();
    }

    public void SwitchLanguage(LanguageMetaDataSubCH languageHandler, bool unloadOther) =>
        SwitchLanguage(
            new TranslationLanguage(languageHandler.LanguageIndex, languageHandler.CultureInfoName),
            unloadOther
        );

    public void SwitchLanguage(TranslationLanguage language, bool unloadOther)
    {
        language = LanguageFilter(language);
        if (!m_Languages.TryGetValue(language.Name, out var tables))
        {
            Log.Info(
                $"You are trying to initialize {language} but its not given as available in the following list, maybe it's a fallback Language error ?"
            );
            return;
        }
        if (language == SelectedLanguage && HasLanguageInitialized)
        {
            Log.Info($"Already set :{language}");
            return;
        }

        if (unloadOther && HasLanguageInitialized)
            UnLoadLanguage(SelectedLanguage);
        LoadLanguage(language);
        (SelectedLanguage, m_SelectedDataBase) = (language, tables);
        if (Host.Current.Device.IsTestDevice)
            Log.Info($"<color=blue>[I18N]</color> Current selected language: {language}");
        OnLanguageChanged?.Invoke();
        OnLangueChanged?.Invoke();
    }

    /// <summary>The language itself when it has tables, else what stands in for it.</summary>
    public TranslationLanguage LanguageFilter(TranslationLanguage language) =>
        m_LanguageSettings.IsLanguageExist(language) ? language : m_LanguageSettings.GetFallbackLanguage(language);

    public void LoadLanguage(TranslationLanguage language)
    {
        language = LanguageFilter(language);
        LoadLanguageLocal(language);
        LoadLanguageExternal(language);
    }

    /// <summary>The default language stays while it serves as the fallback.</summary>
    public void UnLoadLanguage(TranslationLanguage language)
    {
        if (m_Languages.TryGetValue(LanguageFilter(language).Name, out var tables) && tables != Fallback)
            tables.Local = tables.External = LanguageTable.Empty;
    }

    private void LoadLanguageLocal(TranslationLanguage language)
    {
        var folder = LanguageTable.FolderOf(language.CultureInfoName);
        if (Directory.Exists(folder) && m_Languages.TryGetValue(language.Name, out var tables))
            tables.Local = new(LanguageTable.ReadFiles(language.CultureInfoName));
        else
            Log.Error($"LanguageDataBase not found - Path = {folder}");
    }

    private void LoadLanguageExternal(TranslationLanguage language)
    {
        if (m_Languages.TryGetValue(language.Name, out var tables) && Data.GetKeys(language.Language) is [_, ..] keys)
            tables.External = new(keys);
    }
}
