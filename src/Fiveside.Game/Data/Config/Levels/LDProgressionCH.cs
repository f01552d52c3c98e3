/*
 * Answers questions about the world map from one design table. BuildSubHandlers wraps the rows for
 * levels, regions, offers and modes, and the lookups search those lists, so it must run before
 * them. Star counts and replay penalties are read straight from Data's plain lists, where an
 * entry's position carries its meaning. Missing rows are handled differently by each lookup: some
 * return null or a fallback value, others throw.
 */
namespace Fiveside.Game.Data.Config.Levels;

/// <summary>The world map: its levels, regions, difficulty modes and the rules of progression.</summary>
public sealed class LDProgressionCH : ModelCH<LDProgressionCHData>
{
    public List<LevelDifficultyCurveSubCH> m_LevelHandlers { get; private set; } = [];
    public List<LDRegionSubCH> m_RegionHandlers { get; private set; } = [];
    public List<SpecialOfferTriggerSubCH> m_SpecialofferTriggers { get; private set; } = [];
    public List<DifficultyModeSubCH> m_DifficultyModesHandler { get; private set; } = [];

    public int TooltipThreshold => Data.m_TooltipThreshold;
    public int PlayAnywaysThreshold => Data.m_PlayAnywaysThreshold;
    public int NeededLevelReachedForPrestige => Data.m_NeededLevelReachedForPrestige;
    public List<int> StarsScoreDifference => Data.m_StarsScoreDifference;
    public int NbMaxDefeats => Data.m_NbMaxDefeats;
    public int MaxConsecutiveDefeatsOnLevel => Data.m_MaxConsecutiveDefeatsOnLevel;
    public List<float> BOPTeamValueDifference => Data.m_BOPTeamValueDifference;
    public List<float> SCRewardsPenalty => Data.m_SCRewardsPenalty;
    public List<int> ChesSlotRewardsValue => Data.m_ChesSlotRewardsValue;
    public List<float> XPRewardsPenalty => Data.m_XPRewardsPenalty;

    /// <summary>
    /// Takes the last row as the highest, so the level rows must be in ascending order and not
    /// empty.
    /// </summary>
    public int MaxLevel => m_LevelHandlers[^1].Level;

    protected override LDProgressionCHData CreateBuiltInData() => BuiltInLevels.Create();

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        m_LevelHandlers = Data.m_LevelDifficultyCurve.Wrap(row => new LevelDifficultyCurveSubCH(row, Context, this));
        m_RegionHandlers = Data.m_Regions.Wrap(row => new LDRegionSubCH(row, Context, this));
        m_SpecialofferTriggers = Data.m_SpecialOfferTriggers.Wrap(row => new SpecialOfferTriggerSubCH(
            row,
            Context,
            this
        ));
        m_DifficultyModesHandler = Data.m_DifficultyModes.Wrap(row => new DifficultyModeSubCH(row, Context, this));
    }

    /// <summary>A level past the end reads as the highest level.</summary>
    public LevelDifficultyCurveSubCH GetLevelConfigByLevel(int level) =>
        m_LevelHandlers.Find(row => row.Level == level) ?? m_LevelHandlers[^1];

    public List<LevelDifficultyCurveSubCH> GetLevelsConfigByRegion(int region) =>
        m_LevelHandlers.FindAll(row => row.Region == region);

    public LDRegionSubCH? GetFirstRegion() => m_RegionHandlers.Find(region => region.Type == RegionType.Normal);

    /// <summary>
    /// Throws when no region is Normal, whereas GetFirstRegion returns null.
    /// </summary>
    public LDRegionSubCH GetLastAvailableRegion() => m_RegionHandlers.Last(region => region.Type == RegionType.Normal);

    public LDRegionSubCH? GetRegionById(int id) => m_RegionHandlers.Find(region => region.Id == id);

    public SpecialOfferTriggerSubCH? GetSpecialOfferTriggerConfigByLevel(
        int level,
        NarrationEventLevelContext context
    ) => m_SpecialofferTriggers.Find(trigger => trigger.LDLevel == level && trigger.NarrationContext == context);

    /// <summary>
    /// An empty string means that no offer is set for this level and context.
    /// </summary>
    public string GetSpecialOfferIdByLevel(int level, NarrationEventLevelContext context) =>
        GetSpecialOfferTriggerConfigByLevel(level, context)?.SpecialOfferId ?? "";

    /// <summary>
    /// Returns -1 when no trigger matches.
    /// </summary>
    public int GetSpecialOfferNarrationScreenId(int level, NarrationEventLevelContext context) =>
        GetSpecialOfferTriggerConfigByLevel(level, context)?.SocialPostScreenId ?? -1;

    /// <summary>
    /// Counts thresholds reached, which must ascend. With thresholds 1, 2 and 4, a difference of 3
    /// last matches index 1 and gives 2 stars; a difference of 0 finds nothing, so -1 + 1 gives 0.
    /// </summary>
    public int GetStars(int scoreDifference) =>
        Data.m_StarsScoreDifference.FindLastIndex(needed => needed <= scoreDifference) + 1;

    public float GetScRevenuePenalty(int topLevelDifference) => ByDistance(Data.m_SCRewardsPenalty, topLevelDifference);

    public int GetChestTokenPenalty(int topLevelDifference) =>
        ByDistance(Data.m_ChesSlotRewardsValue, topLevelDifference);

    public float GetExpPenalty(int topLevelDifference) => ByDistance(Data.m_XPRewardsPenalty, topLevelDifference);

    public float GetBestPlayerBonusPenalty(int topLevelDifference) =>
        ByDistance(Data.m_BestPlayerBonusPenalty, topLevelDifference);

    public int GetPlayerAddedRanks(LevelDifficultyMode mode, int matchLevel)
    {
        var row = GetDifficultyMode(mode);
        // Level 1 reads entry 0, and so does a level of 0 or less. A level past the end of the
        // list adds 0, leaving just the mode's general ranks.
        return row.AddedRanks + row.SpecificLevelsAddedRanks.ElementAtOrDefault(Math.Max(matchLevel - 1, 0));
    }

    /// <summary>
    /// Tier values 0 and 1 both read the first entry; a tier beyond the list throws.
    /// </summary>
    public int GetPlayerAddedSkillsLevel(LevelDifficultyMode mode, SkillTier skillTier) =>
        GetDifficultyMode(mode).AddedSkillLevels[Math.Max((int)skillTier - 1, 0)];

    /// <summary>
    /// Throws if the mode has no row, so each mode passed in needs one.
    /// </summary>
    public DifficultyModeSubCH GetDifficultyMode(LevelDifficultyMode mode) =>
        m_DifficultyModesHandler.First(row => row.Id == (int)mode);

    /// <summary>
    /// The sign of the difference is ignored, and distances 0 and 1 both read the first entry. With
    /// three values, a difference of -2 reads the second and -5 is clamped to the third. An empty
    /// list makes Clamp throw, since its upper bound would be -1.
    /// </summary>
    private static T ByDistance<T>(List<T> values, int topLevelDifference) =>
        values[Math.Clamp(Math.Abs(topLevelDifference) - 1, 0, values.Count - 1)];
}
