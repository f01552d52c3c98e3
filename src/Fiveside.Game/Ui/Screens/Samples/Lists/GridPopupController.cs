namespace Fiveside.Game.Ui.Screens.Samples.Lists;

/// <summary>A sample of a popup that shows it is busy until each of its elements has loaded.</summary>
[OpenOnce]
public sealed class GridPopupController : BasicBehaviourController<GridPopupView>
{
    private const int NewElements = 10;
    private readonly List<GridElementSubController> m_GridElements = [];

    public GridPopupController() => RouteLayerType = Route.CoverAll;

    public override void OnViewReady()
    {
        StartTask(LoadSubController());
        base.OnViewReady();
    }

    private IEnumerator LoadSubController()
    {
        for (var i = 0; i < NewElements; i++)
            LoadDataViewSubController(NewElement(), m_View.Content);
        LoadDataSubController(NewElement(), m_View.GridElementSubView);
        yield return Wait.Until(SubControllerLoaded);
        m_View.EndDeferredLoading();
    }

    /// <summary>Every element has said that it has loaded.</summary>
    private bool SubControllerLoaded() => m_GridElements.All(element => element.IsLoaded);

    private GridElementSubController NewElement()
    {
        m_GridElements.Add(new());
        return m_GridElements[^1];
    }
}

/// <summary>An element that takes a second to load.</summary>
public sealed class GridElementSubController : SubController<GridElementSubView>
{
    public bool IsLoaded { get; private set; }

    public override void OnViewReady()
    {
        StartTask(DelayedLoading());
        base.OnViewReady();
    }

    private IEnumerator DelayedLoading()
    {
        yield return Wait.Seconds(1);
        IsLoaded = true;
    }
}
