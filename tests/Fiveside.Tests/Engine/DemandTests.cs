namespace Fiveside.Tests.Engine;

public class DemandTests
{
    [Fact]
    public void AnImageIsMadeAtTheAskThatMakesItAndTheSizesThatPassAreForgotten()
    {
        var demand = new Demand<int>(asksBeforeMaking: 3, mostCounted: 4);
        Assert.Equal([false, false, true], [demand.Ask(7), demand.Ask(7), demand.Ask(7)]);

        // Asked twice while a pulse passes through sizes 1 to 4, each once: the fifth one counted forgets them all.
        Assert.False(demand.Ask(10));
        foreach (var size in new[] { 1, 2, 3 })
            demand.Ask(size);
        Assert.False(demand.Ask(10));
        demand.Ask(4);
        Assert.Equal([false, false, true], [demand.Ask(10), demand.Ask(10), demand.Ask(10)]);
    }
}
