/*
 * Keeps a club's three transfer markets and its replacement candidates, each as a list of handlers
 * beside the list of records that is saved. Market picks the pair of lists for a mode, and adding,
 * removing and clearing go through it so that both sides change together. BuildMarketState runs
 * from BuildData, while BuildMarketPlayers runs later, from BuildPlayerData, for a user's club.
 * Players who leave a market pass through Release, which looks at the roster before destroying
 * them.
 */
namespace Fiveside.Game.Data.Save.Clubs;

public sealed partial class ClubSubGSH
{
    public List<PlayerSubGSH> m_MarketPlayerHandlers = [];
    public List<PlayerSubGSH> m_VIPMarketPlayerHandlers = [];
    public List<PlayerSubGSH> m_FreePlayerMarketPlayerHandlers = [];
    public List<ReplacementPlayersSubGSH> m_ReplacementPlayerHandlers = [];

    /// <summary>Counts down to the next market batch. Only the club that was selected when it was built has one.</summary>
    public TimerSubGSH? TimerMarket { get; set; }
    public List<int> NbBatchWithoutPotential => Data.m_NbBatchWithoutPotential;
    public List<int> VIPNbBatchWithoutPotential => Data.m_VIPNbBatchWithoutPotential;

    public List<PlayerSubGSH> GetMarket(TransferMarketMode mode) => Market(mode).Players;

    public List<PlayerSubGSH> GetMarketByMode(TransferMarketMode mode) => GetMarket(mode);

    /// <summary>
    /// Returns a new list, so changing it leaves the markets alone. Free players are not included,
    /// whatever isVIP says.
    /// </summary>
    public List<PlayerSubGSH> GetMarketPlayersForPosition(PlayerPosition position, bool isVIP) =>
        [
            .. m_MarketPlayerHandlers
                .Concat(isVIP ? m_VIPMarketPlayerHandlers : [])
                .Where(player => player.Position == position),
        ];

    public void AddMarketPlayerHandler(PlayerSubGSH playerHandler, TransferMarketMode mode)
    {
        // These are the live lists, not copies, so the two Add calls change the handler and the
        // save record alike.
        var (players, records) = Market(mode);
        players.Add(playerHandler);
        records.Add(playerHandler.Data);
        playerHandler.Built().SetClub(this);
    }

    /// <summary>
    /// The result tells whether the record was in the saved market, not whether the handler was
    /// found. A player who is being signed must already be on the roster here, or Release destroys
    /// him.
    /// </summary>
    public bool RemoveMarketPlayer(PlayerSubGSH playerHandler, TransferMarketMode mode)
    {
        var (players, records) = Market(mode);
        if (players.Remove(playerHandler))
            Release(playerHandler);
        return RemoveFromData(records, playerHandler.Data);
    }

    public void ClearMarkets()
    {
        foreach (var (players, records) in Enum.GetValues<TransferMarketMode>().Select(Market))
        {
            // Releasing comes before the lists are emptied, while the handlers can still be
            // reached. A player who is also on the roster survives.
            players.ForEach(Release);
            players.Clear();
            records.Clear();
        }
    }

    /// <summary>The candidates for a position. The first request adds an empty set to the save.</summary>
    public ReplacementPlayersSubGSH GetReplacementPlayers(PlayerPosition position)
    {
        if (m_ReplacementPlayerHandlers.Find(set => set.TargetPlayerPosition == position) is { } existing)
            return existing;
        var created = BuildReplacements(new(position));
        // Record and handler are added together, so the next request for this position finds the
        // set and a later load rebuilds it.
        Data.m_PlayersReplacement.Add(created.Data);
        m_ReplacementPlayerHandlers.Add(created);
        return created;
    }

    /// <summary>
    /// Any mode other than Normal and VIP gets the free player lists.
    /// </summary>
    private (List<PlayerSubGSH> Players, List<PlayerSubGSHData> Records) Market(TransferMarketMode mode) =>
        mode switch
        {
            TransferMarketMode.Normal => (m_MarketPlayerHandlers, Data.m_Market),
            TransferMarketMode.VIP => (m_VIPMarketPlayerHandlers, Data.m_VIPMarket),
            _ => (m_FreePlayerMarketPlayerHandlers, Data.m_FreePlayerMarket),
        };

    private void BuildMarketState()
    {
        // SelectedClubNumber must be right before the club is built. GlobalGSH.BuildClubs
        // therefore refreshes it first.
        if (MainHandler.SelectedClubNumber == Rank)
        {
            // A new record holds a duration of 0, and a stored one may hold an older setting, so
            // the configured delay is written in before the timer is made.
            Data.m_RecruitmentDate.m_BaseDurationMilliseconds = Config.GetCH<TransferMarketCH>().DelayBetweenBatch;
            TimerMarket = TimerSubGSH.Over(Data.m_RecruitmentDate, MainHandler);
        }
        var potentials = Enum.GetValues<PlayerPotential>().Length;
        foreach (var counters in (List<int>[])[NbBatchWithoutPotential, VIPNbBatchWithoutPotential])
        {
            // Ensures at least one counter per potential, so that a potential can serve as an
            // index. An empty list with 4 potentials gets 4 zeros, and counts already stored keep
            // their places at the front.
            if (counters.Count < potentials)
                counters.AddRange(new int[potentials]);
        }
    }

    private void BuildMarketPlayers()
    {
        m_MarketPlayerHandlers = BuildPlayers(Data.m_Market);
        m_VIPMarketPlayerHandlers = BuildPlayers(Data.m_VIPMarket);
        m_FreePlayerMarketPlayerHandlers = BuildPlayers(Data.m_FreePlayerMarket);
        m_ReplacementPlayerHandlers = Data.m_PlayersReplacement.ConvertAll(BuildReplacements);
        // A replacement set builds its players without knowing the club. They get it here, because
        // ClearPlayers releases them through player.Club.
        foreach (var candidate in m_ReplacementPlayerHandlers.SelectMany(set => set.m_Players))
            candidate.SetClub(this);
    }

    private ReplacementPlayersSubGSH BuildReplacements(ReplacementPlayersSubGSHData record) =>
        new ReplacementPlayersSubGSH(record, Context, MainHandler).Built();
}
