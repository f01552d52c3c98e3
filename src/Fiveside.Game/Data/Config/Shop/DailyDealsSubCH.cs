namespace Fiveside.Game.Data.Config.Shop;

/// <summary>One slot of the daily deals.</summary>
public sealed class DailyDealsSubCH(DailyDealsSubCHData data, GlobalDataManager.DataContext context, ShopCH main)
    : ModelSubCH<DailyDealsSubCHData, ShopCH>(data, context, main)
{
    public int Cost => Data.m_Cost;
    public List<int> ItemIds => Data.m_ItemIds;
    public List<int> ItemWeights => Data.m_ItemWeights;
    public List<bool> AuthorizeMultipleItems => Data.m_AuthorizeMultipleItems;
    public int RequirementTokenQuantity => Data.m_RequirementTokenQuantity;
    public int CUPQuantity => Data.m_CUPQuantity;
}

/// <summary>The record behind <see cref="DailyDealsSubCH"/>.</summary>
public sealed class DailyDealsSubCHData
{
    public int m_Cost;

    /// <summary>Currency numbers. The next two lists are parallel to it.</summary>
    public List<int> m_ItemIds = [];
    public List<int> m_ItemWeights = [];
    public List<bool> m_AuthorizeMultipleItems = [];
    public int m_RequirementTokenQuantity;
    public int m_CUPQuantity;
}
