using SkiaSharp;

namespace Fiveside.Tests.Engine;

public class RayFanTests : StageTest
{
    private const int Width = 270;
    private const int Height = 480;

    [Fact]
    public void RaysHeldAtOneSizeLookAsRaysShadedAfresh()
    {
        var rays = Picture(new RayFan(), "Fx_Rays", 1600).Tinted(new Color(0.9f, 0.8f, 1, 0.5f));
        rays.Node.PoseRotation = 30;
        Root.Add(Box(new Panel { Color = new Color(0.2f, 0.2f, 0.5f) }.Fill(), rays).Faded(0.8f));
        Tick();
        using var renderer = new BandedRenderer(Width, Height);
        renderer.Draw(Stage);
        using var afresh = renderer.Pixels.Copy();
        renderer.Draw(Stage);
        renderer.Draw(Stage);
        var held = renderer.Pixels;

        var worst = afresh.Pixels.Zip(held.Pixels).Max(pair => Difference(pair.First, pair.Second));
        Assert.InRange(worst, 0, 6);
        // Between two rays, halfway out, the backdrop shows; on a ray it is lit.
        var (lit, dark) = (held.GetPixel(Width / 2, Height / 2 - 100), held.GetPixel(Width / 2 + 27, Height / 2 - 100));
        Assert.True(lit.Red > dark.Red + 40, $"a ray {lit} and a gap {dark}");
    }

    [Fact]
    public void FadesHeldAtManySizesKeepToTheirBudget()
    {
        var rays = Picture(new RayFan(), "Fx_Rays", 1600);
        Root.Add(Box(rays));
        using var renderer = new BandedRenderer(Width, Height);
        // Each is made at the second drawing at its size, 4 to 5 MB at these; the budget holds one, counted with the one
        // being made, since the last size drawn is two frames old by then.
        var largest = 0L;
        for (var step = 0; step < 12; step++)
        {
            rays.Node.PoseScale = new(2.4f + step * 0.05f);
            Tick();
            renderer.Draw(Stage);
            renderer.Draw(Stage);
            largest = Math.Max(largest, RayFan.FadeBytes);
        }
        Assert.InRange(largest, RayFan.DefaultBudgetBytes / 2, RayFan.DefaultBudgetBytes);
    }

    [Fact]
    public void FadesOnScreenStayPastTheBudgetRatherThanBeMadeAgain()
    {
        // Two rays of 4 to 5 MB each, drawn in every frame: dropping either for the other would make one every frame.
        var (left, right) = (Picture(new RayFan(), "Fx_Rays", 1600), Picture(new RayFan(), "Fx_Rays", 1700));
        (left.Node.PoseScale, right.Node.PoseScale) = (new(2.6f), new(2.6f));
        Root.Add(Box(left, right));
        using var renderer = new BandedRenderer(Width, Height);
        Tick();
        for (var frame = 0; frame < 3; frame++)
            renderer.Draw(Stage);
        var kept = RayFan.FadeBytes;
        for (var frame = 0; frame < 3; frame++)
            renderer.Draw(Stage);

        Assert.InRange(kept, RayFan.DefaultBudgetBytes + 1, long.MaxValue);
        Assert.Equal(kept, RayFan.FadeBytes);
    }

    [Fact]
    public void AWindowMakesAFadeOnlyForASizeHeldThreeFramesInARow()
    {
        // Rays popping in pass through a new size every frame, and the next goal's through the same sizes again: each
        // of those frames made a fade that was drawn once. In a window none is made for a size in motion, however
        // often it comes again, and the size the rays come to rest at has its fade on the third frame that draws it.
        var rays = Picture(new RayFan(), "Fx_Rays", 1600).Tinted(new Color(0.3f, 0.9f, 0.4f));
        Root.Add(Box(rays));
        using var renderer = new BandedRenderer(Width, Height);
        SpriteCache.AsksCountOnceAFrame = true;
        try
        {
            var made = RayFan.Made.Count;
            for (var pass = 0; pass < 2; pass++)
            for (var step = 0; step < 8; step++)
                Draw(2.4f + step * 0.05f);
            Assert.Equal(made, RayFan.Made.Count);
            Draw(2.2f);
            Draw(2.2f);
            Assert.Equal(made, RayFan.Made.Count);
            Draw(2.2f);
            Assert.Equal(made + 1, RayFan.Made.Count);
        }
        finally
        {
            SpriteCache.AsksCountOnceAFrame = false;
        }

        void Draw(float scale)
        {
            rays.Node.PoseScale = new(scale);
            Tick();
            renderer.Draw(Stage);
        }
    }

    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}
