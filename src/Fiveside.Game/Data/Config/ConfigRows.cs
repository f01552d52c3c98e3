namespace Fiveside.Game.Data.Config;

/// <summary>What configuration handlers do with their tables.</summary>
public static class ConfigRows
{
    /// <summary>One built sub-handler a row, in row order.</summary>
    public static List<THandler> Wrap<TRow, THandler>(this List<TRow> rows, Func<TRow, THandler> create)
        where THandler : ModelSubHandler => rows.ConvertAll(row => create(row).BuildData<THandler>());

    /// <summary>An index outside the table reads its nearest end.</summary>
    public static T AtClamped<T>(this IReadOnlyList<T> table, int index) =>
        table[Math.Clamp(index, 0, table.Count - 1)];

    /// <summary>An index outside the table, on either side, reads its last entry; an empty table gives the default.</summary>
    public static T? AtOrLast<T>(this IReadOnlyList<T>? table, int index) =>
        table is not { Count: > 0 } ? default
        : index >= 0 && index < table.Count ? table[index]
        : table[^1];
}
