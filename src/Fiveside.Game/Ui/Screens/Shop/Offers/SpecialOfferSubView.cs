/*
 * Draws the body of an offer without knowing the offer itself: a controller pushes in texts,
 * colours, prices and items. Dress, SetPrices and the Add methods fill nodes that exist from
 * construction, and Compose arranges those same nodes. SetTimer is the part called again as time
 * runs, and it also drives the pulse of the time left. Narrow has to be called before Compose
 * runs, since the width is read there.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Offers;

/// <summary>
/// An offer as its configuration dresses it: a coloured header with its name and discount, what it gives on rays, the
/// time left, the old price struck through and the new one. It shows in its popup and in the shop.
/// </summary>
[Asset("SpecialOffer")]
public sealed class SpecialOfferSubView : SubView
{
    private const string LayoutKey = "Layout";

    // A player of an offer is shown on a card a little smaller than on the pitch.
    private const float CardScale = 0.8f;
    private const string ExpireSoonKey = "ExpireSoon";
    private readonly Label m_Title = Text("", Styles.Title.Sized(60) with { MinSize = 36 });
    private readonly Label m_Subtitle = Text("", Styles.Tag.Sized(34) with { Wrap = true });
    private readonly Label m_CornerTop = Text("", Styles.Figure.Sized(50));
    private readonly Label m_CornerBottom = Text("", Styles.Tag);
    private readonly Label m_FooterText = Text("", Styles.Tag.Sized(32));
    private readonly Label m_Timer = Text("", Styles.Figure.Sized(46));
    private readonly Label m_FormerPrice = Text("", Styles.Heading.Sized(40));
    private readonly Label m_Price = Text("", Styles.Button.Sized(58));
    private readonly Panel m_Header = Plates.Banner(Palette.Blue);
    private readonly Panel m_Strike = new() { Color = Palette.Red, Radius = 3 };
    /// <summary>
    /// Holds items and the pluses between them in one row. Nothing here empties it, so filling the
    /// same view twice would append a second set.
    /// </summary>
    private readonly Node m_Items = Row(gap: Space.Small);
    private readonly Node m_Rays = Kit.Rays(Palette.Lemon.WithAlpha(0.5f), 760);
    private readonly KitButton m_BuyButton;
    /// <summary>
    /// Compose reads this for the card's width and for the subtitle's limit, so a later change does
    /// not reach a layout already built.
    /// </summary>
    private float m_Width = Space.PopupWidth;

    public SpecialOfferSubView() => m_BuyButton = Kit.Button(Tone.Go, m_Price).Wide(520).Named("BuyOffer");

    public Signal OnBuyClicked => m_BuyButton.Clicked;

    /// <summary>Narrower, for the shop's page.</summary>
    public SpecialOfferSubView Narrow(float width)
    {
        m_Width = width;
        return this;
    }

    /// <summary>
    /// Applies the configured look in one go. The colour of the time left is not set here, because
    /// it depends on urgency and comes with each SetTimer call.
    /// </summary>
    public void Dress(SpecialOfferPopupCustomization look, float discount)
    {
        m_Header.Shaded(look.m_HeaderBackgroundColor.GetColor());
        m_Title.Text = look.m_TitleString.Translate();
        m_Title.Color = look.m_TitleColor.GetColor();
        m_Subtitle.Text = look.m_SubtitleString.Translate();
        m_Subtitle.Color = look.m_SubtitleColor.GetColor();
        // The discount is passed as an argument to the translated text, so it appears only where
        // that text has a place for it.
        m_CornerTop.Text = look.m_CornerTextTopString.Translate(discount);
        m_CornerBottom.Text = look.m_CornerTextBotString.Translate();
        m_FooterText.Text = look.m_FooterText.Translate();
        m_FooterText.Color = look.m_FooterTextColor.GetColor();
        m_FormerPrice.Color = look.m_FooterStrikedTextColor.GetColor();
        m_Strike.Color = look.m_FooterStrikingColor.GetColor();
        // The configured alpha is replaced by 0.45, so the rays stay translucent whatever colour
        // is chosen. Without an Image on the node the step is skipped.
        m_Rays.Get<Image>()?.Also(rays => rays.Color = look.m_RotatingRaysColor.GetColor().WithAlpha(0.45f));
        Animator.SetInteger(LayoutKey, (int)look.m_LayoutType);
    }

    public void SetPrices(string price, string former) => (m_Price.Text, m_FormerPrice.Text) = (price, former);

    /// <summary>
    /// Both colours come in on each call and the flag picks one, so the label returns to the
    /// standard colour if the offer stops being urgent.
    /// </summary>
    public void SetTimer(string text, bool expiringSoon, Color standard, Color soon)
    {
        m_Timer.Text = text;
        m_Timer.Color = expiringSoon ? soon : standard;
        Animator.SetBool(ExpireSoonKey, expiringSoon);
    }

    /// <summary>A currency item: its picture and how many. A plus goes between items.</summary>
    public void AddItem(string sprite, string amount, Color plus)
    {
        AddPlus(plus);
        m_Items.Add(
            Column(
                gap: -Space.Small,
                Box(Kit.Glow(Palette.Lemon, 200), Picture(sprite, 150)).Sized(170),
                Text(amount, Styles.Figure.Sized(52))
            )
        );
    }

    /// <summary>Room for a player's card, which its controller fills.</summary>
    public PlayerCardSubView AddPlayer(Color plus)
    {
        AddPlus(plus);
        var card = new PlayerCardSubView();
        // The scale sits on a wrapper, not on the card itself, so the returned card is not the
        // node that carries it.
        m_Items.Add(Layers(card).Scaled(CardScale).Legible(CardScale));
        return card;
    }

    /// <summary>
    /// The strike shares a layer with the former price and fills its width, so it follows the
    /// length of the price text. The subtitle is held to the card's width less 260.
    /// </summary>
    protected override Node Compose() =>
        Column(
                gap: Space.Small,
                Layers(Column(gap: 0, m_Title, m_Subtitle.AtMost(m_Width - 260)))
                    .Padded(Space.Huge, Space.Small)
                    .FillWidth()
                    .With(m_Header)
                    .Holding(
                        Column(gap: -Space.Tiny, m_CornerTop, m_CornerBottom)
                            .Sized(170)
                            .With(Plates.Pill(Palette.Red))
                            .On(Anchor.TopLeft, 50, -20)
                            .Rotated(-12)
                            .Playing(badge => Clip(1.2f).Pulse(badge, 0.06f).Loop())
                    ),
                Box(m_Rays, m_Items.On(Anchor.Center)).FillWidth().Tall(400).Clipped(Space.Corner),
                Row(gap: Space.Small, m_FooterText, m_Timer),
                Row(
                    gap: Space.Large,
                    Layers(m_FormerPrice, m_Strike.FillWidth(-Space.Tiny).Tall(Space.ThinLine).Rotated(-10)),
                    m_BuyButton
                )
            )
            .Padded(Space.Medium, Space.Medium)
            .Wide(m_Width)
            .With(Plates.Dark());

    /// <summary>
    /// Declares the two keys that Dress and SetTimer write. The pulse of the time left loops while
    /// the urgency flag is set.
    /// </summary>
    protected override Animator Animate() =>
        new(Choice(LayoutKey), Flag(ExpireSoonKey, Clip(0.6f).Pulse(m_Timer, 0.12f).Loop()));

    /// <summary>
    /// An empty row gets no plus, so the first item stands alone and three items make five
    /// children: item, plus, item, plus, item.
    /// </summary>
    private void AddPlus(Color color)
    {
        if (m_Items.Children.Count > 0)
            m_Items.Add(Picture("Icon_Plus", 64).Tinted(color));
    }
}
