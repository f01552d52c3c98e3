/*
 * Reads a verb's usage text as the grammar for its command line. The constructor draws option and
 * place names from that text and files each given word under one of them; the other members look
 * the values up by those same names. Unexpected words and options lacking their value throw at
 * construction, but a missing or malformed argument throws only when it is read.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Fiveside.Workbench.Verbs;

/// <summary>A verb's command line, checked against its usage text.</summary>
public sealed partial class Arguments
{
    public const string SharedUsage = "[--seed N] [--log]";

    /// <summary>
    /// Keyed by option with its dashes, or by place name; an option that takes no value is stored
    /// with an empty one.
    /// </summary>
    private readonly Dictionary<string, string> m_Values = [];

    public Arguments(string usage, IEnumerable<string> words)
    {
        Words = [.. words];
        // With usage "DIR [--days N]", the words "out --days 3" give DIR = out and --days = 3.
        var terms = UsageTerm().Matches($"{usage} {SharedUsage}");
        var places = new Queue<string>(terms.Where(term => term.Groups["place"].Success).Select(term => term.Value));
        // An option named twice throws here, so a usage text must not repeat the shared ones.
        var options = terms
            .Where(term => term.Groups["option"].Success)
            .ToDictionary(term => term.Groups["option"].Value, term => term.Groups["value"].Success);
        for (var rest = new Queue<string>(Words); rest.TryDequeue(out var word); )
        {
            // The word after a valued option is taken whatever it looks like; a repeated option
            // keeps its last value.
            if (options.TryGetValue(word, out var takesValue))
                m_Values[word] =
                    !takesValue ? ""
                    : rest.TryDequeue(out var value) ? value
                    : throw new WorkbenchException($"{word} needs a value");
            else if (!word.StartsWith("--", StringComparison.Ordinal) && places.TryDequeue(out var place))
                m_Values[place] = word;
            else
                throw new WorkbenchException($"unexpected {word}; it takes {usage} {SharedUsage}");
        }
    }

    /// <summary>The command line as given, after the verb's name.</summary>
    public IReadOnlyList<string> Words { get; }

    public int Seed => (int)Number("--seed", 1);

    /// <summary>A required argument, by its name in the usage text: "DIR" or "--days".</summary>
    public string this[string name] => Find(name) ?? throw new WorkbenchException($"{name} is missing");

    /// <summary>
    /// The finite check also turns away "NaN" and "Infinity", which parse.
    /// </summary>
    public static double ParseNumber(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw new WorkbenchException($"{text} is not a number");

    public bool Has(string name) => m_Values.ContainsKey(name);

    public string? Find(string name) => m_Values.GetValueOrDefault(name);

    /// <summary>
    /// The fallback covers only absence: a malformed value still throws.
    /// </summary>
    public double Number(string name, double? fallback = null) =>
        Has(name) || fallback is null ? ParseNumber(this[name]) : fallback.Value;

    /// <summary>Whether "--only", if given, is part of this name.</summary>
    public bool Selects(string name) => name.Contains(Find("--only") ?? "", StringComparison.OrdinalIgnoreCase);

    /// <summary>The pixels of "--size WxH".</summary>
    public (int Width, int Height) PictureSize() =>
        Find("--size")?.Split('x').Select(side => (int)ParseNumber(side)).ToArray() switch
        {
            null => GameSession.DefaultPictureSize,
            [> 0 and var width, > 0 and var height] => (width, height),
            _ => throw new WorkbenchException("--size takes WxH, such as 540x960"),
        };

    /// <summary>
    /// The option branch comes first and takes its value along, so the N of "--seed N" is not
    /// counted as a place.
    /// </summary>
    [GeneratedRegex(@"(?<option>--[a-z-]+)(?<value> [A-Z][\w.]*)?|(?<place>[A-Z][\w.]*)")]
    private static partial Regex UsageTerm();
}
