/*
 * Exercises the craft page against the real save: what a recipe takes from the wallet, how the
 * queue moves on as the clock advances, and how crafts are cancelled or sped up. Crafts are added
 * straight to the building or made through the page, which OpenPage loads into a sample screen.
 * The front of the building's m_CraftHandlers is the running craft, and the page shows the others
 * as Waiting. Durations are given to AddCraft in milliseconds, while the clock is moved in
 * seconds.
 */
namespace Fiveside.Tests.Game.Ui.Screens.Club.Craft;

/// <summary>The craft building's page, as the building popup holds it.</summary>
public sealed class CraftScreenTests : SquadTest
{
    private ClubBuildingSubGSH Grounds => Save.User.ClubBuilding;

    /// <summary>
    /// xUnit makes a new instance for each test, so every one starts with these cups and a craft
    /// building raised before its page opens.
    /// </summary>
    public CraftScreenTests()
    {
        Wallet.SetAmount(CurrencyType.CUP, 500);
        Grounds.GetBuilding(BuildingType.Craft)!.Upgrade(5);
    }

    [Fact]
    public void ARecipeShowsItsOwnItemsAndTheCraftTakesThem()
    {
        Game.GetCH<ClubBuildingCH>().GetBoonConfig(BoonType.RequirementToken_C_Random)!.Data.m_CraftItemCost = 5;
        Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, 9, 2);
        OpenPage();

        // Another recipe is opened first, so the items shown next must be those of the second one
        // and not left over from this one.
        Game.Tap("Recipe_RequirementToken_D_Random");
        Game.Wait(0.5);
        Game.Tap("Recipe_RequirementToken_C_Random");
        Game.Wait(0.5);
        var consumed = Game.Stage.Root.FindAll<CurrencySubView>().First(view => view.Node.Name == "ConsumedItem");
        Assert.Contains(consumed.Node.FindAll<Label>(), label => label.Text == "x5");

