/*
 * Builds the currency configuration: which currencies a club holds, how large amounts are
 * shortened for display, and a table of reference times with their HC amounts. Create runs
 * Currency once per listed type and Display once per power of ten from 0 to 35, twelve units of
 * three digits each.
 */
namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="CurrencyCH"/>.</summary>
internal static class BuiltInCurrency
{
    private const int DigitsPerUnit = 3;

    // One entry for each power of a thousand, in the two ways of NumberTranslation.
    private static readonly string[] ShortUnits = ["", "K", "M", "B", "T", "aa", "ab", "ac", "ad", "ae", "af", "ag"];
    /// <summary>
    /// Display indexes both arrays with the same unit, while ShortUnits alone sets the range, so
    /// this one needs at least as many entries or Create throws.
    /// </summary>
    private static readonly string[] LiteralUnits = ["", "K", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc", "No", "Dc"];

    public static CurrencyCHData Create() =>
        new()
        {
            // Energy stays off this list, which would start it at 0 instead of full.
            m_AvailableCurrencies =
            [
                Currency(CurrencyType.SC),
                Currency(CurrencyType.HC),
                Currency(CurrencyType.XP),
                Currency(CurrencyType.CUP),
            ],
            m_DisplayCurrencies = Series.Of(0, ShortUnits.Length * DigitsPerUnit - 1, Display),
            m_MaxDisplayedNumber = DigitsPerUnit,
            m_ReferenceTimeInSec =
            [
                Seconds.Minute,
                10 * Seconds.Minute,
                Seconds.Hour,
                8 * Seconds.Hour,
                Seconds.Day,
                7 * Seconds.Day,
            ],
            m_ReferenceHCAmount = [1, 3, 10, 50, 120, 600],
        };

    private static CurrencySpecsSubCHData Currency(CurrencyType type) =>
        new()
        {
            m_Id = (int)type,
            m_Name = type.ToString(),
            m_AssetIconId = $"CurrencyIcon_{type}",
            m_DisplayName = $"CurrencyName_{type}",
            m_Categories = [CurrencyCategory.Permanent],
        };

    private static CurrencyDisplaySubCHData Display(int exponent)
    {
        // The quotient picks the unit and the remainder the digits shown before it: exponent 7
        // gives unit 2 and place 1, so "M" with two digits, as in 10M.
        var (unit, place) = Math.DivRem(exponent, DigitsPerUnit);
        return new()
        {
            m_ExposantId = exponent,
            m_UnitTranslations =
            [
                new() { m_Name = ShortUnits[unit], m_UnitNumber = place + 1 },
                new() { m_Name = LiteralUnits[unit], m_UnitNumber = place + 1 },
            ],
        };
    }
}
