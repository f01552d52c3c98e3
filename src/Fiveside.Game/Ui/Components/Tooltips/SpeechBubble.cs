using SkiaSharp;

namespace Fiveside.Game.Ui.Components.Tooltips;

/// <summary>
/// A plate with a tail. Its parent is a point, which the tail touches; it places itself on one side of that point and
/// slides along it to stay on the screen, or inside <see cref="Bounds"/>.
/// </summary>
public sealed class SpeechBubble : Graphic
{
    public const float TailLength = 30;
    private const float TailHalfWidth = 26;
    private const float TailInset = Space.Corner + TailHalfWidth;
    public const float ScreenMargin = 12;
    private const float ShadowDrop = 10;
    private (Rect Body, Vector2 Tip, bool Tail) m_ShapedFor;
    private SKPath? m_Shape;

    /// <summary>Each component is -1, 0 or 1. A diagonal stands above or below the point, mostly to that side.</summary>
    public Vector2 Direction { get; set; } = Vector2.UnitY;
    public bool HasTail { get; set; } = true;
    public Color Color { get; set; } = Color.White;

    /// <summary>What it keeps inside, as a popup's sheet; the screen when null.</summary>
    public Node? Bounds { get; set; }

    /// <summary>Where it may stand, in screen pixels.</summary>
    public Rect Room => Bounds is { ActiveInHierarchy: true } bounds ? bounds.ScreenRect : Camera.Screen;

    /// <summary>The axis along which the tail leaves the plate.</summary>
    private int Away => Direction.Y == 0 ? 0 : 1;

    /// <summary>The room that it needs beside its point.</summary>
    public Vector2 Reach => Node.Size + new Vector2(TailLength + ScreenMargin);

    public void Place()
    {
        Node.RebuildLayout();
        var (point, half, along) = (Node.Parent!, Node.Size / 2, 1 - Away);
        // The point's own scale is the opening animation, which must not move the plate about.
        var scale = MathF.Max(0.01f, Vector2.TransformNormal(Vector2.UnitX, point.Parent!.LocalToScreen).Length());
        var margin = half[along] + ScreenMargin;
        var room = Room;
        var (before, after) = (
            (point.ScreenPosition - room.Min)[along] / scale,
            (room.Max - point.ScreenPosition)[along] / scale
        );
        var slide = Maths.Clamp(Direction[along] * (half[along] - TailInset), margin - before, after - margin);
        Node.AnchoredPosition = (Direction * (half + new Vector2(TailLength))).WithElement(
            along,
            Maths.Clamp(slide, -half[along], half[along])
        );
    }

    public override void Draw(Painter painter)
    {
        var look = (Node.Rect.Inflate(-Space.Line / 2), -Node.AnchoredPosition, HasTail);
        if (m_Shape is null || look != m_ShapedFor)
        {
            m_Shape?.Dispose();
            (m_ShapedFor, m_Shape) = (look, Shape(look.Item1, look.Item2));
        }
        painter.Canvas.Translate(0, ShadowDrop);
        painter.Canvas.DrawPath(m_Shape, painter.Fill(Palette.Night.WithAlpha(0.35f)));
        painter.Canvas.Translate(0, -ShadowDrop);
        painter.Canvas.DrawPath(m_Shape, painter.Fill(Color));
        painter.Canvas.DrawPath(m_Shape, painter.Stroke(Palette.Ink, Space.Line));
    }

    protected override void OnLateUpdate() => Place();

    private SKPath Shape(Rect body, Vector2 tip)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(Painter.ToCanvas(body), Space.Corner, Space.Corner);
        var plate = builder.Detach();
        if (!HasTail)
            return plate;
        var along = 1 - Away;
        var room = MathF.Max(0, body.Size[along] / 2 - TailInset);
        var root = (-Direction * (body.Size / 2 - new Vector2(Space.Line))).WithElement(
            along,
            Math.Clamp(tip[along], -room, room)
        );
        var spread = Vector2.Zero.WithElement(along, TailHalfWidth);
        builder.MoveTo(Painter.ToCanvas(root - spread));
        builder.LineTo(Painter.ToCanvas(tip));
        builder.LineTo(Painter.ToCanvas(root + spread));
        builder.Close();
        using (plate)
        using (var tail = builder.Detach())
            return plate.Op(tail, SKPathOp.Union);
    }
}
