using System.Diagnostics;
using SkiaSharp;

namespace Fiveside.Engine.Ui;

/// <summary>
/// Rays from the middle of its square, fading outwards: the effects' drawing of rays, drawn as shapes in the place of
/// the picture its sprite holds. Turned, a picture costs a blend of several of its pixels for every pixel drawn, and
/// rays cover much of the screen. Held at one size, the fade is copied pixel for pixel from an image made once, through
/// the rays' shape, which costs a fraction of shading it afresh.
/// </summary>
public sealed class RayFan : Image
{
    // Its fades are made and kept by how often it is drawn.
    internal override bool AsksForImages => false;

    // As in the drawing: a dozen wedges 14.4 degrees wide, reaching the edge of the square, opaque at the middle, at
    // 60% halfway out and clear at the edge.
    private const int Rays = 12;
    private const float HalfWidth = 7.21f * MathF.PI / 180;
    private const int AsksBeforeMaking = 2;

    // A screen shows a fade or two, a few megabytes at the window's size; every screen visited in turn kept 30-40 MB
    // of them under a larger budget, a tenth of the game's memory, for fades made again in a frame or two.
    public const long DefaultBudgetBytes = 8 << 20;
    private const int MostAsked = 64;
    private static readonly float[] s_FadeStops = [0, 0.5f, 1];
    private static readonly float[] s_FadeAlphas = [1, 0.6f, 0];
    private static readonly SKSamplingOptions s_Exact = new(SKFilterMode.Nearest);
    private static readonly ImageShelf<(int Side, SKColor Color)> s_Fades = new(AsksBeforeMaking, MostAsked);

    // The fades' count of uses as the last frame began, and as this one did: a fade used since the first is on screen.
    private static (long Last, long This) s_FramesBegan;
    private static int s_Made;
    private static long s_MakingTicks;

    // Where asks count once a frame (see SpriteCache.AsksCountOnceAFrame): the fades asked for since the frame began,
    // and in the frame before.
    private static HashSet<(int Side, SKColor Color)> s_AskedThisFrame = [];
    private static HashSet<(int Side, SKColor Color)> s_AskedLastFrame = [];

    private readonly SKPaint m_Fade = new();
    private SKRect m_PathFor;
    private SKPath? m_Path;
    private (SKRect, Color) m_ShadeFor;
    private SKShader? m_Shade;

    /// <summary>What the fades kept may take before those used longest ago go, apart from the sprite cache.</summary>
    public static long BudgetBytes { get; set; } = DefaultBudgetBytes;

    /// <summary>What the fades kept take, in bytes: they are bounded apart from the sprite cache.</summary>
    public static long FadeBytes => s_Fades.Bytes;

    /// <summary>How many fades have been made since the game began, and the time that took.</summary>
    public static (int Count, TimeSpan Time) Made => (s_Made, Stopwatch.GetElapsedTime(0, s_MakingTicks));

    /// <summary>A frame begins to be drawn: the fades that the last one and this one draw are kept past the budget.</summary>
    internal static void FrameBegins()
    {
        s_FramesBegan = (s_FramesBegan.This, s_Fades.Uses);
        (s_AskedLastFrame, s_AskedThisFrame) = (s_AskedThisFrame, s_AskedLastFrame);
        s_AskedThisFrame.Clear();
    }

    // The wedges reach the edge of its square and no further, and the square lies in the middle of its rectangle.
    public override bool StaysInCircle => Sprite is null || Sprite.Size.X == Sprite.Size.Y;

    // Opaque at the middle, 60% halfway out and clear at the rim: their turning shows halfway out.
    public override float TurningShowsAt => 0.5f;

    // Drawn its own way, it still depends on nothing but what an image does.
    public override bool AddLook(ref HashCode look) => base.AddLook(ref look);

