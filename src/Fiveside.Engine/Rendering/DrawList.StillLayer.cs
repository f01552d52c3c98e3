using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>The still layer: what stands still behind the moving graphics is drawn once and then copied.</summary>
internal sealed partial class DrawList
{
    /// <summary>
    /// Whether the still layer holds what is drawn now: the dim and, in front, graphics that look as they did and that
    /// nothing drawn after the layer covers, since the layer goes under all of it. Whatever comes, goes or moves behind
    /// the dim shows as the layer holds it until the layer is made again.
    /// </summary>
    private bool Holds(int veil, Dictionary<Graphic, Redraw.Entry> entries)
    {
        var held = m_Layer.Held;
        if (held.Count == 0)
            return false;
        var (look, found) = (new HashCode(), 0);
        m_Above.Clear();
        for (var index = veil; index < m_Items.Count; index++)
        {
            var graphic = m_Items[index].Graphic;
            if (!held.Contains(graphic))
            {
                m_Above.Add(m_Bounds[index]);
                continue;
            }
            if (index > veil && Covered(m_Bounds[index]))
                return false;
            found++;
            AddToLook(ref look, graphic, entries[graphic]);
        }
        return found == m_Layer.InFront && look.ToHashCode() == m_Layer.Look;
    }

    /// <summary>
    /// Picks the graphics that a still layer could hold now: everything up to the dim, then whatever in front has
    /// stood still for a while, unless it lies over something that moves. Returns how many.
    /// </summary>
    private int Layerable(int veil, Dictionary<Graphic, Redraw.Entry> entries, double now)
    {
        m_Layerable.Clear();
        m_Above.Clear();
        var (look, inFront) = (new HashCode(), 0);
        for (var index = 0; index < m_Items.Count; index++)
        {
            var graphic = m_Items[index].Graphic;
            var entry = entries[graphic];
            var still =
                index <= veil
                || entry.Says && now - entry.Since >= Settled && !graphic.IsDecoration && !Covered(m_Bounds[index]);
            if (!still)
            {
                m_Above.Add(m_Bounds[index]);
                continue;
            }
            m_Layerable.Add(graphic);
            if (index >= veil)
            {
                inFront++;
                AddToLook(ref look, graphic, entry);
            }
        }
        m_LayerableLook = (look.ToHashCode(), inFront);
        return inFront;
    }

    /// <summary>
    /// From the next drawing on, holds in the still layer the graphics that the last comparison found it could hold,
    /// as they are then; false lets the layer go.
    /// </summary>
    public void Hold(bool hold)
    {
        if (hold)
            m_Layer.Ask(m_Layerable, m_LayerableLook.Look, m_LayerableLook.InFront);
        else
            m_Layer.Dispose();
    }

    private void DrawHeld(SKCanvas canvas)
    {
        Ground(canvas, m_Layer.Held, held: true);
        Draw(canvas, m_Drawing.ToPixels, m_Layer.Held, held: true);
    }
}
