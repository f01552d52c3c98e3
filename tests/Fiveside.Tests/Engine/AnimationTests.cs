/*
 * Drives Animator and ParticleEmitter on the test stage with frames of chosen length and checks
 * what they fire and what they leave behind. A test adds its nodes to Root, moves time on with
 * Tick, RunFor or Stage.Tick, then reads node state back at once. Clips report through the
 * callbacks that Note makes, which append to m_Events, so a repeated, missing or misplaced event
 * shows in that list.
 */
namespace Fiveside.Tests.Engine;

public sealed class AnimationTests : StageTest
{
    private readonly List<string> m_Events = [];

    [Theory]
    [InlineData(0.001)]
    [InlineData(0.25)]
    public void EventsFireOnceAndInOrderHoweverLongTheFrame(double frame)
    {
        // The callbacks are chained end first, so the expected list proves that they fire by their
        // time in the clip, not in the order they were declared.
        var animator = Root.Add(
            new Animator(State("Go", Clip(0.1f).Then(Note("end")).At(0.05f, Note("middle")).Call(Note("start"))))
        );
        // At 0.25 the loop ticks three times, and one step outlasts the whole 0.1 s clip; at 0.001
        // it ticks about 600 times.
        for (var time = 0.0; time < 0.6; time += frame)
        {
            // Asked for before every tick, a state already played must not start over, or "start"
            // would be listed again.
            animator.Play("Go");
            Stage.Tick(frame);
        }
        Assert.Equal(["start", "middle", "end"], m_Events);
    }

    [Fact]
    public void AnInterruptedClipFiresNothingMoreAndLeavesNoShake()
    {
        var animator = Root.Add(new Node());
        animator
            .Attach(
                new Animator(
                    State(
                        "First",
                        Clip(0.2f)
                            .Shake(animator)
                            .At(0.05f, () => animator.Get<Animator>()!.Play("Second"))
                            .Then(Note("first"))
                    ),
                    State("Second", Clip(0.1f).Then(Note("second")))
                )
            )
            .Play("First");
        // This tick outlasts First's 0.2 s, so the switch at 0.05 and First's end fall within one
        // frame; the end must still be dropped.
        Stage.Tick(0.25);
        Stage.Tick(0.25);

        Assert.Equal(["second"], m_Events);
        Assert.Equal(Vector2.Zero, animator.PoseOffset);
    }

    [Fact]
    public void FlagsAndChoicesSnapUntilSeenThenAnimateAndUndo()
    {
        Node faded = new(),
            first = new(),
            second = new();
        var animator = new Animator(
            Flag("On", Clip(1).FadeIn(faded)),
            Choice("Page", Case(0, Show(first)), Case(1, Show(second)))
        );
        // Set before the animator joins Root and before any tick, both values snap: alpha reads 1
        // although the fade lasts a second.
        animator.SetInteger("Page", 1);
        Root.Add(animator);
        animator.SetBool("On", true);
        Assert.Equal((1f, false, true), (faded.Alpha, first.Active, second.Active));

        Tick();
        animator.SetInteger("Page", 0);
        animator.SetBool("On", false);
        Assert.Equal((0f, true, false), (faded.Alpha, first.Active, second.Active));

        // Half of the one second fade is done after 0.25 s, since Speed 2 doubles the time that
        // passes.
        animator.SetBool("On", true);
        animator.Speed = 2;
        Stage.Tick(0.25);
        Assert.Equal(0.5f, faded.Alpha);
    }

    [Fact]
    public void ATriggerStaysLatchedUntilAStateCanUseIt()
    {
        // Intro has no way out that uses Open, so the trigger, set while the animator is hidden,
        // must outlast Intro's 0.2 s until Shut can take it. Taking it clears it, which GetBool
        // shows at the end.
        var animator = Root.Add(
            new Animator(
                Trigger("Open"),
                Layer(
                    State("Intro", Clip(0.2f)).ThenTo("Shut"),
                    State("Shut").To("Open", trigger: "Open"),
                    State("Open", Clip().Call(Note("opened")))
                )
            ).Hidden()
        );
        animator.SetTrigger("Open");
        animator.SetActive(true);
        Tick();
        Assert.True(animator.IsIn("Intro"));

        RunFor(0.5);
        Assert.Equal(["opened"], m_Events);
        Assert.False(animator.GetBool("Open"));
    }

    [Fact]
    public void UndeclaredNamesAreContentFaults()
    {
        var animator = Root.Add(new Animator(Flag("Known")));
        animator.SetBool("Known", true);
        animator.SetBool("Unknown", true);
        animator.Play("Nowhere");
        Assert.Equal(2, ContentFaults.All.Count);
    }

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(0.25)]
    public void EveryAttractedParticleEntersTheTriggerOnce(double frame)
    {
        var (field, area) = (new ForceField(), new BoxCollider());
        Root.Add(Gap(20).At(Anchor.TopRight).With(field, area));
        // Three cycles of 4 particles make the 12 entries expected at either frame length; after
        // 2.5 s none may be left alive.
        var emitter = Root.Add(
            new ParticleEmitter
            {
                Bursts = [new(4, Cycles: 3)],
                Lifetime = (1.5f, 1.5f),
                ExternalForces = { field },
                Triggers = { area },
            }
        );
        var entered = 0;
        emitter.Triggered += (_, isNew) => entered += isNew ? 1 : 0;
        for (var time = 0.0; time < 2.5; time += frame)
            Stage.Tick(frame);

        Assert.Equal((12, 0), (entered, emitter.Particles.Count));
    }

    private Action Note(string name) => () => m_Events.Add(name);
}
