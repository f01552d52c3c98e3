namespace Fiveside.Game.Ui.Screens.Club.Map.Progression;

/// <summary>
/// Where the ladder may come to rest: with a rung's top edge at the top of the list, so that the rung above never shows
/// only a sliver under the tabs. Lengths are canvas units along the list: the rungs' sizes from the top, the gap between
/// them, the list's padding at its ends and the length of its viewport.
/// </summary>
public sealed record LadderRest(IReadOnlyList<float> Sizes, float Gap, float Top, float Bottom, float Viewport)
{
    /// <summary>Room to add after the last rung, so that the end of the list is itself a rest on a rung's edge.</summary>
    public float EndRoom
    {
        get
        {
            var end = Length - Viewport;
            if (end <= 0)
                return 0;
            var rest = Rests().FirstOrDefault(rest => rest >= end - Tolerance, end);
            return rest - end;
        }
    }

    /// <summary>The rest nearest <paramref name="wanted"/>; with <paramref name="keep"/>, one that shows that rung whole.</summary>
    public float Nearest(float wanted, int? keep = null)
    {
        var end = MathF.Max(0, Length - Viewport + EndRoom);
        var fits = Rests().Where(rest => rest <= end + Tolerance && (keep is not { } k || Shows(rest, k))).ToList();
        return fits.Count == 0 ? Math.Clamp(wanted, 0, end) : fits.MinBy(rest => MathF.Abs(rest - wanted));
    }

    /// <summary>Whether the list scrolled this far shows the rung at this index whole.</summary>
    public bool Shows(float rest, int index) =>
        rest <= Top + StartOf(index) && rest + Viewport >= Top + StartOf(index) + Sizes[index];

    private const float Tolerance = 1;

    private float Length => Top + Sizes.Sum() + Gap * Math.Max(0, Sizes.Count - 1) + Bottom;

    // At a rest the rung above ends right at the list's top edge; the first rung rests on the padding.
    private IEnumerable<float> Rests() =>
        Enumerable.Range(0, Sizes.Count).Select(index => index == 0 ? 0 : Top + StartOf(index) - Gap);

    private float StartOf(int index) => Sizes.Take(index).Sum() + Gap * index;
}
