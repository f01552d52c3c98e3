/*
 * Exposes the prices and inventory order of one token kind. The row does not carry its kind:
 * ShopCH.GetRequirementTokenSpecByType finds it by position, so moving a row gives its prices to
 * another kind.
 */
namespace Fiveside.Game.Data.Config.Shop;

/// <summary>The prices of one kind of requirement token.</summary>
public sealed class RequirementTokenSubCH(
    RequirementTokenSubCHSubCHData data,
    GlobalDataManager.DataContext context,
    ShopCH main
) : ModelSubCH<RequirementTokenSubCHSubCHData, ShopCH>(data, context, main)
{
    /// <summary>
    /// Kept as a float, unlike the other price, so a single token can cost a fraction.
    /// </summary>
    public float m_DailyDealsPricePerToken => Data.m_DailyDealsPricePerToken;
    public int NotEnoughPricePerToken => Data.m_NotEnoughPricePerToken;
    public int InventoryOrder => Data.m_InventoryOrder;
}

/// <summary>The record behind <see cref="RequirementTokenSubCH"/>.</summary>
public sealed class RequirementTokenSubCHSubCHData
{
    public float m_DailyDealsPricePerToken;
    public int m_NotEnoughPricePerToken;
    public int m_InventoryOrder;
}
