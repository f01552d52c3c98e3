/*
 * Keeps the transfer market stocked. Update runs the market timer and, when it is over,
 * GenerateNewTransferMarketBatch restarts it, empties the markets, fills each mode and saves.
 * GetAvailablePlayerInTheMarket fills a market on demand, or takes the tutorial's route through
 * OfferTutorialPlayers. Both routes add players through GenerateTransferMarketPlayer, which
 * records in LastPlayerGenerationWasFTUE which kind came last; the tutorial reads that flag to
 * decide whether the present offers can stay.
 */
namespace Fiveside.Game.Rules.Clubs;

public sealed partial class ClubManagementMC
{
    /// <summary>
    /// Also the exact count at which OfferTutorialPlayers takes a position's offers as complete and
    /// reuses them.
    /// </summary>
    public const int FTUE_NB_TRANSFER_MARKET_PLAYERS = 4;

    /// <summary>
    /// How many of the squad's highest ranks SquadBaseRank puts first when it works out the
    /// market's base rank.
    /// </summary>
    private const int MarketBestPlayers = 3;

    // Each gate opens one more potential, from the second on.
    private static readonly ContentAvailabilityTypes[] s_PotentialGates =
    [
        ContentAvailabilityTypes.FreeAgent_UncommonPlayers,
        ContentAvailabilityTypes.FreeAgent_RarePlayers,
        ContentAvailabilityTypes.FreeAgent_EpicPlayers,
        ContentAvailabilityTypes.FreeAgent_LegendaryPlayers,
    ];

    public override void Update(double deltaTime)
    {
        base.Update(deltaTime);
        if (m_GlobalData.SelectedClub is not { } club)
            return;
        club.TimerMarket?.UpdateTimer();
        // The new batch restarts the timer, which keeps this from firing again on the next update.
        // A club without a timer doesn't match and gets no renewal here.
        if (club.TimerMarket is { IsOver: true })
            GenerateNewTransferMarketBatch(club);
        foreach (var player in club.m_AvailablePlayers)
        {
            if (player.m_BestPlayerBonusTimer is { IsOver: false } bonus)
                bonus.UpdateTimer();
        }
    }

    public void GenerateNewTransferMarketBatch(ClubSubGSH club)
    {
        // The markets must be emptied before the top-up, which adds only as many players as are
        // missing.
        StartBatch(club);
        foreach (var mode in Enum.GetValues<TransferMarketMode>())
            TopUp(club, mode);
        // Runs on the filled market, since it looks for the potentials that this batch lacks.
        BatchPotentialSafeguard(club.m_MarketPlayerHandlers, isVIPBatch: false);
        UserMC.Save(true);
    }

    /// <summary>The hand-picked batch that the user sees on first opening the market.</summary>
    public void GenerateFirstTMBatch()
    {
        StartBatch(m_Club);
        // Zip pairs the two lists by index and stops at the shorter, so a potential without a
        // position is ignored.
        foreach (
            var (potential, slot) in m_TransferMarketConfig.FTUEBatchPotential.Zip(
                m_TransferMarketConfig.FTUEBatchPosition
            )
        )
        {
            var position = (PlayerPosition)slot;
            // Only the rank of this draw is used; the potential comes from the configured batch.
            var rank = GetRandomTransferMarketPlayerRankAndPotential(m_Club, position, isVIP: false).Rank;
            m_Club.AddMarketPlayerHandler(
                GenerateCandidate(m_Club, rank, (PlayerPotential)potential, position, PlayerRecruitmentSource.None),
                TransferMarketMode.Normal
            );
        }
        UserMC.Save(true);
    }

    /// <summary>Fills a market up, saves and returns it. In the tutorial it offers a few players for one position instead.</summary>
    public List<PlayerSubGSH> GetAvailablePlayerInTheMarket(
        ClubSubGSH club,
        TransferMarketMode mode,
        bool isFtueFirstPlayer = false,
        PlayerPosition ftuePlayerPosition = PlayerPosition.GoalKeeper
    )
    {
        // The tutorial's route may empty the markets, while the usual one keeps the present
        // players and fills the gaps.
        if (isFtueFirstPlayer)
            OfferTutorialPlayers(club, mode, ftuePlayerPosition);
        else
            TopUp(club, mode);
        UserMC.Save(true);
        // The tutorial's caller gets the players of the requested position alone, although offers
        // for other positions may still be in the market.
        return isFtueFirstPlayer
            ? club.GetMarketPlayersForPosition(ftuePlayerPosition, isVIP: false)
            : club.GetMarket(mode);
    }

