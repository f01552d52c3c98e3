/*
 * Builds the node tree of the match field and the animations that play on it. Compose nests the
 * pitch, its actors and the ball inside a camera node and a tripod node, and puts the light
 * effects, the pass button, the interface and the cutscenes outside them. Animate ties parameter
 * names to clips; the methods in the rest of the class only set those parameters, so a name
 * changed here must be changed there too.
 */
namespace Fiveside.Game.Ui.Screens.Match.Field;

public sealed partial class MatchFieldSubView
{
    /// <summary>The camera pulls back to fit the goal, its keeper and every shooter.</summary>
    private const float GoalZoom = 0.8f;

    /// <summary>
    /// Zooming scales this node, and IsOnScreen reads the scale back: at 0.8 a player at 6.25 from
    /// the middle counts as 5.
    /// </summary>
    private readonly Node m_Camera = Point();
    /// <summary>
    /// Holds the camera and takes the shake of a jolt, so that shaking and zooming do not write to
    /// the same node.
    /// </summary>
    private readonly Node m_Tripod = Point();
    private readonly FieldDash m_Dash = new();
    private readonly Image m_Impact = Picture("Fx_Burst", 170).Tinted(Palette.Lemon).Faded(0);
    /// <summary>
    /// The controller loads the ready signs into this row through SkillReadySignContainer.
    /// </summary>
    private readonly StackLayout m_SkillReadySigns = Row(gap: Space.Small);
    private readonly Panel m_Dusk = Glare(Palette.Purple.Darker(0.65f).WithAlpha(0.8f));
    private readonly Panel m_Alarm = Glare(Palette.Red.WithAlpha(0.45f));
    private readonly KitButton m_PassingOpportunityButton = Kit.Button(
        Tone.Play,
        Picture("Icon_Boot", 76),
        Kit.Label("Match_Pass", Styles.Button.Sized(64))
    );
    /// <summary>
    /// Carries the glow, the button and the hand, so that the whole offer appears, fades and takes
    /// clicks as one. The hand and the glow are shown by the separate help flag.
    /// </summary>
    private readonly Node m_PassOffer = Point();

    // No larger than the button, so that it does not light the carrier above it.
    private readonly Image m_PassGlow = Kit.Glow(Palette.Lemon, 440);
    private readonly Image m_PassHand = Picture("Icon_Hand", 150);

    /// <summary>
    /// The dusk and the alarm stand beside the tripod, not in it, so that neither zoom nor shake
    /// moves them.
    /// </summary>
    protected override Node Compose() =>
        Box(
                m_Tripod.Holding(
                    m_Camera.Holding([
                        FieldScroll,
                        .. Players,
                        Ball,
                        m_Impact.With(new Canvas(MatchLayerName.MatchFieldPlayersFrontOfInterface.Name())),
                        m_Dash,
                    ])
                ),
                m_Dusk,
                m_Alarm,
                Box(
                        m_SkillReadySigns
                            .At(Anchor.TopRight, -Space.Medium, -MatchHeaderSubView.Height - Space.Medium)
                            .PassThrough(),
                        m_PassOffer
                            .On(Anchor.Bottom, 0, 610)
                            .Holding(
                                m_PassGlow,
                                Layers(m_PassingOpportunityButton.Named("Pass").AtLeast(340, 140))
                                    .On(Anchor.Center)
                                    .Playing(holder => Clip(0.6f).Pulse(holder).Loop()),
                                m_PassHand
                                    .On(Anchor.Center, 170, -70)
                                    .AsHint(HintKind.Hand, HintPriority.Lesson, m_PassingOpportunityButton.Node)
                            )
                    )
                    .With(new Canvas(MatchLayerName.MatchInterface.Name(), 2)),
                MatchFieldInterface,
                Cutscenes,
                Box(MatchCutsceneFlow).With(new Canvas(MatchLayerName.MatchInterface.Name(), 3))
            )
            .With(new Canvas(MatchLayerName.MatchField.Name()));

    /// <summary>
    /// The zoom goes to 1 in midfield and to 0.8 at the goal. TriggerImmediateGso writes 0.8
    /// throughout its 0.9 seconds, as long as the goal zoom takes, so that the gradual zoom does
    /// not show. A withdrawn pass offer is disabled before it fades, so it cannot be clicked on its
    /// way out. Overtime step 2 throbs twice as fast as step 1, and other steps have no case.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                "ZoomState",
                Case(MidfieldZoomState, Clip(0.45f).ScaleTo(m_Camera, 1, Ease.InOut)),
                Case(GoalZoomState, Clip(0.9f).ScaleTo(m_Camera, GoalZoom, Ease.InOut))
            ),
            Trigger("TriggerImmediateGso", Clip(0.9f).Tween(_ => m_Camera.PoseScale = new(GoalZoom))),
            Flag("FieldScroll", on => m_Dash.Animator.SetBool("Dashing", on)),
            Flag(
                "PassingEvent",
                Clip(0.2f).Show(m_PassOffer).Enable(m_PassOffer).Arrive(m_PassOffer),
                Clip(0.12f).Disable(m_PassOffer).FadeTo(m_PassOffer, 0).Next(0).Hide(m_PassOffer)
            ),
            Flag(
                "PassingEventHelp",
                Clip(0.6f).Show(m_PassHand, m_PassGlow).Bob(m_PassHand, -24, 24).Pulse(m_PassGlow, 0.2f).Loop()
            ),
            Flag("IsOvertime", Clip(0.8f).FadeIn(m_Dusk)),
            Choice("OvertimeStep", Case(1, Throb(1.4f)), Case(2, Throb(0.7f))),
            Trigger("Jolt", Clip(0.3f).Shake(m_Tripod, 18)),
            Trigger("Impact", Clip(0.08f).Scale(m_Impact, 0.3f, 1).FadeIn(m_Impact).Next(0.14f).FadeOut(m_Impact))
        );

    /// <summary>Light that falls from the top of the screen and dies away on the pitch.</summary>
    private static Panel Glare(Color color) =>
        new Panel { Color = color, BottomColor = color.WithAlpha(0) }
            .FillWidth()
            .Tall(1200)
            .At(Anchor.Top)
            .PassThrough();

    /// <summary>
    /// Loops without an end of its own, so the alarm goes on until the overtime step changes.
    /// </summary>
    private AnimationClip Throb(float seconds) => Clip(seconds).Show(m_Alarm).Blink(m_Alarm, 0.1f).Loop();
}
