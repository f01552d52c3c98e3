/*
 * Pictures the home screen at chosen levels and states of the save. Most scenes go through
 * HomeScenes.Open on a loaded and cleared game, with an optional change to the save, and some then
 * tap a control and wait for what it opens. The tutorial scene instead opens HomeController
 * directly.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The home screen, from the first minute to a club well on its way.</summary>
public sealed class HomeGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        studio.Game("Tutorial", game =>
        {
            game.Loaded().Cleared().Open(new HomeController(false, ""), 2);
            game.Tap("MarketTab");
            game.Wait(0.5);
        });
        studio.Game("LockedTab", game =>
        {
            HomeScenes.Open(game.Loaded().Cleared(), level: 2);
            game.Tap("ClubTab");
            game.Wait(0.4);
        });
        // The delay is in seconds, so 5 * 60 puts the chest five minutes away.
        studio.Game("ChestOnItsWay", game =>
            HomeScenes.Open(game.Loaded().Cleared(), level: 4, save => HomeScenes.OpenChestIn(save, 5 * 60))
        );
        // A chest due in seconds is said in seconds, as its slot counts them.
        studio.Game("ChestDueInSeconds", game => HomeScenes.Open(game.Loaded().Cleared(), level: 4, save =>
            {
                save.User.Currency.SetAmount(CurrencyType.SC, 0);
                HomeScenes.OpenChestIn(save, 28);
            }));
        studio.Game("FirstMatch", game => HomeScenes.Open(game.Loaded().Cleared(), level: 0));
        studio.Game("Campaign", game => HomeScenes.Open(game.Loaded().Cleared(), level: 7));
        studio.Game("Busy", game => HomeScenes.Open(game.Loaded().Cleared(), level: 30, MakeBusy));
        studio.Game("Shop", game =>
        {
            HomeScenes.Open(game.Loaded().Cleared(), level: 12);
            game.Tap("ShopTab");
            game.Wait(1);
        });
        studio.Game("Income", game =>
        {
            HomeScenes.Open(game.Loaded().Cleared(), level: 7);
            game.Tap("Coins");
            game.Wait(0.5);
        });
    }

    /// <summary>
    /// Fills the save with large amounts and running timers, so that many parts of the home screen
    /// have something to show at once.
    /// </summary>
    private static void MakeBusy(GlobalGSH save)
    {
        save.User.Currency.SetAmount(CurrencyType.SC, 48_600_000);
        save.User.Currency.SetAmount(CurrencyType.ENERGY, 7);
        save.User.Currency.Add(CurrencyType.XP, 3);
        save.GlobalBoostIndex = 1;
        save.Ftue.FtueDifficultyModeComplete = true;
        // Take accepts shorter lists, so there are at most six timers: the boost, two buildings
        // and three boons.
        TimerSubGSH[] timers =
        [
            save.GlobalBoost,
            .. save.User.ClubBuilding.m_BuildingHandlers.Take(2),
            .. save.User.ClubBuilding.m_BoonHandlers.Take(3),
        ];
        foreach (var (index, timer) in timers.Index())
        {
            // Each timer gets a different length and a start 300,000 in the past. The first runs
            // 700,000 and has 400,000 left; a sixth runs 4,200,000 and has 3,900,000 left. The
            // shortest must stay longer than the 300,000 already gone, or it would be over when
            // the screen opens.
            timer.SetDuration((index + 1) * 700_000);
            timer.RestartTimer(QuorvelDate.NowLong - 300_000);
        }
    }
}
