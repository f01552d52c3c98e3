/*
 * Holds the raw tables that ClubCH wraps in handlers, apart from the logos, which it reads
 * directly.
 */
namespace Fiveside.Game.Data.Config.Clubs;

/// <summary>The record behind <see cref="ClubCH"/>.</summary>
public sealed class ClubCHData : GameConfigurationData
{
    public int m_MaxLengthClubDetailsCityName;
    public List<ClubCountrySubCHData> m_CountryClub = [];
    /// <summary>
    /// Needs at least one row, and the order matters: the last one serves any rank that has no row
    /// of its own.
    /// </summary>
    public List<ClubEconomicSpecsSubCHData> m_ClubEconomic = [];
    public List<ClubCityNamesSubCHData> m_ClubCityNames = [];
    public List<ClubAffixSubCHData> m_ClubAffix = [];
    public List<ClubLogoAppearanceSubCHData> m_ClubLogoAppearance = [];
    public ClubJerseyAppearanceSubCHData m_ClubJerseyAppearance = new();

    /// <summary>Ascending, from 0 changes.</summary>
    public List<ClubUpdatesCostSubCHData> m_ClubUpdatesCost = [];
    public List<AIClubColorsSubCHData> m_AIClubGenerationColors = [];
}
