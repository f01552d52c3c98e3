namespace Fiveside.Core.Localization;

/// <summary>The text files of <c>content/text</c>: one folder per culture, of lines <c>Key = Text</c>.</summary>
public static class LanguageTable
{
    public static string FolderOf(string culture) => Path.Combine(Content.Root, "text", culture);

    /// <summary>Every entry of a culture's files, in the order of their names.</summary>
    public static IEnumerable<LocalLanguageKey> ReadFiles(string culture) =>
        SafeFile
            .FilesIn(FolderOf(culture), "*.txt")
            .Order(StringComparer.Ordinal)
            .SelectMany(path => Parse((SafeFile.ReadText(path, Content.MaxFileBytes) ?? "").Split('\n')));

    /// <summary>Reads lines of <c>Key = Text</c>; lines that start with # are comments.</summary>
    public static IEnumerable<LocalLanguageKey> Parse(IEnumerable<string> lines)
    {
        foreach (var line in lines.Select(line => line.Trim()).Where(line => line is not ("" or ['#', ..])))
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text])
                yield return new() { m_Key = key, m_Content = text };
            else
                ContentFaults.Report("'=' in the text line", line);
        }
    }
}
