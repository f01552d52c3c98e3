namespace Fiveside.Engine.Storage;

/// <summary>
/// A log file, without colour tags. At its size limit it replaces the one older file and starts afresh. A log that
/// cannot be written (a full disk, or a pipe or a folder in its place) goes to the error stream instead, and the file is
/// tried again a minute later: the game never waits on its log.
/// </summary>
public sealed class FileLog(string path, IClock clock, long maxBytes = 1 << 20) : ILogSink, IDisposable
{
    private static readonly TimeSpan s_RetryAfter = TimeSpan.FromMinutes(1);

    private static readonly ILogSink s_ErrorStream = new ErrorStream();

    private readonly object m_Gate = new();
    private StreamWriter? m_Writer;
    private DateTime m_FailedAt = DateTime.MinValue;

    public string OldPath => Path.ChangeExtension(path, ".old.log");

    public void Write(LogLevel level, string message)
    {
        var line = FormattableString.Invariant($"{clock.Now:s} {level}: {RichText.Strip(message)}");
        lock (m_Gate)
        {
            if (Writer() is { } writer && TryWrite(writer, line))
                return;
        }
        Console.Error.WriteLine(line);
    }

    public void Dispose()
    {
        lock (m_Gate)
        {
            m_Writer?.Dispose();
            m_Writer = null;
        }
    }

    private StreamWriter? Writer()
    {
        if (m_Writer is null && clock.UtcNow - m_FailedAt < s_RetryAfter)
            return null;
        try
        {
            if (m_Writer?.BaseStream.Length >= maxBytes)
            {
                m_Writer.Dispose();
                m_Writer = null;
                SafeFile.Move(path, OldPath, s_ErrorStream);
            }
            return m_Writer ??= new(SafeFile.OpenToAppend(path)) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Failed(failure);
            return null;
        }
    }

    private bool TryWrite(StreamWriter writer, string line)
    {
        try
        {
            writer.WriteLine(line);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Failed(failure);
            return false;
        }
    }

    // The log cannot report its own failure, so the error stream hears of it, once each time it starts failing.
    private void Failed(Exception failure)
    {
        if (m_Writer is not null || m_FailedAt == DateTime.MinValue)
            Console.Error.WriteLine($"The log is not written to {path}: {failure.Message}");
        m_Writer?.Dispose();
        m_Writer = null;
        m_FailedAt = clock.UtcNow;
    }

    /// <summary>Where the log's own troubles go: it cannot write them to itself.</summary>
    private sealed class ErrorStream : ILogSink
    {
        public void Write(LogLevel level, string message) => Console.Error.WriteLine($"{level}: {message}");
    }
}
