/*
 * Runs the market tab: it fills a grid of player cards for the current mode and keeps them in step
 * with the club's batch, its timer and the purchases made. Cards are created once, by
 * InitMarketPlayers; after that a change of market or batch goes through the view's scouting
 * state, whose end calls ReloadGrid to fetch the players again and hand them to the existing
 * cards. A purchase skips the scouting and reloads directly. The club, timer and config are looked
 * up in OnViewReady, so the other methods need it to have run, except Destroy, which copes with
 * their absence.
 */
namespace Fiveside.Game.Ui.Screens.Player.Market;

/// <summary>The market tab: the club's current batch in one of its three markets, renewed by its timer or for gems.</summary>
public sealed class TransferMarketSubController : SubController<TransferMarketSubView>
{
    private GlobalGSH m_GlobalData = null!;
    private ClubSubGSH m_Club = null!;
    private ClubManagementMC m_ClubMC = null!;
    private TransferMarketCH m_TransferMarketConfig = null!;
    private CurrencyCH m_CurrencyCH = null!;
    private TimerSubGSH? m_Timer;
    /// <summary>
    /// The market to return to when the free player list is closed. It never holds FreePlayer,
    /// since OpenCloseFreePlayer stores the mode only after ruling that one out.
    /// </summary>
    private TransferMarketMode m_CachedMode;

    public TransferMarketSubController() => ViewID = "TransferMarket";

    public List<TransferMarketPlayerCardSubController> m_PlayerCardControllers { get; } = [];
    public List<PlayerSubGSH> m_PlayerSubGSHes { get; private set; } = [];
    public TransferMarketMode m_Mode { get; private set; }

    /// <summary>What an early batch costs now, in gems: the time left, in whole seconds, turned into gems.</summary>
    public int RefreshPrice => m_CurrencyCH.ConvertTimerToHCAmount((int)(m_Timer?.RemainingTimeInS ?? 0));

    private UserSubGSH User => m_GlobalData.User;
    private float ScoutingTime => m_TransferMarketConfig.ScoutingTime;

    public override void OnViewReady()
    {
        m_GlobalData = GameSave.GetGSH<GlobalGSH>();
        m_Club = m_GlobalData.SelectedClub!;
        m_ClubMC = Mediators.GetMC<ClubManagementMC>();
        m_TransferMarketConfig = Config.GetCH<TransferMarketCH>();
        m_CurrencyCH = Config.GetCH<CurrencyCH>();
        m_Timer = m_Club.TimerMarket;
        m_ClubMC.CheckTransferMarketRefreshDelayMinDuration(m_Club);

        m_View.IsVIP = User.IsVip;
        m_View.HasFreePlayer = User.HasFreePlayer;
        m_View.SetTootlipLayering();
        m_View.VIPTooltip.OnShowtooltip = OnVIPTooltipDisplay;
        RefreshVIPTooltip(User.IsVip);
        User.OnVipModeChanged += RefreshVIPTooltip;
        m_View.Mode = TransferMarketMode.Normal;

        m_View.OnFreePlayerButtonClicked.AddListener(OpenCloseFreePlayer);
        m_View.OnNormalTMButtonClicked.AddListener(OpenNormalMarket);
        m_View.OnVIPTMButtonClicked.AddListener(OpenVIPMarket);

        var isFirst = !m_GlobalData.UserInfos.HasOpenTMOnce;
        m_View.IsFirstOpenning = isFirst;
        if (isFirst)
        {
            m_GlobalData.UserInfos.HasOpenTMOnce = true;
            // This only starts the scouting. The reload comes when the wait of ScoutingTime is
            // over, after the first batch below has been generated.
            RefreshBatch();
            m_ClubMC.GenerateFirstTMBatch();
        }
        // A scouting of zero seconds with nothing to call. On a first visit the longer one started
        // above is still counted, so the end of this one does not lift the cover.
        m_View.EnterScoutingState(0, null);
        StartTask(InitMarketPlayers());

        m_View.OnRefreshBatchClicked.AddListener(NewBatch);
        m_Timer?.OnTimeRemainingChange += RefreshViewTimer;
        m_Timer?.OnTimerOver += RefreshBatch;
        m_ClubMC.OnNewPlayerBought += Refresh;
        // Fills in the price and the time at once, without waiting for the timer's first change.
        RefreshViewTimer();
        m_View.SetViewQuality(ViewQualityTypes.HIGHEST);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        // The view may be missing if the controller goes before it was loaded; for the same reason
        // the models below are reached with null checks.
        if (m_View is not null)
        {
            m_View.OnFreePlayerButtonClicked.RemoveListener(OpenCloseFreePlayer);
            m_View.OnNormalTMButtonClicked.RemoveListener(OpenNormalMarket);
            m_View.OnVIPTMButtonClicked.RemoveListener(OpenVIPMarket);
            m_View.OnRefreshBatchClicked.RemoveListener(NewBatch);
            m_View.VIPTooltip.OnShowtooltip = null;
        }
        m_Timer?.OnTimeRemainingChange -= RefreshViewTimer;
        m_Timer?.OnTimerOver -= RefreshBatch;
        m_ClubMC?.OnNewPlayerBought -= Refresh;
        m_GlobalData?.User.OnVipModeChanged -= RefreshVIPTooltip;
        base.Destroy();
    }

    /// <summary>Shows another market without drawing its players again.</summary>
    public void SetMode(TransferMarketMode mode) => m_View.Mode = m_Mode = mode;

