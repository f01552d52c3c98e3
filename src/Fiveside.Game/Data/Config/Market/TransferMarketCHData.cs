namespace Fiveside.Game.Data.Config.Market;

/// <summary>The transfer market's design values; lists go by potential or by position.</summary>
public sealed class TransferMarketCHData : GameConfigurationData
{
    public List<RankAndPotentialGenerationSubCHData> m_RankAndPotentialGeneration = [];

    /// <summary>In hard currency.</summary>
    public int m_NewBatchCost;
    public int m_PlayersRank_BestPlayersAverage;
    public List<int> m_PlayerReplacementPotentielWeighs = [];

    /// <summary>The most batches in a row without a player of each potential.</summary>
    public List<int> m_MaxNbBachPerPotential = [];
    public List<int> m_VIPMaxNbBachPerPotential = [];
    public List<int> m_MaxSlotsPerPosition = [];
    public List<int> m_VIPMaxSlotsPerPosition = [];
    public List<int> m_FTUEBatchPotential = [];
    public List<int> m_FTUEBatchPosition = [];
    public int m_NbPlayerPerBatch;

    /// <summary>This and the times below are in seconds.</summary>
    public int m_DelayBetweenBatch;
    public int m_MinDelayBetweenBatch;
    public float m_ScoutingTime;
}
