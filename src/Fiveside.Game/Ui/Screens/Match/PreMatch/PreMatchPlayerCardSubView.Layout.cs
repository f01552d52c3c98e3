/*
 * Builds the opponent's card, the drawer that hangs below it and the clips that answer the
 * animator's parameters. Compose creates the button and the drawer, so it has to run before
 * Animate, which builds its clips around them. The flags control the crown, the skill dot and the
 * drawer, while the two choices colour the card by potential and pick the position's icon.
 */
namespace Fiveside.Game.Ui.Screens.Match.PreMatch;

public sealed partial class PreMatchPlayerCardSubView
{
    private const float Width = 165;
    private const float Height = 280;
    /// <summary>
    /// The strip kept for the name and stars at the foot of the card. The portrait ends above it,
    /// and the skill dot sits 22 higher still, at 84 + 22 = 106.
    /// </summary>
    private const float NameHeight = 84;
    private const float DrawerHeight = 196;

    /// <summary>
    /// Each card has a canvas of its own, so that IsSelected can lift one card above its neighbours
    /// by changing the order.
    /// </summary>
    private readonly Canvas m_Canvas = new(order: 1) { Relative = true };
    private readonly Label m_PlayerName = Text("", Styles.Tag.Sized(30));
    private readonly Label m_PlayerRank = Text("", Styles.Sticker.Sized(40));
    private readonly Label m_PlayerPosition = Text("", Styles.Tag.Sized(30));
    /// <summary>
    /// Visible from the start, and hidden by the HasSkills flag.
    /// </summary>
    private readonly Label m_NoSkills = Kit.Label("Prematch_NoSkills", Styles.LightCaption);
    private readonly PlayerStarsComponent m_PlayerStars = new(34);
    private readonly PlayerAppearanceView m_PlayerAppearance = PlayerAppearanceView.Portrait(176);
    private readonly PlayerBackgroundAppearance m_PlayerBackground = new(Space.Small);
    private readonly Panel m_Frame = Plates.Tile(Palette.Grey, Space.Medium).Fill();
    private readonly Image m_RankShield = Picture(null).Sized(68, 76);
    private readonly Image m_PlayerPositionIcon = Picture(null, 48);
    private readonly Image m_Crown = Picture("Icon_Crown", 66).On(Anchor.TopRight, -22, -8).Rotated(-20).Hidden();
    private readonly Image m_SkillDot = Picture("CurrencyIcon_Skills", 50)
        .On(Anchor.BottomRight, -26, NameHeight + 22)
        .Hidden();
    private readonly Node m_Card = Box();
    /// <summary>
    /// Null until Compose has run, so Initialize and OnButtonClick can be used only after that.
    /// </summary>
    private Button m_CardButton = null!;
    private Node m_Drawer = null!;

    public SkillSubView AttackSkill { get; } = new SkillSubView().Hidden();
    public SkillSubView DefenseSkill { get; } = new SkillSubView().Hidden();

    /// <summary>The card together with its open drawer.</summary>
    public Node SelectionArea { get; } = Box().Fill(new Insets(-Space.Large, 0, -Space.Large, -DrawerHeight));

    protected override Node Compose()
    {
        m_CardButton = Kit.Pressable(
            m_Card.Holding(
                m_Frame,
                Box(m_PlayerBackground, m_PlayerAppearance.At(Anchor.Bottom))
                    .Fill(new Insets(10, 10, 10, NameHeight))
                    .Clipped(Space.Small),
                // The whole width of the card, so that the longest names keep to the smallest size.
                Column(m_PlayerName.AtMost(Width - Space.Tiny), m_PlayerStars)
                    .FillWidth()
                    .Tall(NameHeight - Space.Tiny)
                    .At(Anchor.Bottom, 0, Space.Tiny),
                m_RankShield.Holding(m_PlayerRank.Sized(58, 50).On(Anchor.Center, 0, 6)).On(Anchor.TopLeft, 28, -22),
                m_SkillDot,
                m_Crown
            )
        );
        // Anchored to the card's bottom edge by its own top, the drawer hangs below the card and
        // scales from that edge.
        m_Drawer = Column(
                gap: Space.Tiny,
                Kit.Amount(m_PlayerPositionIcon, m_PlayerPosition),
                Row(gap: Space.Tiny, AttackSkill, DefenseSkill, m_NoSkills).Tall(SkillSubView.LightSize)
            )
            .With(Plates.Dark())
            .Sized(Width + 2 * Space.Large, DrawerHeight)
            .On(Anchor.Bottom)
            .Pivoted(Anchor.Top)
            .Hidden();
        // The drawer and the card are siblings, so growing the selected card to 1.1 leaves the
        // drawer's size alone.
        return Box(SelectionArea, m_Drawer, m_Card).Sized(Width, Height).With(m_Canvas);
    }

    /// <summary>
    /// Potential and position arrive as integers and are cast back to their enums; the icon's
    /// sprite name contains the position's enum name, so renaming a member would break the lookup.
    /// When a card is deselected, the drawer shrinks for 0.12 and is hidden in a stage of its own,
    /// since hiding it at once would cut the movement short.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(IsTopPlayerKey, Clip(0.6f).Show(m_Crown).Wobble(m_Crown).Next(1.6f).Loop()),
            Flag(HasSkillsKey, Show(m_SkillDot).Hide(m_NoSkills)),
            Flag(
                IsSelectedKey,
                Clip(0.2f).ScaleTo(m_Card, 1.1f, Ease.OutBack).Show(m_Drawer).PopIn(m_Drawer),
                Clip(0.12f).ScaleTo(m_Card, 1).ScaleTo(m_Drawer, 0).Next(0).Hide(m_Drawer)
            ),
            Choice(PlayerPotentialKey, potential => Trim(Rarity.Of((PlayerPotential)potential))),
            Choice(PlayerPositionKey, position =>
                m_PlayerPositionIcon.SetSprite($"Players_Position_{(PlayerPosition)position}")
            )
        );

    private void Trim(Color color)
    {
        m_Frame.Shaded(color.Darker(0.3f));
        // If there is no such sprite the shield is left without one, and nothing is recoloured.
        m_RankShield.Sprite = Sprites.Get("RankShield")?.Recoloured(color);
    }
}
