/*
 * Prepares a scene's view and runs its timeline by a clock of its own. StartRunAnimation rewinds
 * the clock and starts Run, which each frame passes the elapsed time to PlayUpTo, and that hands
 * the actions that have come due to the view. When the view reports the end, Cut stops the clock
 * and raises OnEndOfCutscene, on which a flow starts its next scene.
 */
namespace Fiveside.Game.Ui.Screens.Match.Scenes;

/// <summary>Plays one scene's timeline, in real time whatever the speed of the match.</summary>
public sealed class MatchCutsceneSubController : SubController<MatchCutsceneSubView>
{
    private readonly List<PlayerSubGSH> m_AttackingPlayers = [];
    private readonly List<PlayerSubGSH> m_DefendingPlayers = [];
    /// <summary>
    /// This and the other initial values serve the constructor that takes only a view and
    /// runOnStart: theme 1, no gap, no players, kits as displayed.
    /// </summary>
    private readonly int m_ThemeId = 1;
    private readonly float m_PositionGap;
    private readonly bool m_RunOnstart;
    private readonly bool m_IsReversed;
    private readonly MatchKits m_Kits = MatchKits.AsDisplayed;
    private float m_CurrentTime;
    private Routine? m_Run;

    public MatchCutsceneSubController(
        string viewId,
        List<PlayerSubGSH> attackingPlayers,
        List<PlayerSubGSH> defendingPlayers,
        int themeId,
        float positionGap,
        bool isReversed,
        MatchKits? kits = null
    )
    {
        (ViewID, m_AttackingPlayers, m_DefendingPlayers) = (viewId, attackingPlayers, defendingPlayers);
        (m_ThemeId, m_PositionGap, m_IsReversed, m_Kits) = (themeId, positionGap, isReversed, kits ?? m_Kits);
    }

    public MatchCutsceneSubController(string viewId, bool runOnStart) => (ViewID, m_RunOnstart) = (viewId, runOnStart);

    public event Action? OnEndOfCutscene;

    public override void OnViewReady()
    {
        m_View.OnEndOfCutscene += Cut;
        m_View.ItemsReverse = m_IsReversed;
        m_View.SetPositionGap(m_PositionGap);
        m_View.SetupTheme(m_ThemeId);
        // Must come before SetupPlayers, which dresses the figures in the kits held at that
        // moment.
        m_View.Kits = m_Kits;
        m_View.SetupPlayers(m_AttackingPlayers, true);
        m_View.SetupPlayers(m_DefendingPlayers, false);
        if (m_RunOnstart)
            StartRunAnimation();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        Terminate();
        base.Destroy();
    }

    /// <summary>Stops hearing of the scene's end.</summary>
    public void Terminate()
    {
        if (m_View is not null)
            m_View.OnEndOfCutscene -= Cut;
    }

    public void StartRunAnimation()
    {
        StopTask(m_Run);
        // The window in PlayUpTo excludes its lower bound, so starting from zero would skip the
        // actions timed at 0.
        m_CurrentTime = float.NegativeInfinity;
        // Stored before the first actions play, so that an end timed at 0 lets Cut stop this run.
        m_Run = StartTask(Run());
        PlayUpTo(0);
    }

    /// <summary>
    /// Takes the time elapsed since the last call, not a point on the timeline.
    /// </summary>
    public void GetNextActions(float time) => PlayUpTo(m_CurrentTime + time);

    public void Pause() => m_View?.SetPause();

    public void Play() => m_View?.SetPlay();

    private IEnumerator Run()
    {
        while (true)
        {
            yield return null;
            // A paused view leaves the clock where it stands, so playing again neither skips nor
            // repeats an action.
            if (m_View.IsPlaying)
                GetNextActions(Time.Delta);
        }
    }

    private void PlayUpTo(float time)
    {
        // Plays what lies after the old time and up to the new one. Going from 0.48 to 0.50 plays
        // an action at 0.50, and the next call, starting from 0.50, does not repeat it. Actions
        // due in the same step play in list order, not by time.
        var from = m_CurrentTime;
        m_CurrentTime = time;
        foreach (var action in m_View.Timeline)
        {
            // Whoever hears of the end may destroy the scene.
            if (action.m_Time > from && action.m_Time <= time)
                m_View?.PlayAction(action);
        }
    }

    private void Cut()
    {
        // The loop in Run has no exit of its own, so it is stopped before the listeners hear of
        // the end.
        StopTask(m_Run);
        OnEndOfCutscene?.Invoke();
    }
}
