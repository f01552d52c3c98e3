namespace Fiveside.Core.Views;

/// <summary>A whole screen on a route layer, with a range of sorting orders of its own.</summary>
public abstract class MainView : ViewBehaviour
{
    private const int DefaultSortingRange = 32;
    private readonly List<SubView> m_SubViews = [];
    private readonly List<Action> m_BackListeners = [];
    private readonly List<Action> m_InnerPopups = [];
    private readonly Canvas m_Canvas = new();
    private bool m_IsOpen;
    private int m_FocusFrame = -1;

    /// <summary>Blocks presses to, and takes the focus from, every screen behind.</summary>
    public bool ChangeInteractivityBehind { get; set; }
    public bool ChangeQualityBehind { get; set; }

    /// <summary>With <see cref="ViewQualityTypes.NOTVISIBLE"/>, an opaque screen spares the drawing of those behind.</summary>
    public ViewQualityTypes QualityBehind { get; set; } = ViewQualityTypes.MINIMAL;

    /// <summary>The back key raises <see cref="OnActionClose"/>, unless the screen listens for that key itself.</summary>
    public bool ClosesOnBack { get; set; }
    public Signal OnActionClose { get; } = new();
    public AnimatedInOutBehaviour? InOutBehaviour => Node.Get<AnimatedInOutBehaviour>();
    public bool LinkedToARouter => AssetID != "";
    public Context ViewContext => m_Context;

    public int SortingOrderStart { get; private set; }
    public string SortingLayer { get; private set; } = "";
    public int SortingDeltaNeeded => Math.Max(DefaultSortingRange, m_SortedListElements.Count);

    /// <summary>Its opening animation has ended, and it has not been closed since.</summary>
    public bool IsFullyDisplayed { get; private set; }

    /// <summary>Canvases that get an order each, front first. A null entry reserves its order.</summary>
    protected List<Canvas?> m_SortedListElements { get; } = [];

    public event Action? OnFullyDisplayed;

    public virtual void AssignContext(AssetManager assetManagement, GlobalMediatorView globalMediator) =>
        (m_Context.m_AssetManager, m_Context.m_GlobalMediator, m_Context.m_MediatorLocal) = (
            assetManagement,
            globalMediator,
            new()
        );

    public virtual void Display(bool instant)
    {
        if (!m_IsOpen)
            GlobalMediator?.OnBackButtonPressed += OnBackKey;
        m_IsOpen = true;
        if (InOutBehaviour is { } inOut)
            inOut.Display();
        else
            OnDisplayEnd();
    }

    public override void Dispose(bool immediate)
    {
        StopListening();
        IsFullyDisplayed = false;
        Node.Interactable = false;
        if (!immediate && IsRunning && InOutBehaviour is { } inOut)
            inOut.Dismiss();
        else
            Release();
    }

    public override void SwitchInteractivity(bool state)
    {
        if (state && !Interactive)
            m_FocusFrame = Time.Frame;
        base.SwitchInteractivity(state);
        foreach (var subView in m_SubViews.ToArray())
            subView.SwitchInteractivity(state);
    }

    public override void ChangeViewQuality(ViewQualityTypes quality)
    {
        base.ChangeViewQuality(quality);
        m_Canvas.Enabled = quality != ViewQualityTypes.NOTVISIBLE;
        foreach (var subView in m_SubViews.ToArray())
            subView.ChangeViewQuality(quality);
    }

    public virtual void ApplySortingIndex(int indexStart, string layerIndex)
    {
        (SortingOrderStart, SortingLayer) = (indexStart, layerIndex);
        (LocalMediator.m_SortingOrderStart, LocalMediator.m_SortingLayer) = (indexStart, layerIndex);
        m_Canvas.SortAt(layerIndex, indexStart);
        ViewHelper.SortListByLayer(indexStart, layerIndex, m_SortedListElements);
    }

    /// <summary>Gives a screen's own canvases their orders.</summary>
    public static class ViewHelper
    {
        /// <summary>
        /// The last entry gets the first order and each entry above it the next; an empty or destroyed entry keeps its
        /// order free.
        /// </summary>
        public static void SortListByLayer(int indexStart, string layerName, IReadOnlyList<Canvas?> elements)
        {
            for (var (i, order) = (elements.Count - 1, indexStart); i >= 0; i--, order++)
            {
                if (elements[i].IsAlive())
                    elements[i]!.SortAt(layerName, order);
            }
        }
    }

    /// <summary>Gives a canvas made at run time one of this screen's free orders.</summary>
    public void SetLayer(Canvas canvas, int index)
    {
        if (index < 0 || index >= SortingDeltaNeeded)
            Log.Error(
                "SetLayer error - Index should be between 0 and deltaNeeded - 1, maybe you didn't reserved enough slots"
            );
        else if (m_SortedListElements.ElementAtOrDefault(index).IsAlive())
            Log.Error("SetLayer error - Index should target an empty slot in the list’");
        else
            canvas.SortAt(SortingLayer, SortingOrderStart + index);
    }

    public virtual void AddSubView(SubView subView)
    {
        m_SubViews.RemoveAll(known => known == subView || known.IsDestroyed);
        m_SubViews.Add(subView);
    }

    public virtual void RemoveSubView(SubView subView) => m_SubViews.Remove(subView);

    /// <summary>Heard from the moment the screen is displayed until it is closed, unless a screen in front of it, open
    /// or opening, blocks what is behind it.</summary>
    public void AddListenerOnBackButtonPressed(Action listener) => m_BackListeners.Add(listener);

    public void RemoveListenerOnBackButtonPressed(Action listener) => m_BackListeners.Remove(listener);

    /// <summary>
    /// A popup drawn inside this screen, over one of its parts, closes on the back key before the screen hears it: while
    /// any is open, the newest one alone hears the press.
    /// </summary>
    public void AddInnerPopup(Action close) => m_InnerPopups.Add(close);

    public void RemoveInnerPopup(Action close) => m_InnerPopups.Remove(close);

    // The sub-views that are part of the screen stay listed, so that they follow it again when it comes back.
    public override void OnPoolEnter()
    {
        OnActionClose.RemoveAllListeners();
        OnFullyDisplayed = null;
        Node.Interactable = true;
        m_Canvas.Enabled = true;
        base.OnPoolEnter();
    }

    protected override void OnAttach()
    {
        Node.Attach(m_Canvas);
        InOutBehaviour?.AddAnimationInEndListener(OnDisplayEnd);
        InOutBehaviour?.AddAnimationOutEndListener(Release);
    }

    protected override void OnDestroy() => StopListening();

    private void OnDisplayEnd()
    {
        IsFullyDisplayed = m_IsOpen;
        OnFullyDisplayed?.Invoke();
    }

    private void StopListening()
    {
        if (m_IsOpen)
            GlobalMediator?.OnBackButtonPressed -= OnBackKey;
        m_IsOpen = false;
        m_BackListeners.Clear();
        m_InnerPopups.Clear();
    }

    private void OnBackKey()
    {
        // The press that has just closed a screen in front of this one is spent, whichever of them was shown first.
        if (m_FocusFrame == Time.Frame || !GlobalMediator.BackKeyReaches(this))
            return;
        if (m_InnerPopups is [.., var front])
        {
            front();
            return;
        }
        if (m_BackListeners.Count == 0 && ClosesOnBack && Interactive && m_IsOpen)
            OnActionClose.Invoke();
        foreach (var listener in m_BackListeners.ToArray().Where(m_BackListeners.Contains))
            listener();
    }
}
