namespace Fiveside.Tests.Game.Ui.Screens.Match;

public sealed class KitClashTests
{
    [Theory]
    // Our orange against a rival in orange and black: the rival plays in black.
    [InlineData("#FF7A00", "#FFFFFF", true, "#F58220", "#161A3A", true, true)]
    // The same rival already in his black jersey keeps it.
    [InlineData("#FF7A00", "#FFFFFF", true, "#F58220", "#161A3A", false, false)]
    // Our away jersey is the one that counts when we display it.
    [InlineData("#FFFFFF", "#FF7A00", false, "#F58220", "#161A3A", true, true)]
    // Orange against red is told apart at a glance.
    [InlineData("#FF7A00", "#FFFFFF", true, "#DC1E1E", "#FFFFFF", true, false)]
    // A rival whose two colours are both close to ours gains nothing by changing.
    [InlineData("#FF7A00", "#FFFFFF", true, "#F58220", "#FF8000", true, false)]
    public void The_away_side_changes_jersey_only_when_its_own_is_too_close_and_the_other_is_not(
        string homeFirst,
        string homeSecond,
        bool homeDisplaysHome,
        string awayFirst,
        string awaySecond,
        bool awayDisplaysHome,
        bool changes
    ) =>
        Assert.Equal(
            changes,
            KitClash.AwayChanges(
                Club(homeFirst, homeSecond, homeDisplaysHome),
                Club(awayFirst, awaySecond, awayDisplaysHome)
            )
        );

    private static ClubAppearance Club(string first, string second, bool displaysHome) =>
        new() { m_ClubColors = [first, second, "#000000"], m_HomeJerseyDisplayed = displaysHome };
}
