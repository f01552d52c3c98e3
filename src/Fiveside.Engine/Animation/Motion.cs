using System.Globalization;

namespace Fiveside.Engine.Animation;

/// <summary>The words a widget's motion is written in.</summary>
public static class Motion
{
    // Seconds a cycle, for a loop that plays for ever to count as a decoration.
    private const float SlowestDecoration = 2;

    public static AnimationClip Clip(float seconds = 0) => new(seconds);

    public static AnimationClip Show(params IElement[] targets) => Clip().Show(targets);

    public static AnimationClip Hide(params IElement[] targets) => Clip().Hide(targets);

    public static AnimationClip Enable(params IElement[] targets) => Clip().Enable(targets);

    public static AnimationClip Disable(params IElement[] targets) => Clip().Disable(targets);

    public static AnimationClip Set(Action apply, Action? undo = null) => Clip().Set(apply, undo);

    /// <summary>A bool. With no clip for off, turning off undoes the clip for on.</summary>
    public static AnimatorPart Flag(string name, AnimationClip? on = null, AnimationClip? off = null) =>
        Either(name, animator => animator.GetBool(name), on, off);

    /// <summary>A bool that is simply handed on.</summary>
    public static AnimatorPart Flag(string name, Action<bool> apply) => Number(name, value => apply(value != 0));

    /// <summary>Like a flag, on a condition over parameters that other parts declare.</summary>
    public static AnimatorPart When(Func<Animator, bool> condition, AnimationClip on, AnimationClip? off = null) =>
        Either(null, condition, on, off);

    /// <summary>An int. Leaving a case undoes its clip.</summary>
    public static AnimatorPart Choice(string name, params (int Value, AnimationClip? Clip)[] cases) =>
        new SelectorPart(animator => animator.GetInteger(name), cases) { Parameter = name };

    /// <summary>An int that is simply handed on.</summary>
    public static AnimatorPart Choice(string name, Action<int> apply) => Number(name, value => apply((int)value));

    public static (int Value, AnimationClip? Clip) Case(int value, AnimationClip clip) => (value, clip);

    public static (int Value, AnimationClip? Clip) Case(Enum value, AnimationClip clip) =>
        (Convert.ToInt32(value, CultureInfo.InvariantCulture), clip);

    public static AnimatorPart Number(string name, Action<float>? apply = null) =>
        new NumberPart(apply) { Parameter = name };

    public static AnimatorPart Trigger(string name, AnimationClip? clip = null) =>
        new TriggerPart(clip) { Parameter = name };

    public static AnimatorState State(string name, AnimationClip? clip = null) => new(name, clip ?? Clip());

    /// <summary>A state machine, which starts in its first state.</summary>
    public static AnimatorLayer Layer(params AnimatorState[] states) => new(states, startsItself: true);

    /// <summary>Plays from the start, usually a loop.</summary>
    /// <remarks>What a slow loop sways becomes a <see cref="Node.Decoration"/>.</remarks>
    public static AnimatorPart Always(AnimationClip clip)
    {
        clip.MarkDecorations(SlowestDecoration);
        return Layer(State("", clip));
    }

    /// <summary>Gives an element a motion of its own, which starts when it is first shown.</summary>
    public static T Playing<T>(this T element, Func<T, AnimationClip> clip)
        where T : IElement => element.With(new Animator(Always(clip(element))));

    /// <summary>Plays a clip now, outside any animator, for as long as the element exists.</summary>
    public static Routine Play(this IElement owner, AnimationClip clip) =>
        Stage.Current.Tasks.Start(Steps(clip), owner);

    private static IEnumerator Steps(AnimationClip clip)
    {
        var playback = new Playback();
        playback.Start(clip);
        while (!playback.IsOver)
        {
            yield return null;
            playback.Advance(Time.Delta);
        }
    }

    private static SelectorPart Either(
        string? name,
        Func<Animator, bool> condition,
        AnimationClip? on,
        AnimationClip? off
    ) =>
        new(animator => condition(animator) ? 1 : 0, [(1, on), (0, off)])
        {
            Parameter = name,
            Undoes = on is null || off is null,
        };
}
