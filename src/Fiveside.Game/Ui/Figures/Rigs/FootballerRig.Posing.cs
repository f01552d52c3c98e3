/*
 * Bakes functions from time to stance into clips that drive the rig's channels. Move and Cycle
 * wrap timed keys or a lap function and pass it to Bake, which samples it through Solve and gives
 * each channel its own curve. Solve turns a stance into channel values, with Bend working out the
 * legs. The constructor also takes the rest pose from Solve, so a channel added there gets a rest
 * value too. Hands and Blink then add to a finished clip what Solve leaves alone.
 */
namespace Fiveside.Game.Ui.Figures.Rigs;

// Turns stances into clips.
public sealed partial class FootballerRig
{
    private const float SamplesPerSecond = 60;

    /// <summary>The head and the hair trail the body by this long, which gives every move its follow-through.</summary>
    private const float LagSeconds = 0.05f;

    private static readonly Stance s_Stand = new Stance().Feet(-34, 30).Arms(-18, 22, 14, 24);
    /// <summary>
    /// Built from s_Stand, so it must stay below it: static fields in a file are set from top to
    /// bottom.
    /// </summary>
    private static readonly Stance s_Ready = s_Stand.Hips(0, -6).Feet(-42, 34).Lean(6, 5).Arms(-40, 72, 18, 76);

    /// <summary>A clip through timed stances; the last one's time is its length.</summary>
    private RigClip Move(string name, params (float Time, Stance Pose)[] keys) =>
        Bake(name, keys[^1].Time, time => Stance.Through(keys, time));

    /// <summary>A loop, from a stance for each part of a lap.</summary>
    private RigClip Cycle(string name, float length, Func<float, Stance> at) =>
        Bake(name, length, time => at(Maths.Repeat(time / length, 1)));

    private RigClip Bake(string name, float length, Func<float, Stance> at)
    {
        var clip = m_Rig.AddClip(name, length);
        // Rounds up and spaces the samples evenly, so both ends of the clip are sampled: 0.46
        // seconds gives 28 steps and 29 frames. The length must be above zero, as it and the step
        // count are divisors.
        var steps = Maths.CeilToInt(length * SamplesPerSecond);
        var frames = Enumerable.Range(0, steps + 1).Select(step => Solve(at, step * length / steps)).ToArray();
        // Turns frames into one curve per channel. This relies on Solve listing the same channels
        // in the same order at every time.
        for (var i = 0; i < frames[0].Length; i++)
        {
            var channel = frames[0][i].Channel;
            var samples = Array.ConvertAll(frames, frame => frame[i].Value);
            if (
                channel == m_Hips.Angle
                || channel == m_BallSpin.Angle
                || channel == m_NearArm.Upper.Angle
                || channel == m_FarArm.Upper.Angle
            )
                Unwind(samples);
            // These jump to the nearer sample. Blending the root's width from 1 to -1 would squash
            // the figure flat as he turns, and a blended alpha would show half a ball.
            var snaps = channel == m_Root.ScaleX || m_BallSlots.Any(slot => slot.Alpha == channel);
            clip.Drive(channel, time =>
            {
                var step = time / length * steps;
                // At the very end step equals steps, so this holds back to the last pair and the
                // blend of 1 picks the final sample.
                var before = Math.Min((int)step, steps - 1);
                return Maths.Lerp(
                    samples[before],
                    samples[before + 1],
                    snaps ? MathF.Round(step - before) : step - before
                );
            });
        }
        return clip;
    }

    /// <summary>Keeps an angle going the same way round where a loop starts it again.</summary>
    private static void Unwind(float[] angles)
    {
        // Shifts each angle by whole turns to within 180 degrees of the one before: 340 followed
        // by 0 becomes 340, 360. A true change of more than half a turn between samples would be
        // read as the shorter way round.
        for (var i = 1; i < angles.Length; i++)
            angles[i] -= 360 * MathF.Round((angles[i] - angles[i - 1]) / 360);
    }

