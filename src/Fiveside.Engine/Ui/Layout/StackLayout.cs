/*
 * Lays children end to end along one axis, m_Along. Measuring and arranging first fill m_Sizes,
 * parallel to Items; Share then rewrites the lengths along the axis to suit the room, and Extent
 * totals the result. Measuring a column skips Share and reports natural heights.
 */
namespace Fiveside.Engine.Ui.Layout;

/// <summary>A row or a column. Children that grow share its spare room; those sized by content give way when it lacks some.</summary>
public sealed class StackLayout(bool vertical) : LayoutGroup
{
    private readonly List<Vector2> m_Sizes = [];
    private readonly int m_Along = vertical ? 1 : 0;

    public bool IsVertical => vertical;
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    private float Gaps => Spacing * Math.Max(0, Items.Count - 1);

    protected override Vector2 MeasureItems(float maxWidth)
    {
        MeasureEach(maxWidth);
        var natural = Extent();
        if (vertical || float.IsInfinity(maxWidth))
            return natural;
        // Sharing out a row's width can wrap its texts, which makes it taller.
        Share(maxWidth);
        return new(MathF.Min(natural.X, maxWidth), Extent().Y);
    }

    protected override void ArrangeItems(Rect area)
    {
        MeasureEach(area.Width);
        Share(area.Size[m_Along]);
        var spare = area.Size - Extent();
        // Y points up, so a column starts at its top edge and the cursor decreases.
        var cursor = vertical ? area.Top - spare.Y * (1 - Alignment.Y) : area.X + spare.X * Alignment.X;
        for (var i = 0; i < Items.Count; i++)
        {
            var size = m_Sizes[i];
            PlaceIn(
                Items[i],
                vertical ? new(area.X, cursor - size.Y, area.Width, size.Y) : new(cursor, area.Y, size.X, area.Height),
                size
            );
            cursor += vertical ? -size.Y - Spacing : size.X + Spacing;
        }
    }

    /// <summary>
    /// A positive Flex replaces the stretch weight; a result of zero means the child does not grow.
    /// </summary>
    private float GrowthOf(Node item) => item.Flex > 0 ? item.Flex : item.Stretch[m_Along];

    private bool GivesWay(Node item) => vertical ? item.FitHeight && item.Get<Label>() is not null : item.FitWidth;

    private void MeasureEach(float maxWidth)
    {
        m_Sizes.Clear();
        foreach (var item in Items)
            m_Sizes.Add(item.Measure(maxWidth));
    }

    private Vector2 Extent()
    {
        var (sum, max) = (new Vector2(Gaps), Vector2.Zero);
        foreach (var size in m_Sizes)
            (sum, max) = (sum + size, Vector2.Max(max, size));
        return vertical ? new(max.X, sum.Y) : new(sum.X, max.Y);
    }

    private void Share(float length)
    {
        var (spare, growth, yielding) = (length - Gaps, 0f, 0f);
        for (var i = 0; i < Items.Count; i++)
        {
            growth += GrowthOf(Items[i]);
            // A growing child's measured length is ignored; it gets only a share of what the
            // others leave.
            var taken = GrowthOf(Items[i]) > 0 ? 0 : m_Sizes[i][m_Along];
            spare -= taken;
            yielding += GivesWay(Items[i]) ? taken : 0;
        }
        // With no gaps, lengths 90 and 60 that both give way in 120 leave spare -30 and yielding
        // 150, so each is scaled by 0.8, to 72 and 48. Where the other children alone overflow,
        // the factor stops at 0.
        for (var i = 0; i < Items.Count; i++)
        {
            if (GrowthOf(Items[i]) > 0)
                Resize(i, MathF.Max(spare, 0) * GrowthOf(Items[i]) / growth);
            else if (spare < 0 && yielding > 0 && GivesWay(Items[i]))
                Resize(i, m_Sizes[i][m_Along] * MathF.Max(0, 1 + spare / yielding));
        }
    }

    /// <summary>
    /// In a row the height depends on the new width, so it is measured again; a column keeps the
    /// width it had.
    /// </summary>
    private void Resize(int index, float length) =>
        m_Sizes[index] = vertical ? m_Sizes[index] with { Y = length } : new(length, Items[index].Measure(length).Y);
}
