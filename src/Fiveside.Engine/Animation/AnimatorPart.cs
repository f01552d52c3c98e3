namespace Fiveside.Engine.Animation;

/// <summary>One rule of an animator. The parts of an animator run side by side; <see cref="Motion"/> makes them.</summary>
public abstract class AnimatorPart
{
    /// <summary>The parameter that the part declares, if any.</summary>
    internal string? Parameter { get; init; }

    private protected Playback Playback { get; } = new();

    /// <summary>Follows the parameters. With snap, nobody has seen the widget yet, so nothing need be animated.</summary>
    internal abstract void React(Animator animator, bool snap);

    internal virtual void Advance(Animator animator, float seconds) => Playback.Advance(seconds);
}

/// <summary>Plays the clip of whichever case holds, undoing the one before.</summary>
internal sealed class SelectorPart(Func<Animator, int> select, (int Value, AnimationClip? Clip)[] cases) : AnimatorPart
{
    private int? m_Selected;

    /// <summary>False when each case has a clip that takes over from the other.</summary>
    public bool Undoes { get; init; } = true;

    // Asked on every change of any of its animator's parameters: a lambda over the value here would cost a closure
    // on each call, even one that changes nothing.
    internal override void React(Animator animator, bool snap)
    {
        var value = select(animator);
        if (value == m_Selected)
            return;
        var isFirst = m_Selected is null;
        m_Selected = value;
        Playback.Stop();
        AnimationClip? clip = null;
        var found = false;
        foreach (var other in cases)
        {
            if (Undoes && other.Value != value && (isFirst || other.Clip == Playback.Clip))
                other.Clip?.Undo();
            if (!found && other.Value == value)
                (clip, found) = (other.Clip, true);
        }
        Playback.Start(clip, snap && clip is { Loops: false, Events.Count: 0 } ? 1 : 0);
    }
}

/// <summary>Plays its clip from the start each time its trigger is set. Without a clip, it leaves the trigger to a layer.</summary>
internal sealed class TriggerPart(AnimationClip? clip) : AnimatorPart
{
    internal override void React(Animator animator, bool snap)
    {
        if (clip is not null && animator.TakeTrigger(Parameter!))
            Playback.Start(clip);
    }
}

/// <summary>Hands on a number whenever it changes.</summary>
internal sealed class NumberPart(Action<float>? apply) : AnimatorPart
{
    private float? m_Applied;

    internal override void React(Animator animator, bool snap)
    {
        var value = animator.GetFloat(Parameter!);
        if (value != m_Applied)
            apply?.Invoke((m_Applied = value).Value);
    }
}
