namespace Fiveside.Tests.Game.Ui.Screens.SystemScreens.SaveNotices;

public sealed class SaveNoticeTests : GameTest
{
    private const string GameKey = GlobalGSH.PreferencesKey;

    private void RestartWith(Action<Dictionary<string, string>> damage)
    {
        foreach (var gems in (int[])[7, 8])
        {
            Game.Stage.Run(() =>
            {
                Save.User.Currency.SetAmount(CurrencyType.HC, gems);
                Game.GetMC<UserManagementMC>().Save(true);
            });
        }
        Game.Close();
        damage(Game.Save);
        Game.Start();
        Game.WaitFor(nameof(SaveRecoveryController));
        Game.Wait(1);
    }

    [Fact]
    public void AClubBroughtBackFromTheCopyBeforeIsShownAsItWasKept()
    {
        var club = Save.UserClub.ClubFullName;
        RestartWith(save => save[GameKey] = save[GameKey][..100]);

        Assert.True(Game.Shows("\"Club restored\""));
        Assert.True(Game.Shows($"\"{club}\""));
        Game.Tap("Continue");
        Assert.Null(Game.Screen<SaveRecoveryController>());
        Assert.Equal(club, Save.UserClub.ClubFullName);
    }

    // The newest file, cut short, is set aside as the folder opens and the spare loaded: the notice and the log name
    // the files that were kept, exactly as they lie in the folder, and no other.
    [Fact]
    public void TheCopiesKeptOfADamagedSaveAreNamedAsTheyLieInTheFolder()
    {
        var folder = Directory.CreateTempSubdirectory("fiveside").FullName;
        try
        {
            using var game = new GameSession(Logged) { DataFolder = folder }
                .Start()
                .Loaded()
                .Cleared();
            for (var saves = 0; saves < 2; saves++)
                game.Stage.Run(() => game.GetMC<UserManagementMC>().Save(true));
            game.Wait(1);
            Assert.True(Host.Current.Preferences.Commit());
            var newest = Path.Combine(folder, FilePreferences.FileName);
            File.WriteAllText(newest, File.ReadAllText(newest)[..100]);

            game.Kill(5);
            game.WaitFor(nameof(SaveRecoveryController));
            game.Wait(1);

            var kept = string.Join(", ", "preferences.damaged-1.json", "preferences.spare.kept-1.json");
            Assert.Equal(
                ["preferences.damaged-1.json", "preferences.spare.kept-1.json"],
                Directory.GetFiles(folder, "preferences.*-1.json").Select(Path.GetFileName).Order()
            );
            Assert.True(game.Shows($"\"{kept}\""), "the notice names the files kept");
            Assert.Contains(
                $"<color=red>[GameSave]</color> The copies were kept as {kept}",
                Logged.At(LogLevel.Warning)
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The newest file cut short, or gone with the spare left whole, or cut short with no spare to take: the game that
    /// starts on it is killed before its notice is read, by its own frames or a moment later, or closed without the
    /// notice's button. The folder holds the club that was brought back, or the new one that took the lost one's place,
    /// and each start tells of it until its button is pressed, and then never again.
    /// </summary>
    [Theory]
    [InlineData("cut short", 0.05, true)]
    [InlineData("cut short", 3, true)]
    [InlineData("cut short", 3, false)]
    [InlineData("missing", 0.05, true)]
    [InlineData("missing", 3, false)]
    [InlineData("cut short alone", 0.05, true)]
    [InlineData("cut short alone", 3, false)]
    public void ARestoredClubIsOnDiskAndToldUntilTheNoticeIsRead(string damage, double seconds, bool killed)
    {
        var folder = Directory.CreateTempSubdirectory("fiveside").FullName;
        try
        {
            using var game = new GameSession(Logged) { DataFolder = folder }
                .Start()
                .Loaded()
                .Cleared();
            // Each save is on disk before the next is asked for: commits still waiting for the writer are written as
            // one, and two saves that land together leave no spare behind them.
            var user = game.GetMC<UserManagementMC>();
            foreach (var gems in (int[])[7, 8])
            {
                game.Stage.Run(() =>
                {
                    game.GetGSH<GlobalGSH>().User.Currency.SetAmount(CurrencyType.HC, gems);
                    user.Save(true);
                });
                game.Router.Services.Get<GameSaveTP>().StoreMadeTexts();
                Assert.True(Host.Current.Preferences.Commit());
            }
            var newest = Path.Combine(folder, FilePreferences.FileName);
            Assert.True(File.Exists(Path.Combine(folder, FilePreferences.SpareName)));
            if (damage == "missing")
                File.Delete(newest);
            else
                File.WriteAllText(newest, File.ReadAllText(newest)[..100]);
            if (damage == "cut short alone")
                File.Delete(Path.Combine(folder, FilePreferences.SpareName));

            game.Kill(5);
            game.Wait(seconds);
            if (killed)
                game.Kill(5);
            else
                game.Away(5);

            game.WaitFor(nameof(SaveRecoveryController));
            game.Wait(1);
            Assert.NotEqual(SaveRecovery.None, game.Router.Services.Get<GameSaveTP>().Recovery);
            Assert.True(File.Exists(newest), "what was restored is on disk");
            var restored = game.GetGSH<GlobalGSH>().User.Currency.GetAmount(CurrencyType.HC);
            game.Tap("Continue");
            game.Wait(1);
            game.Kill(5);
            game.Wait(2);
            Assert.Null(game.Screen<SaveRecoveryController>());
            Assert.Equal(restored, game.GetGSH<GlobalGSH>().User.Currency.GetAmount(CurrencyType.HC));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The newest file cut short, with or without a spare: the start that meets it is killed after any one of its steps
    /// on the preferences, and the next start tells of the damage, naming the damaged copy, and is never a first start.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStartKilledAtAnyStepOfItsRecoveryLeavesTheNextToTellIt(bool withSpare)
    {
        var folder = Directory.CreateTempSubdirectory("fiveside").FullName;
        try
        {
            using (
                var game = new GameSession(Logged) { DataFolder = folder }
                    .Start()
                    .Loaded()
                    .Cleared()
            )
            {
                foreach (var gems in (int[])[7, 8])
                {
                    game.Stage.Run(() =>
                    {
                        game.GetGSH<GlobalGSH>().User.Currency.SetAmount(CurrencyType.HC, gems);
                        game.GetMC<UserManagementMC>().Save(true);
                    });
                    game.Router.Services.Get<GameSaveTP>().StoreMadeTexts();
                    Assert.True(Host.Current.Preferences.Commit());
                }
            }
            var newest = Path.Combine(folder, FilePreferences.FileName);
            File.WriteAllText(newest, File.ReadAllText(newest)[..100]);
            if (!withSpare)
                File.Delete(Path.Combine(folder, FilePreferences.SpareName));

            using var kills = new KillPoints(folder);
            using (var game = new GameSession(Logged) { DataFolder = folder }.Start())
            {
                game.WaitFor(nameof(SaveRecoveryController));
                kills.Stop();
            }

            var steps = kills.Taken.Where(taken => taken.Step.Contains("preferences")).ToList();
            Assert.NotEmpty(steps);
            foreach (var (step, taken) in steps)
            {
                using var next = new GameSession(Logged) { DataFolder = taken }.Start();
                next.WaitFor(nameof(SaveRecoveryController));
                next.Wait(1);
                var kept = next.Router.Services.Get<GameSaveTP>().KeptCopies;
                Assert.True(
                    kept.SequenceEqual(
                        withSpare
                            ? ["preferences.damaged-1.json", "preferences.spare.kept-1.json"]
                            : ["preferences.damaged-1.json"]
                    ),
                    $"after {step}, kept {string.Join(", ", kept)}"
                );
                Assert.True(next.Shows($"\"{string.Join(", ", kept)}\""), $"the notice names them after: {step}");
                Assert.False(File.Exists(Path.Combine(taken, "preferences.damaged-2.json")), step);
                if (withSpare)
                    Assert.Equal(7, next.GetGSH<GlobalGSH>().User.Currency.GetAmount(CurrencyType.HC));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ALostClubIsSaidOnceAndTwoTapsInOneFrameStartOneNewClub()
    {
        RestartWith(save =>
        {
            save[GameKey] = "{";
            save.Remove(GameKey + LocalGameSaveTPA.BackupSuffix);
        });
        Assert.True(Game.Shows("\"Club not restored\""));
        Assert.True(Game.Router.Services.Get<GameSaveTP>().IsAwaitingChoice);

        var play = Sight.Flip(Game.PointOn("Continue"));
        Game.Stage.Input.Press(play);
        Game.Stage.Input.Release(play);
        Game.Stage.Input.Press(play);
        Game.Stage.Input.Release(play);
        Game.Tick(60);

        Assert.Single(Save.m_ActiveClubsHandlers);
        Assert.False(Game.Router.Services.Get<GameSaveTP>().IsAwaitingChoice);
        Game.Close();
        Game.Start().Loaded();
        Assert.Null(Game.Screen<SaveRecoveryController>());
        Assert.Single(Save.m_ActiveClubsHandlers);
    }

    // The strip lies over the header's counters: a tap on it closes it and opens nothing of what lies under it, while
    // the rest of the screen can still be pressed.
    [Fact]
    public void ATapOnTheWarningThatSavesFailClosesItAndReachesNothingUnderIt()
    {
        Game.Open(new HomeController(false, "") { PreventAutoPopupTrigger = true });
        var home = Game.Screens;
        Game.Open(new SaveWarningController(), settleSeconds: 0.6);

        Game.Tap("SaveWarning");
        Game.Wait(0.5);

        Assert.Equal(home, Game.Screens);
        Game.Open(new SaveWarningController(), settleSeconds: 0.6);
        Game.Tap("\"Goalkeeper\"");
        Game.Wait(1);
        Assert.Equal([.. home, nameof(SaveWarningController)], Game.Screens.Take(home.Count + 1));
        Assert.True(Game.Screens.Count > home.Count + 1, "the empty place opened nothing");
    }
}
