namespace Fiveside.Workbench.Playing;

/// <summary>
/// What a whole screen draws smaller than the look allows: the game's buttons under the least height, and texts that a
/// scaled part draws under the least size. Widgets and sheets shown small on their own are not screens, so only a
/// picture of the running game is held to it.
/// </summary>
public static class ScreenSizeCheck
{
    /// <summary>In canvas units, for every button of the game.</summary>
    public const float LeastButtonHeight = 96;

    // Small icon buttons at the corner of a cell, found when this check came in and still to be made larger; each is
    // listed, not failed, until it is.
    private static readonly string[] s_Known = ["CraftItemSubView/CancelItem", "StackLayout/Collapse", "AddToken"];

    /// <summary>The faults of the stage as it stands, each naming the button or text and the size it is drawn at.</summary>
    public static IEnumerable<string> Faults(Stage stage) =>
        ShortButtons(stage)
            .Where(fault => !IsKnown(fault))
            .Concat(TextSizeCheck.Scaled(stage).Select(text => $"text {text}"));

    /// <summary>The faults that are known and listed rather than failed.</summary>
    public static IEnumerable<string> KnownFaults(Stage stage) => ShortButtons(stage).Where(IsKnown);

    private static bool IsKnown(string fault) =>
        s_Known.Any(name => fault.Contains($"/{name} ", StringComparison.Ordinal));

    /// <summary>The game's buttons in sight, enabled or not, drawn shorter than <see cref="LeastButtonHeight"/>.</summary>
    public static IEnumerable<string> ShortButtons(Stage stage) =>
        from node in stage
            .VisibleGraphics()
            .Select(shown => shown.Graphic.Node.FindInAncestors<KitButton>()?.Node)
            .OfType<Node>()
            .Distinct()
        let height = node.ScreenRect.Height
        where height < LeastButtonHeight - 0.5f
        select $"button {Sight.NameOf(node)} is drawn {height:0} tall";
}
