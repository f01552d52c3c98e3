/*
 * Covers the way from launch to home: the loading screen and its scheduled steps, launch
 * parameters, restarts, music and the migration of old saves. The loading tests fill an
 * ExecutionProcessHandler, hand it to a PreLoadController with an AsyncProcessReport, and judge by
 * the report and by whether the screen is destroyed. The others act on the running game, inside
 * Stage.Run where the game's own code has to run on its stage, and compare state before and after.
 */
namespace Fiveside.Tests.Game.App;

public sealed class StartUpTests : GameTest
{
    [Fact]
    public void StepsThatThrowOrHangDoNotKeepThePlayerOnTheLoadingScreen()
    {
        var (schedule, lastStepRan, report) = (new ExecutionProcessHandler(), false, new AsyncProcessReport());
        schedule.ScheduleExecution(new(_ => throw new InvalidOperationException(), 0, true, false));
        // This step never completes, so only its limit of half a second lets the next one run,
        // well within the three seconds of settling.
        schedule.ScheduleExecution(new(_ => { }, 1, true, false) { TimeLimit = 0.5f });
        schedule.ScheduleExecution(
            new(
                step =>
                {
                    lastStepRan = true;
                    step.CompleteProcess();
                },
                2,
                true,
                false
            )
        );

        var loading = Game.Open(new PreLoadController(schedule, report), settleSeconds: 3);

        Assert.True(lastStepRan && report.OK && loading.IsDestroyed);
        // RemoveAll returns how many it removed, so this checks that just the throwing step logged
        // an exception, and clears it from the log as well.
        Assert.Equal(1, Logged.Lines.RemoveAll(line => line.Level == LogLevel.Exception));
    }

    [Fact]
    public void TheBarGlidesToItsEndThenTheLoadingReportsAndLingersFourHundredMilliseconds()
    {
        var (schedule, report) = (new ExecutionProcessHandler(), new AsyncProcessReport());
        schedule.ScheduleExecution(new(step => step.CompleteProcess(), 0, true, false));
        // The frame number is shared with the report's callback, which notes the frame it is
        // called in; -1 stands for not yet.
        var (frame, reported, closed, lastShown) = (0, -1, -1, 0f);
        report.onCompleteOK = _ => reported = frame;
        var loading = new PreLoadController(schedule, report);
        Game.Stage.Run(() => Game.Router.GoTo(loading));
        // A missing view or bar reads as 0, so this can be called before the screen has been
        // built.
        var bar = () => Game.Stage.Root.Find<PreLoadView>()?.Node.Find<ProgressBar>()?.Value ?? 0;
        var (reachedEnd, steps) = (-1, new List<float>());
        // The cap of 120 frames, two seconds, ends the loop if the screen never closes; closed
        // then stays -1 and the range check below fails.
        for (; frame < 120; frame++)
        {
            Game.Tick();
            // Leave before reading the bar: with the view gone it would read 0 and count as a step
            // backwards.
            if (loading.IsDestroyed)
            {
                closed = frame;
                break;
            }
            var shown = bar();
            steps.Add(shown - lastShown);
            lastShown = shown;
            if (reachedEnd < 0 && shown > 0.99f)
                reachedEnd = frame;
        }

        // The report waits for the bar's end, and the screen for 400 ms more (24 frames at 60 per second).
        Assert.True(reachedEnd > 0, "the bar never reached its end");
        // The report must come in the very frame in which the bar is first seen past 0.99.
        Assert.Equal(reachedEnd, reported);
        Assert.InRange(closed - reported, 24, 25);
        // A glide, not a jump: no frame moves the bar more than half of it, and it never goes back.
        Assert.All(steps, step => Assert.InRange(step, 0, 0.5f));
        // At 60 frames per second the glide may take up to a third of a second.
        Assert.InRange(reachedEnd, 1, 20);
    }

    [Fact]
    public void OnlyTheStartsOwnPicturesHaveTheirImagesMadeSideBySide()
    {
        // The loading screen's first picture and home's, which the player waits on, gather the images they will ask
        // for, and so does the first that shows home whole; after that no picture does, a match's least of all.
        Assert.False(SpriteCache.GathersFirstPictures);
        Game.Away(0);
        Assert.True(SpriteCache.GathersFirstPictures);
        Game.Loaded();
        // Once loaded, the start's gathering is over and just one more picture is due to gather;
        // the snapshot below uses that up.
        Assert.Equal((false, true), (SpriteCache.GathersFirstPictures, SpriteCache.GathersNextPicture));
        Snapshot.Take(54, 96).Dispose();
        Assert.False(SpriteCache.GathersNextPicture);
    }

