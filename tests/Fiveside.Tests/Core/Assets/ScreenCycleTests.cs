namespace Fiveside.Tests.Core.Assets;

using Fiveside.Tests.Game.Rules;

public sealed class ScreenCycleTests : SquadTest
{
    [Fact]
    public void OpeningAndClosingEveryScreenTwentyTimesLeavesNothingBehind()
    {
        var (first, last, screens) = ScreenCycles.Run(Game, rounds: 20);

        Assert.True(screens >= 40, $"only {screens} screens could be made");
        Assert.Equal(first.Nodes, last.Nodes);
        Assert.Equal(first.CachedImages, last.CachedImages);
        Assert.Equal(first.CachedBytes, last.CachedBytes);
        // The counters of the save and the services grow by a few bytes a round.
        Assert.InRange(last.HeapBytes - first.HeapBytes, long.MinValue, 512 << 10);
    }
}
