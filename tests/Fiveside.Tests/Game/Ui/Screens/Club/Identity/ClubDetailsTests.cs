/*
 * Tests the editor of a club's name, crest and kit: what a change costs, how its lists are laid
 * out, and what happens on leaving with changes. OpenEditor prepares a home with a known sum of
 * coins and opens the editor on the selected club. Tests then tap its named controls and compare
 * the wallet, the open screens and CheckModification, so exact balances show whether a save was
 * charged, and how often.
 */
namespace Fiveside.Tests.Game.Ui.Screens.Club.Identity;

public sealed class ClubDetailsTests : GameTest
{
    private const double Coins = 1_000_000;

    private CurrencyContainerSubGSH Wallet => Save.User.Currency;

    [Fact]
    public void TheSaveButtonShowsItsPriceAtOnceAndChargesOnlyForAChange()
    {
        var editor = OpenEditor();
        var price = Game.GetMC<ClubManagementMC>().GetUpdateCostDecreased();
        // The crest is noted before any change, to prove afterwards that the save reached the
        // club. The button's position is taken once and used for both attempts.
        var (logo, save) = (Save.SelectedClub!.LogoKey, Game.PointOn("SaveClub"));
        Assert.True(price > 0 && editor.IsSetUp);
        Assert.True(Game.Shows($"\"{Wallet.GetSimpleDisplayForm(price)}\""), "the price is shown before any change");

        Game.Jab(save, save);
        Game.Wait(1);
        Assert.Equal(Coins, Wallet.GetAmount(CurrencyType.SC));
        Assert.True(editor.IsReady, "an unchanged club is not saved");

        Game.Tap("NextLogo");
        Game.Wait(0.5);
        Game.Jab(save, save);
        Game.Wait(2);
        // Two taps in the same frame must charge once, so exactly one price is missing from the
        // wallet.
        Assert.Equal(Coins - price, Wallet.GetAmount(CurrencyType.SC));
        Assert.NotEqual(logo, Save.SelectedClub.LogoKey);
        Assert.DoesNotContain(nameof(ClubDetailsController), Game.Screens);
    }

    // What shows of the crest and kit lists is whole crests and kits, clear of the crest list's arrows.
    [Fact]
    public void TheListsShowWholeCrestsAndKitsClearOfTheArrows()
    {
        OpenEditor();
        Game.Tap("NextLogo");
        Game.Wait(1);
        var arrows = Game
            .Stage.Root.FindAll<Button>()
            .Where(button => button.Node.Name is "NextLogo" or "PreviousLogo")
            .Select(button => button.Node.ScreenRect)
            .ToList();
        // A drop-down button is a snap list too, so it is left out here, as are lists that do not
        // belong to the editor's view. The crest list and the kit list remain.
        var lists = Game
            .Stage.Root.FindAll<SnapScrollRect>()
            .Where(list => list is not DropDownButton && list.Node.FindInAncestors<ClubDetailsView>() is not null)
            .ToList();

        Assert.Equal((2, 2), (arrows.Count, lists.Count));
        foreach (var list in lists)
        {
            // The room is the rectangle two levels above the list. An element that touches it at
            // all counts as shown, so one cut off at an edge fails the check below, which allows
            // one unit of slack.
            var room = list.Node.Parent!.Parent!.ScreenRect;
            var shown = list
                .Node.FindAll<SnapScrollElement>()
                .Select(element => element.Node.ScreenRect)
                .Where(rect => !rect.Intersect(room).IsEmpty)
                .ToList();
            Assert.InRange(shown.Count, 2, 3);
            Assert.All(shown, rect =>
                Assert.True(rect.X >= room.X - 1 && rect.Right <= room.Right + 1, $"{rect} in {room}")
            );
            Assert.All(shown, rect => Assert.DoesNotContain(arrows, arrow => arrow.Overlaps(rect)));
        }
    }

    [Fact]
    public void EachWordOfTheOpenNameListIsAFullHeightButton()
    {
        OpenEditor();
        Game.Tap("Affix");
        Game.Wait(1);

        var heights = Game
            .Stage.Root.FindAll<TextChoiceComponent>()
            .Select(word => word.Node.ScreenRect.Height)
            .ToList();
        Assert.NotEmpty(heights);
        Assert.All(heights, height => Assert.InRange(height, Space.SmallButtonHeight - 0.5f, 200));
    }

    [Fact]
    public void ANameTypedBackAndASwapDoneTwiceAreNoChange()
    {
        var editor = OpenEditor();
        var name = Save.SelectedClub!.ClubFullName;
        Game.Tap("CityName");
        Game.Type("x");
        Assert.True(editor.CheckModification());
        Game.Type("\b");
        // One swap is a change by itself and the second undoes it. The letter was deleted before,
        // so the last check fails if either the typing or the swapping leaves a trace.
        Game.Tap("SwapAffix");
        Assert.True(editor.CheckModification());
        Game.Tap("SwapAffix");
        Assert.False(editor.CheckModification());
        Assert.Equal(name, editor.Appearance.ClubFullName);
    }

    [Fact]
    public void LeavingWithChangesAsksFirst()
    {
        var editor = OpenEditor();
        Game.Tap("SwapAffix");
        Game.Back();
        Game.WaitFor(nameof(GenericConfirmationPopUpController));
        Game.Wait(0.5);
        // Confirming leaves the editor without saving, so the coins are untouched.
        Game.Tap("Generic_Confirm");
        Game.Wait(1);

        Assert.False(editor.IsReady);
        Assert.Equal(Coins, Wallet.GetAmount(CurrencyType.SC));
    }

    /// <summary>
    /// Two different buttons are hit in the same frame. Whichever comes first, only one question
    /// may open, even where the first tap saves the club.
    /// </summary>
    [Theory]
    [InlineData("ResetClub", "Close")]
    [InlineData("Close", "ResetClub")]
    [InlineData("SaveClub", "ResetClub")]
    public void TwoTapsInOneFrameAskOneQuestionThatOutlivesTheEditorHarmlessly(string first, string second)
    {
        OpenEditor();
        Game.Tap("SwapAffix");
        Game.Jab(Game.PointOn(first), Game.PointOn(second));
        Game.Wait(0.5);
        Assert.Single(Game.Screens, nameof(GenericConfirmationPopUpController));

        // A saved club closes its editor once the animation is over, with the question still open.
        Game.Wait(3);
        // In the SaveClub case the editor behind the question is already closed, and confirming
        // must still close the question without an error.
        Game.Tap("Generic_Confirm");
        Game.Wait(1);
        Assert.DoesNotContain(nameof(GenericConfirmationPopUpController), Game.Screens);
    }

    private ClubDetailsController OpenEditor()
    {
        HomeScenes.Open(Game, level: 4, save =>
        {
            // The sum is set while the save is being prepared, before the editor opens, and the
            // tests count from it.
            save.User.Currency.SetAmount(CurrencyType.SC, Coins);
            for (var edit = 0; edit < 3; edit++)
                save.SelectedClub!.DebugAddClubDetail();
            save.SelectedClub!.LastTimeUpdateClubDetails = QuorvelDate.NowLong;
        });
        return Game.Open(new ClubDetailsController(Save.SelectedClub!, false, null), settleSeconds: 2);
    }
}
