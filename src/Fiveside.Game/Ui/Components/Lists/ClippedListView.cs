namespace Fiveside.Game.Ui.Components.Lists;

/// <summary>An element that exists, and the key by which its controller knows it.</summary>
public readonly record struct ViewSlot(string Key, SubView View);

/// <summary>
/// A scrolling list, filling its parent, in which only the elements in sight exist. Along the list each element is given
/// its size; across it, one without a size of its own fills the list.
/// </summary>
public sealed partial class ClippedListView(bool vertical = true, float gap = Space.Small, Insets padding = default)
    : ListView(new Node())
{
    // Elements are made this far outside the viewport, and dropped a little further out, so that none flickers.
    private const float ClippingDelta = 50;
    private const float Threshold = 20;
    private readonly ScrollView m_ScrollRect = new() { Vertical = vertical, Horizontal = !vertical };
    private readonly int m_Axis = vertical ? 1 : 0;
    private readonly List<ViewSlot> m_Elements = [];

    /// <summary>Where each element starts, then where one more would. Empty until the sizes are known.</summary>
    private readonly List<float> m_Starts = [];
    private int m_TotalElements;
    private int m_DeltaDisplay;
    private (int Total, int InitialIndex)? m_PendingReset;

    /// <summary>False takes each element's size from its data.</summary>
    public bool ChildHaveSameSize { get; init; } = true;

    /// <summary>False makes every element, in sight or not.</summary>
    public bool ClipContent { get; init; } = true;

    /// <summary>The last frame had no element to make or drop.</summary>
    public bool FullyGenerated { get; private set; } = true;

    /// <summary>The template of the elements.</summary>
    public string ViewModel { get; set; } = "";
    public int InitialIndex { get; set; }

    /// <summary>Where the initial element sits in the viewport, from 0, its start, to 1, its end.</summary>
    public float Centering { get; set; }

    /// <summary>Below 0, the first element made is measured for them all.</summary>
    public float ElementSize_Instance { get; set; } = -1;

    /// <summary>The size of each element, when they differ. It is asked every frame, so sizes may change.</summary>
    public Func<int, float>? SizeOfElement { get; set; }

    private float ViewportLength => Node.Size[m_Axis];
    private float PaddingBefore => vertical ? padding.Top : padding.Left;
    private int End => m_DeltaDisplay + m_Elements.Count;

    /// <summary>An element was made for this index of the data.</summary>
    public event Action<int, string, SubView>? OnClipElementView;

    /// <summary>An element left, at the start or not. The listener disposes of its view.</summary>
    public event Action<string, bool>? OnUnClipElement;

    /// <summary>Every element left. The listener disposes of their views.</summary>
    public event Action? OnClippedListReset;

    public void SetDisplayAs(int elementNumb)
    {
        Clear();
        m_TotalElements = elementNumb;
    }

    /// <summary>Starts again before the next frame is drawn. With an initial index of 0 it stays scrolled where it is.</summary>
    public void UpdateData(int totalElement, int initialIndex) => m_PendingReset = (totalElement, initialIndex);

    /// <summary>Forgets the data and the elements, whose views are their controllers' to dispose of.</summary>
    public void Clear()
    {
        m_Elements.Clear();
        m_Starts.Clear();
        (m_TotalElements, m_DeltaDisplay, m_PendingReset) = (0, 0, null);
    }

    protected override Node Compose() => m_ScrollRect.Scrolling(Content);

    // Late, so that it sees where this frame's scrolling went.
    protected override void OnLateUpdate()
    {
        FullyGenerated = true;
        if (m_PendingReset is var (total, initialIndex))
        {
            OnClippedListReset?.Invoke();
            SetDisplayAs(total);
            InitialIndex = initialIndex;
        }
        if (m_TotalElements == 0 || ViewModel == "")
            return;
        Node.RebuildLayout();
        if (m_Starts.Count == 0)
            Begin();
        else if (SizeOfElement is not null)
            LayOut();
        Snap();
        CoverViewport();
        for (var i = 0; i < m_Elements.Count; i++)
            Place(m_Elements[i].View, m_DeltaDisplay + i);
    }

    private void Begin()
    {
        m_DeltaDisplay = Math.Clamp(InitialIndex, 0, m_TotalElements - 1);
        Add(start: false);
        if (ElementSize_Instance < 0)
        {
            var across = vertical ? Node.Width - padding.Total.X : float.PositiveInfinity;
            ElementSize_Instance = MathF.Max(1, m_Elements[0].View.Node.Measure(across)[m_Axis]);
        }
        LayOut();
        Scrolled = m_DeltaDisplay > 0 ? OffsetFor(m_DeltaDisplay, Centering) : WithinEnds(Scrolled);
        InitialIndex = 0;
    }

    private float SizeOf(int index) => SizeOfElement?.Invoke(index) ?? ElementSize_Instance;

    private void LayOut()
    {
        m_Starts.Clear();
        m_Starts.Add(PaddingBefore);
        for (var i = 0; i < m_TotalElements; i++)
            m_Starts.Add(m_Starts[i] + SizeOf(i) + gap);
        var length = m_Starts[^1] - gap + padding.Total[m_Axis] - PaddingBefore;
        Content.SizeDelta = Content.SizeDelta.WithElement(m_Axis, length);
    }

    private void CoverViewport()
    {
        var margin = ClipContent ? ClippingDelta : float.PositiveInfinity;
        var (from, to) = (Scrolled - margin, Scrolled + ViewportLength + margin);
        while (m_Elements.Count > 0 && m_Starts[m_DeltaDisplay + 1] < from - Threshold)
            Remove(start: true);
        while (m_Elements.Count > 0 && m_Starts[End - 1] > to + Threshold)
            Remove(start: false);
        // After a jump, what lay between is never made.
        if (m_Elements.Count == 0)
            m_DeltaDisplay = Math.Max(0, m_Starts.FindLastIndex(start => start <= from));
        while (m_DeltaDisplay > 0 && m_Starts[m_DeltaDisplay] > from)
            Add(start: true);
        while (End < m_TotalElements && m_Starts[End] < to)
            Add(start: false);
    }

    private void Add(bool start)
    {
        var slot = new ViewSlot($"{Rand.Guid()}", GetSubViewInstance(ViewModel));
        var index = start ? --m_DeltaDisplay : End;
        m_Elements.Insert(index - m_DeltaDisplay, slot);
        if (start)
            slot.View.Node.SiblingIndex = 0;
        FullyGenerated = false;
        OnClipElementView?.Invoke(index, slot.Key, slot.View);
    }

    private void Remove(bool start)
    {
        var position = start ? 0 : m_Elements.Count - 1;
        var slot = m_Elements[position];
        m_Elements.RemoveAt(position);
        m_DeltaDisplay += start ? 1 : 0;
        FullyGenerated = false;
        OnUnClipElement?.Invoke(slot.Key, start);
    }

    private void Place(Node element, int index)
    {
        var (size, cross) = (SizeOf(index), 1 - m_Axis);
        var middle = m_Starts[index] + size / 2;
        var fills =
            (vertical ? element.FitWidth : element.FitHeight) || element.AnchorMin[cross] != element.AnchorMax[cross];
        if (vertical)
            (fills ? element.FillWidth(padding.Left, padding.Right) : element).Tall(size).On(Anchor.Top, 0, -middle);
        else
            (fills ? element.FillHeight(padding.Bottom, padding.Top) : element).Wide(size).On(Anchor.Left, middle);
    }
}
