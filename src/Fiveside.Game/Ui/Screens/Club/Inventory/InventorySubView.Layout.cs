/*
 * Builds the inventory page and turns its animator parameters into visible changes. Compose stacks
 * a row of tab buttons over one scrolling column, in which every section holds its own grid of
 * cards, and adds the overlay and the empty notice. Animate binds each parameter set by the view's
 * properties and by DisplayCategory to a clip or to a restyling of the tabs. Buttons, refusals,
 * stock flags and scroll anchors are matched by position, so they must all follow the numeric
 * order of SelectedItemTabType.
 */
namespace Fiveside.Game.Ui.Screens.Club.Inventory;

public sealed partial class InventorySubView
{
    private const int Columns = 3;
    private const float TabsHeight = 120;

    private readonly KitButton m_SkillButton = Tab("Inventory_Tab_Skills", "CurrencyIcon_Skills").Named("TabSkills");
    private readonly KitButton m_SigningButton = Tab("Inventory_Tab_Signing", "CurrencyIcon_RequirementToken_1")
        .Named("TabSigning");
    private readonly KitButton m_KeyButton = Tab("Inventory_Tab_Keys", "CurrencyIcon_ChestKey_3").Named("TabKeys");
    /// <summary>
    /// One message per tab, picked by SayNothingYet with the tab's number as index.
    /// </summary>
    private readonly ErrorMessageDisplayer[] m_Nothing = [.. Enumerable.Range(0, 3).Select(_ => Refusal())];
    /// <summary>
    /// Starts as stocked, like the controller's own statuses, so no tab is greyed before the first
    /// refresh has counted the cards.
    /// </summary>
    private readonly bool[] m_Stocked = [true, true, true];
    /// <summary>
    /// Remembered from the last category change, so that Stock can recolour the tabs when only the
    /// stock has changed.
    /// </summary>
    private int m_SelectedTab;
    private readonly NotificationBadge m_SkillBadge = new();
    private readonly NotificationBadge m_KeysBadge = new();

    private readonly Node m_SkillInUseContent = Cards();
    private readonly Node m_JokerContent = Cards();
    private readonly Node m_SkillTokenReserveContent = Cards();
    private readonly Node m_SigningContent = Cards();
    private readonly Node m_KeyContent = Cards();
    private readonly Node m_LayoutContent = Column(gap: Space.Medium).FillWidth();
    /// <summary>
    /// Its height is set again by FitTail on each layout rebuild, to let the last section scroll up
    /// to the top of the page; Space.Huge is the least it gets.
    /// </summary>
    private readonly Node m_Tail = Gap(Space.Huge);
    private readonly ScrollView m_ScrollRect = new ScrollView { Vertical = true };
    /// <summary>
    /// The three share the skill tab and are shown or hidden together by DisplayCategory, so one
    /// may show its heading over an empty grid while another has cards.
    /// </summary>
    private readonly Node[] m_SkillObjects =
    [
        Section("Inventory_Section_InUse"),
        Section("Inventory_Section_Jokers", "Inventory_About_Jokers"),
        Section("Inventory_Section_Reserve"),
    ];
    private readonly Node[] m_SigningObjects = [Section("Inventory_Section_Signing", "Inventory_About_Signing")];
    private readonly Node[] m_KeyObjects = [Section("Inventory_Section_Keys", "Inventory_About_Keys")];
    /// <summary>
    /// Starts hidden; the overlay flag fades it in when a card is selected, and hides it only after
    /// the fade out.
    /// </summary>
    private readonly Panel m_Overlay = Solid(Palette.Night.WithAlpha(0.7f)).Hidden();
    private readonly Node m_Empty = Column(
            gap: Space.Large,
            Kit.Showcase(Picture("Icon_Bag", 240), Palette.Violet, 400),
            Kit.Label("Inventory_Empty", Styles.LightBody).AtMost(760)
        )
        .Hidden();

    /// <summary>
    /// The scroll target of each tab, by tab number. Only the first skill section is listed, so the
    /// skill tab leads to the tokens in use, and jokers and reserve are reached by scrolling on.
    /// FitTail also looks here for the last section, so the order must be that of the page.
    /// </summary>
    private List<Node?> m_RectTransformList => [m_SkillObjects[0], m_SigningObjects[0], m_KeyObjects[0]];

