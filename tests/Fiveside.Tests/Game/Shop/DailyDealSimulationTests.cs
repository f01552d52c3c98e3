/*
 * Checks the figures that DailyDealSimulation gathers over a number of rounds for the slots it
 * watches. The simulation calls Generate once a round, and each call takes one planned draw from
 * m_Draws, so a test must queue as many draws as it runs rounds: Dequeue throws on an empty queue.
 */
namespace Fiveside.Tests.Game.Shop;

public class DailyDealSimulationTests : SquadTest
{
    private readonly Queue<(CurrencyType Type, int Id, int Amount)> m_Draws = new();

    /// <summary>Puts the next planned deal in slot 0 and cups in slot 1, in place of a real generation.</summary>
    private void Generate()
    {
        Save.User.DailyDealsHandlers.Clear();
        var (type, id, amount) = m_Draws.Dequeue();
        var deal = Save.User.CreateDailyDeal();
        (deal.Type, deal.Id, deal.Amount) = (type, id, amount);
        Save.User.CreateDailyDeal().Type = CurrencyType.CUP;
    }

    [Fact]
    public void ItAveragesEachSkillAndCountsTheWatchedSlots()
    {
        foreach (
            var draw in new[] { (CurrencyType.SKILL, 4, 2), (CurrencyType.SKILL, 4, 3), (CurrencyType.SKILL, 4, 4) }
        )
            m_Draws.Enqueue(draw);
        DailyDealSimulation? ended = null;
        var run = new DailyDealSimulation(3, [0], Save.User, Generate, done => ended = done);
        Assert.Same(run, ended);
        // All three watched deals are skills, hence 100, and the average amount is (2 + 3 + 4) / 3
        // = 3.
        Assert.Equal((100f, 3f), (run.GetSkillItemsPercentage(), run.GetAverageSkillAmount(4)));
        Assert.Contains("id_4:3.0/", run.Report());
    }

    [Fact]
    public void ASlotGivenTwiceCountsTwiceAndSkillsAreListedOnceInOrder()
    {
        foreach (
            var draw in new[] { (CurrencyType.SKILL, 9, 1), (CurrencyType.SKILL, 2, 5), (CurrencyType.SKILL, 9, 3) }
        )
            m_Draws.Enqueue(draw);
        var run = new DailyDealSimulation(3, [0, 1, 0], Save.User, Generate, null);
        Assert.Equal(9, run.TotalItemsGenerated);
        // Three rounds of three watched slots give 9 items; slot 0 counts twice a round, so 6 are
        // skills, about 66.7%.
        Assert.Equal(100f * 6 / 9, run.GetSkillItemsPercentage(), 3);
        Assert.Equal([2, 9], run.GetSKillsList());
    }

    [Fact]
    public void WithNothingWatchedItReportsNoShareRatherThanNotANumber()
    {
        var run = new DailyDealSimulation(5, [], Save.User, Game.GetMC<UserManagementMC>().GenerateDailyDeals, null);
        Assert.Equal((0, 0f), (run.TotalItemsGenerated, run.GetSkillItemsPercentage()));
        Assert.Contains("Percentage of skills generated:  0%", run.Report());
        // With zero rounds the generator is not needed, so null is accepted.
        Assert.Empty(new DailyDealSimulation(0, [0], Save.User, null, null).GetSKillsList());
    }
}
