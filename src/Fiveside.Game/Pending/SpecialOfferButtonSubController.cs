/*
 * Keeps the offer and its trigger source behind an offer button, whose view adds nothing to
 * SubView.
 */
namespace Fiveside.Game.Pending;

public sealed class SpecialOfferButtonSubController(SpecialOfferSubGSH offer, SpecialOfferTriggerSource trigger)
    : SubController<SpecialOfferButtonSubView>
{
    public SpecialOfferSubGSH Offer => offer;
    public SpecialOfferTriggerSource Trigger => trigger;
}

public sealed class SpecialOfferButtonSubView : SubView;
