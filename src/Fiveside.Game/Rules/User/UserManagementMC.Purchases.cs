/*
 * Ties the store's events to the user's save, wallet, VIP state and statistics. ListenToStore
 * hooks the handlers up from the constructor, and two paths follow. A finished purchase credits
 * consumables and saves at once, while a retrieved list of purchases first brings the saved
 * subscriptions in line with the store and then lets RefreshVIPMode derive VIP from them. Both
 * paths work on UserData and GlobalData, so the saved purchases must be up to date before VIP is
 * refreshed.
 */
using System.Collections;

namespace Fiveside.Game.Rules.User;

public sealed partial class UserManagementMC
{
    private const string StoreLog = "IAP";
    /// <summary>
    /// In seconds. It delays only the log line about the store's state; no purchase waits for it.
    /// </summary>
    private const float m_TimeoutIAPServiceConnection = 5;

    /// <summary>What a report of the store says has happened to a subscription.</summary>
    public enum SubscriptionAnalyticsState
    {
        /// <summary>
        /// Nothing changed: a trial that is still running, or a product that was not subscribed
        /// before and is not now.
        /// </summary>
        none,
        FreeTrialStarted,
        FreeTrialStoppedBeforeSubscription,
        SubscriptionStartedAfterFreeTrial,
        /// <summary>
        /// Also chosen for a paid subscription that simply goes on, or one with no saved purchase
        /// yet, so it can be reported on each retrieval.
        /// </summary>
        SubscriptionStartedAfterRenewal,
        SubscriptionCancelled,
    }

    /// <summary>
    /// Raised by GetVipReward when at least one rank gave keys; the tooltip flag is already set by
    /// then.
    /// </summary>
    public event Action? OnCallVipOfferedKeys;

    public int GetProductHCGranted(IapProductSubCH product) => product.HCGranted;

    public void ForceSwapIapServiceConnection() =>
        IapService.ForceSwapIapServiceConnection(IapService.IapState != IAPState.Loaded);

    public void CallCancelSubscription() => IapService.ShowSubscriptionManagement();

    /// <summary>VIP follows the saved subscription. Without one it is left alone, since a gift can grant it too.</summary>
    public void RefreshVIPMode()
    {
        // Without a configured pack there is no product to check, so VIP is switched off outright,
        // even when it came from a gift.
        if (ShopCH.PackVIPMode is not { } pack)
        {
            ReportStoreError("Iap> Unable to find Pack VIP Mode IapCH - aborting");
            UserData.IsVip = false;
            return;
        }
        var purchase = UserData.GetPurchaseById(pack.ProductID);
        // A lapsed subscription ends VIP. Otherwise the reward is given only to a user who is not
        // VIP yet or is VIP for a time, so a permanent VIP gets no second set of keys each time
        // the purchases are retrieved.
        if (purchase is null)
            DebugGUILog("Iap> Unable to find Pack VIP product in GSH - aborting", StoreLog);
        else if (purchase is { ProductType: PurchaseType.Subscription, IsSubscribed: false })
            UserData.IsVip = false;
        else if (!UserData.IsVip || UserData.IsTempVip)
            GetVipReward();
        DebugGUILog($"Iap> VIP pack purchased: {purchase is not null}, user is VIP: {UserData.IsVip}", StoreLog);
        // Comes last because the VIP flag must be settled first.
        RevenueMC.RefreshVipMode();
    }

    /// <summary>Turns VIP on, with the keys of every club rank reached so far. The caller saves.</summary>
    public void GetVipReward()
    {
        UserData.IsVip = true;
        // Dating the last claim a day back makes CanClaimVipFreeChestKey true at once, since it
        // compares calendar days: VIP granted at 15:00 today is stamped 15:00 yesterday.
        UserData.LastFreeChestKeyClaim = QuorvelDate.NowLong - TimeSpan.MillisecondsPerDay;
        var club = GlobalData.UserClub;
        var gotKeys = false;
        // At rank 3 this gives the keys of ranks 3, 2 and 1. The |= operator calls GiveVipKeys for
        // each rank; a short-circuiting || would stop at the first one that gave keys.
        for (var rank = club.Rank; rank >= 1; rank--)
            gotKeys |= GiveVipKeys(ClubCH.GetSpecsByClubRank(rank));
        if (gotKeys)
        {
            GlobalData.Ftue.NeedTooltipVipFreeKeys = true;
            OnCallVipOfferedKeys?.Invoke();
        }
        // The narration needs a player. In an empty club only the screen is skipped; VIP and the
        // keys stay granted.
        if (club.m_AvailablePlayers.Count == 0)
            ReportStoreError("Iap> VIP Reward: Can't call narration screen, need at least one player in club");
        else
            NarrationMC.CallNarrationScreenById(ShopCH.VipConfig.SocialPostId);
    }

