namespace Fiveside.Game.Ui.Screens.Match.Scenes;

/// <summary>Tells a goal-scoring opportunity as a strip of scenes, played one after another under a gauge of its chances.</summary>
/// <param name="kits">What the players wear in the match; as their clubs display them when none is given.</param>
public sealed class MatchCutsceneFlowSubController(int themeId, Action? onEndFlow, MatchKits? kits = null)
    : SubController<MatchCutsceneFlowSubView>
{
    /// <summary>Raised after the last scene ends; the scene stays on screen until the flow is reset.</summary>
    public Action? OnEndFlow { get; set; } = onEndFlow;

    private readonly List<MatchCutsceneSubController> m_CutsceneControllers = [];
    private readonly MatchCutsceneFlowGaugeSubController m_CutsceneGauge = new();
    private readonly Action? m_StartWhenReady;
    private List<int> m_DisplayedPercentages = [];

    /// <summary>How many scenes have been started.</summary>
    private int m_CurrentCutscene;

    /// <summary>A flow that starts as soon as its view is ready.</summary>
    public MatchCutsceneFlowSubController(
        List<PlayerSubGSH> attackingPlayers,
        List<PlayerSubGSH> defendingPlayers,
        List<string> cutscenes,
        List<int> percentages,
        int flowId,
        int themeId,
        bool isReversed
    )
        : this(themeId, null) =>
        m_StartWhenReady = () =>
            LaunchNewflow(attackingPlayers, defendingPlayers, cutscenes, percentages, flowId, isReversed);

    public override void OnViewReady()
    {
        base.OnViewReady();
        LoadDataSubController(m_CutsceneGauge, m_View.MatchCutsceneGauge);
        m_StartWhenReady?.Invoke();
    }

    public void LaunchNewflow(
        List<PlayerSubGSH> attackingPlayers,
        List<PlayerSubGSH> defendingPlayers,
        List<string> cutscenes,
        List<int> percentages,
        int flowId,
        bool isReversed
    )
    {
        ResetFlow();
        m_DisplayedPercentages = percentages;
        (m_View.ItemsReverse, m_View.FlowId, m_View.IsHome) = (isReversed, flowId, isReversed);
        foreach (var (index, id) in cutscenes.Index())
        {
            var gap = MatchCutsceneFlowSubView.DistanceBetweenCameraScenes * (isReversed ? -index : index);
            var scene = new MatchCutsceneSubController(
                id,
                attackingPlayers,
                defendingPlayers,
                themeId,
                gap,
                isReversed,
                kits
            );
            scene.OnEndOfCutscene += TryNextcutscene;
            LoadDataViewSubController(scene, m_View.SceneContent);
            // A scene that does not exist is left out, rather than waited for.
            if (!scene.IsDestroyed)
                m_CutsceneControllers.Add(scene);
        }
        m_CutsceneGauge.Initialize();
        StartTask(StartWhenLoaded());
    }

    public override void Destroy()
    {
        Terminate();
        base.Destroy();
    }

    public void Terminate() => ResetFlow();

    public void ResetFlow()
    {
        if (m_CutsceneControllers.Count == 0)
            return;
        m_CutsceneControllers.ForEach(scene => scene.Destroy());
        m_CutsceneControllers.Clear();
        m_View.ClearAnimation();
        m_CurrentCutscene = 0;
    }

    public void Pause()
    {
        GetcurrentCutscene(m_CurrentCutscene - 1)?.Pause();
        m_View.SetPause();
    }

    public void Play()
    {
        GetcurrentCutscene(m_CurrentCutscene - 1)?.Play();
        m_View.SetPlay();
    }

    private MatchCutsceneSubController? GetcurrentCutscene(int index) =>
        m_CutsceneControllers.ElementAtOrDefault(Math.Max(index, 0));

    private IEnumerator StartWhenLoaded()
    {
        var first = GetcurrentCutscene(0);
        while (first is { IsReady: false, IsDestroyed: false })
            yield return null;
        if (first is not { IsDestroyed: true })
            TryNextcutscene();
    }

    private void TryNextcutscene()
    {
        if (m_CurrentCutscene < m_CutsceneControllers.Count)
            NextCutscene();
        else
            OnEndFlow?.Invoke();
    }

    private void NextCutscene()
    {
        m_View.TriggerNextAnimation();
        if (m_CurrentCutscene < m_DisplayedPercentages.Count)
            m_CutsceneGauge.SetupNewPercentage(m_DisplayedPercentages[m_CurrentCutscene]);
        m_CutsceneControllers[m_CurrentCutscene++].StartRunAnimation();
    }
}
