/*
 * Plays matches and opens chests in a running game, then checks that rewards are credited once,
 * that the screens lead on as they should, and that advice and labels agree with the rules behind
 * them. Match tests start with Game.Finish, which takes the level and the two scores, and then
 * walk the postmatch screen. Chest tests either go through the home screen's slots or call
 * ChestManagementMC directly. Coins and Gems are live balances, so tests set them first and read
 * them again after the action. Tap does the waiting between presses, and GoHome must come before
 * any press on a home slot.
 */
using Fiveside.Workbench.Galleries;

namespace Fiveside.Tests.Game.Ui.Screens;

public sealed class RewardScreenTests : SquadTest
{
    private ChestManagementMC Chests => Game.GetMC<ChestManagementMC>();
    /// <summary>
    /// The setter replaces the balance, so a test that starts from 0 can read what was credited
    /// straight from the getter.
    /// </summary>
    private double Gems
    {
        get => Wallet.GetAmount(CurrencyType.HC);
        set => Wallet.SetAmount(CurrencyType.HC, value);
    }

    [Fact]
    public void A_win_pays_and_boosts_once_and_leads_home()
    {
        // From zero, the balance after the match is the payment itself.
        Coins = 0;
        var screen = Game.Finish(1, 3, 0);
        var paid = Coins;

        Tap("EndRanking", "Next");
        // The step is called in code on top of the press on Next, so a boost given twice would
        // show in the checks below.
        screen.TriggerBestPlayerStep();
        Game.WaitFor("Continue");
        // Both ways out are called one after the other, and together they must pay nothing more.
        screen.ReturnToHome();
        screen.Continue();
        Game.Wait(2);

        // Single demands exactly one boosted player and hands him back for the check of his timer.
        var boost = Assert
            .Single(Club.m_AvailablePlayers, player => player.IsBestPlayerBoosted)
            .m_BestPlayerBonusTimer!;
        // The configuration counts in seconds and the timer in milliseconds.
        Assert.Equal(Game.GetCH<MatchCH>().Postmatch_BestPlayerIncomeDuration * 1000, boost.Duration);
        Assert.True(paid > 0);
        Assert.Equal(paid, Coins);
        Assert.Contains(nameof(HomeController), Game.Screens);
        Assert.DoesNotContain(nameof(PostmatchController), Game.Screens);
    }

    [Fact]
    public void A_first_win_always_leads_to_its_best_player_and_a_replay_only_while_the_boost_is_worth_something()
    {
        // With no duration the boost is worth nothing, so a Next after the first win cannot be due
        // to its value.
        Game.GetCH<MatchCH>().Data.m_Postmatch_BestPlayerIncomeDuration = 0;

        var first = Game.Finish(1, 3, 0);
        Tap("EndRanking");
        Game.WaitFor("Next");
        // Three stars at the first try: both star rewards, side by side.
        var view = Game.Stage.Root.Find<PostmatchView>()!;
        Assert.True(view.FirstStarReward.Node.Active && view.SecondStarReward.Node.Active);
        // Beside them, how stars are won: one more for each lead that the level's table names.
        var rule = Game.Look().Texts.Single(label => label.Node.Name == "StarsRule").Text;
        // The index starts at 0, so the first lead is looked for behind one star and the second
        // behind two.
        foreach (var (index, lead) in Game.GetCH<LDProgressionCH>().StarsScoreDifference.Index())
            Assert.Contains($"{string.Concat(Enumerable.Repeat("<sprite=Icon_Star>", index + 1))} by {lead}", rule);
        // The whole squad lined up for the climb up the table, each in his own place.
        Assert.All(Club.m_AvailablePlayers, player => Assert.True(view.GetRankedPlayer(player.Position)!.Node.Active));
        // A number that is no position of the squad must give null instead of throwing.
        Assert.Null(view.GetRankedPlayer((PlayerPosition)5));
        first.ReturnToHome();
        Game.Wait(2);

        // A replay climbs no table.
        Game.Finish(1, 3, 0);
        // Continue is awaited first, so that Next is missing from a finished screen and not merely
        // late.
        Game.WaitFor("Continue");
        Assert.False(Game.Look().Shows("Next"));
    }

