using System.Globalization;

namespace Fiveside.Core.Utils;

public static partial class ExtensionsMethods
{
    public static string Translate(this string? key) => LocalizationCH.GetTranslation(key);

    /// <summary>Puts each parameter in place of {0}, {1} and so on; a null one leaves its placeholder.</summary>
    public static string Translate(this string? key, params object?[]? parameters)
    {
        var text = LocalizationCH.GetTranslation(key);
        foreach (var (index, parameter) in (parameters ?? []).Index())
        {
            if (parameter is not null)
                text = text.Replace($"{{{index}}}", Convert.ToString(parameter, CultureInfo.InvariantCulture));
        }
        return text;
    }

    /// <summary>
    /// Fills {0} with <paramref name="count"/>, in the key's plural form (the key followed by "_plural") where the
    /// selected language counts that many as several: English and Spanish for all but 1, French from 2. A text that
    /// reads the same either way has no plural form.
    /// </summary>
    public static string TranslateCount(this string key, double count, params object?[] more) =>
        (
            LocalizationCH.CountsAsSeveral(count) && $"{key}_plural" is var plural && plural.HasTranslation()
                ? plural
                : key
        ).Translate([count, .. more]);

    /// <summary>For what may be a key or already a plain text: a miss is no content fault.</summary>
    public static string TranslateOrKeep(this string? key) => LocalizationCH.FindTranslation(key) ?? key ?? "";

    public static bool HasTranslation(this string? key) => LocalizationCH.HasKey(key);
}
