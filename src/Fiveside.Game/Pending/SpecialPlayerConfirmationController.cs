/*
 * Closing the popup counts as cancelling, since onCancel is the close callback; OnConfirm is only
 * exposed to callers.
 */
namespace Fiveside.Game.Pending;

public sealed class SpecialPlayerConfirmationController(
    SpecialOfferSubGSH specialOffer,
    List<PlayerSubGSH> player,
    Action? onConfirm,
    Action? onCancel
) : PendingScreen(onCancel)
{
    public SpecialOfferSubGSH SpecialOffer => specialOffer;
    public List<PlayerSubGSH> Players => player;
    public Action? OnConfirm => onConfirm;
}
