/*
 * Lays out the skill popup from top to bottom: title, skill row, details, the notice for a skill
 * nobody has, the selected player with levels and price, and the bench. Compose builds these
 * sections once, and Animate then shows and hides them by key, so no section is created or removed
 * when the state changes. The skill cells and the player card are views that the controller fills.
 * A press outside the popup goes out through OnBackgroundClicked, which the controller answers by
 * closing.
 */
namespace Fiveside.Game.Ui.Screens.Club.Inventory;

public sealed partial class InventorySkillView
{
    private readonly Label m_Title = Text("", Styles.Title);
    private readonly Label m_SkillTypeText = Text("", Styles.Tag);
    private readonly Label m_UpgradeDescriptionValue = Text("", Styles.Caption);
    private readonly Label m_Description = Text("", Styles.Body.Sized(34)).Wide(560);
    private readonly Label m_CurrentLevel = Text("", Styles.Heading.Sized(40));
    private readonly Label m_NextLevel = Text("", Styles.Heading.Sized(40).In(Palette.Grass));
    /// <summary>
    /// Stands left of the arrow as the value before the upgrade; m_SkillValue, in green on the
    /// right, is the value after it.
    /// </summary>
    private readonly Label m_PreviousSkillValue = Text("", Styles.Heading.Sized(52));
    private readonly Label m_SkillValue = Text("", Styles.Heading.Sized(52).In(Palette.Grass));
    /// <summary>
    /// Holds only the cards, while the caption and the scroll view sit in m_Bench, so sibling index
    /// 0 is the first card.
    /// </summary>
    private readonly Node m_BenchContainer = Row(gap: Space.Small);
    private readonly Node m_Bench = Column(gap: Space.Small).FillWidth();
    /// <summary>
    /// Stays visible without a player: the animator hides the card and the button inside it, and
    /// the levels and values remain to be read.
    /// </summary>
    private readonly Node m_Selected = Row(gap: Space.Medium).FillWidth();
    private readonly Node m_Details = Column(gap: Space.Medium).FillWidth().Hidden();
    private readonly Node m_NoPlayer = Kit.Label("InventorySkill_NoPlayer", Styles.Body.Sized(34)).Wide(820).Hidden();

    // The cell opens no popup of its own, so presses go through it: to this, which shows and hides the details here.
    private Button m_SkillButton = null!;
    /// <summary>
    /// Shares one place with m_CloseDetailsButton, and the details flag swaps them, so one of the
    /// two shows at a time.
    /// </summary>
    private readonly KitButton m_OpenDetailsButton = Kit.IconButton(Tone.Secondary, "Icon_Info", 96)
        .Named("OpenDetails");

    // Shown with the details, in the place of the button that opens them.
    private readonly KitButton m_CloseDetailsButton = Kit.IconButton(Tone.Secondary, "Icon_ArrowUp", 96)
        .Named("CloseDetails")
        .Hidden();

    // The two buttons' place, which the popup of a skill nobody has hides whole: showing it again leaves each button
    // as the details left it.
    private Node m_DetailsButtons = null!;
    /// <summary>
    /// Hidden until FavContextKey is set. It holds the pointer as a child, so the pointer cannot
    /// show without it.
    /// </summary>
    private readonly KitButton m_SkillFavourableTooltipButton = Kit.Button(
            Tone.Special,
            Picture("Icon_Podium", 56),
            Kit.Label("SkillDetail_FavourableContext", Styles.Button.Sized(36))
        )
        .Small()
        .Named("FavourableContext")
        .Hidden();

    // Beside the button, pointing at it, where it covers neither the type nor the description above.
    private readonly Image m_FavourableHint = Picture("Icon_Pointer", 80).Rotated(-90).On(Anchor.Right, 56, 0).Hidden();

    protected override Node Compose()
    {
        // Built here and not in a field initializer, because it wraps SkillSubViewButton, an
        // instance member that an initializer cannot read.
        m_SkillButton = Kit.Pressable(Layers(SkillSubViewButton)).Named("SkillButton");
        m_DetailsButtons = Layers(m_OpenDetailsButton, m_CloseDetailsButton);
        return Kit.Popup(
                m_Title,
                Row(
                        gap: Space.Medium,
                        m_SkillButton,
                        // The boosts sit under the type, so that a long type or boost word has the row's width.
                        Column(
                                gap: Space.Tiny,
                                Kit.Chip(Palette.Indigo, m_SkillTypeText),
                                m_UpgradeDescriptionValue,
                                m_SkillFavourableTooltipButton.Holding(
                                    m_FavourableHint.AsHint(
                                        HintKind.Hand,
                                        HintPriority.Suggestion,
                                        m_SkillFavourableTooltipButton.Node
                                    )
                                )
                            )
                            .Aligned(Anchor.Left)
                            .Grow(),
                        m_DetailsButtons
                    )
                    .FillWidth(),
                m_Details.Holding(
                    Row(gap: Space.Medium, SkillSubViewDetails, m_Description)
                        .Padded(Space.Medium, Space.Small)
                        .FillWidth()
                        .With(Plates.Well())
                ),
                m_NoPlayer,
                m_Selected.Holding(
                    PRUPlayerCardSubView,
                    Column(
                            gap: Space.Small,
                            Row(gap: Space.Small, m_CurrentLevel, Picture("Icon_Next", 44), m_NextLevel),
                            Row(gap: Space.Small, m_PreviousSkillValue, Picture("Icon_Next", 44), m_SkillValue),
                            SkillCurrencyButton.FillWidth()
                        )
                        .Grow()
                ),
                m_Bench.Holding(
                    Kit.Label("InventorySkill_Bench", Styles.Caption).Aligned(Anchor.Left),
                    new ScrollView { Horizontal = true }
                        .Scrolling(m_BenchContainer)
                        .FillWidth()
                        .Tall(PRUPlayerCardSubView.Height + 10)
                )
            )
            .OnPressBeside(OnBackgroundClicked.Invoke);
    }

    /// <summary>
    /// The details and no-player flags can be on together, as when the popup opens for a skill
    /// without a holder: the notice and the details then both show, while the player card, upgrade
    /// button, bench and details buttons are hidden. SkillCategoryKey is declared with no visible
    /// effect.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Number(SkillCategoryKey),
            Flag(
                SkillDetailsKey,
                Clip(0.2f).Show(m_Details, m_CloseDetailsButton).Hide(m_OpenDetailsButton).PopIn(m_Details)
            ),
            Flag(
                NoPlayerKey,
                Show(m_NoPlayer).Hide(PRUPlayerCardSubView, SkillCurrencyButton, m_Bench, m_DetailsButtons)
            ),
            Flag(FavContextKey, Clip(0.25f).Show(m_SkillFavourableTooltipButton).PopIn(m_SkillFavourableTooltipButton)),
            Flag(FavContextFtueKey, Clip(0.8f).Show(m_FavourableHint).Bob(m_FavourableHint, 16, 0).Loop())
        );
}
