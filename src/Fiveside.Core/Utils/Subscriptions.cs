namespace Fiveside.Core.Utils;

/// <summary>Listeners that end together. Each is added beside the way to remove it, so that none is forgotten.</summary>
public sealed class Subscriptions
{
    private Action? m_Undo;

    public Subscriptions Add(Action subscribe, Action unsubscribe)
    {
        subscribe();
        m_Undo += unsubscribe;
        return this;
    }

    public Subscriptions Add(Action<Action> add, Action<Action> remove, Action listener) =>
        Add(() => add(listener), () => remove(listener));

    public Subscriptions Add<T>(Action<Action<T>> add, Action<Action<T>> remove, Action<T> listener) =>
        Add(() => add(listener), () => remove(listener));

    public void Clear()
    {
        var undo = m_Undo;
        m_Undo = null;
        undo?.Invoke();
    }
}
