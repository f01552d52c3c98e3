/*
 * Deals the candidates for one starter's position and lets the user draw a new batch with HC or
 * through the ad button. PreOpenProcess fetches the mediators, config and save that everything
 * later reads, so it has to run before OnViewReady, which starts the dealing coroutine and
 * subscribes to purchases and HC changes. Both ways of redrawing meet in NewBatch, which refills
 * the saved set and restarts InitMarketPlayers. Buying a player closes the screen directly, while
 * the cross and the back key go through Cancel, which also asks for an interstitial. Destroy
 * undoes the subscriptions.
 */
namespace Fiveside.Game.Ui.Screens.Player.Replacement;

/// <summary>Four candidates for a starter's place, two of them common, with new ones for gems or for an ad.</summary>
public sealed class PlayerReplacementController : BasicBehaviourController<PlayerReplacementView>
{
    private readonly PlayerSubGSH m_Player;
    private ClubManagementMC m_ClubMC = null!;
    private TransferMarketCH m_TransferMarketConfig = null!;
    private GlobalGSH m_GlobalGSH = null!;
    private CurrencyContainerSubGSH m_Currency = null!;
    /// <summary>
    /// Null when the save holds no HC record. The button is then drawn once at opening and after
    /// that follows no balance.
    /// </summary>
    private CurrencySubGSH? m_HcRecord;
    private RvAdsSubController? m_RvAdsController;
    /// <summary>
    /// The dealing in progress, kept so that NewBatch can stop it before starting another.
    /// </summary>
    private Routine? m_Dealing;

    public PlayerReplacementController(PlayerSubGSH player) => (m_Player, RouteLayerType) = (player, Route.OverHidden);

    public List<PlayerSubGSH> m_PlayerSubGSHes { get; private set; } = [];
    public List<TransferMarketPlayerCardSubController> m_PlayerCardControllers { get; } = [];

