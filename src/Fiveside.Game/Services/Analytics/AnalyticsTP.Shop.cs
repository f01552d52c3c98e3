/*
 * Reports the shop, daily gifts and deals, special offers, hard currency, energy and chests.
 * Handlers turn their arguments into named events, design events or both, and some choose the
 * event from an enum value. Counters live in the user's save, and the order of counting and
 * reading matters: shop openings are reported before they are counted, while gifts, offers and
 * spending are counted first.
 */
using static Fiveside.Game.Services.Analytics.AnalyticsTP.EventType;

namespace Fiveside.Game.Services.Analytics;

public sealed partial class AnalyticsTP
{
    /// <summary>
    /// The highest earlier count still reported. As the count starts from the openings before this
    /// one, it allows values 0 to 10, which is eleven reports.
    /// </summary>
    private const int ShopOpeningsReported = 10;
    /// <summary>
    /// The last calendar day, itself included, on which a deal is also reported by day.
    /// </summary>
    private const int LastDailyDealDay = 13;
    /// <summary>
    /// Streak lengths that get their own design event; they are matched exactly, so day 8 sends
    /// none.
    /// </summary>
    private static readonly int[] s_GiftStreaks = [.. Counting(1, 7), 14, 21, 30];
    /// <summary>
    /// Ascending totals for StepOf: 130 spent in all is reported as 100, and anything from 20000 up
    /// as 20000.
    /// </summary>
    private static readonly int[] s_SpentHCSteps =
    [
        1,
        .. Counting(5, 25, 5),
        50,
        75,
        .. Counting(100, 500, 100),
        1000,
        5000,
        7500,
        10000,
        15000,
        20000,
    ];

    /// <summary>Reports how many openings came before this one, then counts it.</summary>
    public void EventShopOpened(ShopTriggerSource triggerSource)
    {
        // The pattern reads the count once, tests it and names it. A first opening from a source
        // is reported with 0, and one with 11 before it is not reported.
        if (Local.GetNbTimesShopOpenedFromSource(triggerSource) is <= ShopOpeningsReported and var fromSource)
            Design(shopDisplayed, triggerSource, fromSource);
        if (Local.GetNbTimesShopOpenedTotal() is <= ShopOpeningsReported and var total)
            Design(shopDisplayed, "All", total);
        // Has to stay last, or both counts above would already include this opening.
        Local.RegisterShopOpening(triggerSource);
    }

    public void EventDailyGiftCollected(int hcCollected, int dailyGiftStep)
    {
        // Updates the save before the total and the streak are read on the next line.
        Local.DailyGiftCollected();
        var (total, streak) = (Local.NbDailyGiftCollectedTotal, Local.NbDaysDailyGiftCollectedInARow);
        // Counts up to 10 are given as they are and all later ones share the label "11more", which
        // keeps the number of distinct parts bounded.
        DesignValued(dailyGiftCollected, hcCollected, total < 11 ? total : "11more");
        if (s_GiftStreaks.Contains(streak))
            Design(dailyGiftCollectedXDaysInARow, streak);
        Send(dailyGiftCollected, (ParamName.nbDaysDailyGift, streak), (ParamName.nbTimesDailyGiftCollected, total));
        // Only the first three gifts have first-day events, and the name is parsed only for those.
        if (IsFirstDay)
            SendMilestoneAt(total, [1, 2, 3], $"dailyGiftCollected_D0_{total}");
        DesignValued(dailyGiftCollected_HC, hcCollected, dailyGiftStep);
    }

    public void EventScPackPurchased(string productId) => Send(scPackPurchased, (ParamName.purchaseItemId, productId));

    public void EventCupPurchased(ShopTriggerSource source, int nbCupPurchased)
    {
        Send(cupPurchased, (ParamName.cupPurchaseContext, source), (ParamName.nbCupPurchase, nbCupPurchased));
        DesignValued(cupPurchased, nbCupPurchased, source);
    }

    public void EventDailyDealPurchased(CurrencyType type, int id, int nbItems, int cost)
    {
        Send(
            dailyDealPurchased,
            (ParamName.dailyDealType, type),
            (ParamName.dailyDealId, id),
            (ParamName.dailyDealAmount, nbItems),
            (ParamName.dailyDealCost, cost)
        );
        DesignValued(dailyDealPurchased, cost, type);
        // The day becomes an extra part after the type, with the cost as the value; from day 14 on
        // this event is left out.
        if (GetCalendarTimePlayed() is <= LastDailyDealDay and var day)
            DesignValued(dailyDealPurchasedDX, cost, type, day);
        // A type without its own event gives null. By then the general events above have been
        // sent, so only the event per type is missing and an error is logged.
        EventType? byType = type switch
        {
            CurrencyType.REQUIREMENT_TOKEN => dailyDealPurchased_RequirementToken,
            CurrencyType.SKILL => dailyDealPurchased_Skill,
            CurrencyType.CUP => dailyDealPurchased_ULUCurrency,
            _ => null,
        };
        if (byType is { } eventType)
            SimpleEventWithTimePlayed(eventType);
        else
            Log.Error($"AnalyticsTP> Invalid daily deal type {type}");
    }

