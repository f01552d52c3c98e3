/*
 * Describes one purchase in the save, for subscriptions and other products alike. The long
 * constructor takes the full subscription state; the shorter ones pass neutral values to it.
 */
namespace Fiveside.Game.Data.Save.Inventory;

/// <summary>A credited store purchase, as stored. Dates and the period are game-clock milliseconds.</summary>
public sealed class UserPurchasesInventorySubGSHData(
    string productId,
    PurchaseType productType,
    bool isSubscribed,
    long purchaseTime,
    long subscriptionPeriod,
    int nbSubscriptionPeriods,
    bool isFreeTrial,
    bool isCancelled,
    bool isExpired,
    long expireDate
)
{
    /// <summary>
    /// Lower case here matches the lookup in GetPurchaseById, which compares ids exactly.
    /// </summary>
    public string m_ProductId = productId.ToLowerInvariant();
    public PurchaseType m_ProductType = productType;
    public long m_LastPurchaseTime = purchaseTime;
    public bool m_IsSubscribed = isSubscribed;
    public long m_SubscriptionPeriod = subscriptionPeriod;
    public int m_NbSubscriptionPeriods = nbSubscriptionPeriods;
    public bool m_IsFreeTrial = isFreeTrial;
    public bool m_IsExpired = isExpired;
    public bool m_IsCancelled = isCancelled;
    public long m_ExpireDate = expireDate;

    /// <summary>
    /// For products that are not subscriptions: the flags are false, and the period, the period
    /// count and the expiry date are 0.
    /// </summary>
    public UserPurchasesInventorySubGSHData(string productId, PurchaseType productType, long lastPurchaseTime)
        : this(productId, productType, false, lastPurchaseTime, 0, 0, false, false, false, 0) { }

    public UserPurchasesInventorySubGSHData()
        : this("", PurchaseType.Unknown, 0) { }
}
