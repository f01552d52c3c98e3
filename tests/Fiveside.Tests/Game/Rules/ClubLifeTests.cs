/*
 * Plays whole stretches of a club's life through a bot and compares the wallet, squad and save
 * with what the configuration promises. The bot's actions report whether they could be done, so
 * the loops run until it refuses and the assertions check both its successes and its refusals.
 * ReturnAfter closes a visit and opens the next one after the given seconds, and with 0 it is a
 * plain restart. The tests build on their own earlier steps: the tutorial comes first, then coins
 * and training, and only then the pages that need a player at his limit.
 */
namespace Fiveside.Tests.Game.Rules;

public class ClubLifeTests : GameTest
{
    private const double Night = 9 * Seconds.Hour;
    private readonly ClubBot m_Bot;

    public ClubLifeTests()
    {
        // Each tick moves the game on by half a second, which keeps the long waits below to few
        // frames.
        Game.FrameSeconds = 0.5;
        m_Bot = new ClubBot(Game).ReturnAfter(0);
    }

    private UserManagementMC User => Game.GetMC<UserManagementMC>();
    private double Energy => m_Bot.Wallet.GetAmount(CurrencyType.ENERGY);

    [Fact]
    public void AClubLivesItsLifeAndNoRestartLosesOrRepeatsAStep()
    {
        // The steps run through Step, so a restart is tried after each one; the wait lets the game
        // move on before the bot looks for the next.
        while (m_Bot.IsInTutorial)
        {
            Step(m_Bot.FollowTutorial);
            Game.Wait(20);
        }
        Assert.Equal(5, m_Bot.Club.m_AvailablePlayers.Count);

        m_Bot.Wallet.SetAmount(CurrencyType.SC, 1e9);
        Step(m_Bot.Train);
        Step(m_Bot.RankUp);
        m_Bot.Wallet.Add(CurrencyType.SKILL, 50, SkillCatalog.FirstAttackSkill);
        Step(m_Bot.UpgradeSkill);
        // RankUp is tried only when Train refuses, and the loop ends when both do. That brings
        // players to their limit, which the replacement after it depends on.
        while (m_Bot.Train() || m_Bot.RankUp())
            Game.Tick();
        Step(m_Bot.Replace);

        // Play returns a settlement and not a bool, so this lambda goes to the Action overload of
        // Step and a lost match is no failure. The level is read again on each pass, so a lost
        // level is played again until CanPlay refuses.
        while (m_Bot.CanPlay(m_Bot.Progress.CurrentLevel))
            Step(() => m_Bot.Play(m_Bot.Progress.CurrentLevel));
        Assert.True(m_Bot.Progress.CurrentLevel > 3);
        Step(m_Bot.TakeLevelUp);
        Step(m_Bot.TendChests);
        // Jumps to the level at which building opens, wherever the matches above have ended.
        m_Bot.Progress.CurrentLevel = BuiltInClubBuilding.OpeningLevel;
        Step(m_Bot.Build);
        Step(User.RefreshDailyDeals);
        // Noted before the day away, as the checks after it need the old balance and the old date
        // of the deals.
        var (coins, dealsDate) = (m_Bot.Wallet.GetAmount(CurrencyType.SC), Save.User.DailyDealsLastGenerationDate);
        (Save.UserInfos.CalendarClaimedToday, Save.UserInfos.CalendarLastTimeRewardClaimed) = (true, QuorvelDate.Now);

        m_Bot.ReturnAfter(Seconds.Day);

        // One day away has to bring income, full energy, the next day of the calendar, the
        // finished headquarters and a chest ready to open.
        Assert.True(m_Bot.Wallet.GetAmount(CurrencyType.SC) > coins);
        Assert.Equal(User.GetTotalEnergy(), Energy);
        Assert.Equal(User.GetDailyRewardCalendarFirstDay + 1, User.GetCalendarDailyRewardCurrentDay);
        Assert.Equal(2, Save.User.ClubBuilding.GetBuilding(BuildingType.HQ)!.Level);
        Assert.Contains(Save.User.ChestSlotHandlers, slot => slot.SlotType == ChestSlotType.Chest_Openable);
        Step(m_Bot.TendChests);
        Step(User.RefreshDailyDeals);
        Assert.NotEqual(dealsDate, Save.User.DailyDealsLastGenerationDate);

        // Building starts with the gems that the headquarters made overnight, from its bubble on the club map.
        var gems = m_Bot.Wallet.GetAmount(CurrencyType.HC) + Save.User.ClubBuilding.HCAmount;
        Assert.True(m_Bot.Build());
        Assert.Equal(0, Save.User.ClubBuilding.HCAmount);
        // The night finishes the works that Build has just started. The second return follows at
        // once, so a bonus credited again on loading would show in the gems below.
        m_Bot.ReturnAfter(Night).ReturnAfter(0);
        Assert.Equal(2, m_Bot.Club.Rank);
        // The expected sum counts the wallet and the bubble together, so gems lost or doubled
        // while being collected would both show. Only the bonus for reaching rank 2 is added.
        Assert.Equal(gems + User.ClubCH.GetSpecsByClubRank(2).PrestigeHCBonus, m_Bot.Wallet.GetAmount(CurrencyType.HC));
        Assert.All(m_Bot.Wallet.m_CurrencyHandlers, currency => Assert.InRange(currency.Amount, 0, double.MaxValue));

        // However rich, the club buys only what a page offers: the headquarters' own page is its ladder of ranks,
        // and once every page has been seen the club tab has nothing more to point at.
        m_Bot.Wallet.SetAmount(CurrencyType.SC, 1e15);
        m_Bot.Wallet.SetAmount(CurrencyType.CUP, 1e9);
        // Each round buys until the bot is refused, then stays away a day so that the works can
        // end and open the next purchases.
        for (var day = 0; day < 5; day++)
        {
            while (m_Bot.Build())
                Game.Tick();
            m_Bot.ReturnAfter(Seconds.Day);
        }
        var grounds = Save.User.ClubBuilding;
        var headquarters = grounds.GetBuilding(BuildingType.HQ)!;
        Assert.True(headquarters.Level > 2);
        Assert.True(m_Bot.Club.Rank > 2);
        // These boons must still be at level 1 and finished after five days of buying without
        // limit, which shows that the bot did not upgrade them apart from the headquarters.
        Assert.All(headquarters.UpgradeConfig.BoonIds.Where(type => type != BoonType.SCMultiplicator), type =>
            Assert.Equal((1, true), (grounds.GetBoon(type)!.Level, grounds.GetBoon(type)!.IsOver))
        );
        foreach (var building in grounds.m_BuildingHandlers)
        {
            building.UpgradeHasBeenSeen = true;
            building.GetBoons().ForEach(boon => boon.UpgradeHasBeenSeen = true);
        }
        Assert.Equal(0, Game.GetMC<ClubMapMC>().GetHomeBadgeCount());
    }