    /// <summary>
    /// The set is looked up by position, not by player, and is reused from the save as long as it
    /// has players in it.
    /// </summary>
    private ReplacementPlayersSubGSH Candidates => m_GlobalGSH.UserClub.GetReplacementPlayers(m_Player.Position);
    private UserInfosSubGSH UserInfos => m_GlobalGSH.UserInfos;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_ClubMC = Mediators.GetMC<ClubManagementMC>();
        m_TransferMarketConfig = Config.GetCH<TransferMarketCH>();
        m_GlobalGSH = GameSave.GetGSH<GlobalGSH>();
        m_Currency = m_GlobalGSH.User.Currency;
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        m_Dealing = StartTask(InitMarketPlayers());
        m_View.Player = m_Player;
        LoadDataSubController(new CurrencyHeaderSubController(), m_View.CurrencyHeaderSubView);
        SetupRvAds();
        // The argument is not read, so 0 only stands in for an amount to draw the button the first
        // time.
        UpdateCurrencyButton(0);
        m_View.CurrencyButton.OnClicked = OnCurrencyButtonClick;
        m_ClubMC.OnNewPlayerBought += Close;
        m_HcRecord = m_Currency.Get(CurrencyType.HC);
        m_HcRecord?.OnAmountChange += UpdateCurrencyButton;
        base.OnViewReady();
    }

    public override void Destroy()
    {
        DestroyRvAds();
        // The null checks here and below cover a screen destroyed before PreOpenProcess or
        // OnViewReady has filled these fields.
        m_ClubMC?.OnNewPlayerBought -= Close;
        m_HcRecord?.OnAmountChange -= UpdateCurrencyButton;
        base.Destroy();
    }

    /// <summary>The close button and the back key.</summary>
    public override void OnClose() => Cancel();

    public IEnumerator InitMarketPlayers()
    {
        var set = Candidates;
        // Only an empty set is drawn here, so reopening the screen shows the same candidates
        // instead of giving a free redraw.
        if (set.m_Players.Count == 0)
            m_ClubMC.GenerateReplacementPlayers(m_Player, set);
        // A copy, so that later changes to the saved set do not alter the list on show.
        m_PlayerSubGSHes = [.. set.m_Players];
        foreach (var card in m_PlayerCardControllers)
        {
            // The node is read before its controller is destroyed, and is then removed only if
            // that teardown has left it alive. Otherwise the old cards would stay in the
            // containers beside the new ones.
            var shown = card.View?.Node;
            card.Destroy();
            if (shown.IsAlive())
                shown!.Destroy();
        }
        m_PlayerCardControllers.Clear();
        foreach (var (index, candidate) in m_PlayerSubGSHes.Index())
        {
            var card = new TransferMarketPlayerCardSubController(
                candidate,
                isFtue: false,
                OnPlayerRecruited,
                PlayerRecruitmentSource.BasicReplacement
            );
            m_PlayerCardControllers.Add(card);
            // The order of the set decides the tier: indexes 0 and 1 go to the common row, 2 and
            // up to the high row.
            LoadDataViewSubController(card, index < 2 ? m_View.CommonContainer : m_View.HighContainer);
        }
        // The deal animation gathers the cards from the containers and resizes their texts, so it
        // waits until each card has loaded.
        yield return Wait.Until(() => m_PlayerCardControllers.TrueForAll(card => card.IsReady));
        m_View.DealCards();
    }

    public void SetupRvAds()
    {
        // The day's count is reset before the button reads it, or a new day would start where the last one ended.
        m_GlobalGSH.RefreshDailyBPRFreeBatch();
        m_RvAdsController = new(AdPlacement.RV_ReplacePlayerNewBatch, UserInfos.NbPlayerReplacementFreeBatchCollected);
        LoadDataSubController(m_RvAdsController, m_View.RvAdsSubView);
        m_RvAdsController.OnGetReward += NewBatchRVAd;
        RefreshRvAds();
    }

    public void RefreshRvAds()
    {
        m_GlobalGSH.RefreshDailyBPRFreeBatch();
        // Never below zero: with 3 free batches a day, 1 collected leaves 2, and 5 collected
        // leaves 0 rather than -2.
        var free = Math.Max(
            Config.GetCH<ShopCH>().VipConfig.BPRFreeRebatchPerDay - UserInfos.NbPlayerReplacementFreeBatchCollected,
            0
        );
        m_View.IsVip = m_GlobalGSH.User.IsVip;
        m_View.VipFreeAdsCounter = free;
    }

    public void DestroyRvAds()
    {
        m_RvAdsController?.OnGetReward -= NewBatchRVAd;
        m_RvAdsController = null;
    }

    /// <summary>
    /// The amount is ignored and the balance read again; the parameter is there so that the method
    /// can subscribe to OnAmountChange.
    /// </summary>
    public void UpdateCurrencyButton(double amount) =>
        m_View.CurrencyButton.SetupCurrencyButton(
            true,
            m_TransferMarketConfig.NewBatchCost <= m_Currency.GetAmount(CurrencyType.HC),
            "",
            $"{m_TransferMarketConfig.NewBatchCost}"
        );

    public void OnCurrencyButtonClick(PriceClick click)
    {
        var hasEnough = click.HasEnoughCurrency;
        var cost = m_TransferMarketConfig.NewBatchCost;
        // The click's own flag only chooses the way to the shop prompt. TrySpend below has the
        // last word on whether a batch is drawn.
        if (!hasEnough)
        {
            GoTo(new NotEnoughCurrencyController(ShopTriggerSource.NotEnoughHC_ReplacePlayer, CurrencyType.HC));
            return;
        }
        // A batch is drawn only once it has been paid for.
        if (!m_Currency.TrySpend(CurrencyType.HC, cost))
            return;
        NewBatch(BPRNewBatchSource.HC);
        Services.Get<AnalyticsTP>().CurrencySpent(CurrencyType.HC, nameof(CurrencyItemId.BPR_NewBatch), cost);
    }

    public void NewBatch(BPRNewBatchSource source)
    {
        // The draw is made here because InitMarketPlayers leaves a set that already has players as
        // it is.
        m_ClubMC.GenerateReplacementPlayers(m_Player, Candidates);
        // An earlier dealing may still be waiting on the same card list. Left running, it would
        // wake when the new cards are ready and play the deal a second time.
        StopTask(m_Dealing);
        m_Dealing = StartTask(InitMarketPlayers());
        Services.Get<AnalyticsTP>().EventBPRNewBatchGenerated(source);
    }

    public void NewBatchRVAd()
    {
        NewBatch(BPRNewBatchSource.RVAd);
        // Counted before the refresh, so that the free count and the ad's iteration both include
        // this batch, and the save that follows records it.
        UserInfos.NbPlayerReplacementFreeBatchCollected++;
        RefreshRvAds();
        m_RvAdsController?.OverrideIteration(UserInfos.NbPlayerReplacementFreeBatchCollected);
        Mediators.GetMC<UserManagementMC>().Save(true);
    }

    public void OnPlayerRecruited() => Close(this);

    /// <summary>
    /// The player bought is not read; the parameter matches OnNewPlayerBought.
    /// </summary>
    public void Close(PlayerSubGSH player) => Close(this);

    public void Cancel()
    {
        // A cross or back key that arrives while another screen has the focus is dropped, so it
        // neither asks for an ad nor closes this one.
        if (!HasFocus)
            return;
        Mediators.GetMC<ServicesMC>().OnAskShowInterstitial?.Invoke(AdPlacement.INT_PlayerReplacement);
        Close(this);
    }
}
