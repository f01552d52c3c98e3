/*
 * Reports store purchases from start to finish and keeps the spending milestones. A finished
 * purchase is always reported with its status; an "ok" one also sends either a pending event or,
 * off test devices, one with its receipt, and is then registered. RegisterPurchase updates the
 * save first, and the milestone methods after it read the new totals from there. The VIP user
 * property is refreshed at the end, whatever the outcome.
 */
using static Fiveside.Game.Services.Analytics.AnalyticsTP.EventType;

namespace Fiveside.Game.Services.Analytics;

public sealed partial class AnalyticsTP
{
    /// <summary>
    /// Compared as text with the purchase state; a match sends the pending event in place of the
    /// one with the receipt.
    /// </summary>
    private const string PendingState = "4";
    /// <summary>
    /// Ascending, as SendMilestonesUpTo needs. Names pad the count to two digits: nbPurchases05,
    /// nbPurchases100.
    /// </summary>
    private static readonly int[] s_PurchaseCounts = [1, 2, 3, 4, 5, 10, 15, 20, 25, 50, 100];
    /// <summary>
    /// Matched exactly against the purchases of one product, so the sixteenth sends no design
    /// event.
    /// </summary>
    private static readonly int[] s_ProductPurchaseCounts = [.. Counting(1, 10), 15, 20, 25, 50, 100];
    /// <summary>
    /// Total spending in euro cents, ascending: 99 to 499 by 100, 999 to 2999 by 500, then 3999 to
    /// 9999 by 1000. Names pad to four digits, so 99 gives cumulativeAmountSpent0099.
    /// </summary>
    private static readonly int[] s_SpentCents =
    [
        .. Counting(99, 499, 100),
        .. Counting(999, 2999, 500),
        .. Counting(3999, 9999, 1000),
        15000,
        20000,
    ];

    public void EventStorePurchaseStarted(string purchaseItemId)
    {
        Send(storePurchaseStarted, (ParamName.purchaseItemId, purchaseItemId));
        DesignTimed(storePurchaseStarted, purchaseItemId);
    }

    public void EventPurchasesRestored(bool restoreSuccess)
    {
        Send(purchasesRestored, (ParamName.purchasesRestoreStatus, restoreSuccess));
        // Refreshed whether or not the restore succeeded.
        RefreshVipProperty();
    }

    public void EventStorePurchaseFinished(
        string purchaseItemId,
        string purchaseStatus,
        string? errorMsg,
        string? purchaseCurrency,
        float purchaseAmount,
        string purchaseItemType,
        string? purchaseReceipt,
        string? purchaseSignature,
        string? purchaseTransactionId,
        float priceInEuros,
        string? cartType,
        string? purchaseToken,
        string? purchaseDeveloperPayload,
        string? purchaseState,
        DateTime purchaseDateTime
    )
    {
        (ParamName, object?) cart = (
            ParamName.purchaseCartType,
            string.IsNullOrEmpty(cartType) ? "undefined" : cartType
        );
        (ParamName, object?)[] outcome =
        [
            (ParamName.purchaseItemId, purchaseItemId),
            (ParamName.purchaseStatus, purchaseStatus),
        ];
        (ParamName, object?)[] product =
        [
            .. outcome,
            (ParamName.purchaseCurrency, purchaseCurrency),
            (ParamName.purchaseAmount, purchaseAmount),
            (ParamName.purchaseItemType, purchaseItemType),
        ];
        // Sent for every outcome, including failures, so it carries the error message but no
        // amount, currency or receipt.
        Send(storePurchaseFinished, [.. outcome, (ParamName.purchaseErrorMsg, errorMsg), cart]);
        Design(storePurchaseFinished, purchaseItemId, purchaseStatus);

        if (purchaseStatus == "ok")
        {
            // The log line shows the redacted text in place of the receipt and the signature.
            if (IsTestDevice)
                Log.Info(
                    $"StorePurchaseFinished: {purchaseItemId} ({purchaseItemType}) for {purchaseAmount} {purchaseCurrency} : state = {purchaseState}; purchaseTime = {purchaseDateTime} UTC - TransactionId = {purchaseTransactionId}, Receipt (token?) = {EventParams.Redacted}, Signature = {EventParams.Redacted}"
                );
            // Pending purchases are reported on test devices too; the event with the receipt is
            // held back there.
            if (purchaseState == PendingState)
                SendPending();
            else if (!IsTestDevice)
                SendWithProof(in_app_purchase, purchaseReceipt, purchaseSignature);
            // Reached by every "ok" outcome, so the save's totals and the milestones move on test
            // devices as well. The euro price is used, not the amount in the buyer's currency.
            RegisterPurchase(purchaseItemId, priceInEuros);
        }
        else if (errorMsg is "InvalidPurchase" or "PendingPurchase")
            SendWithProof(purchaseFailed, EventParams.Redacted, EventParams.Redacted);
        RefreshVipProperty();

        void SendPending()
        {
            Send(pendingInAppPurchase, [.. product, cart]);
            DesignValued(pendingInAppPurchase, priceInEuros, purchaseItemId);
            Log.Warning($"AnalyticsTP> IAP> Pending purchase detected for {purchaseItemId}");
        }

        // Shared by completed and failed purchases. Failed ones pass the redacted text for receipt
        // and signature but keep the real transaction id.
        void SendWithProof(EventType eventType, string? receipt, string? signature) =>
            Send(
                eventType,
                [
                    .. product,
                    (ParamName.purchaseReceipt, receipt),
                    (ParamName.purchaseSignature, signature),
                    (ParamName.purchaseTransactionId, purchaseTransactionId),
                    cart,
                ]
            );
    }

