using Gate = Fiveside.Game.Data.Config.Tutorial.ContentAvailabilityTypes;

namespace Fiveside.Workbench.Balancing;

/// <summary>
/// Within the first visit, after the tutorial, the longest time for which the club won no new level and nothing new
/// opened: a tab, a screen or a control that a player sees (the gates below), or a building of the club map.
/// </summary>
public sealed class FirstVisitStretch(GameSession game)
{
    /// <summary>
    /// The gates that put something in front of the player: the three locked tabs, home's calendar and starter pack
    /// buttons, the map's ranking, the match's speed and auto toggles, the shop's daily gift and VIP offer, and the last
    /// ranks on a player's sheet. The rest (reminders, interstitials, the rating request, which potentials the market
    /// draws) open nothing to look at.
    /// </summary>
    private static readonly Gate[] s_Shown =
    [
        Gate.ShopAvailable,
        Gate.TransferMarket,
        Gate.ClubMap,
        Gate.DailyRewardsCalendarButton,
        Gate.Starter_Pack_Home_Screen_Button,
        Gate.Ranking,
        Gate.Match_toggle_Speedup,
        Gate.Match_toggle_Auto,
        Gate.DailyGiftInShopAvailable,
        Gate.VIPPack,
        Gate.MPRU,
    ];

    private DateTime m_Since;
    private (int Levels, int Gates, int Buildings) m_Seen;
    private bool m_Watching;

    public double LongestMinutes { get; private set; }

    /// <summary>From the end of the tutorial.</summary>
    public void Start()
    {
        (m_Since, m_Seen, m_Watching) = (game.Clock.Now, Now(), true);
    }

    /// <summary>Called as often as the bot acts: whatever is new since the last call ends the stretch under way.</summary>
    public void Check()
    {
        if (!m_Watching)
            return;
        var now = Now();
        LongestMinutes = Math.Max(LongestMinutes, (game.Clock.Now - m_Since).TotalMinutes);
        if (now == m_Seen)
            return;
        if (Environment.GetEnvironmentVariable("CAMPAIGN_TRACE") is not null)
            Console.Error.WriteLine($"  NEW {now} after {(game.Clock.Now - m_Since).TotalMinutes:0.0} min");
        (m_Since, m_Seen) = (game.Clock.Now, now);
    }

    /// <summary>The first visit is over: the stretch under way counts to here.</summary>
    public void Stop()
    {
        Check();
        m_Watching = false;
    }

    private (int Levels, int Gates, int Buildings) Now()
    {
        var save = game.GetGSH<GlobalGSH>();
        var progress = save.User.LDProgression;
        var ftue = game.GetMC<FtueManagementMC>();
        return (
            Enum.GetValues<LevelDifficultyMode>().Sum(progress.GetCurrentLevel),
            s_Shown.Count(ftue.IsContentAvailable),
            save.User.ClubBuilding.m_BuildingHandlers.Count(building => building.IsEnabled)
        );
    }
}
