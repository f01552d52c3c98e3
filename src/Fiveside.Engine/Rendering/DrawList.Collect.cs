/*
 * Walks the node tree depth first and flattens it into a list of graphics to draw. Visit works out
 * what a node inherits, hands it to AddGraphics for the node's own graphics, then passes it to the
 * children. Items and clips are appended as the walk goes, and items refer to clips by index. The
 * type tests at the end use reflection once per type and keep the answer, telling whether what a
 * graphic says of itself still matches the class that draws it.
 */
using System.Runtime.CompilerServices;

namespace Fiveside.Engine.Rendering;

/// <summary>Gathering the tree into the list: what shows, where, clipped by what, and in which order.</summary>
internal sealed partial class DrawList
{
    private void Visit(Node node, Inherited outer)
    {
        // Capped at 1, so a node can't outshine its parents: 1.5 under 0.5 gives 0.5.
        var alpha = outer.Alpha * MathF.Min(node.Alpha, 1);
        // A scale of zero on either axis flattens the whole subtree, and its matrix could not be
        // inverted for the pointer.
        if (!node.Active || alpha < Invisible || node.Scale * node.PoseScale is { X: 0 } or { Y: 0 })
            return;
        var rect = node.RectOf(node.SizeIn(outer.Rect.Size));
        var state = new Inherited(
            rect,
            node.MatrixIn(outer.Rect) * outer.Matrix,
            alpha,
            outer.Sorting,
            outer.Clip,
            outer.Solid && node.BlocksPointer,
            outer.Decorative || node.Decoration
        );
        // Each found by its own sealed type in one pass, which costs less than a look-up by a type parameter for each
        // on every node of every frame.
        var (canvas, mask) = ((Canvas?)null, (Mask?)null);
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
            switch (components[i])
            {
                case Canvas found when canvas is null:
                    canvas = found;
                    break;
                case Mask found when mask is null:
                    mask = found;
                    break;
            }
        if (canvas is not null)
        {
            if (!canvas.Enabled)
                return;
            // An empty layer with Relative and order 5, under (2, 10), sorts at (2, 15).
            state = state with
            {
                Sorting = canvas.Resolve(outer.Sorting),
                Clip = canvas.EscapesMasks ? NoClip : outer.Clip,
            };
        }
        // Added before the node's own mask is, so that mask clips the children but not the
        // graphics beside it.
        AddGraphics(node, state);
        if (mask is { Enabled: true })
        {
            m_Clips.Add(
                new(mask, rect, state.Matrix, state.Clip, rect.Transform(state.Matrix).Intersect(AreaOf(state.Clip)))
            );
            // Kept in step with m_Clips, one look for each clip. The outer look is mixed in, so a
            // change to an outer mask alters the looks of those nested in it.
            m_ClipLooks.Add(
                HashCode.Combine(
                    RuntimeHelpers.GetHashCode(mask),
                    rect,
                    state.Matrix,
                    state.Clip == NoClip ? 0 : m_ClipLooks[state.Clip]
                )
            );
            state = state with { Clip = m_Clips.Count - 1 };
        }
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], state);
    }

    private void AddGraphics(Node node, in Inherited state)
    {
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } graphic)
                continue;
            // What is skipped here is neither drawn nor found by the pointer. A graphic that may
            // draw outside its rectangle is kept, since the rectangle proves nothing about it.
            if (
                graphic.StaysInRect
                && !state.Rect.Transform(state.Matrix).Inflate(CullMargin).Overlaps(AreaOf(state.Clip))
            )
                continue;
            // The count so far breaks ties, so equal layers and orders keep tree order and no two
            // depths are equal.
            var depth = (state.Sorting.Layer, state.Sorting.Order, m_Items.Count);
            m_Items.Add(
                new(
                    graphic,
                    state.Rect,
                    state.Matrix,
                    state.Alpha,
                    state.Clip,
                    state.Solid && graphic.TakesPointer,
                    state.Decorative,
                    depth
                )
            );
        }
    }

    private bool InDepthOrder()
    {
        for (var i = 1; i < m_Items.Count; i++)
            if (m_Items[i - 1].Depth.CompareTo(m_Items[i].Depth) > 0)
                return false;
        return true;
    }

    /// <summary>
    /// True where ShowsThrough is declared in the class that declares Draw, or in one derived from
    /// it. If B overrides only the Draw of A, which has both, the inherited answer describes A's
    /// drawing, so B gets false.
    /// </summary>
    private static bool Veils(Type type)
    {
        if (!s_Veils.TryGetValue(type, out var veils))
        {
            var drawn = type.GetMethod(nameof(Graphic.Draw), [typeof(Painter)])!.DeclaringType!;
            var told = type.GetProperty(nameof(Graphic.ShowsThrough))!.GetMethod!.DeclaringType!;
            s_Veils[type] = veils = told == drawn || told.IsSubclassOf(drawn);
        }
        return veils;
    }

    // One that adds to its look what its steady look leaves out, besides the sweep, cannot have the two told apart.
    private static bool SweepsApart(Type type)
    {
        if (!s_SweepsApart.TryGetValue(type, out var apart))
        {
            // AddLook takes its hash by reference, so a plain HashCode type would not match and
            // the look-up would give null.
            var described = type.GetMethod(nameof(Graphic.AddLook), [typeof(HashCode).MakeByRefType()])!.DeclaringType!;
            var steady = type.GetMethod(
                nameof(Graphic.AddSteadyLook),
                [typeof(HashCode).MakeByRefType()]
            )!.DeclaringType!;
            s_SweepsApart[type] = apart = steady == described || steady.IsSubclassOf(described);
        }
        return apart;
    }

    /// <summary>
    /// False for a type that overrides Draw but inherits AddLook from further up: it may draw
    /// things its look leaves out, and their changes would go unnoticed.
    /// </summary>
    private static bool TellsItsLook(Type type)
    {
        if (!s_TellsItsLook.TryGetValue(type, out var tells))
        {
            var drawn = type.GetMethod(nameof(Graphic.Draw), [typeof(Painter)])!.DeclaringType!;
            var described = type.GetMethod(nameof(Graphic.AddLook), [typeof(HashCode).MakeByRefType()])!.DeclaringType!;
            s_TellsItsLook[type] = tells = described == drawn || described.IsSubclassOf(drawn);
        }
        return tells;
    }
}
