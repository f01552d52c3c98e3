/*
 * Gives read-only access to the single energy record of the shop, which ShopCH builds once per
 * BuildSubHandlers call. The properties pass the stored numbers through unchanged; only the
 * displayed extra value is chosen by item type. Spending and recovering energy are not done here.
 */
namespace Fiveside.Game.Data.Config.Shop;

/// <summary>The energy that matches cost, and the ways to get it back.</summary>
public sealed class EnergySystemSubCH(EnergySystemSubCHData data, GlobalDataManager.DataContext context, ShopCH main)
    : ModelSubCH<EnergySystemSubCHData, ShopCH>(data, context, main)
{
    public int TotalEnergy => Data.m_TotalEnergy;
    public int EnergyRequiredToPlayMatch => Data.m_EnergyRequiredToPlayMatch;
    public int HcPurchaseEnergyGain => Data.m_HcPurchaseEnergyGain;
    public int HcPurchaseEnergyCost => Data.m_HcPurchaseEnergyCost;
    /// <summary>
    /// Works as a pair with EnergyPointRecovered: this is the length of a step, the other the
    /// points for it.
    /// </summary>
    public int TimeToRecover => Data.m_TimeToRecover;
    public int EnergyPointRecovered => Data.m_EnergyPointRecovered;
    public int MassageCost => Data.m_MassageCost;
    public int MassageNbUnlimitedMatch => Data.m_MassageNbUnlimitedMatch;
    public int CryCost => Data.m_CryCost;
    public int CryNbUnlimitedMatch => Data.m_CryNbUnlimitedMatch;

    /// <summary>
    /// Only Massage has its own branch; Cry and Energy_Drink both get the Cry figure. A new item
    /// type would get it too unless a case is added.
    /// </summary>
    public int GetExtraValueDisplayed(EnergyItemType type) =>
        type == EnergyItemType.Massage ? Data.m_MassageDisplayedEfficiency : Data.m_CryDisplayedEfficiency;
}

/// <summary>The record behind <see cref="EnergySystemSubCH"/>.</summary>
public sealed class EnergySystemSubCHData
{
    public int m_TotalEnergy;
    public int m_EnergyRequiredToPlayMatch;
    public int m_HcPurchaseEnergyGain;
    public int m_HcPurchaseEnergyCost;

    /// <summary>The seconds of one recovery step.</summary>
    public int m_TimeToRecover;
    public int m_EnergyPointRecovered;
    public int m_MassageCost;
    public int m_MassageNbUnlimitedMatch;
    public int m_MassageDisplayedEfficiency;
    public int m_CryCost;
    public int m_CryNbUnlimitedMatch;
    public int m_CryDisplayedEfficiency;
}

/// <summary>The energy items of the shop.</summary>
public enum EnergyItemType
{
    Energy_Drink,
    Massage,
    Cry,
}
