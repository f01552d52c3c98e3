/*
 * Serves the transfer market's settings and picks the rank differences and potential weights of
 * its players. BuildSubHandlers must run before either lookup, because both search the wrapped
 * rows, which start as an empty list. The value that GetRankDifferenceValue draws is the key that
 * GetPotentialWeights searches for, and the VIP flag should be the same in both calls.
 */
namespace Fiveside.Game.Data.Config.Market;

/// <summary>How the transfer market makes up its batches of players.</summary>
public sealed class TransferMarketCH : ModelCH<TransferMarketCHData>
{
    public List<RankAndPotentialGenerationSubCH> m_RankAndPotentialGenerationHandlers { get; private set; } = [];

    public int NewBatchCost => Data.m_NewBatchCost;
    public int PlayersRank_BestPlayersAverage => Data.m_PlayersRank_BestPlayersAverage;
    /// <summary>
    /// This and the list properties below hand out the configuration's own lists, so a caller that
    /// edits one alters it for later readers.
    /// </summary>
    public List<int> PlayerReplacementPotentielWeighs => Data.m_PlayerReplacementPotentielWeighs;
    public List<int> MaxNbBachPerPotential => Data.m_MaxNbBachPerPotential;
    public List<int> VIPMaxNbBachPerPotential => Data.m_VIPMaxNbBachPerPotential;
    public List<int> MaxSlotsPerPosition => Data.m_MaxSlotsPerPosition;
    public List<int> VIPMaxSlotsPerPosition => Data.m_VIPMaxSlotsPerPosition;
    public List<int> FTUEBatchPotential => Data.m_FTUEBatchPotential;
    public List<int> FTUEBatchPosition => Data.m_FTUEBatchPosition;
    public int NbPlayerPerBatch => Data.m_NbPlayerPerBatch;
    public float ScoutingTime => Data.m_ScoutingTime;

    /// <summary>In milliseconds.</summary>
    public int DelayBetweenBatch => Data.m_DelayBetweenBatch * 1000;

    /// <summary>In milliseconds.</summary>
    public int MinDelayBetweenBatch => Data.m_MinDelayBetweenBatch * 1000;

    protected override TransferMarketCHData CreateBuiltInData() => BuiltInTransferMarket.Create();

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        m_RankAndPotentialGenerationHandlers = Data.m_RankAndPotentialGeneration.Wrap(
            row => new RankAndPotentialGenerationSubCH(row, Context, this)
        );
    }

    /// <summary>
    /// Rows are drawn by weight: with weights 1 and 3, the second should come up three times in
    /// four. A null draw would throw here, so the table needs rows.
    /// </summary>
    public int GetRankDifferenceValue(bool isVIP) =>
        m_RankAndPotentialGenerationHandlers
            .Rand(row => isVIP ? row.VIPRankDifferenceWeight : row.RankDifferenceWeight)!
            .RankDifferenceValues;

    /// <summary>A copy, which the caller may shorten.</summary>
    public List<int> GetPotentialWeights(int rankDifference, bool isVIP) =>
        m_RankAndPotentialGenerationHandlers.Find(row => row.RankDifferenceValues == rankDifference) is { } match
            ? [.. isVIP ? match.VIPPotentialWeights : match.PotentialWeights]
            : [];
}
