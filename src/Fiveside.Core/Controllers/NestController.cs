namespace Fiveside.Core.Controllers;

/// <summary>The base of every controller: its way to the game, its view, and the sub-controllers nested in it.</summary>
public abstract class NestController
{
    private const float SecondsBeforeOpen = 0.5f;
    private const float SecondsAfterOpen = 1;

    private readonly List<SubController> m_SubControllers = [];

    public string ViewID { get; set; } = "";
    public bool IsReady { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The pre-open work must succeed before the view is shown.</summary>
    public bool PreLoadBeforeOpen { get; protected set; } = true;

    public Corouter Corouter => m_Context.m_Corouter;
    public MediatorControllerGroup Mediators => m_Context.m_Mediators;
    public GameSaveManager GameSave => m_Context.m_DataManager;
    public GameConfigurationManager Config => m_Context.m_ConfigManager;
    public AssetManager AssetBank => m_Context.m_AssetManager;
    public ThirdPartyServiceHandler Services => m_Context.m_ThirdPartyServiceHandler;
    public Node WaitingPool => m_Context.m_WaitingPool;
    public IConsoleLogMC LogSystem => Mediators.GetMC<IConsoleLogMC>();

    protected Context m_Context { get; private set; } = null!;

    public virtual void AssignContext(Context context) => (m_Context, IsDestroyed) = (context, false);

    public virtual void OnDataChange() { }

    public virtual void OnViewReady()
    {
        IsReady = !IsDestroyed;
        if (IsReady)
            OnDataChange();
    }

    /// <summary>Work to do before opening, with the view already there. It must complete the report.</summary>
    public virtual IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        preLoadReport.CompleteProcess();
        yield return null;
    }

    /// <summary>Also comes for a screen that is closed while loading, once it has a view: before <see cref="OnViewReady"/>.</summary>
    public virtual void Destroy() => Abandon();

    public bool GoTo(MainController mainController) => m_Context.m_RouterAccessor.GoTo(mainController);

    /// <summary>A task on the router. It ends by itself when this controller is destroyed.</summary>
    public Routine StartTask(IEnumerator steps) => Corouter.StartTask(steps).EndingWhen(() => IsDestroyed);

    public void StopTask(Routine? task) => task?.Stop();

    public void AddSubController(SubController sub)
    {
        sub.OnDestroy += Forget;
        m_SubControllers.Add(sub);
    }

    /// <summary>Loads a sub-controller onto a view that is already part of this controller's view.</summary>
    public void LoadDataSubController<T>(
        SubController<T> sub,
        T? subView,
        Action<T>? onViewInstantiated = null,
        Action<T, SubController<T>>? onViewControllerReady = null
    )
        where T : SubView
    {
        if (subView is null)
        {
            Log.Error($"No sub view for : {sub.GetType().Name}");
            return;
        }
        Adopt(sub);
        sub.AssignView(subView);
        onViewInstantiated?.Invoke(subView);
        Open(sub, subView, () => onViewControllerReady?.Invoke(subView, sub));
    }

    /// <summary>Loads a sub-controller with a new view, made from its <see cref="ViewID"/> under a parent.</summary>
    public void LoadDataViewSubController<T>(
        SubController<T> sub,
        Node parent,
        Action<T>? onViewInstantiated = null,
        Action<T, SubController<T>>? onViewControllerReady = null
    )
        where T : SubView
    {
        Adopt(sub);
        var view = sub.LinkToAView ? AssetBank.GetAssetAsInstance<T>(sub.ViewID, parent) : null;
        if (view is not null)
        {
            view.SubViewType = SubViewType.Dynamic;
            sub.AssignView(view);
            view.Render(false);
            onViewInstantiated?.Invoke(view);
        }
        if (view is null && sub.LinkToAView)
            sub.Abandon();
        else
            Open(sub, view, () => onViewControllerReady?.Invoke(view!, sub));
    }

    /// <summary>For a list or a set of tabs, which knows its sub-controllers but not the types of their views.</summary>
    protected void LoadAnySubController(SubController sub, SubView view, Action? onReady = null)
    {
        Adopt(sub);
        sub.AssignView(view);
        Open(sub, view, onReady);
    }

