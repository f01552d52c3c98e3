/*
 * Lays out one rung of the ladder and describes how it looks in each state. Compose builds a top
 * row with the rank, the income factor and the rewards, and under it a strip where three parts
 * share one place: the price, the running climb and the missing requirement. Animate picks the
 * strip's part from two integers, the rung's state on the ladder and the state of the upgrade, and
 * both must fit before a part appears. A rung that fits none of the conditions, such as a Locked
 * one, keeps an empty strip.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Progression;

public sealed partial class ProgressionULUElementSubView
{
    /// <summary>
    /// BuildingPuluSubView also uses this as the rung's size until the list has measured one, so it
    /// must agree with the height Compose gives the rung, or the ladder's first resting places
    /// would be off.
    /// </summary>
    public const float Height = 340;
    private static readonly TextStyle Small = Styles.Sticker.Sized(30);

    private readonly Panel m_Plate = Plates.Tile(Palette.Indigo);
    private readonly Label m_LevelText = Text("", Styles.Sticker.Sized(40));
    private readonly Label m_Factor = Text("", Styles.Figure.Sized(58).In(Palette.Lemon));
    private readonly Label m_IncomeFactorText = Text("", Small);
    private readonly Label m_HCRewardText = Text("", Styles.Sticker.Sized(40));
    private readonly Label m_NbKeyText = Text("", Styles.Sticker.Sized(36));
    private readonly Image m_ChestIcon = Picture("ID_Chest_Shop_001_Icon", 96);
    private readonly Image m_ChestKeyIcon = Picture("ChestItem_CHEST_KEY_1", 70);
    private readonly KitButton m_VipButton = Kit.Button(Tone.Special, Kit.Label("PULU_Vip", Styles.Button.Sized(30)))
        .Small();
    private readonly KitButton m_SkipTimeButton = Kit.IconButton(Tone.Secondary, "CurrencyIcon_Time", 100);
    private readonly KitButton m_RequirementsButton = Kit.Button(Tone.Secondary, "PULU_Requirements").Small();
    /// <summary>
    /// Placed at the centre of the reward's picture in Compose, so this point moves with the layout
    /// instead of having coordinates of its own.
    /// </summary>
    private readonly Node m_FXHcCollectStartPosition = Point();
    private readonly Node m_FXKeyCollectStartPosition = Point();
    private readonly Image m_Check = Picture("Icon_Check", 90);
    private readonly Image m_Lock = Picture("Icon_Lock", 90);
    private readonly Node m_Arrow = Picture("Icon_ArrowDown", 84);
    private readonly Node m_Crown = Picture("Icon_Crown", 72);
    private Node m_Chest = null!;
    /// <summary>
    /// This and the next two parts are null until Compose fills them, and Animate hands them to its
    /// clips, so Compose has to run first.
    /// </summary>
    private Node m_PricePart = null!;
    private Node m_RunningPart = null!;
    private Node m_NeedsPart = null!;
    private Node m_Actions = null!;

    protected override Node Compose()
    {
        m_UpgradeButton.Named("Climb");
        m_ClearCooldownButton.Named("FinishClimb");
        m_SkipTimeButton.Named("ClimbDetails");
        m_RequirementsButton.Named("ClimbNeeds");
        m_VipButton.Named("PULUVip");
        // The VIP's chest keys with their count under them, and beside them the button that offers them: stacked, the
        // button would run into the chest within the rung's row.
        m_Chest = Row(
            gap: Space.Tiny,
            Column(
                gap: -Space.Tiny,
                Box(
                        m_ChestIcon,
                        m_ChestKeyIcon.On(Anchor.BottomRight, -Space.Large + Space.Tiny, 18),
                        m_FXKeyCollectStartPosition
                    )
                    .Sized(100, 100)
                    .Named("PULUChest"),
                m_NbKeyText
            ),
            m_VipButton
        );
        // The arrow is held by the climb button rather than by the row, so it keeps its place at
        // the button's top edge and takes no width from the time, the button or the details beside
        // it.
        m_PricePart = Row(
            gap: Space.Small,
            Kit.Amount(Picture("CurrencyIcon_Time", 40), m_UpgradeTime),
            m_UpgradeButton
                .Wide(540)
                .Tall(Space.SmallButtonHeight)
                .Holding(m_Arrow.AsTaskHand(m_UpgradeButton.Node, Anchor.Top, 0, 64)),
            m_SkipTimeButton
        );
        // Only the current rung gets to show this: the controller reports a climb in progress only
        // where the boon's level equals the rung's club number, and the condition in Animate asks
        // for Current as well.
        m_RunningPart = Row(
            gap: Space.Small,
            Layers(m_CountdownTimer).Padded(Space.Small, 4).With(Plates.Slot()),
            // The ad's two lines of title and time need more room than the finish's stacked word and price.
            m_ClearCooldownButton.Sized(230, 120),
            m_RvAdsSubView.Sized(320, 120)
        );
        // The text is capped at 480 units so that a long translation cannot push the button out of
        // the row.
        m_NeedsPart = Row(
            gap: Space.Small,
            Kit.Label("PULU_NeedsHQ", Styles.Body.Sized(30).In(Color.White)).AtMost(480),
            m_RequirementsButton
        );
        // The three parts lie in one layer of fixed height, so the rung stays equally tall
        // whichever is shown; the list relies on that, as it lays out rungs by one size. The
        // finish and ad buttons, 120 tall, just fit into 124. All three start hidden and wait for
        // the animator.
        m_Actions = Layers(m_PricePart.Hidden(), m_RunningPart.Hidden(), m_NeedsPart.Hidden()).Tall(124).FillWidth();
        // The check and the lock can share one box of 90 because Previous shows the first and
        // Locked the second, never both. The column is Space.Small shorter than Height, and that
        // difference is part of the size the ladder reckons with.
        return Column(
                gap: Space.Tiny,
                Row(
                        gap: Space.Small,
                        Box(
                                Picture("RankShield").Fill(),
                                m_LevelText.On(Anchor.Center, 0, 6),
                                m_Crown.On(Anchor.Top, 0, 10).Hidden()
                            )
                            .Sized(170, 170),
                        Column(gap: 0, m_IncomeFactorText.Aligned(Anchor.Left), m_Factor.Aligned(Anchor.Left))
                            .Aligned(Anchor.Left)
                            .Grow(),
                        Column(
                            gap: -Space.Tiny,
                            Picture("CurrencyIcon_HC", 80).Holding(m_FXHcCollectStartPosition.On(Anchor.Center)),
                            m_HCRewardText
                        ),
                        m_Chest,
                        Box(m_Check.Hidden(), m_Lock.Hidden()).Sized(90)
                    )
                    .FillWidth(),
                m_Actions
            )
            .Padded(Space.Medium, Space.Small)
            .Tall(Height - Space.Small)
            .With(m_Plate);
    }

    /// <summary>
    /// Unlockable has no case in the Choice because it keeps the Indigo the plate is built with,
    /// the same colour the second Paint of each case goes back to. The price and running parts are
    /// disabled while they fade in and enabled only after SettleSeconds, so a press during the
    /// change does not start or finish a climb. The price condition tests the upgrade state as the
    /// bare numbers 0 and 1, while the others compare by name, so reordering UpgradeState would
    /// change when the price shows.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                m_StateKey,
                Case(
                    ProgressionULUState.Previous,
                    Clip(0.2f).Show(m_Check).Set(() => Paint(Palette.Slate), () => Paint(Palette.Indigo))
                ),
                Case(
                    ProgressionULUState.Current,
                    Clip(0.2f).Show(m_Crown).Set(() => Paint(Palette.Gold.Darker(0.1f)), () => Paint(Palette.Indigo))
                ),
                Case(
                    ProgressionULUState.Locked,
                    Clip(0.2f).Show(m_Lock).Set(() => Paint(Palette.Navy), () => Paint(Palette.Indigo))
                )
            ),
            When(
                a => Is(a, ProgressionULUState.Unlockable) && a.GetInteger(UPGRADE_STATE_KEY) is 0 or 1,
                Clip(0.2f)
                    .Show(m_PricePart)
                    .Disable(m_PricePart)
                    .FadeIn(m_PricePart)
                    .Next(ClubMapLooks.SettleSeconds)
                    .Enable(m_PricePart)
            ),
            When(
                a =>
                    Is(a, ProgressionULUState.Unlockable)
                    && a.GetInteger(UPGRADE_STATE_KEY) == (int)UpgradeState.Not_Meet_Requirement,
                Clip(0.2f).Show(m_NeedsPart)
            ),
            When(
                a =>
                    Is(a, ProgressionULUState.Current)
                    && a.GetInteger(UPGRADE_STATE_KEY) == (int)UpgradeState.Upgrading,
                Clip(0.2f)
                    .Show(m_RunningPart)
                    .Disable(m_RunningPart)
                    .FadeIn(m_RunningPart)
                    .Next(ClubMapLooks.SettleSeconds)
                    .Enable(m_RunningPart)
            ),
            Number(UPGRADE_STATE_KEY),
            Flag(m_MaxLevelKey),
            Flag(m_IsVIPKey, Hide(m_VipButton)),
            Flag(m_HaveNoChestKey, Hide(m_ChestIcon)),
            Flag(m_IsFTUEKey, Clip(0.7f).Show(m_Arrow).Bob(m_Arrow, 0, 16).Loop()),
            Flag(FTUEARROW_STATE_KEY)
        );

    /// <summary>
    /// The animator stores the rung's state as an integer, so the enum is cast to compare. The
    /// strip's conditions use this to tie an upgrade state to one kind of rung: Upgrading shows the
    /// running part on a Current rung and nothing on an Unlockable one.
    /// </summary>
    private static bool Is(Animator animator, ProgressionULUState state) =>
        animator.GetInteger(m_StateKey) == (int)state;

    private void Paint(Color color) => m_Plate.Shaded(color);
}
