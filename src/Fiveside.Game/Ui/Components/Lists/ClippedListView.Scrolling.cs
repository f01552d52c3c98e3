namespace Fiveside.Game.Ui.Components.Lists;

public sealed partial class ClippedListView
{
    private const float SnapTime = 0.2f;
    private const float NearEnough = 0.1f;
    private (int Index, float Centering, bool Immediate)? m_Snap;
    private float m_SnapVelocity;

    /// <summary>How far the list has been scrolled from its start, in canvas units.</summary>
    public float Scrolled
    {
        get => vertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        private set =>
            Content.AnchoredPosition = Content.AnchoredPosition.WithElement(m_Axis, vertical ? value : -value);
    }

    /// <summary>Glides or jumps to an index of the data, as far as the ends allow. A press stops the glide.</summary>
    /// <param name="centering">From 0, the start of the viewport, to 1, its end.</param>
    public void ScrollTo(int elementId, float centering, bool immediate)
    {
        m_ScrollRect.StopMovement();
        (m_Snap, m_SnapVelocity) = ((elementId, centering, immediate), 0);
    }

    public void ToggleScrollRect(bool toggle) => m_ScrollRect.Enabled = toggle;

    private void Snap()
    {
        if (m_Snap is not var (index, centering, immediate))
            return;
        var target = OffsetFor(Math.Clamp(index, 0, m_TotalElements - 1), centering);
        Scrolled = immediate
            ? target
            : Maths.SmoothDamp(Scrolled, target, ref m_SnapVelocity, SnapTime, Time.UnscaledDelta);
        if (MathF.Abs(Scrolled - target) < NearEnough || Pointer.WentDown || Pointer.Wheel != 0)
            m_Snap = null;
    }

    private float OffsetFor(int index, float centering) =>
        WithinEnds(
            m_Starts[index]
                - Maths.Lerp(
                    PaddingBefore,
                    ViewportLength - SizeOf(index) - (padding.Total[m_Axis] - PaddingBefore),
                    centering
                )
        );

    private float WithinEnds(float offset) =>
        Math.Clamp(offset, 0, MathF.Max(0, Content.Size[m_Axis] - ViewportLength));
}
