using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fiveside.Engine.Storage;

/// <summary>
/// Writes JSON into a buffer that the next write fills again, for a thread that writes a large file over and over:
/// written anew, a grown club's file took a stream and the writer's own buffer, each doubling its way up to the file's
/// size, some 1.5 MB a write on the large-object heap, where every write brought the next full collection closer, and
/// a full collection stops the frame too. Not for two threads at once.
/// </summary>
public sealed class JsonBuffer(bool indented = false)
{
    private const int InitialBytes = 1 << 16;
    private const int LargestKeptBytes = 1 << 21;

    private readonly JsonWriterOptions m_Options = new()
    {
        Indented = indented,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private ArrayBufferWriter<byte> m_Bytes = new(InitialBytes);
    private Utf8JsonWriter? m_Json;

    /// <summary>The bytes of the record as <see cref="Json.Write(object?, bool)"/> writes its text, good until the next write.</summary>
    public ReadOnlySpan<byte> Write(object? record)
    {
        Json.WriteValue(Start(), record);
        return Finish();
    }

    /// <summary>The values as one object, each value a text, as the preferences file holds them.</summary>
    public ReadOnlySpan<byte> Write(Dictionary<string, string> values)
    {
        var json = Start();
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            Json.WriteText(json, value);
        }
        json.WriteEndObject();
        return Finish();
    }

    /// <summary>Lets the buffer go when it is far larger than a file needs, rather than keep it for good.</summary>
    public void Trim()
    {
        if (m_Bytes.Capacity > LargestKeptBytes)
            (m_Bytes, m_Json) = (new(InitialBytes), null);
    }

    private Utf8JsonWriter Start()
    {
        m_Bytes.ResetWrittenCount();
        var json = m_Json ??= new(m_Bytes, m_Options);
        json.Reset(m_Bytes);
        return json;
    }

    private ReadOnlySpan<byte> Finish()
    {
        m_Json!.Flush();
        return m_Bytes.WrittenSpan;
    }
}
