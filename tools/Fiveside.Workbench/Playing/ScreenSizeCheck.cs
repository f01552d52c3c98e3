namespace Fiveside.Workbench.Playing;

/// <summary>
/// What a whole screen draws smaller than the look allows: the game's buttons under the least height, and texts that a
/// scaled part draws under the least size. Widgets and sheets shown small on their own are not screens, so only a
/// picture of the running game is held to it.
/// </summary>
public static class ScreenSizeCheck
{
    /// <summary>In canvas units, for the face of every button of the game.</summary>
    public const float LeastButtonHeight = 96;

    /// <summary>The faults of the stage as it stands, each naming the button or text and the size it is drawn at.</summary>
    public static IEnumerable<string> Faults(Stage stage) =>
        ShortButtons(stage).Concat(TextSizeCheck.Scaled(stage).Select(text => $"text {text}"));

    /// <summary>
    /// The game's buttons in sight, enabled or not, whose face is drawn shorter than <see cref="LeastButtonHeight"/>.
    /// The face is what a player takes for the button: the key as it is drawn, at the scale it is drawn at, less the
    /// lip that shows under it.
    /// </summary>
    public static IEnumerable<string> ShortButtons(Stage stage) =>
        from button in stage
            .VisibleGraphics()
            .Select(shown => shown.Graphic.Node.FindInAncestors<KitButton>())
            .OfType<KitButton>()
            .Distinct()
        let height = FaceHeight(button.Face)
        where height < LeastButtonHeight - 0.5f
        select $"button {Sight.NameOf(button.Node)} has a face drawn {height:0} tall";

    private static float FaceHeight(Panel key)
    {
        var matrix = key.Node.LocalToScreen;
        return key.Node.ScreenRect.Height - key.Lip * new Vector2(matrix.M21, matrix.M22).Length();
    }
}
