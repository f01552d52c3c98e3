namespace Fiveside.Game.Data.Config.Players;

/// <summary>A rank's income, strength and prices.</summary>
public sealed class PlayerRanksSubCHData
{
    public int m_Rank;
    public float m_BasicUpgradeCostFactor;
    public float m_IncomeRateFactor;
    public int m_GenerationDelay;
    public int m_NbMaxGenerationLoop;
    public float m_AttributeActualAdd;
    public double m_BaseRecruitmentCost;
    public float m_HiringCostSkillFactorExponent;
    public double m_PlayerValueFactor;
    public List<float> m_AttackSkillsFactors = [];
    public List<float> m_DefenseSkillsFactors = [];
    public List<float> m_PassiveSkillsFactors = [];

    /// <summary>Weights of a generated skill's first level, from 1.</summary>
    public List<float> m_SkillsLevelFactors = [];

    /// <summary>By potential.</summary>
    public List<float> m_RTokenFactors = [];
    public int m_PostMatchTileTrainingPointsNeeded;

    /// <summary>The cost of rising to this rank.</summary>
    public double m_RankUpgradeCost;
    public double m_PlayerValueFactorForSkillUpgrade;

    /// <summary>The cost of raising the maximum rank by 1, 2... ranks.</summary>
    public List<float> m_MPRUCosts = [];
}
