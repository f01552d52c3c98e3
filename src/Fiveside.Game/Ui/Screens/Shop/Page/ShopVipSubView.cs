/*
 * Draws the VIP card: the pass under a crown, a line of text, and at the foot a button and an
 * active chip that share one slot. Setting IsVIP changes an animator flag, which decides which of
 * the two is seen. Clicks on the button leave through OnClicked.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Page;

/// <summary>The VIP pass in the shop: a crown on rays, what it brings, and a way to it; a VIP sees it shine.</summary>
[Asset("ShopVip")]
public sealed class ShopVipSubView : SubView
{
    private const string VipKey = "IsVIP";
    private readonly Label m_Price = Text("", Styles.Button.Sized(44));
    private readonly KitButton m_Button;
    /// <summary>
    /// Hidden at first, so the card offers its button until IsVIP is set to true.
    /// </summary>
    private readonly Node m_Active = Kit.Chip(Palette.Green, Kit.Label("Shop_Vip_Active", Styles.Button.Sized(40)))
        .Hidden();

    public ShopVipSubView() =>
        m_Button = Kit.Button(Tone.Special, Kit.Label("Shop_Vip_See", Styles.Button.Sized(44))).Named("ShopVip");

    public Signal OnClicked => m_Button.Clicked;

    public bool IsVIP
    {
        set => Animator.SetBool(VipKey, value);
    }
    public string Price
    {
        set => m_Price.Text = value;
    }

    /// <summary>
    /// The art's width is the card's less the padding on both sides: a HalfWidth of 400 with a
    /// Space.Small of 20 would give 360. The spacer stands between the text and the button to take
    /// up spare height.
    /// </summary>
    protected override Node Compose() =>
        Column(
                gap: Space.Tiny,
                Layers(
                        Kit.Showcase(Picture("Shop_VipCard", 230), Palette.Gold, 250),
                        Picture("Icon_Crown", 110).On(Anchor.TopLeft, 10, -6).Rotated(-18)
                    )
                    .Sized(ShopCard.HalfWidth - 2 * Space.Small, 250)
                    .With(Plates.Slot(Space.Corner)),
                Kit.Label("Shop_Vip_Pitch", Styles.Tag.Sized(28).In(Palette.Lemon) with { Wrap = true }).FillWidth(),
                Spacer(),
                Layers(m_Button.Tall(Space.SmallButtonHeight).FillWidth(), m_Active).FillWidth()
            )
            .Padded(Space.Small, Space.Small)
            .Sized(ShopCard.HalfWidth, ShopCard.Height)
            .With(Plates.Tile(Palette.Gold.Darker(0.35f)).Also(tile => tile.Gloss = 0.3f))
            .Holding(Kit.Sparkles(3));

    /// <summary>
    /// The chip and the button lie on top of each other, so the flag has to hide one as it shows
    /// the other.
    /// </summary>
    protected override Animator Animate() => new(Flag(VipKey, Show(m_Active).Hide(m_Button)));
}
