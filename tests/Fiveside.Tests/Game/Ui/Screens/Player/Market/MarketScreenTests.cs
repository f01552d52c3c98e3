/*
 * Follows purchases through a running game: extra max ranks, replacements, market signings and
 * missing tokens, along with the comparison of two players. The constructor brings the save to a
 * level where the market is open; a test then sets wallet and players, opens a controller, taps,
 * and compares what was paid with what was received. Some purchases are tapped twice within one
 * frame by Jab, to show that they are charged once. Kill restarts the game from what was already
 * written, after which players have to be fetched from the club again.
 */
namespace Fiveside.Tests.Game.Ui.Screens.Player.Market;

/// <summary>The market, its signings and replacements, the last ranks and the token popup, as a player meets them.</summary>
public sealed class MarketScreenTests : SquadTest
{
    /// <summary>
    /// A double holds whole numbers of this size exactly, so tests can compare Plenty - price for
    /// equality.
    /// </summary>
    private const double Plenty = 1e9;

    /// <summary>
    /// Goes to the wallet at every read and keeps no copy, so after a restart it shows what the
    /// save brought back.
    /// </summary>
    private double Gems
    {
        get => Wallet.GetAmount(CurrencyType.HC);
        set => Wallet.SetAmount(CurrencyType.HC, value);
    }

    /// <summary>A club at the market's gate and beyond.</summary>
    public MarketScreenTests()
    {
        var progress = Save.User.LDProgression;
        Save.UserInfos.RegisterMatchFinished(MatchResult.Win);
        // Completes levels 1 to 11 with one star each, which leaves level 12 as the one now
        // reached.
        for (var won = 1; won < Level; won++)
            progress.CompleteLevel(won, stars: 1);
        progress.CurrentLevel = progress.LastLevelReachedHome = progress.LastLevelReachedWorldMap = Level;
    }

    private const int Level = 12;

    /// <summary>
    /// Looked up at each read, so after a replacement it gives the new goalkeeper. Tests that
    /// follow one player keep him in a local.
    /// </summary>
    private PlayerSubGSH Keeper => Club.GetCurrentPlayerAtPosition(PlayerPosition.GoalKeeper)!;

    [Fact]
    public void TheSliderStopsAtTheTablesLastRankWhateverTheRankBelowIt()
    {
        var player = Keeper;
        var last = PlayerConfig.MaxRank;
        (player.BaseMaxRank, player.Rank) = (last - 3, last - 10);
        // The ranks left are counted from MaxRank, while the purchase raises BaseMaxRank. Both are
        // noted beforehand, so the test holds even where the two differ.
        var (left, before) = (last - player.MaxRank, player.BaseMaxRank);
        Gems = Plenty;
        var popup = Game.Open(new PlayerMaxRankUpgradeController(player, null));

        // Taps well to the right of the slider's centre, asking for as much as it can give. The
        // offer must stop at the ranks that are left.
        Game.Tap(Game.PointOn("RankSlider") + new Vector2(400, 0));
        Assert.Equal(left, popup.Offer.Ranks);
        Assert.True(Game.Shows($"\"{last}\""));

        // Read before the tap, while the popup still makes this offer.
        var price = popup.Offer.Price;
        Game.Tap("BuyMaxRank");
        Assert.Equal((last, before + left, Plenty - price), (player.MaxRank, player.BaseMaxRank, Gems));
        Assert.NotNull(Game.Screen<MPRUCutsceneController>());
    }

    [Fact]
    public void NoRankLeftCostsNothingAndBuysNothingEvenWithTheDiscount()
    {
        var player = Keeper;
        player.BaseMaxRank = PlayerConfig.MaxRank;
        var boon = Save.User.ClubBuilding.GetBoon(BoonType.MPRUCostReduction)!;
        // Raised two levels above its minimum so that a price reduction is in force; taken off a
        // price of nothing, it must not lead below zero.
        boon.Level = boon.UpgradeConfig.MinLevel + 2;
        Gems = 5;
        var popup = Game.Open(new PlayerMaxRankUpgradeController(player, null));

        Assert.Equal((0, 0), popup.Offer);
        // Two taps in one frame on an offer of nothing must leave the gems and the rank alone and
        // open no cutscene.
        Game.Jab(Game.PointOn("BuyMaxRank"), Game.PointOn("BuyMaxRank"));
        Game.Wait(0.5);
        Assert.Equal((5, PlayerConfig.MaxRank), (Gems, player.BaseMaxRank));
        Assert.Null(Game.Screen<MPRUCutsceneController>());

        // Paying a negative price would have credited the wallet, forced or not.
        Assert.False(Wallet.TrySpend(CurrencyType.HC, -1));
        Assert.False(Wallet.TrySpend(CurrencyType.HC, -1, force: true));
        Assert.False(Wallet.CanSpend(CurrencyType.HC, -1));
        Assert.Equal(5, Gems);
    }

