/*
 * Prices and applies training, and chooses the badge that tells what to do next with a player.
 * Training prices come point by point from BasicUpgradeCost through TrainingPrices, and the
 * totals, the affordable count and the badge are all derived from that sequence. TryBasicUpgrade
 * is the step that charges the wallet, raises Xp, saves and then tells the listeners. Configs and
 * the save are fetched once in the constructor, while the other mediators are looked up on first
 * use. Asking for a badge can change the save's replacement candidates, so it is not a pure query.
 */
namespace Fiveside.Game.Rules.Players;

/// <summary>The rules by which players are improved and valued: training, rank-ups, skill upgrades and prices.</summary>
public sealed partial class PlayerManagementMC : MediatorController
{
    private readonly PlayerCH m_PlayerConfig;
    private readonly ClubCH m_ClubConfig;
    private readonly GlobalGSH m_GlobalGameData;

    public PlayerManagementMC(ContextMC context)
        : base(context)
    {
        EnabledGUI = false;
        m_PlayerConfig = Config.GetCH<PlayerCH>();
        m_ClubConfig = Config.GetCH<ClubCH>();
        m_GlobalGameData = GameSave.GetGSH<GlobalGSH>();
    }

    /// <summary>
    /// Raised after the save, so listeners see the player with his new Xp and the wallet already
    /// charged.
    /// </summary>
    public event Action<PlayerSubGSH>? OnPlayerBasicUpgraded;
    public event Action<PlayerSubGSH>? OnPlayerRankUpgraded;

    // The screens raise these and listen to them; they only meet here.
    public Action<PlayerPositionType>? OnPlayerPositionSelectionOpened { get; set; }
    public Action? OnPlayerPositionSelectionClosed { get; set; }
    public Action<PlayerSubGSH>? OnPlayerClicked { get; set; }
    public Action<PlayerSubGSH>? OnPlayerPlaced { get; set; }
    public Action? OnReplacementButtonClicked { get; set; }
    public Action? OnTFMPlayerRecruited { get; set; }

    /// <summary>
    /// Looked up on first use and then kept, so this object can be built before the mediators it
    /// relies on.
    /// </summary>
    private ClubManagementMC ClubMC => field ??= Mediators.GetMC<ClubManagementMC>();
    private FtueManagementMC FtueMC => field ??= Mediators.GetMC<FtueManagementMC>();
    private UserManagementMC UserMC => field ??= Mediators.GetMC<UserManagementMC>();
    /// <summary>
    /// Read afresh on each use, so it follows a change of the selected club; one must be selected.
    /// </summary>
    private ClubSubGSH Club => m_GlobalGameData.SelectedClub!;
    private CurrencyContainerSubGSH Wallet => m_GlobalGameData.User.Currency;

    /// <summary>The price of one experience point, counted from 1. Points past the last level are free.</summary>
    public double GetPlayerBasicUpgradeCost(int wantedBasicUpgrade, PlayerSubGSH player, bool isTutorial)
    {
        if (wantedBasicUpgrade > m_PlayerConfig.MaxExp)
            return 0;
        return BasicUpgradeCost(wantedBasicUpgrade, player.Rank, player, isTutorial);
    }

    /// <summary>
    /// Takes the rank apart from the player so that GetGrowthCost can price ranks he has not
    /// reached yet; club rank and passive reduction still come from the player. Each point is
    /// rounded up on its own: two points at 10.2 cost 22, not 21.
    /// </summary>
    private double BasicUpgradeCost(int point, int rank, PlayerSubGSH player, bool isTutorial)
    {
        var clubRank = ClubRank(player);
        return Math.Ceiling(
            m_PlayerConfig.GetBaseUpgradeCostByBULevel(point, rank, clubRank, isTutorial)
                * m_PlayerConfig.RequireRank(rank).BasicUpgradeCostFactor
                * m_ClubConfig.GetSpecsByClubRank(clubRank).BaseCost
                * player.GetPassiveSkillReductionFactor(EffectType.UpgradeCostReduction)
        );
    }

    /// <summary>
    /// Covers only the points that remain: with a limit of 50 and Xp at 48, asking for 5 gives the
    /// price of points 49 and 50.
    /// </summary>
    public double GetPlayerXNextBasicUpgradesCosts(PlayerSubGSH player, int nbUpgrades) =>
        TrainingPrices(player, player.Xp + 1).Take(nbUpgrades).Sum();

    public int GetNbBasicUpgradesPossible(PlayerSubGSH player) =>
        GetNbBasicUpgradesPossible(Wallet.GetAmount(CurrencyType.SC), player);

    /// <summary>
    /// Buys points in order until the money runs out, using the parameter as the running balance.
    /// With 100 and prices of 40, 45 and 50 the balance goes to 60, 15 and -35, so the answer is 2.
    /// A balance of exactly 0 ends the count, even if the next point were free.
    /// </summary>
    public int GetNbBasicUpgradesPossible(double currentAmount, PlayerSubGSH player) =>
        TrainingPrices(player, player.Xp + 1)
            .TakeWhile(price => currentAmount > 0 && (currentAmount -= price) >= 0)
            .Count();

