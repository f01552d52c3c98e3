/*
 * Builds the replacement screen: header, title, the two rows of cards, and the ad and HC buttons
 * side by side, with the cross in the corner. Compose also assigns m_FreeCount, which Animate then
 * binds to the VIP flag, so Compose has to run first. The cards are drawn at CardScale, and sizes
 * that must hold on screen are divided by it elsewhere in the class, so a change of scale carries
 * through to row height, buttons and texts alike.
 */
namespace Fiveside.Game.Ui.Screens.Player.Replacement;

public sealed partial class PlayerReplacementView
{
    // Four market cards share the screen with the header and the buttons.
    private const float CardScale = 0.71f;

    // The least height of a button, in canvas units.
    private const float LeastButtonHeight = Space.SmallButtonHeight;
    /// <summary>
    /// An 812-unit card at 0.71 takes 576.52 units, so each row reserves that and not the full
    /// height.
    /// </summary>
    private const float RowHeight = 812 * CardScale;

    /// <summary>
    /// Filled by the Player setter with the starter's position and name; it is empty until then.
    /// </summary>
    private readonly Label m_PlayerReplacementText = Text("", Styles.LightBody).AtMost(900);
    private readonly Label m_RvAdsVipFreeAdsCount = Text("", Styles.Tag.Sized(30));

    // A VIP's free batches left today, over the video's button that every player has.
    private Node m_FreeCount = null!;
    private readonly KitButton m_CloseButton = Kit.CloseButton();

    protected override Node Compose()
    {
        // The cross raises the view's close action instead of closing anything itself, which
        // leaves the decision to the controller.
        m_CloseButton.Clicked.AddListener(OnActionClose.Invoke);
        return Kit.Screen(
                Kit.Backdrop(Palette.Green),
                Column(
                        gap: Space.Small,
                        CurrencyHeaderSubView.FillWidth().Tall(120),
                        Kit.Banner(Kit.Label("PlayerReplacement_Title", Styles.Title)),
                        m_PlayerReplacementText,
                        Tier("PlayerReplacement_Common", Palette.Grey, CommonContainer),
                        Tier("PlayerReplacement_High", Palette.Purple, HighContainer),
                        Row(
                                gap: Space.Medium,
                                Box()
                                    .Holding(
                                        RvAdsSubView.Fill(),
                                        m_FreeCount = Kit.Chip(Palette.Purple, m_RvAdsVipFreeAdsCount)
                                            .On(Anchor.Top, 0, 10)
                                            .Hidden()
                                    )
                                    .Sized(420, Space.ButtonHeight),
                                Column(
                                    gap: -4,
                                    Kit.Label("PlayerReplacement_NewBatch", Styles.Tag.Sized(30)),
                                    CurrencyButton.Sized(420, Space.ButtonHeight)
                                )
                            )
                            .Padded(Space.Small)
                    )
                    .FillWidth()
                    .At(Anchor.Top),
                m_CloseButton.At(Anchor.TopRight, -Space.Medium, -150)
            )
            .Opaque();
    }

    protected override void OnCreate() => CurrencyButton.CurrencyIcon = "CurrencyIcon_HC";

    /// <summary>
    /// Two independent flags: VIP status alone shows the chip, and batches left alone make its text
    /// pulse. A VIP with 0 left still sees the chip, standing still; for anyone else the pulse runs
    /// inside a hidden chip.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(IsVipKey, Show(m_FreeCount)),
            Flag(CanFreeBatchKey, Clip(1.2f).Pulse(m_RvAdsVipFreeAdsCount, 0.06f).Loop())
        );

    /// <summary>
    /// A caption over a row of cards. The scale is set on the row's node, and the box around it
    /// gets a fixed 1080 by RowHeight, so both tiers take the same room whatever cards they hold.
    /// </summary>
    private static Node Tier(string captionKey, Color color, Node cards) =>
        Column(
            gap: Space.Tiny,
            Kit.Chip(color, Kit.Label(captionKey, Styles.Tag)),
            Box(cards.On(Anchor.Center).Also(node => node.Scale = new Vector2(CardScale))).Sized(1080, RowHeight)
        );
}
