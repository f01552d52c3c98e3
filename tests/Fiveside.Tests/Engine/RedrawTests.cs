using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fiveside.Tests.Engine;

public class RedrawTests : StageTest
{
    private const int Width = 270;
    private const int Height = 480;
    private static readonly TextStyle s_Style = new(FontFace.Bold, 60, Color.White);

    private readonly Label m_Score = Text("0 - 0", s_Style).Sized(500, 120).At(Anchor.Top, 0, -200);
    private readonly Panel m_Slider = Solid(Color.Lerp(Color.White, Color.Black, 0.3f)).Sized(220, 90);
    private readonly Image m_Badge = Picture("Icon_Ball", 640).Tinted(Color.Black).At(Anchor.BottomLeft, 80, 300);
    private readonly Image m_Rays = Picture("Icon_Ball", 700).Playing(rays => Clip(24).Spin(rays).Loop());
    private readonly Image m_Fan = Picture(new RayFan(), "Fx_Rays", 900)
        .Tinted(Color.White.WithAlpha(0.6f))
        .Playing(rays => Clip(24).Spin(rays).Loop());

    // Dimmed, the rays turn behind a popup's dim and what changes stands in front of it, the badge over the slider.
    private void Build(bool dimmed = false) =>
        Root.Add(
            Box(
                new Panel { Color = Color.Black, BottomColor = Color.White }.Fill(),
                m_Rays,
                m_Fan,
                dimmed ? Solid(Color.Black.WithAlpha(0.75f)) : null,
                Box(m_Slider).Sized(900, 400).At(Anchor.Bottom, 0, 400).Clipped(),
                m_Score,
                m_Badge
            )
        );

    // Borrowed, the picture is drawn into pixels of another's, laid out as a window's can be, with spare bytes past
    // each row that are never to be touched.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void DrawingOnlyWhatChangedGivesThePictureThatDrawingEverythingGives(bool dimmed, bool borrowed)
    {
        Build(dimmed);
        var redraw = new Redraw();
        const int RowBytes = Width * 4 + 36;
        const byte Untouched = 0x5a;
        var window = GC.AllocateArray<byte>(RowBytes * Height, pinned: true);
        Array.Fill(window, Untouched);
        using var partly = borrowed
            ? new BandedRenderer(Width, Height, Marshal.UnsafeAddrOfPinnedArrayElement(window, 0), RowBytes)
            : new BandedRenderer(Width, Height);
        using var wholly = new BandedRenderer(Width, Height);
        var (partial, now) = (0, 0.0);
        // A tint drawn a few times is made once for all, which moves smoothed edges by a shade.
        for (var warm = 0; warm < 3; warm++)
            wholly.Draw(Stage);
        Action?[] changes =
        [
            null,
            () => m_Score.Text = "1 - 0",
            () => m_Slider.Node.Offset = new(160, 0),
            () => m_Slider.Node.Offset = new(520, -30),
            () => m_Badge.Node.Active = false,
            () => m_Badge.Node.Active = true,
            () => m_Badge.Color = Color.White,
            () => m_Score.Node.Alpha = 0.4f,
            () => m_Badge.Node.Destroy(),
            () => m_Rays.Node.Active = !m_Rays.Node.Active,
        ];
        for (var frame = 0; frame < 60; frame++)
        {
            if (changes[frame % changes.Length] is { } change)
                Stage.Run(change);
            Tick();
            now += FrameSeconds;
            if (redraw.Due(Stage, now) is not { } changed)
                continue;
            var area = Pixels(changed, Width, Height);
            partial += area.Sum(rect => rect.Width * rect.Height) < Width * Height ? 1 : 0;
            partly.Draw(Stage, area);
            redraw.Drawn(now);
            wholly.Draw(Stage);
            var unlike = UnlikePixels.Between(Colours(partly.Pixels), wholly.Pixels.Pixels, Width);
            Assert.True(
                unlike.Count == 0,
                $"frame {frame} drawn in {string.Join(", ", area)} differs: {string.Join("; ", unlike.Take(5))}"
            );
            if (dimmed && frame % 10 == 9)
                AssertLayerDrawsAsTheGraphicsThemselves(redraw, now);
        }
        Assert.InRange(partial, 20, 60);
        if (borrowed)
            Assert.All(Enumerable.Range(0, Height), row =>
                Assert.All(window[(row * RowBytes + Width * 4)..((row + 1) * RowBytes)], b =>
                    Assert.Equal(Untouched, b)
                )
            );
    }

