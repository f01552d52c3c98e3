namespace Fiveside.Game.Data.Config.Economics;

/// <summary>The record behind <see cref="EconomicGlobalCH"/>.</summary>
public sealed class EconomicGlobalCHData : GameConfigurationData
{
    public List<AFKInfosSubCHData> m_AFKFactors = [];

    /// <summary>The row index is the level, from 0.</summary>
    public List<UserLevellingSubCHData> m_UserLevelling = [];

    /// <summary>The seconds of absence beyond which income counts as earned away.</summary>
    public int m_AFKTriggerThreshold;

    /// <summary>The seconds of absence that are paid in full.</summary>
    public int m_AFKStartDuration;
    public float m_NbIncomeGenerationsWeightingFactor;
    public int m_XpGainedMatchVictory;
}
