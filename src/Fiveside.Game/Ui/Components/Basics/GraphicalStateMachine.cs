namespace Fiveside.Game.Ui.Components.Basics;

/// <summary>Plays a named state, or sets a named parameter, on several animators at once.</summary>
public sealed class GraphicalStateMachine(params IEnumerable<GFXState> states)
{
    private readonly List<GFXState> m_States = [.. states];

    /// <summary>The first of that name that has an animator.</summary>
    public GFXState? GetState(string key) =>
        m_States.Find(state => state.StateName == key && state.m_Animators.Count > 0);

    /// <summary>
    /// Keeps one state for each necessity, in their order, adding empty ones. A state moved to another place takes its
    /// new necessity; one already in place keeps its own. True when that changed anything.
    /// </summary>
    public bool UpdateStates(IReadOnlyList<AnimatorNecessities> necessities)
    {
        var changed = false;
        for (var i = 0; i < necessities.Count; i++)
        {
            var found = m_States.FindIndex(state => state.StateName == necessities[i].name);
            if (found == i)
                continue;
            changed = true;
            var state = found < 0 ? new GFXState(necessities[i]) : m_States[found];
            if (found >= 0)
            {
                m_States.RemoveAt(found);
                state.m_Necessity = necessities[i];
            }
            m_States.Insert(Math.Min(i, m_States.Count), state);
        }
        if (m_States.Count > necessities.Count)
        {
            m_States.RemoveRange(necessities.Count, m_States.Count - necessities.Count);
            changed = true;
        }
        return changed;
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

    public void PlayWithBool(string stateName, bool value)
    {
        if (GetState(stateName) is not { } state)
            return;
        state.m_CachedBool = value;
        state.Set(value ? 1 : 0);
    }

    public void PlayWithInt(string stateName, int value)
    {
        if (GetState(stateName) is not { } state)
            return;
        state.m_CachedInt = value;
        state.Set(value);
    }

    public void PlayWithFloat(string stateName, float value)
    {
        if (GetState(stateName) is not { } state)
            return;
        state.m_CachedFloat = value;
        state.Set(value);
    }

    /// <summary>Sets every parameter but the triggers to the last value it was given here, after a reset.</summary>
    public void RebindParameters()
    {
        foreach (var state in m_States.Where(state => !state.m_Necessity.m_AnimState))
        {
            switch (state.m_Necessity.type)
            {
                case AnimatorParameterType.Float:
                    PlayWithFloat(state.StateName, state.m_CachedFloat);
                    break;
                case AnimatorParameterType.Int:
                    PlayWithInt(state.StateName, state.m_CachedInt);
                    break;
                case AnimatorParameterType.Bool:
                    PlayWithBool(state.StateName, state.m_CachedBool);
                    break;
            }
        }
    }

    public List<Animator> GetAllUniqueAnimators() => [.. m_States.SelectMany(state => state.LiveAnimators).Distinct()];
}

/// <summary>A state or a parameter, and the animators that declare it.</summary>
public sealed class GFXState(AnimatorNecessities necessity, params IEnumerable<Animator> animators)
{
    public AnimatorNecessities m_Necessity { get; internal set; } = necessity;
    public string StateName => m_Necessity.name;
    public List<Animator> m_Animators { get; } = [.. animators];
    public int m_CachedInt { get; internal set; }
    public float m_CachedFloat { get; internal set; }
    public bool m_CachedBool { get; internal set; }
    internal IEnumerable<Animator> LiveAnimators => m_Animators.Where(animator => animator.IsAlive());

    internal void Set(float value)
    {
        foreach (var animator in LiveAnimators)
            animator.SetFloat(StateName, value);
    }
}
