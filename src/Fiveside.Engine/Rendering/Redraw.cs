namespace Fiveside.Engine.Rendering;

/// <summary>
/// What a window shows of the stage, graphic by graphic, so that it draws again only the part of the screen that
/// changed, and the slow motion of decorations at a lower rate while nothing else changes. Behind a dim over the whole
/// screen, the stage keeps what lies there, the dim and whatever stands still in front as one image, which holds the
/// scene behind still while the dim stays and is made again, at a lower rate still, only when something there comes,
/// goes or shows something else. The window must keep its picture between frames to draw only a part of it.
/// </summary>
public sealed class Redraw
{
    /// <summary>Frames a second for decorations alone, which still looks smooth for motion that slow.</summary>
    public const double DecorationRate = 20;

    /// <summary>
    /// Frames a second for decorations alone that cover more than three quarters of the screen's rows, such as rays turning behind
    /// everything: each of their frames is nearly a whole picture, and soft motion that slow still reads as smooth. So
    /// too for decorations alone that would each move less than two pixels a frame at this rate, as far as their motion
    /// shows, such as rays turning slowly behind a prize that bobs gently.
    /// </summary>
    public const double LargeDecorationRate = 12;

    /// <summary>
    /// Frames a second for what comes, goes or shows something else behind a dim over the whole screen, which lets at
    /// most a third of it through: it is then drawn once, with the dim and whatever stands still in front, and copied
    /// until it changes. Motion there does not count: what lies behind a popup stands still while the dim is up, and
    /// is shown as it is whenever the image is made again.
    /// </summary>
    public const double BehindDimRate = 4;

    // A frame that comes a little early at 60 frames a second still counts as due.
    private const double Early = 0.004;

    private readonly DamageRects m_Due = new();

    /// <summary>
    /// The size of a pixel in screen units. Something that only moves, by less than this since it was drawn, such as a
    /// figure idling or a tag bobbing, stands where it was drawn, and is drawn there by any drawing that reaches it, until
    /// it has moved further. 0, as by default, draws every motion.
    /// </summary>
    public float PixelSize { get; set; }

    private bool m_Whole = true;
    private (int Seen, int Asked) m_Copies;

    // When the decorations were last drawn as they then were, whether they then kept the lower rate, and the same for
    // the picture under way.
    private double m_LastDecorated = double.NegativeInfinity;
    private bool m_DecorationsSlow;
    private (bool Drawn, bool Slow) m_Decorating;
    private bool m_Resting;

    // The stage's still layer: whether there is one, when it was made, what changed behind the dim since, and where
    // things moved there that it holds still.
    private (bool Held, double Made) m_Layer;
    private bool m_Remaking;
    private Rect m_Faint;
    private Rect m_Paused;

    internal Dictionary<Graphic, Entry> Shown { get; private set; } = [];
    internal Dictionary<Graphic, Entry> Next { get; private set; } = [];

    /// <summary>
    /// The parts of the screen, in screen units, to draw now, given the time in seconds; null when the picture shown
    /// may stand. The answer is this window's own and stands until the next call. Follow it with <see cref="Drawn"/>
    /// once it is drawn.
    /// </summary>
    public DamageRects? Due(Stage stage, double now)
    {
        // Until the decorations' motion is due, what of it can be drawn as it was shown waits, even where other
        // things are drawn: a twinkle beside a filling bar keeps its own rate. Where every motion is drawn, none waits.
        var waits = !m_Whole && PixelSize > 0 && !DecorationsDue(m_DecorationsSlow, now);
        var changes = stage.Compare(this, now, decorationsWait: waits);
        // A sprite newly copied pixel for pixel may be on the screen as it was drawn before, scaled.
        m_Copies.Asked = SpriteCache.CopiesMade;
        // What covers what may have changed, or a copy replaced a scaled drawing: the still layer is no good either.
        var anew = changes.Whole || m_Copies.Asked != m_Copies.Seen;
        var whole = m_Whole || anew;
        var area = m_Due;
        area.Set(changes.Changed);
        m_Remaking = false;
        if (changes.Layerable == 0)
        {
            if (m_Layer.Held)
            {
                // What the layer showed behind the dim as it stood is drawn as it is now.
                stage.HoldStill(false);
                area.Add(m_Faint);
                area.Add(m_Paused);
            }
            (m_Layer, m_Faint, m_Paused) = (default, default, default);
        }
        else
        {
            m_Faint = m_Faint.Union(changes.Faint);
            m_Paused = m_Paused.Union(changes.Paused);
            var stale = !m_Faint.IsEmpty || changes.Layerable > changes.Held;
            // Made again along with a frame drawn anyway, where there is one, rather than on a frame of its own.
            var along = !area.IsEmpty || changes.Decorations.IsEmpty || DecorationsDue(changes, now);
            if (anew || !changes.Holds || stale && along && now - m_Layer.Made >= 1 / BehindDimRate - Early)
            {
                stage.HoldStill(true);
                m_Remaking = true;
                area.Add(m_Faint);
                area.Add(m_Paused);
            }
        }
        // Drawn along with anything else unless they waited.
        m_Decorating = (!waits, Slow(changes));
        m_Resting = !whole && area.IsEmpty;
        if (whole)
        {
            area.Clear();
            area.Add(Camera.Screen);
        }
        else if (!area.IsEmpty)
            area.Add(changes.Decorations);
        else if (DecorationsDue(changes, now))
            area.Set(changes.Decorations);
        else
            return null;
        return area;
    }

