/*
 * Answers questions on user levels and on the income of an absence from two tables, which
 * BuildSubHandlers wraps in handlers. Both lists are empty before that call.
 */
namespace Fiveside.Game.Data.Config.Economics;

/// <summary>User levels, and the income of an absence.</summary>
public sealed class EconomicGlobalCH : ModelCH<EconomicGlobalCHData>
{
    public List<AFKInfosSubCH> m_AFKFactorsHandlers { get; private set; } = [];
    public List<UserLevellingSubCH> m_UserLevellingHandlers { get; private set; } = [];
    public int AFKTriggerThreshold => Data.m_AFKTriggerThreshold;
    public int AFKStartDuration => Data.m_AFKStartDuration;
    public int XpGainedMatchVictory => Data.m_XpGainedMatchVictory;

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        m_AFKFactorsHandlers = Data.m_AFKFactors.Wrap(row => new AFKInfosSubCH(row, Context, this));
        m_UserLevellingHandlers = Data.m_UserLevelling.Wrap(row => new UserLevellingSubCH(row, Context, this));
    }

    /// <summary>
    /// Levels start at 0, so 51 rows give 50, and an empty table gives -1.
    /// </summary>
    public int MaxLevel => m_UserLevellingHandlers.Count - 1;

    /// <summary>
    /// Matches the level stored in the row, not its index, and gives null when no row has it.
    /// </summary>
    public UserLevellingSubCH? GetUserLevellingConfigByLevel(int level)
    {
        // Asked for by every player's income on every frame, so it looks without a closure.
        foreach (var row in m_UserLevellingHandlers)
        {
            if (row.UserLevel == level)
                return row;
        }
        return null;
    }

    /// <summary>
    /// The price stands on the row of the level to be reached, found by index; the last level costs
    /// 0.
    /// </summary>
    public int GetXpNeededToLevelUp(int currentLevel) =>
        currentLevel >= MaxLevel ? 0 : m_UserLevellingHandlers[currentLevel + 1].XpNeededToLevelUp;

    /// <summary>The mean of the brackets' factors, each weighted by the seconds of the absence that fall in it.</summary>
    public float GetAFKFactor(double afkDuration, bool vipMode)
    {
        var brackets = m_AFKFactorsHandlers.FindAll(bracket => bracket.VipMode == vipMode);
        var (absence, covered, mean) = ((float)afkDuration, 0f, 0f);
        // Coverage starts at 0 whatever the first bracket's start. With starts 0 and 3600, factors
        // 1 and 0.5, and 7200 seconds away, the mean is 0.5 + 0.25 = 0.75. A zero absence skips
        // the loop and gives 0.
        for (var i = 0; i < brackets.Count && covered < absence; i++)
        {
            var part = absence - covered;
            // The last bracket, or one whose successor does not start later, takes all the
            // remaining seconds.
            if (i + 1 < brackets.Count && brackets[i + 1].AFKDuration > brackets[i].AFKDuration)
                part = MathF.Min(part, brackets[i + 1].AFKDuration - covered);
            if (brackets[i].IncomeGenerationFactor > 0 && part > 0)
                mean += brackets[i].IncomeGenerationFactor * (part / absence);
            covered += part;
        }
        return mean;
    }

    protected override EconomicGlobalCHData CreateBuiltInData() => BuiltInEconomicGlobal.Create();
}
