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
