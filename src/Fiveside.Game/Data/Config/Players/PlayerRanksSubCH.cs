/*
 * Exposes what one rank costs, earns and adds to a player's strength. All values come directly
 * from the record except GetMPRUCost, which picks a price by number of ranks and copes with
 * numbers outside the list.
 */
namespace Fiveside.Game.Data.Config.Players;

/// <summary>One rank of a player.</summary>
public sealed class PlayerRanksSubCH(
    PlayerRanksSubCHData data,
    GlobalDataManager.DataContext context,
    PlayerCH mainHandler
) : ModelSubCH<PlayerRanksSubCHData, PlayerCH>(data, context, mainHandler)
{
    public int Rank => Data.m_Rank;
    public float BasicUpgradeCostFactor => Data.m_BasicUpgradeCostFactor;
    public float IncomeRateFactor => Data.m_IncomeRateFactor;
    public int GenerationDelay => Data.m_GenerationDelay;
    public int NbMaxGenerationLoop => Data.m_NbMaxGenerationLoop;
    public float AttributeActualAdd => Data.m_AttributeActualAdd;
    public double BaseRecruitmentCost => Data.m_BaseRecruitmentCost;
    public float HiringCostSkillExponent => Data.m_HiringCostSkillFactorExponent;
    public double PlayerValueFactor => Data.m_PlayerValueFactor;
    public List<float> AttackSkillsFactors => Data.m_AttackSkillsFactors;
    public List<float> DefenseSkillsFactors => Data.m_DefenseSkillsFactors;
    public List<float> PassiveSkillsFactors => Data.m_PassiveSkillsFactors;
    public List<float> SkillsLevelFactors => Data.m_SkillsLevelFactors;
    public List<float> RTokenFactors => Data.m_RTokenFactors;
    public int PostMatchTileTrainingPointsNeeded => Data.m_PostMatchTileTrainingPointsNeeded;
    public double RankUpgradeCost => Data.m_RankUpgradeCost;
    public double PlayerValueFactorForSkillUpgrade => Data.m_PlayerValueFactorForSkillUpgrade;
    /// <summary>
    /// The unrounded prices, where index 0 is the price of one rank; GetMPRUCost handles that shift
    /// and the conversion to int.
    /// </summary>
    public List<float> MPRUCosts => Data.m_MPRUCosts;

    /// <summary>
    /// With prices 10.9 and 25, one rank costs 10, as the cast drops the fraction, and two cost 25.
    /// For 0 or 3 ranks the index falls outside the list and the result is 0, so a caller can't
    /// tell a missing price from a free one.
    /// </summary>
    public int GetMPRUCost(int ranks) => (int)Data.m_MPRUCosts.ElementAtOrDefault(ranks - 1);
}
