/*
 * Builds a region's tall picture from a landscape, a stadium theme and a number of levels. The
 * constructor fixes the geometry: level positions first, then the gate above the last one, then
 * the road through them all. Compose derives its height from the gate and lays ground, sky, road,
 * boats and scenery in that order. Scenery is placed by a repeatable scatter that avoids the road,
 * the levels, the stadium and the props already placed. Coordinates start at the bottom left and
 * grow upwards.
 */
namespace Fiveside.Game.Ui.Screens.Home.Map.Landscapes;

/// <summary>A region's illustration: its ground, a road climbing past each level to the stadium, and what stands beside it.</summary>
public sealed class RegionMap : Widget
{
    private const float Width = 1080;
    private const float GroundTile = 1100;
    private const float FirstLevelHeight = 600;
    private const float Climb = 292;
    private const float StadiumHeight = 230;
    private const float HorizonAboveStadium = 260;
    private const float SkyHeight = 700;
    private const float LevelMargin = 200;
    private const float LevelClearance = 150;
    private const float BoatSpacing = 830;
    private const float GoldenRatio = 0.618034f;
    private readonly Landscape m_Landscape;
    private readonly StadiumTheme m_Stadium;
    private readonly Vector2 m_Gate;

    public RegionMap(Landscape landscape, StadiumTheme stadium, int levels)
    {
        (m_Landscape, m_Stadium) = (landscape, stadium);
        // PlaceOfLevel reads m_Landscape, so that must be set before this line. At least one level
        // is needed, since the gate and the road read the last and the first.
        Levels = [.. Enumerable.Range(0, levels).Select(PlaceOfLevel)];
        m_Gate = Levels[^1] + new Vector2(0, StadiumHeight);
        // The road starts below the bottom edge, so that it seems to come from outside the
        // picture. This extra first stop is what makes stretch n end at level n, and the last
        // stretch leads to the gate.
        Road = new([new(Levels[0].X - 160, -Road.Width), .. Levels, m_Gate], landscape.Road);
    }

    /// <summary>Where each level stands, from the bottom left.</summary>
    public Vector2[] Levels { get; }

    /// <summary>Its stretch n leads to level n.</summary>
    public Road Road { get; }

    /// <summary>
    /// With ten levels, the last stands at 600 + 9 * 292 = 3228, the gate at 3458 and the horizon
    /// at 3718.
    /// </summary>
    private float Horizon => m_Gate.Y + HorizonAboveStadium;

    protected override Node Compose() =>
        Box(Ground())
            .Sized(Width, Horizon + SkyHeight)
            .Holding(Sky(), Road.Fill())
            .Holding(Boats())
            .Holding(Scenery().OrderByDescending(prop => prop.Node.AnchoredPosition.Y));

    private static Image Standing(Image prop, Vector2 foot) =>
        prop.At(Anchor.BottomLeft, foot.X - prop.Sprite!.Size.X / 2, foot.Y);

    // Evenly spread and the same every time, so that a region always looks like itself.
    private static float Scatter(int index) => index * GoldenRatio % 1;

    private Vector2 PlaceOfLevel(int index) =>
        new(
            Maths.Lerp(
                m_Landscape.Land.Left + LevelMargin,
                m_Landscape.Land.Right - LevelMargin,
                m_Landscape.Bends[index % m_Landscape.Bends.Length] / 9f
            ),
            FirstLevelHeight + index * Climb
        );

    // The tiles overlap by a hair, or the seams would show.
    private IEnumerable<IElement> Ground() =>
        Enumerable
            .Range(0, (int)MathF.Ceiling(Horizon / GroundTile))
            .Select(row =>
                Picture($"Ground_{m_Landscape.Name}")
                    .Stretched()
                    .Sized(Width, GroundTile + 4)
                    .At(Anchor.Bottom, 0, row * GroundTile - 2)
            );

    private IElement Sky() =>
        new Panel { Color = m_Stadium.Sky.Top, BottomColor = m_Stadium.Sky.Bottom }
            .Sized(Width, SkyHeight)
            .At(Anchor.Top)
            .Holding(
                Picture($"Skyline_{m_Stadium.Name}").Wide(Width).Tall(390).At(Anchor.Bottom),
                Solid(Palette.Ink).Tall(Space.ThinLine).At(Anchor.Bottom)
            );

    private IEnumerable<IElement> Boats() =>
        from lane in m_Landscape.Boats
        from row in Enumerable.Range(1, (int)(Horizon / BoatSpacing))
        select Standing(Picture("Prop_Boat"), new(lane, row * BoatSpacing - 240))
            .Playing(boat => Clip(3 + row % 2).Bob(boat, 0, 10).Wobble(boat, 3).Loop());

    private IEnumerable<Image> Scenery()
    {
        var stadium = Picture("Prop_Stadium")
            .Also(image => image.Sprite = image.Sprite!.Recoloured(m_Landscape.Accent));
        // Stands a little below the gate, so that it covers the end of the road.
        yield return Standing(stadium, m_Gate - new Vector2(0, 40));

        List<(Vector2 Centre, float Radius)> taken =
        [
            .. Road
                .Legs.SelectMany(leg => leg)
                .Where((_, index) => index % 3 == 0)
                .Select(point => (point, Road.Width / 2)),
            .. Levels.Select(level => (level, LevelClearance)),
            (m_Gate + new Vector2(0, 120), 250),
        ];
        // The large props choose their places first, and the small ones fill what is left.
        foreach (var kind in Enumerable.Range(0, m_Landscape.Props.Length))
        {
            foreach (var foot in Places(kind, taken))
                yield return Standing(m_Landscape.Prop(kind), foot);
        }
    }

    /// <summary>
    /// Walks up the map in small steps and keeps each spot whose circle is free. It adds those
    /// circles to the caller's list, which is how later kinds learn to avoid them.
    /// </summary>
    private IEnumerable<Vector2> Places(int kind, List<(Vector2 Centre, float Radius)> taken)
    {
        const float Step = 23;
        const float LandmarkSpacing = 900;
        const float PropSpacing = 480;
        var size = m_Landscape.Prop(kind).Sprite!.Size;
        // The mean of half the width and half the height: a 200 by 300 prop gets 125.
        var radius = (size.X + size.Y) / 4;
        var (left, right) = (m_Landscape.Land.Left + size.X * 0.4f, m_Landscape.Land.Right - size.X * 0.4f);
        List<Vector2> own = [];
        for (var index = 0; index * Step < Horizon - Space.Huge; index++)
        {
            // The offset by kind starts each kind elsewhere in the scatter, so two entries with
            // the same picture do not try the same spots.
            var foot = new Vector2(Maths.Lerp(left, right, Scatter(index + 17 * kind)), index * Step);
            var centre = foot + new Vector2(0, size.Y / 2);
            if (
                taken.Exists(other => Vector2.Distance(other.Centre, centre) < other.Radius + radius)
                || own.Exists(other => Vector2.Distance(other, foot) < (kind == 0 ? LandmarkSpacing : PropSpacing))
            )
                continue;
            taken.Add((centre, radius));
            own.Add(foot);
        }
        return own;
    }
}
