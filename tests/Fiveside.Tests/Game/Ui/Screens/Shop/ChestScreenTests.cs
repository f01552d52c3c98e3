/*
 * Checks what the chest slots and the chest popup show against what the chest rules really do.
 * Slot tests go home first, fill slots by adding CHEST_TOKEN to the wallet, and read the widgets;
 * popup tests open a ChestConfirmationController directly, in its Shop or InProgress state.
 * Changes to the wallet or a timer under a live screen are made inside Game.Stage.Run and followed
 * by a short wait, so that the labels are read after they have been updated.
 */
using System.Text.RegularExpressions;

namespace Fiveside.Tests.Game.Ui.Screens.Shop;

public sealed partial class ChestScreenTests : SquadTest
{
    private ChestManagementMC Chests => Game.GetMC<ChestManagementMC>();

    /// <summary>
    /// Matches only when the whole label is a count such as 3/10, so waiting times and other words
    /// in a slot are passed over.
    /// </summary>
    [GeneratedRegex(@"^\d+/\d+$")]
    private static partial Regex TokenCount();

    /// <summary>Each row: chests earned, then tokens poured on top; which of the three token slots show a count.</summary>
    [Theory]
    [InlineData(0, 0, "1 1 1")]
    [InlineData(0, 4, "1 1 1")]
    [InlineData(1, 0, "0 1 1")]
    [InlineData(1, 7, "0 1 1")]
    [InlineData(2, 7, "0 0 1")]
    [InlineData(3, 0, "0 0 0")]
    public void An_empty_or_filling_slot_counts_its_tokens_and_one_with_a_chest_does_not(
        int chests,
        int tokens,
        string counted
    )
    {
        GoHome();
        Game.Stage.Run(() =>
        {
            // Each round adds the full number of tokens for one chest, so the slots fill one after
            // another as they would in play.
            for (var chest = 0; chest < chests; chest++)
                Wallet.Add(CurrencyType.CHEST_TOKEN, Game.GetCH<ChestGenerationCH>().NbTokenToUnlock);
            if (tokens > 0)
                Wallet.Add(CurrencyType.CHEST_TOKEN, tokens);
        });
        Game.Wait(0.5);

        // One widget to a slot, in the order of the slots.
        var texts = Game.Look().Texts.ToList();
        var views = Game.Stage.Root.FindAll<ChestSubView>().ToList();
        // Must hold before the pairing below, because Zip stops silently at the shorter list.
        Assert.Equal(Save.User.ChestSlotHandlers.Count, views.Count);
        var shown = Save
            .User.ChestSlotHandlers.Zip(views)
            .Where(pair => pair.First.SlotType != ChestSlotType.Free_Chest)
            .Select(pair =>
                texts.Any(label => label.Node.IsWithin(pair.Second.Node) && TokenCount().IsMatch(label.Text))
            );
        // One digit to a slot, in order: with one chest earned the first slot holds it and shows
        // no count, which gives 0 1 1 whether or not 7 more tokens follow.
        Assert.Equal(counted, string.Join(' ', shown.Select(on => on ? 1 : 0)));
    }

    /// <summary>Each row: the wait left on an unlocking chest, what the ad's button promises, the wait after it.</summary>
    [Theory]
    [InlineData(289, "-4m 49s", 0)]
    [InlineData(1799, "-29m 59s", 0)]
    [InlineData(2700, "-30m", 900)]
    public void The_speed_up_ad_takes_off_what_its_button_says(int left, string promise, int after)
    {
        GoHome();
        var hour = TimerData.Milliseconds(Seconds.Hour);
        // Filled inside the Run below and needed after it, hence declared out here.
        ChestSlotSubGSH slot = null!;
        Game.Stage.Run(() =>
        {
            Wallet.Add(CurrencyType.CHEST_TOKEN, Game.GetCH<ChestGenerationCH>().NbTokenToUnlock);
            slot = Save.User.ChestSlotHandlers.First(each => each.SlotType == ChestSlotType.Chest_Unlockable);
            Assert.True(Chests.TryStartUnlock(slot.Chest));
        });
        var timer = slot.Chest.OpenningTimer!;
        Game.Open(new ChestConfirmationController(slot.Chest, ChestPopupState.InProgress, 0), 1);
        // The wait is set while the popup shows, so the button reads it as it ticks.
        Game.Stage.Run(() =>
        {
            timer.SetDuration(hour);
            // The start is put back so that half a second less than the row's wait remains: 289
            // leaves 288.5 seconds, which rounds up to 289 and reads 4m 49s. The half second keeps
            // the label steady for the short wait before it is read.
            timer.RestartTimer(QuorvelDate.NowLong - hour + TimerData.Milliseconds(left) - 500);
            timer.UpdateTimer();
        });
        Game.Wait(0.2);
        Assert.Contains(Game.Look().Texts, label => label.Text == promise);

        Game.Tap("WatchAd");
        var watched = QuorvelDate.NowLong;
        Game.Wait(AdSheet.Seconds + 2);
        // The chest goes on unlocking while the ad plays, so this time is allowed for in the check
        // below.
        var watching = (int)((QuorvelDate.NowLong - watched) / 1000);
        Assert.True(slot.Chest.HasWatchedAds);
        // Thirty minutes off 2700 seconds leave 900; if watching took 32 seconds, anything from
        // 867 to 900 passes. Shorter waits end at 0 and never go below it.
        Assert.InRange(timer.RemainingTimeInSCeil, Math.Max(0, after - watching - 1), after);
    }

