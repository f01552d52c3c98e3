/*
 * Starts a short burst of colour changes on a skeleton once a second for as long as the
 * component's tasks run. The node must contain a skeleton graphic when the component starts.
 */
namespace Fiveside.Game.Ui.Screens.Samples;

/// <summary>Makes the skeleton on its node flash white and red every second, as if hit.</summary>
public sealed class SampleSkeletonFillUse : Component
{
    private const int Flashes = 4;
    /// <summary>
    /// The closing null takes the fill away. Every burst ends on it, so the skeleton gets its own
    /// colours back.
    /// </summary>
    private static readonly Color?[] s_Frames = [Color.White, new(0.8f, 0, 0), null];

    protected override void OnStart() => StartTask(FlashEverySecond(Node.Find<SkeletonGraphic>()!));

    private static IEnumerator Flash(SkeletonGraphic skeleton)
    {
        // Four rounds of three colours make 12 frames, about 0.2 seconds at 60 frames a second.
        for (var frame = 0; frame < Flashes * s_Frames.Length; frame++)
        {
            skeleton.FillColor = s_Frames[frame % s_Frames.Length];
            yield return null;
        }
    }

    private IEnumerator FlashEverySecond(SkeletonGraphic skeleton)
    {
        while (true)
        {
            // Started without waiting for it, so bursts begin a second apart rather than a second
            // after the last one ended.
            StartTask(Flash(skeleton));
            yield return Wait.Seconds(1);
        }
    }
}
