namespace Fiveside.Tests.Core.Assets;

using Fiveside.Tests.Game.Rules;

public sealed class ScreenCycleTests : SquadTest
{
    [Fact]
    public void OpeningAndClosingEveryScreenTwentyTimesLeavesNothingBehind()
    {
        // The cache is shared by every test before this one, and near its budget, making room for one large image
        // lets in several small ones, so the count would say nothing of what the cycles leave behind. It starts empty
        // here, with room enough that nothing is dropped on the way, and with no ask counted: the sizes that an earlier
        // test asked for once would move some copies of the first two rounds into later ones.
        SpriteCache.Clear();
        SpriteCache.BudgetBytes = 1L << 30;
        try
        {
            CycleEveryScreen();
        }
        finally
        {
            SpriteCache.BudgetBytes = SpriteCache.DefaultBudgetBytes;
            SpriteCache.Clear();
        }
    }

    private void CycleEveryScreen()
    {
        var (first, last, screens) = ScreenCycles.Run(Game, rounds: 20);

        Assert.True(screens >= 40, $"only {screens} screens could be made");
        Assert.Equal(first.Nodes, last.Nodes);
        // Started empty, the cache holds no more sprites after the cycles, and only a few more sizes.
        // A sprite caught in the middle of a pulse may be drawn at a size it had not been yet, which is one more
        // image; sizes go in steps, so that happens a few times at most.
        Assert.InRange(last.CachedSprites, 0, first.CachedSprites);
        Assert.InRange(last.CachedImages - first.CachedImages, int.MinValue, 4);
        // The counters of the save and the services grow by a few bytes a round.
        Assert.InRange(last.HeapBytes - first.HeapBytes, long.MinValue, 512 << 10);
    }
}
