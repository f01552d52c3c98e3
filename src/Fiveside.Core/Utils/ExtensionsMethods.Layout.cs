namespace Fiveside.Core.Utils;

// Screen points are canvas units from the bottom left; GUI points are the same from the top left.
public static partial class ExtensionsMethods
{
    public static Vector2 WorldToGUIPoint(this Vector2 world) => Camera.WorldToScreen(world with { Y = -world.Y });

    /// <summary>The GUI rectangle that covers a rectangle of the world.</summary>
    public static Rect ScreenRectWithObject(this Rect bounds) =>
        Rect.Between(bounds.Min.WorldToGUIPoint(), bounds.Max.WorldToGUIPoint());

    /// <summary>It takes part in its parent's layout: it has not been placed on its own.</summary>
    public static bool CanBeLayoutChild(this Node node) => !node.IgnoreLayout;

    public static Rect RectScreenToWorldSpace(this Rect rect) =>
        Rect.Between(Camera.ScreenToWorld(rect.Min), Camera.ScreenToWorld(rect.Max));

    /// <summary>Replaces the rectangle by the one that the two points span, whichever corners they are.</summary>
    public static void CreateRectFromPoints(ref this Rect rect, Vector2 P1, Vector2 P2) => rect = Rect.Between(P1, P2);

    /// <summary>
    /// The screen rectangle that a node covers, its size scaled as it is drawn. On the overlay it lies around the node's
    /// pivot; seen through the camera, it is centred on the node's position whatever its pivot.
    /// </summary>
    public static Rect RectTransformToScreenSpace(this Node transform, bool overlayCanvas)
    {
        var toScreen = transform.LocalToScreen;
        var lossyScale = new Vector2(
            new Vector2(toScreen.M11, toScreen.M12).Length(),
            new Vector2(toScreen.M21, toScreen.M22).Length()
        );
        var size = transform.Size * lossyScale;
        var anchor = overlayCanvas ? transform.Pivot : new Vector2(0.5f);
        return new(transform.ScreenPosition - size * anchor, size);
    }

    /// <summary>
    /// A point of the world as the canvas places it: seen on the screen, read in the rectangle's own space, and laid
    /// out again by the canvas, in world units.
    /// </summary>
    public static Vector2 WorldToCanvasPosition(this Node canvas, Node canvasRect, Vector2 position)
    {
        var local = canvasRect.ScreenToLocal(Camera.WorldToScreen(position));
        return Camera.ScreenToWorld(Vector2.Transform(local, canvas.LocalToScreen));
    }

    /// <summary>The names leading down to a descendant; empty when there is none of that name.</summary>
    public static string FindChildPathByRecursion(this Node parent, string name)
    {
        if (parent.Children.Any(child => child.Name == name))
            return name;
        foreach (var child in parent.Children)
        {
            if (child.FindChildPathByRecursion(name) is not "" and var path)
                return $"{child.Name}/{path}";
        }
        return "";
    }
}
