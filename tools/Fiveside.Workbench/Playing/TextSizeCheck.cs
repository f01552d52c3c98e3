namespace Fiveside.Workbench.Playing;

/// <summary>Texts on the screen that are, or may become, smaller than the game's least size of text.</summary>
public static class TextSizeCheck
{
    /// <summary>In canvas units, for every text of the game.</summary>
    public const float LeastSize = 28;

    public static IEnumerable<string> Faults(Stage stage) =>
        from shown in stage.VisibleGraphics()
        let label = shown.Graphic as Label
        where label is { Color.A: > 0 } && !string.IsNullOrWhiteSpace(label.PlainText)
        where label.Style.Size < LeastSize || label.Style.MinSize < LeastSize
        select $"\"{label.PlainText.ReplaceLineEndings(" ").Trim()}\" in {Sight.NameOf(label.Node)} may be drawn at {MathF.Min(label.Style.Size, label.Style.MinSize):0}";
}
