namespace Fiveside.Game.Ui.Screens.Match.Banners;

/// <summary>The banners that play over the field for skills and goals, and tell the field when they are over.</summary>
public sealed partial class Cutscenes : SubView
{
    private const string SkillKey = "SkillTrigger";
    private const string ShortSkillKey = "SkillShortTrigger";
    private const string GoalKey = "GoalTrigger";
    private const string PowerDecreasedKey = "PowerDecreasedTrigger";
    private const string IsHomeKey = "IsHome";
    private const string CutsceneDoneKey = "CutsceneDone";
    private const string IsOvertimeKey = "IsOvertime";

    /// <summary>Skill banners waiting for their end, first in first out.</summary>
    private Queue<Action?> SkillCallbacks { get; } = [];
    private Action? m_GoalCallback;
    private Routine? m_Countdown;

    /// <summary>The kits the players wear in this match, on the skill banner too.</summary>
    public MatchKits Kits { get; set; } = MatchKits.AsDisplayed;

    /// <summary>Whose goals are cheered.</summary>
    public MatchSide UserSide { get; set; }

    /// <summary>Play is over: the signs of skills fired off the screen go, and stay away.</summary>
    public bool IsEndGame
    {
        set => m_HomeSkillSign.IsWithdrawn = m_AwaySkillSign.IsWithdrawn = value;
    }

    public void SetAnimatorSpeed(float speed) =>
        Animator.Speed = m_HomeSkillSign.Animator.Speed = m_AwaySkillSign.Animator.Speed = speed;

    public void TriggerStandardShortSkill(Action? action)
    {
        Animator.SetTrigger(ShortSkillKey);
        SkillCallbacks.Enqueue(action);
    }

    public void TriggerStandardSkill(PlayerSubGSH player, SkillSubGSH skill, Action? action) =>
        TriggerShotSkill(player, skill, "", action);

    public void TriggerShotSkill(PlayerSubGSH player, SkillSubGSH skill, string power, Action? action)
    {
        (m_SkillLevel.Text, m_SkillPower.Text) = ($"Lvl. {skill.Level}", power);
        if (skill.SkillConfig is { } config)
        {
            m_SkillName.Text = config.Name.Translate();
            m_SkillIcon.SetSprite(config.IconID);
            m_SkillName.Color = Rarity.Of(config.Tier).Lighter(0.3f);
        }
        Kits.Dress(m_SkillPortrait, player);
        m_SkillPortrait.SetAnimation(SpineSoccerPlayerAnimations.EXPRESSION_Trigger, loop: true);
        Animator.SetTrigger(SkillKey);
        SkillCallbacks.Enqueue(action);
    }

    public void OnSkillCutsceneDone() => CallSkillCallbacks();

    /// <param name="isHome">The ball went into the home side's net.</param>
    public void Goal(bool isHome, Action? action, bool isOvertime)
    {
        m_GoalSuccessCutsceneCanvas.SortingOrder = MainView?.GameMediator.MatchFooterLayerOrderDeltaNeeded ?? 0;
        Animator.SetBool(IsHomeKey, isHome);
        Animator.SetBool(IsOvertimeKey, isOvertime);
        DressGoal(isCheered: isHome == (UserSide == MatchSide.Away));
        Animator.SetTrigger(GoalKey);
        m_GoalCallback = action;
    }

    public void OnGoalCutsceneDone() => m_GoalCallback?.Invoke();

    /// <summary>The banner of a goal is on the screen.</summary>
    public bool IsGoalShown => m_Goal.ActiveInHierarchy && m_Goal.Alpha > 0;

    public void TriggerSkillOutOfScreen(MatchSide side, SkillSubGSH skill)
    {
        var sign = side == MatchSide.Away ? m_AwaySkillSign : m_HomeSkillSign;
        sign.Announce(skill.SkillConfig?.Name.Translate() ?? "");
        sign.Icon.SetSprite($"Skill{skill.Id}");
        m_FuryLine.ScreenPosition = sign.Node.ScreenRect.Center - new Vector2(0, ChestHeight);
    }

    public void CenterFuryLine(IElement player) => m_FuryLine.ScreenPosition = player.Node.ScreenPosition;

    /// <summary>Counts a shot's power down from one value to another.</summary>
    public void TriggerShot(
        float duration,
        float initialValue,
        float value,
        Func<float, string>? formatter,
        Action? onDecreased
    )
    {
        StopTask(m_Countdown);
        if (initialValue > value)
            m_Countdown = StartTask(CountDown());
        else
            onDecreased?.Invoke();

        IEnumerator CountDown()
        {
            Animator.SetBool(CutsceneDoneKey, false);
            for (var shown = initialValue; shown > value; )
            {
                yield return null;
                Animator.SetTrigger(PowerDecreasedKey);
                shown -= (initialValue - value) * Time.Delta / duration;
                m_ShotPower.Text = formatter?.Invoke(shown) ?? "";
            }
            onDecreased?.Invoke();
            Animator.SetBool(CutsceneDoneKey, true);
        }
    }

    private void CallSkillCallbacks()
    {
        while (SkillCallbacks.TryDequeue(out var callback))
            callback?.Invoke();
    }
}
