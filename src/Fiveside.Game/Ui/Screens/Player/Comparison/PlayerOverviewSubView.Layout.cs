/*
 * Lays out the card as a column of fixed width: a stage where the figure stands before its
 * background with rank, potential and stars pinned around him, then the name, attributes, income
 * and skills. The parts are built once as fields, so that Initialize can fill them and Compose
 * only has to place them. Animate ties the two animator keys that Initialize sets to the income
 * bonus and to the colour of the frame.
 */
namespace Fiveside.Game.Ui.Screens.Player.Comparison;

public sealed partial class PlayerOverviewSubView
{
    public const float Width = 470;
    private const float StageHeight = 440;

    /// <summary>
    /// The limit is 470 - 40 = 430, which keeps a long name narrower than the card.
    /// </summary>
    private readonly Label m_PlayerName = Text("", Styles.Heading.Sized(40)).AtMost(Width - 40);
    private readonly Label m_CashGenerationText = Text("", Styles.Heading.Sized(40));
    private readonly Label m_CashGenerationBonusText = Text("", Styles.Sticker.Sized(34).In(Palette.Green)).Hidden();
    private readonly PlayerPotentialComponent? m_PlayerPotential = new(28);
    private readonly PlayerStarsComponent? m_PlayerStars = new(44);
    private readonly PlayerRankComponent? m_PlayerRank = new();
    private readonly PlayerAttributesComponent? m_PlayerAttribute = new();
    private readonly PlayerAppearanceView? m_PlayerAppearance = PlayerAppearanceView.Figure(330);
    private readonly PlayerBackgroundAppearance? m_PlayerBackground = new();
    private readonly Panel m_Frame = Plates.Paper();

    protected override Node Compose() =>
        Column(
                gap: Space.Small,
                Box(
                        m_PlayerBackground,
                        m_PlayerAppearance?.At(Anchor.Bottom, 0, Space.Large),
                        m_PlayerRank?.At(Anchor.TopLeft, Space.Tiny, -Space.Tiny),
                        m_PlayerPotential?.At(Anchor.TopRight, -Space.Small, -Space.Small),
                        m_PlayerStars?.On(Anchor.Bottom, 0, 30)
                    )
                    .FillWidth()
                    .Tall(StageHeight),
                m_PlayerName,
                m_PlayerAttribute?.FillWidth(),
                Kit.Stat(
                        "CurrencyIcon_SC",
                        "PlayerOverview_MaxIncome",
                        Row(gap: Space.Tiny, m_CashGenerationText, m_CashGenerationBonusText)
                    )
                    .FillWidth(),
                PlayerSkillsSubView
            )
            .Padded(new Insets(Space.Small, Space.Small, Space.Small, Space.Medium))
            .Wide(Width)
            .With(m_Frame);

    /// <summary>
    /// The bonus text starts hidden and shows only under the flag. The potential travels through
    /// the animator as an integer, so it is cast back to the enum to find the rarity colour that
    /// tints the frame.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(m_IsPRUOverviewKey, Show(m_CashGenerationBonusText)),
            Choice(m_PlayerPotentialKey, potential =>
                m_Frame.Shaded(Rarity.Of((PlayerPotential)potential).Lighter(0.55f))
            )
        );
}
