namespace Fiveside.Engine.Animation;

/// <summary>
/// Turns named parameters into motion. A write shows at once, or, made while the animator is inactive, when it is next
/// enabled. Naming a parameter or state that it does not declare is a content fault.
/// </summary>
public sealed class Animator : Component
{
    private readonly AnimatorPart[] m_Parts;
    private readonly Dictionary<string, float> m_Values = [];
    private bool m_Unseen = true;

    /// <summary>States given outside any layer share layer 0, which waits for <see cref="Play(string)"/>.</summary>
    public Animator(params AnimatorPart[] parts)
    {
        AnimatorState[] loose = [.. parts.OfType<AnimatorState>()];
        m_Parts = loose.Length == 0 ? parts : [new AnimatorLayer(loose, startsItself: false), .. parts.Except(loose)];
        Layers = [.. m_Parts.OfType<AnimatorLayer>()];
        foreach (var name in parts.Select(part => part.Parameter).OfType<string>())
            m_Values[name] = 0;
    }

    public IReadOnlyList<AnimatorLayer> Layers { get; }
    public float Speed { get; set; } = 1;

    /// <summary>Ignores <see cref="Time.Scale"/>.</summary>
    public bool RealTime { get; set; }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    /// <summary>It stays set until something uses it.</summary>
    public void SetTrigger(string name) => SetFloat(name, 1);

    public void ResetTrigger(string name) => SetFloat(name, 0);

    public void SetFloat(string name, float value)
    {
        if (GetFloat(name) == value || !HasParameter(name))
            return;
        m_Values[name] = value;
        if (IsRunning)
            React();
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInteger(string name) => (int)GetFloat(name);

    public float GetFloat(string name)
    {
        if (!m_Values.TryGetValue(name, out var value))
            ContentFaults.Report("animator parameter", $"{name} on {AttachedNode?.Name}");
        return value;
    }

    public bool HasParameter(string name) => m_Values.ContainsKey(name);

    public bool HasState(string name) => Find(name) is not null;

    public bool IsIn(string state)
    {
        for (var i = 0; i < Layers.Count; i++)
        {
            if (Layers[i].Current?.Name == state)
                return true;
        }
        return false;
    }

    /// <summary>In seconds; 0 for an unknown state.</summary>
    public float LengthOf(string state) => Find(state)?.State.Length ?? 0;

    public IEnumerable<T> Behaviours<T>() =>
        Layers.SelectMany(layer => layer.States).SelectMany(state => state.Behaviours).OfType<T>();

    public T? BehaviourOf<T>(string state)
        where T : StateBehaviour => Find(state)?.State.Behaviours.OfType<T>().FirstOrDefault();

    /// <summary>Goes to a state, unless it is already the current one.</summary>
    public void Play(string state)
    {
        if (!IsIn(state))
            Play(state, 0);
    }

    /// <summary>Goes to a point in a state, even the current one.</summary>
    public void Play(string state, float normalizedTime)
    {
        if (Find(state) is var (layer, found))
            layer.Enter(this, found, normalizedTime);
        else
            ContentFaults.Report("animator state", $"{state} on {AttachedNode?.Name}");
    }

    internal bool TakeTrigger(string name)
    {
        if (!GetBool(name))
            return false;
        m_Values[name] = 0;
        return true;
    }

    protected override void OnEnable()
    {
        m_Unseen = true;
        React();
    }

    protected override void OnUpdate()
    {
        m_Unseen = false;
        var seconds = (RealTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        foreach (var part in m_Parts)
            part.Advance(this, seconds);
    }

    private void React()
    {
        foreach (var part in m_Parts)
            part.React(this, m_Unseen);
    }

    private (AnimatorLayer Layer, AnimatorState State)? Find(string name)
    {
        foreach (var layer in Layers)
        {
            if (Array.Find(layer.States, state => state.Name == name) is { } found)
                return (layer, found);
        }
        return null;
    }
}
