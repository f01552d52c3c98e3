/*
 * Arithmetic and ordering helpers for lists, plus the smoothing of a displayed amount. Both
 * weighted averages share one computation in double, and the whole-number Multiply converts to
 * floats before using the in-place one. SmoothDamp keeps its state in the caller's velocity
 * variable, which must be passed back on each step.
 */
namespace Fiveside.Core.Utils;

public static partial class ExtensionsMethods
{
    /// <summary>
    /// The cast truncates: 10 and 20 weighted 1 and 3 average 17.5 and give 17.
    /// </summary>
    public static int AverageWeighted(this IReadOnlyList<int> list, IReadOnlyList<int> weight) =>
        (int)Average(list.Select(value => (double)value), weight);

    public static float AverageWeighted(this IReadOnlyList<float> list, IReadOnlyList<int> weight) =>
        (float)Average(list.Select(value => (double)value), weight);

    /// <summary>Multiplies in place.</summary>
    public static List<float> Multiply(this List<float> list, IReadOnlyList<float> factor)
    {
        // On a mismatch the same list comes back unchanged.
        if (list.Count != factor.Count)
        {
            Log.Error($"List and factor list must have the same length ({list.Count} != {factor.Count})");
            return list;
        }
        for (var i = 0; i < list.Count; i++)
            list[i] *= factor[i];
        return list;
    }

    /// <summary>
    /// Works on a new list, so the source stays as it was; a mismatch returns the plain converted
    /// copy.
    /// </summary>
    public static List<float> Multiply(this IReadOnlyList<int> list, IReadOnlyList<float> factor)
    {
        if (list.Count == factor.Count)
            return ToFloats(list).Multiply(factor);
        Log.Error("List and factor list must have the same length");
        return ToFloats(list);
    }

    public static IOrderedEnumerable<T> OrderBy<T, TKey>(this IEnumerable<T> list, Func<T, TKey> selector, bool desc) =>
        desc ? list.OrderByDescending(selector) : list.OrderBy(selector);

    public static IOrderedEnumerable<T> ThenBy<T, TKey>(
        this IOrderedEnumerable<T> ordered,
        Func<T, TKey> selector,
        bool desc
    ) => desc ? ordered.ThenByDescending(selector) : ordered.ThenBy(selector);

    /// <summary>Counts a displayed amount up to its target, snapping on within 0.1. Downwards it jumps at once.</summary>
    public static double SmoothDamp(
        double current,
        double target,
        ref double currentVelocity,
        double smoothTime,
        double maxSpeed,
        double deltaTime
    )
    {
        const double snapDistance = 0.1;
        // Keeps the division below finite when the time is zero.
        smoothTime = Math.Max(0.0001, smoothTime);
        var omega = 2 / smoothTime;
        var k = omega * deltaTime;
        // Approximates exp(-k) and stays between 0 and 1 however long the frame: k = 1 gives about
        // 0.368.
        var decay = 1 / (1 + k + 0.48f * k * k + 0.235f * k * k * k);
        // Limits the distance handled in one step, so a far target is replaced by a nearer goal. A
        // negative maxSpeed would make Clamp throw.
        var change = Math.Clamp(current - target, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        var goal = current - change;
        var push = (currentVelocity + omega * change) * deltaTime;
        var output = goal + (change + push) * decay;
        currentVelocity = (currentVelocity - omega * push) * decay;
        // True when the step has reached beyond the target from either side; it then lands there
        // and the velocity is cleared.
        if (target > current == output > target)
            (output, currentVelocity) = (target, 0);
        output = Math.Round(output, 3);
        // On the way down the output lies above the goal, so this test returns the goal
        // immediately; on the way up, 99.95 becomes 100.
        return output + snapDistance > goal ? goal : output;
    }

    private static double Average(IEnumerable<double> values, IEnumerable<int> weights)
    {
        // Pairs stop at the shorter list and weights of 0 or less are dropped; with none left the
        // result is 0 instead of 0/0.
        var counted = values.Zip(weights, (value, weight) => (value, weight)).Where(entry => entry.weight > 0).ToList();
        return counted.Count == 0
            ? 0
            : counted.Sum(entry => entry.value * entry.weight) / counted.Sum(entry => (double)entry.weight);
    }
}
