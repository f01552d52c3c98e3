/*
 * Hosts the shop page in a popup, under a header with coin, gem and energy counters. AssignContext
 * fetches the user, PreOpenProcess the user mediator, and OnViewReady needs both to load the page,
 * bind the counters and subscribe to the energy timer and VIP changes; Destroy undoes the
 * subscriptions. Currency records push their amounts into the counters, whose add buttons scroll
 * the page. Energy has a path of its own, RefreshEnergyBar, because its bar also depends on the
 * total, the free matches and the timer.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Page;

/// <summary>The shop over whatever screen found a need for it, opened on the section that meets it.</summary>
[OpenOnce]
public sealed class ShopPopupController : BasicBehaviourController<ShopPopupView>
{
    private readonly ShopTriggerSource m_ShopTriggerSource;
    private UserSubGSH m_User = null!;
    private UserManagementMC m_UserMC = null!;
    private ShopContentSubController? m_ShopContentSubController;

    public ShopPopupController(ShopTriggerSource shopTriggerSource) =>
        (m_ShopTriggerSource, RouteLayerType) = (shopTriggerSource, Route.OverHidden);

    public ShopTriggerSource TriggerSource => m_ShopTriggerSource;
    /// <summary>
    /// Null until OnViewReady has created the page, hence the null-conditional calls in the
    /// header's handlers.
    /// </summary>
    public ShopContentSubController? Content => m_ShopContentSubController;

    /// <summary>
    /// InitCurrency and UnbindCurrency both run over this list, so a currency added here is bound
    /// and released alike. It also needs a collector in the view, or it is logged as an error and
    /// left unbound.
    /// </summary>
    private static readonly CurrencyType[] Counters = [CurrencyType.SC, CurrencyType.HC, CurrencyType.ENERGY];

    public override void AssignContext(Context context)
    {
        base.AssignContext(context);
        m_User = GameSave.GetGSH<GlobalGSH>().User;
    }

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        // RefreshEnergyBar and UpdateTimer read this as soon as OnViewReady binds the energy
        // counter.
        m_UserMC = Mediators.GetMC<UserManagementMC>();
        var analytics = Services.Get<AnalyticsTP>();
        analytics.EventShowScreen(AnalyticsTP.ScreenName.Shop);
        analytics.EventShopOpened(m_ShopTriggerSource);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        // The null parent tells the page that it sits in a popup: it takes the popup header's
        // height as its top margin, and leaves the opening analytics to this class.
        m_ShopContentSubController = new(m_ShopTriggerSource, m_View.SortingLayer, m_View.SortingDeltaNeeded, null);
        LoadDataViewSubController(m_ShopContentSubController, m_View.ShopContent);
        LoadDataSubController(new VIPContainerSubController(), m_View.VIPContainer);
        m_View.OnCloseButtonClicked.AddListener(ClosePopup);
        // Set before InitCurrency passes the first amount, so that coins have the wallet's display
        // form from the start.
        if (m_View.GetCurrencyCollector(CurrencyType.SC) is { } coins)
            coins.AmountConverter = m_User.Currency.GetSimpleDisplayForm;
        Array.ForEach(Counters, InitCurrency);
        m_View.OnHeaderHCButtonClick.AddListener(HeaderHCButtonClicked);
        m_View.OnHeaderSCButtonClick.AddListener(HeaderSCButtonClicked);
        m_View.OnHeaderEnergyButtonClick.AddListener(HeaderEnergyButtonClicked);
        m_User.EnergyTimer.OnTimeRemainingChange += UpdateTimer;
        m_User.OnVipModeChanged += RefreshEnergyBarForVIP;
        m_View.AddListenerOnBackButtonPressed(ClosePopup);
        Mediators.GetMC<ClubManagementMC>().OnSigningViewClosed += CloseForPlayerSlotSelection;
        base.OnViewReady();
    }

    /// <summary>The close button and the back key.</summary>
    public override void OnClose() => ClosePopup();

    public override void Destroy()
    {
        // With no view there are no buttons or collectors to release.
        if (m_View is not null)
        {
            m_View.OnCloseButtonClicked.RemoveListener(ClosePopup);
            Array.ForEach(Counters, UnbindCurrency);
            m_View.OnHeaderHCButtonClick.RemoveListener(HeaderHCButtonClicked);
            m_View.OnHeaderSCButtonClick.RemoveListener(HeaderSCButtonClicked);
            m_View.OnHeaderEnergyButtonClick.RemoveListener(HeaderEnergyButtonClicked);
            m_View.RemoveListenerOnBackButtonPressed(ClosePopup);
        }
        // A null here means that PreOpenProcess has not run, so OnViewReady cannot have subscribed
        // to the user or the club either.
        if (m_UserMC is not null)
        {
            m_User.EnergyTimer.OnTimeRemainingChange -= UpdateTimer;
            m_User.OnVipModeChanged -= RefreshEnergyBarForVIP;
            Mediators.GetMC<ClubManagementMC>().OnSigningViewClosed -= CloseForPlayerSlotSelection;
        }
        base.Destroy();
    }

    /// <summary>
    /// Looks up the collector and the record before subscribing to anything, so a currency missing
    /// either one stays wholly unbound rather than half bound.
    /// </summary>
    public void InitCurrency(CurrencyType type)
    {
        if (m_View.GetCurrencyCollector(type) is not { } collector)
        {
            Log.Error($"Shop> Init: Invalid currency collector for {type}");
            return;
        }
        if (m_User.Currency.Get(type) is not { } record)
        {
            Log.Error($"Shop> Init: Invalid currency: {type}");
            return;
        }
        record.OnAmountChange += collector.UpdateTargetCurrencyValue;
        collector.OnAskRefreshCurrencyValue += RefreshCurrencyCollectorValue;
        if (type == CurrencyType.ENERGY)
        {
            record.OnAmountChange += RefreshEnergyBar;
            // Free matches change what the energy bar shows, so a new count redraws it just as a
            // new amount does.
            m_User.OnUnlimitedMatchesCountChange += RefreshEnergyBar;
        }
        // The events only bring later changes, so the present amount is handed over here.
        collector.Initialize(record.Amount, true);
        if (type == CurrencyType.ENERGY)
            RefreshEnergyBar(0);
    }

    /// <summary>
    /// Must drop each handler that InitCurrency adds. The records come from the saved game rather
    /// than from the popup, so a handler left on one would still be called after the popup is gone.
    /// </summary>
    public void UnbindCurrency(CurrencyType type)
    {
        if (m_View.GetCurrencyCollector(type) is not { } collector)
        {
            Log.Error($"Shop> Unbind: Invalid currency collector for {type}");
            return;
        }
        if (m_User.Currency.Get(type) is not { } record)
        {
            Log.Error($"Shop> Unbind: Invalid currency: {type}");
            return;
        }
        collector.OnAskRefreshCurrencyValue -= RefreshCurrencyCollectorValue;
        record.OnAmountChange -= collector.UpdateTargetCurrencyValue;
        // Coins and gems are done at this point; only energy has the two extra handlers.
        if (type != CurrencyType.ENERGY)
            return;
        record.OnAmountChange -= RefreshEnergyBar;
        m_User.OnUnlimitedMatchesCountChange -= RefreshEnergyBar;
    }

    /// <summary>
    /// Answers a collector that asks for its value; unlike the binding methods, it passes over a
    /// missing collector or record without logging.
    /// </summary>
    public void RefreshCurrencyCollectorValue(CurrencyType type)
    {
        if (m_View.GetCurrencyCollector(type) is { } collector && m_User.Currency.Get(type) is { } record)
            collector.UpdateTargetCurrencyValue(record.Amount);
    }

    /// <summary>The argument is ignored: everything is read again.</summary>
    public void RefreshEnergyBar(double energyAmount)
    {
        var total = m_UserMC.GetTotalEnergy();
        var energy = m_User.Currency.GetAmount(CurrencyType.ENERGY);
        var collector = m_View.GetCurrencyCollector(CurrencyType.ENERGY);
        // The view keeps this count and hands it to the energy collector both in
        // DisplayUnlimitedMatches and in UpdateTimer, so it is set before either runs.
        m_View.UnlimitedMatches = m_User.UnlimitedMatchesCount;
        m_View.DisplayUnlimitedMatches();
        // Without free matches the bar measures energy against the total: with 12 of 20,
        // ProgressStep is 20 while the text and the bar get 12. With 3 free matches the collector
        // turns to its unlimited state and is given 20, whatever the energy.
        if (m_User.UnlimitedMatchesCount <= 0)
        {
            if (collector is not null)
                (collector.AnimatorUnlimitedState, collector.ProgressStep, collector.DisplayAddButton) = (
                    false,
                    total,
                    true
                );
            m_View.RefreshEnergyText(energy, total);
            collector?.UpdateCurrencyProgressBar(energy);
        }
        else if (collector is not null)
        {
            collector.AnimatorUnlimitedState = true;
            collector.UpdateTargetCurrencyValue(total);
        }
        // The timer's display compares the amount with the total, so it is worked out again after
        // either branch.
        UpdateTimer();
    }

    /// <summary>
    /// Only fits the event's signature; neither the flag nor the 0 is used, as everything is read
    /// again.
    /// </summary>
    public void RefreshEnergyBarForVIP(bool isVIP) => RefreshEnergyBar(0);

    /// <summary>
    /// The last argument is true only below the total: with 19 of 20 energy it is true, with 20 or
    /// more it is false.
    /// </summary>
    public void UpdateTimer() =>
        m_View.UpdateTimer(
            m_User.EnergyTimer.RemainingTimeInS,
            m_User.Currency.GetAmount(CurrencyType.ENERGY) < m_UserMC.GetTotalEnergy()
        );

    /// <summary>
    /// The three header buttons glide within the page already open here; ScrollTo does nothing
    /// until that page is ready.
    /// </summary>
    public void HeaderHCButtonClicked() => m_ShopContentSubController?.ScrollTo(ShopCategory.HCPacks, true);

    public void HeaderSCButtonClicked() => m_ShopContentSubController?.ScrollTo(ShopCategory.SCPacks, true);

    public void HeaderEnergyButtonClicked() => m_ShopContentSubController?.ScrollTo(ShopCategory.Energy, true);

    /// <summary>
    /// Does nothing while the popup lacks focus. CloseForPlayerSlotSelection closes without that
    /// check.
    /// </summary>
    public void ClosePopup()
    {
        // The view's close button sounds by itself.
        if (HasFocus)
            Close(this);
    }

    /// <summary>An offer's players are to be placed on the pitch, which lies behind the shop.</summary>
    public void CloseForPlayerSlotSelection(
        List<PlayerSubGSH> players,
        PlayerRecruitmentSource source,
        SpecialOfferSubGSH? offer
    ) => Close(this);
}
