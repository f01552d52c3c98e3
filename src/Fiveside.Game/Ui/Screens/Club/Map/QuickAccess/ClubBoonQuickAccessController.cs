namespace Fiveside.Game.Ui.Screens.Club.Map.QuickAccess;

/// <summary>Upgrades one boon without the club map. It closes when the boon's upgrade is done.</summary>
public sealed class ClubBoonQuickAccessController(BoonSubGSH boonGsh) : QuickAccessController<ClubBoonQuickAccessView>
{
    private BoonUpgradeSubController m_UpgradeController = null!;

    public BoonSubGSH Boon => boonGsh;
    public BoonUpgradeSubController UpgradeController => m_UpgradeController;

    public override void Destroy()
    {
        boonGsh.OnUpgradeDone -= ClosePopup;
        base.Destroy();
    }

    protected override void LoadPanel()
    {
        boonGsh.OnUpgradeDone += ClosePopup;
        LoadDataSubController(m_UpgradeController = new(boonGsh), m_View.BoonUpgradeSubView);
    }
}
