using SkiaSharp;

namespace Fiveside.Workbench.Playing;

public sealed partial class GameSession
{
    private const int MaxStripWidth = 2400;
    private const int StripGap = 4;

    public (int Width, int Height) PictureSize { get; init; } = DefaultPictureSize;

    /// <summary>Each text that was too large for its place in any picture so far.</summary>
    public SortedSet<string> Overflows { get; } = new(StringComparer.Ordinal);

    public void Shot(string path)
    {
        Snapshot.Save(path, PictureSize.Width, PictureSize.Height);
        Judge(Look());
    }

    /// <summary>Frames side by side, the first now and the last that many seconds on, shrunk if they are many.</summary>
    /// <param name="area">The part of the screen to show, as in <see cref="Node.ScreenRect"/>; all of it by default.</param>
    public void Strip(string path, int frames, double seconds, Rect? area = null)
    {
        if (frames < 1)
            throw new WorkbenchException("a strip needs at least one frame");
        var shown = area ?? Camera.Screen;
        var scale = MathF.Min(PictureSize.Width / Camera.ScreenWidth, MaxStripWidth / (frames * shown.Width));
        var (cell, screen) = (Vector2.Round(shown.Size * scale), Camera.ScreenSize * scale);
        using var strip = SKSurface.Create(new SKImageInfo(frames * ((int)cell.X + StripGap) - StripGap, (int)cell.Y));
        strip.Canvas.Clear(SKColors.White);
        var start = Time.SinceStart;
        for (var frame = 0; frame < frames; frame++)
        {
            Wait(start + seconds * frame / Math.Max(1, frames - 1) - Time.SinceStart);
            using var picture = Snapshot.Take((int)screen.X, (int)screen.Y);
            strip.Canvas.DrawImage(
                picture,
                SKRect.Create(shown.X * scale, screen.Y - shown.Top * scale, cell.X, cell.Y),
                SKRect.Create(frame * (cell.X + StripGap), 0, cell.X, cell.Y),
                SKSamplingOptions.Default
            );
        }
        using var image = strip.Snapshot();
        Snapshot.Save(image, path);
        Judge(Look());
    }

    // One look at the screen serves every check of a picture.
    private void Judge(Sight sight)
    {
        Overflows.UnionWith(sight.Overflows);
        CheckHints(sight);
    }
}
