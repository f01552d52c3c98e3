/*
 * Arranges the comparison screen: a banner, the two cards side by side, then the gauge with a
 * tooltip for either end. Compose places the same card views that the controller loads its
 * sub-controllers into, and the setters in the other half of the class fill the labels, gauge and
 * tooltips kept here.
 */
namespace Fiveside.Game.Ui.Screens.Player.Comparison;

public sealed partial class PlayerComparisonView
{
    private readonly Label m_SubTitleText = Text("", Styles.Title);
    /// <summary>
    /// Both tooltips receive the same text, but ShowTooltip opens only the one on the stronger
    /// side; having two lets each keep a fixed place.
    /// </summary>
    private readonly CustomTooltip m_CandidateTip = new(textKey: null, TooltipPositions.Bottom, maxWidth: 520);
    private readonly CustomTooltip m_StarterTip = new(textKey: null, TooltipPositions.Bottom, maxWidth: 520);
    private readonly Label? m_RecruitStateText = Text("", Styles.Tag);
    private readonly BalanceGauge m_Slider = new();
    private readonly KitButton m_CloseButton = Kit.CloseButton();

    protected override Node Compose()
    {
        m_CloseButton.Clicked.AddListener(OnActionClose.Invoke);
        ClosesOnBack = true;
        // The candidate stays on the left in the row of cards and among the tooltips, because the
        // gauge's green part grows from the left. Swapping the cards alone would set them against
        // the gauge.
        return Kit.Screen(
                Kit.Backdrop(Palette.Sky),
                Column(
                        gap: Space.Medium,
                        Kit.Banner(m_SubTitleText),
                        Row(
                            gap: Space.Large,
                            Side("PlayerComparison_Candidate", Palette.Green, MarketPlayerOverview),
                            Side("PlayerComparison_Starter", Palette.Slate, CurrentPlayerOverview)
                        ),
                        Kit.Label("PlayerComparison_Value", Styles.LightCaption),
                        Box(
                                m_Slider.FillWidth().On(Anchor.Center),
                                m_CandidateTip.On(Anchor.Left, 200, -40),
                                m_StarterTip.On(Anchor.Right, -200, -40)
                            )
                            .Sized(960, 80),
                        m_RecruitStateText?.Hidden()
                    )
                    .On(Anchor.Center, 0, 110),
                m_CloseButton.At(Anchor.TopRight, -Space.Medium, -Space.Huge)
            )
            .Opaque();
    }

    /// <summary>
    /// Takes an existing card instead of making one, so that the view's public properties and the
    /// layout refer to the same object.
    /// </summary>
    private static Node Side(string captionKey, Color color, PlayerOverviewSubView card) =>
        Column(gap: Space.Small, Kit.Chip(color, Kit.Label(captionKey, Styles.Button.Sized(36))), card);
}
