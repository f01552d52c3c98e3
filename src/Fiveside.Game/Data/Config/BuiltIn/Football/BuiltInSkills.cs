/*
 * Turns each catalogue entry into a full skill row, computing most numbers from grade and level.
 * Create passes a skill and its catalogue position to Row, which calls Effect for the effect slots
 * and FirstLevelWeights for the starting levels. ByLevel and Gain shape the per-level lists: level
 * 1 stands at index 0, and the lists run past MaxLevel to hold the levels added to opponents. The
 * arrays by grade are indexed directly, so each needs an entry for every grade in use.
 */
namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>Spreads each skill of the <see cref="SkillCatalog"/> over its levels, and prices it.</summary>
internal static class BuiltInSkills
{
    public const int MaxLevel = 10;

    /// <summary>The most levels that a difficulty mode adds to an opponent's skill.</summary>
    public const int MaxAddedLevels = 3;

    /// <summary>A generated skill starts at one of this many levels.</summary>
    public const int StartingLevels = 4;

    /// <summary>Screens fill a description from three effects, used or not.</summary>
    private const int EffectsPerSkill = 3;

    /// <summary>
    /// Added, not compounded: level 10 gives 1.9 times the base value and level 13 gives 2.2.
    /// </summary>
    private const float GainPerLevel = 0.1f;
    /// <summary>
    /// Higher grades charge more slowly: grade 4 starts at 18 + 8 = 26 seconds and is down to 22.4
    /// at level 10. Over the 12 steps to level 13 the saving must stay below the base, or the mana
    /// cost would reach zero.
    /// </summary>
    private const float BaseCooldown = 18,
        CooldownPerGrade = 2,
        CooldownSavedPerLevel = 0.4f;
    /// <summary>
    /// Each upgrade asks for 1.55 times the tokens of the one before: at grade 0, 4 for the first
    /// and about 133 for the ninth, before rounding.
    /// </summary>
    private const float TokenGrowth = 1.55f;

    // These go by grade, D to S.
    private static readonly int[] FirstUpgradeTokens = [4, 4, 3, 2, 2];
    /// <summary>
    /// Higher grades need fewer tokens but pay more for each: the first upgrade comes to 4 * 2 = 8
    /// at grade 0 and 2 * 30 = 60 at grade 4.
    /// </summary>
    private static readonly int[] TokenPrice = [2, 4, 8, 16, 30];
    private static readonly int[] DealWeight = [10, 10, 6, 3, 1];
    private static readonly int[] AttributeWorth = [6, 9, 13, 18, 25];

    /// <summary>
    /// Select also hands Row the index, which becomes the inventory order, so reordering the
    /// catalogue reorders the inventory.
    /// </summary>
    public static List<PlayerSkillsSubCHData> Create() => [.. SkillCatalog.All.Select(Row)];

