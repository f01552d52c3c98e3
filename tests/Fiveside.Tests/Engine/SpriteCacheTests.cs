using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Fiveside.Tests.Engine;

public sealed class SpriteCacheTests
{
    private const long Budget = SpriteCache.DefaultBudgetBytes;

    [Fact]
    public void Tinted_copies_make_room_and_never_take_the_cache_past_its_budget()
    {
        // Each is as large as the cache keeps an image, so a few of them and their copies overrun the budget.
        var large = Enumerable.Range(0, 16).Select(side => new Square(2048 + side)).ToList();
        try
        {
            foreach (var sprite in large)
            {
                SpriteCache.Get(sprite, 1);
                // The copy is made at the third ask.
                SKImage? copy = null;
                for (var ask = 0; ask < 3; ask++)
                    copy = SpriteCache.Tinted(sprite, 1, SKColors.Red);
                Assert.NotNull(copy);
                Assert.InRange(SpriteCache.Bytes, 0, Budget);
            }
        }
        finally
        {
            large.ForEach(SpriteCache.Forget);
        }
    }

    [Fact]
    public void A_cleared_cache_counts_the_asks_for_a_sized_copy_anew()
    {
        // Made at the second ask; one asked for before the clear must not count towards it.
        var sprite = new Square(300);
        try
        {
            Assert.Null(SpriteCache.AtSize(sprite, 300, 300, SKColors.White));
            SpriteCache.Clear();
            Assert.Null(SpriteCache.AtSize(sprite, 300, 300, SKColors.White));
            Assert.NotNull(SpriteCache.AtSize(sprite, 300, 300, SKColors.White));
        }
        finally
        {
            SpriteCache.Forget(sprite);
        }
    }

    [Fact]
    public void Copies_of_sizes_passed_through_go_before_an_image_drawn_every_frame()
    {
        // A camera pulling back asks for a large copy at a new size each frame, twice over, as two tiles of one
        // backdrop do; each is 8 MB, so the budget is overrun within a few frames. The small image drawn in every one
        // of those frames must outlive them, not be made again after each trim.
        var (drawn, backdrop) = (new Square(100), new Square(1400));
        try
        {
            var image = SpriteCache.Get(drawn, 1);
            var made = SpriteCache.Made.Count;
            for (var frame = 0; frame < 12; frame++)
            {
                SpriteCache.FrameBegins();
                Assert.Same(image, SpriteCache.Get(drawn, 1));
                var side = 1400 - frame;
                SpriteCache.AtSize(backdrop, side, side, SKColors.White);
                Assert.NotNull(SpriteCache.AtSize(backdrop, side, side, SKColors.White));
            }
            Assert.Same(image, SpriteCache.Get(drawn, 1));
            Assert.Equal(made + 12, SpriteCache.Made.Count);
            Assert.InRange(SpriteCache.Bytes, 0, Budget + (8 << 20));
        }
        finally
        {
            SpriteCache.Forget(drawn);
            SpriteCache.Forget(backdrop);
        }
    }

    [Fact]
    public void A_window_copies_only_a_size_drawn_in_three_frames_in_a_row()
    {
        // The camera pulling back, as above, with each size held for a second frame by a tile that moved less than a
        // pixel: in a window no copy is made of any size it passes through, and the size it comes to rest at is
        // copied on the third frame that draws it.
        var backdrop = new Square(1400);
        SpriteCache.AsksCountOnceAFrame = true;
        try
        {
            var made = SpriteCache.Made.Count;
            for (var frame = 0; frame < 12; frame++)
            {
                SpriteCache.FrameBegins();
                var (side, held) = (1400 - frame, 1401 - frame);
                Assert.Null(SpriteCache.AtSize(backdrop, side, side, SKColors.White));
                Assert.Null(SpriteCache.AtSize(backdrop, held, held, SKColors.White));
            }
            Assert.Equal(made, SpriteCache.Made.Count);
            SKImage?[] resting = [.. Enumerable.Range(0, 2).Select(_ => Rest())];
            Assert.All(resting, Assert.Null);
            Assert.NotNull(Rest());
            Assert.Equal(made + 1, SpriteCache.Made.Count);

            SKImage? Rest()
            {
                SpriteCache.FrameBegins();
                return SpriteCache.AtSize(backdrop, 1000, 1000, SKColors.White);
            }
        }
        finally
        {
            SpriteCache.AsksCountOnceAFrame = false;
            SpriteCache.Forget(backdrop);
        }
    }

