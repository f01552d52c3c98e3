namespace Fiveside.Core.Controllers;

/// <summary>The base of nearly every screen: it closes when its view asks to.</summary>
public abstract class BasicBehaviourController<TView> : GenericMainController<TView>
    where TView : MainView
{
    public override void OnViewReady()
    {
        m_View?.OnActionClose.AddListener(OnClose);
        base.OnViewReady();
    }

    public virtual void OnClose() => Close(this);

    public override void Destroy()
    {
        m_View?.OnActionClose.RemoveListener(OnClose);
        base.Destroy();
    }
}
