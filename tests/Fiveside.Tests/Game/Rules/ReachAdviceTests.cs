using Fiveside.Workbench.Galleries;

namespace Fiveside.Tests.Game.Rules;

public sealed class ReachAdviceTests : GameTest
{
    private LDProgressionManagementMC Levels => Game.GetMC<LDProgressionManagementMC>();
    private CurrencyContainerSubGSH Wallet => Save.User.Currency;

    [Fact]
    public void ALevelOutOfReachNamesTheTrainingThatBringsItAndWhenTheIncomeHasEarnedIt()
    {
        MapScenes.At(Game, 4);
        Assert.Null(Levels.GetReachAdvice(1));

        Wallet.SetAmount(CurrencyType.SC, 0);
        var advice = Levels.GetReachAdvice(4)!.Value;
        Assert.False(advice.AtLimit);
        Assert.True(advice.Coins > 0);
        var income = Game.GetMC<RevenueGenerationMC>().IncomeRate;
        Assert.Equal(advice.Coins / income, advice.Seconds, advice.Seconds * 1e-6);

        // Half the coins in hand halve the wait; all of them, and the training can be bought now.
        Wallet.SetAmount(CurrencyType.SC, advice.Coins / 2);
        Assert.Equal(advice.Seconds / 2, Levels.GetReachAdvice(4)!.Value.Seconds, advice.Seconds * 1e-6);
        Wallet.SetAmount(CurrencyType.SC, advice.Coins);
        Assert.True(Levels.GetReachAdvice(4)!.Value.Affordable);
    }

    [Fact]
    public void ASquadThatTrainingCannotTakeThereIsToldToSignAStrongerPlayer()
    {
        MapScenes.At(Game, 30);
        Assert.True(Levels.GetReachAdvice(30)!.Value.AtLimit);
    }

    [Fact]
    public void ThePrematchTheDefeatAndHomeSayWhatBringsTheLevelWithinReach()
    {
        MapScenes.At(Game, 4).Open(new HomeController(false, "") { PreventAutoPopupTrigger = true }, 3);
        Game.WaitFor("\"Too strong for now\"", 1);

        Game.Open(new WorldMapRegionController(4, true, false), 2);
        Game.WaitFor("\"coins of training give you a fair chance here\"", 1);
        Game.Cleared().Finish(4, 0, 2);
        Game.WaitFor("\"coins of training give you a fair chance here\"", 1);
        Assert.False(Game.Shows("Here's how to come back stronger"));

        Game.Cleared().Open(new WorldMapRegionController(1, true, false), 2);
        Assert.False(Game.Shows("ReachAdvice"));
    }
}