    [Fact]
    public void TwoTapsOnTheLastRanksBuyThemOnceAndAKillKeepsThem()
    {
        var player = Keeper;
        Gems = Plenty;
        var before = player.BaseMaxRank;
        var popup = Game.Open(new PlayerMaxRankUpgradeController(player, null));
        var (ranks, price) = popup.Offer;
        Assert.True(ranks >= 1 && price > 0);

        Game.Jab(Game.PointOn("BuyMaxRank"), Game.PointOn("BuyMaxRank"));
        Game.Wait(0.5);
        Kill();

        // Fetched anew, because the player held above belongs to the game that was dropped.
        var keeper = Club.GetCurrentPlayerAtPosition(PlayerPosition.GoalKeeper)!;
        Assert.Equal((before + ranks, Plenty - price), (keeper.BaseMaxRank, Gems));
    }

    [Fact]
    public void TheCutsceneGivesTheMusicBackHoweverEarlyItCloses()
    {
        var sounds = SoundManagerView.Instance!;
        sounds.PlayMainLoop();
        var closed = new List<bool>();
        // Waits only 0.2 seconds, so that the scene is closed while its drumroll is still playing.
        Game.Open(new MPRUCutsceneController(Keeper, 12, 14, closed.Add), 0.2);
        Assert.False(sounds.IsAlreadyLooping(KeySounds.Main_Loop));
        Assert.True(sounds.IsAlreadyLooping(KeySounds.MPRU_Cutscene_Drumroll));

        Game.Back();
        Game.Wait(1);
        Assert.Null(Game.Screen<MPRUCutsceneController>());
        Assert.True(sounds.IsAlreadyLooping(KeySounds.Main_Loop));
        Assert.False(sounds.IsAlreadyLooping(KeySounds.MPRU_Cutscene_Drumroll));
        // The callback must have come exactly once, with true, even though the scene was cut
        // short.
        Assert.Equal([true], closed);
    }

    // The candidates' cards are shown smaller than on the market, and each of their texts is still set at the least size.
    [Fact]
    public void EveryTextOfTheReplacementPageReadsAtTheLeastSize()
    {
        Game.Open(new PlayerReplacementController(Keeper), 1.5);

        var view = Game.Stage.Root.Find<PlayerReplacementView>()!;
        var small = view
            .Node.FindAll<Label>()
            .Where(label => label.Node.ActiveInHierarchy && !string.IsNullOrWhiteSpace(label.PlainText))
            .Where(label => label.Style.Size * DrawnScale(label.Node) < TextSizeCheck.LeastSize - 0.5f)
            .Select(label => label.PlainText);
        Assert.Empty(small);

        // The second row of the matrix is where one unit of height ends up on screen, so its
        // length is the vertical scale, even for a turned node.
        static float DrawnScale(Node node) => new Vector2(node.LocalToScreen.M21, node.LocalToScreen.M22).Length();
    }

    [Fact]
    public void APlayerWhoIsNotVipDrawsANewBatchForAVideo()
    {
        var popup = Game.Open(new PlayerReplacementController(Keeper));
        // Copied to a list of its own, so that the comparison below still has the old batch
        // whatever the popup does with its list.
        var before = popup.m_PlayerSubGSHes.ToList();

        Game.Tap("NewBatchAd");
        // Long enough for the video to finish, since the new batch is drawn only after it.
        Game.Wait(5);
        Assert.Equal(1, Save.UserInfos.NbPlayerReplacementFreeBatchCollected);
        Assert.NotEqual(before, popup.m_PlayerSubGSHes);
    }

