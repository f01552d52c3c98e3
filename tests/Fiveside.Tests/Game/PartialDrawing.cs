using SkiaSharp;

namespace Fiveside.Tests.Game;

/// <summary>A screen drawn as the window draws it, only what is due, beside the whole picture drawn at the same moments.</summary>
internal static class PartialDrawing
{
    /// <returns>
    /// The share of the picture painted in a frame after the first ten, which are whole, and of the pictures compared
    /// every tenth frame: the pixels compared, those that differ and the most that one differs by in a channel.
    /// </returns>
    public static (double Share, int Worst, int Differing, int Compared) Compare(
        GameSession game,
        float pixel,
        int frames
    )
    {
        var (width, height) = GameSession.DefaultPictureSize;
        using var partly = new BandedRenderer(width, height);
        using var wholly = new BandedRenderer(width, height);
        var (redraw, pixels, now) = (new Redraw { PixelSize = pixel }, new List<SKRectI>(), 0.0);
        // Sprites asked for at a new size are made on their second drawing, which draws the whole screen again.
        for (var warm = 0; warm < 3; warm++)
            wholly.Draw(game.Stage);
        var shares = new List<double>();
        var (compared, differing, worst) = (0, 0, 0);
        for (var frame = 0; frame < frames; frame++)
        {
            game.Tick();
            now += game.FrameSeconds;
            if (redraw.Due(game.Stage, now) is not { } due)
            {
                shares.Add(0);
                continue;
            }
            due.PixelsIn(width, height, pixels);
            var copies = SpriteCache.CopiesMade;
            partly.Draw(game.Stage, pixels);
            redraw.Drawn(now);
            shares.Add(pixels.Sum(area => (double)area.Width * area.Height) / (width * height));
            if (frame % 10 != 9)
                continue;
            wholly.Draw(game.Stage);
            // A sprite first drawn scaled is copied at its size for the drawings after: the two differ by a shade, and
            // the window's next frame draws the whole screen again for it.
            if (SpriteCache.CopiesMade != copies)
                continue;
            compared += width * height;
            foreach (var (a, b) in partly.Pixels.Pixels.Zip(wholly.Pixels.Pixels))
                if (a != b)
                    (differing, worst) = (
                        differing + 1,
                        Math.Max(
                            worst,
                            Math.Max(
                                Math.Abs(a.Red - b.Red),
                                Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))
                            )
                        )
                    );
        }
        return (shares.Skip(10).Average(), worst, differing, compared);
    }
}