    // Areas whose margins overlap are painted once as the box round them and each copied from it; areas that with
    // their margins cover most of the picture paint it whole. Either way the window gets the whole picture.
    [Fact]
    public void OverlappingAreasAndAreasOverMostOfThePictureGiveTheWholePicture()
    {
        Build();
        Stage.Run(() =>
        {
            m_Rays.Node.Destroy();
            m_Fan.Node.Destroy();
        });
        var redraw = new Redraw();
        using var overlapping = new BandedRenderer(Width, Height);
        using var most = new BandedRenderer(Width, Height);
        using var whole = new BandedRenderer(Width, Height);
        for (var warm = 0; warm < 3; warm++)
            foreach (var renderer in (BandedRenderer[])[overlapping, most, whole])
                renderer.Draw(Stage);
        Tick();
        redraw.Due(Stage, FrameSeconds);
        redraw.Drawn(FrameSeconds);
        Stage.Run(() => m_Score.Text = "3 - 2");
        Tick();
        var score = Pixels(redraw.Due(Stage, 2 * FrameSeconds)!, Width, Height).Single();
        var middle = score.MidX;
        overlapping.Draw(
            Stage,
            [score with { Right = middle + 4 }, score with { Left = middle - 4 }, score with { Bottom = score.MidY }]
        );
        most.Draw(Stage, [score, new SKRectI(0, Height / 5, Width, Height)]);
        whole.Draw(Stage);
        Assert.True(overlapping.Pixels.Pixels.SequenceEqual(whole.Pixels.Pixels), "the overlapping areas differ");
        Assert.True(most.Pixels.Pixels.SequenceEqual(whole.Pixels.Pixels), "most of the picture differs");
    }

    private static List<SKRectI> Pixels(DamageRects damage, int width, int height)
    {
        var pixels = new List<SKRectI>();
        damage.PixelsIn(width, height, pixels);
        return pixels;
    }

    private static SKColor[] Colours(SKBitmap pixels)
    {
        using var packed = new SKBitmap(pixels.Info);
        using var source = pixels.PeekPixels();
        source.ReadPixels(packed.Info, packed.GetPixels(), packed.RowBytes);
        return packed.Pixels;
    }

    // The still layer let go, the stage draws each graphic afresh, in its order: the same picture, once what moves
    // behind the dim is drawn again.
    private void AssertLayerDrawsAsTheGraphicsThemselves(Redraw redraw, double now)
    {
        using var layered = new BandedRenderer(Width, Height);
        using var plain = new BandedRenderer(Width, Height);
        // Let go, the layer is made again at once.
        Stage.HoldStill(false);
        redraw.Forget();
        layered.Draw(Stage, Pixels(redraw.Due(Stage, now)!, Width, Height));
        redraw.Drawn(now);
        Stage.HoldStill(false);
        plain.Draw(Stage);
        Assert.True(layered.Pixels.Pixels.SequenceEqual(plain.Pixels.Pixels), "the layer changes the picture");
    }

    [Fact]
    public void DecorationsAloneAreDrawnAtTheirOwnRateAndAnyOtherChangeAtOnce()
    {
        Build();
        var redraw = new Redraw();
        var now = 0.0;
        Rect? Next(Action? change = null)
        {
            if (change is not null)
                Stage.Run(change);
            Tick();
            now += FrameSeconds;
            var due = redraw.Due(Stage, now);
            if (due is not null)
                redraw.Drawn(now);
            return due?.Bounds;
        }

        Assert.Equal(Camera.Screen, Next());
        var drawn = Enumerable.Range(0, 60).Count(_ => Next() is not null);
        Assert.InRange(drawn, Redraw.DecorationRate - 1, Redraw.DecorationRate + 1);

        // A change that is not a decoration's motion is drawn straight away, with the decoration.
        var scored = Next(() => m_Score.Text = "2 - 1");
        Assert.NotNull(scored);
        Assert.True(scored.Value.Width < Camera.ScreenWidth || scored.Value.Height < Camera.ScreenHeight);

        // Without a decoration, a still picture is never drawn again.
        Stage.Run(() =>
        {
            m_Rays.Node.Destroy();
            m_Fan.Node.Destroy();
        });
        Assert.NotNull(Next());
        Assert.All(Enumerable.Range(0, 30), _ => Assert.Null(Next()));
        redraw.Forget();
        Assert.Equal(Camera.Screen, Next());
    }

