/*
 * Builds the ball's skeleton, its movement clips and its effects once, and hands the same rig to
 * every reader of the Rig property. Height and squash go on the lift bone, rotation on the spin
 * bone below it, and the shadow on a bone of its own that stays on the ground. Movement clips are
 * made by Flying, or by Grounded, which adds the shadow to it. Effects are built on the lift bone,
 * so they rise with the ball but do not roll with it.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerBallAnimations;
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerBallEvents;
using static Fiveside.Game.Ui.Figures.Rigs.Motes;

namespace Fiveside.Game.Ui.Figures.Rigs;

/// <summary>The ball, centred on the rig's origin and in the footballer's units. The match moves it in straight lines; the arcs are here.</summary>
public sealed class BallRig
{
    public const float Radius = 30;
    /// <summary>
    /// Ball_FlowPassing_Up climbs to this height and Ball_FlowPassing_Down starts from it, so the
    /// two must share it to join. It is also the height at which the shadow is smallest.
    /// </summary>
    private const float PassHeight = 300;
    private readonly Rig m_Rig = new();
    private readonly Bone m_Lift,
        m_Spin,
        m_ShadowBone;
    private readonly Slot m_Shadow;

    private BallRig()
    {
        // Puts the shadow at -28, just above the ball's lowest point at -30. It has no parent, so
        // lifting the ball leaves it where it is.
        m_ShadowBone = m_Rig.AddBone(null, 0, 2 - Radius);
        m_Lift = m_Rig.AddBone();
        m_Spin = m_Rig.AddBone(m_Lift);
        m_Shadow = m_Rig.AddSlot("Shadow", m_ShadowBone, "Figure_", "Shadow", depth: Behind);
        // The shadow rests invisible, and Grounded holds it at 1 during its own clips. A Flying
        // clip therefore shows none.
        m_Rig.Rest(m_Shadow.Alpha, 0);
        m_Rig.AddSlot("Ball", m_Spin, "Figure_", "Ball");
        // The shading hangs on the lift bone and not the spin bone, so the light stays in place
        // while the ball turns.
        m_Rig.AddSlot("Shade", m_Lift, "Figure_", "BallShade");
        AddMovement();
        AddEffects(new(m_Rig, m_Lift));
    }

    /// <summary>
    /// Built on the first read and kept afterwards, so a change to this rig reaches every ball that
    /// uses it.
    /// </summary>
    public static Rig Rig => field ??= new BallRig().m_Rig;

    private void AddMovement()
    {
        Grounded(Ball_Neutral, 1, 0, _ => 0);
        Grounded(Ball_NotRoll, 1, 0, _ => 0);
        Grounded(Ball_RollHome, 0.4f, 1, t => 4 * Arc(t));
        Grounded(Ball_RollAway, 0.4f, -1, t => 4 * Arc(t));
        // Hides the ball by shrinking the lift bone to nothing, which takes the spin bone with it.
        m_Rig.AddClip(Ball_Off, 1).Hold(m_Lift.ScaleX, 0).Hold(m_Lift.ScaleY, 0);
        Grounded(Ball_TackleSuccess, 0.55f, -2, t => Bounces(t, 110)).Raise(Trigger_ENDTackle);
        Grounded(Ball_TackleFailed, 0.4f, 1, t => Bounces(t, 40)).Raise(Trigger_ENDTackle);
        Grounded(Ball_FlowPassing_Up, 0.45f, 2, t => PassHeight * Ease.Out.Apply(t));
        // The fall takes the first 65% of the clip, about 0.33 of its 0.5 seconds; the rest is a
        // hop scaled by 36.
        Grounded(Ball_FlowPassing_Down, 0.5f, 2, t =>
                t < 0.65f ? PassHeight * (1 - Ease.In.Apply(t / 0.65f)) : 36 * Arc((t - 0.65f) / 0.35f)
            )
            .Raise(Trigger_END_Passing);
        Grounded(Ball_FlowGoalThrow_Down, 0.45f, 1, t => Bounces(t, 60)).Raise(Trigger_END_Throw);

        // A throw leaves a little above where the keeper held the ball.
        Flying(Ball_FlowGoalThrow_Up, 1, 2, t => 44 * (1 - t) + 240 * Arc(t));
        // The ball starts narrow and tall, is squashed wide and flat after 0.06 seconds, then
        // eases most of the way back to round.
        Flying(Ball_HitGoal, 0.5f, 3, t => 30 * Arc(t))
            .Keys(m_Lift.ScaleX, new(0, 0.8f), new(0.06f, 1.35f), new(0.5f, 1.1f))
            .Keys(m_Lift.ScaleY, new(0, 1.15f), new(0.06f, 0.8f), new(0.5f, 0.95f));
        Flying(Ball_FlowGoalBounce, 0.6f, 2, t => 200 * Arc(t));
        Flying(Ball_FlowGoalBounce_Home, 0.6f, 2, t => 200 * Arc(t));
        Flying(Ball_FlowGoalBounce_Away, 0.6f, -2, t => 200 * Arc(t));
        Flying(Ball_FlowGoalCage, 0.5f, 1, t => 10 * Arc(t));
    }

    private void AddEffects(Motes fx)
    {
        // The intro and both idles share this shape, so only the colour changes between them. The
        // shields circle the ball at a distance of 56.
        Flourish Guard(Color color) =>
            fx.One("Figure_Bubble", color, InFront, lap => new(Size: 0.9f + 0.05f * Sin(lap)))
            + fx.Stream("Figure_Shield", color, InFront, 2, (_, lap) => new(56 * Cos(lap), 56 * Sin(lap), 0.5f));
        fx.Clip(Fx_ResistanceToTackle_Intro, 0.35f, Guard(Color.White) + fx.Flash("Fx_Ring", Ice, InFront, 0, 0.9f))
            .Weigh(new(0, 0), new(0.2f, 1))
            .Raise(Trigger_ResistanceToTackle_Idle);
        fx.Clip(Fx_ResistanceToTackle_Home_Idle, 1.2f, Guard(Ice));
        fx.Clip(Fx_ResistanceToTackle_Away_Idle, 1.2f, Guard(Gold));
        fx.Clip(
            Fx_BallProtection,
            0.5f,
            fx.Flash("Figure_Bubble", Ice, InFront, 0, 1.8f) + fx.Burst("Figure_Shield", Ice, 5, 0, 130, 0.6f)
        );

        Flourish Weakened(Color color) =>
            fx.One("Fx_Glow", color, Behind, lap => new(Size: 1.3f, Alpha: 0.8f + 0.2f * Sin(lap)))
            + fx.One("Figure_BrokenShield", color, InFront, lap =>
                new(0, 74 + 5 * Sin(lap), 0.8f, 1, 8 * Sin(2 * lap))
            );
        fx.Clip(Fx_TackleResistanceNerf_Home, 0.9f, Weakened(Purple));
        fx.Clip(Fx_TackleResistanceNerf_Away, 0.9f, Weakened(Red));

        // With way at 1 the flames trail to the left, from 14 to 164 units as age goes from 0 to
        // 1; -1 mirrors both place and angle. Alpha falls below 1 only after two thirds of that,
        // so they fade late.
        Flourish Burning(float way) =>
            fx.Stream("Figure_Flame", Fire, Behind, 6, (side, age) =>
                new(-way * (14 + 150 * age), 12 * side, 1.4f - age, 3 * (1 - age), 90 * way)
            );
        fx.Clip(Fx_CriticalTackleFlow_Trail_Home, 0.3f, Burning(1));
        fx.Clip(Fx_CriticalTackleFlow_Trail_Away, 0.3f, Burning(-1));
        fx.Clip(
            Fx_CriticalTackleFlow,
            0.5f,
            fx.Flash("Fx_Burst", Fire, Behind, 0, 1.3f) + fx.Burst("Figure_Star", Color.White, 6, 0, 200, 0.8f)
        );
        fx.Clip(
            Fx_GKCriticalSaveFlow,
            0.7f,
            fx.Flash("Fx_Rays", Ice, Behind, 0, 1.6f)
                + fx.Flash("Fx_Ring", Color.White, InFront, 0, 1.5f)
                + fx.Burst("Figure_Bolt", Ice, 6, 0, 210, 0.9f)
        );
    }

    /// <summary>One hop and a much smaller one.</summary>
    private static float Bounces(float t, float height) =>
        t < 0.7f ? height * Arc(t / 0.7f) : height / 5 * Arc((t - 0.7f) / 0.3f);

    /// <param name="turns">Clockwise, as when rolling to the right.</param>
    /// <param name="height">By the clip's progress.</param>
    private RigClip Flying(string name, float length, float turns, Func<float, float> height) =>
        m_Rig
            .AddClip(name, length)
            .Drive(m_Lift.Y, time => height(time / length))
            .Drive(m_Spin.Angle, time => -360 * turns * time / length);

    /// <summary>The same over a point of the pitch, which therefore has the ball's shadow.</summary>
    private RigClip Grounded(string name, float length, float turns, Func<float, float> height)
    {
        // The higher the ball, the smaller its shadow: 0.5 on the ground and 0.3 at PassHeight. At
        // a height of 110 it is 0.5 - 0.2 * 110 / 300, about 0.43.
        float Shadow(float time) => Maths.Lerp(0.5f, 0.3f, height(time / length) / PassHeight);
        return Flying(name, length, turns, height)
            .Hold(m_Shadow.Alpha, 1)
            .Drive(m_ShadowBone.ScaleX, Shadow)
            .Drive(m_ShadowBone.ScaleY, Shadow);
    }
}
