/*
 * Builds one card controller per configured task before the view opens, then, a frame after the
 * view is ready, moves to the current task. When a card reports completion, the strip waits
 * briefly and goes on to the next id, or the finished event is raised after the last one. The same
 * event is raised when there is no current task to show.
 */
namespace Fiveside.Game.Ui.Screens.Home.Tasks;

/// <summary>The tutorial's tasks, one in sight at a time, moving on as each reward is collected.</summary>
/// <param name="overlay">The list is shown over another screen, for reading only.</param>
public sealed class TutorialTasksSubController(bool overlay) : SubController<TutorialTasksSubView>
{
    private readonly List<TutorialTaskItemSubController> m_TasksSubControllers = [];

    public event Action? OnTutorialTasksFinished;

    private FtueCH FtueConfig => Config.GetCH<FtueCH>();
    private TutorialTaskSubCH? CurrentTask => Mediators.GetMC<FtueManagementMC>().CurrentTutorialTask;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        var currentId = CurrentTask?.Id ?? 0;
        foreach (var task in FtueConfig.m_TutorialTaskHandlers)
        {
            var row = new TutorialTaskItemSubController(
                task,
                task.Id == currentId,
                m_View.Viewport,
                task.Id == FtueConfig.MaxTutorialTask,
                overlay
            );
            row.OnTaskCompleted += TaskCompleted;
            m_TasksSubControllers.Add(row);
            LoadDataViewSubController(row, m_View.TasksContainer);
        }
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        base.OnViewReady();
        StartTask(ShowFirstTask());
    }

    /// <summary>
    /// Moves the strip first, then refreshes the progress of the matching card, if there is one,
    /// and finally tells each card whether it is the current one, so that the former card gives up
    /// that role.
    /// </summary>
    public void SetCurrentTask(int id)
    {
        m_View.CurrentTaskId = id;
        m_TasksSubControllers.Find(row => row.TaskId == id)?.RefreshProgress();
        foreach (var row in m_TasksSubControllers)
            row.RefreshTaskVisual(row.TaskId == id);
    }

    public void CloseMe()
    {
        // The view may not exist yet if this is closed early, hence the null check.
        m_View?.Dispose(false);
        Destroy();
    }

    // The frame's wait also lets the owner subscribe before an empty list reports that it is finished.
    private IEnumerator ShowFirstTask()
    {
        yield return null;
        if (CurrentTask is { } task)
        {
            SetCurrentTask(task.Id);
            yield break;
        }
        Log.Error("<color=magenta>FTUE</color> TutorialTasks> No current task - destroying the subview.");
        OnTutorialTasksFinished?.Invoke();
    }

    private void TaskCompleted(TutorialTaskSubCH task)
    {
        // Relies on consecutive ids: with a maximum of 5, completing task 4 scrolls to 5, and
        // completing 5 finishes the list.
        if (task.Id < FtueConfig.MaxTutorialTask)
            StartTask(ScrollTo(task.Id + 1));
        else
            OnTutorialTasksFinished?.Invoke();
    }

    private IEnumerator ScrollTo(int id)
    {
        yield return Wait.Seconds(m_View.SecondsBeforeScrollingToNextTask);
        SetCurrentTask(id);
    }
}
