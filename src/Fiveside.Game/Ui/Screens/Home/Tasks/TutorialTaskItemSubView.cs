/*
 * Presents one tutorial task through animator flags, texts and a progress bar, and reports back
 * through events. Initialize has to run before the card is used: it supplies the tutorial's
 * mediator and subscribes to the home view's focus, and Dispose ends that subscription. Values set
 * by the owner go straight to the widgets, except progress, which OnUpdate carries to the bar
 * frame by frame. Completion waits behind a flag that WaitForHomeTab sets, and a later focus
 * change can release it if the home tab was not in front at the time.
 */
namespace Fiveside.Game.Ui.Screens.Home.Tasks;

/// <summary>The card of a tutorial task: what to do, how far it has got, and the reward.</summary>
[Asset("TutorialTaskItem")]
public sealed partial class TutorialTaskItemSubView : SubView
{
    private const string OverlayStateKey = "OverlayState";
    private const string IsCurrentTaskKey = "IsCurrentTask";
    private const string RewardCategoryKey = "RewardCategory";
    private const string IsLastRewardKey = "IsLastReward";
    private const string CompleteTaskKey = "CompleteTask";
    private const string IsCollectedKey = "IsCollected";
    private const float CurrentTaskSmoothTime = 0.3f;
    private const float NearEnough = 0.01f;
    private const float SecondsBeforeLaunchingCutscene = 1;
    private const int EffectOrdersAboveScreen = 10;

    private FtueManagementMC m_FtueManagement = null!;
    /// <summary>
    /// Follows IsCurrentTask: 0.3 on the current card and 0 on another, which is what makes the bar
    /// glide or jump.
    /// </summary>
    private float m_ProgressSmoothTime;
    private float m_TargetProgress;
    /// <summary>
    /// SmoothDamp reads and rewrites this on each call, so it has to survive between frames for the
    /// glide to stay even.
    /// </summary>
    private float m_ProgressVelocity;
    private bool m_ReadyToCompleteTask;

    /// <summary>The task is done and the home tab is in front to show it.</summary>
    public event Action? OnReadyToCompleteTask;
    public event Action? OnGetFocus;

    public Signal OnCompleteAchievementClicked => m_CompleteAchievement.Clicked;

    public Node ParentViewport
    {
        set => m_Size.m_Parent = value;
    }
    public bool OverlayState
    {
        set => Animator.SetBool(OverlayStateKey, value);
    }
    public bool IsLastReward
    {
        set => Animator.SetBool(IsLastRewardKey, value);
    }
    public bool IsCollected
    {
        set => Animator.SetBool(IsCollectedKey, value);
    }
    public CurrencyType RewardCategory
    {
        set => Animator.SetInteger(RewardCategoryKey, (int)value);
    }
    public TutorialTaskType TaskType
    {
        set => m_TaskIcon.Sprite = IconOf(value);
    }
    public string TaskNumber
    {
        set => m_TaskNumber.Text = value;
    }
    public string TaskTitle
    {
        set => m_TaskTitle.Text = value;
    }
    public string TaskDescription
    {
        set => m_TaskDescription.Text = value;
    }
    public string ProgressTitle
    {
        set => m_TooltipProgressTitle.Text = value;
    }
    public string RewardAmountText
    {
        set => m_RewardAmountText.Text = value;
    }

    /// <summary>From 0 to 1. The bar glides there on the current task, and jumps on the others.</summary>
    public float Progression
    {
        // Gives the target, not what the bar shows at this moment, which may still be on its way
        // there.
        get => m_TargetProgress;
        set => m_TargetProgress = Maths.Clamp01(value);
    }

    public bool IsCurrentTask
    {
        set
        {
            Animator.SetBool(IsCurrentTaskKey, value);
            m_ProgressSmoothTime = value ? CurrentTaskSmoothTime : 0;
        }
    }

    private bool IsHomeTabInFront =>
        this.GameMediator is { HomeViewHasFocus: true, CurrentHomeSubView: FooterButtonType.HOME };

    public void Initialize(FtueManagementMC ftueManagement)
    {
        m_FtueManagement = ftueManagement;
        this.GameMediator.OnHomeViewFocusChanged += HomeViewFocusChanged;
    }

    public override void Dispose(bool immediate)
    {
        // Without this the mediator would keep a reference to the disposed card and go on calling
        // it.
        this.GameMediator?.OnHomeViewFocusChanged -= HomeViewFocusChanged;
        base.Dispose(immediate);
    }

