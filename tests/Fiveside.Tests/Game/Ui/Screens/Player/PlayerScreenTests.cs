/*
 * Drives the player sheet, the rank-up cutscene, the comparison and the ranking screens through a
 * running game, and checks what they show and what they change. A test first sets up the save, the
 * wallet and a player taken from the base class, then opens a screen with Game.Open, which also
 * lets some time pass, and acts through taps by control name or by point. Results are read from
 * the player and the save, or from the stage's node tree. Setup has to come before the opening,
 * and a price or rate has to be read before the action that moves it. OpenRankUp is the shared way
 * into the cutscene for the tests on its ending and its skills.
 */
namespace Fiveside.Tests.Game.Ui.Screens.Player;

public sealed class PlayerScreenTests : SquadTest
{
    /// <summary>
    /// A constant because an attribute argument must be one; the income test puts this skill in the
    /// goalkeeper's passive slot 0.
    /// </summary>
    private const int BlockingKeeperSkill = 34;

    /// <summary>
    /// The wallet holds the exact price of 14 points. The first tap, with the saved preference of 7
    /// in force, buys 1; x10 brings the total to 11; Max can then pay for only the 3 left, which
    /// makes 14.
    /// </summary>
    [Fact]
    public void EachMultiplierBuysWhatTheWalletStillPays()
    {
        Save.UserInfos.PlayerDetailMultiplierPreference = 7;
        var player = Striker;
        player.Xp = 0;
        // Priced after Xp is set to 0, so the sum covers the same 14 points the taps go on to buy.
        Coins = Players.GetPlayerXNextBasicUpgradesCosts(player, 14);
        Game.Open(PlayerDetailsController.WithSquad(player), 0.4);

        foreach (var (multiplier, expected) in new[] { (null, 1), ("Multiplierx10", 11), ("MultiplierMax", 14) })
        {
            if (multiplier is not null)
                Game.Tap(multiplier);
            Game.Tap("Train");
            Assert.Equal(expected, player.Xp);
        }
        // Buying in steps of 1, 10 and 3 must cost the same as the 14 points priced in one go,
        // with no coin left over.
        Assert.Equal(0, Coins);

        // With nothing in the wallet the tap must open the currency popup and leave the training
        // at 14.
        Game.Tap("Train");
        Game.WaitFor(nameof(NotEnoughCurrencyController), 1);
        Assert.Equal(14, player.Xp);
    }

    // The bar counts the training towards the next fifth of a star, and its caption says so: 75 points make the five
    // stars, so a fifth is 3 of them.
    [Theory]
    [InlineData(10)]
    [InlineData(27)]
    [InlineData(40)]
    [InlineData(72)]
    [InlineData(74)]
    public void TheTrainingBarFillsAndReadsAsThePlayersWayToHisNextStarPiece(int xp)
    {
        var player = Striker;
        player.Xp = xp;
        Game.Open(PlayerDetailsController.WithSquad(player), 0.4);

        // 75 / 25 gives 3 points a piece. At 10 points the remainder is 1, so the bar stands at a
        // third and the caption counts 1 of 3; 27 and 72 land exactly on a piece, so the bar is
        // empty there and not full.
        var perPiece = PlayerConfig.MaxExp / 25;
        var bar = Game.Stage.Root.Find<PlayerDetailsExperienceBar>()!;
        // The cast comes before the division; dividing the integers would give 0 for every
        // remainder.
        Assert.Equal((float)(xp % perPiece) / perPiece, bar.Shown, 3);
        Assert.Equal("PlayerDetails_NextStarPiece".Translate(xp % perPiece, perPiece), bar.Caption);
        // Wording looked for on the screen is passed to WaitFor inside quotes, while controllers
        // are passed by bare name.
        Game.WaitFor($"\"{bar.Caption}\"", 0.1);
    }

