/*
 * Builds the scoreboard's nodes and the animator that moves them. Compose arranges the fields
 * below into one tree, and Animate ties each animator key to a change of colour, a clip or a
 * sound. The other half of the class writes texts straight into these fields but drives most
 * motion by setting keys, so a key must be handled here to have a visible effect. Control leaves
 * again through OnOvertimeAnimationEnd, once the overtime banner has swept past.
 */
namespace Fiveside.Game.Ui.Screens.Match.Hud;

public sealed partial class MatchHeaderSubView
{
    /// <summary>Down to the bottom of the gauge.</summary>
    public const float Height = 300;
    private const float BandHeight = 168;
    /// <summary>
    /// The bars are 36 shorter than the band (168 - 132) and Compose sets them 36 lower, so both
    /// end at the same height.
    /// </summary>
    private const float BarHeight = 132;
    private const float ScoreWidth = 270;

    /// <summary>
    /// Sorts with its parent until SetupLayer gives it an order of its own, which it does for a
    /// live header alone.
    /// </summary>
    private readonly Canvas m_Canvas = new() { OverrideSorting = false };
    private readonly Team m_Home = new();
    private readonly Team m_Away = new();
    private readonly Label m_TimerText = Text("", Styles.Sticker.Sized(48));
    private readonly Panel m_TimerPlate = Plates.Pill(Palette.Gold);
    private readonly MatchFieldProgressionJauge m_FieldProgression = new();
    private readonly Label m_OvertimeText = Text("", Styles.Tag.Sized(36) with { UpperCase = true });
    private readonly Panel m_OvertimePlate = Plates.Pill(Palette.Purple);
    private readonly MatchBanner m_OvertimeBanner = new(
        330,
        Palette.Purple,
        Column(
                Kit.Label("Match_Overtime", Styles.Hero.Sized(150)).AtMost(960),
                Kit.Label("Match_Overtime_Rule", Styles.Title.In(Palette.Lemon)).AtMost(960)
            )
            .On(Anchor.Center)
    );

    /// <summary>
    /// A final score still builds the clock, gauge and overtime parts and merely leaves their box
    /// inactive, so the setters that touch them keep their targets. The overtime plate starts
    /// hidden, and the kick-off trigger in Animate is what shows it.
    /// </summary>
    protected override Node Compose() =>
        Box(
                Plates.Band().FillWidth(-Space.Line).Tall(BandHeight).At(Anchor.Top, 0, Space.Line),
                TeamBar(m_Home, Anchor.Left).At(Anchor.TopLeft, -Space.Line, BarHeight - BandHeight),
                TeamBar(m_Away, Anchor.Right).At(Anchor.TopRight, Space.Line, BarHeight - BandHeight),
                Row(m_Home.Score, Text("-", Styles.Figure), m_Away.Score)
                    .Sized(ScoreWidth, BandHeight)
                    .With(Plates.Banner(Palette.Navy))
                    .At(Anchor.Top, 0, -Space.Medium),
                Box(
                        Layers(m_TimerText).Sized(148, 68).With(m_TimerPlate).On(Anchor.Top, 0, -204),
                        m_FieldProgression.On(Anchor.Top, 0, Space.Medium - Height),
                        Layers(m_OvertimeText)
                            .Padded(Space.Large, Space.Tiny)
                            .With(m_OvertimePlate)
                            .On(Anchor.Top, 0, -Height - 44)
                            .Hidden(),
                        m_OvertimeBanner.On(Anchor.Center, 0, 90)
                    )
                    .Also(play => play.Active = isLive)
            )
            .With(m_Canvas)
            .PassThrough();

