namespace Fiveside.Workbench.Playing;

public sealed partial class GameSession
{
    /// <summary>Each fault of the hints seen so far: before every tap, and in every picture.</summary>
    public SortedSet<string> HintFaults { get; } = new(StringComparer.Ordinal);

    public void CheckHints()
    {
        foreach (var fault in HintCheck.Faults(Stage))
            HintFaults.Add($"{string.Join('+', Screens.TakeLast(2))}: {fault}");
    }
}
