/*
 * Builds a tilted band and the clips that carry its content across it. Enter, Hold and Leave each
 * add to the clip they are given and belong in that order, as Sweep chains them; an owner may also
 * play Leave apart, after a wait of its own. The content's position joins up from one part to the
 * next: -1300 to -26, -26 to 26, then 26 to 1300, all mirrored when Leftwards is set.
 */
namespace Fiveside.Game.Ui.Screens.Match.Banners;

/// <summary>A slanted band that sweeps across the pitch with an announcement. Its owner's animator plays it.</summary>
public sealed class MatchBanner(float height, Color color, params IElement?[] content) : Widget
{
    public const float SweepSeconds = 0.22f;
    private const float Tilt = 5;
    private const float BandWidth = 1300;
    private const float Drift = 26;

    private readonly Panel m_Band = Plates.Tile(color, 0).Fill();
    private readonly Node m_Content = Box(content).Sized(Camera.ScreenWidth, height);

    public Color Color
    {
        set => m_Band.Shaded(value);
    }

    /// <summary>It travels right to left, as the away side does.</summary>
    public bool Leftwards { get; set; }

    public AnimationClip Enter(AnimationClip clip) =>
        clip.From(0, SweepSeconds)
            .Show(this)
            .Tween(t => Node.PoseScale = new(1, t), Ease.OutBack)
            .Tween(-BandWidth, -Drift, Slide, Ease.Out);

    public AnimationClip Hold(AnimationClip clip, float seconds) =>
        clip.From(SweepSeconds, seconds).Tween(-Drift, Drift, Slide, Ease.Linear);

    public AnimationClip Leave(AnimationClip clip) =>
        clip.Next(SweepSeconds)
            .Tween(Drift, BandWidth, Slide, Ease.In)
            .Tween(t => Node.PoseScale = new(1, 1 - t), Ease.InBack)
            .Next(0)
            .Hide(this);

    /// <summary>In, a pause to be read, and out.</summary>
    public AnimationClip Sweep(float holdSeconds) => Leave(Hold(Enter(Clip()), holdSeconds));

    protected override Node Compose() =>
        Box(Solid(Color.White).FillHeight(-Space.Small, -Space.Small), m_Band, Box(Streaks()).Clipped(), m_Content)
            .Sized(BandWidth, height)
            .Rotated(Tilt)
            .PassThrough()
            .Hidden();

    private Image Streaks()
    {
        // Twice the band's width, 2600, so that a shift of up to 650 either way still covers the
        // 1300 of the band.
        var streaks = Picture("Match_Streaks").Stretched().Sized(2 * BandWidth, height).Faded(0.3f);
        return streaks.Playing(_ =>
            Clip(0.7f)
                .Tween(-0.5f, 0.5f, at => streaks.Node.PoseOffset = new(Direction * at * BandWidth, 0), Ease.Linear)
                .Loop()
        );
    }

    /// <summary>
    /// Read at each step of a tween, not when a clip is built, so Leftwards can change after the
    /// owner's animator is made.
    /// </summary>
    private int Direction => Leftwards ? -1 : 1;

    private void Slide(float x) => m_Content.PoseOffset = new(Direction * x, 0);
}
