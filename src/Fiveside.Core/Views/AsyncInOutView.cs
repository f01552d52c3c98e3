/*
 * Moves ViewState through showing and leaving, and signals each end. Display and Dismiss only
 * start a procedure; a derived class, such as AnimatedInOutView, calls OnDisplayEnd or
 * OnDismissEnd to finish it. ViewState changes before the signal, so listeners read the new value.
 */
namespace Fiveside.Core.Views;

/// <summary>A screen that keeps track of its own appearing and disappearing.</summary>
public abstract class AsyncInOutView : MainView
{
    public enum GlobalViewState
    {
        HIDDEN,
        DISMISS_PROCEDURE,
        DISPLAYING_PROCEDURE,
        DISPLAYED,
    }

    public Signal OnDisplayComplete { get; } = new();
    public Signal OnDismissComplete { get; } = new();
    public GlobalViewState ViewState { get; private set; }

    public override void Display(bool instant)
    {
        ViewState = GlobalViewState.DISPLAYING_PROCEDURE;
        // MainView ends its own display through a private OnDisplayEnd, which leaves ViewState as
        // it is.
        base.Display(false);
    }

    public virtual void Dismiss() => ViewState = GlobalViewState.DISMISS_PROCEDURE;

    public virtual void OnDisplayEnd()
    {
        ViewState = GlobalViewState.DISPLAYED;
        OnDisplayComplete.Invoke();
    }

    public virtual void OnDismissEnd()
    {
        ViewState = GlobalViewState.HIDDEN;
        OnDismissComplete.Invoke();
    }
}
