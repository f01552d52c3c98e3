/*
 * Reads and updates one purchase record. UserSubGSH calls UpdateSubscriptionInfos with the store's
 * latest state, which overwrites the flags and dates and adds the periods paid since the previous
 * expiry date.
 */
namespace Fiveside.Game.Data.Save.Inventory;

/// <summary>A credited store purchase. For a subscription it follows the store's state and counts the periods paid.</summary>
public sealed class UserPurchasesInventorySubGSH(
    UserPurchasesInventorySubGSHData data,
    DataContext context,
    GlobalGSH mainHandler
) : ModelSubGSH<UserPurchasesInventorySubGSHData, GlobalGSH>(data, context, mainHandler)
{
    public string ProductId => Data.m_ProductId.ToLowerInvariant();
    public PurchaseType ProductType => Data.m_ProductType;
    public bool IsSubscribed => Data.m_IsSubscribed;
    public bool IsCancelled => Data.m_IsCancelled;
    public bool IsExpired => Data.m_IsExpired;
    public bool IsFreeTrial => Data.m_IsFreeTrial;
    public int Renewals => Data.m_NbSubscriptionPeriods;
    public TimeSpan GetSubscriptionPeriod => TimeSpan.FromMilliseconds(Data.m_SubscriptionPeriod);
    /// <summary>
    /// Stops at zero once the expiry date has passed, so it never turns negative.
    /// </summary>
    public TimeSpan GetRemainingTime => TimeSpan.FromMilliseconds(Math.Max(Data.m_ExpireDate - QuorvelDate.NowLong, 0));
    public DateTime ExpirationDate => QuorvelDate.LongToDate(Data.m_ExpireDate);

    /// <summary>
    /// Clears the flag alone; the expiry date and the other flags stay as they were.
    /// </summary>
    public void Unsubscribe() => Data.m_IsSubscribed = false;

    public void UpdateSubscriptionInfos(
        long lastPurchaseTime,
        bool isSubscribed,
        bool isFreeTrial,
        bool isExpired,
        bool isCancelled,
        long subscriptionPeriod,
        long expireDate
    )
    {
        // The later time wins, so an older purchase date cannot move it back.
        Data.m_LastPurchaseTime = Math.Max(Data.m_LastPurchaseTime, lastPurchaseTime);
        Data.m_IsSubscribed = isSubscribed;
        Data.m_IsFreeTrial = isFreeTrial;
        Data.m_IsExpired = isExpired;
        Data.m_IsCancelled = isCancelled;
        Data.m_SubscriptionPeriod = subscriptionPeriod;
        // Needs the previous expiry date, so it must run before the line below overwrites it.
        Data.m_NbSubscriptionPeriods += PeriodsPaid(expireDate - Data.m_ExpireDate, subscriptionPeriod, isFreeTrial);
        Data.m_ExpireDate = expireDate;
    }

    private static int PeriodsPaid(long extension, long period, bool isFreeTrial)
    {
        // An unchanged or earlier expiry date adds nothing, so repeating the same update does not
        // count a period twice.
        if (extension <= 0)
            return 0;
        // Without a usable period the extension cannot be divided, so it counts as one.
        if (period <= 0)
            return 1;
        // Rounds up, so a part period counts as a whole one: with a period of 30, an extension of
        // 60 gives 89 / 30 = 2 and one of 61 gives 90 / 30 = 3. Time gained by a free trial counts
        // as none paid.
        return isFreeTrial ? 0 : (int)((extension + period - 1) / period);
    }
}