    // The bot pays what the pages charge and is shown what they show: the level-up popup gives the rewards of the
    // level reached, the market tab's first look deals its hand-picked batch, and a candidate's signing button asks
    // for the tokens on his card as well as his fee.
    [Fact]
    public void TheBotIsChargedAndShownWhatThePagesChargeAndShow()
    {
        while (m_Bot.IsInTutorial)
        {
            m_Bot.FollowTutorial();
            Game.Wait(20);
        }
        var levelling = User.ConfigUser;
        // Lands on level 4 from whatever level the tutorial left: from level 2 it adds 4 - 2 = 2.
        // The level-up taken below then reaches 5.
        Save.User.LevelUp(4 - Save.User.Level);
        Save.User.LockXPGain();
        var gems = m_Bot.Wallet.GetAmount(CurrencyType.HC);
        // If levels 4 and 5 gave the same gems, the check below could not tell which level's
        // reward was paid.
        Assert.NotEqual(
            levelling.GetUserLevellingConfigByLevel(4)!.HCReward,
            levelling.GetUserLevellingConfigByLevel(5)!.HCReward
        );
        Assert.True(m_Bot.TakeLevelUp());
        Assert.Equal(5, Save.User.Level);
        Assert.Equal(
            gems + levelling.GetUserLevellingConfigByLevel(5)!.HCReward,
            m_Bot.Wallet.GetAmount(CurrencyType.HC)
        );

        m_Bot.Progress.CurrentLevel = 4;
        // With no coins the visit cannot end in a signing, but it still opens the market and deals
        // the first batch, which is then compared in order, potential and position together.
        m_Bot.Wallet.SetAmount(CurrencyType.SC, 0);
        Assert.False(m_Bot.SignFromMarket());
        Assert.True(Save.UserInfos.HasOpenTMOnce);
        var batch = Game.GetCH<TransferMarketCH>();
        Assert.Equal(
            batch.FTUEBatchPotential.Zip(batch.FTUEBatchPosition),
            m_Bot
                .Club.GetMarket(TransferMarketMode.Normal)
                .Select(player => ((int)player.Potential, (int)player.Position))
        );

        m_Bot.Wallet.SetAmount(CurrencyType.SC, 1e9);
        while (m_Bot.Train() || m_Bot.RankUp())
            Game.Tick();
        var kind = Game.GetCH<PlayerCH>().GetSpecsByPotential(PlayerPotential.Legendary).RTokenIds[0];
        // The star asks for two tokens that the club is given only further down, so this first
        // Replace must leave him unsigned although it succeeds.
        var star = Star(kind);
        Assert.True(m_Bot.Replace());
        Assert.DoesNotContain(star, m_Bot.Club.m_AvailablePlayers);
        // A new star is made because the Replace above may have changed both the candidates and
        // the player at his limit.
        star = Star(kind);
        m_Bot.Wallet.Add(CurrencyType.REQUIREMENT_TOKEN, 2, kind);
        Assert.True(m_Bot.Replace());
        Assert.Contains(star, m_Bot.Club.m_AvailablePlayers);
        // Two tokens were added and none is left, so the signing took exactly what the card asked.
        Assert.Equal(0, m_Bot.Wallet.GetAmount(CurrencyType.REQUIREMENT_TOKEN, kind));
    }

