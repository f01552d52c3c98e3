namespace Fiveside.Game.Data.Config.Shop;

/// <summary>The token that stands in for any skill of its tier.</summary>
public sealed class JokerTokenSubCH(JokerTokenSubCHData data, GlobalDataManager.DataContext context, ShopCH main)
    : ModelSubCH<JokerTokenSubCHData, ShopCH>(data, context, main)
{
    public int Id => Data.m_Id;
    public int Tier => Data.m_Tier;
    public int ValueHardCurrency => Data.m_ValueHardCurrency;
    public List<int> DailyDealsTokensQuantity => Data.m_DailyDealsTokensQuantity;
    public List<int> DailyDealsTokensWeight => Data.m_DailyDealsTokensWeight;
    public int InventoryDisplayOrder => Data.m_InventoryDisplayOrder;
}

/// <summary>The record behind <see cref="JokerTokenSubCH"/>.</summary>
public sealed class JokerTokenSubCHData
{
    public int m_Id;
    public int m_Tier;
    public int m_ValueHardCurrency;

    /// <summary>By deal slot, as are the weights.</summary>
    public List<int> m_DailyDealsTokensQuantity = [];
    public List<int> m_DailyDealsTokensWeight = [];
    public int m_InventoryDisplayOrder;
}
