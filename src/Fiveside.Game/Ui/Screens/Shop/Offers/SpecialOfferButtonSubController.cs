/*
 * Keeps an offer's button in step with the offer's timer from OnViewReady until Destroy, and opens
 * the offer's popup on a tap.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Offers;

/// <summary>Shows a running offer's time left, and opens its popup.</summary>
public sealed class SpecialOfferButtonSubController(SpecialOfferSubGSH offer, SpecialOfferTriggerSource trigger)
    : SubController<SpecialOfferButtonSubView>
{
    private readonly TimeText m_TimerWording = new(1, 1);

    public SpecialOfferSubGSH Offer => offer;
    public SpecialOfferTriggerSource Trigger => trigger;

    public override void OnViewReady()
    {
        // Red stands in when the offer has no config to take a colour from.
        m_View.Dress(offer.Id, offer.SOConfig?.PopupCusto.m_HeaderBackgroundColor.GetColor() ?? Palette.Red);
        m_View.OnClicked.AddListener(Open);
        offer.Timer?.OnTimeRemainingChange += Refresh;
        // Fills the text at once, without waiting for the timer's next change.
        Refresh();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        offer.Timer?.OnTimeRemainingChange -= Refresh;
        m_View?.OnClicked.RemoveListener(Open);
        base.Destroy();
    }

    private void Open()
    {
        // The offer may run out while its button is still shown; a tap then does nothing.
        if (offer.IsRunning)
            GoTo(new SpecialOfferPopupController(offer, trigger, null));
    }

    private void Refresh() =>
        m_View?.SetTimer(m_TimerWording.Of(offer.Timer?.RemainingTime ?? 0), offer.HasExpireSoonStateEnabled);
}
