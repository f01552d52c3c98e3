namespace Fiveside.Game.Ui.Screens.Club.Map;

/// <summary>
/// The top edge of a scrolling list on paper: what scrolls up under the tabs melts into the paper rather than being
/// cut into a card with nothing on it. At the list's start it is clear, so that the first card shows whole. Over a list
/// that comes to rest on its cards' edges it is clear wherever the edge falls on a card's edge or between two cards,
/// so that the card at the top of a rest shows whole too.
/// </summary>
/// <param name="restsOnEdges">The list settles with a card's top edge at its own top.</param>
public sealed class ListHorizon(ClippedListView list, bool restsOnEdges = false) : Widget
{
    public const float Height = Solid + Melt;

    // A band of paper under the tabs, then the melt: the few units of a card cut off there never show as a strip.
    private const float Solid = 88;
    private const float Melt = 96;

    protected override Node Compose() =>
        Column(
                gap: 0,
                new Panel { Color = Palette.Paper }
                    .Tall(Solid)
                    .FillWidth(),
                new Panel { Color = Palette.Paper, BottomColor = Palette.Paper.WithAlpha(0) }
                    .Tall(Melt)
                    .FillWidth()
            )
            .Tall(Height)
            .FillWidth()
            .At(Anchor.Top)
            .PassThrough();

    protected override void OnLateUpdate() =>
        Node.Alpha = restsOnEdges ? Math.Clamp(Cut() / Melt, 0, 1) : Math.Clamp(list.Scrolled / Height, 0, 1);

    /// <summary>
    /// How deep the card across the top edge is cut, in canvas units: it grows as the card slides under the tabs, and
    /// shrinks again over its last units, so that the band comes and goes without a jump.
    /// </summary>
    public float Cut()
    {
        var edge = list.Node.Rect.Top;
        foreach (var card in list.Content.Children)
        {
            if (!card.ActiveInHierarchy || !card.CanBeLayoutChild())
                continue;
            var bounds = card.TransformBoundsTo(list.Node);
            if (bounds.Top > edge && bounds.Y < edge)
                return MathF.Min(bounds.Top - edge, edge - bounds.Y);
        }
        return 0;
    }
}
