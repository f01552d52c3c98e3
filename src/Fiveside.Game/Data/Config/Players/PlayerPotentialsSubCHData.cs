namespace Fiveside.Game.Data.Config.Players;

/// <summary>A potential's factors. Skill factors are parallel to the positions' skill ids.</summary>
public sealed class PlayerPotentialsSubCHData
{
    public int m_PotentialId;
    public float m_RevenueFactor;
    public int m_BaseNbGenerationLoop;
    public float m_AttributesActualAddition;
    public float m_AttributesActualAdditionBot;

    /// <summary>How many ranks above his first a player may reach.</summary>
    public int m_MaxRankUpgrade;
    public int m_PassiveSkillsNb;
    public int m_SCHiringCostFactor;
    public float m_PlayerValueFactor;
    public List<float> m_AttackerAttackSkillsFactors = [];
    public List<float> m_DefenderAttackSkillsFactors = [];
    public List<float> m_AttackerDefenseSkillsFactors = [];
    public List<float> m_DefenderDefenseSkillsFactors = [];
    public List<float> m_PassiveSkillsFactors = [];
    public List<int> m_RTokenTypesQuantities = [];
    public List<int> m_RTokenTypesWeights = [];
    public List<int> m_RTokenIds = [];
    public List<int> m_RTokenIdWeights = [];
    public List<int> m_RTokenNeededQuantities = [];
    public List<int> m_RTokenNeededWeights = [];
    public float m_PruCostFactor;

    /// <summary>The chance that a rank-up also raises a skill, indexed by its tier.</summary>
    public List<float> m_PRUSkillUpgradePercentagePerTier = [];
    public float m_MPRUCostFactor;
}
