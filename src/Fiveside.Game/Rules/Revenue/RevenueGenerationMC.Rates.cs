/*
 * Works out how much soft currency a player and the squad earn per second, and the boosts that
 * apply on top. A base rate comes from training, rank, potential, passive skills and the club's
 * boon, and is rounded up; Boosted then multiplies it by the timed, away and user-level factors.
 * Methods for the maximum rate follow the same path with Xp set to its limit. The global boost's
 * strength and index live in the save and are kept current here.
 */
namespace Fiveside.Game.Rules.Revenue;

public sealed partial class RevenueGenerationMC
{
    /// <summary>The squad's soft currency per second, by which rewards and some prices are scaled.</summary>
    public double IncomeRate => Squad.Sum(player => GetPlayerIncomeRate(player));
    public double IncomeRateWithBoosts => Squad.Sum(player => GetPlayerIncomeRateWithBoosts(player));
    /// <summary>
    /// Without the boon the factor is 1, which leaves the rate unchanged.
    /// </summary>
    public float BoonIncomeBoost =>
        ClubBuilding.GetBoon(BoonType.SCMultiplicator) is { } boon ? boon.UpgradeConfig.GetValue(boon.Level) : 1;

    /// <summary>Soft currency per second, always whole.</summary>
    public double GetPlayerIncomeRate(
        int xp,
        int playerRank,
        PlayerPotential playerPotential,
        float playerPassiveSkillMultiplier,
        bool afk
    )
    {
        var level = PlayerEconomics.GetLevelSpecsByBasicUpgrade(xp);
        // Rounded up last, after all factors: 10 * 1.5 * 1.26 = 18.9 becomes 19. Boosts are
        // applied to this whole number afterwards, so boosted rates may have fractions.
        return Math.Ceiling(
            PlayerEconomics.GetBaseRevenueGenerationByBULevel(xp, playerRank)
                * PlayerEconomics.RequireRank(playerRank).IncomeRateFactor
                * PlayerEconomics.GetSpecsByPotential(playerPotential).RevenueFactor
                * (afk ? level.IncomeAFKBoost : level.IncomeBoost)
                * playerPassiveSkillMultiplier
                * BoonIncomeBoost
        );
    }

    public double GetPlayerIncomeRate(PlayerSubGSH player, bool afk = false) => RateAt(player.Xp, player, afk);

    /// <summary>The rate that the player would have if fully trained.</summary>
    public double GetPlayerMaxIncomeRate(PlayerSubGSH player) => RateAt(PlayerEconomics.MaxExp, player, afk: false);

    public double GetPlayerIncomeRateWithBoosts(PlayerSubGSH player, bool afk = false) =>
        Boosted(GetPlayerIncomeRate(player, afk), player, afk);

    public double GetPlayerMaxIncomeRateWithBoosts(PlayerSubGSH player) =>
        Boosted(GetPlayerMaxIncomeRate(player), player, afk: false);

    /// <summary>
    /// Turning timed boosts off leaves out just the global boost; the away factor and the
    /// user-level bonus still count. A running boost of 2, an away factor of 0.5 and a bonus of 1.1
    /// give 1.1.
    /// </summary>
    public float GetIncomeBoosts(bool timedBoosts, bool afk)
    {
        var factor = timedBoosts && GlobalGameData.GlobalBoost is { IsOver: false } boost ? boost.BoostFactor : 1;
        if (afk)
            factor *= ClubEconomics.GetSpecsByClubRank(GlobalGameData.SelectedClubNumber).AFKIncomeRateFactor;
        return (ConfigsEconomicGlobals.GetUserLevellingConfigByLevel(GlobalGameData.User.Level)?.GlobalClubBonus ?? 1)
            * factor;
    }

    /// <summary>Sets the strength of the ad boost from the user's VIP state, which it reads for itself.</summary>
    public void RefreshVipMode(bool _ = false)
    {
        // Without settings for this ad the present strength stays as it is.
        if (Config.GetCH<AdsServiceCH>().GetContextVariables(AdPlacement.RV_GlobalBoost) is { } ad)
            GlobalGameData.GlobalBoost.BoostFactor = ad.GetResourceBonus(
                GlobalGameData.User.IsVip,
                GlobalGameData.GlobalBoostIndex
            );
    }

    public void UpdateGlobalBoost(GlobalGSH save)
    {
        if (!save.GlobalBoost.IsOver)
            save.GlobalBoost.UpdateTimer();
        // Tested again rather than in an else, because the timer update above may just have ended
        // the boost.
        if (save.GlobalBoost.IsOver)
            save.GlobalBoostIndex = 0;
    }

    /// <summary>A timed boost's mean factor over the last <paramref name="elapsed"/> seconds, of which it may have covered only the first part.</summary>
    private static double BoostOver(double elapsed, TimerSubGSH? timer, float factor)
    {
        if (timer is null)
            return 1;
        // The time since the boost ended is in milliseconds, hence the division. If 100 seconds
        // passed and a boost of 3 ended 25 seconds ago, it covered 0.75 and the mean is 1 + 0.75 *
        // 2 = 2.5. A boost that ended before the span gives a negative share, raised to 0. The
        // span must be longer than 0, as it is the divisor.
        var covered = Math.Max((elapsed - (double)timer.OverDuration / TimeSpan.MillisecondsPerSecond) / elapsed, 0);
        return 1 + covered * (factor - 1);
    }

    /// <summary>
    /// VIP status counts twice: in the lookup by time away and as a separate factor from the shop's
    /// settings.
    /// </summary>
    private float AwayFactor(double away, bool isVip) =>
        ConfigsEconomicGlobals.GetAFKFactor(away, isVip)
        * (isVip ? Config.GetCH<ShopCH>().VipConfig.AFKIncomeFactor : 1);

    /// <summary>
    /// Takes Xp separately so that the maximum rate can use the limit while the rest comes from the
    /// player.
    /// </summary>
    private double RateAt(int xp, PlayerSubGSH player, bool afk) =>
        GetPlayerIncomeRate(
            xp,
            player.Rank,
            player.Potential,
            player.GetPassiveSkillMultiplier(EffectType.ScIncomeBoost),
            afk
        );

    private double Boosted(double rate, PlayerSubGSH player, bool afk) =>
        (player.IsBestPlayerBoosted ? MatchConfig.Postmatch_BestPlayerIncomeMultiplier : 1)
        * (rate * GetIncomeBoosts(timedBoosts: true, afk));
}