    // Two taps on the tabs in one frame leave one tab lit, and the train button buys as much of its count as can be had.
    [Fact]
    public void TheLitMultiplierIsTheOneTheTrainButtonBuys()
    {
        var player = Striker;
        player.Xp = 0;
        // Three points can be paid for, which is why x10 is expected to offer 3 below and x1 still
        // offers 1.
        Coins = Players.GetPlayerXNextBasicUpgradesCosts(player, 3);
        Game.Open(PlayerDetailsController.WithSquad(player), 0.4);
        var tabs = Game.Stage.Root.FindAll<MultiplierTab>().ToDictionary(tab => tab.Button.Node.Name);

        // In each pair the second tab tapped must win. The count is what the train button should
        // then offer: the tab's own number, or fewer if the wallet runs out first.
        foreach (
            var (first, second, count) in new[]
            {
                ("Multiplierx100", "Multiplierx1", 1),
                ("Multiplierx1", "Multiplierx10", 3),
            }
        )
        {
            Game.Jab(Game.PointOn(first), Game.PointOn(second));
            Game.Wait(0.3);
            // Compares the whole list of lit tabs, so a first tab left lit fails as surely as a
            // second one left dark.
            Assert.Equal([second], tabs.Where(tab => tab.Value.IsSelected).Select(tab => tab.Key));
            Game.WaitFor($"\"{"BasicUpgrade_TrainBtn".Translate(count)}\"", 0.1);
        }

        // Lit but three short of ten: grey, with its name still lit on the grey.
        var x10 = tabs["Multiplierx10"];
        Assert.Equal((Tone.Unavailable, "x10"), (x10.Button.Tone, x10.Button.Label.Text));
        Assert.Equal(Palette.Lemon, x10.Button.Label.Color);
        // A grey tab does not block the train button: this tap still buys the 3 points that can be
        // paid.
        Game.Tap("Train");
        Assert.Equal(3, player.Xp);
    }

    // The tabs keep their names whatever can be paid; one is grey when the wallet cannot pay its full count, or all that
    // the player can still take if that is less (75 points make his training), and max only when not a point can be had.
    [Theory]
    [InlineData(0, 3000, "")]
    [InlineData(0, 74, "x100")]
    [InlineData(0, 10, "x100")]
    [InlineData(0, 9, "x10 x100")]
    [InlineData(74, 3000, "")]
    [InlineData(70, 4, "x10 x100")]
    [InlineData(0, 0, "x1 x10 x100 Max")]
    public void AMultiplierThatCannotBuyItsFullCountIsGrey(int xp, int walletPoints, string grey)
    {
        var player = Striker;
        player.Xp = xp;
        // The wallet is given in points and turned into coins: 0 means one coin less than a single
        // point costs, 3000 a sum meant to cover everything, and other values the exact price of
        // that many. With 70 points trained and 4 payable, only 5 remain to be taken, so x10 and
        // x100 both fall short of 5 and go grey, while Max can still buy.
        Coins = walletPoints switch
        {
            0 => Players.GetPlayerXNextBasicUpgradesCosts(player, 1) - 1,
            3000 => 1e12,
            _ => Players.GetPlayerXNextBasicUpgradesCosts(player, walletPoints),
        };
        Game.Open(PlayerDetailsController.WithSquad(player), 0.4);

        var tabs = Game.Stage.Root.FindAll<MultiplierTab>().Select(tab => tab.Button).ToList();
        // The names are compared in order, so the grey names in the test data must follow the same
        // left-to-right order as the tabs.
        Assert.Equal(["x1", "x10", "x100", "Max"], tabs.Select(tab => tab.Label.Text));
        Assert.Equal(
            grey.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            tabs.Where(tab => tab.Tone == Tone.Unavailable).Select(tab => tab.Label.Text)
        );
    }

    [Fact]
    public void TheSheetsWalletStandsOnTheSheetClearOfTheHeader()
    {
        Game.Open(PlayerDetailsController.WithSquad(Striker), 0.6);
        var sheet = Game.Stage.Root.Find<PopupFrame>()!.Sheet.ScreenRect;
        // The label sits on a plate, and it is the plate, its parent, that is measured. Single
        // also fails the test if there is no such label or more than one.
        var purse = Game
            .Stage.Root.FindAll<Label>()
            .Single(label => label.Node.Name == "Purse")
            .Node.Parent!.ScreenRect;
        // Two opposite corners inside the sheet put the whole rectangle inside it.
        Assert.True(sheet.Contains(purse.Min) && sheet.Contains(purse.Max), $"{purse} is off the sheet {sheet}");
    }

