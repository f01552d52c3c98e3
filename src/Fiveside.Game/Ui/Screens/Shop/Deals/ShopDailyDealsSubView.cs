/*
 * Draws a daily deal card that can hold a plain icon, a joker icon or a skill token in the same
 * central spot. The controller sets the type, then the texts and the picture that suits it. Type,
 * collected, affordable and upgrade states are animator parameters, each with its own entry in
 * Animate, so they can be set in any order. Once collected, a sold banner covers the faded
 * purchase button.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Deals;

/// <summary>One of today's deals: tokens or cups for gems, stamped once bought.</summary>
[Asset("ShopDailyDeals")]
public sealed class ShopDailyDealsSubView : SubView
{
    private const string TypeKey = "DailyDealsType";
    private const string CollectedKey = "IsCollected";
    private const string HasEnoughKey = "HasEnough";
    private const string UpgradeKey = "UpgradeAvailable";
    private readonly Label m_Title = Text("", Styles.Tag.Sized(28).In(Palette.Mist));
    private readonly Label m_SubTitle = ShopCard.Title();
    private readonly Label m_Price = Text("", Styles.Sticker.Sized(50));
    private readonly Label m_NbToken = Text("", Styles.Figure.Sized(52).In(Palette.Lemon));
    private readonly Label m_CurrentAmount = Text("", Styles.Tag.Sized(30));
    private readonly Label m_NextAmount = Text("", Styles.Tag.Sized(30).In(Palette.Lemon));
    /// <summary>
    /// Hidden until the upgrade flag is set; setting its text does not show it.
    /// </summary>
    private readonly Label m_NbUpgradeAvailable = Text("", Styles.Tag).Hidden();
    private readonly Image m_Icon = Picture(null, 170);
    /// <summary>
    /// Starts hidden, unlike m_Icon, and is shown by the JokerIcon setter.
    /// </summary>
    private readonly Image m_JokerIcon = Picture(null, 170).Hidden();
    private readonly Node m_Sold;
    private readonly Node m_Worth;
    private readonly KitButton m_PurchaseButton;

    /// <summary>
    /// The three nodes are built here because they combine labels held in other instance fields.
    /// They are kept in fields so that Animate can show, fade or hide them later.
    /// </summary>
    public ShopDailyDealsSubView()
    {
        m_PurchaseButton = Kit.Button(Tone.Go, Kit.Amount(Picture("CurrencyIcon_HC", 64), m_Price))
            .Tall(Space.SmallButtonHeight)
            .Named("BuyDeal");
        // As tall as the purchase button and filling the width, so that it lies exactly over the
        // button's place when the deal is sold.
        m_Sold = Layers(Row(gap: Space.Tiny, Picture("Icon_Check", 56), Kit.Label("DailyDeals_Sold", Styles.Button)))
            .Tall(Space.SmallButtonHeight)
            .FillWidth()
            .With(Plates.Pill(Palette.Grass.Darker(0.2f)))
            .PassThrough()
            .Hidden();
        m_Worth = Row(gap: Space.Tiny, m_CurrentAmount, Picture("Icon_Next", 34), m_NextAmount, m_NbUpgradeAvailable);
    }

    /// <summary>
    /// Exposed so that the controller can attach a skill preview to it. Its visibility follows the
    /// deal's type, not whether a preview was loaded.
    /// </summary>
    public SkillTokenSubView SkillToken { get; } = new SkillTokenSubView().Hidden();
    public Signal OnPurchaseButtonClicked => m_PurchaseButton.Clicked;

    public string Price
    {
        set => m_Price.Text = value;
    }
    public string SubTitle
    {
        set => m_SubTitle.Text = value;
    }
    public string CurrentAmount
    {
        set => m_CurrentAmount.Text = value;
    }
    public string NextAmount
    {
        set => m_NextAmount.Text = value;
    }
    public string NbUpgradeAvailable
    {
        set => m_NbUpgradeAvailable.Text = value;
    }
    public string IconID
    {
        set => m_Icon.SetSprite(value);
    }
    public string JokerIcon
    {
        // Setting the sprite also makes the node active, and nothing in this setter hides it
        // again.
        set => (m_JokerIcon.Sprite, m_JokerIcon.Node.Active) = (Sprites.Find(value), true);
    }

    public void SetType(CurrencyType type)
    {
        Animator.SetInteger(TypeKey, (int)type);
        // The enum member's name is part of the translation key, as in "DailyDeals_Title_CUP", so
        // renaming a member changes which text is looked up.
        m_Title.Text = $"DailyDeals_Title_{type}".Translate();
    }

    /// <summary>Names the card and its button by the deal's slot.</summary>
    public void SetSlot(int slot) => (Node.Name, m_PurchaseButton.Node.Name) = ($"DealCard{slot}", $"Deal{slot}");

    public void NbToken(int amount) => m_NbToken.Text = "Generic_Multiplicator".Translate(amount);

    /// <summary>
    /// Availability is the opposite of collected: true here clears the collected flag and false
    /// sets it.
    /// </summary>
    public void SetCollectedState(bool isAvailable) => IsCollected(!isAvailable);

    public void SetHasEnoughState(bool hasEnough) => HasEnough(hasEnough);

    public void IsCollected(bool collected) => Animator.SetBool(CollectedKey, collected);

    public void HasEnough(bool hasEnough) => Animator.SetBool(HasEnoughKey, hasEnough);

    public void UpgradeAvailable(bool available) => Animator.SetBool(UpgradeKey, available);

    /// <summary>
    /// The pictures are stacked at the centre and the banner is stacked on the button, so
    /// visibility alone decides what is seen. The title and token count sit partly outside their
    /// box through their offsets.
    /// </summary>
    protected override Node Compose() =>
        ShopCard.Of(
            Palette.Navy.Lighter(0.15f),
            Box(
                Kit.Glow(Palette.Violet, 260),
                Layers(m_Icon, m_JokerIcon, SkillToken.Sized(150)).On(Anchor.Center, 0, 0),
                m_Title.On(Anchor.Top, 0, -12),
                m_NbToken.On(Anchor.BottomRight, -44, 30).Rotated(-8)
            ),
            m_SubTitle,
            m_Worth,
            Layers(m_PurchaseButton.FillWidth(), m_Sold)
        );

    /// <summary>
    /// The skill token shows for skill deals and is switched off for other types. When collected,
    /// the button is faded to 0.35 and not hidden, so it stays faintly there beneath the banner.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(TypeKey, type => SkillToken.Node.Active = type == (int)CurrencyType.SKILL),
            Flag(HasEnoughKey, enough => m_Price.Color = enough ? Color.White : PriceButton.Shortfall),
            // A deal bought is done with: what it would have brought the wallet to goes with the button.
            Flag(CollectedKey, Clip(0.25f).Show(m_Sold).PopIn(m_Sold).Fade(m_PurchaseButton, 1, 0.35f).Hide(m_Worth)),
            Flag(UpgradeKey, Show(m_NbUpgradeAvailable))
        );
}
