namespace Fiveside.Game.Ui.Components.Basics;

/// <summary>
/// Stands in front of an animator whose triggers exclude each other. An inactive animator remembers which triggers were
/// set but not their order, so they wait here and the one set last wins. Attach it after its animator.
/// </summary>
public sealed class QuorvelAnimator(Animator animator) : Component
{
    private readonly List<string> m_PendingTriggers = [];

    public bool IsAnimatorAvailable => animator.IsRunning;

    public void SetBool(string key, bool value) => animator.SetBool(key, value);

    public void SetInteger(string key, int value) => animator.SetInteger(key, value);

    public void SetTrigger(string key)
    {
        m_PendingTriggers.Remove(key);
        m_PendingTriggers.Add(key);
        CheckAnimatorAvailability();
    }

    public void CheckAnimatorAvailability()
    {
        while (IsAnimatorAvailable && m_PendingTriggers is [var first, ..])
        {
            m_PendingTriggers.RemoveAt(0);
            animator.SetTrigger(first);
        }
    }

    protected override void OnEnable() => CheckAnimatorAvailability();
}
