namespace Fiveside.Engine.Rendering;

/// <summary>Lifts its subtree out of tree order, for drawing and for the pointer. Disabled, it hides the subtree.</summary>
public sealed class Canvas(string layer = "", int order = 0) : Component
{
    /// <summary>"0" (back) to "9" (front, for developer overlays). Empty keeps the layer of the canvas above.</summary>
    public string SortingLayer { get; set; } = layer;
    public int SortingOrder { get; set; } = order;
    public bool OverrideSorting { get; set; } = true;

    /// <summary>The order counts from that of the canvas above.</summary>
    public bool Relative { get; set; }

    /// <summary>The subtree ignores the masks above it, as a tooltip in a list must.</summary>
    public bool EscapesMasks { get; set; }

    public void SortAt(string layer, int order) =>
        (SortingLayer, SortingOrder, OverrideSorting, Relative) = (layer, order, true, false);

    internal (int Layer, int Order) Resolve((int Layer, int Order) outer) =>
        OverrideSorting
            ? (
                SortingLayer is [>= '0' and <= '9' and var digit] ? digit - '0' : outer.Layer,
                SortingOrder + (Relative ? outer.Order : 0)
            )
            : outer;
}
