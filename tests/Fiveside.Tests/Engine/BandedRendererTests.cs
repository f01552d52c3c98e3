using SkiaSharp;

namespace Fiveside.Tests.Engine;

public class BandedRendererTests : StageTest
{
    [Fact]
    public void EveryFrameMatchesThePictureDrawnInOnePiece()
    {
        var ball = Root.Add(Picture("Icon_Ball", 900));
        using var renderer = new BandedRenderer(271, 483);
        // Upright and drawn twice at one size, the ball is then copied pixel for pixel by both.
        renderer.Draw(Stage);
        for (var frame = 0; frame < 20; frame++)
        {
            ball.Node.PoseRotation = frame * 17;
            renderer.Draw(Stage);
            using var image = Snapshot.Take(271, 483);
            using var whole = SKBitmap.FromImage(image);
            var unlike = whole
                .Pixels.Zip(renderer.Pixels.Pixels)
                .Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 16);
            Assert.InRange(unlike, 0, 50);
        }
    }

    // The costliest band is handed out first; bands that took as long keep their order down the screen, as all of them do
    // before anything was painted, and a band left out of a frame stays out.
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, new long[] { 0, 0, 0, 0 }, new[] { 0, 1, 2, 3 })]
    [InlineData(new[] { 0, 1, 2, 3 }, new long[] { 1, 5, 2, 5 }, new[] { 1, 3, 2, 0 })]
    [InlineData(new[] { 0, 1, 2, 3 }, new long[] { 9, 1, 1, 30 }, new[] { 3, 0, 1, 2 })]
    [InlineData(new[] { 0, 2, 3 }, new long[] { 5, 90, 7, 7 }, new[] { 2, 3, 0 })]
    public void BandsAreHandedOutCostliestFirst(int[] bands, long[] took, int[] order)
    {
        var jobs = bands.ToList();
        BandedRenderer.CostliestFirst(jobs, took);
        Assert.Equal(order, jobs);
    }

    // Turned, scaled or both, a picture is sampled between its pixels. Painted in bands, as strips of rows that start
    // wherever they may, or as patches of a few at a time that start at any column too, each pixel must be exactly what
    // one canvas over the whole picture gives.
    [Theory]
    [InlineData(33f, 1f)]
    [InlineData(0f, 1.37f)]
    [InlineData(-71f, 0.83f)]
    public void BandsAndStripsGiveThePixelsOfThePicturePaintedInOnePiece(float turn, float scale)
    {
        const int Width = 271;
        const int Height = 483;
        var ball = Root.Add(Picture("Icon_Ball", 700).At(Anchor.Center, 13.3f, -7.7f));
        (ball.Node.PoseRotation, ball.Node.PoseScale) = (turn, new(scale, scale));
        using var banded = new BandedRenderer(Width, Height);
        using var strips = new BandedRenderer(Width, Height);
        using var patches = new BandedRenderer(Width, Height);
        // Drawn a few times first, so that every drawing below uses the same sprite images.
        for (var warm = 0; warm < 3; warm++)
            banded.Draw(Stage);
        using var surface = SKSurface.Create(banded.Pixels.Info);
        Stage.Draw(surface.Canvas, Width, Height);
        using var image = surface.Snapshot();
        using var onePiece = SKBitmap.FromImage(image);
        foreach (var (top, rows) in new[] { (0, 101), (101, 62), (163, 1), (164, 119), (283, 200) })
            strips.Draw(Stage, new SKRectI(0, top, Width, top + rows));
        int[] columns = [0, 37, 150, 151, 271];
        int[] edges = [0, 101, 163, 164, 283, 483];
        var tiles = (
            from row in Enumerable.Range(0, edges.Length - 1)
            from column in Enumerable.Range(0, columns.Length - 1)
            select new SKRectI(columns[column], edges[row], columns[column + 1], edges[row + 1])
        ).ToList();
        foreach (var few in tiles.Chunk(3))
            patches.Draw(Stage, few);
        foreach (
            var (name, pixels) in new[]
            {
                ("bands", banded.Pixels),
                ("strips", strips.Pixels),
                ("patches", patches.Pixels),
            }
        )
        {
            var unlike = UnlikePixels.Between(pixels.Pixels, onePiece.Pixels, Width);
            Assert.True(unlike.Count == 0, $"{name}: {unlike.Count} differ: {string.Join("; ", unlike.Take(6))}");
        }
    }

    // Opaque plates over the whole window leave what lay under them uncleared; every pixel that they do not paint over
    // wholly must still be cleared, or the last picture shows through: the row that two plates meeting at a fraction of
    // a pixel share, the window's edges and the smoothed corners of a rounded plate.
    [Fact]
    public void PlatesOverTheWindowLeaveNothingOfTheLastPicture()
    {
        const int Width = 271;
        const int Height = 483;
        Root.Add(
            new Panel { Color = Color.Hex("#7fb0e0") }
                .Sized(Camera.ScreenWidth, 960.4f)
                .At(Anchor.Top)
        );
        Root.Add(
            new Panel { Color = Color.Hex("#2a6e3c") }
                .Sized(Camera.ScreenWidth, 959.6f)
                .At(Anchor.Bottom)
        );
        Root.Add(
            new Panel { Color = Color.Hex("#f0c040"), Radius = 60 }
                .Sized(500.3f, 300.7f)
                .At(Anchor.Center, 3.3f, 1.7f)
        );
        // The letterbox's rows above and below the screen are not drawn at all.
        var screen = SKRectI.Round(SKRect.Create(0, 0.6f, Width, 481.8f));
        var drawn = new[] { SKColors.Red, SKColors.Blue }
            .Select(last =>
            {
                var renderer = new BandedRenderer(Width, Height);
                renderer.Pixels.Erase(last);
                renderer.Draw(Stage);
                return renderer;
            })
            .ToList();
        var unlike = UnlikePixels.Between(drawn[0].Pixels.Pixels, drawn[1].Pixels.Pixels, Width, screen.Contains);
        foreach (var renderer in drawn)
            renderer.Dispose();
        Assert.True(unlike.Count == 0, $"{unlike.Count} differ: {string.Join("; ", unlike.Take(6))}");
    }
}
