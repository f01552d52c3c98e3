namespace Fiveside.Game.Ui.Components.Lists;

/// <summary>
/// A scrolling list, filling its parent, in which only the elements in sight exist: the padding of its column (or row)
/// stands for the others, so that the content always has the length of the whole list. Along the list each element is
/// given its size; across it, one without a size of its own fills the list.
/// </summary>
public sealed partial class ClippedListView : ListView
{
    private readonly bool m_Vertical;
    private readonly Insets m_Padding;
    private readonly ScrollView m_ScrollRect;
    private int m_Axis;

    // The column's own padding at the start (x) and at the end (y), to which the hidden elements' lengths are added.
    private Vector2 m_BasePadding;
    private float m_Spacing;

    // Elements are made this far outside the viewport, and dropped a little further out, so that none flickers.
    private const int PassesPerFrame = 6;
    private readonly int m_ClippingDelta = 50;
    private readonly int m_Threshold = 20;
    private int m_DeltaDisplay;
    private float m_TotalLayoutSize;
    private float m_TopUnvisibleLayoutPart;
    private float m_BotUnvisibleLayoutPart;
    private Vector2 m_TopChildSize;
    private Vector2 m_BotChildSize;
    private Rect m_OutBounds;
    private Rect m_SizeClippingZone;
    private Rect m_SizeContent;
    private bool m_ResetAtNextUpdate;
    private int m_AfterUpdateTotalElement;
    private int m_AfterUpdateInitIndex;

    // Sizes could not be measured yet, for want of a width to measure them at.
    private bool m_SizesPending;

    // The sizes of variable elements as last laid out, so that a change moves the padding that stands for it.
    private float[] m_KnownSizes = [];

    public ClippedListView(bool vertical = true, float gap = Space.Small, Insets padding = default)
        : base(vertical ? Column(gap) : Row(gap))
    {
        (m_Vertical, m_Padding) = (vertical, padding);
        m_ScrollRect = new() { Vertical = vertical, Horizontal = !vertical };
        GroupOf().Padding = padding;
        SetupValues();
    }

    /// <summary>False takes each element's size from its data.</summary>
    public bool ChildHaveSameSize { get; init; } = true;

    /// <summary>False makes every element, in sight or not, one a frame at each end.</summary>
    public bool ClipContent { get; init; } = true;

    /// <summary>The last frame had no element to make or drop.</summary>
    public bool FullyGenerated { get; private set; } = true;
    public int InitialIndex { get; set; }

    /// <summary>Where the initial element sits in the viewport, from 0, its start, to 1, its end.</summary>
    public float Centering { get; set; }

    /// <summary>Below 0, an element is measured for them all.</summary>
    public float ElementSize_Instance { get; set; } = -1;

    /// <summary>The size of each element, when they differ. It is asked every frame, so sizes may change.</summary>
    public Func<int, float>? SizeOfElement { get; set; }

    /// <summary>Room after the last element beyond the padding, so that the list's end can rest on an element's edge.</summary>
    public float EndRoom { get; set; }

    /// <summary>The data index of the first element that exists.</summary>
    public int DeltaDisplay => m_DeltaDisplay;

    /// <summary>The length of one element with its spacing, on average.</summary>
    public float ElementSize => m_TotalElements > 0 ? m_TotalLayoutSize / m_TotalElements : 0;
    public float TopChildElementLayoutSize => m_TopChildSize[m_Axis] + m_Spacing;
    public float BotChildElementLayoutSize => m_BotChildSize[m_Axis] + m_Spacing;
    public float Spacing => m_Spacing;
    public override bool IsSetup => base.IsSetup && m_Elements.Count > 0;

    /// <summary>The lengths that the padding stands for, at the start and at the end.</summary>
    public (float Top, float Bottom) UnvisibleLayoutParts => (m_TopUnvisibleLayoutPart, m_BotUnvisibleLayoutPart);

    private Node m_ViewPort => Node;
    private float ViewportLength => m_ViewPort.Size[m_Axis];
    private int End => m_DeltaDisplay + m_Elements.Count;

    /// <summary>An element was made for this index of the data.</summary>
    public event Action<int, string, SubView>? OnClipElementView;

    /// <summary>An element left, at the start or not. The listener releases its view.</summary>
    public event Action<string, bool>? OnUnClipElement;

    /// <summary>Every element left. The listener releases their views.</summary>
    public event Action? OnClippedListReset;

    public void SetDisplayAs(int elementNumb)
    {
        m_TotalElements = elementNumb;
        DefineChildSize();
        Clear();
    }

    /// <summary>Starts again at the next frame, from this index.</summary>
    public void UpdateData(int totalElement, int initialIndex)
    {
        (m_AfterUpdateTotalElement, m_AfterUpdateInitIndex) = (totalElement, initialIndex);
        m_ResetAtNextUpdate = true;
    }

