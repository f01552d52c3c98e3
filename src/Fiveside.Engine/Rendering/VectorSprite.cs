using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>A sprite from an SVG drawing, in its own colours or recoloured.</summary>
internal sealed record VectorSprite(Drawing Drawing, (Color First, Color Second, Color Third)? Colors = null) : Sprite
{
    public override Vector2 Size => Drawing.Size;
    public override Vector2 Origin => Drawing.Corner == Vector2.Zero ? base.Origin : -Drawing.Corner;

    public override Sprite Recoloured(Color first, Color? second = null, Color? third = null) =>
        Colors is null && Drawing.HasPlaceholders
            ? this with
            {
                Colors = (first, second ?? first, third ?? second ?? first),
            }
            : this;

    // Compositing is linear, so the drawing minus the same drawing with black placeholders holds, in its red, green and
    // blue, how much of each placeholder every pixel shows. A new colouring costs a pass over the pixels and no parsing.
    internal override SKBitmap Rasterise(int width, int height)
    {
        var bitmap = Render(Drawing.Picture, width, height);
        if (Colors is not var (first, second, third))
            return bitmap;
        using var blank = Render(Drawing.WithoutPlaceholders, width, height);
        var (red, blue) = bitmap.ColorType == SKColorType.Bgra8888 ? (2, 0) : (0, 2);
        var pixels = bitmap.GetPixelSpan();
        var rest = blank.GetPixelSpan();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            int a = pixels[i + red] - rest[i + red],
                b = pixels[i + 1] - rest[i + 1],
                c = pixels[i + blue] - rest[i + blue];
            if ((a | b | c) == 0)
                continue;
            float most = pixels[i + 3];
            pixels[i + red] = (byte)Math.Clamp(rest[i + red] + a * first.R + b * second.R + c * third.R, 0, most);
            pixels[i + 1] = (byte)Math.Clamp(rest[i + 1] + a * first.G + b * second.G + c * third.G, 0, most);
            pixels[i + blue] = (byte)Math.Clamp(rest[i + blue] + a * first.B + b * second.B + c * third.B, 0, most);
        }
        return bitmap;
    }

    private SKBitmap Render(SKPicture picture, int width, int height) => Paint(width, height, canvas =>
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
}