    [Fact]
    public void BehindADimOverTheWholeScreenMotionStandsStillAndWhatChangesIsDrawnAtItsOwnRate()
    {
        var runner = Solid(Color.White).Sized(200, 200);
        var board = Text("0", s_Style).Sized(300, 120).At(Anchor.Top, 0, -100);
        var dim = Solid(Color.Black.WithAlpha(0.8f));
        var score = Text("0", s_Style).Sized(300, 120);
        Root.Add(Box(runner, board, dim, score));
        var redraw = new Redraw();
        using var window = new BandedRenderer(Width, Height);
        using var whole = new BandedRenderer(Width, Height);
        var now = 0.0;
        List<Rect> Drawn(Action<int> change)
        {
            var drawn = new List<Rect>();
            for (var frame = 0; frame < 60; frame++)
            {
                Stage.Run(() => change(frame));
                Tick();
                now += FrameSeconds;
                if (redraw.Due(Stage, now) is not { } area)
                    continue;
                window.Draw(Stage, Pixels(area, Width, Height));
                redraw.Drawn(now);
                drawn.Add(area.Bounds);
            }
            return drawn;
        }

        Drawn(_ => { });
        // Once the layer has taken in the score, settled in front, motion behind the dim draws nothing.
        Assert.InRange(Drawn(frame => runner.Node.Offset = new(frame * 4, 0)).Count, 0, 1);
        Assert.Empty(Drawn(frame => runner.Node.Offset = new(240 + frame * 4, 0)));
        Assert.InRange(
            Drawn(frame => board.Text = $"{frame}").Count,
            Redraw.BehindDimRate - 1,
            Redraw.BehindDimRate + 1
        );
        // Made again for what changed, the layer shows the runner where it now is, and so does the window.
        Assert.Single(Drawn(_ => { }));
        Stage.HoldStill(false);
        whole.Draw(Stage);
        Assert.True(
            window.Pixels.Pixels.SequenceEqual(whole.Pixels.Pixels),
            "the window shows the runner where it was"
        );
        // In front, each change is drawn at once, and alone while nothing changes behind.
        var scored = Drawn(frame => score.Text = $"{frame + 1}");
        Assert.Equal(60, scored.Count);
        Assert.All(scored.Skip(1), area => Assert.True(area.Height < Camera.ScreenHeight / 4));
        // Once the dim goes, what it held still is drawn as it now is.
        Drawn(frame => runner.Node.Offset = new(480 - frame * 4, 0));
        Drawn(frame => dim.Node.Active = frame > 0);
        Stage.Run(() => dim.Node.Active = false);
        Tick();
        now += FrameSeconds;
        window.Draw(Stage, Pixels(redraw.Due(Stage, now)!, Width, Height));
        redraw.Drawn(now);
        whole.Draw(Stage);
        Assert.True(window.Pixels.Pixels.SequenceEqual(whole.Pixels.Pixels), "the runner stands where it was held");
        // A lighter dim hides little, and a dim that does not reach every edge leaves motion in plain sight.
        (dim.Node.Active, dim.Color) = (true, Color.Black.WithAlpha(0.5f));
        Assert.Equal(60, Drawn(frame => runner.Node.Offset = new(frame * 4, 0)).Count);
        // (As dark as at first: an opaque one would hide the runner, which is then rightly not drawn.)
        (dim.Color, dim.Node.Scale) = (Color.Black.WithAlpha(0.8f), new(0.9f, 1));
        Assert.Equal(60, Drawn(frame => runner.Node.Offset = new(frame * 4, 10)).Count);
    }

    // A ball turning shows its turn at its rim; rays fading outwards show theirs halfway out, and turning slowly they
    // move less than two pixels a frame there at the lower rate.
    [Theory]
    [InlineData(false, 700, 24, Redraw.DecorationRate)]
    [InlineData(false, 2400, 24, Redraw.LargeDecorationRate)]
    [InlineData(true, 900, 24, Redraw.LargeDecorationRate)]
    [InlineData(true, 900, 2, Redraw.DecorationRate)]
    public void DecorationsOverMostOfTheScreenOrMovingLittleAreDrawnLessOften(
        bool rays,
        float size,
        float turn,
        double rate
    )
    {
        var turning = rays ? Picture(new RayFan(), "Fx_Rays", size) : Picture("Icon_Ball", size);
        Root.Add(turning.Playing(spun => Clip(turn).Spin(spun).Loop()));
        var redraw = new Redraw { PixelSize = Camera.ScreenWidth / Width };
        var now = 0.0;
        var drawn = 0;
        for (var frame = 0; frame < 121; frame++)
        {
            Tick();
            now += FrameSeconds;
            if (redraw.Due(Stage, now) is null)
                continue;
            redraw.Drawn(now);
            drawn++;
        }
        // The first frame is drawn whole, then two seconds at the decorations' rate.
        Assert.InRange(drawn - 1, 2 * rate - 1, 2 * rate + 1);
    }

