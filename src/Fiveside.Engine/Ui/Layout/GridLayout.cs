/*
 * Gives every child the same cell and derives the rows from the child count. Measuring and
 * arranging share Cell and Extent, so the size asked for and the slots follow the same arithmetic.
 */
namespace Fiveside.Engine.Ui.Layout;

/// <summary>Equal cells, filled row by row from the top.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns
    {
        get;
        set => Change(ref field, Math.Max(1, value));
    } = 1;
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>When null, cells are as large as the largest child.</summary>
    public Vector2? CellSize
    {
        get;
        set => Change(ref field, value);
    }

    private int Rows => (Items.Count + Columns - 1) / Columns;

    protected override Vector2 MeasureItems(float maxWidth) =>
        Extent(Cell(maxWidth), Math.Min(Columns, Items.Count), Rows);

    protected override void ArrangeItems(Rect area)
    {
        var cell = Cell(area.Width);
        var top = area.Top - (area.Height - Extent(cell, Columns, Rows).Y) * (1 - Alignment.Y);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // A short last row is aligned by its own width: the last of 7 items in 3 columns is
            // placed as a row of one.
            var rowWidth = Extent(cell, Math.Min(Columns, Items.Count - row * Columns), 1).X;
            var left = area.X + (area.Width - rowWidth) * Alignment.X;
            Items[i].Slot = new(
                new(left + column * (cell.X + Spacing.X), top - cell.Y - row * (cell.Y + Spacing.Y)),
                cell
            );
        }
    }

    /// <summary>
    /// Each cell carries one spacing and the surplus one is taken off; with no items that could go
    /// negative, hence the clamp.
    /// </summary>
    private Vector2 Extent(Vector2 cell, int columns, int rows) =>
        Vector2.Max(new Vector2(columns, rows) * (cell + Spacing) - Spacing, Vector2.Zero);

    private Vector2 Cell(float width)
    {
        if (CellSize is { } size)
            return size;
        // With 3 columns, spacing 10 and width 320, the share is 330 / 3 - 10 = 100.
        var share = (width + Spacing.X) / Columns - Spacing.X;
        var largest = Vector2.Zero;
        foreach (var item in Items)
        {
            var wanted = item.Measure(share);
            // An unbounded width gives an infinite share, so stretching children then keep their
            // measured width.
            largest = Vector2.Max(
                largest,
                item.Stretch.X > 0 && float.IsFinite(share) ? wanted with { X = share } : wanted
            );
        }
        return largest;
    }
}
