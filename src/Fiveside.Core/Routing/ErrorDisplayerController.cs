namespace Fiveside.Core.Routing;

/// <summary>Says why a screen could not be opened.</summary>
public sealed class ErrorDisplayerController : BasicBehaviourController<ErrorDisplayerView>
{
    private readonly AsyncProcessReport m_Report;

    public ErrorDisplayerController(AsyncProcessReport report) =>
        (m_Report, RouteLayerType, ViewID) = (report, Route.Over, "ErrorDisplay");

    public override void OnViewReady()
    {
        base.OnViewReady();
        (m_View.Title, m_View.Description) = (m_Report.Error.ToString(), m_Report.GetDetails());
        Log.Error(m_View.Description);
    }
}

/// <summary>The error screen. The game supplies its looks, under the key "ErrorDisplay".</summary>
public abstract class ErrorDisplayerView : MainView
{
    public abstract string Title { get; set; }
    public abstract string Description { get; set; }
}
