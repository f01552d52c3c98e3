/*
 * Lays out the sea that the world map scrolls across. Compose sets up the frame and the scroll
 * view around an empty m_Sea, and Build fills it with waves, stones, drifting props and islands.
 * Islands and stones both take their positions from PlaceOf, so a change there moves the paths
 * along with the islands.
 */
namespace Fiveside.Game.Ui.Screens.Home.Map.World;

public sealed partial class WorldMapView
{
    private const float Margin = 540;
    private const float Stride = 700;
    private const float Swing = 240;
    private const float Waterline = 10;
    private const int StonesPerCrossing = 4;
    private const float StoneStep = 0.073f;
    private static readonly Vector2 s_WaveTile = new(540, 480);

    private readonly Node m_Sea = Box();
    private readonly Node m_NewModeHint = Hint("WorldMap_NewMode")
        .At(Anchor.Bottom, 0, FooterHeight + TabsHeight + Space.Tiny)
        .Hidden();
    private ScrollView m_ScrollRect = null!;

    /// <summary>
    /// Call it once, with at least one region: it only adds to its lists, and an empty list would
    /// give Range a negative count. Five regions make a sea 2 * 540 + 4 * 700 = 3880 wide.
    /// </summary>
    public void Build(IReadOnlyList<LDRegionSubCH> regions)
    {
        var width = 2 * Margin + (regions.Count - 1) * Stride;
        m_Sea.Wide(width).Holding(Waves(width));
        foreach (var index in Enumerable.Range(0, regions.Count - 1))
        {
            // Paths are stored by the index of the region they leave, which is how PathAfter finds
            // them. The last region has none.
            m_Paths.Add([.. Crossing(index)]);
            m_Sea.Holding(m_Paths[^1]);
        }
        foreach (var (index, region) in regions.Index())
        {
            var place = PlaceOf(index);
            RegionComponentViews.Add(
                new RegionComponentSubView(Landscape.Of(region))
                    .On(Anchor.Left, place.X, place.Y)
                    .Named($"Region{region.Id}")
            );
            m_Sea.Holding(Traffic(index, place), RegionComponentViews[^1]);
        }
    }

    protected override Node Compose() =>
        Framed(
            Box(
                new Panel { Color = Color.Hex("#2a8cf0"), BottomColor = Color.Hex("#38cdf2") }.Fill(),
                m_ScrollRect = HorizontalScroll(m_Sea),
                m_NewModeHint
            ),
            Kit.Banner(Kit.Label("WorldMap_Title", Styles.Title)).PassThrough(),
            Kit.Label("WorldMap_Swipe", Styles.LightCaption.Sized(36)),
            "WorldMap_FirstMatchHint"
        );

    protected override Animator Animate() =>
        new([.. FrameMotion(), Flag(DifficultyFtueDisplayKey, Clip(0.25f).Show(m_NewModeHint).PopIn(m_NewModeHint))]);

    /// <summary>
    /// Islands zigzag about the waterline: index 0 lies at (540, -230), index 1 at (1240, 250).
    /// </summary>
    private static Vector2 PlaceOf(int index) =>
        new(Margin + index * Stride, Waterline + (index % 2 == 0 ? -Swing : Swing));

    /// <summary>
    /// Spare columns on both sides hide the edges while the waves sway by 30. A width of 3880 gives
    /// ten columns, from -1 to 8.
    /// </summary>
    private static IElement Waves(float width) =>
        Box(
                from column in Enumerable.Range(-1, (int)(width / s_WaveTile.X) + 3)
                from row in Enumerable.Range(0, 4)
                select Picture("Map_Waves").At(Anchor.BottomLeft, column * s_WaveTile.X, row * s_WaveTile.Y)
            )
            .Playing(waves => Clip(6).Bob(waves, 30, 0).Loop());

    // The stones keep clear of the upper island's name.
    private static float FirstStone(int index) => index % 2 == 0 ? 0.35f : 0.43f;

    /// <summary>
    /// Stones sit at fractions of the line between two islands. From an even index these are 0.35,
    /// 0.423, 0.496 and 0.569, about 62 units apart.
    /// </summary>
    private static IEnumerable<PathComponent> Crossing(int index) =>
        Enumerable
            .Range(0, StonesPerCrossing)
            .Select(stone => Vector2.Lerp(PlaceOf(index), PlaceOf(index + 1), FirstStone(index) + stone * StoneStep))
            .Select(place => new PathComponent(54).On(Anchor.Left, place.X, place.Y));

    // Open water lies across the row from each island.
    private static IElement Traffic(int index, Vector2 island) =>
        Picture(index % 2 == 0 ? "Prop_Cloud" : "Prop_Boat")
            .On(Anchor.Left, island.X - 40, index % 2 == 0 ? 480 : -500)
            .Playing(drifter => Clip(7 + index).Bob(drifter, 70, 0).Loop());
}
