/*
 * Shows one offer as a side button and leaves its content to the caller. Dress sets the colour and
 * node name, and SetTimer sets the caption and the urgency flag. The gift wobbles on its own loop,
 * while the pulse of the whole button hangs on that flag.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Offers;

/// <summary>A small button for a running offer: a present in the offer's colour, and the time it has left.</summary>
[Asset("SpecialOfferButtonSubView")]
public sealed class SpecialOfferButtonSubView : SubView
{
    private const string ExpireSoonKey = "ExpireSoon";
    private readonly Label m_Timer = SideButton.Caption();
    private readonly Image m_Gift = Picture("Icon_Gift", 96).Playing(gift => Clip(0.5f).Wobble(gift, 8).Next(2).Loop());
    private readonly Button m_Button;

    public SpecialOfferButtonSubView() =>
        m_Button = SideButton.Of("OfferButton", Palette.Red, m_Gift, m_Timer).Holding(Kit.Sparkles(2));

    public Signal OnClicked => m_Button.Clicked;

    public void Dress(string offerId, Color color)
    {
        // Without a Panel on the node this is skipped and the button keeps the red from the
        // constructor.
        m_Button.Node.Get<Panel>()?.Shaded(color);
        m_Button.Node.Name = $"OfferButton_{offerId}";
    }

    public void SetTimer(string text, bool expiringSoon)
    {
        m_Timer.Text = text;
        Animator.SetBool(ExpireSoonKey, expiringSoon);
    }

    protected override Node Compose() => Layers(m_Button);

    /// <summary>
    /// The key must match the one SetTimer sets, or the pulse would not follow the flag.
    /// </summary>
    protected override Animator Animate() => new(Flag(ExpireSoonKey, Clip(0.5f).Pulse(m_Button, 0.08f).Loop()));
}
