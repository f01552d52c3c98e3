/*
 * Exposes one region's id, name key and type, by which LDProgressionCH looks regions up and picks
 * out the Normal ones.
 */
namespace Fiveside.Game.Data.Config.Levels;

/// <summary>One region of the world map.</summary>
public sealed class LDRegionSubCH(
    LDRegionSubCHData data,
    GlobalDataManager.DataContext context,
    LDProgressionCH mainHandler
) : ModelSubCH<LDRegionSubCHData, LDProgressionCH>(data, context, mainHandler)
{
    public int Id => Data.m_Id;
    public string Name => Data.m_Name;
    public RegionType Type => Data.m_Type;
}
