namespace Fiveside.Game.Ui.Screens.Club.Map.QuickAccess;

/// <summary>One upgrade panel over whatever screen is open, closed by its cross, a press beside it or the back key.</summary>
public abstract class QuickAccessController<TView> : BasicBehaviourController<TView>
    where TView : MainView, IQuickAccessView
{
    protected QuickAccessController() => RouteLayerType = Route.Over;

    public override void OnViewReady()
    {
        m_View.OnClosePopupClicked.AddListener(ClosePopup);
        m_View.OnBackgroundClicked.AddListener(ClosePopup);
        LoadPanel();
        base.OnViewReady();
    }

    public override void OnClose() => ClosePopup();

    public override void Destroy()
    {
        m_View?.OnClosePopupClicked.RemoveListener(ClosePopup);
        m_View?.OnBackgroundClicked.RemoveListener(ClosePopup);
        base.Destroy();
    }

    public void ClosePopup()
    {
        if (!IsDestroyed)
            Close(this);
    }

    /// <summary>Loads the upgrade panel into the view.</summary>
    protected abstract void LoadPanel();
}
