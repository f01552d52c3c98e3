/*
 * Pairs the shop tab's controller with a pending page that shows the HC currency icon under the
 * shop title.
 */
namespace Fiveside.Game.Pending;

public sealed class ShopContentSubController : SubController<ShopContentSubView>
{
    public ShopContentSubController(
        ShopTriggerSource shopTriggerSource,
        string sortingLayer,
        int sortingDeltaNeeded,
        HomeController? parentHomeController
    ) { }
}

[Asset("ShopContent")]
public sealed class ShopContentSubView() : PendingPage("CurrencyIcon_HC", "Footer_Shop");
