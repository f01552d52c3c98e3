namespace Fiveside.Tests.Engine;

public class DamageRectsTests
{
    private static readonly Rect s_Left = new(0, 0, 100, 100);

    // Two rectangles are joined only where the box round both is no larger than the two together.
    [Theory]
    [InlineData(900, 0, 2)] // far apart: each keeps its own small area
    [InlineData(100, 0, 2)] // touching is not overlapping
    [InlineData(10, 10, 1)] // nearly the same place, as a figure that idles
    [InlineData(50, 0, 1)] // half over it in a line: the box is the two less their overlap
    [InlineData(60, 60, 2)] // a corner over a corner: the box would paint much that neither covers
    public void RectanglesJoinOnlyWhereTheyOverlapMuch(float x, float y, int count)
    {
        var damage = new DamageRects();
        damage.Add(s_Left);
        damage.Add(new Rect(x, y, 100, 100));
        Assert.Equal(count, damage.Rects.Count);
        Assert.Equal(s_Left.Union(new Rect(x, y, 100, 100)), damage.Bounds);
    }

    [Fact]
    public void ManyRectanglesAreKeptToAFewThatStillCoverThemAll()
    {
        var damage = new DamageRects();
        var added = Enumerable.Range(0, 40).Select(i => new Rect(i % 8 * 130, i / 8 * 300, 60, 60)).ToList();
        added.ForEach(damage.Add);
        damage.Add(default(Rect));
        Assert.InRange(damage.Rects.Count, 2, 16);
        Assert.All(added, rect => Assert.Contains(damage.Rects, kept => kept.Intersect(rect) == rect));
    }
}
