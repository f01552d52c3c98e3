using System.Globalization;

namespace Fiveside.Core.Localization;

/// <summary>A language with its regional culture. Two of the same <see cref="Name"/> are the same language.</summary>
public class TranslationLanguage(SystemLanguage language = SystemLanguage.English, string cultureInfoName = "en-GB")
{
    public SystemLanguage Language { get; } = language;
    public string CultureInfoName { get; } = cultureInfoName;
    public string Name { get; } = $"{language}-{cultureInfoName}";

    /// <summary>How numbers and dates read in this language; the invariant way for a culture the system does not know.</summary>
    public CultureInfo Culture
    {
        get
        {
            try
            {
                return CultureInfo.GetCultureInfo(CultureInfoName);
            }
            catch (CultureNotFoundException)
            {
                return CultureInfo.InvariantCulture;
            }
        }
    }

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
