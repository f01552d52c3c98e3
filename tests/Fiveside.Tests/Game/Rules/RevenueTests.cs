namespace Fiveside.Tests.Game.Rules;

public sealed class RevenueTests : SquadTest
{
    private const int Night = 8 * 3600;

    public RevenueTests() => Revenue.GenerateRevenue = true;

    private RevenueGenerationMC Revenue => Game.GetMC<RevenueGenerationMC>();
    private double LoopIncome => Striker.GenerationDelayContext * Revenue.GetPlayerIncomeRateWithBoosts(Striker);

    [Fact]
    public void APlayerEarnsWholeLoopsUntilHeIsFullAndStartsAfreshWhenCollected()
    {
        Play(1.5);
        Assert.Equal(LoopIncome, Striker.AvailableAmount, tolerance: 1);
        Play(Striker.GetMaxGenerationLoop() + 5);
        Play(3);
        Assert.Equal(LoopIncome * Striker.GetMaxGenerationLoop(), Striker.AvailableAmount, tolerance: 2);

        var (before, notices) = (Coins, 0);
        Wallet[CurrencyType.SC]!.OnAmountChange += _ => notices++;
        var collected = Revenue.GatherPlayerMoney(Striker).Amount;
        Game.Tick();
        Assert.Equal((before + collected, 0, 0), (Coins, Striker.AvailableAmount, notices));
        Revenue.GatherPlayerMoney(Striker);
        Game.Wait(2.5);
        Assert.Equal(1, notices);
    }

    [Fact]
    public void ABoostCountsForTheShareOfTheTimeThatItRan()
    {
        var plain = LoopIncome * 2;
        Save.GlobalBoost.BoostFactor = 3;
        Save.GlobalBoost.SetDuration((long)(Striker.GenerationDelayContext * 1010));
        Save.GlobalBoost.RestartTimer();
        Play(2.02);
        Assert.Equal(2 * plain, Striker.AvailableAmount, tolerance: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TimeAwayIsPaidOnceAsAwayIncome(bool gameLeftRunning)
    {
        // So roomy that nobody is full, which would restart his loop by itself.
        PlayerConfig.GetSpecsByPotential(Striker.Potential).Data.m_BaseNbGenerationLoop = 1_000_000;
        Save.UserInfos.LastUserPresenceDate = QuorvelDate.Now;
        Game.Clock.Advance(Night);
        var forecast = Revenue.GenerateRevenueProcess(QuorvelDate.Now, isTrueGeneration: false);
        if (gameLeftRunning)
        {
            Revenue.UpdateRevenue();
            Assert.Equal(0, Revenue.GetTotalAvailableAmount());
        }

        Revenue.GenerateRevenue = false;
        Revenue.UpdateRevenue();
        Assert.Equal((forecast, Night), (Save.UserInfos.AfkRevenueAmount, Math.Round(Save.UserInfos.AfkTime)));
        Assert.True(forecast > 0);
        Assert.Equal(0, Revenue.GenerateRevenueProcess(QuorvelDate.Now.AddSeconds(0.1), isTrueGeneration: true));
    }

    [Fact]
    public void TheRulesKeepTimeOnEveryFrameWithoutAllocating()
    {
        // A boost and a best player's bonus running, and loops coming to an end now and then: frames of a tenth of a
        // second, so that the players' loops of a few seconds end within the measure.
        Save.GlobalBoost.BoostFactor = 2;
        Save.GlobalBoost.SetDuration(3_600_000);
        Save.GlobalBoost.RestartTimer();
        Striker.m_BestPlayerBonusTimer = TimerSubGSH.Over(new(QuorvelDate.NowLong, 3_600_000), Save);
        Game.Wait(1);
        var earned = Striker.AvailableAmount;
        // The first second meets every path once. What is left after it is the odd check as a loop ends, far below
        // what one lookup through a closure for each player on each frame would cost (over 25 KB).
        AllocatedByASecond();
        Assert.InRange(AllocatedByASecond(), 0, 1024);
        Assert.True(Striker.AvailableAmount > earned);

        long AllocatedByASecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                Game.Clock.Advance(0.1);
                Game.Router.Mediators.Update();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private void Play(double loops)
    {
        Game.Clock.Advance(loops * Striker.GenerationDelayContext);
        Save.UserInfos.LastUserPresenceDate = QuorvelDate.Now;
        Revenue.UpdateRevenue();
    }
}
