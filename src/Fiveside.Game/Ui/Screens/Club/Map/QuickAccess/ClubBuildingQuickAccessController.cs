namespace Fiveside.Game.Ui.Screens.Club.Map.QuickAccess;

/// <summary>Upgrades one building without the club map. It stays open when the upgrade ends.</summary>
public sealed class ClubBuildingQuickAccessController : BasicBehaviourController<ClubBuildingQuickAccessView>
{
    private readonly BuildingSubGSH m_BuildingGsh;
    private BuildingUpgradeSubController m_UpgradeController = null!;

    public ClubBuildingQuickAccessController(BuildingSubGSH buildingGsh) =>
        (m_BuildingGsh, RouteLayerType) = (buildingGsh, Route.Over);

    public BuildingSubGSH Building => m_BuildingGsh;
    public BuildingUpgradeSubController UpgradeController => m_UpgradeController;

    public override void OnViewReady()
    {
        SetupListeners();
        SetupComponent();
        base.OnViewReady();
    }

    public override void OnClose() => ClosePopup();

    public override void Destroy()
    {
        TerminateListeners();
        base.Destroy();
    }

    public void ClosePopup()
    {
        if (!IsDestroyed)
            Close(this);
    }

    private void SetupListeners()
    {
        m_View.OnClosePopupClicked.AddListener(ClosePopup);
        m_View.OnBackgroundClicked.AddListener(ClosePopup);
    }

    private void SetupComponent()
    {
        m_UpgradeController = new BuildingUpgradeSubController(m_BuildingGsh);
        LoadDataSubController(m_UpgradeController, m_View.BuildingUpgradeSubView);
    }

    private void TerminateListeners()
    {
        m_View?.OnClosePopupClicked.RemoveListener(ClosePopup);
        m_View?.OnBackgroundClicked.RemoveListener(ClosePopup);
    }
}
