/*
 * Lists the recipes for kicks, tackles, whistles, overtime and the crowd, each a function that
 * layers sounds onto a Track when Recipe.Render calls it. Cheer and Heartbeat are shared layers
 * that return the track, so they chain with the rest. Overtime is the one loop here: it is written
 * as a method because its drums and claps repeat, and its length is handed to the recipe so that
 * Render wraps its tail onto its start.
 */
namespace Fiveside.SoundStudio.Recipes;

/// <summary>The ball, the players, the referee and the stands.</summary>
internal static class MatchSounds
{
    /// <summary>
    /// Keep this a multiple of 2: Overtime lays its drum and clap figure in two-second rounds, and
    /// a broken round would upset the rhythm at the seam.
    /// </summary>
    private const double OvertimeSeconds = 12;

    /// <summary>
    /// The overtime loop copies Family.Crowd with its own name and a level of -22 instead of -18.
    /// Render levels to the copy and Measurement checks against it, while the other crowd sounds
    /// keep the shared family untouched.
    /// </summary>
    public static Recipe[] All =>
        [
            new("Match_BallKick_SmallTouch", Family.Tap, t => t.Add(Thud(190, 0.35))),
            new("Match_Passing_BallReception", Family.Tap, t => t.Add(Thud(150, 0.25)).Add(Thud(210, 0.2), 0.09, 0.35)),
            new("Match_Passing_BallTravel", Family.Tap, t =>
                t.Add(Noise(0.8, Glide(1700, 600, 0.8), 3, Swell(0.15, 0.8).Wobbling(13, 0.35)))
            ),
            new("Match_Transition_Whoosh", Family.Tap, t =>
                t.Add(Whoosh(300, 2600, 0.35)).Add(Whoosh(2200, 500, 0.3), 0.15, 0.6)
            ),
            new("Match_CountDown_Tic", Family.Tap, t => t.Tune(Block, "E6+E5", 0.05).Add(Thud(120, 0), gain: 0.4)),
            new("Match_BallKick_Shot", Family.Action, t =>
                t.Add(Thud(125, 1.6)).Add(Whoosh(2400, 600, 0.35), 0.02, 0.45)
            ),
            new("Match_Passing_Shoot", Family.Action, t => t.Add(Thud(160, 1)).Add(Whoosh(800, 2000, 0.2), 0.02, 0.3)),
            new("Match_Tackle_Success", Family.Action, t => t.Add(Slide(0.35), gain: 0.6).Add(Thud(135, 0.9), 0.06)),
            new("Match_Tackle_Critical_Success", Family.Action, t =>
                t.Add(Slide(0.45), gain: 0.6)
                    .Add(Thud(105, 1.5), 0.05)
                    .Add(Boom(), 0.05, 0.6)
                    .Tune(Metal, "A5", 0.1, 0.05, 0.4)
            ),
            new("Match_Tackle_CritFail", Family.Action, t =>
                t.Add(Slide(0.3), gain: 0.5)
                    .Add(Sine(0.4, Glide(1100, 300, 0.4).Wobbling(12, 0.04), Swell(0.05, 0.4)), gain: 0.35)
                    .Beat(() => Thud(120, 0.5), "X.x", 0.07, 0.35)
            ),
            new("Match_GoalKeeper_Block", Family.Action, t => t.Add(Thud(170, 1.2)).Add(Clap(), gain: 0.9)),
            new("Match_GoalKeeper_CritBlock", Family.Action, t =>
                t.Add(Thud(120, 1.4))
                    .Add(Clap())
                    .Tune(Metal, "E4+B4", 0.1, gain: 0.7)
                    .Add(Whoosh(700, 2500, 0.35), 0.08, 0.4)
            ),
            new("Match_GoalScored_HitNet", Family.Action, t =>
                t.Add(Thud(100, 0.5)).Add(Noise(0.7, Glide(3600, 1500, 0.5), 0.9, Decay(0.14).Wobbling(17, 0.5)))
            ),
            new("Match_Start", Family.Action, t => t.Add(Whistle(0.45))),
            new("Match_Whistle_x3", Family.Action, t =>
                t.Add(Whistle(0.2)).Add(Whistle(0.2), 0.35).Add(Whistle(0.75), 0.7)
            ),
            new("Match_Overtime_State1", Family.Action, t =>
                t.Heartbeat(2, 0.6).Tune(Brass, "A2+E3+A3", 0.6, gain: 0.5)
            ),
            new("Match_Overtime_State2", Family.Action, t =>
                t.Heartbeat(3, 0.45).Tune(Brass, "C3+G3+C4", 0.7, gain: 0.5)
            ),
            new("Match_Overtime_State3", Family.Action, t =>
                t.Heartbeat(4, 0.34).Tune(Brass, "E3+B3+E4+F4", 0.9, gain: 0.6)
            ),
            new("Match_Overtime_AutobattleEnd", Family.Fanfare, t =>
                t.Add(Whistle(0.5), gain: 0.6)
                    .Tune(Brass, "A3+E4 - G3+D4 - E3+B3+G#4 - - - -", 0.13, 0.4)
                    .Add(Boom(), 0.92, 0.7)
            ),
            new("Match_Overtime_GoldenGoal", Family.Fanfare, t =>
                t.Tune(Brass, "A4 A4 A4 E5+A4 - - D5+G4 - E5+A5+C#5 - - - - -", 0.1)
                    .Add(Crash(), 0.8, 0.4)
                    .Tune(Bell, "A5 C#6 E6 A6", 0.08, 0.8, 0.4)
            ),
            new("Match_Overtime_SuddenDeath", Family.Fanfare, t =>
                t.Tune(Brass, "A2+A3+E4 . A2+A3+E4 . A#2+A#3+F4 - - - - -", 0.13)
                    .Beat(Boom, "x.x.X", 0.13)
                    .Add(Crash(), 0.52, 0.3)
            ),
            new("Match_Overtime_UserGoal", Family.Fanfare, t =>
                t.Cheer(4).Tune(Brass, "C5 E5 G5 C6+E5 - G5 C6+G5+E5 - - - - - -", 0.11, 0.1, 0.8).Finale(0.76)
            ),
            new("Match_Overtime_BotGoal", Family.Crowd, t =>
                t.Crowd(Oh, 0.3, 2.4, 0.35).Tune(Brass, "E4+C4 - D#4+B3 - D4+A#3 - A3+C4+A2 - - - -", 0.16, 0.1, 0.35)
            ),
            new("Match_Reaction_Crowd_Oooh_Fail", Family.Crowd, t => t.Crowd(Oh, 0.35, 1.6, 0.25)),
            new("Reaction_Crowd_GoalScored", Family.Crowd, t =>
                t.Cheer(3.5).Tune(Brass, "G4+C5 . G4+C5 - - -", 0.12, 0.6, 0.15, 0.5)
            ),
            new(
                "Match_Overtime_Crowd",
                Family.Crowd with
                {
                    Name = "Stands",
                    Loudness = -22,
                },
                Overtime,
                OvertimeSeconds
            ),
        ];

