namespace Fiveside.Core.Utils;

/// <summary>A parameter or a state that a view's animator must offer.</summary>
/// <param name="name">The parameter's or state's name, or an enumeration member named like it.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class AnimatorNecessities(object name, AnimatorParameterType type = AnimatorParameterType.Trigger)
    : Attribute
{
    public string name { get; } = $"{name}";
    public AnimatorParameterType type { get; } = type;

    /// <summary>It names a state rather than a parameter.</summary>
    public bool m_AnimState { get; init; }

    /// <summary>For a state: whoever plays it waits for its end.</summary>
    public bool m_EndCallback { get; init; }
}