    [Fact]
    public void AStarsIncomeBonusesAreWrittenWholeInTheIncomeWell()
    {
        var player = Striker;
        (player.Potential, player.BaseMaxRank, player.Rank) = (PlayerPotential.Rare, 21, 16);
        player.SetXPFromStars(1.7f);
        // Potential, ranks and XP are all set before the player's data is built, and the sheet
        // opens only after that.
        player.BuildData();
        Coins = 1e6;
        Game.Open(PlayerDetailsController.WithSquad(player), 0.4);
        Game.Tap("Multiplierx10");
        Game.Tap("Train");

        // The income's bonus, then the one while away: each in turn takes the caption's place, whole, and leaves the
        // coin and the figure beneath it uncovered.
        var income = Game.Stage.Root.Find<CashGenerationComponent>()!;
        var coin = income.Node.Find<Image>()!.Node.ScreenRect;
        foreach (var words in new[] { "income", "while away" })
        {
            Game.WaitFor($"\"{words}\"", 3);
            Game.Wait(0.3);
            var well = income.Node.ScreenRect;
            var plate = income.Node.FindAll<Label>().Single(label => label.Text == words).Node.Parent!.ScreenRect;
            // Fails only if the overlap is more than 1 both ways, so touching edges pass: an
            // overlap 20 wide and 0.5 high is allowed, one 20 by 2 is not.
            Assert.True(plate.Intersect(coin) is not { Width: > 1, Height: > 1 }, $"the bonus {plate} lies on {coin}");
            foreach (var label in income.Node.FindAll<Label>().Where(label => label.Text.Length > 0))
            {
                Assert.False(label.Overflows, label.Text);
                // Only the label's centre has to lie in the well; text too long for its own label
                // is caught by the overflow check before it.
                Assert.True(well.Contains(label.Node.ScreenRect.Center), $"{label.Text} is off the well");
            }
        }
    }

    [Fact]
    public void PagingWrapsRoundAndTrainsOnlyThePlayerShown()
    {
        var squad = Club.m_AvailablePlayers.OrderBy(player => player.HomePositionOrder).ToList();
        // ConvertAll copies the numbers at once. A lazy Select would be read only at the end and
        // would compare the new values with themselves.
        var before = squad.ConvertAll(player => player.Xp);
        Coins = 1e6;
        var details = Game.Open(PlayerDetailsController.WithSquad(squad[0]), 0.4);

        // Going back from the first player must land on the last, who gets the one point, and
        // going forward from him must return to the first.
        Game.Tap("PreviousPlayer");
        Game.Tap("Train");
        Game.Tap("NextPlayer");

        // Only the last player's entry is raised, so a point given to anyone else breaks the
        // comparison of the full lists.
        before[^1]++;
        Assert.Equal(before, squad.Select(player => player.Xp));
        Assert.Same(squad[0], details.m_PlayerGsh);
    }

    [Fact]
    public void ARankUpFollowsTheWalletAndIsNotBoughtByOneTrainingTapTooMany()
    {
        var player = Striker;
        (player.Xp, player.BaseMaxRank) = (PlayerConfig.MaxExp - 1, player.Rank + 1);
        var (rank, price) = (player.Rank, Players.GetRankUpgradeCost(player));
        // Exactly one point can be paid, and it is the last one missing, so the first tap on Train
        // both empties the wallet and completes the training.
        Coins = Players.GetPlayerXNextBasicUpgradesCosts(player, 1);
        Game.Open(PlayerDetailsController.WithSquad(player), 0.4);

        // The rank-up takes the train button's place: a second tap there, as it arrives, buys nothing, and the button
        // shows that it is not ready rather than standing there taking no press.
        var train = Game.PointOn("Train");
        Game.Tap(train);
        // The wallet now holds the full price of the rank-up, so unchanged coins after the next
        // tap show that the press was refused and not that money was short.
        Coins = price;
        Game.Tap(train);
        Assert.Equal(price, Coins);
        Assert.Empty(Game.Look().DeadControls);
        // After this pause the same button must accept a tap, which pays the price, raises the
        // rank by one and sets the training back to 0.
        Game.Wait(0.6);
        Game.Tap("RankUp");
        Game.WaitFor(nameof(PRUCutsceneController), 1);
        Game.Tick(5);

        Assert.Equal((rank + 1, 0, 0), (player.Rank, player.Xp, Coins));
        Assert.DoesNotContain(nameof(PlayerDetailsController), Game.Screens);
    }

    [Theory]
    [InlineData("TalentBoon", "FootballTalent_")]
    [InlineData("MaxRankBoon", "MaxPlayerRank_")]
    public void EachBoonBadgeOpensItsBubbleOnNothingElseThePlayerReads(string badge, string family)
    {
        // Raises each boon whose enum name begins with the family's prefix, so the badge under
        // test has levels behind it when the sheet opens.
        foreach (
            var type in Enum.GetValues<BoonType>()
                .Where(type => type.ToString().StartsWith(family, StringComparison.Ordinal))
        )
            Save.User.ClubBuilding.GetBoon(type)!.Data.m_Level = 6;
        Game.Open(PlayerDetailsController.WithSquad(Striker), 0.4);

        Game.Tap(badge);
        Game.Wait(0.4);

        Assert.True(Game.Look().Shows("\"Base value\""), Game.Look().WhyNot("\"Base value\""));
        Assert.Empty(HintCheck.Faults(Game.Stage));
    }

