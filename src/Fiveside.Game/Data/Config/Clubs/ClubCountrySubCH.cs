/*
 * Exposes one country's tags, flag and availability, and draws player nationalities by the weights
 * in its row.
 */
namespace Fiveside.Game.Data.Config.Clubs;

/// <summary>A country that a club can belong to.</summary>
public sealed class ClubCountrySubCH(ClubCountrySubCHData data, GlobalDataManager.DataContext context, ClubCH main)
    : ModelSubCH<ClubCountrySubCHData, ClubCH>(data, context, main)
{
    public string ClubCountryTag => Data.m_ClubCountryTag;
    public string CultureInfoName => Data.m_CultureInfoName;
    public string ClubCountryEmojiFlag => Data.m_ClubCountryEmojiFlag;
    public CountryAvailability AvailableCountry => Data.m_AvailableCountry;
    public SystemLanguage SystemLanguageFallback => Data.m_SystemLanguageFallback;

    /// <summary>
    /// A nationality's chance is its share of the total weight: with weights 3 and 1, the first
    /// comes up three times in four. Null when the draw yields no entry.
    /// </summary>
    public string? GetRandomCountryTag() =>
        Data.m_CountryWeight.Rand(nationality => nationality.m_Weight)?.m_CountryTag;
}

/// <summary>The record behind <see cref="ClubCountrySubCH"/>.</summary>
public sealed class ClubCountrySubCHData
{
    public string m_ClubCountryTag = "";
    public string m_CultureInfoName = "";
    public string m_ClubCountryEmojiFlag = "";
    public CountryAvailability m_AvailableCountry;
    public SystemLanguage m_SystemLanguageFallback;
    public List<string> m_FtuePlayerNames = [];
    public List<CountryWeight> m_CountryWeight = [];
}

/// <summary>How often a nationality is drawn.</summary>
public sealed class CountryWeight
{
    public string m_CountryTag = "";
    public int m_Weight;
}

/// <summary>How the country choice shows a country.</summary>
public enum CountryAvailability
{
    /// <summary>
    /// As the first value it is also the default, so a row that leaves its availability unset stays
    /// out of the available countries.
    /// </summary>
    Hidden,
    Displayed,
    /// <summary>
    /// Still passes the test for available countries, which leaves out Hidden alone.
    /// </summary>
    Greyed,
}
