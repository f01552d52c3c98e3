using System.Text.Json;

namespace Fiveside.Game.Services.Desktop;

/// <summary>Records that the services keep in files of their own.</summary>
public static class DataFiles
{
    private const long MaxBytes = 8 * 1024 * 1024;

    // Files of one second: far more than anything makes in one.
    private const int MaxStampedCopies = 1000;

    /// <summary>The ways in which reading or writing a file fails.</summary>
    public static bool IsFileProblem(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException or JsonException or ArgumentException;

    /// <summary>False, with the reason logged, when a file could not be used.</summary>
    public static bool Try(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception exception) when (exception.IsFileProblem())
        {
            Log.Error(exception.Message);
            return false;
        }
    }

    /// <summary>
    /// Null when there is no such file. Anyone may have put it there, so only a regular file of a bounded size is read, and
    /// never by waiting: a pipe or a device throws at once, with the reason.
    /// </summary>
    public static T? Read<T>(string path)
        where T : class => SafeFile.ReadText(path, MaxBytes) is { } text ? Json.Read<T>(text) : null;

    public static void Write(string path, object record) => WriteText(path, Json.Write(record, indented: true));

    /// <summary>A reader sees the old file or the new one, never half of either.</summary>
    public static void WriteText(string path, string text) => SafeFile.WriteWhole(path, text);

    /// <summary>
    /// The paths in the data folder that are named for this moment, the first of them with no counter: the clock can
    /// give the same second twice, or move back, so a file of the moment takes the first of them that is free.
    /// </summary>
    public static IReadOnlyList<string> Stamped(string name, string extension)
    {
        var stem = ServiceSettings.Resolve(
            FormattableString.Invariant($"{name}-{Host.Current.Clock.Now:yyyyMMdd-HHmmss}")
        );
        return
        [
            $"{stem}.{extension}",
            .. Enumerable.Range(2, MaxStampedCopies - 1).Select(n => $"{stem}-{n}.{extension}"),
        ];
    }

    /// <summary>Writes the record to the first free one of the paths, and returns it. Nothing is ever written over.</summary>
    public static string WriteNew(IReadOnlyList<string> paths, object record) =>
        WriteNewText(paths, Json.Write(record, indented: true));

    /// <inheritdoc cref="WriteNew"/>
    public static string WriteNewText(IReadOnlyList<string> paths, string text) => SafeFile.WriteToFree(paths, text);
}
