/*
 * Binds the craft queue in the save to its page. Opening fetches the save's building and currency
 * data, fills the recipe panels and draws the queue; from then on each change of the craft list
 * redraws the queue part through RefreshCrafts. The first craft in the queue is the running one:
 * its ticks redraw the countdown and the price, and its end collects it. Finishing, collecting,
 * shortening and cancelling go through CraftManagementMC, so this class only picks the craft and
 * keeps its subscriptions in step.
 */
namespace Fiveside.Game.Ui.Screens.Club.Craft;

/// <summary>
/// The craft building's page of the building popup. It runs the queue while it is open: the running craft is handed
/// over as its time ends, or at once for hard currency, and an ad shortens it.
/// </summary>
public sealed class CraftBoonSubController(BuildingSubGSH building) : SubController<CraftBoonSubView>
{
    private readonly List<CraftItemSubController> m_CraftList = [];
    private ClubBuildingSubGSH m_ClubBuildingGsh = null!;
    private CurrencyContainerSubGSH m_Currency = null!;
    private UserSubGSH m_UserSubGSH = null!;
    private CraftItemSubController? m_CraftItem;
    /// <summary>
    /// The craft whose timer events are subscribed. AddListeners and RemoveListeners set and clear
    /// it together with the handlers, so null means that none is followed and the button actions do
    /// nothing.
    /// </summary>
    private CraftSubGSH? m_Running;
    private RvAdsSubController? m_RvAdsSubController;
    private BoonSubGSH? m_SpeedBoon;

    public BuildingSubGSH m_BuildingGsh => building;
    public IReadOnlyList<CraftItemSubController> Waiting => m_CraftList;
    public CraftItemSubController? Running => m_CraftItem;
    public RvAdsSubController? SpeedUpVideo => m_RvAdsSubController;
    public BoonUpgradeSubController? SpeedBoon { get; private set; }

