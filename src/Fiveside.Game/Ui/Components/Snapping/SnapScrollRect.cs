namespace Fiveside.Game.Ui.Components.Snapping;

/// <summary>
/// A row or column, filling its parent, that comes to rest with its selected element on the centre line. Add children to
/// <see cref="ScrollView.Content"/>, then register them.
/// </summary>
public class SnapScrollRect : ScrollView
{
    private readonly List<Node> m_Element = [];
    private readonly int m_Axis;
    private Node? m_SelectedElement;

    /// <summary>What the list is sliding to or resting on. It is followed, in case the layout is still settling.</summary>
    private Node? m_SnapTarget;
    private float m_SnapStart;
    private float m_SnapElapsed;
    private float? m_SettlingPosition;

    public SnapScrollRect(StackLayout items)
    {
        (Vertical, Horizontal, m_Axis) = (items.IsVertical, !items.IsVertical, items.IsVertical ? 1 : 0);
        (Bounded, Inertia) = (false, false);
        this.Scrolling(items);
    }

    /// <summary>The seconds that an owner should leave a selection to be seen.</summary>
    public float m_SnapSpeed { get; init; } = 0.5f;

    /// <summary>Where the centre line lies, from the left or the top of the viewport.</summary>
    public float m_CenterRatio { get; init; } = 0.5f;

    /// <summary>The seconds that a slide takes.</summary>
    public float m_ImmediateLerpT { get; init; } = 0.3f;
    public Ease m_ImmediateLerpCurve { get; init; } = Ease.Out;
    public Node Viewport => Node;
    public Signal OnIndexChange { get; } = new();
    public Action<int>? OnSelectIndexChange { get; set; }

    /// <summary>For owners to fill and call: the list never does.</summary>
    public Action<int>? OnChooseElement { get; set; }

    /// <summary>The content has not yet kept still for a frame since elements were registered.</summary>
    public bool IsRegisterElementsInProgress { get; private set; }

    /// <summary>Writing it tells the listeners but not the elements.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            OnSelectIndexChange?.Invoke(value);
            OnIndexChange.Invoke();
        }
    }

    private float Position
    {
        get => Content.AnchoredPosition[m_Axis];
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(m_Axis, value);
    }

    /// <summary>Takes the content's children as the elements and marks one as selected, without telling the listeners.</summary>
    public void RegisterElements(int index)
    {
        GatherElements();
        m_SelectedElement = m_Element.ElementAtOrDefault(index) ?? m_SelectedElement;
        foreach (var (position, element) in m_Element.Index())
            Notify(element, position == index);
        (IsRegisterElementsInProgress, m_SettlingPosition) = (true, null);
    }

    public void SelectElement(int index, bool snapTo, bool immediate)
    {
        if (m_Element.ElementAtOrDefault(index) is not { } element)
            return;
        Notify(element, true);
        if (m_SelectedElement != element)
            UnselectElement();
        (m_SelectedElement, SelectedIndex) = (element, index);
        if (snapTo)
            SnapTo(index, immediate);
    }

    public void SnapTo(int index, bool immediate)
    {
        if (m_Element.ElementAtOrDefault(index) is not { } element)
            return;
        (m_SnapTarget, m_SnapStart, m_SnapElapsed) = (element, Position, immediate ? m_ImmediateLerpT : 0);
        Slide(0);
    }

    public void ClearElements()
    {
        (m_SelectedElement, m_SnapTarget) = (null, null);
        m_Element.Clear();
        Content.DestroyChildren();
    }

    /// <summary>Only tells the selected element that it is not: the selection stays.</summary>
    public void UnselectElement() => Notify(m_SelectedElement, false);

    public virtual void OnChildGetClicked(Node child) => SelectElement(m_Element.IndexOf(child), true, false);

    /// <summary>Selects the element nearest the centre line.</summary>
    public void DefineTargetCenter(bool snapTo) => SelectElement(NearestIndex(), snapTo, false);

    public override void OnBeginDrag(PointerDrag drag)
    {
        m_SnapTarget = null;
        GatherElements();
        base.OnBeginDrag(drag);
    }

    public override void OnEndDrag(PointerDrag drag)
    {
        base.OnEndDrag(drag);
        DefineTargetCenter(snapTo: true);
    }

    public override void OnWheel(float notches) => SelectElement(SelectedIndex - Math.Sign(notches), true, false);

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (!IsDragging)
            Slide(Time.UnscaledDelta);
        else if (m_Element.ElementAtOrDefault(NearestIndex()) != m_SelectedElement)
            DefineTargetCenter(snapTo: false);
        IsRegisterElementsInProgress &= m_SettlingPosition != Position;
        m_SettlingPosition = Position;
    }

    private static void Notify(Node? element, bool selected)
    {
        foreach (var receiver in element?.Components.OfType<ISnapScrollElement>().ToList() ?? [])
            receiver.OnSnapSelectionChanged(selected);
    }

    private void GatherElements()
    {
        m_Element.Clear();
        m_Element.AddRange(Content.Children.Where(child => child.CanBeLayoutChild()));
    }

    /// <summary>The content position that puts an element on the centre line.</summary>
    private float RestOf(Node element) => DefineCenter() - (element.LocalPosition + element.Rect.Center)[m_Axis];

    /// <summary>The centre line, from the content's origin: the content grows rightward or downward.</summary>
    private float DefineCenter() => Node.Size[m_Axis] * (Vertical ? -m_CenterRatio : m_CenterRatio);

    private int NearestIndex()
    {
        Content.RebuildLayout();
        var nearest = m_Element
            .Where(element => element.Active)
            .MinBy(element => MathF.Abs(RestOf(element) - Position));
        return nearest is null ? 0 : m_Element.IndexOf(nearest);
    }

    private void Slide(float seconds)
    {
        if (m_SnapTarget is not { IsDying: false, Active: true })
            return;
        Content.RebuildLayout();
        m_SnapElapsed += seconds;
        var progress =
            m_SnapElapsed < m_ImmediateLerpT ? m_ImmediateLerpCurve.Apply(m_SnapElapsed / m_ImmediateLerpT) : 1;
        Position = float.Lerp(m_SnapStart, RestOf(m_SnapTarget), progress);
    }
}