    // Rays have no outline or shadow to spill: turning, they are drawn again within their circle and the pixel that
    // smooths its edge, where a margin for outlines made each frame a third larger, and the picture is still whole.
    [Fact]
    public void TurningRaysAreDrawnAgainOnlyWithinTheirCircle()
    {
        Root.Add(Box(new Panel { Color = Color.Black, BottomColor = Color.White }.Fill(), m_Fan));
        var pixel = Camera.ScreenWidth / Width;
        var redraw = new Redraw { PixelSize = pixel };
        using var window = new BandedRenderer(Width, Height);
        using var whole = new BandedRenderer(Width, Height);
        var circle = new Rect(Camera.ScreenWidth / 2 - 450, Camera.ScreenHeight / 2 - 450, 900, 900).Inflate(2 * pixel);
        var now = 0.0;
        for (var frame = 0; frame < 61; frame++)
        {
            Tick();
            now += FrameSeconds;
            if (redraw.Due(Stage, now) is not { } due)
                continue;
            var drawn = due.Bounds;
            Assert.True(
                frame == 0
                    || drawn.X >= circle.X
                        && drawn.Y >= circle.Y
                        && drawn.Right <= circle.Right
                        && drawn.Top <= circle.Top,
                $"{drawn} is drawn for rays within {circle}"
            );
            window.Draw(Stage, Pixels(due, Width, Height));
            redraw.Drawn(now);
        }
        whole.Draw(Stage);
        Assert.True(
            window.Pixels.Pixels.SequenceEqual(whole.Pixels.Pixels),
            "the window shows the rays as they turned"
        );
    }

    // A glow over turning rays, and a ball beside it, stand still while the rays turn under them: each is drawn from
    // a copy of its own once it has stood a while, and the window shows what drawing them gives, pixel for pixel, as
    // they stand, when one of them changes, and when it stands again.
    [Fact]
    public void ImagesStandingOverTurningRaysAreCopiedAndLookAsDrawn()
    {
        var glow = Picture("Fx_Glow", 520).Tinted(Color.Lerp(Color.White, Color.Black, 0.2f).WithAlpha(0.9f));
        var ball = Picture("Icon_Ball", 520).At(Anchor.Center, 0, -560);
        Root.Add(Box(new Panel { Color = Color.Black, BottomColor = Color.White }.Fill(), m_Fan, glow, ball));
        Stage.Run(() => ball.Node.Alpha = 0.7f);
        var redraw = new Redraw { PixelSize = Camera.ScreenWidth / Width };
        using var window = new BandedRenderer(Width, Height);
        using var plain = new BandedRenderer(Width, Height);
        var (now, copied) = (0.0, new int[150]);
        // Rays' fades and tints drawn a few times are made once for all, which moves their shades by one.
        Stage.CopiesStill = false;
        for (var warm = 0; warm < 3; warm++)
            plain.Draw(Stage);
        Stage.CopiesStill = true;
        for (var frame = 0; frame < copied.Length; frame++)
        {
            // Drawn whole, since a part drawn again can differ by a shade where its margin cuts the rays' edges.
            if (frame == 80)
            {
                Stage.Run(() => ball.Node.Offset += new Vector2(0, -20));
                redraw.Forget();
            }
            Tick();
            now += FrameSeconds;
            var due = redraw.Due(Stage, now);
            if (due is not null)
            {
                window.Draw(Stage, Pixels(due, Width, Height));
                redraw.Drawn(now);
            }
            copied[frame] = Stage.StillCopies;
            if (due is null)
                continue;
            Stage.CopiesStill = false;
            plain.Draw(Stage);
            Stage.CopiesStill = true;
            var unlike = UnlikePixels.Between(Colours(window.Pixels), plain.Pixels.Pixels, Width);
            Assert.True(unlike.Count == 0, $"frame {frame} differs: {string.Join("; ", unlike.Take(5))}");
        }
        // Copied once they have stood half a second; the ball again once it stands where it moved.
        Assert.Equal(0, copied[20]);
        Assert.Equal(2, copied[70]);
        Assert.Equal(1, copied[90]);
        Assert.Equal(2, Stage.StillCopies);
    }

