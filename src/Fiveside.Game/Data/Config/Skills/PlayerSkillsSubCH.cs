/*
 * Answers questions about one skill from its configured row, mostly by reading lists that hold one
 * value per level. Levels count from 1 and lists from 0, so these lookups subtract one, except the
 * upgrade cost, which is indexed by the level being left. A level outside a list is handled in
 * different ways: AtLevel clamps it, the cost and player value factors log an error and use the
 * first entry, and GetScalableValue lets the index throw. Methods that take a recruitment source
 * first choose between the BPR and TM columns.
 */
namespace Fiveside.Game.Data.Config.Skills;

/// <summary>One skill that players can hold.</summary>
public sealed class PlayerSkillsSubCH(
    PlayerSkillsSubCHData data,
    GlobalDataManager.DataContext context,
    PlayerCH mainHandler
) : ModelSubCH<PlayerSkillsSubCHData, PlayerCH>(data, context, mainHandler)
{
    public int Id => Data.m_Id;
    public bool Enabled => Data.m_Enabled;
    public SkillConfigType ConfigType => Data.m_Type;
    public SkillContext SkillContext => Data.m_Context;
    public SkillTier Tier => Data.m_Tier;
    public TimeType TriggerSequence => Data.m_TriggerSequence;
    public float AiMinTriggerDelay => Data.m_AiMinTriggerDelay;
    public float AiMaxTriggerDelay => Data.m_AiMaxTriggerDelay;
    public List<GameplayParameter> GameplayParameters => Data.m_GameplayParameters;
    public int ScalableEffectDisplayed => Data.m_ScalableEffectDisplayed;
    public int ScalableValueDisplayed => Data.m_ScalableValueDisplayed;
    public string ValueFormatKey => Data.m_ValueFormatKey;
    public string FavourableContextValueFormatKey => Data.m_FavourableContextValueFormatKey;
    public int CardUpgradeDisplayOrder => Data.m_CardUpgradeDisplayOrder;
    public int InventoryDisplayOrder => Data.m_InventoryDisplayOrder;
    public List<int> UpgradeCostPerLevel => Data.m_UpgradeCostPerLevel;
    public int NotEnoughPricePerToken => Data.m_NotEnoughPricePerToken;
    public float DailyDealsValuePerToken => Data.m_DailyDealsValuePerToken;
    public List<int> DailyDealsWeightPerSlot => Data.m_DailyDealsWeightPerSlot;

    /// <summary>
    /// The cost list alone sets the maximum level, so adding a cost adds a level, and the other
    /// lists by level have to grow with it.
    /// </summary>
    public int MaxLevel => Data.m_UpgradeCostPerLevel.Count;
    public string IconID => $"Skill{Id}";
    public string Name => SkillNames.Of(Id);

    /// <summary>
    /// The passive test comes first and wins whatever the context. Transversal and Other both end
    /// as Defense here, although IsTypeCompatible accepts a Transversal skill as Attack too.
    /// </summary>
    public SkillType Type =>
        ConfigType == SkillConfigType.Passive ? SkillType.Passive
        : SkillContext == SkillContext.Attack ? SkillType.Attack
        : SkillType.Defense;

    public bool IsTypeCompatible(SkillType type) =>
        type switch
        {
            SkillType.Attack => SkillContext is SkillContext.Transversal or SkillContext.Attack,
            SkillType.Defense => SkillContext is SkillContext.Transversal or SkillContext.Defense,
            _ => ConfigType == SkillConfigType.Passive,
        };

    /// <summary>
    /// Level 0 or below reads the first level's mana, where the two methods below return 0.
    /// </summary>
    public float GetMaxMana(int level) => AtLevel(Data.m_MaxMana, level);

    public float GetTeamValueFactorBySkillLevel(int level) => level < 1 ? 0 : AtLevel(Data.m_TeamValueFactor, level);

    public float GetBOPPlayerValueBySkillLevel(int level) => level < 1 ? 0 : AtLevel(Data.m_BOPPlayerValues, level);

    public float GetCostFactorByLevel(int level, PlayerRecruitmentSource source)
    {
        var factors =
            source == PlayerRecruitmentSource.BasicReplacement
                ? Data.m_BPRCostFactorPerLevel
                : Data.m_TMCostFactorPerLevel;
        // A level outside the list, 0 included, is logged and takes the first level's factor, so
        // the caller still gets a number. An empty list throws at that fallback.
        if (level >= 1 && level <= factors.Count)
            return factors[level - 1];
        Log.Error($"PlayerSkillSubCH> Invalid CostFactor for Level {level} for skill {Id} ({source})");
        return factors[0];
    }

    public float GetPlayerValueFactorByLevel(int level, PlayerRecruitmentSource source)
    {
        var factors =
            source == PlayerRecruitmentSource.BasicReplacement
                ? Data.m_BPRPlayerValuePerLevel
                : Data.m_TMPlayerValuePerLevel;
        if (level >= 1 && level <= factors.Count)
            return factors[level - 1];
        Log.Error($"PlayerSkillSubCH> Invalid PlayerValue for Level {level} for skill {Id}");
        return factors[0];
    }

    /// <summary>The tokens needed to go from <paramref name="level"/> to the next.</summary>
    public double GetUpgradeCostByLevel(int level)
    {
        if (level > MaxLevel)
            Log.Error($"PlayerSkillSubCH> Invalid cost upgrade for Level {level} for skill {Id}");
        // With costs [0, 10, 20] the maximum is 3: level 1 costs 10 and level 2 costs 20. Level 3
        // and anything out of range return the last entry, so a maxed skill still shows a cost of
        // 20 and a caller has to compare with MaxLevel itself.
        return level >= 1 && level < MaxLevel ? UpgradeCostPerLevel[level] : UpgradeCostPerLevel[^1];
    }

    /// <summary>The weights of the skill's first level, from 1, on a newly generated player.</summary>
    public List<int> GetWeightsPerPotential(PlayerPotential potential, PlayerRecruitmentSource source)
    {
        var basic = source == PlayerRecruitmentSource.BasicReplacement;
        // Hands out the row's own list, so a caller that changed it would change the
        // configuration. An unlisted potential gives an empty list.
        return potential switch
        {
            PlayerPotential.Common => basic ? Data.m_BPRInitialCommonSkillLevel : Data.m_TMInitialCommonSkillLevel,
            PlayerPotential.Uncommon => basic
                ? Data.m_BPRInitialUncommonSkillLevel
                : Data.m_TMInitialUncommonSkillLevel,
            PlayerPotential.Rare => basic ? Data.m_BPRInitialRareSkillLevel : Data.m_TMInitialRareSkillLevel,
            PlayerPotential.Epic => basic ? Data.m_BPRInitialEpicSkillLevel : Data.m_TMInitialEpicSkillLevel,
            PlayerPotential.Legendary => basic
                ? Data.m_BPRInitialLegendarySkillLevel
                : Data.m_TMInitialLegendarySkillLevel,
            _ => [],
        };
    }

    /// <summary>The figure that screens show for the skill at a level.</summary>
    public float GetScalableValue(int level)
    {
        // The first effect shows m_DisplayValuePerLevel, later ones m_ValuePerLevel. With effect
        // 2, a value setting of 0 and level 3, the result is
        // GameplayParameters[1].m_ValuePerLevel[2].
        var effect = GameplayParameters[ScalableEffectDisplayed - 1];
        var values =
            ScalableValueDisplayed == 1 ? effect.m_DurationPerLevel
            : ScalableEffectDisplayed == 1 ? effect.m_DisplayValuePerLevel
            : effect.m_ValuePerLevel;
        return values[level - 1];
    }

    /// <summary>
    /// The index counts from 0, and effects past the end of the list weigh nothing.
    /// </summary>
    public float GetSimilarEffectCumulativeFactor(int index) =>
        index < Data.m_CumulativeEffectWeights.Count ? Data.m_CumulativeEffectWeights[index] : 0;

    /// <summary>
    /// With five values, level 0 reads index 0 and level 9 reads index 4. An empty list makes
    /// Math.Clamp throw, because its minimum of 1 exceeds the maximum of 0.
    /// </summary>
    private static float AtLevel(List<float> values, int level) => values[Math.Clamp(level, 1, values.Count) - 1];
}
