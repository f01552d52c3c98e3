using System.Text;

namespace Fiveside.Engine.Storage;

/// <summary>Why a file could not be written, as the system gave it.</summary>
public enum WriteProblem
{
    Other,
    NoSpace,
    NoPermission,
    InTheWay,
}

/// <summary>Something that is not a plain file stands where a file must go, and could not be moved aside.</summary>
public sealed class InTheWayException(string message) : IOException(message);

public static partial class SafeFile
{
    private const int MaxKeptAside = 20;
    private static int s_Drafts;
    private static readonly AsyncLocal<Action<string>?> s_StepMade = new();

    /// <summary>
    /// Told of each change made to the files, as soon as it is made, with what it was: a kill may come between any two,
    /// and a test stands for one here by taking the folder as it is at that moment. Set for the code that runs from
    /// where it is set, the threads it starts included.
    /// </summary>
    public static Action<string>? StepMade
    {
        get => s_StepMade.Value;
        set => s_StepMade.Value = value;
    }

    private static void Made(string step) => s_StepMade.Value?.Invoke(step);

    // The system's numbers for the failures that a player can do something about; the same on Linux and macOS,
    // and the low half of the result on Windows.
    private const int NoSpaceLeft = 28;
    private const int QuotaReached = 122;
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;
    private const int ReadOnlySystem = 30;
    private const int IsAFolder = 21;
    private const int NotAFolder = 20;
    private const int AlreadyThere = 17;
    private const int WindowsDiskFull = 112;
    private const int WindowsHandleDiskFull = 39;

    /// <summary>Whether anything is at the path: a file, a folder, a pipe or a link, even one to nothing.</summary>
    public static bool Exists(string path) => File.Exists(path) || Directory.Exists(path) || IsLink(path);

    public static bool IsFolder(string path) => Directory.Exists(path);

    /// <summary>Creates the folder and those it is in, when they are missing.</summary>
    public static void MakeFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>The files of a folder, in no order, or none when there is no such folder.</summary>
    public static string[] FilesIn(string folder, string pattern = "*", bool withSubfolders = false) =>
        Directory.Exists(folder)
            ? Directory.GetFiles(
                folder,
                pattern,
                withSubfolders ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly
            )
            : [];

    /// <summary>The names of everything in a folder, or none when there is no such folder.</summary>
    public static string[] EntriesIn(string folder) =>
        Directory.Exists(folder) ? Directory.GetFileSystemEntries(folder) : [];

    public static DateTime LastWriteUtc(string path) => File.GetLastWriteTimeUtc(path);

    /// <summary>Removes a file, a pipe or a link. A folder is left where it is.</summary>
    public static void Delete(string path)
    {
        if (Directory.Exists(path) && !IsLink(path) || !Exists(path))
            return;
        File.Delete(path);
        Made($"removed {Name(path)}");
    }

