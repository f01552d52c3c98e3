/*
 * Binds one level's configuration to its view and decides whether a tap opens the match.
 * OnViewReady refreshes the view, sets the lock state and starts listening to taps and to the
 * user's team value; Destroy stops both. The progress holds the current level and the last levels
 * shown on the home screen and on the map. These can differ, so a level may be playable while it
 * still looks locked, until SetUnlockedState is called.
 */
namespace Fiveside.Game.Ui.Screens.Home.Map.Opponents;

/// <summary>One level of the campaign, on a region's path or the home screen's strip. It opens the level's pre-match.</summary>
/// <param name="overrideOpening">Opens the pre-match as soon as it is shown.</param>
public sealed class OpponentSubController(
    LevelDifficultyCurveSubCH levelConfig,
    OpponentSubController.DisplayMode displayMode,
    bool overrideOpening
) : SubController<OpponentSubView>
{
    private int m_Stars;
    private bool m_FtueForceDisable;

    public enum DisplayMode
    {
        Home,
        WorldMap,
    }

    public LevelDifficultyCurveSubCH LevelConfig => levelConfig;
    public int Level => levelConfig.Level;
    public DisplayMode m_DisplayMode { get; set; } = displayMode;
    public bool m_CanLaunchPrematch { get; set; } = true;
    public PathComponent PathComponent => m_View.PathComponent;

    public bool IsPointedOut
    {
        set => m_View.IsPointedOut = value;
    }

    private LDProgressionSubGSH Progress => GameSave.GetGSH<GlobalGSH>().User.LDProgression;
    private LDProgressionManagementMC Levels => Mediators.GetMC<LDProgressionManagementMC>();
    /// <summary>
    /// Kept after the first read, so that Destroy unsubscribes from the same club that OnViewReady
    /// subscribed to, even if another has been selected since.
    /// </summary>
    private ClubSubGSH UserClub => field ??= GameSave.GetGSH<GlobalGSH>().SelectedClub!;

    public override void OnViewReady()
    {
        Refresh();
        PathComponent.IsUnlocked = Progress.CurrentLevel >= Level;
        // Compares with the level last shown on the map, not the current one. If these are 4 and
        // 5, level 5 has an open path but keeps its locked colours.
        if (Progress.LastLevelReachedWorldMap < Level)
            SetLockedState();
        UserClub.OnChangeDisplayedTeamValue += RefreshTeamValue;
        m_View.OnButtonClick.AddListener(OnButtonClick);
        base.OnViewReady();
        // Comes last, because it may leave for the pre-match at once and needs the path's state
        // set above.
        if (overrideOpening)
            OnButtonClick();
    }

    public override void Destroy()
    {
        UserClub.OnChangeDisplayedTeamValue -= RefreshTeamValue;
        m_View?.OnButtonClick.RemoveListener(OnButtonClick);
        base.Destroy();
    }

    public void Refresh() =>
        TryRefresh(Level < Progress.LastLevelReachedHome, Progress.LastLevelReachedWorldMap == Progress.CurrentLevel);

    /// <summary>Refreshes now, or as soon as there is a view.</summary>
    public void TryRefresh(bool displayStars, bool displayTV)
    {
        StartTask(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Until(() => m_View is not null);
            Refresh(displayStars, displayTV);
        }
    }

    public void Refresh(bool displayStars, bool displayTV)
    {
        // Without stars to display, the view gets the last count read, or 0 if there was none.
        if (displayStars)
            m_Stars = Progress.GetStarsByLevel(Level);
        m_View.Init(levelConfig.ClubAppearance, m_Stars, levelConfig.TeamClass, Level, m_DisplayMode);
        m_View.DisplayStars = displayStars;
        if (displayTV)
            RefreshTeamValue();
        RefreshDifficultyMode();
    }

    public void RefreshTeamValue()
    {
        var (isHome, isNext) = (m_DisplayMode == DisplayMode.Home, Progress.CurrentLevel == Level);
        m_View.IsHomeNextMatch = isHome || isNext;
        // This runs again whenever the user's team value changes, so the old values are cleared
        // first.
        m_View.ClearTeamValues();
        if (isNext && !isHome)
        {
            m_View.InitTeamValues(UserClub.DisplayedTeamValue, OpponentValue());
            m_View.DifficultyModeFanionDisplay(false);
        }
        else if (isHome ? isNext : levelConfig.TeamClass != TeamClass.Normal && Progress.CurrentLevel < Level)
            m_View.InitBossTeamValue(OpponentValue(), UserClub.DisplayedTeamValue);
    }

    public void RefreshDifficultyMode() =>
        m_View.SetDifficultyMode(
            Levels.IsDifficultyModeEnabled(LevelDifficultyMode.Hard),
            Progress.CurrentDifficultyMode
        );

    public void SetLockedState()
    {
        m_View.RefreshColors(locked: true);
        // SetUnlockedState does not bring the stars back; a refresh does.
        m_View.DisplayStars = false;
    }

    public void SetUnlockedState() => m_View.RefreshColors(locked: false);

    public void SetupPathComponentUnLock(bool unlocked)
    {
        if (m_View is null)
            Log.Error(
                $"OpponentSubController> SetupPathComponentUnLock: Error: No view ({true}) or path component ({true}) found."
            );
        else
            PathComponent.IsUnlocked = unlocked;
    }

    public void ForceDisableForFTUE(bool forceDisable)
    {
        // Lifting the block leaves the view's selected state as it is.
        m_FtueForceDisable = forceDisable;
        if (forceDisable)
            m_View.OverrideSelectedState = false;
    }

    public void OnButtonClick()
    {
        // A blocked tap is ignored without a message, unlike a tap on a locked level.
        if (m_FtueForceDisable || !m_CanLaunchPrematch)
            return;
        // Reaching the level is not enough: its path must have been unlocked too, or the tap shows
        // the error.
        if (Progress.CurrentLevel >= Level && PathComponent.IsUnlocked)
            GoTo(new PrematchController(levelConfig, fromHomeScreen: m_DisplayMode == DisplayMode.Home));
        else
        {
            m_View.TriggerError();
            // The level opens with the win of the one before it, which names what to do in the map's own numbers.
            m_View.ErrorMessageDisplayer.ShowErrorMessage("WorldMap_ErrorMessage", Level - 1);
        }
    }

    private float OpponentValue() => Levels.GetClub(levelConfig).DisplayedTeamValue;
}
