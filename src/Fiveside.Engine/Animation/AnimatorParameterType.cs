namespace Fiveside.Engine.Animation;

/// <summary>What an animator parameter holds. Every kind is kept as a number.</summary>
public enum AnimatorParameterType
{
    Float = 1,
    Int = 3,
    Bool = 4,
    Trigger = 9,
}
