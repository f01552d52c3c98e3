/*
 * Plays a career of the days asked for and writes its figures to the report. Run starts a seeded
 * session, hands it to a Career with the routines file and, where wanted, a callback that copies
 * the save at a day's end. A failure thrown as a WorkbenchException during play is reported, not
 * passed on, so the visits made before it still yield figures. The figures, the checks that fail
 * the report and the optional plot then read the same Career.
 */
namespace Fiveside.Workbench.Careers;

/// <summary>Plays the whole game through its screens, as a player would, and measures the pace.</summary>
public sealed class CareerVerb : Verb
{
    private const string Routines = "tests/journeys/routines/career.play";

    public override string Usage =>
        "--days N [--first-visit-minutes M] [--shots DIR] [--plot FILE.png] [--data-dir DIR [--keep-days D,D...]]";

    public override void Run(Arguments arguments, Report report)
    {
        // The cast drops the fraction before the check, so 0.9 becomes 0 and is refused, while 2.9
        // plays 2 days.
        var days = (int)arguments.Number("--days");
        if (days < 1)
            throw new WorkbenchException("--days must be above 0");
        using var game = new GameSession(report)
        {
            Seed = arguments.Seed,
            DataFolder = arguments.Find("--data-dir"),
        }.Start();
        // The session must be started by now, since KeepDays takes its folder. A wrong use of
        // --keep-days throws here, before the try, so it is not reported as a failure of some day.
        var career = new Career(game, FindRoutines())
        {
            FirstVisitSeconds = CampaignVerb.FirstVisit(arguments, Campaign.FirstVisitMinutes),
            ShotsFolder = arguments.Find("--shots"),
            DayOver = KeepDays(arguments, game.Folder, report),
        };
        try
        {
            career.Run(days);
        }
        catch (WorkbenchException failure)
        {
            report.Fail($"on day {career.Days:0.0}, {failure.Message}; screens: {string.Join(", ", game.Screens)}");
        }
        report.FailOnErrors();
        // Without a visit there is no last level to read: History[^1] would throw on an empty
        // list.
        if (career.History.Count == 0)
            return;
        report["tutorialMinutes"] = Math.Round(career.TutorialSeconds / Seconds.Minute, 1);
        report["wonFirstMatch"] = career.WonFirstMatch;
        report["levelAfterFirstVisit"] = career.LevelAfterFirstVisit;
        report["levelAfterDayOne"] = career.LevelAfterDayOne;
        report["levelAtEnd"] = career.History[^1].Level;
        // Null in the report means that the normal game was not finished in the days played, which
        // a 0 would hide.
        report["daysToFinishNormal"] = career.DaysToFinish is { } finish ? Math.Round(finish, 1) : null;
        report["hardOpened"] = career.HardOpenedOnDay is not null;
        report["daysToOpenHard"] = career.HardOpenedOnDay is { } hard ? Math.Round(hard, 1) : null;
        // A level is given only once hard has opened, so a null here goes with hardOpened being
        // false.
        report["hardLevelAtEnd"] = career.HardOpenedOnDay is null ? null : career.HardLevel;
        report["longestStallDays"] = Math.Round(career.LongestStallDays, 2);
        report["winRate"] = Math.Round(career.WinRate, 2);
        report["emptyVisitRate"] = Math.Round(career.EmptyVisitRate, 3);
        PaceReport.AddAfterNormal(report, career);
        report["longestFirstVisitStretchMinutes"] = Math.Round(career.LongestFirstVisitStretchMinutes, 1);
        report["screensVisited"] = career.ScreensVisited.Order().ToList();
        report["tapsPerVisit"] = Math.Round(career.TapsPerVisit, 1);
        report["stuckVisits"] = career.StuckVisits;
        report["stalls"] = career.Stalls.Take(10).ToList();
        report["videoRefills"] = career.Refills;
        report["videosPerDay"] = Math.Round(career.VideosWatched / career.Days, 1);
        report["videos"] = career.VideosFor.OrderBy(pair => pair.Key).ToDictionary();
        report["backKeyOnly"] = career.BackKeyOnly.Order().ToList();
        (report["deadControls"], report["coveredControls"]) = (game.DeadControls, game.CoveredControls);
        if (career.StuckVisits > 0)
            report.Fail($"{career.StuckVisits} visits found nothing to do");
        // The back key is the desktop's way back, but a player with a mouse alone must find a way off every screen.
        if (career.BackKeyOnly.Count > 0)
            report.Fail($"only the back key left {string.Join(", ", career.BackKeyOnly.Order())}");
        // Each visit gives one point in all three series, placed by its day. Income is drawn as
        // its logarithm, so 1,000 a second stands at 3 and 1,000,000 at 6, and it fits beside the
        // levels.
        if (arguments.Find("--plot") is { } file)
            Plot.Save(
                file,
                [.. career.History.Select(visit => visit.Day)],
                ("Level", [.. career.History.Select(visit => (double)visit.Level)]),
                ("Team value", [.. career.History.Select(visit => (double)visit.TeamValue)]),
                ("Income a second, as a power of ten", [.. career.History.Select(visit => Math.Log10(visit.Income))])
            );
    }

    /// <summary>With <c>--keep-days</c>, copies the save after each day named into <c>day-N</c> beside the data folder.</summary>
    private static Action<int>? KeepDays(Arguments arguments, string folder, Report report)
    {
        // Null leaves Career without a callback, so no day is copied.
        if (arguments.Find("--keep-days") is not { } list)
            return null;
        if (arguments.Find("--data-dir") is null)
            throw new WorkbenchException("--keep-days needs --data-dir");
        // A set drops repeats, and the cast drops fractions: "3,7,7" keeps days 3 and 7.
        var days = list.Split(',').Select(day => (int)Arguments.ParseNumber(day)).ToHashSet();
        return day =>
        {
            if (!days.Contains(day))
                return;
            // The full path is taken first, so that a relative folder has a parent too: for
            // runs/a, day 3 goes to runs/day-3 under the current folder. Being beside the data
            // folder, a copy is not swept into the next one.
            var copy = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(folder))!, $"day-{day}");
            // A copy left by an earlier run goes first, or its files would mix with the new ones.
            if (Directory.Exists(copy))
                Directory.Delete(copy, recursive: true);
            report.Skipped(Folders.Copy(folder, copy));
            report.Print($"kept the save of day {day} in {copy}");
        };
    }

    /// <summary>The routines live with the journeys, which the workbench is built beside.</summary>
    private static string FindRoutines()
    {
        // Climbs from the program's own folder to the root, where Parent is null, and takes the
        // nearest folder that holds the routines. The current folder plays no part.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Routines)))
                return Path.Combine(folder.FullName, Routines);
        }
        throw new WorkbenchException($"cannot find {Routines}");
    }
}
