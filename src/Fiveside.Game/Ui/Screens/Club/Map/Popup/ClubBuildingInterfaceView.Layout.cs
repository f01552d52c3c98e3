/*
 * Builds the building sheet from nodes and describes what the animator shows in each state. The
 * constructor nests the parts into one sheet, Compose lays that sheet over a dim layer, and
 * Animate ties the bodies, the information button and the header's colour to the animator's
 * parameters. The rest of the class sets those parameters, so a body is switched through State
 * rather than by touching its node. OnCreate hides the bodies and starts the opening clip, and the
 * closing clip ends in CloseController.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Popup;

public sealed partial class ClubBuildingInterfaceView
{
    private const float HeaderHeight = 150;
    private const float TabsHeight = 156;
    /// <summary>
    /// Tabs, tab icons and locked messages are built in this array's order but looked up by casting
    /// a BuildingType to int. That works only while the enum's values run from 0 without gaps;
    /// otherwise a lookup reaches the wrong tab or runs past the end.
    /// </summary>
    private static readonly BuildingType[] s_Types = Enum.GetValues<BuildingType>();

    /// <summary>
    /// Each tab starts with its level 1 picture, until SetTabIcon puts in the one for the
    /// building's real level.
    /// </summary>
    private readonly Image[] m_TabIcons = [.. s_Types.Select(type => Picture($"BuildingIcon_{type}_lv1", 72))];
    private readonly NavigationTabs m_NavigationTabs;
    private readonly ErrorMessageDisplayer[] m_LockedReasons =
    [
        .. s_Types.Select(_ => new ErrorMessageDisplayer(-Vector2.UnitY, 640)),
    ];
    private readonly Node m_BuildingInformationContainer = Box().Named("BuildingBody");
    private readonly Node m_PULUContainer = Box().Named("LadderBody");
    private readonly ClippedListView m_ClippedListView = new(
        gap: Space.Small,
        padding: new Insets(Space.Medium, Space.Small, Space.Medium, Space.Huge)
    )
    {
        ChildHaveSameSize = false,
    };
    /// <summary>
    /// Filled in the constructor, because it wraps m_ClippedListView and a field initialiser cannot
    /// refer to another instance field.
    /// </summary>
    private readonly Node m_BoonBody;
    private readonly Node m_CraftingView = Box().Named("CraftBody");
    private readonly KitButton m_CloseButton = Kit.CloseButton().Named("CloseBuilding");
    private readonly Image m_BuilgindIcon = Picture(null, 132);
    private readonly KitButton m_BuildingButton = Kit.IconButton(Tone.Secondary, "Icon_Info", 96)
        .Named("BuildingInfo")
        .Hidden();
    private readonly Label m_Title = Text("", Styles.Title.Sized(56));
    private readonly Panel m_HeaderPlate = Plates.Banner(Palette.Indigo);
    private readonly Panel m_Dim = Solid(Palette.Night.WithAlpha(0.5f));
    private readonly Node m_Sheet;

    public ClubBuildingInterfaceView()
    {
        // The tabs and m_BoonBody must exist before m_Sheet is built, since the sheet takes both
        // in as children.
        m_NavigationTabs = new(
            s_Types.Select(type =>
                new QuorvelTabButton(Column(m_TabIcons[(int)type], TabName(type))).Also(tab =>
                {
                    tab.Button.Named($"Tab{type}");
                    tab.Node.Holding(m_LockedReasons[(int)type].On(Anchor.Bottom).Raised());
                })
            )
        );
        m_BoonBody = Box(m_ClippedListView, new ListHorizon(m_ClippedListView)).Named("BoonBody");
        // The four bodies fill the same rectangle, which starts 150 + 156 = 306 units down, below
        // header and tabs. They overlap completely, so only one should be active at a time.
        m_Sheet = Box(
                Box(
                        m_BuildingInformationContainer.Fill(),
                        m_PULUContainer.Fill(),
                        m_BoonBody.Fill(),
                        m_CraftingView.Fill()
                    )
                    .Fill(new Insets(Space.Small, HeaderHeight + TabsHeight, Space.Small, Space.Small))
                    .Clipped(Space.Corner),
                m_NavigationTabs
                    .Tall(TabsHeight - Space.Small)
                    .FillWidth(Space.Medium, Space.Medium)
                    .At(Anchor.Top, 0, -HeaderHeight),
                Row(gap: Space.Medium, m_BuilgindIcon, m_Title.Grow().Aligned(Anchor.Left), m_BuildingButton)
                    .Padded(new Insets(Space.Large, 0, 150, 0))
                    .With(m_HeaderPlate)
                    .FillWidth()
                    .Tall(HeaderHeight)
                    .At(Anchor.Top),
                m_CloseButton.On(Anchor.TopRight, -70, -HeaderHeight / 2)
            )
            // The currency header is drawn over every screen of the main layer, this sheet's too: the sheet starts
            // where the header ends, so that its close and information buttons stand clear of it.
            .Fill(new Insets(Space.Small, HomeView.HeaderHeight, Space.Small, HomeView.FooterHeight + Space.Small))
            .With(Plates.Paper());
    }

    /// <summary>
    /// The dim stays outside the sheet because the clips treat them differently: the dim only
    /// fades, while the sheet also scales.
    /// </summary>
    protected override Node Compose() => Box(m_Dim.Fill().With(new HitArea()), m_Sheet);

    /// <summary>
    /// The closing clip's last step is what runs the callback given to Close; without it the sheet
    /// would fade out and its owner would never hear of it. As an example of the states, CraftPanel
    /// shows m_CraftingView and also the information button, while BuildingInfo shows its own body
    /// and fades that button out before hiding it.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Trigger(
                "Open",
                Clip(0.25f).FadeIn(m_Dim).Scale(m_Sheet, 0.85f, 1, Ease.OutBack).From(0, 0.12f).FadeIn(m_Sheet)
            ),
            Trigger(
                CLOSE_TRIGGER_KEY,
                Clip(0.16f).FadeOut(m_Dim).FadeOut(m_Sheet).Scale(m_Sheet, 1, 0.88f, Ease.In).Then(CloseController)
            ),
            Choice(
                UPGRADE_STATE_KEY,
                Case(BuildingInterfaceState.BuildingInfo, Shown(m_BuildingInformationContainer)),
                Case(BuildingInterfaceState.BoonUpgrade, Shown(m_BoonBody)),
                Case(BuildingInterfaceState.HeadQuarter, Shown(m_PULUContainer)),
                Case(BuildingInterfaceState.CraftPanel, Shown(m_CraftingView))
            ),
            // The information button leads back to the building's page, so on that page it has nowhere to go.
            When(
                a => a.GetInteger(UPGRADE_STATE_KEY) != (int)BuildingInterfaceState.BuildingInfo,
                Clip(0.18f).Show(m_BuildingButton).FadeIn(m_BuildingButton).PopIn(m_BuildingButton, 0.8f),
                Clip(0.12f).FadeOut(m_BuildingButton).Next(0).Hide(m_BuildingButton)
            ),
            Choice(BUILDING_TYPE_TRIGGER_KEY, type => m_HeaderPlate.Shaded(ColourOf((BuildingType)type)))
        );

    protected override void OnCreate()
    {
        // The bodies are composed visible, so without this all four would lie on top of each other
        // until State is set and its case shows one.
        foreach (var body in new[] { m_BuildingInformationContainer, m_PULUContainer, m_BoonBody, m_CraftingView })
            body.SetActive(false);
        // The name must match the opening trigger in Animate, which fades in the dim and the
        // sheet.
        Animator.SetTrigger("Open");
    }

    /// <summary>The colour of a building's header, which its drawings share.</summary>
    public static Color ColourOf(BuildingType type) =>
        type switch
        {
            BuildingType.HQ => Palette.Indigo,
            BuildingType.Match => Palette.Grass,
            BuildingType.LongTerm => Palette.Sky,
            BuildingType.Craft => Palette.Orange,
            _ => Palette.Pink,
        };

    // A picture alone does not say which building it is: each tab carries a short name under it.
    private static Label TabName(BuildingType type) => Kit.Label($"ClubBuilding_Tab_{type}", Styles.Tag.Sized(28));

    /// <summary>
    /// The body is made active before it fades in, because OnCreate has switched it off.
    /// </summary>
    private static AnimationClip Shown(Node body) => Clip(0.18f).Show(body).FadeIn(body);
}
