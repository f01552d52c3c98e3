/*
 * Builds the nodes of the rank-up screen and puts them in place: the stage with the player, his
 * shield and five stars, the rank and name below, and then the gains with the continue button.
 * Much of it starts hidden and is shown by the clips of the timeline. Texts, colours and pictures
 * that depend on the player start empty and are filled by the view's setters before the show
 * begins. Nodes listed later lie over earlier ones, which decides what receives a tap.
 */
namespace Fiveside.Game.Ui.Screens.Player.RankUp;

public sealed partial class PRUCutsceneView
{
    private const float StageY = 330;
    /// <summary>
    /// Distance from the top edge to the column of figures, skills and button; what stands above is
    /// placed from the centre or the top, so the two can meet if this shrinks.
    /// </summary>
    private const float GainsTop = 1215;
    private const float TitleWidth = 940;

    private readonly Image m_Rays = Kit.Rays(Color.White, 2300).Hidden();
    private readonly Image m_Glow = Kit.Glow(Color.White, 1000);
    private readonly Image m_Shockwave = Picture("Fx_Ring", 1500).On(Anchor.Center).Hidden();
    /// <summary>
    /// The promotion clip fades it to nothing but doesn't hide it, and it lies over the continue
    /// button, so it has to let taps through.
    /// </summary>
    private readonly Panel m_Flash = Solid(Color.White).PassThrough().Hidden();
    private readonly ParticleEmitter m_Confetti = Kit.Confetti().Hidden();
    /// <summary>
    /// Has no picture until SetPotential gives it one in the colour of the player's potential, as
    /// with the shield.
    /// </summary>
    private readonly Image m_Podium = Picture(null).Sized(620, 190);
    private readonly PlayerAppearanceView m_PlayerAppearance = PlayerAppearanceView.Figure(560);
    /// <summary>
    /// The range counts five places from -2 to 2, with 0 in the middle of the arc.
    /// </summary>
    private readonly Image[] m_Stars = [.. Enumerable.Range(-2, 5).Select(Star)];
    private readonly Image m_Shield = Picture(null).Sized(220, 244);
    private readonly Label m_ShieldText = Text("", Styles.Hero).Sized(190, 150);

    // Tilted, so it keeps a margin inside the screen's width; a long translation shrinks to fit.
    private readonly Label m_Title = Kit.Label("PlayerRankUpgrade_Title", Styles.Hero.Sized(150).In(Palette.Lemon))
        .AtMost(TitleWidth)
        .Hidden();
    private readonly Label m_PlayerName = Text("", Styles.Title.Sized(56));
    private readonly PlayerPotentialComponent m_PlayerPotentialComponent = new(32);
    private readonly Label m_Rank = Text("", Styles.Button.Sized(44).In(Palette.Mist));
    /// <summary>
    /// Holds the old rank and an arrow. It stays hidden until the promotion, because until then the
    /// label beside it shows the old rank itself.
    /// </summary>
    private readonly Node m_OldRank = Row(gap: Space.Small).Hidden();
    private readonly Label m_RankAnimationText = Text("", Styles.Button.Sized(64));
    private readonly RisingFigure m_Attribute = new RisingFigure("Icon_Ball", "PlayerDetails_Talent").Hidden();
    /// <summary>
    /// The income when fully trained and without boosts, which its caption says, as it can differ
    /// from what the player earns at the moment.
    /// </summary>
    private readonly RisingFigure m_ChashGeneration = new RisingFigure(
        "CurrencyIcon_SC",
        "PlayerRankUpgrade_MaxIncomeNoBoost"
    ).Hidden();

    private readonly Node m_SkillPanel = Column().Hidden();
    private readonly Label m_NbSkillUpgraded = Text("", Styles.Button.Sized(36));
    /// <summary>
    /// Filled through AddSkillCell with one cell for each upgraded skill; ShowSkillCells decides
    /// how many of them are visible.
    /// </summary>
    private readonly Node m_Skills = Row(gap: Space.Medium);
    /// <summary>
    /// Shown only while a single skill is visible, as one name can't stand for several cells.
    /// </summary>
    private readonly Label m_SkillName = Text("", Styles.Sticker.Sized(52)).AtMost(560).Hidden();
    private readonly Node m_SkillLine = Row(gap: Space.Large).Hidden();

    /// <summary>
    /// Covers the whole screen and is held by the last layer, so a tap anywhere moves the show on.
    /// It must be hidden at the finale, or it would take the taps meant for the continue button.
    /// </summary>
    private readonly Button m_SkipAnimationButton = new Button().Fill().Named("Skip");
    private readonly KitButton m_CloseButton = Kit.Button(Tone.Go, "PlayerRankUpgrade_Continue")
        .Named("Continue")
        .Hidden();

    /// <summary>
    /// The widths in the lower column agree: two slots of 460 and a gap of 30 make 950, the width
    /// of the skill panel.
    /// </summary>
    protected override Node Compose() =>
        Kit.Screen(
                Kit.Sky(),
                Kit.Stage(
                        StageY,
                        m_Rays,
                        m_Glow,
                        m_Shockwave,
                        m_Podium.On(Anchor.Center, 0, -290),
                        m_PlayerAppearance.On(Anchor.Center, 0, 10),
                        m_Shield.On(Anchor.Center, 340, 20).Holding(m_ShieldText.On(Anchor.Center, 0, 24)),
                        m_Confetti
                    )
                    .Holding(m_Stars),
                m_Title.On(Anchor.Top, 0, -150).Rotated(3),
                Row(gap: Space.Small, m_PlayerName, m_PlayerPotentialComponent).On(Anchor.Center, 0, -100),
                Row(gap: Space.Small, m_OldRank.Holding(m_Rank, Picture("Icon_Next", 48)), m_RankAnimationText)
                    .On(Anchor.Center, 0, -185),
                // CONTINUE follows what was gained, under the skills if any were won and under the figures if not.
                Column(
                        gap: 60,
                        Row(gap: 30, Slot(m_Attribute), Slot(m_ChashGeneration)),
                        m_SkillPanel
                            .Holding(
                                m_SkillLine.Holding(m_Skills, m_SkillName),
                                Kit.Chip(Palette.Purple, m_NbSkillUpgraded).On(Anchor.Top)
                            )
                            .Sized(950, 240)
                            .With(Plates.Dark()),
                        m_CloseButton.Wide(520)
                    )
                    .At(Anchor.Top, 0, -GainsTop),
                m_Flash,
                m_SkipAnimationButton.Holding(
                    Kit.Label("PlayerRankUpgrade_Skip", Styles.LightCaption)
                        .On(Anchor.Bottom, 0, 110)
                        .Playing(hint => Clip(1.4f).Blink(hint).Loop())
                )
            )
            .Opaque();

    // Keeps a figure's place while it is still hidden, so the other does not move when it appears.
    private static Node Slot(RisingFigure figure) => Box(figure.Fill()).Sized(460, 170);

    /// <summary>
    /// Sets a star on a downward-bending arc. Place 0 stands at 0, 420 without a tilt, place 1 at
    /// 150, 396 turned by -12, and place -2 at -300, 324 turned by 24.
    /// </summary>
    private static Image Star(int place) =>
        Picture("Icon_Star", 130).On(Anchor.Center, place * 150, 420 - 24 * place * place).Rotated(-12 * place);
}