    /// <summary>Forgets the elements, whose views are their controllers' to release.</summary>
    public override void Clear()
    {
        base.Clear();
        m_KnownSizes = [];
    }

    public override void OnSubListViewLoaded()
    {
        base.OnSubListViewLoaded();
        DefineChildSize();
    }

    public void SetTotalLayoutSize(float size, int nbElement) => m_TotalLayoutSize = size + m_Spacing * nbElement;

    public void SetTopUnvisibleLayoutPart(float size, int nbElement)
    {
        m_DeltaDisplay = nbElement;
        m_TopUnvisibleLayoutPart = size + m_Spacing * nbElement;
    }

    public void SetBotUnvisibleLayoutPart(float size, int nbElement) =>
        m_BotUnvisibleLayoutPart = size + m_Spacing * nbElement;

    /// <summary>Grows or shrinks the length that the padding at one end stands for.</summary>
    public void UpdatePadding(bool start, bool addPadding, float size, bool addSpacing)
    {
        var change = (addPadding ? 1 : -1) * (size + (addSpacing ? m_Spacing : 0));
        if (start)
            m_TopUnvisibleLayoutPart += change;
        else
            m_BotUnvisibleLayoutPart += change;
    }

    /// <summary>Puts a view made elsewhere in the place of the slot with this key, if the slot is still there.</summary>
    public bool AddSubViewClipped(SubView sub, string guid)
    {
        var index = m_Elements.FindIndex(slot => slot.Key == guid);
        if (index < 0)
            return false;
        var slot = m_Elements[index];
        var sibling = slot.Element.SiblingIndex;
        sub.Node.SetParent(Content);
        DestroyElement(slot);
        sub.Node.SiblingIndex = sibling;
        m_Elements.Insert(index, new(sub.Node, guid, false, null));
        return true;
    }

    /// <summary>Makes up to <paramref name="numb"/> elements at one end, as far as the data goes.</summary>
    public override void Add(bool start, int numb)
    {
        for (var i = 0; i < numb; i++)
        {
            if (start ? m_DeltaDisplay == 0 : End >= m_TotalElements)
                return;
            var index = start ? --m_DeltaDisplay : End;
            var slot = Insert(index - m_DeltaDisplay);
            slot.Element.IgnoreLayout = false;
            // An empty slot waits for a view that its controller loads, and which gives back its own length.
            if (ChildHaveSameSize)
                UpdatePadding(start, false, ElementSize_Instance, true);
            else if (!slot.IsEmpty)
                UpdatePadding(start, false, SizeOf(index), true);
            Fit(slot.Element, index);
            if (OnClipElementView is not null && slot.SubView is { } view)
                OnClipElementView(index, slot.Key, view);
        }
        FullyGenerated = false;
    }

    /// <summary>Drops up to <paramref name="numb"/> elements at one end.</summary>
    public override void RemoveFrom(bool start, int numb)
    {
        for (var i = 0; i < numb; i++)
        {
            if (m_Elements.Count == 0)
                return;
            var slot = m_Elements[start ? 0 : ^1];
            m_DeltaDisplay += start ? 1 : 0;
            // A variable element's length is given back by its controller, which knows its datum.
            if (ChildHaveSameSize)
                UpdatePadding(start, true, ElementSize_Instance, true);
            Remove(slot, start);
        }
        FullyGenerated = false;
    }

    public override void Remove(ViewSlot slot, bool start)
    {
        if (slot.IsEmpty)
            DestroyElement(slot);
        else if (OnUnClipElement is not null)
        {
            m_Elements.Remove(slot);
            OnUnClipElement(slot.Key, start);
        }
    }

    public override void OnPoolEnter()
    {
        base.OnPoolEnter();
        m_DeltaDisplay = 0;
    }

    protected override Node Compose() => m_ScrollRect.Scrolling(Content);

    // Late, so that it sees where this frame's scrolling went. A pass only sees elements once they are laid out, so the
    // passes go on until one changes nothing: a list never shows a frame with a gap where elements are still to come.
    protected override void OnLateUpdate()
    {
        for (var pass = 0; pass < PassesPerFrame && IsSubViewLoaded; pass++)
        {
            DisplayLayout();
            if (FullyGenerated && !m_ResetAtNextUpdate && pass > 0)
                break;
        }
        Snap();
        Approach();
        CheckCursor();
    }

    private StackLayout GroupOf() => m_Layout ?? throw new InvalidOperationException("A list needs a row or a column.");

