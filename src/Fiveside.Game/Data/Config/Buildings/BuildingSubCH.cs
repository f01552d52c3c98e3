namespace Fiveside.Game.Data.Config.Buildings;

/// <summary>One building.</summary>
public sealed class BuildingSubCH(
    ClubMapBuildingSubCHData data,
    GlobalDataManager.DataContext context,
    ClubBuildingCH main
) : UpgradeSubCH(data, context, main)
{
    public new ClubMapBuildingSubCHData Data => (ClubMapBuildingSubCHData)base.Data;
    public new BuildingType Id => (BuildingType)base.Id;
    public List<BoonType> BoonIds => Data.m_BoonIds;
    public List<RequiredBuildingLevelID> RequiredBuildingLevelID => Data.m_RequiredBuildingLevelID;
    public int MaxBoonUpgrading => Data.m_MaxBoonUpgrading;
}

/// <summary>The record behind <see cref="BuildingSubCH"/>.</summary>
public sealed class ClubMapBuildingSubCHData : UpgradeSubCHData
{
    public List<BoonType> m_BoonIds = [];
    public List<RequiredBuildingLevelID> m_RequiredBuildingLevelID = [];
    public int m_MaxBoonUpgrading;
}

/// <summary>What a building asks of another.</summary>
public sealed class RequiredBuildingLevelID
{
    public BuildingType m_BuildingID;

    /// <summary>Entry n - 1 is the level the other needs before this one reaches level n. The last holds beyond.</summary>
    public List<int> m_RequiredLevels = [];
}
