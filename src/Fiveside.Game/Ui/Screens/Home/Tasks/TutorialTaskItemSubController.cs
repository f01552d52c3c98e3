/*
 * Connects one tutorial task to its card. OnViewReady fills the card and subscribes to the model,
 * whose events then refresh progress and texts until Destroy unsubscribes. RefreshProgress shows
 * the task's progress and has the model check for completion; the completion event starts the
 * view's wait for the home tab. A click on the collect button leads to TaskCompletionFinished,
 * which pays the reward, marks the card collected and raises OnTaskCompleted.
 */
namespace Fiveside.Game.Ui.Screens.Home.Tasks;

/// <summary>One task of the tutorial: it follows the task's progress, and pays the reward when that is collected.</summary>
public sealed class TutorialTaskItemSubController(
    TutorialTaskSubCH task,
    bool isCurrentTask,
    Node parentViewport,
    bool isLastReward,
    bool overlay
) : SubController<TutorialTaskItemSubView>
{
    /// <summary>Its reward has been collected.</summary>
    public event Action<TutorialTaskSubCH>? OnTaskCompleted;

    public int TaskId => task.Id;

    private FtueManagementMC FtueMC => field ??= Mediators.GetMC<FtueManagementMC>();
    private LocalizationCH Localization => field ??= Config.GetCH<LocalizationCH>();
    private CurrencyContainerSubGSH Wallet => FtueMC.GlobalGSH.User.Currency;
    /// <summary>
    /// Ids rise in task order: with task 3 current, 0 to 2 are past. No current task makes every
    /// task past.
    /// </summary>
    private bool IsPast => FtueMC.CurrentTutorialTask is not { } current || task.Id < current.Id;
    private bool IsCurrent => FtueMC.CurrentTutorialTask?.Id == task.Id;

    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.Initialize(FtueMC);
        (m_View.ParentViewport, m_View.OverlayState, m_View.IsCollected) = (parentViewport, overlay, IsPast);
        m_View.TaskType = task.Type;
        m_View.RewardAmountText =
            task.RewardCategory == CurrencyType.SC
                ? Wallet.GetSimpleDisplayForm(task.RewardAmount)
                : $"{task.RewardAmount}";
        m_View.OnGetFocus += RefreshProgress;
        m_View.OnReadyToCompleteTask += m_View.CompleteTask;
        m_View.OnCompleteAchievementClicked.AddListener(TaskCompletionFinished);
        // Subscribed ahead of the first RefreshProgress below, so that a completion found by its
        // check is not missed.
        FtueMC.OnTutorialTaskCompleted += TaskCompleted;
        FtueMC.OnSCCollected += RefreshProgress;
        Localization.OnLangueChanged += RefreshLocalization;
        RefreshLocalization();
        RefreshProgress();
        RefreshTaskVisual(isCurrentTask);
    }

    /// <summary>
    /// Without these removals the mediator and the localization would go on calling a controller
    /// whose card is gone.
    /// </summary>
    public override void Destroy()
    {
        FtueMC.OnTutorialTaskCompleted -= TaskCompleted;
        FtueMC.OnSCCollected -= RefreshProgress;
        Localization.OnLangueChanged -= RefreshLocalization;
        base.Destroy();
    }

    /// <summary>
    /// The caller says whether the task is current; the IsCurrent property is not consulted here.
    /// </summary>
    public void RefreshTaskVisual(bool isCurrent) =>
        (m_View.IsCurrentTask, m_View.RewardCategory, m_View.IsLastReward) = (
            isCurrent,
            task.RewardCategory,
            isLastReward
        );

    public void RefreshProgress()
    {
        if (IsPast)
            return;
        var (current, objective) = FtueMC.GetTutorialProgress(task);
        // A task still to come shows zero, even if the model already measures some progress for
        // it.
        ShowProgress(IsCurrent ? current : 0, objective);
        FtueMC.CheckTutorialTaskCompletion(task);
    }

    private void ShowProgress(float current, float objective)
    {
        // An objective of zero gives an empty bar instead of a division by zero.
        var share = objective > 0 ? current / objective : 0;
        switch (task.Type)
        {
            case TutorialTaskType.EditClubDetails:
                m_View.SetProgressText(
                    (
                        current == objective
                            ? "Tutorial_Task_ProgressValue_Edited"
                            : "Tutorial_Task_ProgressValue_NotYet"
                    ).Translate()
                );
                break;
            case TutorialTaskType.CollectSC:
                // The bar counts only what has been earned since the club began.
                share = Maths.InverseLerp((float)FtueMC.Club.ConfigEconomicOrder.InitialSC, objective, current);
                // The label shows the whole amount: starting from 100 with an objective of 500, a
                // current 300 reads as 300 while the bar stands at half.
                m_View.SetProgressText(Wallet.GetSimpleDisplayForm(current));
                break;
            case TutorialTaskType.ReachAverageAttribute:
                // The cast cuts decimals off, so a share of 0.999 reads 99% and not yet 100%.
                m_View.SetProgressText($"{(int)(share * 100)}%");
                break;
            default:
                m_View.SetProgressText(current, objective);
                break;
        }
        m_View.Progression = share;
    }

    private void RefreshLocalization()
    {
        // Ids count from zero, hence the additions: id 0 with a maximum of 7 is shown as 1 of 8.
        m_View.TaskNumber = "Tutorial_Task_Number".Translate(task.Id + 1, FtueMC.FtueConfig.MaxTutorialTask + 1);
        m_View.TaskTitle = TutorialTaskTexts.Title(task);
        m_View.TaskDescription = $"Tutorial_Task_Description_{task.Id}".Translate();
        m_View.ProgressTitle = $"Tutorial_Task_ProgressTitle_{task.Id}".Translate();
    }

    private void TaskCompleted(TutorialTaskSubCH completed)
    {
        // The event reports whichever task was completed, so each card reacts only to its own id.
        if (completed.Id == task.Id)
            StartTask(m_View.WaitForHomeTab());
    }

    private void TaskCompletionFinished()
    {
        if (!IsCurrent || !FtueMC.FtueGSH.CurrentTutorialTaskCompleted)
            return;
        // Must come before the reward is collected: once the current task has moved on,
        // RefreshProgress returns early for this one.
        RefreshProgress();
        FtueMC.CollectTutorialTaskReward(task);
        m_View.IsCollected = true;
        m_View.CollectReward(task.RewardCategory, task.RewardAmount);
        OnTaskCompleted?.Invoke(task);
    }
}
