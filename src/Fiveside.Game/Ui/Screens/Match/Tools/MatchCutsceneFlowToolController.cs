/*
 * Drives a flow of cut-scenes from a tool screen's three buttons. The constructor only stores what
 * to play; OnViewReady connects the buttons and builds the sub-controller that runs the flow. Play
 * and Pause pass straight to it, and Reset launches the same flow again from the stored settings.
 */
namespace Fiveside.Game.Ui.Screens.Match.Tools;

/// <summary>A developer's screen that plays a flow of scenes, with the clubs of the first two levels in them.</summary>
public sealed class MatchCutsceneFlowToolController : BasicBehaviourController<MatchCutsceneFlowToolView>
{
    private const string LogTag = "<color=blue>></color> [Flow tool]";

    private readonly List<string> m_CutscenesToCall;
    private readonly int m_CutsceneFlowId;
    private readonly int m_ThemeId;
    private readonly bool m_IsReversed;
    /// <summary>
    /// Set in OnViewReady, so Reset, Play and Pause must not be called before the view is ready.
    /// </summary>
    private MatchCutsceneFlowSubController m_MatchCutsceneFlow = null!;

    public MatchCutsceneFlowToolController(int cutsceneFlowId, int themeId, List<string> cutscenes, bool isReversed)
    {
        (m_CutsceneFlowId, m_ThemeId, m_CutscenesToCall, m_IsReversed) = (
            cutsceneFlowId,
            themeId,
            cutscenes,
            isReversed
        );
        (SceneSwitch, TransitionID) = (RouteScene.MainScene, "Transition_Default");
    }

    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.OnResetAnimationClicked.AddListener(Reset);
        m_View.OnPlayClicked.AddListener(Play);
        m_View.OnPauseClicked.AddListener(Pause);
        // Squad(1) goes first and Squad(2) second, here and in Reset; keep both calls in the same
        // order, or a reset would swap the sides.
        m_MatchCutsceneFlow = new(
            Squad(1),
            Squad(2),
            m_CutscenesToCall,
            m_View.DisplayedPercentages,
            m_CutsceneFlowId,
            m_ThemeId,
            m_IsReversed
        );
        LoadDataSubController(m_MatchCutsceneFlow, m_View.MatchCutsceneFlow);
    }

    /// <summary>
    /// Relaunches within the existing sub-controller instead of loading another. The theme is not
    /// passed again, as it was given at construction.
    /// </summary>
    public void Reset()
    {
        Log.Info($"{LogTag} reset flow");
        m_MatchCutsceneFlow.LaunchNewflow(
            Squad(1),
            Squad(2),
            m_CutscenesToCall,
            m_View.DisplayedPercentages,
            m_CutsceneFlowId,
            m_IsReversed
        );
    }

    public void Play()
    {
        Log.Info($"{LogTag} set play");
        m_MatchCutsceneFlow.Play();
    }

    public void Pause()
    {
        Log.Info($"{LogTag} set pause");
        m_MatchCutsceneFlow.Pause();
    }

    /// <summary>
    /// Asks the progression mediator at each call, so a reset looks the clubs up again.
    /// </summary>
    private List<PlayerSubGSH> Squad(int level) =>
        Mediators.GetMC<LDProgressionManagementMC>().GetClub(level).m_AvailablePlayers;
}
