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
        var (share, worst, differing, compared) = PartialDrawing.Compare(Game, pixel, frames: 120);
        // The first frames are whole; after them, the idling squad and what moves beside it are a few small areas,
        // where one box round them all covered nearly three quarters of the rows, and the swipe's empty trail all.
        Assert.InRange(share, 0, most);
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
