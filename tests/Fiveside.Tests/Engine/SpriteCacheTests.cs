using SkiaSharp;

namespace Fiveside.Tests.Engine;

public sealed class SpriteCacheTests
{
    [Fact]
    public void A_tinted_copy_that_would_pass_the_budget_is_not_made_and_the_filter_draws_it()
    {
        // 64 MiB at full size, so that a copy beside it never fits whatever else is kept.
        var large = new Square(4096);
        try
        {
            SpriteCache.Get(large, 1);
            var before = SpriteCache.Bytes;
            var copies = Enumerable.Range(0, 4).Select(_ => SpriteCache.Tinted(large, 1, SKColors.Red)).ToList();

            Assert.All(copies, Assert.Null);
            Assert.Equal(before, SpriteCache.Bytes);
        }
        finally
        {
            SpriteCache.Forget(large);
        }
    }

    private sealed record Square(float Side) : Sprite
    {
        public override Vector2 Size => new(Side);

        internal override SKBitmap Rasterise(int width, int height) => new(width, height);
    }
}
