/*
 * Wraps one building's upgrade panel in a popup frame and passes on the cross and a press beside
 * it as signals for the controller to close on.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.QuickAccess;

/// <summary>One building's upgrade over whatever screen is open.</summary>
[Asset("ClubBuildingUpdatePopup")]
public sealed class ClubBuildingQuickAccessView : MainView, IQuickAccessView
{
    private readonly BuildingUpgradeSubView m_BuildingUpgradeSubView = new();
    /// <summary>
    /// Null until Compose has run, and OnClosePopupClicked reads it.
    /// </summary>
    private PopupFrame m_Frame = null!;

    public BuildingUpgradeSubView BuildingUpgradeSubView => m_BuildingUpgradeSubView;
    public Signal OnClosePopupClicked => m_Frame.CloseButton.Clicked;
    public Signal OnBackgroundClicked { get; } = new();

    protected override Node Compose()
    {
        m_Frame = Kit.Popup("ClubMap_QuickBuilding_Title", m_BuildingUpgradeSubView.Wide(900))
            .OnPressBeside(OnBackgroundClicked.Invoke);
        return m_Frame;
    }
}
