namespace Fiveside.Workbench.Balancing;

/// <summary>
/// Manages the user's club through the rules, with no screens and no purchases, taking every video that a screen on its
/// way offers. Each step says whether it did anything.
/// </summary>
public sealed partial class ClubBot(GameSession game)
{
    /// <summary>A market player must be worth this much more than the one he replaces.</summary>
    private const float WorthwhileGain = 60;

    public GlobalGSH Save => game.GetGSH<GlobalGSH>();
    public ClubSubGSH Club => Save.UserClub;
    public CurrencyContainerSubGSH Wallet => Save.User.Currency;
    public LDProgressionSubGSH Progress => Save.User.LDProgression;
    public double IncomeRate => Revenue.IncomeRate;

    /// <summary>Players signed from the market, and players replaced from their candidates, so far.</summary>
    public int Signings { get; private set; }
    public int Replacements { get; private set; }
    public bool IsInTutorial => !Tutorial.IsTutorialCompleted();

    private List<PlayerSubGSH> Squad => Club.m_AvailablePlayers;
    private UserManagementMC User => game.GetMC<UserManagementMC>();
    private ClubManagementMC Clubs => game.GetMC<ClubManagementMC>();
    private PlayerManagementMC Players => game.GetMC<PlayerManagementMC>();
    private RevenueGenerationMC Revenue => game.GetMC<RevenueGenerationMC>();
    private FtueManagementMC Tutorial => game.GetMC<FtueManagementMC>();
    private LDProgressionManagementMC Levels => game.GetMC<LDProgressionManagementMC>();

    /// <summary>Gets a started game past its loading, and takes what was earned while away. A visit begins.</summary>
    public ClubBot Arrive()
    {
        game.Loaded().Cleared();
        if (!Revenue.GenerateRevenue)
        {
            Revenue.UpdateRevenue();
            Revenue.GenerateRevenue = true;
        }
        m_SpedUp.Clear();
        CollectAwayIncome();
        return this;
    }

    public ClubBot ReturnAfter(double seconds)
    {
        game.Away(seconds);
        return Arrive();
    }

    public void Collect() => Squad.ForEach(player => Revenue.TryGatherPlayerMoney(player));

    /// <summary>Works on the current task of the tutorial, and takes its reward when it is done.</summary>
    public void FollowTutorial()
    {
        var task = Tutorial.CurrentTutorialTask!;
        if (Save.Ftue.CurrentTutorialTaskCompleted)
        {
            Tutorial.CollectTutorialTaskReward(task);
            (Save.Ftue.NextTutorialNarratorNeeded, Save.Ftue.DisplayHomeTeamValueTooltip) = (
                NarratorPopupStep.none,
                false
            );
            return;
        }
        Collect();
        if (task.Type == TutorialTaskType.ChoosePlayers)
            SignStarter((PlayerPosition)Squad.Count);
        else if (task.Type == TutorialTaskType.ReachAverageAttribute)
            Train();
        else if (task.Type == TutorialTaskType.EditClubDetails)
            Clubs.TryUpdateClubDetails(Club.Appearance, isFTUE: true);
    }

    /// <summary>Buys the cheapest training, again and again, unless a rank-up or a replacement costs less than finishing it.</summary>
    public bool Train()
    {
        var steps = new Dictionary<PlayerSubGSH, int>();
        var budget = Wallet.GetAmount(CurrencyType.SC);
        double NextStep(PlayerSubGSH player) =>
            Players.GetPlayerBasicUpgradeCost(player.Xp + steps.GetValueOrDefault(player) + 1, player, IsInTutorial);
        while (
            Squad.Where(player => NextStep(player) > 0).MinBy(NextStep) is { } cheapest
            && (budget -= NextStep(cheapest)) >= 0
        )
            steps[cheapest] = steps.GetValueOrDefault(cheapest) + 1;
        foreach (var (player, count) in steps)
            Players.TryBasicUpgrade(player, Players.GetPlayerXNextBasicUpgradesCosts(player, count), count);
        return steps.Count > 0;
    }

    public bool RankUp()
    {
        var player = Squad.Where(Players.CanUpgradePlayerRank).MinBy(Players.GetRankUpgradeCost);
        if (player is null || !Wallet.TrySpend(CurrencyType.SC, Players.GetRankUpgradeCost(player)))
            return false;
        Players.UpgradePlayer(player);
        Players.UpgradeSkills(
            player,
            Players.GetPruUpgradeAttackSkillChance(player),
            Players.GetPruUpgradeDefenseSkillChance(player),
            Players.GetPruUpgradePassiveSkillChance(player)
        );
        return true;
    }

    /// <summary>
    /// Replaces a player who can go no further by the best candidate whose fee and tokens can be paid, as his details
    /// sign him: their signing button asks for both. With none to sign, the page deals new candidates for a video.
    /// </summary>
    public bool Replace()
    {
        var due = Squad.Where(IsAtLimit).ToList();
        var successor = due.SelectMany(CandidatesFor).Where(CanSign).MaxBy(candidate => candidate.Potential);
        if (successor is null)
            return due.Count > 0 && DealNewCandidates(due[0]);
        if (!Clubs.TryBuyPlayer(successor, Club))
            return false;
        Replacements++;
        return true;
    }

    /// <summary>A player at his limit leads to his replacement page whether or not the coins cover a candidate.</summary>
    private bool IsAtLimit(PlayerSubGSH player) =>
        Players.GetIndicatorsState(player) is IndicatorsState.CanBeReplaced or IndicatorsState.CanBeReplacedNotEnoughSC;

