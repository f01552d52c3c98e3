namespace Fiveside.Engine.Scene;

/// <summary>A component that builds its own tree, the first time anything asks for its node.</summary>
public abstract class Widget : Component
{
    private bool m_Composed;
    private Animator? m_Animator;

    /// <summary>What <see cref="Animate"/> gave, or else an animator that declares nothing.</summary>
    public Animator Animator
    {
        get
        {
            // Making the node may itself make the animator.
            var node = Node;
            return m_Animator ??= node.Attach(new Animator());
        }
    }

    /// <summary>The widget's tree; the widget sits on its root. Do not use <c>Node</c> in here: it is being made.</summary>
    protected virtual Node? Compose() => null;

    /// <summary>The widget's motion, asked for once its tree exists.</summary>
    protected virtual Animator? Animate() => null;

    private protected override Node MakeNode()
    {
        if (m_Composed)
            throw new InvalidOperationException($"{GetType().Name} used its node while composing it.");
        m_Composed = true;
        var root = Compose() ?? new Node();
        if (root.Name == "")
            root.Name = GetType().Name;
        return root;
    }

    internal override void AttachTo(Node node)
    {
        // Attached to somebody else's node, the widget's own tree becomes a child of it.
        if (!m_Composed)
        {
            m_Composed = true;
            Compose()?.SetParent(node);
        }
        base.AttachTo(node);
        if (Animate() is { } animator)
            m_Animator = node.Attach(animator);
    }
}
