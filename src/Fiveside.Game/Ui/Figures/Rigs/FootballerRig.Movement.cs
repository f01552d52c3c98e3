/*
 * Adds the looping clips for standing, waiting and running. AddMovement hands Cycle a function
 * from a lap, 0 to 1, to a stance, and Cycle has it baked into a clip. Lengths are in seconds, but
 * Sin and Cos count in laps, so whole multiples of the lap close the loop without a jump.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;
using static Fiveside.Game.Ui.Figures.Rigs.Motes;

namespace Fiveside.Game.Ui.Figures.Rigs;

// Standing, waiting and running.
public sealed partial class FootballerRig
{
    private const float RunSeconds = 0.46f;

    /// <summary>How far a planted foot travels under the body, and the share of a lap that this takes.</summary>
    private const float Stride = 96,
        StrideShare = 0.3f;

    /// <summary>
    /// The foot's lap from the end of its planted share: it leaves from -52, swings up and forward,
    /// and comes down at 96 - 52 = 44. Footfall begins the next lap at that same 44, so the two
    /// ends must keep matching.
    /// </summary>
    private static readonly (float, Stance)[] s_Swing =
    [
        (StrideShare, new Stance().NearFoot(-52)),
        (0.42f, new Stance().NearFoot(-86, 42, -80)),
        (0.56f, new Stance().NearFoot(-58, 70, -105)),
        (0.72f, new Stance().NearFoot(18, 52, -40)),
        (0.88f, new Stance().NearFoot(74, 36, 22)),
        (1, new Stance().NearFoot(Stride - 52)),
    ];

    private void AddMovement()
    {
        Blink(Cycle(IdleCards, 4.4f, Breathing), 3.1f);
        Blink(Cycle(MATCH_Wait, 2.4f, lap => Bouncing(s_Ready, 3 * lap)), 1.7f);
        Cycle(MATCH_Run, RunSeconds, Running);
        Cycle(SKILL_Atk_Acceleration_Idle, RunSeconds * 0.7f, lap => Running(lap).Lean(28, 22));
        Hands(Cycle(MATCH_RunPassing_Opportunity, RunSeconds, Calling), "", "Open");
        Hands(Cycle(MATCH_PassingReceiver_Anticipation, RunSeconds, Calling), "", "Open");
    }

    private static Stance Breathing(float lap)
    {
        var (breath, late) = (Sin(2 * lap), Sin(2 * lap - 0.12f));
        return s_Stand
            .Hips(2 * Sin(lap), -1 + breath)
            .Lean(-3 - breath, 2.5f * Sin(lap - 0.15f))
            .Arms(-50 - 3 * late, 84 + 3 * late, 12 + 3 * late, 20 + 5 * late)
            .Stretch(0.012f * breath);
    }

    /// <summary>
    /// Offsets the dials it reads back from the given stance. The hips sink by up to 8 while the
    /// feet stay put, so Bend folds the knees.
    /// </summary>
    private static Stance Bouncing(Stance on, float lap)
    {
        var (bounce, late) = (Cos(lap), 6 * Cos(lap - 0.15f));
        return on.Hips(on.Get(Dial.HipsX), on.Get(Dial.HipsY) - 4 + 4 * bounce)
            .Lean(on.Get(Dial.Lean) - 1.5f * bounce, on.Get(Dial.Head))
            .Arms(
                on.Get(Dial.NearShoulder) - late / 2,
                on.Get(Dial.NearElbow) + late,
                on.Get(Dial.FarShoulder) + late / 2,
                on.Get(Dial.FarElbow) + late
            );
    }

    private static Stance Running(float lap)
    {
        // Each foot is planted for 0.3 of a lap, half a lap apart, so neither is between 0.3 and
        // 0.5, nor from 0.8 to 1.
        var (near, far) = (Footfall(lap), Footfall(lap + 0.5f));
        var (pump, bob) = (Cos(lap + 0.08f), Cos(2 * (lap - 0.14f)));
        return new Stance()
            .Hips(4, -8 - 8 * bob)
            .Lean(15 + 2 * bob, 11)
            .NearFoot(near.X - 8, near.Y, near.Z)
            .FarFoot(far.X + 8, far.Y, far.Z)
            .Arms(-8 - 56 * pump, 80 - 14 * pump, 12 + 56 * pump, 80 + 14 * pump)
            .Stretch(-0.015f * bob);

        static Vector3 Footfall(float lap)
        {
            lap = Maths.Repeat(lap, 1);
            var foot = Stance.Through(s_Swing, lap);
            // Falls evenly from 96 at touchdown to 48 at lap 0.15 and 0 at 0.3. An uneven slide
            // would skate over ground that moves at RunPace.
            var planted = Stride * MathF.Max(1 - lap / StrideShare, 0);
            return new(foot.Get(Dial.NearFootX) + planted, foot.Get(Dial.NearFootY), foot.Get(Dial.NearToe));
        }
    }

    private static Stance Calling(float lap) =>
        Running(lap).Lean(6, 10).Arms(-8 - 56 * Cos(lap), 80, 118, 34 + 18 * Sin(lap));
}
