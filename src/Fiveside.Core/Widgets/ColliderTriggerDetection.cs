namespace Fiveside.Core.Widgets;

/// <summary>Reports what comes into its node's rectangle, once for each entry, by the tag of the node that came.</summary>
public sealed class ColliderTriggerDetection : Component
{
    private readonly List<Node> m_Bodies = [];
    private readonly HashSet<Node> m_Inside = [];

    public event Action<string>? OnTriggerEnter;

    /// <summary>There are no physics, so it notices only the nodes it is told about.</summary>
    public void Watch(IElement body) => m_Bodies.Add(body.Node);

    protected override void OnDisable() => m_Inside.Clear();

    protected override void OnLateUpdate()
    {
        for (var i = m_Bodies.Count - 1; i >= 0; i--)
        {
            var body = m_Bodies[i];
            if (body.IsDying)
                m_Bodies.RemoveAt(i);
            if (body.IsDying || !body.ActiveInHierarchy || !Node.ScreenRect.Overlaps(body.ScreenRect))
                m_Inside.Remove(body);
            else if (m_Inside.Add(body))
                OnTriggerEnter?.Invoke(body.Tag);
        }
    }
}
