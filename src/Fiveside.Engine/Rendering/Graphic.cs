namespace Fiveside.Engine.Rendering;

/// <summary>A component that draws. A node's graphics are drawn in the order attached, then its children.</summary>
public abstract class Graphic : Component
{
    /// <summary>Whether it stops the pointer, which then goes to the nearest handler on it or above it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>False for one that draws outside its rectangle, so that it is not skipped when that is out of sight.</summary>
    public virtual bool StaysInRect => false;

    public abstract void Draw(Painter painter);

    /// <summary>Whether a point, in the node's own space, is on it.</summary>
    public virtual bool Contains(Vector2 point) => Node.Rect.Contains(point);
}