    [Fact]
    public void Clicks_that_land_where_Next_stood_while_the_next_footer_arrives_replay_nothing()
    {
        Game.Finish(1, 3, 0);
        Tap("EndRanking");
        Game.WaitFor("Next");
        Game.Wait(1);
        var next = Game.PointOn("Next");
        // The left of Next, where the replay button of the footer that follows it stands.
        var spot = next with { X = next.X - 200 };
        // This spot still lies on Next, so the press moves on to the footer that holds Retry.
        Game.Tap(spot);
        Game.WaitFor("Retry", 5);
        // A player still clicking there as that footer comes in, twice in a frame too, replays nothing.
        Game.Jab(spot, spot);
        Game.Tap(spot);
        Game.Wait(1);
        // Intersect keeps only these three names, so the list equals the single one when neither
        // home nor a new match has opened.
        Assert.Equal(
            [nameof(PostmatchController)],
            Game.Screens.Intersect([nameof(PostmatchController), nameof(HomeController), nameof(PrematchController)])
        );

        // Once in place, the footer takes a press.
        Game.Tap("Retry");
        Game.Wait(2);
        Assert.DoesNotContain(nameof(PostmatchController), Game.Screens);
    }

    [Fact]
    public void Advice_is_always_four_tips_and_what_can_be_paid_for_comes_first()
    {
        // Worked out anew on each call, so it follows the coins and xp set just before.
        List<RecoTileElement> Advice() => Recommendations.For(Players.Mediators, Club);
        Coins = 0;
        // Nothing can be paid for, yet every player can be trained in time: four tips, to save up for.
        var poor = Advice();
        Assert.Equal(4, poor.Count);
        // Tips may share a type or a player, but not both.
        Assert.Equal(4, poor.Select(tile => (tile.Type, tile.Player)).Distinct().Count());
        Assert.All(poor, tile => Assert.False(tile.Available));

        // Some skills may carry no configuration, and those cannot be used here.
        var skill = Club
            .m_AvailablePlayers.SelectMany(player => player.Skills)
            .First(known => known.SkillConfig is not null);
        Wallet.Add(CurrencyType.SKILL, 999, skill.Id);
        (Coins, Striker.Xp) = (1e9, PlayerConfig.MaxExp);

        var advice = Advice();
        // The order is part of the rule: the skill upgrade first, then a training, then the
        // striker's rank-up.
        Assert.Equal(
            [RecoTileType.PSU, RecoTileType.Training, RecoTileType.RankUp],
            advice.Take(3).Select(tile => tile.Type)
        );
        Assert.Equal(4, advice.Distinct().Count());
        Assert.All(advice.Take(3), tile => Assert.True(tile.Available));
        Assert.Equal((skill.Id, Striker), (advice[0].Skill!.Id, advice[2].Player));
        // The striker's stars are full, so another player's training, which can be done, is advised before his.
        Assert.DoesNotContain(advice, tile =>
            tile is { Type: RecoTileType.Training, Player: var player } && player == Striker
        );

        // A training can be done only when the coins pay for the whole of it, and so only while that much is left.
        var needed = PlayerConfig.RequireRank(Striker.Rank).PostMatchTileTrainingPointsNeeded;
        // Each limit is tried on both sides. If MaxExp were 100 and 10 points were needed, 90 xp
        // would leave just enough room and 91 would not, whatever the coins; with room to spare,
        // coins for 9 points are too few.
        foreach (
            var (xp, coinsFor, affordable) in (ValueTuple<int, int, bool>[])
                [
                    (0, needed, true),
                    (0, needed - 1, false),
                    (PlayerConfig.MaxExp - needed, needed, true),
                    (PlayerConfig.MaxExp - needed + 1, needed, false),
                ]
        )
        {
            // All players get the same xp, so that no one with more room left can supply a
            // training that the row rules out.
            Club.m_AvailablePlayers.ForEach(player => player.Xp = xp);
            Coins = Players.GetPlayerXNextBasicUpgradesCosts(Striker, coinsFor);
            var trainings = Advice().Where(tile => tile is { Type: RecoTileType.Training, Available: true }).ToList();
            Assert.True(
                trainings.Count > 0 == affordable,
                $"{xp} xp, coins for {coinsFor}: {trainings.Count} trainings"
            );
            // Holds trivially for the rows without a training; the check above has already settled
            // their count.
            Assert.All(trainings, tile => Assert.True(tile.TrainingValue >= needed));
        }
    }

