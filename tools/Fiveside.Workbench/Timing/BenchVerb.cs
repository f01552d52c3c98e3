using System.Diagnostics;
using System.Runtime;
using Fiveside.Desktop;
using SkiaSharp;

namespace Fiveside.Workbench.Timing;

/// <summary>Measures the speed of the game in a real window. Without a save it has the bot make one, and starts afresh on it.</summary>
public sealed class BenchVerb : Verb
{
    private const int MidGameDays = 7;
    private const int Megabyte = 1 << 20;
    private const double HomeSeconds = 15;
    private const double MatchSeconds = 45;
    private const int ScreenRounds = 20;
    private const int SavesTimed = 100;
    private const int MostLandingFrames = 60;
    private const double StillSeconds = 10;
    private const double MostCompiling = 20;

    // A screen opened anew is timed from past its opening (a match's kick-off) over long enough to hold a few moves.
    private const double LeadSeconds = 10;
    private const double AgainSeconds = 30;
    private const double ScreenOpenBudgetMs = 100;
    private const int SlowestListed = 40;

    // The window in which the share of a core is taken, drawn by our own renderer: a player's portrait window.
    private static readonly (int Width, int Height) CoreSize = (608, 1080);

    public override string Usage =>
        "[--data-dir DIR] [--matches N] [--visits N] [--renderer gl|raster] [--cores-only|--start-only]";

    public override void Run(Arguments arguments, Report report)
    {
        var matches = (int)arguments.Number("--matches", 50);
        var visits = (int)arguments.Number("--visits", 20);
        var renderer = arguments.Find("--renderer") switch
        {
            null => Renderer.Auto,
            "gl" => Renderer.Gl,
            "raster" => Renderer.Raster,
            var other => throw new WorkbenchException($"no renderer {other}; try gl or raster"),
        };
        if (arguments.Find("--data-dir") is { } folder)
            Measure(
                Name,
                folder,
                matches,
                visits,
                renderer,
                arguments.Has("--start-only") ? Part.Start
                    : arguments.Has("--cores-only") ? Part.Cores
                    : Part.Whole,
                report
            );
        else
            MeasureInNewProcess(arguments, matches, visits, report);
    }

    /// <summary>
    /// The first seconds on a screen, while the runtime's compiler is still at work on what it runs, and the same time
    /// once it has done.
    /// </summary>
    /// <param name="again">
    /// Opens the screen anew once the compiler is quiet, and the new one is timed from a little way into it, for longer:
    /// a match's cost hangs on what it shows, and the compiler's wait takes as long as it takes, so every run times a
    /// new match begun alike. The window paces its picture by the frames run, not the wall clock, so the match is
    /// played alike too, however busy the machine; only the game's clock stands at another time at each kick-off, and
    /// with it the crowd's sway and the figures' strides.
    /// </param>
    private static Stillness Still(TimedWindow window, Action? again = null)
    {
        using var aside = PeakWatch.Aside();
        var arrival = window.CoreShare(StillSeconds);
        var compiledAfter = window.UntilCompiled(MostCompiling);
        if (again is null)
            return new(arrival, compiledAfter, window.CoreShare(StillSeconds));
        again();
        window.Run(LeadSeconds);
        return new(arrival, compiledAfter, window.CoreShare(AgainSeconds));
    }

    private readonly record struct Stillness(CoreReading Arrival, double CompiledAfter, CoreReading Settled);