    [Fact]
    public void TheMaxRankRaiseOpensWhenAPlayerReachesTheStartersLimitAndSaysSoBefore()
    {
        // Wins the first three levels, then moves the current level and both last-reached markers
        // to 4 together.
        var progress = Save.User.LDProgression;
        Save.UserInfos.RegisterMatchFinished(MatchResult.Win);
        for (var won = 1; won < 4; won++)
            progress.CompleteLevel(won, stars: 1);
        progress.CurrentLevel = progress.LastLevelReachedHome = progress.LastLevelReachedWorldMap = 4;
        var keeper = Club.GetCurrentPlayerAtPosition(PlayerPosition.GoalKeeper)!;
        var limit = keeper.BaseMaxRank;

        // A player held one rank under the starters' limit: the sheet's button says what opens it.
        (Striker.BaseMaxRank, Striker.Rank, Striker.Xp) = (limit - 1, limit - 1, PlayerConfig.MaxExp);
        Game.Open(PlayerDetailsController.WithSquad(Striker), 0.4);
        Game.Tap("RaiseMaxRank");
        Game.WaitFor($"\"{"Ftue_PlayerRankRequired".Translate(limit)}\"", 0.5);
        // The tap must only give the reason; the upgrade screen opens further down, for the keeper
        // who stands at the limit itself.
        Assert.Null(Game.Screen<PlayerMaxRankUpgradeController>());
        Game.Tap("Close");
        Game.Wait(0.4);

        (keeper.Rank, keeper.Xp) = (limit, PlayerConfig.MaxExp);
        Game.Open(PlayerDetailsController.WithSquad(keeper), 0.4);
        Game.Tap("RaiseMaxRank");
        Game.WaitFor(nameof(PlayerMaxRankUpgradeController), 1);
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(100, true)]
    [InlineData(-1, true)]
    public void TheRankUpEndsOnItsNewFiguresWatchedOrSkipped(float chance, bool skips)
    {
        Game.FrameSeconds = 0.05;
        var preview = OpenRankUp(chance);
        // Going back this early must not end the show, since the waits below still expect its last
        // figures; the same call after Continue has appeared does close it.
        Game.Back();
        // Without skipping, the condition is false at once and no tap is made; the show then gets
        // 15 seconds to finish instead of 1.
        for (var taps = 0; skips && taps < 8; taps++)
            Game.Tap(Camera.ScreenSize / 2);

        Game.WaitFor("Continue", skips ? 1 : 15);
        // The expected figures come from the preview made before the show, so what the screen ends
        // on must match what was worked out for the next rank.
        Game.WaitFor($"\"{Game.GetMC<RevenueGenerationMC>().GetDisplayForm(preview.ActualBasketBallAttribute)}\"", 3);
        Game.WaitFor($"\"Rank {preview.Rank}\"", 0.1);
        Game.Back();
        Assert.DoesNotContain(nameof(PRUCutsceneController), Game.Screens);
    }

    /// <summary>
    /// Nothing is tapped and the show is not watched to its end before the restart, so the new
    /// skill levels must already be saved when the cutscene opens. Both skills start at level 1 and
    /// must come back at 2.
    /// </summary>
    [Fact]
    public void SkillsWonInARankUpAreSavedWithIt()
    {
        OpenRankUp(chance: 100);
        Restart();
        Assert.Equal([2, 2], [Striker.AttackSkill!.Level, Striker.DefenseSkill!.Level]);
    }

