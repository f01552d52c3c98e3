namespace Fiveside.Game.Data.Config.Buildings;

/// <summary>The record behind <see cref="ClubBuildingCH"/>.</summary>
public sealed class ClubBuildingCHData : GameConfigurationData
{
    public List<int> m_BuildingDisplayOrder = [];
    public List<float> m_CraftingAutomaticReorder = [];
    public int m_MaxUpgradeDisplayed;

    /// <summary>Seconds for one unit, before boons.</summary>
    public int m_HCGenerationTime;
    public int m_HCMaxAmount;

    /// <summary>Seconds for one cup, before boons.</summary>
    public int m_CUPGenerationTime;
    public int m_CUPMaxAmount;
    public int m_FtueHqLevelRequired;
    public List<ClubMapBuildingSubCHData> m_Buildings = [];
    public List<ClubBuildingBoonSubCHData> m_Boons = [];
}