    public override void Draw(Painter painter)
    {
        if (Sprite is null || !(Color.A > 0) || !(FillAmount > 0))
            return;
        var canvas = painter.Canvas;
        var square = painter.Bounds.AspectFit(new(Sprite.Size.X, Sprite.Size.Y));
        if (square.Width <= 0 || canvas.QuickReject(square))
            return;
        var matrix = canvas.TotalMatrix;
        var (across, down) = (new Vector2(matrix.ScaleX, matrix.SkewY), new Vector2(matrix.SkewX, matrix.ScaleY));
        var side = (int)MathF.Round(across.Length() * square.Width);
        // Squashed or slanted, the fade is no longer round, so it is shaded where it lands.
        var round =
            MathF.Abs(across.Length() - down.Length()) * square.Width < 1
            && MathF.Abs(Vector2.Dot(across, down)) < 1e-3f * across.LengthSquared();
        if (!round || FadeOf(side, Color.ToSkia()) is not { } fade)
        {
            canvas.DrawPath(Fan(square), painter.Fill(Shade(square)));
            return;
        }
        // The fade is round, so it is copied upright, whichever way the rays are turned.
        var middle = matrix.MapPoint(square.MidX, square.MidY);
        m_Fade.Color = SKColors.White.WithAlpha((byte)Math.Clamp(MathF.Round(painter.Alpha * 255), 0, 255));
        canvas.Save();
        canvas.ClipPath(Fan(square), antialias: true);
        canvas.ResetMatrix();
        canvas.DrawImage(fade, MathF.Round(middle.X - side / 2f), MathF.Round(middle.Y - side / 2f), s_Exact, m_Fade);
        canvas.Restore();
    }

    /// <summary>
    /// The fade, in pixels, once asked for often enough at one size and colour; null until then. In a window an ask
    /// counts once a frame, and only in a frame after one that asked for that size too, as the sprite cache's sized
    /// copies do: rays popping in pass through a new size every frame, and the next goal's rays passed through the same
    /// sizes again, so each of those frames made a fade of a megabyte or more (10-15 ms) that was drawn once.
    /// </summary>
    private static SKImage? FadeOf(int side, SKColor color)
    {
        if (side < 2 || side > 4096)
            return null;
        var key = (side, color);
        var counts = !SpriteCache.AsksCountOnceAFrame || s_AskedThisFrame.Add(key) && s_AskedLastFrame.Contains(key);
        if (s_Fades.Find(key, out var isDue, counts) is { } fade)
            return fade;
        if (!isDue)
            return null;
        // The fade being made counts, so that what is kept stays within the budget (a screen's rays of 2,400 units, some
        // 6 MB, came on top of it); only the fades drawn in this frame or the last, which the screen still shows, may
        // take it past, since dropping one of them would have it made again a frame later.
        var bytes = 4L * side * side;
        if (s_Fades.Bytes + bytes > BudgetBytes)
            s_Fades.DropOldest(s_Fades.Bytes + bytes - BudgetBytes / 2, sparing: s_FramesBegan.Last);
        var started = Stopwatch.GetTimestamp();
        var made = Paint(side, color);
        s_Made++;
        s_MakingTicks += Stopwatch.GetTimestamp() - started;
        return s_Fades.Keep(key, made, bytes);
    }

    private static SKImage Paint(int side, SKColor color)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var shade = Shading(SKRect.Create(side, side), color))
        {
            Strips.Paint(bitmap, canvas =>
            {
                using var paint = new SKPaint { Shader = shade, BlendMode = SKBlendMode.Src };
                canvas.DrawRect(SKRect.Create(side, side), paint);
            });
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private SKPath Fan(SKRect square)
    {
        if (m_Path is not null && square == m_PathFor)
            return m_Path;
        var (middle, reach) = (new SKPoint(square.MidX, square.MidY), square.Width / 2);
        using var builder = new SKPathBuilder();
        for (var ray = 0; ray < Rays; ray++)
        {
            var angle = ray * 2 * MathF.PI / Rays;
            builder.MoveTo(middle);
            builder.LineTo(middle + Towards(angle - HalfWidth, reach));
            builder.LineTo(middle + Towards(angle + HalfWidth, reach));
            builder.Close();
        }
        m_Path?.Dispose();
        m_PathFor = square;
        return m_Path = builder.Detach();
    }

    // Up the screen first, as in the drawing; the canvas has y down.
    private static SKPoint Towards(float angle, float reach) =>
        new(MathF.Sin(angle) * reach, -MathF.Cos(angle) * reach);

    private SKShader Shade(SKRect square)
    {
        if (m_Shade is not null && m_ShadeFor == (square, Color))
            return m_Shade;
        m_Shade?.Dispose();
        m_ShadeFor = (square, Color);
        return m_Shade = Shading(square, Color.ToSkia());
    }

    private static SKShader Shading(SKRect square, SKColor color) =>
        SKShader.CreateRadialGradient(
            new(square.MidX, square.MidY),
            square.Width / 2,
            [.. s_FadeAlphas.Select(alpha => color.WithAlpha((byte)MathF.Round(color.Alpha * alpha)))],
            s_FadeStops,
            SKShaderTileMode.Clamp
        );
}
