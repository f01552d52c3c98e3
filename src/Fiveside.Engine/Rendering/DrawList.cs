using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>The visible graphics of a tree, back to front. Drawing and hit-testing both read it, so they always agree.</summary>
internal sealed class DrawList
{
    private const int NoClip = -1;
    private const float Invisible = 0.004f;

    // Outlines and shadows spill a little over their rectangle.
    private const float CullMargin = 48;

    // Behind a veil over the whole screen that lets at most this much through, such as a popup's dim, motion is faint.
    private const float FaintBehindVeil = 0.3f;

    private readonly List<Item> m_Items = [];
    private readonly List<Clip> m_Clips = [];
    private readonly List<int> m_ClipLooks = [];
    private readonly Painter m_Painter = new();

    // A graphic whose drawing is its own, and not the one its look describes, cannot be trusted to say it is still, nor
    // how much it lets through.
    private static readonly Dictionary<Type, bool> s_TellsItsLook = [];
    private static readonly Dictionary<Type, bool> s_Veils = [];

    public IEnumerable<(Graphic Graphic, Rect Area)> Visible =>
        m_Items
            .Select(item => (item.Graphic, Area: item.Rect.Transform(item.Matrix).Intersect(AreaOf(item.Clip))))
            .Where(shown => shown.Area is { Width: > 0, Height: > 0 });

    public void Collect(Node root)
    {
        root.RebuildLayout();
        m_Items.Clear();
        m_Clips.Clear();
        m_ClipLooks.Clear();
        Visit(root, new(default, Matrix3x2.Identity, 1, (0, 0), NoClip, true, false));
        m_Items.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    /// <summary>A hash of everything that would be drawn, or null when something drawn cannot say what it looks like.</summary>
    public int? Look()
    {
        var look = new HashCode();
        foreach (var item in m_Items)
        {
            if (!TellsItsLook(item.Graphic.GetType()) || !item.Graphic.AddLook(ref look))
                return null;
            look.Add(RuntimeHelpers.GetHashCode(item.Graphic));
            look.Add(HashCode.Combine(item.Rect, item.Matrix, item.Alpha, item.Clip));
        }
        foreach (var clip in m_Clips)
            look.Add(HashCode.Combine(RuntimeHelpers.GetHashCode(clip.Mask), clip.Rect, clip.Matrix, clip.Outer));
        look.Add(m_Items.Count);
        return look.ToHashCode();
    }

    /// <summary>
    /// Compares what would be drawn now with what <paramref name="redraw"/> last saw drawn, graphic by graphic, and
    /// notes the new state there: the parts of the screen that changed, split into the motion of decorations, with
    /// whatever changed behind a dim over the whole screen, and the rest. Whole when graphics changed their order, since
    /// what covers what is then unknown.
    /// </summary>
    public (Rect Changed, Rect Decorations, bool Whole) Compare(Redraw redraw)
    {
        var (shown, next) = (redraw.Shown, redraw.Next);
        next.Clear();
        var (changed, decorations, whole) = (default(Rect), default(Rect), false);
        var (matched, lastIndex, veil) = (0, -1, LastVeil());
        for (var index = 0; index < m_Items.Count; index++)
        {
            var item = m_Items[index];
            var graphic = item.Graphic;
            var faint = index < veil;
            var area = graphic.StaysInRect
                ? item.Rect.Inflate(CullMargin).Transform(item.Matrix).Intersect(AreaOf(item.Clip))
                : AreaOf(item.Clip);
            var look = new HashCode();
            var says = TellsItsLook(graphic.GetType()) && graphic.AddLook(ref look);
            look.Add(item.Alpha);
            look.Add(item.Clip == NoClip ? 0 : m_ClipLooks[item.Clip]);
            var now = new Redraw.Entry(says, look.ToHashCode(), HashCode.Combine(item.Rect, item.Matrix), area, index);
            next[graphic] = now;
            if (!shown.TryGetValue(graphic, out var before))
            {
                if (faint)
                    decorations = decorations.Union(area);
                else
                    changed = changed.Union(area);
                continue;
            }
            matched++;
            whole |= before.Index < lastIndex;
            lastIndex = before.Index;
            if (!says || !before.Says)
            {
                if (graphic.IsDecoration || faint)
                    decorations = decorations.Union(area).Union(before.Area);
                else
                    changed = changed.Union(area).Union(before.Area);
            }
            else if (before.Look != now.Look)
            {
                if (faint)
                    decorations = decorations.Union(area).Union(before.Area);
                else
                    changed = changed.Union(area).Union(before.Area);
            }
            else if (before.Place != now.Place || before.Area != area)
            {
                if (item.Decorative || faint)
                    decorations = decorations.Union(area).Union(before.Area);
                else
                    changed = changed.Union(area).Union(before.Area);
            }
        }
        if (matched < shown.Count)
            foreach (var (graphic, before) in shown)
                if (!next.ContainsKey(graphic))
                    changed = changed.Union(before.Area);
        return (changed, decorations, whole);
    }

    /// <summary>
    /// The index of the front-most flat veil over the whole screen that lets little through, or -1: what changes behind
    /// it is counted with the decorations.
    /// </summary>
    private int LastVeil()
    {
        for (var i = m_Items.Count - 1; i >= 0; i--)
        {
            var item = m_Items[i];
            if (
                item.Clip == NoClip
                && 1 - (1 - item.Graphic.ShowsThrough) * item.Alpha <= FaintBehindVeil
                && item.Matrix.M12 == 0
                && item.Matrix.M21 == 0
                && Veils(item.Graphic.GetType())
                && item.Rect.Transform(item.Matrix).Inflate(1) is var covered
                && covered.X <= 0
                && covered.Y <= 0
                && covered.Right >= Camera.ScreenWidth
                && covered.Top >= Camera.ScreenHeight
            )
                return i;
        }
        return -1;
    }

    public Graphic? HitTest(Vector2 point)
    {
        for (var i = m_Items.Count - 1; i >= 0; i--)
        {
            var item = m_Items[i];
            if (
                item.Solid
                && AreaOf(item.Clip).Contains(point)
                && Matrix3x2.Invert(item.Matrix, out var inverse)
                && item.Graphic.Contains(Vector2.Transform(point, inverse))
            )
                return item.Graphic;
        }
        return null;
    }

    /// <param name="toPixels">From screen points to the canvas's pixels.</param>
    public void Draw(SKCanvas canvas, Matrix3x2 toPixels)
    {
        m_Painter.Canvas = canvas;
        var unclipped = canvas.Save();
        var clip = NoClip;
        foreach (var item in m_Items)
        {
            if (item.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, clip = item.Clip, toPixels);
            }
            Place(canvas, item.Matrix * toPixels);
            (m_Painter.Bounds, m_Painter.Alpha, m_Painter.Blend) = (
                Painter.ToCanvas(item.Rect),
                item.Alpha,
                SKBlendMode.SrcOver
            );
            try
            {
                item.Graphic.Draw(m_Painter);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                item.Graphic.Enabled = false;
            }
            canvas.RestoreToCount(unclipped + 1);
        }
        canvas.RestoreToCount(unclipped);
    }