    // Each video pays what its screen pays for it, and a button that is used up, or a boost already taken, pays nothing
    // more: the level-up popup's two, the pre-match boost, a win's two, the replacement page's free batches and the
    // club's speed-ups, once each a visit.
    [Fact]
    public void EachVideoPaysWhatItsScreenPays()
    {
        while (m_Bot.IsInTutorial)
        {
            m_Bot.FollowTutorial();
            Game.Wait(20);
        }
        m_Bot.Wallet.SetAmount(CurrencyType.SC, 1e9);
        while (m_Bot.Train() || m_Bot.RankUp())
            Game.Tick();
        // Every video's feature is open by this level of the map; the levels before it are left to win.
        m_Bot.Progress.CurrentLevel = 15;
        var ads = Game.GetCH<AdsServiceCH>();
        // Expected amounts come from the configuration, so retuning a video does not break the
        // test.
        float Bonus(AdPlacement placement) => ads.GetContextVariables(placement)!.GetResourceBonus(false, 0);
        int Saved(AdPlacement placement) => ads.GetContextVariables(placement)!.GetResourceDuration(false, 0);
        double Held(CurrencyType currency) => m_Bot.Wallet.GetAmount(currency);

        Save.User.LockXPGain();
        // The level and its coin reward are worked out before the popup is taken, since taking it
        // raises the level.
        var reached = Save.User.Level + 1;
        var (coins, gems) = (Held(CurrencyType.SC), Held(CurrencyType.HC));
        var levelUpCoins = User.CalculateUserXpLevelUpReward(reached);
        Assert.True(m_Bot.TakeLevelUp());
        // The coin video multiplies the reward, while the gem video below adds a fixed amount to
        // it.
        Assert.Equal(coins + levelUpCoins * Bonus(AdPlacement.RV_UserLevelUpSC), Held(CurrencyType.SC), 3);
        Assert.Equal(
            gems
                + User.ConfigUser.GetUserLevellingConfigByLevel(reached)!.HCReward
                + Bonus(AdPlacement.RV_UserLevelUpHC),
            Held(CurrencyType.HC)
        );

        // The boost lasts until its level is played, and is taken again before each match.
        Assert.True(m_Bot.TakePrematchBoost(2));
        Assert.False(m_Bot.TakePrematchBoost(2));
        // Enough energy that lost matches do not stop the loop before a win.
        m_Bot.Wallet.SetAmount(CurrencyType.ENERGY, 1000);
        var level = 1;
        Dictionary<PlayerSubGSH, long> ends;
        MatchSettlement won;
        do
        {
            // The first pass plays level 2, whose boost was taken above, so the refusal is ignored
            // here. Later passes take a boost for a new level, which makes level - 1 boosts in
            // all: a win at level 4 means those of levels 2, 3 and 4.
            m_Bot.TakePrematchBoost(++level);
            // The end dates before the match reveal afterwards which player was given the boost.
            ends = m_Bot.Club.m_AvailablePlayers.ToDictionary(
                player => player,
                player => player.Data.m_BestPlayerEndBoostDate
            );
            coins = Held(CurrencyType.SC);
            won = m_Bot.Play(level);
            // Playing the level uses up its boost, whether the match is won or lost.
            Assert.False(m_Bot.Progress.GetPrematchRvAdStatus(level));
        } while (won.Result != MatchResult.Win);
        Assert.False(won.AlreadyReceived);
        // A missing star reward has a null Id, which never equals the coin currency, so the filter
        // drops it before the sum reads its value.
        var starCoins = new[] { won.TwoStarReward, won.ThreeStarReward }
            .Where(reward => reward?.Id == CurrencyType.SC)
            .Sum(reward => reward!.Value.Quantity);
        // The video multiplies the match income only; the coins for stars are added once, as they
        // are.
        Assert.Equal(coins + won.Income * Bonus(AdPlacement.RV_PostmatchSC) + starCoins, Held(CurrencyType.SC), 3);
        // Fails unless exactly one player's end date has changed. The dates are in milliseconds,
        // hence the division by 1000 before comparing with seconds.
        var boosted = Assert.Single(ends, end => end.Key.Data.m_BestPlayerEndBoostDate != end.Value).Key;
        Assert.Equal(
            won.BestPlayerSeconds + Saved(AdPlacement.RV_PostmatchBestPlayer),
            (boosted.Data.m_BestPlayerEndBoostDate - boosted.Data.m_BestPlayerStartBoostDate) / 1000.0,
            3
        );

        // With no coins, the page's three free batches are dealt one at a time, and then the page has none to give.
        var players = Game.GetMC<PlayerManagementMC>();
        var limited = m_Bot.Club.m_AvailablePlayers.First(player =>
            players.GetIndicatorsState(player) == IndicatorsState.CanBeReplaced
        );
        m_Bot.Wallet.SetAmount(CurrencyType.SC, 0);
        var free = Game.GetCH<ShopCH>().VipConfig.BPRFreeRebatchPerDay;
        // Replace succeeds without coins because it deals a free batch. The candidates are copied
        // first, so the list can be compared with the page after the new deal: none of the old
        // ones may remain.
        for (var batch = 0; batch < free; batch++)
        {
            var dealt = m_Bot.Club.GetReplacementPlayers(limited.Position).m_Players.ToList();
            Assert.True(m_Bot.Replace());
            Assert.Empty(dealt.Intersect(m_Bot.Club.GetReplacementPlayers(limited.Position).m_Players));
        }
        Assert.False(m_Bot.Replace());

        m_Bot.Wallet.SetAmount(CurrencyType.SC, 1e15);
        m_Bot.Wallet.SetAmount(CurrencyType.CUP, 1e9);
        Assert.True(m_Bot.Build());
        var grounds = Save.User.ClubBuilding;
        // Buildings and boons share the timer type, so they are searched together; Single also
        // fails if Build has started more than one upgrade.
        var upgrading = grounds
            .m_BuildingHandlers.Cast<TimerSubGSH>()
            .Concat(grounds.m_BoonHandlers)
            .Single(item => !item.IsOver);
        // As long as a later level takes, so that one video does not finish it.
        upgrading.AddDuration(TimerData.Milliseconds(Seconds.Hour));
        upgrading.UpdateTimer();
        // The remaining time and the saving are both read before the video, which changes the
        // timer they depend on.
        var (left, saved) = (upgrading.RemainingTimeInS, m_Bot.TimedDuration(AdPlacement.RV_ClubULUSpeedUp, upgrading));
        Assert.True(m_Bot.SpeedUp());
        upgrading.UpdateTimer();
        Assert.Equal(left - saved, upgrading.RemainingTimeInS, 0);
        // A second speed-up is refused within the same visit and allowed again after a return,
        // which gives the count of 2 below.
        Assert.False(m_Bot.SpeedUp());
        m_Bot.ReturnAfter(0);
        Assert.True(m_Bot.SpeedUp());

        // Refused videos must not be counted. The rows stand in the order of the placement enum,
        // because the bot's videos are sorted by key; the energy drink and the global boost are
        // left out of the comparison.
        Assert.Equal(
            [
                (AdPlacement.RV_UserLevelUpSC, 1),
                (AdPlacement.RV_UserLevelUpHC, 1),
                (AdPlacement.RV_PostmatchSC, 1),
                (AdPlacement.RV_PostmatchBestPlayer, 1),
                (AdPlacement.RV_PrematchReward, level - 1),
                (AdPlacement.RV_ReplacePlayerNewBatch, free),
                (AdPlacement.RV_ClubULUSpeedUp, 2),
            ],
            m_Bot
                .Videos.Where(video => video.Key is not (AdPlacement.RV_EnergyDrink or AdPlacement.RV_GlobalBoost))
                .OrderBy(video => video.Key)
                .Select(video => (video.Key, video.Value))
        );
    }

