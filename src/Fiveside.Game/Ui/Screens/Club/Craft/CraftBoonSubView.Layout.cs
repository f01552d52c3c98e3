/*
 * Builds the page's nodes and the animator that switches them. Nodes that the controller fills or
 * the flags toggle are fields, made once; the constructor groups some of them, and Compose sets
 * the queue plate above a scrolling list of recipes. The properties in the other half of the class
 * write to these same nodes or set the animator's two flags, so a node's starting visibility here
 * has to suit the state before the first flag arrives.
 */
namespace Fiveside.Game.Ui.Screens.Club.Craft;

public sealed partial class CraftBoonSubView
{
    /// <summary>
    /// The same sum that CraftItemSubView uses for its own size, so an item fits its slot exactly;
    /// change both together.
    /// </summary>
    private const float SlotSize = CurrencySubView.IconSize + 24;

    private readonly Node m_CraftItemContainer = Box().Sized(SlotSize).With(Plates.Slot(Space.Corner));
    private readonly KitButton m_CancelButton = Kit.Button(
            Tone.Close,
            Picture("Icon_Close", 48),
            Kit.Label("Craft_Cancel", Styles.Button.Sized(36))
        )
        .Small()
        .Named("CancelCraft");
    private readonly CurrencyButton m_ClearCooldownButton = new CurrencyButton(Tone.Go, stacked: true)
        .Named("FinishCraft")
        .Also(button => button.CurrencyIcon = "CurrencyIcon_HC");
    private readonly Label m_CountdownTimer = Text("", Styles.Figure.Sized(56));
    private readonly RvAdsSubView m_RvAdsSubView = new RvAdsSubView().Named("CraftAd");
    /// <summary>
    /// As many slots as the craft manager lets wait. The controller reads the length of this array
    /// as its limit, so the two follow one constant.
    /// </summary>
    private readonly Node[] m_VerticalLayoutSlots =
    [
        .. Enumerable
            .Range(0, CraftManagementMC.WaitingSlots)
            .Select(index => Box().Sized(SlotSize).With(Plates.Slot(Space.Corner)).Named($"WaitingSlot{index}")),
    ];
    /// <summary>
    /// The grade is added to the enum value of the first token: grade 0 is
    /// RequirementToken_D_Random itself, grade 1 the member one higher. The tokens of a series
    /// therefore need consecutive values in BoonType; the two skill panels below count in the same
    /// way.
    /// </summary>
    private readonly CraftPanelSubView[] m_BasicCraftPanels =
    [
        new(
            "Craft_Panel_Signing",
            "SigningPanel",
            [.. Series.Of(0, 4, grade => BoonType.RequirementToken_D_Random + grade)]
        ),
        new("Craft_Panel_Keys", "KeysPanel", BoonType.ChestKey_2, BoonType.ChestKey_3),
    ];
    private readonly CraftPanelSubView m_RandomSkillsPanel = new(
        "Craft_Panel_Random",
        "RandomPanel",
        [.. Series.Of(0, 4, grade => BoonType.SkillToken_D_Random + grade)]
    );
    private readonly CraftPanelSubView m_DeluxeSkillsPanel = new(
        "Craft_Panel_Deluxe",
        "DeluxePanel",
        [.. Series.Of(0, 4, grade => BoonType.SkillToken_D_Deluxe + grade)]
    );
    private readonly BoonUpgradeSubView m_SpeedBoon = new BoonUpgradeSubView().Named("SpeedBoon");
    /// <summary>
    /// Hidden until SpeedBoonHeight gives it a height, which the controller does only if the save
    /// has the speed boon; otherwise the recipes end the list. The cell inside fills this slot and
    /// so takes its height from it.
    /// </summary>
    private readonly Node m_SpeedBoonSlot = Box().FillWidth().Hidden();
    private readonly Node m_Running = Row(gap: Space.Medium).FillWidth().Hidden();
    private readonly Label m_Free = Kit.Label("Craft_Idle", Styles.LightBody.Sized(36) with { Wrap = true });
    private readonly Label m_Closed = Kit.Label("Craft_Closed", Styles.LightBody.Sized(36) with { Wrap = true });
    private readonly Node m_Idle;
    private readonly Node m_Recipes;
    private readonly Node m_Waiting;

