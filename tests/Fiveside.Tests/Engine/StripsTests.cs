using SkiaSharp;

namespace Fiveside.Tests.Engine;

public class StripsTests : StageTest
{
    // A large image painted in strips side by side must be, pixel for pixel, what one canvas over it paints: a fade, and
    // a tinted copy of an image. A drawing's shapes are not: clipped, they are smoothed a few shades apart.
    [Theory]
    [InlineData("fade", 950, 950)]
    [InlineData("fade", 1201, 1199)]
    [InlineData("tint", 800, 603)]
    public void AnImagePaintedInStripsIsTheOnePaintedInOnePiece(string what, int width, int height)
    {
        using var ball = SKImage.FromBitmap(Sprites.Get("Icon_Ball")!.Rasterise(width, height));
        using var filter = SKColorFilter.CreateBlendMode(new SKColor(0xff3fa0e0), SKBlendMode.Modulate);
        using var fade = SKShader.CreateRadialGradient(
            new(width / 2f, height / 2f),
            width / 2f,
            [new SKColor(0xffffe08a), new SKColor(0x99ffe08a), SKColors.Transparent],
            [0, 0.5f, 1],
            SKShaderTileMode.Clamp
        );
        void Draw(SKCanvas canvas)
        {
            canvas.Clear();
            using var paint = new SKPaint { IsAntialias = true };
            switch (what)
            {
                case "fade":
                    paint.Shader = fade;
                    paint.BlendMode = SKBlendMode.Src;
                    canvas.DrawRect(SKRect.Create(width, height), paint);
                    break;
                default:
                    paint.ColorFilter = filter;
                    paint.BlendMode = SKBlendMode.Src;
                    canvas.DrawImage(ball, 0, 0, SKSamplingOptions.Default, paint);
                    break;
            }
        }
        using var inStrips = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        Strips.Paint(inStrips, Draw);
        using var whole = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(whole))
            Draw(canvas);
        var unlike = UnlikePixels.Between(inStrips.Pixels, whole.Pixels, width);
        Assert.True(unlike.Count == 0, $"{unlike.Count} differ: {string.Join("; ", unlike.Take(6))}");
    }
}