    private void SetupValues()
    {
        var layout = GroupOf();
        m_Axis = layout.IsVertical ? 1 : 0;
        m_BasePadding = m_Axis == 1 ? new(m_Padding.Top, m_Padding.Bottom) : new(m_Padding.Left, m_Padding.Right);
        m_Spacing = layout.Spacing;
        if (ChildHaveSameSize)
            DefineChildSize();
        (m_TopChildSize, m_BotChildSize) = (Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Sizes every element from one, and gives the padding the lengths of those before and after the initial one.</summary>
    private void DefineChildSize()
    {
        m_SizesPending = false;
        if (!ChildHaveSameSize || ViewModel == "" || !IsSubViewLoaded)
            return;
        if (ElementSize_Instance < 0)
        {
            var across = m_Vertical ? Node.Width - m_Padding.Total.X : float.PositiveInfinity;
            if (m_Vertical && across <= 0)
            {
                m_SizesPending = true;
                return;
            }
            var instance = GetSubViewInstance(ViewModel);
            ElementSize_Instance = MathF.Max(1, instance.Node.Measure(across)[m_Axis]);
            instance.Dispose(true);
        }
        var (size, gap, count) = (ElementSize_Instance, m_Spacing, m_TotalElements);
        var initial = Math.Clamp(InitialIndex, 0, Math.Max(0, count - 1));
        m_DeltaDisplay = initial;
        m_TotalLayoutSize = size * count + gap * count;
        m_TopUnvisibleLayoutPart = size * initial + gap * initial;
        m_BotUnvisibleLayoutPart = size * (count - initial) + gap * (count - initial);
        SetLayout();
    }

    private void SetLayout()
    {
        var (start, end) = (
            (int)(m_TopUnvisibleLayoutPart + m_BasePadding.X),
            (int)(m_BotUnvisibleLayoutPart + m_BasePadding.Y + EndRoom)
        );
        GroupOf().Padding = m_Vertical
            ? m_Padding with
            {
                Top = start,
                Bottom = end,
            }
            : m_Padding with
            {
                Left = start,
                Right = end,
            };
    }

    private void DisplayLayout()
    {
        FullyGenerated = true;
        if (m_ResetAtNextUpdate)
        {
            ResetClippedList();
            return;
        }
        if (m_SizesPending)
            DefineChildSize();
        if (!ChildHaveSameSize)
            FollowSizes();
        Node.RebuildLayout();
        if (ClipContent && m_Elements.Count > 0)
            ComputeOutClipBounds();
        else
            ComputeBoundsSimple();
        if (m_TotalElements > 0)
        {
            ComputeNeeds();
            SetLayout();
        }
    }

    private void ResetClippedList()
    {
        OnClippedListReset?.Invoke();
        m_ResetAtNextUpdate = false;
        (m_TotalElements, InitialIndex) = (m_AfterUpdateTotalElement, m_AfterUpdateInitIndex);
        Clear();
        DefineChildSize();
        DefineVariableSizes();
        // A shorter list keeps its scroll only as far as its new end.
        Node.RebuildLayout();
        Scrolled = WithinEnds(Scrolled);
    }

    /// <summary>For elements whose sizes differ: the padding stands for the sizes before and after the initial one.</summary>
    private void DefineVariableSizes()
    {
        if (ChildHaveSameSize || SizeOfElement is null)
            return;
        var initial = Math.Clamp(InitialIndex, 0, Math.Max(0, m_TotalElements - 1));
        var before = Enumerable.Range(0, initial).Sum(SizeOf);
        var after = Enumerable.Range(initial, m_TotalElements - initial).Sum(SizeOf);
        SetTotalLayoutSize(before + after, m_TotalElements);
        SetTopUnvisibleLayoutPart(before, initial);
        SetBotUnvisibleLayoutPart(after, m_TotalElements - initial);
        SetLayout();
    }

    /// <summary>The bounds of the elements, in the viewport's space; the first and last elements' sizes on the way.</summary>
    private Rect GetChildBounds()
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        var children = Content.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var size = ElementSize_Instance >= 0 && ChildHaveSameSize ? new(ElementSize_Instance) : child.Size;
            if (i == 0)
                m_TopChildSize = size;
            else if (i == children.Count - 1)
                m_BotChildSize = size;
            if (!child.CanBeLayoutChild())
                continue;
            var bounds = child.TransformBoundsTo(m_ViewPort);
            (min, max) = (Vector2.Min(min, bounds.Min), Vector2.Max(max, bounds.Max));
        }
        return Rect.Between(min, max);
    }

    /// <summary>How far the elements reach past the viewport, grown by the clipping margin, at each end.</summary>
    private void ComputeOutClipBounds()
    {
        m_SizeContent = GetChildBounds();
        var zone = m_ViewPort.Rect;
        zone = m_Vertical
            ? zone with
            {
                Y = zone.Y - m_ClippingDelta,
                Height = zone.Height + 2 * m_ClippingDelta,
            }
            : zone with
            {
                X = zone.X - m_ClippingDelta,
                Width = zone.Width + 2 * m_ClippingDelta,
            };
        m_SizeClippingZone = zone;
        var content = m_SizeContent;
        m_OutBounds = new(zone.X - content.X, content.Top - zone.Top, content.Right - zone.Right, zone.Y - content.Y);
    }

