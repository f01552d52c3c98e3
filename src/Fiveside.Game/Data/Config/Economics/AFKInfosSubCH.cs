/*
 * Describes one bracket of absence for EconomicGlobalCH.GetAFKFactor, which keeps the rows of one
 * VipMode and weights their factors.
 */
namespace Fiveside.Game.Data.Config.Economics;

/// <summary>One bracket of absence.</summary>
public sealed class AFKInfosSubCH(AFKInfosSubCHData data, GlobalDataManager.DataContext context, EconomicGlobalCH main)
    : ModelSubCH<AFKInfosSubCHData, EconomicGlobalCH>(data, context, main)
{
    public bool VipMode => Data.m_VipMode;
    /// <summary>
    /// Only the start is stored: the next row of the same mode ends the bracket, so those rows must
    /// ascend.
    /// </summary>
    public float AFKDuration => Data.m_AFKDuration;
    public float IncomeGenerationFactor => Data.m_IncomeGenerationFactor;
    public int MainScreenFeedbackDensity => Data.m_MainScreenFeedbackDensity;
}

/// <summary>The record behind <see cref="AFKInfosSubCH"/>.</summary>
public sealed class AFKInfosSubCHData
{
    public bool m_VipMode;

    /// <summary>The second at which it starts.</summary>
    public float m_AFKDuration;
    public float m_IncomeGenerationFactor;
    public int m_MainScreenFeedbackDensity;
}
