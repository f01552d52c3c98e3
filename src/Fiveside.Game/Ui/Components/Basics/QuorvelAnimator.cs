namespace Fiveside.Game.Ui.Components.Basics;

/// <summary>
/// Takes every write to an animator's parameters, and holds those made while the animator cannot take them: they are
/// played, in the order first made, as soon as it can. A later write to a held parameter of the same kind only changes
/// its value, so only the last value reaches the animator. Attach it after its animator.
/// </summary>
public sealed class QuorvelAnimator(Animator? animator) : Component
{
    private List<MockAnimationAction>? m_PendingAnimatorActions;
    private string? m_HeldExclusiveTrigger;

    public bool IsAnimatorAvailable => animator.IsAlive() && animator.IsRunning;

    /// <summary>The writes that wait for the animator, in the order they will be played.</summary>
    public IReadOnlyList<MockAnimationAction> PendingAnimatorActions => m_PendingAnimatorActions ?? [];

    public void SetTrigger(string key) => SetAnimation(new(AnimationActionType.Trigger, key, 0));

    /// <summary>
    /// For triggers that exclude each other, such as the looks of a badge. Held triggers play in the order first set, so
    /// one set again after another keeps its earlier place: the one set last is therefore set once more after them, and
    /// is the state the animator ends in.
    /// </summary>
    public void SetExclusiveTrigger(string key)
    {
        if (!IsAnimatorAvailable)
            m_HeldExclusiveTrigger = key;
        SetTrigger(key);
    }

    public void SetBool(string key, bool value) => SetAnimation(new(AnimationActionType.Bool, key, value ? 1 : 0));

    public void SetInteger(string key, int value) => SetAnimation(new(AnimationActionType.Integer, key, value));

    public void SetAnimation(MockAnimationAction action)
    {
        try
        {
            if (IsAnimatorAvailable)
            {
                action.SetAnimation(animator!);
                return;
            }
            m_PendingAnimatorActions ??= [];
            var held = m_PendingAnimatorActions.Find(pending =>
                pending.m_Type == action.m_Type && pending.m_Key == action.m_Key
            );
            if (held is null)
                m_PendingAnimatorActions.Add(action);
            else
                held.SwitchValue(action.m_Value);
        }
        catch (Exception exception)
        {
            Log.Error($"An exception occured in SetAnimation: {exception}");
        }
    }

    public void CheckAnimatorAvailability()
    {
        if (m_PendingAnimatorActions is not { } pending || !IsAnimatorAvailable)
            return;
        var exclusive = m_HeldExclusiveTrigger;
        (m_PendingAnimatorActions, m_HeldExclusiveTrigger) = (null, null);
        foreach (var action in pending)
            action.SetAnimation(animator!);
        var endsOnIt = pending[^1] is { m_Type: AnimationActionType.Trigger } last && last.m_Key == exclusive;
        if (exclusive is not null && !endsOnIt)
            animator!.SetTrigger(exclusive);
    }

    protected override void OnEnable() => CheckAnimatorAvailability();
}
