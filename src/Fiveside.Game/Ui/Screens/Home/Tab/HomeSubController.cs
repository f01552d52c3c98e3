/*
 * Assembles the home tab from sub-controllers: the field first, then the tutorial's tasks or the
 * next match and the chests, then the side widgets. While the farewell is owed the next match is
 * held back, and the popup's callback InitPostTutorial loads it. When the tasks end,
 * CloseTutorialTasks swaps their list for the chests. Refresh shares the upgrade tiles among the
 * running timers, and runs again whenever a tile's timer ends.
 */
namespace Fiveside.Game.Ui.Screens.Home.Tab;

/// <summary>The home tab: the field, with the tutorial's tasks or the next match and the chests under it, and the side widgets.</summary>
public sealed class HomeSubController : SubController<HomeSubView>
{
    private const float OfferJuice = 0.5f;
    private readonly PlayerFieldSubController m_PlayerFieldSubController = new();
    private readonly Subscriptions m_Subscriptions = new();
    /// <summary>
    /// Null outside the tutorial and again once its list has closed, which is how
    /// CloseTutorialTasks recognises a second call.
    /// </summary>
    private TutorialTasksSubController? m_TutorialTasksSubController;
    private NextMatchSubController? m_NextMatchSubController;

    /// <summary>An upgrade in progress was pressed: its id, and whether it is a building rather than a boon.</summary>
    public Action<int, bool>? OnOpenClubMap { get; set; }
    /// <summary>
    /// IsReady is tested first, so the field is not asked about its cards before this tab is ready.
    /// </summary>
    public bool PlayerCardsLoaded => IsReady && m_PlayerFieldSubController.PlayerCardsLoaded();

    private GlobalGSH Save => GameSave.GetGSH<GlobalGSH>();
    private FtueManagementMC Ftue => Mediators.GetMC<FtueManagementMC>();
    private bool HasHeardFarewell => Save.Ftue.GetNarratorTutorialCompletion(NarratorPopupStep.FtueFinishTutorial);
    private bool IsFarewellOwed =>
        Save.Ftue.NextTutorialNarratorNeeded == NarratorPopupStep.FtueFinishTutorial && !HasHeardFarewell;

    public override void OnViewReady()
    {
        LoadDataViewSubController(m_PlayerFieldSubController, m_View.PlayerFieldContainer);
        LaunchFtueNarratorPopup();
        if (Ftue.CurrentTutorialTask is not null)
        {
            InitTutorialTasks();
        }
        else
        {
            // With the farewell still to come, the strip is left to InitPostTutorial, so it
            // appears only after the narrator has spoken.
            if (!IsFarewellOwed)
                InitNextMatch();
            InitChestSlots();
        }
        // The hand guides the user through the tutorial's tasks, and after them until a first
        // skill has been upgraded.
        if (Ftue.CurrentTutorialTask is not null || Save.UserInfos.NbSkillsUpgraded == 0)
            StartTask(new HomeHandGuide(m_PlayerFieldSubController, m_View.FTUEHand).TriggerTestTutorialHelpers());
        InitSideWidgets();
        RefreshFtueChestState();
        // When a timer ends, the choice is made again, so an upgrade that had no tile can move
        // into the free one.
        m_View.UpgradesInProgress.ForEach(tile => tile.OnTimerEnd = Refresh);
        Refresh();
        var user = Mediators.GetMC<UserManagementMC>();
        m_Subscriptions.Add<SpecialOfferSubGSH>(
            h => user.OnSpecialOfferPlayerRecruited += h,
            h => user.OnSpecialOfferPlayerRecruited -= h,
            CreditCurrency
        );
        base.OnViewReady();
    }

    public override void Destroy()
    {
        m_Subscriptions.Clear();
        m_View?.UpgradesInProgress.ForEach(tile => tile.KillComponent());
        // The hand outlives the cards that it asks for its targets.
        m_View?.FTUEHand.RemoveHelpers();
        base.Destroy();
    }

