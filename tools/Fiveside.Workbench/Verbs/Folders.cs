namespace Fiveside.Workbench.Verbs;

public static class Folders
{
    /// <summary>Larger than any file the game or the workbench leaves in a data folder, pictures included.</summary>
    public const long MaxFileBytes = 64 * 1024 * 1024;

    /// <summary>
    /// Copies every file of a folder and of the folders within it into another, made as needed, the way the game reads
    /// its own files: only regular files, each within <see cref="MaxFileBytes"/>, and nothing waited on. A pipe, a
    /// device, a socket, a link to a folder, to nothing or to one of those, a file too large or one that may not be read is left
    /// out, and listed with the reason. A file that is gone by the time it is read throws, as it would be there a
    /// moment later: the game may be moving it into place.
    /// </summary>
    /// <returns>What was left out, each as its path within the folder and why.</returns>
    public static IReadOnlyList<string> Copy(string from, string to)
    {
        var leftOut = new List<string>();
        CopyInto(new DirectoryInfo(from), to, from, leftOut);
        return leftOut;
    }

    private static void CopyInto(DirectoryInfo folder, string to, string root, List<string> leftOut)
    {
        Directory.CreateDirectory(to);
        FileSystemInfo[] entries;
        try
        {
            entries = folder.GetFileSystemInfos();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            leftOut.Add($"{Within(root, folder)}: {failure.Message}");
            return;
        }
        foreach (var entry in entries.OrderBy(entry => entry.Name, StringComparer.Ordinal))
        {
            var target = Path.Combine(to, entry.Name);
            if (entry is DirectoryInfo inner)
            {
                if (inner.LinkTarget is null)
                    CopyInto(inner, target, root, leftOut);
                else
                    leftOut.Add($"{Within(root, entry)}: a link to a folder, which is not followed");
                continue;
            }
            try
            {
                SafeFile.Copy(entry.FullName, target, MaxFileBytes);
            }
            catch (Exception failure)
                when (failure is IOException and not FileNotFoundException or UnauthorizedAccessException)
            {
                leftOut.Add($"{Within(root, entry)}: {failure.Message}");
            }
            catch (FileNotFoundException) when (entry.LinkTarget is not null)
            {
                leftOut.Add($"{Within(root, entry)}: a link to nothing");
            }
        }
    }

    private static string Within(string root, FileSystemInfo entry) => Path.GetRelativePath(root, entry.FullName);
}
