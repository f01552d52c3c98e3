/*
 * Keeps the popup state and gives PendingScreen a callback that passes true, never false, to
 * onGDPRPopupClosed.
 */
namespace Fiveside.Game.Pending;

public sealed class GDPRController(GDPRController.PopupState statePopup, Action<bool>? onGDPRPopupClosed)
    : PendingScreen(() => onGDPRPopupClosed?.Invoke(true))
{
    public enum PopupState
    {
        FirstLaunch,
        RvAds,
    }

    public PopupState State => statePopup;
}
