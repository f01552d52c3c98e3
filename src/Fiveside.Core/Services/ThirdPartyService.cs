namespace Fiveside.Core.Services;

/// <summary>The facade of one kind of outside facility. Subclasses are constructed with the context alone.</summary>
public abstract class ThirdPartyService(ThirdPartyContext context)
{
    protected bool m_Initialized;

    public ThirdPartyContext Context { get; } = context;
    public GameSaveManager GameSave => Context.GlobalData.GameSave;
    public GameConfigurationManager Config => Context.GlobalData.Config;
    public bool IsTestDevice => GameSave.GetGSH<ILocalUserDataHandler>() is { IsTestDevice: true };

    public virtual void Destroy() { }
}

/// <summary>A service that owns one actor of every concrete class derived from <typeparamref name="TActor"/>.</summary>
public abstract class ThirdPartyService<TActor> : ThirdPartyService
    where TActor : ThirdPartyActor
{
    public readonly List<TActor> m_ActorsTPList = [];

    protected ThirdPartyService(ThirdPartyContext context)
        : base(context) => CreateActors();

    public T? Get<T>()
        where T : class => m_ActorsTPList.OfType<T>().FirstOrDefault();

    public TActor? Get(Type type) => m_ActorsTPList.Find(actor => actor.GetType() == type);

    public override void Destroy()
    {
        foreach (var actor in m_ActorsTPList)
            actor.Destroy();
        m_ActorsTPList.Clear();
    }

    protected virtual void CreateActors()
    {
        m_ActorsTPList.Clear();
        m_ActorsTPList.AddRange(
            typeof(TActor).GetAllInheritedTypes().Select(type => type.Instantiate<TActor>(Context))
        );
    }
}
