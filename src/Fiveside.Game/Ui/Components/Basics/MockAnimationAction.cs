namespace Fiveside.Game.Ui.Components.Basics;

public enum AnimationActionType
{
    Trigger,
    Bool,
    Integer,
}

/// <summary>One write to an animator parameter, kept until the animator can take it. Reads "Bool:Lit:1".</summary>
/// <param name="key">The parameter's name.</param>
/// <param name="value">0 for a trigger, 1 or 0 for a bool, else the integer.</param>
public sealed class MockAnimationAction(AnimationActionType type, string key, int value)
{
    public AnimationActionType m_Type => type;
    public string m_Key => key;
    public int m_Value { get; private set; } = value;

    public void SwitchValue(int newValue) => m_Value = newValue;

    public void SetAnimation(Animator animator)
    {
        switch (m_Type)
        {
            case AnimationActionType.Trigger:
                animator.SetTrigger(m_Key);
                break;
            case AnimationActionType.Bool:
                animator.SetBool(m_Key, m_Value > 0);
                break;
            case AnimationActionType.Integer:
                animator.SetInteger(m_Key, m_Value);
                break;
        }
    }

    public override string ToString() => $"{m_Type}:{m_Key}:{m_Value}";
}
