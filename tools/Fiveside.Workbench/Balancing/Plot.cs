/*
 * Draws all the charts on one image, each in a band of ChartHeight, and saves it to the path.
 * Every chart uses the same local coordinates, and the canvas moves down one band after each. The
 * days are shared by the charts and must be in ascending order, since the last one sets the
 * horizontal scale.
 */
using SkiaSharp;

namespace Fiveside.Workbench.Balancing;

/// <summary>Draws figures over days, one chart under the other.</summary>
public static class Plot
{
    private const int Width = 900;
    private const int ChartHeight = 260;
    private const int Margin = 44;

    public static void Save(string path, double[] days, params (string Title, double[] Values)[] charts)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, ChartHeight * charts.Length));
        using var face = SKTypeface.FromFile(Directory.GetFiles(Path.Combine(Content.Root, "fonts")).Order().First());
        using var font = new SKFont(face, 15);
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.MidnightBlue,
            StrokeWidth = 2.5f,
        };
        using var grid = new SKPaint { Color = SKColors.Lavender };
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        foreach (var (title, values) in charts)
        {
            // A top of at least 1 keeps a series of zeros from dividing by zero; it is drawn flat
            // along the bottom.
            var (top, bottom) = (Math.Max(values.Max(), 1), ChartHeight - Margin / 2f);
            // Canvas y grows downwards, so the value is subtracted: 0 lands at 238 and top at 44,
            // while x runs from 44 to 856.
            SKPoint At(double day, double value) =>
                new(
                    (float)(Margin + day / days[^1] * (Width - 2 * Margin)),
                    (float)(bottom - value / top * (bottom - Margin))
                );
            for (var day = 0; day <= days[^1]; day++)
            {
                canvas.DrawLine(At(day, 0), At(day, top), grid);
                canvas.DrawText($"{day}", At(day, 0).X, ChartHeight - 4, SKTextAlign.Center, font, ink);
            }
            canvas.DrawText($"{title} (0 to {top:0.#}), by day", Margin, Margin - 10, SKTextAlign.Left, font, ink);
            canvas.DrawPoints(SKPointMode.Polygon, [.. days.Zip(values, At)], ink);
            canvas.Translate(0, ChartHeight);
        }
        using var image = surface.Snapshot();
        Snapshot.Save(image, path);
    }
}