    private static PlayerSkillsSubCHData Row(SkillDesign skill, int order)
    {
        var passive = skill.Slot == SkillType.Passive;
        // A grade 4 skill is worth 25 points at level 1 and 25 * 1.9 = 47.5 at level 10.
        var worth = ByLevel(level => AttributeWorth[skill.Grade] * Gain(level));
        // Runs from 0.5 for grade 0 at level 1 to 1.1 * 1.9 = 2.09 for grade 4 at level 10. Costs
        // and player values both use it, so they rise in step.
        var priceFactors = ByLevel(level => (0.5f + 0.15f * skill.Grade) * Gain(level));
        // The upgrade costs open with a 0 and so have ten entries, one per level up to MaxLevel.
        // The deal weight divides whole numbers: grade 1 gains a point only with every second
        // slot, and grade 0 none. The m_BPR first-level weights sit one potential below the m_TM
        // ones, except that common, with none below it, keeps its own.
        return new()
        {
            m_Id = skill.Id,
            m_Enabled = true,
            m_Type = passive ? SkillConfigType.Passive : SkillConfigType.Active,
            m_Context = skill.Slot switch
            {
                SkillType.Attack => SkillContext.Attack,
                SkillType.Defense => SkillContext.Defense,
                _ => SkillContext.Other,
            },
            m_Tier = skill.Tier,
            m_MaxMana = ByLevel(level =>
                BuiltInMatch.ManaPerSecond
                * (BaseCooldown + CooldownPerGrade * skill.Grade - CooldownSavedPerLevel * (level - 1))
            ),
            m_TriggerSequence = passive
                ? TimeType.No
                : skill.Tier switch
                {
                    SkillTier.S => TimeType.Long,
                    SkillTier.A or SkillTier.B => TimeType.Short,
                    _ => TimeType.No,
                },
            m_AiMinTriggerDelay = 0.5f,
            m_AiMaxTriggerDelay = 2.5f,
            m_GameplayParameters = Series.Of(0, EffectsPerSkill - 1, index => Effect(skill, index)),
            m_CumulativeEffectWeights = [1, 0.5f, 0.25f, 0.1f],
            m_ScalableEffectDisplayed = skill.HeadlineIndex + 1,
            m_ValueFormatKey = skill.Effects[skill.HeadlineIndex].IsInPoints
                ? "SkillValue_Points"
                : "SkillValue_Percent",
            m_FavourableContextValueFormatKey = "SkillValue_FavourableContext",
            m_CardUpgradeDisplayOrder = (int)skill.Tier,
            m_InventoryDisplayOrder = order,
            m_UpgradeCostPerLevel =
            [
                0,
                .. Series.Of(1, MaxLevel - 1, level =>
                    (int)Economy.Rounded(FirstUpgradeTokens[skill.Grade] * Math.Pow(TokenGrowth, level - 1))
                ),
            ],
            m_NotEnoughPricePerToken = TokenPrice[skill.Grade],
            m_DailyDealsValuePerToken = TokenPrice[skill.Grade],
            // Later slots lean towards the rarer tiers.
            m_DailyDealsWeightPerSlot = Series.Of(0, Economy.DailyDealSlots - 1, slot =>
                DealWeight[skill.Grade] + slot * skill.Grade / 2
            ),
            m_BPRInitialCommonSkillLevel = FirstLevelWeights(PlayerPotential.Common),
            m_BPRInitialUncommonSkillLevel = FirstLevelWeights(PlayerPotential.Common),
            m_BPRInitialRareSkillLevel = FirstLevelWeights(PlayerPotential.Uncommon),
            m_BPRInitialEpicSkillLevel = FirstLevelWeights(PlayerPotential.Rare),
            m_BPRInitialLegendarySkillLevel = FirstLevelWeights(PlayerPotential.Epic),
            m_BPRCostFactorPerLevel = priceFactors,
            m_BPRPlayerValuePerLevel = priceFactors,
            m_TMInitialCommonSkillLevel = FirstLevelWeights(PlayerPotential.Common),
            m_TMInitialUncommonSkillLevel = FirstLevelWeights(PlayerPotential.Uncommon),
            m_TMInitialRareSkillLevel = FirstLevelWeights(PlayerPotential.Rare),
            m_TMInitialEpicSkillLevel = FirstLevelWeights(PlayerPotential.Epic),
            m_TMInitialLegendarySkillLevel = FirstLevelWeights(PlayerPotential.Legendary),
            m_TMCostFactorPerLevel = priceFactors,
            m_TMPlayerValuePerLevel = priceFactors,
            m_TeamValueFactor = worth.ConvertAll(points => points / (10 * Economy.AttributePerRank)),
            m_BOPPlayerValues = worth,
        };
    }

    private static GameplayParameter Effect(SkillDesign skill, int index)
    {
        // Slots past the skill's own effects get an empty one, so the list has its full length
        // however few the catalogue gives.
        var effect = skill.Effects.ElementAtOrDefault(index) ?? new(EffectType.None, SkillTarget.None, 0);
        // Growing values are rounded to whole numbers, 20 at level 4 giving 26; fixed ones keep
        // any fraction.
        var values = ByLevel(level => effect.Grows ? MathF.Round(effect.Value * Gain(level)) : effect.Value);
        var favoured = skill.Slot == SkillType.Attack && index == skill.HeadlineIndex;
        return new()
        {
            m_EffectType = effect.Type,
            m_TargetType = effect.Target,
            // Only a lift to the attribute is of any use to a shot.
            m_KeepEffectWhenSwitchSituation = effect.Type == EffectType.StatsBoost,
            m_FavourableContextImpact = favoured
                ? MatchFavourableContextImpact.value
                : MatchFavourableContextImpact.none,
            m_ValuePerLevel = values,
            m_DisplayValuePerLevel = values,
            m_DurationPerLevel = ByLevel(_ => effect.Seconds),
        };
    }

    /// <summary>
    /// The drop per level is 7 less the potential, cut off at 0: common gives 10, 3, 0, 0 and
    /// legendary 10, 7, 4, 1. Without the cut-off, low potentials would get negative weights.
    /// </summary>
    private static List<int> FirstLevelWeights(PlayerPotential potential) =>
        Series.Of(0, StartingLevels - 1, step => Math.Max(0, 10 - step * (7 - (int)potential)));

    private static float Gain(int level) => 1 + GainPerLevel * (level - 1);

    /// <summary>
    /// Gives 13 entries, so index level - 1 also holds for an opponent with added levels.
    /// </summary>
    private static List<float> ByLevel(Func<int, float> value) => Series.Of(1, MaxLevel + MaxAddedLevels, value);
}