    [Fact]
    public void A_chests_popup_offers_each_kind_of_token_it_can_give_and_no_other()
    {
        var id = BuiltInChestGeneration.ShopChestId(3);
        var config = Game.GetCH<ChestGenerationCH>().GetChestConfigById(id)!;
        // Items are compared as pairs of type and id, so two tokens of one type with different ids
        // count as two.
        var possible = ChestManagementMC.GetPossibleItems(config).ToHashSet();
        var drawn = Enumerable
            .Range(0, 400)
            .SelectMany(_ => Chests.GenerateChest(id, isReal: false).ChestContents)
            .SelectMany(kind => kind.Value.Select(item => (kind.Key, item.Id)))
            .ToHashSet();
        // One direction only: nothing may be drawn that is not listed, while a listed item may be
        // missing from the draws.
        Assert.Subset(possible, drawn);
        // Every kind of signing token that the chest gives is its own, not the first kind's.
        var tokens = possible.Where(item => item.Type == CurrencyType.REQUIREMENT_TOKEN).ToHashSet();
        // For signing tokens both directions must hold, so the 400 draws have to bring up each
        // kind that is listed.
        Assert.Equal(drawn.Where(item => item.Key == CurrencyType.REQUIREMENT_TOKEN).ToHashSet(), tokens);
        Assert.True(tokens.Count > 1);

        Game.Open(new ChestConfirmationController(Save.User.CreateChest(id), ChestPopupState.Shop, 10), 1);
        var user = Game.GetMC<UserManagementMC>();
        var shown = Game
            .Stage.Root.FindAll<Image>()
            .Where(image => image.Node.ActiveInHierarchy && image.Sprite is not null)
            .Select(image => image.Sprite)
            .ToList();
        // Coins and skill tokens are left out of the icon check; every other listed item must have
        // its own icon in view.
        Assert.All(possible.Where(item => item.Type is not (CurrencyType.SC or CurrencyType.SKILL)), item =>
            Assert.Contains(Sprites.Get(user.GetCurrencyIconKey(item.Type, item.Id)), shown)
        );
    }

    [Fact]
    public void A_shop_chest_without_the_gems_leads_to_the_gems_and_says_why()
    {
        Wallet.SetAmount(CurrencyType.HC, 5);
        // The shop is opened beneath the popup, so that it is what remains once the popup gives
        // way.
        Game.Open(new ShopPopupController(ShopTriggerSource.Unknown), 1);
        var id = BuiltInChestGeneration.ShopChestId(1);
        Game.Open(new ChestConfirmationController(Save.User.CreateChest(id), ChestPopupState.Shop, 50), 1);

        Game.Tap("OpenChest");
        Game.Wait(0.8);

        Assert.DoesNotContain(nameof(ChestConfirmationController), Game.Screens);
        // The refused purchase must not have taken the 5 gems that were there.
        Assert.Equal(5, Wallet.GetAmount(CurrencyType.HC));
        Assert.True(Game.Shows($"\"{"Shop_NotEnoughGems".Translate()}\""), Game.Look().WhyNot("Shop_NotEnoughGems"));
        Assert.True(Game.Shows("Section_HCPacks"));
        // The header's gems only lead to the packs; nothing fell short.
        Game.Wait(4);
        // The wait before this press lets the first notice disappear, or the last check would
        // still find it.
        Game.Tap("AddHC");
        Game.Wait(0.8);
        Assert.False(Game.Shows($"\"{"Shop_NotEnoughGems".Translate()}\""));
    }

    /// <summary>
    /// The tests that read or fill slots call this first, so that the slot widgets exist and no
    /// automatic popup covers them.
    /// </summary>
    private void GoHome()
    {
        Save.UserInfos.RegisterMatchFinished(MatchResult.Win);
        Game.Open(new HomeController(false, "") { PreventAutoPopupTrigger = true }, settleSeconds: 2.5);
        Game.Tap(new Vector2(540, 790));
        Game.Wait(0.7);
    }
}
