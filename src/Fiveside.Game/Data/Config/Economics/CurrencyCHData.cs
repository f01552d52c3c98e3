namespace Fiveside.Game.Data.Config.Economics;

/// <summary>The record behind <see cref="CurrencyCH"/>.</summary>
public sealed class CurrencyCHData : GameConfigurationData
{
    public List<CurrencySpecsSubCHData> m_AvailableCurrencies = [];

    /// <summary>One row for each power of ten, from 0.</summary>
    public List<CurrencyDisplaySubCHData> m_DisplayCurrencies = [];
    public int m_MaxDisplayedNumber = 3;

    /// <summary>Ascending, and parallel to the prices.</summary>
    public List<int> m_ReferenceTimeInSec = [];
    public List<int> m_ReferenceHCAmount = [];
}
