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

        // The coins waiting on the players count too, but they are to be collected before they train anyone.
        var revenue = Game.GetMC<RevenueGenerationMC>();
        Wallet.SetAmount(CurrencyType.SC, advice.Coins / 2);
        Save.SelectedClub!.m_AvailablePlayers[0].AvailableAmount = advice.Coins / 4;
        Assert.Equal(advice.Seconds / 4, Levels.GetReachAdvice(4)!.Value.Seconds, tolerance: 1.0);
        Save.SelectedClub!.m_AvailablePlayers[0].AvailableAmount = advice.Coins / 2;
        var collect = Levels.GetReachAdvice(4)!.Value;
        Assert.True(collect is { Affordable: true, InPurses: true });
        Assert.StartsWith("Your players hold the coins: collect them", ReachWords.Of(collect, revenue));
        Wallet.SetAmount(CurrencyType.SC, advice.Coins);
        Assert.StartsWith("You have the coins", ReachWords.Of(Levels.GetReachAdvice(4), revenue));
    }

    /// <summary>
    /// A level is within reach once the club is ahead of it: a step behind, where the pre-match screen still reads
    /// "They have the edge", the match is about even and a run of losses is common, so the screens say what training
    /// brings it within reach.
    /// </summary>
    [Fact]
    public void ALevelComesWithinReachOnceTheClubIsAheadOfIt()
    {
        MapScenes.At(Game, 4);
        var level = Game.GetCH<LDProgressionCH>().GetLevelConfigByLevel(4);
        var opponent = Levels.GetClub(level);
        var behind =
            Levels.GetTeamActualValue(opponent, bot: true) - Levels.GetTeamActualValue(Save.SelectedClub!, bot: false);
        foreach (
            var (lead, rating, within) in new[] { (-50f, -2, false), (-5f, -1, false), (5f, 1, true), (50f, 2, true) }
        )
        {
            Assert.Equal(rating, Levels.GetBalanceOfPower(Save.SelectedClub!, opponent, behind + lead).Class);
            Assert.Equal(within, Levels.GetReachAdvice(level, behind + lead) is null);
        }
    }

    [Fact]
    public void AChestThatOpensBeforeTheIncomeHasEarnedTheCoinsIsNamedWithItsTimer()
    {
        MapScenes.At(Game, 4);
        Wallet.SetAmount(CurrencyType.SC, 0);
        var (free, slot) = (Save.User.ChestSlotHandlers[0], Save.User.ChestSlotHandlers[1]);
        var wait = Levels.GetReachAdvice(4)!.Value.Seconds;
        EndIn(free.FreeChestTimer!, wait * 2);
        slot.SetChest(Game.GetCH<ChestGenerationCH>().ChestHandlers[0].ChestId);
        slot.SlotType = ChestSlotType.Chest_Unlockable;
        Assert.True(Game.GetMC<ChestManagementMC>().TryStartUnlock(slot.Chest));

        // Due after the income has earned the coins, or ready now, or due before: (seconds, pre-match, home's chip).
        foreach (
            var (opensIn, expected, words, chip) in new (double, double?, string?, string)[]
            {
                (wait * 2, null, null, "Too strong for now: train in about"),
                (wait / 2, wait / 2, "Your chest opens in", "Too strong for now: chest opens in"),
                (0, 0, "A chest is ready to open", "Too strong for now: open your chest"),
            }
        )
        {
            EndIn(slot.Chest.OpenningTimer!, opensIn);
            var advice = Levels.GetReachAdvice(4);
            Assert.Equal(wait, advice!.Value.Seconds, wait * 1e-6);
            Assert.Equal(expected ?? -1, advice.Value.ChestSeconds ?? -1, 1);
            var revenue = Game.GetMC<RevenueGenerationMC>();
            Assert.Equal(words is not null, ReachWords.Of(advice, revenue).Contains(words ?? "chest"));
            Assert.StartsWith(chip, ReachWords.Short(advice, revenue));
        }

        // The free chest off its cooldown is ready too; with the coins in hand, training is the way, chest or not.
        EndIn(slot.Chest.OpenningTimer!, wait * 2);
        EndIn(free.FreeChestTimer!, 0);
        Assert.Equal(0, Levels.GetReachAdvice(4)!.Value.ChestSeconds);
        Wallet.SetAmount(CurrencyType.SC, Levels.GetReachAdvice(4)!.Value.Coins);
        Assert.Null(Levels.GetReachAdvice(4)!.Value.ChestSeconds);
    }

    private static void EndIn(TimerSubGSH timer, double seconds)
    {
        timer.SetDuration((long)(seconds * TimeSpan.MillisecondsPerSecond));
        timer.RestartTimer();
    }

    [Fact]
    public void HomesChipFollowsThePlayersEarningsAndTheChestsTimerWhileHomeStaysOpen()
    {
        MapScenes
            .At(Game, 4, save =>
            {
                save.User.Currency.SetAmount(CurrencyType.SC, 0);
                HomeScenes.OpenChestIn(save, 360_000);
            })
            .Open(new HomeController(false, "") { PreventAutoPopupTrigger = true }, 3);

        // With no chest due before the coins of training, their wait counts down as the players earn them.
        var before = Advice();
        Assert.StartsWith("Too strong for now: train in about", before);
        Game.GetMC<RevenueGenerationMC>().GenerateRevenue = true;
        Game.Skip(180);
        Assert.StartsWith("Too strong for now: train in about", Advice());
        Assert.NotEqual(before, Advice());

        // A chest's wait keeps step with its slot, to the second: a few seconds are never made a minute.
        var chest = Save.User.ChestSlotHandlers.Single(slot => slot.Chest?.OpenningTimer is not null).Chest;
        foreach (var (opensIn, words) in new[] { (90.2, "1m 30s"), (28.2, "28s"), (2.2, "2s") })
        {
            EndIn(chest.OpenningTimer!, opensIn);
            Game.Wait(0.5);
            Assert.Equal($"Too strong for now: chest opens in {words}", Advice());
            Assert.Contains(Game.Look().Texts, label => label.PlainText == words);
        }
        Game.Skip(3);
        Assert.Equal("Too strong for now: open your chest", Advice());

        string Advice()
        {
            var chip = Game.Stage.Root.Subtree().Single(node => node.Name == "ReachAdvice");
            return Game.Look().Texts.Single(label => label.Node.IsWithin(chip)).PlainText;
        }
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
        MapScenes
            .At(Game, 4, save =>
            {
                save.User.Currency.SetAmount(CurrencyType.SC, 0);
                HomeScenes.OpenChestIn(save, 120);
            })
            .Open(new HomeController(false, "") { PreventAutoPopupTrigger = true }, 3);
        Game.WaitFor("\"Too strong for now: chest opens in 1m 5\"", 1);

        Game.Open(new WorldMapRegionController(4, true, false), 2);
        Game.WaitFor("\"coins of training give you a fair chance here\"", 1);
        Game.WaitFor("\"Your chest opens in 1m 5\"", 0.1);
        Game.Cleared().Finish(4, 0, 2);
        Game.WaitFor("\"coins of training give you a fair chance here\"", 1);
        Game.WaitFor("\"Your chest opens in\"", 0.1);
        Assert.False(Game.Shows("Here's how to come back stronger"));

        Game.Cleared().Open(new WorldMapRegionController(1, true, false), 2);
        Assert.False(Game.Shows("ReachAdvice"));
    }
}
