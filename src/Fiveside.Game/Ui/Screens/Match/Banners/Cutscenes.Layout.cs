/*
 * Lays out the skill and goal cutscenes and defines the clips that play them. Compose stacks three
 * layers, for the short skill, the long skill with its edge signs and shot power, and the goal;
 * Animate ties each clip to an animator key. Compose has to run before Animate, because it creates
 * the two banners whose sweeps the long clips are built on. Each cutscene clip ends by hiding what
 * it showed and calling a done handler, so whoever waits for the cutscene depends on the clip
 * reaching its end.
 */
namespace Fiveside.Game.Ui.Screens.Match.Banners;

public sealed partial class Cutscenes
{
    private const float ChestHeight = 190;
    private const float ShotPowerHeight = 330;
    private const float BannerRise = 90;

    // Seconds for which a banner stands still to be read.
    private const float SkillHold = 0.7f;
    /// <summary>
    /// Also sets how long the ball spins and when the goal layer starts to fade, so changing it
    /// keeps those in step.
    /// </summary>
    private const float GoalHold = 1.1f;

    private readonly Canvas m_GoalSuccessCutsceneCanvas = new("6");
    private readonly EdgeSign m_HomeSkillSign = new(MatchSide.Home, Palette.Purple, Picture(null), 0.8f);
    private readonly EdgeSign m_AwaySkillSign = new(MatchSide.Away, Palette.Purple, Picture(null), 0.8f);
    private readonly Node m_FuryLine = Point();
    private readonly Node m_Fury = Point(0, ChestHeight);
    private readonly Node m_ShortSkill = Box().Hidden();

    private readonly Panel m_SkillShade = Solid(Palette.Night.WithAlpha(0.6f)).Hidden();
    private readonly PlayerAppearanceView m_SkillPortrait = PlayerAppearanceView.Portrait(520);
    private readonly Image m_SkillIcon = Picture(null, 170);
    private readonly Label m_SkillName = Text("", Styles.Title.Sized(84));
    private readonly Label m_SkillLevel = Text("", Styles.Sticker.Sized(52));
    private readonly Label m_SkillPower = Text("", Styles.Figure);
    private readonly Label m_ShotPower = Text("", Styles.Hero);
    /// <summary>
    /// Assigned by SkillBanner while Compose runs; null until then.
    /// </summary>
    private MatchBanner m_SkillBanner = null!;

    private readonly Label m_GoalText = Text("", Styles.Hero.Sized(270));
    private readonly Image m_GoalBall = Picture("Icon_Ball", 190);
    private readonly Image m_GoalRays = Kit.Rays(Palette.Lemon, 2000);
    private readonly Panel m_GoalShade = Solid(Palette.Night.WithAlpha(0.45f));
    private readonly Panel m_GoalFlash = Solid(Color.White);
    private readonly ParticleEmitter m_Confetti = Kit.Confetti();
    private readonly Node m_Goal = Box().Hidden();
    private MatchBanner m_GoalBanner = null!;

    /// <summary>Adds where the signs of a skill used out of sight stand on the screen, those that show.</summary>
    public void AddSignAreas(List<Rect> into)
    {
        if (m_HomeSkillSign.Area is { } home)
            into.Add(home);
        if (m_AwaySkillSign.Area is { } away)
            into.Add(away);
    }

    protected override Node Compose() =>
        Box(
                m_ShortSkill
                    .Holding(
                        Solid(Palette.Night.WithAlpha(0.62f)),
                        m_FuryLine.Holding(m_Fury.Holding(Kit.Rays(Palette.Cyan, 1900), Kit.Glow(Color.White, 800)))
                    )
                    .With(new Canvas("3", 1)),
                Box(
                        m_HomeSkillSign.AtEdge(MatchFieldInterface.TackleRow + 1),
                        m_AwaySkillSign.AtEdge(MatchFieldInterface.TackleRow + 1),
                        m_SkillShade,
                        SkillBanner(),
                        m_ShotPower.On(Anchor.Center, 0, ShotPowerHeight)
                    )
                    .With(new Canvas("5", 2)),
                m_Goal
                    .Holding(m_GoalShade, m_GoalRays.Shifted(0, BannerRise), GoalBanner(), m_Confetti, m_GoalFlash)
                    .With(m_GoalSuccessCutsceneCanvas)
            )
            .PassThrough();

