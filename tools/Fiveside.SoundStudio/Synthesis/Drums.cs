/*
 * Builds drum hits as mono samples from decaying sines and filtered noise, with Roll laying a run
 * of Snare hits on a track. Noise comes from the shared Synth.Chance, so two hits of the same drum
 * differ slightly.
 */
namespace Fiveside.SoundStudio.Synthesis;

/// <summary>The percussion.</summary>
internal static class Drums
{
    public static float[] Kick() => Sine(0.35, t => 50 + 110 * Exp(-t / 0.025), Decay(0.08));

    public static float[] Snare() =>
        Blend((Noise(0.3, Steady(2800), 0.6, Decay(0.05)), 1), (Sine(0.15, Glide(240, 175, 0.04), Decay(0.035)), 0.5));

    /// <summary>
    /// Three bursts make one clap: the remainder restarts the decay at 0 and 0.011 s, then the last
    /// burst, from 0.022 s, dies away more slowly. The pitch is drawn once per clap.
    /// </summary>
    public static float[] Clap() =>
        Noise(0.2, Steady(Between(1200, 1700)), 1.4, t =>
            t < 0.022 ? Exp(-(t % 0.011) / 0.004) : Exp(-(t - 0.022) / 0.03)
        );

    public static float[] Hat() => Noise(0.1, Steady(8500), 2, Decay(0.018));

    public static float[] Shaker() => Noise(0.08, Steady(6000), 2, Swell(0.015, 0.08));

    public static float[] Crash() =>
        Blend((Noise(2, Glide(6500, 4500, 1.5), 1, Decay(0.4)), 1), (Noise(1, Steady(3100), 6, Decay(0.2)), 0.3));

    /// <summary>
    /// Starts at 1.5 times the pitch and drops to it within a few hundredths of a second. It has
    /// the shape of an Instrument, so Tune can play it.
    /// </summary>
    public static float[] Tom(double hertz, double seconds) =>
        Blend(
            (Sine(0.6, t => hertz * (1 + 0.5 * Exp(-t / 0.03)), Decay(0.11)), 1),
            (Noise(0.1, Steady(5 * hertz), 1, Decay(0.018)), 0.5)
        );

    /// <summary>A snare roll that grows from one level to another.</summary>
    public static Track Roll(this Track track, double seconds, double from, double to, double at = 0)
    {
        // Twenty strokes a second. The last falls one stroke short of the end: over 1 s it comes
        // at 0.95 s, 95% of the way between the levels.
        var strokes = (int)Round(seconds * 20);
        for (var i = 0; i < strokes; i++)
            track.Add(
                Snare(),
                at + seconds * i / strokes,
                double.Lerp(from, to, (double)i / strokes) * Between(0.8, 1),
                i % 2 * 0.4 - 0.2
            );
        return track;
    }
}
