namespace Fiveside.Engine.Hosting;

/// <summary>Draws from the host's random source.</summary>
public static class Rand
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Host.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>From min up to but not including max; equal bounds give min.</summary>
    public static int Range(int min, int max) =>
        min <= max ? Host.Current.Random.Next(min, max) : Host.Current.Random.Next(max, min) + 1;

    /// <summary>From min to max, both included.</summary>
    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Guid Guid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Host.Current.Random.NextBytes(bytes);
        return new(bytes);
    }
}
