/*
 * Draws a chest card whose picture, title, price and currency icon are set by its controller. The
 * purchase button wraps the price label and the icon, so setting either changes what the button
 * shows. Affordability goes through one animator flag that recolours the price.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Deals;

/// <summary>A chest on sale, opened on the spot for gems, or for a key when one is held.</summary>
[Asset("ShopChest")]
public sealed class ShopChestSubView : SubView
{
    private const string HasEnoughKey = "HasEnough";
    /// <summary>
    /// The wobble loops from the start and depends on no state, unlike the price colour.
    /// </summary>
    private readonly Image m_ChestImage = Picture(null, 230)
        .Playing(chest => Clip(0.6f).Wobble(chest, 4).Next(2.4f).Loop());
    private readonly Label m_ChestTitle = ShopCard.Title();
    private readonly Label m_ChestPrice = Text("", Styles.Sticker.Sized(50));
    /// <summary>
    /// The gem icon is just the starting picture; the controller replaces it with a key or gem
    /// sprite on each currency refresh.
    /// </summary>
    private readonly Image m_CurrencyIcon = Picture("CurrencyIcon_HC", 68);
    private readonly KitButton m_PurchaseButton;

    /// <summary>
    /// The button needs the icon and price fields, so it is put together in the constructor and not
    /// in an initialiser.
    /// </summary>
    public ShopChestSubView() =>
        m_PurchaseButton = Kit.Button(Tone.Go, Kit.Amount(m_CurrencyIcon, m_ChestPrice))
            .Tall(Space.SmallButtonHeight)
            .Named("BuyChest");

    public Signal OnPurchaseButtonClicked => m_PurchaseButton.Clicked;

    public string ChestImage
    {
        set => m_ChestImage.SetSprite(value);
    }
    public string ChestTitle
    {
        set => m_ChestTitle.Text = value;
    }
    public string ChestPrice
    {
        set => m_ChestPrice.Text = value;
    }
    public string CurrencyIcon
    {
        set => m_CurrencyIcon.SetSprite(value);
    }

    /// <summary>Names the card and its button by the key that opens the chest.</summary>
    public void SetKey(int key) => (Node.Name, m_PurchaseButton.Node.Name) = ($"ShopChestCard{key}", $"ShopChest{key}");

    /// <summary>
    /// Being short of the price does not disable the button here. The click still reaches the
    /// controller, which opens the confirmation.
    /// </summary>
    public void SetHasEnoughState(bool hasEnough) => Animator.SetBool(HasEnoughKey, hasEnough);

    protected override Node Compose() =>
        ShopCard.Of(
            Palette.Violet.Darker(0.2f),
            Kit.Showcase(m_ChestImage, Palette.Violet, 250),
            m_ChestTitle,
            null,
            m_PurchaseButton
        );

    /// <summary>
    /// White when the price can be met, the shared shortfall colour when not. It is a function and
    /// not a clip, since a colour is all that changes.
    /// </summary>
    protected override Animator Animate() =>
        new(Flag(HasEnoughKey, enough => m_ChestPrice.Color = enough ? Color.White : PriceButton.Shortfall));
}