    /// <summary>The framework's share of destruction, which no override can skip. Doing it twice is harmless.</summary>
    internal virtual void Abandon()
    {
        (IsReady, IsDestroyed) = (false, true);
        foreach (var sub in Enumerable.Reverse(m_SubControllers).ToList().Where(sub => !sub.IsDestroyed))
            sub.Destroy();
        m_SubControllers.Clear();
    }

    /// <summary>Work that throws fails its report, and work for a controller that has been destroyed stops.</summary>
    internal void StartPreOpen(AsyncProcessReport report)
    {
        var work = StartTask(PreOpenProcess(report));
        if (!report.IsComplete)
            StartTask(FailIfItThrows());

        IEnumerator FailIfItThrows()
        {
            yield return work;
            if (work.Failure is not null)
                report.CompleteProcess(ErrorTypes.Unknow);
        }
    }

    private void Adopt(SubController sub)
    {
        sub.AssignContext(m_Context);
        AddSubController(sub);
    }

    private void Forget(SubController sub)
    {
        sub.OnDestroy -= Forget;
        m_SubControllers.Remove(sub);
    }

    // With nothing to wait for, the sub-controller is ready when this returns: screens rely on it.
    private void Open(SubController sub, SubView? view, Action? onReady)
    {
        var report = new AsyncProcessReport(
            sub.PreLoadBeforeOpen ? _ => ProcessViewDependency(view, Show) : null,
            failed => OnPreloadError(failed, sub)
        );
        sub.StartPreOpen(report);
        if (!sub.PreLoadBeforeOpen)
            ProcessViewDependency(view, Show);

        void Show()
        {
            if (sub.IsDestroyed)
                return;
            view?.Render(true);
            sub.OnViewReady();
            if (!sub.IsDestroyed)
                onReady?.Invoke();
        }
    }

    private void ProcessViewDependency(SubView? subView, Action onLoaded)
    {
        var claim = new AssetDependencyClaim(subView ?? (object)this);
        subView?.DeclareAssetDependencies(claim);
        AssetBank.ProcessDependency(claim, new(_ => onLoaded(), _ => Log.Error("Dependency Error on subview")));
    }

    private static void OnPreloadError(AsyncProcessReport report, SubController sub)
    {
        Log.Error(report.GetDetails());
        if (sub.PreLoadBeforeOpen && !sub.IsDestroyed)
            sub.Abandon();
    }

    /// <summary>
    /// Pretends to fetch data: for each task of the given kind, from the last to the first, waits as a fetch would (half
    /// a second before the screen opens, a second after) and then hands the task its data as received.
    /// </summary>
    public static IEnumerator ExecuteTasks(List<Task> tasks, bool loadBeforeOpen)
    {
        for (var i = tasks.Count - 1; i >= 0; i--)
        {
            var task = tasks[i];
            if (task.loadBeforeOpen != loadBeforeOpen)
                continue;
            yield return Wait.Seconds(loadBeforeOpen ? SecondsBeforeOpen : SecondsAfterOpen);
            task.OnReceive?.Invoke();
            task.OnReceiveDetailed?.Invoke(new TaskReport { m_Success = true }, task.m_Data);
        }
    }

    /// <summary>Some data a controller waits for, and what to do when it comes.</summary>
    public sealed class Task
    {
        public bool loadBeforeOpen;
        public IModelData? m_Data;
        public Action? OnReceive;
        public Action<TaskReport, IModelData?>? OnReceiveDetailed;
    }

    /// <summary>How a data task went.</summary>
    public sealed class TaskReport
    {
        public bool m_Success;
    }

    /// <summary>What a routing gives its controllers.</summary>
    public sealed record Context(
        AssetManager m_AssetManager,
        Corouter m_Corouter,
        MediatorControllerGroup m_Mediators,
        RouterMainManipulator m_RouterAccessor,
        GameSaveManager m_DataManager,
        GameConfigurationManager m_ConfigManager,
        ThirdPartyServiceHandler m_ThirdPartyServiceHandler,
        Node m_WaitingPool
    );
}
