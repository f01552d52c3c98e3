/*
 * Lays out the market tab: a backdrop, a scrolling two-column grid with the scouting cover over
 * it, a top bar with the tabs, timer and refresh button, then the first-visit filter and its
 * tooltip. The animator reacts to the keys that the view's setters write, and so drives which tab
 * looks selected, the gift's wobble and the cover's fades. Nodes that the animator or the setters
 * need later are held in fields; the rest are made while composing.
 */
namespace Fiveside.Game.Ui.Screens.Player.Market;

public sealed partial class TransferMarketSubView
{
    /// <summary>
    /// Used three times: for the bar itself, for the inset that starts the cards below it and for
    /// the tooltip's offset. Changing it here moves all three together.
    /// </summary>
    private const float TopBarHeight = 300;
    private const float TabHeight = 112;
    private const float ArrowRoom = 110;

    private readonly Node m_GridContainer = Grid(columns: 2, gap: Space.Medium).Padded(new Insets(Bottom: Space.Huge));
    private readonly KitButton m_FreePlayerButton = Kit.Button(Tone.Special).Small().Named("FreePlayer");
    private readonly Label? m_FreePlayerText = Text("", Styles.Button.Sized(34) with { Wrap = true });
    private readonly Image m_FreeBadge = Picture("Icon_Gift", 64);
    public QuorvelTabButton NormalTMButton { get; } = Tab("TransferMarket_Normal", "Icon_Swap", "NormalMarket");
    public QuorvelTabButton VIPTMButton { get; } = Tab("TransferMarket_VIP", "Icon_Crown", "VIPMarket");
    private readonly CustomTooltip m_VIPTooltip = new(
        "TransferMarket_VIPTooltip",
        TooltipPositions.Bottom,
        maxWidth: 560
    );
    private readonly KitButton m_RefreshBatchButton = Kit.Button(Tone.Go).Small().Named("RefreshBatch");
    private readonly Label m_RefreshBatchCost = Text("", Styles.Sticker.Sized(44));
    private readonly ProgressBar m_TimerProgressBar = new(Palette.Cyan, 56);
    private readonly Label? m_TimerText = Text("", Styles.Tag.Sized(30));
    /// <summary>
    /// Starts hidden; the IsPlaying flag shows and hides it.
    /// </summary>
    private readonly Node m_Scouting = Box().Hidden();
    private readonly Node m_Magnifier = Picture("Icon_Scout", 240);
    /// <summary>
    /// Gives the filter a sorting order of its own, which SetTootlipLayering places just under the
    /// first-visit tooltip.
    /// </summary>
    private readonly Canvas m_BlackFilterCanvas = new();
    private readonly Node m_BlackFilter = Box().Hidden();
    /// <summary>
    /// Fills the whole filter, so a tap anywhere on it dismisses it; OnCreate attaches the handler.
    /// </summary>
    private readonly Button? m_BlackFilterButton = new Button().Fill().Named("BlackFilter");
    private readonly CustomTooltip m_Tooltip = new(
        "TransferMarket_FirstTooltip",
        TooltipPositions.Bottom,
        maxWidth: 760
    );