        var craft = Game.PointOn("Craft");
        // Two taps land in one frame and must start one craft. Nine tokens less the cost of 5
        // leave the 4 checked below.
        Game.Jab(craft, craft);
        Game.Wait(0.5);
        Assert.Equal(4, Wallet.GetAmount(CurrencyType.REQUIREMENT_TOKEN, 2));
        Assert.Equal((CurrencyType.REQUIREMENT_TOKEN, 3, 1), Queued(0));
    }

    [Fact]
    public void ASkillRecipeCraftsOnlyOnceEnoughTokensArePicked()
    {
        var page = OpenPage();
        Game.Stage.Run(() => page.View.RandomSkillsPanel.CraftButtonSubViews[0].Clicked());
        Game.Wait(0.5);
        var panel = page.View.RandomSkillsPanel;
        Assert.False(panel.CraftButton.Interactable);

        var token = Game.Stage.Root.FindAll<RecipeItemSubView>().First();
        var entry = Wallet
            .GetCategoryList(CurrencyType.SKILL)
            .First(record => token.Node.Name == $"Token{record.SubId}");
        entry.SetAmount(3);
        // Four picks with three tokens held: the last must be refused, which leaves three items in
        // the panel.
        for (var pick = 0; pick < 4; pick++)
            Game.Stage.Run(token.OnButtonClick.Invoke);
        Game.Wait(0.2);
        Assert.Equal(3, Game.Stage.Root.FindAll<CraftItemSubView>().Count(view => view.Node.IsWithin(panel.Node)));
        Assert.True(panel.CraftButton.Interactable);

        Game.Stage.Run(panel.OnCraftButtonClicked.Invoke);
        Game.Wait(0.5);
        Assert.Equal(0, entry.Amount);
        Assert.Equal(CurrencyType.SKILL, Queued(0).Type);
        // The tokens are spent and the picks are gone with them, so the button has to go dead
        // again until new ones are chosen.
        Assert.False(panel.CraftButton.Interactable);
    }

    [Fact]
    public void TheRunningCraftIsHandedOverOnceAsItEndsAndTheNextStarts()
    {
        Grounds.AddCraft(CurrencyType.CHEST_KEY, 2, 10_000);
        Grounds.AddCraft(CurrencyType.CHEST_KEY, 3, 10_000);
        var page = OpenPage();
        Assert.Single(page.Waiting);

        // Eleven seconds end the first craft of ten and leave the second running. The later wait
        // shows that the finished one is not paid again on the frames that follow.
        Game.Clock.Advance(11);
        Game.Wait(0.5);
        Assert.Equal(1, Wallet.GetAmount(CurrencyType.CHEST_KEY, 2));
        Assert.Equal((CurrencyType.CHEST_KEY, 3, 1), Queued(0));
        Assert.Empty(page.Waiting);
        Game.Wait(1);
        Assert.Equal(1, Wallet.GetAmount(CurrencyType.CHEST_KEY, 2));
    }

    [Fact]
    public void ACraftWaitingWhileTheWorkshopWasClosedRunsItsWholeTimeAfterTheRunningOneIsPaid()
    {
        // A speed value of 50 makes a craft of 90 seconds take 45.
        Game.GetCH<ClubBuildingCH>().GetBoonConfig(BoonType.CraftingSpeed)!.Data.m_Value = [50];
        foreach (var key in (int[])[2, 3, 2])
            Grounds.AddCraft(CurrencyType.CHEST_KEY, key, 90_000);
        Game.Clock.Advance(600);
        Game.Wait(0.5);

        var page = OpenPage();
        Assert.Equal(
            (2.0, 0.0),
            (Wallet.GetAmount(CurrencyType.CHEST_KEY, 2), Wallet.GetAmount(CurrencyType.CHEST_KEY, 3))
        );
        // Both crafts of key 2 are in the wallet by now. The one of key 3, which was queued
        // between them, begins its full 45 seconds here, with nothing taken off for the 600 that
        // passed while no page was open.
        Assert.Equal((CurrencyType.CHEST_KEY, 3, 1), Queued(0));
        Assert.Equal(45, Grounds.m_CraftHandlers[0].RemainingTimeInSCeil);
        Assert.Same(Grounds.m_CraftHandlers[0], page.Running?.Craft);

        Game.Clock.Advance(44);
        Game.Wait(0.5);
        Assert.Equal(0, Wallet.GetAmount(CurrencyType.CHEST_KEY, 3));
        Game.Clock.Advance(1);
        Game.Wait(0.5);
        Assert.Equal(
            (2.0, 1.0),
            (Wallet.GetAmount(CurrencyType.CHEST_KEY, 2), Wallet.GetAmount(CurrencyType.CHEST_KEY, 3))
        );
        Assert.Empty(Grounds.m_CraftHandlers);
    }

    [Fact]
    public void TheVideoFollowsTheRunningCraftAndTakesOffNoMoreThanItHasLeft()
    {
        Grounds.AddCraft(CurrencyType.CHEST_KEY, 1, 4_000);
        Grounds.AddCraft(CurrencyType.CHEST_KEY, 2, 10 * 60_000);
        Grounds.AddCraft(CurrencyType.CHEST_KEY, 3, 2 * 3600_000);
        var video = OpenPage().SpeedUpVideo!;
        // Four seconds are not worth a video.
        Assert.False(video.AdsButtonActive);

        Game.Clock.Advance(5);
        Game.Wait(0.5);
        Assert.Equal((CurrencyType.CHEST_KEY, 2, 1), Queued(0));
        Assert.True(video.AdsButtonActive);
        // The second craft began as the first ended, so a little under its 600 seconds is left,
        // and the video offers no more than that.
        Assert.InRange(video.GetResourceDurationAmount(), 590, 600);

        Game.Clock.Advance(601);
        Game.Wait(0.5);
        Assert.Equal((CurrencyType.CHEST_KEY, 3, 1), Queued(0));
        // Two hours are left on the third craft, yet one video takes off 20 minutes at most.
        Assert.Equal(20 * 60, video.GetResourceDurationAmount());
    }

    [Fact]
    public void TheRunningCraftHasOneCancelAndUnderWorksThePageSaysNoCraftCanStart()
    {
        Grounds.AddCraft(CurrencyType.CHEST_KEY, 2, 60_000);
        Grounds.AddCraft(CurrencyType.CHEST_KEY, 3, 60_000);
        var page = OpenPage();
        Assert.True(Game.Shows("CancelCraft"));
        // The running craft is cancelled by the page's own CancelCraft button, so its view must
        // not show another. A waiting craft carries its own.
        Assert.DoesNotContain(page.Running!.View.Node.FindAll<KitButton>(), button => button.Node.ActiveInHierarchy);
        Assert.Contains(page.Waiting[0].View.Node.FindAll<KitButton>(), button => button.Node.ActiveInHierarchy);

        Game.Stage.Run(Grounds.GetBuilding(BuildingType.Craft)!.StartTimer);
        // The first tap cancels the running craft and the next one moves up into its place, so the
        // second tap empties the queue. Neither asks a question first.
        Game.Tap("CancelCraft");
        Game.Tap("CancelCraft");
        Game.Wait(0.5);
        Assert.Empty(Grounds.m_CraftHandlers);
        Assert.True(Game.Shows($"\"{"Craft_Closed".Translate()}\""));
        Assert.False(Game.Shows($"\"{"Craft_Idle".Translate()}\""));
    }

    [Fact]
    public void AWaitingCraftIsCalledOffAfterAQuestion()
    {
        Grounds.AddCraft(CurrencyType.CHEST_KEY, 2, 60_000);
        Grounds.AddCraft(CurrencyType.CHEST_KEY, 3, 60_000);
        var page = OpenPage();
        Game.Stage.Run(page.Waiting[0].View.OnCancelButtonClicked.Invoke);
        Game.WaitFor(nameof(GenericConfirmationPopUpController), 1);
        // Both crafts are still queued while the question is open; only Confirm removes the
        // waiting one.
        Assert.Equal(2, Grounds.m_CraftHandlers.Count);
        Game.Stage.Run(() => Game.Screen<GenericConfirmationPopUpController>()!.Confirm());
        Game.Wait(0.5);
        Assert.Equal((CurrencyType.CHEST_KEY, 2, 1), Queued(0));
        Assert.Single(Grounds.m_CraftHandlers);
    }

    /// <summary>
    /// Reads the three values that the tests compare from one queued craft. There must be a craft
    /// at the index, so tests that empty the queue check the list itself.
    /// </summary>
    private (CurrencyType Type, int SubId, int Amount) Queued(int index) =>
        Grounds.m_CraftHandlers[index] is var craft ? (craft.CurrencyType, craft.SubId, craft.Amount) : default;

    private CraftBoonSubController OpenPage()
    {
        // The easel comes first: its board holds the host, and the page is then loaded through the
        // SampleController that has to be open by that time.
        var easel = new Easel(Game, Palette.Paper);
        var page = new CraftBoonSubController(Grounds.GetBuilding(BuildingType.Craft)!);
        var host = easel.Board.Add(Box().FillWidth(40, 40).FillHeight(140, 140));
        Game.Stage.Run(() => Game.Screen<SampleController>()!.LoadDataViewSubController(page, host));
        Game.Wait(0.5);
        return page;
    }
}
