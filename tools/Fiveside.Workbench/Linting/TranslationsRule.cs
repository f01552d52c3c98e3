/*
 * Compares each English text file with its namesake in every other culture's folder, reporting at
 * the translated file's path. Texts turns each file into a table of key to text, and Compare
 * checks the two tables in both directions. Blanks reduces a text to its set of placeholders for
 * that check.
 */
using System.Text.RegularExpressions;

namespace Fiveside.Workbench.Linting;

/// <summary>
/// A translated file holds the keys of its English file, no others, each with the same {0}-style blanks. An English
/// file that no translation has yet is shown in English meanwhile, and is not a fault.
/// </summary>
public sealed partial class TranslationsRule : LintRule
{
    private const string English = "en-GB";

    public override void Check(Lint lint)
    {
        var root = Path.Combine(Content.Root, "text");
        var cultures = Directory.GetDirectories(root).Select(Path.GetFileName).Where(name => name != English);
        foreach (var culture in cultures)
        {
            foreach (var file in Directory.GetFiles(Path.Combine(root, English), "*.txt").Order(StringComparer.Ordinal))
            {
                var translated = Path.Combine(root, culture!, Path.GetFileName(file));
                if (File.Exists(translated))
                    Compare(
                        lint.At($"content/text/{culture}/{Path.GetFileName(file)}"),
                        Texts(file),
                        Texts(translated)
                    );
            }
        }
    }

    private static void Compare(Lint lint, Dictionary<string, string> english, Dictionary<string, string> translated)
    {
        foreach (var (key, text) in english)
        {
            // The blanks are compared only when the key was found, so a missing key gives one
            // fault and other is not null here.
            if (lint.That(translated.TryGetValue(key, out var other), $"{key} is not translated"))
                lint.That(Blanks(text).SetEquals(Blanks(other!)), $"{key} has other blanks than in English");
        }
        foreach (var key in translated.Keys.Where(key => !english.ContainsKey(key)))
            lint.That(false, $"{key} is not an English text");
    }

    /// <summary>
    /// Keys that differ only in case count as one and the first entry wins; without the grouping, a
    /// repeated key would make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, string> Texts(string path) =>
        LanguageTable
            .Parse(File.ReadLines(path))
            .GroupBy(entry => entry.Key, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(group => group.Key, group => group.First().Content, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// As a set, order and repetition do not count: "{0} of {1}" matches "{1}: {0}, {0}", but not
    /// "{0}".
    /// </summary>
    private static HashSet<string> Blanks(string text) =>
        [.. BlankPattern().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex BlankPattern();
}
