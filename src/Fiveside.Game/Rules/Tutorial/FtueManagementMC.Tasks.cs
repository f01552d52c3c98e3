/*
 * Carries the tutorial from one task to the next. Game events wired in ListenForTasks lead to
 * CheckTutorialTaskCompletion, which compares the figures from Measure and lets
 * CompleteTutorialTask flag the current task in the save. A flagged task stays current until
 * CollectTutorialTaskReward pays it and StartNextTask advances the id. The id and the completed
 * flag are the shared state, and they must change together, since the reward is paid only when
 * both match the request.
 */
namespace Fiveside.Game.Rules.Tutorial;

public sealed partial class FtueManagementMC
{
    private const string LogTag = "<color=magenta>FTUE</color>";
    private const string NoTaskError = "FTUE> Check Task Completion: no task";

    public event Action<TutorialTaskSubCH>? OnTutorialTaskCompleted;
    public event Action<TutorialTaskSubCH>? OnNeedRefreshTutorialProgression;
    public event Action? OnSCCollected;
    public event Action? OnFtueFinaleLastParticleReached;

    /// <summary>Raised by the opening cut-scene and by the story of the club's founding, as they close.</summary>
    public Action? OnTriggerFinaleFtue { get; set; }

    /// <summary>
    /// Null when the configuration has no task for the saved id, which is how the rest of the code
    /// recognises a finished tutorial.
    /// </summary>
    public TutorialTaskSubCH? CurrentTutorialTask => FtueConfig.GetTutorialTask(FtueGSH.CurrentTutorialTaskId);

    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();

    public bool IsCurrentTask(TutorialTaskType type) => CurrentTutorialTask?.Type == type;

    /// <summary>
    /// A completed task whose reward has not been collected is still current, but no longer in
    /// progress.
    /// </summary>
    public bool IsTaskInProgress(TutorialTaskType type) => IsCurrentTask(type) && !FtueGSH.CurrentTutorialTaskCompleted;

    public bool IsClubDetailsTutorialInProgress() => IsTaskInProgress(TutorialTaskType.EditClubDetails);

    /// <summary>
    /// With no current task the pattern fails and the result is false, so club details are blocked
    /// during the other tasks and open again after the tutorial.
    /// </summary>
    public bool IsClubDetailsDisabled() => CurrentTutorialTask is { Type: not TutorialTaskType.EditClubDetails };

    public bool HasClubDetailsBeenEdited() => UserInfos.NbClubDetailsEdited > 0;

    public void CheckTutorialTaskCompletion(TutorialTaskSubCH? task, bool forceCollect = false)
    {
        if (task is null)
        {
            Log.Error(NoTaskError);
            return;
        }
        // The pattern also fails when Measure returns null, so a task of a type without a measure
        // is never completed here. Listeners get the refresh below in either case, as progress may
        // have changed.
        if (Measure(task) is var (value, target) && value >= target)
        {
            CompleteTutorialTask(task, forceCollect);
            if (task.Type == TutorialTaskType.ChoosePlayers)
                ClubMC.GenerateNewTransferMarketBatch(Club);
        }
        OnNeedRefreshTutorialProgression?.Invoke(task);
    }

    /// <summary>Marks the current task as waiting for its reward to be collected.</summary>
    public void CompleteTutorialTask(TutorialTaskSubCH task, bool forceCollect)
    {
        var current = CurrentTutorialTask;
        var described = current is null ? "null" : $"{current.Id} ({current.Type})";
        Log.Info(
            $"{LogTag} Completing Tutorial Task : {task.Id} ({task.Type}) vs current: {described} [forceCollect={forceCollect}]"
        );
        // A task that is not the current one gets no further than the log, so a late request
        // cannot flag the task that has replaced it.
        if (forceCollect || current?.Id != task.Id)
            return;
        // A task can be checked again while its reward waits, for instance when more money comes
        // in. This block then keeps the analytics event from being sent twice, but the save and
        // OnTutorialTaskCompleted below are repeated, so handlers must bear a second call.
        if (!FtueGSH.CurrentTutorialTaskCompleted)
        {
            FtueGSH.CurrentTutorialTaskCompleted = true;
            Services.Get<AnalyticsTP>().EventTutorialTaskCompleted(task.Type);
            if (task.Type == TutorialTaskType.CollectSC)
                UserInfos.NbSwipteToCollect = 0;
            if (task.Type == TutorialTaskType.EditClubDetails)
                FtueGSH.NextTutorialNarratorNeeded = NarratorPopupStep.FtueFinishTutorial;
        }
        if (task.Type == TutorialTaskType.ChoosePlayers)
            StartIncomeAfresh();
        UserMC.Save(false);
        OnTutorialTaskCompleted?.Invoke(task);
    }

