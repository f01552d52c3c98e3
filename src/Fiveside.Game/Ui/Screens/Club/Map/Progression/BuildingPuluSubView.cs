namespace Fiveside.Game.Ui.Screens.Club.Map.Progression;

/// <summary>The headquarters' body: the ladder of the club's ranks, the highest at the top.</summary>
[Asset("ClubBuildingPulu")]
public sealed class BuildingPuluSubView : SubView
{
    private const string VipKey = "vip";
    private static readonly Insets Padding = new(Space.Medium, Space.Small, Space.Medium, Space.Huge);

    // Every rung is as tall as the one that climbs: the list lays them out by one size.
    private readonly ClippedListView m_ClippedListView = new(gap: Space.Small, padding: Padding);
    private readonly Node m_VipTag = Kit.Chip(Palette.Purple, Kit.Label("PULU_VipActive", Styles.Button.Sized(30)))
        .Padded(Space.Small, 4);

    public ClippedListView ClippedListView => m_ClippedListView;

    /// <summary>Where the ladder of so many rungs may rest, from the top, in the list as it is laid out.</summary>
    public LadderRest RestFor(int rungs)
    {
        var size = m_ClippedListView.ElementSize_Instance is > 0 and var measured
            ? measured
            : ProgressionULUElementSubView.Height;
        return new(
            [.. Enumerable.Repeat(size, rungs)],
            m_ClippedListView.Spacing,
            Padding.Top,
            Padding.Bottom,
            m_ClippedListView.Node.Height
        );
    }

    public bool IsVIP
    {
        set => Animator.SetBool(VipKey, value);
    }

    protected override Node Compose() =>
        Box(
            m_ClippedListView.Fill(new Insets(Bottom: 0)),
            new ListHorizon(m_ClippedListView, restsOnEdges: true),
            m_VipTag.At(Anchor.TopRight, -Space.Large, -Space.Small).Raised().Hidden()
        );

    protected override Animator Animate() => new(Flag(VipKey, Clip(0.25f).Show(m_VipTag).PopIn(m_VipTag)));
}