    /// <summary>
    /// The goal's direction and wording are flags apart from its trigger, so they can be set before
    /// the clip is started. The shot power has its own keys, because it is punched and faded
    /// independently of the skill banner's sweep.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Trigger(ShortSkillKey, ShortSkill()),
            Trigger(SkillKey, LongSkill()),
            Trigger(GoalKey, GoalScored()),
            Flag(IsHomeKey, isHome => m_GoalBanner.Leftwards = isHome),
            Flag(IsOvertimeKey, isOvertime =>
                m_GoalText.Text = (isOvertime ? "Match_GoldenGoal" : "Match_Goal").Translate()
            ),
            Trigger(PowerDecreasedKey, Clip(0.1f).Punch(m_ShotPower, 0.1f)),
            Flag(CutsceneDoneKey, Clip(0.4f).FadeOut(m_ShotPower))
        );

    /// <summary>
    /// Creates the banner and stores it as well as returning it, since LongSkill later needs its
    /// sweep.
    /// </summary>
    private MatchBanner SkillBanner() =>
        m_SkillBanner = new MatchBanner(
            400,
            Palette.Indigo,
            m_SkillPortrait.At(Anchor.BottomLeft, Space.Small, Space.Tiny),
            Column(m_SkillIcon, m_SkillName.Wide(540), Row(gap: Space.Medium, m_SkillLevel, m_SkillPower))
                .At(Anchor.Right, -Space.Huge)
        ).On(Anchor.Center, 0, BannerRise);

    private MatchBanner GoalBanner() =>
        m_GoalBanner = new MatchBanner(
            380,
            Palette.Gold,
            m_GoalText.Wide(940).On(Anchor.Center),
            m_GoalBall.On(Anchor.Top, 0, 40)
        ).On(Anchor.Center, 0, BannerRise);

    /// <summary>
    /// A cheered goal gets a gold banner with rays and confetti; another gets a darkened red one
    /// without them. Both kinds share the same clip, so this has to be set for each goal or the
    /// look of the previous one remains.
    /// </summary>
    private void DressGoal(bool isCheered)
    {
        m_GoalBanner.Color = isCheered ? Palette.Gold : Palette.Red.Darker(0.25f);
        m_GoalRays.Node.Active = m_Confetti.Node.Active = isCheered;
    }

    /// <summary>
    /// Lasts 0.16 + 0.55 + 0.14 = 0.85 seconds: in, hold, out. The empty step of 0 puts the hiding
    /// and the done call after the fade instead of alongside it.
    /// </summary>
    private AnimationClip ShortSkill() =>
        Clip(0.16f)
            .Show(m_ShortSkill)
            .FadeIn(m_ShortSkill)
            .PopIn(m_Fury)
            .Next(0.55f)
            .Next(0.14f)
            .FadeOut(m_ShortSkill)
            .Next(0)
            .Hide(m_ShortSkill)
            .Then(OnSkillCutsceneDone);

    /// <summary>
    /// The hide and the done call are chained straight after the sweep, so they belong to its end;
    /// the From calls then go back to earlier moments to add what runs beside it. The shade fades
    /// in while the banner enters and fades out once the 0.7 second hold is over, as the banner
    /// leaves.
    /// </summary>
    private AnimationClip LongSkill() =>
        m_SkillBanner
            .Sweep(SkillHold)
            .Hide(m_SkillShade)
            .Then(OnSkillCutsceneDone)
            .From(0, MatchBanner.SweepSeconds)
            .Show(m_SkillShade)
            .FadeIn(m_SkillShade)
            .From(0.15f, 0.3f)
            .PopIn(m_SkillIcon)
            .From(MatchBanner.SweepSeconds + SkillHold, MatchBanner.SweepSeconds)
            .FadeOut(m_SkillShade);

    /// <summary>
    /// Built like LongSkill, with the end steps placed before the first From. The flash fades from
    /// full to nothing in the first 0.3 seconds, the ball drops into place between 0.2 and 0.7, and
    /// its spin, begun at 0.2, runs on until 1.3. The whole layer fades during the banner's way
    /// out, so it is already invisible when it is hidden.
    /// </summary>
    private AnimationClip GoalScored() =>
        m_GoalBanner
            .Sweep(GoalHold)
            .Hide(m_Goal)
            .Then(OnGoalCutsceneDone)
            .From(0, 0.3f)
            .Show(m_Goal)
            .FadeIn(m_Goal)
            .Fade(m_GoalFlash, 1, 0)
            .PopIn(m_GoalRays)
            .From(0.2f, 0.5f)
            .Punch(m_GoalText, 0.25f)
            .Move(m_GoalBall, new(0, 1000), Vector2.Zero, Ease.OutBounce)
            .From(0.2f, GoalHold)
            .Spin(m_GoalBall)
            .From(MatchBanner.SweepSeconds + GoalHold, MatchBanner.SweepSeconds)
            .FadeOut(m_Goal);
}
