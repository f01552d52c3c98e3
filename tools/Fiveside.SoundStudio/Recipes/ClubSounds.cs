/*
 * Lists the recipes for the club's buildings, upgrades and crafting, each a key, a family and a
 * function that plays onto a Track. Nothing sounds when the list is built: Program collects it,
 * and Recipe.Render later seeds Synth.Chance, runs the function, adds the family's reverb and
 * levels the result. The ambiences also pass a loop length, which makes Render wrap the frames
 * instead of trimming them.
 */
namespace Fiveside.SoundStudio.Recipes;

/// <summary>The club's grounds: its buildings, works and workshop.</summary>
internal static class ClubSounds
{
    private const double GroundsSeconds = 16;
    /// <summary>
    /// Rooms use this both as the length of their background layers and as LoopSeconds, so the
    /// murmur reaches the seam. Mastering.Wrap adds whatever rings past it back at the start: a
    /// frame at 8.5 s lands on 0.5 s.
    /// </summary>
    private const double RoomSeconds = 8;

    /// <summary>
    /// The key becomes the file name and the random seed, so renaming a recipe can change its sound
    /// as well as its path.
    /// </summary>
    public static Recipe[] All =>
        [
            new("Building_Selection", Family.Tap, t => t.Add(Thud(200, 0.2), gain: 0.7).Tune(Marimba, "G4 C5", 0.07)),
            new("Building_Boons_Selection", Family.Tap, t => t.Tune(Marimba, "E5 A5", 0.055)),
            new("Running_Build_Selection", Family.Tap, t => t.Beat(Hammer, "X.x", 0.07)),
            new("Running_Boon_Selection", Family.Tap, t => t.Tune(Block, "E6 A5 E6 A5", 0.08)),
            new("Craft_Autofill", Family.Tap, t =>
                t.Add(Pop(390, 520)).Add(Pop(520, 660), 0.07).Add(Pop(660, 780), 0.14).Add(Pop(780, 1050), 0.21)
            ),
            new("Building_Upgrade_Launch", Family.Action, t =>
                t.Beat(Hammer, "X.X.X", 0.08).Tune(Marimba, "C5 E5 G5+C6", 0.07, 0.48)
            ),
            new("Boon_Upgrade_Launch", Family.Action, t =>
                t.Add(Whoosh(500, 3000, 0.3), gain: 0.6).Tune(SteelPan, "G4 C5 D5 G5", 0.075, 0.05)
            ),
            new("RVAds_SpeedUp", Family.Action, t => t.WindUp().Tune(Marimba, "G5+C6", 0.1, 0.55)),
            new("Gold_SpeedUp", Family.Action, t =>
                t.WindUp().Tune(Bell, "C6+G6", 0.1, 0.55).Scatter(Coin, 4, 0.25, 0.55, 0.4)
            ),
            new("Crafting_Launch", Family.Action, t =>
                t.Tune(Metal, "C5 . G5", 0.08)
                    .Beat(Crackle, "XxXxXxXx", 0.04, 0.2)
                    .Add(Whoosh(2500, 5000, 0.5), 0.25, 0.4)
            ),
            new("Craft_Ready", Family.Action, t => t.Tune(Bell, "E6 . C6 G6", 0.08).Add(Pop(400, 800), gain: 0.6)),
            new(
                "HQ_Building_Ambiance",
                Family.Ambience,
                t =>
                    t.Babble(RoomSeconds, 0.4)
                        .Scatter(Crackle, 20, 2.4, 0.1, 0.9)
                        .Scatter(Crackle, 14, 1.6, 5.5, 0.9)
                        .Tune(Block, "E6 C6 E6 C6 E6 C6 . . . . E6 C6 E6 C6 E6 C6", 0.055, 3.5, 0.2, 0.5),
                RoomSeconds
            ),
            new(
                "Match_Building_Ambiance",
                Family.Ambience,
                t =>
                    t.Babble(RoomSeconds, 0.7)
                        .Scatter(() => Thud(Between(140, 190), 0.7), 9, RoomSeconds, gain: 0.5)
                        .Add(Whistle(0.2), 2.1, 0.15, -0.5),
                RoomSeconds
            ),
            new(
                "Buzines_Building_Ambiance",
                Family.Ambience,
                t =>
                    t.Babble(RoomSeconds, 0.8)
                        .Scatter(Coin, 12, RoomSeconds, gain: 0.12)
                        .Tune(Bell, "C7+E7", 0.2, 2.2, 0.2, 0.4),
                RoomSeconds
            ),
            new(
                "Craft_Building_Ambiance",
                Family.Ambience,
                t =>
                    t.Bed(RoomSeconds, 220, 1, 0.05)
                        .Beat(Hammer, "X.x.X.....X.x.X......................x.x.X", 0.16, 0.2, pan: -0.4)
                        .Beat(() => Slide(0.24), "XxXxXxXx", 0.26, 3.3, 0.4, 0.5),
                RoomSeconds
            ),
            new(
                "Main_Background_Ambiance",
                Family.Ambience,
                t =>
                    t.Bed(GroundsSeconds, 450, 0.6, 0.08)
                        .Babble(GroundsSeconds, 0.12)
                        .Scatter(Birdsong, 13, GroundsSeconds, gain: 0.1)
                        .Scatter(() => Thud(170, 0.5), 4, GroundsSeconds, gain: 0.1),
                GroundsSeconds
            ),
        ];

    /// <summary>
    /// Beat receives this as a function, not as a finished sound, so the metal's pitch can be drawn
    /// afresh between 1250 and 1350 Hz when it is called.
    /// </summary>
    private static float[] Hammer() => Blend((Thud(260, 0.7), 0.8), (Metal(Between(1250, 1350), 0), 0.4));

    /// <summary>A clock that ticks faster and faster.</summary>
    private static Track WindUp(this Track track)
    {
        // Each gap is 0.82 of the one before. Ticks fall at 0, 0.112 and 0.203 s and the tenth at
        // about 0.516 s, while the pitch climbs from 700 to 1510 Hz. The times approach 0.62 s but
        // stay below it.
        for (var tick = 0; tick < 10; tick++)
            track.Add(Block(700 + 90 * tick, 0), 0.62 * (1 - Pow(0.82, tick)), 0.7);
        // The 0.55 matches the moment at which both callers place their closing chord, so change
        // them together.
        return track.Add(Whoosh(600, 3500, 0.55), gain: 0.4);
    }
}
