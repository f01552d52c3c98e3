/*
 * Plays purchases and daily claims in a test game, by calling the user controller or by tapping
 * the popups, and checks the wallet, the stock and what reached the save. Most tests set Gems to a
 * multiple of the price, or to one less, so that the balance tells how many sales went through.
 * Revived starts a second game from the first one's save to prove that a result was written, while
 * Restart moves on to a later time. Game.Jab sends two taps at once where a double tap must count
 * as one.
 */
namespace Fiveside.Tests.Game.Shop;

/// <summary>What the shop sells and gives away: each once, charged once, and saved before anything else can happen.</summary>
public class ShopRuleTests : SquadTest
{
    /// <summary>
    /// Looked up at each use, so that calls made after a Restart do not rest on a controller
    /// obtained before it.
    /// </summary>
    private UserManagementMC User => Game.GetMC<UserManagementMC>();
    /// <summary>
    /// Reads and writes the wallet directly; a test that needs the earlier balance must copy it
    /// before acting.
    /// </summary>
    private double Gems
    {
        get => Wallet.GetAmount(CurrencyType.HC);
        set => Wallet.SetAmount(CurrencyType.HC, value);
    }

    /// <summary>A second game started from what the first had written, as after the process was killed.</summary>
    private GameSession Revived()
    {
        // Shares the clock with the first game, so cooldowns and days are judged at the same
        // moment in both.
        var revived = new GameSession(Logged) { Save = new(Game.Save), Clock = Game.Clock };
        return revived.Start().Loaded().Cleared();
    }

    [Fact]
    public void ADealSellsOnceEvenFromItsPopupAndIsSavedAtOnce()
    {
        User.RefreshDailyDeals();
        var deal = Save.User.DailyDealsHandlers[0];
        // Enough for three purchases, so the refusals below come from the deal being sold and not
        // from a lack of gems.
        Gems = 3 * deal.Cost;
        var held = Wallet.GetAmount(deal.Type, deal.Id);
        Assert.Equal(ShopPurchaseResult.Bought, User.BuyDailyDeal(deal));
        Assert.Equal(ShopPurchaseResult.Unavailable, User.BuyDailyDeal(deal));

        // A card left open before the purchase still leads to the popup, which must refuse.
        Game.Open(new TokensConfirmationController(deal));
        Game.Tap("BuyTokens");
        Assert.Equal((2 * deal.Cost, held + deal.Amount), (Gems, Wallet.GetAmount(deal.Type, deal.Id)));

        using var revived = Revived();
        var saved = revived.GetGSH<GlobalGSH>().User;
        Assert.False(saved.DailyDealsHandlers[0].Available);
        Assert.Equal(2 * deal.Cost, saved.Currency.GetAmount(CurrencyType.HC));
    }

    // A bought deal's card is stamped and no longer shows what it would bring the wallet to: neither the count it was
    // about to reach as it sold, nor, on a card made again later, a count beyond the one the purchase reached.
    [Fact]
    public void ABoughtDealsCardShowsItsStampAndNoCountStillToCome()
    {
        User.RefreshDailyDeals();
        var (slot, deal) = (0, Save.User.DailyDealsHandlers[0]);
        Gems = 3 * deal.Cost;
        // A count that no price or amount on the page shares.
        const int held = 937;
        // Must be set before the shop opens, so that the card is first drawn with this count.
        Wallet.SetAmount(deal.Type, held, deal.Id);
        var popup = Game.Open(new ShopPopupController(ShopTriggerSource.InventoryDailyDeals), 2);
        // Finds the card again at each call, because the popup is closed and reopened during the
        // test and a node kept from before would belong to the old one.
        List<string> Card()
        {
            var card = Game.Stage.Root.Subtree().Single(node => node.Name == $"DealCard{slot}");
            return [.. Game.Look().Texts.Where(label => label.Node.IsWithin(card)).Select(label => label.Text)];
        }
        Assert.Contains($"{held + deal.Amount}", Card());

        // Buys behind the open popup, so the card has to follow the sale by itself instead of
        // reacting to its own button.
        Game.Stage.Run(() => User.BuyDailyDeal(deal));
        Game.Wait(0.5);
        Assert.Contains("DailyDeals_Sold".Translate(), Card());
        Assert.DoesNotContain(Card(), text => text.Contains($"{held}"));

        Game.Stage.Run(() => Game.Router.Close(popup, immediate: true));
        Game.Open(new ShopPopupController(ShopTriggerSource.InventoryDailyDeals), 2);
        Assert.Contains("DailyDeals_Sold".Translate(), Card());
        Assert.DoesNotContain(Card(), text => text.Contains($"{held + deal.Amount}"));
    }

