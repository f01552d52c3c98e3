using SkiaSharp;

namespace Fiveside.Tests.Game;

/// <summary>
/// Home left open, as an idle game invites: its players idle, their purses fill and the sparkles twinkle, all spread
/// over the screen. Only their own areas are drawn again, and the picture stays the whole one.
/// </summary>
public sealed class HomeRedrawTests : GameTest
{
    [Fact]
    public void AnIdlingHomeDrawsOnlyTheAreasOfWhatMovesAndStillGivesTheWholePicture()
    {
        HomeScenes.Open(Game, level: 20);
        Game.GetMC<RevenueGenerationMC>().GenerateRevenue = true;
        var (width, height) = GameSession.DefaultPictureSize;
        using var partly = new BandedRenderer(width, height);
        using var wholly = new BandedRenderer(width, height);
        var (redraw, pixels, now) = (new Redraw(), new List<SKRectI>(), 0.0);
        // Sprites asked for at a new size are made on their second drawing, which draws the whole screen again.
        for (var warm = 0; warm < 3; warm++)
            wholly.Draw(Game.Stage);
        var shares = new List<double>();
        var (compared, differing, worst) = (0, 0, 0);
        for (var frame = 0; frame < 120; frame++)
        {
            Game.Tick();
            now += Game.FrameSeconds;
            if (redraw.Due(Game.Stage, now) is not { } due)
                continue;
            due.PixelsIn(width, height, pixels);
            partly.Draw(Game.Stage, pixels);
            redraw.Drawn(now);
            shares.Add(pixels.Sum(area => (double)area.Width * area.Height) / (width * height));
            if (frame % 10 != 9)
                continue;
            wholly.Draw(Game.Stage);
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
        // The first frames are whole; after them, the idling squad and what moves beside it are a few small areas,
        // where one box round them all covered nearly three quarters of the rows, and the swipe's empty trail all.
        Assert.InRange(shares.Skip(10).Average(), 0, 0.55);
        // A rounded shape that the edge of an area's margin cuts is smoothed a shade differently at its corners; the
        // rest is the whole picture's, and nothing that moved is left behind.
        Assert.InRange(worst, 0, 16);
        Assert.InRange(differing, 0, compared / 2000);
    }
}
