namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The curves that income, prices and opponents follow, and so the pace of the whole game.</summary>
public static class Economy
{
    public const int FirstRank = 10;
    public const int LastRank = 50;
    public const int Levels = 60;
    public const int LevelsPerRegion = 10;
    public const int DailyDealSlots = 6;

    /// <summary>Attribute points between two ranks. A new player has this many, and values are shown as they are.</summary>
    public const int AttributePerRank = 100;

    /// <summary>Training steps within a rank. Each adds one attribute point; the rank-up adds the rest.</summary>
    public const int TrainingSteps = 75;

    public const double FirstStepCost = 5;
    public const double LastStepCost = 20;

    /// <summary>The rank-up's price, as a share of the training that leads to it.</summary>
    private const double RankUpShare = 0.4;

    private const double IncomeGrowth = 1.5;

    /// <summary>
    /// How much longer each rank takes than the one before: the main dial of the game's length. It is set for a player
    /// who takes the videos on the way, which double the income while away, a win's coins and a level-up's.
    /// </summary>
    private const double EffortExponent = 1.8;

    /// <summary>
    /// Normal's champion. The ranks above are the harder modes', which take a club that has won Normal on to the last
    /// rank.
    /// </summary>
    public const double LastOpponentRank = 37;

    /// <summary>Below 1, the first levels lie further apart than the last, so that the first visits win a few, not many.</summary>
    private const double OpponentExponent = 0.9;

    /// <summary>Soft currency a second from one untrained common player, before any boon or boost.</summary>
    public static double Income(double rank) => Math.Pow(IncomeGrowth, rank - FirstRank);

    /// <summary>
    /// Above Normal's champion each rank costs this much more again, so that the harder modes' ranks and the club's
    /// last ranks are earned over weeks rather than days.
    /// </summary>
    private const double LateEffortGrowth = 1.09;

    /// <summary>What a price at this rank is, as a multiple of the same price at the first rank.</summary>
    public static double PriceFactor(double rank) =>
        Income(rank)
        * Math.Pow(1 + rank - FirstRank, EffortExponent)
        * Math.Pow(LateEffortGrowth, Math.Max(0, rank - LastOpponentRank));

    /// <summary>The price of all one player's training within a rank.</summary>
    public static double TrainingCost(double rank) =>
        TrainingSteps * (LastStepCost - FirstStepCost) / Math.Log(LastStepCost / FirstStepCost) * PriceFactor(rank);

    /// <summary>The price of leaving a rank for the next.</summary>
    public static double RankUpCost(double rank) => Rounded(TrainingCost(rank) * RankUpShare);

    /// <summary>
    /// The first club that a new squad has to train for, a few minutes after the first three. From there the opponents
    /// climb gently, so that the first day ends at the first region's champion, who stands a little apart and waits for
    /// the second; gently enough for the first day's short visits, a good part of which goes to videos.
    /// </summary>
    private const int WallLevel = 4;

    /// <summary>
    /// Above the 14.7-15.7 that a squad reaches by the end of a first day on which it raised its first players' last
    /// ranks, so that the champion is a second day's match.
    /// </summary>
    private const double FirstRegionChampionRank = 16.0;

    /// <summary>
    /// The ordinary rank of the levels from the wall to the one before the first region's champion. A squad that keeps
    /// on playing after the wall gains about a quarter of a rank every ten minutes, so each of them comes within reach
    /// about that long after the one before, and the last towards the end of a first hour. The middle boss's squad
    /// stands above its level's rank, so its level keeps close to the wall. A level comes within reach only once the
    /// club is ahead of it, where a little more than half of the matches are won, so these stand a tenth of a rank lower
    /// than the club's pace alone would put them; the last stays short of 13, the last rank of most starters, which a
    /// squad passes only by signing or replacing players.
    /// </summary>
    private static readonly double[] s_RunUpRanks = [11.55, 11.6, 11.9, 12.2, 12.5, 12.8];

    /// <summary>The rank, with its fraction of training, of an ordinary opponent on Normal.</summary>
    public static double RankAtLevel(int level) =>
        level == LevelsPerRegion ? FirstRegionChampionRank
        : level is >= WallLevel and < LevelsPerRegion ? s_RunUpRanks[level - WallLevel]
        : FirstRank
            + (LastOpponentRank - FirstRank)
                * Math.Pow((Math.Min(level, Levels) - 1.0) / (Levels - 1), OpponentExponent);

    /// <summary>A price cut to two significant figures.</summary>
    public static double Rounded(double price)
    {
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(price)) - 1));
        return Math.Round(price / unit) * unit;
    }
}