    [Theory]
    [InlineData(SkillCatalog.CrowdFavourite)]
    [InlineData(BlockingKeeperSkill)]
    public void EveryScreenShowsThePlayersIncomeAsTheRulesPayIt(int passive)
    {
        // A boost running, so that a figure without it would not pass for one with it.
        Save.GlobalBoost.BoostFactor = 2;
        Save.GlobalBoost.SetDuration(3_600_000);
        Save.GlobalBoost.RestartTimer();
        var (revenue, keeper) = (
            Game.GetMC<RevenueGenerationMC>(),
            Club.GetCurrentPlayerAtPosition(PlayerPosition.GoalKeeper)!
        );
        (keeper.BaseMaxRank, keeper.Xp) = (keeper.Rank + 1, PlayerConfig.MaxExp);
        keeper.ReplacePassiveSkill(0, passive, level: 1);
        // Read after the skill is in place and the boost is running, so the rate takes both in.
        var rate = revenue.GetPlayerIncomeRateWithBoosts(keeper);
        string PerSecond(double figure) => $"\"{"GenerationPerSecond".Translate(revenue.GetRateDisplayForm(figure))}\"";

        // Home: the keeper's card holds what his loops paid.
        keeper.ResetAvailableAmount();
        keeper.ResetLastGenerationDate();
        // Two and a half loops pass but only the two finished ones pay. With a loop of 10 and a
        // rate of 3 the card should hold 60, not 75. The amount and the date are reset first so
        // that nothing earned earlier counts.
        Game.Clock.Advance(2.5 * keeper.GenerationDelayContext);
        Save.UserInfos.LastUserPresenceDate = QuorvelDate.Now;
        revenue.UpdateRevenue();
        Assert.Equal(2 * keeper.GenerationDelayContext * rate, keeper.AvailableAmount, tolerance: 2);
        Game.Open(new HomeController(false, "") { PreventAutoPopupTrigger = true });
        var card = Assert.Single(Game.Stage.Root.FindAll<PlayerCardSubView>(), card =>
            card.Node.FindAll<Label>().Any(label => label.Text == keeper.LastName)
        );
        Assert.Contains(card.Node.FindAll<Label>(), label =>
            label.Text == revenue.GetDisplayForm(keeper.AvailableAmount)
        );

        // His sheet counts the boost in; his rank-up shows, under its own label, the income without boosts, from
        // the old rank's to the new one's.
        Game.Open(PlayerDetailsController.WithSquad(keeper), 0.4);
        Game.WaitFor(PerSecond(rate), 1);
        // Must be read before the cutscene opens, because opening it raises the keeper's own rank
        // and with it this rate.
        var before = revenue.GetPlayerMaxIncomeRate(keeper);
        Game.Open(new PRUCutsceneController(keeper, Players.GetNextRankPlayer(keeper), 0, 0, 0), 0.3);
        // Still hidden, it waits for the talent to have risen.
        Assert.Contains(
            Game.Stage.Root.FindAll<RisingFigure>().SelectMany(figure => figure.Node.FindAll<Label>()),
            label => $"\"{label.Text}\"" == PerSecond(before)
        );
        Game.WaitFor("Continue", 15);
        Assert.True(revenue.GetPlayerMaxIncomeRate(keeper) > before);
        Game.WaitFor(PerSecond(revenue.GetPlayerMaxIncomeRate(keeper)), 3);
        Game.WaitFor($"\"{"PlayerRankUpgrade_MaxIncomeNoBoost".Translate()}\"", 1);
    }

