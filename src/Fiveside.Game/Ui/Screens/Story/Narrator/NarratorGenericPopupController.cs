/*
 * Runs a talk as a step counter: the view's two buttons move m_Step, and each move either
 * refreshes the view or, past m_MaxSteps, closes the popup. After a move further presses are
 * dropped until the view's coroutine reports that its pause is over. Subclasses override
 * RefreshView to put the step's text in m_DialogText before calling the base version, which hands
 * it to the view.
 */
namespace Fiveside.Game.Ui.Screens.Story.Narrator;

/// <summary>A talk in numbered steps, which closes when the player goes past the last.</summary>
public abstract class NarratorGenericPopupController<TView> : BasicBehaviourController<TView>
    where TView : NarratorGenericPopupView
{
    private readonly Action? m_OnFinishDialog;
    private bool m_AntiSpamActive;

    protected NarratorGenericPopupController(string initialDialogText, int maxSteps, Action? onFinishDialog) =>
        (m_DialogText, m_MaxSteps, m_OnFinishDialog, RouteLayerType) = (
            initialDialogText,
            maxSteps,
            onFinishDialog,
            Route.Over
        );

    /// <summary>Raised for each step that a button leads to.</summary>
    public event Action<int>? OnNewStep;

    protected int m_Step { get; set; } = 1;
    protected int m_MaxSteps { get; set; }
    protected string m_DialogText { get; set; }

    /// <summary>The step that there is no going back from.</summary>
    protected virtual int FirstStep => 1;

    public override void OnViewReady()
    {
        m_View.OnReturnButtonClicked.AddListener(() => PreviousEvent());
        m_View.OnContinueButtonClicked.AddListener(() => NextEvent());
        base.OnViewReady();
        // Last, because a talk with nothing to say closes here.
        RefreshView();
    }

    public void NextEvent(bool forced = false) => GoToStep(m_Step + 1, forced);

    /// <summary>
    /// Going back from the first step stays there, but still counts as a move: the event is raised
    /// and the text is played again.
    /// </summary>
    public void PreviousEvent(bool forced = false) => GoToStep(Math.Max(FirstStep, m_Step - 1), forced);

    public override void OnClose() => ClosePopup();

    public virtual void ClosePopup() => Close(this);

    /// <summary>
    /// The finish callback hangs on destruction and not on the last step, so it also runs when the
    /// talk is closed early.
    /// </summary>
    public override void Destroy()
    {
        m_OnFinishDialog?.Invoke();
        base.Destroy();
    }

    protected virtual void RefreshView()
    {
        m_View.AnimStep = m_Step;
        m_View.SetDialog(m_DialogText);
    }

    /// <summary>
    /// A forced move gets past the pause, yet starts a pause of its own for the presses that
    /// follow.
    /// </summary>
    private void GoToStep(int step, bool forced)
    {
        if (m_AntiSpamActive && !forced)
            return;
        CallForAntiSpam();
        m_Step = step;
        NewStep();
    }

    private void NewStep()
    {
        // The last step itself is still shown: with m_MaxSteps 3, step 3 refreshes the view and
        // step 4 closes it, without raising OnNewStep.
        if (m_Step > m_MaxSteps)
        {
            ClosePopup();
            return;
        }
        OnNewStep?.Invoke(m_Step);
        RefreshView();
    }

    private void CallForAntiSpam()
    {
        m_AntiSpamActive = true;
        // The view owns the length of the pause, so the dimmed buttons and this flag end together.
        StartTask(m_View.AntiSpamCallback(() => m_AntiSpamActive = false));
    }
}