    /// <summary>
    /// Goes negative when a market holds more than the batch size, as 6 - 8 = -2; TopUp then adds
    /// nobody.
    /// </summary>
    public int GetMissingPlayer(TransferMarketMode mode, ClubSubGSH club) =>
        (m_NbPlayerInBatchOverrided ? m_NbPlayerInTransferMarket : m_TransferMarketConfig.NbPlayerPerBatch)
        - club.GetMarket(mode).Count;

    public void GenerateTransferMarketPlayer(
        ClubSubGSH club,
        TransferMarketMode mode,
        bool isFirstPlayer = false,
        PlayerPosition ftuePlayerPosition = PlayerPosition.GoalKeeper
    )
    {
        // Written for each player, so a single ordinary one marks the market as no longer the
        // tutorial's, and the next tutorial request clears it.
        m_GlobalData.UserInfos.LastPlayerGenerationWasFTUE = isFirstPlayer;
        club.AddMarketPlayerHandler(
            isFirstPlayer ? GenerateTutorialPlayer(club, ftuePlayerPosition) : GenerateMarketPlayer(club, mode),
            mode
        );
    }

    /// <summary>
    /// Adds a player only if one was removed, so the market keeps its size. The newcomer's position
    /// is drawn afresh and may differ. Saving is left to the caller.
    /// </summary>
    public void RemoveAndRegenerateMarketPlayer(PlayerSubGSH marketPlayer, ClubSubGSH club, TransferMarketMode mode)
    {
        if (club.RemoveMarketPlayer(marketPlayer, mode))
            GenerateTransferMarketPlayer(club, mode);
    }

    public (int Rank, PlayerPotential Potential) GetRankAndPotential(
        TransferMarketMode mode,
        ClubSubGSH club,
        PlayerPosition position
    )
    {
        // Modes other than Normal use the VIP settings. A free player keeps the drawn rank but
        // takes his potential from the shop's configuration.
        var drawn = GetRandomTransferMarketPlayerRankAndPotential(
            club,
            position,
            isVIP: mode != TransferMarketMode.Normal
        );

        // The shop's settings count potentials from 1.
        return mode == TransferMarketMode.FreePlayer ? (drawn.Rank, m_ShopCH.VipConfig.FreePlayerPotential - 1) : drawn;
    }

    /// <summary>A rank near the squad's best, never below the player he would replace, and a potential that has been unlocked.</summary>
    public (int Rank, PlayerPotential Potential) GetRandomTransferMarketPlayerRankAndPotential(
        ClubSubGSH club,
        PlayerPosition position,
        bool isVIP
    )
    {
        if (m_GlobalData.SelectedClub is null)
            return (m_PlayerConfig.MinRank, PlayerPotential.Uncommon);
        // Fetched once for both the rank and the weights, so that the potential is drawn with the
        // weights for this same difference.
        var difference = m_TransferMarketConfig.GetRankDifferenceValue(isVIP);
        // With a base of 6 and a difference of 2, the result is 8 against a current player of rank
        // 7, but 9 against one of rank 9. An empty squad or position counts as 0, and the clamp
        // below lifts the result to the lowest rank.
        var rank = Math.Max(
            (SquadBaseRank(MarketBestPlayers) ?? 0) + difference,
            club.GetCurrentPlayerAtPosition(position)?.Rank ?? 0
        );
        // Counting stops at the first closed gate, so an open Epic gate adds nothing while Rare is
        // shut. With only the Uncommon gate open, the result is 2.
        var unlocked = 1 + s_PotentialGates.TakeWhile(FtueMC.IsContentAvailable).Count();
        // Cutting the list locks the later potentials, which relies on the weights following the
        // enum's order from its first value.
        var weights = m_TransferMarketConfig.GetPotentialWeights(difference, isVIP).Take(unlocked).ToList();
        return (ClampRank(rank), (PlayerPotential)weights.RandWeighted());
    }