    // Run through the workbench's script, the process is the script's own, started before the script checked for a
    // build and made one: the script says when it handed over to the runtime.
    private static DateTime Began(Process process) =>
        long.TryParse(Environment.GetEnvironmentVariable("WORKBENCH_EXEC_MS"), out var handedOver)
        && DateTimeOffset.FromUnixTimeMilliseconds(handedOver).LocalDateTime is var exec
        && exec >= process.StartTime
            ? exec
            : process.StartTime;

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(sorted.Count - 1) * percent / 100], 2);
    }

    // Every frame timed, one a line, beside the save, to see where in a match the slow ones fall.
    private static void WriteFrames(string file, List<FrameCost> frames) =>
        File.WriteAllLines(
            file,
            [
                "ms,updateMs,bytes,collections,pausedMs,compiled,imagesMade,makingMs",
                .. frames.Select(frame =>
                    FormattableString.Invariant(
                        $"{frame.Total:0.###},{frame.Update:0.###},{frame.Bytes},{frame.Collections},{frame.PausedMs:0.###},{frame.Compiled},{frame.ImagesMade},{frame.MakingMs:0.###}"
                    )
                ),
            ]
        );

    // The slowest frames, each with its place among them and what it did besides drawing, to tell a spike's cause.
    private static IEnumerable<Dictionary<string, object>> Slowest(List<FrameCost> frames) =>
        frames
            .Select((frame, index) => (frame, index))
            .OrderByDescending(pair => pair.frame.Total)
            .Take(SlowestListed)
            .Select(pair => new Dictionary<string, object>
            {
                ["frame"] = pair.index,
                ["ms"] = Math.Round(pair.frame.Total, 2),
                ["updateMs"] = Math.Round(pair.frame.Update, 2),
                ["collections"] = pair.frame.Collections,
                ["pausedMs"] = Math.Round(pair.frame.PausedMs, 2),
                ["compiled"] = pair.frame.Compiled,
                ["imagesMade"] = pair.frame.ImagesMade,
                ["makingMs"] = Math.Round(pair.frame.MakingMs, 2),
            });

    /// <summary>The whole bench, or only its start, or the start and the shares of a core in a player's window.</summary>
    private enum Part
    {
        Whole,
        Cores,
        Start,
    }

    private static MatchController NewMatch(ClubBot bot, GameSession game)
    {
        var level = game.GetCH<LDProgressionCH>().GetLevelConfigByLevel(bot.Progress.CurrentLevel);
        var opponent = game.GetMC<LDProgressionManagementMC>().GetClub(level);
        return new(bot.Club, opponent, MatchSide.Home, level.Level, level.Theme, 0);
    }

    private static void Measure(
        string verb,
        string folder,
        int matches,
        int visits,
        Renderer renderer,
        Part part,
        Report report
    )
    {
        // Where the game's own code begins, as the desktop game's does: the process began earlier, with the runtime's start.
        var entered = DateTime.Now;
        // As the desktop game does first.
        var listed = File.Exists(StartProfile.DefaultFile);
        var unprofiled = StartProfile.Record();
        FivesideApp.Prepare();
        NativeMemory.GiveLargeBlocksBack();
        using var process = Process.GetCurrentProcess();
        using var peakWatch = new PeakWatch();
        PeakWatch.Doing = "starting";
        // Where the start goes: each moment in milliseconds since the process began.
        var began = Began(process);
        var start = new Dictionary<string, double>();
        void Reached(string moment) => start[moment] = Math.Round((DateTime.Now - began).TotalMilliseconds);
        start["main"] = Math.Round((entered - began).TotalMilliseconds);
        Reached("measuring");
        // Whether the runtime compiled ahead what the last start compiled, or only listed it for the next.
        report["startCompiledAhead"] = unprofiled ?? (listed ? "yes" : "no list yet");
        // As the desktop game does once home shows.
        var afterStart = Task.FromResult(0L);
        void EndStart() => afterStart = AfterStart.Run(report);
        FivesideApp.StartEnded += EndStart;
        using var game = new GameSession(report) { DataFolder = folder };
        using var window = new TimedWindow(game, report, renderer);
        Reached("window");
        game.Start();
        Reached("gameStarted");
        // The start-up steps are done once the loading bar is sent to its end; it then glides there and lingers. One
        // run at the wall clock's pace from the first frame to home, as the window's own loop runs: each frame counts
        // on the game's clock the time the one before it took, the long frame in which the steps end included.
        IReadOnlyDictionary<string, double> steps = new Dictionary<string, double>();
        var framesDrawn = 0;
        // The moments within the start that the game's own events tell.
        var (bar, router) = ((PreLoadView?)null, (Router?)null);
        var (saving, waited) = ((GameSaveTP?)null, false);
        void HomeReady(MainController screen)
        {
            if (screen is HomeController)
                Reached("homeReady");
        }
        window.RunInRealTime(until: () =>
        {
            if (framesDrawn++ == 1)
                Reached("firstFrame");
            steps = game.Screen<PreLoadController>()?.Steps.Durations ?? steps;
            if (router is null && game.OpenRouter is { } opened)
                (router = opened).OnScreenReady += HomeReady;
            // The desktop game's frames never wait for a save's texts, its clock being the wall's; a session on a
            // virtual clock waits for them, so that its runs repeat frame for frame. The start saves behind the bar,
            // and waiting there would hold back the bar's end by as long as the texts take to make.
            if (saving is null && router is not null && game.Screen<PreLoadController>() is not null)
            {
                saving = router.Services.Get<GameSaveTP>();
                (waited, saving.WaitsForTexts) = (saving.WaitsForTexts, false);
            }
            if (bar is null && game.Stage.Root.Find<PreLoadView>() is { } loading)
                (bar = loading).OnProgressReachEnd += () => Reached("barEnd");
            if (
                !start.ContainsKey("loaded")
                && game.Stage.Root.FindAll<PreLoadView>().ToList() is [_, ..] views
                && views.All(view => view.LoadProgress >= 1)
            )
                Reached("loaded");
            return start.ContainsKey("loaded")
                && game.Screen<HomeController>() is not null
                && game.Screen<PreLoadController>() is null;
        });
        Reached("home");
        saving?.WaitsForTexts = waited;
        router?.OnScreenReady -= HomeReady;
        FivesideApp.StartEnded -= EndStart;
        report["mappedMbLetGo"] = Math.Round(afterStart.Result / 1048576.0, 1);
        report["startMs"] = start["home"];
        report["startSeconds"] = Math.Round(start["home"] / 1000, 2);
        // The same end timed from the game's own first line, as the floor times its first frame from its own.
        report["startFromMainSeconds"] = Math.Round((start["home"] - start["main"]) / 1000, 2);
        report["startPhasesMs"] = start;
        report["startSteps"] = StartSteps(start, steps);
        report["methodsCompiledByHome"] = JitInfo.GetCompiledMethodCount();
        if (part == Part.Start)
            return;
        if (part == Part.Cores)
        {
            // A quick look at the shares of a core alone, once home is reached.
            window.Dispose();
            MeasureCores(game, new ClubBot(game), folder, report);
            return;
        }
        // The shares of a core are taken last, on the save as the start left it, in a process of its own: what the
        // parts below do to the club (the matches it wins or loses on the wall's clock, and so which level comes next)
        // and to the game's chance would otherwise choose the match that is timed.
        var asStarted = CopyOfSave(folder);
        // The working set as each part ends, to see which one makes the peak, and what it is made of.
        var workingSet = new Dictionary<string, long>();
        var memory = new Dictionary<string, Memory>();
        void Note(string part)
        {
            PeakWatch.Doing = $"after {part}";
            memory[part] = Memory.Now();
            process.Refresh();
            workingSet[part] = process.WorkingSet64 / Megabyte;
        }
        Note("started");
        report["renderer"] = $"{window.Renderer}";

        var bot = new ClubBot(game);
        window.Frames(3);
        game.Cleared().Open(new GDPRController(GDPRController.PopupState.FirstLaunch, _ => { }));
        var stillPopup = Still(window);
        game.Cleared().Open(new HomeController(false, "") { PreventAutoPopupTrigger = true });
        window.Frames(1);
        // The same question as asked before a video, over home, where the squad moves behind the dim.
        game.Open(new GDPRController(GDPRController.PopupState.RvAds, _ => { }));
        var popupOverHome = Still(window);
        game.Cleared().Open(new HomeController(false, "") { PreventAutoPopupTrigger = true });
        ClosePopupsOver(game);
        var stillHome = Still(window);
        var home = window.Frames(HomeSeconds);
        var saves = TimeSaves(game, window);

        game.Cleared().Open(NewMatch(bot, game));
        Note("home");
        var match = window.Frames(MatchSeconds);
        Note("match");
        ClosePopupsOver(game);
        var playing = Still(window);
        Dictionary<string, object> OfEach(Func<Stillness, object> figure) =>
            new()
            {
                ["stillPopup"] = figure(stillPopup),
                ["popupOverHome"] = figure(popupOverHome),
                ["home"] = figure(stillHome),
                ["match"] = figure(playing),
            };
        report["coreShare"] = OfEach(still => still.Settled.Share);
        report["framesDrawnShare"] = OfEach(still => still.Settled.Drawn);
        report["paintedShare"] = OfEach(still => still.Settled.Painted);
        report["coreShareOnArrival"] = OfEach(still => still.Arrival.Share);
        report["compilerShareOnArrival"] = OfEach(still => still.Arrival.Compiler);
        report["methodsCompiledOnArrival"] = OfEach(still => still.Arrival.Compiled);
        report["compiledAfterS"] = OfEach(still => still.CompiledAfter);

        report["homeFrameMsP50"] = Percentile(home.Select(frame => frame.Total), 50);
        report["homeFrameMsP99"] = Percentile(home.Select(frame => frame.Total), 99);
        report["matchFrameMsP50"] = Percentile(match.Select(frame => frame.Total), 50);
        report["matchFrameMsP99"] = Percentile(match.Select(frame => frame.Total), 99);
        WriteFrames(Path.Combine(folder, "frames-home.csv"), home);
        WriteFrames(Path.Combine(folder, "frames-match.csv"), match);
        report["slowestMatchFrames"] = Slowest(match);
        report["slowestHomeFrames"] = Slowest(home);
        report["updateMsP50"] = new[] { home, match }.Max(frames =>
            Percentile(frames.Select(frame => frame.Update), 50)
        );
        double MedianBytes(List<FrameCost> frames) => Percentile(frames.Select(frame => (double)frame.Bytes), 50);
        report["bytesPerFrame"] = Math.Max(MedianBytes(home), MedianBytes(match));
        report["homeBytesPerFrame"] = MedianBytes(home);
        report["matchBytesPerFrame"] = MedianBytes(match);
        report["saveMainThreadMsP50"] = Percentile(saves.Select(save => Math.Max(save.Call, save.Landing)), 50);
        report["saveMainThreadMsMax"] = Math.Round(saves.Max(save => Math.Max(save.Call, save.Landing)), 2);
        report["saveCallMsMax"] = Math.Round(saves.Max(save => save.Call), 2);
        report["saveLandingMsMax"] = Math.Round(saves.Max(save => save.Landing), 2);
        report["saveCallBytesMax"] = saves.Max(save => save.CallBytes);
        report["saveLandingBytesMax"] = saves.Max(save => save.LandingBytes);
        report["saveLandedLaterMax"] = saves.Max(save => save.LaterFrames);
        // Whether the slowest were slowed by a collection, which stops every thread, or by something else.
        report["slowestSaves"] = saves
            .OrderByDescending(save => Math.Max(save.Call, save.Landing))
            .Take(3)
            .Select(save => new Dictionary<string, object>
            {
                ["callMs"] = Math.Round(save.Call, 2),
                ["landingMs"] = Math.Round(save.Landing, 2),
                ["collected"] = save.Collected,
            });
        report["savesWithCollection"] = saves.Count(save => save.Collected);
        report["saveFrameMsMax"] = Math.Round(saves.Max(save => save.Frame), 2);
        report["saveFrameRulesMsP50"] = Percentile(saves.Select(save => save.Rules), 50);
        report["saveFrameRulesMsMax"] = Math.Round(saves.Max(save => save.Rules), 2);
        report["saveLaterRulesMsP50"] = Percentile(saves.Select(save => save.LaterRules), 50);
        report["saveLaterRulesMsMax"] = Math.Round(saves.Max(save => save.LaterRules), 2);
        report["slowestSaveMs"] = Math.Round(saves.Max(save => Math.Max(save.Call, save.Landing)), 2);
        report["savesTimed"] = saves.Count;

        var screens = new ScreenVisits(game, window, report);
        screens.OpenEach();
        Note("everyScreen");
        report["screensOpened"] = screens.Openings.Count;
        report["worstScreenOpenMs"] = screens.Openings.Values.DefaultIfEmpty().Max();
        report["screenOpenMs"] = screens.Openings;
        report["screensOver100Ms"] = screens
            .Openings.Where(opening => opening.Value > ScreenOpenBudgetMs)
            .Select(opening => opening.Key);
        report["screensNotOpened"] = screens.NotOpened;
        report["screenFaults"] = screens.Faults;
        var rounds = Enumerable.Range(0, visits).Select(round => screens.VisitAll($"visit-{round + 1}")).ToList();
        report["heapMbAfterFirstAndLastVisits"] = rounds.Take(1).Concat(rounds.TakeLast(1));
        report["heapMbAfterEachVisit"] = rounds;
        report["nodesAfterEachVisit"] = screens.NodesAfterEachVisit;
        Note("visits");

        var heap = Enumerable
            .Range(0, matches)
            .Select(round => HeapAfterMatch(game, window, bot, $"match-{round + 1}"))
            .ToList();
        report["heapMbAfterFirstAndLastMatch"] = heap.Take(1).Concat(heap.TakeLast(1));
        report["heapMbAfterEachMatch"] = heap;
        Note("matches");

        game.FrameSeconds = 1 / 60.0;
        var notCycled = new Dictionary<string, string>();
        var (first, last, screenCount) = ScreenCycles.Run(game, ScreenRounds, notCycled);
        report["screenCycles"] = new Dictionary<string, object>
        {
            ["screens"] = screenCount,
            ["notCycled"] = notCycled,
            ["rounds"] = ScreenRounds,
            ["nodes"] = new[] { first.Nodes, last.Nodes },
            ["cachedImages"] = new[] { first.CachedImages, last.CachedImages },
            ["cachedSprites"] = new[] { first.CachedSprites, last.CachedSprites },
            ["cachedImageMb"] = new[] { first.CachedBytes, last.CachedBytes }.Select(bytes =>
                Math.Round((double)bytes / Megabyte, 1)
            ),
            ["heapMb"] = new[] { first.HeapBytes, last.HeapBytes }.Select(bytes =>
                Math.Round((double)bytes / Megabyte, 1)
            ),
        };
        Note("cycles");
        report["workingSetMbAfter"] = workingSet;
        report["memoryMbAfter"] = memory;
        process.Refresh();
        report["workingSetMb"] = process.WorkingSet64 / Megabyte;
        report["peakMemoryMb"] = Heap.PeakBytes / Megabyte;
        // With the moments of the heap's own readings, which compact it.
        report["peakMemoryMbWithReadings"] = Heap.PeakWithReadings / Megabyte;
        report["peakMadeOf"] = peakWatch.AtHighest;

        // Last, so that a second window makes no part of the peak: only one window is open at a time.
        window.Dispose();
        MeasureCoresApart(verb, asStarted, folder, report);
    }

    // The game's writers may be moving a file of the save into place as it is copied, which is then not there for a
    // moment: the copy is made again a little later.
    private static DirectoryInfo CopyOfSave(string folder)
    {
        for (var tries = 1; ; tries++)
        {
            var copy = Directory.CreateTempSubdirectory("fiveside-cores");
            try
            {
                Folders.Copy(folder, copy.FullName);
                return copy;
            }
            catch (IOException) when (tries < 5)
            {
                copy.Delete(recursive: true);
                Thread.Sleep(100);
            }
        }
    }

    // What a run of only the shares of a core reports of them.
    private static readonly string[] s_CoresFields =
    [
        "coresScreens",
        "coresWindow",
        "stillCores",
        "homeCores",
        "matchCores",
        "damagedShare",
        "coresFramesDrawn",
        "coresByThread",
    ];

    /// <summary>
    /// The shares of a core as <c>--cores-only</c> takes them, on a copy of the save, which it then deletes; the
    /// pictures of what was timed are brought into the data folder.
    /// </summary>
    private static void MeasureCoresApart(string verb, DirectoryInfo save, string folder, Report report)
    {
        using var cores = Subprocess.Start([verb, "--data-dir", save.FullName, "--cores-only"]);
        var printed = cores.StandardOutput.ReadToEnd();
        cores.WaitForExit();
        if (cores.ExitCode != 0 || printed.Length == 0)
            report.Fail("the shares of a core could not be taken");
        else
            report.Adopt(printed, only: s_CoresFields);
        foreach (var picture in save.EnumerateFiles("cores-*.png"))
            picture.CopyTo(Path.Combine(folder, picture.Name), overwrite: true);
        save.Delete(recursive: true);
    }

    /// <summary>
    /// Every screen closed, and the device's own sheet answered as a player would: the rating request, which a screen
    /// visited before may have left waiting, would otherwise lie over what is timed, under its dim.
    /// </summary>
    private static GameSession Alone(GameSession game)
    {
        game.Cleared();
        for (var tries = 0; game.Stage.Root.FindAll<ServiceSheet>().Any() && tries < 5; tries++)
            game.Back();
        return game.Cleared();
    }

    /// <summary>
    /// Closes the popups that the game put over the screen by itself once it opened (the level-up that the club's
    /// matches earned, or one of the popup queue's): timed under a popup's dim, the screen costs next to nothing.
    /// </summary>
    private static void ClosePopupsOver(GameSession game)
    {
        var popups = game.Router.Screens.Where(screen =>
            screen is UserLevellingPopUpController or IAutoTriggerPopupController
        );
        foreach (var popup in popups.ToList())
            game.Stage.Run(() => game.Router.Close(popup, immediate: true));
        game.Tick();
    }

    /// <summary>
    /// The share of a core that a still popup, home and a match take at a player's window size with our own renderer,
    /// once the runtime's compiler is quiet, and the share of the screen painted in a frame at home and in the match.
    /// </summary>
    private static void MeasureCores(GameSession game, ClubBot bot, string folder, Report report)
    {
        using var window = new TimedWindow(game, report, Renderer.Raster, CoreSize);
        var shown = new Dictionary<string, List<string>>();
        Stillness StillOn(string part, bool alone = true, Action? again = null)
        {
            if (alone)
                ClosePopupsOver(game);
            var still = Still(window, again);
            // What was on the screen as the timing ended, beside the save, to see what was timed.
            shown[part] = game.Screens;
            using var picture = window.Picture(CoreSize.Width, CoreSize.Height);
            using var image = SKImage.FromBitmap(picture);
            Snapshot.Save(image, Path.Combine(folder, $"cores-{part}.png"));
            return still;
        }
        Alone(game).Open(new GDPRController(GDPRController.PopupState.FirstLaunch, _ => { }));
        var still = StillOn("still", alone: false);
        Alone(game).Open(new HomeController(false, "") { PreventAutoPopupTrigger = true });
        var home = StillOn("home");
        Alone(game).Open(NewMatch(bot, game));
        var match = StillOn("match", again: () =>
        {
            Alone(game).Reseed(game.Seed);
            game.Open(NewMatch(bot, game));
            ClosePopupsOver(game);
        });
        report["coresScreens"] = shown;
        report["coresWindow"] = $"{CoreSize.Width}x{CoreSize.Height} {window.Renderer}";
        report["stillCores"] = still.Settled.Share;
        report["homeCores"] = home.Settled.Share;
        report["matchCores"] = match.Settled.Share;
        report["damagedShare"] = new Dictionary<string, double>
        {
            ["home"] = home.Settled.Painted,
            ["match"] = match.Settled.Painted,
        };
        report["coresFramesDrawn"] = new Dictionary<string, double>
        {
            ["still"] = still.Settled.Drawn,
            ["home"] = home.Settled.Drawn,
            ["match"] = match.Settled.Drawn,
        };
        // Who took each share: the main thread, the painters, the runtime's compiler and the rest.
        report["coresByThread"] = new Dictionary<string, Dictionary<string, double>>
        {
            ["still"] = still.Settled.Threads,
            ["home"] = home.Settled.Threads,
            ["match"] = match.Settled.Threads,
        };
    }

    // How long each step of the start took, in milliseconds: the runtime's own start up to the game's first line, the
    // window, the game's first screen and its content,
    // each step behind the loading bar (the configuration, the save, the assets...), then the first frame, the
    // loading bar's end and home.
    private static Dictionary<string, double> StartSteps(
        Dictionary<string, double> moments,
        IReadOnlyDictionary<string, double> steps
    )
    {
        var result = new Dictionary<string, double>
        {
            ["runtime"] = moments["main"],
            ["window"] = moments["window"] - moments["measuring"],
            ["gameStarted"] = moments["gameStarted"] - moments["window"],
            ["firstFrame"] = moments["firstFrame"] - moments["gameStarted"],
        };
        foreach (var (step, milliseconds) in steps)
            result[step] = milliseconds;
        result["loaded"] = moments["loaded"] - moments["firstFrame"];
        result["home"] = moments["home"] - moments["loaded"];
        // Within that last: the bar's glide to its end, home's opening (its transition's cover, then home itself), and
        // what remains of the loading screen's wait after that, with its closing.
        if (moments.TryGetValue("barEnd", out var barEnd) && moments.TryGetValue("homeReady", out var homeReady))
        {
            result["barGlide"] = barEnd - moments["loaded"];
            result["homeOpening"] = homeReady - barEnd;
            result["loadingClosing"] = moments["home"] - homeReady;
        }
        return result;
    }

    /// <summary>
    /// What a save costs the main thread: the call, in the frame that asks for it, and storing its texts at the start of
    /// the next, a frame's length later as in the game, or of the first frame after that which finds them made (the
    /// slowest of those calls, and what they allocated between them); then that whole next frame and its rules part
    /// (the logic), and the worst rules part of the frames after it until a quarter of a second after the texts were
    /// stored, when the save is confirmed and what waited for it runs.
    /// </summary>
    private static List<SaveCost> TimeSaves(GameSession game, TimedWindow window)
    {
        var (user, saving) = (game.GetMC<UserManagementMC>(), game.Router.Services.Get<GameSaveTP>());
        // As on the wall clock: no frame waits for the texts, which land on the first frame that finds them made.
        var waited = saving.WaitsForTexts;
        saving.WaitsForTexts = false;
        var saves = new List<SaveCost>();
        for (var save = 0; save < SavesTimed; save++)
        {
            var (call, callBytes, collected) = (0.0, 0L, false);
            game.Stage.Run(() =>
            {
                var (start, allocated, collections) = (
                    Stopwatch.GetTimestamp(),
                    GC.GetAllocatedBytesForCurrentThread(),
                    GC.CollectionCount(0)
                );
                user.Save(true);
                call = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                callBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
                collected |= GC.CollectionCount(0) != collections;
            });
            Thread.Sleep(TimeSpan.FromSeconds(1 / 60.0));
            var (landing, landingBytes, landed, frames) = (0.0, 0L, false, 0);
            void Land()
            {
                var (start, allocated, collections) = (
                    Stopwatch.GetTimestamp(),
                    GC.GetAllocatedBytesForCurrentThread(),
                    GC.CollectionCount(0)
                );
                landed = saving.LandMadeTexts();
                landing = Math.Max(landing, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                landingBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                collected |= GC.CollectionCount(0) != collections;
            }
            var frame = window.Frame(Land);
            var later = new List<FrameCost>();
            for (; !landed && frames < MostLandingFrames; frames++)
                later.Add(window.Frame(Land));
            later.AddRange(window.Frames(0.25));
            saves.Add(
                new(
                    call,
                    callBytes,
                    landing,
                    landingBytes,
                    frames,
                    collected,
                    frame.Total,
                    frame.Update,
                    later.Max(next => next.Update)
                )
            );
        }
        saving.WaitsForTexts = waited;
        return saves;
    }

    private readonly record struct SaveCost(
        double Call,
        long CallBytes,
        double Landing,
        long LandingBytes,
        int LaterFrames,
        bool Collected,
        double Frame,
        double Rules,
        double LaterRules
    );

    private static double HeapAfterMatch(GameSession game, TimedWindow window, ClubBot bot, string label)
    {
        game.FrameSeconds = 0.1;
        var match = game.Cleared().Open(NewMatch(bot, game));
        for (
            var end = Time.SinceStart + 10 * Seconds.Minute;
            Time.SinceStart < end && game.Router.Screens.Contains(match);
            game.Wait(5)
        )
            window.Frame();
        return Heap.Megabytes(label);
    }

    private void MeasureInNewProcess(Arguments arguments, int matches, int visits, Report report)
    {
        var folder = Directory.CreateTempSubdirectory("fiveside");
        using (var game = new GameSession(report) { Seed = arguments.Seed, DataFolder = folder.FullName }.Start())
            new Campaign(game).Run(MidGameDays);
        var needsDisplay = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null;
        using var bench = Subprocess.Start(
            [
                Name,
                "--data-dir",
                folder.FullName,
                "--matches",
                $"{matches}",
                "--visits",
                $"{visits}",
                .. arguments.Find("--renderer") is { } renderer ? ["--renderer", renderer] : Array.Empty<string>(),
            ],
            needsDisplay ? ["xvfb-run", "-a", "-s", "-screen 0 1280x1080x24"] : []
        );
        report.Adopt(bench.StandardOutput.ReadToEnd());
        bench.WaitForExit();
        folder.Delete(recursive: true);
        if (bench.ExitCode != 0)
            report.Fail("the measured game failed");
    }
}
