/*
 * Turns the currency tables into handlers and answers two lookups on them: how to write a power of
 * ten, and what a wait costs. BuildSubHandlers must run first, as the handler lists are empty
 * until then.
 */
namespace Fiveside.Game.Data.Config.Economics;

/// <summary>The currencies, how large amounts are written, and the price of waiting.</summary>
public sealed class CurrencyCH : ModelCH<CurrencyCHData>
{
    public List<CurrencySpecsSubCH> m_AvailableCurrencyHandlers { get; private set; } = [];
    public List<CurrencyDisplaySubCH> m_DisplayCurrencyHandlers { get; private set; } = [];
    public int MaxDisplayedNumber => Data.m_MaxDisplayedNumber;

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        m_AvailableCurrencyHandlers = Data.m_AvailableCurrencies.Wrap(row => new CurrencySpecsSubCH(
            row,
            Context,
            this
        ));
        m_DisplayCurrencyHandlers = Data.m_DisplayCurrencies.Wrap(row => new CurrencyDisplaySubCH(row, Context, this));
    }

    /// <summary>
    /// With rows for 0 to 30, -1 reads row 0 and 40 reads row 30. An empty table throws.
    /// </summary>
    public CurrencyDisplaySubCH GetDisplayingSpecsByExposant(int exposant) =>
        m_DisplayCurrencyHandlers.AtClamped(exposant);

    /// <summary>
    /// The first price is the floor, and never below 1; without prices the answer is 1.
    /// </summary>
    public int ConvertTimerToHCAmount(int seconds) =>
        Data.m_ReferenceHCAmount is [var cheapest, ..] prices
            ? Math.Max(ExtensionsMethods.Interpolate(prices, seconds, Data.m_ReferenceTimeInSec), Math.Max(cheapest, 1))
            : 1;

    protected override CurrencyCHData CreateBuiltInData() => BuiltInCurrency.Create();
}
