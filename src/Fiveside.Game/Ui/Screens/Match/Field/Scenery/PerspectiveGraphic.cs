using SkiaSharp;

namespace Fiveside.Game.Ui.Screens.Match.Field.Scenery;

/// <summary>
/// Something drawn in the pitch's perspective, which changes as it goes by. Its points are world units along the pitch
/// from its own place, the height on screen of the ground there, and a height above that ground.
/// </summary>
public abstract class PerspectiveGraphic : Graphic
{
    // Rewound for each shape, since the canvas keeps a copy of what it draws. The pitch's shapes are drawn several times
    // on every frame of a match, and one path changed in place, by the calls that a builder stands in for, costs the
    // collector less than a new path for each.
    private static readonly SKPath s_Path = new();

    /// <summary>The node that is moved along the pitch.</summary>
    protected virtual Node Anchor => Node;

    protected SKPoint At(float along, float y, float height = 0)
    {
        var origin = new Vector2(Anchor.AnchoredPosition.X, 0);
        return Painter.ToCanvas(Pitch.Project(origin.X / Pitch.Unit + along, y, height) * Pitch.Unit - origin);
    }

    protected static void Trace(Painter painter, SKPaint paint, params ReadOnlySpan<SKPoint> points)
    {
#pragma warning disable CS0618
        s_Path.Rewind();
        s_Path.MoveTo(points[0]);
        foreach (var point in points[1..])
            s_Path.LineTo(point);
#pragma warning restore CS0618
        painter.Canvas.DrawPath(s_Path, paint);
    }
}
