using SkiaSharp;

namespace Fiveside.Tests.Game;

/// <summary>
/// Home left open, as an idle game invites: its players idle, their purses fill and the sparkles twinkle, all spread
/// over the screen. Only their own areas are drawn again, and the picture stays the whole one.
/// </summary>
public sealed class HomeRedrawTests : GameTest
{
    private static (int Width, int Height) Size => GameSession.DefaultPictureSize;

    // Without a pixel, every motion is drawn; with one, what moves less than a pixel stands as it was drawn, and any
    // drawing shows it so, whole or in part.
    [Theory]
    [InlineData(0, 0.55)]
    [InlineData(Camera.ScreenWidth / 540, 0.2)]
    public void AnIdlingHomeDrawsOnlyTheAreasOfWhatMovesAndStillGivesTheWholePicture(float pixel, double most)
    {
        Assert.Equal(540, Size.Width);
        HomeScenes.Open(Game, level: 20);
        Game.GetMC<RevenueGenerationMC>().GenerateRevenue = true;
        var (width, height) = Size;
        using var partly = new BandedRenderer(width, height);
        using var wholly = new BandedRenderer(width, height);
        var (redraw, pixels, now) = (new Redraw { PixelSize = pixel }, new List<SKRectI>(), 0.0);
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
        Assert.InRange(shares.Skip(10).Sum() / 110, 0, most);
        // A rounded shape that the edge of an area's margin cuts is smoothed a shade differently at its corners; the
        // rest is the whole picture's, and nothing that moved is left behind.
        Assert.InRange(worst, 0, 16);
        Assert.InRange(differing, 0, compared / 2000);
    }

    [Fact]
    public void FiguresThatMoveLessThanAPixelStillMoveOn()
    {
        HomeScenes.Open(Game, level: 20);
        var redraw = new Redraw { PixelSize = Camera.ScreenWidth / Size.Width };
        var figures = Game
            .Stage.Root.FindAll<SkeletonGraphic>()
            .Where(figure => figure.Node.ActiveInHierarchy)
            .ToList();
        Assert.NotEmpty(figures);
        var (drawnAgain, held, now) = (new HashSet<SkeletonGraphic>(), 0, 0.0);
        for (var frame = 0; frame < 240; frame++)
        {
            Game.Tick();
            now += Game.FrameSeconds;
            var due = redraw.Due(Game.Stage, now);
            held += figures.Count(figure => figure.HoldsShown);
            if (due is null)
                continue;
            foreach (var figure in figures)
                if (
                    !figure.HoldsShown
                    && figure.Reaches(figure.Node.LocalToScreen, out var reach)
                    && due.Overlaps(reach)
                )
                    drawnAgain.Add(figure);
            redraw.Drawn(now);
        }
        // Most frames, a figure stands as drawn; over four seconds, each is drawn again where it now stands.
        Assert.InRange(held, figures.Count * 240 / 2, figures.Count * 240);
        Assert.Equal(figures.Count, drawnAgain.Count);
    }
}
