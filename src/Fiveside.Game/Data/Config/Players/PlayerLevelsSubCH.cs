/*
 * Turns one training-curve record into costs and income for a given rank. The getters pass stored
 * values through, while the two methods look their lists up afresh on each call and keep no
 * result.
 */
namespace Fiveside.Game.Data.Config.Players;

/// <summary>One point of the training curves.</summary>
public sealed class PlayerLevelsSubCH(
    PlayerLevelsSubCHData data,
    GlobalDataManager.DataContext context,
    PlayerCH mainHandler
) : ModelSubCH<PlayerLevelsSubCHData, PlayerCH>(data, context, mainHandler)
{
    public int BaseUpgradeLevel => Data.m_BaseUpgradeLevel;
    public double TutorialUpgradeCost => Data.m_BaseUpgradeCostTutorial;
    public float BaseActualAttribute => Data.m_BaseActualAttribute;

    /// <summary>
    /// Only the product is rounded, and Math.Round takes exact halves to the even number: a base
    /// cost of 10 with a club factor of 1.25 gives 12.5, hence 12.
    /// </summary>
    public double GetUpgradeCost(int playerRank, int clubRank) =>
        Math.Round(
            Data.m_BaseUpgradeCosts.Interpolate(playerRank, Data.m_PlayerRankThresholdsCosts)
                * Data.m_ClubRankCostFactors.Interpolate(clubRank, Data.m_ClubRankThresholds)
        );

    /// <summary>
    /// Reads the revenue thresholds, which are separate from the cost thresholds, so the two curves
    /// can step at different ranks.
    /// </summary>
    public double GetBaseRevenueGeneration(int playerRank) =>
        Math.Round(Data.m_BaseRevenueGeneration.Interpolate(playerRank, Data.m_PlayerRankThresholdsRevenue));
}
