using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>What a graphic draws with. The canvas has its origin on the node's pivot and, unlike the tree, y down.</summary>
public sealed class Painter
{
    private const int MaxTints = 256;
    private static readonly SKSamplingOptions s_Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions s_Exact = new(SKFilterMode.Nearest);
    private static readonly Dictionary<SKColor, SKColorFilter> s_Tints = [];
    private readonly SKPaint m_Shape = new() { StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint m_Image = new();

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The node's rectangle.</summary>
    public SKRect Bounds { get; internal set; }

    /// <summary>The opacity inherited from the tree; the methods here apply it.</summary>
    public float Alpha { get; internal set; }

    /// <summary>Set when an image has been drawn through a colour filter since it was last cleared.</summary>
    internal bool Filtered { get; set; }

    /// <summary>How sprites mix with what is behind them, until the graphic has finished.</summary>
    public SKBlendMode Blend { get; set; } = SKBlendMode.SrcOver;

    public static SKPoint ToCanvas(Vector2 point) => new(point.X, -point.Y);

    public static SKRect ToCanvas(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    /// <summary>A shared paint, good until the next call.</summary>
    public SKPaint Fill(Color color) => Shape(color, SKPaintStyle.Fill, 0, null);

    public SKPaint Fill(SKShader shader) => Shape(Color.White, SKPaintStyle.Fill, 0, shader);

    public SKPaint Stroke(Color color, float width) => Shape(color, SKPaintStyle.Stroke, width, null);

    public void Draw(Sprite sprite, SKRect target) => Draw(sprite, target, Color.White);

    public void Draw(Sprite sprite, SKRect target, Color tint)
    {
        var zoom = new Vector2(MathF.Abs(target.Width), MathF.Abs(target.Height)) / sprite.Size;
        if (!(tint.A > 0) || Canvas.QuickReject(target))
            return;
        var opaque = tint.WithAlpha(1).ToSkia();
        if (CopiedAsItIs(sprite, target, tint))
            return;
        var scale = ScaleFor(zoom);
        if (opaque != SKColors.White && SpriteCache.Tinted(sprite, scale, opaque) is { } tinted)
            Canvas.DrawImage(tinted, target, s_Smooth, ImagePaint(Color.White.WithAlpha(tint.A)));
        else
            Canvas.DrawImage(SpriteCache.Get(sprite, scale), target, s_Smooth, ImagePaint(tint));
    }

    // Upright, unmirrored and large, a sprite is copied pixel for pixel from an image of exactly its size, on whole
    // pixels, which costs a fraction of sampling a scaled one.
    private bool CopiedAsItIs(Sprite sprite, SKRect target, Color tint)
    {
        var matrix = Canvas.TotalMatrix;
        if (
            matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 }
            || target is not { Width: > 0, Height: > 0 }
        )
            return false;
        var pixels = matrix.MapRect(target);
        var (width, height) = ((int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height));
        if (SpriteCache.AtSize(sprite, width, height, tint.WithAlpha(1).ToSkia()) is not { } copy)
            return false;
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.DrawImage(
            copy,
            MathF.Round(pixels.Left),
            MathF.Round(pixels.Top),
            s_Exact,
            ImagePaint(Color.White.WithAlpha(tint.A))
        );
        Canvas.Restore();
        return true;
    }

    /// <summary>Stretches the middle of a sprite and keeps its border as drawn.</summary>
    public void DrawSliced(Sprite sprite, SKRect target, Insets border, Color tint)
    {
        var image = Rasterise(sprite, Vector2.One);
        var pixels = image.Width / sprite.Size.X;
        var middle = new SKRect(
            border.Left * pixels,
            border.Top * pixels,
            image.Width - border.Right * pixels,
            image.Height - border.Bottom * pixels
        );
        Canvas.Save();
        Canvas.Scale(1 / pixels);
        Canvas.DrawImageNinePatch(
            image,
            SKRectI.Round(middle),
            SKMatrix.CreateScale(pixels, pixels).MapRect(target),
            SKFilterMode.Linear,
            ImagePaint(tint)
        );
        Canvas.Restore();
    }

    internal static SKPath Polygon(IEnumerable<Vector2> fractions, SKRect within)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(
            [
                .. fractions.Select(p => new SKPoint(
                    within.Left + p.X * within.Width,
                    within.Bottom - p.Y * within.Height
                )),
            ],
            true
        );
        return builder.Detach();
    }

    private SKImage Rasterise(Sprite sprite, Vector2 zoom) => SpriteCache.Get(sprite, ScaleFor(zoom));

    // Pixels per canvas unit of the sprite, where the canvas puts it.
    private float ScaleFor(Vector2 zoom)
    {
        var matrix = Canvas.TotalMatrix;
        var across = new Vector2(matrix.ScaleX, matrix.SkewY).Length() * zoom.X;
        var down = new Vector2(matrix.SkewX, matrix.ScaleY).Length() * zoom.Y;
        return MathF.Max(across, down);
    }

    private SKPaint Shape(Color color, SKPaintStyle style, float width, SKShader? shader)
    {
        (m_Shape.Color, m_Shape.Style, m_Shape.StrokeWidth, m_Shape.Shader) = (
            color.ToSkia(Alpha),
            style,
            width,
            shader
        );
        m_Shape.IsAntialias = true;
        return m_Shape;
    }

    private SKPaint ImagePaint(Color tint)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        m_Image.Color = Color.White.ToSkia(Alpha * tint.A);
        m_Image.ColorFilter = opaque == SKColors.White ? null : TintFilter(opaque);
        Filtered |= m_Image.ColorFilter is not null;
        m_Image.BlendMode = Blend;
        return m_Image;
    }

    private static SKColorFilter TintFilter(SKColor tint)
    {
        if (s_Tints.TryGetValue(tint, out var filter))
            return filter;
        if (s_Tints.Count == MaxTints)
            s_Tints.Clear();
        return s_Tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
