/*
 * Lays out one league row and decides its colours and tags. The setters of the view store the row
 * type and the parity of its place in the animator, and the rules in Animate answer by repainting
 * the plate and pulsing the tag that fits. The figures are built from s_Spots in the same order,
 * and that order is also how a player's position finds his figure.
 */
namespace Fiveside.Game.Ui.Screens.Player.League;

public sealed partial class RankedClubSubView
{
    public const float Width = 916;
    public const float Height = 204;

    /// <summary>
    /// Indexed by place minus one, so the order is first, second, third. Placement takes its range
    /// from the length.
    /// </summary>
    private static readonly Color[] s_Medals = [Palette.Gold, Color.Hex("#aebbd6"), Color.Hex("#d0803f")];

    /// <summary>Where each position stands on the little pitch, from its centre.</summary>
    private static readonly Vector2[] s_Spots = [new(-128, 0), new(-52, -22), new(-6, 26), new(72, -22), new(124, 22)];

    private readonly Panel m_Plate = Plates.Tile(Palette.Indigo);
    private readonly Panel m_Medal = Plates.Pill(Palette.Navy);
    private readonly Label m_PlaceText = Text("", Styles.Sticker.Sized(40));
    private readonly ClubLogoSubView m_ClubLogo = new(128, hasOutline: true);
    private readonly Label m_ClubTitle = Text("", Styles.Sticker.Sized(42) with { Wrap = true });
    private readonly Label m_TeamValue = Text("", Styles.Sticker.Sized(38));
    private readonly Node m_You = Tag("RankingView_You", Palette.Green);
    private readonly Node m_Challenger = Tag("RankingView_Challenger", Palette.Green);
    private readonly Node m_Boss = Tag("RankingView_Boss", Palette.Navy);
    /// <summary>
    /// One figure for each spot, at the index of the spot, and the view looks figures up by the
    /// number of PlayerPosition. Reordering s_Spots would therefore put players in the wrong
    /// places. Each figure stands 4 above its spot.
    /// </summary>
    private readonly PlayerAppearanceView[] m_PlayerAppearances =
    [
        .. s_Spots.Select(spot => PlayerAppearanceView.Figure(124).On(Anchor.Center, spot.X, spot.Y + 4)),
    ];

    /// <summary>
    /// The figures are added from the highest on the pitch to the lowest, so nearer ones overlap
    /// those behind. With the present spots that is index 2, 4, 0, 1, 3; only the drawing order
    /// changes, and the array keeps its own for lookups.
    /// </summary>
    protected override Node Compose() =>
        Row(
                gap: Space.Small,
                Column(gap: -Space.Tiny, m_ClubLogo, Layers(m_PlaceText).Padded(12, 0).Sized(136, 58).With(m_Medal)),
                Column(
                        gap: Space.Tiny,
                        m_ClubTitle.Aligned(Anchor.Left).FillWidth().Tall(100),
                        Kit.Amount(Picture("Icon_Ball", 46), m_TeamValue)
                            .Padded(new Insets(6, 4, Space.Medium, 4))
                            .With(Plates.Slot())
                    )
                    .Aligned(Anchor.Left)
                    .Grow(),
                Picture("Ranking_Pitch")
                    .Sized(350, 172)
                    .Holding(m_PlayerAppearances.OrderByDescending(figure => figure.Node.AnchoredPosition.Y)),
                m_You,
                m_Challenger,
                m_Boss
            )
            .Padded(Space.Small, Space.Tiny)
            .Sized(Width, Height)
            .With(m_Plate);

    /// <summary>
    /// Both keys repaint, because the colour depends on the two together and either may be set
    /// last. A standard row matches none of the tag conditions and shows no tag.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(RankEvenKey, _ => Paint()),
            Choice(PlayerTypeKey, _ => Paint()),
            When(_ => Type == RankedPlayerType.user, Calling(m_You)),
            When(_ => Type == RankedPlayerType.userVersus, Calling(m_Challenger)),
            When(_ => Type == RankedPlayerType.boss, Calling(m_Boss))
        );

    /// <summary>
    /// Reads the type back from the animator, where the write-only PlayerType property puts it.
    /// </summary>
    private RankedPlayerType Type => (RankedPlayerType)Animator.GetInteger(PlayerTypeKey);

    /// <summary>
    /// Static so that the field initialisers can call it. The tags share one corner, as a row has a
    /// single type and so shows one at most.
    /// </summary>
    private static Node Tag(string key, Color color) =>
        Kit.Chip(color, Kit.Label(key, Styles.Button.Sized(28)))
            .Padded(Space.Small, 2)
            .At(Anchor.TopRight, -Space.Medium, 14)
            .Hidden();

    private static AnimationClip Calling(Node tag) => Clip(1).Show(tag).Pulse(tag).Loop();

    /// <summary>
    /// Parity counts only for standard rows: place 2 gets the darker indigo, place 3 the plain one.
    /// The last arm gives both user and userVersus gold.
    /// </summary>
    private void Paint() =>
        m_Plate.Shaded(
            Type switch
            {
                RankedPlayerType.standard => Animator.GetBool(RankEvenKey)
                    ? Palette.Indigo.Darker(0.22f)
                    : Palette.Indigo,
                RankedPlayerType.boss => Palette.Red,
                _ => Palette.Gold,
            }
        );
}
