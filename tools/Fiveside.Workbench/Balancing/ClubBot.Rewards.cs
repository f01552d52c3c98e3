namespace Fiveside.Workbench.Balancing;

public sealed partial class ClubBot
{
    private ChestManagementMC Chests => game.GetMC<ChestManagementMC>();
    private CraftManagementMC Crafts => game.GetMC<CraftManagementMC>();
    private AdsServiceCH Ads => game.GetCH<AdsServiceCH>();

    /// <summary>The last ranks bought for gems so far, over the whole squad.</summary>
    public int LastRanksBought { get; private set; }

    /// <summary>Takes what is free each day: the calendar's day, the shop's gift, then its gifts for an ad, and the free chest.</summary>
    public bool TakeGifts()
    {
        var taken =
            Tutorial.IsContentAvailable(ContentAvailabilityTypes.DailyRewardsCalendarButton)
            && User.ClaimCalendarReward(DailyRewardSource.HomeButton) is not null;
        var gift = Ads.GetContextVariables(AdPlacement.RV_DailyGiftHC)!;
        var given = User.GetDailyGiftsCollected();
        if (
            Tutorial.IsContentAvailable(ContentAvailabilityTypes.DailyGiftInShopAvailable)
            && given < gift.GetMaxIterations(isVip: false)
        )
        {
            var afterAd = !gift.SkipAd(isVip: false, given);
            if (User.ClaimDailyGift((int)gift.GetResourceBonus(isVip: false, given), afterAd, isVip: false))
            {
                taken = true;
                if (afterAd)
                    Watched(AdPlacement.RV_DailyGiftHC);
            }
        }
        var free = Ads.GetContextVariables(AdPlacement.RV_FreeChest)!;
        if (
            Save.User.ChestSlotHandlers.Find(slot => slot.SlotType == ChestSlotType.Free_Chest)
                is { FreeChestTimer: { IsOver: true } cooldown }
            && free.GetResourceSpecificKey(isVip: false, 0) is { } chest
        )
        {
            Chests.OpenFreeChest(cooldown, chest, free.GetIterationDuration(isVip: false, 0));
            taken = true;
            Watched(AdPlacement.RV_FreeChest);
        }
        return taken;
    }

    /// <summary>Watches home's video that doubles the income for a while, once it is offered and the last boost is over.</summary>
    public bool TakeBoost()
    {
        if (!Tutorial.IsContentAvailable(ContentAvailabilityTypes.RVAds_GlobalBoost))
            return false;
        Revenue.UpdateGlobalBoost(Save);
        if (!Save.GlobalBoost.IsOver)
            return false;
        var offer = Ads.GetContextVariables(AdPlacement.RV_GlobalBoost)!;
        Save.GlobalBoost.SetDuration(TimerData.Milliseconds(offer.GetResourceDuration(isVip: false, 0)));
        Save.GlobalBoost.RestartTimer();
        Save.GlobalBoostIndex++;
        Watched(AdPlacement.RV_GlobalBoost);
        return true;
    }

    /// <summary>Watches an ad for energy, while the day still offers one.</summary>
    public bool RefillEnergy()
    {
        var refill = Ads.GetContextVariables(AdPlacement.RV_EnergyDrink)!;
        var left = User.GetEnergyAdsLeft(isVip: false);
        if (left <= 0)
            return false;
        var iteration = refill.GetMaxIterations(isVip: false) - left;
        if (!User.CreditEnergyAd(refill.GetResourceBonus(isVip: false, iteration), isVip: false))
            return false;
        Watched(AdPlacement.RV_EnergyDrink);
        return true;
    }

    /// <summary>Collects finished crafts, then queues the first recipe that the wallet pays for.</summary>
    public bool Craft()
    {
        var grounds = Save.User.ClubBuilding;
        var finished = grounds.m_CraftHandlers.FindAll(craft => craft.IsOver);
        finished.ForEach(Crafts.CollectCraft);
        if (!Tutorial.IsContentAvailable(ContentAvailabilityTypes.ClubMap))
            return finished.Count > 0;
        var recipes = grounds
            .m_BoonHandlers.Where(boon => CraftManagementMC.FamilyOf(boon.Type) != CraftFamily.None)
            .OrderBy(boon =>
                CraftManagementMC.FamilyOf(boon.Type) is CraftFamily.RandomSkill or CraftFamily.DeluxeSkill
            )
            .ThenByDescending(boon => boon.Type);
        return recipes.Any(recipe => Crafts.TryCraft(recipe.Type, Picks(recipe.UpgradeConfig))) || finished.Count > 0;
    }

