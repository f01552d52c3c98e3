namespace Fiveside.Game.Ui.Screens.Home.Map;

/// <summary>The frame around a map: the ranking and energy above it, the way home and the difficulty tabs below.</summary>
public abstract partial class MapView : MainView
{
    private const string DifficultyDisplayKey = "DifficultyDisplay";
    private const string DifficultyModeKey = "DifficultyMode";
    private const string DifficultySwitchKey = "DifficultySwitch";
    private const float TooltipGuardSeconds = 1;

    /// <summary>The wipe of a change of difficulty now hides the map.</summary>
    public event Action? OnSwitchDifficultyAnimCall;

    public bool DifficultyModeEnabled
    {
        set => Animator.SetBool(DifficultyDisplayKey, value);
    }

    public LevelDifficultyMode DifficultyMode
    {
        set
        {
            Animator.SetInteger(DifficultyModeKey, (int)value);
            DifficultyNavTabs.SetNavigationState(value - LevelDifficultyMode.Normal);
        }
    }

    public bool IsFtueHelperEnabled
    {
        set => m_FtueHelperContainer.SetActive(value);
    }

    public void SwitchDifficulty() => Animator.SetTrigger(DifficultySwitchKey);

    public void CallSwitchDifficultyFromAnimation() => OnSwitchDifficultyAnimCall?.Invoke();

    /// <summary>Suggests another mode to a user who keeps losing.</summary>
    public void SetupTooltip(Action onClose)
    {
        m_LosingStreakTooltip.OnHidetooltip = onClose;
        m_LosingStreakTooltip.ShowTooltip(TooltipGuardSeconds, stayDisplayed: false);
    }
}