    /// <summary>False for a club rank that has no chest.</summary>
    public bool GiveVipKeys(ClubEconomicSpecsSubCH rank)
    {
        if (Config.GetCH<ChestGenerationCH>().GetChestConfigById(rank.ChestId) is not { } chest)
            return false;
        // The keys are stored under the chest's own key id, so each kind of chest key is counted
        // apart.
        Wallet.Add(CurrencyType.CHEST_KEY, rank.NbKey, chest.ChestKeyId);
        return true;
    }

    /// <summary>
    /// Must run after the constructor has set IapService, which is used here, and ShopCH, which the
    /// handlers read.
    /// </summary>
    private void ListenToStore()
    {
        IapService.OnIapPurchasesRetrieved += IapPurchasesRetrieved;
        IapService.OnEditBuyingList += IapEditPendingPurchaseList;
        IapService.OnDebugGUI += DebugGUILog;
        IapService.OnPurchaseStarted += IapPurchaseStarted;
        IapService.OnPurchaseCompleted += IapPurchaseCompleted;
        IapService.OnPurchasesRestored += IapPurchasesRestored;
        Corouter.StartTask(CheckIAPService());
    }

    private IEnumerator CheckIAPService()
    {
        Log.Info($"[IAP UserMC] Waiting {m_TimeoutIAPServiceConnection} before checking IAPs...");
        yield return Wait.Seconds(m_TimeoutIAPServiceConnection);
        Log.Info(
            IapService.IapState == IAPState.Loaded
                ? "[IAP UserMC] No need => IAP Service Connected."
                : $"[IAP UserMC] The store is still {IapService.IapState}."
        );
    }

    /// <summary>
    /// Written at once and not through the deferred save, so that the list is not lost if the game
    /// closes within the two-second buffer.
    /// </summary>
    private void IapEditPendingPurchaseList(List<PendingPurchase> pendingPurchaseList)
    {
        GlobalData.PendingPurchases = pendingPurchaseList;
        Save(true);
    }

    private void IapPurchaseCompleted(IapTP.PurchaseAction action)
    {
        var product = ShopCH.GetProductById(action.ProductId);
        // Only consumables known to the shop are credited here. Subscriptions take effect through
        // IapPurchasesRetrieved, and every result, failed or unknown, still goes to the statistics
        // below.
        if (action.ProductType == ProductType.Consumable && product is not null)
        {
            if (action.Success)
                CreditConsumable(product, action);
            else if (product.ItemType == ItemType.SpecialOffer)
                ExplainFailedOffer(action);
        }
        // The receipt, its signature and the purchase token prove the payment, so they stay out of the statistics.
        Analytics.EventStorePurchaseFinished(
            action.ProductId,
            action.Success ? "ok" : "ko",
            action.Error,
            action.Currency,
            action.Price,
            action.ProductType.ToString(),
            purchaseReceipt: null,
            purchaseSignature: null,
            action.TransactionId,
            product?.PriceInEuros ?? 0,
            action.CartType,
            purchaseToken: null,
            action.DeveloperPayload,
            action.PurchaseState,
            action.PurchaseDateTime
        );
    }

    private void CreditConsumable(IapProductSubCH product, IapTP.PurchaseAction action)
    {
        if (product.ItemType == ItemType.SpecialOffer)
        {
            // The product id and the SubId together pick the offer, whereas ExplainFailedOffer
            // searches by product id alone.
            if (ShopCH.GetSpecialOfferConfig(action.ProductId, action.SubId) is not { } offer)
            {
                Log.Error($"IAP> Invalid specialOffer {action.ProductId}");
                return;
            }
            // The argument is evaluated first, so the offer's content is credited before the
            // purchase is marked complete, and the save that follows holds both.
            SpecialOfferPurchaseComplete(action, CreditSpecialOffer(offer));
            Save(true);
        }
        else if (product is { ItemType: ItemType.HCPack, HCGranted: > 0 })
        {
            CollectHC(product.HCGranted, CurrencyItemId.IAP_HCPack);
            Save(true);
        }
        else if (!Enum.IsDefined(product.ItemType))
        {
            // Reports only values outside the enum; a defined type that no branch above handles
            // passes without a credit or a log line.
            Log.Error($"IapTP> Invalid Product ItemType : {product.ItemType}");
        }
    }

    /// <summary>
    /// The popup appears only for offers that hold a player item. The error value becomes part of
    /// the translation key, so each possible value needs its own Shop_Failure_Reason_ text.
    /// </summary>
    private void ExplainFailedOffer(IapTP.PurchaseAction action)
    {
        var offer = ShopCH.GetSpecialOfferConfigByProductId(action.ProductId);
        if (offer is null)
            Log.Error($"IAP> Invalid specialOffer {action.ProductId}");
        else if (offer.HasPlayerItem)
            Services
                .Get<MiscTP>()
                .NativeDialogPopup(
                    "IAP_Purchase_ErrorPopup_Title".Translate(),
                    $"Shop_Failure_Reason_{action.Error}".Translate()
                );
    }

