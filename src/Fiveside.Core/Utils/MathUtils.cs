namespace Fiveside.Core.Utils;

/// <summary>Arithmetic on amounts too large for a float.</summary>
public static class MathUtils
{
    /// <summary>Not clamped.</summary>
    public static double LerpDouble(double a, double b, float t) => a + (b - a) * t;
}
