namespace Fiveside.Game.Ui.Look;

/// <summary>Keeps words that stand by a moving figure, or a plate near a side, inside the screen.</summary>
public static class ScreenSides
{
    /// <summary>
    /// Slides the node along the side it would cross until it stands <paramref name="margin"/> inside it, in screen
    /// units; one that fits already goes back to where its layout puts it.
    /// </summary>
    public static void KeepInside(Node node, float margin)
    {
        if (!node.ActiveInHierarchy)
            return;
        var area = node.ScreenRect;
        var (left, right) = (area.X - node.Offset.X, area.Right - node.Offset.X);
        var shift = MathF.Max(0, margin - left) - MathF.Max(0, right - (Camera.ScreenWidth - margin));
        node.Offset = node.Offset with { X = shift };
    }
}
