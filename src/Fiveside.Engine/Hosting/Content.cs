namespace Fiveside.Engine.Hosting;

/// <summary>The read-only files that ship with the game.</summary>
public static class Content
{
    /// <summary>Far more than the largest piece of music: a larger file is not one of ours.</summary>
    public const long MaxFileBytes = 64 * 1024 * 1024;

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The paths of the files under a content folder, by file name without extension.</summary>
    public static Dictionary<string, string> Index(string folder, string pattern)
    {
        var index = new Dictionary<string, string>();
        var path = Path.Combine(Root, folder);
        foreach (var file in SafeFile.FilesIn(path, pattern, withSubfolders: true).Order(StringComparer.Ordinal))
            index[Path.GetFileNameWithoutExtension(file)] = file;
        return index;
    }
}
