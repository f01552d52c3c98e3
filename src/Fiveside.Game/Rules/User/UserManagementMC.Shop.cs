using System.Globalization;

namespace Fiveside.Game.Rules.User;

/// <summary>How a purchase in the shop went.</summary>
public enum ShopPurchaseResult
{
    Bought,
    NotEnough,

    /// <summary>Already bought, cooling down or claimed: nothing was charged.</summary>
    Unavailable,
}

public sealed partial class UserManagementMC
{
    private const string DealItem = nameof(CurrencyItemId.DailyDeal);

    /// <summary>Coins are sold as seconds of the club's income, so that a pack keeps its worth as the club grows.</summary>
    public double GetShopItemAmount(ShopItemsSubCH item) =>
        item.Type == CurrencyType.SC ? Math.Max(1, Math.Round(item.Amount * RevenueMC.IncomeRate)) : item.Amount;

    /// <summary>Null when the item may be bought now.</summary>
    public TimerSubGSH? GetShopItemCooldown(ShopItemsSubCH item) =>
        UserInfos.GetSCHCItemShopTimer(item.Id) is { IsOver: false } cooldown ? cooldown : null;

    /// <summary>Coins or cups for gems. Saved at once; the item then cools down.</summary>
    public ShopPurchaseResult BuyShopItem(ShopItemsSubCH item)
    {
        if (GetShopItemCooldown(item) is not null)
            return ShopPurchaseResult.Unavailable;
        var amount = GetShopItemAmount(item);
        if (!Wallet.TrySpend(CurrencyType.HC, item.HCCost))
            return ShopPurchaseResult.NotEnough;
        Wallet.Add(item.Type, amount);
        UserInfos.SetNewSCHCItemCooldown(item.Id, item.Cooldown);
        var itemId = item.Type == CurrencyType.CUP ? CurrencyItemId.Shop_CUPPack : CurrencyItemId.Shop_SCPack;
        Analytics.CurrencySpent(CurrencyType.HC, itemId.ToString(), item.HCCost);
        Analytics.EventScPackPurchased(item.Id.ToString(CultureInfo.InvariantCulture));
        Save(true);
        return ShopPurchaseResult.Bought;
    }

    /// <summary>A deal sells once: a second tap, or a tap on a card left over from before, charges nothing.</summary>
    public ShopPurchaseResult BuyDailyDeal(DailyDealsSubGSH deal)
    {
        if (!deal.Available || !UserData.DailyDealsHandlers.Contains(deal))
            return ShopPurchaseResult.Unavailable;
        if (!Wallet.TrySpend(CurrencyType.HC, deal.Cost))
            return ShopPurchaseResult.NotEnough;
        Wallet.Add(deal.Type, deal.Amount, deal.Id);
        deal.Available = false;
        Analytics.EventDailyDealPurchased(deal.Type, deal.Id, deal.Amount, deal.Cost);
        Analytics.CurrencySpent(CurrencyType.HC, $"{DealItem}_{deal.Type}", deal.Cost);
        Save(true);
        return ShopPurchaseResult.Bought;
    }

    /// <summary>Matches that cost no energy, for gems.</summary>
    public ShopPurchaseResult BuyUnlimitedMatches(EnergyItemType type, int price, int matches)
    {
        if (!Wallet.TrySpend(CurrencyType.HC, price))
            return ShopPurchaseResult.NotEnough;
        UserData.UnlimitedMatchesCount += matches;
        Analytics.EventEnergyPurchased(type);
        Analytics.CurrencySpent(CurrencyType.HC, $"{CurrencyItemId.UnlimitedEnergy}_{type}", price);
        Save(true);
        return ShopPurchaseResult.Bought;
    }

    /// <summary>A fixed refill for gems. It may lift the energy above its maximum.</summary>
    public ShopPurchaseResult BuyEnergyRefill()
    {
        var (cost, gain) = (EnergyRules.HcPurchaseEnergyCost, EnergyRules.HcPurchaseEnergyGain);
        if (!Wallet.TrySpend(CurrencyType.HC, cost))
            return ShopPurchaseResult.NotEnough;
        Wallet.Add(CurrencyType.ENERGY, gain);
        Save(true);
        Analytics.CurrencySpent(CurrencyType.HC, nameof(CurrencyItemId.EnergyDrink), cost);
        return ShopPurchaseResult.Bought;
    }

    /// <summary>The refills left today for an ad, after the count of a day gone by has been cleared.</summary>
    public int GetEnergyAdsLeft(bool isVip)
    {
        GlobalData.RefreshDailyEnergyAds();
        return Math.Max(0, EnergyAdsPerDay(isVip) - UserInfos.NbDailyEnergyAdsCollected);
    }

