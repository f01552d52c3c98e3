/*
 * Turns common motions into tracks on the clip's current step; building a clip changes no node,
 * and each call returns the clip so that more can be chained. Tweens between two given values wait
 * at the first and return to it when undone, the forms ending in To start from whatever they find,
 * and passing effects go back to rest at the end or when interrupted. Tracks overwrite rather than
 * add: of two running on one property, the one that starts later, or was added later, wins.
 */
namespace Fiveside.Engine.Animation;

public sealed partial class AnimationClip
{
    public AnimationClip Show(params IElement[] targets) => Switch(targets, (node, on) => node.Active = on);

    public AnimationClip Hide(params IElement[] targets) => Switch(targets, (node, on) => node.Active = !on);

    public AnimationClip Enable(params IElement[] targets) => Switch(targets, (node, on) => node.Interactable = on);

    public AnimationClip Disable(params IElement[] targets) => Switch(targets, (node, on) => node.Interactable = !on);

    /// <summary>
    /// Tracks are primed backwards, so in a clip that fades in and, a step later, out, the alpha
    /// waits at the first fade's 0.
    /// </summary>
    public AnimationClip Fade(IElement target, float from, float to, Ease ease = Ease.Linear) =>
        Tween(from, to, alpha => target.Node.Alpha = alpha, ease);

    public AnimationClip FadeIn(IElement target) => Fade(target, 0, 1);

    public AnimationClip FadeOut(IElement target) => Fade(target, 1, 0);

    /// <summary>
    /// Reads the alpha as the step begins, so it can take over a half-finished fade without a jump.
    /// Undoing the clip leaves the alpha as it is.
    /// </summary>
    public AnimationClip FadeTo(IElement target, float alpha) =>
        Towards(() => target.Node.Alpha, value => target.Node.Alpha = value, alpha, float.Lerp, Ease.Linear);

    public AnimationClip Scale(IElement target, float from, float to, Ease ease = Ease.Out) =>
        Tween(from, to, scale => target.Node.PoseScale = new(scale), ease);

    public AnimationClip ScaleTo(IElement target, float scale, Ease ease = Ease.Out) =>
        Towards(() => target.Node.PoseScale, value => target.Node.PoseScale = value, new(scale), Vector2.Lerp, ease);

    /// <summary>Grows from nothing, overshooting a little.</summary>
    public AnimationClip PopIn(IElement target) => Scale(target, 0, 1, Ease.OutBack);

    /// <summary>
    /// Grows from a part of its size as it fades in, overshooting a little: for what holds words, which a pop from
    /// nothing would draw too small to read on the way.
    /// </summary>
    public AnimationClip PopIn(IElement target, float from) =>
        Scale(target, from, 1, Ease.OutBack).Fade(target, 0, 1, Ease.Out);

    public AnimationClip PopOut(IElement target) => Scale(target, 1, 0, Ease.InBack);

    /// <summary>Between two shifts from where the target belongs.</summary>
    public AnimationClip Move(IElement target, Vector2 from, Vector2 to, Ease ease = Ease.InOut) =>
        Tween(t => target.Node.PoseOffset = Vector2.Lerp(from, to, t), ease);

    public AnimationClip MoveTo(IElement target, float x, float y, Ease ease = Ease.Out) =>
        Towards(() => target.Node.PoseOffset, value => target.Node.PoseOffset = value, new(x, y), Vector2.Lerp, ease);

    public AnimationClip SlideIn(IElement target, float x, float y, Ease ease = Ease.Out) =>
        Move(target, new(x, y), Vector2.Zero, ease);

    public AnimationClip SlideOut(IElement target, float x, float y, Ease ease = Ease.In) =>
        Move(target, Vector2.Zero, new(x, y), ease);

    public AnimationClip Rotate(IElement target, float from, float to, Ease ease = Ease.InOut) =>
        Tween(from, to, degrees => target.Node.PoseRotation = degrees, ease);

    public AnimationClip Tint(Action<Color> apply, Color from, Color to) =>
        Tween(t => apply(Color.Lerp(from, to, t)), Ease.Linear);

    /// <summary>Swells quickly and settles.</summary>
    public AnimationClip Punch(IElement target, float amount = 0.2f) =>
        Passing(t => target.Node.PoseScale = new(1 + amount * MathF.Sin(MathF.PI * MathF.Sqrt(t))));

    /// <summary>Swells and shrinks evenly, for a loop.</summary>
    public AnimationClip Pulse(IElement target, float amount = 0.06f) =>
        Sway(target).Passing(t => target.Node.PoseScale = new(1 + amount * Hump(t)));

    /// <summary>
    /// With y of 10, the offset is 5 at a quarter of the step, 10 at half and 0 at the end.
    /// </summary>
    public AnimationClip Bob(IElement target, float x, float y) =>
        Sway(target).Passing(t => target.Node.PoseOffset = new Vector2(x, y) * Hump(t));

    public AnimationClip Blink(IElement target, float dimmest = 0.3f) =>
        Passing(t => target.Node.Alpha = Maths.Lerp(1, dimmest, Hump(t)));

    public AnimationClip Shake(IElement target, float distance = 16) =>
        Passing(t => target.Node.PoseOffset = new(distance * DyingWave(t), 0));

    public AnimationClip Wobble(IElement target, float degrees = 8) =>
        Passing(t => target.Node.PoseRotation = degrees * DyingWave(t));

    /// <summary>One whole turn, clockwise.</summary>
    public AnimationClip Spin(IElement target) => Sway(target).Passing(t => target.Node.PoseRotation = -360 * t);

    // An even, endless motion that is slow enough may be drawn at a lower rate.
    private AnimationClip Sway(IElement target)
    {
        // The step's length counts as the cycle, not the clip's. The entry matters only if the
        // clip loops when MarkDecorations reads it.
        m_Sways.Add((target.Node, m_StepLength));
        return this;
    }

    /// <summary>
    /// Rises from 0 to 1 and back, level at both ends, so that repeats join smoothly.
    /// </summary>
    private static float Hump(float t) => (1 - MathF.Cos(MathF.Tau * t)) / 2;

    /// <summary>
    /// Three full swings that die away: the first peak, near t = 1/12, is about 0.92, so a shake of
    /// 16 reaches about 14.7.
    /// </summary>
    private static float DyingWave(float t) => MathF.Sin(3 * MathF.Tau * t) * (1 - t);

    /// <summary>
    /// Undo writes the opposite value, not a remembered one: undoing Hide activates even a target
    /// that was inactive before.
    /// </summary>
    private AnimationClip Switch(IElement[] targets, Action<Node, bool> set) =>
        Set(
            () => Array.ForEach(targets, target => set(target.Node, true)),
            () => Array.ForEach(targets, target => set(target.Node, false))
        );
}
