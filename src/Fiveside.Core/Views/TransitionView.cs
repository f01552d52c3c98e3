namespace Fiveside.Core.Views;

/// <summary>
/// Covers the screen while another loads. Its animation calls <see cref="OnTransitionHideComplete"/> and
/// <see cref="OnTransitionHappen"/> once everything is covered, holds until <see cref="CallEnd"/>, uncovers, and calls
/// <see cref="OnEndTransition"/>.
/// </summary>
public abstract class TransitionView : MainView
{
    public bool m_WaitForEnd { get; set; }
    public bool IsPlaying { get; private set; } = true;
    public Signal OnEndTransitionAnim { get; } = new();
    public Signal OnTransitionHappenAnim { get; } = new();
    public Signal OnTransitionHideCompleteAnim { get; } = new();

    /// <summary>The new screen is ready to be seen.</summary>
    public virtual void CallEnd() { }

    public virtual void OnTransitionProgress(float progress) { }

    public void OnTransitionHappen() => OnTransitionHappenAnim.Invoke();

    public void OnTransitionHideComplete() => OnTransitionHideCompleteAnim.Invoke();

    public void OnEndTransition()
    {
        IsPlaying = false;
        OnEndTransitionAnim.Invoke();
    }

    public override void OnPoolExit()
    {
        IsPlaying = true;
        OnTransitionHappenAnim.RemoveAllListeners();
        OnTransitionHideCompleteAnim.RemoveAllListeners();
        base.OnPoolExit();
    }
}
