namespace Fiveside.Core.Localization;

/// <summary>A language with its regional culture. Two of the same <see cref="Name"/> are the same language.</summary>
public class TranslationLanguage(SystemLanguage language = SystemLanguage.English, string cultureInfoName = "en-GB")
{
    public SystemLanguage Language { get; } = language;
    public string CultureInfoName { get; } = cultureInfoName;
    public string Name { get; } = $"{language}-{cultureInfoName}";

    public static TranslationLanguage OfDevice()
    {
        var culture = Host.Current.Device.Culture;
        return new(KnownLanguages.SystemLanguageOf(culture), culture);
    }

    public override string ToString() => Name;
}

/// <summary>A language that stands in for others.</summary>
public sealed class FallBackLanguage(SystemLanguage language = SystemLanguage.English, string cultureInfoName = "en-GB")
    : TranslationLanguage(language, cultureInfoName)
{
    public List<TranslationLanguage> m_TargetLanguages = [];
}
