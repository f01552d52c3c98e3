/*
 * Hides a change of screen behind three slanted stripes, driven by a small state machine. Display
 * fires "show", which enters Cover; when that clip ends, OnCovered tells the base class and the
 * machine moves to Hold. It waits there until CallEnd lowers the "loading" flag, then Uncover
 * sweeps the stripes on and ends with OnEndTransition.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Covers;

/// <summary>Stripes that sweep across the screen, hold behind a spinning ball, and sweep on.</summary>
[Asset("Transition_Default"), Asset("Transition"), Asset("Scene_Transition")]
public sealed class SimpleGfxTransitionView : TransitionView
{
    private const float Sweep = 1900;
    private const float Stagger = 0.04f;
    private readonly Node[] m_Stripes = [Stripe(Palette.Gold), Stripe(Palette.Violet), Stripe(Palette.Navy)];
    private readonly Image m_Ball = Picture("Icon_Ball", 240);

    /// <summary>
    /// The flag goes up before the trigger so that Hold finds it raised; were it still down, Hold
    /// would pass straight on to Uncover.
    /// </summary>
    public override void Display(bool instant)
    {
        Animator.SetBool("loading", true);
        Animator.SetTrigger("show");
        Sounds?.PlaySfx(KeySounds.Match_Transition_Whoosh);
        base.Display(instant);
    }

    /// <summary>
    /// Called while the stripes are still arriving, this does not cut them short: only Hold tests
    /// the flag, so Cover finishes first.
    /// </summary>
    public override void CallEnd() => Animator.SetBool("loading", false);

    protected override Node Compose() => Box(new HitArea().Fill()).Holding(m_Stripes).Holding(m_Ball);

    /// <summary>
    /// The stripes leave in reverse order, the last to arrive going first. With a stagger of 0.04
    /// the third one starts 0.08 after the first.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Trigger("show"),
            Flag("loading"),
            Always(Clip(0.9f).Spin(m_Ball).Loop()),
            Layer(
                State(
                        "Cover",
                        Clip(0.22f)
                            .Stagger(m_Stripes, Stagger, (clip, stripe) => clip.SlideIn(stripe, -Sweep, 0))
                            .PopIn(m_Ball)
                            .Then(OnCovered)
                    )
                    .EnteredBy("show")
                    .ThenTo("Hold"),
                State("Hold").To("Uncover", animator => !animator.GetBool("loading")),
                State(
                    "Uncover",
                    Clip(0.15f)
                        .PopOut(m_Ball)
                        .From(0.05f, 0.24f)
                        .Stagger(Enumerable.Reverse(m_Stripes), Stagger, (clip, stripe) =>
                            clip.SlideOut(stripe, Sweep, 0)
                        )
                        .Then(OnEndTransition)
                )
            )
        )
        {
            RealTime = true,
        };

    private static Node Stripe(Color color) =>
        new Panel
        {
            Color = color,
            Outline = 10,
            OutlineColor = Palette.Ink,
        }
            .Sized(1640, 2500)
            .Rotated(-12);

    private void OnCovered()
    {
        OnTransitionHideComplete();
        OnTransitionHappen();
    }
}
