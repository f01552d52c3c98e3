/*
 * Pairs an affix with the side of the town's name it may stand on and with whether users may
 * choose it.
 */
namespace Fiveside.Game.Data.Config.Clubs;

/// <summary>A word put before or after the town.</summary>
public sealed class ClubAffixSubCH(ClubAffixSubCHData data, GlobalDataManager.DataContext context, ClubCH main)
    : ModelSubCH<ClubAffixSubCHData, ClubCH>(data, context, main)
{
    public string Affix => Data.m_AffixId;
    public AffixPosition AffixPosition => Data.m_AffixPosition;
    public bool AffixUserAvailable => Data.m_AffixUserAvailable;

    /// <summary>
    /// Both acts as a wildcard on either side: an affix marked Both suits a request for Prefix, and
    /// a request for Both accepts a Suffix.
    /// </summary>
    internal bool Suits(AffixPosition position) =>
        position == AffixPosition.Both || AffixPosition == AffixPosition.Both || AffixPosition == position;
}

/// <summary>The record behind <see cref="ClubAffixSubCH"/>.</summary>
public sealed class ClubAffixSubCHData
{
    public string m_AffixId = "";
    public AffixPosition m_AffixPosition;
    public bool m_AffixUserAvailable;
}
