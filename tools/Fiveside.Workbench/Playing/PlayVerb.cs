namespace Fiveside.Workbench.Playing;

/// <summary>Plays a script of steps on the real game.</summary>
public sealed class PlayVerb : Verb
{
    public override string Usage => "SCRIPT [--data-dir DIR] [--shots DIR] [--size WxH] [--dev]";

    public override void Run(Arguments arguments, Report report)
    {
        var (file, shots, marks) = (arguments["SCRIPT"], arguments.Find("--shots"), 0);
        using var game = new GameSession(report)
        {
            Seed = arguments.Seed,
            DataFolder = arguments.Find("--data-dir"),
            PictureSize = arguments.PictureSize(),
            IsTestDevice = arguments.Has("--dev"),
        };
        // The script starts the game, once it has said what the start provokes.
        var script = new PlayScript(game, report.Print)
        {
            OnMark = shots is null ? null : name => game.Shot(Path.Combine(shots, $"{++marks:000}-{name}.png")),
        };
        try
        {
            if (file == "-")
                script.Run(TypedLines());
            else
                script.RunFile(file);
        }
        catch (WorkbenchException failure)
        {
            // A script that cannot be read fails before it starts the game, which is then started to be looked at.
            if (!game.IsRunning)
                game.Start();
            script.Look();
            report.Fail(failure.Message);
        }
        (report["screens"], report["overflows"], report["hints"]) = (game.Screens, game.Overflows, game.HintFaults);
        report["shortButtons"] = game.ShortButtons;
        (report["smallTexts"], report["scaledTexts"], report["deadControls"], report["coveredControls"]) = (
            game.SmallTexts,
            game.ScaledTexts,
            game.DeadControls,
            game.CoveredControls
        );
        // Two hands or two bubbles at once, or a hint over a text or a button it does not speak of.
        if (game.HintFaults.Count > 0)
            report.Fail($"{game.HintFaults.Count} hint faults, the first: {game.HintFaults.First()}; see \"hints\"");
        if (game.SmallTexts.Count > 0)
            report.Fail($"{game.SmallTexts.Count} texts under {TextSizeCheck.LeastSize} units; see \"smallTexts\"");
        if (game.ShortButtons.Count > 0)
            report.Fail(
                $"{game.ShortButtons.Count} buttons with a face under {ScreenSizeCheck.LeastButtonHeight} units, the first: {game.ShortButtons.First()}"
            );
        if (game.DeadControls.Count > 0)
            report.Fail($"{game.DeadControls.Count} controls take no press, the first: {game.DeadControls.First()}");
        if (game.CoveredControls.Count > 0)
            report.Fail(
                $"{game.CoveredControls.Count} controls lie partly under another screen, the first: {game.CoveredControls.First()}"
            );
        report.FailOnErrors();
        report["minutes"] = Math.Round((game.Clock.Now - game.FirstStarted!.Value).TotalMinutes, 1);
    }

    private static IEnumerable<string> TypedLines()
    {
        while (Console.ReadLine() is { } line)
            yield return line;
    }
}
