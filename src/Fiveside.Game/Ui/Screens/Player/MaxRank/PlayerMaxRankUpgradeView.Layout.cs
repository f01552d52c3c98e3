/*
 * Builds the popup that sells maximum rank: the player's card beside two shields, for the rank now
 * and after, then the slider, the cost per rank and the buy button. The rank and cost labels start
 * empty and are filled by SetRanks and CostPerRankValue. Two animator flags, set through IsMax and
 * HCCostAnimatorIsActive, bring in the maximum badge and the discount chip, both hidden at first.
 */
namespace Fiveside.Game.Ui.Screens.Player.MaxRank;

public sealed partial class PlayerMaxRankUpgradeView
{
    private const float ShieldSize = 170;

    private readonly Label m_CurrentRankText = Text("", Styles.Hero.Sized(80));
    private readonly Label m_NextRankText = Text("", Styles.Hero.Sized(80));
    private readonly Label m_DiffRankText = Text("", Styles.Sticker.Sized(48).In(Palette.Lemon));
    private readonly Label m_CostPerRanksText = Text("", Styles.Caption);
    private readonly RankSlider m_Slider = new();
    private readonly TooltipLauncher m_Tooltip = new(TooltipPositions.Top);
    private readonly Node m_MaxBadge = Kit.Chip(Palette.Gold, Kit.Label("PlayerMaxRankUpgrade_Max", Styles.Tag))
        .Hidden();
    private readonly Node m_Discount = Kit.Chip(
            Palette.Green,
            Kit.Label("PlayerMaxRankUpgrade_Discounted", Styles.Tag.Sized(28))
        )
        .Hidden();
    /// <summary>
    /// A field, unlike the box of the current rank's shield, because the animator punches it when
    /// the maximum is reached.
    /// </summary>
    private readonly Node m_NextShield = Box();
    /// <summary>
    /// Assigned by Compose, so OnExitButtonClick, which reads its close button, can be used only
    /// after that.
    /// </summary>
    private PopupFrame m_Frame = null!;

    /// <summary>
    /// A press beside the popup raises m_BackgroundClicked, which the controller binds to closing.
    /// </summary>
    protected override Node Compose() =>
        m_Frame = Kit.Popup(
                "PlayerMaxRankUpgrade_Title",
                Kit.Label("PlayerMaxRankUpgrade_Description", Styles.Body).FillWidth(),
                Row(
                        gap: Space.Large,
                        PlayerCardSubView,
                        Column(
                            gap: Space.Small,
                            Kit.Caption("PlayerMaxRankUpgrade_MaxRank"),
                            Row(
                                gap: Space.Small,
                                Shield(Box(), m_CurrentRankText, Palette.Slate),
                                Picture("Icon_Next", 64).Playing(arrow => Clip(1.2f).Bob(arrow, 12, 0).Loop()),
                                Shield(m_NextShield, m_NextRankText, Palette.Gold)
                            ),
                            Layers(Kit.Chip(Palette.Navy, m_DiffRankText), m_MaxBadge.On(Anchor.Right, 40, 40))
                        )
                    )
                    .Padded(Space.Medium)
                    .FillWidth()
                    .With(Plates.Well()),
                m_Slider.FillWidth(Space.Medium),
                m_CostPerRanksText,
                Row(
                        gap: Space.Medium,
                        m_Tooltip,
                        CurrencyButton.Tall(Space.ButtonHeight).Grow().Holding(m_Discount.On(Anchor.TopRight, -20, 0))
                    )
                    .FillWidth()
            )
            .Coloured(Palette.Gold.Darker(0.2f))
            .OnPressBeside(m_BackgroundClicked.Invoke);

    /// <summary>
    /// The flags are independent, so the badge and the discount can show together.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(IsMaxKey, Clip(0.3f).Show(m_MaxBadge).PopIn(m_MaxBadge).Punch(m_NextShield, 0.2f)),
            Flag(IsActiveKey, Clip(0.3f).Show(m_Discount).PopIn(m_Discount))
        );

    protected override void OnCreate() => CurrencyButton.CurrencyIcon = "CurrencyIcon_HC";

    /// <summary>
    /// Fills the holder it is given and returns it, so the caller's own node ends up in the tree
    /// and can be animated. The shield is 153 wide by 170 tall, and if its sprite is not found only
    /// the number is left.
    /// </summary>
    private static Node Shield(Node holder, Label number, Color color) =>
        holder
            .Holding(
                Picture("RankShield")
                    .Fill()
                    .Also(shield => shield.Sprite = Sprites.Get("RankShield")?.Recoloured(color)),
                number.On(Anchor.Center, 0, 10)
            )
            .Sized(ShieldSize * 0.9f, ShieldSize);
}
