/*
 * Ties the inventory controller to a page with a bag icon.
 */
namespace Fiveside.Game.Pending;

public sealed class InventorySubController : SubController<InventorySubView>;

[Asset("Inventory")]
public sealed class InventorySubView() : PendingPage("Icon_Bag", "Footer_Inventory");
