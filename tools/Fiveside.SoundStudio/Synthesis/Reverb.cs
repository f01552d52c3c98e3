/*
 * Adds a room to a stereo signal and returns it longer by the tail. Each line is a ring buffer
 * whose slot is read before it is overwritten, so a sample returns after that line's delay.
 */
namespace Fiveside.SoundStudio.Synthesis;

/// <summary>A room: eight damped echoes that feed each other.</summary>
internal static class Reverb
{
    private const double TailSeconds = 1.2;
    private const float Damping = 0.45f;
    private static readonly int[] s_Delays = [887, 1153, 1361, 1627, 1889, 2213, 2549, 2903];

    public static Vector2[] Add(IReadOnlyList<Vector2> dry, double amount)
    {
        var lines = s_Delays.Select(delay => new float[delay]).ToArray();
        // The loss per pass that takes each line to a thousandth in 1.2 s, whatever its delay: 887
        // samples give about 0.89.
        var losses = s_Delays.Select(delay => (float)Pow(0.001, delay / (TailSeconds * Rate))).ToArray();
        var echoes = new float[lines.Length];
        var mixed = new Vector2[dry.Count + Samples(TailSeconds)];
        for (var i = 0; i < mixed.Length; i++)
        {
            var (input, wet) = (i < dry.Count ? dry[i] : Vector2.Zero, Vector2.Zero);
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] = float.Lerp(lines[n][i % s_Delays[n]] * losses[n], echoes[n], Damping);
                wet[n % 2] += n % 4 < 2 ? echoes[n] : -echoes[n];
            }
            // Taking this share from each line mixes them without changing their total energy, so
            // only the losses and the damping make the tail die.
            var shared = 2 * (wet.X + wet.Y) / lines.Length;
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % s_Delays[n]] = input[n % 2] + echoes[n] - (n % 4 < 2 ? shared : -shared);
            mixed[i] = input + wet * (float)(amount / 2);
        }
        return mixed;
    }
}
