namespace Fiveside.Game.Ui.Screens.Home.NextMatch;

// The strip remembers the last level it has shown, and walks from there to the current one.
public sealed partial class NextMatchSubController
{
    private const float WinnableBalance = 0.5f;

    // How often the advice on a level out of reach is counted again while home stays open: its wait counts down as
    // the players earn, and a chest's wait in seconds keeps step with the timer on its slot.
    private const float ReachRefreshSeconds = 0.25f;
    private ReachAdvice? m_Advice;
    private readonly List<OpponentSubController> m_OpponentSubControllers = [];
    private Routine? m_Running;
    private bool m_ShouldRefreshLevelsDifficulty;

    private void Restart(IEnumerator steps)
    {
        StopTask(m_Running);
        m_Running = StartTask(steps);
    }

    /// <summary>Back on the home tab: the panels are built anew if the difficulty changed, else walked on.</summary>
    public void HomeViewGetFocus()
    {
        Restart(m_ShouldRefreshLevelsDifficulty ? InitProgression() : RefreshOpponentsState());
        m_ShouldRefreshLevelsDifficulty = false;
    }

    private IEnumerator InitProgression()
    {
        ClearOpponents();
        foreach (var level in Levels.GetProgressBarLevels(Progress.CurrentLevel))
        {
            m_OpponentSubControllers.Add(new(level, OpponentSubController.DisplayMode.Home, false));
            LoadDataViewSubController(m_OpponentSubControllers[^1], m_View.SnapContent, NextMatchSubView.Fit);
        }
        SetSelectedLevel(immediate: true);
        yield return RefreshOpponentsState();
    }

    private IEnumerator RefreshOpponentsState()
    {
        yield return Wait.Until(() => m_OpponentSubControllers.All(panel => panel.IsReady));
        var forceDisable = Levels.IsFirstMatch();
        m_View.WorldMapFTUEHelpersEnabled = forceDisable;
        SetSelectedLevel(immediate: false)?.TryRefresh(false, false);
        m_OpponentSubControllers.ForEach(panel => RefreshPanel(panel, forceDisable));
        yield return PlayProgressionAnimation();
        while (m_Advice is { } advice)
        {
            yield return Wait.Seconds(ReachRefreshSeconds);
            m_View.Reach = ReachWords.Short(Levels.Recounted(advice), Revenue);
        }
    }

    /// <summary>Walks to the current level, and saves how far the strip has come.</summary>
    public IEnumerator PlayProgressionAnimation()
    {
        yield return Wait.EndOfFrame;
        yield return PlayProgressionAnimationToLevel(Progress.CurrentLevel);
        Mediators.GetMC<UserManagementMC>().Save(true);
    }

    private void RefreshPanel(OpponentSubController panel, bool forceDisable)
    {
        var (shown, isNewClub) = (Progress.LastLevelReachedHome, Save.SelectedClub!.Rank <= 1);
        var unlocked = panel.Level <= (isNewClub ? shown : Progress.CurrentLevel);
        panel.SetupPathComponentUnLock(unlocked);
        if (isNewClub)
            panel.ForceDisableForFTUE(forceDisable);
        panel.TryRefresh(isNewClub ? panel.Level <= shown : panel.Level < shown, false);
        if (forceDisable || !unlocked)
            panel.SetLockedState();
    }

    private OpponentSubController? SetSelectedLevel(bool immediate)
    {
        var panel = PanelOf(Progress.LastLevelReachedHome)
            ?? PanelOf(Progress.CurrentLevel)
            ?? m_OpponentSubControllers.LastOrDefault();
        if (panel is not null)
            m_View.Select(m_OpponentSubControllers.IndexOf(panel), immediate);
        return panel;
    }

    private IEnumerator PlayProgressionAnimationToLevel(int level)
    {
        while (Progress.LastLevelReachedHome < level && PanelOf(++Progress.LastLevelReachedHome) is { } panel)
        {
            m_View.SelectedLevel = m_OpponentSubControllers.IndexOf(panel);
            yield return Wait.Seconds(m_View.SnapScrollRect.m_SnapSpeed);
            panel.SetupPathComponentUnLock(true);
            panel.TryRefresh(panel.Level < level, false);
            PanelOf(panel.Level - 1)?.TryRefresh(true, false);
        }
        var winnable = Levels.GetBalanceOfPowerForTapToPlay(level) >= WinnableBalance;
        m_View.TapToPlayDisplayed = !Levels.IsFirstMatch() && winnable;
        m_Advice = Levels.IsFirstMatch() || winnable ? null : Levels.GetReachAdvice();
        m_View.Reach = ReachWords.Short(m_Advice, Revenue);
    }

    private RevenueGenerationMC Revenue => Mediators.GetMC<RevenueGenerationMC>();

    private OpponentSubController? PanelOf(int level) => m_OpponentSubControllers.Find(panel => panel.Level == level);
}
