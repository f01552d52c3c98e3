namespace Fiveside.Core.Mediators;

/// <summary>The parent of every screen's view, and what they all share.</summary>
public class GlobalMediatorView : Widget
{
    private readonly FPSDisplay m_FPSDisplay = new FPSDisplay().Hidden();

    /// <summary>Comes before every screen in the tree, so at a screen's first order it lies just behind it.</summary>
    public Canvas ClickBlocker { get; } = new HitArea().Named("ClickBlocker").Fill().Hidden().Node.Attach(new Canvas());

    /// <summary>Where views are parked out of sight.</summary>
    public Node WaitingPool { get; } = Box().Named("WaitingPool").Hidden();
    public SoundManagerView? SoundManagerView { get; internal set; }

    /// <summary>The screens hear it in the order they were shown, so one press closes one of them.</summary>
    public event Action? OnBackButtonPressed;

    internal int BackListenerCount => OnBackButtonPressed?.GetInvocationList().Length ?? 0;

    /// <summary>Asked as the back key goes down: the screens it may reach, which the router decides.</summary>
    internal Func<IReadOnlySet<MainView>>? BackKeyAudience { get; set; }

    private IReadOnlySet<MainView>? m_BackKeyAudience;

    /// <summary>Whether the press of this frame may reach that screen. Outside a router, every screen hears it.</summary>
    public bool BackKeyReaches(MainView view) => m_BackKeyAudience?.Contains(view) ?? true;

    public void ToggleFPSDisplay(bool toggle) => m_FPSDisplay.SetActive(toggle);

    internal void BlockBehind(MainView? view)
    {
        ClickBlocker.SetActive(view is not null);
        if (view is not null)
            ClickBlocker.SortAt(view.SortingLayer, view.SortingOrderStart);
    }

    protected override Node Compose() => Box(ClickBlocker, WaitingPool, m_FPSDisplay);

    protected override void OnUpdate()
    {
        if (!Pointer.BackPressed)
            return;
        // Taken before anyone hears it, so that a screen closed by this press hands it to nobody behind.
        m_BackKeyAudience = BackKeyAudience?.Invoke();
        try
        {
            OnBackButtonPressed?.Invoke();
        }
        finally
        {
            m_BackKeyAudience = null;
        }
    }
}
