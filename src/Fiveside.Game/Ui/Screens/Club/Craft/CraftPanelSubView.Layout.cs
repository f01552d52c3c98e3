/*
 * Builds the craft panel's nodes once as fields, hangs them in one tree in Compose, and lets
 * Animate decide which of them show. The other half of the class writes prices, names and refusals
 * straight into these nodes, while IsOpen and SetState only set animator keys. The layout for each
 * kind of recipe lies in the tree from the start, so changing recipe swaps visibility and builds
 * nothing. A node that starts hidden and is shown by the animator needs a clause in Animate, or it
 * stays out of sight.
 */
namespace Fiveside.Game.Ui.Screens.Club.Craft;

public sealed partial class CraftPanelSubView
{
    private const int TokenColumns = 5;

    /// <summary>
    /// Sorting is left to the parent until UpdateLayering places this canvas one above the host's
    /// starting order.
    /// </summary>
    private readonly Canvas m_Canvas = new() { OverrideSorting = false };
    private readonly KitButton m_CollapseButton = Kit.IconButton(Tone.Secondary, "Icon_ArrowUp", 96)
        .AtLeast(0)
        .Named("Collapse")
        .Hidden();
    private readonly KitButton m_CraftButton = Kit.Button(Tone.Go, "Craft_Button").Small().Named("Craft");
    private readonly Label m_CostText = Text("", Styles.Heading.Sized(44));
    private readonly Image m_CurrencyIcon = Picture(null, 60);
    private readonly Label m_CraftTime = Text("", Styles.Heading.Sized(40));
    private readonly Label m_RecipeName = Text("", Styles.Sticker.Sized(40).In(Palette.Lemon));
    /// <summary>
    /// Hidden at first, and shown by the Refusal setter rather than the animator, which has no
    /// clause for it.
    /// </summary>
    private readonly Label m_Refusal = Text("", Styles.Note.Sized(30).In(Palette.Red)).Hidden();
    private readonly CurrencySubView m_RecipeItem = new CurrencySubView().Named("ConsumedItem");
    private readonly CurrencySubView m_CraftedItem = new CurrencySubView().Named("CraftedItem");
    private readonly Image m_RecipeArrow = Picture("Icon_Next", 64);
    private readonly Node m_Grid = Grid(TokenColumns, Space.Small);
    private readonly Node m_CraftSelectionGrid = Grid(TokenColumns, Space.Small);
    /// <summary>
    /// One box for each of the PickPlaces, so four. The controller puts the pick at index i into
    /// box i and accepts no more picks than there are boxes, so this array's length is also a limit
    /// on picking.
    /// </summary>
    private readonly Node[] m_SelectedItemContainers =
    [
        .. Enumerable
            .Range(0, PickPlaces)
            .Select(_ => Box().Sized(CurrencySubView.IconSize + 24).With(Plates.Slot(Space.Corner))),
    ];
    private readonly Node m_Body = Column(gap: Space.Medium).FillWidth().Hidden();
    private readonly Node m_Basic = Row(gap: Space.Medium).Hidden();
    private readonly Node m_Picks = Column(gap: Space.Small).FillWidth().Hidden();

    protected override Node Compose() =>
        Column(
                gap: Space.Small,
                Row(
                        gap: Space.Small,
                        Kit.Label(m_TitleKey, Styles.Sticker.Sized(44)).Aligned(Anchor.Left).Grow(),
                        m_CollapseButton
                    )
                    .FillWidth(),
                Row(gap: Space.Small, m_CraftButtonSubViews).Aligned(Anchor.Left).FillWidth(),
                m_Body.Holding(
                    m_RecipeName,
                    m_Basic.Holding(m_RecipeItem, m_RecipeArrow, m_CraftedItem),
                    m_Picks.Holding(
                        Kit.Label("Craft_PickTokens", Styles.LightCaption),
                        Row(gap: CraftItemSubView.Clearance, m_SelectedItemContainers)
                            .Padded(new Insets(Top: Space.Large)),
                        m_CraftSelectionGrid.Hidden(),
                        m_Grid.Hidden()
                    ),
                    Row(
                            gap: Space.Medium,
                            Kit.Amount(m_CurrencyIcon, m_CostText),
                            Kit.Amount(Picture("CurrencyIcon_Time", 52), m_CraftTime),
                            Spacer(),
                            m_CraftButton.Wide(280)
                        )
                        .Padded(Space.Medium, Space.Tiny)
                        .FillWidth()
                        .With(Plates.Well()),
                    m_Refusal.AtMost(860)
                )
            )
            .Padded(Space.Medium)
            .FillWidth()
            .With(Plates.Dark(), m_Canvas);

    /// <summary>
    /// CraftType holds the number of a CraftPanelType, which SetState casts to int. Random and
    /// Deluxe both show m_Picks but a different grid inside it: with Deluxe, m_Grid appears and
    /// m_CraftSelectionGrid stays hidden. IsLowTier is a separate flag that takes the consumed item
    /// and the arrow out of the basic row, leaving the crafted item alone.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(IS_OPEN_KEY, Clip(0.2f).Show(m_Body, m_CollapseButton).FadeIn(m_Body)),
            Choice(
                CRAFT_TYPE_KEY,
                Case(CraftPanelType.Basic, Show(m_Basic)),
                Case(CraftPanelType.Random, Show(m_Picks, m_CraftSelectionGrid)),
                Case(CraftPanelType.Deluxe, Show(m_Picks, m_Grid))
            ),
            Flag(IS_LOW_TIER_KEY, Hide(m_RecipeItem, m_RecipeArrow))
        );
}
