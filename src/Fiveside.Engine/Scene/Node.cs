namespace Fiveside.Engine.Scene;

/// <summary>A named rectangle in the tree, carrying components. A tree is dormant until it is put on the stage.</summary>
public sealed partial class Node(string name = "") : IElement
{
    private readonly List<Node> m_Children = [];
    private readonly List<Component> m_Components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }

    /// <summary>Back to front. A destroyed child leaves the list at once.</summary>
    public IReadOnlyList<Node> Children => m_Children;
    public IReadOnlyList<Component> Components => m_Components;

    // The lists themselves, for the drawing's walk of the whole tree at every frame, which then reads them through no
    // interface.
    internal List<Node> ChildList => m_Children;
    internal List<Component> ComponentList => m_Components;

    /// <summary>A child of the root that outlives scene changes.</summary>
    public bool Persistent { get; set; }

    /// <summary>
    /// Moves slowly and endlessly for looks alone, so that while nothing else changes its motion may be drawn at a lower
    /// rate. Changes to what its subtree shows, rather than where, are drawn at once as ever.
    /// </summary>
    public bool Decoration { get; set; }

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
            Refresh();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }
    public bool IsOnStage { get; private set; }

    /// <summary>Destroyed, but the frame has not ended yet.</summary>
    public bool IsDying { get; private set; }
    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.m_Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.m_Children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            InvalidateLayout();
        }
    }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node IElement.Node => this;

    /// <summary>Makes a node, or a component's node, the last child.</summary>
    public T Add<T>(T child)
        where T : IElement
    {
        child.Node.SetParent(this);
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        m_Components.Add(component);
        component.AttachTo(this);
        InvalidateLayout();
        if (IsOnStage)
        {
            component.Create();
            component.RefreshRunning();
        }
        return component;
    }

    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        if (IsDying || parent == Parent)
            return;
        var position = keepWorldPosition ? WorldPosition : default;
        Unlink();
        Parent = parent;
        parent.m_Children.Add(this);
        Slot = null;
        InvalidateLayout();
        if (keepWorldPosition)
            WorldPosition = position;
        if (parent.IsDestroyed)
            Destroy();
        else if (parent.IsOnStage)
            EnterStage();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Stops the tree at once: its components are disabled now and update no more, even later in this frame, and are
    /// destroyed as it ends. Calling it again is harmless. A screen closed by something earlier in the frame must not go
    /// on calling the controller that has already let it go.
    /// </summary>
    public void Destroy()
    {
        if (IsDying)
            return;
        IsDying = true;
        Unlink();
        Refresh();
        Stage.Current.Condemn(this);
    }

    public void DestroyChildren()
    {
        while (m_Children.Count > 0)
            m_Children[^1].Destroy();
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest on this node or its ancestors, active or not.</summary>
    public T? FindInAncestors<T>()
        where T : class => Get<T>() ?? Parent?.FindInAncestors<T>();

    /// <summary>The first on this node or below it, active or not.</summary>
    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>()
    {
        foreach (var node in Subtree())
        {
            for (var i = 0; i < node.m_Components.Count; i++)
            {
                if (node.m_Components[i] is T found)
                    yield return found;
            }
        }
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        // One stack rather than an enumerator for every level, since this is walked every frame.
        var pending = new Stack<Node>();
        pending.Push(this);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.m_Children.Count - 1; i >= 0; i--)
                pending.Push(node.m_Children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Path;

    internal void EnterStage()
    {
        if (!IsOnStage)
        {
            // The whole tree is on the stage before any hook runs, so hooks can add to it or hide parts of it.
            var nodes = new List<Node>();
            MarkOnStage(nodes);
            foreach (var node in nodes)
            {
                for (var i = 0; i < node.m_Components.Count; i++)
                    node.m_Components[i].Create();
            }
        }
        Refresh(force: true);
    }

    internal void Finish()
    {
        Active = false;
        var nodes = Subtree().ToList();
        foreach (var node in nodes)
            node.IsDying = true;
        foreach (var node in nodes)
        {
            for (var i = 0; i < node.m_Components.Count; i++)
                node.m_Components[i].Finish();
            node.IsDestroyed = true;
        }
    }

    private void MarkOnStage(List<Node> nodes)
    {
        IsOnStage = true;
        ActiveInHierarchy = Active && (Parent?.ActiveInHierarchy ?? true);
        nodes.Add(this);
        foreach (var child in m_Children)
            child.MarkOnStage(nodes);
    }

    private void Unlink()
    {
        Parent?.m_Children.Remove(this);
        Parent?.InvalidateLayout();
    }

    private void Refresh(bool force = false)
    {
        if (UpdateActivity() || force)
            NotifyComponents();
    }

    private bool UpdateActivity()
    {
        var active = IsOnStage && Active && !IsDying && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        foreach (var child in m_Children)
            child.UpdateActivity();
        return true;
    }

    private void NotifyComponents()
    {
        for (var i = 0; i < m_Components.Count; i++)
            m_Components[i].RefreshRunning();
        for (var i = 0; i < m_Children.Count; i++)
        {
            var child = m_Children[i];
            if (child.Active)
                child.NotifyComponents();
            // A hook may have removed or moved children; notifying twice is harmless, skipping one is not.
            if (i >= m_Children.Count || m_Children[i] != child)
                i = -1;
        }
    }
}
