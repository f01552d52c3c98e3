namespace Fiveside.Game.Services.Store;

public enum PurchaseFailure
{
    UserCancelled,
    DuplicateTransaction,
    PurchasingUnavailable,
    InvalidPurchase,
}

/// <summary>One payment. It stays unfinished until the game has delivered what was paid for.</summary>
public sealed class StoreTransaction
{
    public string id = "";
    public string productId = "";
    public IapProductType productType;

    /// <summary>On the game's clock.</summary>
    public long date;

    /// <summary>In milliseconds; 0 for anything but a subscription.</summary>
    public long period;
    public bool finished;

    public bool IsOwned =>
        productType == IapProductType.NonConsumable
        || (productType == IapProductType.Subscription && QuorvelDate.NowLong < date + period);
}

/// <summary>Where products are paid for. The store service uses the first of these that the game has.</summary>
public abstract class IapThirdPartyActor(ThirdPartyContext context) : ThirdPartyActor(context)
{
    public abstract IReadOnlyList<StoreTransaction> Transactions { get; }

    /// <summary>
    /// False when some payments may be missing from <see cref="Transactions"/>, as when the ledger cannot be read: a
    /// purchase that the save awaits may then have been paid, and is kept waiting rather than dropped.
    /// </summary>
    public virtual bool KnowsEveryPayment => true;

    /// <summary>Calls one of the two, on a later frame.</summary>
    public abstract void Purchase(
        IapProductSubCH product,
        Action<StoreTransaction> onPaid,
        Action<PurchaseFailure> onFailed
    );

    public abstract void Finish(StoreTransaction transaction);

    /// <summary>Forgets a payment that was not accepted.</summary>
    public abstract void Refund(StoreTransaction transaction);
}
