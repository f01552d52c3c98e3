namespace Fiveside.Core.Routing;

/// <summary>Owns the tasks of controllers and services, which are not in the tree. They end with the routing.</summary>
public sealed class Corouter : Component
{
    /// <summary>Calls an action after some seconds, and never in this frame.</summary>
    public Routine After(float seconds, Action action) => Stage.Current.Tasks.After(seconds, action, this);
}
