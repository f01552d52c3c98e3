namespace Fiveside.Game.Services.Store;

public sealed partial class IapTP
{
    /// <summary>A product that the user owns.</summary>
    public sealed class IapProduct
    {
        public string m_ProductId = "";
        public IapProductMetaData m_ProductMetaData = new();
        public IapPurchaseData m_PurchaseData = new();
    }

    /// <summary>A product's kind and, for a subscription, its state.</summary>
    public sealed class IapProductMetaData
    {
        public PurchaseType ProductType { get; set; }
        public bool IsSubscribed { get; set; }
        public bool IsExpired { get; set; }
        public bool IsCancelled { get; set; }
        public bool IsFreeTrial { get; set; }
        public DateTime ExpireDate { get; set; }
        public TimeSpan SubscriptionPeriod { get; set; }
    }

    /// <summary>The latest purchase of a product.</summary>
    public sealed class IapPurchaseData
    {
        public DateTime PurchaseDate { get; set; }
    }

    /// <summary>How a purchase ended.</summary>
    public sealed record PurchaseAction
    {
        public string ProductId { get; init; } = "";
        public string SubId { get; init; } = "";
        public bool Success { get; init; }

        /// <summary>The name of a <see cref="PurchaseFailure"/>, or empty.</summary>
        public string Error { get; init; } = "";
        public string Currency { get; init; } = "EUR";
        public float Price { get; init; }
        public ProductType ProductType { get; init; }
        public string Receipt { get; init; } = "";
        public string Signature { get; init; } = "";
        public string TransactionId { get; init; } = "";
        public string CartType { get; init; } = "";
        public string PurchaseToken { get; init; } = "";
        public string DeveloperPayload { get; init; } = "";
        public string PurchaseState { get; init; } = "0";

        /// <summary>On the game's clock.</summary>
        public long PurchaseTime { get; init; }
        public DateTime PurchaseDateTime => QuorvelDate.LongToDate(PurchaseTime);
    }
}

/// <summary>A product's kind as the store counts it, from 0.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum IAPState
{
    NotLoaded,
    Loading,
    Loaded,
}
