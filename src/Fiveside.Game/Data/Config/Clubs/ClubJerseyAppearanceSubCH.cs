/*
 * Exposes the kit keys of a club through a handler that reads them from its record.
 */
namespace Fiveside.Game.Data.Config.Clubs;

/// <summary>The kits.</summary>
public sealed class ClubJerseyAppearanceSubCH(
    ClubJerseyAppearanceSubCHData data,
    GlobalDataManager.DataContext context,
    ClubCH main
) : ModelSubCH<ClubJerseyAppearanceSubCHData, ClubCH>(data, context, main)
{
    /// <summary>
    /// Each read builds a new array, so callers may change theirs freely.
    /// </summary>
    public string[] TeamKitKeys => [.. Data.m_TeamKitKeys];
}

/// <summary>The record behind <see cref="ClubJerseyAppearanceSubCH"/>.</summary>
public sealed class ClubJerseyAppearanceSubCHData
{
    public string[] m_TeamKitKeys = [];
}
