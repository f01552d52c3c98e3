/*
 * Selects a language and fills or empties the pair of tables kept for it.
 * InitializeIdealTranslation picks the first one from the save, and SwitchLanguage makes each
 * change: it resolves the language, loads its tables, stores the selection and then raises the
 * events. The pairs in m_Languages are made beforehand by BuildLanguageObjects, so loading only
 * replaces their halves. The default language is loaded beside the selected one, because lookups
 * turn to it for keys without a text.
 */
namespace Fiveside.Core.Localization;

public sealed partial class LocalizationCH
{
    /// <summary>Selects the first language of the run, given the key in the save.</summary>
    public void InitializeIdealTranslation(string? gameStateLanguageKey)
    {
        // Without a matching row nothing is selected, and GetTranslation goes on returning an
        // empty string.
        if (GetLanguageHandler(gameStateLanguageKey) is { } row)
            SwitchLanguage(row, unloadOther: false);
        if (Fallback is { } fallback && fallback != m_SelectedDataBase)
            LoadLanguage(m_LanguageSettings.m_DefaultLanguage);
        // Raised even when no language was selected; HasLanguageInitialized tells the two cases
        // apart.
        OnLocalizationInitialized?.Invoke();
    }

    public void SwitchLanguage(LanguageMetaDataSubCH languageHandler, bool unloadOther) =>
        SwitchLanguage(
            new TranslationLanguage(languageHandler.LanguageIndex, languageHandler.CultureInfoName),
            unloadOther
        );

    public void SwitchLanguage(TranslationLanguage language, bool unloadOther)
    {
        if (!IsInitialized)
        {
            Log.Error("Translation manager not initialized");
            return;
        }
        language = LanguageFilter(language);
        // The filter can end at a default language that has no tables itself, for instance when no
        // en-GB text exists. The earlier selection then stays.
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

        // Unloading must come before loading: tables are found by name, so if both names were
        // equal, a later unload would empty what had just been read.
        if (unloadOther && HasLanguageInitialized)
            UnLoadLanguage(SelectedLanguage);
        LoadLanguage(language);
        (SelectedLanguage, m_SelectedDataBase) = (language, tables);
        if (Host.Current.Device.IsTestDevice)
            Log.Info($"<color=blue>[I18N]</color> Current selected language: {tables.m_Local}");
        // Raised last, so that listeners who look up texts get the new language. The static event
        // reaches its subscribers whichever handler made the switch; the second belongs to this
        // handler alone.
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

    public void UnLoadLanguage(TranslationLanguage language)
    {
        language = LanguageFilter(language);
        UnLoadLanguageLocal(language);
        UnLoadLanguageExternal(language);
    }

    /// <summary>The default language's table stays while it serves as the fallback.</summary>
    public void UnLoadLanguageLocal(TranslationLanguage language)
    {
        if (IsKeptAsFallback(language) || !m_Languages.TryGetValue(language.Name, out var tables))
            return;
        if (tables.m_Local is not EmptyLanguageDataBase)
            tables.m_Local = new EmptyLanguageDataBase();
    }

    /// <inheritdoc cref="UnLoadLanguageLocal"/>
    public void UnLoadLanguageExternal(TranslationLanguage language)
    {
        if (!IsKeptAsFallback(language) && m_Languages.TryGetValue(language.Name, out var tables))
            tables.m_External = new EmptyLanguageDataBase();
    }

    /// <summary>Reads the language's own table, from the data folder or else from the game's files.</summary>
    public void LoadLanguageLocal(TranslationLanguage language)
    {
        // LoadLanguage has filtered already, but this can also be called directly. A language with
        // tables passes through unchanged.
        language = LanguageFilter(language);
        // Serves only the error message below; Load works out its own paths.
        var path = $"{GenericGlobals.LocalizationLocalAssetsPath}{language.Name}";
        LocalLanguageDataBase? table;
        try
        {
            table = LocalLanguageDataBase.Load(language);
        }
        catch (System.Text.Json.JsonException exception)
        {
            Log.Error($"{LocalLanguageDataBase.JsonPathOf(language)} is no table of texts: {exception.Message}");
            table = null;
        }
        // When nothing could be read, the table already in place is kept.
        if (table is not null && m_Languages.TryGetValue(language.Name, out var tables))
            tables.m_Local = table;
        else
            Log.Error($"LanguageDataBase not found - Path = {path}");
    }

    /// <summary>The language's entries of the configuration, when it has any.</summary>
    public void LoadLanguageExternal(TranslationLanguage language)
    {
        // A language without entries keeps the external table it has. BuildSubHandlers also calls
        // this, to take up the configuration's texts for the selected language.
        if (m_Languages.TryGetValue(language.Name, out var tables) && Data.GetKeys(language.Language) is [_, ..] keys)
            tables.m_External = new ExternalLanguageDataBase(keys);
    }

    /// <summary>
    /// Compares names, since the same language may come as different objects. With English as the
    /// default, leaving French empties its tables, while leaving English does not.
    /// </summary>
    private bool IsKeptAsFallback(TranslationLanguage language) =>
        m_LanguageSettings.m_UseDefaultLanguageWhenNoKey && language.Name == m_LanguageSettings.m_DefaultLanguage.Name;
}
