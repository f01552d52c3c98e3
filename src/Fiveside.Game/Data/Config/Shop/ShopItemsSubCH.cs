/*
 * Exposes one row of the hard currency items read-only, with every value passed through as stored.
 * ShopCH makes one of these for each row, in row order.
 */
namespace Fiveside.Game.Data.Config.Shop;

/// <summary>One item sold for hard currency.</summary>
public sealed class ShopItemsSubCH(ShopItemsSubCHData data, GlobalDataManager.DataContext context, ShopCH main)
    : ModelSubCH<ShopItemsSubCHData, ShopCH>(data, context, main)
{
    public int Id => Data.m_Id;
    public CurrencyType Type => Data.m_CurrencyType;
    public int HCCost => Data.m_HCCost;
    public int Amount => Data.m_Amount;
    public int Cooldown => Data.m_Cooldown;
    public string IconKey => Data.m_IconKey;
}

/// <summary>The record behind <see cref="ShopItemsSubCH"/>.</summary>
public sealed class ShopItemsSubCHData
{
    public int m_Id;
    /// <summary>
    /// What the buyer receives, as opposed to the price, which is in hard currency.
    /// </summary>
    public CurrencyType m_CurrencyType;
    public int m_HCCost;
    public int m_Amount;

    /// <summary>In seconds.</summary>
    public int m_Cooldown;
    public string m_IconKey = "";
}
