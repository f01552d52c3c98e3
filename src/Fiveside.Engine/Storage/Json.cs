using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Fiveside.Engine.Storage;

/// <summary>
/// Reads and writes records by the names of their public fields, base fields first, with enums as numbers. A field marked
/// <c>[NonSerialized]</c> is left out. Text that does not fit its record throws <see cref="JsonException"/>.
/// </summary>
public static partial class Json
{
    private const int InitialBufferBytes = 1 << 18;
    private const int LargestKeptBufferBytes = 1 << 23;
    private const int TextPieceChars = 4096;

    // What the writer does is always well formed, so checking each step of it would only cost time.
    private static readonly JsonWriterOptions s_Saving = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        SkipValidation = true,
    };

    // One buffer and its writer kept between saves, whichever thread writes them: saves are written one after another on
    // whichever of the pool's threads is free, and a buffer kept per thread grew with each thread that happened to write
    // one, a save's size each. A write that finds it taken makes its own, and the larger of the two is kept.
    private static (ArrayBufferWriter<byte> Buffer, Utf8JsonWriter Writer)? s_Kept;
    private static readonly Lock s_KeptGate = new();

    /// <summary>
    /// What the buffer kept between saves holds, in bytes: it lives as long as the process and grows, by doubling, with
    /// the largest save written.
    /// </summary>
    public static long KeptBufferBytes
    {
        get
        {
            lock (s_KeptGate)
                return s_Kept?.Buffer.Capacity ?? 0;
        }
    }

    /// <summary>Makes ahead, on the calling thread, what writing these record types needs; see <see cref="RecordWriter.Prepare"/>.</summary>
    public static void PrepareWriting(IEnumerable<Type> recordTypes)
    {
        foreach (var type in recordTypes)
            RecordWriter.Prepare(type);
    }

    public static string Write(object? record, bool indented = false)
    {
        using var stream = new MemoryStream();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        using (var writer = new Utf8JsonWriter(stream, options))
            WriteValue(writer, record);
        return Encoding.UTF8.GetString(stream.GetBuffer(), 0, (int)stream.Length);
    }

    /// <summary>
    /// As <see cref="Write(object?, bool)"/>, with the ending put straight after. A save is written this way at every
    /// change, so the bytes go to a buffer kept between writes: a large record allocates only its text.
    /// </summary>
    public static string Write(object record, string ending)
    {
        (ArrayBufferWriter<byte> Buffer, Utf8JsonWriter Writer)? kept;
        lock (s_KeptGate)
            (kept, s_Kept) = (s_Kept, null);
        var (buffer, writer) = kept ?? (new(InitialBufferBytes), null!);
        buffer.ResetWrittenCount();
        writer ??= new(buffer, s_Saving);
        writer.Reset(buffer);
        try
        {
            WriteValue(writer, record);
            writer.Flush();
            var end = buffer.GetSpan(Encoding.UTF8.GetMaxByteCount(ending.Length));
            buffer.Advance(Encoding.UTF8.GetBytes(ending, end));
            return Encoding.UTF8.GetString(buffer.WrittenSpan);
        }
        finally
        {
            // A buffer far larger than any save would hold the memory of one absurd record for good.
            if (buffer.Capacity <= LargestKeptBufferBytes)
                lock (s_KeptGate)
                    if (s_Kept is not { } other || other.Buffer.Capacity < buffer.Capacity)
                        s_Kept = (buffer, writer);
        }
    }

    /// <summary>A new record; keys absent from the text keep their defaults.</summary>
    public static T Read<T>(string text)
    {
        using var document = Parse(text);
        return (T)(ReadValue(document.RootElement, typeof(T)) ?? throw Mismatch(document.RootElement, typeof(T)));
    }

    /// <summary>
    /// Fills a record in place, nested records too; lists are replaced, and absent keys keep their values. When it
    /// throws, the record is untouched.
    /// </summary>
    public static void Overwrite(string text, object record)
    {
        using var document = Parse(text);
        var changes = new List<Change>();
        CollectChanges(document.RootElement, record, changes);
        Apply(changes);
    }

    /// <summary>
    /// A deep copy of what the record stores, made without writing it: a fraction of the cost of
    /// <see cref="Write(object, string)"/>, which may then be given the copy on another thread and writes the same text.
    /// </summary>
    public static T Snapshot<T>(T record)
        where T : class => (T)RecordCopier.Copy(record)!;

    /// <summary>
    /// The same copy as <see cref="Snapshot{T}(T)"/>, made into an earlier snapshot of the record when one is given:
    /// what it holds is filled again rather than made anew. The earlier snapshot must no longer be in use.
    /// </summary>
    public static T Snapshot<T>(T record, T? reused)
        where T : class => (T)RecordCopier.CopyInto(record, reused)!;

    /// <summary>A deep copy of everything that would be stored.</summary>
    public static T Copy<T>(T record) => Read<T>(Write(record));

    // JSON has no word for infinity. We write it quoted, and accept it bare as well.
    private static JsonDocument Parse(string text) =>
        JsonDocument.Parse(
            text.Contains("Infinity") || text.Contains("NaN")
                ? TextOrBareInfinity()
                    .Replace(text, match => match.Value[0] == '"' ? match.Value : $"\"{match.Value}\"")
                : text
        );

    [GeneratedRegex(
        """
            "(?>[^"\\]+|\\.)*"|-?Infinity|NaN
            """
    )]
    private static partial Regex TextOrBareInfinity();
}
