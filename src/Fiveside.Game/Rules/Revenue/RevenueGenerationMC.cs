/*
 * Turns elapsed time into income for the players of the selected club. While GenerateRevenue is
 * on, Update leads to UpdateRevenue, which either sends the game back through its launch after a
 * long pause or pays finished loops into the players' purses. A call made with the flag off can
 * instead move that income into the away sum of the save. Presence is recorded after the income is
 * worked out, because the calculation reads that date to tell play from absence. Purses reach the
 * wallet through TryGatherPlayerMoney, and a routine holds back the announcement.
 */
namespace Fiveside.Game.Rules.Revenue;

/// <summary>Idle income: each player earns in loops until he is full, and time away is gathered into one sum for the return.</summary>
public sealed partial class RevenueGenerationMC : MediatorController
{
    /// <summary>How long after the last swipe, in milliseconds, the currency displays are brought up to date.</summary>
    public const long Threshold = 2000;

    private double m_DeltaSinceLastPresence;
    private Routine? m_DelayedNotice;

    public RevenueGenerationMC(ContextMC context)
        : base(context)
    {
        ExecutionOrder = (int)MCExecutionOrderType.generation;
        GUIName = "$";
        GlobalGameData = GameSave.GetGSH<GlobalGSH>();
        ConfigsEconomicGlobals = Config.GetCH<EconomicGlobalCH>();
        ClubEconomics = Config.GetCH<ClubCH>();
        PlayerEconomics = Config.GetCH<PlayerCH>();
        MatchConfig = Config.GetCH<MatchCH>();
    }

    public GlobalGSH GlobalGameData { get; }
    public EconomicGlobalCH ConfigsEconomicGlobals { get; }
    public ClubCH ClubEconomics { get; }
    public PlayerCH PlayerEconomics { get; }
    public MatchCH MatchConfig { get; }
    public CurrencyContainerSubGSH Currencies => GlobalGameData.User.Currency;
    public ClubBuildingSubGSH ClubBuilding => GlobalGameData.User.ClubBuilding;

    /// <summary>Off until the launch has settled the time away with one call of <see cref="UpdateRevenue"/>.</summary>
    public bool GenerateRevenue { get; set; }
    public bool IsInMatch { get; set; }
    public bool CollectAFKSilentlyIfNeeded { get; set; }
    public long LastTryGatherPlayerMoneyTime { get; private set; }

    private FtueManagementMC FtueMC => field ??= Mediators.GetMC<FtueManagementMC>();
    private UserManagementMC UserMC => field ??= Mediators.GetMC<UserManagementMC>();
    private UserInfosSubGSH UserInfos => GlobalGameData.UserInfos;
    private List<PlayerSubGSH> Squad => GlobalGameData.SelectedClub?.m_AvailablePlayers ?? [];

    public override void Initialize()
    {
        GlobalGameData.User.OnVipModeChanged += RefreshVipMode;
        RefreshVipMode();
        base.Initialize();
    }

    public override void Update(double deltaTime)
    {
        // Returning here leaves the presence date untouched, so the time that passes meanwhile can
        // still count as time away.
        if (!GenerateRevenue || GlobalGameData.RetrocompatibilityCounter < GlobalGSH.CurrentRetrocompatibilityCounter)
            return;
        base.Update(deltaTime);

        // Nobody earns while the first squad is being chosen, but the user is not away either.
        if (FtueMC.IsCurrentTask(TutorialTaskType.ChoosePlayers))
            UserInfos.LastUserPresenceDate = QuorvelDate.Now;
        else
            UpdateRevenue();
    }

    public void UpdateRevenue()
    {
        var now = QuorvelDate.Now;
        m_DeltaSinceLastPresence = QuorvelDate.GetElapsedTime(UserInfos.LastUserPresenceDate, now);
        UpdateGlobalBoost(GlobalGameData);
        // A long pause is first priced as a forecast, which changes no purse and no player date,
        // so a restart can leave everything to the next launch. If nobody finished a loop the
        // forecast is 0 and the ordinary path follows.
        var awayIncome =
            m_DeltaSinceLastPresence > ConfigsEconomicGlobals.AFKTriggerThreshold
                ? GenerateRevenueProcess(now, isTrueGeneration: false)
                : 0;
        if (awayIncome > 0 && GenerateRevenue)
        {
            RestartAfterLongPause(awayIncome);
            return;
        }
        var amount = GenerateRevenueProcess(now, isTrueGeneration: true);
        // With the flag off, the income just paid is moved out of the purses if the pause earned
        // something or CanOpenAfk agrees. Otherwise it stays with the players.
        if (!GenerateRevenue && (awayIncome > 0 || UserMC.CanOpenAfk()))
            HoldAsAwayIncome(amount);
        UserInfos.LastUserPresenceDate = now;
    }

