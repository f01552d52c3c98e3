namespace Fiveside.Core.Mediators;

/// <summary>Something that the parts of one screen share.</summary>
public abstract class LocalMediatorView;

/// <summary>The local mediators of one screen, each made when first asked for.</summary>
public sealed class MediatorLocalGroupView
{
    private readonly List<LocalMediatorView> m_Mediators = [];

    public int m_SortingOrderStart { get; internal set; }
    public string m_SortingLayer { get; internal set; } = "";

    public T GetMediator<T>()
        where T : LocalMediatorView, new()
    {
        if (!m_Mediators.OfType<T>().Any())
            m_Mediators.Add(new T());
        return m_Mediators.OfType<T>().First();
    }
}