    protected override Node Compose()
    {
        // The two buttons get their contents here because the badge and the cost label are also
        // fields: the animator wobbles the one and a setter writes the other.
        m_FreePlayerButton.Content.Holding(m_FreeBadge, m_FreePlayerText);
        m_RefreshBatchButton.Content.Holding(
            Picture("Icon_Refresh", 56),
            Kit.Amount(Picture("CurrencyIcon_HC", 56), m_RefreshBatchCost)
        );
        // Ties the tooltip to the button of the VIP tab; TopBar places it inside the same tab, so
        // it follows the tab's position.
        m_VIPTooltip.SetupButton(VIPTMButton.Button);
        // The scouting cover shares a box with the scroll and not with the top bar, so it hides
        // the cards while the tabs and the timer stay in view. The first-visit tooltip hangs
        // HeaderHeight + 300 - 20 below the top, so it begins 20 units above the bar's lower edge.
        return Box(
            Kit.Backdrop(Palette.Green),
            Box(
                    VerticalScroll(m_GridContainer.FillWidth().Padded(new Insets(Space.Medium, Space.Small))),
                    m_Scouting.Holding(
                        Solid(Palette.Night.WithAlpha(0.82f)).Fill(),
                        Column(
                                gap: Space.Medium,
                                Kit.Showcase(m_Magnifier, Palette.Cyan, 320),
                                Kit.Label("TransferMarket_Scouting", Styles.Title.In(Palette.Lemon))
                                    .Playing(text => Clip(1.2f).Blink(text).Loop())
                            )
                            .On(Anchor.Center)
                    )
                )
                // The footer's arrows stand above the tabs: the cards stop short of them.
                .Fill(new Insets(0, HomeView.HeaderHeight + TopBarHeight, 0, HomeView.FooterHeight + ArrowRoom)),
            TopBar().FillWidth().Tall(TopBarHeight).At(Anchor.Top, 0, -HomeView.HeaderHeight),
            m_BlackFilter
                .Holding(Solid(Palette.Night.WithAlpha(0.7f)).Fill(), m_BlackFilterButton?.Fill())
                .Fill()
                .With(m_BlackFilterCanvas),
            m_Tooltip.On(Anchor.Top, 0, -HomeView.HeaderHeight - TopBarHeight + 20)
        );
    }

    /// <summary>
    /// A flag with two clips plays the first when set and the second when cleared: the cover is
    /// shown and then fades in over 0.2 seconds, and fades out over 0.25 before it is hidden. The
    /// magnifier's loop runs while the same flag is set. The view quality is declared with no
    /// reaction attached.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(IS_VIP_KEY, vip => VIPTMButton.Disabled = !vip),
            Flag(HAS_FREE_PLAYER, Clip(0.8f).Wobble(m_FreeBadge, 10).Next(1.2f).Loop()),
            Choice(MODE_KEY, mode =>
            {
                // All three are set on each change, so the former choice is cleared as well. In
                // FreePlayer mode neither tab is selected and the button's tone marks the choice.
                NormalTMButton.Selected = mode == (int)TransferMarketMode.Normal;
                VIPTMButton.Selected = mode == (int)TransferMarketMode.VIP;
                m_FreePlayerButton.Tone = mode == (int)TransferMarketMode.FreePlayer ? Tone.Play : Tone.Special;
            }),
            Number(VIEW_QUALITY_KEY),
            Flag(
                IsPlayingKey,
                Clip(0.2f).Show(m_Scouting).FadeIn(m_Scouting),
                Clip(0.25f).FadeOut(m_Scouting).Hide(m_Scouting)
            ),
            When(a => a.GetBool(IsPlayingKey), Clip(1.4f).Bob(m_Magnifier, 40, 0).Wobble(m_Magnifier, 8).Loop())
        );

    /// <summary>
    /// Two rows: the three markets above, and below them the batch timer beside the refresh button.
    /// The time is written over the middle of the progress bar, which holds the label as its child.
    /// </summary>
    private Node TopBar() =>
        Column(
                gap: Space.Small,
                Row(
                        gap: Space.Small,
                        NormalTMButton.Tall(TabHeight).Grow(),
                        VIPTMButton.Tall(TabHeight).Grow().Holding(m_VIPTooltip.On(Anchor.Bottom)),
                        m_FreePlayerButton.Tall(TabHeight).Grow(1.2f)
                    )
                    .FillWidth(),
                Row(
                        gap: Space.Small,
                        Column(
                                gap: Space.Tiny,
                                Kit.Label("TransferMarket_NextBatch", Styles.Tag.Sized(30)),
                                m_TimerProgressBar.FillWidth().Holding(m_TimerText?.On(Anchor.Center))
                            )
                            .Grow(),
                        m_RefreshBatchButton.Tall(TabHeight)
                    )
                    .FillWidth()
            )
            .Padded(Space.Medium, Space.Small)
            .With(Plates.Dark());

    /// <summary>
    /// The key gives the translated label, while the name is attached to the inner button and is
    /// not shown as text.
    /// </summary>
    private static QuorvelTabButton Tab(string key, string icon, string name) =>
        new QuorvelTabButton(Picture(icon, 56), Kit.Label(key, Styles.Button.Sized(38))).Also(tab =>
            tab.Button.Named(name)
        );
}
