/*
 * Records what the user has bought, keeping each saved record and its handler in parallel lists.
 * CreditPurchase adds an entry, UpdateSubscription refreshes the one it finds or credits the
 * product if there is none, and RemovePurchase drops one. Lookups compare lower-case ids.
 */
namespace Fiveside.Game.Data.Save.Inventory;

public sealed partial class UserSubGSH
{
    public List<UserPurchasesInventorySubGSH> m_PurchasesHandlers = [];

    /// <summary>Product ids are stored in lower case, and <paramref name="productId"/> must be too.</summary>
    public UserPurchasesInventorySubGSH? GetPurchaseById(string productId) =>
        m_PurchasesHandlers.Find(purchase => purchase.ProductId == productId);

    /// <summary>Adds one record per call: purchases of the same product are not merged.</summary>
    public void CreditPurchase(IapTP.IapProduct product)
    {
        var store = product.m_ProductMetaData;
        var purchased = QuorvelDate.SerializeDate(product.m_PurchaseData.PurchaseDate);
        // Subscriptions store their state, period and expiry date; other products need just the
        // id, type and time. A subscription begins with 1 period paid, or 0 during a free trial,
        // and later updates add to that.
        UserPurchasesInventorySubGSHData record =
            store.ProductType == PurchaseType.Subscription
                ? new(
                    product.m_ProductId,
                    store.ProductType,
                    store.IsSubscribed,
                    purchased,
                    (long)store.SubscriptionPeriod.TotalMilliseconds,
                    nbSubscriptionPeriods: store.IsFreeTrial ? 0 : 1,
                    store.IsFreeTrial,
                    store.IsCancelled,
                    store.IsExpired,
                    QuorvelDate.SerializeDate(store.ExpireDate)
                )
                : new(product.m_ProductId, store.ProductType, purchased);
        Data.m_Purchases.Add(record);
        m_PurchasesHandlers.Add(BuildPurchase(record));
    }

    public void UpdateSubscription(IapTP.IapProduct product)
    {
        // The store's id is lowered first because GetPurchaseById compares exactly. A subscription
        // not yet recorded is credited as new, which already sets its first period count.
        if (GetPurchaseById(product.m_ProductId.ToLowerInvariant()) is not { } purchase)
        {
            CreditPurchase(product);
            return;
        }
        var store = product.m_ProductMetaData;
        // The handler compares the new expiry date with the stored one to count renewals, so the
        // date must not be written to the record beforehand.
        purchase.UpdateSubscriptionInfos(
            QuorvelDate.SerializeDate(product.m_PurchaseData.PurchaseDate),
            store.IsSubscribed,
            store.IsFreeTrial,
            store.IsExpired,
            store.IsCancelled,
            (long)store.SubscriptionPeriod.TotalMilliseconds,
            QuorvelDate.SerializeDate(store.ExpireDate)
        );
    }

    public void RemovePurchase(string productId)
    {
        // Takes the first match, so if a product was credited twice, one call removes one record.
        // An unknown id is ignored.
        if (GetPurchaseById(productId.ToLowerInvariant()) is not { } purchase)
            return;
        Data.m_Purchases.Remove(purchase.Data);
        m_PurchasesHandlers.Remove(purchase);
    }

    /// <summary>
    /// Wraps the given record itself, so later updates through the handler change what is saved.
    /// </summary>
    private UserPurchasesInventorySubGSH BuildPurchase(UserPurchasesInventorySubGSHData record) =>
        new UserPurchasesInventorySubGSH(record, Context, MainHandler).Built();
}
