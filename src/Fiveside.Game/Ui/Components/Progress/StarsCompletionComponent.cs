/*
 * Builds three empty slots, each holding a lit star with its own animator, and SetStars switches
 * the lit ones on from the left.
 */
namespace Fiveside.Game.Ui.Components.Progress;

/// <summary>The three stars of a level.</summary>
/// <param name="arched">Raises the middle one, for over a marker on the map.</param>
public sealed class StarsCompletionComponent(float starSize = 56, bool arched = false) : Widget
{
    private const string IsDisplayedKey = "IsDisplayed";
    private const float Interval = 0.15f;

    private readonly Animator[] m_Stars = [.. Enumerable.Range(0, 3).Select(index => Star(index, starSize, arched))];

    public void SetStars(int nbStars)
    {
        // A count of 2 lights indexes 0 and 1; zero or less lights none, and anything above 3
        // lights all three.
        foreach (var (index, star) in m_Stars.Index())
            star.SetBool(IsDisplayedKey, nbStars > index);
    }

    protected override Node Compose() => Row(gap: -starSize * 0.06f, m_Stars);

    private static Animator Star(int index, float size, bool arched)
    {
        var lit = Picture("Icon_Star").Fill();
        // The first step only delays: 0, 0.15 and 0.3 for the three stars, so they pop in one
        // after another.
        var animator = new Animator(Flag(IsDisplayedKey, Clip(index * Interval).Next(0.3f).PopIn(lit)));
        var slot = Picture("Icon_StarEmpty", size).Holding(lit).With(animator);
        // The tilts come out as 16, 0 and -16, and only index 1 is shifted.
        if (arched)
            slot.Rotated((1 - index) * 16).Shifted(0, index == 1 ? size * 0.22f : 0);
        return animator;
    }
}