    public void OpenNormalMarket()
    {
        // The mode is set before the scouting because ReloadGrid reads it when the wait ends. If
        // the user changes tab twice in a row, both reloads fetch the market chosen last.
        SetMode(TransferMarketMode.Normal);
        m_View.EnterScoutingState(ScoutingTime, ReloadGrid);
    }

    public void OpenVIPMarket()
    {
        if (!User.IsVip)
            return;
        // Kept apart from InitVIPMarket so that coming back from the free player list does not
        // report the VIP market as displayed again.
        InitVIPMarket();
        Services.Get<AnalyticsTP>().EventVipTFMDisplayed();
    }

    public void InitVIPMarket()
    {
        if (!User.IsVip)
            return;
        SetMode(TransferMarketMode.VIP);
        m_View.EnterScoutingState(ScoutingTime, ReloadGrid);
    }

    public void OpenCloseFreePlayer()
    {
        if (!User.IsVip)
        {
            GoTo(new VIPController(VIPPopupTriggerSource.TransferMarket));
            return;
        }
        // The same button opens and closes the list. From VIP, the first tap stores VIP and shows
        // the free players; the second finds FreePlayer as the mode and goes back to VIP.
        if (m_Mode == TransferMarketMode.FreePlayer)
        {
            if (m_CachedMode != TransferMarketMode.Normal)
                InitVIPMarket();
            else
                OpenNormalMarket();
            return;
        }
        m_CachedMode = m_Mode;
        SetMode(TransferMarketMode.FreePlayer);
        m_View.EnterScoutingState(ScoutingTime, ReloadGrid);
    }

    /// <summary>Draws the next batch now, for the gems that the time left is worth.</summary>
    public void NewBatch()
    {
        // Read once, because the price falls as the timer runs: the check, the payment and the
        // analytics must all use the same amount.
        var price = RefreshPrice;
        var wallet = User.Currency;
        if (wallet.GetAmount(CurrencyType.HC) < price)
        {
            GoTo(new NotEnoughCurrencyController(ShopTriggerSource.NotEnoughHC_TransferMarket, CurrencyType.HC));
            return;
        }
        // Nothing is generated or reported unless the payment went through.
        if (!wallet.TrySpend(CurrencyType.HC, price))
            return;
        // The new batch is drawn before the scouting starts, since RefreshBatch generates nothing
        // itself and merely shows what the club holds once the wait is over.
        m_ClubMC.GenerateNewTransferMarketBatch(m_Club);
        RefreshBatch();
        var analytics = Services.Get<AnalyticsTP>();
        analytics.EventNewTransferMarketBatchWithHC(price);
        analytics.CurrencySpent(CurrencyType.HC, nameof(CurrencyItemId.TFM_NewBatch), price);
    }

    public void RefreshBatch() => m_View.EnterScoutingState(ScoutingTime, ReloadGrid);

    public void RefreshViewTimer()
    {
        if (m_Timer is null)
            return;
        m_View.RefreshBatchCost = $"{RefreshPrice}";
        m_View.RefreshNewBatchTimer(m_Timer.RemainingTimeDelta, m_Timer.RemainingTimeInS);
    }

    /// <summary>Someone was bought, here or elsewhere: his market has a new player in his place already.</summary>
    public void Refresh(PlayerSubGSH removedPlayer) => ReloadGrid();

    public void UpdatePlayerCards()
    {
        // Stops at the shorter list. With 6 players and 4 cards, the first 4 players are shown;
        // with no cards yet, nothing happens, which covers a reload that comes before
        // InitMarketPlayers has made any.
        for (var i = 0; i < m_PlayerSubGSHes.Count && i < m_PlayerCardControllers.Count; i++)
            m_PlayerCardControllers[i].UpdatePlayerData(m_PlayerSubGSHes[i]);
    }

    public IEnumerator InitMarketPlayers()
    {
        // Reads the players for the mode current at that moment, and makes one card for each in
        // the same order, which is what lets UpdatePlayerCards match them by index.
        m_PlayerSubGSHes = m_ClubMC.GetAvailablePlayerInTheMarket(m_Club, m_Mode);
        foreach (var player in m_PlayerSubGSHes)
        {
            var card = new TransferMarketPlayerCardSubController(
                player,
                isFtue: false,
                OnPlayerRecruited,
                PlayerRecruitmentSource.TransferMarket
            );
            m_PlayerCardControllers.Add(card);
            LoadDataViewSubController(card, m_View.GridContainer);
        }
        // Dealing animates the grid's children, so it waits until every card is ready. An empty
        // market passes at once.
        yield return Wait.Until(() => m_PlayerCardControllers.TrueForAll(card => card.IsReady));
        m_View.DealCards();
    }

    public void OnPlayerRecruited() => Mediators.GetMC<PlayerManagementMC>().OnTFMPlayerRecruited?.Invoke();

    /// <summary>
    /// The tooltip is for those without VIP, hence the negation.
    /// </summary>
    public void RefreshVIPTooltip(bool isVIP) => m_View.VIPTooltip.CanBeDisplayed(!isVIP);

    public void OnVIPTooltipDisplay() => Services.Get<AnalyticsTP>().EventVipTFMTooltipDisplayed();

    private void ReloadGrid()
    {
        // The scouting's wait can end after the tab was destroyed, and its callback still arrives
        // here.
        if (IsDestroyed)
            return;
        m_PlayerSubGSHes = m_ClubMC.GetAvailablePlayerInTheMarket(m_Club, m_Mode);
        UpdatePlayerCards();
    }
}