    private void RegisterPurchase(string productId, float priceInEuros)
    {
        // Must come first: the number of purchases, the amount spent and the count per product are
        // all read back from the save below.
        Local.RegisterPurchase(productId, priceInEuros);
        RevenueEvent(RevenueEventType.IAP, priceInEuros, "EUR");
        Send(iap_novalue);
        RefreshUserProperties(ParamName.nbPurchases, ParamName.cumulativeAmountSpent);
        SendNbPurchasesProgressionEvent();
        SendIapAtDxEvents();
        SendTotalLTVEvent();
        SendIapAndAdsThresholdsEvents();
        SendCumulativeAmountSpentProgressionEvent();
        EventHcPackPurchased(productId);
    }

    private void SendNbPurchasesProgressionEvent() =>
        SendMilestonesUpTo(Local.NbPurchases, s_PurchaseCounts, count => $"nbPurchases{count:00}");

    /// <summary>
    /// The two events are cumulative: a purchase on day 0 sends both, one on day 1 sends only the
    /// D1 event, and a later one sends neither. Each goes out once per save.
    /// </summary>
    private void SendIapAtDxEvents()
    {
        if (GetCalendarTimePlayed() < 1)
            SendOnce(in_app_purchase_D0);
        if (GetCalendarTimePlayed() <= 1)
            SendOnce(in_app_purchase_D1);
    }

    /// <summary>
    /// Rounding to whole cents keeps float error from missing a step: a total held as 4.9899998
    /// becomes 499 and reaches that milestone, while cutting it off would give 498.
    /// </summary>
    private void SendCumulativeAmountSpentProgressionEvent() =>
        SendMilestonesUpTo((long)Math.Round(Local.CumulativeAmountSpent * 100.0), s_SpentCents, cents =>
            $"cumulativeAmountSpent{cents:0000}"
        );

    /// <summary>
    /// The design event has the day as its value and the count as its part, and is limited to the
    /// listed counts. The named event below goes out for every purchase.
    /// </summary>
    private void EventHcPackPurchased(string productId)
    {
        var count = Local.GetNbPurchasesForItem(productId);
        if (s_ProductPurchaseCounts.Contains(count))
            DesignValued(hcPackPurchased, GetCalendarTimePlayed(), count);
        Send(hcPackPurchased, (ParamName.purchaseItemId, productId), (ParamName.nbTimesIAPPurchased, count));
    }
}
