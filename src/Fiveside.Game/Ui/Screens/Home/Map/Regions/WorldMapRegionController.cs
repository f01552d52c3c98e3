/*
 * Hosts one region at a time and connects its map to the screen's arrows, return button,
 * difficulty tabs and popups. m_LevelToLoad decides what is shown: the region, the arrows and the
 * neighbours are all derived from it. OnViewReady loads the first region; the arrows and a change
 * of difficulty go through ReloadRegion, which destroys the region's controller and makes a new
 * one. The region reports back through events, for the cutscene and the ways out, and leaving
 * leads to the world map or to Home.
 */
namespace Fiveside.Game.Ui.Screens.Home.Map.Regions;

/// <summary>The screen of one region, with its path of levels and arrows to its neighbours.</summary>
/// <param name="overrideLevel">The level whose region is shown; negative for the current one.</param>
/// <param name="overridePrematchOpening">Goes straight on to that level's pre-match.</param>
public sealed partial class WorldMapRegionController(
    int overrideLevel,
    bool overridePrematchOpening,
    bool fromPostMatchLose
) : MapController<WorldMapRegionView>(RankingScreenTriggerSource.RegionMap)
{
    /// <summary>
    /// Set by LoadRegion and replaced on each reload, so read the field anew and do not keep a
    /// reference to it.
    /// </summary>
    private RegionSubController m_RegionSubController = null!;
    private int m_LevelToLoad;

    public bool FromLostMatch => fromPostMatchLose;
    public int CurrentRegion { get; private set; }

    public override void OnViewReady()
    {
        CheckLosingStreak();
        // Level 0 counts as a request; only a negative value falls back to the current level.
        m_LevelToLoad = overrideLevel >= 0 ? overrideLevel : Progress.CurrentLevel;
        BindButtons();
        LoadRegion(overridePrematchOpening);
        InitDifficultyMode();
        // Must follow LoadRegion, because it raises the waiting flag on the region's controller.
        CheckNarrationEventsAtStart();
        // Given as a pair of subscribe and unsubscribe, so that the handler can be taken off the
        // shared event again.
        Listening.Add(l => Levels.OnBackHome += l, l => Levels.OnBackHome -= l, GoBackHome);
        if (Levels.IsFirstMatch())
            Save.Ftue.TeamValueSinceFtueIsOver = Levels.GetTeamActualValue(Save.SelectedClub!);
        Save.Ftue.WorldMapFtueHelperShown = true;
        base.OnViewReady();
    }

    public void GoBackWM()
    {
        // Does nothing while another screen is in front. The world map gets Close as its callback;
        // if it cannot be opened, this screen closes at once.
        if (HasFocus && !GoTo(new WorldMapController(Close)))
            Close();
    }

    public void Close()
    {
        // Asked for on this way out only: GoBackHome and GoToPrestige close the screen without it.
        ServicesMC.OnAskShowInterstitial?.Invoke(AdPlacement.INT_RegionMap);
        Close(this);
    }

    /// <summary>
    /// Goes through the shared event and not straight to GoBackHome, so that other listeners hear
    /// of it too.
    /// </summary>
    public void TriggerGoBackHome() => Levels.OnBackHome?.Invoke();

    public void GoBackHome()
    {
        // Going home ends the streak, so the advice to train starts counting afresh.
        Progress.NbLossInARow = Progress.NbConfirmationDisplayed = 0;
        Close(this);
        Analytics.EventBackToHomeScreen(AnalyticsTP.HomeScreenTrigger.WorldMap);
    }

    public void GoToPrestige()
    {
        Levels.OnComingSoonPrestigeButtonClicked?.Invoke();
        Close(this);
    }

    public void Continue() => ServicesMC.SendEvent(PopupEvent.WorldMap);

    public void OpenPrevious() => ReloadRegion(Levels.GetPreviousRegionStartLevel(m_LevelToLoad));

    public void OpenNext() => OpenNext(false);

    public void OpenNext(bool setGameNarratorPreviousMatch)
    {
        ReloadRegion(Levels.GetNextRegionStartLevel(m_LevelToLoad));
        // Set after the reload, which clears this flag itself.
        m_View.GameNarratorPreviousMatch = setGameNarratorPreviousMatch;
    }

    private void BindButtons()
    {
        m_View.AddListenerOnBackButtonPressed(GoBackWM);
        m_View.OnWorldMapReturnButtonClicked.AddListener(GoBackWM);
        m_View.OnPrevButtonClicked.AddListener(OpenPrevious);
        m_View.OnNextButtonClicked.AddListener(OpenNext);
        m_View.ReturnButton.OnButtonClicked.AddListener(TriggerGoBackHome);
        m_View.ReturnButton.OnTooltipTeamButtonClicked.AddListener(CloseReturnButtonTooltipTeam);
    }

    /// <summary>The advice on the way home has been read.</summary>
    public void CloseReturnButtonTooltipTeam() => m_View.ReturnButton.GameNarratorLoseMatch = false;

    private void CheckLosingStreak()
    {
        var teamValue = Levels.GetTeamActualValue(Save.SelectedClub!);
        // 0 stands for no value recorded yet, so the first visit sets the baseline and does not
        // count as a rise.
        if (Progress.LastUserTeamValue == 0)
            Progress.LastUserTeamValue = teamValue;
        // Only a rise clears the streak. From 70 to 72 the counters go to 0 and 72 is stored; at
        // 68 nothing changes and 70 stays the mark to beat.
        if (teamValue > Progress.LastUserTeamValue)
            (Progress.NbLossInARow, Progress.NbConfirmationDisplayed, Progress.LastUserTeamValue) = (0, 0, teamValue);

        // The advice needs both a losing streak and no match that can be won. Otherwise the usual
        // popups go ahead, which the advice screen can also do through Continue.
        if (!Levels.IsInLosingStreak() || Levels.HaveWinnableMatches())
            Continue();
        else
        {
            Progress.NbConfirmationDisplayed++;
            GoTo(new YouShouldTrainController(TriggerGoBackHome, GoToPrestige, Continue));
        }
    }

    private void ReloadRegion(int level)
    {
        m_LevelToLoad = level;
        // The old region goes first, as the new one is loaded into the same container.
        m_RegionSubController.Destroy();
        // A pre-match opens by itself only on the first load, never after moving between regions.
        LoadRegion(openPrematch: false);
        m_View.ChangeRegion();
        m_View.GameNarratorPreviousMatch = false;
        RefreshDifficultyTabs();
    }

    private void LoadRegion(bool openPrematch)
    {
        InitRegionInformation();
        RefreshReturnButton();
        InitRegionSubController(m_LevelToLoad, openPrematch);
    }

    /// <param name="level">Whose region is shown, and whose pre-match may open at once.</param>
    private void InitRegionSubController(int level, bool openPrematch)
    {
        m_RegionSubController = new(Levels.GetCurrentRegionToDisplay(level), openPrematch, level);
        // The handlers are attached before the region is loaded, so that nothing it raises while
        // starting is missed.
        m_RegionSubController.OnCutsceneNeeded += () => StartTask(PlayCutscene());
        m_RegionSubController.OnGoToHome += TriggerGoBackHome;
        // Leads to GoBackHome and not to GoToPrestige: the region has already raised the prestige
        // button's event, and GoToPrestige would raise it a second time.
        m_RegionSubController.OnGoToPrestige += GoBackHome;
        LoadDataViewSubController(m_RegionSubController, m_View.RegionContainer);
    }

    // The way to the next region is lit on the world map, once no popup is in front.
    private IEnumerator PlayCutscene()
    {
        yield return Wait.Until(() => HasFocus);
        m_View.PlayCutscene();
        yield return Wait.Seconds(WorldMapRegionView.CutsceneSeconds);
        // Checked again because a popup may have come up during the cutscene, and GoBackWM does
        // nothing without focus.
        yield return Wait.Until(() => HasFocus);
        GoBackWM();
    }

    /// <summary>An arrow is still while the region it leads to has all its stars, and beckons while it has not.</summary>
    private void InitNavigationArrows(int level)
    {
        // A missing region wins over the stars, so the arrow is hidden even if stars are reported
        // that way.
        static ArrowState Arrow(bool hasRegion, bool hasStarsLeft) =>
            !hasRegion ? ArrowState.Hidden
            : hasStarsLeft ? ArrowState.Idle
            : ArrowState.Fix;

        m_View.LeftArrowState = Arrow(Levels.HasPreviousRegion(level), Levels.HasPreviousRegionNotComplete(level));
        m_View.RightArrowState = Arrow(Levels.HasNextUnlockedRegion(level), Levels.HasNextRegionNotComplete(level));
    }

    private void InitRegionInformation()
    {
        InitNavigationArrows(m_LevelToLoad);
        CurrentRegion = Levels.GetCurrentRegionToDisplay(m_LevelToLoad);
        var isComingSoon = LevelsConfig.GetRegionById(CurrentRegion)?.Type == RegionType.Coming_Soon;
        // A region that is coming soon has no stars to win, so its maximum is given as 0.
        m_View.SetStars(
            Levels.GetStarsByRegion(CurrentRegion),
            isComingSoon ? 0 : Levels.GetMaxStarsByRegion(CurrentRegion)
        );
        m_View.SetRegionInformation(CurrentRegion);
    }

    private void RefreshReturnButton()
    {
        var (club, button) = (Save.SelectedClub!, m_View.ReturnButton);
        var balance = Levels.GetBalanceOfPower(club, Levels.GetClub(Progress.CurrentLevel));
        // The advice shows when the balance against the current opponent is at the threshold or
        // below, and only in the furthest region unlocked, where no easier way on is left.
        button.GameNarratorLoseMatch =
            balance.Class <= LevelsConfig.TooltipThreshold && !Levels.HasNextUnlockedRegion(m_LevelToLoad);
        button.TooltipTeamValue = club.DisplayedTeamValue;
        button.GameNarratorChestAvailable = IsChestWaiting;
    }

    private void InitDifficultyMode()
    {
        if (!IsHardModeOpen || !Save.Ftue.FtueDifficultyModeComplete)
            return;
        // Starts listening for mode changes, once per screen. The tabs are refreshed apart from
        // this, since each reload needs that again.
        FollowDifficultyMode(SelectMode, ForceRefreshDifficultyMode);
        m_View.DifficultyMode = Progress.CurrentDifficultyMode;
        RefreshDifficultyTabs();
    }

    private void RefreshDifficultyTabs()
    {
        if (!IsHardModeOpen || !Save.Ftue.FtueDifficultyModeComplete)
            return;
        var isStuck = false;
        foreach (var (mode, tab) in Tabs)
        {
            tab.Disabled = !Levels.IsDifficultyModeEnabled(mode);
            // The |= calls Advertise for every tab, even after one has returned true; a
            // short-circuiting || would skip the rest.
            isStuck |= Advertise(mode, tab);
        }
        if (isStuck)
            m_View.SetupTooltip(CloseLosingStreakDifficultyTooltip);
    }

    private void ForceRefreshDifficultyMode()
    {
        m_View.DifficultyMode = Progress.CurrentDifficultyMode;
        // The current level is read again, as it may differ in the new mode. If that leads to
        // another region, the reload refreshes everything; otherwise the panels are kept and
        // redrawn in place.
        m_LevelToLoad = Progress.CurrentLevel;
        if (CurrentRegion != Levels.GetCurrentRegionToDisplay(m_LevelToLoad))
        {
            ReloadRegion(m_LevelToLoad);
            return;
        }
        InitRegionInformation();
        m_RegionSubController.RefreshDifficulty();
        RefreshReturnButton();
    }
}
