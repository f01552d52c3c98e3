/*
 * Hands each line to the log sink of whichever host is current when the call is made, so replacing
 * the host redirects later lines.
 */
namespace Fiveside.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>Where log lines end up.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>Writes to the host's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// ToString keeps the stack trace and any inner exceptions, not only the message.
    /// </summary>
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    private static void Write(LogLevel level, string message) => Host.Current.Log.Write(level, message);
}
