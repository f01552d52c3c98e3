/*
 * Builds the home screen's node tree and the animator that moves it. The tab's view is placed in
 * m_SubViewContainer, with the spinner, the footer and the tutorial prize around it. HomeView's
 * methods only set the animator's keys, and the clips here do the showing and hiding. Tabs, the
 * highlight and the bubbles are all placed by a tab's number, so they rely on the order of
 * FooterButtonType.
 */
namespace Fiveside.Game.Ui.Screens.Home;

public sealed partial class HomeView
{
    /// <summary>
    /// The 5 must match the number of entries in Tabs, or the row and the highlight no longer fit
    /// the screen.
    /// </summary>
    private const float TabWidth = Camera.ScreenWidth / 5;

    // Two lines of a locked tab's reason, so that its bubble keeps close to the tab.
    private const float LockedTabBubbleWidth = 600;
    /// <summary>
    /// GetSubViewInstance creates each tab's view in here, and the node fades in once the tab is
    /// ready.
    /// </summary>
    private readonly Node m_SubViewContainer = Box();
    /// <summary>
    /// One plate serves all the tabs: the animator slides it under the selected one.
    /// </summary>
    private readonly Node m_Selection = Plates
        .Tile(Palette.Violet.Darker(0.1f))
        .Also(plate => plate.Gloss = 0.18f)
        .PassThrough();
    private readonly Node m_Spinner = Picture("Icon_Ball", 160).Playing(ball => Clip(0.8f).Spin(ball).Loop());
    /// <summary>
    /// The reward tokens fly from this point, which also holds the prize picture.
    /// </summary>
    private readonly Node m_FinaleFtueCollectEmission = Point();
    private readonly Node m_FinalePrize = Kit.Showcase(Picture("CurrencyIcon_ChestToken", 240), Palette.Gold, 420);
    private readonly SimpleCurrencyAttractorSubView m_KeyAttractor = new(CurrencyType.CHEST_KEY);
    private readonly SimpleCurrencyAttractorSubView m_TokenAttractor = new(CurrencyType.CHEST_TOKEN);

    /// <summary>
    /// The order in Tabs, not the order of declaration here, gives a tab its number.
    /// </summary>
    public FooterTab PULUTabButton { get; } = new("ClubTab", "Icon_House", "Footer_ClubMap");
    public FooterTab TransferTabButton { get; } = new("MarketTab", "Icon_Swap", "Footer_TransferMarket");
    public FooterTab HomeTabButton { get; } = new("HomeTab", "Icon_Ball", "Footer_Home");
    public FooterTab InventoryTabButton { get; } = new("ItemsTab", "Icon_Bag", "Footer_Inventory");
    public FooterTab ShopTabButton { get; } = new("ShopTab", "CurrencyIcon_HC", "Footer_Shop");

    // A locked tab's bubble stands over the tab, its tail on the tab's top edge; it slides along to stay on the screen
    // and lies for a moment over whatever is just above the footer.
    public ErrorMessageDisplayer PULUErrorMessage { get; } = new(Vector2.UnitY, LockedTabBubbleWidth);
    public ErrorMessageDisplayer TMErrorMessage { get; } = new(Vector2.UnitY, LockedTabBubbleWidth);
    /// <summary>
    /// Stands half a tab in from the right edge, which is the middle of the shop tab.
    /// </summary>
    public CustomTooltip VipFreeKeys { get; } = new("Tooltip_VIP_FreeKeys", TooltipPositions.TopLeft);

    /// <summary>
    /// The prize is raised to 9 and the footer to 2, so the prize comes out above it. The token
    /// attractor sits at 168 + 110 = 278 from the bottom, clear of the footer.
    /// </summary>
    protected override Node Compose() =>
        Box(
            new Panel { Color = Palette.Indigo, BottomColor = Palette.Navy }.Fill(),
            m_SubViewContainer,
            m_Spinner.On(Anchor.Center).Hidden(),
            m_TokenAttractor.On(Anchor.BottomLeft, 150, FooterHeight + 110),
            Footer(),
            m_FinaleFtueCollectEmission.Holding(m_FinalePrize.Hidden()).Raised(9)
        );

    /// <summary>
    /// The footer case is the tab's number: for number 3 the plate moves to 3 * TabWidth. IsPlaying
    /// shows the spinner while true, and when false hides it and fades the tab in. The finale clip
    /// runs 0.3 s in, 0.6 s held and 0.25 s out, 1.15 s in all.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                FooterStateHash,
                [
                    .. Tabs.Select(
                        (_, index) => Case(index, Clip(0.22f).MoveTo(m_Selection, index * TabWidth, 0, Ease.OutBack))
                    ),
                ]
            ),
            Flag(IsPlayingHash, Show(m_Spinner), Clip(0.18f).Hide(m_Spinner).FadeIn(m_SubViewContainer)),
            Flag(
                FinaleFtueKey,
                Clip(0.3f).Show(m_FinalePrize).PopIn(m_FinalePrize).Next(0.6f).Next(0.25f).PopOut(m_FinalePrize)
            )
        );

    // Raised, so that nothing a tab lifts above itself comes over the footer.
    private Node Footer() =>
        Box(
                Plates.Band().Fill(new Insets(-Space.Line, 0, -Space.Line, -Space.Line)),
                m_Selection.Sized(TabWidth, FooterHeight + 64).At(Anchor.BottomLeft, 0, -40),
                Row(Tabs.Select(tab => tab.Sized(TabWidth, FooterHeight))).Fill(),
                m_KeyAttractor.On(Anchor.Right, -TabWidth / 2),
                VipFreeKeys.On(Anchor.TopRight, -TabWidth / 2),
                PULUErrorMessage.On(Anchor.TopLeft, TabWidth * ((int)FooterButtonType.CLUBMAP + 0.5f), -Space.Small),
                TMErrorMessage.On(
                    Anchor.TopLeft,
                    TabWidth * ((int)FooterButtonType.TRANSFERMARKET + 0.5f),
                    -Space.Small
                )
            )
            .Tall(FooterHeight)
            .At(Anchor.Bottom)
            .Raised(2);
}
