namespace Fiveside.Game.Ui.Components.Responsive;

/// <summary>Lays its node out again when it is enabled, and whenever a size that it watches changes.</summary>
public abstract class GenericResizer : Component
{
    private const float NegligibleSquared = 1e-10f;
    private Vector2 m_OldSize;

    public abstract void Resize();

    public virtual Vector2 GetRefSize() => Node.Size;

    protected override void OnEnable()
    {
        Node.RebuildLayout();
        m_OldSize = GetRefSize();
        Resize();
    }

    protected override void OnUpdate()
    {
        var size = GetRefSize();
        if (Vector2.DistanceSquared(size, m_OldSize) < NegligibleSquared)
            return;
        m_OldSize = size;
        Resize();
    }
}
