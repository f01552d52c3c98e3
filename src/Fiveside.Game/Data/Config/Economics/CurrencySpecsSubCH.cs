/*
 * Describes one currency of the wallet, with its categories as a list that can be copied out or
 * queried.
 */
namespace Fiveside.Game.Data.Config.Economics;

/// <summary>One currency of the wallet.</summary>
public sealed class CurrencySpecsSubCH(
    CurrencySpecsSubCHData data,
    GlobalDataManager.DataContext context,
    CurrencyCH main
) : ModelSubCH<CurrencySpecsSubCHData, CurrencyCH>(data, context, main)
{
    public string AssetIconId => Data.m_AssetIconId;
    public int Id => Data.m_Id;
    public string Name => Data.m_Name;
    public string DisplayName => Data.m_DisplayName;
    /// <summary>
    /// Each read copies the array, so a caller cannot alter the record through it.
    /// </summary>
    public CurrencyCategory[] Categories => [.. Data.m_Categories];

    /// <summary>
    /// Searches the record's own array, which spares the copy that Categories makes.
    /// </summary>
    public bool ContainsCategory(CurrencyCategory category) => Data.m_Categories.Contains(category);
}

/// <summary>The record behind <see cref="CurrencySpecsSubCH"/>.</summary>
public sealed class CurrencySpecsSubCHData
{
    public string m_AssetIconId = "";
    public int m_Id;
    public string m_Name = "";
    public string m_DisplayName = "";
    public CurrencyCategory[] m_Categories = [];
}

/// <summary>The families of currencies.</summary>
public enum CurrencyCategory
{
    /// <summary>
    /// Numbered by position, from 0: a value inserted before another shifts its number.
    /// </summary>
    Permanent,
    SpecialAbilities,
}
