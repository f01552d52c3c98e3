/*
 * Creates the region's nodes in two stages. Compose prepares the tap-to-play marker and returns an
 * empty box, which the controller then fills with exactly one of two contents: Build for a
 * scrolling map with stones and medallions, or BuildComingSoon for a fixed announcement. The
 * marker's container joins the tree only in Build, where it shares the map's coordinates with the
 * medallions it will point at.
 */
namespace Fiveside.Game.Ui.Screens.Home.Map.Regions;

public sealed partial class RegionSubView
{
    private const float StoneClearance = 126;
    private const float StoneSpacing = 58;

    private readonly KitButton m_GoToHome = Kit.Button(Tone.Go, "WorldMapRegion_ComingSoon_Home");
    private readonly Node m_TapToPlayContainer = Point().On(Anchor.BottomLeft).PassThrough().Hidden();
    private readonly Hint m_TapToPlay = new(HintKind.Hand, HintPriority.Suggestion);
    private readonly Node m_Marker = Point();
    /// <summary>
    /// Set by Build alone. Focus and Follow use it unchecked, so they must not be called on a
    /// region that is coming soon.
    /// </summary>
    private ScrollView m_Scroll = null!;

    public void Build(Landscape landscape, StadiumTheme stadium, int levels)
    {
        var map = new RegionMap(landscape, stadium, levels);
        foreach (var (index, place) in map.Levels.Index())
        {
            // Each turn adds one path and one medallion, so PathTo(i) holds the stones that lead
            // to Opponents[i].
            m_Paths.Add([
                .. map
                    .Road.Stones(index, StoneClearance, StoneSpacing)
                    .Select(stone => new PathComponent(40).On(Anchor.BottomLeft, stone.X, stone.Y)),
            ]);
            Opponents.Add(new OpponentSubView().On(Anchor.BottomLeft, place.X, place.Y));
        }
        // The marker's container is held by the map itself, so it scrolls along, and a medallion's
        // position can be copied to it as it is.
        map.Holding(m_Paths.SelectMany(path => path)).Holding(Opponents).Holding(m_TapToPlayContainer);
        m_Scroll = Node.Add(VerticalScroll(map).Also(scroll => scroll.Elastic = false));
    }

    public void BuildComingSoon() =>
        Node.Holding(
            Picture("Ground_Horizon").Stretched().Fill(),
            Cloud(-340, 420, 9),
            Cloud(360, 180, 7),
            Cloud(-300, -640, 8),
            Column(
                    gap: Space.Large,
                    Kit.Showcase(Picture("Prop_Balloon").Fill(), Color.White, 420),
                    Kit.Label("WorldMap_ComingSoonTitle", Styles.Title),
                    Kit.Body("WorldMapRegion_ComingSoon_Text").AtMost(760),
                    m_GoToHome
                )
                .On(Anchor.Center, 0, -60)
        );

    protected override Node Compose()
    {
        // The bobbing plays on this inner column, while SetTapToPlayPosition poses m_Marker around
        // it, so neither movement overwrites the other.
        var marker = Column(
            gap: -14,
            Kit.Chip(Palette.Green, Kit.Label("WorldMapRegion_TapToPlay", Styles.Button.Sized(40))),
            Picture("Icon_ArrowDown", 60)
        );
        // A hint like any other, so that the guide weighs it against the screen's other hands and keeps it off the
        // texts and buttons around its medallion.
        m_TapToPlayContainer.Holding(
            Box(m_Marker.Holding(marker.At(Anchor.Bottom).Playing(bobbing => Clip(0.9f).Bob(bobbing, 0, 14).Loop())))
                .Fill()
                .PassThrough()
                .With(m_TapToPlay)
        );
        return Box();
    }

    protected override Animator Animate() =>
        new(Flag(TapToPlayDisplayedKey, Clip(0.25f).Show(m_TapToPlayContainer).PopIn(m_TapToPlayContainer)));

    /// <summary>
    /// Sways sideways for ever. The callers pass different durations so that the clouds do not move
    /// in step.
    /// </summary>
    private static Image Cloud(float x, float y, float seconds) =>
        Picture("Prop_Cloud").On(Anchor.Center, x, y).Playing(cloud => Clip(seconds).Bob(cloud, 50, 0).Loop());
}
