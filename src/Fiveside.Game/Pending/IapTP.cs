namespace Fiveside.Game.Pending;

/// <summary>The purchase service.</summary>
public sealed partial class IapTP(ThirdPartyContext context) : ThirdPartyService(context)
{
    public void InitializeIap(AsyncProcessReport report) => report.CompleteProcess();

    public override void Destroy() { }

    /// <summary>A product as the store reports it.</summary>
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
}
