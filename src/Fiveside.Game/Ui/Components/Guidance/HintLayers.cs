namespace Fiveside.Game.Ui.Components.Guidance;

/// <summary>Puts a hand or a bubble that a layout places by hand under the screen's guide.</summary>
public static class HintLayers
{
    /// <summary>A layer over the parent, holding the hint's looks where they were placed; the guide fades the layer.</summary>
    public static Node AsHint(this IElement looks, HintKind kind, int priority, Node? target = null) =>
        Box(looks).Fill().PassThrough().With(new Hint(kind, priority) { Target = target });

    /// <summary>
    /// The hand a tutorial step shows on an upgrade button: placed on the button, above its neighbours, and hidden until
    /// the step's flag shows it.
    /// </summary>
    public static Node AsTaskHand(this Node hand, Node button, Vector2 anchor, float x, float y) =>
        hand.On(anchor, x, y).Raised().Hidden().AsHint(HintKind.Hand, HintPriority.Task, button);
}