    [Fact]
    public void AVipsFreeBatchesComeBackAtMidnightWithoutARestart()
    {
        Save.User.IsVip = true;
        var infos = Save.UserInfos;
        // The day's allowance is used up before the clock moves on. A batch can then be free only
        // if the count has started again.
        infos.NbPlayerReplacementFreeBatchCollected = Config.VipConfig.BPRFreeRebatchPerDay;
        Game.Clock.Advance(Seconds.Day);
        var popup = Game.Open(new PlayerReplacementController(Keeper));
        var before = popup.m_PlayerSubGSHes.ToList();

        Game.Tap("NewBatchAd");
        Game.Wait(0.5);
        // The count reads 1, not the allowance plus one: it went back to zero and this batch was
        // added.
        Assert.Equal(1, infos.NbPlayerReplacementFreeBatchCollected);
        Assert.NotEqual(before, popup.m_PlayerSubGSHes);
    }

    [Fact]
    public void ABatchIsDrawnOnlyOnceItIsPaidFor()
    {
        var cost = Game.GetCH<TransferMarketCH>().NewBatchCost;
        // Exactly the price of one batch, so taking a single gem away makes it unaffordable.
        Gems = cost;
        var popup = Game.Open(new PlayerReplacementController(Keeper));
        var first = popup.m_PlayerSubGSHes.ToList();

        // The gems go without the button hearing of it, so it still offers the batch.
        Wallet.Require(CurrencyType.HC).SetAmount(cost - 1, sendOnAmountChangeImmediately: false);
        Game.Tap("NewBatch");
        Assert.Equal(first, popup.m_PlayerSubGSHes);
        Assert.Equal(cost - 1, Gems);

        // With the price back in the wallet the same button must draw a batch and leave nothing
        // over.
        Gems = cost;
        Game.Tap("NewBatch");
        Game.Wait(0.5);
        Assert.Equal(0, Gems);
        Assert.NotEqual(first, popup.m_PlayerSubGSHes);
    }

    [Fact]
    public void ACandidateCostsWhatHisCardSaidAndEndsTheReplacement()
    {
        // Replacement prices are set apart from the market's, as a configuration may.
        foreach (var skill in PlayerConfig.m_PlayerSkillsHandler)
            skill.Data.m_BPRCostFactorPerLevel = [.. skill.Data.m_TMCostFactorPerLevel.Select(factor => factor * 4)];
        Coins = Plenty;
        var starter = Keeper;
        starter.Potential = PlayerPotential.Common;
        var popup = Game.Open(new PlayerReplacementController(starter), 1.5);
        foreach (var shown in popup.m_PlayerSubGSHes)
        {
            var charged = Players.GetHiringCost(shown, PlayerRecruitmentSource.TransferMarket);
            // Unless the two sources give different prices, finding the right one on the card
            // would prove nothing.
            Assert.NotEqual(charged, Players.GetHiringCost(shown, PlayerRecruitmentSource.BasicReplacement));
            Assert.True(Game.Shows($"\"{Wallet.GetDisplayForm(charged)}\""));
        }

        Game.Tap("MarketCard");
        Game.WaitFor(nameof(TMPlayerDetails), 2);
        Game.Wait(0.5);
        // The tap opens whichever candidate's card it finds, so the player and his price are read
        // from the details page.
        var candidate = Game.Screen<TMPlayerDetails>()!.m_PlayerGsh;
        var price = Players.GetHiringCost(candidate, PlayerRecruitmentSource.TransferMarket);
        Game.Tap("Sign");
        Game.Wait(1);
        Game.TapAny("PlayerDetails_Replace");
        Game.Wait(1);
        Assert.Equal(candidate.Name, Club.GetCurrentPlayerAtPosition(PlayerPosition.GoalKeeper)!.Name);
        Assert.Equal(Plenty - price, Coins);
        Assert.Null(Game.Screen<PlayerReplacementController>());
        Assert.Null(Game.Screen<SigningController>());
    }

