/*
 * Builds the player card's widgets and ties its looks to animator parameters. The fields create
 * each widget once, Compose nests them into one fixed-size node, and Animate maps the parameter
 * keys to clips and setters. The other half of the class writes the texts and sets the parameters,
 * so a change of look goes through a key rather than through the widgets. A filled card and an
 * empty slot share the same frame: the state decides whether m_Player, m_Empty or m_Lock is seen
 * in it.
 */
namespace Fiveside.Game.Ui.Screens.Player.Skills;

public sealed partial class PRUPlayerCardSubView
{
    /// <summary>
    /// Also the base of the glow's size (220 × 1.7 = 374) and of the name's width limit in Compose,
    /// so a change here moves both.
    /// </summary>
    public const float Width = 220;
    public const float Height = 300;

    private readonly PlayerBackgroundAppearance m_PlayerBackground = new(Space.Corner);
    private readonly PlayerAppearanceView m_PlayerAppearance = PlayerAppearanceView.Portrait(190);
    /// <summary>
    /// Upper-casing belongs to the style, so the name is handed over as it is spelled.
    /// </summary>
    private readonly Label m_PlayerName = Text("", Styles.Sticker with { Size = 30, UpperCase = true });
    private readonly PlayerStarsComponent m_PlayerStars = new(30);
    private readonly Label m_PlayerRank = Text("", Styles.Sticker.Sized(40));
    private readonly Label m_PlayerPositionText = Text("", Styles.Tag.Sized(28));
    /// <summary>
    /// Has no sprite until Initialize fetches the one for the player's position from the AssetBank.
    /// </summary>
    private readonly Image m_PlayerPositionIcon = Picture(null, 48);
    private readonly PlayerIndicatorsComponent m_IndicatorsComponent = new();
    private readonly Label m_MinRankText = Text("", Styles.Tag.Sized(28));
    private readonly Label m_RankText = Text("", Styles.Tag.Sized(28));
    private readonly Image m_SkillDisplay = Picture(null, 76);
    private readonly Image m_SkillUp = Picture("Indicator_Train_2", 52).On(Anchor.TopRight, -2, 4).Hidden();
    /// <summary>
    /// Holds the skill's picture and its up arrow together, so that the Disabled skill state can
    /// dim both with one alpha.
    /// </summary>
    private readonly Node m_SkillBadge = Box().Sized(76);
    private readonly Panel m_Frame = Plates.Tile(Palette.Indigo);
    /// <summary>
    /// Shared by two states: SELECTED fades it in along with the ring, while INSTANT_RECRUIT pulses
    /// it alone in a loop.
    /// </summary>
    private readonly Image m_SelectionGlow = Kit.Glow(Palette.Lemon, Width * 1.7f).Hidden();
    private readonly Panel m_SelectionRing = new Panel
    {
        Color = Color.Clear,
        Radius = Space.Corner + 6,
        Outline = 10,
        OutlineColor = Palette.Lemon,
    }.Hidden();
    /// <summary>
    /// Visible from the start, unlike m_Empty, so a state that has no case in Animate shows the
    /// player.
    /// </summary>
    private readonly Node m_Player = Box();
    private readonly Node m_Empty = Box().Hidden();
    /// <summary>
    /// Takes the player's place in LOCKED_SLOT, whereas m_Check is shown on top of a player who
    /// stays visible.
    /// </summary>
    private readonly Image m_Lock = Picture("Icon_Lock", 96).On(Anchor.Center).Hidden();
    private readonly Image m_Check = Picture("Icon_Check", 96).On(Anchor.Center).Hidden();
    /// <summary>
    /// Sits inside m_Empty and so comes and goes with the open slot; m_CardButton belongs to the
    /// whole card in every state.
    /// </summary>
    private readonly Button m_SlotButton = new();
    private readonly Button m_CardButton = new();
    private readonly ArrowIndicator m_Arrow = new ArrowIndicator().On(Anchor.Top, 0, 40);

