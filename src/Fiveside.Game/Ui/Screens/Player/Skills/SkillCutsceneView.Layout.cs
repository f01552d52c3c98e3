/*
 * Sets the cut-scene's stage and plays its timeline. Compose places the figure, the upgraded
 * skill, the tokens and the panel of values; Animate colours the burn by skill type and starts
 * Show without any condition. The parts that enter later begin hidden or at zero alpha, and Show
 * brings them in by turns: title, tokens, burst, values and at last the continue button. A part
 * added to the timeline needs the same hidden start, or it is visible from the first frame.
 */
namespace Fiveside.Game.Ui.Screens.Player.Skills;

public sealed partial class SkillCutsceneView
{
    private const float StageY = 260;
    private const float TokenSize = 150;

    /// <summary>
    /// Made up front, one for each of TokenCount, because the controller binds data to them through
    /// SkillTokens and the timeline then moves the same views.
    /// </summary>
    private readonly SkillTokenSubView[] m_CutsceneSkillSubViews =
    [
        .. Enumerable.Range(0, TokenCount).Select(index => new SkillTokenSubView().Named($"FlyingToken{index}")),
    ];
    /// <summary>
    /// Both the holder of the upgraded skill and the target of the flying tokens. The scale of 1.7
    /// enlarges the skill held in it, and the punch at the burst moves the two as one.
    /// </summary>
    private readonly Node m_SkillSpot = Point(230, 60).Also(spot => spot.Scale = new(1.7f));
    private readonly PlayerAppearanceView m_PlayerAppearanceView = PlayerAppearanceView.Figure(620);
    /// <summary>
    /// Starts at zero alpha rather than hidden, since the timeline only fades it and never calls
    /// Show on it. Lemon is just the starting colour; the SkillTypeKey choice replaces it.
    /// </summary>
    private readonly Image m_SkillColorBurn = Kit.Glow(Palette.Lemon, 900).Faded(0);
    private readonly Image m_Rays = Kit.Rays(Palette.Lemon.WithAlpha(0.5f), 2100).Faded(0);
    private readonly Image m_Shockwave = Picture("Fx_Ring", 900).On(Anchor.Center).Hidden();
    private readonly ParticleEmitter m_Confetti = Kit.Confetti().Hidden();
    private readonly Label m_Title = Kit.Label("SkillUpgrade_Title", Styles.Hero.Sized(130).In(Palette.Lemon))
        .AtMost(940)
        .Hidden();
    private readonly Label m_SkillName = Text("", Styles.Title.Sized(60));
    private readonly Label m_UpgradeDescription = Text("", Styles.LightCaption.Sized(38));
    private readonly Label m_UpgradeDescriptionValue = Text("", Styles.Sticker.Sized(42).In(Palette.Lemon));
    private readonly Label m_Description = Text("", Styles.LightBody.Sized(36)).Wide(860);
    private readonly Label m_PreviousSkillValue = Text("", Styles.Figure.In(Palette.Mist));
    private readonly Label m_SkillValue = Text("", Styles.Figure.Sized(84).In(Palette.Lemon));
    /// <summary>
    /// Groups the texts and figures so that they pop in together; m_SkillValue is then punched on
    /// its own.
    /// </summary>
    private readonly Node m_Values = Column(gap: Space.Small).Hidden();
    private readonly KitButton m_CloseButton = Kit.Button(Tone.Go, "SkillUpgrade_Continue").Named("Continue").Hidden();

