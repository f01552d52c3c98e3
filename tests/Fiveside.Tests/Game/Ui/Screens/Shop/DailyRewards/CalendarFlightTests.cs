namespace Fiveside.Tests.Game.Ui.Screens.Shop.DailyRewards;

/// <summary>The calendar closes itself once the gifts it pays have reached their counters, and never waits for ever.</summary>
public class CalendarFlightTests : GameTest
{
    [Theory]
    // Over the home, gems, keys and cups each land on a counter before their burst ends.
    [InlineData(1, true, 0.5, 1.0)]
    [InlineData(3, true, 0.5, 1.0)]
    [InlineData(5, true, 0.5, 1.0)]
    // Joker tokens have no counter to fly to: the day's tile shows them taken, and the calendar closes at once.
    [InlineData(2, true, 0, 0.3)]
    // With no counter in reach, the cups' flight ends with its burst, and the calendar then closes.
    [InlineData(5, false, 1.0, 1.6)]
    public void TheCalendarClosesWhenItsGiftsHaveLanded(int day, bool overHome, double stillOpen, double closedBy)
    {
        if (overHome)
            HomeScenes.Open(Game, 14, save => save.UserInfos.CalendarDailyRewardCurrentDay = day);
        else
            Save.UserInfos.CalendarDailyRewardCurrentDay = day;
        Game.Open(new DailyRewardsController(DailyRewardSource.HomeButton), 1);
        Game.Tap("Claim");
        var open = () => Game.Screen<DailyRewardsController>() is not null;
        Game.Wait(stillOpen);
        Assert.True(stillOpen == 0 || open(), $"closed before {stillOpen} s");
        Assert.True(Game.WaitUntil(() => !open(), closedBy - stillOpen), $"still open after {closedBy} s");
    }
}