    [Fact]
    public void AFreeVipSigningIsReportedOnceFromTheMarketToItsPlace()
    {
        Save.User.IsVip = true;
        Save.User.HasFreePlayer = true;
        Coins = Plenty;
        var offered = Clubs.GetAvailablePlayerInTheMarket(Club, TransferMarketMode.FreePlayer)[0];
        Assert.True(Clubs.IsFreePlayer(offered));
        // The home screen has to be there beneath the details, as it takes over the signing and
        // asks for the position.
        OpenMarketTab();
        Game.Open(new TMPlayerDetails(offered, PlayerRecruitmentSource.TransferMarket, isFreeVIPSigning: true));

        // Two taps in one frame must lead to one position screen and one reported signing.
        Game.Jab(Game.PointOn("Sign"), Game.PointOn("Sign"));
        Game.WaitFor(nameof(PlayerPositionSelectionController), 3);
        Game.Wait(1);
        Assert.Single(Game.Screens, name => name == nameof(PlayerPositionSelectionController));
        var starter = Club.m_AvailablePlayers.First(player =>
            Players.GetPositionType(player.Position) == Players.GetPositionType(offered.Position)
        );
        // Raises the click event for the starter directly, so the test does not depend on where
        // his card lies on screen.
        Game.Stage.Run(() => Players.OnPlayerClicked?.Invoke(starter));
        Game.Wait(1);
        Game.TapAny("PlayerDetails_Replace");
        Game.Wait(1);

        Assert.Contains(offered, Club.m_AvailablePlayers);
        // The free signing is used up and not a coin has been charged.
        Assert.Equal((false, Plenty), (Save.User.HasFreePlayer, Coins));
        Assert.Equal(1, Sent("vipFreePlayerSigned"));
    }

    [Fact]
    public void TokensGotElsewhereLeaveNothingToPayAndThePopupCloses()
    {
        var offered = NeedingTokens();
        // Without gems the popup can't be paid directly, so the player goes by way of the shop.
        Gems = 0;
        var popup = Game.Open(new NotEnoughTokenPopupController(CurrencyType.REQUIREMENT_TOKEN, offered));
        Assert.True(popup.Price > 0);

        Game.Tap("NEToken_Shop");
        Game.WaitFor(nameof(ShopPopupController), 2);
        foreach (var token in offered.RequirementTokens)
            Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, token.Amount, token.Type);
        // Enough to show a charge: had the popup taken anything on the way back, the final 100
        // would be less.
        Gems = 100;
        Game.Stage.Run(() => Game.Router.Close(Game.Screen<ShopPopupController>()!, immediate: false));
        Game.Wait(1);

