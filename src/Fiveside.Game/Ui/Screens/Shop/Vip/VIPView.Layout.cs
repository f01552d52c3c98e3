/*
 * Lays out the VIP popup and ties its two states to the animator. The perks column and the price
 * start empty and are filled through AddPerk and Price in the other half of the class; IsVIP and
 * IsWaiting there set the flags that Animate listens to.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Vip;

public sealed partial class VIPView
{
    private readonly Image m_Card = Picture("Shop_VipCard", 300);
    private readonly Node m_Perks = Column(gap: Space.Small);
    private readonly Label m_Price = Text("", Styles.Button);
    private readonly KitButton m_BuyButton;
    private readonly KitButton m_LaterButton = Kit.Button(Tone.Secondary, "VIP_Later").Named("VipLater");
    private readonly Node m_Thanks = Kit.Chip(Palette.Green, Kit.Label("VIP_Thanks", Styles.Button)).Hidden();
    private readonly Node m_Spinner = Picture("Icon_Refresh", 80).Playing(spin => Clip(1).Spin(spin).Loop()).Hidden();

    public VIPView() => m_BuyButton = Kit.Button(Tone.Go, Kit.Label("VIP_Buy", Styles.Button), m_Price).Named("BuyVip");

    /// <summary>
    /// The buttons, the thanks and the spinner are layers of one place, so swapping them does not
    /// change the rows of the popup.
    /// </summary>
    protected override Node Compose() =>
        Kit.Popup(
                "VIP_Title",
                Kit.Showcase(m_Card, Palette.Gold, 380)
                    .Holding(Kit.Sparkles(5), Picture("Icon_Crown", 150).On(Anchor.TopLeft, 30, -20).Rotated(-16)),
                Kit.Body("VIP_Pitch").FillWidth(),
                m_Perks.Padded(Space.Medium, Space.Medium).FillWidth().With(Plates.Well()),
                Kit.Caption("VIP_Renewal"),
                Layers(
                        Row(gap: Space.Medium, m_LaterButton.Grow(), m_BuyButton.Grow(2)).FillWidth(),
                        m_Thanks,
                        m_Spinner
                    )
                    .FillWidth()
            )
            .Coloured(Palette.Gold.Darker(0.2f));

    /// <summary>
    /// Waiting disables only the buy button, so the player can still leave with Later; being a VIP
    /// hides both buttons.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(VipKey, Clip(0.3f).Hide(m_BuyButton, m_LaterButton).Show(m_Thanks).PopIn(m_Thanks)),
            Flag(WaitingKey, Disable(m_BuyButton).Show(m_Spinner))
        );
}
