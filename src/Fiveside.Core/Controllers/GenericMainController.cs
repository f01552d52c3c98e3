namespace Fiveside.Core.Controllers;

/// <summary>A screen's controller with its view typed. The view's key is that of its class unless set otherwise.</summary>
public abstract class GenericMainController<TView> : MainController
    where TView : MainView
{
    protected GenericMainController() => ViewID = GlobalAssetLinker.KeyOf(typeof(TView));

    /// <summary>Runs once, when the view is ready.</summary>
    public Action? OnViewReadyFeedback { get; set; }

    /// <summary>There from before the pre-open work until the base <see cref="Destroy"/>.</summary>
    protected TView m_View { get; private set; } = null!;

    public override void AssociateView(MainView view)
    {
        if (view is not TView)
            Log.Error($"Cast controller link to view error : {view.GetType().Name} is not {typeof(TView).Name}");
        m_View = view as TView ?? view.Node.Attach(typeof(TView).Instantiate<TView>());
    }

    public override void OnViewReady()
    {
        var feedback = OnViewReadyFeedback;
        OnViewReadyFeedback = null;
        feedback?.Invoke();
        base.OnViewReady();
    }

    public override void OnLostFocus()
    {
        m_View?.SwitchInteractivity(false);
        base.OnLostFocus();
    }

    public override void OnGetFocus()
    {
        m_View?.SwitchInteractivity(true);
        base.OnGetFocus();
    }

    public override void Dispose(bool immediate)
    {
        try
        {
            m_View.Dispose(immediate);
        }
        finally
        {
            Destroy();
        }
    }

    public override void Destroy()
    {
        base.Destroy();
        m_View = null!;
    }
}
