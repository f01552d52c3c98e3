namespace Fiveside.Workbench.Playing;

public sealed partial class GameSession
{
    /// <summary>Each fault of the hints seen so far: before every tap, and in every picture.</summary>
    public SortedSet<string> HintFaults { get; } = new(StringComparer.Ordinal);

    /// <summary>Each text seen so far that is smaller than the game allows.</summary>
    public SortedSet<string> SmallTexts { get; } = new(StringComparer.Ordinal);

    /// <summary>Each text seen so far that a scaled part draws smaller than the game allows; see <see cref="TextSizeCheck.Scaled"/>.</summary>
    public SortedSet<string> ScaledTexts { get; } = new(StringComparer.Ordinal);

    /// <summary>Each button seen so far, at rest, whose face is drawn shorter than the look allows; see <see cref="ScreenSizeCheck.ShortButtons"/>.</summary>
    public SortedSet<string> ShortButtons { get; } = new(StringComparer.Ordinal);

    /// <summary>Each control seen so far that looks pressable and takes no press; see <see cref="Sight.DeadControls"/>.</summary>
    public SortedSet<string> DeadControls { get; } = new(StringComparer.Ordinal);

    /// <summary>Each control seen so far that another screen's element lies over in part; see <see cref="Sight.CoveredControls"/>.</summary>
    public SortedSet<string> CoveredControls { get; } = new(StringComparer.Ordinal);

    /// <summary>Checks the hints, the texts and the controls on the screen.</summary>
    public void CheckHints() => CheckHints(Look());

    private void CheckHints(Sight sight)
    {
        var screens = string.Join('+', Screens.TakeLast(2));
        foreach (var control in sight.DeadControls)
            DeadControls.Add($"{screens}: {control}");
        foreach (var control in sight.CoveredControls)
            CoveredControls.Add($"{screens}: {control}");
        foreach (var fault in HintCheck.Faults(Stage))
            HintFaults.Add($"{screens}: {fault}");
        foreach (var fault in TextSizeCheck.Faults(Stage))
            SmallTexts.Add($"{screens}: {fault}");
        foreach (var fault in TextSizeCheck.Scaled(Stage))
            ScaledTexts.Add($"{screens}: {fault}");
        foreach (var fault in ScreenSizeCheck.ShortButtons(Stage, settled: true))
            ShortButtons.Add($"{screens}: {fault}");
    }
}