        Assert.Null(Game.Screen<NotEnoughTokenPopupController>());
        Assert.Equal(100, Gems);
    }

    [Fact]
    public void BoughtTokensSurviveAKillAndArePaidOnce()
    {
        var offered = NeedingTokens();
        Gems = 1000;
        var popup = Game.Open(new NotEnoughTokenPopupController(CurrencyType.REQUIREMENT_TOKEN, offered));
        var price = popup.Price;

        Game.Jab(Game.PointOn("BuyTokens"), Game.PointOn("BuyTokens"));
        Game.Wait(0.5);
        Kill();

        Assert.Equal(1000 - price, Gems);
        // Each kind must hold exactly the amount required, so only what was missing was added, and
        // it outlived the restart.
        foreach (var token in offered.RequirementTokens)
            Assert.Equal(token.Amount, Wallet.GetAmount(CurrencyType.REQUIREMENT_TOKEN, token.Type));
    }

    [Fact]
    public void JokersCoverWhatTheyCanAndThePopupStaysForTheRest()
    {
        var skill = Striker.AttackSkill!;
        var needed = (int)skill.SkillConfig!.GetUpgradeCostByLevel(skill.Level);
        var jokers = Game.GetMC<UserManagementMC>().GetJokerTokenDataUsingTier(skill.SkillConfig.Tier)!;
        Wallet.SetAmount(CurrencyType.SKILL, 0, skill.Id);
        // One joker too few. If 10 tokens are needed, 9 jokers are spent, one token is still
        // missing, and the popup asks the price of that one.
        jokers.SetAmount(needed - 1);
        var popup = Game.Open(new NotEnoughTokenPopupController(CurrencyType.SKILL, skill));

        Game.Tap("UseJokers");
        Assert.Equal((needed - 1.0, 0.0), (Wallet.GetAmount(CurrencyType.SKILL, skill.Id), jokers.Amount));
        Assert.Equal(skill.SkillConfig.NotEnoughPricePerToken, popup.Price);
        Assert.NotNull(Game.Screen<NotEnoughTokenPopupController>());
        Assert.True(Save.Ftue.FtueSkillJokerTokenPartialCompleted);

        jokers.SetAmount(5);
        Game.Tap("UseJokers");
        Game.Wait(0.5);
        // Only one of the five new jokers is needed, so four remain and the popup closes.
        Assert.Equal((needed + 0.0, 4.0), (Wallet.GetAmount(CurrencyType.SKILL, skill.Id), jokers.Amount));
        Assert.Null(Game.Screen<NotEnoughTokenPopupController>());
    }

    [Theory]
    [InlineData(PlayerPotential.Common, false)]
    [InlineData(PlayerPotential.Rare, true)]
    public void AMarketSigningAsksForItsPlaceAndCelebratesOnlyAboveCommon(PlayerPotential potential, bool cutscene)
    {
        Coins = Plenty;
        var offered = Clubs.GetAvailablePlayerInTheMarket(Club, TransferMarketMode.Normal)[0];
        // A forward, whose place on the pitch stays in sight beside the popup.
        (offered.Potential, offered.Data.m_RequirementTokens, offered.Position) = (
            potential,
            [],
            PlayerPosition.AttackerLeft
        );
        var starter = Club.m_AvailablePlayers.First(player =>
            Players.GetPositionType(player.Position) == Players.GetPositionType(offered.Position)
        );
        // Fixes the starter at Common, so the offered player is either his equal or clearly above
        // him, depending on the case.
        starter.Potential = PlayerPotential.Common;
        OpenMarketTab();
        Game.Open(new TMPlayerDetails(offered, PlayerRecruitmentSource.TransferMarket, false));
        Game.Tap("Sign");
        Game.WaitFor(nameof(PlayerPositionSelectionController), 3);
        Game.Wait(1);

        Game.Tap($"Card_{starter.Position}");
        Game.Wait(1);
        // An equal potential asks first; a higher one does not.
        Assert.Equal(
            potential == PlayerPotential.Common,
            Game.Screen<ReplaceConfirmationController<ReplaceConfirmationView>>() is not null
        );
        Game.TapAny("PlayerDetails_Replace");
        Game.Wait(1);
        Assert.Equal(cutscene, Game.Screen<SigningController>() is not null);
        // The welcome says where the starter went, since no question did.
        if (cutscene)
            Game.WaitFor($"\"{"Signing_Replaced".Translate(starter.Name)}\"", 1);
        // Before the restart the very same object must hold the position. Afterwards objects are
        // new, so the later check goes by name.
        Assert.Same(offered, Club.GetCurrentPlayerAtPosition(starter.Position));
        Assert.DoesNotContain(offered, Club.GetMarket(TransferMarketMode.Normal));

        var coins = Coins;
        Kill();
        Assert.Equal(offered.Name, Club.GetCurrentPlayerAtPosition(starter.Position)!.Name);
        Assert.Equal(coins, Coins);
    }

    [Theory]
    [InlineData(PlayerComparisonState.Signing, false)]
    [InlineData(PlayerComparisonState.ReplaceConfirmation, true)]
    public void TheComparisonWeighsBothMarketValuesAndNamesTheStronger(PlayerComparisonState state, bool bench)
    {
        var offered = Clubs.GetAvailablePlayerInTheMarket(Club, TransferMarketMode.Normal)[0];
        var starter = Club.GetCurrentPlayerAtPosition(offered.Position)!;
        // The same player on both sides must balance at exactly one half.
        var comparison = Game.Open(new PlayerComparisonController(starter, starter, state));
        Assert.Equal(0.5, comparison.Balance);
        Assert.True(Game.Shows($"\"{starter.Name} is the stronger player\""));
        // Only a replacement sends somebody to the bench.
        Assert.Equal(bench, Game.Shows($"\"{"PlayerComparison_BenchPlayer".Translate()}\""));
    }

    // The sheet's counting figure shows a rate to the nearest coin; the comparison writes the same quantity alike.
    [Fact]
    public void TheComparisonWritesAnIncomeRateToTheNearestCoinAsTheSheetsCounterDoes()
    {
        var revenue = Game.GetMC<RevenueGenerationMC>();
        var offered = Clubs.GetAvailablePlayerInTheMarket(Club, TransferMarketMode.Normal)[0];
        // A user level whose club bonus puts the rate between two coins.
        Save.User.Data.m_Level = Enumerable
            .Range(1, 60)
            .First(level =>
            {
                Save.User.Data.m_Level = level;
                // Keeps a rate whose fraction is clear of a whole number, such as 12.4, so that
                // the rounded text differs from the unrounded one and the two checks below can
                // tell them apart.
                return revenue.GetPlayerMaxIncomeRateWithBoosts(offered) % 1 is > 0.05 and < 0.95;
            });
        var rate = revenue.GetPlayerMaxIncomeRateWithBoosts(offered);
        var starter = Club.GetCurrentPlayerAtPosition(offered.Position)!;
        Game.Open(new PlayerComparisonController(offered, starter, PlayerComparisonState.PlayerDetails), 1);

        Assert.True(Game.Shows($"\"{"GenerationPerSecond".Translate(Math.Round(rate))}\""));
        Assert.False(Game.Shows($"\"{"GenerationPerSecond".Translate(revenue.GetDisplayForm(rate))}\""));
    }

    [Fact]
    public void CardsSideBySideOnTheMarketHoldTheirSkillsAtTheSameHeightsWhateverTheyHold()
    {
        // Down the batch, a player with no passive beside one whose passive has the longest name.
        var longest = PlayerConfig
            .m_PlayerSkillsHandler.Where(skill => skill.ConfigType == SkillConfigType.Passive && skill.Enabled)
            .MaxBy(skill => skill.Name.Translate().Length)!;
        foreach (var (index, player) in Clubs.GetAvailablePlayerInTheMarket(Club, TransferMarketMode.Normal).Index())
        {
            // Players at even places in the batch get no passive skill and those at odd places get
            // one, so both sorts occur side by side.
            player.SelectPassiveSkills(PlayerRecruitmentSource.TransferMarket, index % 2);
            player.ReplacePassiveSkill(0, longest.Id, 1);
        }
        OpenMarketTab();

        // Cards whose tops round to the same pixel form a row. A card alone in its row has nothing
        // to be compared with and is dropped.
        var rows = Game
            .Stage.Root.FindAll<TransferMarketPlayerCardSubView>()
            .Where(card => card.Node.ActiveInHierarchy)
            .GroupBy(card => MathF.Round(card.Node.ScreenRect.Top))
            .Where(row => row.Count() > 1)
            .ToList();
        // Assert.All would pass with no rows at all, so there has to be at least one.
        Assert.NotEmpty(rows);
        Assert.All(rows, row =>
            Assert.Single(
                row.Select(card => card.SkillContainerSubView.Node.ScreenRect)
                    .Select(skills => (MathF.Round(skills.Top), MathF.Round(skills.Height)))
                    .Distinct()
            )
        );
    }

    private ShopCH Config => Game.GetCH<ShopCH>();

    // A signing from the market is handed to the home screen, which has it placed on the pitch.
    private void OpenMarketTab()
    {
        Save.UserInfos.HasOpenTMOnce = true;
        // Automatic popups are held back, because one of them could cover the tab that is tapped
        // next.
        Game.Open(new HomeController(false, "") { PreventAutoPopupTrigger = true }, 2);
        Game.Tap("MarketTab");
        Game.Wait(2);
    }

    /// <summary>
    /// Gives an offered player two token requirements and a wallet that leaves the first one short
    /// and meets the second exactly, so there is always something to pay for.
    /// </summary>
    private PlayerSubGSH NeedingTokens()
    {
        var offered = Clubs.GetAvailablePlayerInTheMarket(Club, TransferMarketMode.Normal)[0];
        offered.Data.m_RequirementTokens = [new(1, 3), new(2, 2)];
        Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, 1, 1);
        Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, 2, 2);
        return offered;
    }

    /// <summary>
    /// Counts the lines that contain the name over all analytics files. A line counts once even if
    /// the name occurs in it twice.
    /// </summary>
    private static int Sent(string name) =>
        Directory
            .GetFiles(Path.Combine(Host.Current.DataFolder, "analytics"))
            .Sum(file =>
            {
                // The game may still have the file open for writing. Sharing both read and write
                // lets it be read all the same.
                using var reader = new StreamReader(
                    new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
                );
                return reader.ReadToEnd().Split('\n').Count(line => line.Contains(name));
            });

    /// <summary>Drops the game without its quit path: it comes back with what it had written.</summary>
    private void Kill()
    {
        // Copied before Close, which may write more on its way out. Clearing the save and putting
        // the copy back discards whatever that added.
        var written = Game.Save.ToList();
        Game.Close();
        Game.Save.Clear();
        written.ForEach(entry => Game.Save.Add(entry.Key, entry.Value));
        Game.Away(5);
        Game.Loaded().Cleared();
    }
}
