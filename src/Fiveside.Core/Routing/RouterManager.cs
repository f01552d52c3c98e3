namespace Fiveside.Core.Routing;

/// <summary>The entry object. It lives for the whole run and owns the current routing.</summary>
public sealed partial class RouterManager(Func<SpecificSystemProcess> createProcess) : Component
{
    private static RouterManager? s_Instance;

    public static bool HasInstance => s_Instance.IsAlive();

    public static RouterManager Instance =>
        s_Instance ?? throw new InvalidOperationException("The game has not started.");

    public List<string> m_DebugLaunchParameters { get; init; } = [];
    public Router ActualRouter { get; private set; } = null!;

    /// <summary>The data as the game ships it, made by the first routing's process. Routings work on copies.</summary>
    public GlobalDataManager? m_DataHandler { get; private set; }

    public Router StartNewRouting(RouterState state)
    {
        var process = createProcess();
        m_DataHandler ??= process.CreateData();
        var data = m_DataHandler.Copy();
        data.Duplicate();
        ActualRouter = new(process, data, m_DebugLaunchParameters);
        Node.Add(ActualRouter);
        ActualRouter.Initialize(state);
        return ActualRouter;
    }

    /// <summary>Throws the routing away and starts anew from what is stored. Safe to call from anywhere, at any time.</summary>
    public void RestartRoutingProcess()
    {
        if (ActualRouter.IsStopped)
            return;
        ActualRouter.Destroy();
        Stage.Current.Tasks.After(0, () => StartNewRouting(RouterState.Restart), this);
    }

    protected override void OnAttach() => Node.Fill().Persistent = true;

    protected override void OnCreate()
    {
        if (s_Instance.IsAlive())
        {
            Node.Destroy();
            return;
        }
        s_Instance = this;
        Stage.Current.SceneLoaded += _ => ActualRouter.OnNewScene();
        Stage.Current.FocusChanged += focused => LiveMediators?.OnApplicationFocus(focused);
        Stage.Current.Quitting += OnApplicationQuit;
        Stage.Current.PauseChanged += OnApplicationPause;
        InitializeGlobalSettings();
    }

    /// <summary>What holds for the whole run: 60 frames a second. The window is portrait by its making.</summary>
    public void InitializeGlobalSettings()
    {
        Stage.Current.TargetFrameRate = 60;
        StartNewRouting(RouterState.First);
    }

    private MediatorControllerGroup? LiveMediators => ActualRouter.IsStopped ? null : ActualRouter.Mediators;

    // The rules save, then the routing ends as at a restart, since the process may go on to start another stage.
    private void OnApplicationQuit()
    {
        LiveMediators?.OnApplicationQuit();
        ActualRouter.Destroy();
    }

    private void OnApplicationPause(bool paused)
    {
        LiveMediators?.OnApplicationPause(paused);
        if (!paused)
            ApplicationPauseTrigger.OnPauseEnd();
    }
}