    /// <summary>
    /// The voices, claps and whistles scale with the length given. Cheer(4) has one voice for 2 s
    /// and another for 4 s, 70 claps spread over 2.8 s, and three whistles over 2 s, the last two
    /// layers starting at 0.4 s. The whistle is a function so that each call can draw its own top
    /// pitch between 2300 and 2900 Hz.
    /// </summary>
    private static Track Cheer(this Track track, double seconds) =>
        track
            .Crowd(Eh, 0.25, 0.5 * seconds, 0)
            .Crowd(Ah, 0.6, seconds, 0.05)
            .Scatter(Clap, 70, 0.7 * seconds, 0.4, 0.25)
            .Scatter(
                () => Sine(0.5, Glide(1700, Between(2300, 2900), 0.15), Swell(0.1, 0.5)),
                3,
                0.5 * seconds,
                0.4,
                0.06
            );

    /// <summary>
    /// Each beat is three steps, two thuds and a rest, so a step is a third of the beat.
    /// Heartbeat(2, 0.6) plays "Xx.Xx." in steps of 0.2 s, with thuds at 0, 0.2, 0.6 and 0.8 s. The
    /// overtime states add beats while shortening them, which raises the pace at nearly the same
    /// total length.
    /// </summary>
    private static Track Heartbeat(this Track track, int beats, double seconds) =>
        track.Beat(() => Thud(85, 0.2), string.Concat(Enumerable.Repeat("Xx.", beats)), seconds / 3);

    private static void Overtime(Track track)
    {
        // Both layers are as long as the loop, so the stands have no gap at the seam.
        track.Bed(OvertimeSeconds, 800, 0.7, 0.18).Babble(OvertimeSeconds);
        // Six rounds start at 0, 2, 4, 6, 8 and 10 s.
        for (var at = 0.0; at < OvertimeSeconds; at += 2)
        {
            // Eight steps of 0.25 s fill the round exactly, with drum notes at 0 and 0.5 s. The
            // claps below answer in the second half.
            track.Tune(Tom, "A2 . A2 . . . . .", 0.25, at, 0.7);
            // Claps come at 1, 1.25 and 1.5 s into the round. Each is ten claps strewn over 0.04
            // s, which sounds like many hands not quite together.
            for (var beat = 0; beat < 3; beat++)
                track.Scatter(Clap, 10, 0.04, at + 1 + beat * 0.25, 0.3);
        }
        // The first swell runs from 1 to 5.5 s and the second from 6.5 to 11.5 s, so they take
        // turns and finish inside the loop.
        track.Crowd(Oh, 2, 4.5, -0.15, 1, 0.6).Crowd(Ah, 2.5, 5, -0.1, 6.5, 0.7);
    }
}
