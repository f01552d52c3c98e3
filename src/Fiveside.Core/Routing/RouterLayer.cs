namespace Fiveside.Core.Routing;

/// <summary>An open screen.</summary>
public sealed record ViewController(MainController MainController, MainView MainView);

/// <summary>The stack of screens on one route, and those on their way onto it.</summary>
public sealed class RouterLayer(Router router, string sortingLayerName)
{
    private readonly List<ViewController> m_Stack = [];
    private readonly List<RouterLoader> m_LoadingInProcess = [];

    // It grows as each screen finishes loading, and never goes down, so a screen that is still animating out never
    // shares its orders with a new one. Screens made while another is still loading start where it does.
    private int m_SortingLayerProgress;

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
        var loader = new RouterLoader(router, this, mainController, preLoad);
        m_LoadingInProcess.Add(loader);
        loader.Start();
    }

    public void Close(MainController controller, bool immediate)
    {
        var loader = m_LoadingInProcess.Find(each => each.Controller == controller);
        loader?.Cancel();
        if (m_Stack.RemoveAll(entry => entry.MainController == controller) == 0)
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
        router.RefreshFocus();
    }

    /// <summary>Never closes the last screen of the layer.</summary>
    public void Back(uint backNumb, bool immediate)
    {
        for (var i = 0; i < backNumb && m_Stack.Count > 1; i++)
            Close(m_Stack[^1].MainController, immediate);
    }

    /// <summary>Closes everything above the lowest screen of a type, if there is one.</summary>
    public void BackTo<T>(bool immediate) =>
        CloseTopFirst(m_Stack.SkipWhile(entry => entry.MainController is not T).Skip(1), immediate);

    public void CloseRouteImmediate(CloseRouteReason reason) =>
        CloseTopFirst(
            m_Stack.Where(entry =>
                reason != CloseRouteReason.ChangeScene
                || !entry.MainController.GetType().IsDefined(typeof(DontCloseOnSceneChangeAttribute), inherit: false)
            ),
            immediate: true
        );

    internal void OnNewView(MainController controller, MainView view)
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