    /// <summary>
    /// The tokens stand in a row 150 apart, as wide as TokenSize, so they touch without
    /// overlapping: index 0, 1 and 2 give x = -380, -230 and -80. They are held by the same stage
    /// as m_SkillSpot, which the flight in Show relies on.
    /// </summary>
    protected override Node Compose() =>
        Kit.Screen(
                Kit.Sky(),
                Kit.Stage(
                        StageY,
                        m_Rays,
                        m_SkillColorBurn,
                        m_Shockwave,
                        m_PlayerAppearanceView.On(Anchor.Center, -200, 0),
                        m_SkillSpot.Holding(SkillSubView.On(Anchor.Center)),
                        m_Confetti
                    )
                    .Holding(
                        m_CutsceneSkillSubViews.Select(
                            (token, index) => token.Sized(TokenSize).On(Anchor.Center, -380 + 150 * index, -430)
                        )
                    ),
                m_Title.On(Anchor.Top, 0, -150).Rotated(3),
                m_Values
                    .Holding(
                        m_SkillName,
                        m_UpgradeDescriptionValue,
                        Row(gap: Space.Medium, m_PreviousSkillValue, Picture("Icon_Next", 64), m_SkillValue),
                        m_UpgradeDescription,
                        m_Description
                    )
                    .Padded(Space.Large, Space.Medium)
                    .Wide(980)
                    .With(Plates.Dark())
                    .On(Anchor.Center, 0, -420),
                m_CloseButton.Wide(520).On(Anchor.Bottom, 0, 124)
            )
            .Opaque();

    /// <summary>
    /// Show is timed in seconds from the start. The tokens pop in at 0.2, 0.32 and 0.44 and leave
    /// at 0.75, 0.87 and 0.99; each flight takes 0.4, so the last one lands at 1.39, just ahead of
    /// the burst at 1.4. Another token, a longer stagger or a slower flight means moving the burst
    /// as well. The steps after it use Next and follow on by themselves.
    /// </summary>
    protected override Animator Animate() =>
        new(Choice(SkillTypeKey, type => m_SkillColorBurn.Color = ColourOf(type)), Always(Show()));

    // The tokens pour into the skill, which lights up; then its figures come up, then the way out.
    private AnimationClip Show() =>
        Clip(0.3f)
            .Show(m_Title)
            .Scale(m_Title, 2, 1, Ease.OutBack)
            .Call(() => Sounds?.PlaySfx(KeySounds.PSU_Start))
            .From(0.2f, 0.25f)
            .Stagger(m_CutsceneSkillSubViews, 0.12f, (clip, token) => clip.PopIn(token))
            .From(0.75f, 0.4f)
            .Stagger(m_CutsceneSkillSubViews, 0.12f, (clip, token) =>
            {
                // The path from the token to the skill, taken from their anchored positions, so it
                // holds only while both share a parent and an anchor. For the first token it is
                // 230 - (-380) = 610 across and 60 - (-430) = 490 in y. Once there, the token is
                // switched off, so it does not linger over the skill.
                var way = m_SkillSpot.AnchoredPosition - token.Node.AnchoredPosition;
                clip.SlideOut(token, way.X, way.Y, Ease.InBack)
                    .ScaleTo(token, 0.3f, Ease.In)
                    .Then(() => token.SetActive(false));
            })
            .From(1.4f, 0.5f)
            .Show(m_Shockwave, m_Confetti)
            .Call(() => Sounds?.PlaySfx(KeySounds.PSU_End))
            .Scale(m_Shockwave, 0.1f, 1.3f)
            .FadeOut(m_Shockwave)
            .FadeIn(m_Rays)
            .Fade(m_SkillColorBurn, 0, 0.9f)
            .Punch(m_SkillSpot, 0.3f)
            .Next(0.3f)
            .Show(m_Values)
            .PopIn(m_Values)
            .Next(0.4f)
            .Punch(m_SkillValue, 0.35f)
            .Next(0.25f)
            .Show(m_CloseButton)
            .PopIn(m_CloseButton);

    /// <summary>
    /// Takes an int because that is what the animator parameter carries. The enum is written with
    /// its namespace since plain SkillType would mean this view's own int property. Any type other
    /// than Attack and Defense gets purple.
    /// </summary>
    private static Color ColourOf(int type) =>
        type switch
        {
            (int)Data.Config.Skills.SkillType.Attack => Palette.Orange,
            (int)Data.Config.Skills.SkillType.Defense => Palette.Sky,
            _ => Palette.Purple,
        };
}
