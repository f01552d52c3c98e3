using System.Text.RegularExpressions;

namespace Fiveside.Workbench.Playing;

/// <summary>Plays written steps, one a line, on a running game.</summary>
public sealed partial class PlayScript(GameSession game, Action<string> print)
{
    /// <summary>Stops at the first step that cannot be done.</summary>
    public void Run(IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                Step([.. Word().Matches(line).Select(word => word.Value).TakeWhile(word => !word.StartsWith('#'))]);
            }
            catch (WorkbenchException failure)
            {
                throw new WorkbenchException($"line {index + 1}, {line.Trim()}: {failure.Message}");
            }
        }
    }

    public void Look()
    {
        print($"-- {Time.SinceStart:0.0} s; screens: {string.Join(", ", game.Screens)}");
        foreach (var line in game.Look().Describe())
            print(line);
    }

    private static double Number(string word) => Arguments.ParseNumber(word);

    private static Vector2 At(string x, string y) => new((float)Number(x), (float)Number(y));

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();

    private void Step(string[] words)
    {
        Action step = words switch
        {
            [] => () => { },
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["skip", var seconds] => () => game.Skip(Number(seconds)),
            ["wait-for", var target] => () => game.WaitFor(target),
            ["wait-for", var target, var seconds] => () => game.WaitFor(target, Number(seconds)),
            ["tap", var target] => () => game.Tap(target),
            ["tap", var x, var y] => () => game.Tap(At(x, y)),
            ["drag", var x1, var y1, var x2, var y2] => () => game.Drag(At(x1, y1), At(x2, y2)),
            ["drag", var x1, var y1, var x2, var y2, var seconds] => () =>
                game.Drag(At(x1, y1), At(x2, y2), Number(seconds)),
            ["type", var text] => () => game.Type(text.Trim('"').Replace(@"\b", "\b").Replace(@"\n", "\n")),
            ["back"] => game.Back,
            ["away", var seconds] => () => game.Away(Number(seconds)),
            ["clock", var seconds] => () => game.Clock.Advance(Number(seconds)),
            ["shot", var file] => () => game.Shot(file.Trim('"')),
            ["strip", var file, var frames, var seconds] => () =>
                game.Strip(file.Trim('"'), (int)Number(frames), Number(seconds)),
            ["look"] => Look,
            _ => throw new WorkbenchException("no such step; see docs/workbench.md"),
        };
        step();
    }
}
