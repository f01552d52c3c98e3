namespace Fiveside.Game.Ui.Screens.Samples;

/// <summary>A sample popup: pooled, stackable, and host to a sub-controller.</summary>
[OpenMultiple]
public sealed class GenericPopupController : BasicBehaviourController<GenericPopupView>
{
    public GenericPopupController() => RouteLayerType = Route.CoverAll;

    public override void OnViewReady()
    {
        base.OnViewReady();
        LoadDataViewSubController(new SampleFindContextController(), m_View.Content);
    }

    public void Close() => Close(this);
}

/// <summary>A sub-controller with nothing to do but be loaded.</summary>
public sealed class SampleFindContextController : SubController<SampleFindContextIssue>;
