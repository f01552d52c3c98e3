/*
 * Hands the close callback to PendingPopup and adds no behaviour.
 */
namespace Fiveside.Game.Pending;

public sealed class AFKReturnController(Action? onAFKPopupClosed) : PendingPopup(onAFKPopupClosed);
