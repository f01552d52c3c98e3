/*
 * Lays out the popup: the page's container, and over it a header with the counters, the title
 * banner, the VIP badge and the close button. The header is HeaderHeight tall, and the page takes
 * that same constant as its top margin, which keeps its first section clear of the header.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Page;

public sealed partial class ShopPopupView
{
    /// <summary>
    /// Stays empty here; the controller loads the page into it.
    /// </summary>
    private readonly Node m_ShopContent = Box();
    private readonly KitButton m_CloseButton = Kit.CloseButton();
    private readonly VIPContainerSubView m_VIPContainer = new();
    private readonly CurrencyCollectorSubView m_Coins = new(CurrencyType.SC);
    private readonly CurrencyCollectorSubView m_Gems = new(CurrencyType.HC);
    private readonly EnergyCurrencyCollectorSubView m_Energy = new();
    private readonly List<CurrencyCollectorSubView> m_CurrencyCollectors;

    /// <summary>
    /// Filled in the constructor because a field initializer cannot read other instance fields.
    /// GetCurrencyCollector searches this list, so a new counter belongs here as well as in the
    /// header's row.
    /// </summary>
    public ShopPopupView() => m_CurrencyCollectors = [m_Coins, m_Gems, m_Energy];

    protected override Node Compose() =>
        Kit.Screen(
            m_ShopContent,
            Box(
                    Plates.Band().Fill(new Insets(-Space.Line, -Space.Line, -Space.Line, 0)),
                    Row(
                            gap: Space.Small,
                            m_Coins.Named("Coins").Wide(330),
                            m_Gems.Named("Gems").Wide(290),
                            m_Energy.Named("Energy").Wide(330)
                        )
                        .At(Anchor.Top, 0, -Space.Medium),
                    Row(
                            gap: Space.Medium,
                            Kit.Banner(Kit.Label("Footer_Shop", Styles.Title)).AtLeast(460, 112),
                            m_VIPContainer
                        )
                        .At(Anchor.Bottom, -Space.Large, Space.Medium),
                    m_CloseButton.At(Anchor.BottomRight, -Space.Medium, Space.Medium)
                )
                .FillWidth()
                .Tall(HeaderHeight)
                .At(Anchor.Top)
                .Raised(10)
        );
}
