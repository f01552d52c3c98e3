namespace Fiveside.SoundStudio;

/// <summary>A sound as the game will hear it, after encoding.</summary>
/// <param name="Edge">The jump at its ends, or at a loop's seam, beyond any step just around it.</param>
internal sealed record Measurement(Recipe Recipe, double Seconds, double Peak, double Loudness, double Edge)
{
    private const int SeamNeighbours = 200;

    public string? Fault =>
        Peak > -0.1 ? "CLIPS"
        : !(Abs(Loudness - Recipe.Family.Loudness) <= 1) ? "UNEVEN"
        : Edge > 0.02 ? "CLICKS"
        : null;

    public static Measurement Of(Vector2[] frames, Recipe recipe) =>
        new(
            recipe,
            (double)frames.Length / Rate,
            Mastering.Decibels(Mastering.Peak(frames)),
            Mastering.Loudness(frames),
            recipe.LoopSeconds is null
                ? Mastering.Peak([frames[0], frames[^1]])
                : Max(
                    0,
                    LargestStep([frames[^1], frames[0]])
                        - Max(LargestStep(frames[..SeamNeighbours]), LargestStep(frames[^SeamNeighbours..]))
                )
        );

    public override string ToString() =>
        $"{Recipe.Key, -34}{Recipe.Family.Name, -9}{Seconds, 6:0.00} s  peak {Peak, 5:0.0}  loudness {Loudness, 5:0.0}  edge {Edge:0.000} {Fault}";

    private static double LargestStep(Vector2[] frames) => Mastering.Peak(frames.Zip(frames[1..], (a, b) => b - a));
}
