namespace Fiveside.Game.Data.Config.Players;

/// <summary>Every table about players.</summary>
public sealed class PlayerCHData : GameConfigurationData
{
    public List<PlayerLevelsSubCHData> m_PlayerLevels = [];
    public List<PlayerBasicUpgradeStatesSubCHData> m_PlayerBasicUpgradeStates = [];
    public List<PlayerPotentialsSubCHData> m_PlayerPotentials = [];
    public List<PlayerPositionsSubCHData> m_PlayerPositions = [];
    public List<PlayerExperienceSubCHData> m_PlayerExperience = [];
    public List<PlayerRanksSubCHData> m_PlayerRanks = [];
    public List<PlayerSkillsSubCHData> m_PlayerSkills = [];
    public List<PlayerDisplayedValueSubCHData> m_PlayerDisplayValue = [];

    /// <summary>Seconds for which a missed training purchase can't lead to the shop, so that rapid taps don't.</summary>
    public float m_NotEnoughCurrencyButtonEnableDelay;
    public float m_PlayerValueSkillFactor;
    public float m_SellingPriceRankFactor;
    public float m_SellingPriceBasicUpgradeFactor;

    /// <summary>Ranks preselected when raising a player's maximum rank.</summary>
    public int m_MPRUDefaultValue;
}
