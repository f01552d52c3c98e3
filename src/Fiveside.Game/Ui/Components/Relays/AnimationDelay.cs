namespace Fiveside.Game.Ui.Components.Relays;

/// <summary>Starts the loop of the animator on its node part of the way through, so that copies run out of step.</summary>
/// <param name="startTime">From 0 to 1.</param>
public sealed class AnimationDelay(float startTime) : Component
{
    protected override void OnStart()
    {
        if (Node.Get<Animator>() is { Layers: [{ Current: { } state }, ..] } animator)
            animator.Play(state.Name, startTime);
    }
}
