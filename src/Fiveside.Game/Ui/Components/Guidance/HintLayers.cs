namespace Fiveside.Game.Ui.Components.Guidance;

/// <summary>Puts a hand or a bubble that a layout places by hand under the screen's guide.</summary>
public static class HintLayers
{
    /// <summary>A layer over the parent, holding the hint's looks where they were placed; the guide fades the layer.</summary>
    public static Node AsHint(this IElement looks, HintKind kind, int priority, Node? target = null) =>
        Box(looks).Fill().PassThrough().With(new Hint(kind, priority) { Target = target });
}
