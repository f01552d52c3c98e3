namespace Fiveside.Engine.Scene;

/// <summary>A node, or a component standing for its node: whatever a layout can place and an animation can move.</summary>
public interface IElement
{
    Node Node { get; }

    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    bool IsDestroyed { get; }
}