    /// <summary>Shows the upgrades that will end soonest; on a tie, the building.</summary>
    public void Refresh()
    {
        var (club, tiles) = (Save.User.ClubBuilding, m_View.UpgradesInProgress);
        // Buildings and boons are brought to one shape so that they can be sorted together.
        // Buildings are listed first and OrderBy is stable, which is what gives them the tie;
        // swapping the two lists would give it to the boons.
        var running = club
            .m_BuildingHandlers.Select(building =>
                (Timer: (TimerSubGSH)building, Id: (int)building.Type, IsBuilding: true)
            )
            .Concat(
                club.m_BoonHandlers.Select(boon => (Timer: (TimerSubGSH)boon, Id: (int)boon.Type, IsBuilding: false))
            )
            .Where(upgrade => !upgrade.Timer.IsOver)
            .OrderBy(upgrade => upgrade.Timer.EndTime)
            .ToList();
        // Tiles are filled from the soonest end. With three tiles and two upgrades running, the
        // third tile is hidden and its component killed, so it stops serving an earlier timer.
        foreach (var (index, tile) in tiles.Index())
        {
            tile.SetActive(index < running.Count);
            if (index < running.Count)
                tile.SetupComponent(running[index].Timer, running[index].Id, running[index].IsBuilding, OnOpenClubMap);
            else
                tile.KillComponent();
        }
        m_View.TooMushUpgradeComponent.Active = tiles.Count < running.Count;
        m_View.ShowsUpgrades = running.Count > 0;
        // Five upgrades on three tiles give 2. The number is passed on as it is, so one upgrade on
        // three tiles gives -2, while TooMushUpgradeComponent is inactive.
        m_View.UpgradesLeftOut = running.Count - tiles.Count;
    }

    /// <summary>
    /// The save's flag is not enough: at level 1 the state stays off, and it can turn on from level
    /// 2. Each chest also calls this through its own RefreshFtueChestState.
    /// </summary>
    public void RefreshFtueChestState() =>
        m_View.FtueChestState = Save.Ftue.DisplayHomeChestFtue && Save.User.LDProgression.CurrentLevel > 1;

    /// <summary>What came with an offer's players flies from their places. It is in the wallet already.</summary>
    public void CreditCurrency(SpecialOfferSubGSH specialOffer)
    {
        if (specialOffer.SOConfig is not { } offer)
            return;
        var recruits = Mediators.GetMC<ClubManagementMC>().GetSpecialOfferPlayers(offer);
        // With no recruits the body does not run, so the division by their number below is never
        // reached with zero.
        foreach (var recruit in recruits)
        {
            // Marks whoever now holds the recruit's position; if nobody does, nothing is set.
            Save.SelectedClub!.GetCurrentPlayerAtPosition(recruit.Position)?.IsNewStarter = true;
            // Each item is split evenly among the recruits: 300 of a currency with two recruits
            // flies as 150 from each slot. The cast to double keeps the fraction, so 100 among
            // three is 33.3 each and not 33.
            foreach (var item in offer.Items.Where(item => item.m_Type != SpecialOfferItemType.Player))
                StartTask(
                    m_View.CollectCurrency(
                        ShopCH.GetCurrencyTypeForSpecialOfferItem(item.m_Type),
                        item.m_ID,
                        (double)item.m_Quantity / recruits.Count,
                        OfferJuice,
                        m_PlayerFieldSubController.GetSlotForPosition(recruit.Position)
                    )
                );
        }
    }

    public void OpenSettingsPopUp() => GoTo(new SettingsPopUpController());

    public void GotoSharePreview() => GoTo(new ShareController());

    /// <summary>Points at the first match while it is still to be played.</summary>
    public void ForceDisplayMatchTooltip() => m_View.FtueState = Ftue.IsTutorialCompleted_FirstMatch() ? 0 : 1;

    /// <summary>The last task is done: its list stays a moment, then makes way for the chests.</summary>
    public void TutorialTasksFinished() => StartTask(CloseTutorialTasks());

    /// <summary>The tutorial's last scene has closed: the farewell may be owed now.</summary>
    public void TutorialCutsceneClosed() => LaunchFtueNarratorPopup();

