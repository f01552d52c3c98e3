/*
 * Shows the pending popup and exposes what was short; closing it does not run the override action.
 */
namespace Fiveside.Game.Pending;

public sealed class NotEnoughCurrencyController(
    ShopTriggerSource triggerSource,
    CurrencyType currency,
    Action? overrideAction = null
) : PendingScreen
{
    public ShopTriggerSource TriggerSource => triggerSource;
    public CurrencyType Currency => currency;
    public Action? OverrideAction => overrideAction;
}
