namespace Fiveside.Engine.Animation;

/// <summary>
/// Changes over time, written as steps: what is chained after <c>Clip(seconds)</c> happens together, and
/// <see cref="Next"/> begins the following step.
/// </summary>
public sealed partial class AnimationClip(float seconds)
{
    private readonly List<Track> m_Tracks = [];
    private readonly List<(float Time, Action Action)> m_Events = [];
    private readonly List<(Node Node, float Seconds)> m_Sways = [];
    private float m_StepStart;
    private float m_StepLength = seconds;

    public float Length { get; private set; } = seconds;
    public bool Loops { get; private set; }

    internal IReadOnlyList<(float Time, Action Action)> Events => m_Events;

    /// <summary>Begins a step when everything so far has ended. A step with nothing in it is a pause.</summary>
    public AnimationClip Next(float seconds) => From(Length, seconds);

    /// <summary>Begins a step at a time from the clip's start, so that steps can overlap.</summary>
    public AnimationClip From(float start, float seconds)
    {
        (m_StepStart, m_StepLength, Length) = (start, seconds, MathF.Max(Length, start + seconds));
        return this;
    }

    /// <summary>Repeats the current step for each item, each a little later than the one before.</summary>
    public AnimationClip Stagger<T>(IEnumerable<T> items, float interval, Action<AnimationClip, T> step)
    {
        var start = m_StepStart;
        foreach (var (index, item) in items.Index())
            step(From(start + index * interval, m_StepLength), item);
        return this;
    }

    /// <summary>An event at the end of the current step.</summary>
    public AnimationClip Then(Action action) => At(m_StepStart + m_StepLength, action);

    /// <summary>An event at the start of the current step.</summary>
    public AnimationClip Call(Action action) => At(m_StepStart, action);

    /// <summary>An event. It fires once a playing, however long the frame, and never from an interrupted clip.</summary>
    public AnimationClip At(float time, Action action)
    {
        m_Events.Insert(m_Events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        Length = MathF.Max(Length, time);
        return this;
    }

    public AnimationClip Loop()
    {
        Loops = true;
        return this;
    }

    /// <summary>
    /// Makes <see cref="Node.Decoration"/>s of what a loop that plays for ever moves slowly and evenly: a spin, bob or
    /// pulse of at least that many seconds a cycle. Quicker ones ask for attention, and are drawn at the full rate.
    /// </summary>
    internal void MarkDecorations(float slowest)
    {
        if (!Loops)
            return;
        foreach (var (node, seconds) in m_Sways)
            node.Decoration |= seconds >= slowest;
    }

    /// <summary>Drives anything from 0 to 1. It holds 0 until its step begins, and again when the clip is undone.</summary>
    public AnimationClip Tween(Action<float> apply, Ease ease = Ease.InOut) =>
        Add(t => apply(ease.Apply(t)), prime: () => apply(0), undo: () => apply(0));

    public AnimationClip Tween(float from, float to, Action<float> apply, Ease ease = Ease.InOut) =>
        Tween(t => apply(Maths.LerpUnclamped(from, to, t)), ease);

    /// <summary>Changes something as the step begins. Unlike an event, it also happens when the clip is skipped or scrubbed.</summary>
    public AnimationClip Set(Action apply, Action? undo = null) =>
        Add(new Track(m_StepStart, 0, _ => apply()) { Undo = undo });

    internal void Prime()
    {
        // Backwards, so that the first track to touch a value decides how it starts.
        for (var i = m_Tracks.Count - 1; i >= 0; i--)
            m_Tracks[i].Prime?.Invoke();
    }

    /// <summary>Applies the tracks that were running at some moment in (from, to]. A negative start includes time 0.</summary>
    internal void Apply(float from, float to)
    {
        foreach (var track in m_Tracks)
        {
            if (to < track.Start || from >= track.Start + track.Length)
                continue;
            if (from < track.Start)
                track.Begin?.Invoke();
            track.Apply(to < track.Start + track.Length ? (to - track.Start) / track.Length : 1);
        }
    }

    /// <summary>Puts passing effects, such as a shake, back to rest.</summary>
    internal void Interrupt()
    {
        foreach (var track in m_Tracks)
            track.Rest?.Invoke();
    }

    internal void Undo()
    {
        for (var i = m_Tracks.Count - 1; i >= 0; i--)
            m_Tracks[i].Undo?.Invoke();
    }

    private AnimationClip Add(Action<float> apply, Action? prime = null, Action? undo = null) =>
        Add(new Track(m_StepStart, m_StepLength, apply) { Prime = prime, Undo = undo });

    /// <summary>An effect that starts and ends at rest.</summary>
    private AnimationClip Passing(Action<float> apply) =>
        Add(new Track(m_StepStart, m_StepLength, t => apply(t < 1 ? t : 0)) { Rest = () => apply(0) });

    /// <summary>A move from whatever the value is when the step begins.</summary>
    private AnimationClip Towards<T>(Func<T> read, Action<T> write, T target, Func<T, T, float, T> mix, Ease ease)
    {
        var start = target;
        return Add(
            new Track(m_StepStart, m_StepLength, t => write(mix(start, target, ease.Apply(t))))
            {
                Begin = () => start = read(),
            }
        );
    }

    private AnimationClip Add(Track track)
    {
        m_Tracks.Insert(m_Tracks.FindLastIndex(other => other.Start <= track.Start) + 1, track);
        return this;
    }

    private sealed record Track(float Start, float Length, Action<float> Apply)
    {
        public Action? Prime { get; init; }
        public Action? Begin { get; init; }
        public Action? Rest { get; init; }
        public Action? Undo { get; init; }
    }
}
