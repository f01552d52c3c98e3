/*
 * Lays a dimmed backdrop and sparkles behind a centred sheet that holds the offer's body. The
 * popup's controller fills Offer through its own sub-controller and listens to OnCloseClicked.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Offers;

/// <summary>An offer alone over the screen, its close button dressed as the offer asks.</summary>
[Asset("SpecialOfferPopup")]
public sealed class SpecialOfferPopupView : MainView
{
    private readonly Panel m_Dim = Solid(Palette.Night.WithAlpha(0.82f));
    private readonly KitButton m_Close = Kit.CloseButton();
    private readonly Node m_Sheet;

    /// <summary>
    /// Offer has an initializer, so it exists before this body runs. The close button is held by
    /// the sheet and so pops in with it.
    /// </summary>
    public SpecialOfferPopupView() =>
        m_Sheet = Layers(Offer)
            .Holding(m_Close.On(Anchor.TopRight, -20, -20))
            .Playing(sheet => Clip(0.3f).PopIn(sheet));

    public SpecialOfferSubView Offer { get; } = new();
    public Signal OnCloseClicked => m_Close.Clicked;

    protected override Node Compose() =>
        Box(new HitArea().Fill(), m_Dim, Box(Kit.Sparkles(3)).Fill(), m_Sheet.On(Anchor.Center, 0, 40));
}
