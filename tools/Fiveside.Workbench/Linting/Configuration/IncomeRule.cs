/*
 * Checks the user levels and the income earned while away. Levels must be numbered from 0 without
 * gaps, and the factors for time away are tested separately for VIP and normal users.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>User levels go by their index, and time away pays with or without VIP.</summary>
public sealed class IncomeRule : ConfigurationRule<EconomicGlobalCH>
{
    protected override void Check(Lint lint, EconomicGlobalCH economy)
    {
        var levels = economy.Data.m_UserLevelling;
        lint.AtLeast(levels, 2);
        lint.Contiguous(levels.Select(row => row.m_UserLevel), 0);
        // Level 0 is excused from needing experience, but not from the bonus of at least 1.
        lint.Rows(levels, (at, row) =>
            at.That(row.m_GlobalClubBonus >= 1 && (row.m_UserLevel == 0 || row.m_XpNeededToLevelUp > 0))
        );
        lint.That(economy.AFKStartDuration >= economy.AFKTriggerThreshold);
        foreach (var isVip in new[] { false, true })
        {
            var at = lint.At(isVip ? "VIP" : "normal");
            at.That(economy.GetAFKFactor(TimeSpan.SecondsPerHour, isVip) > 0, "an hour away earns nothing");
            // Both modes share one table, so the durations are filtered first and need to ascend
            // only within a mode.
            at.Ascending(
                economy.Data.m_AFKFactors.Where(row => row.m_VipMode == isVip).Select(row => row.m_AFKDuration)
            );
        }
    }
}
