/*
 * Tells LocalizationCH whether a language has tables and, if not, which language to use in its
 * place.
 */
namespace Fiveside.Core.Localization;

/// <summary>Which languages have tables, and what stands in for the others.</summary>
public sealed class TranslateSettings
{
    public TranslationLanguage m_DefaultLanguage = new();
    public List<TranslationLanguage> m_LangAvailable = [];
    public List<FallBackLanguage> m_LanguageFallBack = [];
    public bool m_UseDefaultLanguageWhenNoKey;

    public bool IsLanguageExist(TranslationLanguage language) =>
        m_LangAvailable.Exists(available => available.Name == language.Name);

    public TranslationLanguage GetFallbackLanguage(TranslationLanguage language) =>
        m_LanguageFallBack.Find(fallback => fallback.m_TargetLanguages.Exists(target => target.Name == language.Name))
        ?? m_LanguageFallBack.Find(fallback => fallback.Language == language.Language)
        ?? m_DefaultLanguage;
}