    // A countdown's ring drains by a sliver of a degree a frame and a bar fills by a sliver of a pixel: each is drawn
    // again once its edge has gone a pixel, and the window shows what any drawing shows meanwhile, the whole picture.
    [Theory]
    [InlineData(FillMethod.Clockwise, 0.00045f, 25, 40)]
    [InlineData(FillMethod.FromLeft, 0.00133f, 17, 30)]
    public void ASweepOfLessThanAPixelIsDrawnOnceItHasSweptOne(FillMethod method, float step, int least, int most)
    {
        var sweeper = Picture("TimerRing", 600).Also(ring => ring.FillMethod = method);
        Root.Add(Box(new Panel { Color = Color.Black, BottomColor = Color.White }.Fill(), sweeper, m_Score));
        var pixel = Camera.ScreenWidth / Width;
        var redraw = new Redraw { PixelSize = pixel };
        using var window = new BandedRenderer(Width, Height);
        using var whole = new BandedRenderer(Width, Height);
        var (now, drawn) = (0.0, 0);
        for (var frame = 0; frame < 120; frame++)
        {
            // The ring's edge reaches its corners, 2,670 units round, and goes 0.3 of a pixel a frame; the bar's goes
            // 600 units, 0.2 of a pixel a frame; and a change elsewhere draws the frame once in a while, which must
            // show the sweep as it stands.
            Stage.Run(() => sweeper.FillAmount = 0.9f - frame * step);
            if (frame % 25 == 24)
                Stage.Run(() => m_Score.Text = $"{frame}");
            Tick();
            now += FrameSeconds;
            if (redraw.Due(Stage, now) is not { } due)
                continue;
            window.Draw(Stage, Pixels(due, Width, Height));
            redraw.Drawn(now);
            drawn++;
            whole.Draw(Stage);
            Assert.True(window.Pixels.Pixels.SequenceEqual(whole.Pixels.Pixels), $"frame {frame} differs");
        }
        Assert.InRange(drawn - 1, least, most);
        // Without the size of a pixel, every sweep is drawn.
        var everyMotion = new Redraw();
        Assert.All(Enumerable.Range(0, 10), frame =>
        {
            Stage.Run(() => sweeper.FillAmount -= 0.001f);
            Tick();
            Assert.NotNull(everyMotion.Due(Stage, frame * FrameSeconds));
            everyMotion.Drawn(frame * FrameSeconds);
        });
    }

    // The score changes on every frame beside turning rays and twinkles: those keep their own rate, drawn meanwhile as
    // they were shown wherever a drawing reaches them, and the window still shows what any drawing shows.
    [Fact]
    public void DecorationsKeepTheirRateWhileOtherThingsAreDrawnBesideThem()
    {
        var sparkles = new ParticleEmitter
        {
            Sprite = Sprites.Get("Icon_Ball"),
            Rate = 30,
            Loops = true,
            Speed = (0, 40),
            Lifetime = (0.5f, 1),
        }
            .Sized(300, 300)
            .At(Anchor.Bottom, 0, 200);
        Root.Add(Box(new Panel { Color = Color.Black, BottomColor = Color.White }.Fill(), m_Fan, sparkles, m_Score));
        var redraw = new Redraw { PixelSize = Camera.ScreenWidth / Width };
        using var window = new BandedRenderer(Width, Height);
        using var whole = new BandedRenderer(Width, Height);
        var (rays, twinkles) = (new Rect(90, 510, 900, 900), new Rect(390, 200, 300, 300));
        var (now, fan, twinkled) = (0.0, 0, 0);
        for (var frame = 0; frame < 121; frame++)
        {
            Stage.Run(() => m_Score.Text = $"{frame}");
            Tick();
            now += FrameSeconds;
            var due = redraw.Due(Stage, now)!;
            fan += due.Overlaps(rays) ? 1 : 0;
            twinkled += due.Overlaps(twinkles) ? 1 : 0;
            window.Draw(Stage, Pixels(due, Width, Height));
            redraw.Drawn(now);
        }
        // The first frame is whole, then two seconds at the decorations' rate.
        Assert.InRange(fan - 1, 2 * Redraw.DecorationRate - 1, 2 * Redraw.DecorationRate + 1);
        Assert.InRange(twinkled - 1, 2 * Redraw.DecorationRate - 1, 2 * Redraw.DecorationRate + 1);
        whole.Draw(Stage);
        Assert.True(window.Pixels.Pixels.SequenceEqual(whole.Pixels.Pixels), "the window differs from the picture");
    }

