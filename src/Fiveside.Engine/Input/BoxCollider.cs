namespace Fiveside.Engine.Input;

/// <summary>An area to test points against: the node's rectangle, unless it is given a size.</summary>
public sealed class BoxCollider : Component
{
    public Vector2? Size { get; set; }
    public Vector2 Offset { get; set; }

    public bool OverlapPoint(Vector2 worldPoint) => ContainsScreenPoint(Camera.WorldToScreen(worldPoint));

    public bool ContainsScreenPoint(Vector2 point) =>
        IsRunning && (Size is { } size ? new(-size / 2, size) : Node.Rect).Contains(Node.ScreenToLocal(point) - Offset);
}
