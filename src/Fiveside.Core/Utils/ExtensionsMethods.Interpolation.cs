/*
 * Reads a value out of a table by its input. Every overload first asks Locate for the pair of rows
 * around the input and the fraction between them, then computes the output from those two rows.
 * Tables come either as two parallel lists, whose sizes RowCount reconciles, or as one list of
 * rows with selectors for input and output.
 */
namespace Fiveside.Core.Utils;

// Tables of points, inputs ascending. Beyond either end a table gives its end value, and an empty one gives 0.
public static partial class ExtensionsMethods
{
    /// <summary>
    /// The list holds the outputs, matched by index to the inputs: outputs 0 and 100 at inputs 10
    /// and 20 give 50 for 15.
    /// </summary>
    public static float Interpolate(
        this IReadOnlyList<float> list,
        float inputValue,
        IReadOnlyList<float> inputSelectors
    ) =>
        Blend(
            list,
            Locate(inputSelectors, RowCount(list, inputSelectors), inputValue, static input => input),
            static output => output
        );

    /// <summary>
    /// The inputs are compared as floats, so whole numbers beyond 16,777,216 may be rounded.
    /// </summary>
    public static float Interpolate(
        this IReadOnlyList<float> list,
        float inputValue,
        IReadOnlyList<int> inputSelectors
    ) =>
        Blend(
            list,
            Locate(inputSelectors, RowCount(list, inputSelectors), inputValue, static input => input),
            static output => output
        );

    /// <summary>Truncates the result.</summary>
    public static int Interpolate(this IReadOnlyList<int> list, int inputValue, IReadOnlyList<int> inputSelectors) =>
        Locate(inputSelectors, RowCount(list, inputSelectors), inputValue, static input => input) switch
        {
            null => 0,
            var (from, to, t) => from == to ? list[from] : (int)(list[from] + (list[to] - list[from]) * t),
        };

    /// <summary>Steps instead of blending: between two inputs, the lower one's output holds.</summary>
    public static double Interpolate(
        this IReadOnlyList<double> list,
        int inputValue,
        IReadOnlyList<int> inputSelectors
    ) =>
        Locate(inputSelectors, RowCount(list, inputSelectors), inputValue, static input => input) is var (from, to, _)
            ? list[inputValue == inputSelectors[to] ? to : from]
            : 0;

    /// <summary>
    /// Each row carries both its input and its output, so there are no sizes to compare.
    /// </summary>
    public static float Interpolate<T>(
        this IReadOnlyList<T> list,
        float inputValue,
        Func<T, float> inputSelector,
        Func<T, float> outputSelector
    ) => Blend(list, Locate(list, list.Count, inputValue, inputSelector), outputSelector);

    /// <summary>
    /// Blends in double, so large outputs keep their precision. Locate's null fails the pattern,
    /// which is how an empty table comes to 0.
    /// </summary>
    public static double Interpolate<T>(
        this IReadOnlyList<T> list,
        float inputValue,
        Func<T, float> inputSelector,
        Func<T, double> outputSelector
    ) =>
        Locate(list, list.Count, inputValue, inputSelector) is var (from, to, t)
            ? MathUtils.LerpDouble(outputSelector(list[from]), outputSelector(list[to]), t)
            : 0;

    /// <summary>As above, with a state for the output that a closure would otherwise carry.</summary>
    public static double Interpolate<T, TState>(
        this IReadOnlyList<T> list,
        float inputValue,
        Func<T, float> inputSelector,
        TState state,
        Func<T, TState, double> outputSelector
    ) =>
        Locate(list, list.Count, inputValue, inputSelector) is var (from, to, t)
            ? MathUtils.LerpDouble(outputSelector(list[from], state), outputSelector(list[to], state), t)
            : 0;

    /// <summary>
    /// At either end From equals To and the fraction is 0, so blending returns that row's own
    /// output.
    /// </summary>
    private readonly record struct Segment(int From, int To, float Fraction);

    private static Segment? Locate<T>(IReadOnlyList<T> rows, int count, float x, Func<T, float> inputOf)
    {
        if (count == 0)
            return null;
        // Also settles an input equal to the first row's, before any division.
        if (inputOf(rows[0]) >= x)
            return new(0, 0, 0);
        for (var i = 0; i + 1 < count; i++)
        {
            var (low, high) = (inputOf(rows[i]), inputOf(rows[i + 1]));
            // The first matching pair wins, which keeps repeated inputs from dividing by zero as
            // long as they ascend: with 0, 10, 10, 20 and x = 10, the pair 0 to 10 matches with
            // fraction 1.
            if (low <= x && x <= high)
                return new(i, i + 1, (x - low) / (high - low));
        }
        return new(count - 1, count - 1, 0);
    }

    /// <summary>
    /// No clamp is needed, since Locate gives fractions from 0 to 1.
    /// </summary>
    private static float Blend<T>(IReadOnlyList<T> rows, Segment? segment, Func<T, float> outputOf) =>
        segment is var (from, to, t) ? Maths.LerpUnclamped(outputOf(rows[from]), outputOf(rows[to]), t) : 0;

    private static int RowCount<TOut, TIn>(IReadOnlyList<TOut> outputs, IReadOnlyList<TIn> inputs)
    {
        // A mismatch is logged but not fatal: the surplus entries of the longer list are ignored.
        if (outputs.Count != inputs.Count)
            Log.Error("Interpolate> Input & Output lists should have the same size");
        return Math.Min(outputs.Count, inputs.Count);
    }
}
