namespace Fiveside.Workbench.Playing;

/// <summary>What is wrong with the hints on the screen: two of a kind at once, or one that lies on a text or a button.</summary>
public static class HintCheck
{
    public const string AtOnce = " at once";

    // What a hand or pointer is drawn with. One drawn on a screen outside any hint is out of the guide's reach, so it may
    // show beside another or lie on what it does not point at, and the checks below would never see it.
    private static readonly string[] s_Pointers = ["Icon_Hand", "Icon_Pointer"];

    // A hint covers what it hides. One that is fading in or out lets what it lies on read through it, and one that is
    // only arriving, as the hand does from beside its target in its first frames, is not where it will stand.
    private const float Opaque = 0.5f;

    public static IEnumerable<string> Faults(Stage stage)
    {
        var pointers = s_Pointers.Select(Sprites.Get).OfType<Sprite>().ToHashSet();
        foreach (var image in stage.Root.FindAll<Image>())
        {
            if (
                image is { IsRunning: true, Sprite: { } sprite }
                && pointers.Contains(sprite)
                && image.Node.FindInAncestors<MainView>() is not null
                && !ScreenClutter.IsInHint(image.Node)
                && Shows(image.Node)
            )
                yield return $"a pointer {Sight.NameOf(image.Node)} outside any hint";
        }
        var clutter = ScreenClutter.Of(stage);
        var shown = stage
            .Root.FindAll<Hint>()
            .Where(hint =>
                hint.IsRunning
                && hint.Node.Alpha > Visibility.Invisible
                && hint.IsShowing
                && ScreenClutter.IsInFront(stage, hint)
            )
            .ToList();
        foreach (var kind in shown.GroupBy(hint => hint.Kind).Where(kind => kind.Count() > 1))
            yield return $"{kind.Count()} of kind {kind.Key}{AtOnce}: {string.Join(", ", kind.Select(NameOf))}";
        foreach (var hint in shown)
        {
            if (OpacityOf(hint) < Opaque || ScreenClutter.AreaOf(hint) is not { } area)
                continue;
            var depth = clutter.DepthOf(hint);
            foreach (var item in clutter.Under(area, hint).Where(item => item.Depth < depth))
                yield return $"{NameOf(hint)} covers {(item.IsText ? $"\"{item.What}\"" : item.What)}";
        }
    }

    private static bool Shows(Node node) =>
        node.ActiveInHierarchy
        && AlphaOf(node) > Visibility.Invisible
        && node.ScreenRect.Intersect(Camera.Screen) is { Width: > 0, Height: > 0 };

    // As drawn: its most opaque part, through the guide's fade and its own.
    private static float OpacityOf(Hint hint) =>
        hint
            .Node.FindAll<Graphic>()
            .Where(graphic =>
                graphic.IsRunning && graphic.Node.ActiveInHierarchy && graphic.Node.FindInAncestors<Hint>() == hint
            )
            .Select(graphic => AlphaOf(graphic.Node))
            .DefaultIfEmpty(0)
            .Max();

    private static float AlphaOf(Node node)
    {
        var alpha = 1f;
        for (Node? at = node; at is not null; at = at.Parent)
            alpha *= at.Alpha;
        return alpha;
    }

    private static string NameOf(Hint hint) =>
        $"{hint.Kind} {Sight.NameOf(hint.Node)}{(hint.Node.Find<Label>() is { } label ? $" \"{label.PlainText}\"" : "")}";
}
