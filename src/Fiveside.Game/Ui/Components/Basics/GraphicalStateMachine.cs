namespace Fiveside.Game.Ui.Components.Basics;

/// <summary>Plays a named state, or sets a named parameter, on several animators at once.</summary>
public sealed class GraphicalStateMachine(params IEnumerable<GFXState> states)
{
    private List<GFXState> m_States = [.. states];

    /// <summary>The first of that name that has an animator.</summary>
    public GFXState? GetState(string key) =>
        m_States.Find(state => state.StateName == key && state.m_Animators.Count > 0);

    /// <summary>Keeps one state for each name, in their order, adding empty ones. True when that changed anything.</summary>
    public bool UpdateStates(IEnumerable<string> names)
    {
        var before = m_States;
        m_States = [.. names.Select(name => before.Find(state => state.StateName == name) ?? new(name))];
        return !m_States.SequenceEqual(before);
    }

    /// <param name="onEnd">Called by each animator whose state carries an <see cref="EndStateEvent"/>.</param>
    public void Play(string stateName, Action? onEnd = null)
    {
        foreach (var animator in GetState(stateName)?.LiveAnimators ?? [])
        {
            animator.Play(stateName);
            animator.BehaviourOf<EndStateEvent>(stateName)?.OnEndState += onEnd;
        }
    }

    public void PlayWithBool(string stateName, bool value) => PlayWithFloat(stateName, value ? 1 : 0);

    public void PlayWithInt(string stateName, int value) => PlayWithFloat(stateName, value);

    public void PlayWithFloat(string stateName, float value) => GetState(stateName)?.Set(value);

    /// <summary>Sets every parameter to the last value it was given here.</summary>
    public void RebindParameters() => m_States.ForEach(state => state.Rebind());

    public List<Animator> GetAllUniqueAnimators() => [.. m_States.SelectMany(state => state.LiveAnimators).Distinct()];
}

/// <summary>A state or a parameter, and the animators that declare it.</summary>
public sealed class GFXState(string name, params IEnumerable<Animator> animators)
{
    private float? m_Cached;

    public string StateName => name;
    public List<Animator> m_Animators { get; } = [.. animators];
    internal IEnumerable<Animator> LiveAnimators => m_Animators.Where(animator => animator.IsAlive());

    internal void Set(float value)
    {
        m_Cached = value;
        foreach (var animator in LiveAnimators)
            animator.SetFloat(name, value);
    }

    internal void Rebind()
    {
        if (m_Cached is { } value)
            Set(value);
    }
}
