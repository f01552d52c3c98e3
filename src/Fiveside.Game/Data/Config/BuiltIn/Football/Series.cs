namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>Helpers that turn a formula or a short list into a column of a table.</summary>
internal static class Series
{
    /// <summary>The formula's values for every whole number from first to last.</summary>
    public static List<T> Of<T>(int first, int last, Func<int, T> value) =>
        [.. Enumerable.Range(first, last - first + 1).Select(value)];

    /// <summary>Deals items out in turn, skipping ahead after each lap, so that lists dealt side by side don't pair up.</summary>
    public static T Deal<T>(this IReadOnlyList<T> items, int turn, int skip = 0) =>
        items[(turn + turn / items.Count * skip) % items.Count];
}
