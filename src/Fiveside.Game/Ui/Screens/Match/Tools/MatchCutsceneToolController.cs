/*
 * Plays a single cut-scene on a tool screen and replaces it on demand. Loading, resetting and
 * switching all go through LoadNewCutscene, which reads the current id, drops the scene on stage
 * and loads a fresh one. Play and Pause act on whichever scene was loaded last.
 */
namespace Fiveside.Game.Ui.Screens.Match.Tools;

/// <summary>A developer's screen that plays one scene, chosen by its id.</summary>
public sealed class MatchCutsceneToolController : BasicBehaviourController<MatchCutsceneToolView>
{
    private MatchCutsceneSubController? m_MatchCutscene;
    private string m_CurrentCutsceneId;

    public MatchCutsceneToolController(string cutsceneIdToCall) =>
        (m_CurrentCutsceneId, SceneSwitch, TransitionID) = (
            cutsceneIdToCall,
            RouteScene.MainScene,
            "Transition_Default"
        );

    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.OnNewAnimationClicked.AddListener(() => SwitchCutscene(m_View.NewAnimationText));
        m_View.OnResetAnimationClicked.AddListener(LoadNewCutscene);
        m_View.OnPlayClicked.AddListener(Play);
        m_View.OnPauseClicked.AddListener(Pause);
        LoadNewCutscene();
    }

    public void LoadNewCutscene()
    {
        if (m_CurrentCutsceneId == "")
            return;
        // The old scene goes before the new one enters the same content node, or the two would
        // share it. On the first load there is none to destroy.
        m_MatchCutscene?.Destroy();
        LoadDataViewSubController(
            m_MatchCutscene = new(m_CurrentCutsceneId, runOnStart: true),
            m_View.MatchCutsceneContent
        );
    }

    public void SwitchCutscene(string id)
    {
        Log.Info("-> Switch id: " + id);
        m_CurrentCutsceneId = id;
        LoadNewCutscene();
    }

    /// <summary>
    /// Does nothing until a scene has been loaded.
    /// </summary>
    public void Play() => m_MatchCutscene?.Play();

    public void Pause() => m_MatchCutscene?.Pause();
}
