namespace Fiveside.Game.Data.Config.Market;

/// <summary>How likely a rank difference is, and the potentials that come with it.</summary>
public sealed class RankAndPotentialGenerationSubCHData
{
    public int m_RankDifferenceValues;
    public int m_RankDifferenceWeights;
    public List<int> m_PotentialWeights = [];
    public int m_VIPRankDifferenceWeights;
    public List<int> m_VIPPotentialWeights = [];
    public int m_DailyDealsRankDifferenceWeights;
    public List<int> m_DailyDealsPotentialWeights = [];
}
