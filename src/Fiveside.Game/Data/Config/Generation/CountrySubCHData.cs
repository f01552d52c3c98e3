namespace Fiveside.Game.Data.Config.Generation;

/// <summary>A country's tag and the weighted origins of its players.</summary>
public sealed class CountrySubCHData
{
    public string m_CountryTag = "";
    public string m_CountryName = "";
    public List<EthnicGroup> m_EthnicGroup = [];
}

/// <summary>A look and a name list, with their weight in a country.</summary>
public struct EthnicGroup
{
    public int m_EthnicId;
    public int m_Weight;
    public int m_NameGenerationId;
}
