/*
 * Shows one building of the club map from its save data and turns taps into events for the map.
 * PreOpenProcess fetches the save and the map mediator, OnViewReady draws once and then
 * subscribes, and Destroy unsubscribes. After that, changes of currency, timers and finished
 * upgrades lead to Refresh, which picks the locked, idle or building display and then updates the
 * badges. The view keeps no decisions of its own here: state, icons and tutorial arrow are all set
 * again at each refresh.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Buildings;

/// <summary>
/// Keeps a building on the club map true to the save: its level, whether it can grow, what runs in it and its badges.
/// Its taps ask the map to open the building's popup; a locked building only says why it is locked.
/// </summary>
public class ClubMapBuildingSubController(BuildingSubGSH building) : SubController<ClubMapBuildingSubView>
{
    private const int MostOnBadge = 9;
    protected GlobalGSH m_GlobalGSH = null!;
    protected readonly BuildingSubGSH m_BuildingGsh = building;
    protected ClubMapMC m_ClubMapMC = null!;
    /// <summary>
    /// Kept from the moment of subscribing, so that the handlers are later taken off the same
    /// objects.
    /// </summary>
    private CurrencySubGSH? m_Coins;
    private CurrencySubGSH? m_Cups;

    public event Action<BuildingSubGSH>? OnOpenBuildingClicked;
    /// <summary>
    /// The flag is false when the boons button is tapped and true when the icon of a running boon
    /// is.
    /// </summary>
    public event Action<BuildingSubGSH, bool>? OnOpenBoonsClicked;

    public BuildingSubGSH Building => m_BuildingGsh;
    /// <summary>
    /// The last state given to the view: 0 locked, 1 idle, 2 building being upgraded, 3 boons being
    /// upgraded.
    /// </summary>
    public int MapState { get; private set; }

    private BuildingSubGSH? Headquarters => m_GlobalGSH.User.ClubBuilding.GetBuilding(BuildingType.HQ);

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_ClubMapMC = Mediators.GetMC<ClubMapMC>();
        m_GlobalGSH = GameSave.GetGSH<GlobalGSH>();
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        m_View.SetupTooltip();
        m_View.ViewState = 0;
        Refresh();
        InitializeEventsListeners();
        if (m_BuildingGsh.Type == BuildingType.HQ)
            m_View.SetPointedOut(IsRankOnOffer());
        base.OnViewReady();
    }

    public override void Destroy()
    {
        TerminateEventsListeners();
        base.Destroy();
    }

    /// <summary>
    /// Fits the currencies' event, which passes an amount; it is ignored because Refresh reads the
    /// wallet again.
    /// </summary>
    public void Refresh(double amount) => Refresh();

    /// <summary>
    /// Does nothing without a view. The order of the tests matters: a locked building shows nothing
    /// else, and its own upgrade takes precedence over boons running in it.
    /// </summary>
    public void Refresh()
    {
        if (m_View is null)
            return;
        m_View.SetBuildingImage(m_BuildingGsh.Type, m_BuildingGsh.Level);
        m_View.HasBoons = m_BuildingGsh.IsEnabled && BuildingBodies.HasBody(m_BuildingGsh.Type);
        if (!m_BuildingGsh.IsEnabled)
            ShowLocked();
        else if (m_BuildingGsh.IsOver)
            ShowIdle();
        else
            ShowBuilding();
        RefreshBadges();
    }

    public void RefreshBadges()
    {
        if (m_View is null)
            return;
        if (m_BuildingGsh.Type == BuildingType.HQ)
            m_View.SetPointedOut(IsRankOnOffer());
        Badge(m_View.BuildingBadge, m_ClubMapMC.GetBuildingBadgeCount(m_BuildingGsh.Type));
        Badge(m_View.BoonsBadge, m_ClubMapMC.GetBoonsBadgeCount(m_BuildingGsh.Type));
    }

    /// <summary>
    /// A subclass can change what a tap on the picture does; the name button goes straight to
    /// OpenBuildingsInterface and isn't affected.
    /// </summary>
    public virtual void InteractWithBuilding() => OnOpenBuildingClicked?.Invoke(m_BuildingGsh);

    public void ClickOnBuilding()
    {
        if (m_BuildingGsh.IsEnabled)
            InteractWithBuilding();
        else
            m_View.DisplayFtueTooltip();
    }

    public void OpenBuildingsInterface()
    {
        if (m_BuildingGsh.IsEnabled)
            OnOpenBuildingClicked?.Invoke(m_BuildingGsh);
    }

    public void OpenBoonsInterface()
    {
        if (m_BuildingGsh.IsEnabled && BuildingBodies.HasBody(m_BuildingGsh.Type))
            OnOpenBoonsClicked?.Invoke(m_BuildingGsh, false);
    }

    public void OpenBuildingProgress(int id, bool isBuilding) => OpenBuildingsInterface();

    /// <summary>
    /// The parameters are there to fit the icon's callback; the building is already known, so
    /// neither is read.
    /// </summary>
    public void OpenBoonProgress(int id, bool isBuilding)
    {
        if (m_BuildingGsh.IsEnabled)
            OnOpenBoonsClicked?.Invoke(m_BuildingGsh, true);
    }

    public void SetSimpleView() => m_View.ViewState = 1;

    public void SetInfosView() => m_View.ViewState = 0;

    public void SetupInfos() => m_View.ViewState = 0;

    /// <summary>
    /// Must run after PreOpenProcess, which sets the save and the mediator. Call it once per
    /// TerminateEventsListeners, or the handlers would run twice for one event.
    /// </summary>
    public void InitializeEventsListeners()
    {
        m_View.OnBuildingIconButtonClicked.AddListener(ClickOnBuilding);
        m_View.OnBuildingButtonClicked.AddListener(OpenBuildingsInterface);
        m_View.OnBoonsButtonClicked.AddListener(OpenBoonsInterface);
        var wallet = m_GlobalGSH.User.Currency;
        (m_Coins, m_Cups) = (wallet.Get(CurrencyType.SC), wallet.Get(CurrencyType.CUP));
        m_Coins?.OnAmountChange += Refresh;
        m_Cups?.OnAmountChange += Refresh;
        m_BuildingGsh.OnStartTimer += Refresh;
        m_BuildingGsh.OnUpgradeDone += Refresh;
        m_BuildingGsh.OnBoonStartTimer += Refresh;
        m_BuildingGsh.OnBoonUpgradeDone += Refresh;
        m_ClubMapMC.OnNeedToRefreshBadge += RefreshBadges;
        // The others open when the headquarters grow.
        if (!m_BuildingGsh.IsEnabled)
            Headquarters?.OnUpgradeDone += Refresh;
    }

    /// <summary>
    /// Tolerates a controller that was never fully opened: the view, the currencies and the
    /// mediator may be null, and removing a handler that was never added does nothing.
    /// </summary>
    public void TerminateEventsListeners()
    {
        if (m_View is { } view)
        {
            view.OnBuildingIconButtonClicked.RemoveListener(ClickOnBuilding);
            view.OnBuildingButtonClicked.RemoveListener(OpenBuildingsInterface);
            view.OnBoonsButtonClicked.RemoveListener(OpenBoonsInterface);
            foreach (var icon in view.UpgradesInProgress)
                icon.KillComponent();
        }
        m_Coins?.OnAmountChange -= Refresh;
        m_Cups?.OnAmountChange -= Refresh;
        m_BuildingGsh.OnStartTimer -= Refresh;
        m_BuildingGsh.OnUpgradeDone -= Refresh;
        m_BuildingGsh.OnBoonStartTimer -= Refresh;
        m_BuildingGsh.OnBoonUpgradeDone -= Refresh;
        m_ClubMapMC?.OnNeedToRefreshBadge -= RefreshBadges;
        // Headquarters reads m_GlobalGSH, hence the test. IsEnabled isn't asked here, because the
        // building may have been unlocked since the handler was added.
        if (m_GlobalGSH is not null)
            Headquarters?.OnUpgradeDone -= Refresh;
    }

    private void ShowLocked()
    {
        SetState(0);
        m_View.ExcessiveUpgrades = 0;
        m_View.DisplayFtueArrow = false;
        m_View.BuildingUpgradable = false;
        HideIcons(from: 0);
    }

    /// <summary>
    /// Covers both a quiet building and one whose boons are being upgraded, which may itself be
    /// upgraded meanwhile.
    /// </summary>
    private void ShowIdle()
    {
        var (level, config) = (m_BuildingGsh.Level, m_BuildingGsh.UpgradeConfig);
        var cost = config.GetUpgradeCost(level);
        // A negative cost means that there is no next level to buy, so the sign is tested before
        // the wallet is asked.
        m_View.BuildingUpgradable =
            cost >= 0 && m_GlobalGSH.User.Currency.CanSpend(config.GetUpgradeCurrency(level), cost);
        PointTutorial();
        var running = m_BuildingGsh.GetBoons().FindAll(boon => !boon.IsOver);
        if (running.Count == 0)
        {
            HideIcons(from: 0);
            m_View.ExcessiveUpgrades = 0;
            SetState(1);
            return;
        }
        SetState(3);
        var icons = m_View.UpgradesInProgress;
        // With 3 icons, 5 running boons give 2. With 1 running boon the result is -2, so the view
        // must accept a negative number.
        m_View.ExcessiveUpgrades = running.Count - icons.Count;
        // Goes over the icons and not the boons, so that icons left from an earlier refresh are
        // released and hidden as well.
        for (var i = 0; i < icons.Count; i++)
        {
            icons[i].SetActive(i < running.Count);
            if (i < running.Count)
                icons[i].SetupComponent(running[i], (int)running[i].Type, false, OpenBoonProgress);
            else
                icons[i].KillComponent();
        }
    }

    /// <summary>
    /// The first icon shows the building's own timer and the others are hidden, so boons running at
    /// the same time don't appear in this state.
    /// </summary>
    private void ShowBuilding()
    {
        SetState(2);
        m_View.ExcessiveUpgrades = 0;
        // Nothing more can be bought for it until this upgrade ends.
        m_View.DisplayFtueArrow = m_View.BuildingUpgradable = false;
        var icons = m_View.UpgradesInProgress;
        icons[0].SetActive(true);
        icons[0].SetupComponent(m_BuildingGsh, (int)m_BuildingGsh.Type, true, OpenBuildingProgress);
        HideIcons(from: 1);
    }

    /// <summary>
    /// The building step comes first, and points at the headquarters alone. The boon step points at
    /// whichever building the mediator names. The boon mode is left as it was when the arrow is
    /// off, since it just says where the arrow stands.
    /// </summary>
    private void PointTutorial()
    {
        if (m_ClubMapMC.ShouldDisplayFtueBuilding() && m_BuildingGsh.Type == BuildingType.HQ)
            (m_View.DisplayFtueArrow, m_View.DisplayFtueBoonMode) = (true, false);
        else if (m_ClubMapMC.ShouldDisplayFtueBoon(out var type, out _))
        {
            var isThis = type == m_BuildingGsh.Type;
            m_View.DisplayFtueArrow = isThis;
            if (isThis)
                m_View.DisplayFtueBoonMode = true;
        }
        else
            m_View.DisplayFtueArrow = false;
    }

    /// <summary>
    /// Icons from this index on are released before they are hidden, so that they don't go on
    /// following a finished upgrade.
    /// </summary>
    private void HideIcons(int from)
    {
        foreach (var icon in m_View.UpgradesInProgress.Skip(from))
        {
            icon.KillComponent();
            icon.SetActive(false);
        }
    }

    private void SetState(int state) => m_View.BuildingState = MapState = state;

    /// <summary>
    /// The pattern is false for a missing boon too, so no null test is needed.
    /// </summary>
    private bool IsRankOnOffer() =>
        m_GlobalGSH.User.ClubBuilding.GetBoon(BoonType.SCMultiplicator)
            is { UpgradeAvailable: true, MeetRequirement: true, CanBePurchase: true };

    /// <summary>
    /// A count of 9 is written "9" and 10 becomes "9+"; 0 takes the badge away.
    /// </summary>
    private static void Badge(NotificationBadge badge, int count)
    {
        if (count == 0)
            badge.UnActive();
        else
            badge.Active(count > MostOnBadge ? $"{MostOnBadge}+" : $"{count}", BadgeState.Notification);
    }
}
