namespace Fiveside.Game.Ui.Components.Responsive;

/// <summary>Scales the cells and gaps of the grid on its node with the node's size, which must not follow its content.</summary>
public sealed class GridLayoutResolutionAdapter : GenericResizer
{
    public Vector2 m_BaseCellSize { get; init; } = new(100);
    public Vector2 m_BaseSpacing { get; init; }

    /// <summary>0 follows the width, 1 the height.</summary>
    public float m_WidthOrHeight { get; init; }

    /// <summary>Follows whichever side is tighter instead.</summary>
    public bool m_ChooseAffectedSize { get; init; }

    /// <summary>The size at which cells are as given. Left at zero, it is the size the node has when it is enabled.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Resize();
        }
    }

    public float GetDifRatio(int axis) => ReferenceSize[axis] > 0 ? Node.Size[axis] / ReferenceSize[axis] : 1;

    public override void Resize()
    {
        var (width, height) = (GetDifRatio(0), GetDifRatio(1));
        var scale = m_ChooseAffectedSize ? MathF.Min(width, height) : Maths.Lerp(width, height, m_WidthOrHeight);
        if (Node.Get<GridLayout>() is { } grid)
            (grid.CellSize, grid.Spacing) = (m_BaseCellSize * scale, m_BaseSpacing * scale);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (ReferenceSize == Vector2.Zero)
            ReferenceSize = Node.Size;
    }
}
