using System.Globalization;
using System.Text.RegularExpressions;

namespace Fiveside.Engine.Ui.Texts;

/// <summary>A stretch of text in one look, or an inline sprite. A null colour is the label's own.</summary>
internal readonly record struct TextSpan(string Text, FontFace Face, float Size, Color? Color, Sprite? Icon = null);

/// <summary>Reads the nested, case-insensitive tags color, b, i, size and sprite. Anything else is plain text.</summary>
public static partial class RichText
{
    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>
    /// Text from outside the game as it may be shown: without tags (even those that stripping one reveals) and without
    /// control or formatting characters, which could break lines or reverse the text around it.
    /// </summary>
    public static string Plain(string text)
    {
        for (var stripped = Strip(text); stripped != text; stripped = Strip(text))
            text = stripped;
        return string.Concat(text.Where(character => !IsInvisible(character))).Trim();
    }

    private static bool IsInvisible(char character) =>
        char.GetUnicodeCategory(character)
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator;

    internal static List<TextSpan> Parse(string text, TextStyle style, bool tags)
    {
        List<TextSpan> spans = [];
        List<(string Name, string Value)> open = [];
        var start = 0;
        foreach (var tag in tags && text.Contains('<') ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            AddText(tag.Index);
            start = tag.Index + tag.Length;
            var (name, value) = (tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value.Trim('"'));
            if (name == "sprite")
                spans.Add(Styled("", style, open) with { Icon = Sprites.Get(value) });
            else if (!tag.Groups["close"].Success)
                open.Add((name, value));
            else if (open.FindLastIndex(other => other.Name == name) is >= 0 and var index)
                open.RemoveAt(index);
        }
        AddText(text.Length);
        return spans;

        void AddText(int end)
        {
            if (end > start)
                spans.Add(
                    Styled(style.UpperCase ? text[start..end].ToUpperInvariant() : text[start..end], style, open)
                );
        }
    }

    private static TextSpan Styled(string text, TextStyle style, List<(string Name, string Value)> open) =>
        open.Aggregate(new TextSpan(text, style.Face, style.Size, null), (span, tag) => tag.Name switch
            {
                "color" when Color.TryParse(tag.Value, out var color) => span with { Color = color },
                "b" => span with
                {
                    Face = span.Face is FontFace.Bold or FontFace.Black ? FontFace.Black : FontFace.BlackItalic,
                },
                "i" => span with
                {
                    Face = span.Face is FontFace.Bold or FontFace.BoldItalic
                        ? FontFace.BoldItalic
                        : FontFace.BlackItalic,
                },
                "size" => span with { Size = ParseSize(tag.Value, style.Size) },
                _ => span,
            });

    private static float ParseSize(string value, float normal)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number))
            return normal;
        return value.EndsWith('%') ? normal * number / 100
            : value[0] is '+' or '-' ? normal + number
            : number;
    }

    [GeneratedRegex("<(?<close>/)?(?<name>color|b|i|size|sprite)(=(?<value>[^<>]*))?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
