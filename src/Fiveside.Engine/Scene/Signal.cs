namespace Fiveside.Engine.Scene;

/// <summary>An event that can be handed around and cleared. Listeners may come and go while it is raised.</summary>
public sealed class Signal
{
    private Action? m_Listeners;

    public int ListenerCount => m_Listeners?.GetInvocationList().Length ?? 0;

    public void AddListener(Action listener) => m_Listeners += listener;

    public void RemoveListener(Action listener) => m_Listeners -= listener;

    public void RemoveAllListeners() => m_Listeners = null;

    public void Invoke() => m_Listeners?.Invoke();
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    private Action<T>? m_Listeners;

    public void AddListener(Action<T> listener) => m_Listeners += listener;

    public void RemoveListener(Action<T> listener) => m_Listeners -= listener;

    public void RemoveAllListeners() => m_Listeners = null;

    public void Invoke(T value) => m_Listeners?.Invoke(value);
}
