/*
 * Adds OnClosePopup, which fires on destruction after the base teardown, whereas onClosed runs in
 * OnClose.
 */
namespace Fiveside.Game.Pending;

public abstract class PendingPopup(Action? onClosed = null) : PendingScreen(onClosed), IAutoTriggerPopupController
{
    public Action? OnClosePopup { get; set; }

    public override void Destroy()
    {
        base.Destroy();
        OnClosePopup?.Invoke();
    }
}