    [Fact]
    public void ADealThatCannotBePaidSendsTheShopToItsGemsAndStaysOnSale()
    {
        User.RefreshDailyDeals();
        var deal = Save.User.DailyDealsHandlers[0];
        // One gem short is the closest case that must still be refused.
        Gems = deal.Cost - 1;
        ShopCategory? asked = null;
        // Subscribed before the tap; if the event is not raised, asked stays null and the final
        // assertion fails.
        User.OnShopNotEnough += (category, _) => asked = category;
        Game.Open(new TokensConfirmationController(deal));
        Game.Tap("BuyTokens");
        Assert.Equal((ShopCategory.HCPacks, true, deal.Cost - 1d), (asked, deal.Available, Gems));
    }

    [Fact]
    public void FreeMatchesAreSoldOnWhatTheWalletHoldsAtTheTapAndOnlyOnceForTwoTaps()
    {
        var energy = User.ShopCH.EnergySystem;
        Gems = 0;
        Save.User.UnlimitedMatchesCount = 3;
        // The popup is made while the wallet is empty, so a balance remembered from its opening
        // would refuse the sale.
        Game.Open(new UnlimitedMatchesController(EnergyItemType.Cry, energy.CryCost, energy.CryNbUnlimitedMatch));
        // Bought elsewhere, say through the shortfall popup, while this one stayed open.
        Gems = 5 * energy.CryCost;
        var button = Game.PointOn("BuyUnlimited");
        Game.Jab(button, button);
        Game.Wait(1);
        // Of five prices four are left, and the 3 matches already held grow by a single pack: a
        // second sale would show in both numbers.
        Assert.Equal((3 + energy.CryNbUnlimitedMatch, 4d * energy.CryCost), (Save.User.UnlimitedMatchesCount, Gems));
        Assert.Equal(3 + energy.CryNbUnlimitedMatch, Revived().GetGSH<GlobalGSH>().User.UnlimitedMatchesCount);
    }

