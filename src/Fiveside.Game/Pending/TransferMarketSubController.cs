/*
 * Pairs the transfer market tab's controller with a pending page.
 */
namespace Fiveside.Game.Pending;

public sealed class TransferMarketSubController : SubController<TransferMarketSubView>;

[Asset("TransferMarket")]
public sealed class TransferMarketSubView() : PendingPage("Icon_Swap", "Footer_TransferMarket");