    /// <summary>Gives a potential that has been missing for too many batches to the last player of this one.</summary>
    public void BatchPotentialSafeguard(List<PlayerSubGSH> m_Players, bool isVIPBatch)
    {
        // The counters and limits hold one entry per potential, indexed by its enum number.
        var missed = isVIPBatch ? m_Club.VIPNbBatchWithoutPotential : m_Club.NbBatchWithoutPotential;
        var limits = isVIPBatch
            ? m_TransferMarketConfig.VIPMaxNbBachPerPotential
            : m_TransferMarketConfig.MaxNbBachPerPotential;
        foreach (var potential in Enum.GetValues<PlayerPotential>())
        {
            var index = (int)potential;
            // Presence resets the counter, absence adds one. With a limit of 3, the fourth batch
            // in a row without the potential brings the counter to 4 and forces it.
            missed[index] = m_Players.Exists(player => player.Potential == potential) ? 0 : missed[index] + 1;
            // An empty batch has no player to change, so its counters stay raised and the
            // potential is still due next time.
            if (missed[index] <= limits[index] || m_Players is not [.., var last])
                continue;
            // A VIP batch keeps the requirement tokens that the player already has.
            ForcePotential(last, potential, redrawTokens: !isVIPBatch);
            missed[index] = 0;
        }
    }

    /// <summary>Keeps the market from being renewed under the eyes of a user who has only just opened it.</summary>
    public void CheckTransferMarketRefreshDelayMinDuration(ClubSubGSH club)
    {
        // Adds only what is short of the minimum: with 60 required and 20 left it adds 40, with 90
        // left it adds 0.
        if (club.TimerMarket is { } timer)
            timer.AddDuration(Math.Max(m_TransferMarketConfig.MinDelayBetweenBatch - timer.RemainingTime, 0));
    }

    /// <summary>The market players who are affordable and of higher potential than the starter, plus a VIP's free signing.</summary>
    public int NbBuyableHighPotentialTMPlayer() =>
        m_Club.m_MarketPlayerHandlers.Count(IsAffordableImprovement)
        + (m_GlobalData.User is { IsVip: true, HasFreePlayer: true } ? 1 : 0);

    public bool CanBuyTMPlayer() => NbBuyableHighPotentialTMPlayer() > 0;

    /// <summary>
    /// A position with no current player never counts, because a comparison with null is false. The
    /// hiring cost and each token are checked one by one, and a player without tokens passes that
    /// last test.
    /// </summary>
    private bool IsAffordableImprovement(PlayerSubGSH player) =>
        player.Potential > m_Club.GetCurrentPlayerAtPosition(player.Position)?.Potential
        && Wallet.CanSpend(CurrencyType.SC, PlayerMC.GetHiringCost(player, PlayerRecruitmentSource.TransferMarket))
        && player.RequirementTokens.TrueForAll(token =>
            Wallet.CanSpend(CurrencyType.REQUIREMENT_TOKEN, token.Amount, token.Type)
        );

    /// <summary>
    /// Starts a full delay from now, so a batch made early also puts off the next renewal. A club
    /// without a timer just has its markets cleared.
    /// </summary>
    private void StartBatch(ClubSubGSH club)
    {
        club.TimerMarket?.SetDuration(m_TransferMarketConfig.DelayBetweenBatch);
        club.TimerMarket?.RestartTimer();
        club.ClearMarkets();
    }

    private void TopUp(ClubSubGSH club, TransferMarketMode mode)
    {
        // The number missing is read once, before the loop, and relies on each call adding one
        // player.
        for (var missing = GetMissingPlayer(mode, club); missing > 0; missing--)
            GenerateTransferMarketPlayer(club, mode);
    }

    // The offers for the tutorial's other positions stay, so that going back to one shows the same faces.
    private void OfferTutorialPlayers(ClubSubGSH club, TransferMarketMode mode, PlayerPosition position)
    {
        // Counts this position alone, since the market can hold tutorial offers for several.
        var offered = club.GetMarketPlayersForPosition(position, isVIP: false).Count;
        var isTutorialMarket = m_GlobalData.UserInfos.LastPlayerGenerationWasFTUE;
        if (isTutorialMarket && offered == FTUE_NB_TRANSFER_MARKET_PLAYERS)
            return;
        // Ordinary players or an incomplete set would mix with the new offers, so everything goes.
        // If the market is the tutorial's and this position has none yet, nothing is cleared: four
        // offers for another position stay and four are added.
        if (!isTutorialMarket || offered > 0)
            club.ClearMarkets();
        for (var i = 0; i < FTUE_NB_TRANSFER_MARKET_PLAYERS; i++)
            GenerateTransferMarketPlayer(club, mode, isFirstPlayer: true, position);
    }

