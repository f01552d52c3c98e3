using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>The visible graphics of a tree, back to front. Drawing and hit-testing both read it, so they always agree.</summary>
internal sealed partial class DrawList
{
    private const int NoClip = -1;
    private const float Invisible = 0.004f;

    // Outlines and shadows spill a little over their rectangle.
    private const float CullMargin = 48;

    // So many graphics drawn for the first time in one picture have the images they ask for made side by side first.
    private const int GatheredFrom = 16;
    private bool m_Gathering;

    // Nearer the truth, for telling whether two graphics overlap: half an outline, and an italic's lean.
    private const float Spill = 16;

    // In pixels: how far past its shape the smoothing of an edge may reach, with a pixel to spare for rounding.
    private const float SmoothedEdge = 2;

    // Behind a veil over the whole screen that lets at most this much through, such as a popup's dim, motion is faint.
    private const float FaintBehindVeil = 0.3f;

    // A graphic in front of a dim that has not changed for this many seconds may join the still layer.
    private const double Settled = 0.5;

    // In pixels: an image that stands still over something that moves is copied from its own pixels from this size on.
    // A glow of some two hundred pixels across, scaled, costs several times its copy at every frame of the rays under it.
    private const float LeastCopiedPixels = 128 * 128;

    // In pixels: what has moved less than this since it was shown moves slowly enough to wait for the decorations'
    // next frame, a twentieth of a second at most.
    private const float IdleStride = 2;

    private readonly List<Item> m_Items = [];
    private readonly List<Clip> m_Clips = [];
    private readonly List<int> m_ClipLooks = [];
    private readonly Painter m_Painter = new();
    private readonly StillLayer m_Layer = new();
    private readonly StillCopies m_Copies = new();

    // The size of the picture that the drawing under way copies what stands still for; null where it copies nothing.
    private (int Width, int Height)? m_CopiesFor;
    private (Graphic Graphic, Matrix3x2 Placed) m_Copying;
    private Func<SKCanvas, bool>? m_DrawCopy;
    private readonly List<Graphic> m_Layerable = [];
    private readonly List<Rect> m_Bounds = [];
    private readonly List<Rect> m_Above = [];
    private readonly DamageRects m_Changed = new();
    private readonly DamageRects m_Decorations = new();

    // What changed this frame, by the index of the graphic that changed, and the opaque graphics that stood as they
    // were drawn, with the part of the screen each paints over wholly: a change behind one is drawn only outside it.
    private readonly List<(int Index, Rect Area, bool Decorative)> m_Changing = [];
    private readonly List<(int Index, Rect Area)> m_Covers = [];

    // What the last comparison left standing as it was drawn, though it moved a little, until the next: where each
    // graphic that says what it shows was drawn, and the figures that draw their parts as shown.
    private readonly Dictionary<Graphic, (Rect Rect, Matrix3x2 Matrix)> m_HeldPlaces = [];
    private readonly List<Graphic> m_HeldFigures = [];
    private readonly List<Graphic> m_HeldSweeps = [];
    private (int Look, int InFront) m_LayerableLook;
    private readonly SKPaint m_Copy = new() { BlendMode = SKBlendMode.Src };
    private readonly SKRegion m_Uncovered = new();

    // What the drawing under way maps to pixels with, clears to and clips to, for the still layer's drawing too.
    private (Matrix3x2 ToPixels, SKColor Backdrop, SKRect Screen) m_Drawing;
    private Action<SKCanvas>? m_DrawHeld;

    // A graphic whose drawing is its own, and not the one its look describes, cannot be trusted to say it is still, nor
    // how much it lets through.
    private static readonly Dictionary<Type, bool> s_TellsItsLook = [];
    private static readonly SKSamplingOptions s_Exact = new(SKFilterMode.Nearest);
    private static readonly Dictionary<Type, bool> s_Veils = [];
    private static readonly Dictionary<Type, bool> s_SweepsApart = [];

