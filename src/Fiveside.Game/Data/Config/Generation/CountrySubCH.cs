/*
 * Reads one country's row and draws an origin from it, whose ids lead on to a look and a name
 * list.
 */
namespace Fiveside.Game.Data.Config.Generation;

/// <summary>A nationality of players.</summary>
public sealed class CountrySubCH(
    CountrySubCHData data,
    GlobalDataManager.DataContext context,
    PlayerGenerationCH mainHandler
) : ModelSubCH<CountrySubCHData, PlayerGenerationCH>(data, context, mainHandler)
{
    public string CountryTag => Data.m_CountryTag;
    public string CountryName => Data.m_CountryName;
    public List<EthnicGroup> EthnicGroup => Data.m_EthnicGroup;

    /// <summary>
    /// Rand gets m_Weight as the weight of each group.
    /// </summary>
    public EthnicGroup GetRandomEthnicGroupID() => Data.m_EthnicGroup.Rand(group => group.m_Weight);
}
