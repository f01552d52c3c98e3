namespace Fiveside.Engine.Animation;

/// <summary>A named clip in a layer, with the ways into and out of it.</summary>
public sealed class AnimatorState(string name, AnimationClip clip) : AnimatorPart
{
    public string Name => name;
    public float Length => clip.Length;

    internal AnimationClip Clip => clip;
    internal string? Successor { get; private set; }
    internal Func<Animator, bool>? Entry { get; private set; }
    internal List<(string Target, Func<Animator, bool> Condition)> Exits { get; } = [];
    internal List<StateBehaviour> Behaviours { get; } = [];

    /// <summary>Goes on to another state when the clip ends.</summary>
    public AnimatorState ThenTo(string state) => Changed(() => Successor = state);

    public AnimatorState To(string state, Func<Animator, bool> when) => Changed(() => Exits.Add((state, when)));

    /// <summary>A trigger that is set in another state stays set until this one can use it.</summary>
    public AnimatorState To(string state, string trigger) => To(state, animator => animator.TakeTrigger(trigger));

    /// <summary>Entered from any state, itself included.</summary>
    public AnimatorState EnteredBy(string trigger) => Changed(() => Entry = animator => animator.TakeTrigger(trigger));

    /// <summary>Entered from any other state while the condition holds.</summary>
    public AnimatorState EnteredWhen(Func<Animator, bool> condition) =>
        Changed(() => Entry = animator => !animator.IsIn(name) && condition(animator));

    public AnimatorState With(StateBehaviour behaviour) => Changed(() => Behaviours.Add(behaviour));

    internal override void React(Animator animator, bool snap) =>
        throw new InvalidOperationException("A state is run by its layer.");

    private AnimatorState Changed(Action change)
    {
        change();
        return this;
    }
}