    /// <summary>The reward of a watched ad. False, and nothing given, once the day's refills are used up.</summary>
    public bool CreditEnergyAd(double bonus, bool isVip)
    {
        if (GetEnergyAdsLeft(isVip) <= 0)
            return false;
        Wallet.Add(CurrencyType.ENERGY, bonus);
        UserInfos.NbDailyEnergyAdsCollected++;
        Save(true);
        return true;
    }

    public void ResetEnergyAdsCount()
    {
        UserInfos.NbDailyEnergyAdsCollected = 0;
        UserInfos.DailyEnergyAdsLastCollectDate = QuorvelDate.NowLong;
        Save(true);
    }

    /// <summary>The gifts taken today, after the count of a day gone by has been cleared.</summary>
    public int GetDailyGiftsCollected()
    {
        GlobalData.RefreshDailyGift();
        return UserInfos.NbDailyGiftCollected;
    }

    /// <summary>The shop's gift: the first of the day is free, the next ones follow an ad. False once all are taken.</summary>
    public bool ClaimDailyGift(int gems, bool afterAd, bool isVip)
    {
        var collected = GetDailyGiftsCollected();
        if (
            collected
            >= Config.GetCH<AdsServiceCH>().GetContextVariables(AdPlacement.RV_DailyGiftHC)!.GetMaxIterations(isVip)
        )
            return false;
        UserInfos.NbDailyGiftCollected = collected + 1;
        LocalSave.DailyGiftCollected();
        CollectHC(gems, afterAd ? CurrencyItemId.DailyGift_RVAd_HC : CurrencyItemId.DailyGift_Free_HC);
        Analytics.EventDailyGiftCollected(gems, UserInfos.NbDailyGiftCollected);
        Save(true);
        return true;
    }

    /// <summary>A VIP's key of the day is there from midnight to midnight.</summary>
    public bool CanClaimVipFreeChestKey() =>
        UserData.IsVip && QuorvelDate.LongToDate(UserData.LastFreeChestKeyClaim).Date < QuorvelDate.Now.Date;

    public bool ClaimVipFreeChestKey()
    {
        if (!CanClaimVipFreeChestKey())
            return false;
        Wallet.Add(CurrencyType.CHEST_KEY, 1, ShopCH.VipConfig.FreeChestKeyId);
        UserData.LastFreeChestKeyClaim = QuorvelDate.NowLong;
        Analytics.EventVIPFreeChestKeyCollected();
        Save(true);
        return true;
    }

    /// <summary>Buys the VIP pass from the store. False when the store is busy or away.</summary>
    public bool BuyVip() => ShopCH.PackVIPMode is { } pack && IapService.CallPurchaseProduct(pack.ProductID, "VIP");

    /// <summary>Buys a pack of gems from the store. False when the store is busy or away.</summary>
    public bool BuyGemPack(IapProductSubCH pack) => IapService.CallPurchaseProduct(pack.ProductID, "HCPack");

    /// <summary>Buys an offer from the store; the source is reported once the store has answered.</summary>
    public bool BuySpecialOffer(SpecialOfferSubGSH offer, SpecialOfferTriggerSource source)
    {
        if (offer.SOConfig is not { } config || !offer.IsRunning)
            return false;
        m_SpecialOfferTriggerSource = source;
        return IapService.CallPurchaseProduct(config.ProductID, "SpecialOffer", config.Id);
    }

    /// <summary>
    /// Gives the calendar's reward of the current day, once a day. VIPs get the VIP column. Null when today's is
    /// already taken.
    /// </summary>
    public DailyReward? ClaimCalendarReward(DailyRewardSource source)
    {
        var now = QuorvelDate.Now;
        if (UserInfos.CalendarClaimedToday || !IsCalendarRewardAvailableThisTime(now))
            return null;
        var reward = GetCalendarDailyReward(UserData.IsVip);
        foreach (var (type, id, quantity) in RewardItems(reward))
            Wallet.Add(type, quantity, id);
        UserInfos.CalendarLastTimeRewardClaimed = now;
        UserInfos.CalendarClaimedToday = true;
        Analytics.EventClaimDailyReward(source, GetCalendarDailyRewardCurrentDay);
        Save(true);
        RefreshCalendarRewardAvailability?.Invoke(true);
        return reward;
    }

    /// <summary>A reward's parallel lists as one list of items.</summary>
    public static IEnumerable<(CurrencyType Type, int Id, int Quantity)> RewardItems(DailyReward reward) =>
        reward.m_ItemType.Select(
            (type, index) =>
                (type, reward.m_ItemId.ElementAtOrDefault(index), reward.m_ItemQuantity.ElementAtOrDefault(index))
        );

    private int EnergyAdsPerDay(bool isVip) =>
        Config.GetCH<AdsServiceCH>().GetContextVariables(AdPlacement.RV_EnergyDrink)!.GetMaxIterations(isVip);
}
