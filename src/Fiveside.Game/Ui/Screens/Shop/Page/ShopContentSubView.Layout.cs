/*
 * Builds the page's node tree: a padded column of sections inside a vertical scroll, inside a
 * holder that keeps room for the host's bars. Compose calls Section for each part of the shop, and
 * Section also records the node in m_Sections, where the rest of the class finds it to scroll to
 * it or to hide the offers. The column's order is therefore the order on screen, and the tree must
 * exist before ScrollTo, SetMargins or ShowsOffers is used.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Page;

public sealed partial class ShopContentSubView
{
    private readonly Label m_DealsTimer = Text("", Styles.Tag.Sized(32).In(Palette.Lemon));
    private readonly CustomTooltip m_NotEnoughGems = new("Shop_NotEnoughGems", TooltipPositions.Bottom)
    {
        Priority = HintPriority.Asked,
    };
    /// <summary>
    /// Compose sets these three. ScrollTo measures the scroll against the content, and SetMargins
    /// changes the holder's insets.
    /// </summary>
    private ScrollView m_Scroll = null!;
    private Node m_Content = null!;
    private Node m_Holder = null!;

    protected override Node Compose()
    {
        m_Content = Column(
                gap: Space.Large,
                Section(ShopCategory.SpecialOffers, "Shop_Section_Offers", "Icon_Gift", Palette.Red, OffersContainer),
                Section(
                    ShopCategory.DailyGift,
                    "Shop_Section_Daily",
                    "Icon_Calendar",
                    Palette.Purple,
                    DailyContainer.Holding(Vip)
                ),
                Section(
                    ShopCategory.DailyDeals,
                    "Shop_Section_Deals",
                    "CurrencyIcon_Time",
                    Palette.Blue,
                    Column(
                        gap: Space.Small,
                        Row(gap: Space.Tiny, Kit.Label("Shop_Deals_Renew", Styles.Tag.Sized(32)), m_DealsTimer),
                        DealsContainer
                    )
                ),
                Section(
                    ShopCategory.Chests,
                    "Shop_Section_Chests",
                    "ChestItem_CHEST_KEY_2",
                    Palette.Violet,
                    ChestsContainer
                ),
                Section(ShopCategory.HCPacks, "Shop_Section_Gems", "CurrencyIcon_HC", Palette.Pink, GemsContainer),
                Section(
                    ShopCategory.SCPacks,
                    "Shop_Section_Coins",
                    "CurrencyIcon_SC",
                    Palette.Gold.Darker(0.1f),
                    CoinsContainer
                ),
                Section(ShopCategory.CUP, "Shop_Section_Cups", "CurrencyIcon_CUP", Palette.Orange, CupsContainer),
                Section(
                    ShopCategory.Energy,
                    "Shop_Section_Energy",
                    "CurrencyIcon_ENERGY",
                    Palette.Sky,
                    EnergyContainer
                ),
                Layers(Kit.Caption("Shop_NoCharge")).Padded(Space.Huge, Space.Large)
            )
            .Padded(new Insets(Space.Medium, Space.Large, Space.Medium, Space.Large));
        m_Scroll = VerticalScroll(m_Content).Named("ShopScroll");
        // The insets start at the heights of the home screen's bars; SetMargins replaces them, as
        // the popup does with its own header's height and 0.
        m_Holder = Box(m_Scroll).Fill(new Insets(Top: HomeView.HeaderHeight, Bottom: HomeView.FooterHeight));
        return Box(Kit.Backdrop(Palette.Pink), m_Holder);
    }

    private Node Section(ShopCategory category, string titleKey, string icon, Color color, IElement content)
    {
        var header = ShopCard.Header(titleKey, icon, color);
        // SayNotEnoughGems is called after a scroll to the gems, so the tooltip hangs under that
        // banner alone.
        if (category == ShopCategory.HCPacks)
            header.Holding(m_NotEnoughGems.On(Anchor.Bottom));
        var section = Column(gap: Space.Medium, header, content).FillWidth().Named($"Section_{category}");
        // A category given twice would keep only the later node here, and ScrollTo could no longer
        // reach the earlier one.
        m_Sections[category] = section;
        return section;
    }
}
