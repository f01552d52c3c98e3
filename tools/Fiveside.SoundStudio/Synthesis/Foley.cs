/*
 * Makes the unpitched and vocal sounds, from pops and thuds to a whole crowd. The short ones shape
 * Synth's sines, noise and FM into mono samples. Shout models a single voice, and Crowd and Babble
 * scatter many of them over a track, which they return for chaining. Random draws come from the
 * shared Synth.Chance, so the order of calls affects the result.
 */
namespace Fiveside.SoundStudio.Synthesis;

/// <summary>Noises of things and of people.</summary>
internal static class Foley
{
    /// <summary>
    /// Hertz, before Shout scales both by the voice's throat: 760 becomes anything from 646 to 912.
    /// </summary>
    public static readonly (double, double) Ah = (760, 1200);
    public static readonly (double, double) Oh = (470, 820);
    public static readonly (double, double) Eh = (560, 1750);

    /// <summary>
    /// Lasts three times the glide, so that it rings on at the final pitch; by then the decay has
    /// brought it below 1%.
    /// </summary>
    public static float[] Pop(double from, double to, double seconds = 0.05) =>
        Sine(3 * seconds, Glide(from, to, seconds), Decay(0.55 * seconds));

    public static float[] Whoosh(double from, double to, double seconds) =>
        Noise(seconds, Glide(from, to, seconds), 1.8, Swell(0.45 * seconds, seconds));

    /// <summary>A rush that ends at its loudest, to lead into a hit.</summary>
    public static float[] Riser(double seconds) =>
        Blend(
            (Noise(seconds, Glide(400, 4000, seconds), 2.5, Swell(0.93 * seconds, seconds)), 1),
            (Sine(seconds, Glide(196, 784, seconds).Wobbling(14, 0.02), Swell(0.9 * seconds, seconds)), 0.2)
        );

    /// <summary>Boot, glove or body on something; the lower, the heavier.</summary>
    public static float[] Thud(double hertz, double slap) =>
        Blend(
            (Sine(0.3, t => hertz * (1 + 1.2 * Exp(-t / 0.012)), Decay(6 / hertz)), 1),
            (Sine(0.15, Steady(3.3 * hertz), Decay(0.02)), 0.3),
            (Noise(0.12, Glide(2200, 900, 0.04), 0.9, Decay(0.016)), slap)
        );

    public static float[] Boom() =>
        Blend((Sine(1, Glide(130, 45, 0.3), Decay(0.18)), 0.8), (Noise(1, Glide(1400, 150, 0.4), 0.7, Decay(0.16)), 1));

    public static float[] Slide(double seconds) =>
        Noise(seconds, Glide(2400, 700, seconds), 0.9, Swell(0.03, seconds).Wobbling(31, 0.3));

    /// <summary>
    /// The Decay here drives the FM depth, not the loudness: the tone starts harsh and grows purer
    /// while the Swell, at its peak after 0.02 s, fades it out.
    /// </summary>
    public static float[] Zap(double from, double to, double seconds) =>
        Fm(seconds, Glide(from, to, seconds).Wobbling(28, 0.04), 2, Decay(seconds), Swell(0.02, seconds));

    public static float[] Coin() => Metal(Between(2100, 3100), 0);

    /// <summary>A high note of the scale that all the music and jingles share.</summary>
    public static float[] Twinkle() => Bell(Note(Chance.GetItems(["C6", "E6", "G6", "A6", "C7", "D7", "E7"], 1)[0]), 0);

    public static float[] Crackle() => Noise(0.03, Steady(Between(1200, 4000)), 2, Decay(0.005));

    /// <summary>The referee's, with its pea rattling.</summary>
    public static float[] Whistle(double seconds)
    {
        // Pitch and level wobble at the same 34 Hz and so flutter together. The extra 0.06 s
        // rendered below leaves room for the 0.05 s release.
        var level = Hold(0.015, seconds, 0.05).Wobbling(34, 0.45);
        return Blend(
            (Sine(seconds + 0.06, Glide(2150, 2400, 0.03).Wobbling(34, 0.025), level), 0.5),
            (Noise(seconds + 0.06, Steady(2500), 6, level), 0.25)
        );
    }

    public static float[] Birdsong()
    {
        // Two to four chirps, as the upper bound of Next is excluded. Each takes 0.11 s but is
        // silent after 0.07, which leaves the gap between them.
        var (hertz, chirps, sweep) = (Between(2400, 3600), Chance.Next(2, 5), Between(-2.5, 3));
        return Sine(chirps * 0.11, t => hertz * (1 + sweep * (t % 0.11)), t => Swell(0.02, 0.07)(t % 0.11));
    }

    /// <summary>One person holding a vowel, given as its two resonances.</summary>
    public static float[] Shout((double Low, double High) vowel, double seconds, Shape pitch, Shape level)
    {
        // Drawn once, outside Render, so that a voice keeps its character for the whole shout.
        var (hertz, throat, waver) = (Between(130, 360), Between(0.85, 1.2), Between(3, 7));
        var (low, high, phase) = (new Filter(), new Filter(), 0.0);
        return Render(seconds, t =>
        {
            // Counts cycles, not radians, and adds them up sample by sample, so a changing pitch
            // bends the wave without a jump.
            phase += hertz * pitch(t) * (1 + 0.02 * Sin(Tau * waver * t)) / Rate;
            // A saw from -0.5 to 0.5 with as wide a range of noise for breath; the two filters
            // then carve the vowel out of it.
            var cords = phase % 1 - 0.5 + Between(-0.5, 0.5);
            return (low.Step(cords, vowel.Low * throat, 5).Band + 0.6 * high.Step(cords, vowel.High * throat, 7).Band)
                * level(t);
        });
    }

    /// <summary>A stand full of people, their pitch rising with their voices and sinking by <paramref name="droop"/>.</summary>
    public static Track Crowd(
        this Track track,
        (double Low, double High) vowel,
        double peakAt,
        double seconds,
        double droop,
        double at = 0,
        double gain = 1
    )
    {
        track.Scatter(
            () =>
            {
                var length = seconds * Between(0.7, 1);
                // A peak can come at 1.3 * peakAt in a voice of only 0.7 * seconds, so peakAt has
                // to stay below about 0.53 * seconds for each voice to peak before it ends.
                var swell = Swell(peakAt * Between(0.6, 1.3), length);
                return Shout(vowel, length, t => 0.8 + 0.3 * swell(t) - droop * t / length, swell);
            },
            70,
            0.2,
            at,
            0.1 * gain
        );
        // Four separate noises under the voices, each with its own place, fill the stand out.
        return track.Scatter(
            () => Noise(seconds, Steady(1.3 * vowel.Low), 0.7, Swell(peakAt, seconds)),
            4,
            0.1,
            at,
            0.3 * gain
        );
    }

    /// <summary>Many people calling out, none at the same time.</summary>
    public static Track Babble(this Track track, double seconds, double gain = 1) =>
        track.Scatter(
            () =>
            {
                // Thirty voices start each second and last 0.9 s on average, so about 27 sound at
                // once.
                var length = Between(0.4, 1.4);
                return Shout(
                    Chance.GetItems([Ah, Oh, Eh], 1)[0],
                    length,
                    Glide(1, Between(0.75, 1.2), length),
                    Swell(0.3 * length, length)
                );
            },
            (int)(30 * seconds),
            seconds,
            0,
            0.12 * gain
        );
}
