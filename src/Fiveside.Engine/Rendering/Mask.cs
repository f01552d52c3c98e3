using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>Clips the node's children, for drawing and for the pointer, to its rectangle.</summary>
public sealed class Mask(float radius = 0) : Component
{
    private SKRect m_Bounds;
    private SKRoundRect? m_Rounded;
    private SKPath? m_Polygon;

    /// <summary>A polygon to clip drawing to instead, in fractions of the rectangle from its bottom left.</summary>
    public Vector2[]? Outline { get; init; }

    internal void Apply(SKCanvas canvas, SKRect bounds)
    {
        if (bounds != m_Bounds)
            (m_Bounds, m_Rounded, m_Polygon) = (bounds, null, null);
        if (Outline is not null)
            canvas.ClipPath(m_Polygon ??= Painter.Polygon(Outline, bounds), antialias: true);
        else if (radius > 0)
            canvas.ClipRoundRect(m_Rounded ??= new(bounds, radius), antialias: true);
        else
            canvas.ClipRect(bounds);
    }
}