    /// <summary>
    /// Does not work out the price again, so the cost must be that of exactly these points at the
    /// player's present Xp. Returns false and changes nothing when the wallet cannot pay.
    /// </summary>
    public bool TryBasicUpgrade(PlayerSubGSH player, double cost, int nbUpgrades)
    {
        if (!Wallet.CanSpend(CurrencyType.SC, cost))
            return false;
        // Must be read before Xp changes, or the comparison below could not see a level-up.
        // Gaining several levels in one purchase counts as one level-up.
        var levelBefore = player.Level;
        player.Xp += nbUpgrades;
        Wallet.TrySpend(CurrencyType.SC, cost);
        if (player.Level > levelBefore)
        {
            m_GlobalGameData.UserInfos.NbPlayerLevelUp++;
            Services.Get<AnalyticsTP>().EventPlayerLevelUp(player.Level);
        }
        UserMC.Save(true);
        OnPlayerBasicUpgraded?.Invoke(player);
        return true;
    }

    public int GetBasicUpgradeState(PlayerSubGSH player) =>
        m_PlayerConfig.GetBasicUpgradeStateByNbBU(GetNbBasicUpgradesPossible(player));

    /// <summary>
    /// Xp restarts at 0 with each rank-up, so this total can fall as players advance.
    /// </summary>
    public int GetCountAllPlayerBasicUpgrades() => Club.m_AvailablePlayers.Sum(player => player.Xp);

    /// <summary>May draw replacement candidates for a player who has reached his limit, and then saves.</summary>
    public IndicatorsState GetIndicatorsState(PlayerSubGSH player)
    {
        // Leaving here also keeps these tutorial steps from drawing replacement candidates.
        if (FtueMC.IsCurrentTask(TutorialTaskType.ChoosePlayers) || FtueMC.IsCurrentTask(TutorialTaskType.CollectSC))
            return IndicatorsState.None;
        var isFullyTrained = player.Level >= m_PlayerConfig.MaxLevel;
        // The order of the arms matters: affordable training comes first, then a rank-up, and
        // replacement last. A fully trained player at rank 5 whose own limit is 5 reaches the
        // replacement arm if the game allows rank 10; at rank 10 he gets MaxRank instead.
        return GetBasicUpgradeState(player) switch
        {
            3 => IndicatorsState.BasicUpgrade_ThreeArrow,
            2 => IndicatorsState.BasicUpgrade_TwoArrow,
            > 0 => IndicatorsState.BasicUpgrade_OneArrow,
            0 when !isFullyTrained => IndicatorsState.None,
            _ when CanUpgradePlayerRank(player) => HasEnoughSCToRankup(player)
                ? IndicatorsState.PlayerRankUpgrade
                : IndicatorsState.PlayerRankUpgradeNotEnoughSC,
            _ when !isFullyTrained || player.Rank >= m_PlayerConfig.MaxRank => IndicatorsState.MaxRank,
            _ => HasEnoughSCToReplacePlayer(player)
                ? IndicatorsState.CanBeReplaced
                : IndicatorsState.CanBeReplacedNotEnoughSC,
        };
    }

    public void RefreshBasicPlayerReplacementAvailability(PlayerSubGSH player) =>
        RefreshBasicPlayerReplacementAvailability(player, Club.GetReplacementPlayers(player.Position));

    /// <summary>Draws new candidates when none of the present ones would take the position past the player's own limit.</summary>
    public void RefreshBasicPlayerReplacementAvailability(PlayerSubGSH player, ReplacementPlayersSubGSH data)
    {
        // One candidate of the wanted rank is enough to keep the present set: if 4 is wanted,
        // ranks 2 and 4 stay, while 2 and 3 lead to a new draw.
        var wantedRank = ClubMC.GetReplacementRank(player);
        if (!data.m_Players.Exists(candidate => candidate.Rank >= wantedRank))
            ClubMC.GenerateReplacementPlayers(player, data);
    }

    public bool HasEnoughSCToReplacePlayer(PlayerSubGSH player)
    {
        var candidates = Club.GetReplacementPlayers(player.Position);
        // Has to run before the price check, which reads the same object and so sees freshly drawn
        // candidates. One affordable candidate is enough for a yes.
        RefreshBasicPlayerReplacementAvailability(player, candidates);
        return candidates.m_Players.Exists(candidate =>
            // A candidate is signed at the market's price.
            Wallet.CanSpend(CurrencyType.SC, GetHiringCost(candidate, PlayerRecruitmentSource.TransferMarket))
        );
    }

    /// <summary>
    /// A player with no club of his own is priced by the selected club's rank.
    /// </summary>
    private int ClubRank(PlayerSubGSH player) => (player.Club ?? Club).Rank;

    /// <summary>
    /// Yields nothing once the first point lies past the limit, so sums and counts for a fully
    /// trained player are 0. Prices are worked out only as they are consumed, so a caller that
    /// stops early skips the rest.
    /// </summary>
    private IEnumerable<double> TrainingPrices(PlayerSubGSH player, int firstPoint)
    {
        var isTutorial = !FtueMC.IsTutorialCompleted();
        for (var point = firstPoint; point <= m_PlayerConfig.MaxExp; point++)
            yield return GetPlayerBasicUpgradeCost(point, player, isTutorial);
    }
}