    public void SetProgressText(string text) =>
        m_TooltipProgressDescription.Text = "Tutorial_Task_ProgressValue_Simple".Translate(text);

    public void SetProgressText(float current, float objective) =>
        m_TooltipProgressDescription.Text = "Tutorial_Task_ProgressValue".Translate(current, objective);

    /// <summary>Raises <see cref="OnReadyToCompleteTask"/> on the next frame, or else when the home tab comes back.</summary>
    public IEnumerator WaitForHomeTab()
    {
        yield return null;
        m_ReadyToCompleteTask = true;
        CompleteIfInFront();
    }

    public void CompleteTask() => Animator.SetTrigger(CompleteTaskKey);

    public void CollectReward(CurrencyType rewardCurrency, double rewardAmount)
    {
        var factorJuicy = rewardCurrency switch
        {
            CurrencyType.HC => 0.2f,
            CurrencyType.CHEST_TOKEN => 1,
            _ => 0.8f,
        };
        CollectCurrency(rewardCurrency, rewardAmount, factorJuicy, m_RewardIcon);
    }

    /// <summary>
    /// Announces the amount first and then starts the flying effect. If no effect instance is
    /// obtained, the announcement still stands and the cutscene below is still scheduled. With no
    /// start node given, the effect leaves from the card itself.
    /// </summary>
    public void CollectCurrency(
        CurrencyType currencyType,
        double amountToCollect,
        float factorJuicy,
        Node? fxStartPosition
    )
    {
        // A currency other than SC and CHEST_TOKEN uses the HC effect.
        var effect = currencyType switch
        {
            CurrencyType.SC => AssetManagerId.CurrencyCollectorFX_SC,
            CurrencyType.CHEST_TOKEN => AssetManagerId.CurrencyCollectorFX_ChestToken,
            _ => AssetManagerId.CurrencyCollectorFX_HC,
        };
        this.GameMediator.OnInitCollectCurrency?.Invoke(currencyType, amountToCollect);
        // Under the screen, not the card: the list would clip the coins, and carry them off as it scrolls.
        if (AssetBank.GetAssetAsInstance<MoneyAttractParticleLifeCycle>(effect, MainView.Node) is { } emitter)
            this.GameMediator.PulseCollectCurrencyFX(
                currencyType,
                amountToCollect,
                factorJuicy,
                emitter,
                (fxStartPosition ?? Node).WorldPosition,
                MainView.SortingLayer,
                MainView.SortingDeltaNeeded + EffectOrdersAboveScreen
            );
        // Chest tokens also lead to the end of the tutorial, one second later. This is the step
        // that needs the mediator given to Initialize.
        if (currencyType == CurrencyType.CHEST_TOKEN)
            Stage.Current.Tasks.After(SecondsBeforeLaunchingCutscene, m_FtueManagement.LateFinishTutorial, this);
    }

    protected override void OnUpdate()
    {
        // Exact equality can be relied on because the last step below stores the target itself;
        // from then on the bar and its tooltip are left alone.
        if (m_ProgressBar.Value == m_TargetProgress)
            return;
        var next = Maths.SmoothDamp(
            m_ProgressBar.Value,
            m_TargetProgress,
            ref m_ProgressVelocity,
            m_ProgressSmoothTime,
            Time.Delta
        );
        // Snaps over the last stretch: with a target of 0.5, a next value of 0.492 is 0.008 away,
        // under 0.01, so the bar gets exactly 0.5 and the next frame returns early.
        m_ProgressBar.Value = MathF.Abs(next - m_TargetProgress) < NearEnough ? m_TargetProgress : next;
        PlaceTooltip(m_ProgressBar.Value);
    }

    private void HomeViewFocusChanged(bool hasFocus, FooterButtonType tab)
    {
        if (!hasFocus)
            return;
        // A waiting completion is reported before OnGetFocus, so listeners to the focus event find
        // it already handled. OnGetFocus is raised whichever tab gained the focus.
        CompleteIfInFront();
        OnGetFocus?.Invoke();
    }

    private void CompleteIfInFront()
    {
        if (!m_ReadyToCompleteTask || !IsHomeTabInFront)
            return;
        // Cleared before the event is raised, so a handler that causes another focus change cannot
        // make the same completion fire twice.
        m_ReadyToCompleteTask = false;
        OnReadyToCompleteTask?.Invoke();
    }
}