    /// <summary>What the squad has earned by a date. Unless <paramref name="isTrueGeneration"/>, it is only a forecast.</summary>
    public double GenerateRevenueProcess(DateTime referenceDate, bool isTrueGeneration) =>
        GenerateClubRevenue(GlobalGameData.SelectedClub, referenceDate, GlobalGameData.User.IsVip, isTrueGeneration);

    public double GenerateClubRevenue(ClubSubGSH? club, DateTime referenceDate, bool isVip, bool isTrueGeneration)
    {
        var total = 0.0;
        for (var i = 0; i < club?.m_AvailablePlayers.Count; i++)
            total += GeneratePlayerRevenue(club.m_AvailablePlayers[i], club, referenceDate, isVip, isTrueGeneration);
        return total;
    }

    public double GeneratePlayerRevenue(
        PlayerSubGSH player,
        ClubSubGSH club,
        DateTime referenceDate,
        bool isVip,
        bool isTrueGeneration
    )
    {
        var elapsed = QuorvelDate.GetElapsedTime(player.LastGenerationRevenue, referenceDate);
        var away = QuorvelDate.GetElapsedTime(UserInfos.LastUserPresenceDate, referenceDate);
        // Absence is judged by the user's presence date, not by the player's own: a player who has
        // been full for an hour is not away while the user plays on.
        var afk = away > ConfigsEconomicGlobals.AFKStartDuration;
        var delay = player.GenerationDelayContext;
        // Written before the early return so that an unfinished loop still shows: 4 seconds of a
        // delay of 10 give 0.4.
        if (isTrueGeneration)
            player.GenerationProgression = (float)(elapsed / delay);
        // A full player earns nothing more while the user is present, but a forecast or an absence
        // passes over that limit.
        if (elapsed < delay || (isTrueGeneration && !afk && player.MaxGenerationLoopReached()))
            return 0;

        // Only whole loops pay: 25 seconds with a delay of 10 and a rate of 3 give 2 * 30 = 60
        // before boosts and the away factor. Timed boosts are left out of GetIncomeBoosts and
        // enter through the two BoostOver factors, which take the elapsed time into account.
        var loops = Math.Floor(elapsed / delay);
        var afkFactor = afk ? AwayFactor(away, isVip) : 1;
        var total =
            loops
            * (delay * (GetPlayerIncomeRate(player, afk) * GetIncomeBoosts(timedBoosts: false, afk)))
            * afkFactor
            * BoostOver(elapsed, GlobalGameData.GlobalBoost, GlobalGameData.GlobalBoost.BoostFactor)
            * BoostOver(elapsed, player.m_BestPlayerBonusTimer, MatchConfig.Postmatch_BestPlayerIncomeMultiplier);
        if (total < 0)
        {
            Log.Error(
                $"Revenue> Negative income {total} (last presence {UserInfos.LastUserPresenceDate:s}, last generation {player.LastGenerationRevenue:s}, away factor {afkFactor})"
            );
            return 0;
        }
        if (!isTrueGeneration)
            return total;
        SaveDataPlayerAmount(player, total, (int)loops, afk);
        if (IsTestDevice)
            LogSystem.LogMessage(
                $"{player.Name}: {loops} loops for {GetDisplayForm(total)}, holding {GetDisplayForm(player.AvailableAmount)} (boosts x{GetIncomeBoosts(timedBoosts: true, afk)})",
                ["Revenue"]
            );
        return total;
    }

