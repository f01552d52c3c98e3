/*
 * Presents one rank's economy read-only: each property reads the field of the record on access, so
 * nothing is cached here and the record keeps the only copy.
 */
namespace Fiveside.Game.Data.Config.Clubs;

/// <summary>The economy of one club rank.</summary>
public sealed class ClubEconomicSpecsSubCH(
    ClubEconomicSpecsSubCHData data,
    GlobalDataManager.DataContext context,
    ClubCH main
) : ModelSubCH<ClubEconomicSpecsSubCHData, ClubCH>(data, context, main)
{
    public int ClubNumber => Data.m_ClubNumber;
    public float BaseCost => Data.m_BaseCost;
    public float AFKIncomeRateFactor => Data.m_AFKIncomeRateFactor;
    public double InitialSC => Data.m_InitialSC;
    public double PrestigeCost => Data.m_PrestigeCost;
    public int PrestigeHCBonus => Data.m_PrestigeHCBonus;
    public string ChestId => Data.m_ChestId;
    public int NbKey => Data.m_NbKey;

    /// <summary>
    /// The record holds a float and this widens it to double, which keeps the float's rounding: a
    /// configured 0.1 reads as about 0.100000001, so compare it with a tolerance.
    /// </summary>
    public double CollectDelayFactor => Data.m_CollectDelayFactor;
}

/// <summary>The record behind <see cref="ClubEconomicSpecsSubCH"/>.</summary>
public sealed class ClubEconomicSpecsSubCHData
{
    public int m_ClubNumber;
    public float m_BaseCost;
    public double m_BaseIncomeRate;
    public float m_CollectDelayFactor;
    public float m_AFKIncomeRateFactor;
    public double m_InitialSC;
    public double m_PrestigeCost;
    public int m_PrestigeHCBonus;

    /// <summary>The chest whose keys a VIP gets on reaching the rank, if any.</summary>
    public string m_ChestId = "";
    public int m_NbKey;
}
