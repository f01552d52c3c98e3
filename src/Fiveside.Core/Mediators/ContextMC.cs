namespace Fiveside.Core.Mediators;

/// <summary>What a routing gives its mediator controllers.</summary>
public sealed record ContextMC(
    GlobalDataManager m_GlobalData,
    RouterManipulator m_RouterAccess,
    List<MediatorController> m_ActiveMediators,
    Corouter m_Corouter,
    ThirdPartyServiceHandler m_Services
)
{
    /// <summary>The first controller of that class or interface. Null only until start-up has made them.</summary>
    public T GetMC<T>()
        where T : class
    {
        foreach (var mediator in m_ActiveMediators)
        {
            if (mediator is T found)
                return found;
        }
        return null!;
    }
}
