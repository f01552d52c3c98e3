/*
 * Exercises the user rules of a running game: saving, energy, VIP, experience, daily deals,
 * special offers, ads and save import. Most tests change the wallet or clock, call
 * UserManagementMC, then read the wallet, the stored text or the open screen. Restart and Kill
 * drop whatever was not stored, while Away closes the game in an orderly way, so the choice
 * between them decides what a test can prove.
 */
namespace Fiveside.Tests.Game.Rules;

public class UserRuleTests : SquadTest
{
    private UserManagementMC User => Game.GetMC<UserManagementMC>();
    private double Energy
    {
        get => Wallet.GetAmount(CurrencyType.ENERGY);
        set => Wallet.SetAmount(CurrencyType.ENERGY, value);
    }

    [Fact]
    public void ADeferredSaveIsWrittenOnceItsFirstDelayHasPassed()
    {
        Game.Wait(3);
        Coins = 123456;
        User.Save(false);
        Game.Wait(1.5);
        User.Save(false);
        Assert.DoesNotContain("123456", Game.Save[GlobalGSH.PreferencesKey]);
        // This is 2.1 seconds after the first request but only 0.6 after the second, so the second
        // request must not have restarted the delay.
        Game.Wait(0.6);
        Assert.Contains("123456", Game.Save[GlobalGSH.PreferencesKey]);
    }

    [Fact]
    public void ASaveKeepsTheGameAsItWasAskedForAndLandsOnTheNextFrame()
    {
        string Stored() => Game.Save[GlobalGSH.PreferencesKey];
        // The text made later must equal the one made at once, for both save roots, as long as
        // nothing changes in between.
        foreach (var root in (ModelHandlerSO[])[Save, Game.GetGSH<LocalUserGSH>()])
            Assert.Equal(root.ToString(" "), root.TextLater(" ")());
        Game.Stage.Run(() =>
        {
            Coins = 123456;
            User.Save(true);
            // Changed after the request but within the same frame, so this amount must not reach
            // the stored text.
            Coins = 654321;
        });
        Assert.DoesNotContain("123456", Stored());
        Game.Tick();
        Assert.Contains("123456", Stored());
        Assert.DoesNotContain("654321", Stored());

        // Killed before its frame, a save is lost and the one before it stands; a clean quit stores it and what came after.
        Game.Stage.Run(() => User.Save(true));
        Game.Kill(0);
        Game.Loaded();
        Assert.Equal(123456, Coins);
        Game.Stage.Run(() =>
        {
            Coins = 222222;
            User.Save(true);
            Coins = 333333;
        });
        // The orderly exit stores 333333, although the last explicit request was made at 222222.
        Game.Away(0);
        Game.Loaded();
        Assert.Equal(333333, Coins);
    }

    [Fact]
    public void AKilledGameLosesWhatItHadNotSavedAndAClosedOneSavesOnItsWayOut()
    {
        Coins = 123456;
        Restart();
        Assert.NotEqual(123456, Coins);

        Coins = 123456;
        Game.Away(0);
        Game.Loaded().Cleared();
        Assert.Equal(123456, Coins);
    }

