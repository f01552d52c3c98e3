/*
 * Exposes one row of the market's rank-difference table, with separate weights for regular, VIP
 * and daily-deal draws. TransferMarketCH wraps the rows and draws among them by the regular or VIP
 * weight. The potential lists are the row's own, so copy them before changing anything.
 */
namespace Fiveside.Game.Data.Config.Market;

/// <summary>One rank difference that a market player can have.</summary>
public sealed class RankAndPotentialGenerationSubCH(
    RankAndPotentialGenerationSubCHData data,
    GlobalDataManager.DataContext context,
    TransferMarketCH mainHandler
) : ModelSubCH<RankAndPotentialGenerationSubCHData, TransferMarketCH>(data, context, mainHandler)
{
    public int RankDifferenceValues => Data.m_RankDifferenceValues;
    public int RankDifferenceWeight => Data.m_RankDifferenceWeights;
    public List<int> PotentialWeights => Data.m_PotentialWeights;
    public int VIPRankDifferenceWeight => Data.m_VIPRankDifferenceWeights;
    public List<int> VIPPotentialWeights => Data.m_VIPPotentialWeights;
    public int DailyDealsRankDifferenceWeights => Data.m_DailyDealsRankDifferenceWeights;
    public List<int> DailyDealsPotentialWeights => Data.m_DailyDealsPotentialWeights;
}
