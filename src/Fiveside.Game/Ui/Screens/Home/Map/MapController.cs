/*
 * Drives the parts shared by the map screens. OnViewReady subscribes to the save and the view,
 * fills in energy, badge, offers and ranking, and Destroy undoes the subscriptions. Energy has its
 * own set of subscriptions, so it can be unbound while the rest keeps listening. Subclasses that
 * offer difficulty modes call FollowDifficultyMode, which sends tab clicks to their callback and
 * mode changes in the save to their map change, with or without a wipe.
 */
namespace Fiveside.Game.Ui.Screens.Home.Map;

/// <summary>What the world map and a region's screen have in common: energy, the ranking, offers and the difficulty tabs.</summary>
public abstract class MapController<TView> : BasicBehaviourController<TView>
    where TView : MapView
{
    private readonly RankingScreenTriggerSource m_RankingSource;
    private readonly Subscriptions m_EnergyListening = new();

    protected MapController(RankingScreenTriggerSource rankingSource) =>
        (RouteLayerType, m_RankingSource) = (Route.OverHidden, rankingSource);

    protected Subscriptions Listening { get; } = new();
    protected GlobalGSH Save => GameSave.GetGSH<GlobalGSH>();
    protected LDProgressionSubGSH Progress => Save.User.LDProgression;
    protected LDProgressionCH LevelsConfig => Config.GetCH<LDProgressionCH>();
    protected LDProgressionManagementMC Levels => Mediators.GetMC<LDProgressionManagementMC>();
    protected UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();
    protected ServicesMC ServicesMC => Mediators.GetMC<ServicesMC>();
    protected AnalyticsTP Analytics => Services.Get<AnalyticsTP>();
    protected bool IsHardModeOpen => Levels.IsDifficultyModeEnabled(LevelDifficultyMode.Hard);
    /// <summary>
    /// Both are needed: the tutorial flag must be set and the user must be past level 1.
    /// </summary>
    protected bool IsChestWaiting => Save.Ftue.DisplayHomeChestFtue && Progress.CurrentLevel > 1;

    /// <summary>
    /// Pairs by position. This holds because the view builds its tabs from the same enum values in
    /// the same order, and SwitchDifficulty relies on it to turn a tab's index into a mode.
    /// </summary>
    protected IEnumerable<(LevelDifficultyMode Mode, QuorvelTabButton Tab)> Tabs =>
        Enum.GetValues<LevelDifficultyMode>().Zip(m_View.DifficultyNavTabs.Tabs);

    private CurrencySubGSH Energy => Save.User.Currency.Require(CurrencyType.ENERGY);

    public override void OnViewReady()
    {
        var clubs = Mediators.GetMC<ClubManagementMC>();
        Listening.Add(
            () => clubs.OnSigningViewClosed += CloseForPlayerSlotSelection,
            () => clubs.OnSigningViewClosed -= CloseForPlayerSlotSelection
        );
        InitEnergy();
        InitBadge();
        LoadSpecialOffer();
        m_View.RankingComponent.SetRank(
            Levels.GetUserRanking(),
            Mediators.GetMC<FtueManagementMC>().IsContentAvailable(ContentAvailabilityTypes.Ranking)
        );
        m_View.RankingComponent.OnButtonClick.AddListener(GoToRanking);
        m_View.IsFtueHelperEnabled = Levels.IsFirstMatch();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        // The listeners come off before the base class tears down, while the view can still be
        // reached.
        UnbindEnergy();
        Listening.Clear();
        base.Destroy();
    }

    /// <summary>The counter asks again for what the wallet holds, once coins in the air have landed or given up.</summary>
    public void RefreshEnergyValue(CurrencyType type)
    {
        // While matches are free, the counter stands full whatever the wallet holds.
        if (Save.User.UnlimitedMatchesCount > 0)
            RefreshEnergyBar();
        else
            m_View.EnergyCollector.UpdateTargetCurrencyValue(Energy.Amount);
    }

    /// <summary>
    /// Public so that a caller can stop the counter ahead of Destroy, which calls this as well. The
    /// view may be missing, hence the null check.
    /// </summary>
    public void UnbindEnergy()
    {
        m_EnergyListening.Clear();
        m_View?.EnergyCollector.OnAddButtonClick.RemoveListener(GoToEnergyPopup);
    }

    public void LoadSpecialOffer() =>
        LoadDataSubController(new SpecialOfferButtonsComponentSubController(), m_View.SpecialOfferButtonsComponent);

    public void GoToRanking() => GoTo(new RankingController(m_RankingSource, fromPrematch: false));

    public void GoToEnergyPopup() => GoTo(new EnergyDrinksController(EnergyDrinksTriggerSource.WorldMap));

    /// <summary>Shows the tabs and follows the save's mode, changing the map when the view's wipe has covered it.</summary>
    protected void FollowDifficultyMode(Action<LevelDifficultyMode> onPicked, Action changeMap)
    {
        m_View.DifficultyModeEnabled = true;
        m_View.DifficultyNavTabs.OnTabClicked += index => SwitchDifficulty(index, onPicked);
        // The map change hangs on the view's event as well as on the save's, because with the wipe
        // it has to wait until the screen is covered.
        Listening
            .Add(l => m_View.OnSwitchDifficultyAnimCall += l, l => m_View.OnSwitchDifficultyAnimCall -= l, changeMap)
            .Add(
                l => Progress.OnSwitchDifficultyMode += l,
                l => Progress.OnSwitchDifficultyMode -= l,
                TryRefreshDifficultyMode
            );

        void TryRefreshDifficultyMode()
        {
            // At the highest quality this only starts the wipe, whose midpoint raises
            // OnSwitchDifficultyAnimCall and so runs changeMap. At other qualities there is no
            // wipe, and the map changes at once.
            if (m_View.ViewQuality == ViewQualityTypes.HIGHEST)
                m_View.SwitchDifficulty();
            else
                changeMap();
        }
    }

    protected void SelectMode(LevelDifficultyMode mode)
    {
        // Both changes are made before the one save, so they are stored together.
        Save.Ftue.SetDiscoveredDifficultyMode(mode);
        Progress.CurrentDifficultyMode = mode;
        UserMC.Save(true);
    }

    /// <summary>Badges an open tab with the matches that look winnable there, and points it out to a user who is stuck.</summary>
    /// <returns>Whether the user is stuck and could win in this mode.</returns>
    protected bool Advertise(LevelDifficultyMode mode, QuorvelTabButton tab, bool isNew = false)
    {
        // A disabled tab counts as zero, which clears its badge and keeps it from being a way out.
        var beatable = tab.IsDisabled ? 0 : Levels.GetBeatableUnfinishedLevels(mode);
        var isWayOut = beatable > 0 && Levels.IsInLevelLosingStreak() && Save.Ftue.FtueDifficultyModeComplete;
        tab.SetBadge(beatable > 0, beatable, BadgeState.Notification);
        // The mode of the last defeat is not pointed out as a way out, though the result is still
        // true. With 3 beatable matches, a losing streak and that mode, the badge shows 3 and the
        // tab is pointed out only if it is new.
        tab.PointedOut = isNew || (isWayOut && mode != Progress.LastdifficultyLost);
        return isWayOut;
    }

    protected void CloseLosingStreakDifficultyTooltip()
    {
        Progress.NbSameLevelLossInARow = 0;
        UserMC.Save(true);
    }

    private void SwitchDifficulty(int index, Action<LevelDifficultyMode> onPicked)
    {
        var (mode, tab) = Tabs.ElementAt(index);
        if (tab.IsDisabled)
        {
            m_View.DifficultyErrorMessage.ShowErrorMessage(
                "DifficultyMode_Alert_NotAvailable",
                DifficultyArt.NameOf(mode).Translate()
            );
            // The refused click leaves the save as it was, so the tabs are set back to the mode in
            // force.
            m_View.DifficultyMode = Progress.CurrentDifficultyMode;
        }
        else
            onPicked(mode);
    }

    private void CloseForPlayerSlotSelection(
        List<PlayerSubGSH> players,
        PlayerRecruitmentSource source,
        SpecialOfferSubGSH? offer
    ) => Close(this);

    private void InitBadge()
    {
        // A count of zero leaves the badge untouched.
        if (UserMC.GetNbFooterBadgeActive() is > 0 and var count)
            m_View.ReturnButton.Badge.Active(count, BadgeState.Notification);
    }

    private void InitEnergy()
    {
        // The subscriptions capture these objects, so each handler is removed from the very object
        // it was added to, even if the save or the view has changed since. Reading the properties
        // again at removal would not ensure that.
        var (user, energy, counter) = (Save.User, Energy, m_View.EnergyCollector);
        m_EnergyListening
            .Add(
                l => user.EnergyTimer.OnTimeRemainingChange += l,
                l => user.EnergyTimer.OnTimeRemainingChange -= l,
                UpdateTimer
            )
            .Add<double>(l => energy.OnAmountChange += l, l => energy.OnAmountChange -= l, _ => RefreshEnergyBar())
            .Add<double>(
                l => user.OnUnlimitedMatchesCountChange += l,
                l => user.OnUnlimitedMatchesCountChange -= l,
                _ => RefreshEnergyBar()
            )
            .Add<CurrencyType>(
                l => counter.OnAskRefreshCurrencyValue += l,
                l => counter.OnAskRefreshCurrencyValue -= l,
                RefreshEnergyValue
            )
            .Add(counter.AddEnergyWidgetLayerListener, counter.RemoveEnergyWidgetLayerListener);
        counter.OnAddButtonClick.AddListener(GoToEnergyPopup);
        // Starts from the plain amount; the refresh that follows then applies the maximum and any
        // free matches.
        counter.Initialize(energy.Amount, displayAddButton: true);
        RefreshEnergyBar();
    }

    private void RefreshEnergyBar()
    {
        m_View.EnergyCollector.Show(Energy.Amount, UserMC.GetTotalEnergy(), Save.User.UnlimitedMatchesCount);
        // A change of amount can reach or leave the maximum between two ticks, so the timer is
        // updated here too.
        UpdateTimer();
    }

    private void UpdateTimer() =>
        m_View.EnergyCollector.UpdateTimer(
            Save.User.EnergyTimer.RemainingTimeInS,
            Energy.Amount < UserMC.GetTotalEnergy()
        );
}
