namespace Fiveside.Game.Ui.Components.Responsive;

/// <summary>Covers its parent as far as a proportion allows, and scales the slaves below it to match.</summary>
public sealed class SizeRatioAdapter : GenericResizer
{
    /// <summary>The node is never taller than its parent's width divided by this.</summary>
    public float m_WidthPerHeightRatioMax { get; init; } = 0.48f;

    /// <summary>The node is never wider than its parent's height divided by this.</summary>
    public float m_HeightPerWidthRatioMax { get; init; } = 0.48f;

    /// <summary>The size at which slaves have a scale of 1.</summary>
    public Vector2 m_ReferenceSizeDelta { get; init; } = new(1025.075f, 1650.37f);
    public Vector2 CurrentRatio { get; private set; } = Vector2.One;

    public override Vector2 GetRefSize() => Node.Parent?.Size ?? Vector2.Zero;

    public override void Resize()
    {
        var room = GetRefSize();
        Node.AnchorMin = Node.AnchorMax = Node.Pivot;
        Node.Size = Vector2.Min(room, new(room.Y / m_HeightPerWidthRatioMax, room.X / m_WidthPerHeightRatioMax));
        CurrentRatio = Node.Size / new Vector2(OrOne(m_ReferenceSizeDelta.X), OrOne(m_ReferenceSizeDelta.Y));
        foreach (var slave in Node.FindAll<SizeRatioAdapterSlave>().Where(slave => slave.IsRunning))
            slave.SetScale(CurrentRatio.X, CurrentRatio.Y);
    }

    private static float OrOne(float length) => length == 0 ? 1 : length;
}

/// <summary>Scales its node as the nearest <see cref="SizeRatioAdapter"/> above it says.</summary>
public sealed class SizeRatioAdapterSlave : Component
{
    public void SetScale(float x, float y) => Node.Scale = new(x, y);

    protected override void OnEnable() =>
        Node.Scale = Node.FindInAncestors<SizeRatioAdapter>()?.CurrentRatio ?? Node.Scale;
}
