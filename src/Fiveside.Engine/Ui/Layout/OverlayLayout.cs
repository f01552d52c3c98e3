namespace Fiveside.Engine.Ui.Layout;

/// <summary>Children on top of one another, in a node as large as the largest.</summary>
public sealed class OverlayLayout : LayoutGroup
{
    protected override Vector2 MeasureItems(float maxWidth)
    {
        var largest = Vector2.Zero;
        foreach (var item in Items)
            largest = Vector2.Max(largest, item.Measure(maxWidth));
        return largest;
    }

    protected override void ArrangeItems(Rect area)
    {
        foreach (var item in Items)
            PlaceIn(item, area, item.Measure(area.Width));
    }
}
