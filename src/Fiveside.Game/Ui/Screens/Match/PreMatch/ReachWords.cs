namespace Fiveside.Game.Ui.Screens.Match.PreMatch;

/// <summary>
/// What a screen says of a level out of reach, in the player's terms: the coins of training it takes and when the
/// squad's income will have earned them, or, with every player at his limit, that a stronger player is the way.
/// </summary>
public static class ReachWords
{
    private const double LeastSeconds = Seconds.Minute;

    /// <summary>Empty for a level within reach.</summary>
    public static string Of(ReachAdvice? advice, RevenueGenerationMC revenue)
    {
        if (advice is not { } reach)
            return "";
        if (reach.AtLimit)
            return "Reach_AtLimit".Translate();
        var coins = revenue.GetDisplayForm(reach.Coins);
        if (reach.Affordable)
            return "Reach_TrainNow".Translate(coins);
        if (double.IsInfinity(reach.Seconds))
            return "Reach_Train_NoIncome".Translate(coins);
        return "Reach_Train".Translate(coins, Wait(reach));
    }

    /// <summary>The same in a few words, for the strip of coming levels; empty for a level within reach.</summary>
    public static string Short(ReachAdvice? advice, RevenueGenerationMC revenue) =>
        advice switch
        {
            null => "",
            { AtLimit: true } => "Home_Reach_Limit".Translate(),
            { Affordable: true } or { Seconds: double.PositiveInfinity } => "Home_Reach_Train".Translate(),
            { } reach => "Home_Reach_Wait".Translate(Wait(reach)),
        };

    private static string Wait(ReachAdvice reach) =>
        QuorvelDate
            .LongToStringTime((long)(Math.Max(reach.Seconds, LeastSeconds) * TimeSpan.MillisecondsPerSecond), 2, 2)
            .Trim();
}