    [Theory]
    [InlineData("fails")]
    [InlineData("throws")]
    [InlineData("hangs")]
    public void AStepThatMustSucceedAndDoesNotClosesTheLoadingScreenAndReportsOnce(string fault)
    {
        // Success and failure both write to the one list of outcomes, so a report made twice, or
        // by the wrong callback as well, shows up as a second entry.
        var (schedule, outcomes, laterRan) = (new ExecutionProcessHandler(), new List<ErrorTypes>(), false);
        schedule.ScheduleExecution(
            new(
                step =>
                {
                    // "hangs" matches neither branch: the step returns without completing and is
                    // ended by its time limit.
                    if (fault == "fails")
                        step.CompleteProcess(ErrorTypes.ConfigLoading);
                    else if (fault == "throws")
                        throw new InvalidOperationException();
                },
                0,
                true,
                true
            )
            {
                TimeLimit = 0.5f,
            }
        );
        schedule.ScheduleExecution(new(_ => laterRan = true, 1, true, false));
        var report = new AsyncProcessReport(done => outcomes.Add(done.Error), done => outcomes.Add(done.Error));

        var loading = Game.Open(new PreLoadController(schedule, report), settleSeconds: 3);

        Assert.True(loading.IsDestroyed);
        Assert.False(laterRan);
        // The step's own error, such as ConfigLoading, is not passed on: the three faults are all
        // reported as Initialization.
        Assert.Equal([ErrorTypes.Initialization], outcomes);
        // Not counted, since the number of exceptions logged depends on the fault.
        Logged.Lines.RemoveAll(line => line.Level == LogLevel.Exception);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALaunchParameterLeadsToAToolOnlyOnATestDevice(bool isTestDevice)
    {
        Game.GetGSH<LocalUserGSH>().IsTestDevice = isTestDevice;
        // The parameter has to be in place before LaunchGame, and the same one must lead nowhere
        // when the device is not a test device.
        Game.Router.m_LaunchParameters.Add("ToolMatchCutscene");

        Game.Stage.Run(() => GameSystemProcess.LaunchGame(Game.Router));

        Assert.Equal(isTestDevice, Game.Router.ContainsController(typeof(MatchCutsceneToolController)));
    }

    [Fact]
    public void ARestartKeepsTheClubAndTheSoundAndRemakesTheRules()
    {
        // Held from before the restart, to tell remade objects from kept ones by reference.
        var (club, rules) = (Save.SelectedClub!, Game.GetMC<ClubManagementMC>());
        // Added before the restart so that the new start finds it; its effect is the music
        // switched off in the last check.
        Game.Router.m_LaunchParameters.Add("KillMusic");

        Game.Stage.Run(RouterManager.Instance.RestartRoutingProcess);
        Game.Loaded();

        Assert.NotSame(rules, Game.GetMC<ClubManagementMC>());
        // Single also requires that the old club's handler is gone from the list, not merely
        // joined by a new one.
        Assert.NotSame(club, Assert.Single(Save.m_ActiveClubsHandlers));
        Assert.Same(Game.Router.MediatorView.SoundManagerView, SoundManagerView.Instance);
        Assert.False(Game.GetGSH<LocalUserGSH>().HasMusic);
    }

    [Fact]
    public void MusicFollowsItsSwitchAndIsSilentDuringAnAd()
    {
        var (device, sounds) = (Game.GetGSH<LocalUserGSH>(), SoundManagerView.Instance!);
        // The loop is started with music off, so its source exists but is silent, and the later
        // changes act on that same source.
        device.HasMusic = false;
        sounds.PlayMainLoop();
        Game.Wait(1);
        var music = sounds.Node.FindAll<AudioSource>().Single(source => source.Clip!.Name == KeySounds.Main_Loop);

        // Select is lazy and runs the changes in order, each on top of the last: off, switched on,
        // silenced by ToggleSFX(true), then heard again after ToggleSFX(false).
        Assert.Equal(
            [false, true, false, true],
            new[]
            {
                () => { },
                () =>
                {
                    device.HasMusic = true;
                },
                () => device.ToggleSFX(true),
                () => device.ToggleSFX(false),
            }.Select(IsHeardAfter)
        );

        bool IsHeardAfter(Action change)
        {
            change();
            Game.Tick();
            return music.Volume > 0;
        }
    }

    /// <summary>
    /// v0 loses the earrings and v09e keeps them, though both rise to v10; v12b is already past v10
    /// and must stay where it is.
    /// </summary>
    [Theory]
    [InlineData(RetrocompatibilityCounter.v0, 0, RetrocompatibilityCounter.v10)]
    [InlineData(RetrocompatibilityCounter.v09e, 2, RetrocompatibilityCounter.v10)]
    [InlineData(RetrocompatibilityCounter.v12b, 2, RetrocompatibilityCounter.v12b)]
    public void OnlyTheOldestSavesLoseTheirEarringsAndNoVersionGoesDown(
        RetrocompatibilityCounter stored,
        int earrings,
        RetrocompatibilityCounter migrated
    )
    {
        Game.GetMC<CheatMC>().SkipAllFTUE();
        var player = Save.SelectedClub!.m_AvailablePlayers[0];
        player.PlayerAppearance.m_Earrings = 2;
        Save.Data.m_RetrocompatibilityCounter = stored;

        SaveMigration.HandleGameSaveRetrocompatibility(Save);

        Assert.Equal((earrings, migrated), (player.PlayerAppearance.m_Earrings, Save.RetrocompatibilityCounter));
    }
}
