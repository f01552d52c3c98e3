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
    private readonly List<string> m_Provoked = [];
    private readonly HashSet<string> m_FailedErrors = [];
    private readonly SortedSet<string> m_Skipped = new(StringComparer.Ordinal);

    /// <summary>
    /// The one error that an ordinary visit logs: the attribution receiver has no token for most of the events it is
    /// sent, and says so for each.
    /// </summary>
    public const string NoEventToken = "Unknown event token for ";

    /// <summary>
    /// The other errors that the game writes, as it should, on what a player may do, on its own data or on what a match
    /// may come to, each the start of its line. What only broken data or a failing platform brings about is not here.
    /// </summary>
    public static IReadOnlyList<string> Prescribed { get; } =
    [
        // The header's club button pressed while the tutorial holds the club's details shut.
        "<color=orange>Tutorial</color>: Disabled",
        // The VIP pass bought before the first player is signed: its welcome post has nobody to speak of.
        "Iap> VIP Reward: Can't call narration screen, need at least one player in club",
        // A tackle skill asked for by the side that holds the ball.
        "[tackle debug] Error: can't launch a tackle skill if you already have the ball. Abort...",
        // In the tutorial's scripted match, the script sending in a defender who is still on his way to a tackle.
        "[tackle debug] Error: Can't add again ",
        // A lone carrier's tackle whose run ends once the midfield is over.
        "Can't refresh tackle outside of midfield: State: ",
        // A skill card tapped as the midfield ends.
        "<color=red>MC></color> Should not be able to launch a skill in match state ",
        // A daily deal of joker tokens bought: the analytics have an event for three kinds of deal only.
        "AnalyticsTP> Invalid daily deal type JOKER_TOKEN",
        // A VIP's club reaching a new rank, whose reward holds chest keys: only gems are counted as collected.
        "AnalyticsTP> CurrencyCollected: invalid currency CHEST_KEY",
        // A video's popup answered "no" to the data question, or a video closed before its end: the popup that says the
        // video did not play logs what stopped it.
        "PreOpenProcess AdsErrorPopup: GDPRPopupNotAccepted",
        "PreOpenProcess AdsErrorPopup: AdCancelled",
    ];

    /// <summary>Prints every log line, not only the first of each error and exception.</summary>
    public bool EchoesLog { get; set; }

    /// <summary>The first line of each different exception.</summary>
    public List<string> Exceptions { get; } = [];

    /// <summary>
    /// Each error logged that is neither <see cref="NoEventToken"/>, nor another that the game writes as it should, nor
    /// one that the run said it provokes. A verb that plays the game as a player would fails on them.
    /// </summary>
    public SortedSet<string> Errors { get; } = new(StringComparer.Ordinal);

    public bool HasFailed => m_Failures.Count + Exceptions.Count + ContentFaults.All.Count > 0;

    /// <summary>A field of the closing JSON line.</summary>
    public object? this[string field]
    {
        set => m_Fields[field] = value;
    }

    public void Print(string line) => output.WriteLine(line);

    /// <summary>Takes over what another run of the workbench printed, with the fields of its last line.</summary>
    /// <param name="only">These fields alone, where given.</param>
    public void Adopt(string printed, IReadOnlyCollection<string>? only = null)
    {
        var lines = printed.TrimEnd().Split('\n');
        Array.ForEach(lines[..^1], Print);
        foreach (var field in JsonSerializer.Deserialize<JsonElement>(lines[^1]).EnumerateObject())
            if (only?.Contains(field.Name) != false)
                this[field.Name] = field.Value;
    }

    /// <summary>
    /// Prints what the run could not use of the data it was given and went on without, such as a pipe in a folder it
    /// copied, each once, and lists them all under <c>skipped</c>.
    /// </summary>
    public void Skipped(IEnumerable<string> what)
    {
        foreach (var entry in what.Where(m_Skipped.Add))
            Print($"skipped {entry}");
        if (m_Skipped.Count > 0)
            this["skipped"] = m_Skipped.ToList();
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

    /// <summary>
    /// Says that the run provokes, on purpose, the errors that contain this text (a damaged save it starts from, say),
    /// so they are not held against the game, until the answer is disposed of.
    /// </summary>
    public IDisposable Provokes(string error)
    {
        lock (m_Provoked)
            m_Provoked.Add(error);
        return new Undo(() =>
        {
            lock (m_Provoked)
                m_Provoked.Remove(error);
        });
    }

    public void Write(LogLevel level, string message)
    {
        var isNews = level >= LogLevel.Error && m_Printed.Add(message);
        if (isNews || EchoesLog)
            Print($"[{level}] {RichText.Strip(message)}");
        // An error that carries a stack trace is an exception that the game caught and played on from.
        var isException = level == LogLevel.Exception || message.Contains("\n   at ", StringComparison.Ordinal);
        if (isNews && isException)
            Exceptions.Add(message.Split('\n')[0].TrimEnd());
        else if (!isException && level == LogLevel.Error && !IsExpected(message))
        {
            lock (Errors)
                Errors.Add(RichText.Strip(message.Split('\n')[0].TrimEnd()));
        }
    }

    private bool IsExpected(string error)
    {
        if (
            error.StartsWith(NoEventToken, StringComparison.Ordinal)
            || Prescribed.Any(prescribed => error.StartsWith(prescribed, StringComparison.Ordinal))
        )
            return true;
        lock (m_Provoked)
            return m_Provoked.Exists(provoked => error.Contains(provoked, StringComparison.Ordinal));
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    /// <summary>Fails the verb on the errors of <see cref="Errors"/> not failed on yet, and lists them all.</summary>
    public void FailOnErrors()
    {
        lock (Errors)
        {
            this["errors"] = Errors.ToList();
            var fresh = Errors.Except(m_FailedErrors).ToList();
            m_FailedErrors.UnionWith(fresh);
            if (fresh.Count > 0)
                Fail($"{fresh.Count} errors in the log that the run did not provoke, the first: {fresh[0]}");
        }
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
