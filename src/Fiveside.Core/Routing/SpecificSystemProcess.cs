namespace Fiveside.Core.Routing;

/// <summary>A game's start-up: what the routing is made of, and what happens once it stands. Each routing has its own.</summary>
public abstract class SpecificSystemProcess
{
    public Router Router { get; private set; } = null!;
    public RouterState State { get; private set; }

    /// <summary>The data as the game ships it; made once, and copied for each routing.</summary>
    public abstract GlobalDataManager CreateData();

    public abstract GlobalAssetLinker CreateLinker();

    public virtual GlobalMediatorView CreateMediatorView() => new();

    public virtual void Initialize(Router router, RouterState state) => (Router, State) = (router, state);

    public abstract void OnRouterInitializeComplete();
}
