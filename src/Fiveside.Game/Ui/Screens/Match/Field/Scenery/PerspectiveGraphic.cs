using SkiaSharp;

namespace Fiveside.Game.Ui.Screens.Match.Field.Scenery;

/// <summary>
/// Something drawn in the pitch's perspective, which changes as it goes by. Its points are world units along the pitch
/// from its own place, the height on screen of the ground there, and a height above that ground.
/// </summary>
public abstract class PerspectiveGraphic : Graphic
{
    private static readonly SKPathBuilder s_Builder = new();

    /// <summary>The node that is moved along the pitch.</summary>
    protected virtual Node Anchor => Node;

    protected SKPoint At(float along, float y, float height = 0)
    {
        var origin = new Vector2(Anchor.AnchoredPosition.X, 0);
        return Painter.ToCanvas(Pitch.Project(origin.X / Pitch.Unit + along, y, height) * Pitch.Unit - origin);
    }

    protected static void Trace(Painter painter, SKPaint paint, params ReadOnlySpan<SKPoint> points)
    {
        s_Builder.MoveTo(points[0]);
        foreach (var point in points[1..])
            s_Builder.LineTo(point);
        using var path = s_Builder.Detach();
        painter.Canvas.DrawPath(path, paint);
    }
}
