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
    /// The buttons in sight, enabled or not, whose face is drawn shorter than <see cref="LeastButtonHeight"/>. The face
    /// is what a player takes for the button: the key, a plate with a lip, as the renderer draws it. That is its own
    /// rectangle, wherever on the button it lies and however a layout sized it, at the scale of every part above it,
    /// less the lip that shows under it, and less what a card's mask cuts off; a strip's mask that scrolls
    /// a button out of view only hides it for now, so a button that its strip cuts is left until it is in view.
    /// </summary>
    /// <param name="settled">
    /// Only buttons at rest: none held down, none under a part that an animation is scaling, as between two steps of a
    /// play, where a button may be caught in the middle of its pop.
    /// </param>
    public static IEnumerable<string> ShortButtons(Stage stage, bool settled = false) =>
        from key in Keys(stage)
        where !settled || AtRest(key.Button, key.Plate)
        group key by key.Button into keys
        let face = keys.Max(key => key.Face)
        where face is { } height && height < LeastButtonHeight - 0.5f
        select $"button {Sight.NameOf(keys.Key.Node)} has a face drawn {face:0} tall";

    // Every key in sight with the button it is drawn on, and its face's drawn height: null while it is out of view.
    private static IEnumerable<(Button Button, Panel Plate, float? Face)> Keys(Stage stage) =>
        from shown in stage.VisibleGraphics()
        where shown.Graphic is Panel { Lip: > 0 }
        let plate = (Panel)shown.Graphic
        let button = plate.Node.FindInAncestors<Button>()
        where button is not null
        select (button, plate, DrawnFace(plate, shown.Area));

    private static float? DrawnFace(Panel plate, Rect shown)
    {
        var (rect, matrix) = (plate.Node.ScreenRect, plate.Node.LocalToScreen);
        var lip = plate.Lip * new Vector2(matrix.M21, matrix.M22).Length();
        // Screen units run up from the bottom, where the lip is.
        var face = rect with { Y = rect.Y + lip, Height = rect.Height - lip };
        if (InStrip(plate.Node) is { } strip && !WithinHeightOf(strip.ScreenRect, face))
            return null;
        // Wholly cut off, it is out of sight rather than short.
        var drawn = face.Intersect(shown);
        return drawn.IsEmpty ? null : drawn.Height;
    }

    private static Node? InStrip(Node node) => node.FindInAncestors<ScrollView>()?.Node;

    private static bool WithinHeightOf(Rect outer, Rect inner) =>
        inner.Y >= outer.Y - 0.5f && inner.Top <= outer.Top + 0.5f;

    private static bool AtRest(Button button, Panel plate)
    {
        if (button.IsPressed || plate.Sink != 0)
            return false;
        for (var node = plate.Node; node is not null; node = node.Parent)
            if (node.PoseScale != Vector2.One)
                return false;
        return true;
    }
}
