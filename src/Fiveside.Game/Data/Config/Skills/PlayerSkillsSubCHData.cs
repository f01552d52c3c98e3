namespace Fiveside.Game.Data.Config.Skills;

/// <summary>A skill's row. Lists by level start at level 1; BPR columns are for basic replacements, TM columns for every other signing.</summary>
public sealed class PlayerSkillsSubCHData
{
    public int m_Id;
    public bool m_Enabled;
    public SkillConfigType m_Type;
    public SkillContext m_Context;
    public SkillTier m_Tier;
    public List<float> m_MaxMana = [];
    public TimeType m_TriggerSequence;
    public float m_AiMinTriggerDelay;
    public float m_AiMaxTriggerDelay;
    public List<GameplayParameter> m_GameplayParameters = [];

    /// <summary>The share that counts of each further similar effect.</summary>
    public List<float> m_CumulativeEffectWeights = [];

    /// <summary>The effect whose figure is shown, from 1.</summary>
    public int m_ScalableEffectDisplayed;

    /// <summary>1 shows that effect's duration; anything else, its value.</summary>
    public int m_ScalableValueDisplayed;
    public string m_ValueFormatKey = "";
    public string m_FavourableContextValueFormatKey = "";
    public SkillConditionsSubCHData m_SkillAdvancedConditions = new();
    public int m_CardUpgradeDisplayOrder;
    public int m_InventoryDisplayOrder;

    /// <summary>Tokens to leave a level, indexed by that level; its length is the maximum level.</summary>
    public List<int> m_UpgradeCostPerLevel = [];
    public int m_NotEnoughPricePerToken;
    public float m_DailyDealsValuePerToken;
    public List<int> m_DailyDealsWeightPerSlot = [];
    public List<int> m_BPRInitialCommonSkillLevel = [];
    public List<int> m_BPRInitialUncommonSkillLevel = [];
    public List<int> m_BPRInitialRareSkillLevel = [];
    public List<int> m_BPRInitialEpicSkillLevel = [];
    public List<int> m_BPRInitialLegendarySkillLevel = [];
    public List<float> m_BPRCostFactorPerLevel = [];
    public List<float> m_BPRPlayerValuePerLevel = [];
    public List<int> m_TMInitialCommonSkillLevel = [];
    public List<int> m_TMInitialUncommonSkillLevel = [];
    public List<int> m_TMInitialRareSkillLevel = [];
    public List<int> m_TMInitialEpicSkillLevel = [];
    public List<int> m_TMInitialLegendarySkillLevel = [];
    public List<float> m_TMCostFactorPerLevel = [];
    public List<float> m_TMPlayerValuePerLevel = [];
    public List<float> m_TeamValueFactor = [];
    public List<float> m_BOPPlayerValues = [];
}