    /// <summary>
    /// Samples the stance twice, now and LagSeconds earlier. The difference in height moves the
    /// hair and tail against the motion, and half the change in lean is taken back at the head, so
    /// it follows the trunk late. The ball's alpha is floored, so it stays hidden until BallShown
    /// reaches 1.
    /// </summary>
    private (Channel Channel, float Value)[] Solve(Func<float, Stance> at, float time)
    {
        var (now, before) = (at(time), at(time - LagSeconds));
        var rise = now.Get(Dial.HipsY) + now.Get(Dial.AirY) - before.Get(Dial.HipsY) - before.Get(Dial.AirY);
        var shadow = Maths.Lerp(1, 0.6f, now.Get(Dial.AirY) / 160);
        var reach = 1 + now.Get(Dial.Reach);
        var x = now.Get(Dial.HipsX) + now.Get(Dial.AirX);
        return
        [
            (m_Root.Y, now.Get(Dial.Depth)),
            (m_Root.ScaleX, (now.Get(Dial.Turned) > 0.5f ? -1 : 1) * (1 - now.Get(Dial.Stretch) * 0.7f)),
            (m_Root.ScaleY, 1 + now.Get(Dial.Stretch)),
            (m_Shadow.X, x),
            (m_Shadow.ScaleX, shadow * (1 + MathF.Abs(float.SinPi(now.Get(Dial.Spin) / 180)) * 0.7f)),
            (m_Shadow.ScaleY, shadow),
            (m_Hips.X, x),
            (m_Hips.Y, now.Get(Dial.HipsY) + now.Get(Dial.AirY)),
            (m_Hips.Angle, now.Get(Dial.Spin)),
            (m_Trunk.Angle, -now.Get(Dial.Lean)),
            (m_Head.Angle, before.Get(Dial.Head) + (now.Get(Dial.Lean) - before.Get(Dial.Lean)) / 2),
            (m_Hair.Y, Math.Clamp(-rise / 4, -2, 3)),
            (m_Tail.Angle, Math.Clamp(rise * 1.4f, -18, 14)),
            (m_NearArm.Upper.Angle, now.Get(Dial.NearShoulder)),
            (m_NearArm.Lower.Angle, now.Get(Dial.NearElbow)),
            (m_FarArm.Upper.Angle, now.Get(Dial.FarShoulder)),
            (m_FarArm.Lower.Angle, now.Get(Dial.FarElbow)),
            .. Bend(m_NearLeg, now, Dial.NearFootX, Dial.NearFootY, Dial.NearToe),
            .. Bend(m_FarLeg, now, Dial.FarFootX, Dial.FarFootY, Dial.FarToe),
            (m_NearArm.Upper.ScaleX, reach),
            (m_NearArm.Upper.ScaleY, reach),
            (m_FarArm.Upper.ScaleX, reach),
            (m_FarArm.Upper.ScaleY, reach),
            (m_Ball.X, now.Get(Dial.BallX)),
            (m_Ball.Y, now.Get(Dial.BallY)),
            (m_BallSpin.Angle, now.Get(Dial.BallSpin)),
            .. m_BallSlots.Select(slot => (slot.Alpha, MathF.Floor(now.Get(Dial.BallShown)))),
        ];
    }

    /// <summary>Bends a leg, knee forwards, to put its ankle where the stance wants it or as near as it goes.</summary>
    private static (Channel, float)[] Bend(Limb leg, Stance stance, Dial x, Dial lift, Dial toe)
    {
        // Leaves out AirX, AirY and Spin, which the hips bone carries, so a jump takes the legs
        // along. HipsY does count: lower hips over unmoved feet bend the knees.
        var hip = leg.Upper.Origin + new Vector2(stance.Get(Dial.HipsX), Stance.HipHeight + stance.Get(Dial.HipsY));
        var way = new Vector2(stance.Get(x), Stance.AnkleHeight + stance.Get(lift)) - hip;
        var swing = float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y));
        // Half the knee's fold, from two segments of equal length: a target one segment away gives
        // 60 degrees, so the knee folds by 120. The cap at 1 keeps Acos from returning NaN for a
        // target out of reach, and leaves the leg straight.
        var bend = float.RadiansToDegrees(MathF.Acos(MathF.Min(way.Length() / (2 * Stance.LegSegment), 1)));
        return
        [
            (leg.Upper.Angle, swing + bend),
            (leg.Lower.Angle, -2 * bend),
            (leg.End.Angle, stance.Get(toe) - swing + bend),
        ];
    }

    private RigClip Hands(RigClip clip, string near, string far, float from = 0)
    {
        // Pairs hand with hand and glove with glove, as AddArm returns both sides in the same
        // order.
        foreach (var (nearSlot, farSlot) in m_NearHand.Zip(m_FarHand))
            clip.Show(nearSlot, near, from).Show(farSlot, far, from);
        return clip;
    }

    private RigClip OpenHands(RigClip clip) => Hands(clip, "Open", "Open");

    private void Blink(RigClip clip, float time) =>
        clip.Keys(
            m_Eyes.ScaleY,
            new(time, 1),
            new(time + 0.06f, 0.12f),
            new(time + 0.09f, 0.12f),
            new(time + 0.18f, 1)
        );
}
