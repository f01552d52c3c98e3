namespace Fiveside.Engine.Storage;

/// <summary>
/// Keeps other processes off a data folder for as long as this one lives. The system holds the lock on the folder itself,
/// so deleting a file cannot lift it, and lets go of it when the process ends, however it ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>Where there is no lock on folders, an open file that nobody else may open is the lock.</summary>
    public const string FileName = "game.lock";

    private readonly IDisposable m_Held;

    private FolderLock(IDisposable held) => m_Held = held;

    /// <exception cref="IOException">Another copy of the game is using the folder, or it cannot be used.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be read.</exception>
    public static FolderLock Take(string folder)
    {
        if (!Posix.IsAvailable)
            return new(LockFile(folder));
        var handle = Posix.OpenWithoutWaiting(folder);
        try
        {
            return Posix.TryLock(handle) ? new(handle) : throw Taken();
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    public void Dispose() => m_Held.Dispose();

    private static FileStream LockFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw Taken(failure);
        }
    }

    private static IOException Taken(Exception? inner = null) =>
        new("Another copy of the game is already using it.", inner);
}
