namespace Fiveside.Workbench.Balancing;

public sealed partial class ClubBot
{
    private ChestManagementMC Chests => game.GetMC<ChestManagementMC>();

    public bool TakeLevelUp()
    {
        if (!Save.User.LockedXPGain)
            return false;
        var level = Save.User.Level;
        var rewards = User.ConfigUser.GetUserLevellingConfigByLevel(level)!;
        User.ConfirmLevelUp(User.CalculateUserXpLevelUpReward(level), rewards.HCReward, rewards.ULUCurrencyReward);
        return true;
    }

    /// <summary>Opens a chest that is ready or that a key fits, or else starts the next one's timer.</summary>
    public bool TendChests()
    {
        var slots = Save.User.ChestSlotHandlers;
        if (slots.Find(slot => slot.SlotType == ChestSlotType.Chest_Openable) is { } ready)
            return Chests.TryOpenSlot(ready) is not null;
        foreach (
            var chest in User.ShopCH.ChestIds.Select(id => game.GetCH<ChestGenerationCH>().GetChestConfigById(id)!)
        )
        {
            if (!Wallet.TrySpend(CurrencyType.CHEST_KEY, 1, chest.ChestKeyId))
                continue;
            Chests.GenerateChest(chest.ChestId);
            return true;
        }
        var waiting = slots.Find(slot => slot.SlotType == ChestSlotType.Chest_Unlockable);
        return waiting is not null && Chests.TryStartUnlock(waiting.Chest);
    }

    /// <summary>Starts the first upgrade that can be paid: the club's rank, then buildings, then the other boons.</summary>
    public bool Build()
    {
        if (!Tutorial.IsContentAvailable(ContentAvailabilityTypes.ClubMap))
            return false;
        var grounds = Save.User.ClubBuilding;
        Wallet.Add(CurrencyType.CUP, grounds.CUPAmount);
        grounds.CUPAmount = 0;
        var buildings = grounds.m_BuildingHandlers.FindAll(building => building.IsEnabled);
        var boons = buildings
            .Where(building => building.Type != BuildingType.Craft)
            .SelectMany(building => building.GetBoons())
            .Where(boon => !boon.MaxBoonUpgradingReached)
            .ToLookup(boon => boon.Type == BoonType.SCMultiplicator);
        return boons[true].Any(Start) || buildings.Any(Start) || boons[false].Any(Start);
    }

    private bool Start<T>(UpgradeSubGSH<T> item)
        where T : UpgradeSubCH
    {
        if (item is not { IsOver: true, MeetRequirement: true, UpgradeAvailable: true, CanBePurchase: true })
            return false;
        Wallet.TrySpend(
            item.UpgradeConfig.GetUpgradeCurrency(item.Level),
            item.UpgradeConfig.GetUpgradeCost(item.Level)
        );
        item.StartTimer();
        return true;
    }
}
