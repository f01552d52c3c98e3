/*
 * Builds the tables that weigh which players the transfer market offers, limit how they are spread
 * and time the batches. Row holds the weights for one rank difference to the squad, in a plain and
 * a VIP version, and Create sets the limits and timers around them.
 */
namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>The built-in data of <see cref="TransferMarketCH"/>.</summary>
internal static class BuiltInTransferMarket
{
    private const int SecondsBetweenBatches = 2 * 60 * 60;

    /// <summary>
    /// The rank weights add up to 100 over the four rows, and so does each list of potentials, so a
    /// figure reads as a percentage; keep the sums when tuning. The m_FTUEBatch lists have six
    /// entries to match m_NbPlayerPerBatch, and position 4 comes twice, which its limit of two
    /// slots allows.
    /// </summary>
    public static TransferMarketCHData Create() =>
        new()
        {
            // The further ahead of the squad a player is, the less likely he is to be a great talent as well.
            m_RankAndPotentialGeneration =
            [
                Row(-1, weight: 15, [10, 35, 37, 15, 3], vipWeight: 5, [1, 14, 45, 30, 10]),
                Row(0, weight: 45, [30, 38, 24, 7, 1], vipWeight: 40, [2, 28, 43, 21, 6]),
                Row(1, weight: 30, [45, 35, 16, 4, 0], vipWeight: 40, [10, 38, 35, 14, 3]),
                Row(2, weight: 10, [60, 30, 9, 1, 0], vipWeight: 15, [25, 40, 26, 8, 1]),
            ],
            m_NewBatchCost = 10,
            m_PlayersRank_BestPlayersAverage = 3,
            m_PlayerReplacementPotentielWeighs = [55, 35, 10, 0, 0],
            m_MaxNbBachPerPotential = [99, 2, 2, 6, 24],
            m_VIPMaxNbBachPerPotential = [99, 2, 1, 3, 10],
            m_MaxSlotsPerPosition = [1, 2, 2, 2, 2],
            m_VIPMaxSlotsPerPosition = [1, 2, 2, 2, 2],
            m_FTUEBatchPotential = [1, 1, 1, 2, 1, 0],
            m_FTUEBatchPosition = [0, 1, 2, 3, 4, 4],
            m_NbPlayerPerBatch = 6,
            m_DelayBetweenBatch = SecondsBetweenBatches,
            m_MinDelayBetweenBatch = 300,
            m_ScoutingTime = 1.5f,
        };

    /// <summary>
    /// Daily deals take the VIP weights, so tuning those changes the deals too.
    /// </summary>
    private static RankAndPotentialGenerationSubCHData Row(
        int difference,
        int weight,
        List<int> potentials,
        int vipWeight,
        List<int> vipPotentials
    ) =>
        new()
        {
            m_RankDifferenceValues = difference,
            m_RankDifferenceWeights = weight,
            m_PotentialWeights = potentials,
            m_VIPRankDifferenceWeights = vipWeight,
            m_VIPPotentialWeights = vipPotentials,
            m_DailyDealsRankDifferenceWeights = vipWeight,
            m_DailyDealsPotentialWeights = vipPotentials,
        };
}
