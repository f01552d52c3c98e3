/*
 * Wraps the building and boon rows of the club map in handlers and looks them up by type; the
 * remaining settings are read straight from the record. The handler lists are empty until
 * BuildSubHandlers has run, so the lookups find nothing before that.
 */
namespace Fiveside.Game.Data.Config.Buildings;

/// <summary>The club map: its buildings, their boons and what the headquarters produce.</summary>
public sealed class ClubBuildingCH : ModelCH<ClubBuildingCHData>
{
    public List<BuildingSubCH> BuildingsHandlers { get; private set; } = [];
    public List<BoonSubCH> BoonHandlers { get; private set; } = [];
    public List<int> BuildingDisplayOrder => Data.m_BuildingDisplayOrder;
    public List<float> CraftingAutomaticReorder => Data.m_CraftingAutomaticReorder;
    public int MaxUpgradeDisplayed => Data.m_MaxUpgradeDisplayed;
    public int HCGenerationTime => Data.m_HCGenerationTime;
    public int HCMaxAmount => Data.m_HCMaxAmount;
    public int CUPGenerationTime => Data.m_CUPGenerationTime;
    public int CUPMaxAmount => Data.m_CUPMaxAmount;
    public int FtueHqLevelRequired => Data.m_FtueHqLevelRequired;

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        BuildingsHandlers = Data.m_Buildings.Wrap(row => new BuildingSubCH(row, Context, this));
        BoonHandlers = Data.m_Boons.Wrap(row => new BoonSubCH(row, Context, this));
    }

    /// <summary>
    /// Compares IDs, not positions, so the rows may stand in any order. A type without a row gives
    /// null, which the caller has to handle.
    /// </summary>
    public BuildingSubCH? GetBuildingConfig(BuildingType type) =>
        BuildingsHandlers.Find(building => building.Id == type);

    /// <summary>
    /// Works as GetBuildingConfig does: the first boon with this ID, or null if there is none.
    /// </summary>
    public BoonSubCH? GetBoonConfig(BoonType type) => BoonHandlers.Find(boon => boon.Id == type);

    protected override ClubBuildingCHData CreateBuiltInData() => BuiltInClubBuilding.Create();
}
