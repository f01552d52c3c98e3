namespace Fiveside.Game.Ui.Screens.Club.Map.QuickAccess;

/// <summary>Upgrades one boon without the club map. It closes when the boon's upgrade is done.</summary>
public sealed class ClubBoonQuickAccessController : BasicBehaviourController<ClubBoonQuickAccessView>
{
    private readonly BoonSubGSH m_BoonGsh;
    private BoonUpgradeSubController m_UpgradeController = null!;

    public ClubBoonQuickAccessController(BoonSubGSH boonGsh) => (m_BoonGsh, RouteLayerType) = (boonGsh, Route.Over);

    public BoonSubGSH Boon => m_BoonGsh;
    public BoonUpgradeSubController UpgradeController => m_UpgradeController;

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
        m_BoonGsh.OnUpgradeDone += ClosePopup;
    }

    private void SetupComponent()
    {
        m_UpgradeController = new BoonUpgradeSubController(m_BoonGsh);
        LoadDataSubController(m_UpgradeController, m_View.BoonUpgradeSubView);
    }

    private void TerminateListeners()
    {
        m_View?.OnClosePopupClicked.RemoveListener(ClosePopup);
        m_View?.OnBackgroundClicked.RemoveListener(ClosePopup);
        m_BoonGsh.OnUpgradeDone -= ClosePopup;
    }
}
