/*
 * Feeds the home header from the save and turns its presses into navigation. OnViewReady fills the
 * view, binds the buttons and then subscribes to user, club, tutorial and map events. The currency
 * handlers read the wallet again rather than use the event's argument. The subscriptions sit in
 * m_Subscriptions, so that Destroy can drop them together. Shop presses go through OpenShop, which
 * checks the tutorial's gate, and those for coins, gems and cups then go to OnOpenShop, which is
 * set from outside.
 */
using Gate = Fiveside.Game.Data.Config.Tutorial.ContentAvailabilityTypes;

namespace Fiveside.Game.Ui.Screens.Home.Header;

/// <summary>The strip above the home screen: the club, the user's level, and a counter bound to each currency.</summary>
[OpenOnce]
public sealed class HeaderController : BasicBehaviourController<HeaderView>
{
    private readonly Subscriptions m_Subscriptions = new();

    public HeaderController() => RouteLayerType = Route.Header;

    /// <summary>
    /// While this is null, presses for coins, gems and cups do nothing. Energy opens its own popup
    /// and does not use it.
    /// </summary>
    public Action<ShopTriggerSource>? OnOpenShop { get; set; }

    private UserSubGSH User => GameSave.GetGSH<GlobalGSH>().User;
    private ClubSubGSH Club => GameSave.GetGSH<GlobalGSH>().SelectedClub!;
    private FtueManagementMC Ftue => Mediators.GetMC<FtueManagementMC>();
    private UserManagementMC UserRules => Mediators.GetMC<UserManagementMC>();
    private bool IsShopAvailable => Ftue.IsContentAvailable(Gate.ShopAvailable);

    public override void OnViewReady()
    {
        base.OnViewReady();
        // Goes ahead of the loop below, so that the converter is in place when the coin counter
        // gets its first amount.
        m_View.AmountConverterSC = User.Currency.GetSimpleDisplayForm;
        m_View.ConfirmLevelUpState = User.LockedXPGain;
        RefreshXPBar();
        RefreshEnergyBar();
        foreach (var collector in m_View.Collectors)
            InitCurrency(collector);
        RefreshClubAppearance();
        RefreshClubButtonTutorial();
        BindButtons();
        Listen();
        LoadDataSubController(new VIPContainerSubController(), m_View.VIPContainer);
    }

    public override void OnGetFocus()
    {
        base.OnGetFocus();
        // Another screen may have registered its own counters in the meantime, so the header
        // claims the attractors at every focus and not just once.
        m_View.RegisterCurrencyAttractors();
    }

    public override void Destroy()
    {
        // The language event is static and the save's objects are not owned by the header, so a
        // handler left on them could still run against a destroyed view.
        m_Subscriptions.Clear();
        base.Destroy();
    }

    public void OpenClubDetails()
    {
        // The order matters: a disabled button only logs, even if the tutorial is running. The
        // guided version needs both a task in hand and the details tutorial in progress; every
        // other case opens the selected club's normal details.
        if (Ftue.IsClubDetailsDisabled())
            Log.Error("<color=orange>Tutorial</color>: Disabled");
        else if (Ftue.CurrentTutorialTask is not null && Ftue.IsClubDetailsTutorialInProgress())
            GoTo(new FtueClubDetailsController());
        else
            GoTo(new ClubDetailsController(Club, false, null));
    }

    /// <summary>
    /// The collector asking and the wallet changing both end in Refresh. The record is captured
    /// once, so that the removal reaches the same object that was subscribed to.
    /// </summary>
    private void InitCurrency(CurrencyCollectorSubView collector)
    {
        var record = User.Currency.Require(collector.CurrencyType);
        m_Subscriptions.Add<CurrencyType>(
            h => collector.OnAskRefreshCurrencyValue += h,
            h => collector.OnAskRefreshCurrencyValue -= h,
            _ => Refresh(collector)
        );
        collector.Initialize(record.Amount, HasAddButton(collector));
        m_Subscriptions.Add<double>(
            h => record.OnAmountChange += h,
            h => record.OnAmountChange -= h,
            _ => Refresh(collector)
        );
    }

    /// <summary>
    /// Experience gets no plus at all; the other collectors get one once the shop's gate is open.
    /// </summary>
    private bool HasAddButton(CurrencyCollectorSubView collector) => collector != m_View.Experience && IsShopAvailable;

    /// <summary>
    /// The plus is worked out each time, because the shop may have opened since the last call. The
    /// two bars need more than a wallet amount: experience depends on the user's level, energy on
    /// the total and on unlimited matches.
    /// </summary>
    private void Refresh(CurrencyCollectorSubView collector)
    {
        collector.DisplayAddButton = HasAddButton(collector);
        collector.UpdateTargetCurrencyValue(User.Currency.GetAmount(collector.CurrencyType));
        if (collector == m_View.Experience)
            RefreshXPBar();
        else if (collector == m_View.Energy)
            RefreshEnergyBar();
    }

    private void RefreshXPBar()
    {
        // The step is the XP needed at the present level, so it has to be set again together with
        // the level shown.
        m_View.Experience.ProgressStep = Config.GetCH<EconomicGlobalCH>().GetXpNeededToLevelUp(User.Level);
        m_View.XPLevel = User.Level;
    }

    private void RefreshEnergyBar()
    {
        m_View.Energy.Show(
            User.Currency.GetAmount(CurrencyType.ENERGY),
            UserRules.GetTotalEnergy(),
            User.UnlimitedMatchesCount
        );
        UpdateTimer();
    }

