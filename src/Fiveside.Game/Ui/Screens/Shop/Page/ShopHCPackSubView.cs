/*
 * Draws the card of one gem pack: heap, title, amount, price button and badge ribbon. The
 * constructor wraps the price and ribbon labels in their nodes, Compose places them, and Show
 * fills them with the pack's values. Clicks leave through OnBuyClicked, which the controller
 * listens to.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Page;

/// <summary>A pack of gems sold by the store, its heap growing with its size.</summary>
[Asset("ShopHCPack")]
public sealed class ShopHCPackSubView : SubView
{
    private readonly Node m_Art = Box().Sized(PackArt.Size);
    private readonly Label m_Title = ShopCard.Title();
    private readonly Label m_Gems = ShopCard.Worth();
    private readonly Label m_Price = Text("", Styles.Button.Sized(48));
    private readonly Label m_RibbonText = Text("", Styles.Tag);
    private readonly KitButton m_Button;
    private readonly Node m_Ribbon;

    public ShopHCPackSubView()
    {
        m_Button = ShopCard.PriceButton(m_Price);
        m_Ribbon = ShopCard.Ribbon(m_RibbonText, Palette.Red).Hidden();
    }

    public Signal OnBuyClicked => m_Button.Clicked;

    /// <summary>
    /// The tier counts from zero: tier 0 names the card GemPackCard1 and its button GemPack1.
    /// </summary>
    public void Show(string titleKey, int gems, string price, ShopState badge, int tier, int tiers)
    {
        // The old heap goes first, so that another call replaces the art instead of adding a
        // second heap.
        m_Art.DestroyChildren();
        m_Art.Add(PackArt.Heap("CurrencyIcon_HC", tier, tiers, Palette.Pink));
        m_Title.Text = titleKey.Translate();
        m_Gems.Text = $"{gems}";
        m_Price.Text = price;
        m_Ribbon.SetActive(badge != ShopState.None);
        // Each badge but BestDeal gets the popular wording and orange, None included, but then the
        // ribbon is inactive.
        m_RibbonText.Text = (badge == ShopState.BestDeal ? "Shop_Badge_BestDeal" : "Shop_Badge_Popular").Translate();
        m_Ribbon.Get<Panel>()!.Shaded(badge == ShopState.BestDeal ? Palette.Red : Palette.Orange);
        (Node.Name, m_Button.Node.Name) = ($"GemPackCard{tier + 1}", $"GemPack{tier + 1}");
    }

    protected override Node Compose() =>
        ShopCard
            .Of(Palette.Indigo, m_Art, m_Title, Kit.Amount(Picture("CurrencyIcon_HC", 60), m_Gems), m_Button)
            .Holding(m_Ribbon);
}