    /// <summary>How many images that stand still over something that moves are drawn from copies of their own.</summary>
    public int StillCopies => m_Copies.Count;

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
        // Most frames, the tree's order is already the drawing's: no layer or order put anything back.
        if (!InDepthOrder())
            m_Items.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    private void Hold(Graphic figure)
    {
        figure.HoldsShown = true;
        m_HeldFigures.Add(figure);
    }

    private void HoldSweep(Graphic graphic, float swept)
    {
        graphic.HeldSweep = swept;
        m_HeldSweeps.Add(graphic);
    }

    // In screen units: how far the edge of a sweep has gone since it was shown; where it came or went, as far as can be.
    private static float SweptSince(
        in Redraw.Entry before,
        in Redraw.Entry entry,
        (float Swept, float Travel)? sweep,
        Matrix3x2 m
    ) =>
        before.Sweep < 0 || sweep is not { } now
            ? float.PositiveInfinity
            : MathF.Abs(entry.Sweep - before.Sweep)
                * now.Travel
                * MathF.Max(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));

    // Whatever stood as drawn is drawn as it is, unless the next comparison holds it again.
    private void LetGo()
    {
        m_HeldPlaces.Clear();
        foreach (var graphic in m_HeldSweeps)
            graphic.HeldSweep = null;
        m_HeldSweeps.Clear();
        foreach (var figure in m_HeldFigures)
            figure.HoldsShown = false;
        m_HeldFigures.Clear();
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
    /// notes the new state there: the parts of the screen that changed, split into the motion of decorations, what came,
    /// went or shows something else behind a dim over the whole screen, what merely moved there, and the rest. Whole when graphics changed their order, since what
    /// covers what is then unknown. Behind such a dim, it also says how many of the first graphics could be held in the
    /// <see cref="StillLayer"/>, and whether what the layer holds still stands.
    /// </summary>
    /// <param name="now">In seconds, to tell graphics that stand still from those that just changed.</param>
    /// <param name="decorationsWait">
    /// Whether decorations that can be drawn as they were shown stand so, for the motion of decorations is not due.
    /// </param>
    public Changes Compare(Redraw redraw, double now, bool decorationsWait)
    {
        var (shown, next) = (redraw.Shown, redraw.Next);
        next.Clear();
        LetGo();
        m_Layer.Unask();
        m_Bounds.Clear();
        var (changed, decorations) = (m_Changed, m_Decorations);
        changed.Clear();
        decorations.Clear();
        m_Changing.Clear();
        m_Covers.Clear();
        var (faint, paused, whole) = (default(Rect), default(Rect), false);
        var (matched, lastIndex, veil) = (0, -1, LastVeil());
        var slow = true;
        for (var index = 0; index < m_Items.Count; index++)
        {
            var item = m_Items[index];
            var graphic = item.Graphic;
            var behind = index < veil;
            Rect? extent = !graphic.StaysInRect && graphic.Reaches(item.Matrix, out var reached) ? reached : null;
            var area = Reach(item, CullMargin, extent, redraw.PixelSize);
            m_Bounds.Add(Reach(item, Spill, extent, redraw.PixelSize));
            var look = new HashCode();
            var type = graphic.GetType();
            var sweep = TellsItsLook(type) && SweepsApart(type) ? graphic.Sweep : null;
            var says =
                TellsItsLook(type) && (sweep is null ? graphic.AddLook(ref look) : graphic.AddSteadyLook(ref look));
            look.Add(item.Alpha);
            look.Add(item.Clip == NoClip ? 0 : m_ClipLooks[item.Clip]);
            var place = HashCode.Combine(item.Rect, item.Matrix);
            var entry = new Redraw.Entry(
                says,
                look.ToHashCode(),
                place,
                area,
                index,
                behind,
                now,
                item.Rect,
                item.Matrix,
                sweep?.Swept ?? Redraw.Entry.NoSweep
            );
            // One that tells how far its parts moved, drawn at once when it moves, may stand while they move less than
            // a pixel; so may one that says what it shows, while only its place changes by less than a pixel.
            var holdable = !says && !behind && !graphic.IsDecoration && !item.Decorative && extent is not null;
            var waits = !says && !behind && (graphic.IsDecoration || item.Decorative) && graphic.DrawsAsShown;
            if (!shown.TryGetValue(graphic, out var before))
            {
                if (holdable || waits)
                    graphic.Shown();
                next[graphic] = entry;
                if (behind)
                    faint = faint.Union(area);
                else
                    m_Changing.Add((index, area, false));
                continue;
            }
            matched++;
            whole |= before.Index < lastIndex;
            lastIndex = before.Index;
            var sweeping = before.Sweep != entry.Sweep;
            var stands =
                before.Look == entry.Look
                && !behind
                && (
                    holdable && !before.Says && before.Place == entry.Place
                        ? graphic.MovedSinceShown() < redraw.PixelSize
                        : says
                            && before.Says
                            && (before.Place != entry.Place || sweeping)
                            && (before.Place == entry.Place || entry.MovedSince(before) < redraw.PixelSize)
                            && (!sweeping || SweptSince(before, entry, sweep, item.Matrix) < redraw.PixelSize)
                );
            // A decoration's motion waits for its rate, drawn meanwhile as it was shown wherever a drawing reaches it.
            stands |=
                decorationsWait
                && !behind
                && (graphic.IsDecoration || item.Decorative)
                && (
                    says
                        ? before.Says && before.Look == entry.Look && !sweeping && before.Place != entry.Place
                        : waits && !before.Says && extent is not null
                );
            // What moves slowly (a figure idling in its place, an arrow bobbing) keeps the decorations' rate too while
            // their motion waits, so that slow movers apart are drawn together on one frame rather than each on a
            // frame of its own; what has moved further since it was shown is drawn at once.
            stands |=
                decorationsWait
                && !behind
                && before.Look == entry.Look
                && (
                    holdable && graphic.DrawsAsShown && !before.Says && before.Place == entry.Place
                        ? graphic.MovedSinceShown() < IdleStride * redraw.PixelSize
                        : says
                            && before.Says
                            && !sweeping
                            && before.Place != entry.Place
                            && entry.MovedSince(before) < IdleStride * redraw.PixelSize
                );
            if (stands)
            {
                next[graphic] = before with { Index = index };
                if (says)
                {
                    m_HeldPlaces[graphic] = (before.Rect, before.Matrix);
                    if (sweeping)
                        HoldSweep(graphic, before.Sweep);
                }
                else
                    Hold(graphic);
                continue;
            }
            if (holdable || waits)
                graphic.Shown();
            var (moved, decorative) =
                (!says || !before.Says) ? (true, graphic.IsDecoration)
                : before.Look != entry.Look || sweeping ? (true, false)
                : before.Place != entry.Place || before.Area != area ? (true, item.Decorative)
                : (false, false);
            next[graphic] = moved ? entry : entry with { Since = before.Since };
            if (!moved)
            {
                if (!behind && Cover(item, redraw.PixelSize) is { IsEmpty: false } cover)
                    m_Covers.Add((index, cover));
                continue;
            }
            var swept = area.Union(before.Area);
            // Behind the dim, only what shows something else makes the still layer stale; motion stands still there.
            if (behind && (!says || !before.Says || before.Look == entry.Look))
                paused = paused.Union(swept);
            else if (behind)
                faint = faint.Union(swept);
            else if (decorative)
            {
                slow &= says && before.Says && SlowAtTheLowerRate(graphic, before, entry, now, redraw.PixelSize);
                m_Changing.Add((index, area, true));
                m_Changing.Add((index, before.Area, true));
            }
            else
            {
                m_Changing.Add((index, area, false));
                m_Changing.Add((index, before.Area, false));
            }
        }
        // Decorations keep the rate of all they move, hidden or not.
        var reach = default(Rect);
        foreach (var (index, area, decorative) in m_Changing)
        {
            if (decorative)
                reach = reach.Union(area);
            AddUncovered(decorative ? decorations : changed, m_Covers, index, area, 0);
        }
        if (matched < shown.Count)
            foreach (var (graphic, before) in shown)
                if (!next.ContainsKey(graphic))
                {
                    if (before.Behind && veil >= 0)
                        faint = faint.Union(before.Area);
                    else
                        changed.Add(before.Area);
                }
        AskCopies(next, now, redraw.PixelSize);
        slow &= !reach.IsEmpty;
        if (veil < 0)
            return new(changed, decorations, faint, paused, whole, 0, false, 0, reach, slow);
        var layerable = Layerable(veil, next, now);
        return new(
            changed,
            decorations,
            faint,
            paused,
            whole,
            layerable,
            Holds(veil, next),
            m_Layer.InFront,
            reach,
            slow
        );
    }

    // Whether a decoration that moved since it was shown would move less than an idle stride a frame at the
    // decorations' lower rate, as far as its motion shows: a shield bobbing gently, rays turning slowly. Turning, the
    // corners of a circle's square move further than its rim by the square root of 2.
    private static bool SlowAtTheLowerRate(
        Graphic graphic,
        in Redraw.Entry before,
        in Redraw.Entry entry,
        double now,
        float pixelSize
    )
    {
        if (!(now > before.Since) || !(pixelSize > 0))
            return false;
        var moved = entry.MovedSince(before);
        if (graphic.StaysInCircle)
            moved = MathF.Max(entry.MiddleMovedSince(before), moved / MathF.Sqrt(2) * graphic.TurningShowsAt);
        return moved / (now - before.Since) / Redraw.LargeDecorationRate < IdleStride * pixelSize;
    }

    /// <summary>
    /// Asks for a copy of each large image, outside any dim's still layer, that has stood still for a while over
    /// something behind it that changed now: it would otherwise be drawn afresh with every frame of what moves.
    /// </summary>
    private void AskCopies(Dictionary<Graphic, Redraw.Entry> entries, double now, float pixelSize)
    {
        if (m_Changing.Count == 0 || !(pixelSize > 0))
            return;
        for (var index = 0; index < m_Items.Count; index++)
        {
            var item = m_Items[index];
            var graphic = item.Graphic;
            if (
                item.Clip != NoClip
                || !graphic.CopiesExactly
                || m_Copies.Knows(graphic)
                || m_Layer.Held.Contains(graphic)
                || entries[graphic] is not { Behind: false, Says: true } entry
                || now - entry.Since < Settled
            )
                continue;
            var bounds = m_Bounds[index];
            if (bounds.Width * bounds.Height < LeastCopiedPixels * pixelSize * pixelSize || !OverChange(index, bounds))
                continue;
            m_Copies.Ask(graphic, bounds);
        }
    }

    // Whether something behind the graphic changed there now.
    private bool OverChange(int index, Rect bounds)
    {
        foreach (var (changing, area, _) in m_Changing)
            if (changing < index && area.Overlaps(bounds))
                return true;
        return false;
    }

    /// <summary>
    /// The part of the screen a graphic may draw on, within its mask: for one that stays in its rectangle, that with a
    /// margin in its own units; for one that says how far it reaches as it stands, that with the margin in screen
    /// units; and for any other, all its mask. One that stays in the circle inside its rectangle covers no more when
    /// turned, so turning rays sweep no corners; it has no outline or shadow to spill either, so where the size of a
    /// pixel is known its margin is only that of its smoothed edge.
    /// </summary>
    private Rect Reach(in Item item, float margin, Rect? extent, float pixelSize)
    {
        var mask = AreaOf(item.Clip);
        if (extent is { } reached)
            return reached.IsEmpty ? default : reached.Inflate(margin).Intersect(mask);
        if (!item.Graphic.StaysInRect)
            return mask;
        if (!item.Graphic.StaysInCircle)
            return item.Rect.Inflate(margin).Transform(item.Matrix).Intersect(mask);
        var (m, radius) = (item.Matrix, MathF.Min(item.Rect.Width, item.Rect.Height) / 2);
        var stretch = new Vector2(MathF.Sqrt(m.M11 * m.M11 + m.M21 * m.M21), MathF.Sqrt(m.M12 * m.M12 + m.M22 * m.M22));
        var half = (radius + margin) * stretch;
        if (pixelSize > 0)
            half = Vector2.Min(half, radius * stretch + new Vector2(SmoothedEdge * pixelSize));
        return new Rect(Vector2.Transform(item.Rect.Center, m) - half, 2 * half).Intersect(mask);
    }

    /// <summary>
    /// The part of the screen that a graphic paints over wholly, a pixel in from its edges, where it is drawn flat at
    /// full opacity and unclipped; empty where there is none.
    /// </summary>
    private static Rect Cover(in Item item, float pixelSize)
    {
        var m = item.Matrix;
        if (
            item.Alpha < 1
            || item.Clip != NoClip
            || m.M12 != 0
            || m.M21 != 0
            || m.M11 <= 0
            || m.M22 <= 0
            || !item.Graphic.Covers(out var border)
        )
            return default;
        var inset = item.Rect.Inflate(-border);
        return inset.IsEmpty ? default : inset.Transform(m).Inflate(-MathF.Max(pixelSize, 1) - 1);
    }

    // What a change shows of itself past the covers drawn in front of it, from the given one on: the parts of it above,
    // below and to either side of each, as a few rectangles.
    private static void AddUncovered(
        DamageRects into,
        List<(int Index, Rect Area)> covers,
        int index,
        Rect area,
        int from
    )
    {
        for (var i = from; i < covers.Count; i++)
        {
            var (front, cover) = covers[i];
            if (front <= index || !cover.Overlaps(area))
                continue;
            var (bottom, top) = (MathF.Max(area.Y, cover.Y), MathF.Min(area.Top, cover.Top));
            if (cover.Y > area.Y)
                AddUncovered(into, covers, index, area with { Height = cover.Y - area.Y }, i + 1);
            if (cover.Top < area.Top)
                AddUncovered(into, covers, index, new(area.X, cover.Top, area.Width, area.Top - cover.Top), i + 1);
            if (cover.X > area.X)
                AddUncovered(into, covers, index, new(area.X, bottom, cover.X - area.X, top - bottom), i + 1);
            if (cover.Right < area.Right)
                AddUncovered(
                    into,
                    covers,
                    index,
                    new(cover.Right, bottom, area.Right - cover.Right, top - bottom),
                    i + 1
                );
            return;
        }
        into.Add(area);
    }

    // Whether a graphic overlaps one drawn after the layer, which must then stay over it.
    private bool Covered(Rect bounds)
    {
        foreach (var above in m_Above)
            if (!above.IsEmpty && above.Overlaps(bounds))
                return true;
        return false;
    }

    private static void AddToLook(ref HashCode look, Graphic graphic, in Redraw.Entry entry) =>
        look.Add(
            HashCode.Combine(RuntimeHelpers.GetHashCode(graphic), entry.Says, entry.Look, entry.Place, entry.Area)
        );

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

    /// <param name="Paused">
    /// Where graphics moved behind a dim over the whole screen, or changed without being able to say how, as players'
    /// bodies do: the still layer holds them as they were while the dim stays, and shows them as they are once it is
    /// made again for another reason.
    /// </param>
    /// <param name="Layerable">
    /// How many graphics from the dim on a still layer could hold now: 0 with no dim over the screen.
    /// </param>
    /// <param name="Holds">Whether the layer holds graphics that still show what it holds.</param>
    /// <param name="Held">How many graphics from the dim on the layer holds.</param>
    /// <param name="DecorationsReach">All that the decorations that moved cover, hidden or not.</param>
    /// <param name="DecorationsSlow">
    /// Whether decorations moved and each of them would move less than an idle stride a frame at the decorations'
    /// lower rate.
    /// </param>
    public readonly record struct Changes(
        DamageRects Changed,
        DamageRects Decorations,
        Rect Faint,
        Rect Paused,
        bool Whole,
        int Layerable,
        bool Holds,
        int Held,
        Rect DecorationsReach,
        bool DecorationsSlow
    );

    private readonly record struct Clip(Mask Mask, Rect Rect, Matrix3x2 Matrix, int Outer, Rect Area);
}
