/*
 * Checks the ad placements against their configuration rows. Check compares the tables with the
 * AdPlacement enum, then sends each row's VIP and normal values through CheckParameters. That
 * method first tests what the rows have in common, then adds demands that depend on the row's
 * iteration type or placement.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>Every placement has its row, and every rewarded one a reward worth having.</summary>
public sealed class AdsRule : ConfigurationRule<AdsServiceCH>
{
    protected override void Check(Lint lint, AdsServiceCH ads)
    {
        var placements = Enum.GetValues<AdPlacement>();
        lint.Count(ads.Data.m_Contexts, placements.Length);
        lint.Unique(ads.Data.m_ContextVariables.Select(row => row.m_Type));
        foreach (
            var placement in placements.Where(placement => $"{placement}".StartsWith("RV_", StringComparison.Ordinal))
        )
            lint.That(ads.GetContextVariables(placement) is not null, $"{placement} has no variables");
        lint.That(ads.GetContextVariables(AdPlacement.RV_EnergyDrink)?.IterationType == rvAdIterationType.perAd);
        lint.Rows(
            ads.Data.m_ContextVariables,
            (at, row) =>
            {
                // The VIP values report under their own heading, since both sets come from the
                // same row.
                CheckParameters(at.At("VIP"), row, row.m_RvAdsVipParameters);
                CheckParameters(at, row, row.m_RvAdsNonVipParameters);
            },
            row => row.m_Type
        );
    }

    private void CheckParameters(Lint lint, AdContextVariablesSubCHData row, RvAdsParametersSubCHData values)
    {
        lint.NotEmpty(values.m_NeedToWatchAd);
        foreach (var key in values.m_TitleKey.Concat(values.m_ResourceBonusKey).Concat(values.m_ResourceDurationKey))
            lint.Text(key);
        // These two lists run in step with m_NeedToWatchAd, so each needs exactly as many entries.
        if (row.m_IterationType == rvAdIterationType.usingIterationDuration)
        {
            lint.Ascending(values.m_IterationDuration);
            Lists(
                lint,
                values,
                name => name is "m_IterationDuration" or "m_ResourceDuration",
                values.m_NeedToWatchAd.Count
            );
        }
        // A bonus of 2.5 would be cut to 2 and 1.5 to 1, so both fail. An empty list fails too.
        if (row.m_Type == AdPlacement.RV_AfkPopup)
            lint.That(
                values.m_ResourceBonus is [_, ..]
                    && values.m_ResourceBonus.TrueForAll(bonus => bonus >= 2 && float.IsInteger(bonus)),
                "the away bonus is truncated, so it must be a whole 2 or more"
            );
        if (row.m_Type == AdPlacement.RV_FreeChest)
        {
            // An empty list gives null, which Chest looks up as "" and reports if nothing is
            // found.
            Chest(lint, values.m_ResourceSpecificKey.FirstOrDefault());
            lint.That(values.m_IterationDuration is [> 0, ..]);
        }
    }
}