    // However the odds stood and whatever the club can pay for, a match not won says why and what helps.
    [Theory]
    [InlineData(1, 0, 0, 1)]
    [InlineData(1, 1e9, 1, 1)]
    [InlineData(2, 0, 2, 2)]
    [InlineData(60, 0, 0, 3)]
    [InlineData(60, 1e9, 0, 1)]
    public void A_defeat_or_draw_always_says_why_and_gives_four_tips(int level, double coins, int scored, int conceded)
    {
        // Set before the match is finished, because the advice is drawn up from what the club can
        // pay for.
        Coins = coins;
        Game.Finish(level, scored, conceded);
        var view = Game.Stage.Root.Find<PostmatchView>()!;
        var why = Game.Look().Texts.Single(label => label.Node.Name == "ReachAdvice").Text;
        // An underscore betrays a translation key shown raw, such as Reach_Train, in place of its
        // words.
        Assert.True(why.Length > 0 && !why.Contains('_'), why);
        // ActiveInHierarchy also catches a tile that is itself on while a parent is hidden.
        Assert.All(view.Tiles, tile => Assert.True(tile.Node.ActiveInHierarchy));
    }

    // The hint of a match not won grows down from under the title and the tips stand on the footer: four lines of
    // hint, in the longest of the languages, stay clear of both.
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    public void A_four_line_hint_keeps_clear_of_the_title_and_the_tips(string language)
    {
        var texts = Game.GetCH<LocalizationCH>();
        // The language is switched before the match ends, so that the whole screen is written in
        // it.
        Game.Stage.Run(() => texts.SwitchLanguage(texts.GetLanguageHandler(language)!, unloadOther: true));
        Game.Finish(1, 0, 1);
        var view = Game.Stage.Root.Find<PostmatchView>()!;
        var hint = $"{"Reach_Train".Translate("1.25M", "12 h 30 min")} {"Reach_ChestReady".Translate()}";
        // Replaces the hint that the match produced, so its length does not depend on the state of
        // the club.
        Game.Stage.Run(() => view.Reach = hint);
        Game.Wait(0.5);

        var said = Game.Look().Texts.Single(label => label.Node.Name == "ReachAdvice").Node.ScreenRect;
        var title = Game.Look()
            .Texts.Single(label => label.Text == "Match_Postmatch_Defeat".Translate())
            .Node.ScreenRect;
        // The tip that reaches highest is the one that the hint could touch first.
        var tips = view.Tiles.Max(tile => tile.Node.ScreenRect.Top);
        // The screen's Y goes up.
        Assert.True(said.Height >= 4 * TextSizeCheck.LeastSize, $"{said} is not four lines");
        // Y is a rectangle's lower edge, so the title's Y must not lie below the hint's top.
        Assert.True(title.Y >= said.Top, $"{said} runs into the title {title}");
        // The gap runs from the hint's lower edge down to the highest tip: edges at 500 and 470
        // leave 30.
        Assert.True(said.Y - tips >= Space.Medium, $"{said} runs into the tips, whose top is {tips}");
    }

    // A rank-up starts a player's training again: his card and a defeat's training tip both show his stars empty. The
    // tip draws no gold where the coins would light them, only the card's green training chevrons, so that no star
    // is shown on it that his card does not show too.
    [Fact]
    public void A_training_tip_lights_only_the_stars_its_player_has_earned()
    {
        foreach (var player in Club.m_AvailablePlayers)
            player.Xp = 0;
        // Ample coins make the training affordable, the case in which a tip might be tempted to
        // light the stars it would bring.
        Coins = 1e9;
        Game.Finish(1, 0, 1);
        var tiles = Game.Stage.Root.Find<PostmatchView>()!.Tiles.Where(tile => tile.Node.Name == "Advice_Training");
        // The sprites for every filling from one point up to a full star, plus the plain star
        // icon; zero points is left out, since an empty star is what the tip should show.
        var gold = Enumerable
            .Range(1, StarSlot.Full)
            .Select(points => Sprites.Get(StarSlot.SpriteOf(points)))
            .Append(Sprites.Get("Icon_Star"))
            .ToList();
        var chevron = Sprites.Get("Indicator_Train_1");
        // Without a training tip the loop would check nothing and the test would pass.
        Assert.NotEmpty(tiles);
        foreach (var tile in tiles)
        {
            // Hidden images are left out, as a tile may hold gold stars that it does not show.
            var shown = tile.Node.FindAll<Image>().Where(image => image.Node.ActiveInHierarchy).ToList();
            Assert.DoesNotContain(shown, image => gold.Contains(image.Sprite!));
            Assert.Contains(shown, image => image.Sprite == chevron);
        }
    }

