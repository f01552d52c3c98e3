namespace Fiveside.Game.Data.Config.Shop;

/// <summary>One product of the store.</summary>
public sealed class IapProductSubCH(IapProductSubCHData data, GlobalDataManager.DataContext context, ShopCH main)
    : ModelSubCH<IapProductSubCHData, ShopCH>(data, context, main)
{
    public string ProductName => Data.m_ProductName;
    public ItemType ItemType => Data.m_ItemType;
    public IapProductType ProductType => Data.m_ProductType;
    public int ShopDisplayOrder => Data.m_ShopDisplayOrder;
    public ShopState ShopState => Data.m_ShopState;
    public int HCGranted => Data.m_HCGranted;
    public float PriceInEuros => Data.m_PriceInEuros;

    public string ProductID => Data.m_ProductID.ToLowerInvariant();
}

/// <summary>The record behind <see cref="IapProductSubCH"/>.</summary>
public sealed class IapProductSubCHData
{
    public string m_ProductID = "";

    /// <summary>Both its text key and its icon key.</summary>
    public string m_ProductName = "";
    public ItemType m_ItemType;
    public IapProductType m_ProductType = IapProductType.Consumable;
    public int m_ShopDisplayOrder;
    public ShopState m_ShopState;
    public int m_HCGranted;
    public float m_PriceInEuros;
}

/// <summary>What a product is.</summary>
public enum ItemType
{
    HCPack,
    SpecialOffer,
    VIP,
}

/// <summary>How the store treats a product.</summary>
public enum IapProductType
{
    Consumable = 1,
    NonConsumable = 2,
    Subscription = 3,
}

/// <summary>The badge on a pack.</summary>
public enum ShopState
{
    None,
    Popular,
    BestDeal,
}