    private PlayerSubGSH GenerateTutorialPlayer(ClubSubGSH club, PlayerPosition position)
    {
        // The configured lists are indexed by the position's number, so each needs an entry for
        // the requested position.
        var (ftue, slot) = (m_FtueConfig, (int)position);
        var player = GenerateCandidate(
            club,
            m_PlayerConfig.MinRank,
            (PlayerPotential)ftue.InitialPotentialPerPosition[slot],
            position,
            PlayerRecruitmentSource.TransferMarket
        );
        // Replaces the limit that GeneratePlayer derived from rank and potential.
        player.BaseMaxRank = ftue.InitialMaxRankPerPosition[slot];
        player.ReplaceActiveSkill(SkillType.Attack, ftue.AttackSkillIdPerPosition[slot], ftue.AttackSkillLevel);
        player.ReplaceActiveSkill(SkillType.Defense, ftue.DefenseSkillIdPerPosition[slot], ftue.DefenseSkillLevel);
        // Rank, potential and the active skills are the tutorial's; the passive is the choice. Each candidate brings
        // one, a different one wherever the position has enough to go round.
        if (!player.HasPassiveSkill())
            player.SelectPassiveSkills(PlayerRecruitmentSource.TransferMarket, nbSkillsOverride: 1);
        // This player isn't in the market yet, so the set holds the passives of the earlier
        // candidates and not his own.
        HashSet<int> offered =
        [
            .. club.GetMarketPlayersForPosition(position, isVIP: false)
                .SelectMany(candidate => candidate.PassiveSkills)
                .Select(skill => skill.Id),
        ];
        player.SelectPassiveSkillsAvoiding(PlayerRecruitmentSource.TransferMarket, offered);
        // GenerateCandidate refreshed the attributes before the limit and skills were replaced, so
        // they are worked out again.
        PlayerMC.RefreshPlayerAttributes(player);
        return player;
    }

    private PlayerSubGSH GenerateMarketPlayer(ClubSubGSH club, TransferMarketMode mode)
    {
        // The position comes first, because the rank may not fall below that of the club's current
        // player there.
        var position = DrawOpenPosition(club, mode);
        var (rank, potential) = GetRankAndPotential(mode, club, position);
        return GenerateCandidate(club, rank, potential, position, PlayerRecruitmentSource.TransferMarket);
    }

    // When every position is at its limit, the size of the batch wins over the limits.
    private PlayerPosition DrawOpenPosition(ClubSubGSH club, TransferMarketMode mode)
    {
        // Modes other than Normal share the VIP limits.
        var limits =
            mode == TransferMarketMode.Normal
                ? m_TransferMarketConfig.MaxSlotsPerPosition
                : m_TransferMarketConfig.VIPMaxSlotsPerPosition;
        var positions = m_PlayerConfig.m_PlayerPositionsHandlers.ConvertAll(row => (PlayerPosition)row.PositionId);
        // Counts within this mode's market alone: with a limit of 2, a position that has two
        // players there is closed, whatever the other markets hold.
        var open = positions.FindAll(position =>
            club.GetMarket(mode).Count(player => player.Position == position) < limits[(int)position]
        );
        return (open.Count > 0 ? open : positions).Rand();
    }

    private void ForcePotential(PlayerSubGSH player, PlayerPotential potential, bool redrawTokens)
    {
        // Set before the rest, because the rank limit is read from it. The attributes come last,
        // once the skills and the limit have been renewed.
        player.Potential = potential;
        player.GenerateSkills(PlayerRecruitmentSource.None);
        if (redrawTokens)
            player.GenerateRequirementToken();
        ResetMaxRank(player);
        PlayerMC.RefreshPlayerAttributes(player);
    }
}