    private void Visit(Node node, Inherited outer)
    {
        var alpha = outer.Alpha * MathF.Min(node.Alpha, 1);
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
        if (node.Get<Canvas>() is { } canvas)
        {
            if (!canvas.Enabled)
                return;
            state = state with
            {
                Sorting = canvas.Resolve(outer.Sorting),
                Clip = canvas.EscapesMasks ? NoClip : outer.Clip,
            };
        }
        AddGraphics(node, state);
        if (node.Get<Mask>() is { Enabled: true } mask)
        {
            m_Clips.Add(
                new(mask, rect, state.Matrix, state.Clip, rect.Transform(state.Matrix).Intersect(AreaOf(state.Clip)))
            );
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
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], state);
    }

    private void AddGraphics(Node node, in Inherited state)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true } graphic)
                continue;
            if (
                graphic.StaysInRect
                && !state.Rect.Transform(state.Matrix).Inflate(CullMargin).Overlaps(AreaOf(state.Clip))
            )
                continue;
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

    private Rect AreaOf(int clip) => clip == NoClip ? Camera.Screen : m_Clips[clip].Area;

    private void ApplyClip(SKCanvas canvas, int index, Matrix3x2 toPixels)
    {
        if (index == NoClip)
            return;
        var clip = m_Clips[index];
        ApplyClip(canvas, clip.Outer, toPixels);
        Place(canvas, clip.Matrix * toPixels);
        clip.Mask.Apply(canvas, Painter.ToCanvas(clip.Rect));
    }

    // Graphics draw with y down, so their space is flipped back.
    private static void Place(SKCanvas canvas, Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

    private readonly record struct Inherited(
        Rect Rect,
        Matrix3x2 Matrix,
        float Alpha,
        (int Layer, int Order) Sorting,
        int Clip,
        bool Solid,
        bool Decorative
    );

    private readonly record struct Item(
        Graphic Graphic,
        Rect Rect,
        Matrix3x2 Matrix,
        float Alpha,
        int Clip,
        bool Solid,
        bool Decorative,
        (int Layer, int Order, int Index) Depth
    );

    private readonly record struct Clip(Mask Mask, Rect Rect, Matrix3x2 Matrix, int Outer, Rect Area);
}