    [Fact]
    public void TwoTapsOnTheEnergyRefillInOneFrameBuyOneRefill()
    {
        var energy = User.ShopCH.EnergySystem;
        Gems = 10 * energy.HcPurchaseEnergyCost;
        // Starting from zero makes the saved energy equal to the gain of exactly one refill.
        Wallet.SetAmount(CurrencyType.ENERGY, 0);
        Game.Open(new EnergyDrinksController(EnergyDrinksTriggerSource.Shop));
        var button = Game.PointOn("RefillWithGems");
        Game.Jab(button, button);
        Game.Wait(0.5);
        Assert.Equal(9d * energy.HcPurchaseEnergyCost, Gems);
        // Read from a revived game, so the refill must already be in the save half a second after
        // the taps.
        Assert.Equal(
            energy.HcPurchaseEnergyGain,
            Revived().GetGSH<GlobalGSH>().User.Currency.GetAmount(CurrencyType.ENERGY)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefillShortOfGemsOffersTheShopOnceOrSaysWhyWhileTheShopIsShut(bool shopOpen)
    {
        var gate = Game.GetMC<FtueManagementMC>()
            .FtueConfig.GetContentAvailability(ContentAvailabilityTypes.ShopAvailable)!
            .Data;
        // The gate's data is edited in place, which shuts the shop for this case only; it is done
        // before the popup opens.
        if (!shopOpen)
            gate.m_MinPlayerSlot = 6;
        Gems = User.ShopCH.EnergySystem.HcPurchaseEnergyCost - 1;
        Game.Open(new EnergyDrinksController(EnergyDrinksTriggerSource.Shop));
        var button = Game.PointOn("RefillWithGems");
        Game.Jab(button, button);
        Game.Wait(0.3);
        // The two answers exclude each other: an open shop gives the shortfall popup and no
        // message, a shut one the message and no popup.
        Assert.Equal(shopOpen, Game.Screen<NotEnoughCurrencyController>() is not null);
        Assert.Equal(!shopOpen, Game.Look().Texts.Any(label => label.Text == "Not enough gems for a refill yet."));
        Assert.NotNull(Game.Screen<EnergyDrinksController>());
        Assert.Equal(User.ShopCH.EnergySystem.HcPurchaseEnergyCost - 1, Gems);
    }

    [Fact]
    public void AfterMidnightTheEnergyPopupOffersTheNewDaysAdsAtOnce()
    {
        // Three ads are recorded as collected today; after the clock moves on by a day this count
        // belongs to yesterday and must be dropped when the popup opens.
        var infos = Save.UserInfos;
        (infos.NbDailyEnergyAdsCollected, infos.DailyEnergyAdsLastCollectDate) = (3, QuorvelDate.NowLong);
        Game.Clock.Advance(Seconds.Day);
        Game.Open(new EnergyDrinksController(EnergyDrinksTriggerSource.Shop));
        Assert.Equal(0, infos.NbDailyEnergyAdsCollected);
        Assert.True(Game.Shows("RefillWithAd"));
    }

    [Fact]
    public void TheShopPopupClosesFromItsButtonButNotUnderAnotherPopup()
    {
        var shop = Game.Open(new ShopPopupController(ShopTriggerSource.InventoryDailyDeals));
        // The point is taken while the shop is on top and kept for the tap made once the other
        // popup is gone.
        var close = Game.PointOn("Close");
        Game.Open(new EnergyDrinksController(EnergyDrinksTriggerSource.Shop));
        // Calls the close handler directly, since a tap could not show whether the shop itself
        // refuses while it is covered.
        Game.Stage.Run(shop.ClosePopup);
        Game.Wait(0.5);
        Assert.NotNull(Game.Screen<ShopPopupController>());
        // Back removes the energy popup and leaves the shop, which can then be closed from its
        // button.
        Game.Back();
        Game.Wait(0.5);
        Game.Tap(close);
        Game.Wait(0.5);
        Assert.Null(Game.Screen<ShopPopupController>());
    }

    [Fact]
    public void ACoinPackRestsAfterItsPurchase()
    {
        var pack = User.ShopCH.ScHcItemsHandler.First(item => item.Type == CurrencyType.SC);
        // Pays for two packs, so the second attempt is refused for the cooldown and not for want
        // of gems; the price left over pays for the purchase after the rest.
        Gems = 2 * pack.HCCost;
        Assert.Equal(ShopPurchaseResult.Bought, User.BuyShopItem(pack));
        Assert.Equal(ShopPurchaseResult.Unavailable, User.BuyShopItem(pack));
        Assert.Equal(pack.HCCost, Gems);
        // One second past the cooldown, to be clear of its boundary.
        Restart(pack.Cooldown + 1);
        Assert.Equal(ShopPurchaseResult.Bought, User.BuyShopItem(pack));
    }

    [Fact]
    public void TheCalendarPaysOnceADayAndItsClaimOutlivesAKill()
    {
        var gems = Gems;
        var first = User.GetCalendarDailyRewardCurrentDay;
        Assert.NotNull(User.ClaimCalendarReward(DailyRewardSource.HomeButton));
        Assert.Null(User.ClaimCalendarReward(DailyRewardSource.HomeButton));
        // The second game refuses too, which it can only do if the claim was saved as it was made.
        using (var revived = Revived())
            Assert.Null(revived.GetMC<UserManagementMC>().ClaimCalendarReward(DailyRewardSource.AutoDisplay));
        // Of the attempts so far, one has paid, and it gave 10 gems.
        Assert.Equal(gems + 10, Gems);
        Restart(Seconds.Day);
        Game.Wait(0.1);
        Assert.Equal(first + 1, User.GetCalendarDailyRewardCurrentDay);
        Assert.NotNull(User.ClaimCalendarReward(DailyRewardSource.AutoDisplay));
    }

    [Fact]
    public void DailyClaimsStopAtTheirNumberForTheDayAndComeBackTomorrow()
    {
        // Comes before the claims, which are then tested with the VIP reward in hand.
        User.GetVipReward();
        Assert.True(User.ClaimVipFreeChestKey());
        Assert.False(User.ClaimVipFreeChestKey());
        var gifts = Game.GetCH<AdsServiceCH>().GetContextVariables(AdPlacement.RV_DailyGiftHC)!.GetMaxIterations(true);
        // Tries once more than the day allows and counts the successes: with a maximum of 3, four
        // tries must give 3.
        var claimed = Enumerable.Range(0, gifts + 1).Count(_ => User.ClaimDailyGift(5, false, isVip: true));
        Assert.Equal(gifts, claimed);
        Restart(Seconds.Day);
        Assert.True(User.ClaimVipFreeChestKey());
        Assert.True(User.ClaimDailyGift(5, false, isVip: true));
    }

    [Fact]
    public void TheDailyGiftSaysWhichMapLevelOpensItAndGivesNothingUntilThen()
    {
        // Read from the configuration, so the test follows the level if the data changes.
        var opening = Game.GetCH<FtueCH>()
            .GetContentAvailability(ContentAvailabilityTypes.DailyGiftInShopAvailable)!
            .WorldMapLevelReached;
        // One level below the opening one, the last at which the gift must still be locked.
        HomeScenes.Open(Game, opening - 1);
        Game.Tap("ShopTab");
        Game.Wait(1);
        var gems = Gems;
        // The inner quotes are part of the argument: here a displayed text is looked for, while
        // the check below passes a bare name.
        Assert.True(Game.Shows($"\"{"Shop_DailyGift_Opens".Translate(opening)}\""));
        Assert.False(Game.Shows("DailyGiftButton"));

        Game.Tap("DailyGiftLocked");
        Game.Wait(0.3);
        Assert.True(Game.Shows($"\"{"Ftue_WorldLevelRequired".Translate(opening)}\""));
        Assert.Equal(gems, Gems);
    }

    [Fact]
    public void TwoTapsOnAnOfferOfTheShopsTabInOneFrameHandItsPlayersOverOnce()
    {
        HomeScenes.Open(Game, 14);
        var offer = User.RegisterSpecialOffer("StarterPack_001");
        var handedOver = 0;
        // The assertions inside run only if the event is raised, so the count checked at the end
        // is what proves that it was, and just once.
        Clubs.OnSigningViewClosed += (players, source, bought) =>
        {
            Assert.Equal((PlayerRecruitmentSource.SpecialOffer, offer), (source, bought));
            Assert.NotEmpty(players);
            handedOver++;
        };
        Game.Tap("ShopTab");
        Game.Wait(1);
        var buy = Game.PointOn("BuyOffer");
        Game.Jab(buy, buy);
        Game.Wait(1);
        Assert.Equal(1, handedOver);
    }

    [Fact]
    public void AnOfferOfGemsAndKeysIsPaidOnceForTwoTapsAndSavedAtOnce()
    {
        var offer = User.RegisterSpecialOffer("Christmas_001");
        var items = offer.SOConfig!.Items;
        // Single also requires that the offer holds exactly one item of gems and one of keys;
        // otherwise it throws here.
        var (gems, keys) = (
            items.Single(item => item.m_Type == SpecialOfferItemType.HC),
            items.Single(item => item.m_Type == SpecialOfferItemType.ChestKeys)
        );
        var (gemsBefore, keysBefore) = (Gems, Wallet.GetAmount(CurrencyType.CHEST_KEY, keys.m_ID));
        Game.Open(new SpecialOfferPopupController(offer, SpecialOfferTriggerSource.HomeButton, null));
        var buy = Game.PointOn("BuyOffer");
        Game.Jab(buy, buy);
        Game.WaitFor("Store_Confirm");
        Game.Tap("Store_Confirm");
        Game.Wait(2);
        // A second order opened by the double tap would show its own confirmation by now.
        Assert.False(Game.Shows("Store_Confirm"));
        using var revived = Revived();
        var saved = revived.GetGSH<GlobalGSH>().User;
        Assert.Equal(
            (gemsBefore + gems.m_Quantity, keysBefore + keys.m_Quantity, false),
            (
                saved.Currency.GetAmount(CurrencyType.HC),
                saved.Currency.GetAmount(CurrencyType.CHEST_KEY, keys.m_ID),
                saved.GetSpecialOffer(offer.Id)!.IsRunning
            )
        );
    }

    [Fact]
    public void AnOfferOfPlayersSignsThemWhereTheyWerePlacedOnceItIsPaidAndWritesItAtOnce()
    {
        var offer = User.RegisterSpecialOffer("StarterPack_001");
        var newcomer = Clubs.GetSpecialOfferPlayers(offer.SOConfig!).Single();
        // The winger is placed on the other wing than the one he came for.
        var place =
            newcomer.Position == PlayerPosition.AttackerLeft
                ? PlayerPosition.AttackerRight
                : PlayerPosition.AttackerLeft;
        // Changes the player obtained from Clubs before the purchase, so the signing must keep
        // this placement and not the offer's own.
        newcomer.Position = place;
        var gems = Gems;
        Assert.True(User.BuySpecialOffer(offer, SpecialOfferTriggerSource.HomeButton));
        // The first order still waits for its confirmation, and a second one is refused meanwhile.
        Assert.False(User.BuySpecialOffer(offer, SpecialOfferTriggerSource.HomeButton));
        Game.WaitFor("Store_Confirm");
        Game.Tap("Store_Confirm");
        Game.Wait(2);
        using var revived = Revived();
        var save = revived.GetGSH<GlobalGSH>();
        var signed = save.SelectedClub!.GetCurrentPlayerAtPosition(place)!;
        // The player comes from another game started from the save, so he is recognised by his
        // name IDs and not by reference.
        Assert.Equal((newcomer.FirstNameID, newcomer.LastNameID), (signed.FirstNameID, signed.LastNameID));
        var bundled = offer.SOConfig!.Items.Single(item => item.m_Type == SpecialOfferItemType.HC).m_Quantity;
        Assert.Equal(gems + bundled, save.User.Currency.GetAmount(CurrencyType.HC));
        Assert.False(save.User.GetSpecialOffer(offer.Id)!.IsRunning);
    }

    [Fact]
    public void AnEndedOfferMayComeBackAfterItsDelayEvenAcrossARestart()
    {
        const int level = 17;
        var offer = User.RegisterSpecialOffer(
            User.LDProgressionCH.GetSpecialOfferIdByLevel(level, NarrationEventLevelContext.AfterLevel)
        );
        // A new offer is written a moment later, with the next deferred save.
        Game.Wait(3);
        // Sixty seconds past the end of the offer: it is over, but the delay before its return has
        // barely begun, so the check that follows must say no.
        Restart(offer.SOConfig!.Duration + 60);
        Assert.False(User.CheckIfCanDisplayDifficultyModeSO(level, NarrationEventLevelContext.AfterLevel));
        // A full delay more makes sixty seconds beyond the earliest return, counted from the end
        // of the offer.
        Restart(User.ShopCH.DelayBetweenSameSOs);
        Assert.True(User.CheckIfCanDisplayDifficultyModeSO(level, NarrationEventLevelContext.AfterLevel));
    }
}
