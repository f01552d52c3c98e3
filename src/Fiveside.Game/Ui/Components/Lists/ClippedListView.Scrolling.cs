namespace Fiveside.Game.Ui.Components.Lists;

public sealed partial class ClippedListView
{
    private const float NearEnough = 0.1f;
    private const float ApproachStep = 0.2f;
    private readonly float m_SnapTime = 0.2f;
    private readonly float m_MargeToStopLerp = 0.001f;
    private bool m_IsScrolling;
    private Vector2 m_TargetPosition;
    private float m_SnapVelocity;
    private double m_BeginSnapTime;

    // The element or the place that the snap goes to, worked out again each frame in case the layout moved.
    private (int? Index, float Position, float Size, float Centering) m_SnapRequest;
    private bool m_Lerp;
    private int m_LerpIndex;
    private float m_LerpCentering = 0.5f;

    /// <summary>How far the list has been scrolled from its start, in canvas units.</summary>
    public float Scrolled
    {
        get => m_Vertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        private set => Content.AnchoredPosition = ContentPositionFor(value);
    }

    public bool IsScrolling => m_IsScrolling || m_Lerp;

    /// <summary>A finger holds the list.</summary>
    public bool IsHeld => m_ScrollRect.IsDragging;

    /// <summary>Glides or jumps to an index of the data, as far as the ends allow. A press stops the glide.</summary>
    /// <param name="centering">From 0, the start of the viewport, to 1, its end.</param>
    public void ScrollTo(int elementId, float centering, bool immediate) =>
        ScrollTo(elementId, null, centering, immediate);

    /// <param name="target">Gives the element's size while the list has no element to measure.</param>
    public void ScrollTo(int elementId, IElement? target, float centering, bool immediate)
    {
        Node.RebuildLayout();
        var size = IsSetup || target is null ? SizeOf(Math.Max(0, elementId)) : target.Node.Size[m_Axis];
        Log.Info($"Snapping to {elementId} size={size} ; axis={m_Axis} => centering={centering * 100}%");
        StartSnap((elementId, 0, size, centering), immediate);
        Log.Info($"Target position : {m_TargetPosition}");
        if (immediate)
            Log.Info($"Content position : {Content.AnchoredPosition}");
    }

    /// <summary>Glides or jumps to a place along the content, for an element of that size there.</summary>
    public void ScrollTo(float position, float elementSize, float centering, bool immediate)
    {
        Node.RebuildLayout();
        StartSnap((null, position, elementSize, centering), immediate);
    }

    /// <summary>Approaches an element a fifth of the way each frame until it barely moves, or jumps to it at once.</summary>
    public void ScrollTo_Test(int elementId, float centering, bool lerp)
    {
        (m_LerpCentering, m_Lerp, m_LerpIndex) = (centering, lerp, elementId);
        if (lerp)
            return;
        if (SlotOf(elementId) is { } slot)
            m_ScrollRect.ScrollTo(slot.Element, ApproachCentering(centering), m_Axis);
        else
            ScrollTo(elementId, centering, immediate: true);
    }

    public void ToggleScrollRect(bool toggle) => m_ScrollRect.Enabled = toggle;

    /// <summary>A press, or the wheel, takes over from a glide or an approach.</summary>
    public void CheckCursor()
    {
        if (Pointer.WentDown || Pointer.Wheel != 0)
            (m_IsScrolling, m_Lerp) = (false, false);
    }

    private void StartSnap((int? Index, float Position, float Size, float Centering) request, bool immediate)
    {
        m_ScrollRect.StopMovement();
        (m_SnapRequest, m_SnapVelocity, m_IsScrolling, m_BeginSnapTime) = (request, 0, true, Time.SinceStart);
        m_TargetPosition = ContentPositionFor(SnapTarget());
        if (!immediate)
            return;
        m_IsScrolling = false;
        Content.AnchoredPosition = m_TargetPosition;
    }

    private void Snap()
    {
        if (!m_IsScrolling)
            return;
        var target = SnapTarget();
        m_TargetPosition = ContentPositionFor(target);
        Scrolled = Maths.SmoothDamp(Scrolled, target, ref m_SnapVelocity, m_SnapTime, Time.UnscaledDelta);
        if (Vector2.Distance(Content.AnchoredPosition, m_TargetPosition) < NearEnough)
            m_IsScrolling = false;
        // Smoothing never quite arrives, so a glide that runs out of time ends where it was going.
        else if (Time.SinceStart - m_BeginSnapTime > 2 * m_SnapTime)
            (m_IsScrolling, Content.AnchoredPosition) = (false, m_TargetPosition);
    }

    private void Approach()
    {
        if (!m_Lerp || m_TotalElements == 0)
            return;
        if (SlotOf(m_LerpIndex) is not { } slot)
        {
            // Until it exists, the element is neared by where it will be.
            var index = Math.Clamp(m_LerpIndex, 0, m_TotalElements - 1);
            var wanted = Offset(PositionOf(index), SizeOf(index), m_LerpCentering);
            Scrolled = Maths.Lerp(Scrolled, wanted, ApproachStep);
            return;
        }
        var before = m_ScrollRect.NormalizedPosition[m_Axis];
        m_ScrollRect.ScrollTo(slot.Element, ApproachCentering(m_LerpCentering), m_Axis, ApproachStep);
        if (MathF.Abs(m_ScrollRect.NormalizedPosition[m_Axis] - before) <= m_MargeToStopLerp)
            m_Lerp = false;
    }

    private ViewSlot? SlotOf(int elementId) =>
        elementId - m_DeltaDisplay is var i && i >= 0 && i < m_Elements.Count ? m_Elements[i] : null;

    // The scroll helpers count from the bottom and the left.
    private float ApproachCentering(float centering) => m_Vertical ? 1 - centering : centering;

    private float SnapTarget()
    {
        var (index, position, size, centering) = m_SnapRequest;
        if (index is { } i && m_TotalElements > 0)
        {
            i = Math.Clamp(i, 0, m_TotalElements - 1);
            (position, size) = (PositionOf(i), SizeOf(i));
        }
        return Offset(position, size, centering);
    }

    /// <summary>The scroll that shows an element at this place with its start, middle or end where the centering says.</summary>
    private float Offset(float position, float size, float centering) =>
        WithinEnds(
            position + m_BasePadding.X - Maths.Lerp(m_BasePadding.X, ViewportLength - size - m_BasePadding.Y, centering)
        );

    private float WithinEnds(float offset) =>
        Math.Clamp(offset, 0, MathF.Max(0, Content.Size[m_Axis] - ViewportLength));

    private Vector2 ContentPositionFor(float scrolled) =>
        Content.AnchoredPosition.WithElement(m_Axis, m_Vertical ? scrolled : -scrolled);
}