    /// <summary>Moves a file to another name, over what that name held; a folder there is moved aside first.</summary>
    public static void Move(string from, string to, ILogSink? log = null)
    {
        ClearWay(to, log, deleteFiles: false);
        if (Directory.Exists(from) && !IsLink(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
        Made($"renamed {Name(from)} as {Name(to)}");
    }

    /// <summary>
    /// Moves a file to the first of the names at which nothing stands, and never over anything: a name that something
    /// takes meanwhile is passed over for the next. Returns the name used, or null when every one is taken.
    /// </summary>
    public static string? MoveToFree(string from, IEnumerable<string> names)
    {
        foreach (var to in names)
        {
            if (Exists(to))
                continue;
            if (MoveIfFree(from, to))
                return to;
        }
        return null;
    }

    // The system's own move that never replaces falls back on a copy where it cannot, which would leave a copy at each
    // name tried for a file that cannot leave: here a file moves whole, or not at all.
    private static bool MoveIfFree(string from, string to)
    {
        if (Directory.Exists(from) && !IsLink(from))
        {
            Directory.Move(from, to);
            Made($"renamed {Name(from)} as {Name(to)}");
            return true;
        }
        if (!Posix.IsAvailable)
        {
            try
            {
                File.Move(from, to, overwrite: false);
                Made($"renamed {Name(from)} as {Name(to)}");
                return true;
            }
            catch (IOException) when (Exists(to) && Exists(from))
            {
                return false;
            }
        }
        switch (Posix.TryLinkNew(from, to))
        {
            case false:
                return false;
            case true:
                Made($"linked {Name(from)} as {Name(to)}");
                try
                {
                    File.Delete(from);
                }
                catch
                {
                    TryDelete(to);
                    throw;
                }
                Made($"removed {Name(from)}");
                return true;
            default:
                File.Move(from, to, overwrite: true);
                Made($"renamed {Name(from)} as {Name(to)}");
                return true;
        }
    }

    /// <summary>
    /// Gives a file a second name, only where nothing has it, and leaves its first: true when made, false when the name
    /// is taken, and null where the system makes no such names for it (a folder, or a file system without them).
    /// </summary>
    public static bool? LinkNew(string from, string to)
    {
        var made = Posix.IsAvailable && !(Directory.Exists(from) && !IsLink(from)) ? Posix.TryLinkNew(from, to) : null;
        if (made == true)
            Made($"linked {Name(from)} as {Name(to)}");
        return made;
    }

    /// <summary>
    /// Whether two names hold the same file: one file under two names, or two files with the same bytes. A file that
    /// cannot be read is the same only as itself.
    /// </summary>
    public static bool IsSameFile(string a, string b, long maxBytes)
    {
        if (Posix.IsSameFile(a, b) is true)
            return true;
        try
        {
            return ReadBytes(a, maxBytes) is { } first
                && ReadBytes(b, maxBytes) is { } second
                && first.AsSpan().SequenceEqual(second);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// A new file holding the bytes, at the first of the names at which nothing stands, written whole beside it first
    /// and never moved over anything. Returns the name used.
    /// </summary>
    /// <exception cref="IOException">Every name is taken, or the file cannot be written.</exception>
    public static string WriteToFree(IReadOnlyList<string> names, ReadOnlySpan<byte> bytes)
    {
        var first = Path.GetFullPath(names[0]);
        MakeFolder(Path.GetDirectoryName(first)!);
        // A draft of its own, so that two writers of the same moment never meet in one.
        var draft = $"{first}.{Environment.ProcessId}-{Interlocked.Increment(ref s_Drafts)}.new";
        WriteDraft(draft, bytes, toDisk: false);
        if (MoveToFree(draft, names) is { } used)
            return used;
        TryDelete(draft);
        throw new InTheWayException($"{Name(first)} and the {names.Count - 1} names after it are all taken.");
    }

    /// <inheritdoc cref="WriteToFree(IReadOnlyList{string}, ReadOnlySpan{byte})"/>
    public static string WriteToFree(IReadOnlyList<string> names, string text) =>
        WriteToFree(names, Encoding.UTF8.GetBytes(text));

    /// <summary>Puts the draft in the file's place, and what the file held in the spare's.</summary>
    public static void Replace(string draft, string path, string spare, ILogSink? log = null)
    {
        ClearWay(path, log, deleteFiles: false);
        ClearWay(spare, log, deleteFiles: false);
        if (File.Exists(path) || IsLink(path))
            File.Replace(draft, path, spare);
        else
            File.Move(draft, path);
        Made($"put {Name(draft)} in place of {Name(path)}");
    }

    /// <summary>A copy of a file that is read as any other, within the bound.</summary>
    public static void Copy(string from, string to, long maxBytes, ILogSink? log = null) =>
        WriteWhole(
            to,
            ReadBytes(from, maxBytes) ?? throw new FileNotFoundException($"{Name(from)} is gone.", from),
            log: log
        );

    public static void WriteWhole(string path, string text, ILogSink? log = null) =>
        WriteWhole(path, Encoding.UTF8.GetBytes(text), log: log);

    /// <summary>
    /// Writes a whole file beside its place (at <paramref name="draft"/>, or the path with <c>.new</c>) and moves it
    /// over: a reader sees the old file or the new one, never half of either.
    /// </summary>
    public static void WriteWhole(
        string path,
        ReadOnlySpan<byte> bytes,
        string? draft = null,
        bool toDisk = false,
        ILogSink? log = null
    )
    {
        MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        draft ??= path + ".new";
        WriteDraft(draft, bytes, toDisk, log);
        try
        {
            Move(draft, path, log);
        }
        catch
        {
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>
    /// A new file holding the bytes. Whatever was at its path goes first, without being opened: a file, a pipe or a
    /// link is deleted, and a folder is moved aside, so that nothing left there can stop every later write.
    /// </summary>
    public static void WriteDraft(string draft, ReadOnlySpan<byte> bytes, bool toDisk = false, ILogSink? log = null)
    {
        ClearWay(draft, log, deleteFiles: true);
        try
        {
            // A new file only: what appears there meanwhile is refused rather than opened.
            using var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1);
            file.Write(bytes);
            if (toDisk)
                file.Flush(flushToDisk: true);
        }
        catch
        {
            TryDelete(draft);
            throw;
        }
        Made($"wrote {Name(draft)}");
    }

    /// <summary>
    /// A file to add to at its end, created when missing. Only a regular file is opened, and never by waiting: a pipe,
    /// a device, a folder or a link to one throws at once, with the reason.
    /// </summary>
    public static FileStream OpenToAppend(string path)
    {
        MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (Directory.Exists(path))
            throw new InTheWayException($"{Name(path)} is a folder, not a file.");
        if (!Posix.IsAvailable)
            return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, 0);
        CreateWhenMissing(path);
        using var descriptor = Posix.OpenToAppendWithoutWaiting(path);
        var stream = new FileStream(descriptor.Release(), FileAccess.Write, 0);
        if (!stream.CanSeek || Posix.IsRegularFile(stream.SafeFileHandle) == false)
        {
            stream.Dispose();
            throw NotRegular(path);
        }
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>What the system said about a failed write, in the terms a player can act on.</summary>
    public static WriteProblem ProblemOf(Exception failure) =>
        failure switch
        {
            InTheWayException => WriteProblem.InTheWay,
            UnauthorizedAccessException => WriteProblem.NoPermission,
            IOException { HResult: var result } => (result & 0xFFFF) switch
            {
                NoSpaceLeft or QuotaReached or WindowsDiskFull or WindowsHandleDiskFull => WriteProblem.NoSpace,
                NotPermitted or AccessDenied or ReadOnlySystem => WriteProblem.NoPermission,
                IsAFolder or NotAFolder or AlreadyThere => WriteProblem.InTheWay,
                _ => WriteProblem.Other,
            },
            _ => WriteProblem.Other,
        };

    /// <summary>
    /// Why a file could not be moved aside, said of the file itself: the system names the place it was to go, though it
    /// is the file, in a folder that does not let it leave, that could not move.
    /// </summary>
    public static string WhyNotMoved(string from, Exception failure) =>
        $"{Name(from)} could not be set aside either ("
        + ProblemOf(failure) switch
        {
            WriteProblem.NoPermission => "the system does not let it be moved",
            WriteProblem.NoSpace => "the disk is full",
            _ => failure.Message,
        }
        + ")";

    private static void CreateWhenMissing(string path)
    {
        if (File.Exists(path) || IsLink(path))
            return;
        try
        {
            new FileStream(
                path,
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.ReadWrite | FileShare.Delete,
                1
            ).Dispose();
        }
        catch (IOException) when (File.Exists(path))
        {
            // Somebody made it meanwhile, which is as good.
        }
    }

    private static void ClearWay(string path, ILogSink? log, bool deleteFiles)
    {
        if (Directory.Exists(path) && !IsLink(path))
        {
            var aside = Enumerable
                .Range(1, MaxKeptAside)
                .Select(number => $"{path}.aside-{number}")
                .FirstOrDefault(name => !Exists(name))
                ?? throw new InTheWayException(
                    $"A folder named {Name(path)} is in the way, and {MaxKeptAside} are kept aside already."
                );
            Directory.Move(path, aside);
            Made($"renamed {Name(path)} as {Name(aside)}");
            (log ?? Host.Current.Log).Write(
                LogLevel.Warning,
                $"A folder named {Name(path)} was in the way, so it was moved aside as {Name(aside)}."
            );
        }
        else if (deleteFiles && Exists(path))
        {
            File.Delete(path);
            Made($"removed {Name(path)}");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What is left is written over by the next write, and never read.
        }
    }

    private static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string Name(string path) => Path.GetFileName(path);
}