    [Fact]
    public void A_slots_chest_is_unlocked_bought_out_and_revealed()
    {
        var slot = Game.EarnChest();
        GoHome();
        // With no gems, OpenChest on the chest still being unlocked must lead to the popup for
        // missing currency.
        Gems = 0;
        Tap(
            nameof(ChestSlotType.Chest_Unlockable),
            "StartUnlock",
            nameof(ChestSlotType.Chest_OpenningInProgress),
            "OpenChest"
        );
        Assert.Contains(nameof(NotEnoughCurrencyController), Game.Screens);

        Gems = 1000;
        // Close removes that popup, and the same OpenChest button then succeeds with the new
        // balance.
        Tap("Close", "OpenChest");
        var (opening, focusedOnClose) = (Game.Screen<ChestOpeningController>()!, false);
        // The focus is read at the moment of the event, so home must already have it back when
        // listeners are told.
        opening.OnchestOpeningClose += () => focusedOnClose = Game.Screen<HomeController>()!.HasFocus;
        // Gems won from the chest land in the same balance as the price, so they are counted here
        // and taken off below; a chest without gems counts as 0.
        var won = opening.Chest.ChestContents.GetValueOrDefault(CurrencyType.HC, []).Sum(gems => gems.Amount);
        // One press more than there are items, then Collect: three items take four presses on
        // Reveal.
        Tap([.. Enumerable.Repeat("Reveal", 1 + opening.Chest.ChestContents.Sum(kind => kind.Value.Count)), "Collect"]);

        // Something was paid, but not everything: a price of 120 with 30 gems won leaves 910, and
        // 910 - 30 = 880 lies in the range.
        Assert.InRange(Gems - won, 1, 999);
        Assert.Equal((ChestSlotType.Chest_Empty, true), (slot.SlotType, focusedOnClose));
    }

    [Fact]
    public void Every_card_of_an_opened_chest_says_what_its_item_is()
    {
        var chest = Chests.GenerateChest(BuiltInChestGeneration.ShopChestId(3));
        Game.Open(new ChestOpeningController(chest), 1);
        Tap("Reveal", "Skip");
        Game.Wait(2);

        var user = Game.GetMC<UserManagementMC>();
        var expected = chest.ChestContents.SelectMany(kind =>
            kind.Value.Select(item =>
                kind.Key == CurrencyType.CUP ? "CurrencyName_CUP".Translate() : user.GetCurrencyName(kind.Key, item.Id)
            )
        );
        var cards = Game.Stage.Root.FindAll<ChestTokenComponent>().Where(card => card.Node.ActiveInHierarchy).ToList();
        // Both lists are sorted because the order of the cards does not matter, while two items
        // with the same name still need two cards.
        Assert.Equal(expected.Order(), cards.Select(card => card.Name).Order());
        var texts = Game.Look().Texts;
        // The name must be readable inside its own card, not just somewhere on the screen.
        Assert.All(cards, card =>
            Assert.Contains(texts, label => label.Node.IsWithin(card.Node) && label.Text == card.Name)
        );
    }

    [Fact]
    public void A_chests_popup_writes_its_coins_as_the_least_and_most_that_its_draws_pay()
    {
        var revenue = Game.GetMC<RevenueGenerationMC>();
        var id = BuiltInChestGeneration.ShopChestId(2);
        // The lowest and highest of 200 draws stand for the chest's limits, so the draws must come
        // close enough to both for the displayed figures to agree.
        var paid = Enumerable
            .Range(0, 200)
            .Select(_ =>
                Chests.GenerateChest(id, isReal: false).ChestContents[CurrencyType.SC].Sum(coins => coins.Amount)
            )
            .ToList();
        // A coin amount in a chest is a number of seconds of income, so it is multiplied by the
        // income rate before it is written out.
        string Coins(double seconds) => revenue.GetDisplayForm(seconds * revenue.IncomeRate);

        Game.Open(new ChestConfirmationController(Save.User.CreateChest(id), ChestPopupState.Shop, 10), 1);
        Assert.True(Game.Shows($"\"{"ChestPopup_Range".Translate(Coins(paid.Min()), Coins(paid.Max()))}\""));
    }

    [Fact]
    public void Chests_unlock_one_at_a_time_and_a_speed_up_can_finish_the_wait()
    {
        var (first, second) = (Game.EarnChest(), Game.EarnChest());
        Assert.Null(Chests.TryOpenSlot(first));
        // Evaluated from left to right: the first unlock starts, and while it runs the second is
        // refused.
        Assert.Equal((true, false), (Chests.TryStartUnlock(first.Chest), Chests.TryStartUnlock(second.Chest)));

        // One more than the whole unlock time, so nothing of the wait can be left.
        Chests.SpeedUp(first.Chest, first.Chest.ChestConfig!.UnlockTime + 1);
        Gems = 0;
        // The finished wait must also survive a restart.
        Restart();

        // The slot is looked up again because the restart loads the save anew; Single also shows
        // that the second chest has not become openable.
        var ready = Save.User.ChestSlotHandlers.Single(slot => slot.SlotType == ChestSlotType.Chest_Openable);
        Assert.NotNull(Chests.TryOpenSlot(ready));
        // An opened chest gives its contents once, and a second try yields null.
        Assert.Null(Chests.TryOpenSlot(ready));
    }

