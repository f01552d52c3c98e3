namespace Fiveside.Engine.Scene;

/// <summary>
/// Behaviour on a node. Its hooks start once the node is on the stage: create (already parented, active or not), enable,
/// start (before its first update), update, late update, disable, destroy. One that throws is logged and harms no other.
/// </summary>
public abstract class Component : IElement
{
    private Node? m_Node;
    private bool m_Created;
    private bool m_Started;

    /// <summary>A component that was never attached makes a node of its own.</summary>
    public Node Node
    {
        get
        {
            if (m_Node is null)
                MakeNode().Attach(this);
            return m_Node!;
        }
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Null until the component is attached, for setters that must not make a node.</summary>
    protected Node? AttachedNode => m_Node;

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs the first step now. The task goes on while the node is inactive, and dies with this component.</summary>
    public Routine StartTask(IEnumerator steps) => Stage.Current.Tasks.Start(steps, this);

    public void StopTask(Routine? task) => task?.Stop();

    public void StopAllTasks() => Stage.Current.Tasks.StopAll(this);

    /// <summary>Runs as soon as the component has a node, on the stage or not.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Just before <see cref="OnCreate"/>, for base classes whose work must not depend on a subclass calling them.</summary>
    protected virtual void OnPlaced() { }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private protected virtual Node MakeNode() => new(GetType().Name);

    internal virtual void AttachTo(Node node)
    {
        if (m_Node is not null)
            throw new InvalidOperationException($"{GetType().Name} already belongs to {m_Node.Name}.");
        m_Node = node;
        OnAttach();
    }

    internal void Create()
    {
        if (m_Created)
            return;
        m_Created = true;
        Stage.Current.Components.Add(this);
        Guard(static c => c.OnPlaced());
        Guard(static c => c.OnCreate());
    }

    internal void RefreshRunning()
    {
        var running = m_Created && Enabled && !IsDestroyed && m_Node!.ActiveInHierarchy;
        if (running == IsRunning)
            return;
        IsRunning = running;
        Guard(running ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void StartIfDue()
    {
        if (m_Started || !IsRunning)
            return;
        m_Started = true;
        Guard(static c => c.OnStart());
    }

    internal void RunUpdate(bool late)
    {
        StartIfDue();
        if (IsRunning)
            Guard(late ? static c => c.OnLateUpdate() : static c => c.OnUpdate());
    }

    internal void Finish()
    {
        if (m_Created && !IsDestroyed)
            Guard(static c => c.OnDestroy());
        IsDestroyed = true;
    }

    private void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
