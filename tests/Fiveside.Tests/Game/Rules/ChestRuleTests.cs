/*
 * Checks how chest tokens fill the slots, and what chests contain and pay out. The tests go
 * through the chest manager and compare its answers with the wallet and the save. Contents are
 * drawn at random, so rules about them are tried on many chests, not one.
 */
using System.Globalization;

namespace Fiveside.Tests.Game.Rules;

public class ChestRuleTests : SquadTest
{
    private ChestManagementMC Chests => Game.GetMC<ChestManagementMC>();
    private ChestGenerationCH ChestConfig => Game.GetCH<ChestGenerationCH>();

    [Theory]
    [InlineData("8 5", "10! 3 0")]
    [InlineData("10", "10! 0 0")]
    [InlineData("5 20 1", "10! 10! 6")]
    [InlineData("10 10 10 4", "10! 10! 10!")]
    public void TokensFillTheSlotsInOrderAndNeverStayInTheWallet(string gains, string slots)
    {
        // A fixed price of 10 makes the rows easy to follow: gains of 5, 20 and 1 put 5 in the
        // first slot, then 5, 10 and 5 across the three, then 1 more in the last, giving 10, 10
        // and 6.
        ChestConfig.Data.m_NbTokenToUnlock = 10;
        foreach (var gain in gains.Split(' '))
            Wallet.Add(CurrencyType.CHEST_TOKEN, int.Parse(gain, CultureInfo.InvariantCulture));

        var filled = Save
            .User.ChestSlotHandlers.Skip(1)
            .Select(slot => slot.NbToken + (slot.Chest.ChestConfig is null ? "" : "!"));
        Assert.Equal(slots, string.Join(' ', filled));
        Assert.Equal(0, Wallet.GetAmount(CurrencyType.CHEST_TOKEN));
    }

    [Fact]
    public void EveryChestCreditsExactlyWhatItShows()
    {
        foreach (var config in ChestConfig.ChestHandlers.SelectMany(config => Enumerable.Repeat(config, 10)))
        {
            var before = Wallet.m_CurrencyHandlers.ToDictionary(held => held, held => held.Amount);
            var shown = Chests.GenerateChest(config.ChestId).ChestContents;
            Assert.NotEmpty(shown);
            foreach (var (held, amount) in before.Where(entry => entry.Key.Id != (int)CurrencyType.CHEST_TOKEN))
            {
                var type = (CurrencyType)held.Id;
                // Coins are shown as a multiple of the income rate, other currencies as plain
                // amounts.
                var unit = type == CurrencyType.SC ? Game.GetMC<RevenueGenerationMC>().IncomeRate : 1;
                var item = shown.GetValueOrDefault(type, []).SingleOrDefault(item => item.Id == held.SubId);
                Assert.Equal(amount + (item?.Amount ?? 0) * unit, held.Amount, 1e-6);
            }
        }
    }

    [Fact]
    public void ChestsLeadWithTheTutorialsSkillUntilItsUpgradeCanBePaid()
    {
        const int forced = SkillCatalog.FirstAttackSkill;
        bool AllLead() =>
            Enumerable
                .Range(0, 50)
                .Select(_ => Chests.GenerateChest("ID_Chest_Shop_003", isReal: false).ChestContents[CurrencyType.SKILL])
                .All(skills => skills.FirstOrDefault()?.Id == forced);
        Assert.True(AllLead());
        // Adds exactly the price of the upgrade from level 1, the point at which the lead must
        // end.
        Wallet.Add(CurrencyType.SKILL, PlayerConfig.GetPlayerSkillById(forced)!.GetUpgradeCostByLevel(1), forced);
        Assert.False(AllLead());
    }

    [Fact]
    public void CategoriesAreTakenByPriorityAndTiesAreDrawn()
    {
        // The lowest priority goes first, so 8 leads; 7 and 9 tie at 2 for the second place, and
        // 17 at 99 is never reached. Fifty draws make it very unlikely that one side of the tie
        // stays unseen.
        var results = Enumerable
            .Range(0, 50)
            .Select(_ => string.Join(' ', ChestManagementMC.GetIndexByPriority([2, 1, 2, 99], [7, 8, 9, 17], 2)));
        Assert.Equal(["8 7", "8 9"], results.Distinct().Order());
    }
}
