/*
 * Turns a pitch and a length into mono samples, in the form that Track.Tune calls. Struck voices
 * sum decaying partials through Struck and take their length from the decays. Held ones shape a
 * saw or FM tone with Hold and render a little longer than the note, by at least the release time,
 * so that the release is not cut off. Brass and Pad pass through Doubled for width.
 */
namespace Fiveside.SoundStudio.Synthesis;

/// <summary>The pitched voices. Those that are struck ring for their own time, whatever the note's length.</summary>
internal static class Instruments
{
    public static float[] Marimba(double hertz, double seconds) =>
        Struck(hertz, (1, 1, 0.13), (3.99, 0.3, 0.03), (9.2, 0.06, 0.01));

    public static float[] Block(double hertz, double seconds) => Struck(hertz, (1, 1, 0.022), (2.4, 0.35, 0.008));

    public static float[] Bell(double hertz, double seconds) =>
        Struck(hertz, (1, 0.8, 0.24), (2, 0.2, 0.15), (2.76, 0.16, 0.08), (5.4, 0.06, 0.03));

    public static float[] SteelPan(double hertz, double seconds) =>
        Struck(hertz, (1, 0.8, 0.26), (2.003, 0.45, 0.2), (3.01, 0.2, 0.11), (4.02, 0.08, 0.06));

    public static float[] Metal(double hertz, double seconds) =>
        Struck(hertz, (1, 0.6, 0.12), (1.58, 0.4, 0.09), (2.31, 0.3, 0.07), (3.43, 0.2, 0.04));

    public static float[] Keys(double hertz, double seconds) =>
        Fm(
            seconds + 0.2,
            Steady(hertz),
            1,
            t => 0.3 + 1.2 * Exp(-t / 0.15),
            t => Exp(-t / 0.9) * Hold(0.004, seconds, 0.15)(t)
        );

    public static float[] Pluck(double hertz, double seconds) =>
        Saw(seconds + 0.15, Steady(hertz), Glide(7 * hertz, 1.6 * hertz, 0.14), t =>
            Exp(-t / 0.25) * Hold(0.003, seconds, 0.12)(t)
        );

    public static float[] Bass(double hertz, double seconds) =>
        Saw(seconds + 0.06, Steady(hertz), Glide(900, 280, 0.12), t =>
            (0.8 + 0.6 * Exp(-t / 0.1)) * Hold(0.005, seconds, 0.05)(t)
        );

    /// <summary>
    /// Each note starts 2.5% flat and slides up, while the brightness opens over 0.04 s from 1.5 to
    /// about 5 times the pitch, then settles near 3.9, never above 4200 Hz.
    /// </summary>
    public static float[] Brass(double hertz, double seconds) =>
        Doubled(hertz, pitch =>
            Saw(
                seconds + 0.18,
                t => Vibrato(pitch)(t) * (1 - 0.025 * Exp(-t / 0.02)),
                t => Min(pitch * (1.5 + 4 * Min(1, t / 0.04) * (0.6 + 0.4 * Exp(-t / 0.2))), 4200),
                Hold(0.02, seconds, 0.15)
            )
        );

    public static float[] Pad(double hertz, double seconds) =>
        Doubled(hertz, pitch => Saw(seconds + 0.5, Steady(pitch), Steady(1300), Hold(0.2, seconds, 0.45)));

    public static float[] Flute(double hertz, double seconds) =>
        Blend(
            (Fm(seconds + 0.14, Vibrato(hertz), 1, Steady(0.5), Hold(0.03, seconds, 0.12)), 0.7),
            (Noise(0.15, Steady(2 * hertz), 4, Decay(0.04)), 0.12)
        );

    /// <summary>Sets in once a note has been held a moment.</summary>
    private static Shape Vibrato(double hertz) =>
        t => hertz * (1 + 0.005 * Clamp((t - 0.15) / 0.2, 0, 1) * Sin(Tau * 5.5 * t));

    /// <summary>
    /// Two copies slightly out of tune beat against each other: at 440 Hz they are 439.1 and 441.3,
    /// about two beats a second.
    /// </summary>
    private static float[] Doubled(double hertz, Func<double, float[]> voice) =>
        Blend((voice(hertz * 0.998), 0.7), (voice(hertz * 1.003), 0.4));

    /// <summary>
    /// Partials at 14000 Hz or above are dropped: Bell at E7, 2637 Hz, loses its 5.4 partial at
    /// 14240. At least one must remain, as Blend fails on an empty list. Six decay times bring a
    /// partial down to 0.25%.
    /// </summary>
    private static float[] Struck(double hertz, params (double Ratio, double Gain, double Decay)[] partials) =>
        Blend([
            .. partials
                .Where(p => hertz * p.Ratio < 14000)
                .Select(p => (Sine(6 * p.Decay, Steady(hertz * p.Ratio), Decay(p.Decay)), p.Gain)),
        ]);
}
