/*
 * Shows the pending popup for an offer; onClose runs on closing and OnClosePopup on destruction.
 */
namespace Fiveside.Game.Pending;

public sealed class SpecialOfferPopupController(
    SpecialOfferSubGSH specialOffer,
    SpecialOfferTriggerSource source,
    Action? onClose
) : PendingPopup(onClose)
{
    public SpecialOfferSubGSH Offer => specialOffer;
    public SpecialOfferTriggerSource Source => source;
}
