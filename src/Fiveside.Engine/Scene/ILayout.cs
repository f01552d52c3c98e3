namespace Fiveside.Engine.Scene;

/// <summary>A component that knows how large its node would like to be.</summary>
public interface IMeasurable
{
    /// <param name="maxWidth">The width on offer, or infinity.</param>
    Vector2 Measure(float maxWidth);
}

/// <summary>A component that places its node's children.</summary>
public interface ILayout : IMeasurable
{
    /// <summary>Gives each child that is <see cref="Node.InLayout"/> its slot.</summary>
    void Arrange(Vector2 size);
}
