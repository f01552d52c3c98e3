namespace Fiveside.Game.Ui.Screens.Club.Map;

/// <summary>
/// The top edge of a scrolling list on paper: what scrolls up under the tabs melts into the paper rather than being
/// cut into a card with nothing on it. At the list's start it is clear, so that the first card shows whole.
/// </summary>
public sealed class ListHorizon(ClippedListView list) : Widget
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

    protected override void OnLateUpdate() => Node.Alpha = Math.Clamp(list.Scrolled / Height, 0, 1);
}
