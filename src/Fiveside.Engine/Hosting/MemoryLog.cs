/*
 * Collects log lines in a list in the order they are written, and filters them by level on
 * request.
 */
namespace Fiveside.Engine.Hosting;

/// <summary>A log that keeps its lines for inspection.</summary>
public sealed class MemoryLog : ILogSink
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public IEnumerable<string> Errors => At(LogLevel.Error);
    public IEnumerable<string> Exceptions => At(LogLevel.Exception);

    /// <summary>
    /// Filters anew at each enumeration, so lines written since then are included.
    /// </summary>
    public IEnumerable<string> At(LogLevel level) =>
        Lines.Where(line => line.Level == level).Select(line => line.Message);

    public void Write(LogLevel level, string message) => Lines.Add((level, message));
}
