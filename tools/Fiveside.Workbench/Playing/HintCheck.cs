namespace Fiveside.Workbench.Playing;

/// <summary>What is wrong with the hints on the screen: two of a kind at once, or one that lies on a text or a button.</summary>
public static class HintCheck
{
    public const string AtOnce = " at once";

    public static IEnumerable<string> Faults(Stage stage)
    {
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
            if (ScreenClutter.AreaOf(hint) is not { } area)
                continue;
            var depth = clutter.DepthOf(hint);
            foreach (var item in clutter.Under(area, hint).Where(item => item.Depth < depth))
                yield return $"{NameOf(hint)} covers {(item.IsText ? $"\"{item.What}\"" : item.What)}";
        }
    }

    private static string NameOf(Hint hint) =>
        $"{hint.Kind} {Sight.NameOf(hint.Node)}{(hint.Node.Find<Label>() is { } label ? $" \"{label.PlainText}\"" : "")}";
}