    /// <summary>
    /// From 0, 3.5 periods give 3 whole units and 1000 periods stop at the cap of 30. A start of 45
    /// is already above the cap and is neither raised nor cut.
    /// </summary>
    [Theory]
    [InlineData(0, 3.5, 3)]
    [InlineData(0, 1000, 30)]
    [InlineData(45, 3.5, 45)]
    public void EnergyRecoversWhileAwayUpToTheCapAndBoughtEnergyIsKept(int start, double periods, int expected)
    {
        Energy = start;
        User.Save(true);
        Restart(periods * User.ShopCH.EnergySystem.TimeToRecover);
        Assert.Equal(expected, Energy);
        // Below the cap a timer is still running: after 3.5 periods half a period is left, and the
        // range allows for the time that the restart itself takes.
        if (expected < User.GetTotalEnergy())
            Assert.InRange(Save.User.EnergyTimer.RemainingTimeInS / User.ShopCH.EnergySystem.TimeToRecover, 0.4, 0.5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void VipHandsOutTheKeysOfTheClubsRankAndNothingForARankWithNoChest(bool hasChest)
    {
        var rank = Game.GetCH<ClubCH>().GetSpecsByClubRank(Club.Rank);
        var key = Game.GetCH<ChestGenerationCH>().GetChestConfigById(rank.ChestId)!.ChestKeyId;
        if (!hasChest)
            rank.Data.m_ChestId = "NoSuchChest";
        var before = Wallet.GetAmount(CurrencyType.CHEST_KEY, key);

        User.GetVipReward();

        Assert.Equal(
            (before + (hasChest ? rank.NbKey : 0), hasChest),
            (Wallet.GetAmount(CurrencyType.CHEST_KEY, key), Save.Ftue.NeedTooltipVipFreeKeys)
        );
    }

    [Fact]
    public void ExperienceStopsAtALevelUntilItsRewardsAreTaken()
    {
        var level = Save.User.Level;
        User.AddXp(1e6);
        User.AddXp(5);
        // The million stops at the amount the level needs, and the 5 added afterwards changes
        // nothing.
        Assert.Equal(User.ConfigUser.GetXpNeededToLevelUp(level), Wallet.GetAmount(CurrencyType.XP));
        var coins = Coins;
        User.ConfirmLevelUp(-1, -1, -1);
        // Confirming raises the level by one and empties the experience; none of the surplus
        // carries over, and coins stay as they were.
        Assert.Equal((level + 1, 0, coins), (Save.User.Level, Wallet.GetAmount(CurrencyType.XP), Coins));
    }

    [Fact]
    public void NoTwoDealsOfADaySellTheSameItem()
    {
        // Deals are generated 200 times, to give a repeated item many chances to appear.
        for (var day = 0; day < 200; day++)
        {
            User.GenerateDailyDeals();
            var deals = Save.User.DailyDealsHandlers;
            Assert.Equal(Economy.DailyDealSlots, deals.DistinctBy(deal => (deal.Type, deal.Id)).Count());
            Assert.All(deals, deal => Assert.True(deal.Amount >= 1 && Wallet.Get(deal.Type, deal.Id) is not null));
        }
    }

    [Fact]
    public void AnEndedOfferIsShownAgainOnlyAsANewOne()
    {
        var trigger = User.LDProgressionCH.Data.m_SpecialOfferTriggers[0];
        // The callback marks a check that offered nothing, so an offer counts as shown when it was
        // not called. Screens are cleared so that each check starts alike.
        bool Shown()
        {
            var skipped = false;
            User.CheckAdvancementSpecialOffer(trigger.m_LDLevel, trigger.m_Context, () => skipped = true);
            var shown = !skipped;
            Game.Cleared();
            return shown;
        }
        Assert.True(Shown());
        var offer = Assert.Single(User.GetRunningSpecialOffers());
        // One second past the offer's remaining time, the same trigger must stay silent until the
        // delay between equal offers has also passed.
        Game.Clock.Advance(offer.Timer!.RemainingTimeInS + 1);
        Game.Tick();
        Assert.False(Shown());

        Game.Clock.Advance(User.ShopCH.DelayBetweenSameSOs);
        Assert.True(Shown());
        // Single also proves that the ended offer is no longer in the list beside the new one.
        Assert.NotSame(offer, Assert.Single(Save.User.SpecialOffersHandlers));
    }

    [Fact]
    public void VipLastsAsLongAsItsSubscriptionAndPaysItsKeysOnce()
    {
        Save.UpgradeClubRank(3);
        Assert.True(User.IapService.CallPurchaseProduct(AppKeys.VIPPackID, "Shop"));
        Game.Wait(0.5);
        Game.Tap("Store_Confirm");
        Game.Wait(1);
        var keys = User.GetNbAvailableKeys();
        Assert.True(Save.User.IsVip && keys > 0);

        Restart(Seconds.Day);
        Assert.True(Save.User.IsVip);
        Restart(DesktopStoreTPA.SubscriptionDays * Seconds.Day);
        Assert.False(Save.User.IsVip);
        // The count is unchanged after both restarts, so the keys were handed out at the purchase
        // and not again.
        Assert.Equal(keys, User.GetNbAvailableKeys());
    }

    [Fact]
    public void AFailedAdLeavesNothingBehindForTheNext()
    {
        var (ads, toggles, answers) = (Game.Router.Services.Get<AdsTP>(), new List<bool>(), new List<string>());
        var callbacks = new AdsCallbacks(_ => answers.Add("paid"), onAdsError: _ => answers.Add("failed"));
        User.LocalSave.OnToggleSFX += toggles.Add;
        // The first launch finds no ad and the second finds one, so anything left by the failure
        // would disturb the second.
        foreach (var available in new[] { false, true })
        {
            ads.IsRVAdsAvailable = available;
            User.LaunchAdGDPR(Game.GetCH<AdsServiceCH>().GetContext(AdPlacement.RV_GlobalBoost), callbacks);
            Game.Wait(AdSheet.Seconds + 2);
        }
        Assert.Equal(["failed", "paid"], answers);
        // Two launches give just one pair of sound toggles; a leftover handler would add more
        // entries.
        Assert.Equal([true, false], toggles);
        Assert.Equal(1, User.LocalSave.TotalAdsWatched);
        Assert.Null(Game.Screen<OverlayController>());
    }

    [Fact]
    public void AnExportedSaveLoadsBackButNothingOutsideItsFolderDoes()
    {
        Coins = 77;
        User.Save(true);
        Assert.True(User.ExportSave("before"));
        Coins = 5;
        User.Save(false);
        // The refused names are a path that climbs out of the folder, an empty name and a name
        // never exported.
        Assert.All(["../Saves/before", "", "absent"], name => Assert.False(User.ImportSave(name)));

        Assert.True(User.ImportSave("before"));
        // The wait outlasts the deferred save requested at 5 coins, so that request must not
        // overwrite the imported 77.
        Game.Loaded().Cleared().Wait(3);
        Assert.Equal(77, Coins);
    }
}
