namespace Fiveside.Tests.Game.Match;

/// <summary>
/// The pitch's lengths, its goal and its net say what they show: while the pitch stands still, as at a tackle or a
/// shot, the grass is not drawn again, and as soon as it goes by, by however little, it is.
/// </summary>
public sealed class FieldScrollRedrawTests : StageTest
{
    [Fact]
    public void TheGrassIsDrawnAgainOnlyWhileThePitchGoesBy()
    {
        var scroll = new FieldScroll();
        Root.Add(Box(scroll));
        scroll.Initialize(theme: 1);
        var position = 0f;
        scroll.ForceSetupFieldGoal(ref position, 1, MatchSide.Away);
        var (redraw, now) = (new Redraw { PixelSize = Camera.ScreenWidth / 540 }, 0.0);
        // Below the stands, between the halfway line and the goal: a length of pitch, the goal's and the net's.
        var grass = new Vector2(Camera.ScreenWidth / 2, Camera.ScreenHeight / 4);

        bool DrawsGrass(float step)
        {
            position += step;
            Stage.Run(() => scroll.RefreshPosition(position, 0, displayGoal: true));
            Tick();
            now += FrameSeconds;
            var due = redraw.Due(Stage, now);
            redraw.Drawn(now);
            return due?.Rects.Any(rect => rect.Contains(grass)) == true;
        }

        Assert.True(DrawsGrass(0));
        // Far less than a pixel still changes the perspective of every length of pitch.
        (float Step, bool Drawn)[] frames = [(0, false), (0, false), (0.0005f, true), (0, false), (0.05f, true)];
        Assert.All(frames, frame => Assert.Equal(frame.Drawn, DrawsGrass(frame.Step)));
    }
}
