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

    private sealed record Square(float Side) : Sprite
    {
        public override Vector2 Size => new(Side);

        internal override SKBitmap Rasterise(int width, int height) => new(width, height);
    }
}
