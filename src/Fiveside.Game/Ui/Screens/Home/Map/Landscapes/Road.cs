/*
 * Turns a list of stops into a smooth curve, kept both as points and as a drawable path. The
 * constructor samples each leg once, then joins the samples into the path that Draw strokes in
 * three widths. Stones picks from the same samples, so what it places lies on the drawn road. The
 * path is owned here and released in OnDestroy.
 */
using SkiaSharp;

namespace Fiveside.Game.Ui.Screens.Home.Map.Landscapes;

/// <summary>A road that winds smoothly through some points, measured from its node's bottom left.</summary>
public sealed class Road : Graphic
{
    public const float Width = 104;
    private const int StepsPerLeg = 32;
    private readonly (Color Surface, Color Verge) m_Colors;
    private readonly SKPath m_Path;

    public Road(Vector2[] stops, (Color Surface, Color Verge) colors)
    {
        m_Colors = colors;
        // One leg fewer than stops. Each leg holds 33 points, and its last is the first of the
        // next, so the joined line has no gaps.
        Legs = [.. Enumerable.Range(0, stops.Length - 1).Select(leg => Leg(stops, leg))];
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Legs.SelectMany(leg => leg).Select(Painter.ToCanvas)], false);
        m_Path = builder.Detach();
    }

    /// <summary>Closely spaced points along each stretch between two stops.</summary>
    public Vector2[][] Legs { get; }

    /// <summary>Evenly spaced points along a stretch that keep clear of its two ends.</summary>
    public IEnumerable<Vector2> Stones(int leg, float clearance, float spacing)
    {
        var points = Legs[leg];
        var free = Array.FindAll(points, point =>
            Vector2.Distance(point, points[0]) > clearance && Vector2.Distance(point, points[^1]) > clearance
        );
        // At least one point must be clear of both ends. If the clear points span 200 and the
        // spacing is 60, the count is 1 + 3 = 4, and 25 clear points give indices 0, 8, 16 and 24.
        var count = 1 + (int)(Vector2.Distance(free[0], free[^1]) / spacing);
        return Enumerable
            .Range(0, count)
            .Select(index => free[count == 1 ? free.Length / 2 : index * (free.Length - 1) / (count - 1)]);
    }

    // Its path and colours are fixed when it is made.
    public override bool AddLook(ref HashCode look) => true;

    public override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        painter.Canvas.Translate(painter.Bounds.Left, painter.Bounds.Bottom);
        // Each stroke is narrower than the one before and covers its middle, which leaves an ink
        // outline and a verge on both sides.
        painter.Canvas.DrawPath(m_Path, painter.Stroke(Palette.Ink, Width));
        painter.Canvas.DrawPath(m_Path, painter.Stroke(m_Colors.Verge, Width - 2 * Space.ThinLine));
        painter.Canvas.DrawPath(m_Path, painter.Stroke(m_Colors.Surface, Width - 2 * Space.Small));
        painter.Canvas.Restore();
    }

    protected override void OnDestroy() => m_Path.Dispose();

    // A Catmull-Rom spline.
    private static Vector2[] Leg(Vector2[] stops, int leg)
    {
        // Clamping repeats the first or last stop where a leg has no neighbour, so the curve still
        // begins and ends exactly on its stops.
        Vector2 Stop(int index) => stops[Math.Clamp(leg + index, 0, stops.Length - 1)];
        var (before, from, to, after) = (Stop(-1), Stop(0), Stop(1), Stop(2));
        Vector2 At(float t) =>
            from
            + 0.5f
                * t
                * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
        return [.. Enumerable.Range(0, StepsPerLeg + 1).Select(step => At((float)step / StepsPerLeg))];
    }
}
