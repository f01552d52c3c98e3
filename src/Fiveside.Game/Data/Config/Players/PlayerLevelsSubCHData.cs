namespace Fiveside.Game.Data.Config.Players;

/// <summary>Cost, income and attribute at one amount of experience. The lists step from threshold to threshold.</summary>
public sealed class PlayerLevelsSubCHData
{
    public int m_BaseUpgradeLevel;
    public List<int> m_PlayerRankThresholdsRevenue = [];
    public List<double> m_BaseRevenueGeneration = [];
    public List<int> m_PlayerRankThresholdsCosts = [];
    public List<double> m_BaseUpgradeCosts = [];
    public List<int> m_ClubRankThresholds = [];
    public List<double> m_ClubRankCostFactors = [];
    public double m_BaseUpgradeCostTutorial;
    public float m_BaseActualAttribute;
}
