/*
 * Runs a state machine: Advance plays the current state's clip and then looks for a way out, and
 * React makes the same search when the animator's parameters change. Transitions go through the
 * animator by name, which calls Enter on whichever layer holds the target.
 */
namespace Fiveside.Engine.Animation;

/// <summary>States of which one plays at a time.</summary>
public sealed class AnimatorLayer : AnimatorPart
{
    private readonly bool m_StartsItself;

    internal AnimatorLayer(AnimatorState[] states, bool startsItself) =>
        (States, m_StartsItself) = (states, startsItself);

    public AnimatorState? Current { get; private set; }
    public float NormalizedTime => Playback.NormalizedTime;

    internal AnimatorState[] States { get; }

    internal void Enter(Animator animator, AnimatorState state, float normalizedTime = 0)
    {
        var previous = Current;
        Current = state;
        Playback.Start(state.Clip, normalizedTime);
        // Current and the playback already belong to the new state here. A state entered again
        // gets both calls.
        previous?.Behaviours.ForEach(behaviour => behaviour.OnStateExit(animator));
        state.Behaviours.ForEach(behaviour => behaviour.OnStateEnter(animator));
    }

    internal override void React(Animator animator, bool snap)
    {
        if (Current is null && m_StartsItself)
            Enter(animator, States[0]);
        if (NextState(animator) is { } next)
            animator.Play(next, 0);
    }

    internal override void Advance(Animator animator, float seconds)
    {
        var state = Current;
        Playback.Advance(seconds);
        // Stops once a clip event or a behaviour has moved the layer to another state.
        for (var i = 0; state == Current && i < state?.Behaviours.Count; i++)
            state.Behaviours[i].OnStateUpdate(animator, NormalizedTime);
        if (Playback.IsOver && Current?.Successor is { } successor)
            animator.Play(successor, 0);
        React(animator, snap: false);
    }

    private string? NextState(Animator animator)
    {
        // Entries come before exits, and the first that holds ends the search, since asking a
        // trigger condition uses the trigger up.
        foreach (var state in States)
        {
            if (state.Entry?.Invoke(animator) == true)
                return state.Name;
        }
        for (var i = 0; i < Current?.Exits.Count; i++)
        {
            if (Current.Exits[i].Condition(animator))
                return Current.Exits[i].Target;
        }
        return null;
    }
}
