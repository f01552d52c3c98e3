namespace Fiveside.Core.Views;

/// <summary>How much of a view can be seen, and so how much effort it deserves.</summary>
public enum ViewQualityTypes
{
    NOTVISIBLE,
    MINIMAL,
    NORMAL,
    HIGHEST,
}

/// <summary>The base of every view: its context, whether it is shown and has the focus, and how it is disposed of.</summary>
public abstract class ViewBehaviour : Widget, IPoolable
{
    public string AssetID { get; set; } = "";
    public bool IsPoolable => !m_DestroyOnDismiss;

    /// <summary>Its screen has the focus.</summary>
    public bool Interactive { get; private set; }
    public bool IsRendering { get; private set; }
    public ViewQualityTypes ViewQuality { get; private set; }

    public AssetManager AssetBank => m_Context.m_AssetManager;
    public GlobalMediatorView GlobalMediator => m_Context.m_GlobalMediator;
    public MediatorLocalGroupView LocalMediator => m_Context.m_MediatorLocal;
    public SoundManagerView? Sounds => SoundManagerView.Instance;

    protected internal Context m_Context { get; protected set; } = new();

    /// <summary>False sends the view to the pool instead.</summary>
    protected bool m_DestroyOnDismiss { get; init; } = true;

    public T GetMediator<T>()
        where T : LocalMediatorView, new() => LocalMediator.GetMediator<T>();

    public void Render(bool state) => Node.Active = IsRendering = state;

    public virtual void SwitchInteractivity(bool state) => Interactive = state;

    public virtual void ChangeViewQuality(ViewQualityTypes quality) => ViewQuality = quality;

    public virtual void Dispose(bool immediate) => Release();

    public virtual void OnPoolEnter() => Render(true);

    public virtual void OnPoolExit() => Render(false);

    public virtual void DeclareAssetDependencies(AssetDependencyClaim claim) { }

    protected void Release()
    {
        if (m_DestroyOnDismiss || AssetID == "" || !AssetBank.IsAlive())
            Node.Destroy();
        else
            AssetBank.AddToPool(this);
    }

    /// <summary>One for each screen, shared with its sub-views. It is empty for a view outside any screen.</summary>
    public sealed class Context
    {
        public AssetManager m_AssetManager { get; internal set; } = null!;
        public GlobalMediatorView m_GlobalMediator { get; internal set; } = null!;
        public MediatorLocalGroupView m_MediatorLocal { get; internal set; } = new();
    }
}
