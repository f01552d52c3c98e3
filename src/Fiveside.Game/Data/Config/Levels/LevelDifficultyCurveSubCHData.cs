namespace Fiveside.Game.Data.Config.Levels;

/// <summary>A level's opponent and rewards.</summary>
public sealed class LevelDifficultyCurveSubCHData
{
    public int m_Land;
    public int m_Region;
    public int m_Level;

    /// <summary>True when the opponent is the home club.</summary>
    public bool m_Location;
    public int m_Theme;
    public TeamClass m_TeamClass;
    public bool m_IsRankedTeam;
    public int m_EnergyAdditionalCost;

    /// <summary>How many following levels the tap-to-play balance also weighs; negative for none at all.</summary>
    public int m_TapDisplayCondition;
    public bool m_ForceDisplayPrematchTooltip;
    public string m_ClubName = "";
    public string m_Logo = "";
    public AffixPosition m_AffixPosition;
    public string m_ClubAffix = "";
    public List<string> m_Colors = [];
    public string m_TeamKit = "";
    public LDPlayerDataSubCHData m_LDPlayerData = new();

    /// <summary>Above 1, the level is announced as a special match.</summary>
    public float m_SCRewardFactor;
    public int m_ChestSlotRewardAdditionalValue;
    public float m_XPFactor;
    public MatchSpecialRewards m_OneTimeRewards = new();
    public MatchSpecialRewards m_StandardRewards = new();
    public List<string> m_ChestSlotIds = [];
    public bool m_SafeguardUserCantLose;
}
