/*
 * Runs the energy popup: it keeps the counters, timers and two refill buttons in step with the
 * save, and carries out the refills. PreOpenProcess collects the save, config and mediators that
 * everything else uses. OnViewReady then fills the view and subscribes to balances, timers and
 * buttons, and Destroy undoes those subscriptions. Gem refills go through ClickHcButton and ad
 * refills through CreditEnergyAds, both of which leave the purchase or credit to UserManagementMC.
 * The ad button keeps its own iteration, which is repeatedly matched to the saved count of ads
 * collected today.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Energy;

/// <summary>What opened the energy popup. Only the world map's openers show the free-match offers.</summary>
public enum EnergyDrinksTriggerSource
{
    Shop,
    Other,
    WorldMap,
}

/// <summary>The energy and its recovery, a refill for gems, refills for ads, and before a match free matches.</summary>
[OpenOnce]
public sealed class EnergyDrinksController : BasicBehaviourController<EnergyDrinksView>
{
    private readonly EnergyDrinksTriggerSource m_TriggerSource;
    private CurrencyContainerSubGSH m_Currency = null!;
    private UserManagementMC m_UserMC = null!;
    private UserSubGSH m_User = null!;
    private UserInfosSubGSH m_UserInfos = null!;
    private EnergySystemSubCH m_EnergySystem = null!;
    private FtueManagementMC m_FtueManagementMC = null!;
    private RvAdsSubController? m_RvAds;
    private const double AntiSpamSeconds = 0.3;
    /// <summary>
    /// Minus infinity makes the time since the last refill infinite, so the first tap passes the
    /// delay check even just after start.
    /// </summary>
    private double m_LastRefillTime = double.NegativeInfinity;

    public EnergyDrinksController(EnergyDrinksTriggerSource triggerSource) =>
        (m_TriggerSource, RouteLayerType) = (triggerSource, Route.OverHidden);

    public EnergyDrinksTriggerSource TriggerSource => m_TriggerSource;

    /// <summary>
    /// Asked afresh at each use, so an open popup follows a shop that becomes available.
    /// </summary>
    private bool IsShopOpen => m_FtueManagementMC.IsContentAvailable(ContentAvailabilityTypes.ShopAvailable);
    private CurrencySubGSH Gems => m_Currency.Require(CurrencyType.HC);
    private CurrencySubGSH EnergyRecord => m_Currency.Require(CurrencyType.ENERGY);

    /// <summary>
    /// As an iterator, this body runs when the result is enumerated, not when the method is called.
    /// It must have run before OnViewReady, which uses all these fields.
    /// </summary>
    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        var save = GameSave.GetGSH<GlobalGSH>();
        (m_Currency, m_User, m_UserInfos) = (save.User.Currency, save.User, save.UserInfos);
        m_UserMC = Mediators.GetMC<UserManagementMC>();
        m_EnergySystem = Config.GetCH<ShopCH>().EnergySystem;
        m_FtueManagementMC = Mediators.GetMC<FtueManagementMC>();
        yield return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        // Other gets the two free-match offers just as WorldMap does; Shop alone goes without. The
        // view applies the same test to the section that holds them.
        if (m_TriggerSource != EnergyDrinksTriggerSource.Shop)
        {
            AddOffer(EnergyItemType.Massage, m_EnergySystem.MassageCost, m_EnergySystem.MassageNbUnlimitedMatch);
            AddOffer(EnergyItemType.Cry, m_EnergySystem.CryCost, m_EnergySystem.CryNbUnlimitedMatch);
        }
        m_View.PopupMode = m_TriggerSource;
        // Comes before the balance subscriptions, because RefreshEnergy also refreshes the ad
        // button and needs m_RvAds to exist.
        InitRvAds();
        InitEnergyCurrency();
        m_User.EnergyTimer.OnTimeRemainingChange += UpdateTimer;
        m_User.EnergyDrinksAdsTimer.OnTimerOver += ResetEnergyDrinksAdsCount;
        m_User.EnergyDrinksAdsTimer.OnTimeRemainingChange += RefreshAdsCount;
        InitCurrencyHeader(0);
        Gems.OnAmountChange += InitCurrencyHeader;
        m_View.OnHCButtonClicked.AddListener(OpenShopHC);
        m_View.OnBackgroundButtonClicked += Cancel;
        InitHcPurchase();
        Gems.OnAmountChange += RefreshHcButton;
        m_View.HcButton.OnClicked += ClickHcButton;
        RefreshHcButton(0);
        RefreshAdsButton();
        EnergyRecord.OnAmountChange += RefreshEnergy;
        base.OnViewReady();
    }

    public override void OnGetFocus()
    {
        base.OnGetFocus();
        // Focus can come before the view is ready; OnViewReady fills the header itself in that
        // case.
        if (IsReady)
            InitCurrencyHeader(0);
    }

    public override void OnClose() => Cancel();

    public override void Destroy()
    {
        // A null user means PreOpenProcess hasn't run, so the currency records can't be reached
        // and nothing was subscribed on them.
        if (m_User is not null)
        {
            UnbindEnergyCurrency();
            m_User.EnergyTimer.OnTimeRemainingChange -= UpdateTimer;
            m_User.EnergyDrinksAdsTimer.OnTimerOver -= ResetEnergyDrinksAdsCount;
            m_User.EnergyDrinksAdsTimer.OnTimeRemainingChange -= RefreshAdsCount;
            Gems.OnAmountChange -= InitCurrencyHeader;
            Gems.OnAmountChange -= RefreshHcButton;
            EnergyRecord.OnAmountChange -= RefreshEnergy;
        }
        if (m_View is not null)
        {
            m_View.OnHCButtonClicked.RemoveListener(OpenShopHC);
            m_View.OnBackgroundButtonClicked -= Cancel;
            m_View.HcButton.OnClicked -= ClickHcButton;
        }
        TerminateRvAds();
        base.Destroy();
    }

    public void InitEnergyCurrency()
    {
        var collector = m_View.EnergyCollector;
        // C# events call handlers in the order they were added. The collector therefore takes the
        // raw amount first, and RefreshEnergyBar can then replace it with the full total when
        // matches are unlimited.
        EnergyRecord.OnAmountChange += collector.UpdateTargetCurrencyValue;
        collector.OnAskRefreshCurrencyValue += RefreshEnergyCollectorValue;
        EnergyRecord.OnAmountChange += RefreshEnergyBar;
        m_User.OnUnlimitedMatchesCountChange += RefreshEnergyBar;
        // Initialize gives the counter its starting amount; the refresh after it picks the normal
        // or unlimited look.
        collector.Initialize(EnergyRecord.Amount, false);
        RefreshEnergyBar(0);
    }

    public void UnbindEnergyCurrency()
    {
        // The view may be missing while the user is known, so the collector's handlers are
        // detached only when there is one.
        if (m_View is { } view)
        {
            EnergyRecord.OnAmountChange -= view.EnergyCollector.UpdateTargetCurrencyValue;
            view.EnergyCollector.OnAskRefreshCurrencyValue -= RefreshEnergyCollectorValue;
        }
        EnergyRecord.OnAmountChange -= RefreshEnergyBar;
        m_User.OnUnlimitedMatchesCountChange -= RefreshEnergyBar;
    }

    /// <summary>
    /// The argument is ignored and the state read afresh, which lets one method serve the energy
    /// event, the unlimited-matches event and direct calls.
    /// </summary>
    public void RefreshEnergyBar(double _)
    {
        var (total, energy) = (m_UserMC.GetTotalEnergy(), EnergyRecord.Amount);
        var collector = m_View.EnergyCollector;
        // Must be set before the display call and before UpdateTimer below, since the view copies
        // this number to the collector in both.
        m_View.UnlimitedMatches = m_User.UnlimitedMatchesCount;
        m_View.DisplayUnlimitedMatches();
        // With no unlimited matches, 7 energy of 10 shows as 7 against a progress step of 10. With
        // 3 unlimited matches the target is 10, whatever the energy.
        if (m_User.UnlimitedMatchesCount <= 0)
        {
            (collector.AnimatorUnlimitedState, collector.ProgressStep) = (false, total);
            collector.DisplayAddButton = IsShopOpen;
            m_View.RefreshEnergyText(energy, total);
            collector.UpdateCurrencyProgressBar(energy);
        }
        else
        {
            collector.AnimatorUnlimitedState = true;
            collector.UpdateTargetCurrencyValue(total);
        }
        UpdateTimer();
    }

    public void RefreshEnergyCollectorValue(CurrencyType type)
    {
        m_View.EnergyCollector.DisplayAddButton = false;
        m_View.EnergyCollector.UpdateTargetCurrencyValue(m_Currency.GetAmount(type));
    }

    /// <summary>
    /// The timer is displayed only below the total: at 9 of 10 it shows, at 10 or more it doesn't.
    /// </summary>
    public void UpdateTimer() =>
        m_View.UpdateTimer(m_User.EnergyTimer.RemainingTimeInS, EnergyRecord.Amount < m_UserMC.GetTotalEnergy());

    public void RefreshEnergy(double _)
    {
        RefreshHcButton(0);
        RefreshAdsButton();
    }

    public void InitHcPurchase()
    {
        m_View.EnergyGainHcValue(m_EnergySystem.HcPurchaseEnergyGain);
        m_View.HcButton.SetupCurrencyButton(
            true,
            m_Currency.CanSpend(CurrencyType.HC, m_EnergySystem.HcPurchaseEnergyCost),
            "Generic_Buy".Translate(),
            $"{m_EnergySystem.HcPurchaseEnergyCost}"
        );
        m_View.HcButton.CurrencyIcon = "CurrencyIcon_HC";
    }

    /// <summary>
    /// The button stays enabled even when gems are short, because ClickHcButton needs that tap to
    /// lead to the gem offer or the error message.
    /// </summary>
    public void RefreshHcButton(double _)
    {
        m_View.HcButton.HasEnoughCurrency = m_Currency.CanSpend(CurrencyType.HC, m_EnergySystem.HcPurchaseEnergyCost);
        m_View.HcButton.Enabled = true;
    }

    public void ClickHcButton(PriceClick click)
    {
        // A double tap is one refill; a second one takes a second, deliberate tap.
        if (!click.IsEnabled || Time.SinceStart - m_LastRefillTime < AntiSpamSeconds)
            return;
        // Stamped before the purchase, so a failed try starts the delay too. After a tap at 10.0
        // s, one at 10.2 s is dropped and one at 10.5 s goes through.
        m_LastRefillTime = Time.SinceStart;
        // Any result but Bought is handled as a lack of gems: it opens the gem offer if the shop
        // is open, and otherwise shows a message on the button.
        if (m_UserMC.BuyEnergyRefill() == ShopPurchaseResult.Bought)
            m_View.Refilled(m_EnergySystem.HcPurchaseEnergyGain);
        else if (IsShopOpen)
            GoTo(new NotEnoughCurrencyController(ShopTriggerSource.NotEnoughHC_EnergyDrink, CurrencyType.HC));
        else
        {
            // Before the shop opens there are no gems to buy: the button says so rather than stay silent.
            m_View.HcButton.ErrorMessage = "Energy_ErrorMessage_NotEnoughGems";
            m_View.HcButton.TriggerErrorMessage();
        }
    }

    /// <summary>The count of a day gone by is cleared before the button is made, so that it starts from today's.</summary>
    public void InitRvAds()
    {
        m_UserMC.GetEnergyAdsLeft(m_User.IsVip);
        m_RvAds = new RvAdsSubController(AdPlacement.RV_EnergyDrink, m_UserInfos.NbDailyEnergyAdsCollected);
        // Attached before the load, so a refresh raised while loading isn't missed.
        m_RvAds.OnGetReward += CreditEnergyAds;
        m_RvAds.OnRefreshAds += RefreshAdsButton;
        LoadDataSubController(m_RvAds, m_View.RvAds);
        RefreshAdsButton();
    }

    /// <summary>
    /// Does nothing until the ad button is loaded and ready, so callers needn't check. It also
    /// saves each time it gets past that test.
    /// </summary>
    public void RefreshAdsButton()
    {
        if (m_RvAds is not { IsReady: true } ads)
            return;
        m_UserMC.GetEnergyAdsLeft(ads.IsVip);
        m_UserMC.Save(true);
        // With 2 ads saved and an iteration of 1, the iteration becomes 2 and this call stops
        // there. The labels below are written by a call that finds the two equal, so they don't
        // show a stale count.
        if (ads.Iteration != m_UserInfos.NbDailyEnergyAdsCollected)
        {
            ads.OverrideIteration(m_UserInfos.NbDailyEnergyAdsCollected);
            return;
        }
        // A maximum of 5 and an iteration of 2 leave 3; an iteration above the maximum gives 0,
        // not a negative count.
        m_View.AdsRemaining(Math.Max(0, ads.AdsContextConfig.GetMaxIterations(ads.IsVip) - ads.Iteration));
        m_View.EnergyGainAdsValue((int)ads.GetBonusAmount());
        m_View.RVAdsAvailable = ads.AdsButtonActive;
        RefreshAdsCount();
    }

    public void RefreshAdsCount()
    {
        // A missing ad button fails the pattern as well. While ads are available the wait text is
        // hidden, so it isn't written.
        if (m_RvAds is { AdsButtonActive: false })
            m_View.AdsTimer(
                TimeSpan
                    .FromSeconds(MathF.Ceiling(m_User.EnergyDrinksAdsTimer.RemainingTimeInS))
                    .TimeSpanToStringWithExplicitUnits(false, true, true, true)
                    .Trim()
            );
    }

    /// <summary>
    /// m_RvAds can't be null here: this handler is attached to that very object, after the field is
    /// set.
    /// </summary>
    public void CreditEnergyAds()
    {
        var ads = m_RvAds!;
        var bonus = ads.GetBonusAmount();
        // The counter plays its effect only if the credit was accepted, but the iteration is
        // matched to the saved count either way.
        if (m_UserMC.CreditEnergyAd(bonus, ads.IsVip))
            m_View.Refilled(bonus);
        ads.OverrideIteration(m_UserInfos.NbDailyEnergyAdsCollected);
    }

    public void ResetEnergyDrinksAdsCount()
    {
        // The saved count goes first, because RefreshAdsButton compares the iteration with it and
        // would put the old number back.
        m_UserMC.ResetEnergyAdsCount();
        m_RvAds?.OverrideIteration(0);
    }

    public void TerminateRvAds()
    {
        // Null when the popup is destroyed before OnViewReady made the ad button.
        if (m_RvAds is null)
            return;
        m_RvAds.OnGetReward -= CreditEnergyAds;
        m_RvAds.OnRefreshAds -= RefreshAdsButton;
    }

    public void InitCurrencyHeader(double _) => m_View.FtueHCButtonAvailability(Gems.Amount, IsShopOpen);

    public void OpenShopHC()
    {
        if (IsShopOpen)
            GoTo(new ShopPopupController(ShopTriggerSource.Home_HeaderHCWidget));
    }

    public void Cancel()
    {
        if (HasFocus)
            Close(this);
    }

    /// <summary>
    /// Each offer gets its own sub-controller, which handles its price state and confirmation. Its
    /// view joins the row that PopupMode shows or hides.
    /// </summary>
    private void AddOffer(EnergyItemType type, int price, int matches) =>
        LoadDataViewSubController(new ShopEnergySubController(type, price, matches), m_View.UnlimitedMatchesContainer);
}
