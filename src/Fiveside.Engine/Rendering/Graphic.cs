namespace Fiveside.Engine.Rendering;

/// <summary>A component that draws. A node's graphics are drawn in the order attached, then its children.</summary>
public abstract class Graphic : Component
{
    /// <summary>Whether it stops the pointer, which then goes to the nearest handler on it or above it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Whether it has been among the graphics of a picture drawn, whether or not it lay in the part drawn.</summary>
    internal bool WasInAPicture { get; set; }

    /// <summary>
    /// Whether what it draws is sprites' images and nothing that remembers being drawn, so that a drawing without a
    /// picture may run it to learn which images it will ask for.
    /// </summary>
    internal virtual bool AsksForImages => false;

    /// <summary>
    /// Whether, as it is now, it only lays one image over what is behind it, with no smoothed edge, clip or blend of its
    /// own, within its rectangle: the same pixels drawn once onto nothing and copied over the picture then give exactly
    /// what drawing it gives. Its painter says whether a colour filter went into the drawing, which rounds otherwise.
    /// </summary>
    internal virtual bool CopiesExactly => false;

    /// <summary>False for one that draws outside its rectangle, so that it is not skipped when that is out of sight.</summary>
    public virtual bool StaysInRect => false;

    /// <summary>
    /// True for one that stays in its rectangle and draws only within the circle inside it, such as rays from its
    /// middle, so that turning it sweeps no more of the screen than it covers.
    /// </summary>
    public virtual bool StaysInCircle => false;

    /// <summary>
    /// For one that stays in its circle: how far out from its middle its turning shows, as a share of the circle's
    /// radius. 1, as by default, where every part shows alike; rays fading outwards show it nearer the middle.
    /// </summary>
    public virtual float TurningShowsAt => 1;

    /// <summary>
    /// For one that does not stay in its rectangle, such as a figure or a spray of particles: the part of the screen
    /// that its drawing covers as it stands, given its node's place there, so that a change to it is drawn again only
    /// there. False, as by default, for one that may draw anywhere within its mask.
    /// </summary>
    public virtual bool Reaches(Matrix3x2 toScreen, out Rect area)
    {
        area = default;
        return false;
    }

    /// <summary>
    /// For one that cannot say what it shows but says how far it reaches: how far in screen units the part of it that
    /// moved most has moved since <see cref="Shown"/>, as of the last <see cref="Reaches"/>, so that an idle motion of
    /// less than a pixel need not be drawn again. Infinite, as by default, when it cannot tell, or something other than
    /// its parts' places changed.
    /// </summary>
    public virtual float MovedSinceShown() => float.PositiveInfinity;

    /// <summary>The window shows it as of the last <see cref="Reaches"/>.</summary>
    public virtual void Shown() { }

    /// <summary>
    /// True for one that, while <see cref="HoldsShown"/> is set, draws itself as it was at the last <see cref="Shown"/>,
    /// so that a decoration's motion may wait for its own rate while other things are drawn beside it.
    /// </summary>
    public virtual bool DrawsAsShown => false;

    /// <summary>
    /// Set while its parts have moved less than a pixel since <see cref="Shown"/>: it is then drawn as it was shown,
    /// so that a drawing of a part of the screen that reaches it shows it whole as the window shows the rest.
    /// </summary>
    public virtual bool HoldsShown { get; set; }

    public abstract void Draw(Painter painter);

    /// <summary>
    /// Adds to the hash everything its drawing depends on, beyond its node's place, size and opacity, so that a screen
    /// on which nothing changed need not be drawn again. False, as by default, when it cannot say: one that moves by
    /// itself, or reads the clock or other state when it draws, is then drawn every frame.
    /// </summary>
    public virtual bool AddLook(ref HashCode look) => false;

    /// <summary>
    /// For one that says what it shows and sweeps part of it on by small steps, such as a ring draining or a bar
    /// filling: how far it has swept, from 0 to 1, and how far in its node's units the sweep's edge travels from 0 to 1.
    /// Null, as by default, for one that sweeps nothing. <see cref="AddSteadyLook"/> leaves the sweep out, so that a
    /// sweep of less than a pixel need not be drawn again: until it has swept a pixel, it is drawn as it was shown
    /// (<see cref="HeldSweep"/>).
    /// </summary>
    public virtual (float Swept, float Travel)? Sweep => null;

    /// <summary>What <see cref="AddLook"/> adds to the hash, but for the <see cref="Sweep"/>.</summary>
    public virtual bool AddSteadyLook(ref HashCode look) => AddLook(ref look);

    /// <summary>Set while its sweep has moved less than a pixel since it was shown: it is then drawn swept so far.</summary>
    public float? HeldSweep { get; internal set; }

    /// <summary>
    /// True for one that changes by itself endlessly, for looks alone, such as twinkling: while nothing else on the
    /// screen changes, it may be drawn at a lower rate.
    /// </summary>
    public virtual bool IsDecoration => false;

    /// <summary>
    /// How much of what is behind it still shows through, over the whole of its rectangle, at full opacity: 1, as by
    /// default, for one that leaves any of it as it is.
    /// </summary>
    public virtual float ShowsThrough => 1;

    /// <summary>
    /// Whether it paints over its rectangle wholly at full opacity, whatever lies behind, but for a border this wide in
    /// its node's own units: what changes behind it there never shows. False, as by default, for one that leaves any
    /// of it showing.
    /// </summary>
    public virtual bool Covers(out float border)
    {
        border = 0;
        return false;
    }

    /// <summary>Whether a point, in the node's own space, is on it.</summary>
    public virtual bool Contains(Vector2 point) => Node.Rect.Contains(point);
}
