namespace Fiveside.Engine.Storage;

/// <summary>A log file, without colour tags. At its size limit it replaces the one older file and starts afresh.</summary>
public sealed class FileLog(string path, IClock clock, long maxBytes = 1 << 20) : ILogSink, IDisposable
{
    private StreamWriter? m_Writer;

    public void Write(LogLevel level, string message)
    {
        try
        {
            if (m_Writer?.BaseStream.Length >= maxBytes)
            {
                Dispose();
                File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
            }
            m_Writer ??= new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                AutoFlush = true,
            };
            m_Writer.WriteLine(FormattableString.Invariant($"{clock.Now:s} {level}: {RichText.Strip(message)}"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game, and the log cannot report its own failure.
            Console.Error.WriteLine($"{level}: {RichText.Strip(message)}");
        }
    }

    public void Dispose()
    {
        m_Writer?.Dispose();
        m_Writer = null;
    }
}
