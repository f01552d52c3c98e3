namespace Fiveside.Core.Views;

/// <summary>A dynamic sub-view goes when it is disposed of; a static one is part of its screen.</summary>
public enum SubViewType
{
    Dynamic,
    Static,
}

/// <summary>A part of a screen. It finds its main view by itself and follows its focus and quality.</summary>
public abstract class SubView : ViewBehaviour
{
    /// <summary>Null for a sub-view outside any screen.</summary>
    public MainView MainView { get; private set; } = null!;
    public SubViewType SubViewType { get; set; } = SubViewType.Static;

    public virtual void AssignContext(Context? context) => m_Context = context ?? new();

    /// <summary>Runs at creation; call it again after moving the sub-view under another screen.</summary>
    public virtual void FindContext()
    {
        var owner = Node.FindInAncestors<MainView>();
        if (owner == MainView)
            return;
        MainView?.RemoveSubView(this);
        MainView = owner!;
        owner?.AddSubView(this);
        // Between screens it keeps the context it had, which still knows the way to the pool.
        if (owner is not null)
            AssignContext(owner.m_Context);
        var (quality, interactive) = (owner?.ViewQuality ?? ViewQualityTypes.NOTVISIBLE, owner?.Interactive ?? false);
        if (quality != ViewQuality)
            ChangeViewQuality(quality);
        if (interactive != Interactive)
            SwitchInteractivity(interactive);
    }

    public override void Dispose(bool immediate)
    {
        if (MainView?.InOutBehaviour is { m_DismissInProgress: true } inOut)
            inOut.AddAnimationOutEndListener(OnMainViewOutEnd);
        else if (SubViewType == SubViewType.Dynamic)
            Release();
    }

    protected sealed override void OnPlaced() => FindContext();

    private void OnMainViewOutEnd()
    {
        MainView?.InOutBehaviour?.RemoveAnimationOutEndListener(OnMainViewOutEnd);
        if (SubViewType == SubViewType.Dynamic)
            Release();
    }
}
