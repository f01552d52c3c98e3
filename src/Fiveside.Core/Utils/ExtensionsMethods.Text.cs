using System.Globalization;

namespace Fiveside.Core.Utils;

public static partial class ExtensionsMethods
{
    public static string FormatTitleText(this string text, bool removeSpaces)
    {
        var title = CultureInfo.InvariantCulture.TextInfo.ToTitleCase(text.ToLowerInvariant());
        return removeSpaces ? title.Replace(" ", "") : title;
    }

    /// <summary>Colours every word that begins with a character, such as the mentions of a post.</summary>
    public static string FormatSpecificWordInText(this string text, string colorCode, char initialCharacter) =>
        string.Join('\n', text.Split('\n').Select(line => line.FormatSpecificWordInLine(colorCode, initialCharacter)));

    public static string FormatSpecificWordInLine(this string line, string colorCode, char initialCharacter) =>
        string.Join(
            ' ',
            line.Split(' ')
                .Select(word => word.StartsWith(initialCharacter) ? $"<color={colorCode}>{word}</color>" : word)
        );

    /// <summary>Drops emoji and the like.</summary>
    public static string RemoveNonBMPCharacters(this string text) =>
        string.Concat(text.Where(letter => !char.IsSurrogate(letter)));

    /// <summary>Puts a text pair first in a JSON object's text, as it stands: nothing in it is escaped.</summary>
    public static string AddJsonField(this string toAdd, string key, string value) =>
        toAdd.Insert(1, $"\n  \"{key}\":\"{value}\",");

    /// <summary>Transparent black for a text that is not a colour.</summary>
    public static Color GetColor(this string? colorText) =>
        Color.TryParse(colorText, out var color) ? color : Color.Clear;

    public static void Play(this Animator animator, Enum state) => animator.Play(state.ToString());
}
