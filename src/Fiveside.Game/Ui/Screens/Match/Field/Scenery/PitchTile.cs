using SkiaSharp;

namespace Fiveside.Game.Ui.Screens.Match.Field.Scenery;

/// <summary>A length of pitch: a mown stripe and the touchlines, to the right of its node.</summary>
public class PitchTile : PerspectiveGraphic
{
    protected const float Length = FieldScroll.DistanceBetweenFields * Pitch.FieldUnit;

    /// <summary>Below the screen at every zoom.</summary>
    protected const float Foot = -13;
    private const float LineWidth = 9;
    private const int ArcSteps = 36;

    /// <summary>A circle on the grass is seen this much flatter.</summary>
    private const float Foreshortening = 0.56f;
    private static readonly Color s_Chalk = Color.Hex("#e4f8e2");
    private static readonly Color s_Stripe = Palette.Ink.WithAlpha(0.075f);

    /// <summary>The opacity of its own markings.</summary>
    public float Strength { get; set; } = 1;

    public override bool AddLook(ref HashCode look)
    {
        look.Add(Strength);
        return base.AddLook(ref look);
    }

    public override void Draw(Painter painter)
    {
        Patch(painter, s_Stripe, 0, Length / 2);
        foreach (var y in (ReadOnlySpan<float>)[Pitch.FarTouchline, Pitch.NearTouchline])
            painter.Canvas.DrawLine(At(0, y), At(Length, y), painter.Stroke(s_Chalk, LineWidth * Pitch.ScaleAt(y)));
    }

    protected SKPaint Chalk(Painter painter) => painter.Stroke(s_Chalk.WithAlpha(Strength), LineWidth);

    protected void Patch(Painter painter, Color color, float from, float to) =>
        Trace(
            painter,
            painter.Fill(color),
            At(from, Pitch.Horizon),
            At(to, Pitch.Horizon),
            At(to, Foot),
            At(from, Foot)
        );

    /// <summary>Part of a circle about a point; angles are turns, anticlockwise from the right.</summary>
    protected void Arc(Painter painter, Vector2 center, float radius, float from = 0, float to = 1)
    {
        Span<SKPoint> points = stackalloc SKPoint[ArcSteps + 1];
        for (var i = 0; i <= ArcSteps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * Maths.Lerp(from, to, (float)i / ArcSteps));
            points[i] = At(center.X + radius * cos, center.Y + MathF.Abs(radius) * Foreshortening * sin);
        }
        Trace(painter, Chalk(painter), points);
    }

    protected void Spot(Painter painter, float along) =>
        painter.Canvas.DrawOval(At(along, Pitch.Lane), new(22, 12), painter.Fill(s_Chalk.WithAlpha(Strength)));
}