    // At the rate of all that the decorations move, though what opaque plates hide of it is not drawn.
    private bool DecorationsDue(in DrawList.Changes changes, double now) =>
        !changes.Decorations.IsEmpty && DecorationsDue(Slow(changes), now);

    private bool DecorationsDue(bool slow, double now) =>
        now - m_LastDecorated >= 1 / (slow ? LargeDecorationRate : DecorationRate) - Early;

    private static bool Slow(in DrawList.Changes changes) =>
        changes.DecorationsSlow || changes.DecorationsReach.Height > Camera.ScreenHeight * 3 / 4;

    /// <summary>
    /// How long after <paramref name="now"/>, in seconds, the picture shown may rest, as the last <see cref="Due"/> found
    /// it: nothing had changed but the slow motion of decorations, until their next frame, or nothing at all; and at
    /// most a decoration's frame. 0 while anything else moves. Until then, the rules may run at that rate, for all that
    /// the picture would show of them: only something that starts to move by itself shows a little later.
    /// </summary>
    public double RestsFor(double now)
    {
        if (!m_Resting)
            return 0;
        // Decorations that move are drawn when due, so one that is not yet due is the next to be drawn.
        var next = m_LastDecorated + 1 / (m_DecorationsSlow ? LargeDecorationRate : DecorationRate) - now;
        return next > 0 ? Math.Min(next, 1 / DecorationRate) : 1 / DecorationRate;
    }

    /// <summary>The picture that the last <see cref="Due"/> asked for is now shown.</summary>
    public void Drawn(double now)
    {
        (Shown, Next) = (Next, Shown);
        (m_Whole, m_Copies.Seen) = (false, m_Copies.Asked);
        if (m_Decorating.Drawn)
            (m_LastDecorated, m_DecorationsSlow) = (now, m_Decorating.Slow);
        if (m_Remaking)
            (m_Layer, m_Faint, m_Paused, m_Remaking) = ((true, now), default, default, false);
    }

    /// <summary>The next <see cref="Due"/> asks for the whole screen, as when the window lost its picture.</summary>
    public void Forget() => m_Whole = true;

    /// <param name="Says">False for a graphic that cannot say what it shows, which then changes every frame.</param>
    /// <param name="Place">Its rectangle and where the tree puts it.</param>
    /// <param name="Area">The part of the screen it may draw on.</param>
    /// <param name="Behind">Whether it lies behind a dim over the whole screen.</param>
    /// <param name="Since">When it last changed, in seconds.</param>
    /// <param name="Rect">Its rectangle, and where the tree puts it, as it was drawn.</param>
    /// <param name="Sweep">How far it had swept, as it was drawn; <see cref="NoSweep"/> for one that sweeps nothing.</param>
    internal readonly record struct Entry(
        bool Says,
        int Look,
        int Place,
        Rect Area,
        int Index,
        bool Behind,
        double Since,
        Rect Rect,
        Matrix3x2 Matrix,
        float Sweep
    )
    {
        public const float NoSweep = -1;

        /// <summary>How far on the screen the corner of its rectangle that moved most has moved since the other.</summary>
        public float MovedSince(in Entry other) =>
            MathF.Sqrt(
                MathF.Max(
                    Moved(Rect.Min, other.Rect.Min, other),
                    MathF.Max(
                        Moved(new(Rect.Right, Rect.Y), new(other.Rect.Right, other.Rect.Y), other),
                        Moved(new(Rect.X, Rect.Top), new(other.Rect.X, other.Rect.Top), other)
                    )
                )
            );

        /// <summary>How far on the screen the middle of its rectangle has moved since the other.</summary>
        public float MiddleMovedSince(in Entry other) =>
            Vector2.Distance(
                Vector2.Transform(Rect.Center, Matrix),
                Vector2.Transform(other.Rect.Center, other.Matrix)
            );

        private float Moved(Vector2 corner, Vector2 then, in Entry other) =>
            Vector2.DistanceSquared(Vector2.Transform(corner, Matrix), Vector2.Transform(then, other.Matrix));
    }
}
