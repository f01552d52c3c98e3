namespace Fiveside.Core.Routing;

/// <summary>Owns everything of one routing, and is the only way to open and close screens.</summary>
public sealed class Router : Widget
{
    private readonly SpecificSystemProcess m_SpecificSystem;
    private readonly RouterLayer[] m_RouteLayers;
    private readonly NestController.Context m_ControllerContext;
    private bool m_RefreshingFocus;
    private bool m_FocusIsStale;

    /// <param name="data">The routing's own copy of the game's data.</param>
    public Router(SpecificSystemProcess process, GlobalDataManager data, List<string> launchParameters)
    {
        (m_SpecificSystem, GlobalData, m_LaunchParameters) = (process, data, launchParameters);
        Services = new(GlobalData);
        MediatorView = process.CreateMediatorView();
        MediatorView.BackKeyAudience = BackKeyAudience;
        AssetManager = new(process.CreateLinker(), MediatorView);
        m_RouteLayers = new RouterLayer[Enum.GetValues<Route>().Length];
        foreach (var route in Enum.GetValues<Route>())
        {
            var behind = (int)route > 0 ? m_RouteLayers[(int)route - 1] : null;
            m_RouteLayers[(int)route] = new(this, $"{(int)route}", behind);
            m_RouteLayers[(int)route].OnHierarchyChange += RefreshFocus;
        }
        var access = new RouterMainManipulator(this);
        Mediators = new(access, GlobalData, Corouter, Services);
        m_ControllerContext = new(
            AssetManager,
            Corouter,
            Mediators,
            access,
            GlobalData.GameSave,
            GlobalData.Config,
            Services,
            MediatorView.WaitingPool
        );
    }

    public GlobalDataManager GlobalData { get; }
    public ThirdPartyServiceHandler Services { get; }
    public GlobalMediatorView MediatorView { get; }
    public AssetManager AssetManager { get; }
    public MediatorControllerGroup Mediators { get; }
    public Corouter Corouter { get; } = new();
    public List<string> m_LaunchParameters { get; }
    public RouterSaveState? SavedSaveState { get; private set; }

    /// <summary>
    /// A screen has been told that its view is ready. It comes even for one that closes itself at once, which
    /// <see cref="Screens"/> never shows.
    /// </summary>
    public event Action<MainController>? OnScreenReady;

    /// <summary>It has been told to go, and does nothing more.</summary>
    public bool IsStopped { get; private set; }

    /// <summary>The screens that are open or loading, back to front.</summary>
    public IEnumerable<MainController> Screens => m_RouteLayers.SelectMany(layer => layer.Controllers);

    internal void ScreenReady(MainController controller) => OnScreenReady?.Invoke(controller);

    public void Initialize(RouterState state)
    {
        m_SpecificSystem.Initialize(this, state);
        GlobalData.InitializeContext();
        m_SpecificSystem.OnRouterInitializeComplete();
    }

    /// <summary>Starts opening a screen; it is ready on a later frame. False when it is refused.</summary>
    /// <param name="newRoot">Once it has loaded, close what was on its layer.</param>
    public bool GoTo(MainController? mainController, bool newRoot = false)
    {
        if (!Admit(mainController))
            return false;
        var layer = LayerOf(mainController);
        var needsScene =
            mainController.SceneSwitch != RouteScene.AllScene && mainController.SceneName != Stage.Current.SceneName;
        if (newRoot && !needsScene)
            Corouter.StartTask(CloseOnceReady([.. layer.Controllers], mainController));
        layer.AddView(mainController, needsScene ? ChangeScene(mainController.SceneName) : null);
        return true;
    }

    /// <summary>Closes a screen, or gives up opening it. One that is neither open nor loading is ignored.</summary>
    public void Close(MainController flow, bool immediate) => LayerOf(flow).Close(flow, immediate);

    public void Back(uint numbBack, MainController author, bool immediate) => LayerOf(author).Back(numbBack, immediate);

    public void BackTo<T>(Route route, bool immediate) => m_RouteLayers[(int)route].BackTo<T>(immediate);

    /// <summary>Opens one screen in the place of another, which closes once any transition has covered it.</summary>
    public void CloseOpenController(MainController toClose, MainController toOpen)
    {
        if (toClose.RouteLayerType != toOpen.RouteLayerType)
        {
            Log.Error("Controllers aren't on the same route");
            return;
        }
        toOpen.AssignContext(m_ControllerContext);
        LayerOf(toOpen).AddView(toOpen, CloseFirst(toClose));
    }

    public bool ContainsController(Type type) => Screens.Any(controller => controller.GetType() == type);

    public void OnNewScene() => AssetManager.OnNewScene();