    // Arrows bobbing slowly apart, each crossing a pixel on frames of its own, are drawn together at the decorations'
    // rate, as they stood meanwhile; what moves several pixels a frame is drawn on every frame. The window shows what the
    // whole picture shows either way.
    [Theory]
    [InlineData(48, 0, 2 * (int)Redraw.DecorationRate + 1)]
    [InlineData(400, 110, 121)]
    public void SlowMoversApartAreDrawnTogetherAtTheDecorationsRate(float height, int least, int most)
    {
        Image Arrow(float x, float lap) =>
            Picture("Icon_Ball", 160).At(Anchor.Center, x, 0).Playing(arrow => Clip(lap).Bob(arrow, 0, height).Loop());
        Root.Add(
            Box(
                new Panel { Color = Color.Black, BottomColor = Color.White }.Fill(),
                Arrow(-360, 1.6f),
                Arrow(0, 1.3f),
                Arrow(360, 1.9f)
            )
        );
        var redraw = new Redraw { PixelSize = Camera.ScreenWidth / Width };
        using var window = new BandedRenderer(Width, Height);
        using var whole = new BandedRenderer(Width, Height);
        var (now, drawn) = (0.0, 0);
        for (var frame = 0; frame < 121; frame++)
        {
            Tick();
            now += FrameSeconds;
            if (redraw.Due(Stage, now) is not { } due)
                continue;
            drawn++;
            window.Draw(Stage, Pixels(due, Width, Height));
            redraw.Drawn(now);
        }
        Assert.InRange(drawn - 1, least, most);
        whole.Draw(Stage);
        Assert.True(window.Pixels.Pixels.SequenceEqual(whole.Pixels.Pixels), "the window differs from the picture");
    }

    // While only decorations move, the picture rests until their next frame, so the rules need not run more often; any
    // other change, or one every frame, leaves it no rest.
    [Fact]
    public void APictureRestsUntilTheDecorationsNextFrameWhileNothingElseMoves()
    {
        Root.Add(Box(m_Fan, m_Score));
        var redraw = new Redraw { PixelSize = Camera.ScreenWidth / Width };
        var now = 0.0;
        double Rest(Action? change = null)
        {
            if (change is not null)
                Stage.Run(change);
            Tick();
            now += FrameSeconds;
            if (redraw.Due(Stage, now) is not null)
                redraw.Drawn(now);
            return redraw.RestsFor(now);
        }

        Assert.Equal(0, Rest());
        var rests = Enumerable.Range(0, 30).Select(_ => Rest()).ToList();
        Assert.All(rests, rest => Assert.InRange(rest, 0.001, 1 / Redraw.DecorationRate));
        Assert.Contains(rests, rest => rest > 2 * FrameSeconds);
        Assert.All(Enumerable.Range(0, 10), frame => Assert.Equal(0, Rest(() => m_Score.Text = $"{frame}")));
        Stage.Run(() => m_Fan.Node.Destroy());
        Rest();
        Assert.Equal(1 / Redraw.DecorationRate, Rest(), 6);
    }

    // A popup's card in front of turning rays hides them there: they are drawn only around it, at the rate of all
    // that they turn, and the window still shows the whole picture.
    [Fact]
    public void DecorationsBehindAnOpaqueCardAreDrawnAroundItAtTheirOwnRate()
    {
        Root.Add(
            Box(
                Picture("Icon_Ball", 2400).Playing(rays => Clip(24).Spin(rays).Loop()),
                Solid(Color.White, radius: 24).Sized(700, 900)
            )
        );
        var redraw = new Redraw();
        using var window = new BandedRenderer(Width, Height);
        using var whole = new BandedRenderer(Width, Height);
        var (now, drawn) = (0.0, 0);
        for (var frame = 0; frame < 121; frame++)
        {
            Tick();
            now += FrameSeconds;
            if (redraw.Due(Stage, now) is not { } due)
                continue;
            Assert.True(
                frame == 0 || !due.Overlaps(new Rect(340, 760, 400, 400)),
                "the rays are drawn behind the card"
            );
            window.Draw(Stage, Pixels(due, Width, Height));
            redraw.Drawn(now);
            drawn++;
        }
        Assert.InRange(drawn - 1, 2 * Redraw.LargeDecorationRate - 1, 2 * Redraw.LargeDecorationRate + 1);
        whole.Draw(Stage);
        Assert.True(
            window.Pixels.Pixels.SequenceEqual(whole.Pixels.Pixels),
            "the window shows the rays as they turned"
        );
    }

