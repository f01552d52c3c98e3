namespace Fiveside.Game.Data.Config.Levels;

/// <summary>The world map's design table.</summary>
public sealed class LDProgressionCHData : GameConfigurationData
{
    public List<LevelDifficultyCurveSubCHData> m_LevelDifficultyCurve = [];
    public List<LDRegionSubCHData> m_Regions = [];
    public List<SpecialOfferTriggerSubCHData> m_SpecialOfferTriggers = [];
    public List<DifficultyModeSubCHData> m_DifficultyModes = [];

    /// <summary>Balance-of-power band (-3 to 3) at or below which the map points the user back home.</summary>
    public int m_TooltipThreshold;

    /// <summary>Band at or below which the pre-match screen advises training first.</summary>
    public int m_PlayAnywaysThreshold;
    public int m_NeededLevelReachedForPrestige;

    /// <summary>Goal differences that earn one, two and three stars.</summary>
    public List<int> m_StarsScoreDifference = [];
    public int m_NbMaxDefeats;
    public int m_MaxConsecutiveDefeatsOnLevel;

    /// <summary>The seven ascending team-value differences that bound the balance-of-power bands.</summary>
    public List<float> m_BOPTeamValueDifference = [];

    /// <summary>This list and the three below go by a replayed level's distance below the top level.</summary>
    public List<float> m_SCRewardsPenalty = [];
    public List<int> m_ChesSlotRewardsValue = [];
    public List<float> m_XPRewardsPenalty = [];
    public List<float> m_BestPlayerBonusPenalty = [];
}
