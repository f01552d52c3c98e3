using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>
/// The parts of the screen to draw again, in screen units, as a few rectangles: one for each thing that changed, two
/// joined where they overlap so much that the box around both is no larger than the two together. Five players idling
/// apart cost five small areas rather than the band of rows between them.
/// </summary>
public sealed class DamageRects
{
    // Past this many, a new rectangle joins the one it grows least, since each costs a pass over the frame's drawing.
    private const int MostRects = 16;

    private readonly List<Rect> m_Rects = [];

    public IReadOnlyList<Rect> Rects => m_Rects;

    public bool IsEmpty => m_Rects.Count == 0;

    /// <summary>The box around them all.</summary>
    public Rect Bounds { get; private set; }

    public void Clear()
    {
        m_Rects.Clear();
        Bounds = default;
    }

    public void Add(Rect rect)
    {
        if (rect.IsEmpty)
            return;
        Bounds = Bounds.Union(rect);
        // A rectangle joined to another may now overlap a third as much, so it is offered again.
        for (var joined = true; joined; )
        {
            joined = false;
            for (var i = 0; i < m_Rects.Count; i++)
            {
                if (!Joins(m_Rects[i], rect))
                    continue;
                rect = rect.Union(m_Rects[i]);
                m_Rects.RemoveAt(i);
                joined = true;
                break;
            }
        }
        if (m_Rects.Count < MostRects)
        {
            m_Rects.Add(rect);
            return;
        }
        var (best, growth) = (0, float.PositiveInfinity);
        for (var i = 0; i < m_Rects.Count; i++)
            if (AreaOf(m_Rects[i].Union(rect)) - AreaOf(m_Rects[i]) is var grown && grown < growth)
                (best, growth) = (i, grown);
        var widened = m_Rects[best].Union(rect);
        m_Rects.RemoveAt(best);
        Add(widened);
    }

    public bool Overlaps(Rect rect)
    {
        foreach (var kept in m_Rects)
            if (kept.Overlaps(rect))
                return true;
        return false;
    }

    public void Add(DamageRects other)
    {
        foreach (var rect in other.m_Rects)
            Add(rect);
    }

    /// <summary>Makes this one what another is.</summary>
    public void Set(DamageRects other)
    {
        m_Rects.Clear();
        m_Rects.AddRange(other.m_Rects);
        Bounds = other.Bounds;
    }

    /// <summary>
    /// The whole pixels of a canvas of the given size that cover each rectangle, with one to spare on every side for
    /// smoothed edges. They may overlap a little, where the rectangles did.
    /// </summary>
    public void PixelsIn(int width, int height, List<SKRectI> into)
    {
        into.Clear();
        var toPixels = new Viewport(width, height).ToPixels;
        foreach (var rect in m_Rects)
            if (Covering(rect, toPixels, width, height) is { IsEmpty: false } covered)
                into.Add(covered);
    }

    /// <summary>
    /// The whole pixels of a canvas of the given size that cover a rectangle of the screen mapped to them, with one
    /// to spare on every side for smoothed edges.
    /// </summary>
    public static SKRectI Covering(Rect rect, Matrix3x2 toPixels, int width, int height)
    {
        var pixels = rect.Transform(toPixels);
        return SKRectI.Intersect(
            new SKRectI(
                (int)MathF.Floor(pixels.X) - 1,
                (int)MathF.Floor(pixels.Y) - 1,
                (int)MathF.Ceiling(pixels.Right) + 1,
                (int)MathF.Ceiling(pixels.Top) + 1
            ),
            new SKRectI(0, 0, width, height)
        );
    }

    private static bool Joins(Rect a, Rect b) => a.Overlaps(b) && AreaOf(a.Union(b)) <= AreaOf(a) + AreaOf(b);

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;
}
