/*
 * Plays the game with random input in one or more runs, one after another, and sums up what they
 * found in the report. Run checks the arguments, then calls Play once per run with its own seed,
 * and stops after the first run that leaves the report failed. Each run has its own session,
 * monkey and keeper, and its own copy of the save if one was given, while the novelty and the two
 * sets of controls pass from run to run.
 */
namespace Fiveside.Workbench.Soaking;

/// <summary>Tries to break the game with random input.</summary>
public sealed class MonkeyVerb : Verb
{
    public override string Usage => "--minutes M [--count N] [--data-dir DIR [--start KIND]]";

    public override void Run(Arguments arguments, Report report)
    {
        var (keepers, novelty) = (new List<Keeper>(), new Novelty());
        var (dead, covered) = (
            new SortedSet<string>(StringComparer.Ordinal),
            new SortedSet<string>(StringComparer.Ordinal)
        );
        var (seconds, save) = (arguments.Number("--minutes") * Seconds.Minute, arguments.Find("--data-dir"));
        if (save is not null && !Directory.Exists(save))
            throw new WorkbenchException($"there is no folder {save}");
        var start = arguments.Find("--start") is { } name ? StartingConditions.Named(name) : null;
        if (start is not null && save is null)
            throw new WorkbenchException("--start needs --data-dir");
        // Seeds count up from the one given: seed 7 with --count 3 plays 7, 8 and 9. A failure
        // ends the loop, but the figures below still cover the runs made, the failed one included.
        for (var run = 0; run < arguments.Number("--count", 1) && !report.HasFailed; run++)
            keepers.Add(Play(arguments.Seed + run, seconds, save, start, novelty, (dead, covered), report));

        report["runs"] = keepers.Count;
        report["runsPastTutorial"] = keepers.Count(keeper => keeper.IsPastTutorial);
        report["actions"] = keepers.Sum(keeper => keeper.Actions);
        // Adds up the stays on a screen over the runs, longest first, and rounds up only the sum:
        // 0.2 s and 0.3 s give 1.
        report["screensSeen"] = keepers
            .SelectMany(keeper => keeper.Stays)
            .GroupBy(stay => stay.Key, stay => stay.Value)
            .OrderByDescending(screen => screen.Sum())
            .ToDictionary(screen => screen.Key, screen => Math.Ceiling(screen.Sum()));
        var reached = keepers.SelectMany(keeper => keeper.Reached).ToHashSet();
        report["screensReached"] = reached.Order(StringComparer.Ordinal).ToList();
        report["screensNeverReached"] = ScreenCatalogue
            .Built()
            .Where(screen => !IsForDevelopers(screen) && !reached.Contains(screen.Name))
            .Select(screen => screen.Name)
            .ToList();
        // With --count 0 there are no keepers, and Max needs the default element to have something
        // to return.
        var longest = keepers.Select(keeper => keeper.LongestStay).DefaultIfEmpty().Max();
        report["longestStay"] = $"{longest.Seconds:0} s on [{longest.Screens}]";
        report["deadEnds"] = keepers.Count(keeper => keeper.FoundDeadEnd);
        // Listed, not failed on: the monkey goes where no journey has gone, and what it finds is for a journey to pin down.
        (report["deadControls"], report["coveredControls"]) = (dead, covered);
        if (start is not null)
            report["startScreenReached"] = keepers.Count(keeper => keeper.Reached.Contains(start.Screen));
    }

    /// <summary>The samples and the match tools open only from the developer panel, which no player sees.</summary>
    private static bool IsForDevelopers(Type screen) =>
        screen.Namespace!.EndsWith(".Samples", StringComparison.Ordinal)
        || screen.Namespace.Contains(".Samples.", StringComparison.Ordinal)
        || screen.Namespace.EndsWith(".Tools", StringComparison.Ordinal);

    private static Keeper Play(
        int seed,
        double seconds,
        string? save,
        StartingCondition? start,
        Novelty novelty,
        (SortedSet<string> Dead, SortedSet<string> Covered) controls,
        Report report
    )
    {
        var copy = save is null ? null : CopyOf(save, report);
        // Must come before the session starts on the folder. The dice are seeded by the run, so
        // the same seed and save give the same condition.
        if (copy is not null)
            start?.Make(copy, new Random(seed));
        using var game = new GameSession(report) { Seed = seed, DataFolder = copy };
        // It cuts videos short, which the popup that says so logs.
        string[] provoked = [$"PreOpenProcess AdsErrorPopup: {AdErrorCode.AdCancelled}: ", .. start?.Provokes ?? []];
        Array.ForEach(provoked, error => game.Provokes(error));
        var (monkey, keeper) = (new Monkey(game, seed, novelty), new Keeper(game, report));
        // Asked again at each move, so the hold ends by itself once the keeper has recorded the
        // start screen as reached.
        if (start is { HoldsTheSession: true })
            monkey.HoldsTheSession = () => !keeper.Reached.Contains(start.Screen);
        if (start is { FollowsTheHand: true })
            monkey.FollowsTheHand = () => !keeper.Reached.Contains(start.Screen);
        report.Attempt("monkey", () =>
        {
            game.Start();
            // Goes through the monkey, not straight to the game, so that these moves stand in its
            // script and are replayed too.
            if (start?.Prelude is { } prelude)
                monkey.Begin(prelude);
            keeper.Watch(monkey, seconds);
        });
        controls.Dead.UnionWith(game.DeadControls);
        controls.Covered.UnionWith(game.CoveredControls);
        game.Close();
        // Has to precede the check of HasFailed below, or a run failed by its errors alone would
        // print no script.
        report.FailOnErrors();
        if (copy is not null)
            Directory.Delete(copy, recursive: true);
        if (report.HasFailed)
        {
            // This is the seed of the failed run, not the one on the command line. The lines from
            // here on form the script to play: provoked errors first, then the moves.
            report.Print($"# To repeat, from a copy of the same save: tools/workbench play FILE --seed {seed}");
            if (start is not null)
                report.Print($"# (the copy {start.Name}, as the monkey's --start makes it)");
            Array.ForEach(provoked, error => report.Print($"provokes \"{error}\""));
            monkey.Script.ForEach(report.Print);
        }
        return keeper;
    }

    /// <summary>
    /// The caller owns the copy and deletes it, once the game is closed.
    /// </summary>
    private static string CopyOf(string folder, Report report)
    {
        var copy = Directory.CreateTempSubdirectory("fiveside").FullName;
        report.Skipped(Folders.Copy(folder, copy));
        return copy;
    }
}