    /// <summary>For a skill recipe, tokens of its tier that no player in the squad can use, as many as it takes.</summary>
    private List<CurrencySubGSH> Picks(BoonSubCH recipe)
    {
        if (CraftManagementMC.FamilyOf(recipe.Id) is not (CraftFamily.RandomSkill or CraftFamily.DeluxeSkill))
            return [];
        var used = Squad.SelectMany(player => player.Skills).Select(skill => skill.Id).ToHashSet();
        var spare = Crafts
            .ListedTokens(recipe)
            .Where(token => !used.Contains(token.SubId))
            .SelectMany(token => Enumerable.Repeat(token, (int)token.Amount));
        return [.. spare.Take(recipe.CraftItemCost)];
    }

    /// <summary>Buys a player at his limit the screen's usual number of extra ranks, when the gems cover them.</summary>
    public bool RaiseMaxRank()
    {
        if (!Tutorial.IsContentAvailable(ContentAvailabilityTypes.MPRU))
            return false;
        var config = game.GetCH<PlayerCH>();
        foreach (
            var player in Squad.Where(player =>
                player.Rank == player.MaxRank && player.Level >= config.MaxLevel && player.MaxRank < config.MaxRank
            )
        )
        {
            var ranks = Math.Min(config.MPRUDefaultValue, config.MaxRank - player.MaxRank);
            var (_, price) = Players.GetMaxRankUpgradePrice(player, ranks);
            if (ranks < 1 || !Wallet.TrySpend(CurrencyType.HC, price))
                continue;
            player.BaseMaxRank += ranks;
            Clubs.GenerateReplacementPlayers(player);
            LastRanksBought += ranks;
            return true;
        }
        return false;
    }

    /// <summary>Claims a waiting level-up as its popup does, with the rewards of the level reached and its videos.</summary>
    public bool TakeLevelUp()
    {
        if (!Save.User.LockedXPGain)
            return false;
        var reached = Save.User.Level + 1;
        var rewards = User.ConfigUser.GetUserLevellingConfigByLevel(reached)!;
        var (coins, gems) = LevelUpRewards(reached, rewards.HCReward);
        User.ConfirmLevelUp(coins, gems, rewards.ULUCurrencyReward);
        return true;
    }

    /// <summary>Opens a chest that is ready or that a key fits, or else starts the next one's timer; a video speeds it up once.</summary>
    public bool TendChests()
    {
        var slots = Save.User.ChestSlotHandlers;
        if (slots.Find(slot => slot.SlotType == ChestSlotType.Chest_Openable) is { } ready)
            return Chests.TryOpenSlot(ready) is not null;
        if (
            slots.Find(slot => slot.SlotType == ChestSlotType.Chest_OpenningInProgress)
                is { Chest: { HasWatchedAds: false, OpenningTimer: { } timer } unlocking }
            && TimedDuration(AdPlacement.RV_ChestSpeedUp, timer) is > 0 and var seconds
        )
        {
            Chests.SpeedUp(unlocking, seconds);
            Watched(AdPlacement.RV_ChestSpeedUp);
            return true;
        }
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
        // The headquarters' bubbles on the club map hold the gems and cups it has made since.
        Wallet.Add(CurrencyType.HC, grounds.HCAmount);
        Wallet.Add(CurrencyType.CUP, grounds.CUPAmount);
        (grounds.HCAmount, grounds.CUPAmount) = (0, 0);
        var buildings = grounds.m_BuildingHandlers.FindAll(building => building.IsEnabled);
        // The workshop's recipes are crafted, not upgraded; its one boon that grows is bought like any other.
        var boons = buildings
            .SelectMany(building => building.GetBoons())
            .Where(boon => !boon.MaxBoonUpgradingReached && CraftManagementMC.FamilyOf(boon.Type) == CraftFamily.None)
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
