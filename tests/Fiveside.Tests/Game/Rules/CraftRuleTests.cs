/*
 * Exercises crafting through the manager's Evaluate and TryCraft, then reads the wallet and the
 * building's queue to see what was taken, queued or given back. Each test first stocks the wallet
 * with just what its case needs, so the exact balance left over is the proof. The properties look
 * everything up through Game on each read, so they follow the new session after Kill. Queue
 * entries and wallet entries held in variables are live objects, and some checks read them again
 * after the manager has changed them.
 */
namespace Fiveside.Tests.Game.Rules;

/// <summary>Crafting pays for what it queues, gives back only what has not started, and saves each step at once.</summary>
public sealed class CraftRuleTests : SquadTest
{
    private CraftManagementMC Crafts => Game.GetMC<CraftManagementMC>();
    private ClubBuildingSubGSH Grounds => Save.User.ClubBuilding;
    private List<CraftSubGSH> Queue => Grounds.m_CraftHandlers;
    private double Cups
    {
        get => Wallet.GetAmount(CurrencyType.CUP);
        set => Wallet.SetAmount(CurrencyType.CUP, value);
    }

    [Fact]
    public void ABasicCraftTakesItsPriceAndItemsAndQueuesTheNextKind()
    {
        var recipe = Crafts.Recipe(BoonType.RequirementToken_D_Random)!;
        var (taken, made) = (
            recipe.UpgradeConfig.CraftItemRarityRequired,
            recipe.UpgradeConfig.CraftItemRarityRequired + 1
        );
        var price = Crafts.PriceOf(recipe).Amount;
        // One item and one cup more than needed, so a balance of 1 in each shows that exactly the
        // price was taken.
        Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, recipe.UpgradeConfig.CraftItemCost + 1, taken);
        Cups = price + 1;

        Assert.True(Crafts.TryCraft(recipe.Type, []));

