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

            var kept = string.Join(", ", "preferences.damaged-1.json", "preferences.spare.damaged-1.json");
            Assert.Equal(
                ["preferences.damaged-1.json", "preferences.spare.damaged-1.json"],
                Directory.GetFiles(folder, "*damaged*").Select(Path.GetFileName).Order()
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
