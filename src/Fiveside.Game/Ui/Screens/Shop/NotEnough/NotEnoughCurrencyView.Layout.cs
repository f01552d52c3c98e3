/*
 * Holds the layout of the not-enough-currency popup. Compose stacks the parts, and Animate turns
 * the currency parameter into an icon. The special offer's row starts hidden and is shown through
 * ShowsSpecialOffer, once its container is to be filled from outside.
 */
namespace Fiveside.Game.Ui.Screens.Shop.NotEnough;

public sealed partial class NotEnoughCurrencyView
{
    private readonly Label m_Title = Text("", Styles.Title);
    private readonly Label m_Content = Text("", Styles.Body);
    private readonly Image m_Icon = Picture(null, 230);
    private readonly Node m_SpecialOfferContainer = Layers();
    private readonly Node m_SpecialOffer;

    /// <summary>
    /// The row holds m_SpecialOfferContainer, which a field initializer could not refer to.
    /// </summary>
    public NotEnoughCurrencyView() =>
        m_SpecialOffer = Row(
                gap: Space.Medium,
                m_SpecialOfferContainer,
                Kit.Label("NECurrency_SpecialOffer", Styles.Body with { Wrap = true }).Grow().Aligned(Anchor.Left)
            )
            .Padded(Space.Medium, Space.Small)
            .FillWidth()
            .With(Plates.Well())
            .Hidden();

    private readonly KitButton m_GoToShopButton = Kit.Button(Tone.Go, "NECurrency_GoToShop");

    protected override Node Compose() =>
        Kit.Popup(
                m_Title,
                Kit.Showcase(
                    m_Icon.Holding(Picture("Icon_Warning", 104).On(Anchor.BottomRight, -16, 36)),
                    Palette.Gold,
                    320
                ),
                m_Content,
                m_SpecialOffer,
                Gap(Space.Tiny),
                m_GoToShopButton.Wide(560)
            )
            .OnPressBeside(() => OnAskClose?.Invoke());

    /// <summary>
    /// The number is cast back to the enum, so SC looks for CurrencyIcon_SC; a currency whose
    /// sprite is not found gets Icon_Bag.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(CurrencyKey, currency =>
                m_Icon.Sprite = Sprites.Find($"CurrencyIcon_{(CurrencyType)currency}") ?? Sprites.Get("Icon_Bag")
            )
        );
}
