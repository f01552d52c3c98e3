/*
 * Shows the pending popup and keeps what triggered the shop readable.
 */
namespace Fiveside.Game.Pending;

public sealed class ShopPopupController(ShopTriggerSource shopTriggerSource) : PendingScreen
{
    public ShopTriggerSource TriggerSource => shopTriggerSource;
}