    /// <summary>
    /// The counter in the save is raised while the parameters are built, so the number sent
    /// includes this purchase, and it rises even when the event is dropped before the start.
    /// </summary>
    public void EventSpecialOfferPurchased(
        SpecialOfferTriggerSource source,
        string offerId,
        bool isExpireSoon,
        bool hasPlayer
    ) =>
        Send(
            specialOffer_Purchased,
            (ParamName.specialOfferId, offerId),
            (ParamName.specialOfferTriggerSource, source),
            (ParamName.specialOfferExpireSoon, isExpireSoon),
            (ParamName.specialOfferHasPlayer, hasPlayer),
            (ParamName.specialOfferNbPurchase, ++Local.NbSpecialOfferPurchase)
        );

    /// <summary>
    /// The display count comes from the caller and is not kept here.
    /// </summary>
    public void EventSpecialOfferDisplayed(
        SpecialOfferTriggerSource source,
        string offerId,
        int nbSpecialOfferDisplayed
    ) =>
        Send(
            specialOffer_FirstTimeDisplayed,
            (ParamName.specialOfferId, offerId),
            (ParamName.specialOfferTriggerSource, source),
            (ParamName.specialOfferNbDisplayed, nbSpecialOfferDisplayed)
        );

    public void EventSOScrollingListUsed() => SimpleEvent(specialOffer_HomeScrollingList);

    public void EventSONavigationButtonsUsed() => SimpleEvent(specialOffer_NavigationButton);

    public void EventStarterPackPopupDisplayed(SpecialOfferTriggerSource trigger)
    {
        // Recorded first, because the event reads the count for this trigger back.
        Global.UserInfos.StarterPackDisplayed(trigger);
        Send(
            starterPackPopupDisplayed,
            (ParamName.starterPackTrigger, trigger),
            (ParamName.nbTrigger, Global.UserInfos.GetNbStarterPackDisplayed(trigger))
        );
    }

    /// <summary>Only hard currency is reported.</summary>
    public void CurrencyCollected(CurrencyType currency, string itemId, float amount)
    {
        if (currency == CurrencyType.HC)
            CurrencyResourceEvent($"{hcCollected}", currency, ResourceFlowType.Source, itemId, amount);
        else
            Log.Error($"AnalyticsTP> CurrencyCollected: invalid currency {currency}");
    }

    /// <summary>Only hard currency is reported.</summary>
    public void CurrencySpent(CurrencyType currency, string itemId, float amount)
    {
        if (currency != CurrencyType.HC)
        {
            Log.Error($"AnalyticsTP> CurrencySpent: invalid currency {currency}");
            return;
        }
        CurrencyResourceEvent($"{hcSpent}", currency, ResourceFlowType.Source, itemId, amount);
        // The cast drops any fraction, so 12.9 is passed on as 12.
        EventHCSpentThreshold((int)amount);
    }

    /// <summary>A design event for currency that came in; the currency itself is not reported, and nothing else flows.</summary>
    public void CurrencyResourceEvent(
        string currencyEvent,
        CurrencyType currency,
        ResourceFlowType flowType,
        string itemId,
        float amount
    )
    {
        if (flowType == ResourceFlowType.Source)
            DesignValued(currencyEvent, amount, itemId);
    }

    public void EventEnergyDrinkConsumed() => SimpleEvent(energyDrinkConsumed);

    public void EventEnergyPurchased(EnergyItemType type)
    {
        // The event is found by adding the type's number to the first energy event, so the
        // EventType members must follow the numbering of EnergyItemType. The check keeps an
        // undefined number from landing on an unrelated event.
        if (Enum.IsDefined(type))
            SimpleEventWithTimePlayed(energy_EnergyDrinkPurchased + (int)type);
    }

    public void EventNewTransferMarketBatchWithHC(int hcPrice) => SimpleEvent(hcUsed_newBatchTransferMarket);

    public void EventChestSlotStartUnlock() => SimpleEvent(chestSlot_Unlock);

    public void EventChestSlotOpenedWithHC(int hcPrice) => SimpleEvent(chestSlot_OpenWithHC);

    public void EventChestOpened(ChestSubGSH chest)
    {
        // A chest without a config, or of a type not listed, gives null and is left unreported,
        // with no log entry.
        EventType? byType = chest.ChestConfig?.Type switch
        {
            ChestType.Free_Chest => chestSlotFree_Open,
            ChestType.Shop_Chest => chestShop_Purchased,
            ChestType.League_Chest => chestSlot_Open,
            _ => null,
        };
        if (byType is not { } eventType)
            return;
        Send(eventType, (ParamName.chestId, chest.Id));
        DesignTimed(eventType, chest.Id);
    }

    private void EventHCSpentThreshold(int amount)
    {
        // Added before the total is read. The design event goes out for every spend, with the step
        // reached so far, and is not a once-only milestone.
        Local.SpentHC(amount);
        Design(hcSpent_Threshold, StepOf(Local.TotalHCSpent, s_SpentHCSteps));
    }
}