    /// <summary>
    /// These groups are put together here because a field initialiser cannot read other instance
    /// fields.
    /// </summary>
    public CraftBoonSubView()
    {
        m_Idle = Column(m_Free.FillWidth(), m_Closed.FillWidth().Hidden()).FillWidth();
        // The gap between the cells is the room an item's cancel button needs where it pokes out
        // of the corner, and the padding on top keeps the first row's crosses off the caption.
        m_Waiting = Column(
                gap: Space.Small,
                Kit.Label("Craft_Waiting", Styles.LightCaption).Aligned(Anchor.Left),
                Grid(4, CraftItemSubView.Clearance, m_VerticalLayoutSlots).Padded(new Insets(Top: Space.Large))
            )
            .FillWidth()
            .Hidden();
        m_Recipes = Column(gap: Space.Medium, [.. m_BasicCraftPanels, m_RandomSkillsPanel, m_DeluxeSkillsPanel])
            .FillWidth();
    }

    private readonly Node m_Busy = Kit.Chip(Palette.Red, Kit.Label("Craft_BuildingBusy", Styles.Tag)).Hidden();

    /// <summary>
    /// Only the recipes and the speed boon scroll. The queue plate keeps its place above them, and
    /// the scroll view grows into the height that is left, so each waiting row shown makes the list
    /// shorter.
    /// </summary>
    protected override Node Compose() =>
        Column(
                gap: Space.Medium,
                Column(
                        gap: Space.Small,
                        Row(
                                gap: Space.Small,
                                Kit.Label("Craft_Queue", Styles.Sticker.Sized(44)).Aligned(Anchor.Left).Grow(),
                                m_Busy
                            )
                            .FillWidth(),
                        m_Idle,
                        m_Running.Holding(
                            m_CraftItemContainer,
                            Column(
                                    gap: Space.Tiny,
                                    Row(gap: Space.Small, m_CountdownTimer.Grow().Aligned(Anchor.Left), m_CancelButton)
                                        .FillWidth(),
                                    Row(gap: Space.Small, m_ClearCooldownButton.Wide(260), m_RvAdsSubView)
                                )
                                .Aligned(Anchor.Left)
                                .Grow()
                        ),
                        m_Waiting
                    )
                    .Padded(Space.Medium)
                    .FillWidth()
                    .With(Plates.Dark()),
                new ScrollView { Vertical = true }
                    .Scrolling(
                        Column(
                                gap: Space.Medium,
                                m_Recipes,
                                m_SpeedBoonSlot.Holding(m_SpeedBoon.Fill()),
                                Gap(Space.Huge)
                            )
                            .FillWidth()
                    )
                    .FillWidth()
                    .Grow()
            )
            .Fill();

    /// <summary>
    /// The two flags work independently. The crafting flag swaps the idle texts for the running
    /// row; the availability flag picks which idle text is active. As both texts sit inside m_Idle,
    /// a craft under way hides them, and then the chip and the faded recipes are what tell that the
    /// building is busy.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(IS_CRAFTING_KEY, Clip(0.2f).Show(m_Running).FadeIn(m_Running).Hide(m_Idle)),
            // While the builders are in, no craft can start: the recipes stay readable, and a tap says why.
            Flag(IS_AVAILABLE_KEY, open =>
            {
                (m_Busy.Active, m_Free.Node.Active, m_Closed.Node.Active) = (!open, open, !open);
                // Half alpha dims the recipes but leaves their nodes active.
                m_Recipes.Alpha = open ? 1 : 0.5f;
            })
        );
}
