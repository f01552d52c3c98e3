namespace Fiveside.Game.Ui.Components.Players;

/// <summary>A player's 25 steps of experience, as up to five stars that each fill in fifths.</summary>
public sealed class PlayerStarsComponent(float starSize = 72) : Widget
{
    private const int SlotCount = 5;

    private readonly List<StarSlot> m_Slots = [];
    private (int Stars, bool WithEmpty)? m_Built;

    public IReadOnlyList<StarSlot> Slots => m_Slots;

    /// <summary>Shows the stars at once.</summary>
    public void Init(int stars, bool displayEmptyStars)
    {
        // A card asks again at every change of the wallet.
        if (m_Built == (stars, displayEmptyStars))
            return;
        m_Built = (stars, displayEmptyStars);
        m_Slots.Clear();
        Node.DestroyChildren();
        foreach (var fifths in FifthsOf(stars))
            AddSlot().State = fifths;
        while (displayEmptyStars && m_Slots.Count < SlotCount)
            AddSlot();
    }

    public void UpdateState(int stars, bool displayEmptyStars)
    {
        if (Node.ActiveInHierarchy)
            UpdateStars(stars);
        else
            Init(stars, displayEmptyStars);
    }

    /// <summary>Fills the stars that have changed. It never empties one beyond the count.</summary>
    public void UpdateStars(int stars)
    {
        m_Built = null;
        foreach (var (slot, fifths) in FifthsOf(stars).Index())
            StartTask(SetupStarAnimator(slot, fifths));
    }

    protected override Node Compose() => Row(gap: -starSize * 0.06f).Tall(starSize);

    private static IEnumerable<int> FifthsOf(int stars)
    {
        for (var left = stars; left > 0; left -= StarSlot.Full)
            yield return Math.Min(left, StarSlot.Full);
    }

    private IEnumerator SetupStarAnimator(int slot, int value)
    {
        if (slot < m_Slots.Count)
        {
            m_Slots[slot].State = value;
            yield break;
        }
        // A new star is seen empty first, so that it fills.
        var star = AddSlot();
        yield return null;
        yield return Wait.EndOfFrame;
        star.State = Math.Max(star.State, value);
    }

    private StarSlot AddSlot()
    {
        m_Slots.Add(Node.Add(new StarSlot().Sized(starSize)));
        return m_Slots[^1];
    }
}
