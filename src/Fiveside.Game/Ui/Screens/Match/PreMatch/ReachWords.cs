namespace Fiveside.Game.Ui.Screens.Match.PreMatch;

/// <summary>
/// What a screen says of a level out of reach, in the player's terms: the coins of training it takes and when the
/// squad's income will have earned them, and a chest that brings coins sooner; or, with every player at his limit,
/// that a stronger player is the way.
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
            return (reach.InPurses ? "Reach_CollectAndTrain" : "Reach_TrainNow").Translate(coins);
        var training = double.IsInfinity(reach.Seconds)
            ? "Reach_Train_NoIncome".Translate(coins)
            : "Reach_Train".Translate(coins, Wait(reach.Seconds));
        return reach.ChestSeconds switch
        {
            null => training,
            0 => $"{training} {"Reach_ChestReady".Translate()}",
            { } chest => $"{training} {"Reach_ChestOpens".Translate(ChestWait(chest))}",
        };
    }

    /// <summary>The same in a few words, for the strip of coming levels; empty for a level within reach.</summary>
    public static string Short(ReachAdvice? advice, RevenueGenerationMC revenue) =>
        advice switch
        {
            null => "",
            { AtLimit: true } => "Home_Reach_Limit".Translate(),
            { ChestSeconds: 0 } => "Home_Reach_ChestReady".Translate(),
            { ChestSeconds: { } chest } => "Home_Reach_ChestWait".Translate(ChestWait(chest)),
            { Affordable: true } or { Seconds: double.PositiveInfinity } => "Home_Reach_Train".Translate(),
            { } reach => "Home_Reach_Wait".Translate(Wait(reach.Seconds)),
        };

    // As the chest's slot counts it, up to the whole second: never a chest promised before its timer runs out, nor a
    // wait of seconds made a minute.
    private static string ChestWait(double seconds) => ChestTexts.Wait((int)Math.Ceiling(seconds));

    private static string Wait(double seconds) =>
        QuorvelDate
            .LongToStringTime((long)(Math.Max(seconds, LeastSeconds) * TimeSpan.MillisecondsPerSecond), 2, 2)
            .Trim();
}
