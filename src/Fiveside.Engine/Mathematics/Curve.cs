namespace Fiveside.Engine.Mathematics;

/// <summary>A value at a time in seconds, and the shape of the way to it from the key before.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.InOut);

/// <summary>A value over time, through keys in ascending time. It is flat outside its keys.</summary>
public sealed class Curve(Ease ease, params (float Time, float Value)[] keys)
{
    private readonly CurveKey[] m_Keys = [.. keys.Select(key => new CurveKey(key.Time, key.Value, ease))];

    public Curve(params (float Time, float Value)[] keys)
        : this(Ease.Linear, keys) { }

    public static Curve Linear { get; } = new((0, 0), (1, 1));
    public static Curve Smooth { get; } = new(Ease.InOut, (0, 0), (1, 1));

    /// <summary>The time of the last key.</summary>
    public float Duration => m_Keys.Length == 0 ? 0 : m_Keys[^1].Time;

    public float Evaluate(float time) => Evaluate(m_Keys, time);

    /// <summary>
    /// Keys in ascending time, read at a moment: from each key to the next through the next one's ease, flat outside
    /// them, and 0 when there are none.
    /// </summary>
    public static float Evaluate(ReadOnlySpan<CurveKey> keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Maths.LerpUnclamped(
                    from.Value,
                    to.Value,
                    to.Ease.Apply(Maths.InverseLerp(from.Time, to.Time, time))
                );
        }
        return keys.Length == 0 ? 0 : keys[^1].Value;
    }
}