    /// <summary>Makes a candidate for a player at his limit the best of all, asking two signing tokens of a kind.</summary>
    private PlayerSubGSH Star(int tokenKind)
    {
        var players = Game.GetMC<PlayerManagementMC>();
        var limited = m_Bot.Club.m_AvailablePlayers.First(player =>
            players.GetIndicatorsState(player) == IndicatorsState.CanBeReplaced
        );
        // The candidate on the page is changed in place and returned, so the caller can look for
        // the same player in the squad afterwards.
        var star = m_Bot.Club.GetReplacementPlayers(limited.Position).m_Players[^1];
        star.Potential = PlayerPotential.Legendary;
        star.Data.m_RequirementTokens = [new(tokenKind, 2)];
        return star;
    }

    /// <summary>
    /// For actions that report success: a refusal fails the test before any restart.
    /// </summary>
    private void Step(Func<bool> step) => Step(() => Assert.True(step()));

    /// <summary>
    /// Takes the snapshot after the step and compares it after an immediate restart, so an unsaved
    /// step shows as a loss and one applied again on loading as a gain.
    /// </summary>
    private void Step(Action step)
    {
        step();
        var before = Belongings();
        m_Bot.ReturnAfter(0);
        Assert.Equal(before, Belongings());
    }

    /// <summary>
    /// Energy is left out because it refills with time and could differ after a restart without
    /// anything being lost.
    /// </summary>
    private string[] Belongings() =>
        [
            .. m_Bot
                .Wallet.m_CurrencyHandlers.Where(held => held.Id != (int)CurrencyType.ENERGY)
                .Select(held => $"{held.Id}.{held.SubId}: {held.Amount}"),
            .. m_Bot.Club.m_AvailablePlayers.Select(player =>
                $"{player.Name} {player.Rank} {player.Xp} {player.Skills.Sum(skill => skill.Level)}"
            ),
            .. Save.User.ChestSlotHandlers.Select(slot => $"{slot.SlotType} {slot.NbToken} {slot.Chest.Id}"),
            .. Save.User.DailyDealsHandlers.Select(deal => $"{deal.Type} {deal.Id} {deal.Amount}"),
            $"task {Save.Ftue.CurrentTutorialTaskId}, level {m_Bot.Progress.CurrentLevel}, user {Save.User.Level}",
        ];
}
