/*
 * Lays out the frame around a map and describes its motion. A subclass passes its map, title and
 * action to Framed, and takes the shared animator parts from FrameMotion. Framed must run first,
 * because it creates the tabs bar that FrameMotion animates. The flags and triggers set by the
 * view's properties then show the tabs, tint the map and run the wipe.
 */
namespace Fiveside.Game.Ui.Screens.Home.Map;

public abstract partial class MapView
{
    protected const float HeaderHeight = 156;
    protected const float FooterHeight = 184;
    protected const float TabsHeight = 120;

    private readonly CustomTooltip m_LosingStreakTooltip = new("WorldMap_LosingStreak");
    /// <summary>
    /// Covers the whole map, so it must let touches through to the levels below.
    /// </summary>
    private readonly Panel m_Mood = new Panel().Fill().PassThrough();
    private readonly Panel m_Wipe = Solid(Palette.Night).PassThrough().Faded(0);
    private readonly Node m_FtueHelperContainer = Box();
    /// <summary>
    /// Null until Framed has run.
    /// </summary>
    private Node m_TabsBar = null!;

    public WorldMapReturnButton ReturnButton { get; } = new();
    public EnergyCurrencyCollectorSubView EnergyCollector { get; } = new();
    public RankingComponent RankingComponent { get; } = new();
    public SpecialOfferButtonsComponentSubView SpecialOfferButtonsComponent { get; } = new();
    public NavigationTabs DifficultyNavTabs { get; } = new(Enum.GetValues<LevelDifficultyMode>().Select(Tab));
    public ErrorMessageDisplayer DifficultyErrorMessage { get; } = new();

    /// <summary>A coach's word on a paper plate.</summary>
    protected static Node Hint(string textKey) =>
        Row(gap: Space.Small, Picture("Icon_Whistle", 88), Kit.Body(textKey).AtMost(720))
            .Padded(new Insets(Space.Medium, Space.Small, Space.Large, Space.Large))
            .With(Plates.Paper())
            .PassThrough();

    /// <param name="title">Hangs under the header.</param>
    /// <param name="action">Stands at the right of the footer.</param>
    /// <param name="firstMatchKey">What is said to a user who has yet to play.</param>
    protected Node Framed(IElement map, IElement title, IElement action, string firstMatchKey)
    {
        m_TabsBar = Layers(DifficultyNavTabs)
            .Padded(new Insets(Space.Large, 0, Space.Large, Space.Medium))
            .Holding(m_LosingStreakTooltip.On(Anchor.Top, 0, 110), DifficultyErrorMessage.On(Anchor.Top, 0, 60));
        // The order is the stacking order. The mood and the wipe lie over the map but under
        // everything else, so a change of difficulty hides the map while the header and footer
        // stay in sight.
        return Kit.Screen(
                map,
                m_Mood,
                m_Wipe,
                Layers(SpecialOfferButtonsComponent).At(Anchor.TopLeft, Space.Small, -HeaderHeight - 230),
                title.At(Anchor.Top, 0, -HeaderHeight - Space.Small),
                Band(Anchor.Top, Ends(HeaderHeight, Standing(), EnergyCollector.Wide(360))),
                m_FtueHelperContainer
                    .Holding(Hint(firstMatchKey).At(Anchor.Bottom, 0, FooterHeight + Space.Medium))
                    .Hidden(),
                Band(Anchor.Bottom, Ends(FooterHeight, ReturnButton, action), m_TabsBar.FillWidth().Hidden())
            )
            .Opaque();
    }

    protected AnimatorPart[] FrameMotion() =>
        [
            Flag(DifficultyDisplayKey, Clip(0.25f).Show(m_TabsBar).SlideIn(m_TabsBar, 0, -TabsHeight)),
            Choice(DifficultyModeKey, mode => SetMood((LevelDifficultyMode)mode)),
            Trigger(
                DifficultySwitchKey,
                Clip(0.16f).FadeTo(m_Wipe, 1).Then(CallSwitchDifficultyFromAnimation).Next(0.3f).FadeTo(m_Wipe, 0)
            ),
        ];

    /// <summary>
    /// Static because the initializer of DifficultyNavTabs uses it, and an initializer cannot call
    /// instance methods.
    /// </summary>
    private static QuorvelTabButton Tab(LevelDifficultyMode mode) =>
        new QuorvelTabButton(Kit.Label(DifficultyArt.NameOf(mode), Styles.Button))
            .PointedFromAbove()
            .Also(tab => tab.Button.Named($"Mode{mode}"));

    // Its outline shows only on the side of the map.
    private static Node Band(Vector2 edge, params IElement[] rows) =>
        Column(rows).With(Plates.Band()).FillWidth(-Space.Line).At(edge, 0, (edge.Y * 2 - 1) * Space.Line);

    private static Node Ends(float height, IElement left, IElement right) =>
        Row(left, Spacer(), right).Padded(Space.Large, 0).FillWidth().Tall(height);

    private Node Standing() => Row(gap: Space.Small, Picture("CurrencyIcon_CUP", 84), RankingComponent);

    // The harder modes glow up from under the map.
    private void SetMood(LevelDifficultyMode mode)
    {
        var color = DifficultyArt.ColorOf(mode).Darker(0.2f);
        var strength = mode > LevelDifficultyMode.Normal ? 1 : 0;
        (m_Mood.Color, m_Mood.BottomColor) = (color.WithAlpha(0), color.WithAlpha(0.26f * strength));
    }
}
