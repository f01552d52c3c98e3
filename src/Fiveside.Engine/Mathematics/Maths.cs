/*
 * Stateless arithmetic shared by the curves, force fields and particles, which use it to turn a
 * time into progress and progress into a value. InverseLerp gives that progress and LerpUnclamped
 * applies it, leaving room for eases that overshoot 0..1. The stepping methods are called once a
 * frame with the last result. SmoothDamp also keeps its speed in a variable of the caller's, which
 * must be passed back unchanged each time.
 */
namespace Fiveside.Engine.Mathematics;

/// <summary>Single-precision helpers that <see cref="MathF"/> lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed bounds.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>
    /// The lower bound is tested first, so with crossed bounds 10 and 0, a value of 5 gives 10 and
    /// a value of 12 gives 0.
    /// </summary>
    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>
    /// Equal ends give 0 instead of a division by zero. The ends may descend: from 10 to 0, a value
    /// of 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>
    /// The cast alone would cut towards zero, so flooring first is what makes -0.5 give -1.
    /// </summary>
    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// The tolerance is a millionth of the larger magnitude, so 0.001 at 1000, and never under
    /// 1e-7, which lets values beside zero match.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-7f);

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>
    /// A target within reach is returned itself, so repeated steps land on it exactly and do not
    /// swing around it.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
    }

    /// <summary>One step of a critically damped spring that gets near the target in about smoothTime seconds.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float delta)
    {
        // The floor keeps a smooth time of zero from dividing by zero; it then moves almost at
        // once.
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        // This is the spring's exact solution over the step, not an approximation, so long frames
        // stay stable. It needs the old velocity, so it must come before the next line overwrites
        // it.
        var pull = (velocity + stiffness * (from - to)) * delta;
        velocity = (velocity - stiffness * pull) * decay;
        var next = to + (from - to + pull) * decay;
        // True while the result is still on the starting side of the target. Going from 0 to 10, a
        // result of 10.2 has passed it, so 10 is returned and the velocity is zeroed to stop it
        // from swinging back.
        if (to > from != next > to)
            return next;
        velocity = 0;
        return to;
    }

    public static Vector2 SmoothDamp(Vector2 from, Vector2 to, ref Vector2 velocity, float smoothTime, float delta) =>
        new(
            SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, delta),
            SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, delta)
        );
}