    public bool SignFromMarket()
    {
        if (!Tutorial.IsContentAvailable(ContentAvailabilityTypes.TransferMarket))
            return false;
        float Gain(PlayerSubGSH offered) =>
            Levels.GetPlayerActualValue(offered)
            - Levels.GetPlayerActualValue(Club.GetCurrentPlayerAtPosition(offered.Position)!);
        if (
            !LookAtMarket()
                .Where(offered => Gain(offered) > WorthwhileGain && CanSign(offered))
                .OrderByDescending(Gain)
                .Any(offered => Clubs.TryBuyPlayer(offered, Club))
        )
            return false;
        Signings++;
        return true;
    }

    /// <summary>
    /// The market as its tab shows it: the first look deals the hand-picked batch, and every look keeps the next batch
    /// from coming for a few minutes.
    /// </summary>
    private List<PlayerSubGSH> LookAtMarket()
    {
        Clubs.CheckTransferMarketRefreshDelayMinDuration(Club);
        if (!Save.UserInfos.HasOpenTMOnce)
        {
            Save.UserInfos.HasOpenTMOnce = true;
            Clubs.GenerateFirstTMBatch();
        }
        return Clubs.GetAvailablePlayerInTheMarket(Club, TransferMarketMode.Normal);
    }

    /// <summary>Whether the wallet holds a player's fee and the signing tokens that he asks for.</summary>
    private bool CanSign(PlayerSubGSH player) =>
        Wallet.CanSpend(CurrencyType.SC, Players.GetHiringCost(player, PlayerRecruitmentSource.TransferMarket))
        && player.RequirementTokens.TrueForAll(token =>
            Wallet.CanSpend(CurrencyType.REQUIREMENT_TOKEN, token.Amount, token.Type)
        );

    public bool UpgradeSkill() =>
        Squad.Any(player =>
            Players.SortUpgradableSkill(player) is { } skill && Players.UpgradeSkill(player, skill, true, null)
        );

    /// <summary>Plays a level with a bot in the user's place, with the pre-match boost if it was taken, and takes a win's videos.</summary>
    public MatchSettlement Play(int level)
    {
        var theme = game.GetCH<LDProgressionCH>().GetLevelConfigByLevel(level).Theme;
        var match = new MatchData(Club, Levels.GetClub(level), MatchSide.Home, game.GetCH<MatchCH>(), level, theme)
        {
            UserAddedValue = PrematchBoost(level),
        };
        User.ConsumeEnergyForMatch(level);
        if (!new MatchSimulation(match, useAis: true).Play(game.GetMC<MatchManagementMC>()))
            throw new WorkbenchException($"a match of level {level} never ended");
        var settlement = MatchSettlement.Settle(User.Mediators, match);
        if (settlement.Result == MatchResult.Win)
            TakePostMatchVideos(match, settlement);
        return settlement;
    }

    /// <summary>
    /// The share of <paramref name="count"/> matches like the next one of a level, with the boost that it would take,
    /// that the club wins: its real odds, played aside, with nothing paid and nothing settled.
    /// </summary>
    /// <param name="thumb">The user's side plays as a thumb on the match screen, rather than as the bot.</param>
    public double WinShare(int level, int count, bool thumb = false)
    {
        var (theme, opponent) = (
            game.GetCH<LDProgressionCH>().GetLevelConfigByLevel(level).Theme,
            Levels.GetClub(level)
        );
        var rules = game.GetMC<MatchManagementMC>();
        var won = 0;
        for (var played = 0; played < count; played++)
        {
            var match = new MatchData(Club, opponent, MatchSide.Home, game.GetCH<MatchCH>(), level, theme)
            {
                UserAddedValue = PrematchBoost(level, taken: true),
            };
            var simulation = thumb ? new ThumbPlayedMatch(match) : new MatchSimulation(match, useAis: true);
            if (!simulation.Play(rules))
                throw new WorkbenchException($"a match of level {level} never ended");
            won += match.GetLead(MatchSide.Home) > 0 ? 1 : 0;
        }
        return (double)won / count;
    }

    public bool CanPlay(int level) =>
        User.HasEnoughEnergyForMatch(game.GetCH<LDProgressionCH>().GetLevelConfigByLevel(level).EnergyAdditionalCost);

    /// <summary>
    /// How the pre-match screen rates the club's chances: 0 is even, and less is worse. With
    /// <paramref name="boosted"/>, as it rates them once its video is watched.
    /// </summary>
    public int Chances(int level, bool boosted = false) =>
        Levels.GetBalanceOfPower(Club, Levels.GetClub(level), PrematchBoost(level, boosted)).Class;

    /// <summary>The club's actual team value less the level's opponent's, as the pre-match screen weighs them.</summary>
    public float Lead(int level, bool boosted = false) =>
        Levels.GetTeamActualValue(Club, false, PrematchBoost(level, boosted))
        - Levels.GetTeamActualValue(Levels.GetClub(level), true, 0);

    private void SignStarter(PlayerPosition position)
    {
        var offered = Clubs.GetAvailablePlayerInTheMarket(
            Club,
            TransferMarketMode.Normal,
            isFtueFirstPlayer: true,
            position
        );
        Clubs.AddAndReplacePlayer(offered[0], isFirstPlayer: true);
        Clubs.ComputeAttributeBaseAverageForFTUE();
    }
}
