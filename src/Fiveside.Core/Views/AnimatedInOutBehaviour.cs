/*
 * Plays a state picked by index from a list of names, for appearing or for leaving, and tells
 * listeners when it has ended. Display and Dismiss try the state through TryPlay; if it plays, the
 * end waits for the matching AnimationEnd call, otherwise they make that call themselves before
 * returning. MainView listens to both ends, to count as fully displayed and to release itself.
 */
namespace Fiveside.Core.Views;

/// <summary>
/// Shows and dismisses the screen whose root it sits on. Its animator's states call <see cref="DisplayAnimationEnd"/> and
/// <see cref="DismissAnimationEnd"/>; without such a state, the end comes at once.
/// </summary>
public class AnimatedInOutBehaviour : SubView
{
    public const string ShowState = "Show";
    public const string DismissState = "Dismiss";

    public List<string> m_ShowAnim { get; init; } = [ShowState];
    public List<string> m_DismissAnim { get; init; } = [DismissState];
    public int m_ShowStateIndex { get; set; }
    public int m_DismissStateIndex { get; set; }
    public bool m_DismissInProgress { get; private set; }

    private event Action? OnAnimationInEnd;
    private event Action? OnAnimationOutEnd;

    public void Display()
    {
        Sounds?.PlaySfx(KeySounds.Popup_Appearance);
        if (!TryPlay(m_ShowAnim, m_ShowStateIndex))
            DisplayAnimationEnd();
    }

    public void Dismiss()
    {
        // Set before the attempt, since DismissAnimationEnd may run within this call and has to
        // clear it afterwards.
        m_DismissInProgress = true;
        if (!TryPlay(m_DismissAnim, m_DismissStateIndex))
            DismissAnimationEnd();
    }

    public void DisplayAnimationEnd() => OnAnimationInEnd?.Invoke();

    public void DismissAnimationEnd()
    {
        m_DismissInProgress = false;
        OnAnimationOutEnd?.Invoke();
    }

    public void AddAnimationInEndListener(Action listener) => OnAnimationInEnd += listener;

    public void AddAnimationOutEndListener(Action listener) => OnAnimationOutEnd += listener;

    public void RemoveAnimationInEndListener(Action listener) => OnAnimationInEnd -= listener;

    public void RemoveAnimationOutEndListener(Action listener) => OnAnimationOutEnd -= listener;

    private bool TryPlay(List<string> states, int index)
    {
        // An index outside the list counts like a state that the animator lacks.
        if (states.ElementAtOrDefault(index) is not { } state || !Animator.HasState(state))
            return false;
        Animator.Play(state, 0);
        return true;
    }
}
