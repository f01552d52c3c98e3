/*
 * Wraps one boon's upgrade panel in a popup frame and offers the two ways out, the cross and a
 * press beside it, as signals for the controller.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.QuickAccess;

/// <summary>One boon's upgrade over whatever screen is open.</summary>
[Asset("ClubBoonUpdatePopup")]
public sealed class ClubBoonQuickAccessView : MainView, IQuickAccessView
{
    private readonly BoonUpgradeSubView m_BoonUpgradeSubView = new();
    /// <summary>
    /// Made in Compose, so OnClosePopupClicked cannot be read before that.
    /// </summary>
    private PopupFrame m_Frame = null!;

    public BoonUpgradeSubView BoonUpgradeSubView => m_BoonUpgradeSubView;
    public Signal OnClosePopupClicked => m_Frame.CloseButton.Clicked;
    public Signal OnBackgroundClicked { get; } = new();

    protected override Node Compose()
    {
        m_Frame = Kit.Popup("ClubMap_QuickBoon_Title", m_BoonUpgradeSubView.Wide(900).Tall(560))
            .OnPressBeside(OnBackgroundClicked.Invoke);
        return m_Frame;
    }
}
