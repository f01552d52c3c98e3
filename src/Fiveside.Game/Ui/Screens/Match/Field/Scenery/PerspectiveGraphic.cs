using SkiaSharp;

namespace Fiveside.Game.Ui.Screens.Match.Field.Scenery;

/// <summary>
/// Something drawn in the pitch's perspective, which changes as it goes by. Its points are world units along the pitch
/// from its own place, the height on screen of the ground there, and a height above that ground.
/// </summary>
public abstract class PerspectiveGraphic : Graphic
{
    // Traced again for each shape, since the canvas keeps a copy of what it draws. The pitch's shapes are drawn several
    // times on every frame of a match, and more of them as the goal comes into view: traced on one kept builder they
    // allocate nothing, where a path changed in place made a new builder for each.
    private static readonly TracedPath s_Path = new();

    /// <summary>The node that is moved along the pitch.</summary>
    protected virtual Node Anchor => Node;

    // Its shapes follow its place along the pitch, not only its node's matrix: it shows something else as it goes by,
    // so even a move of less than a pixel draws it again.
    public override bool AddLook(ref HashCode look)
    {
        look.Add(Anchor.AnchoredPosition.X);
        return true;
    }

    protected SKPoint At(float along, float y, float height = 0)
    {
        var origin = new Vector2(Anchor.AnchoredPosition.X, 0);
        return Painter.ToCanvas(Pitch.Project(origin.X / Pitch.Unit + along, y, height) * Pitch.Unit - origin);
    }

    protected static void Trace(Painter painter, SKPaint paint, params ReadOnlySpan<SKPoint> points)
    {
        s_Path.MoveTo(points[0]);
        foreach (var point in points[1..])
            s_Path.LineTo(point);
        s_Path.Draw(painter.Canvas, paint);
    }
}
