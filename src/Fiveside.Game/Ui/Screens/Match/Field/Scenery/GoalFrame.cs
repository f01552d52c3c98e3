using SkiaSharp;

namespace Fiveside.Game.Ui.Screens.Match.Field.Scenery;

/// <summary>Half of a goal: the posts and net behind the play, or those in front of it.</summary>
public sealed class GoalFrame(GoalSlot goal, bool isFront) : PerspectiveGraphic
{
    public const float FarPost = 0;
    public const float NearPost = -4.3f;
    public const float Height = 4.5f;
    public const float Depth = 2.1f;
    private const float RoofDepth = 1.5f;
    private const float PostWidth = 17;
    private const int Meshes = 9;
    private const int Strands = 4;

    private static readonly Color s_Cord = Color.White.WithAlpha(0.72f);
    private static readonly Color s_Shade = Palette.Ink.WithAlpha(0.2f);

    protected override Node Anchor => goal.Node;

    public override void Draw(Painter painter)
    {
        if (isFront)
            DrawFront(painter);
        else
            DrawBack(painter);
    }

    private void DrawBack(Painter painter)
    {
        Trace(
            painter,
            painter.Fill(s_Shade),
            Side(FarPost, 0, 0),
            Side(FarPost, 1, 0),
            Side(NearPost, 1, 0),
            Side(NearPost, 0, 0)
        );
        Net(painter, Strands, Meshes, (u, v) => Side(FarPost, u, v));
        Net(painter, Meshes, Meshes, (u, v) => Side(Maths.Lerp(FarPost, NearPost, u), 1, v));
        Bar(
            painter,
            PostWidth * 0.4f,
            Side(FarPost, 0, 1),
            Side(FarPost, 1, 1),
            Side(FarPost, 1, 0),
            Side(NearPost, 1, 0)
        );
        Bar(painter, PostWidth * Pitch.ScaleAt(FarPost), Side(FarPost, 0, 0), Side(FarPost, 0, 1));
    }

    private void DrawFront(Painter painter)
    {
        Net(painter, Meshes, Strands, (u, v) => Side(Maths.Lerp(FarPost, NearPost, u), v, 1));
        Net(painter, Strands, Meshes, (u, v) => Side(NearPost, u, v));
        Bar(
            painter,
            PostWidth * 0.5f,
            Side(NearPost, 0, 1),
            Side(NearPost, 1, 1),
            Side(NearPost, 1, 0),
            Side(NearPost, 0, 0)
        );
        Bar(painter, PostWidth, Side(FarPost, 0, 1), Side(NearPost, 0, 1), Side(NearPost, 0, 0));
    }

    /// <summary>A point of the goal's cross-section, by fractions of its depth and height. The back swells when a shot hits it.</summary>
    private SKPoint Side(float y, float back, float up)
    {
        var slack = MathF.Sin(MathF.PI * up) * MathF.Sin(MathF.PI * Maths.InverseLerp(FarPost, NearPost, y));
        return At(goal.Way * back * (Maths.Lerp(Depth, RoofDepth, up) + goal.Bulge * slack), y, up * Height);
    }

    private static void Net(Painter painter, int columns, int rows, Func<float, float, SKPoint> point)
    {
        Trace(painter, painter.Fill(s_Shade.WithAlpha(0.12f)), point(0, 0), point(1, 0), point(1, 1), point(0, 1));
        Cords(painter, columns, rows, point);
        Cords(painter, rows, columns, (u, v) => point(v, u));
    }

    private static void Cords(Painter painter, int count, int knots, Func<float, float, SKPoint> point)
    {
        Span<SKPoint> cord = stackalloc SKPoint[knots + 1];
        for (var i = 0; i <= count; i++)
        {
            for (var knot = 0; knot <= knots; knot++)
                cord[knot] = point((float)i / count, (float)knot / knots);
            Trace(painter, painter.Stroke(s_Cord, 2.6f), cord);
        }
    }

    private static void Bar(Painter painter, float width, params ReadOnlySpan<SKPoint> points)
    {
        Trace(painter, painter.Stroke(Palette.Ink, width + 2 * Space.ThinLine), points);
        Trace(painter, painter.Stroke(Color.White, width), points);
    }
}