    /// <summary>
    /// The plate turns red and pulses above ClosingStages, the same limit past which the controller
    /// plays its tick. The Then after the banner's sweep is what carries the match on into
    /// overtime: without it the action given to SetOvertime would not run. Overtime steps 0, 1 and
    /// 2 have cases, and another step has no clip. The match state has no handler of its own; it is
    /// declared for the When below it, which fades the gauge out in GSO and back in otherwise.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Number(TIMER_PROGRESSION_KEY, progress =>
                m_TimerPlate.Color = progress > ClosingStages ? Palette.Red : Palette.Gold
            ),
            When(a => a.GetFloat(TIMER_PROGRESSION_KEY) > ClosingStages, Clip(0.55f).Pulse(m_TimerPlate, 0.14f).Loop()),
            Flag(
                IS_OVERTIME_KEY,
                m_OvertimeBanner
                    .Sweep(1.4f)
                    .Then(OnOvertimeAnimationEnd)
                    .At(0, Sound(KeySounds.Match_Overtime_GoldenGoal))
            ),
            Trigger(
                OVERTIME_KICKOFF_TRIGGER_KEY,
                Clip(0.3f).Show(m_OvertimePlate).PopIn(m_OvertimePlate).Call(Sound(KeySounds.Match_Overtime_State1))
            ),
            Choice(
                OVERTIME_STEP_KEY,
                Case(0, Heat(0, Palette.Purple)),
                Case(1, Heat(1, Palette.Orange).Call(Sound(KeySounds.Match_Overtime_State2))),
                Case(
                    2,
                    Heat(2, Palette.Red)
                        .Call(Sound(KeySounds.Match_Overtime_State3))
                        .Then(Sound(KeySounds.Match_Overtime_SuddenDeath))
                )
            ),
            Choice(JAUGE_STATE_KEY, state => m_FieldProgression.JaugeState = state),
            Number(MATCH_STATE_KEY),
            When(
                a => a.GetInteger(MATCH_STATE_KEY) == (int)MatchState.GSO,
                Clip(0.2f).FadeTo(m_FieldProgression, 0),
                Clip(0.2f).FadeTo(m_FieldProgression, 1)
            ),
            Trigger(BumpHomeKey, Bump(m_Home)),
            Trigger(BumpAwayKey, Bump(m_Away))
        );

    /// <summary>
    /// Both bars come from the same parts, reversed for the away side so that each logo sits at the
    /// outer edge. The width is half the screen plus the Space.Line by which Compose pushes the bar
    /// outwards, so it ends at the centre. The inner padding is half the score box, 135, plus a
    /// small gap, which keeps the name from running under the score.
    /// </summary>
    private static StackLayout TeamBar(Team team, Vector2 edge)
    {
        IElement[] parts = [team.Logo, team.Name.Grow().Tall(BarHeight - Space.Large).Aligned(edge)];
        var (outer, inner) = (Space.Medium, ScoreWidth / 2 + Space.Tiny);
        return Row(gap: Space.Tiny, edge == Anchor.Left ? parts : Enumerable.Reverse(parts))
            .Padded(edge == Anchor.Left ? new Insets(Left: outer, Right: inner) : new Insets(Left: inner, Right: outer))
            .Sized(Camera.ScreenWidth / 2 + Space.Line, BarHeight)
            .With(team.Bar);
    }

    private static AnimationClip Bump(Team team) =>
        Clip(0.6f).Punch(team.Score, 0.9f).Punch(team.Logo, 0.3f).Wobble(team.Logo, 14);

    /// <summary>
    /// The text and colour are set inside the clip, so the translation is looked up when the step
    /// plays and not when the animator is built. Step 1 reads the key Match_Overtime_Step1.
    /// </summary>
    private AnimationClip Heat(int step, Color color) =>
        Clip(0.6f)
            .Set(() => (m_OvertimeText.Text, m_OvertimePlate.Color) = ($"Match_Overtime_Step{step}".Translate(), color))
            .Wobble(m_OvertimePlate);

    /// <summary>
    /// Returns an action so that Sounds is read at the moment of playing; while it is null, nothing
    /// is heard.
    /// </summary>
    private Action Sound(string key) => () => Sounds?.PlaySfx(key);

    private sealed class Team
    {
        public Panel Bar { get; } = Plates.Tile(Palette.Slate, 0);
        public ClubLogoSubView Logo { get; } = new(118, hasOutline: true);
        public Label Name { get; } = Text("", Styles.Sticker.Sized(40) with { Wrap = true });
        /// <summary>
        /// Starts at "0" to agree with the score properties, whose default is 0, so a goalless
        /// opening needs no bump.
        /// </summary>
        public Label Score { get; } = Text("0", Styles.Figure.Sized(100)).Wide(84);
    }
}
