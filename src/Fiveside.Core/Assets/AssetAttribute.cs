namespace Fiveside.Core.Assets;

/// <summary>
/// Gives an asset key to a component class, or to a static method that makes a component. A view with a parameterless
/// constructor is also known by its class name.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class AssetAttribute(string key) : Attribute
{
    public string Key => key;

    /// <summary>A view that is built during start-up and waits in the pool.</summary>
    public bool Preload { get; init; }
}
