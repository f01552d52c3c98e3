namespace Fiveside.Engine.Rendering;

/// <summary>
/// What a window shows of the stage, graphic by graphic, so that it draws again only the part of the screen that
/// changed, and the slow motion of decorations, and whatever changes behind a dim over the whole screen, at a lower
/// rate while nothing else changes. The window must keep its
/// picture between frames to draw only a part of it.
/// </summary>
public sealed class Redraw
{
    /// <summary>Frames a second for decorations alone, which still looks smooth for motion that slow.</summary>
    public const double DecorationRate = 20;

    /// <summary>
    /// Frames a second for decorations alone that cover more than three quarters of the screen's rows, such as rays turning behind
    /// everything: each of their frames is nearly a whole picture, and soft motion that slow still reads as smooth.
    /// </summary>
    public const double LargeDecorationRate = 12;

    // A frame that comes a little early at 60 frames a second still counts as due.
    private const double Early = 0.004;

    private bool m_Whole = true;
    private (int Seen, int Asked) m_Copies;
    private double m_LastDrawn = double.NegativeInfinity;

    internal Dictionary<Graphic, Entry> Shown { get; private set; } = [];
    internal Dictionary<Graphic, Entry> Next { get; private set; } = [];

    /// <summary>
    /// The part of the screen, in screen units, to draw now, given the time in seconds; null when the picture shown
    /// may stand. Follow it with <see cref="Drawn"/> once it is drawn.
    /// </summary>
    public Rect? Due(Stage stage, double now)
    {
        var (changed, decorations, whole) = stage.Compare(this);
        // A sprite newly copied pixel for pixel may be on the screen as it was drawn before, scaled.
        m_Copies.Asked = SpriteCache.CopiesMade;
        if (m_Whole || whole || m_Copies.Asked != m_Copies.Seen)
            return Camera.Screen;
        if (!changed.IsEmpty)
            return changed.Union(decorations);
        if (!decorations.IsEmpty && now - m_LastDrawn >= 1 / RateOf(decorations) - Early)
            return decorations;
        return null;
    }

    private static double RateOf(Rect decorations) =>
        decorations.Height > Camera.ScreenHeight * 3 / 4 ? LargeDecorationRate : DecorationRate;

    /// <summary>The picture that the last <see cref="Due"/> asked for is now shown.</summary>
    public void Drawn(double now)
    {
        (Shown, Next) = (Next, Shown);
        (m_Whole, m_LastDrawn, m_Copies.Seen) = (false, now, m_Copies.Asked);
    }

    /// <summary>The next <see cref="Due"/> asks for the whole screen, as when the window lost its picture.</summary>
    public void Forget() => m_Whole = true;

    /// <param name="Says">False for a graphic that cannot say what it shows, which then changes every frame.</param>
    /// <param name="Place">Its rectangle and where the tree puts it.</param>
    /// <param name="Area">The part of the screen it may draw on.</param>
    internal readonly record struct Entry(bool Says, int Look, int Place, Rect Area, int Index);
}