    /// <summary>
    /// A key opens the chest without any gems, the exact price is enough, one gem less is not, and
    /// a price of 0 without a key is refused rather than treated as free.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 50, true)]
    [InlineData(0, 50, 50, true)]
    [InlineData(0, 49, 50, false)]
    [InlineData(0, 50, 0, false)]
    public void A_shop_chest_takes_a_key_or_else_its_price(int keys, int gems, int price, bool opens)
    {
        var chest = Save.User.CreateChest(BuiltInChestGeneration.ShopChestId(1));
        Wallet.SetAmount(CurrencyType.CHEST_KEY, keys, chest.ChestConfig!.ChestKeyId);
        Gems = gems;

        var opened = Chests.TryBuy(chest, price);

        Assert.Equal(opens, opened is not null);
        // Gems drawn from the chest are taken off first. Opened chests then leave 0, either 50 -
        // 50 or the 0 held beside the key, and refused ones leave the balance as it was.
        Assert.Equal(
            opens ? 0 : gems,
            Gems - (opened?.ChestContents.GetValueOrDefault(CurrencyType.HC)?.Sum(won => won.Amount) ?? 0)
        );
    }

    [Fact]
    public void The_free_chest_plays_no_ad_while_it_cools_down()
    {
        var slot = Save.User.ChestSlotHandlers.Single(each => each.SlotType == ChestSlotType.Free_Chest);
        // Opening the free chest once starts its cool-down, so the press below falls within it.
        Chests.OpenFreeChest(slot.FreeChestTimer!, Game.GetCH<ChestGenerationCH>().GetRandomFreeChestId(), 600);
        GoHome();
        var screens = Game.Screens;

        Tap(nameof(ChestSlotType.Free_Chest));

        Assert.Equal(screens, Game.Screens);
        Assert.Null(Game.Stage.Root.Find<AdSheet>());
    }

    [Fact]
    public void Away_income_and_a_level_up_are_credited_once_however_often_they_are_pressed()
    {
        (Coins, Gems, Save.UserInfos.AfkRevenueAmount, Save.UserInfos.AfkTime) = (0, 0, 500, 3700);
        var away = Game.Open(new AFKReturnController());
        // The 500 saved is paid out as 1000, and calling LetsCollect twice afterwards must add
        // nothing.
        away.GetReward();
        away.LetsCollect();
        away.LetsCollect();
        // The saved amount and time are cleared with the payment, so no later return can collect
        // them again.
        Assert.Equal((1000, 0, 0), (Coins, Save.UserInfos.AfkRevenueAmount, Save.UserInfos.AfkTime));

        // Read before confirming, because afterwards Level + 1 would point to the following
        // level's reward.
        var reward = Game.GetCH<EconomicGlobalCH>().GetUserLevellingConfigByLevel(Save.User.Level + 1)!.HCReward;
        var levelUp = Game.Open(new UserLevellingPopUpController(Save.User));
        levelUp.ConfirmLevelUp();
        levelUp.ConfirmLevelUp();
        Game.Wait(2);
        Assert.Equal(reward, Gems);
    }

    /// <summary>
    /// Opens home with a won match on record and its automatic popups held back, since a popup
    /// would take the presses meant for the slots.
    /// </summary>
    private void GoHome()
    {
        Save.UserInfos.RegisterMatchFinished(MatchResult.Win);
        Game.Open(new HomeController(false, "") { PreventAutoPopupTrigger = true }, settleSeconds: 2.5);
        // A press on the grass between the cards ends the team value's lesson, and opens nothing.
        Game.Tap(new Vector2(540, 790));
        Game.Wait(0.7);
    }

    /// <summary>
    /// Waits up to 3 seconds for each target before pressing it, then gives the screen 0.7 seconds
    /// to change, so that the next name is looked for on what the press led to. The same name may
    /// be given several times in a row.
    /// </summary>
    private void Tap(params string[] targets)
    {
        foreach (var target in targets)
        {
            Game.WaitFor(target, 3);
            Game.Tap(target);
            Game.Wait(0.7);
        }
    }
}
