namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="EconomicGlobalCH"/>: the user's levels, and what time away is worth.</summary>
internal static class BuiltInEconomicGlobal
{
    private const int LastUserLevel = 80;
    private const int XpPerWin = 10;

    /// <summary>Each level asks this many more wins than the one before.</summary>
    private const float WinsAddedPerLevel = 0.5f;
    private const float IncomeBonusPerLevel = 0.02f;
    private const int AwayAfter = 5 * Seconds.Minute;

    /// <summary>The share of income kept from each hour of an absence on. A VIP's brackets are twice as long.</summary>
    private static readonly (int FromHour, float Share)[] AwayShares = [(0, 0.6f), (2, 0.4f), (8, 0.2f), (24, 0)];

    public static EconomicGlobalCHData Create() =>
        new()
        {
            m_AFKFactors = [.. Brackets(isVip: false), .. Brackets(isVip: true)],
            m_UserLevelling = Series.Of(0, LastUserLevel, Level),
            m_AFKTriggerThreshold = AwayAfter,
            m_AFKStartDuration = AwayAfter,
            m_NbIncomeGenerationsWeightingFactor = 1,
            m_XpGainedMatchVictory = XpPerWin,
        };

    private static IEnumerable<AFKInfosSubCHData> Brackets(bool isVip) =>
        AwayShares.Select(bracket => new AFKInfosSubCHData
        {
            m_VipMode = isVip,
            m_AFKDuration = bracket.FromHour * Seconds.Hour * (isVip ? 2 : 1),
            m_IncomeGenerationFactor = bracket.Share,
        });

    private static UserLevellingSubCHData Level(int level) =>
        new()
        {
            m_UserLevel = level,
            m_XpNeededToLevelUp = (int)(XpPerWin * (1 + WinsAddedPerLevel * level)),
            m_NumberOfSeconds = level * Seconds.Minute,
            m_HCReward = level % 5 == 0 ? 25 : 10,
            m_ULUCurrencyReward = 3,
            m_GlobalClubBonus = 1 + IncomeBonusPerLevel * Math.Max(level - 1, 0),
        };
}
