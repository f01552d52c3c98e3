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
}
