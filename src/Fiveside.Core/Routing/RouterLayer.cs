namespace Fiveside.Core.Routing;

/// <summary>An open screen.</summary>
public sealed record ViewController(MainController MainController, MainView MainView);

/// <summary>The stack of screens on one route, and those on their way onto it.</summary>
public sealed class RouterLayer(Router router, string sortingLayerName, RouterLayer? routeBehind = null)
{
    private readonly List<ViewController> m_Stack = [];
    private readonly List<RouterLoader> m_LoadingInProcess = [];

    // It grows as each screen finishes loading, and never goes down, so a screen that is still animating out never
    // shares its orders with a new one. Screens made while another is still loading start where it does.
    private int m_SortingLayerProgress;

    /// <summary>A view of the layer has come fully into sight, or a screen of it has closed.</summary>
    public event Action? OnHierarchyChange;

    /// <summary>The layer of the route below, or null for the background.</summary>
    public RouterLayer? RouteBehind => routeBehind;

    public int ViewsNumb => m_Stack.Count;

    /// <summary>Given to the layer's views; a new name sorts them again.</summary>
    public string SortingLayerName
    {
        get => sortingLayerName;
        set
        {
            if (value == sortingLayerName)
                return;
            sortingLayerName = value;
            ComputeLayering();
        }
    }

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<ViewController> Stack => m_Stack;
    public IEnumerable<MainController> Controllers =>
        m_Stack.Select(entry => entry.MainController).Union(m_LoadingInProcess.Select(loader => loader.Controller));

    /// <summary>Front first: the screens on their way that have no view yet, then the stack. Opening means not fully displayed.</summary>
    internal IEnumerable<(MainView? View, bool Opening)> FrontFirst()
    {
        foreach (
            var loader in m_LoadingInProcess.Where(loader =>
                m_Stack.All(entry => entry.MainController != loader.Controller)
            )
        )
            yield return (null, true);
        for (var i = m_Stack.Count - 1; i >= 0; i--)
        {
            var (controller, view) = m_Stack[i];
            var loading = m_LoadingInProcess.Exists(loader => loader.Controller == controller);
            yield return (view, loading || !view.IsFullyDisplayed);
        }
    }

    /// <param name="preLoad">Steps to run before the view is made, behind any transition.</param>
    public void AddView(MainController mainController, IEnumerator? preLoad)
    {
        var loader = new RouterLoader(router, mainController, preLoad);
        m_LoadingInProcess.Add(loader);
        ListenLoader(loader);
        loader.Start();
    }

    internal void ListenLoader(RouterLoader loader)
    {
        loader.OnViewCreated += OnNewView;
        loader.OnEndLoad += OnLoadEnd;
        loader.OnViewDisplayed += OnViewDisplayed;
    }

    public bool ContainsControllerType(Type type) => m_Stack.Exists(entry => entry.MainController.GetType() == type);

    public bool ContainsController(MainController controller) => GetFromController(controller) is not null;

    public ViewController? GetFromController(MainController controller) =>
        m_Stack.Find(entry => entry.MainController == controller);

    /// <summary>Of the lowest screen of the type, or -1.</summary>
    public int GetControllerTypeIndex<T>() => m_Stack.FindIndex(entry => entry.MainController is T);

    /// <summary>Gives the views their sorting ranges again, from the bottom up.</summary>
    public void ComputeLayering()
    {
        m_SortingLayerProgress = 0;
        foreach (var (_, view) in m_Stack)
        {
            view.ApplySortingIndex(m_SortingLayerProgress, sortingLayerName);
            m_SortingLayerProgress += view.SortingDeltaNeeded;
        }
    }

    public void Close(MainController controller, bool immediate)
    {
        var loader = m_LoadingInProcess.Find(each => each.Controller == controller);
        loader?.Cancel();
        if (GetFromController(controller) is not { } entry || !m_Stack.Remove(entry))
        {
            // Without a view there is nothing for the controller to undo, but its tasks must end.
            if (loader is not null)
                controller.Abandon();
            return;
        }
        try
        {
            if (loader is { HasOpened: false })
                controller.Dispose(immediate: true);
            else
                Dismiss(controller, immediate);
        }
        catch (Exception exception)
        {
            // The screen is gone all the same, and whoever closed it goes on.
            Log.Exception(exception);
        }
        controller.Abandon();
        OnHierarchyChange?.Invoke();
    }

    /// <summary>Never closes the last screen of the layer.</summary>
    public void Back(uint backNumb, bool immediate)
    {
        for (var i = 0; i < backNumb && m_Stack.Count > 1; i++)
            Close(m_Stack[^1].MainController, immediate);
    }

    /// <summary>Closes everything above the lowest screen of a type, if there is one.</summary>
    public void BackTo<T>(bool immediate)
    {
        if (GetControllerTypeIndex<T>() is var lowest and >= 0)
            CloseTopFirst(m_Stack.Skip(lowest + 1), immediate);
    }

    public void CloseRouteImmediate(CloseRouteReason reason) =>
        CloseTopFirst(
            m_Stack.Where(entry =>
                reason != CloseRouteReason.ChangeScene
                || !entry.MainController.GetType().IsDefined(typeof(DontCloseOnSceneChangeAttribute), inherit: false)
            ),
            immediate: true
        );

    public void OnNewView(MainController controller, MainView view)
    {
        view.ApplySortingIndex(m_SortingLayerProgress, sortingLayerName);
        m_Stack.Add(new(controller, view));
    }

    internal void OnLoadEnd(RouterLoader loader)
    {
        if (m_Stack.Find(entry => entry.MainController == loader.Controller) is { } loaded)
            m_SortingLayerProgress += loaded.MainView.SortingDeltaNeeded;
        m_LoadingInProcess.Remove(loader);
    }

    public void OnViewDisplayed() => OnHierarchyChange?.Invoke();

    private static void Dismiss(MainController controller, bool immediate)
    {
        try
        {
            controller.OnLostFocus();
        }
        finally
        {
            controller.Dispose(immediate);
        }
    }

    private void CloseTopFirst(IEnumerable<ViewController> entries, bool immediate)
    {
        foreach (var entry in entries.Reverse().ToList())
            Close(entry.MainController, immediate);
    }
}
