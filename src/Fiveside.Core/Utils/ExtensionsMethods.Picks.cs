using Chance = Fiveside.Engine.Hosting.Rand;

namespace Fiveside.Core.Utils;

public static partial class ExtensionsMethods
{
    /// <summary>0 when every weight is 0, 1 for empty lists, and -1 for lists of different sizes.</summary>
    public static int GetRandomIntFromWeights(this IReadOnlyList<int> list, IReadOnlyList<int> weights) =>
        PickInt(list, weights.Count, () => DrawIndex(weights));

    /// <inheritdoc cref="GetRandomIntFromWeights(IReadOnlyList{int}, IReadOnlyList{int})"/>
    public static int GetRandomIntFromWeights(this IReadOnlyList<int> list, IReadOnlyList<float> weights) =>
        PickInt(list, weights.Count, () => DrawIndex(weights));

    public static string GetRandomStringFromWeights(this IReadOnlyList<string> list, IReadOnlyList<int> weights) =>
        HaveSameSize(list.Count, weights.Count) && DrawIndex(ToFloats(weights)) is >= 0 and var index
            ? list[index]
            : "";

    /// <summary>An index drawn by weight; the last one when every weight is 0.</summary>
    public static int RandWeighted(this IReadOnlyList<int> list) =>
        DrawIndex(list) is >= 0 and var index ? index : list.Count - 1;

    /// <summary>An element drawn by weight. The draw is a whole number, so weights should be well above 1.</summary>
    public static T? Rand<T>(this IReadOnlyList<T> list, Func<T, double> selector)
    {
        var weights = list.Select(selector).ToList();
        var index = FirstPast<double>(weights, Chance.Range(0, (int)weights.Sum()));
        return index >= 0 ? list[index] : default;
    }

    public static T Rand<T>(this IReadOnlyList<T> list) => Chance.Pick(list);

    /// <summary>Draws without replacement. Asking for more entries than there are gives the whole list.</summary>
    public static List<int> GetMultipleUniqueRandomIntFromWeights(
        this List<int> list,
        int nbRandom,
        IReadOnlyList<float> weights
    ) => DrawDistinct(list, nbRandom, [.. weights], whenTooFew: list);

    /// <summary>Draws without replacement. Asking for more entries than there are gives none.</summary>
    public static List<int> GetMultipleUniqueRandomIntFromWeights(
        this List<int> list,
        int nbRandom,
        IReadOnlyList<int> weights
    ) => DrawDistinct(list, nbRandom, ToFloats(weights), whenTooFew: []);

    public static double GetRandomDouble(double min, double max) =>
        min + (max - min) * Host.Current.Random.NextDouble();

    private static int PickInt(IReadOnlyList<int> list, int weightCount, Func<int> drawIndex) =>
        !HaveSameSize(list.Count, weightCount) ? -1
        : list.Count == 0 ? 1
        : drawIndex() is >= 0 and var index ? list[index]
        : 0;

    private static List<int> DrawDistinct(List<int> list, int count, List<float> weights, List<int> whenTooFew)
    {
        if (!HaveSameSize(list.Count, weights.Count))
            return [];
        if (list.Count < count)
        {
            Log.Error("GetRandomQuantityFromWeights: the number of random to pick is bigger than the size of the list");
            return whenTooFew;
        }
        var drawn = new List<int>();
        while (drawn.Count < count && DrawIndex(weights) is >= 0 and var index)
        {
            drawn.Add(list[index]);
            weights[index] = 0;
        }
        return drawn;
    }

    private static int DrawIndex(IReadOnlyList<int> weights) => FirstPast(weights, Chance.Range(0, weights.Sum()));

    // The total is summed exactly as the walk sums it, and is itself never drawn, so some entry is always taken.
    private static int DrawIndex(IReadOnlyList<float> weights)
    {
        var total = weights.Aggregate(0f, (sum, weight) => sum + weight);
        return total > 0 ? FirstPast(weights, MathF.Min(Chance.Range(0f, total), MathF.BitDecrement(total))) : -1;
    }

    private static int FirstPast<T>(IReadOnlyList<T> weights, T draw)
        where T : INumber<T>
    {
        var running = T.Zero;
        for (var i = 0; i < weights.Count; i++)
        {
            running += weights[i];
            if (running > draw)
                return i;
        }
        return -1;
    }

    private static bool HaveSameSize(int values, int weights)
    {
        if (values != weights)
            Log.Error("GetRandomQuantityFromWeights: quantities & weights need to have the same size");
        return values == weights;
    }

    private static List<float> ToFloats(IEnumerable<int> values) => [.. values.Select(value => (float)value)];
}
