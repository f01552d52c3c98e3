/*
 * Keeps an upgrade panel in step with one saved item by listening to the item and to the wallet
 * that pays for it. PreOpenProcess fetches the save and config handles, OnViewReady draws once,
 * subscribes and wires the buttons, and Destroy undoes this. RefreshUpgrade reads everything again
 * and shows the state that ComputeState returns, while RefreshCountdownTimer redraws just the time
 * left and the price of finishing. The player's actions check the item, change it, save and let
 * the panel redraw.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Panels;

/// <summary>
/// Upgrades one building, boon or club rank over time: it shows the price and the time of the next level, pays and
/// starts the timer, counts down, and finishes early for gems or shortens the wait for an ad. Every action tests the
/// item itself, since a panel's looks may lag a frame behind it.
/// </summary>
public abstract class UpgradeSubController<TUpgradeGSH, TUpgradeCH, TUpgradeView> : SubController<TUpgradeView>
    where TUpgradeGSH : UpgradeSubGSH<TUpgradeCH>
    where TUpgradeCH : UpgradeSubCH
    where TUpgradeView : UpgradeSubView
{
    protected ClubMapMC m_ClubMapMC = null!;
    protected GlobalGSH m_GlobalGSH = null!;
    protected UserSubGSH m_UserSubGSH = null!;
    protected TUpgradeGSH m_UpgradeGsh;
    protected CurrencyCH m_CurrencyCh = null!;
    /// <summary>
    /// The wallet entry whose changes redraw the panel, set only while the panel listens. It is
    /// kept so that the handler comes off the same record that it was added to.
    /// </summary>
    protected CurrencySubGSH? m_WalletRecord;
    protected CurrencyContainerSubGSH m_CurrencySubGsh = null!;
    protected RvAdsSubController? m_RvAdsSubController;
    /// <summary>
    /// Once this is true, AddListeners and the button handlers return at once, so a late callback
    /// cannot subscribe a destroyed panel again.
    /// </summary>
    protected bool m_IsClosing;
    protected UpgradeState m_UpgradeState;
    private bool m_Listening;

    protected UpgradeSubController(TUpgradeGSH upgrade) => m_UpgradeGsh = upgrade;

    public UpgradeState State => m_UpgradeState;
    public TUpgradeGSH Item => m_UpgradeGsh;

    protected int m_UpgradeLevel => m_UpgradeGsh.Level;
    protected TUpgradeCH UpgradeConfig => m_UpgradeGsh.UpgradeConfig;
    protected UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();
    protected AnalyticsTP Analytics => Services.Get<AnalyticsTP>();
    protected static SoundManagerView? Sounds => SoundManagerView.Instance;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_ClubMapMC = Mediators.GetMC<ClubMapMC>();
        m_GlobalGSH = GameSave.GetGSH<GlobalGSH>();
        m_UserSubGSH = m_GlobalGSH.User;
        m_CurrencyCh = Config.GetCH<CurrencyCH>();
        m_CurrencySubGsh = m_UserSubGSH.Currency;
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        // This first draw comes before AddListeners, so FollowWallet does nothing during it;
        // AddListeners attaches the wallet afterwards.
        RefreshUpgrade();
        if (m_View.RvAdsSubView is { } adView)
        {
            m_RvAdsSubController = new RvAdsSubController(AdPlacement.RV_ClubULUSpeedUp, m_UpgradeGsh);
            LoadDataSubController(m_RvAdsSubController, adView);
            m_RvAdsSubController.OnGetReward += ReduceTimer;
        }
        AddListeners();
        // The handler is assigned, not added, so it replaces whatever the button held, and Destroy
        // clears it with null.
        m_View.UpgradeButton?.OnClicked = OnUpgradeButtonClick;
        m_View.ClearCooldownButton?.OnClicked = ReduceCoolDown;
        RefreshCountdownTimer();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        m_RvAdsSubController?.OnGetReward -= ReduceTimer;
        RemoveListeners();
        if (m_View is { } view)
        {
            view.UpgradeButton?.OnClicked = null;
            view.ClearCooldownButton?.OnClicked = null;
        }
        m_IsClosing = true;
        base.Destroy();
    }

    /// <summary>Works out what the panel offers and shows it.</summary>
    public virtual void RefreshUpgrade()
    {
        // Cost, currency and duration are looked up under the current level, not the next. At
        // level 3 the lookups use 3, while the button's text names level 4.
        var level = m_UpgradeLevel;
        var (cost, currency) = (UpgradeConfig.GetUpgradeCost(level), GetBuildCostCurrency());
        var amount = m_CurrencySubGsh.GetAmount(currency);
        FollowWallet(currency);
        m_UpgradeState = ComputeState(cost, amount);
        // The first time the upgrade can be afforded here, it counts as seen and the map is told
        // to refresh its badge. The stored flag keeps later refreshes from raising the event
        // again.
        if (m_UpgradeState == UpgradeState.Upgradable && !m_UpgradeGsh.UpgradeHasBeenSeen)
        {
            m_UpgradeGsh.UpgradeHasBeenSeen = true;
            m_ClubMapMC.OnNeedToRefreshBadge?.Invoke();
        }
        m_View.UpgradeState = m_UpgradeState;
        // A negative cost means that there is no price: the button gets an empty text and counts
        // as not affordable, and ComputeState never answers Upgradable for it.
        m_View.UpgradeButton?.SetupCurrencyButton(
            true,
            cost >= 0 && cost <= amount,
            "ClubBuilding_Upgrade".Translate(level + 1),
            cost >= 0 ? cost.ToString("G", System.Globalization.CultureInfo.InvariantCulture) : "",
            false
        );
        m_View.CostAmount = m_CurrencySubGsh.GetSimpleDisplayForm(cost);
        m_View.UpgradeTime = Span(UpgradeConfig.GetUpgradeDuration(level));
        m_View.SetLevel(level, UpgradeConfig.MaxLevel);
    }

    /// <summary>
    /// Has the shape that the wallet's OnAmountChange needs. The amount passed in is ignored,
    /// because the refresh reads the wallet itself.
    /// </summary>
    public void RefreshUpgrade(double amount) => RefreshUpgrade();

    public virtual CurrencyType GetBuildCostCurrency() => UpgradeConfig.GetUpgradeCurrency(m_UpgradeLevel);

    public virtual bool DoesMeetRequirement() => m_UpgradeGsh.MeetRequirement;

    public virtual bool IsUpgradeInProgress() => m_UpgradeGsh.RemainingTimeInS > 0;

    public void AddListeners()
    {
        // Without this test a second call would subscribe each handler twice. The flag has to be
        // set before FollowWallet is called, since that returns early while it is false.
        if (m_IsClosing || m_Listening)
            return;
        m_Listening = true;
        m_UpgradeGsh.OnLevelUpdate += RefreshUpgrade;
        m_UpgradeGsh.OnUpgradeDone += RefreshUpgrade;
        // Another panel of the same item may start it, such as another rung of the ladder.
        m_UpgradeGsh.OnStartTimer += RefreshUpgrade;
        m_UpgradeGsh.OnTimeRemainingChange += RefreshCountdownTimer;
        FollowWallet(GetBuildCostCurrency());
    }

    /// <summary>
    /// Clearing the wallet record matters as much as unsubscribing: FollowWallet skips a currency
    /// that it already holds, so a record left here would keep a later AddListeners from attaching
    /// to the wallet again.
    /// </summary>
    public void RemoveListeners()
    {
        m_Listening = false;
        m_UpgradeGsh.OnLevelUpdate -= RefreshUpgrade;
        m_UpgradeGsh.OnUpgradeDone -= RefreshUpgrade;
        m_UpgradeGsh.OnStartTimer -= RefreshUpgrade;
        m_UpgradeGsh.OnTimeRemainingChange -= RefreshCountdownTimer;
        m_WalletRecord?.OnAmountChange -= RefreshUpgrade;
        m_WalletRecord = null;
    }

    /// <summary>A tap on the price: it pays and starts the next level, only when nothing runs and everything allows it.</summary>
    public void OnUpgradeButtonClick(PriceClick click)
    {
        var (enabled, hasEnough) = (click.IsEnabled, click.HasEnoughCurrency);
        if (!enabled || m_IsClosing)
            return;
        var (level, currency) = (m_UpgradeLevel, GetBuildCostCurrency());
        var cost = UpgradeConfig.GetUpgradeCost(level);
        if (!MayStartUpgrade(cost))
            return;
        // CanSpend separates a short wallet, which goes on to the not-enough-currency screen, from
        // a payment that fails, which ends quietly. The timer is started here only after TrySpend
        // has succeeded.
        if (m_CurrencySubGsh.CanSpend(currency, cost))
        {
            if (m_CurrencySubGsh.TrySpend(currency, cost))
                StartUpgrade();
            return;
        }
        Sounds?.PlaySfx(KeySounds.Not_Enough_Currencies);
        GoTo(new NotEnoughCurrencyController(ShopTriggerSource.ClubBuilding, UpgradeConfig.GetUpgradeCurrency(level)));
    }

    public virtual void StartUpgrade()
    {
        PlayUpgradeSfx();
        // The timer starts before the save, so that the save holds the payment and the running
        // level together.
        m_UpgradeGsh.StartTimer();
        UserMC.Save(true);
        RefreshUpgrade();
    }

    public virtual void PlayUpgradeSfx() { }

    /// <summary>Finishes the running level at once for gems.</summary>
    public virtual void ReduceCoolDown(PriceClick click)
    {
        var (enable, hasEnough) = (click.IsEnabled, click.HasEnoughCurrency);
        if (!enable || m_IsClosing || !MayFinish())
            return;
        // The price falls as time runs, so it is worked out once and the same number is both
        // tested and spent.
        var price = FinishPrice();
        if (!m_CurrencySubGsh.CanSpend(CurrencyType.HC, price))
        {
            Sounds?.PlaySfx(KeySounds.Not_Enough_Currencies);
            GoTo(new NotEnoughCurrencyController(ShopTriggerSource.ClubBuilding, CurrencyType.HC));
            return;
        }
        if (!m_CurrencySubGsh.TrySpend(CurrencyType.HC, price))
            return;
        Sounds?.PlaySfx(KeySounds.Gold_SpeedUp);
        // The listeners come off while the level is raised, so the item's events do not redraw
        // this panel halfway; the refresh at the end does it once. If the upgrade led to this
        // panel being destroyed, AddListeners does nothing and the last test skips the refresh.
        RemoveListeners();
        m_UpgradeGsh.Upgrade(m_UpgradeLevel + 1);
        AddListeners();
        UserMC.Save(true);
        if (!m_IsClosing)
            RefreshUpgrade();
    }

    /// <summary>An ad was watched: the wait loses the ad's time, and the save keeps it at once.</summary>
    public virtual void ReduceTimer()
    {
        // The level may have ended while the ad played, and then the reward changes nothing.
        // Otherwise a negative duration is added to the running timer.
        if (m_RvAdsSubController is not { } ads || !MayFinish())
            return;
        m_UpgradeGsh.AddDuration(-TimerData.Milliseconds(ads.GetResourceDurationAmount()));
        UserMC.Save(true);
    }

    /// <summary>Whether a start may be paid for now: the level is not the last, nothing runs, and the item allows it.</summary>
    protected virtual bool MayStartUpgrade(double cost) =>
        cost >= 0
        && m_UpgradeLevel < UpgradeConfig.MaxLevel
        && m_UpgradeGsh is { IsOver: true, UpgradeAvailable: true }
        && DoesMeetRequirement();

    /// <summary>Whether there is a running level to finish or shorten.</summary>
    protected bool MayFinish() =>
        m_UpgradeLevel < UpgradeConfig.MaxLevel && m_UpgradeGsh.Duration > 0 && IsUpgradeInProgress();

    /// <summary>
    /// The first match wins, so the order is the rule. With a cost of 500, a wallet of 300 and an
    /// unmet requirement the answer is Not_Meet_Requirement; once that is met it is
    /// Not_Enough_Currencies, and at exactly 500 it becomes Upgradable.
    /// </summary>
    protected UpgradeState ComputeState(double cost, double amount)
    {
        if (m_UpgradeLevel >= UpgradeConfig.MaxLevel)
            return UpgradeState.Max_Level;
        if (IsUpgradeInProgress())
            return UpgradeState.Upgrading;
        if (!DoesMeetRequirement())
            return UpgradeState.Not_Meet_Requirement;
        if (!m_UpgradeGsh.UpgradeAvailable || cost < 0)
            return UpgradeState.Not_Avaibable;
        return cost <= amount ? UpgradeState.Upgradable : UpgradeState.Not_Enough_Currencies;
    }

    protected void RefreshCountdownTimer()
    {
        if (m_View is null)
            return;
        // The text and the price round differently: FinishPrice drops the fraction of a second, so
        // 59.4 seconds are priced as 59. This also runs when no level is in progress, and the
        // panel's state decides whether the result is seen.
        m_View.CountdownTimer = Span(m_UpgradeGsh.RemainingTimeInSCeil);
        var price = FinishPrice();
        m_View.ClearCooldownButton?.CurrencyIcon = "CurrencyIcon_HC";
        m_View.ClearCooldownButton?.SetupCurrencyButton(
            true,
            m_CurrencySubGsh.CanSpend(CurrencyType.HC, price),
            "Finish_Upgrade".Translate(),
            $"{price}",
            false
        );
    }

    protected static string Span(double seconds) =>
        TimeSpan.FromSeconds(seconds).TimeSpanToStringWithExplicitUnits(false, true, true, true).Trim();

    // Never below one gem, whatever is left.
    private int FinishPrice() => Math.Max(m_CurrencyCh.ConvertTimerToHCAmount((int)m_UpgradeGsh.RemainingTimeInS), 1);

    // The price's currency may change from one level to the next, and the panel follows it.
    private void FollowWallet(CurrencyType currency)
    {
        // RefreshUpgrade calls this each time, so a currency that is already followed keeps its
        // one subscription. Records are matched by the number of their currency.
        if (!m_Listening || m_WalletRecord?.Id == (int)currency)
            return;
        m_WalletRecord?.OnAmountChange -= RefreshUpgrade;
        m_WalletRecord = m_CurrencySubGsh.Get(currency);
        m_WalletRecord?.OnAmountChange += RefreshUpgrade;
    }
}
