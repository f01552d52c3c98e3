namespace Fiveside.Core.Localization;

public readonly record struct LanguageKey(string Key, string Content);

/// <summary>Texts by key, whatever its case. Of two entries with one key the first wins.</summary>
public sealed class LanguageTable
{
    private readonly Dictionary<string, string> m_Texts = new(StringComparer.OrdinalIgnoreCase);

    public LanguageTable(IEnumerable<LanguageKey> entries)
    {
        foreach (var (key, content) in entries)
            m_Texts.TryAdd(key, content.Replace("\\n", "\n"));
    }

    public static LanguageTable Empty { get; } = new([]);

    public static string FolderOf(string culture) => Path.Combine(Content.Root, "text", culture);

    /// <summary>Every entry of a culture's files, in the order of their names.</summary>
    public static IEnumerable<LanguageKey> ReadFiles(string culture) =>
        Directory
            .GetFiles(FolderOf(culture), "*.txt")
            .Order(StringComparer.Ordinal)
            .SelectMany(path => Parse(File.ReadLines(path)));

    /// <summary>Reads lines of <c>Key = Text</c>; lines that start with # are comments.</summary>
    public static IEnumerable<LanguageKey> Parse(IEnumerable<string> lines)
    {
        foreach (var line in lines.Select(line => line.Trim()).Where(line => line is not ("" or ['#', ..])))
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text])
                yield return new(key, text);
            else
                ContentFaults.Report("'=' in the text line", line);
        }
    }

    public bool HasKey(string key) => m_Texts.ContainsKey(key);

    /// <summary>Null for a text that is absent, empty or marked as undefined.</summary>
    public string? GetKey(string key) =>
        m_Texts.GetValueOrDefault(key) is { } text and not ("" or Keys.UndefinedKey) ? text : null;
}
