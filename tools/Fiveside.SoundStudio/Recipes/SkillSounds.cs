/*
 * Describes the skill sounds as recipes, each a name, a family and a function that lays layers on
 * the track it is given through chained Add, Tune, Beat and Scatter calls. Nothing is synthesised
 * while the list is built; the work happens when a recipe's function is called. Layers are summed,
 * so a layer's start time, not its place in the chain, decides when it is heard. The chain's order
 * still matters for chance: noise and Scatter draw from the shared Synth.Chance, so an added or
 * moved layer changes the random numbers that later ones get.
 */
namespace Fiveside.SoundStudio.Recipes;

/// <summary>Skills: boosts rise, curses fall, fire crackles and frost rings.</summary>
internal static class SkillSounds
{
    /// <summary>
    /// One length for the beds, the scattered sounds and the recipe's own last argument, which must
    /// agree for a loop to be even. Bed lays stretches of 4 s at 0 and at 2 s, so the track runs to
    /// 6 s; the level is constant round the loop only when what lies past 4 s is laid over the
    /// start.
    /// </summary>
    private const double AuraSeconds = 4;

    /// <summary>
    /// Makes a new array on each read. Starts are matched to lengths: in SkillTrigger the 0.18 s
    /// Riser peaks at 0.93 * 0.18, about 0.17 s, so the Thud comes at 0.16 and the chord at 0.2.
    /// Change one and the others must move. Trailing dashes lengthen the last note: "A3 C4 E4 A4 -
    /// -" at 0.07 a step holds A4 for 2.9 steps, about 0.2 s, which Brass follows but struck voices
    /// such as Bell ignore. Scatter calls its function once per sound, so a lambda with Between
    /// gives each one its own pitch.
    /// </summary>
    public static Recipe[] All =>
        [
            new("SkillReady", Family.Tap, t => t.Tune(Bell, "E6 A6", 0.08)),
            new("SkillTrigger", Family.Skill, t =>
                t.Add(Riser(0.18))
                    .Add(Thud(130, 0.6), 0.16, 0.7)
                    .Tune(Brass, "A4+E5+A5", 0.2, 0.16, 0.7)
                    .Scatter(Twinkle, 3, 0.2, 0.2, 0.25)
            ),
            new("Acceleration_Activation", Family.Skill, t =>
                t.Add(Zap(220, 1320, 0.45), gain: 0.5).Add(Whoosh(600, 4500, 0.5))
            ),
            new("Deceleration", Family.Skill, t =>
                t.Add(Saw(0.8, Glide(520, 90, 0.8).Wobbling(9, 0.06), Glide(2400, 400, 0.8), Swell(0.04, 0.8)))
            ),
            new("Immobilisation_Start", Family.Skill, t =>
                t.Tune(Metal, "E5 B4 E4+A4", 0.06).Add(Thud(110, 0.8), 0.12).Scatter(Crackle, 6, 0.2)
            ),
            new("Silence_Activation", Family.Skill, t =>
                t.Tune(Bell, "E6 A#5", 0.09, gain: 0.4)
                    .Add(Noise(0.6, Glide(4200, 2400, 0.6), 2.5, Swell(0.15, 0.6)))
                    .Add(Pop(420, 160, 0.07), 0.5, 0.7)
            ),
            new("Skill_ManaBoost", Family.Skill, t =>
                t.Tune((hertz, _) => Pop(0.7 * hertz, hertz), "A4 C5 E5 G5 A5 C6", 0.055)
                    .Tune(Bell, "E6+A6", 0.2, 0.33, 0.6)
            ),
            new("BallProtection_Activation", Family.Skill, t =>
                t.Add(Fm(0.7, Glide(165, 330, 0.15), 2, Steady(1.2).Wobbling(11, 0.6), Swell(0.12, 0.7)), gain: 0.6)
                    .Tune(Bell, "E5+B5+E6", 0.3, 0.12)
            ),
            new("BallProtection_Break", Family.Skill, t =>
                t.Add(Thud(180, 1.5), gain: 0.7)
                    .Scatter(() => Metal(Between(1500, 4200), 0), 12, 0.3, gain: 0.5)
                    .Add(Zap(660, 160, 0.3), gain: 0.4)
            ),
            new("TackleResistanceNerf_Activation", Family.Skill, t =>
                t.Scatter(Crackle, 7, 0.15, gain: 1.5).Tune(Pluck, "E5 C5 G#4 E4 - -", 0.08, 0.05)
            ),
            new("RemoveAttacker_Impact", Family.Skill, t =>
                t.Add(Boom()).Add(Thud(150, 1.5)).Add(Zap(500, 2000, 0.5), 0.08, 0.25).Tune(Bell, "E7", 0.1, 0.55, 0.25)
            ),
            new("SuperTackle_Spawn_001", Family.Skill, t =>
                t.Add(Whoosh(250, 1400, 0.25)).Add(Boom(), 0.18, 0.8).Tune(Brass, "A2+E3", 0.3, 0.18, 0.7)
            ),
            new("SuperTackle_Spawn_002", Family.Skill, t =>
                t.Add(Zap(1500, 200, 0.2), gain: 0.4)
                    .Beat(Boom, "xX", 0.14, 0.1)
                    .Tune(Brass, "A2+E3 C3+G3 - -", 0.14, 0.1, 0.7)
            ),
            new("TackleSpawn_Frenzy", Family.Skill, t => t.Add(Whoosh(1800, 500, 0.18)).Tune(Tom, "E3 A2", 0.07, 0.06)),
            new("OffensiveFrenzy_Attacker_Spawn", Family.Skill, t =>
                t.Add(Whoosh(500, 2500, 0.2)).Tune(Pluck, "A4 E5", 0.06, 0.08).Scatter(Crackle, 4, 0.2)
            ),
            new("OffensiveFrenzy_Activation", Family.Skill, t =>
                t.Add(Noise(0.9, Glide(250, 1600, 0.3), 0.8, Swell(0.15, 0.9)))
                    .Scatter(Crackle, 14, 0.7)
                    .Tune(Brass, "A3 C4 E4 A4 - -", 0.07, gain: 0.5)
            ),
            new("DefenseFrenzy_Activation", Family.Skill, t =>
                t.Tune(Tom, "A2 A2 E3 A2", 0.1).Tune(Metal, "A3+E4", 0.2, 0.3).Tune(Brass, "D3+A3", 0.4, 0.3, 0.6)
            ),
            new("OffensiveCooling_Activation", Family.Skill, t =>
                t.Add(Whoosh(5000, 1200, 0.8), gain: 0.7).Tune(Bell, "E7 B6 A6 E6 B5 A5", 0.07, gain: 0.5)
            ),
            new(
                "OffensiveFrenzy_Loop",
                Family.Ambience,
                t => t.Bed(AuraSeconds, 260, 0.7, 0.3).Scatter(Crackle, 55, AuraSeconds),
                AuraSeconds
            ),
            new(
                "DefenseFrenzy_Loop",
                Family.Ambience,
                t =>
                    t.Bed(AuraSeconds, 110, 12, 0.6)
                        .Bed(AuraSeconds, 165, 12, 0.5)
                        .Bed(AuraSeconds, 440, 30, 0.2)
                        .Scatter(() => Zap(900, 500, 0.12), 7, AuraSeconds, gain: 0.1),
                AuraSeconds
            ),
            new(
                "OffensiveCooling_Loop",
                Family.Ambience,
                t =>
                    t.Bed(AuraSeconds, 1300, 5, 0.2)
                        .Scatter(() => Whoosh(700, 1500, 1.6), 3, AuraSeconds, gain: 0.4)
                        .Scatter(Twinkle, 7, AuraSeconds, gain: 0.08),
                AuraSeconds
            ),
        ];
}
