/*
 * Lays out and animates the panel for a building's next level. Compose builds a fixed header of
 * name, level, description and effect, and under it five parts stacked in one area, one for each
 * kind of offer. The animator picks the part to show from the integer under UPGRADE_STATE_KEY,
 * which the base view's UpgradeState setter writes, while a separate flag drives the hint arrow.
 * OnUpdate moves the progress bar from the Elapsed callback as long as a level is running.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Panels;

public sealed partial class BuildingUpgradeSubView
{
    private readonly Label m_Name = Text("", Styles.Heading.Sized(56));
    private readonly Label m_BuildingLevel = Text("", Styles.Tag.Sized(34));
    private readonly Label m_Description = Text("", Styles.Body.Sized(34));
    private readonly Label m_Effect = Text("", Styles.Body.Sized(34).In(Palette.Green.Darker(0.25f)));
    private readonly Label m_RequirementTitle = Text("", Styles.Body.Sized(34).In(Palette.Red.Darker(0.2f)));
    private readonly Label m_UpgradingTitle = Text("", Styles.Heading.Sized(44));
    private readonly Node m_BuildingItemsContent = Row(gap: Space.Small);
    private readonly KitButton m_OpenBoonUpgradesButton = Kit.Button(Tone.Secondary, "ClubMap_SeeBoons")
        .Named("SeeBoons");
    private readonly ProgressBar m_Progress = new(Palette.Sky, 44);
    private readonly Node m_Arrow = Picture("Icon_ArrowDown", 96).Named("UpgradeHint");
    /// <summary>
    /// Compose fills in the five parts and Animate hands them to its clips, so Compose has to run
    /// first. Until then they are null in spite of their types.
    /// </summary>
    private Node m_PricePart = null!;
    private Node m_RunningPart = null!;
    private Node m_NeedsPart = null!;
    private Node m_BusyPart = null!;
    private Node m_MaxPart = null!;

    protected override Label m_UpgradeName => m_Name;
    protected override Label m_UpgradeDescription => m_Description;
    protected override Label m_UpgradeEffect => m_Effect;

    protected override Node Compose()
    {
        m_UpgradeButton.Named("UpgradeBuilding");
        m_ClearCooldownButton.Named("FinishBuilding");
        m_PricePart = Column(
            gap: Space.Small,
            Row(gap: Space.Large, Kit.Amount(Picture("CurrencyIcon_Time", 56), m_UpgradeTime)),
            m_UpgradeButton.Wide(640).Holding(m_Arrow.AsTaskHand(m_UpgradeButton.Node, Anchor.TopRight, -70, 60))
        );
        // This part and the three after it start hidden, so the price part is the one that stands
        // there before the animator has applied a state.
        m_RunningPart = Column(
                gap: Space.Small,
                m_UpgradingTitle,
                m_Progress.Wide(760).Holding(m_CountdownTimer.On(Anchor.Center)),
                Row(gap: Space.Medium, m_ClearCooldownButton.Sized(330, 132), m_RvAdsSubView.Sized(380, 132))
            )
            .Hidden();
        m_NeedsPart = Column(gap: Space.Small, m_RequirementTitle.AtMost(800), m_BuildingItemsContent).Hidden();
        m_BusyPart = Column(
                gap: Space.Small,
                Kit.Label("ClubMap_BoonsRunning", Styles.Body.Sized(34)).AtMost(800),
                m_OpenBoonUpgradesButton.Wide(480)
            )
            .Hidden();
        m_MaxPart = Kit.Chip(Palette.Gold, Kit.Label("ClubMap_MaxLevel", Styles.Button))
            .Padded(Space.Large, Space.Small)
            .Hidden();
        // The five parts share one layer of fixed height, so swapping one for another does not
        // change the height of the panel.
        return Column(
                gap: Space.Small,
                Row(gap: Space.Medium, m_Name, Kit.Chip(Palette.Indigo, m_BuildingLevel).Padded(Space.Small, 4)),
                m_Description.AtMost(860),
                m_Effect.AtMost(860),
                Gap(Space.Tiny),
                Layers(m_PricePart, m_RunningPart, m_NeedsPart, m_BusyPart, m_MaxPart).Tall(330).FillWidth()
            )
            .Padded(Space.Large, Space.Medium)
            .Wide(940)
            .With(Plates.Paper());
    }

    /// <summary>
    /// Two states show the same price part: a player who is short of currency still sees the price
    /// and the button, and the button's own setup tells the two apart.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                UPGRADE_STATE_KEY,
                Case(UpgradeState.Upgradable, Shown(m_PricePart)),
                Case(UpgradeState.Not_Enough_Currencies, Shown(m_PricePart)),
                Case(UpgradeState.Not_Meet_Requirement, Shown(m_NeedsPart)),
                Case(UpgradeState.Upgrading, Shown(m_RunningPart)),
                Case(UpgradeState.Not_Avaibable, Shown(m_BusyPart)),
                Case(UpgradeState.Max_Level, Shown(m_MaxPart))
            ),
            Flag(FTUEARROW_STATE_KEY, Clip(0.7f).Show(m_Arrow).Bob(m_Arrow, 0, 18).Loop())
        );

    protected override void OnUpdate()
    {
        // With no video left to watch, the finish button stands alone in the middle of its row.
        m_RvAdsSubView.Node.IgnoreLayout = m_RvAdsSubView.ButtonState == AdsButtonState.NoMoreAds;
        // The bar moves only while its part is active and the animator still says Upgrading, so it
        // keeps its last value as another part takes over. Without an Elapsed callback it stands
        // at 0.
        if (m_RunningPart.Active && Animator.GetInteger(UPGRADE_STATE_KEY) == (int)UpgradeState.Upgrading)
            m_Progress.Value = Elapsed?.Invoke() ?? 0;
    }

    /// <summary>The share of the running level that has passed, from 0 to 1.</summary>
    public Func<float>? Elapsed { get; set; }

    // A part's buttons wait until it has settled, so that the second tap of a double tap on the button that it
    // replaces lands on nothing.
    private static AnimationClip Shown(Node part) =>
        Clip(0.2f).Show(part).Disable(part).FadeIn(part).Next(ClubMapLooks.SettleSeconds).Enable(part);
}
