namespace Fiveside.Engine.Hosting;

/// <summary>Content that the code asked for and that does not exist. The game plays on; the workbench fails.</summary>
public static class ContentFaults
{
    private static readonly SortedSet<string> s_Faults = new(StringComparer.Ordinal);

    /// <summary>Each fault since the last <see cref="Clear"/>, as "kind: key".</summary>
    public static IReadOnlyCollection<string> All => s_Faults;

    public static void Report(string kind, string? key)
    {
        if (s_Faults.Add($"{kind}: {key}"))
            Log.Warning($"Missing {kind}: {key}");
    }

    public static void Clear() => s_Faults.Clear();
}
