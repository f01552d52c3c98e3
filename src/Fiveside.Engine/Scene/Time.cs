namespace Fiveside.Engine.Scene;

/// <summary>The current stage's frame clock, in seconds.</summary>
public static class Time
{
    /// <summary>No frame counts for longer than this, so a hitch cannot tear an animation apart.</summary>
    public const float MaxDelta = 0.25f;

    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static float Scale { get; set; } = 1;

    /// <summary>Real time since the stage started: not scaled, not capped, and never going back.</summary>
    public static double SinceStart { get; private set; }

    /// <summary>The sum of every <see cref="Delta"/> so far.</summary>
    public static double Elapsed { get; private set; }
    public static int Frame { get; private set; }

    internal static void Reset() => (Delta, UnscaledDelta, Scale, SinceStart, Elapsed, Frame) = (0, 0, 1, 0, 0, 0);

    internal static void Advance(double seconds)
    {
        UnscaledDelta = (float)Math.Min(seconds, MaxDelta);
        Delta = UnscaledDelta * Scale;
        SinceStart += seconds;
        Elapsed += Delta;
        Frame++;
    }
}
