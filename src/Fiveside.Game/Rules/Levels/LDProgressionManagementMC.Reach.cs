namespace Fiveside.Game.Rules.Levels;

/// <summary>
/// What brings a level that is out of reach within it: the coins of training that lift the club out of the lowest odds,
/// and how long the squad's income takes to earn what the wallet and the coins waiting on the players lack of them, away
/// from the game too. With every
/// player at his limit, training cannot do it, and only a stronger player can. When a chest's coins come sooner than
/// the income's, <see cref="ChestSeconds"/> says in how long that chest can be opened, 0 when it can be now. The coins are
/// <see cref="InPurses"/> when the club has them only with what waits on its players, to be collected first.
/// </summary>
public readonly record struct ReachAdvice(
    double Coins,
    double Seconds,
    bool AtLimit,
    double? ChestSeconds = null,
    bool InPurses = false
)
{
    public bool Affordable => Seconds <= 0;
}

public sealed partial class LDProgressionManagementMC
{
    /// <summary>The most team value that the search for the gap looks through, in attribute points.</summary>
    private const float FarthestGap = 50 * 100;

    private RevenueGenerationMC RevenueMC => field ??= Mediators.GetMC<RevenueGenerationMC>();

    /// <summary>Nothing when the level is within reach: when its odds are better than the ones that warn.</summary>
    /// <param name="boost">What the club already adds for the match, such as the pre-match boost.</param>
    public ReachAdvice? GetReachAdvice(LevelDifficultyCurveSubCH level, float boost = 0)
    {
        var (user, opponent) = (ClubMC.m_Club, GetClub(level));
        bool InReach(float added) =>
            GetBalanceOfPower(user, opponent, boost + added).Class > m_LDProgressionConfig.TooltipThreshold;
        if (InReach(0))
            return null;
        var (low, high) = (0f, FarthestGap);
        while (high - low > 0.5f)
        {
            var middle = (low + high) / 2;
            (low, high) = InReach(middle) ? (low, middle) : (middle, high);
        }
        // The team's value is the squad's average, so its players together gain the squad's size times the gap; each
        // takes an even share, and those whose limit comes first leave the rest to the others.
        var needed = high * TeamSize;
        var reach = user
            .m_AvailablePlayers.Select(player => (player, PlayerMC.GetGrowthCost(player, FarthestGap).Gained))
            .ToList();
        if (reach.Sum(player => player.Gained) < needed)
            return new(0, 0, AtLimit: true);
        var (fewest, most) = (0f, FarthestGap);
        while (most - fewest > 0.5f)
        {
            var share = (fewest + most) / 2;
            (fewest, most) =
                reach.Sum(player => Math.Min(share, player.Gained)) >= needed ? (fewest, share) : (share, most);
        }
        return Counted(reach.Sum(player => PlayerMC.GetGrowthCost(player.player, Math.Min(most, player.Gained)).Coins));
    }

    /// <summary>
    /// The same advice a while later, for as long as the squad and the level stay as they were: the coins of training
    /// are kept, and what the club holds, its income and the chests are read again. Unlike the search for those coins,
    /// this costs next to nothing.
    /// </summary>
    public ReachAdvice Recounted(ReachAdvice advice) => advice.AtLimit ? advice : Counted(advice.Coins);

    private ReachAdvice Counted(double coins)
    {
        // The coins that the players hold for the club are a swipe away, and make the wait count down as they come in.
        var wallet = m_GlobalGSH.User.Currency.GetAmount(CurrencyType.SC);
        var lacking = coins - wallet - RevenueMC.GetTotalAvailableAmount();
        var rate = RevenueMC.IncomeRate;
        var wait =
            lacking <= 0 ? 0
            : rate > 0 ? lacking / rate
            : double.PositiveInfinity;
        return new(coins, wait, AtLimit: false, SoonerChest(wait), InPurses: lacking <= 0 && wallet < coins);
    }

    private double? SoonerChest(double wait) =>
        wait > 0 && Mediators.GetMC<ChestManagementMC>().GetSecondsToNextOpenableChest() is { } chest && chest < wait
            ? chest
            : null;

    /// <summary>The advice for a level of the current mode, by default its next, when it is out of reach.</summary>
    public ReachAdvice? GetReachAdvice(int? level = null) =>
        (level ?? Progress.CurrentLevel) is var played && played <= m_LDProgressionConfig.MaxLevel
            ? GetReachAdvice(LevelRow(played))
            : null;
}
