namespace Fiveside.Engine.Mathematics;

/// <summary>A value over time, through keys in ascending time. It is flat outside its keys.</summary>
public sealed class Curve(Ease ease, params (float Time, float Value)[] keys)
{
    public Curve(params (float Time, float Value)[] keys)
        : this(Ease.Linear, keys) { }

    public static Curve Linear { get; } = new((0, 0), (1, 1));
    public static Curve Smooth { get; } = new(Ease.InOut, (0, 0), (1, 1));

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Maths.LerpUnclamped(
                    from.Value,
                    to.Value,
                    ease.Apply(Maths.InverseLerp(from.Time, to.Time, time))
                );
        }
        return keys.Length == 0 ? 0 : keys[^1].Value;
    }
}
