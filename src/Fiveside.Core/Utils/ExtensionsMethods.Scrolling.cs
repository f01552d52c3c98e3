namespace Fiveside.Core.Utils;

// Axis 0 is horizontal and 1 vertical. A lerp below 1 goes only that share of the way.
public static partial class ExtensionsMethods
{
    /// <summary>A node's rectangle in another node's space.</summary>
    public static Rect TransformBoundsTo(this Node source, Node target) =>
        Rect.Between(target.ScreenToLocal(source.ScreenRect.Min), target.ScreenToLocal(source.ScreenRect.Max));

    /// <summary>A distance as a share of how far the content can scroll; 0 when it cannot.</summary>
    public static float NormalizeScrollDistance(this ScrollView scrollRect, int axis, float distance)
    {
        var hidden = (scrollRect.Content.TransformBoundsTo(scrollRect).Size - scrollRect.Node.Size)[axis];
        return hidden > 0 ? distance / hidden : 0;
    }

    /// <param name="centering">The point of the target to bring onto the same point of the viewport: 0 left or bottom, 1 right or top.</param>
    public static void ScrollTo(this ScrollView scrollRect, IElement target, float centering, int axis, float lerp = 1)
    {
        scrollRect.Content.RebuildLayout();
        var (view, bounds) = (scrollRect.Node.Rect, target.Node.TransformBoundsTo(scrollRect));
        var distance = (view.Min + view.Size * centering - bounds.Min - bounds.Size * centering)[axis];
        var position = scrollRect.NormalizedPosition;
        var wanted = Maths.Clamp01(position[axis] - scrollRect.NormalizeScrollDistance(axis, distance));
        scrollRect.NormalizedPosition = position.WithElement(axis, Maths.Lerp(position[axis], wanted, lerp));
    }

    public static void ScrollToTop(this ScrollView scrollRect, IElement target, float lerp = 1) =>
        scrollRect.ScrollTo(target, 1, 1, lerp);

    public static void ScrollToCenter(this ScrollView scrollRect, IElement target, float lerp = 1) =>
        scrollRect.ScrollTo(target, 0.5f, 1, lerp);

    public static void ScrollToCenterHV(this ScrollView scrollRect, IElement target, float lerp = 1)
    {
        scrollRect.ScrollToCenter(target, lerp);
        scrollRect.ScrollTo(target, 0.5f, 0, lerp);
    }

    /// <summary>Moves that part of the way towards centring the target along one axis, without holding back.</summary>
    public static void ScrollToCenterHV_Lerp(this ScrollView scrollRect, IElement target, float lerp, int axis) =>
        scrollRect.ScrollTo(target, 0.5f, axis, lerp);

    public static void ScrollToCenterHV_NoLerp(this ScrollView scrollRect, IElement target, int axis) =>
        scrollRect.ScrollToCenterHV_Lerp(target, 1, axis);

    public static IEnumerator ScrollToCenter_LerpCoroutine(
        this ScrollView scrollRect,
        IElement target,
        float duration,
        int axis
    )
    {
        var start = scrollRect.NormalizedPosition;
        for (var elapsed = Time.Delta; ; elapsed += Time.Delta)
        {
            scrollRect.NormalizedPosition = start;
            scrollRect.ScrollToCenterHV_Lerp(target, elapsed < duration ? elapsed / duration : 1, axis);
            if (elapsed >= duration)
                yield break;
            yield return null;
        }
    }
}