        Assert.Equal((1, 1.0), (Cups, Wallet.GetAmount(CurrencyType.REQUIREMENT_TOKEN, taken)));
        var craft = Assert.Single(Queue);
        Assert.Equal((CurrencyType.REQUIREMENT_TOKEN, made, 1), (craft.CurrencyType, craft.SubId, craft.Amount));
        // The product stays out of the wallet while the craft is only queued.
        Assert.Equal(0, Wallet.GetAmount(CurrencyType.REQUIREMENT_TOKEN, made));
    }

    /// <summary>
    /// Each refused row fails for its own reason: 1 item where the recipe wants more, 0 cups, a
    /// skill recipe with no tokens picked, or a recipe still locked despite full stocks. The last
    /// row has the same stocks and succeeds, so the amounts themselves are not the obstacle.
    /// </summary>
    [Theory]
    [InlineData(BoonType.ChestKey_2, 10, 100, CraftState.Locked)]
    [InlineData(BoonType.RequirementToken_D_Random, 1, 100, CraftState.MissingItems)]
    [InlineData(BoonType.RequirementToken_D_Random, 10, 0, CraftState.NotEnoughCurrency)]
    [InlineData(BoonType.SkillToken_D_Random, 10, 100, CraftState.NoOutput)]
    [InlineData(BoonType.RequirementToken_D_Random, 10, 100, CraftState.Craftable)]
    public void ACraftThatCannotBeMadeChangesNothing(BoonType type, int items, double cups, CraftState expected)
    {
        foreach (var kind in Series.Of(1, 7, kind => kind))
            Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, items, kind);
        Wallet.SetAmount(CurrencyType.CHEST_KEY, items, 1);
        Cups = cups;
        var before = WalletSnapshot();

        Assert.Equal(expected, Crafts.Evaluate(type, []));
        // TryCraft must agree with Evaluate, and a refusal must leave the queue and the wallet
        // untouched.
        Assert.Equal(expected == CraftState.Craftable, Crafts.TryCraft(type, []));
        if (expected != CraftState.Craftable)
        {
            Assert.Empty(Queue);
            Assert.Equal(before, WalletSnapshot());
        }
    }

    [Fact]
    public void TheBuildingUnderWorksAndAFullQueueRefuseCrafts()
    {
        Cups = 1000;
        var tokens = Series.Of(1, 7, kind => kind);
        tokens.ForEach(kind => Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, 10, kind));
        Grounds.GetBuilding(BuildingType.Craft)!.StartTimer();
        Grounds.GetBuilding(BuildingType.Craft)!.UpdateTimer();
        Assert.Equal(CraftState.BuildingBusy, Crafts.Evaluate(BoonType.RequirementToken_D_Random, []));

        // The upgrade also has to end the works, or the next answer would still be BuildingBusy.
        Grounds.GetBuilding(BuildingType.Craft)!.Upgrade(5);
        // Fills the running place and the waiting ones, WaitingSlots + 1 crafts in all. The ids
        // differ because crafts with the same product can share one entry.
        for (var kind = 0; kind <= CraftManagementMC.WaitingSlots; kind++)
            Grounds.AddCraft(CurrencyType.SKILL, 1000 + kind, 60_000);
        Assert.Equal(CraftState.QueueFull, Crafts.Evaluate(BoonType.RequirementToken_D_Random, []));
        // This entry has the recipe's own product, so a new craft can join it and needs no free
        // slot even though the queue is full.
        Grounds.AddCraft(CurrencyType.REQUIREMENT_TOKEN, 2, 60_000);
        Assert.Equal(CraftState.Craftable, Crafts.Evaluate(BoonType.RequirementToken_D_Random, []));
    }

    [Fact]
    public void SkillRecipesTakeThePickedTokensOfTheirTierAndMakeAnother()
    {
        Cups = 1000;
        var random = Crafts.Recipe(BoonType.SkillToken_D_Random)!.UpgradeConfig;
        var listed = Crafts.ListedTokens(random);
        Assert.All(listed, entry => Assert.Equal(SkillTier.D, PlayerConfig.GetPlayerSkillById(entry.SubId)!.Tier));
        var picked = listed[0];
        Wallet.SetAmount(CurrencyType.SKILL, random.CraftItemCost, picked.SubId);
        // A pick stands for one item, so the same wallet entry is repeated as often as the
        // recipe's cost.
        var picks = Enumerable.Repeat(picked, random.CraftItemCost).ToList();

        // One pick short of the cost leaves the recipe without a product.
        Assert.Equal(CraftState.NoOutput, Crafts.Evaluate(random.Id, picks[1..]));
        Assert.True(Crafts.TryCraft(random.Id, picks));

        Assert.Equal(0, picked.Amount);
        var craft = Assert.Single(Queue);
        Assert.Equal(CurrencyType.SKILL, craft.CurrencyType);
        // The product must be another skill of the tier, not the one just spent.
        Assert.NotEqual(picked.SubId, craft.SubId);
        Assert.Equal(SkillTier.D, PlayerConfig.GetPlayerSkillById(craft.SubId)!.Tier);
    }

    [Fact]
    public void ADeluxeCraftMakesASkillThatTheSquadUsesOrNothing()
    {
        Cups = 1000;
        Grounds.GetBuilding(BuildingType.Craft)!.Upgrade(5);
        var deluxe = Crafts.Recipe(BoonType.SkillToken_D_Deluxe)!.UpgradeConfig;
        var squadSkills = Club
            .m_AvailablePlayers.SelectMany(player => player.Skills)
            .Select(skill => skill.Id)
            .ToHashSet();
        // A skill that no player has, so the tokens spent cannot be mistaken for the skill made.
        var spare = PlayerConfig.m_PlayerSkillsHandler.First(skill =>
            skill is { Tier: SkillTier.D, InventoryDisplayOrder: >= 0 } && !squadSkills.Contains(skill.Id)
        );
        Wallet.SetAmount(CurrencyType.SKILL, deluxe.CraftItemCost, spare.Id);
        var picks = Enumerable.Repeat(Wallet.Get(CurrencyType.SKILL, spare.Id)!, deluxe.CraftItemCost).ToList();

        Assert.True(Crafts.TryCraft(deluxe.Id, picks));
        Assert.Contains(Assert.Single(Queue).SubId, squadSkills);

        // Gives the squad's tier D skills another id, so that no skill of that tier is left for
        // the deluxe recipe to choose.
        foreach (var player in Club.m_AvailablePlayers)
            player
                .Skills.Where(skill => skill.SkillConfig?.Tier == SkillTier.D)
                .ToList()
                .ForEach(skill => skill.Id = spare.Id + 1000);
        // The first craft spent these tokens; they are put back so that a lack of items is not
        // what stops the second.
        Wallet.SetAmount(CurrencyType.SKILL, deluxe.CraftItemCost, spare.Id);
        Assert.Equal(CraftState.NoOutput, Crafts.Evaluate(deluxe.Id, picks));
    }

    [Fact]
    public void CallingOffAWaitingCraftGivesBackWhatItTookAndARunningOneNothing()
    {
        var recipe = Crafts.Recipe(BoonType.RequirementToken_D_Random)!;
        var taken = recipe.UpgradeConfig.CraftItemRarityRequired;
        Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, 2 * recipe.UpgradeConfig.CraftItemCost, taken);
        Cups = 2 * Crafts.PriceOf(recipe).Amount;
        // An hour-long craft goes in first and takes the running place, so the recipe's crafts
        // have to wait behind it.
        Grounds.AddCraft(CurrencyType.CHEST_KEY, 2, 3_600_000);
        Assert.True(Crafts.TryCraft(recipe.Type, []));
        Assert.True(Crafts.TryCraft(recipe.Type, []));
        var (running, waiting) = (Queue[0], Queue[1]);
        // Two crafts of the same product share one waiting entry.
        Assert.Equal(2, waiting.Amount);

        Crafts.CancelCraft(waiting);
        // The second call finds the craft already gone and must not refund it again.
        Crafts.CancelCraft(waiting);
        Assert.Equal(
            (2.0 * recipe.UpgradeConfig.CraftItemCost, Cups),
            (Wallet.GetAmount(CurrencyType.REQUIREMENT_TOKEN, taken), 2 * Crafts.PriceOf(recipe).Amount)
        );

        Assert.True(Crafts.TryCraft(recipe.Type, []));
        Crafts.CancelCraft(running);
        // Two prices were refunded and one was spent again, so one price left means that the
        // running craft gave nothing back.
        Assert.Equal(0, Cups - Crafts.PriceOf(recipe).Amount);
        // With the first craft gone the next one moves up, and the short wait lets it start.
        // Calling it off then returns nothing, which leaves the items of one craft.
        Game.Wait(0.1);
        Crafts.CancelCraft(Assert.Single(Queue));
        Assert.Equal(
            (double)recipe.UpgradeConfig.CraftItemCost,
            Wallet.GetAmount(CurrencyType.REQUIREMENT_TOKEN, taken)
        );
    }

    [Fact]
    public void QueuedAndCollectedCraftsSurviveAKillAndPayOnce()
    {
        var recipe = Crafts.Recipe(BoonType.RequirementToken_D_Random)!;
        var made = recipe.UpgradeConfig.CraftItemRarityRequired + 1;
        Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, 10, made - 1);
        Cups = 100;
        // Writes the opening stock to the save, so that after the kill only the craft depends on
        // TryCraft having saved it.
        Game.GetMC<UserManagementMC>().Save(true);

        Assert.True(Crafts.TryCraft(recipe.Type, []));
        Kill(secondsAway: 24 * 3600);
        var craft = Assert.Single(Queue);
        Assert.True(craft.IsOver);
        Assert.Equal(100 - Crafts.PriceOf(recipe).Amount, Cups);

        Crafts.CollectCraft(craft);
        // The second collection must pay nothing, so one token is all that the wallet holds after
        // another kill.
        Crafts.CollectCraft(craft);
        Kill();
        Assert.Empty(Queue);
        Assert.Equal(1, Wallet.GetAmount(CurrencyType.REQUIREMENT_TOKEN, made));
    }

    [Fact]
    public void FinishingNowCostsTheTimeLeftAndAnAdShortensTheWholeQueue()
    {
        Grounds.AddCraft(CurrencyType.CHEST_KEY, 2, 3_600_000);
        Grounds.AddCraft(CurrencyType.CHEST_KEY, 3, 3_600_000);
        var (first, second) = (Queue[0], Queue[1]);
        var end = second.EndTime;

        // The 600 seconds come off the later craft's end as well, as 600,000 milliseconds, because
        // it starts when the first one ends.
        Crafts.Shorten(first, 600);
        Assert.Equal(end - 600_000, second.EndTime);

        // One gem short is refused and the exact price accepted, which also pays the product
        // straight into the wallet.
        Wallet.SetAmount(CurrencyType.HC, Crafts.FinishPrice(first) - 1);
        Assert.False(Crafts.TryFinishNow(first));
        Wallet.SetAmount(CurrencyType.HC, Crafts.FinishPrice(first));
        Assert.True(Crafts.TryFinishNow(first));
        Assert.Equal((0.0, 1.0), (Wallet.GetAmount(CurrencyType.HC), Wallet.GetAmount(CurrencyType.CHEST_KEY, 2)));
        Assert.Same(second, Assert.Single(Queue));
    }

    /// <summary>
    /// Copies the values out, so later changes to the live wallet entries do not alter the
    /// snapshot.
    /// </summary>
    private List<(int, int, double)> WalletSnapshot() =>
        [.. Wallet.m_CurrencyHandlers.Select(entry => (entry.Id, entry.SubId, entry.Amount))];

    /// <summary>Drops the game with no chance to save on its way out.</summary>
    private void Kill(double secondsAway = 0)
    {
        // The order matters: the entries are copied before Close, which may write to the save, and
        // are put back afterwards, so Restart loads only what was written before the kill.
        var written = Game.Save.ToList();
        Game.Close();
        Game.Save.Clear();
        written.ForEach(entry => Game.Save.Add(entry.Key, entry.Value));
        Restart(secondsAway);
    }
}
