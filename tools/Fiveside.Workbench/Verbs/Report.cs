using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fiveside.Workbench.Verbs;

/// <summary>What a verb found. It is also the log of the games the verb runs, and so sees their exceptions.</summary>
public sealed class Report(TextWriter output) : ILogSink
{
    private static readonly JsonSerializerOptions s_Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly OrderedDictionary<string, object?> m_Fields = [];
    private readonly HashSet<string> m_Printed = [];
    private readonly List<string> m_Failures = [];

    /// <summary>Prints every log line, not only the first of each error and exception.</summary>
    public bool EchoesLog { get; set; }

    /// <summary>The first line of each different exception.</summary>
    public List<string> Exceptions { get; } = [];

    public bool HasFailed => m_Failures.Count + Exceptions.Count + ContentFaults.All.Count > 0;

    /// <summary>A field of the closing JSON line.</summary>
    public object? this[string field]
    {
        set => m_Fields[field] = value;
    }

    public void Print(string line) => output.WriteLine(line);

    /// <summary>Takes over what another run of the workbench printed, with the fields of its last line.</summary>
    public void Adopt(string printed)
    {
        var lines = printed.TrimEnd().Split('\n');
        Array.ForEach(lines[..^1], Print);
        foreach (var field in JsonSerializer.Deserialize<JsonElement>(lines[^1]).EnumerateObject())
            this[field.Name] = field.Value;
    }

    /// <summary>Makes the verb exit with an error.</summary>
    public void Fail(string reason)
    {
        m_Failures.Add(reason);
        Print($"FAILED {reason}");
    }

    /// <summary>Runs one piece of work; if it throws, the verb has failed but may go on to the next.</summary>
    public void Attempt(string name, Action work)
    {
        try
        {
            work();
        }
        catch (WorkbenchException failure)
        {
            Fail($"{name}: {failure.Message}");
        }
        catch (Exception exception)
        {
            Write(LogLevel.Exception, $"{name}: {exception}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        var isNews = level >= LogLevel.Error && m_Printed.Add(message);
        if (isNews || EchoesLog)
            Print($"[{level}] {RichText.Strip(message)}");
        // An error that carries a stack trace is an exception that the game caught and played on from.
        if (isNews && (level == LogLevel.Exception || message.Contains("\n   at ", StringComparison.Ordinal)))
            Exceptions.Add(message.Split('\n')[0].TrimEnd());
    }

    /// <summary>Prints the JSON line. False if anything failed.</summary>
    public bool Finish()
    {
        (this["exceptions"], this["contentFaults"]) = (Exceptions, ContentFaults.All);
        if (m_Failures.Count > 0)
            this["failures"] = m_Failures;
        Print(JsonSerializer.Serialize(m_Fields, s_Json));
        return !HasFailed;
    }
}