    /// <summary>Puts finished loops into the player's purse. His loop limit holds only while the user is present.</summary>
    public void SaveDataPlayerAmount(PlayerSubGSH player, double totalAmountAdded, int iteration, bool afk)
    {
        var max = player.GetMaxGenerationLoop();
        // With a limit of 5, 4 loops done and 3 finished, 1 loop is accepted and a total of 90
        // pays 90 / 3 * 1 = 30. After an absence the whole total goes in, and the count of done
        // loops restarts from this batch.
        var loops = Math.Min(iteration, afk ? max : max - player.NbGenerationLoopDone);
        // Catches a full player and an iteration of 0, so the division below never meets a zero.
        // Listeners are still told, with a change of 0.
        if (loops <= 0)
        {
            player.OnAvailableAmountChange?.Invoke(0);
            return;
        }
        player.AvailableAmount += afk || loops == iteration ? totalAmountAdded : totalAmountAdded / iteration * loops;
        player.NbGenerationLoopDone = afk ? loops : player.NbGenerationLoopDone + loops;
        if (afk || !player.MaxGenerationLoopReached())
            player.ResetLastGenerationDate();
    }

    public (double Amount, float Bonus) GatherPlayerMoney(PlayerSubGSH player)
    {
        var amount = player.AvailableAmount;
        TryGatherPlayerMoney(player);
        return (amount, 0);
    }

    /// <summary>Pays at once, but leaves the currency displays to the flying coins until the swiping has stopped.</summary>
    public bool TryGatherPlayerMoney(PlayerSubGSH player)
    {
        // The wallet is credited before the purse is reset, which would leave nothing to add. The
        // time is stamped before the routine that compares it with the clock starts, and stopping
        // the earlier routine leaves a single announcement pending however many players are
        // swiped.
        Currencies.Add(CurrencyType.SC, player.AvailableAmount, sendEventImmediately: false);
        LastTryGatherPlayerMoneyTime = QuorvelDate.NowLong;
        m_DelayedNotice?.Stop();
        m_DelayedNotice = Corouter.StartTask(DelayedOnAmountChange());
        player.ResetAvailableAmount();
        return true;
    }

    public double GetTotalAvailableAmount() => Squad.Sum(player => player.AvailableAmount);

    public void ResetTotalAvailableAmount() => Squad.ForEach(player => player.ResetAvailableAmount());

    public string GetDisplayForm(
        double amount,
        int translationId = CurrencyContainerSubGSH.ChosenTranslation,
        bool sc = true
    ) => Currencies.GetDisplayForm(amount, translationId, sc);

    /// <summary>A rate per second as every screen writes it: to the nearest coin, as the counting figures show it.</summary>
    public string GetRateDisplayForm(double rate) => GetDisplayForm(Math.Round(rate, MidpointRounding.ToEven));

    private IEnumerator DelayedOnAmountChange()
    {
        // Each gathering moves the time forward and prolongs the wait. After one at 10000 ms it
        // lasts through 12000.
        while (LastTryGatherPlayerMoneyTime >= QuorvelDate.NowLong - Threshold)
            yield return null;
        // During a match the announcement is dropped, not postponed.
        if (!IsInMatch)
            Currencies.Require(CurrencyType.SC).AnnounceAmount();
    }

    private void HoldAsAwayIncome(double amount)
    {
        // The purses are emptied because the same income now sits in the away sum and could
        // otherwise be collected twice. Both sums are added to, so earlier absences are kept, and
        // Math.Max stops a clock that was set back from shortening the time.
        ResetTotalAvailableAmount();
        UserInfos.AfkRevenueAmount += amount;
        UserInfos.AfkTime += Math.Max(m_DeltaSinceLastPresence, 0);
    }

    // The pause has been neither paid nor marked as presence, so the launch that follows finds all of it in the save.
    private void RestartAfterLongPause(double awayIncome)
    {
        if (CollectAFKSilentlyIfNeeded && IsTestDevice)
            Log.Info($"== REVENUE AutoCollect AFK: {GetDisplayForm(awayIncome)} ({m_DeltaSinceLastPresence}s)");
        // The flag goes off before the restart, so that no later frame pays the pause the ordinary
        // way or asks for a second restart.
        CollectAFKSilentlyIfNeeded = false;
        GenerateRevenue = false;
        UserMC.RestartRouting(true);
    }
}