    private void IapPurchasesRetrieved(List<IapTP.IapProduct> purchases)
    {
        // Products the store lists are handled first; the loop then ends saved subscriptions that
        // are still marked active but missing from the list. An empty list therefore ends them
        // all.
        purchases.ForEach(CreditOrUpdateProduct);
        foreach (var saved in UserData.m_PurchasesHandlers)
        {
            if (
                saved is not { ProductType: PurchaseType.Subscription, IsSubscribed: true }
                || purchases.Exists(owned => owned.m_ProductId == saved.ProductId)
            )
                continue;
            if (saved.IsFreeTrial)
                CallSubscriptionAnalytics(SubscriptionAnalyticsState.FreeTrialStoppedBeforeSubscription, 0);
            else
                CallSubscriptionAnalytics(SubscriptionAnalyticsState.SubscriptionCancelled, saved.Renewals);
            // Comes after the analytics, which must describe the subscription as it was before it
            // ended.
            saved.Unsubscribe();
        }
        RefreshVIPMode();
    }

    private void CreditOrUpdateProduct(IapTP.IapProduct product)
    {
        var saved = UserData.GetPurchaseById(product.m_ProductId);
        // Has to run before the save is changed below, because it compares the store's report with
        // the state saved last time.
        if (product.m_ProductMetaData.ProductType == PurchaseType.Subscription)
            TrySubscriptionAnalytics(product.m_ProductMetaData, saved);
        // A new product is added and a known subscription is updated. Any other known product
        // stays as it was saved.
        if (saved is null)
            UserData.CreditPurchase(product);
        else if (saved.ProductType == PurchaseType.Subscription)
            UserData.UpdateSubscription(product);
    }

    private void TrySubscriptionAnalytics(IapTP.IapProductMetaData reported, UserPurchasesInventorySubGSH? saved)
    {
        // A product with no saved purchase counts as neither subscribed nor on trial.
        var (wasSubscribed, wasTrial) = (saved?.IsSubscribed ?? false, saved?.IsFreeTrial ?? false);
        // The first matching arm wins, so the trial cases must stand above the general ones. A
        // saved trial now reported as paid gives SubscriptionStartedAfterFreeTrial; the same
        // report against a saved paid subscription falls to the next arm,
        // SubscriptionStartedAfterRenewal.
        var state = (reported.IsSubscribed, reported.IsFreeTrial) switch
        {
            (true, true) when !wasSubscribed => SubscriptionAnalyticsState.FreeTrialStarted,
            (true, false) when wasTrial => SubscriptionAnalyticsState.SubscriptionStartedAfterFreeTrial,
            (true, false) => SubscriptionAnalyticsState.SubscriptionStartedAfterRenewal,
            (false, _) when wasSubscribed && wasTrial => SubscriptionAnalyticsState.FreeTrialStoppedBeforeSubscription,
            (false, _) when wasSubscribed => SubscriptionAnalyticsState.SubscriptionCancelled,
            _ => SubscriptionAnalyticsState.none,
        };
        CallSubscriptionAnalytics(state, saved?.Renewals ?? 0);
    }

    /// <summary>
    /// Writes to the log and the debug view only; no statistics event is sent. The state none still
    /// writes a line, with nothing after the colon.
    /// </summary>
    private void CallSubscriptionAnalytics(SubscriptionAnalyticsState state, int renewal)
    {
        var what = state switch
        {
            SubscriptionAnalyticsState.FreeTrialStarted => "Free trial started",
            SubscriptionAnalyticsState.FreeTrialStoppedBeforeSubscription => "Free trial stopped before subscription",
            SubscriptionAnalyticsState.SubscriptionStartedAfterFreeTrial => "Subscription started after free trial",
            SubscriptionAnalyticsState.SubscriptionStartedAfterRenewal =>
                $"Subscription running after {renewal} renewals",
            SubscriptionAnalyticsState.SubscriptionCancelled => $"Subscription cancelled after {renewal} renewals",
            _ => "",
        };
        var line = $"UserManagement> Analytics : {what}";
        Log.Info(line);
        DebugGUILog(line, StoreLog);
    }

    private void ReportStoreError(string text)
    {
        DebugGUILog(text, StoreLog);
        Log.Error(text);
    }

    private void IapPurchaseStarted(string productId) => Analytics.EventStorePurchaseStarted(productId);

    /// <summary>
    /// Reports the outcome only; products are credited when the store raises
    /// OnIapPurchasesRetrieved.
    /// </summary>
    private void IapPurchasesRestored(bool success) => Analytics.EventPurchasesRestored(success);
}
