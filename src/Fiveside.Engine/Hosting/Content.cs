namespace Fiveside.Engine.Hosting;

/// <summary>The read-only files that ship with the game.</summary>
public static class Content
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The paths of the files under a content folder, by file name without extension.</summary>
    public static Dictionary<string, string> Index(string folder, string pattern)
    {
        var index = new Dictionary<string, string>();
        var path = Path.Combine(Root, folder);
        if (Directory.Exists(path))
        {
            foreach (
                var file in Directory.GetFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            )
                index[Path.GetFileNameWithoutExtension(file)] = file;
        }
        return index;
    }
}