    // The comparison's card counts the boosts in and the rank-up leaves them out, as their own parts say: each label
    // must name which it is, so that one player's two figures never read as two answers to one question.
    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void TheComparisonAndTheRankUpSayWhetherTheirMaxIncomeCountsTheBoosts(float boost)
    {
        Save.GlobalBoost.BoostFactor = boost;
        Save.GlobalBoost.SetDuration(3_600_000);
        Save.GlobalBoost.RestartTimer();
        var (revenue, keeper) = (
            Game.GetMC<RevenueGenerationMC>(),
            Club.GetCurrentPlayerAtPosition(PlayerPosition.GoalKeeper)!
        );
        keeper.BaseMaxRank = keeper.Rank + 1;
        var (plain, boosted) = (
            revenue.GetPlayerMaxIncomeRate(keeper),
            revenue.GetPlayerMaxIncomeRateWithBoosts(keeper)
        );
        // Ties the two figures together through the rules' own boost factor. At a boost of 1 they
        // may come out alike, and then the labels alone tell them apart.
        Assert.Equal(plain * revenue.GetIncomeBoosts(timedBoosts: true, afk: false), boosted, tolerance: 1);
        // No quotes here, unlike the helper in the test above, because the result is compared with
        // label texts directly.
        string PerSecond(double figure) => "GenerationPerSecond".Translate(revenue.GetRateDisplayForm(figure));

        // Each screen is opened only when the loop reaches it, and its texts are read before the
        // next one opens. Both figures are already fixed by then, so the rank-up at the end cannot
        // shift them.
        var screens = new (Func<Node> Open, string Label, double Figure)[]
        {
            (
                () =>
                {
                    Game.Open(
                        new PlayerComparisonController(Striker, keeper, PlayerComparisonState.PlayerDetails),
                        0.4
                    );
                    // The comparison shows two players, so the card is picked by the keeper's
                    // name.
                    return Game
                        .Stage.Root.FindAll<PlayerOverviewSubView>()
                        .Single(card => card.Node.FindAll<Label>().Any(label => label.Text == keeper.Name))
                        .Node;
                },
                "Max with boosts",
                boosted
            ),
            (
                () =>
                {
                    // Read 0.3 seconds in, when the show still holds the old rank's income, which
                    // is the figure taken before it opened.
                    Game.Open(new PRUCutsceneController(keeper, Players.GetNextRankPlayer(keeper), 0, 0, 0), 0.3);
                    return Game
                        .Stage.Root.FindAll<RisingFigure>()
                        .Single(figure => figure.Node.FindAll<Label>().Any(label => label.Text.Contains("income")))
                        .Node;
                },
                "Max income, no boost",
                plain
            ),
        };
        foreach (var (open, label, figure) in screens)
        {
            var texts = open().FindAll<Label>().Select(text => text.Text).ToList();
            Assert.Contains(label, texts);
            Assert.Contains(PerSecond(figure), texts);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void TheUserStandsJustBelowTheRivalOfTheCurrentLevel(int rivalsBeaten)
    {
        var levels = Game.GetCH<LDProgressionCH>().m_LevelHandlers.FindAll(level => level.IsRankedTeam);
        // Null once the count passes the last rival, as int.MaxValue does; the current level is
        // then set one past the last ranked level.
        var rival = levels.ElementAtOrDefault(rivalsBeaten);
        Save.User.LDProgression.CurrentLevel = rival?.Level ?? levels[^1].Level + 1;

        var rows = Game.Open(new RankingController(RankingScreenTriggerSource.Prematch, fromPrematch: true), 0.4).Rows;

        var user = Assert.Single(rows, row => row.Type == RankedPlayerType.userVersus);
        // With 20 ranked levels, none beaten puts the user at 21, and three beaten at 18 with the
        // rival at 17. With all beaten the difference is held at 0, so the user is first and no
        // rival row is expected.
        Assert.Equal(Math.Max(levels.Count - rivalsBeaten, 0) + 1, user.Place);
        Assert.Equal(
            rival is null ? [] : [user.Place - 1],
            rows.Where(row => row.Type == RankedPlayerType.boss).Select(row => row.Place)
        );
        Game.WaitFor("\"Challenger\"", 0.1);
    }

    [Fact]
    public void TheLeagueShowsOtherUnlockedModesAndPutsTheModeBack()
    {
        var progress = Save.User.LDProgression;
        (progress.CurrentLevel, Save.Ftue.FtueDifficultyModeComplete) = (Game.GetCH<LDProgressionCH>().MaxLevel, true);
        Game.Open(new RankingController(RankingScreenTriggerSource.WorldMap, fromPrematch: false), 0.4);

        // The tap on Hard changes the mode in the progress itself, and the one on Hell must leave
        // it at Hard. Closing therefore has to put Normal back, or the league would change the
        // mode being played.
        Game.Tap("RankingHard");
        Game.Tap("RankingHell");
        Assert.Equal(LevelDifficultyMode.Hard, progress.CurrentDifficultyMode);
        Game.Tap("Close");
        Assert.Equal(LevelDifficultyMode.Normal, progress.CurrentDifficultyMode);
    }

    /// <summary>
    /// Opens the cutscene for the striker with full training and one rank of room, and returns the
    /// next-rank preview for comparison. Opening it is what carries out the rank-up. The one chance
    /// value is passed for all three of the cutscene's chances.
    /// </summary>
    private PlayerSubGSH OpenRankUp(float chance)
    {
        var player = Striker;
        // The feed has nothing to say about this rank, so nothing opens over the show.
        (player.BaseMaxRank, player.Rank, player.Xp) = (13, 12, PlayerConfig.MaxExp);
        // Puts both active skills at level 1 before the preview is made, so a skill won in the
        // show is seen as level 2.
        foreach (var type in (SkillType[])[SkillType.Attack, SkillType.Defense])
            player.ReplaceActiveSkill(type, player.GetSkillsIds_Position(type)[0], level: 1);
        var preview = Players.GetNextRankPlayer(player);
        Game.Open(new PRUCutsceneController(player, preview, chance, chance, chance), 0.3);
        return preview;
    }
}
