/*
 * Checks the home tab's live parts: the strip of coming rivals, the energy countdown, the price of
 * a match, the tiles for running upgrades, and the energy counter that the world map shows. Each
 * test seeds a save, opens the screen, then changes the save or the clock and compares the view
 * with values worked out from the same data. Changes to a running game go through Game.Stage.Run,
 * and a wait follows where the view needs time to catch up.
 */
namespace Fiveside.Tests.Game.Ui.Screens.Home.Tab;

public sealed class HomeTabTests : GameTest
{
    [Fact]
    public void TheStripIsBuiltAnewOnlyWhenTheHomeTabReturnsAfterAChangeOfDifficulty()
    {
        // Hard opens once Normal's last level has been played.
        HomeScenes.Open(Game, level: Economy.Levels + 1, save => save.Ftue.FtueDifficultyModeComplete = true);
        // Showing the mode at the start counts as a change, so the first return builds them again already.
        CoverHomeAndUncover();
        var first = Panels();
        Assert.NotEmpty(first);
        CoverHomeAndUncover();
        // With no change of mode, covering and returning must keep the very same panels.
        Assert.Equal(first, Panels());

        Game.Stage.Run(() => Save.User.LDProgression.CurrentDifficultyMode = LevelDifficultyMode.Hard);
        Game.Wait(1);
        // The mode has changed, but the strip stays as it is while home remains in view; only the
        // return rebuilds it.
        Assert.Equal(first, Panels());
        CoverHomeAndUncover();
        var rebuilt = Panels();
        Assert.NotEmpty(rebuilt);
        Assert.Empty(rebuilt.Intersect(first));
        Assert.All(first, panel => Assert.True(panel.IsDestroyed));

        // Makes a new list at each call, so an earlier result still holds the old panels after the
        // strip is rebuilt.
        List<OpponentSubView> Panels() =>
            [.. Game.Stage.Root.Find<NextMatchSubView>()!.SnapContent.FindAll<OpponentSubView>()];
    }

    [Fact]
    public void TheEnergyCountdownFollowsTheSecondsThoughItIsWrittenOnlyWhenOneChanges()
    {
        HomeScenes.Open(Game, level: 5, save => save.User.Currency.SetAmount(CurrencyType.ENERGY, 0));
        var timer = Save.User.EnergyTimer;
        // Steps of 1.5 seconds meet the timer at different parts of a second: 10, 8.5 and 7 left
        // should read 10, 9 and 7.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            var seconds = TimeSpan.FromSeconds(timer.RemainingTimeInSCeil);
            // The limit of a tenth of a second is short enough that a label one second behind
            // fails.
            Game.WaitFor($"\"{seconds.TimeSpanToStringWithExplicitUnits(false, true, true, true).Trim()}\"", 0.1);
            Game.Wait(1.5);
        }
    }

    [Fact]
    public void TheFirstFixtureSaysWhatAMatchCosts()
    {
        HomeScenes.Open(Game, level: 0);
        var energy = Game.GetCH<ShopCH>().EnergySystem.EnergyRequiredToPlayMatch;
        Game.Stage.Run(() => Game.Stage.Root.Find<NextMatchSubView>()!.NextMatchTooltip.LaunchTooltip());
        Game.WaitFor($"\"A match takes {energy} energy, which comes back over time.\"", 1);
    }

    [Fact]
    public void AnUpgradeLeftWithoutATileIsCountedUntilAnotherEnds()
    {
        // Two buildings get 5 and 60, two boons 30 and 90, so exactly one upgrade ends when the
        // clock moves on.
        int[] seconds = [5, 60, 30, 90];
        HomeScenes.Open(Game, level: 20, save =>
        {
            var club = save.User.ClubBuilding;
            TimerSubGSH[] upgrades = [.. club.m_BuildingHandlers.Take(2), .. club.m_BoonHandlers.Take(2)];
            foreach (var (upgrade, length) in upgrades.Zip(seconds))
            {
                upgrade.SetDuration(TimerData.Milliseconds(length));
                upgrade.RestartTimer();
            }
        });
        var view = Game.Stage.Root.Find<HomeSubView>()!;
        // Four upgrades run but there are three tiles, which leaves one for the "+1".
        Assert.Equal(3, view.UpgradesInProgress.Count);
        Assert.True(view.TooMushUpgradeComponent.Active);
        Game.WaitFor("\"+1\"", 1);

        // Moves 6 seconds on: the 5 second upgrade is over and the next has 30, so three remain
        // for three tiles.
        Game.Clock.Advance(seconds.Min() + 1);
        Game.Wait(2);
        Assert.False(view.TooMushUpgradeComponent.Active);
        Assert.All(view.UpgradesInProgress, tile => Assert.True(tile.Node.Active));
    }

    [Fact]
    public void WhileMatchesAreFreeTheMapsEnergyStandsFullWhateverLandsOnIt()
    {
        MapScenes.At(Game, 12).Open(new WorldMapController(null), 2);
        var counter = Game.Stage.Root.Find<WorldMapView>()!.EnergyCollector;
        var total = Game.GetMC<UserManagementMC>().GetTotalEnergy();
        // With free matches left the counter starts from the full total, otherwise from the 4 in
        // the wallet; both lose the 2 still in flight.
        foreach (var (free, expected) in new[] { (3, total - 2), (0, 4 - 2) })
        {
            Game.Stage.Run(() =>
            {
                Save.User.Currency.SetAmount(CurrencyType.ENERGY, 4);
                Save.User.UnlimitedMatchesCount = free;
                // Clears what the round before left in flight; otherwise the second could take off
                // 4 instead of 2.
                counter.ResetWaitingToCollect();
                // Two points take off for the counter: the wallet has them already, the counter waits for them.
                counter.OnCollectCurrencyInitPulse(CurrencyType.ENERGY, 2);
            });
            Assert.Equal(expected, counter.CurrencyTargetValue);
        }
    }

    /// <summary>A popup over the home screen takes its focus, and gives it back as it closes.</summary>
    private void CoverHomeAndUncover()
    {
        Game.Stage.Run(() =>
            Game.Router.GoTo(new GenericConfirmationPopUpController("Confirmation_YouWillKeep", null))
        );
        Game.Wait(1);
        Game.Back();
        Game.Wait(2);
        // Makes sure the popup is gone, so the caller looks at a home tab that has really
        // returned.
        Assert.DoesNotContain(nameof(GenericConfirmationPopUpController), Game.Screens);
    }
}
