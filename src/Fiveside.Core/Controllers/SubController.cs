namespace Fiveside.Core.Controllers;

/// <summary>The controller of a part of a screen. It lives inside the controller that loaded it.</summary>
public abstract class SubController : NestController
{
    /// <summary>False for one that has no view of its own.</summary>
    public bool LinkToAView { get; protected set; } = true;
    public RouterManipulator RouterAccess => m_Context.m_RouterAccessor;

    public event Action<SubController>? OnDestroy;

    public abstract void AssignView(SubView view);

    internal override void Abandon()
    {
        if (IsDestroyed)
            return;
        base.Abandon();
        DropView();
        OnDestroy?.Invoke(this);
    }

    private protected abstract void DropView();
}

/// <summary>A sub-controller with its view typed. The view's key is that of its class unless set otherwise.</summary>
public abstract class SubController<TView> : SubController
    where TView : SubView
{
    protected SubController() => ViewID = GlobalAssetLinker.KeyOf(typeof(TView));

    public TView View => m_View;
    protected TView m_View { get; private set; } = null!;

    public override void AssignView(SubView view)
    {
        if (view is TView typed)
            m_View = typed;
        else
            Log.Error(
                view is null
                    ? "Assigned view is null - Field empty ?"
                    : $"Cast error : {view.GetType().Name} is not {typeof(TView).Name}"
            );
    }

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_View?.FindContext();
        return base.PreOpenProcess(preLoadReport);
    }

    private protected override void DropView()
    {
        m_View?.Dispose(false);
        m_View = null!;
    }
}

/// <summary>A sub-controller that shows one element of a list.</summary>
public interface ISubControllerListElement<T>
{
    T Data { get; set; }
}

/// <summary>A datum of a list whose elements differ in size.</summary>
public interface ILayoutSized
{
    /// <summary>Along the list, in canvas units.</summary>
    float LayoutSize { get; }
}
