/*
 * Draws the card of a coin or cup pack, with the buy button and a resting pill stacked in one
 * slot. Show fills in the art, title and amount on each refresh by the controller. IsCoolingDown
 * only sets an animator flag, and the clip in Animate swaps the button for the pill.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Page;

/// <summary>Coins or cups for gems. After a purchase the card rests, and says for how long.</summary>
[Asset("ShopItem")]
public sealed class ShopItemSubView : SubView
{
    /// <summary>
    /// The setter and the flag in Animate share this key; with different keys the swap would not
    /// play.
    /// </summary>
    private const string CoolingKey = "IsCoolingDown";
    private readonly Node m_Art = Box().Sized(PackArt.Size);
    private readonly Label m_Title = ShopCard.Title();
    private readonly Label m_Amount = ShopCard.Worth();
    private readonly Image m_AmountIcon = Picture("CurrencyIcon_SC", 60);
    private readonly Label m_Rest = Text("", Styles.Tag.Sized(34) with { MinSize = 28 });
    private readonly Node m_Resting;

    public ShopItemSubView()
    {
        // Hidden until the cooldown flag brings it in over the place of the buy button.
        m_Resting = Layers(Row(gap: Space.Tiny, Picture("CurrencyIcon_Time", 56), m_Rest))
            .Tall(Space.SmallButtonHeight)
            .FillWidth()
            .With(Plates.Pill(Palette.Night.WithAlpha(0.6f)))
            .Hidden();
    }

    public CurrencyButton BuyButton { get; } = new CurrencyButton().Named("Buy");

    public bool IsCoolingDown
    {
        set => Animator.SetBool(CoolingKey, value);
    }

    public string RestText
    {
        set => m_Rest.Text = value;
    }

    public void Show(CurrencyType type, string icon, string amount, int tier, int tiers, int id)
    {
        // Show runs again at each gem change, so the previous heap is removed before the new one
        // is added.
        m_Art.DestroyChildren();
        m_Art.Add(PackArt.Heap(icon, tier, tiers, type == CurrencyType.CUP ? Palette.Lemon : Palette.Gold));
        m_Title.Text = (type == CurrencyType.CUP ? "Shop_Cups_Title" : "Shop_SC_Title").Translate();
        // The sprite's name is built from the enum's: CUP gives CurrencyIcon_CUP, so a type needs
        // a sprite named that way.
        m_AmountIcon.SetSprite($"CurrencyIcon_{type}");
        m_Amount.Text = amount;
        (Node.Name, BuyButton.Node.Name) = ($"ShopItemCard{id}", $"ShopItem{id}");
    }

    protected override Node Compose() =>
        ShopCard.Of(
            Palette.Indigo,
            m_Art,
            m_Title,
            Kit.Amount(m_AmountIcon, m_Amount),
            Layers(BuyButton.FillWidth(), m_Resting)
        );

    /// <summary>
    /// While the flag is set, the pill replaces the button and the art fades from 1 to 0.5.
    /// </summary>
    protected override Animator Animate() =>
        new(Flag(CoolingKey, Clip(0.25f).Hide(BuyButton).Show(m_Resting).PopIn(m_Resting).Fade(m_Art, 1, 0.5f)));
}
