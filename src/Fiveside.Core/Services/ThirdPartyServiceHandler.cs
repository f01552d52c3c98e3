/*
 * Creates outside services on demand and keeps them until Destroy. Get and GetByInterface take the
 * first service in the list that fits the wanted type, subclasses included, and construct one if
 * none does. The context handed to a service leads back to this registry, so services can look one
 * another up.
 */
namespace Fiveside.Core.Services;

/// <summary>The registry of outside services, each created on its first lookup.</summary>
public sealed class ThirdPartyServiceHandler
{
    private readonly List<ThirdPartyService> m_Services = [];

    public ThirdPartyServiceHandler(GlobalDataManager globalData) => Context = new(globalData, this);

    public ThirdPartyContext Context { get; }

    public T Get<T>()
        where T : ThirdPartyService => Find<T>() ?? CreateService<T>();

    public T CreateService<T>()
        where T : ThirdPartyService => (T)Create(typeof(T));

    public T GetByInterface<T>()
        where T : class =>
        Find<T>()
        ?? (T)
            (object)Create(
                typeof(ThirdPartyService)
                    .GetAllInheritedTypes(GenericGlobals.SearchedAssemblies)
                    .First(typeof(T).IsAssignableFrom)
            );

    /// <summary>Destroys the services, the last created first.</summary>
    public void Destroy()
    {
        for (var i = m_Services.Count - 1; i >= 0; i--)
            m_Services[i].Destroy();
        m_Services.Clear();
    }

    private T? Find<T>()
        where T : class => m_Services.Find(static service => service is T) as T;

    private ThirdPartyService Create(Type type)
    {
        var service = type.Instantiate<ThirdPartyService>(Context);
        // Added after its constructor returns, so a service created during that constructor stands
        // earlier in the list and is destroyed later.
        m_Services.Add(service);
        return service;
    }
}
