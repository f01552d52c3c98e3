using System.Text.RegularExpressions;

namespace Fiveside.Workbench.Playing;

/// <summary>One step of a script, with the steps it encloses if it opens a block.</summary>
public sealed partial record ScriptLine(int Number, string[] Words, List<ScriptLine> Body)
{
    /// <summary>Reads no further than the step it yields, so typed steps are played as they come.</summary>
    public static IEnumerable<ScriptLine> Read(IEnumerable<string> lines)
    {
        Stack<ScriptLine> open = [];
        foreach (var (index, text) in lines.Index())
        {
            string[] words =
            [
                .. Word().Matches(text).Select(word => word.Value).TakeWhile(word => !word.StartsWith('#')),
            ];
            if (words is [])
                continue;
            var line = words is ["end"] && open.Count > 0 ? open.Pop() : new(index + 1, words, []);
            if (words[0] is "if" or "repeat" or "until" or "while" or "routine")
                open.Push(line);
            else if (open.TryPeek(out var block))
                block.Body.Add(line);
            else
                yield return line;
        }
        if (open.TryPeek(out var unclosed))
            throw new WorkbenchException($"{unclosed}: it has no end");
    }

    public override string ToString() => $"line {Number}, {string.Join(' ', Words)}";

    [GeneratedRegex("(?:\"[^\"]*\"|\\S)+")]
    private static partial Regex Word();
}