    /// <summary>
    /// The ring spans the whole card and a little beyond it, so it passes presses through;
    /// otherwise it could keep them from the buttons it covers. The name is held to Width less a
    /// margin, so that a long one stays within the band.
    /// </summary>
    protected override Node Compose() =>
        Box(
                m_SelectionGlow,
                m_Frame.Fill(),
                m_Player.Holding(
                    Box(m_PlayerBackground, m_PlayerAppearance.At(Anchor.Bottom, 0, 40))
                        .Fill(Space.Tiny)
                        .Clipped(Space.Corner),
                    Kit.Chip(Palette.Navy, m_PlayerRank).At(Anchor.TopRight, -Space.Tiny, -Space.Tiny),
                    Column(gap: -4, m_PlayerPositionIcon, m_PlayerPositionText)
                        .At(Anchor.TopLeft, Space.Small, -Space.Small),
                    m_IndicatorsComponent.At(Anchor.Left, 0, 20),
                    Column(gap: 0, m_PlayerName.AtMost(Width - Space.Medium), m_PlayerStars)
                        .Padded(Space.Tiny, 4)
                        .FillWidth()
                        .With(Plates.Band())
                        .At(Anchor.Bottom, 0, Space.Tiny),
                    m_SkillBadge.Holding(m_SkillDisplay.Fill(), m_SkillUp).At(Anchor.BottomRight, 14, 70)
                ),
                m_Empty.Holding(Picture("Icon_Plus", 96).On(Anchor.Center), m_SlotButton.Fill()),
                m_Lock,
                m_Check,
                Column(m_MinRankText, m_RankText).On(Anchor.Bottom, 0, -24).Hidden().Named("MinRank"),
                m_SelectionRing.Fill(-8).PassThrough(),
                m_Arrow
            )
            .Sized(Width, Height)
            .With(m_CardButton, new PressFeedback(m_CardButton));

    /// <summary>
    /// Each Choice follows its own key, so card state, skill state, potential and position combine
    /// freely: a DISABLED card can still bob its skill arrow. Where Set is given two actions, the
    /// second undoes the first, putting alpha back to 1 when the state is left. The position setter
    /// assigns the result of the comparison, not just true, so a card that goes from DefenderRight
    /// to a position on neither right side is turned back.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                StateKey,
                Case(
                    PRUPlayerCardState.SELECTED,
                    Clip(0.2f).Show(m_SelectionGlow, m_SelectionRing).FadeIn(m_SelectionGlow).PopIn(m_SelectionRing)
                ),
                Case(PRUPlayerCardState.DISABLED, Set(() => Node.Alpha = 0.5f, () => Node.Alpha = 1)),
                Case(PRUPlayerCardState.OPEN_SLOT, Hide(m_Player).Show(m_Empty)),
                Case(PRUPlayerCardState.LOCKED_SLOT, Hide(m_Player).Show(m_Lock)),
                Case(PRUPlayerCardState.DAILY_DEALS_COLLECTED, Show(m_Check)),
                Case(
                    PRUPlayerCardState.INSTANT_RECRUIT,
                    Clip(0.8f).Show(m_SelectionGlow).Pulse(m_SelectionGlow, 0.2f).Loop()
                )
            ),
            Choice(
                SkillStateKey,
                Case(PRUPlayerSkillState.Disabled, Set(() => m_SkillBadge.Alpha = 0.45f, () => m_SkillBadge.Alpha = 1)),
                Case(PRUPlayerSkillState.EnabledAndUp, Clip(0.9f).Show(m_SkillUp).Bob(m_SkillUp, 0, 10).Loop())
            ),
            Choice(PlayerPotentialKey, potential => m_Frame.Shaded(Rarity.Of((PlayerPotential)potential).Darker(0.1f))),
            Number(PlayerHasStarsKey),
            Choice(PositionKey, position =>
                m_PlayerAppearance.Mirrored =
                    position is (int)PlayerPosition.DefenderRight or (int)PlayerPosition.AttackerRight
            )
        );

    /// <summary>The arrow that points a card out.</summary>
    private sealed class ArrowIndicator : Widget
    {
        /// <summary>
        /// Hidden until PointedOutKey is set, so a card that nobody points out shows no arrow.
        /// </summary>
        private readonly Image m_Arrow = Picture("Icon_ArrowDown", 72).Hidden();

        // It points at the card that holds it.
        protected override Node Compose() =>
            Box(m_Arrow.AsHint(HintKind.Hand, HintPriority.Task)).Sized(72).PassThrough();

        /// <summary>
        /// Plays on this widget's own animator, not the card's, which is why IsPointedOut goes
        /// through m_Arrow.Animator. The key is a constant of the enclosing class, and the bob
        /// loops for as long as the flag is set.
        /// </summary>
        protected override Animator Animate() =>
            new(Flag(PointedOutKey, Clip(0.8f).Show(m_Arrow).Bob(m_Arrow, 0, 16).Loop()));
    }
}
