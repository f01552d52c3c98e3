/*
 * Composes the menu and match themes as two loops of 32 bars, each bar eight quavers long.
 * Melodies are strings covering a whole section and are laid down first, at multiples of Section.
 * Progression then turns the chord string into one entry per bar, and a loop over the bars adds
 * bass, drums and chords, choosing patterns by the bar's number. Melody and accompaniment share
 * nothing but the step length, so both must keep to the same count of bars.
 */
using System.Globalization;

namespace Fiveside.SoundStudio.Recipes;

/// <summary>The two themes: four sections of eight bars each, written in quavers.</summary>
internal static class Music
{
    private const int Bars = 32;
    /// <summary>
    /// Half a beat in seconds at 116 beats a minute, about 0.259. The ".0" matters: whole-number
    /// division would give 0.
    /// </summary>
    private const double MenuQuaver = 30 / 116.0;
    private const double MatchQuaver = 30 / 140.0;

    /// <summary>
    /// Four bars that open both the question and the answer, each of which adds four more to reach
    /// the 64 steps of a section. A bar with a step too many or too few would shift all the melody
    /// after it against the chords.
    /// </summary>
    private const string MenuHook =
        "E5 - . G5 - E5 D5 C5 | D5 - . G4 - . B4 D5 | C5 - . E5 - C5 B4 A4 | A4 - C5 - . . G4 A4 |";
    private const string MenuQuestion =
        MenuHook + "E5 - . G5 - E5 G5 A5 | G5 - . D5 - . D5 E5 | F5 - E5 C5 - A4 C5 - | D5 - - - . . C5 D5";
    private const string MenuAnswer =
        MenuHook + "F5 - . A5 - F5 E5 D5 | G5 - . D5 - B4 D5 - | E5 - D5 C5 - - - - | . . . . . C5 D5 E5";
    private const string MenuChorus = """
        A5 - - G5 - - F5 - | G5 - - D5 - - . D5 | G5 - - E5 - - B4 - | C5 - D5 E5 - - . E5
        A5 - - G5 - - F5 - | F5 - E5 D5 - - A4 - | B4 - C5 D5 - - G5 - | G5 - - - . . . .
        """;
    private const string MenuBridge = """
        A4 C5 E5 - . E5 D5 C5 | A4 - - - . . . . | G4 C5 E5 - . E5 G5 E5 | D5 - - - . . . .
        A4 C5 E5 - . E5 G5 A5 | A5 - - F5 - - C5 - | D5 - F5 - E5 - D5 - | B4 - - - . G4 C5 D5
        """;
    /// <summary>
    /// One name per bar, 32 in all, each of which must be a key of s_Chords. The double spaces only
    /// mark sections, since Progression drops empty entries.
    /// </summary>
    private const string MenuChords = "C G Am F C G F G  C G Am F Dm G C C  F G Em Am F Dm G G  Am F C G Am F Dm G";

    private const string MatchVerse = """
        A4 - . A4 C5 - E5 - | F5 - - E5 - - C5 - | E5 - . E5 G5 - E5 - | D5 - - - . . B4 G4
        A4 - . A4 C5 - E5 - | A5 - - G5 - - F5 - | E5 - G5 - E5 - C5 - | D5 - - B4 - - . .
        """;
    private const string MatchChorus = """
        C5 - - - F5 - A5 - | G5 - - - D5 - - - | E5 - - - G5 - C6 - | A5 - - - E5 - - -
        F5 - - G5 - - A5 - | B5 - - A5 - - G5 - | G#5 - - - E5 - - - | B4 - D5 - E5 - . .
        """;
    private const string MatchBreak = """
        A4 . A4 . . G4 A4 - | . . . . . . . . | C5 . C5 . . A4 C5 - | . . . . . . . .
        D5 . D5 . . C5 D5 - | F5 - - E5 - - D5 - | E5 - - - - - - - | . . E4 - G#4 - B4 -
        """;
    private const string MatchChords = "Am F C G Am F C G  Am F C G Am F C G  F G C Am F G E E  Am Am F F Dm Dm E E";

