/*
 * Lists the recipes for taps, popups, money, counters and level-ups, each a function that
 * Recipe.Render runs on a fresh Track. Short interface sounds use the quieter mono Tap family,
 * rewards use Action, and the big moments use the stereo Fanfare family. Most fanfares end with
 * Finale, which adds crash, kick, low brass and glitter at a given time; it is public because
 * MatchSounds uses it for a goal too. The drumroll is the only loop here, so Render wraps it where
 * the others are trimmed.
 */
namespace Fiveside.SoundStudio.Recipes;

/// <summary>Buttons, popups, money and a player's progress. All in C major, as the music is.</summary>
internal static class MenuSounds
{
    /// <summary>
    /// Finale's time is worked out by hand from the tune before it: start plus step length times
    /// the position of the last chord, counting "-" and "." as steps. In PlayerRecruitment_Sequence
    /// the tune starts at 0.8 s and its last chord is at position 4 with steps of 0.1 s, giving
    /// 1.2. Change a tune's notes, step or start and that number must follow, or the crash misses
    /// the chord. The drumroll has a similar tie: eight notes of 0.375 s make 3 s, the same as its
    /// roll and its LoopSeconds, so the pulse stays even across the seam.
    /// </summary>
    public static Recipe[] All =>
        [
            new("Tap_Open", Family.Tap, t => t.Add(Pop(520, 880)).Tune(Block, "G5", 0.05, gain: 0.4)),
            new("Tap_Close", Family.Tap, t => t.Add(Pop(700, 390)).Tune(Block, "C5", 0.05, gain: 0.4)),
            new("Tap_Back", Family.Tap, t => t.Tune(Block, "G5 C5", 0.06)),
            new("Selection_Tab", Family.Tap, t => t.Tune(Block, "A5", 0.05).Add(Whoosh(1500, 3000, 0.1), gain: 0.25)),
            new("Popup_Appearance", Family.Tap, t =>
                t.Add(Whoosh(500, 2200, 0.16), gain: 0.6).Tune(Marimba, "C5 G5", 0.06, 0.06)
            ),
            new("Tooltip_Appearance", Family.Tap, t => t.Add(Pop(880, 1320, 0.035))),
            new("CountDown_Tic", Family.Tap, t => t.Tune(Block, "C6", 0.05)),
            new("CountDown_Beep", Family.Tap, t => t.Tune(Keys, "A5", 0.12)),
            new("Swipe_Collect", Family.Tap, t =>
                t.Add(Pop(600, 1100, 0.03), gain: 0.6).Tune(Bell, "G6 C7", 0.05, gain: 0.5)
            ),
            new("PRU_UpdateValue", Family.Tap, t =>
                t.Tune(Block, "C5 E5 G5 A5 C6 E6", 0.045).Tune(Bell, "G6", 0.1, 0.27, 0.4)
            ),
            new("Not_Enough_Currencies", Family.Tap, t =>
                t.Tune(Pluck, "D#4 . C4 - -", 0.065).Add(Thud(130, 0.1), 0.13, 0.3)
            ),
            new("Cash_Collection", Family.Action, t => t.Scatter(Coin, 9, 0.45).Tune(Bell, "E6 G6", 0.08, gain: 0.5)),
            new("Cash_Register", Family.Action, t =>
                t.Beat(Crackle, "XxX", 0.03)
                    .Add(Thud(190, 0.8), gain: 0.5)
                    .Tune(Bell, "C7+E7", 0.3, 0.11)
                    .Scatter(Coin, 4, 0.2, 0.18, 0.3)
            ),
            new("Zuvoziraz_Display", Family.Action, t =>
                t.Beat(Crackle, "Xx..X", 0.02, gain: 3).Tune(Marimba, "E6 C6 G6", 0.08, 0.18, 0.7)
            ),
            new("UserLevelUp_ButtonState", Family.Action, t =>
                t.Tune(Bell, "G5 C6 E6 G6", 0.07).Scatter(Twinkle, 4, 0.3, 0.28, 0.3)
            ),
            new("Player_NewStar", Family.Action, t =>
                t.Add(Pop(500, 1500, 0.08), gain: 0.6)
                    .Tune(Bell, "C6+G6 E7", 0.09, 0.06)
                    .Scatter(Twinkle, 3, 0.25, 0.2, 0.25)
            ),
            new("PSU_Start", Family.Action, t =>
                t.Add(Riser(1.1)).Tune(Bell, "A4 C5 E5 A5 C5 E5 A5 C6 E5 A5 C6 E6", 0.085, gain: 0.3)
            ),
            new("PRU_Start", Family.Action, t =>
                t.Add(Riser(1)).Roll(1, 0.1, 0.6).Tune(Brass, "G3 B3 D4 G4", 0.24, gain: 0.4)
            ),
            new("PSU_End", Family.Fanfare, t =>
                t.Add(Boom(), gain: 0.5)
                    .Tune(Bell, "C5+G5 C6 D6 E6+G6", 0.07)
                    .Tune(Pad, "C4+G4+E5", 0.7, gain: 0.5)
                    .Scatter(Twinkle, 7, 0.7, 0.3, 0.3)
            ),
            new("PRU_End", Family.Fanfare, t => t.Tune(Brass, "G4+B4 . C5+E5+G5 - - - - -", 0.09).Finale(0.18)),
            new("UserLevelUp_PopupAppear", Family.Fanfare, t =>
                t.Tune(Brass, "G4 C5 E5 G5+E5 - E5 C5+G5+C6 - - - - -", 0.1).Finale(0.6)
            ),
            new("MPRU_Cutscene_Rankup", Family.Fanfare, t =>
                t.Add(Boom())
                    .Tune(Brass, "C5+E5 - C5+E5 C5+E5 C5+F5+A5 - - D5+G5+B5 - - E5+G5+C6 - - - - - -", 0.1)
                    .Finale(1)
            ),
            new("PlayerRecruitment_Sequence", Family.Fanfare, t =>
                t.Add(Riser(0.8), gain: 0.7)
                    .Roll(0.8, 0.1, 0.5)
                    .Tune(Brass, "F4+A4+C5 - G4+B4+D5 - G4+C5+E5 - - - - -", 0.1, 0.8)
                    .Finale(1.2)
                    .Crowd(Eh, 0.3, 1.8, 0, 1.1, 0.4)
            ),
            new(
                "MPRU_Cutscene_Drumroll",
                Family.Action,
                t => t.Roll(3, 0.6, 0.6).Tune(Tom, "G2 G2 G2 G2 G2 G2 G2 G2", 0.375, gain: 0.25),
                LoopSeconds: 3
            ),
        ];

    /// <summary>The cymbal, bass and glitter under a fanfare's last chord.</summary>
    public static Track Finale(this Track track, double at) =>
        track
            .Add(Crash(), at, 0.4)
            .Add(Kick(), at, 0.6)
            .Tune(Brass, "C3+G3", 0.6, at, 0.5)
            .Scatter(Twinkle, 8, 0.8, at, 0.25);
}