    // Large, and as large as a glow behind turning rays, which the colour filter made four times dearer to draw.
    [Theory]
    [InlineData(1000)]
    [InlineData(340)]
    public void ATintMadeOnceForAllLooksAsTheTintDrawnEachTime(float size)
    {
        Root.Add(
            Picture("Icon_Ball", size).Tinted(new Color(1, 0.55f, 0.2f)).Also(ball => ball.Node.PoseRotation = 20)
        );
        Tick();
        using var filtered = SKBitmap.FromImage(Snapshot.Take());
        for (var draw = 0; draw < 3; draw++)
            Snapshot.Take().Dispose();
        using var made = SKBitmap.FromImage(Snapshot.Take());
        var worst = filtered
            .Pixels.Zip(made.Pixels)
            .Max(pair =>
                Math.Max(
                    Math.Abs(pair.First.Red - pair.Second.Red),
                    Math.Max(
                        Math.Abs(pair.First.Green - pair.Second.Green),
                        Math.Abs(pair.First.Blue - pair.Second.Blue)
                    )
                )
            );
        // Made once, it is drawn the quicker way, which rounds smoothed edges a shade differently, and no more.
        Assert.InRange(worst, 1, 8);
    }

    [Fact]
    public void ALargeUprightSpriteCopiedPixelForPixelLooksAsItDrawnScaled()
    {
        // An odd size and place, so that the copy is made here and lands between pixels.
        Root.Add(Picture("Icon_Ball", 1037).Tinted(new Color(0.3f, 0.8f, 0.5f, 0.9f)).At(Anchor.Center, 33.3f, -17.7f));
        Tick();
        var made = SpriteCache.CopiesMade;
        using var sampled = SKBitmap.FromImage(Snapshot.Take());
        using var copied = SKBitmap.FromImage(Snapshot.Take());
        Assert.Equal(made + 1, SpriteCache.CopiesMade);
        var differences = sampled
            .Pixels.Zip(copied.Pixels)
            .Select(pair =>
                Math.Max(
                    Math.Abs(pair.First.Alpha - pair.Second.Alpha),
                    Math.Max(
                        Math.Abs(pair.First.Red - pair.Second.Red),
                        Math.Max(
                            Math.Abs(pair.First.Green - pair.Second.Green),
                            Math.Abs(pair.First.Blue - pair.Second.Blue)
                        )
                    )
                )
            )
            .ToList();
        // On whole pixels its edges move by half a pixel at most, and its tint and size are kept.
        Assert.True(differences.Count(difference => difference > 48) < differences.Count / 200);
        Assert.True(differences.Average() < 1.5, $"mean difference {differences.Average()}");
    }

    [Fact]
    public void ASpriteNewlyCopiedIsDrawnAgainWhereItWasDrawnScaled()
    {
        var score = Text("0", s_Style).Sized(300, 120).At(Anchor.Top, 0, -100);
        Root.Add(Box(Picture("Icon_Ball", 1011).At(Anchor.Bottom, 0, 600), score));
        var redraw = new Redraw();
        using var partly = new BandedRenderer(Width * 2, Height * 2);
        using var wholly = new BandedRenderer(Width * 2, Height * 2);
        var now = 0.0;
        for (var frame = 0; frame < 6; frame++)
        {
            Stage.Run(() => score.Text = $"{frame}");
            Tick();
            now += FrameSeconds;
            var changed = redraw.Due(Stage, now) ?? throw new InvalidOperationException("the score changed");
            partly.Draw(Stage, Pixels(changed, Width * 2, Height * 2));
            redraw.Drawn(now);
            // The first whole picture asks for the ball's size a second time, and so is drawn with the copy.
            wholly.Draw(Stage);
            if (frame > 0)
                Assert.True(partly.Pixels.Pixels.SequenceEqual(wholly.Pixels.Pixels), $"frame {frame} differs");
        }
    }
}