    /// <summary>Pays the current task once it is completed, and moves on. Any other task is refused.</summary>
    public void CollectTutorialTaskReward(TutorialTaskSubCH? task)
    {
        if (task is null)
        {
            Log.Error("FTUE> Invalid task for reward collection");
            return;
        }
        // A row still on screen, or a second tap of the same frame, may ask for a task that is no longer the one to pay.
        if (CurrentTutorialTask is not { } current)
        {
            Log.Warning($"{LogTag} Reward refused: {task.Id} - there is no active Tutorial Task");
            return;
        }
        if (current.Id != task.Id || !FtueGSH.CurrentTutorialTaskCompleted)
        {
            Log.Warning(
                $"{LogTag} Reward refused: {task.Id} - the current Tutorial Task is {current.Id}, {Described()}"
            );
            return;
        }
        Log.Info($"{LogTag} Collect Tutorial Task reward: {task.Id} -> {task.RewardAmount} {task.RewardCategory}");
        // The task moves on first: some rewards save the game as they arrive, and must not be collected twice.
        StartNextTask();
        Wallet.Add(task.RewardCategory, task.RewardAmount);
        OnNeedRefreshTutorialProgression?.Invoke(task);
        UserMC.Save(false);

        string Described() => FtueGSH.CurrentTutorialTaskCompleted ? "completed" : "not completed yet";
    }

    public (float Progress, float Target) GetTutorialProgress(TutorialTaskSubCH? task)
    {
        if (task is null)
        {
            Log.Error(NoTaskError);
            return (0, 0);
        }
        var (value, target) = Measure(task) ?? (0, 0);
        // The average is counted from where the squad started. With a base of 40, a target of 50
        // and a value of 46 the result is 6 of 10, and a value of 55 is capped to 10 of 10.
        var start = task.Type == TutorialTaskType.ReachAverageAttribute ? UserInfos.BaseAverageAttribute : 0;
        return (Math.Min(value, target) - start, target - start);
    }

    public void LateFinishTutorial() =>
        Mediators.GetMC<NarrationManagementMC>().CheckNarrationScreen(NarrationEventType.ClubCreation);

    public void FtuefinaleLastParticleReached() => OnFtueFinaleLastParticleReached?.Invoke();

    /// <summary>
    /// NbPlayers is the target for money and for the average as well as for players, while editing
    /// the club needs one edit. Money is truncated first, so 99.9 does not reach a target of 100.
    /// </summary>
    private (float Value, float Target)? Measure(TutorialTaskSubCH task) =>
        task.Type switch
        {
            TutorialTaskType.ChoosePlayers => (Club.m_AvailablePlayers.Count, task.NbPlayers),
            TutorialTaskType.EditClubDetails => (UserInfos.NbClubDetailsEdited, 1),
            TutorialTaskType.CollectSC => ((float)Math.Truncate(Wallet.GetAmount(CurrencyType.SC)), task.NbPlayers),
            TutorialTaskType.ReachAverageAttribute => (ClubMC.GetAttributeBaseAverageForFtue(), task.NbPlayers),
            _ => null,
        };

    private void ListenForTasks()
    {
        ClubMC.OnNewPlayerBought += _ => CheckIfCurrent(TutorialTaskType.ChoosePlayers);
        PlayerMC.OnPlayerBasicUpgraded += _ => CheckIfCurrent(TutorialTaskType.ReachAverageAttribute);
        ClubMC.OnClubDetailsChanged += () => CheckIfCurrent(TutorialTaskType.EditClubDetails);
        // OnSCCollected is raised before the check, so its listeners hear of the money before the
        // task can be marked as completed.
        Wallet.Require(CurrencyType.SC).OnAmountChangeImmediate += _ =>
        {
            if (IsCurrentTask(TutorialTaskType.CollectSC))
                OnSCCollected?.Invoke();
            CheckIfCurrent(TutorialTaskType.CollectSC);
        };
    }

    private void CheckIfCurrent(TutorialTaskType type)
    {
        if (IsCurrentTask(type))
            CheckTutorialTaskCompletion(CurrentTutorialTask);
    }

    /// <summary>
    /// Sets the presence date, the generation dates and the purses back together. If one were left
    /// out, time or income from the choosing of the squad would be carried into the first payment.
    /// </summary>
    private void StartIncomeAfresh()
    {
        UserInfos.LastUserPresenceDate = QuorvelDate.Now;
        foreach (var player in Club.m_AvailablePlayers)
        {
            player.ResetLastGenerationDate();
            player.ResetAvailableAmount();
        }
    }

    private void StartNextTask()
    {
        // Task ids must follow one another without a gap, because the first id that has no task
        // ends the tutorial. The flag is cleared with the step, or the new task could be collected
        // unplayed.
        FtueGSH.CurrentTutorialTaskId++;
        (FtueGSH.CurrentTutorialTaskCompleted, FtueGSH.CurrentTutorialTaskCompletion) = (false, 0);
        if (CurrentTutorialTask is { } next)
            Log.Info($"{LogTag} Initialize next task: {next.Id} -> {next.Type} (x{next.NbPlayers} players)");
        else
            Services
                .Get<AnalyticsTP>()
                .SimpleEventWithTimePlayedOnlyOnce(AnalyticsTP.EventType.ftue_TutorialTasksCompleted);
    }
}