    private CraftManagementMC Crafts => Mediators.GetMC<CraftManagementMC>();

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        // Init and the subscriptions in OnViewReady read these fields, so they have to be filled
        // before the view is ready.
        m_UserSubGSH = GameSave.GetGSH<GlobalGSH>().User;
        (m_ClubBuildingGsh, m_Currency) = (m_UserSubGSH.ClubBuilding, m_UserSubGSH.Currency);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        Init();
        m_View.ClearCooldownButton.OnClicked += ReduceCoolDown;
        m_ClubBuildingGsh.OnCraftListChange += RefreshCrafts;
        m_View.OnCancelButtonClick.AddListener(CancelCraft);
        base.OnViewReady();
    }

    /// <summary>
    /// The null checks let the page be torn down even when it was closed before its save data or
    /// its view was there.
    /// </summary>
    public override void Destroy()
    {
        m_RvAdsSubController?.OnGetReward -= ReduceTimer;
        if (m_View is { } view)
        {
            view.ClearCooldownButton.OnClicked -= ReduceCoolDown;
            view.OnCancelButtonClick.RemoveListener(CancelCraft);
        }
        m_ClubBuildingGsh?.OnCraftListChange -= RefreshCrafts;
        // Init subscribes this only when the save has the speed boon; removing a handler that was
        // never added does nothing.
        Mediators.GetMC<ClubMapMC>()?.OnRefreshBoonLayout -= FitSpeedBoon;
        RemoveListeners();
        base.Destroy();
    }

    public void Init()
    {
        foreach (var panel in m_View.BasicCraftPanels)
            LoadDataSubController(new BasicCraftPanelSubController(), panel);
        LoadDataSubController(new RandomSkillCraftPanelSubController(), m_View.RandomSkillsPanel);
        LoadDataSubController(new DeluxeSkillCraftPanelSubController(), m_View.DeluxeSkillsPanel);
        // The workshop's one boon that grows with upgrades has no list of its own: its cell follows the recipes.
        if ((m_SpeedBoon = m_ClubBuildingGsh.GetBoon(BoonType.CraftingSpeed)) is { } speed)
        {
            LoadDataSubController(SpeedBoon = new BoonUpgradeSubController(speed), m_View.SpeedBoon);
            Mediators.GetMC<ClubMapMC>().OnRefreshBoonLayout += FitSpeedBoon;
            // The layout event reports later changes only, so the first height is set by hand.
            FitSpeedBoon();
        }
        RefreshCrafts();
    }

    /// <summary>A boon's cell is taller while it is upgrading, and shorter at its last level.</summary>
    public void FitSpeedBoon()
    {
        if (m_SpeedBoon is { } speed && m_View.IsAlive())
            m_View.SpeedBoonHeight = speed.LayoutSize;
    }

    public void RefreshCrafts()
    {
        if (!m_View.IsAlive())
            return;
        // With no craft building in the save the page counts as available.
        m_View.IsAvailable = m_ClubBuildingGsh.GetBuilding(BuildingType.Craft)?.IsOver ?? true;
        FitSpeedBoon();
        var queue = m_ClubBuildingGsh.m_CraftHandlers;
        // The item widgets are rebuilt from nothing on each change, so the old ones go first, or
        // two would share a slot.
        m_CraftItem?.Destroy();
        m_CraftItem = null;
        m_CraftList.ForEach(item => item.Destroy());
        m_CraftList.Clear();
        // This comes before the early return for an empty queue, so that a craft which has left
        // the queue is no longer listened to.
        RemoveListeners();
        // The running craft takes no waiting slot: a queue of 3 shows 2, an empty one gives -1 and
        // is raised to 0, and a queue longer than the slots is cut to their number.
        m_View.WaitingCount = Math.Min(Math.Max(queue.Count - 1, 0), m_View.VerticalLayoutSlots.Count);
        if (queue is not [var running, ..])
        {
            m_View.IsCrafting = false;
            return;
        }
        m_View.IsCrafting = true;
        LoadDataViewSubController(m_CraftItem = new CraftItemSubController(running), m_View.CraftItemContainer);
        m_CraftItem.View.ShowsCancel = false;
        AddListeners(running);
        // The ad widget outlives the refreshes and is only pointed at the new craft, so the reward
        // handler is added once and one ad shortens the timer once.
        if (m_RvAdsSubController is { } ads)
            ads.UpdateTimer(running);
        else
        {
            m_RvAdsSubController = new RvAdsSubController(AdPlacement.RV_ClubULUSpeedUp, running);
            LoadDataSubController(m_RvAdsSubController, m_View.RvAdsSubView);
            m_RvAdsSubController.OnGetReward += ReduceTimer;
        }
        foreach (var (index, craft) in queue.Index().Skip(1))
        {
            // Queue index 1 goes to slot 0, index 2 to slot 1, and so on; crafts beyond the last
            // slot get no widget.
            if (index - 1 >= m_View.VerticalLayoutSlots.Count)
                break;
            var item = new CraftItemSubController(craft);
            LoadDataViewSubController(item, m_View.VerticalLayoutSlots[index - 1]);
            m_CraftList.Add(item);
        }
    }

    public void RefreshCountdownTimer()
    {
        if (m_Running is not { } running || !m_View.IsAlive())
            return;
        m_View.CountdownTimer = TimeSpan
            .FromSeconds(running.RemainingTimeInS)
            .TimeSpanToStringWithExplicitUnits(false, true, true, true)
            .Trim();
        // The price and whether the balance covers it are worked out again on each tick, so the
        // button follows both while the page is open.
        var price = Crafts.FinishPrice(running);
        m_View.ClearCooldownButton.SetupCurrencyButton(
            true,
            m_Currency.CanSpend(CurrencyType.HC, price),
            "Finish_Upgrade".Translate(),
            $"{price}"
        );
    }

    public void ReduceCoolDown(PriceClick click)
    {
        // Having enough currency is what decides the purchase; the enabled flag matters only when
        // it falls short, where it opens the offer of more.
        var (enable, hasEnough) = (click.IsEnabled, click.HasEnoughCurrency);
        if (m_Running is not { } running)
            return;
        if (hasEnough)
        {
            // The handlers come off first, so that a craft ending inside TryFinishNow does not
            // also run CreditCraft. If the purchase is refused, they are put back and the
            // countdown goes on.
            RemoveListeners();
            if (Crafts.TryFinishNow(running))
                m_View.Sounds?.PlaySfx(KeySounds.Gold_SpeedUp);
            else
                AddListeners(running);
        }
        else if (enable)
        {
            m_View.Sounds?.PlaySfx(KeySounds.Not_Enough_Currencies);
            GoTo(new NotEnoughCurrencyController(ShopTriggerSource.ClubBuilding, CurrencyType.HC));
        }
    }

    public void CreditCraft()
    {
        if (m_Running is not { } running)
            return;
        // This has to precede the collecting: a repeated end event then finds no running craft and
        // cannot credit it twice, and if collecting changes the queue, the next craft's fresh
        // handlers are not taken off again.
        RemoveListeners();
        Crafts.CollectCraft(running);
        m_View?.Sounds?.PlaySfx(KeySounds.Craft_Ready);
    }

    public void ReduceTimer()
    {
        if (m_Running is { } running && m_RvAdsSubController is { } ads)
            Crafts.Shorten(running, ads.GetResourceDurationAmount());
    }

    /// <summary>
    /// Unlike the cross on a waiting item, this button cancels without asking. The handlers stay on
    /// until the craft list reports a change.
    /// </summary>
    public void CancelCraft()
    {
        if (m_Running is { } running)
            Crafts.CancelCraft(running);
    }

    /// <summary>
    /// Call it only when no craft is followed: m_Running holds a single craft, and one overwritten
    /// here would keep its handlers with nothing left to remove them.
    /// </summary>
    public void AddListeners(CraftSubGSH running)
    {
        m_Running = running;
        running.OnTimeRemainingChange += RefreshCountdownTimer;
        running.OnTimerOver += CreditCraft;
    }

    public void RemoveListeners()
    {
        if (m_Running is not { } running)
            return;
        running.OnTimeRemainingChange -= RefreshCountdownTimer;
        running.OnTimerOver -= CreditCraft;
        m_Running = null;
    }
}