    [Fact]
    public void A_window_makes_a_copy_aside_and_copies_from_it_once_it_is_made()
    {
        // The copy due at the second ask is made on another thread: the asks go on drawing without it until it is
        // made, and it is then what the ask would have made at once, pixel for pixel. One whose size has gone by is
        // kept all the same as a frame begins, to age within the budget; one forgotten while it is being made is
        // never kept.
        using var open = new ManualResetEventSlim();
        var (kept, passed, forgotten) = (new Held(300, open), new Held(301, open), new Held(302, open));
        SpriteCache.MakesCopiesAside = true;
        try
        {
            var (count, made) = (SpriteCache.Count, SpriteCache.Made.Count);
            foreach (var sprite in new[] { kept, kept, passed, passed, forgotten, forgotten, kept })
                Assert.Null(Copy(sprite));
            SpriteCache.Forget(forgotten);
            open.Set();
            SKImage? copy = null;
            Assert.True(SpinWait.SpinUntil(() => (copy = Copy(kept)) is not null, TimeSpan.FromSeconds(10)));
            Assert.Same(copy, Copy(kept));
            using var drawn = kept.Rasterise(300, 300);
            using var copied = SKBitmap.FromImage(copy);
            Assert.Equal(drawn.Bytes, copied.Bytes);
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        SpriteCache.FrameBegins();
                        return SpriteCache.Count == count + 2;
                    },
                    TimeSpan.FromSeconds(10)
                )
            );
            Assert.Null(Copy(forgotten));
            Assert.Equal((count + 2, made + 2), (SpriteCache.Count, SpriteCache.Made.Count));
        }
        finally
        {
            SpriteCache.MakesCopiesAside = false;
            open.Set();
            new[] { kept, passed, forgotten }.ToList().ForEach(SpriteCache.Forget);
        }

        static SKImage? Copy(Sprite sprite) =>
            SpriteCache.AtSize(sprite, (int)sprite.Size.X, (int)sprite.Size.X, SKColors.White);
    }

    [Fact]
    public void Images_gathered_are_rasterised_ahead_and_kept_only_once_asked_for()
    {
        // A drawing that gathers changes nothing here: it is handed a stand-in, and neither its asks for a copy nor
        // those for a tint count. What it gathered is then rasterised ahead, each once, and kept as it is asked for, as
        // it would have been; what is not asked for after all is dropped, and made anew if it is asked for later.
        var calls = new StrongBox<int>();
        var sprites = Enumerable.Range(0, 4).Select(side => new Counted(300 + side, calls)).ToList();
        try
        {
            var kept = SpriteCache.Count;
            SpriteCache.Gather();
            foreach (var sprite in sprites.Concat(sprites))
            {
                Assert.Equal(1, SpriteCache.Get(sprite, 1).Width);
                Assert.Null(SpriteCache.AtSize(sprite, 300, 300, SKColors.White));
            }
            SpriteCache.MakeGathered();
            Assert.Equal((kept, 4), (SpriteCache.Count, calls.Value));

            Assert.Equal([300, 301, 302], sprites.Take(3).Select(sprite => SpriteCache.Get(sprite, 1).Width));
            Assert.Equal((kept + 3, 4), (SpriteCache.Count, calls.Value));
            // The gathered asks for a copy did not count: this is the first, and the copy comes at the second.
            Assert.Null(SpriteCache.AtSize(sprites[0], 300, 300, SKColors.White));
            Assert.NotNull(SpriteCache.AtSize(sprites[0], 300, 300, SKColors.White));
            SpriteCache.DropReady();
            Assert.Equal(303, SpriteCache.Get(sprites[3], 1).Width);
            Assert.Equal(6, calls.Value);
        }
        finally
        {
            SpriteCache.DropReady();
            sprites.ForEach(SpriteCache.Forget);
        }
    }

    private sealed record Counted(float Side, StrongBox<int> Calls) : Sprite
    {
        public override Vector2 Size => new(Side);

        internal override SKBitmap Rasterise(int width, int height)
        {
            Interlocked.Increment(ref Calls.Value);
            return new(width, height);
        }
    }

    // Rasterised once the gate opens, in a gradient that shows whether every pixel came through.
    private sealed record Held(float Side, ManualResetEventSlim Open) : Sprite
    {
        public override Vector2 Size => new(Side);

        internal override SKBitmap Rasterise(int width, int height)
        {
            Open.Wait();
            var bitmap = new SKBitmap(width, height);
            using var canvas = new SKCanvas(bitmap);
            using var shader = SKShader.CreateLinearGradient(
                new(0, 0),
                new(width, height),
                [SKColors.Red, new SKColor(0, 0, 255, 128)],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawCircle(width / 2f, height / 2f, Side / 3, paint);
            return bitmap;
        }
    }

    private sealed record Square(float Side) : Sprite
    {
        public override Vector2 Size => new(Side);

        internal override SKBitmap Rasterise(int width, int height) => new(width, height);
    }
}
