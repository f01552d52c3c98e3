namespace Fiveside.Game.Ui.Screens.Club.Map.QuickAccess;

/// <summary>Upgrades one building without the club map. It stays open when the upgrade ends.</summary>
public sealed class ClubBuildingQuickAccessController(BuildingSubGSH buildingGsh)
    : QuickAccessController<ClubBuildingQuickAccessView>
{
    private BuildingUpgradeSubController m_UpgradeController = null!;

    public BuildingSubGSH Building => buildingGsh;
    public BuildingUpgradeSubController UpgradeController => m_UpgradeController;

    protected override void LoadPanel() =>
        LoadDataSubController(m_UpgradeController = new(buildingGsh), m_View.BuildingUpgradeSubView);
}