    private void ComputeBoundsSimple()
    {
        m_OutBounds = new(-1, -1, -1, -1);
        if (InitialIndex < 1 || m_TotalElements == 0)
            return;
        var initial = Math.Min(InitialIndex, m_TotalElements - 1);
        ScrollTo(PositionOf(initial), SizeOf(initial), Centering, immediate: true);
        InitialIndex = 0;
    }

    private void ComputeNeeds()
    {
        if (m_ResetAtNextUpdate)
            return;
        var (before, after) = m_Vertical ? (m_OutBounds.Y, m_OutBounds.Height) : (m_OutBounds.X, m_OutBounds.Width);
        if (Jump(before, after))
            return;
        var size = MathF.Max(1, ElementSize);
        if (before < 0)
            Add(true, (int)-MathF.Floor(before / size));
        if (after < 0)
            Add(false, (int)-MathF.Floor(after / size));
        if (before > TopChildElementLayoutSize + m_Threshold)
            RemoveFrom(true, Leaving(true, before, size));
        if (after > BotChildElementLayoutSize + m_Threshold)
            RemoveFrom(false, Leaving(false, after, size));
    }

    /// <summary>
    /// When every element lies past one end of the zone (the list was sent far at once), they all go and the list starts
    /// again where the zone is, so that what lay between is never made.
    /// </summary>
    private bool Jump(float before, float after)
    {
        var length = m_SizeContent.Size[m_Axis] + m_Spacing;
        var start = before > length;
        if (!start && after <= length)
            return false;
        var overflow = (start ? before : after) - length;
        RemoveFrom(start, m_Elements.Count);
        var skipped = 0f;
        while (start ? End < m_TotalElements : m_DeltaDisplay > 0)
        {
            var index = start ? m_DeltaDisplay : m_DeltaDisplay - 1;
            var next = SizeOf(index) + m_Spacing;
            if (skipped + next > overflow)
                break;
            skipped += next;
            m_DeltaDisplay += start ? 1 : -1;
            UpdatePadding(start, true, SizeOf(index), true);
            UpdatePadding(!start, false, SizeOf(index), true);
        }
        return true;
    }

    /// <summary>How many elements at one end lie wholly outside the zone, by more than the threshold.</summary>
    private int Leaving(bool start, float overflow, float size)
    {
        if (ChildHaveSameSize)
            return (int)MathF.Floor(overflow / size);
        var (count, length) = (0, 0f);
        while (count < m_Elements.Count)
        {
            var index = start ? m_DeltaDisplay + count : End - 1 - count;
            length += SizeOf(index) + m_Spacing;
            if (length > overflow - m_Threshold)
                break;
            count++;
        }
        return count;
    }

    /// <summary>A change in an element's size moves the padding that stands for it, or resizes the element itself.</summary>
    private void FollowSizes()
    {
        if (SizeOfElement is null)
            return;
        if (m_KnownSizes.Length != m_TotalElements)
            m_KnownSizes = [.. Enumerable.Range(0, m_TotalElements).Select(SizeOf)];
        for (var index = 0; index < m_TotalElements; index++)
        {
            var (was, now) = (m_KnownSizes[index], SizeOf(index));
            if (was == now)
                continue;
            m_KnownSizes[index] = now;
            m_TotalLayoutSize += now - was;
            if (index < m_DeltaDisplay || index >= End)
                UpdatePadding(index < m_DeltaDisplay, now > was, MathF.Abs(now - was), false);
        }
        for (var i = 0; i < m_Elements.Count; i++)
            Fit(m_Elements[i].Element, m_DeltaDisplay + i);
    }

    private float SizeOf(int index) => SizeOfElement?.Invoke(index) ?? ElementSize_Instance;

    /// <summary>Where an element starts along the content, after the column's own padding.</summary>
    private float PositionOf(int index)
    {
        if (SizeOfElement is null)
            return index * (ElementSize_Instance + m_Spacing);
        var position = 0f;
        for (var i = 0; i < index; i++)
            position += SizeOf(i) + m_Spacing;
        return position;
    }

    private void Fit(Node element, int index)
    {
        var fills =
            (m_Vertical ? element.FitWidth : element.FitHeight)
            || element.AnchorMin[1 - m_Axis] != element.AnchorMax[1 - m_Axis];
        if (m_Vertical)
            (fills ? element.FillWidth() : element).Tall(SizeOf(index));
        else
            (fills ? element.FillHeight() : element).Wide(SizeOf(index));
    }
}