    // Each chord's bass root, fifth and octave, then a voicing that moves little from its neighbours'.
    private static readonly Dictionary<string, string> s_Chords = new()
    {
        ["C"] = "C2 G2 C3 G3 C4 E4",
        ["Dm"] = "D2 A2 D3 A3 D4 F4",
        ["Em"] = "E2 B2 E3 G3 B3 E4",
        ["E"] = "E2 B2 E3 G#3 B3 E4",
        ["F"] = "F2 C3 F3 A3 C4 F4",
        ["G"] = "G2 D3 G3 G3 B3 D4",
        ["Am"] = "A1 E2 A2 A3 C4 E4",
    };

    /// <summary>
    /// The loop lengths are the exact musical lengths, about 66.2 and 54.9 s, so notes ringing past
    /// bar 32 are folded onto bar 1 in time.
    /// </summary>
    public static Recipe[] All =>
        [
            new("Main_Loop", Family.Music, Menu, Bars * 8 * MenuQuaver),
            new("Match_Loop", Family.Music, Match, Bars * 8 * MatchQuaver),
        ];

    /// <summary>A sunny calypso on steel pan and flute.</summary>
    private static void Menu(Track track)
    {
        const double Step = MenuQuaver;
        const double Section = 64 * Step;
        track
            .Tune(SteelPan, MenuQuestion, Step, 0, 0.6, 0.1)
            .Tune(SteelPan, MenuAnswer, Step, Section, 0.55, 0.1)
            .Tune(OctaveUp(Marimba), MenuAnswer, Step, Section, 0.16, -0.4)
            .Tune(Flute, MenuChorus, Step, 2 * Section, 0.48, -0.1)
            .Tune(OctaveUp(Bell), MenuChorus, Step, 2 * Section, 0.08, 0.5)
            .Tune(Keys, MenuBridge, Step, 3 * Section, 0.36, 0.1);
        foreach (var (bar, chord) in Progression(MenuChords))
        {
            // Whole-number division gives the section: bar 17 is in section 2, the chorus, and
            // starts 136 steps in, at about 35.2 s.
            var (at, isChorus, isBridge) = (bar * 8 * Step, bar / 8 == 2, bar / 8 == 3);
            // The function fills a pattern with the bar's chord: for Am, "{0} - . {0} {1} - {2}
            // {1}" becomes "A1 - . A1 E2 - A2 E2". Patterns at Step / 2 need 16 places to fill the
            // same bar.
            track
                .Tune(Bass, chord(isBridge ? "{0} - - - - - {1} -" : "{0} - . {0} {1} - {2} {1}"), Step, at, 0.42)
                .Beat(Shaker, "XxxxXxXxXxxxXxXx", Step / 2, at, 0.12, 0.5)
                .Beat(Kick, isBridge ? "X......." : "X..xX...", Step, at, 0.55);
            // A single chord with a step of 8 * Step lasts the whole bar.
            if (isChorus || isBridge)
                track
                    .Tune(Pad, chord("{3}+{4}+{5}"), 8 * Step, at, 0.16)
                    .Tune(OctaveUp(Marimba), chord("{3} {4} {5} {3} {4} {5} {4} {5}"), Step, at, 0.13, -0.55);
            if (!isBridge)
                track
                    .Tune(Pluck, chord(". {3}+{4}+{5} . {3}+{4}+{5} . . {3}+{4}+{5} ."), Step, at, 0.36, -0.45)
                    .Beat(isChorus ? Clap : () => Block(1050, 0), "..X...X.", Step, at, isChorus ? 0.35 : 0.14, 0.25);
            // In the last bar of every four, six half steps starting at step 5 end exactly on the
            // next bar line.
            if (bar % 4 == 3)
                track.Tune(Tom, "G3 G3 . E3 . C3", Step / 2, at + 5 * Step, 0.2, 0.4);
        }
        track.Add(Crash(), 2 * Section, 0.12, -0.3);
    }

