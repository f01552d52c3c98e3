/*
 * Builds one rig that holds every effect laid over the field, made of coloured edges and streams
 * of small sprites. Build composes each effect as a Flourish from Motes and bakes it with Clip, or
 * with Lasting where it needs an intro and an outro. Positions are measured from the centre of
 * Frame, which reaches 540 each way.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerScreenFxAnimations;
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerScreenFxTriggers;
using static Fiveside.Game.Ui.Figures.Rigs.Motes;

namespace Fiveside.Game.Ui.Figures.Rigs;

/// <summary>The weather that team skills bring over the whole field, for a side that attacks to the right.</summary>
public static class ScreenFxRig
{
    private const float Reach = 540;
    private const float VignetteReach = 32;

    public static Rect Frame => new(-Reach, -Reach, 2 * Reach, 2 * Reach);
    public static Rig Rig => field ??= Build();

    private static Rig Build()
    {
        var rig = new Rig();
        var fx = new Motes(rig, rig.AddBone());

        // The size is 540 / 32 = 16.875, which takes a point 32 from the sprite's centre out to
        // the edge of the frame.
        Flourish Edges(Color color, Func<float, float> alpha) =>
            fx.One("Figure_Vignette", color, Behind, t => new(Size: Reach / VignetteReach, Alpha: alpha(t)));
        // Swings between 0.58 and 0.82 and ends a lap where it began, so the loop does not
        // flicker.
        static float Pulse(float lap) => 0.7f + 0.12f * Sin(lap);

        // A flame's alpha is 0 at both ends of its life, which hides its jump from the top of its
        // rise back to the bottom edge.
        fx.Clip(
            Fx_OffensiveFrenzy_Idle,
            0.9f,
            Edges(Fire, Pulse)
                + fx.Stream("Figure_Flame", Fire, InFront, 14, (side, age) =>
                    new(Reach * side, -Reach + 190 * age, 2.6f - 1.8f * age, 2 * Swell(age))
                )
        );
        fx.Lasting(
            Fx_DefenseFrenzy_Intro,
            Trigger_DefenseFrenzy_Idle,
            Fx_DefenseFrenzy_Idle,
            Fx_DefenseFrenzy_Outro,
            1.4f,
            Edges(Blue, Pulse)
                + fx.Stream("Figure_Shield", Blue, InFront, 8, (side, age) =>
                    new(Reach * side, -Reach + 260 * age, 1.3f, 1.6f * Swell(age), 12 * side)
                )
        );
        // Flakes fall the full height, from 540 to -540. Adding side to the sway's lap keeps them
        // from swaying in step.
        fx.Lasting(
            Fx_OffensiveCooling_Intro,
            Trigger_OffensiveCooling_Idle,
            Fx_OffensiveCooling_Idle,
            Fx_OffensiveCooling_Outro,
            2.4f,
            Edges(Ice, Pulse)
                + fx.Stream("Figure_Flake", Color.White, InFront, 16, (side, age) =>
                    new(
                        Reach * side + 40 * Sin(age + side),
                        Reach * (1 - 2 * age),
                        0.9f + 0.3f * Sin(5 * side),
                        2 * Swell(age),
                        180 * age
                    )
                )
        );
        // Streaks need no fade of their own, as they run from -810 to 810 and wrap outside the
        // frame. They are staggered, though, so some are in mid-field at time 0, and the weights
        // ease the whole clip in and out.
        fx.Clip(
                Fx_SummonAttackers,
                0.9f,
                Edges(Gold, Swell)
                    + fx.Stream("Figure_Streak", Gold.Lighter(0.5f), InFront, 12, (side, age) =>
                        new(Reach * (3 * age - 1.5f), Reach * side, 2.4f)
                    )
            )
            .Weigh(new(0, 0), new(0.1f, 1), new(0.7f, 1), new(0.9f, 0));
        return rig;
    }
}
