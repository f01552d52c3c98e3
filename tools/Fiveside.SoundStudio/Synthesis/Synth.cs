namespace Fiveside.SoundStudio.Synthesis;

/// <summary>A value over the seconds since a sound began.</summary>
internal delegate double Shape(double seconds);

/// <summary>One note, as mono samples.</summary>
internal delegate float[] Instrument(double hertz, double seconds);

/// <summary>Oscillators, noise and envelopes.</summary>
internal static class Synth
{
    public const int Rate = 44100;
    private const double EdgeSeconds = 0.002;
    private const int MaxHarmonics = 18;

    public static Random Chance { get; set; } = new(1);

    public static double Between(double min, double max) => min + (max - min) * Chance.NextDouble();

    public static int Samples(double seconds) => (int)Round(seconds * Rate);

    /// <summary>The pitch of a name such as "A4" or "G#5".</summary>
    public static double Note(string name)
    {
        var semitone = "C D EF G A B".IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '0');
        return 440 * Pow(2, (semitone - 57) / 12.0);
    }

    public static Shape Steady(double value) => _ => value;

    /// <summary>Goes from one pitch to another, evenly to the ear, then stays.</summary>
    public static Shape Glide(double from, double to, double seconds) =>
        t => from * Pow(to / from, Min(1, t / seconds));

    public static Shape Wobbling(this Shape shape, double hertz, double depth) =>
        t => shape(t) * (1 + depth * Sin(Tau * hertz * t));

    public static Shape Decay(double seconds) => t => Exp(-t / seconds);

    /// <summary>Rises smoothly to a peak and falls smoothly to nothing.</summary>
    public static Shape Swell(double peakAt, double endAt) =>
        t => Pow(Sin(PI / 2 * (t < peakAt ? t / peakAt : Max(0, endAt - t) / (endAt - peakAt))), 2);

    /// <summary>A held note's level.</summary>
    public static Shape Hold(double attack, double seconds, double release) =>
        t => Min(1, t / attack) * Exp(-4 * Max(0, t - seconds) / release);

    /// <summary>Samples a function of time, with edges soft enough not to click.</summary>
    public static float[] Render(double seconds, Shape signal)
    {
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / Rate;
            samples[i] = (float)(signal(t) * Min(1, Min(t / EdgeSeconds, (seconds - t) / (5 * EdgeSeconds))));
        }
        return samples;
    }

    public static float[] Sine(double seconds, Shape hertz, Shape level) =>
        Wave(seconds, hertz, (phase, t) => Sin(phase) * level(t));

    /// <summary>A sine bent by another: metal at uneven ratios, reeds and keys at whole ones.</summary>
    public static float[] Fm(double seconds, Shape hertz, double ratio, Shape depth, Shape level) =>
        Wave(seconds, hertz, (phase, t) => Sin(phase + depth(t) * Sin(ratio * phase)) * level(t));

    /// <summary>A saw wave whose harmonics fall away above <paramref name="brightness"/> hertz.</summary>
    public static float[] Saw(double seconds, Shape hertz, Shape brightness, Shape level) =>
        Wave(seconds, hertz, (phase, t) =>
        {
            var (step, sum) = (hertz(t) / brightness(t), 0.0);
            for (var n = 1; n <= MaxHarmonics && n * step < 4; n++)
                sum += Sin(n * phase) / n / (1 + Pow(n * step, 4));
            return 0.6 * sum * level(t);
        });

    /// <summary>Noise around a pitch; the higher the focus, the more it whistles.</summary>
    public static float[] Noise(double seconds, Shape hertz, double focus, Shape level)
    {
        var (band, soften) = (new Filter(), new Filter());
        return Render(seconds, t =>
        {
            var centre = hertz(t);
            var noise = soften.Step(band.Step(Between(-1, 1), centre, focus).Band, Min(2.5 * centre, 15000)).Low;
            return noise * Sqrt(4000 / (centre * focus)) * level(t);
        });
    }

    public static float[] Blend(params (float[] Samples, double Gain)[] layers)
    {
        var sum = new float[layers.Max(layer => layer.Samples.Length)];
        foreach (var (samples, gain) in layers)
        {
            for (var i = 0; i < samples.Length; i++)
                sum[i] += samples[i] * (float)gain;
        }
        return sum;
    }

    private static float[] Wave(double seconds, Shape hertz, Func<double, double, double> atPhase)
    {
        var phase = 0.0;
        return Render(seconds, t => atPhase(phase += Tau * hertz(t) / Rate, t));
    }
}
