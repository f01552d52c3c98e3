namespace Fiveside.Game.Data.Config.Economics;

/// <summary>The ways of writing one power of ten.</summary>
public sealed class CurrencyDisplaySubCH(
    CurrencyDisplaySubCHData data,
    GlobalDataManager.DataContext context,
    CurrencyCH main
) : ModelSubCH<CurrencyDisplaySubCHData, CurrencyCH>(data, context, main)
{
    public int ExposantId => Data.m_ExposantId;

    public CurrencyDisplayInfosData this[int key] => Data.m_UnitTranslations.ElementAtOrDefault(key) ?? new();
}

/// <summary>The record behind <see cref="CurrencyDisplaySubCH"/>.</summary>
public sealed class CurrencyDisplaySubCHData
{
    public int m_ExposantId;
    public CurrencyDisplayInfosData[] m_UnitTranslations = [];
}

/// <summary>One way of writing a power of ten.</summary>
public sealed class CurrencyDisplayInfosData
{
    /// <summary>The suffix.</summary>
    public string m_Name = "";

    /// <summary>The digits before the decimal point.</summary>
    public int m_UnitNumber;
}
