namespace Fiveside.Game.Data.Config.Levels;

/// <summary>A region; its name is a text key.</summary>
public sealed class LDRegionSubCHData
{
    public int m_Id;
    public string m_Name = "";
    public RegionType m_Type;
}
