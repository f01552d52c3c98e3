namespace Fiveside.Core.Views;

/// <summary>A screen that appears and disappears by animator states carrying an <see cref="EndStateEvent"/>.</summary>
public abstract class AnimatedInOutView : AsyncInOutView
{
    private Action? m_CurrentCallback;

    protected List<string> m_ShowAnim { get; init; } = [];
    protected List<string> m_DismissAnim { get; init; } = [];
    protected int m_ShowStateIndex { get; set; }
    protected int m_DismissStateIndex { get; set; }

    public override void Display(bool instant)
    {
        base.Display(instant);
        PlayThen(m_ShowAnim.ElementAtOrDefault(m_ShowStateIndex), OnDisplayEnd);
    }

    public override void Dismiss()
    {
        base.Dismiss();
        PlayThen(m_DismissAnim.ElementAtOrDefault(m_DismissStateIndex), OnDismissEnd);
    }

    // Listening starts after the switch, so that leaving the previous state does not count as the end of this one.
    private void PlayThen(string? state, Action onEnd)
    {
        StopWaiting();
        if (state is null)
        {
            onEnd();
            return;
        }
        Animator.Play(state, 0);
        m_CurrentCallback = onEnd;
        foreach (var end in Animator.Behaviours<EndStateEvent>())
            end.OnEndState += OnStateEnd;
    }

    private void OnStateEnd()
    {
        StopWaiting();
        m_CurrentCallback?.Invoke();
    }

    private void StopWaiting()
    {
        foreach (var end in Animator.Behaviours<EndStateEvent>())
            end.OnEndState -= OnStateEnd;
    }
}
