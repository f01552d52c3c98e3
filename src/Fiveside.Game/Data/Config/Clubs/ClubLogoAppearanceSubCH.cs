/*
 * Exposes a logo id read-only through a handler, which takes it from the record on each access and
 * keeps no copy.
 */
namespace Fiveside.Game.Data.Config.Clubs;

/// <summary>One logo.</summary>
public sealed class ClubLogoAppearanceSubCH(
    ClubLogoAppearanceSubCHData data,
    GlobalDataManager.DataContext context,
    ClubCH main
) : ModelSubCH<ClubLogoAppearanceSubCHData, ClubCH>(data, context, main)
{
    public string LogoId => Data.m_LogoId;
}

/// <summary>The record behind <see cref="ClubLogoAppearanceSubCH"/>.</summary>
public sealed class ClubLogoAppearanceSubCHData
{
    public string m_LogoId = "";
}