    /// <summary>A driving terrace anthem on brass, over the murmur of the stands.</summary>
    private static void Match(Track track)
    {
        const double Step = MatchQuaver;
        const double Section = 64 * Step;
        // The second pluck repeats the verse 1.5 steps later, about 0.32 s, much quieter and on
        // the other side, as an echo. Halving the frequency in the chorus doubles the brass an
        // octave below.
        track
            .Tune(Pluck, MatchVerse, Step, 0, 0.75, 0.1)
            .Tune(Pluck, MatchVerse, Step, 1.5 * Step, 0.16, -0.7)
            .Tune(Brass, MatchVerse, Step, Section, 0.55, 0.1)
            .Tune(Brass, MatchChorus, Step, 2 * Section, 0.5, 0.2)
            .Tune((hertz, seconds) => Brass(hertz / 2, seconds), MatchChorus, Step, 2 * Section, 0.3, -0.3)
            .Tune(Brass, MatchBreak, Step, 3 * Section, 0.5)
            .Babble(4 * Section, 0.2);
        foreach (var (bar, chord) in Progression(MatchChords))
        {
            // The break stops two bars before its section does, so bars 30 and 31 bring back the
            // driving beat that leads into the loop's start.
            var (at, isBreak) = (bar * 8 * Step, bar is >= 24 and < 30);
            track
                .Tune(
                    Bass,
                    chord(isBreak ? "{0} - . {0} - . {0} ." : "{0} {0} {2} {0} {0} {2} {1} {2}"),
                    Step,
                    at,
                    0.45
                )
                .Tune(Pad, chord("{3}+{4}+{5}"), 8 * Step, at, 0.17, -0.2)
                .Beat(Kick, isBreak ? "X..X..X." : "X.X.X.X.", Step, at, 0.7)
                .Beat(Hat, "x.Xxx.X.x.Xxx.Xx", Step / 2, at, 0.28, 0.4);
            // Odd bars get the busier claps, which fill bars 25 and 27, where the melody rests.
            // Outside the break, the last bar of each eight has a snare fill.
            if (isBreak)
                track
                    .Beat(Clap, bar % 2 == 0 ? "..X...X." : "X.X.XXX.", Step, at, 0.7)
                    .Tune(Tom, "A2 . . A2 . . E3 C3", Step, at, 0.3, -0.3);
            else
                track.Beat(Snare, bar % 8 == 7 ? "....X...x.XxXxXX" : "....X.......X..x", Step / 2, at, 0.45);
            // Only the second verse and the chorus get this run of 16 half steps.
            if (bar is >= 8 and < 24)
                track.Tune(
                    OctaveUp(Pluck),
                    chord("{3} {5} {4} {5} {3} {5} {4} {5} {3} {5} {4} {5} {3} {5} {4} {5}"),
                    Step / 2,
                    at,
                    0.13,
                    -0.6
                );
            if (bar % 8 == 0)
                track.Add(Crash(), at, 0.22, 0.3);
        }
    }

    /// <summary>
    /// Wraps an instrument so that a melody can be doubled an octave higher without writing its
    /// notes again.
    /// </summary>
    private static Instrument OctaveUp(Instrument instrument) => (hertz, seconds) => instrument(2 * hertz, seconds);

    /// <summary>For each bar, a function that fills its chord's notes into a pattern.</summary>
    private static IEnumerable<(int Bar, Func<string, string> Chord)> Progression(string chords) =>
        chords
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select<string, Func<string, string>>(name =>
                pattern => string.Format(CultureInfo.InvariantCulture, pattern, s_Chords[name].Split(' '))
            )
            .Index();
}
