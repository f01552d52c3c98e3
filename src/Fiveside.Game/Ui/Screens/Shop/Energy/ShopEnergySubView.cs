/*
 * Builds the shop card for one energy item, with a single layout that serves both drinks and
 * unlimited-matches offers. The owner fills the texts through write-only properties and methods,
 * while SetType and SetHasEnoughState write animator parameters. Animate turns those parameters
 * into what is seen: the type picks the energy row, or the free matches with the ribbon, and the
 * flag colours the price. Taps leave through OnPurchaseButtonClicked, and the card decides nothing
 * about the purchase.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Energy;

/// <summary>An energy item: a drink says the energy it gives, an unlimited-matches offer its free matches and its boost.</summary>
[Asset("ShopEnergy")]
public sealed class ShopEnergySubView : SubView
{
    private const string TypeKey = "ItemType";
    private const string HasEnoughKey = "HasEnough";
    private readonly Label m_EnergyTitle = ShopCard.Title();
    private readonly Label m_EnergyPrice = Text("", Styles.Sticker.Sized(50));
    private readonly Label m_EnergyDescription = Text("", Styles.Figure.Sized(52) with { MinSize = 30 });
    /// <summary>
    /// Capped at the card's width less a small space on each side and 72 more, so a long text wraps
    /// inside the card.
    /// </summary>
    private readonly Label m_UnlimitedMatchesNb = Text("", Styles.Figure.Sized(40) with { MinSize = 30, Wrap = true })
        .AtMost(ShopCard.Width - 2 * Space.Small - 72);
    private readonly Image m_EnergyImage = Picture(null, 210);
    private readonly Image m_UnlimitedEnergyImage = Picture(null, 64);
    private readonly Label m_ExtraValueText = Text("", Styles.Tag);
    private readonly KitButton m_PurchaseButton;
    private readonly StackLayout m_EnergyGain;
    private readonly StackLayout m_FreeMatches;
    private readonly OverlayLayout m_Ribbon;

    /// <summary>
    /// These parts wrap other instance fields, which a field initializer may not refer to, so they
    /// are built here.
    /// </summary>
    public ShopEnergySubView()
    {
        m_PurchaseButton = Kit.Button(Tone.Go, Kit.Amount(Picture("CurrencyIcon_HC", 64), m_EnergyPrice))
            .Tall(Space.SmallButtonHeight)
            .Named("BuyEnergy");
        m_EnergyGain = Kit.Amount(Picture("CurrencyIcon_ENERGY", 56), m_EnergyDescription);
        m_FreeMatches = Kit.Amount(Picture("Icon_Infinity", 56), m_UnlimitedMatchesNb);
        m_Ribbon = ShopCard.Ribbon(m_ExtraValueText, Palette.Pink);
    }

    public Signal OnPurchaseButtonClicked => m_PurchaseButton.Clicked;

    public string EnergyPrice
    {
        set => m_EnergyPrice.Text = value;
    }
    public string EnergyTitle
    {
        set => m_EnergyTitle.Text = value;
    }

    /// <summary>
    /// Fills the row seen only for Energy_Drink; the next two methods fill the parts seen for the
    /// other types.
    /// </summary>
    public void EnergyValue(int value) => m_EnergyDescription.Text = "Generic_Add".Translate(value);

    public void NbUnlimitedMatches(int value) =>
        m_UnlimitedMatchesNb.Text = "Energy_Unlimited_NbMatches".TranslateCount(value);

    public void ExtraValue(int value) => m_ExtraValueText.Text = "Energy_Shop_Extra".Translate(value);

    /// <summary>
    /// The enum member's name goes into the keys as it stands: Energy_Drink asks for the sprite
    /// Energy_Energy_Drink, so renaming a member breaks the look-up.
    /// </summary>
    public void SetType(EnergyItemType type)
    {
        Animator.SetInteger(TypeKey, (int)type);
        m_EnergyImage.SetSprite($"Energy_{type}");
        m_UnlimitedEnergyImage.SetSprite($"Energy_{type}");
        (Node.Name, m_PurchaseButton.Node.Name) = ($"EnergyCard{type}", $"Energy{type}");
    }

    public void SetHasEnoughState(bool hasEnough) => Animator.SetBool(HasEnoughKey, hasEnough);

    /// <summary>
    /// The free matches and the ribbon start hidden, so the card has the look of a drink until a
    /// type is chosen.
    /// </summary>
    protected override Node Compose() =>
        ShopCard
            .Of(
                Palette.Sky.Darker(0.25f),
                Kit.Showcase(m_EnergyImage, Palette.Cyan, 240),
                m_EnergyTitle,
                Column(m_EnergyGain, m_FreeMatches.Hidden()),
                m_PurchaseButton
            )
            .Holding(m_Ribbon.Hidden());

    protected override Animator Animate() =>
        new(
            // A drink gives energy points; the other two give matches that cost none, and more for the price.
            Choice(TypeKey, type =>
            {
                var drink = type == (int)EnergyItemType.Energy_Drink;
                (m_EnergyGain.Node.Active, m_FreeMatches.Node.Active, m_Ribbon.Node.Active) = (drink, !drink, !drink);
            }),
            Flag(HasEnoughKey, enough => m_EnergyPrice.Color = enough ? Color.White : PriceButton.Shortfall)
        );
}
