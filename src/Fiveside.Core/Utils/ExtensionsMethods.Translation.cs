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
            LocalizationCH.CountsAsSeveral(count) && $"{key}_plural" is var plural && plural.IsFormOf(key)
                ? plural
                : key
        ).Translate([count, .. more]);

    /// <summary>
    /// Whether some language in use has a text for the key: the selected one, or the one that its missing texts come
    /// from. A key that only the latter has is still translated, so it is no sign of a plain text.
    /// </summary>
    public static bool HasAnyTranslation(this string? key) => LocalizationCH.FindTranslation(key) is not null;

    /// <summary>
    /// Whether <paramref name="form"/>, a variant of <paramref name="key"/> (its plural, its ordinal), has a text in the
    /// language that the key's own text comes from, so that the two are never taken from different languages.
    /// </summary>
    public static bool IsFormOf(this string form, string key) =>
        form.HasTranslation() || (!key.HasTranslation() && form.HasAnyTranslation());

    /// <summary>For what may be a key or already a plain text: a miss is no content fault.</summary>
    public static string TranslateOrKeep(this string? key) => LocalizationCH.FindTranslation(key) ?? key ?? "";

    /// <summary>Whether the selected language itself has the key; a text it lacks may still come from the default language.</summary>
    public static bool HasTranslation(this string? key) => LocalizationCH.HasKey(key);
}
