namespace Fiveside.Tests.Game.Rules;

public class ClubLifeTests : GameTest
{
    private const double Night = 9 * Seconds.Hour;
    private readonly ClubBot m_Bot;

    public ClubLifeTests()
    {
        Game.FrameSeconds = 0.5;
        m_Bot = new ClubBot(Game).ReturnAfter(0);
    }

    private UserManagementMC User => Game.GetMC<UserManagementMC>();
    private double Energy => m_Bot.Wallet.GetAmount(CurrencyType.ENERGY);

    [Fact]
    public void AClubLivesItsLifeAndNoRestartLosesOrRepeatsAStep()
    {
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
        while (m_Bot.Train() || m_Bot.RankUp())
            Game.Tick();
        Step(m_Bot.Replace);

        while (m_Bot.CanPlay(m_Bot.Progress.CurrentLevel))
            Step(() => m_Bot.Play(m_Bot.Progress.CurrentLevel));
        Assert.True(m_Bot.Progress.CurrentLevel > 3);
        Step(m_Bot.TakeLevelUp);
        Step(m_Bot.TendChests);
        m_Bot.Progress.CurrentLevel = BuiltInClubBuilding.OpeningLevel;
        Step(m_Bot.Build);
        Step(User.RefreshDailyDeals);
        var (coins, dealsDate) = (m_Bot.Wallet.GetAmount(CurrencyType.SC), Save.User.DailyDealsLastGenerationDate);
        (Save.UserInfos.CalendarClaimedToday, Save.UserInfos.CalendarLastTimeRewardClaimed) = (true, QuorvelDate.Now);

        m_Bot.ReturnAfter(Seconds.Day);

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
        m_Bot.ReturnAfter(Night).ReturnAfter(0);
        Assert.Equal(2, m_Bot.Club.Rank);
        Assert.Equal(gems + User.ClubCH.GetSpecsByClubRank(2).PrestigeHCBonus, m_Bot.Wallet.GetAmount(CurrencyType.HC));
        Assert.All(m_Bot.Wallet.m_CurrencyHandlers, currency => Assert.InRange(currency.Amount, 0, double.MaxValue));

        // However rich, the club buys only what a page offers: the headquarters' own page is its ladder of ranks,
        // and once every page has been seen the club tab has nothing more to point at.
        m_Bot.Wallet.SetAmount(CurrencyType.SC, 1e15);
        m_Bot.Wallet.SetAmount(CurrencyType.CUP, 1e9);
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
        Save.User.LevelUp(4 - Save.User.Level);
        Save.User.LockXPGain();
        var gems = m_Bot.Wallet.GetAmount(CurrencyType.HC);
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
        var star = Star(kind);
        Assert.True(m_Bot.Replace());
        Assert.DoesNotContain(star, m_Bot.Club.m_AvailablePlayers);
        star = Star(kind);
        m_Bot.Wallet.Add(CurrencyType.REQUIREMENT_TOKEN, 2, kind);
        Assert.True(m_Bot.Replace());
        Assert.Contains(star, m_Bot.Club.m_AvailablePlayers);
        Assert.Equal(0, m_Bot.Wallet.GetAmount(CurrencyType.REQUIREMENT_TOKEN, kind));
    }

    /// <summary>Makes a candidate for a player at his limit the best of all, asking two signing tokens of a kind.</summary>
    private PlayerSubGSH Star(int tokenKind)
    {
        var players = Game.GetMC<PlayerManagementMC>();
        var limited = m_Bot.Club.m_AvailablePlayers.First(player =>
            players.GetIndicatorsState(player) == IndicatorsState.CanBeReplaced
        );
        var star = m_Bot.Club.GetReplacementPlayers(limited.Position).m_Players[^1];
        star.Potential = PlayerPotential.Legendary;
        star.Data.m_RequirementTokens = [new(tokenKind, 2)];
        return star;
    }

    private void Step(Func<bool> step) => Step(() => Assert.True(step()));

    private void Step(Action step)
    {
        step();
        var before = Belongings();
        m_Bot.ReturnAfter(0);
        Assert.Equal(before, Belongings());
    }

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
