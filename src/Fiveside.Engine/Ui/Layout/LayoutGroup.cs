namespace Fiveside.Engine.Ui.Layout;

/// <summary>Places its node's children. The node fits them unless it is given a size.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The children being measured or arranged.</summary>
    protected List<Node> Items { get; } = [];

    public Vector2 Measure(float maxWidth)
    {
        GatherItems();
        return MeasureItems(MathF.Max(0, maxWidth - Padding.Total.X)) + Padding.Total;
    }

    public void Arrange(Vector2 size)
    {
        GatherItems();
        ArrangeItems(new(new(Padding.Left, Padding.Bottom), Vector2.Max(size - Padding.Total, Vector2.Zero)));
    }

    protected abstract Vector2 MeasureItems(float maxWidth);

    protected abstract void ArrangeItems(Rect area);

    protected override void OnAttach() => (Node.FitWidth, Node.FitHeight) = (true, true);

    /// <summary>Puts a child in a cell: filling it along the axes it stretches on, aligned in it on the others.</summary>
    protected void PlaceIn(Node item, Rect cell, Vector2 size)
    {
        size = new(
            item.Stretch.X > 0 ? cell.Width : size.X,
            item.Stretch.Y > 0 ? cell.Height
                : item.FitHeight ? MathF.Min(size.Y, cell.Height)
                : size.Y
        );
        item.Slot = new(cell.Min + (cell.Size - size) * Alignment, size);
    }

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        AttachedNode?.InvalidateLayout();
    }

    private void GatherItems()
    {
        Items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].InLayout)
                Items.Add(Node.Children[i]);
        }
    }
}