    /// <summary>Gives the focus to every shown screen from the top down to the first that blocks what is behind it.</summary>
    public void RefreshFocus()
    {
        // A routing that has been told to go gives the focus to nothing, not even as its screens end one by one.
        if (IsStopped)
            return;
        // A screen may open or close others when its focus changes; the walk then starts again rather than nesting.
        m_FocusIsStale = true;
        if (m_RefreshingFocus)
            return;
        m_RefreshingFocus = true;
        try
        {
            while (m_FocusIsStale)
            {
                m_FocusIsStale = false;
                var topFirst = m_RouteLayers.SelectMany(layer => layer.Stack).Reverse().ToList();
                ComputeViewQualities(topFirst);
                ComputeFocus(topFirst);
            }
        }
        finally
        {
            m_RefreshingFocus = false;
        }
    }

    /// <summary>
    /// The screens that the back key may reach: from the front down to the first that blocks what is behind it. A
    /// screen that is still opening counts as shown, and one that has no view yet as blocking, so that the key belongs
    /// to the screen that is opening rather than to the one it is about to cover.
    /// </summary>
    public IReadOnlySet<MainView> BackKeyAudience()
    {
        var audience = new HashSet<MainView>();
        foreach (var (view, opening) in m_RouteLayers.Reverse().SelectMany(layer => layer.FrontFirst()))
        {
            if (view is null)
                break;
            if (!opening && !view.IsRendering)
                continue;
            audience.Add(view);
            if (view.ChangeInteractivityBehind)
                break;
        }
        return audience;
    }

    public RouterSaveState SaveState() => SavedSaveState = new() { m_GameSave = GlobalData.GameSave.CreateSave() };

    public void ApplyState(RouterSaveState state) => GlobalData.GameSave.ApplySave(state.m_GameSave);

    /// <summary>Stops the rules and ends every screen, front first, then takes the routing off the stage. Again, it does nothing.</summary>
    public void Destroy()
    {
        if (IsStopped)
            return;
        IsStopped = true;
        Mediators.Stop();
        EndScreens();
        Node.Destroy();
    }

    protected override Node Compose() =>
        Box(MediatorView, AssetManager.Fill(), new GuiOverlay(Mediators.OnGUI)).With(Corouter);

    protected override void OnUpdate() => Mediators.Update();

    protected override void OnDestroy() => Services.Destroy();

    private static void ComputeViewQualities(List<ViewController> topFirst)
    {
        var quality = ViewQualityTypes.HIGHEST;
        foreach (var view in topFirst.Select(entry => entry.MainView).Where(view => view.IsRendering))
        {
            view.ChangeViewQuality(quality);
            if (view.ChangeQualityBehind && view.QualityBehind < quality)
                quality = view.QualityBehind;
        }
    }

    private void ComputeFocus(List<ViewController> topFirst)
    {
        var blocking = topFirst.FindIndex(entry =>
            entry.MainView is { IsRendering: true, ChangeInteractivityBehind: true }
        );
        MediatorView.BlockBehind(blocking < 0 ? null : topFirst[blocking].MainView);
        for (var i = 0; i < topFirst.Count && !m_FocusIsStale; i++)
        {
            var (controller, view) = topFirst[i];
            var focused = view.IsRendering && (blocking < 0 || i <= blocking);
            if (focused && !controller.HasFocus)
                controller.OnGetFocus();
            else if (!focused && controller.HasFocus)
                controller.OnLostFocus();
        }
    }

    private RouterLayer LayerOf(MainController controller) => m_RouteLayers[(int)controller.RouteLayerType];

    // Each screen, open or still loading, is closed as any other, so that its controller lets go of what it listens to.
    // One left as it was would stay subscribed to what outlives the routing, the language's change among them, and
    // would keep the whole routing, its save and its data, alive for as long as the process runs.
    private void EndScreens()
    {
        foreach (var screen in Screens.Reverse().ToList())
            Close(screen, immediate: true);
    }

    private bool Admit([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] MainController? controller)
    {
        if (controller is null)
            return Refuse("No mainController sent to router");
        if (!Enum.IsDefined(controller.RouteLayerType))
            return Refuse($"No route called : {controller.RouteLayerType} exist");
        var type = controller.GetType();
        if (controller.ViewID == "")
            return Refuse($"No mainView set for this mainController : {type.Name}");
        if (
            IsStopped
            || Screens.Contains(controller)
            || (type.IsDefined(typeof(OpenOnceAttribute), inherit: false) && ContainsController(type))
        )
            return false;
        controller.AssignContext(m_ControllerContext);
        return true;

        static bool Refuse(string error)
        {
            Log.Error(error);
            return false;
        }
    }

    private IEnumerator ChangeScene(string scene)
    {
        yield return Stage.Current.LoadScene(nameof(RouteScene.Empty));
        foreach (var layer in m_RouteLayers)
            layer.CloseRouteImmediate(CloseRouteReason.ChangeScene);
        yield return Stage.Current.LoadScene(scene);
    }

    private IEnumerator CloseFirst(MainController screen)
    {
        Close(screen, immediate: false);
        yield return null;
    }

    private IEnumerator CloseOnceReady(List<MainController> screens, MainController successor)
    {
        yield return Wait.Until(() => successor.IsReady || successor.IsDestroyed);
        if (successor.IsReady)
            screens.ForEach(screen => Close(screen, immediate: true));
    }
}
