/*
 * Runs the world map screen: it builds the islands, gives each its state and plays the walk to a
 * newly reached region. Opening the screen and changing the difficulty mode both end in
 * RefreshRegionComponents, which draws the map as it was last seen, from
 * Progress.LastRegionReached. PlayPathAnimation then compares that with the region of the current
 * level and walks the difference. When hard mode is open, the difficulty tabs and their lesson sit
 * in front of this path. Region ids serve as list indexes throughout, so they must run from 0 in
 * the order of the config.
 */
namespace Fiveside.Game.Ui.Screens.Home.Map.World;

/// <summary>The world's regions in a row. It lights the way to a region that the user has newly reached.</summary>
[OpenOnce]
public sealed class WorldMapController(Action? onViewReady)
    : MapController<WorldMapView>(RankingScreenTriggerSource.WorldMap)
{
    /// <summary>
    /// Frames the walk lets pass before it reads the user's level and starts to scroll.
    /// </summary>
    private const int SettlingFrames = 3;
    private const int DifficultyLessonSteps = 6;
    private const float ScrollSeconds = 2;
    private static readonly Wait s_Step = Wait.Seconds(0.2f);
    private readonly List<RegionComponentSubController> m_RegionComponents = [];
    private Routine? m_PathAnimation;
    /// <summary>
    /// Set while a tab is advertised as new, so that the next refresh checks the tabs again.
    /// </summary>
    private bool m_NeedToCleanPointOut;

    public override void OnViewReady()
    {
        // The islands must exist before InitDifficultyMode, which pairs each region with its view.
        m_View.Build(LevelsConfig.m_RegionHandlers);
        m_View.ReturnButton.GameNarratorChestAvailable = IsChestWaiting;
        m_View.ReturnButton.OnButtonClicked.AddListener(BackHome);
        m_View.AddListenerOnBackButtonPressed(TryClose);
        Listening.Add(l => Levels.OnBackHome += l, l => Levels.OnBackHome -= l, BackHome);
        InitDifficultyMode();
        onViewReady?.Invoke();
        base.OnViewReady();
        Analytics.SimpleEventWithTimePlayed(AnalyticsTP.EventType.worldMapScreenDisplayed);
    }

    /// <summary>
    /// The back button closes the map only while it has focus, and unlike BackHome it sends no home
    /// screen event.
    /// </summary>
    public void TryClose()
    {
        if (HasFocus)
            Close(this);
    }

    public void BackHome()
    {
        ServicesMC.SendEvent(PopupEvent.HomeScreen);
        Close(this);
    }

    private void InitDifficultyMode()
    {
        if (!IsHardModeOpen)
        {
            RefreshRegionComponents();
            return;
        }
        FollowDifficultyMode(PickMode, RefreshDifficultyMode);
        CheckDifficultyNavTabs();
        RefreshDifficultyMode();
    }

    private void CheckDifficultyNavTabs()
    {
        var hasNewMode = Levels.GetIfUndiscoveredDifficultyMode(out var newMode);
        var isStuck = false;
        m_View.DifficultyFtueEnabled = false;
        foreach (var (mode, tab) in Tabs)
        {
            // Modes above Hard stay shut until the difficulty lesson is done, even if they are
            // enabled otherwise.
            tab.Disabled =
                !Levels.IsDifficultyModeEnabled(mode)
                || (mode > LevelDifficultyMode.Hard && !Save.Ftue.FtueDifficultyModeComplete);
            var isNew = !tab.IsDisabled && hasNewMode && mode == newMode;
            // The compound form calls Advertise for every tab, even once one of them has reported
            // a losing streak.
            isStuck |= Advertise(mode, tab, isNew);
            if (isNew)
                m_View.DifficultyFtueEnabled = m_NeedToCleanPointOut = true;
        }
        if (isStuck)
            m_View.SetupTooltip(CloseLosingStreakDifficultyTooltip);
    }

    private void RefreshDifficultyMode()
    {
        m_View.DifficultyMode = Progress.CurrentDifficultyMode;
        m_View.DifficultyFtueEnabled = !Save.Ftue.FtueDifficultyModeComplete;
        if (m_NeedToCleanPointOut)
        {
            // Cleared before the check, because the check may set it again; the other order would
            // lose that.
            m_NeedToCleanPointOut = false;
            CheckDifficultyNavTabs();
        }
        RefreshRegionComponents();
    }

    /// <summary>
    /// Until the lesson is done, picking any mode but the current one starts the lesson instead of
    /// switching.
    /// </summary>
    private void PickMode(LevelDifficultyMode mode)
    {
        if (Save.Ftue.FtueDifficultyModeComplete || mode == Progress.CurrentDifficultyMode)
            SelectMode(mode);
        else
            StartDifficultyModeFtue();
    }

    private void StartDifficultyModeFtue()
    {
        m_View.DifficultyFtueEnabled = false;
        Tabs.Single(entry => entry.Mode == LevelDifficultyMode.Hard).Tab.PointedOut = false;
        GoTo(
            new NarratorDifficultyModeController(
                "FTUE_Narrator_DifficultyMode_01".Translate(),
                DifficultyLessonSteps,
                FinishDifficultyModeFtue,
                LevelDifficultyMode.Hard
            )
        );
    }

    private void FinishDifficultyModeFtue()
    {
        // Recorded before the mode is selected, so that a refresh set off by the selection already
        // sees the lesson as done.
        Save.Ftue.FtueDifficultyModeComplete = true;
        SelectMode(LevelDifficultyMode.Hard);
        if (!IsDestroyed)
            CheckDifficultyNavTabs();
    }

    private void RefreshRegionComponents()
    {
        // With region 2 reached, regions 0 and 1 are Unlocked with their stones lit, 2 is Current,
        // and 3 onwards are Locked.
        var reached = Progress.LastRegionReached;
        foreach (var (region, tile) in LevelsConfig.m_RegionHandlers.Zip(m_View.RegionComponentViews))
        {
            SetupRegionController(
                region,
                tile,
                region.Id < reached ? RegionComponentState.Unlocked
                    : region.Id == reached ? RegionComponentState.Current
                    : RegionComponentState.Locked
            );
            foreach (var stone in m_View.PathAfter(region.Id))
                stone.IsUnlocked = region.Id < reached;
        }
        m_View.ScrollTo(reached, 0);

        // A walk begun in one mode must not record its region in another.
        StopTask(m_PathAnimation);
        m_PathAnimation = StartTask(PlayPathAnimation());
    }

    private void SetupRegionController(LDRegionSubCH region, RegionComponentSubView tile, RegionComponentState state)
    {
        // The first pass creates the controllers and later passes reuse them. A new one goes to
        // the end of the list, so it is found again only if its place equals its region's id.
        if (m_RegionComponents.ElementAtOrDefault(region.Id) is { } existing)
            existing.RefreshState(state);
        else
        {
            m_RegionComponents.Add(new(region, state));
            LoadDataSubController(m_RegionComponents[^1], tile);
        }
    }

    private IEnumerator PlayPathAnimation()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.EndOfFrame;
        var current = Levels.GetCurrentRegionToDisplay(Progress.CurrentLevel);
        if (Progress.LastRegionReached < current)
        {
            m_View.ScrollTo(current, ScrollSeconds);
            // From region 1 to 3, this leaves 1, then 2, and region 3 becomes current after the
            // loop. The scroll runs alongside and is not waited for.
            for (var region = Progress.LastRegionReached; region < current; region++)
                yield return LeaveRegion(region);
            m_RegionComponents[current].UpdateState(RegionComponentState.Current);
            // Recorded only after the whole walk, so a walk cut short plays again the next time.
            Progress.LastRegionReached = current;
            UserMC.Save(true);
        }
        ServicesMC.SendEvent(PopupEvent.WorldMap);
    }

    /// <summary>
    /// Waits one step after the island and one after each stone: with four stones, five steps of
    /// 0.2 seconds, or one second a region.
    /// </summary>
    private IEnumerator LeaveRegion(int region)
    {
        m_RegionComponents[region].UpdateState(RegionComponentState.Unlocked);
        yield return s_Step;
        foreach (var stone in m_View.PathAfter(region))
        {
            stone.IsUnlocked = true;
            yield return s_Step;
        }
    }
}
