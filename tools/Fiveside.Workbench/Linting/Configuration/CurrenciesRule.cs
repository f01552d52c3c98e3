/*
 * Checks which currencies are listed, and the tables that turn large amounts into text and waiting
 * times into a price. The length needed for the display table follows from the economy's last
 * rank-up cost, so a change to that cost can make this rule fail.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>The wallet has its currencies, and any amount or wait can be shown and priced.</summary>
public sealed class CurrenciesRule : ConfigurationRule<CurrencyCH>
{
    /// <summary>Room above the dearest rank-up, for a fortune that is never spent.</summary>
    private const double Hoard = 1e6;

    protected override void Check(Lint lint, CurrencyCH currencies)
    {
        var data = currencies.Data;
        var available = data.m_AvailableCurrencies.ConvertAll(row => (CurrencyType)row.m_Id);
        foreach (var type in new[] { CurrencyType.SC, CurrencyType.HC, CurrencyType.XP })
            lint.In(type, available);
        lint.That(!available.Contains(CurrencyType.ENERGY), "a listed ENERGY would start empty");
        lint.Rows(data.m_AvailableCurrencies, (at, row) =>
        {
            at.Text(row.m_DisplayName);
            at.Sprite(row.m_AssetIconId);
        });
        lint.That(data.m_MaxDisplayedNumber >= 3);
        lint.Contiguous(data.m_DisplayCurrencies.Select(row => row.m_ExposantId), 0);
        // Counts the digits before the decimal point. If the last rank-up cost 5e8, the product
        // would be 5e14 and 15 rows would be needed, with ids 0 to 14.
        lint.AtLeast(data.m_DisplayCurrencies, 1 + (int)Math.Log10(Hoard * Economy.RankUpCost(Economy.LastRank)));
        lint.Rows(data.m_DisplayCurrencies, (at, row) => at.Count(row.m_UnitTranslations, 2));
        lint.Ascending(data.m_ReferenceTimeInSec);
        // Two waits may share an amount, but each needs one.
        lint.Ascending(data.m_ReferenceHCAmount, strictly: false);
        lint.Count(data.m_ReferenceHCAmount, data.m_ReferenceTimeInSec.Count);
    }
}
