namespace Fiveside.Core.Localization;

/// <summary>Holds the texts of the selected language. The handler made last is the one that answers lookups.</summary>
public sealed partial class LocalizationCH : ModelCH<LocalizationCHData>
{
    private readonly TranslateSettings m_LanguageSettings;
    private readonly Dictionary<string, LanguageDataBase> m_Languages = [];
    private List<LanguageMetaDataSubCH> m_LanguagesMetaDataHandlers = [];
    private LanguageDataBase? m_SelectedDataBase;

    public LocalizationCH()
        : this(KnownLanguages.Settings()) { }

    public LocalizationCH(TranslateSettings settings)
    {
        m_LanguageSettings = settings;
        Instance = this;
        BuildLanguageObjects();
        IsInitialized = true;
    }

    protected override ModelHandlerSO NewCopy() => new LocalizationCH(m_LanguageSettings);

    public static event Action? OnLanguageChanged;
    public event Action? OnLangueChanged;
    public event Action? OnLocalizationInitialized;

    public static LocalizationCH Instance { get; private set; } = null!;
    public TranslationLanguage SelectedLanguage { get; private set; } = new(SystemLanguage.Unknown);
    public bool HasLanguageInitialized => m_SelectedDataBase is not null;

    /// <summary>Each available language has its (empty) pair of tables.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Empty until a language is selected. A key with no text is a content fault, and stands for itself.</summary>
    public static string GetTranslation(string? key)
    {
        if (Instance is not { HasLanguageInitialized: true } || string.IsNullOrEmpty(key))
            return "";
        if (FindTranslation(key) is { } text)
            return text;
        ContentFaults.Report("text", key);
        return key;
    }

    /// <summary>The quiet lookup, for keys that may well have no text.</summary>
    public static string? FindTranslation(string? key)
    {
        if (key is null || Instance?.m_SelectedDataBase is not { } selected)
            return null;
        var text = selected.GetKey(key);
        if (text == Keys.UndefinedKey && Instance.Fallback is { } fallback)
            text = fallback.GetKey(key);
        return text == Keys.UndefinedKey ? null : text;
    }

    /// <summary>Whether the selected language puts that many of a thing in the plural.</summary>
    public static bool CountsAsSeveral(double count) =>
        Instance?.SelectedLanguage.Language == SystemLanguage.French ? Math.Abs(count) >= 2 : count != 1;

    /// <summary>Whether the selected language itself has the key.</summary>
    public static bool HasKey(string? key) => key is not null && Instance?.m_SelectedDataBase?.HasKey(key) == true;

    private LanguageDataBase? Fallback =>
        m_LanguageSettings.m_UseDefaultLanguageWhenNoKey
            ? m_Languages.GetValueOrDefault(m_LanguageSettings.m_DefaultLanguage.Name)
            : null;

    /// <summary>An empty pair of tables for each available language; of two with one name the first counts.</summary>
    public void BuildLanguageObjects()
    {
        m_Languages.Clear();
        foreach (var language in m_LanguageSettings.m_LangAvailable)
            m_Languages.TryAdd(language.Name, new(language));
    }

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        LoadLanguageExternal(SelectedLanguage);
        m_LanguagesMetaDataHandlers = Data.m_AvailableLanguages.ConvertAll(row =>
            new LanguageMetaDataSubCH(row, Context, this).BuildData<LanguageMetaDataSubCH>()
        );
    }

    public List<LanguageMetaDataSubCH> GetAvailableLanguagesHandlers() =>
        m_LanguagesMetaDataHandlers.FindAll(row => row.Available);

    /// <summary>The language stored under this key, else the device's, else what stands in for the device's.</summary>
    public LanguageMetaDataSubCH? GetLanguageHandler(string? languageKey)
    {
        if (
            m_LanguagesMetaDataHandlers.Find(row => row.Key == languageKey) is
            { LanguageIndex: not SystemLanguage.Unknown } stored
        )
            return stored;
        var device = TranslationLanguage.OfDevice();
        return GetLanguageHandler(device) ?? GetLanguageHandler(LanguageFilter(device));
    }

    public LanguageMetaDataSubCH? GetLanguageHandler(TranslationLanguage language)
    {
        var rows = m_LanguagesMetaDataHandlers.FindAll(row => row.LanguageIndex == language.Language);
        return rows.Find(row => row.CultureInfoName == language.CultureInfoName) ?? rows.FirstOrDefault();
    }

    protected override LocalizationCHData CreateBuiltInData() => KnownLanguages.Data();
}
