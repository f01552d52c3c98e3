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

    public override bool AddLook(ref HashCode look)
    {
        look.Add(goal.Bulge);
        return base.AddLook(ref look);
    }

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
        Net(painter, Strands, Meshes, Face.FarSide);
        Net(painter, Meshes, Meshes, Face.Back);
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
        Net(painter, Meshes, Strands, Face.Roof);
        Net(painter, Strands, Meshes, Face.NearSide);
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

    /// <summary>A point of one of the net's faces, by fractions across it.</summary>
    private SKPoint On(Face face, float u, float v) =>
        face switch
        {
            Face.FarSide => Side(FarPost, u, v),
            Face.Back => Side(Maths.Lerp(FarPost, NearPost, u), 1, v),
            Face.Roof => Side(Maths.Lerp(FarPost, NearPost, u), v, 1),
            _ => Side(NearPost, u, v),
        };

    // A face is named rather than handed over as a function: the net is drawn on every frame it is in view, and a
    // function made for each face allocated on each of them.
    private void Net(Painter painter, int columns, int rows, Face face)
    {
        Trace(
            painter,
            painter.Fill(s_Shade.WithAlpha(0.12f)),
            On(face, 0, 0),
            On(face, 1, 0),
            On(face, 1, 1),
            On(face, 0, 1)
        );
        Cords(painter, columns, rows, face, across: false);
        Cords(painter, rows, columns, face, across: true);
    }

    private void Cords(Painter painter, int count, int knots, Face face, bool across)
    {
        Span<SKPoint> cord = stackalloc SKPoint[knots + 1];
        for (var i = 0; i <= count; i++)
        {
            for (var knot = 0; knot <= knots; knot++)
            {
                var (u, v) = ((float)i / count, (float)knot / knots);
                cord[knot] = across ? On(face, v, u) : On(face, u, v);
            }
            Trace(painter, painter.Stroke(s_Cord, 2.6f), cord);
        }
    }

    private enum Face
    {
        FarSide,
        Back,
        Roof,
        NearSide,
    }

    private static void Bar(Painter painter, float width, params ReadOnlySpan<SKPoint> points)
    {
        Trace(painter, painter.Stroke(Palette.Ink, width + 2 * Space.ThinLine), points);
        Trace(painter, painter.Stroke(Color.White, width), points);
    }
}
