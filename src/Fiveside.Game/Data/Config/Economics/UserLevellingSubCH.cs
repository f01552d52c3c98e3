namespace Fiveside.Game.Data.Config.Economics;

/// <summary>One user level and what reaching it gives.</summary>
public sealed class UserLevellingSubCH(
    UserLevellingSubCHData data,
    GlobalDataManager.DataContext context,
    EconomicGlobalCH main
) : ModelSubCH<UserLevellingSubCHData, EconomicGlobalCH>(data, context, main)
{
    public int UserLevel => Data.m_UserLevel;
    public int XpNeededToLevelUp => Data.m_XpNeededToLevelUp;
    public int NumberOfSeconds => Data.m_NumberOfSeconds;
    public int HCReward => Data.m_HCReward;
    public int ULUCurrencyReward => Data.m_ULUCurrencyReward;
    public float GlobalClubBonus => Data.m_GlobalClubBonus;
}

/// <summary>The record behind <see cref="UserLevellingSubCH"/>.</summary>
public sealed class UserLevellingSubCHData
{
    public int m_UserLevel;
    public int m_XpNeededToLevelUp;

    /// <summary>The coins given, in seconds of income.</summary>
    public int m_NumberOfSeconds;
    public int m_HCReward;

    /// <summary>The chest tokens given.</summary>
    public int m_ULUCurrencyReward;
    public float m_GlobalClubBonus;
}