    /// <summary>
    /// The second argument is true only below the total: at 3 of 5 energy it is true, at 5 of 5
    /// false. The timer's own ticks come straight here and leave the bar alone.
    /// </summary>
    private void UpdateTimer() =>
        m_View.Energy.UpdateTimer(
            User.EnergyTimer.RemainingTimeInS,
            User.Currency.GetAmount(CurrencyType.ENERGY) < UserRules.GetTotalEnergy()
        );

    private void RefreshClubAppearance()
    {
        m_View.ClubAppearance = Club.Appearance;
        RefreshClubName();
    }

    private void RefreshClubButtonTutorial() => m_View.SetClubDetailsPointed = Ftue.IsClubDetailsTutorialInProgress();

    /// <summary>
    /// Runs on locking and on release, but only locking has a sound. Experience is refreshed either
    /// way, so its amount, step and level are all read again.
    /// </summary>
    private void OnUserXPLocked(bool locked)
    {
        m_View.ConfirmLevelUpState = locked;
        if (locked)
            m_View.Sounds?.PlaySfx(KeySounds.UserLevelUp_ButtonState);
        Refresh(m_View.Experience);
    }

    private void BindButtons()
    {
        m_View.OnSCButtonClicked.AddListener(GoToShop_SC);
        m_View.OnHCButtonClicked.AddListener(GoToShop_HC);
        m_View.OnCUPButtonClicked.AddListener(GoToShop_CUP);
        m_View.OnEnergyButtonClicked.AddListener(GoToShopEnergy);
        m_View.OnScTooltipLaunched += FillScTooltip;
        m_View.OnClubButtonClick.AddListener(OpenClubDetails);
        m_View.OnLevelUpGetClicked += () =>
        {
            // The level counter can be pressed at any time, so this lets the popup open only while
            // XP gain is locked, the same state that shows the level-up chip.
            if (User.LockedXPGain)
                GoTo(new UserLevellingPopUpController(User));
        };
    }

    public void GoToShop_SC() => OpenShop(() => OnOpenShop?.Invoke(ShopTriggerSource.Home_HeaderSCWidget));

    public void GoToShop_HC() => OpenShop(() => OnOpenShop?.Invoke(ShopTriggerSource.Home_HeaderHCWidget));

    public void GoToShop_CUP() => OpenShop(() => OnOpenShop?.Invoke(ShopTriggerSource.Home_HeaderCUPWidget));

    public void GoToShopEnergy() =>
        OpenShop(() => GoTo(new EnergyDrinksController(EnergyDrinksTriggerSource.WorldMap)));

    /// <summary>
    /// Fills the first entry in place, so the list must hold at least one.
    /// </summary>
    public void FillScTooltip(List<MainTooltipAppearance> tooltips) =>
        Mediators.GetMC<TooltipFillerMC>().FillClubIncomeRateAppearance(tooltips[0]);

    public void RefreshClubName() => m_View.ClubName = Club.ClubFullName;

    public void UpdateHeaderContext(bool isClubMapOpen) => m_View.IsClubBuildingContext = isClubMapOpen;

    /// <summary>Coins the offer's player brought fly to this header again.</summary>
    public void OnSpecialOfferRecruited(SpecialOfferSubGSH offer) => m_View.RegisterCurrencyAttractors();

    /// <summary>
    /// Hiding the plus is not enough, because the view makes the whole gem, cup and energy counters
    /// pressable. The gate is therefore asked again at the press.
    /// </summary>
    private void OpenShop(Action open)
    {
        if (IsShopAvailable)
            open();
    }

    private void Listen()
    {
        // Held in locals so that each removal uses the object subscribed to here, even if another
        // club is selected by then.
        var (user, club, map) = (User, Club, Mediators.GetMC<ClubMapMC>());
        m_Subscriptions
            .Add(
                h => LocalizationCH.OnLanguageChanged += h,
                h => LocalizationCH.OnLanguageChanged -= h,
                RefreshClubAppearance
            )
            .Add<bool>(h => user.OnXPLocked += h, h => user.OnXPLocked -= h, OnUserXPLocked)
            .Add<bool>(h => user.OnVipModeChanged += h, h => user.OnVipModeChanged -= h, _ => RefreshEnergyBar())
            .Add<double>(
                h => user.OnUnlimitedMatchesCountChange += h,
                h => user.OnUnlimitedMatchesCountChange -= h,
                _ => Refresh(m_View.Energy)
            )
            .Add(
                h => user.EnergyTimer.OnTimeRemainingChange += h,
                h => user.EnergyTimer.OnTimeRemainingChange -= h,
                UpdateTimer
            )
            .Add<ClubAppearance>(
                h => club.OnClubDetailsChange += h,
                h => club.OnClubDetailsChange -= h,
                _ => RefreshClubAppearance()
            )
            .Add(
                h => LocalizationCH.OnLanguageChanged += h,
                h => LocalizationCH.OnLanguageChanged -= h,
                RefreshClubName
            )
            .Add<Gate>(
                h => Ftue.OnContentAvailable += h,
                h => Ftue.OnContentAvailable -= h,
                _ => Array.ForEach(m_View.Collectors, Refresh)
            )
            .Add<TutorialTaskSubCH?>(
                h => Ftue.OnNeedRefreshTutorialProgression += h,
                h => Ftue.OnNeedRefreshTutorialProgression -= h,
                _ => RefreshClubButtonTutorial()
            )
            .Add<bool>(h => map.OnOpenCloseMap += h, h => map.OnOpenCloseMap -= h, UpdateHeaderContext)
            .Add<SpecialOfferSubGSH>(
                h => UserRules.OnSpecialOfferPlayerRecruited += h,
                h => UserRules.OnSpecialOfferPlayerRecruited -= h,
                OnSpecialOfferRecruited
            );
    }
}
