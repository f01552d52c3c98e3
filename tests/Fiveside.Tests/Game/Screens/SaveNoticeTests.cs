/*
 * Checks what the player is told when the game starts on a damaged save. RestartWith leaves two
 * saves behind, closes the game, lets the test damage the stored records, and starts again until
 * the recovery screen is up. The tests then tap Continue and check which club is left.
 */
namespace Fiveside.Tests.Game.Screens;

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
        // The game is closed before the damage is done, so that nothing it saves on closing can
        // cover it.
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

    [Fact]
    public void ALostClubIsSaidOnceAndTwoTapsInOneFrameStartOneNewClub()
    {
        RestartWith(save =>
        {
            // With the copy removed as well, there is no club to bring back and the player has to
            // choose.
            save[GameKey] = "{";
            save.Remove(GameKey + LocalGameSaveTPA.BackupSuffix);
        });
        Assert.True(Game.Shows("\"Club not restored\""));
        Assert.True(Game.Router.Services.Get<GameSaveTP>().IsAwaitingChoice);

        var play = Sight.Flip(Game.PointOn("Continue"));
        // Both taps are queued before the next tick, so they reach the screen together; a second
        // club would show in the count below.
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
}
