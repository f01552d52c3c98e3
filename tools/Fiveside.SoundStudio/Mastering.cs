namespace Fiveside.SoundStudio;

/// <summary>The last steps of every sound: its ends and its level.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.8f;
    private const double InaudibleShare = 0.004;
    private const double FadeSeconds = 0.03;
    private const double WindowSeconds = 0.2;
    private const double DeafBelowHertz = 120;

    public static double Decibels(double amplitude) => 20 * Log10(amplitude);

    public static double Peak(IEnumerable<Vector2> frames) => frames.Max(frame => Max(Abs(frame.X), Abs(frame.Y)));

    /// <summary>The level of the loudest fifth of a second, leaving out the bass that the ear makes little of.</summary>
    public static double Loudness(Vector2[] frames)
    {
        var (filter, window) = (new Filter(), Samples(WindowSeconds));
        var power = frames.Select(frame => Pow(filter.Step((frame.X + frame.Y) / 2, DeafBelowHertz).High, 2)).ToArray();
        var (sum, loudest) = (0.0, 0.0);
        for (var i = 0; i < power.Length; i++)
            loudest = Max(loudest, sum += power[i] - (i < window ? 0 : power[i - window]));
        return Decibels(Sqrt(loudest / window));
    }

    public static Vector2[] Wrap(Vector2[] frames, double seconds)
    {
        var loop = new Vector2[Samples(seconds)];
        for (var i = 0; i < frames.Length; i++)
            loop[i % loop.Length] += frames[i];
        return loop;
    }

    public static Vector2[] Trim(Vector2[] frames)
    {
        var (floor, fade) = (Peak(frames) * InaudibleShare, Samples(FadeSeconds));
        var length = Array.FindLastIndex(frames, frame => frame.Length() > floor) + fade;
        return [.. frames.Take(length).Select((frame, i) => frame * Min(1, (length - 1f - i) / fade))];
    }

    /// <summary>Brings it to a loudness, rounding off any peak. Rounding costs loudness, hence the repeats.</summary>
    public static Vector2[] Level(Vector2[] frames, double loudness)
    {
        var (levelled, gain) = (frames, 1f);
        for (var pass = 0; pass < 4; pass++)
        {
            gain *= (float)Pow(10, (loudness - Loudness(levelled)) / 20);
            levelled = [.. frames.Select(frame => new Vector2(Round(frame.X * gain), Round(frame.Y * gain)))];
        }
        return levelled;

        static float Round(float sample) => Ceiling * MathF.Tanh(sample / Ceiling);
    }
}
