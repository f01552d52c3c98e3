using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>A picture that can be drawn sharp at any size. Sprites that look the same are equal.</summary>
public abstract record Sprite
{
    /// <summary>The size it was drawn at, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Where it hangs on a bone, from its top left: its middle, or the 0,0 of a viewBox that starts elsewhere.</summary>
    public virtual Vector2 Origin => Size / 2;

    /// <summary>Replaces the pure reds, greens and blues of the drawing, keeping their shades.</summary>
    public virtual Sprite Recoloured(Color first, Color? second = null, Color? third = null) => this;

    public Sprite Greyed() => new GreySprite(this);

    /// <summary>This sprite with another centred over it, scaled and then shifted (y up).</summary>
    public Sprite Under(Sprite top, float scale = 1, Vector2 shift = default) =>
        new StackedSprite(this, top, scale, shift);

    /// <summary>The colour at a point given in fractions from the bottom left, clamped to the picture.</summary>
    public Color ReadPixel(Vector2 fraction)
    {
        using var pixels = SpriteCache.Get(this, 1).PeekPixels();
        var color = pixels.GetPixelColor(
            Math.Clamp((int)(fraction.X * pixels.Width), 0, pixels.Width - 1),
            Math.Clamp((int)((1 - fraction.Y) * pixels.Height), 0, pixels.Height - 1)
        );
        return Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);
    }

    /// <summary>A new bitmap of it, which the caller disposes.</summary>
    internal abstract SKBitmap Rasterise(int width, int height);

    private protected static SKBitmap Paint(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }

    private sealed record GreySprite(Sprite Source) : Sprite
    {
        public override Vector2 Size => Source.Size;

        internal override SKBitmap Rasterise(int width, int height)
        {
            var bitmap = Source.Rasterise(width, height);
            var pixels = bitmap.GetPixelSpan();
            for (var i = 0; i < pixels.Length; i += 4)
                pixels.Slice(i, 3).Fill((byte)((pixels[i] + 2 * pixels[i + 1] + pixels[i + 2]) / 4));
            return bitmap;
        }
    }

    private sealed record StackedSprite(Sprite Bottom, Sprite Top, float Scale, Vector2 Shift) : Sprite
    {
        public override Vector2 Size => Bottom.Size;

        public override Sprite Recoloured(Color first, Color? second = null, Color? third = null) =>
            this with
            {
                Bottom = Bottom.Recoloured(first, second, third),
                Top = Top.Recoloured(first, second, third),
            };

        internal override SKBitmap Rasterise(int width, int height)
        {
            var zoom = width / Size.X;
            var size = Vector2.Max(Top.Size * Scale * zoom, Vector2.One);
            var bitmap = Bottom.Rasterise(width, height);
            using var top = Top.Rasterise((int)size.X, (int)size.Y);
            using var image = SKImage.FromBitmap(top);
            using var canvas = new SKCanvas(bitmap);
            canvas.DrawImage(
                image,
                (width - top.Width) / 2f + Shift.X * zoom,
                (height - top.Height) / 2f - Shift.Y * zoom,
                SKSamplingOptions.Default
            );
            return bitmap;
        }
    }
}
