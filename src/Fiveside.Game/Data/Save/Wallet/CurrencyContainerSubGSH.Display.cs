/*
 * Turns wallet amounts into short text, using the rows and unit names of ConfigCurrency and the
 * stored translation id. Every overload ends in the one that takes an int id, which picks a row by
 * the power of ten, scales the amount to it and lets KeepDigits cut the rest. BuildData must have
 * run first, because it sets ConfigCurrency.
 */
using System.Globalization;

namespace Fiveside.Game.Data.Save.Wallet;

public sealed partial class CurrencyContainerSubGSH
{
    /// <summary>Stands for the way of writing numbers that the user has chosen.</summary>
    public const int ChosenTranslation = -1;

    /// <summary>
    /// Never gives scientific notation, whose exponent digits KeepDigits would count, and leaves
    /// out trailing zeros.
    /// </summary>
    private const string PlainNotation = "0.###############";

    public int DisplayTranslationId => Data.m_DisplayTranslationId;

    public void ChangeNumberTranslation(int translationID) => Data.m_DisplayTranslationId = translationID;

    public string GetFormatted(CurrencyType type) => GetDisplayForm(GetAmount(type));

    public string GetSimpleDisplayForm(double amount) => GetDisplayForm(amount);

    public string GetDisplayForm(double amount, NumberTranslation translationWay) =>
        GetDisplayForm(amount, (int)translationWay);

    /// <summary>A few digits and a unit, such as "12.3K". Digits are cut, never rounded up. All currencies read alike, so <paramref name="sc"/> changes nothing.</summary>
    public string GetDisplayForm(double amount, int translationID = ChosenTranslation, bool sc = false)
    {
        var translation = translationID < 0 ? DisplayTranslationId : translationID;
        var rows = ConfigCurrency.m_DisplayCurrencyHandlers;
        if (amount == 0 || double.IsNaN(amount))
            return "0" + rows[0][translation].m_Name;

        // The cap turns an infinite amount into a finite one, so that the logarithm and the cast
        // to int stay meaningful.
        var size = Math.Min(Math.Abs(amount), double.MaxValue);
        // Amounts below 1 have a negative logarithm and are held at row 0.
        var exponent = Math.Max((int)Math.Floor(Math.Log10(size)), 0);
        var unit = rows[Math.Min(exponent, rows.Count - 1)][translation];
        // m_UnitNumber is the count of digits before the point: 12345 has exponent 4, so with a
        // unit number of 2 it is divided by 10^3 and gives 12.345.
        var value = Math.CopySign(size / Math.Pow(10, exponent + 1 - unit.m_UnitNumber), amount);
        return KeepDigits(
                value.ToString(PlainNotation, CultureInfo.InvariantCulture),
                ConfigCurrency.MaxDisplayedNumber
            ) + unit.m_Name;
    }

    /// <summary>
    /// Cuts after the given count of digits; the sign and the point are not counted, so "-12.345"
    /// with 3 gives "-12.3".
    /// </summary>
    private static string KeepDigits(string number, int count)
    {
        for (var i = 0; i < number.Length; i++)
        {
            if (char.IsAsciiDigit(number[i]) && --count <= 0)
                return number[..(i + 1)];
        }
        return number;
    }
}
