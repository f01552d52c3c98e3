/*
 * Shows the pending popup and keeps what triggered it readable.
 */
namespace Fiveside.Game.Pending;

public sealed class VIPController(VIPPopupTriggerSource triggerSource) : PendingPopup
{
    public VIPPopupTriggerSource Source => triggerSource;
}
