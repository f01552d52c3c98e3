/*
 * Lays out a market card: the player's figure with rank, position, name and potential at the top,
 * his skills or speciality below, and the price button at the bottom. The whole card is one
 * pressable button. The animator colours the name plate by potential and the position text by
 * position, from the integers the view sets.
 */
namespace Fiveside.Game.Ui.Screens.Player.MarketCard;

public sealed partial class TransferMarketPlayerCardSubView
{
    /// <summary>
    /// Fixed, whatever the content: two cards side by side in the market's grid take 1008 units,
    /// plus the gap.
    /// </summary>
    public static readonly Vector2 CardSize = new(504, 812);

    private readonly PlayerBackgroundAppearance m_PlayerBackground = new();
    private readonly PlayerAppearanceView m_PlayerAppearance = PlayerAppearanceView.Figure(326);
    private readonly Image m_PositionIcon = Picture(null, 76);
    private readonly Label m_PositionText = Text("", Styles.Tag);
    private readonly Label m_PlayerName = Text("", Styles.Button.Sized(40));
    private readonly Panel m_NamePlate = Plates.Pill(Palette.Navy);
    private readonly Panel m_Frame = Plates.Paper();
    /// <summary>
    /// Starts hidden, as it has a text only for the tutorial's candidates.
    /// </summary>
    private readonly Label m_Speciality = Text("", Styles.Note.Sized(28).In(Palette.Ink)).FillWidth().Hidden();
    private readonly StackLayout m_Details = Column(gap: Space.Small).Aligned(Anchor.Top).FillWidth();
    /// <summary>
    /// Null until Compose has run, which both assigns it and returns it as the root.
    /// </summary>
    private Button m_PlayerCardButton = null!;

    public PlayerPotentialComponent PlayerPotentialComponent { get; } = new(textSize: 28);
    public PlayerRankComponent PlayerRankComponent { get; } = new();
    public SkillContainerSubView SkillContainerSubView { get; } = new();
    public CurrencyButton CurrencyButton { get; } = new();

    /// <summary>
    /// The figure's part grows into the height left by the others, so longer details make it
    /// smaller while the card keeps its size. The price button lies inside the pressable card and
    /// has its own click.
    /// </summary>
    protected override Node Compose() =>
        m_PlayerCardButton = Kit.Pressable(
                Column(
                        gap: Space.Small,
                        Showcase().FillWidth().Grow(),
                        Gap(Space.Large),
                        m_Details.Holding(SkillContainerSubView, m_Speciality),
                        CurrencyButton.FillWidth().Tall(116)
                    )
                    .Padded(new Insets(Space.Small, Space.Small, Space.Small, Space.Large))
                    .Sized(CardSize.X, CardSize.Y)
                    .With(m_Frame)
            )
            .Named("MarketCard");

    /// <summary>
    /// The values arrive as integers and are cast back to their enums. The plate takes the rarity's
    /// colour, darkened by 0.35.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(m_PotentialKey, potential =>
                m_NamePlate.Shaded(Rarity.Of((PlayerPotential)potential).Darker(0.35f))
            ),
            Choice(m_PositionKey, position => m_PositionText.Color = ColourOf((PlayerPosition)position))
        );

    /// <summary>
    /// Both defenders share one colour, the goalkeeper has his own, and every other position falls
    /// to the lightened orange.
    /// </summary>
    private static Color ColourOf(PlayerPosition position) =>
        position switch
        {
            PlayerPosition.GoalKeeper => Palette.Lemon,
            PlayerPosition.DefenderLeft or PlayerPosition.DefenderRight => Palette.Cyan,
            _ => Palette.Orange.Lighter(0.3f),
        };

    /// <summary>
    /// The rank sits in the top left corner and the position in the top right, with the name and
    /// the potential in a row along the bottom edge. The figure is raised a little from that edge,
    /// and the row is set slightly below it.
    /// </summary>
    private Node Showcase() =>
        Box(
            m_PlayerBackground,
            m_PlayerAppearance.At(Anchor.Bottom, 0, Space.Medium),
            PlayerRankComponent.At(Anchor.TopLeft, Space.Tiny, -Space.Tiny),
            Column(m_PositionIcon, m_PositionText).At(Anchor.TopRight, -Space.Small, -Space.Small),
            Row(
                    gap: Space.Tiny,
                    Layers(m_PlayerName).Padded(Space.Small, 4).Tall(64).Grow().With(m_NamePlate),
                    PlayerPotentialComponent
                )
                .FillWidth()
                .On(Anchor.Bottom, 0, -Space.Tiny)
        );
}
