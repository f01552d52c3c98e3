/*
 * Builds the boon panel and decides which part of it each upgrade state shows. Compose sets the
 * icon and the text lines on top and lays five alternative parts over one another in the bottom
 * area. Animate then ties the upgrade state to these parts, through Only, so that one of them
 * stands at a time, or none at the maximum level. The labels and buttons are filled by the other
 * half of the class and by its base, while OnUpdate moves the progress bar by itself.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Boons;

// Each state has the height that the boon's LayoutSize gives it in the list; the parts below fit those heights, and the
// part of the state shown takes the room left under the lines, in its middle, so no empty band is left at the foot.
public sealed partial class BoonUpgradeSubView
{
    private const float IconSize = 150;

    // The lines beside the icon stop short of the cell's right side, which is kept for the first upgrade's bubble.
    private const float LineWidth = 424;
    private const float TooltipWidth = 350;
    private static readonly TextStyle Line = Styles.Body.Sized(30);

    private readonly Image m_Icon = Picture(null).Fill(Space.Tiny);
    private readonly Label m_Name = Text("", Styles.Heading.Sized(44));
    private readonly Label m_Description = Text("", Line);
    private readonly Label m_Effect = Text("", Line.In(Palette.Green.Darker(0.3f)));
    private readonly Image m_CostIcon = Picture("CurrencyIcon_SC", 44);
    private readonly Label m_LevelText = Text("", Styles.Tag.Sized(30));
    private readonly ProgressBar m_LevelFiller = new(Palette.Gold, 30);
    private readonly Label m_UpgradingToLevel = Text("", Styles.Heading.Sized(36));
    private readonly Image m_BuildingIcon = Picture(null, 96);
    private readonly Image m_BuildingInConstructionIcon = Picture(null, 96);
    private readonly Label m_BuildingLevel = Text("", Styles.Tag.Sized(28));
    private readonly Label m_BuildingLevelRequired = Text("", Line.In(Palette.Red.Darker(0.2f)));
    private readonly Label m_BuildingUpgradePending = Text("", Line);
    private readonly KitButton m_BuildingButton = Kit.Button(Tone.Secondary, "ClubMap_SeeBuilding").Small();
    private readonly KitButton m_SeeUpgradeButton = Kit.IconButton(Tone.Secondary, "Icon_Hammer", 96);
    private readonly Node m_BoonLayout = Row(gap: Space.Small);
    private readonly CustomTooltip m_RetrocompTooltip = new(
        "ClubMap_FirstBoon_Tooltip",
        TooltipPositions.TopLeft,
        TooltipWidth
    )
    {
        Sides = [TooltipPositions.TopLeft, TooltipPositions.Top],
    };
    private readonly ProgressBar m_Progress = new(Palette.Sky, 40);
    private readonly Node m_Arrow = Picture("Icon_ArrowDown", 84);
    /// <summary>
    /// These nodes are null until Compose has run; Animate and OnUpdate use them, so they depend on
    /// that order.
    /// </summary>
    private Node m_PricePart = null!;
    private Node m_RunningPart = null!;
    private Node m_NeedsPart = null!;
    private Node m_BusyPart = null!;
    private Node m_QueuePart = null!;
    private Node m_LevelPart = null!;
    private Node m_Bottom = null!;

    /// <summary>The share of the running level that has passed, from 0 to 1.</summary>
    public Func<float>? Elapsed { get; set; }

    /// <summary>
    /// These four hand this layout's own elements to the base class, which can then fill them
    /// without knowing where they stand.
    /// </summary>
    protected override Label m_UpgradeName => m_Name;
    protected override Label m_UpgradeDescription => m_Description;
    protected override Label m_UpgradeEffect => m_Effect;
    protected override Image m_UpgradeIcon => m_Icon;

    protected override Node Compose()
    {
        m_UpgradeButton.Named("UpgradeBoon");
        m_ClearCooldownButton.Named("FinishBoon");
        m_BuildingButton.Named("SeeBuilding");
        m_LevelPart = Row(
            gap: Space.Small,
            Kit.Chip(Palette.Indigo, m_LevelText).Padded(Space.Small, 2),
            m_LevelFiller.Wide(220)
        );
        // The tutorial arrow is held by the upgrade button, so it moves with the button and goes
        // when the price part is hidden.
        m_PricePart = Row(
            gap: Space.Medium,
            Kit.Amount(Picture("CurrencyIcon_Time", 44), m_UpgradeTime),
            m_UpgradeButton.Wide(460).Tall(108).Holding(m_Arrow.AsTaskHand(m_UpgradeButton.Node, Anchor.Top, 0, 64))
        );
        // The first upgrade's bubble stands in the room right of the lines above, pointing down at the timer.
        m_RetrocompTooltip.Target = m_Progress.Node;
        // The countdown lies on the middle of the bar, and the two ways to shorten the wait stand
        // below it. The bubble belongs to this part too, so it can't be seen in a state that hides
        // the timer.
        m_RunningPart = Column(
                gap: Space.Small,
                m_UpgradingToLevel,
                m_Progress.Wide(820).Holding(m_CountdownTimer.On(Anchor.Center)),
                Row(gap: Space.Medium, m_ClearCooldownButton.Sized(320, 120), m_RvAdsSubView.Sized(380, 120))
            )
            .Holding(m_RetrocompTooltip.On(Anchor.TopRight, -90, 0));
        m_NeedsPart = Column(
            gap: Space.Small,
            Row(gap: Space.Small, m_BuildingIcon, m_BuildingLevelRequired.AtMost(640)),
            m_BuildingButton.Wide(460)
        );
        m_BusyPart = Column(
            gap: Space.Small,
            Row(gap: Space.Small, m_BuildingInConstructionIcon, m_BuildingUpgradePending.AtMost(640)),
            m_SeeUpgradeButton
        );
        m_QueuePart = Column(gap: Space.Tiny, Kit.Label("ClubMap_BoonQueueFull", Line).AtMost(820), m_BoonLayout);
        // All five parts share this one area, which grows to the height left under the lines. A
        // new part has to be added here and to the list in Only, or it would stay visible over the
        // others.
        m_Bottom = Layers(m_PricePart, m_RunningPart, m_NeedsPart, m_BusyPart, m_QueuePart).FillWidth().Grow();
        return Column(
                gap: Space.Small,
                Row(
                        gap: Space.Medium,
                        Box(m_Icon).Sized(IconSize).With(Plates.Dark()),
                        Column(
                                gap: 4,
                                m_Name.Aligned(Anchor.Left),
                                m_LevelPart,
                                m_Description.Aligned(Anchor.Left).AtMost(LineWidth),
                                m_Effect.Aligned(Anchor.Left).AtMost(LineWidth)
                            )
                            .Aligned(Anchor.Left)
                            .Grow()
                    )
                    .FillWidth(),
                m_Bottom
            )
            .Padded(Space.Medium, Space.Small)
            .Aligned(Anchor.Top)
            .With(Plates.Paper());
    }

    /// <summary>
    /// A boon that can't be paid for keeps the price part, so its cost stays in sight. The maximum
    /// level hides the whole bottom and the level row instead of choosing a part. The arrow has a
    /// flag of its own, so it can come and go without a change of state.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                UPGRADE_STATE_KEY,
                Case(UpgradeState.Upgradable, Only(m_PricePart)),
                Case(UpgradeState.Not_Enough_Currencies, Only(m_PricePart)),
                Case(UpgradeState.Not_Meet_Requirement, Only(m_NeedsPart)),
                Case(UpgradeState.Upgrading, Only(m_RunningPart)),
                Case(UpgradeState.Not_Avaibable, Only(m_BusyPart)),
                Case(UpgradeState.Max_Level, Clip(0.15f).Hide(m_Bottom).Hide(m_LevelPart)),
                Case(UpgradeState.Max_Boon_Upgrading, Only(m_QueuePart))
            ),
            Flag(FTUEARROW_STATE_KEY, Clip(0.7f).Show(m_Arrow).Bob(m_Arrow, 0, 16).Loop())
        );

    /// <summary>
    /// Elapsed is asked for just while the timer part is active. It is null before the controller
    /// sets it and after it is destroyed, and the bar then stands at 0.
    /// </summary>
    protected override void OnUpdate()
    {
        if (m_RunningPart.Active)
            m_Progress.Value = Elapsed?.Invoke() ?? 0;
    }

    /// <summary>
    /// Makes the clip that swaps the bottom area to one part: the four others are hidden, and the
    /// part is shown but disabled while it fades in. The following clip, of SettleSeconds, enables
    /// it again, so a tap meant for the part that stood there before doesn't land on the new one's
    /// button.
    /// </summary>
    private AnimationClip Only(Node part) =>
        Clip(0.18f)
            .Hide([
                .. new[] { m_PricePart, m_RunningPart, m_NeedsPart, m_BusyPart, m_QueuePart }.Where(other =>
                    other != part
                ),
            ])
            .Show(part)
            .Disable(part)
            .FadeIn(part)
            .Next(ClubMapLooks.SettleSeconds)
            .Enable(part);
}