    private void InitTutorialTasks()
    {
        // The local lets the removals reach this same object after CloseTutorialTasks has set the
        // field to null.
        var tasks = m_TutorialTasksSubController = new(overlay: false);
        LoadDataViewSubController(tasks, m_View.TutorialTasksContainer);
        m_Subscriptions
            .Add(
                h => tasks.OnTutorialTasksFinished += h,
                h => tasks.OnTutorialTasksFinished -= h,
                TutorialTasksFinished
            )
            .Add(h => Ftue.OnTriggerFinaleFtue += h, h => Ftue.OnTriggerFinaleFtue -= h, TutorialCutsceneClosed);
    }

    private IEnumerator CloseTutorialTasks()
    {
        yield return Wait.Seconds(HomeSubView.SecondsBeforeDestroyingTutorial);
        // A second end while the list waits must not lay out the chests twice.
        if (m_TutorialTasksSubController is not { } tasks)
            yield break;
        // The subscription set will remove this handler again on Destroy; in C#, removing a
        // handler that is no longer there does nothing.
        tasks.OnTutorialTasksFinished -= TutorialTasksFinished;
        tasks.CloseMe();
        // Cleared before the chests are laid out, so a second routine that wakes later finds null
        // and stops.
        m_TutorialTasksSubController = null;
        InitChestSlots();
    }

    private void LaunchFtueNarratorPopup()
    {
        // It is owed from the moment the last task is done, but must wait until its reward is taken.
        if (IsFarewellOwed && Ftue.IsTutorialCompleted())
            GoTo(new NarratorPopupFtueController(NarratorPopupStep.FtueFinishTutorial, InitPostTutorial));
    }

    private void InitPostTutorial()
    {
        // The popup may call back after this tab has been destroyed, when there is no longer a
        // view to load into.
        if (IsDestroyed)
            return;
        InitNextMatch();
        ForceDisplayMatchTooltip();
    }

    private void InitNextMatch()
    {
        // Both OnViewReady and InitPostTutorial can lead here; the check keeps a second strip out
        // of the container.
        if (m_NextMatchSubController is null)
            LoadDataViewSubController(m_NextMatchSubController = new(), m_View.NextMatchContainer);
    }

    private void InitChestSlots()
    {
        // Points at the match only if the farewell has been heard and the first match is not
        // completed; otherwise it resets the state to 0.
        m_View.FtueState = HasHeardFarewell && !Ftue.IsTutorialCompleted_FirstMatch() ? 1 : 0;
        foreach (var slot in Save.User.ChestSlotHandlers)
        {
            var chest = new ChestSubController(slot);
            chest.RefreshFtueChestState += RefreshFtueChestState;
            LoadDataViewSubController(chest, m_View.ChestContainer);
        }
        // Called after the loop, when each slot's chest has been handed to the container.
        m_View.ShowChests();
    }

    private void InitSideWidgets()
    {
        LoadDataSubController(new AdsGlobalBoostSubController(), m_View.GlobalBoost);
        LoadDataSubController(new FreeChestKeySubController(), m_View.FreeChestKey);
        m_View.OnSettingsClicked.AddListener(OpenSettingsPopUp);
        m_View.OnShareClicked.AddListener(GotoSharePreview);
        m_View.CanShare = Ftue.IsContentAvailable(ContentAvailabilityTypes.SocialShare);
        var appUpdate = new AppUpdateItemSubController(Mediators.GetMC<ServicesMC>(), Save.User);
        LoadDataSubController(appUpdate, m_View.AppUpdateItem);
        appUpdate.RefreshAction();
        m_View.AppUpdateAvailable = Ftue.IsContentAvailable(ContentAvailabilityTypes.VersionUpdateAvailable);
        LoadDataSubController(new SpecialOfferButtonsComponentSubController(), m_View.SpecialOfferButtonsComponent);
        // This button is loaded only when its content is available, whereas sharing and the app
        // update are wired regardless and merely switched on or off.
        if (Ftue.IsContentAvailable(ContentAvailabilityTypes.DailyRewardsCalendarButton))
            LoadDataViewSubController(new DailyRewardsButtonSubController(), m_View.DailyRewardButtonContainer);
    }
}
