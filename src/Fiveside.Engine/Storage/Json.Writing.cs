using System.Globalization;
using System.Text.Json;

namespace Fiveside.Engine.Storage;

public static partial class Json
{
    internal static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case Enum:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case DateTime date:
                writer.WriteStringValue(date);
                break;
            case string text:
                WriteText(writer, text);
                break;
            case char or float or double:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case long whole:
                writer.WriteNumberValue(whole);
                break;
            case IConvertible whole:
                writer.WriteNumberValue(whole.ToDecimal(CultureInfo.InvariantCulture));
                break;
            case IDictionary map:
                WriteObject(writer, map.Keys.Cast<object>().Select(key => (KeyText(key), map[key])));
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (var item in items)
                    WriteValue(writer, item);
                writer.WriteEndArray();
                break;
            default:
                RecordWriter.Write(writer, value);
                break;
        }
    }

    /// <summary>
    /// A text as a JSON string. A long one is written a piece at a time: given a whole text to escape, the writer borrows
    /// six times its length from the shared pool, which keeps what it lends, so a save held as a text (in the preferences,
    /// in the cloud's copy) would hold megabytes for as long as the game runs once it grew past a size.
    /// </summary>
    internal static void WriteText(Utf8JsonWriter writer, string value)
    {
        if (value.Length <= TextPieceChars)
        {
            writer.WriteStringValue(value);
            return;
        }
        var text = value.AsSpan();
        while (!text.IsEmpty)
        {
            var length = Math.Min(text.Length, TextPieceChars);
            if (length < text.Length && char.IsHighSurrogate(text[length - 1]))
                length--;
            writer.WriteStringValueSegment(text[..length], isFinalSegment: length == text.Length);
            text = text[length..];
        }
    }

    private static void WriteObject(Utf8JsonWriter writer, IEnumerable<(string Key, object? Value)> members)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in members)
        {
            writer.WritePropertyName(key);
            WriteValue(writer, value);
        }
        writer.WriteEndObject();
    }

    private static string KeyText(object key) =>
        key is Enum member ? member.ToString("D") : Convert.ToString(key, CultureInfo.InvariantCulture)!;
}
