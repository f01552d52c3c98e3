namespace Fiveside.Tests.Engine;

public sealed class SpriteReadAheadTests
{
    [Fact]
    public void Drawings_read_ahead_give_the_pixels_of_drawings_read_when_asked()
    {
        // The game asks for sprites while the other thread is still reading, some before it gets to them, some after.
        Sprites.ReadAhead();
        var keys = Sprites.Keys.Where(key => Sprites.FileOf(key) is not null).Order().ToList();
        Assert.NotEmpty(keys);
        foreach (var key in keys)
        {
            var asked = Sprites.Find(key)!;
            var read = Sprites.FromSvg(File.ReadAllText(Sprites.FileOf(key)!));
            using var shown = asked.Rasterise(48, 48);
            using var expected = read.Rasterise(48, 48);
            Assert.True(shown.GetPixelSpan().SequenceEqual(expected.GetPixelSpan()), key);
        }
    }
}
