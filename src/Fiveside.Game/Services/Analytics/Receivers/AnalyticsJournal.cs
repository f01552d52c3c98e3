namespace Fiveside.Game.Services.Analytics.Receivers;

/// <summary>Where a receiver's calls go.</summary>
public interface IAnalyticsPlatform : IDisposable
{
    void Call(string operation, params (string Name, object? Value)[] arguments);
}

/// <summary>
/// Keeps what would have been sent as lines of JSON in the data folder. A full file makes way for a new one. A journal
/// that cannot be written (a pipe, a device or a folder in its place, a full disk) is given up for the run, with a line
/// in the log, and the game plays on without it.
/// </summary>
public sealed class AnalyticsJournal(string platform) : IAnalyticsPlatform
{
    public const long MaxBytes = 512 * 1024;
    private readonly string m_Path = PathOf(platform);
    private StreamWriter? m_Writer;
    private bool m_Closed;

    public static string PathOf(string platform) =>
        Path.Combine(Host.Current.DataFolder, "analytics", $"{platform}.jsonl");

    public void Call(string operation, params (string Name, object? Value)[] arguments)
    {
        if (m_Closed)
            return;
        var line = new OrderedDictionary<string, object?>
        {
            ["time"] = Host.Current.Clock.UtcNow,
            ["call"] = operation,
        };
        foreach (var (name, value) in arguments.Where(argument => argument.Value is not null))
            line[name] = value;
        try
        {
            Writer().WriteLine(Json.Write(line));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Analytics are no longer written to {m_Path}: {exception.Message}");
            m_Closed = true;
        }
    }

    public void Dispose()
    {
        m_Closed = true;
        m_Writer?.BaseStream.Dispose();
    }

    private StreamWriter Writer()
    {
        m_Writer ??= Open();
        if (m_Writer.BaseStream.Position < MaxBytes)
            return m_Writer;
        m_Writer.Dispose();
        m_Writer = null;
        SafeFile.Move(m_Path, Path.ChangeExtension(m_Path, "old.jsonl"));
        return m_Writer = Open();
    }

    // Shared, because after a restart the new journal opens before the old one closes.
    private StreamWriter Open() => new(SafeFile.OpenToAppend(m_Path)) { AutoFlush = true };
}
