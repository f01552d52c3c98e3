namespace Fiveside.Engine.Mathematics;

/// <summary>The shape of a change over time.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
    Step,
}

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress (clamped to 0..1) to eased progress, which is exactly 0 and 1 at the ends.</summary>
    public static float Apply(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1 - (1 - t) * (1 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - t),
            Ease.Step => 0,
            _ => t,
        };
}
