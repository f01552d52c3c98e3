namespace Fiveside.Workbench.Playing;

/// <summary>Plays a script of steps on the real game.</summary>
public sealed class PlayVerb : Verb
{
    public override string Usage => "SCRIPT [--data-dir DIR] [--size WxH] [--dev]";

    public override void Run(Arguments arguments, Report report)
    {
        var lines = Read(arguments["SCRIPT"]);
        using var game = new GameSession(report)
        {
            Seed = arguments.Seed,
            DataFolder = arguments.Find("--data-dir"),
            PictureSize = arguments.PictureSize(),
            IsTestDevice = arguments.Has("--dev"),
        };
        var script = new PlayScript(game.Start(), report.Print);
        try
        {
            script.Run(lines);
        }
        catch (WorkbenchException failure)
        {
            script.Look();
            report.Fail(failure.Message);
        }
        (report["screens"], report["overflows"]) = (game.Screens, game.Overflows);
    }

    private static IEnumerable<string> Read(string script) =>
        script == "-" ? TypedLines()
        : File.Exists(script) ? File.ReadAllLines(script)
        : throw new WorkbenchException($"there is no file {script}");

    private static IEnumerable<string> TypedLines()
    {
        while (Console.ReadLine() is { } line)
            yield return line;
    }
}
