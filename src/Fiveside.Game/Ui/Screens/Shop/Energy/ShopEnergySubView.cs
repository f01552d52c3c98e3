namespace Fiveside.Game.Ui.Screens.Shop.Energy;

/// <summary>An offer of free matches, with the boost it stands for.</summary>
[Asset("ShopEnergy")]
public sealed class ShopEnergySubView : SubView
{
    private const string TypeKey = "ItemType";
    private const string HasEnoughKey = "HasEnough";
    private readonly Label m_EnergyTitle = ShopCard.Title();
    private readonly Label m_EnergyPrice = Text("", Styles.Sticker.Sized(50));
    private readonly Label m_EnergyDescription = Text("", Styles.Tag.Sized(30).In(Palette.Mist));
    private readonly Label m_UnlimitedMatchesNb = Text("", Styles.Figure.Sized(52) with { MinSize = 30 });
    private readonly Image m_EnergyImage = Picture(null, 210);
    private readonly Image m_UnlimitedEnergyImage = Picture(null, 64);
    private readonly Label m_ExtraValueText = Text("", Styles.Tag);
    private readonly KitButton m_PurchaseButton;

    public ShopEnergySubView() =>
        m_PurchaseButton = Kit.Button(Tone.Go, Kit.Amount(Picture("CurrencyIcon_HC", 64), m_EnergyPrice))
            .Tall(Space.SmallButtonHeight)
            .Named("BuyEnergy");

    public Signal OnPurchaseButtonClicked => m_PurchaseButton.Clicked;

    public string EnergyPrice
    {
        set => m_EnergyPrice.Text = value;
    }
    public string EnergyTitle
    {
        set => m_EnergyTitle.Text = value;
    }

    public void EnergyValue(int value) => m_EnergyDescription.Text = "Generic_Add".Translate(value);

    public void NbUnlimitedMatches(int value) =>
        m_UnlimitedMatchesNb.Text = "Energy_Unlimited_NbMatches".Translate(value);

    public void ExtraValue(int value) => m_ExtraValueText.Text = "Energy_Shop_Extra".Translate(value);

    public void SetType(EnergyItemType type)
    {
        Animator.SetInteger(TypeKey, (int)type);
        m_EnergyImage.SetSprite($"Energy_{type}");
        m_UnlimitedEnergyImage.SetSprite($"Energy_{type}");
        (Node.Name, m_PurchaseButton.Node.Name) = ($"EnergyCard{type}", $"Energy{type}");
    }

    public void SetHasEnoughState(bool hasEnough) => Animator.SetBool(HasEnoughKey, hasEnough);

    protected override Node Compose() =>
        ShopCard
            .Of(
                Palette.Sky.Darker(0.25f),
                Kit.Showcase(m_EnergyImage, Palette.Cyan, 240),
                m_EnergyTitle,
                Kit.Amount(Picture("Icon_Infinity", 56), m_UnlimitedMatchesNb),
                m_PurchaseButton
            )
            .Holding(ShopCard.Ribbon(m_ExtraValueText, Palette.Pink), m_EnergyDescription.Hidden());

    protected override Animator Animate() =>
        new(
            Choice(TypeKey),
            Flag(HasEnoughKey, enough => m_EnergyPrice.Color = enough ? Color.White : PriceButton.Shortfall)
        );
}
