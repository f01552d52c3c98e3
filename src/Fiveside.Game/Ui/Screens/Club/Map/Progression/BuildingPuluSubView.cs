namespace Fiveside.Game.Ui.Screens.Club.Map.Progression;

/// <summary>The headquarters' body: the ladder of the club's ranks, the highest at the top.</summary>
[Asset("ClubBuildingPulu")]
public sealed class BuildingPuluSubView : SubView
{
    private const string VipKey = "vip";
    private readonly ClippedListView m_ClippedListView = new(
        gap: Space.Small,
        padding: new Insets(Space.Medium, Space.Small, Space.Medium, Space.Huge)
    );
    private readonly Node m_VipTag = Kit.Chip(Palette.Purple, Kit.Label("PULU_VipActive", Styles.Button.Sized(30)))
        .Padded(Space.Small, 4);

    public ClippedListView ClippedListView => m_ClippedListView;

    public bool IsVIP
    {
        set => Animator.SetBool(VipKey, value);
    }

    protected override Node Compose() =>
        Box(
            m_ClippedListView.Fill(new Insets(Bottom: 0)),
            new ListHorizon(m_ClippedListView),
            m_VipTag.At(Anchor.TopRight, -Space.Large, -Space.Small).Raised().Hidden()
        );

    protected override Animator Animate() => new(Flag(VipKey, Clip(0.25f).Show(m_VipTag).PopIn(m_VipTag)));
}
