using System.Diagnostics;

namespace Fiveside.Workbench.Timing;

/// <summary>Measures the speed of the game in a real window. Without a save it has the bot make one, and starts afresh on it.</summary>
public sealed class BenchVerb : Verb
{
    private const int MidGameDays = 7;
    private const int Megabyte = 1 << 20;
    private const double HomeSeconds = 15;
    private const double MatchSeconds = 45;
    private const int ScreenRounds = 20;
    private const int SavesTimed = 30;

    public override string Usage => "[--data-dir DIR] [--matches N]";

    public override void Run(Arguments arguments, Report report)
    {
        var matches = (int)arguments.Number("--matches", 50);
        if (arguments.Find("--data-dir") is { } folder)
            Measure(folder, matches, report);
        else
            MeasureInNewProcess(arguments.Seed, matches, report);
    }

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(sorted.Count - 1) * percent / 100], 2);
    }

    private static MatchController NewMatch(ClubBot bot, GameSession game)
    {
        var level = game.GetCH<LDProgressionCH>().GetLevelConfigByLevel(bot.Progress.CurrentLevel);
        var opponent = game.GetMC<LDProgressionManagementMC>().GetClub(level);
        return new(bot.Club, opponent, MatchSide.Home, level.Level, level.Theme, 0);
    }

    private static void Measure(string folder, int matches, Report report)
    {
        using var process = Process.GetCurrentProcess();
        using var game = new GameSession(report) { DataFolder = folder };
        using var window = new TimedWindow(game, report);
        game.Start();
        window.RunInRealTime(until: () =>
            game.Screen<HomeController>() is not null && game.Screen<PreLoadController>() is null
        );
        report["startMs"] = Math.Round((DateTime.Now - process.StartTime).TotalMilliseconds);

        var bot = new ClubBot(game);
        window.Frames(3);
        game.Cleared().Open(new HomeController(false, "") { PreventAutoPopupTrigger = true });
        var home = window.Frames(HomeSeconds);
        var saves = TimeSaves(game, window);

        var level = game.GetCH<LDProgressionCH>().GetLevelConfigByLevel(bot.Progress.CurrentLevel);
        MainController[] screens =
        [
            new PlayerDetailsController(bot.Club.m_AvailablePlayers[0]),
            new WorldMapRegionController(level.Level, false, false),
            new PrematchController(level, true),
            NewMatch(bot, game),
        ];
        var openings = screens.ToDictionary(
            screen => screen.GetType().Name,
            screen =>
                Math.Round(
                    new[] { window.Frame(() => game.Router.GoTo(screen)) }
                        .Concat(window.Frames(2))
                        .Max(frame => frame.Total)
                )
        );
        var match = window.Frames(MatchSeconds);

        report["homeFrameMsP50"] = Percentile(home.Select(frame => frame.Total), 50);
        report["homeFrameMsP99"] = Percentile(home.Select(frame => frame.Total), 99);
        report["matchFrameMsP50"] = Percentile(match.Select(frame => frame.Total), 50);
        report["matchFrameMsP99"] = Percentile(match.Select(frame => frame.Total), 99);
        report["updateMsP50"] = new[] { home, match }.Max(frames =>
            Percentile(frames.Select(frame => frame.Update), 50)
        );
        report["bytesPerFrame"] = new[] { home, match }.Max(frames =>
            Percentile(frames.Select(frame => (double)frame.Bytes), 50)
        );
        report["saveMainThreadMsP50"] = Percentile(saves.Select(save => save.Call), 50);
        report["saveMainThreadMsMax"] = Math.Round(saves.Max(save => save.Call), 2);
        report["saveFrameMsMax"] = Math.Round(saves.Max(save => save.Frame), 2);
        report["worstScreenOpenMs"] = openings.Values.Max();
        report["screenOpenMs"] = openings;

        var heap = Enumerable.Range(0, matches).Select(_ => HeapAfterMatch(game, window, bot)).ToList();
        report["heapMbAfterFirstAndLastMatch"] = heap.Take(1).Concat(heap.TakeLast(1));

        game.FrameSeconds = 1 / 60.0;
        var (first, last, screenCount) = ScreenCycles.Run(game, ScreenRounds);
        report["screenCycles"] = new Dictionary<string, object>
        {
            ["screens"] = screenCount,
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
        process.Refresh();
        report["peakMemoryMb"] = process.PeakWorkingSet64 / Megabyte;
    }

    /// <summary>What a save costs the frame that asks for it: the call alone, and the whole frame.</summary>
    private static List<(double Call, double Frame)> TimeSaves(GameSession game, TimedWindow window)
    {
        var user = game.GetMC<UserManagementMC>();
        var saves = new List<(double, double)>();
        for (var save = 0; save < SavesTimed; save++)
        {
            var call = 0.0;
            var frame = window.Frame(() =>
            {
                var start = Stopwatch.GetTimestamp();
                user.Save(true);
                call = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            });
            saves.Add((call, frame.Total));
            window.Frames(0.25);
        }
        return saves;
    }

    private static double HeapAfterMatch(GameSession game, TimedWindow window, ClubBot bot)
    {
        game.FrameSeconds = 0.1;
        var match = game.Cleared().Open(NewMatch(bot, game));
        for (
            var end = Time.SinceStart + 10 * Seconds.Minute;
            Time.SinceStart < end && game.Router.Screens.Contains(match);
            game.Wait(5)
        )
            window.Frame();
        return Math.Round((double)GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1);
    }

    private void MeasureInNewProcess(int seed, int matches, Report report)
    {
        var folder = Directory.CreateTempSubdirectory("fiveside");
        using (var game = new GameSession(report) { Seed = seed, DataFolder = folder.FullName }.Start())
            new Campaign(game).Run(MidGameDays);
        var needsDisplay = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null;
        using var bench = Subprocess.Start(
            [Name, "--data-dir", folder.FullName, "--matches", $"{matches}"],
            needsDisplay ? ["xvfb-run", "-a", "-s", "-screen 0 1280x1080x24"] : []
        );
        report.Adopt(bench.StandardOutput.ReadToEnd());
        bench.WaitForExit();
        folder.Delete(recursive: true);
        if (bench.ExitCode != 0)
            report.Fail("the measured game failed");
    }
}
