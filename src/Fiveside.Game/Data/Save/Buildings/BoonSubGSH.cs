/*
 * Ties a boon's upgrade to its building: the building's level unlocks it, and the building's own
 * upgrade blocks it. When the level changes, UpdateLevel passes the effect on to ClubBuilding,
 * which retimes the craft queue or announces a talent upgrade.
 */
namespace Fiveside.Game.Data.Save.Buildings;

/// <summary>An upgradable bonus that belongs to a building. It cannot be upgraded while that building is.</summary>
public sealed class BoonSubGSH : UpgradeSubGSH<BoonSubCH>, ILayoutSized
{
    /// <summary>
    /// LayoutSize takes the first state that holds, in the order of these constants, so a locked
    /// boon keeps LockedHeight even while its building is busy.
    /// </summary>
    private const float MaxedHeight = 234.6331f;
    private const float UpgradingHeight = 552.6331f;
    private const float LockedHeight = 474.6331f;
    private const float BuildingBusyHeight = 454.6331f;
    private const float QueueFullHeight = 434.6331f;
    private const float ReadyHeight = 383.2331f;

    public BoonSubGSH(BoonSubGSHData data, DataContext context, GlobalGSH mainHandler)
        : base(data, context, mainHandler) => OnLevelUpdate += UpdateLevel;

    public new BoonType Type => (BoonType)Data.m_Type;
    public override bool MeetRequirement => Building.Level >= UpgradeConfig.GetRequiredBuildingLevel(Level);
    public override bool UpgradeAvailable => Building.IsOver;
    /// <summary>
    /// Counts the active boons of the same building whose timers are running, this one included.
    /// </summary>
    public bool MaxBoonUpgradingReached =>
        Building.GetBoons().Count(boon => !boon.IsOver) >= Building.UpgradeConfig.MaxBoonUpgrading;

    /// <summary>The height of the boon's row on its building's screen.</summary>
    public float LayoutSize =>
        this switch
        {
            _ when Level >= UpgradeConfig.MaxLevel => MaxedHeight,
            { IsOver: false } => UpgradingHeight,
            { MeetRequirement: false } => LockedHeight,
            { UpgradeAvailable: false } => BuildingBusyHeight,
            { MaxBoonUpgradingReached: true } => QueueFullHeight,
            _ => ReadyHeight,
        };

    /// <summary>
    /// Looked up on each use, and throws if the building has no handler yet.
    /// </summary>
    private BuildingSubGSH Building => ClubBuilding.RequireBuilding(UpgradeConfig.BuildingId);

    public void UpdateLevel()
    {
        // Level is already the new one here, so Level - 1 gives the percentage with which the
        // queue was timed. The talent test is a range, so it depends on the numeric order of
        // BoonType.
        if (Type == BoonType.CraftingSpeed)
            ClubBuilding.RescaleCrafts((long)UpgradeConfig.GetValue(Level - 1), (long)UpgradeConfig.GetValue(Level));
        else if (Type is >= BoonType.FootballTalent_GK and <= BoonType.FootballTalent_LF)
            ClubBuilding.AnnounceTalentUpgrade();
    }
}
