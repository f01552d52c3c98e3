namespace Fiveside.Workbench.Playing;

/// <summary>Texts on the screen that are, or may become, smaller than the game's least size of text.</summary>
public static class TextSizeCheck
{
    /// <summary>In canvas units, for every text of the game.</summary>
    public const float LeastSize = 28;

    /// <summary>Texts whose style lets them be drawn under the least size.</summary>
    public static IEnumerable<string> Faults(Stage stage) => Find(stage, _ => 1);

    /// <summary>
    /// Texts of a large enough style that a scaled part draws smaller than the least size, such as a card shown small:
    /// a text is as small as its size times the scale it is drawn at.
    /// </summary>
    public static IEnumerable<string> Scaled(Stage stage) =>
        Find(stage, ScaleOf).Except(Faults(stage), StringComparer.Ordinal);

    /// <summary>
    /// The least size, in canvas units, that shown texts containing these words are drawn at over so many frames:
    /// their size times the scale they are drawn at, as they pop in, say. Infinity when none is shown.
    /// </summary>
    public static float LeastDrawnOver(GameSession game, string words, int frames)
    {
        var least = float.PositiveInfinity;
        for (var frame = 0; frame < frames; frame++)
        {
            game.Tick();
            foreach (var shown in game.Stage.VisibleGraphics())
                if (shown.Graphic is Label { Color.A: > 0 } label && label.PlainText.Contains(words))
                    least = MathF.Min(least, label.Style.Size * ScaleOf(label.Node));
        }
        return least;
    }

    private static IEnumerable<string> Find(Stage stage, Func<Node, float> scale) =>
        from shown in stage.VisibleGraphics()
        let label = shown.Graphic as Label
        where label is { Color.A: > 0 } && !string.IsNullOrWhiteSpace(label.PlainText)
        let least = MathF.Min(label.Style.Size, label.Style.MinSize) * scale(label.Node)
        where least < LeastSize - 0.5f
        select $"\"{label.PlainText.ReplaceLineEndings(" ").Trim()}\" in {Sight.NameOf(label.Node)} may be drawn at {least:0}";

    private static float ScaleOf(Node node)
    {
        var matrix = node.LocalToScreen;
        return new Vector2(matrix.M21, matrix.M22).Length();
    }
}
