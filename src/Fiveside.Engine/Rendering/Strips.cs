using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>
/// Paints a large bitmap in strips of rows, side by side on the processor's cores, where each pixel is shaded on its own:
/// a gradient filling the whole bitmap, or an image copied through a colour filter. Each strip's canvas spans the whole
/// bitmap and is clipped to its rows, so that every pixel is shaded at its own place. Not for shapes: under a clip that
/// cuts them, their edges are smoothed another way, a few shades apart, even far from the cut. A fade of rays 1,200
/// pixels square took 21 ms, on the main thread, in the frame that runs the start's next steps.
/// </summary>
internal static class Strips
{
    // A strip's least share of the pixels: below it, handing a strip to another core costs more than it saves.
    private const int LeastPixels = 96 * 1024;
    private const int MostStrips = 8;

    /// <param name="draw">Called once a strip, on whichever thread paints it, with a canvas clipped to the strip.</param>
    public static void Paint(SKBitmap bitmap, Action<SKCanvas> draw)
    {
        var strips = (int)
            Math.Clamp(
                (long)bitmap.Width * bitmap.Height / LeastPixels,
                1,
                Math.Min(MostStrips, Environment.ProcessorCount)
            );
        if (strips == 1)
        {
            using var canvas = new SKCanvas(bitmap);
            draw(canvas);
            return;
        }
        var rows = Maths.CeilToInt((float)bitmap.Height / strips);
        var (info, pixels, rowBytes) = (bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        Parallel.For(0, strips, strip =>
        {
            // A canvas of the same kind as over the bitmap itself, over the same pixels.
            using var rowsOf = new SKBitmap();
            rowsOf.InstallPixels(info, pixels, rowBytes);
            using var canvas = new SKCanvas(rowsOf);
            canvas.ClipRect(SKRect.Create(0, strip * rows, info.Width, Math.Min(rows, info.Height - strip * rows)));
            draw(canvas);
        });
    }
}
