namespace Fiveside.Game.Data.Config.Clubs;

/// <summary>A town that a club can be named after.</summary>
public sealed class ClubCityNamesSubCH(ClubCityNamesSubCHData data, GlobalDataManager.DataContext context, ClubCH main)
    : ModelSubCH<ClubCityNamesSubCHData, ClubCH>(data, context, main)
{
    public string Name => Data.m_LocalizationId;
    public bool AvailableforUser => Data.m_AvailableForUser;
}

/// <summary>The record behind <see cref="ClubCityNamesSubCH"/>.</summary>
public sealed class ClubCityNamesSubCHData
{
    public string m_LocalizationId = "";
    public bool m_AvailableForUser;
}
