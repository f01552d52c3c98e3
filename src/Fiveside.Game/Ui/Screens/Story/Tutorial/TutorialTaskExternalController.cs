/*
 * Runs two timers from the moment the view is ready: one loads the task list into the sub view,
 * the other closes the controller.
 */
namespace Fiveside.Game.Ui.Screens.Story.Tutorial;

/// <summary>Shows the tutorial's task list over everything for a few seconds.</summary>
public sealed class TutorialTaskExternalController : BasicBehaviourController<TutorialTaskExternalView>
{
    public TutorialTaskExternalController() => RouteLayerType = Route.CoverAll;

    public override void OnViewReady()
    {
        base.OnViewReady();
        // Both waits start together, so with 1 and 3 seconds the list has about two seconds on
        // screen. The first delay must stay the shorter one.
        StartTask(LateInitTutorialTasks());
        StartTask(LateClose());
    }

    private IEnumerator LateInitTutorialTasks()
    {
        yield return Wait.Seconds(m_View.m_SecondsBeforeInitTasks);
        LoadDataSubController(new TutorialTasksSubController(overlay: true), m_View.m_TutorialTaskSubView);
    }

    private IEnumerator LateClose()
    {
        yield return Wait.Seconds(m_View.m_SecondsBeforeClosing);
        Close(this);
    }
}
