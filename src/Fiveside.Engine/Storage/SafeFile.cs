using System.Text;

namespace Fiveside.Engine.Storage;

/// <summary>
/// The game's one way to its files, which anyone may have put in the data folder. Only regular files are read or
/// appended to, never more than a bound is read, and nothing is waited on: a named pipe, a device, a folder or a link
/// to one is refused at once with a reason. Whole files are written beside their place and moved over it, and whatever
/// stands in the way of that is moved aside first.
/// </summary>
public static partial class SafeFile
{
    private const int NoSuchFile = 2;
    private static readonly byte[] s_ByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="IOException">With the reason the file cannot be used.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[]? ReadBytes(string path, long maxBytes)
    {
        if (Directory.Exists(path))
            throw new InTheWayException($"{Path.GetFileName(path)} is a folder, not a file.");
        if (!Posix.IsAvailable && !File.Exists(path))
            return null;
        using var stream = OpenIfThere(path);
        if (stream is null)
            return null;
        if (!stream.CanSeek || Posix.IsAvailable && Posix.IsRegularFile(stream.SafeFileHandle) == false)
            throw NotRegular(path);
        var length = stream.Length;
        if (length > maxBytes)
            throw TooLarge(path, maxBytes);

        // A device reports no length and never ends, so one byte more than the length gives it away.
        var bytes = new byte[length + 1];
        var read = 0;
        for (int count; read < bytes.Length && (count = stream.Read(bytes, read, bytes.Length - read)) > 0; )
            read += count;
        if (read > length)
            throw NotRegular(path);
        return bytes[..read];
    }

    /// <summary>
    /// The text of a file that the system writes as it is read, such as the process's own figures under /proc, which
    /// gives no length: read to its end, and refused past that many bytes. Null when there is no such file.
    /// </summary>
    /// <exception cref="IOException">With the reason the file cannot be used.</exception>
    public static string? ReadSystemText(string path, int maxBytes)
    {
        using var stream = OpenIfThere(path);
        if (stream is null)
            return null;
        var bytes = new byte[maxBytes + 1];
        var read = 0;
        for (int count; read < bytes.Length && (count = stream.Read(bytes, read, bytes.Length - read)) > 0; )
            read += count;
        if (read > maxBytes)
            throw TooLarge(path, maxBytes);
        return Encoding.UTF8.GetString(bytes, 0, read);
    }

    /// <summary>UTF-8 text without its byte-order mark, or null when there is no such file.</summary>
    /// <exception cref="IOException">With the reason the file cannot be used, as for <see cref="ReadBytes"/>.</exception>
    public static string? ReadText(string path, long maxBytes) =>
        ReadBytes(path, maxBytes) is { } bytes ? Encoding.UTF8.GetString(WithoutByteOrderMark(bytes)) : null;

    /// <summary>The bytes after a byte-order mark, which some editors put at the start of a text file.</summary>
    public static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(s_ByteOrderMark) ? bytes[s_ByteOrderMark.Length..] : bytes;

    /// <summary>Why a folder cannot hold files, or null when it can (it is created if it is missing).</summary>
    public static string? ProblemWithFolder(string path)
    {
        try
        {
            if (File.Exists(path))
                return $"{path} is a file, not a folder.";
            Directory.CreateDirectory(path);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return $"{path} cannot be used as a folder: {failure.Message}";
        }
    }

    // Only a file that is not there is no file: one that cannot be opened, its name too long say, is a failure to say.
    private static FileStream? OpenIfThere(string path)
    {
        try
        {
            return Open(path);
        }
        catch (IOException failure)
            when (failure is FileNotFoundException or DirectoryNotFoundException
                || failure.HResult is NoSuchFile or NotAFolder
            )
        {
            return null;
        }
    }

    private static FileStream Open(string path)
    {
        if (!Posix.IsAvailable)
            return new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1);
        using var descriptor = Posix.OpenWithoutWaiting(path);
        return new(descriptor.Release(), FileAccess.Read, 1);
    }

    private static IOException NotRegular(string path) =>
        new($"{Path.GetFileName(path)} is not a regular file, so it was not read.");

    private static IOException TooLarge(string path, long maxBytes) =>
        new($"{Path.GetFileName(path)} is larger than {maxBytes / 1024} KB, so it was not read.");
}