    /// <summary>
    /// Each section is given its grid here, and GetItemContent later hands out those same grids for
    /// cards. The tail must stay last in the column, since the room it makes has to lie below every
    /// section.
    /// </summary>
    protected override Node Compose() =>
        Box(
            Kit.Backdrop(),
            Column(
                    gap: Space.Small,
                    Row(
                            gap: Space.Small,
                            m_SkillButton.Holding(
                                m_SkillBadge.On(Anchor.TopRight, -12, -12),
                                m_Nothing[0].On(Anchor.Bottom).Raised()
                            ),
                            m_SigningButton.Holding(m_Nothing[1].On(Anchor.Bottom).Raised()),
                            m_KeyButton.Holding(
                                m_KeysBadge.On(Anchor.TopRight, -12, -12),
                                m_Nothing[2].On(Anchor.Bottom).Raised()
                            )
                        )
                        .FillWidth()
                        .Tall(TabsHeight),
                    m_ScrollRect
                        .Scrolling(
                            m_LayoutContent
                                .Holding(
                                    m_SkillObjects[0].Holding(m_SkillInUseContent),
                                    m_SkillObjects[1].Holding(m_JokerContent),
                                    m_SkillObjects[2].Holding(m_SkillTokenReserveContent),
                                    m_SigningObjects[0].Holding(m_SigningContent),
                                    m_KeyObjects[0].Holding(m_KeyContent),
                                    m_Tail
                                )
                                .Padded(0, Space.Small)
                        )
                        .FillWidth()
                        .Grow()
                )
                .Padded(Space.Large, Space.Small)
                .FillHeight(HomeView.FooterHeight, HomeView.HeaderHeight)
                .FillWidth(),
            m_Overlay.With(new HitArea()),
            m_Empty.On(Anchor.Center)
        );

    // A tab with nothing behind it greys, but still takes a press, so that it can say where such things come from.
    protected override Animator Animate() =>
        new(
            Choice(ItemCategoryKey, category => Restyle(m_SelectedTab = category)),
            Flag(ItemEmptyKey, Clip(0.3f).Show(m_Empty).PopIn(m_Empty)),
            Flag(
                IsItemOverlayActivedKey,
                Clip(0.2f).Show(m_Overlay).FadeIn(m_Overlay),
                Clip(0.15f).FadeOut(m_Overlay).Hide(m_Overlay)
            ),
            Flag(ItemButtonSkillActiveKey, active => Stock(SelectedItemTabType.Skill, active)),
            Flag(ItemButtonSigningActiveKey, active => Stock(SelectedItemTabType.Signing, active)),
            Flag(ItemButtonKeyActiveKey, active => Stock(SelectedItemTabType.Keys, active))
        );

    /// <summary>
    /// In the order of SelectedItemTabType, because Restyle uses the position both to look up the
    /// stock flag and to compare with the selected tab.
    /// </summary>
    private KitButton[] TabButtons => [m_SkillButton, m_SigningButton, m_KeyButton];

    /// <summary>
    /// The flag must be stored before restyling, which reads it. The selection itself is not
    /// touched.
    /// </summary>
    private void Stock(SelectedItemTabType tab, bool stocked)
    {
        m_Stocked[(int)tab] = stocked;
        Restyle(m_SelectedTab);
    }

    /// <summary>
    /// Lack of stock outranks selection. With tab 0 selected and only tab 0 empty, the tones are
    /// Unavailable, Secondary, Secondary; once it is stocked the first becomes Play.
    /// </summary>
    private void Restyle(int selected)
    {
        foreach (var (index, tab) in TabButtons.Index())
            tab.Tone =
                !m_Stocked[index] ? Tone.Unavailable
                : index == selected ? Tone.Play
                : Tone.Secondary;
    }

    /// <summary>
    /// Static, like the other builders below, because field initialisers call it and cannot use
    /// instance methods. Growing lets the three buttons share the width of the row.
    /// </summary>
    private static KitButton Tab(string key, string icon) =>
        Kit.Button(Tone.Secondary, Picture(icon, 60), Kit.Label(key, Styles.Button.Sized(36))).Small().Grow();

    // Under its tab, pointing up at it, as wide as the page allows.
    private static ErrorMessageDisplayer Refusal() => new(-Vector2.UnitY, 640);

    /// <summary>
    /// A new grid on each call, so that every section owns its cards and a sibling index counts
    /// within one section only.
    /// </summary>
    private static Node Cards() => Grid(Columns, Space.Medium).FillWidth();

    // A section whose cards do not say what they are for says it under its title.
    private static Node Section(string titleKey, string? aboutKey = null) =>
        Column(
                gap: Space.Small,
                Kit.Label(titleKey, Styles.LightCaption.Sized(40)).Aligned(Anchor.Left),
                aboutKey is null
                    ? null
                    : Kit.Label(aboutKey, Styles.LightBody.Sized(32) with { MinSize = 28 }).FillWidth()
            )
            .FillWidth()
            .Hidden();
}
