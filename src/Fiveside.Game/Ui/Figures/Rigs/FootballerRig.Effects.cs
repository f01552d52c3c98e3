/*
 * Adds the effects that skills show on and around a player, drawn as moving sprites rather than as
 * poses. AddEffects makes one Motes for them all and builds each effect by adding flourishes
 * together, then turns the sum into a clip. Effects with an intro and an idle go through Lasting
 * in AddLastingEffects, the short or plain ones through Clip. Halo, Rising and Blazing are the
 * shared shapes. The frozen pose is the exception: its ice is added to a body clip.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerEvents;
using static Fiveside.Game.Ui.Figures.Rigs.Motes;

namespace Fiveside.Game.Ui.Figures.Rigs;

// What skills put on and around a player. Each has pieces of its own, so any of them can play together.
public sealed partial class FootballerRig
{
    /// <summary>
    /// The height at which effects centred on the body are placed; Fx_Tackle uses 50 instead, down
    /// by the legs.
    /// </summary>
    private const float Chest = 180;

    private void AddEffects()
    {
        // The bone is made without a parent, so effects stay upright and in place when a clip
        // lifts or spins the body.
        var fx = new Motes(m_Rig, m_Rig.AddBone());
        AddLastingEffects(fx);

        // Streaks run backwards from x -70 to -240 as age goes from 0 to 1, spread above and below
        // the chest by side.
        Flourish Streaks(Color color) =>
            fx.Stream("Figure_Streak", color, Behind, 6, (side, age) =>
                new(-70 - 170 * age, Chest + 130 * side, 1 - age / 2, 2 * Swell(age))
            );
        fx.Clip(FX_Atk_Acceleration, 0.4f, Streaks(Ice) + Rising(fx, "Figure_Bolt", Gold, 2));
        fx.Clip(FX_PassingRun, 0.45f, Streaks(Color.White));
        fx.Clip(Fx_SummonAttakers_Trail_Idle, 0.5f, Streaks(Gold) + Rising(fx, "Fx_Sparkle", Gold, 4, 0.4f));
        fx.Clip(Fx_OffensiveFrenzy, 0.6f, Blazing(fx, Fire));
        fx.Clip(Fx_DefenseFrenzy, 0.6f, Blazing(fx, Blue));

        fx.Clip(
            Fx_Cleanse,
            0.8f,
            fx.Flash("Fx_Ring", Green, InFront, Chest, 1.8f) + fx.Burst("Fx_Sparkle", Color.White, 7, Chest, 200, 0.5f)
        );
        fx.Clip(
            Fx_SkillTrigger,
            0.6f,
            fx.Flash("Fx_Rays", Gold, Behind, Chest, 1.8f)
                + fx.Flash("Fx_Ring", Color.White, InFront, Chest, 2)
                + fx.Burst("Figure_Bolt", Gold, 6, Chest, 240, 1)
        );
        fx.Clip(
            Fx_Tackle,
            0.35f,
            fx.Flash("Fx_Burst", Color.White, InFront, 50, 0.6f)
                + fx.Burst("Figure_Star", Color.White, 4, 50, 130, 0.7f)
        );
        fx.Clip(
            Fx_CriticalTackleFlow,
            0.5f,
            fx.Flash("Fx_Burst", Gold, Behind, Chest, 1.5f) + fx.Burst("Figure_Star", Color.White, 6, Chest, 240, 1)
        );

        // Sin(6 * lap) gives six quick shivers to each slow sway. The flourish is called with this
        // clip, so ice and pose start and stop together.
        var frozen = Cycle(SKILL_Immobilisation, 0.8f, lap =>
            s_Ready
                .Hips(2 * Sin(6 * lap), -8)
                .Lean(6 * Sin(lap), -10)
                .Arms(-70, 40 + 20 * Sin(2 * lap), 70, 40 - 20 * Sin(2 * lap))
        );
        (
            fx.One("Figure_Ice", Color.White.WithAlpha(0.88f), InFront, _ => new(8, 0))
            + Rising(fx, "Figure_Flake", Ice, 3, 0.7f)
        )(frozen);
    }

    /// <summary>
    /// Static, so it works only through the Motes it is given. Lasting takes the intro, the event
    /// that leads to the idle, the idle, the outro and a length in seconds.
    /// </summary>
    private static void AddLastingEffects(Motes fx)
    {
        fx.Lasting(
            Fx_AttackSpeed_Intro,
            Trigger_FX_AttackSpeed_Idle,
            Fx_AttackSpeed_Idle,
            Fx_AttackSpeed_Outro,
            0.8f,
            Rising(fx, "Figure_Bolt", Fire, 4)
        );
        fx.Lasting(
            Fx_ManaBoost_Intro,
            Trigger_FX_ManaBoost_Idle,
            Fx_ManaBoost_Idle,
            Fx_ManaBoost_Outro,
            1.1f,
            Rising(fx, "Figure_Drop", Ice, 4)
        );
        fx.Lasting(
            Fx_StatBoost_Intro,
            Trigger_FX_StatBoost_Idle,
            Fx_StatBoost_Idle,
            Fx_StatBoost_Outro,
            1,
            Rising(fx, "Figure_Arrow", Green, 4)
        );
        // Arrows fall from 250 to 30 and are turned by 180 degrees, the reverse of what Rising
        // does for a boost.
        fx.Lasting(
            Fx_Def_Deceleration_Intro,
            Trigger_Fx_Def_Deceleration_Idle,
            Fx_Def_Deceleration_Idle,
            Fx_Def_Deceleration_Outro,
            1.3f,
            Halo(fx, Purple)
                + fx.Stream("Figure_Arrow", Purple, InFront, 4, (side, age) =>
                    new(105 * side, 250 - 220 * age, 0.9f, 3 * Swell(age), 180)
                )
        );
        fx.Lasting(
            Fx_Silence_Intro,
            Trigger_Fx_Silence_Idle,
            Fx_Silence_Idle,
            Fx_Silence_Outro,
            1,
            fx.One("Figure_Mute", Color.White, InFront, lap => new(126, 380 + 6 * Sin(lap), 1.25f, 1, 6 * Cos(lap)))
        );
        // There is no outro here, hence the null. The shields seem to pass behind him although
        // drawn in front: at the top of their path they shrink to 0.7 and alpha drops below zero,
        // while at the bottom they grow to 1.1.
        fx.Lasting(
            Fx_ResistanceToTackle_Intro,
            Trigger_Fx_Atk_ResistanceToTackle_Idle,
            Fx_ResistanceToTackle_Idle,
            null,
            1.4f,
            fx.One("Figure_Bubble", Ice, InFront, lap => new(8, Chest + 10, 3.6f + 0.08f * Sin(lap), 0.7f))
                + fx.Stream("Figure_Shield", Blue, InFront, 3, (_, lap) =>
                    new(8 + 130 * Cos(lap), 110 + 26 * Sin(lap), 0.9f - 0.2f * Sin(lap), 1 - 1.5f * Sin(lap))
                )
        );

        // Kept in a variable because Fx_SkillReady_Stun uses the very same flourish as the lasting
        // clips.
        var ready =
            Halo(fx, Gold)
            + fx.One("Fx_Glow", Gold, Behind, lap => new(0, Chest, 3.6f, 0.6f + 0.2f * Sin(lap)))
            + Rising(fx, "Fx_Sparkle", Gold.Lighter(0.5f), 4, 0.34f);
        fx.Lasting(Fx_SkillReady_Intro, Trigger_Skill_Ready_Idle, Fx_SkillReady_Idle, Fx_SkillReady_Outro, 0.9f, ready);
        // The weight dips from 0.5 to 0.2 and returns to 0.5 at the end, so a repeat begins where
        // it stopped.
        fx.Clip(Fx_SkillReady_Stun, 0.9f, ready).Weigh(new(0, 0.5f), new(0.45f, 0.2f), new(0.9f, 0.5f));
    }

    /// <summary>
    /// Lies at height 2, practically on the ground, and swells slightly each lap.
    /// </summary>
    private static Flourish Halo(Motes fx, Color color) =>
        fx.One("Figure_Halo", color, Behind, lap => new(6, 2, 1.1f + 0.08f * Sin(lap)));

    /// <summary>
    /// Sprites climb from 30 to 250 as age goes from 0 to 1, spread sideways by side. Callers
    /// choose the sprite, count and size.
    /// </summary>
    private static Flourish Rising(Motes fx, string sprite, Color color, int count, float size = 0.85f) =>
        fx.Stream(sprite, color, InFront, count, (side, age) => new(110 * side, 30 + 220 * age, size, 3 * Swell(age)));

    /// <summary>
    /// Flames shrink from 2.4 to 1 as they climb from 70 to 330, drifting back by 30 on the way.
    /// </summary>
    private static Flourish Blazing(Motes fx, Color color) =>
        fx.One("Fx_Glow", color, Behind, _ => new(0, Chest, 3.8f, 0.7f))
        + fx.Stream("Figure_Flame", color, Behind, 8, (side, age) =>
            new(85 * side - 30 * age, 70 + 260 * age, 2.4f - 1.4f * age, 3 * Swell(age), 10 - 14 * side)
        );
}
