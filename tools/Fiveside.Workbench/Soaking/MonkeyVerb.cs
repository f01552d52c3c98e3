namespace Fiveside.Workbench.Soaking;

/// <summary>Tries to break the game with random input.</summary>
public sealed class MonkeyVerb : Verb
{
    public override string Usage => "--minutes M [--data-dir DIR]";

    public override void Run(Arguments arguments, Report report)
    {
        using var game = new GameSession(report)
        {
            Seed = arguments.Seed,
            DataFolder = arguments.Find("--data-dir"),
        }.Start();
        var monkey = new Monkey(game, report, arguments.Seed);
        report.Attempt("monkey", () => monkey.Run(arguments.Number("--minutes") * Seconds.Minute));
        if (report.HasFailed)
        {
            report.Print($"# To repeat, from the same save: tools/workbench play FILE --seed {arguments.Seed}");
            monkey.Script.ForEach(report.Print);
        }
        report["actions"] = monkey.Actions;
        report["screensSeen"] = monkey.ScreensSeen;
        report["deadEnds"] = monkey.DeadEnds;
    }
}
