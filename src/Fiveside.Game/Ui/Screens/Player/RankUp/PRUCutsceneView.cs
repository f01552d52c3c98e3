/*
 * Gives the controller its handle on the rank-up show: setters for the texts and figures, triggers
 * that move the animator on, and events by which the clips ask for values. A clip that ends raises
 * NextAnimationTriggered, the controller decides what comes next, and it answers through the step,
 * the skill index and the two triggers. The figures start from the values given to
 * InitSmoothDampValue and rise when new ones are set.
 */
namespace Fiveside.Game.Ui.Screens.Player.RankUp;

/// <summary>What a rank-up is showing. With no skill raised it rests at <see cref="Income"/>.</summary>
public enum PRUAnimationStep
{
    /// <summary>
    /// The order carries meaning: steps advance by adding one, and the animator's layers test for
    /// at least Transition or Skill.
    /// </summary>
    BasketballTalent,
    Income,
    Transition,
    Skill,
    End,
}

/// <summary>The rank-up's show. Its clips ask the controller for each value as they reach it.</summary>
[Asset("PRUCutscene")]
public sealed partial class PRUCutsceneView : MainView
{
    private const string NextStepKey = "TriggerNextStep";
    private const string SkillUpgradeKey = "TriggerSkillUpgrade";
    private const string NbSkillKey = "NbSkill";
    private const string AnimationStepKey = "AnimationStep";
    private const string RankTextKey = "PlayerRankUpgrade_RankText";

    /// <summary>
    /// Held back from SetupRankAnimationTexts until the promotion, when the rank texts change to
    /// it.
    /// </summary>
    private int m_RankAfter;

    public event Action? NextAnimationTriggered;
    public event Action? OnAttributeNeedUpdate;
    public event Action? OnCashGenerationNeedUpdate;
    public event Action? OnSkillLevelNeedUpdate;
    public event Action? TriggerNarrationEvent;

    public Signal OnButtonCloseClicked => m_CloseButton.Clicked;
    public Signal OnSkipAnimationButtonClicked => m_SkipAnimationButton.Clicked;
    /// <summary>
    /// Setting it directly leaves the animator's own number as it was; IncrementAnimationStep
    /// changes both.
    /// </summary>
    public PRUAnimationStep AnimationStep { get; set; }
    /// <summary>
    /// Position in the controller's list of upgraded skills, starting at 0. It ends equal to the
    /// count once the last skill has been shown.
    /// </summary>
    public int SkillIndex { get; private set; }

    public string PlayerName
    {
        set => m_PlayerName.Text = value;
    }

    public string SkillName
    {
        set => m_SkillName.Text = value;
    }

    public double Attribute
    {
        set => m_Attribute.RiseTo(value);
    }

    public double ChashGeneration
    {
        set => m_ChashGeneration.RiseTo(value);
    }

    public int NbSkillUpgraded
    {
        set
        {
            // The number chooses how many cells ShowSkillCells leaves visible. For 0 the caption
            // keeps its old text, since it has words only for one skill or several.
            Animator.SetInteger(NbSkillKey, value);
            if (value > 0)
                m_NbSkillUpgraded.Text = (
                    value == 1 ? "PlayerRankUpgrade_OneSkillUpgraded" : "PlayerRankUpgrade_MultipleSkillUpgraded"
                ).Translate();
        }
    }

    public void SetPotential(PlayerPotential potential)
    {
        m_PlayerPotentialComponent.Init(potential);
        var color = Rarity.Of(potential);
        (m_Rays.Color, m_Glow.Color) = (color.Lighter(0.3f).WithAlpha(0.55f), color.Lighter(0.4f));
        // A sprite that isn't found leaves the picture empty instead of failing.
        m_Podium.Sprite = Sprites.Get("RankUp_Podium")?.Recoloured(color);
        m_Shield.Sprite = Sprites.Get("RankShield")?.Recoloured(color);
    }

    /// <summary>
    /// Both rank labels and the shield start at the old rank; the new one is only remembered.
    /// </summary>
    public void SetupRankAnimationTexts(int rankBefore, int rankAfter)
    {
        m_Rank.Text = m_RankAnimationText.Text = RankTextKey.Translate(rankBefore);
        (m_ShieldText.Text, m_RankAfter) = ($"{rankBefore}", rankAfter);
    }

    /// <summary>
    /// Called on a skip by the controller and by the promotion beat, in either order; it writes the
    /// same text each time.
    /// </summary>
    public void TriggerRankAnimationTextEvolution() =>
        (m_RankAnimationText.Text, m_ShieldText.Text) = (RankTextKey.Translate(m_RankAfter), $"{m_RankAfter}");

    /// <summary>
    /// Must come before the first new value is set, as it gives the amounts from which the figures
    /// rise.
    /// </summary>
    public void InitSmoothDampValue(double cashGeneration, double attribute, Func<double, string> formater)
    {
        m_ChashGeneration.Init(cashGeneration, "GenerationPerSecond", formater);
        m_Attribute.Init(attribute, "", formater);
    }

    public void SetPlayerAppearance(PlayerAppearance appearance) =>
        m_PlayerAppearance.SoccerPlayerInitialization(appearance);

    public SkillSubView AddSkillCell() => m_Skills.Add(new SkillSubView());

    public void IncrementAnimationStep() => Animator.SetInteger(AnimationStepKey, (int)++AnimationStep);

    public void IncrementSkillIndex() => SkillIndex++;

    /// <summary>
    /// Leads from Talent to Income, and from Income or Skill to the summary.
    /// </summary>
    public void TriggerNextAnimation() => Animator.SetTrigger(NextStepKey);

    /// <summary>
    /// Leads from Transition into the first skill, and from one skill to the next.
    /// </summary>
    public void TriggerSkillUpgraded() => Animator.SetTrigger(SkillUpgradeKey);

    /// <summary>The clips play on while the screen fades out, after its controller has gone.</summary>
    public void StopReporting() =>
        NextAnimationTriggered =
            OnAttributeNeedUpdate =
            OnCashGenerationNeedUpdate =
            OnSkillLevelNeedUpdate =
            TriggerNarrationEvent =
                null;

    /// <summary>
    /// Takes the same path as a tap on the skip button. Like the other events, it does nothing once
    /// StopReporting has cleared the listeners.
    /// </summary>
    private void OnAnimationStepDone() => NextAnimationTriggered?.Invoke();

    private void IncrementAttribute() => OnAttributeNeedUpdate?.Invoke();

    private void IncrementCashGeneration() => OnCashGenerationNeedUpdate?.Invoke();

    private void IncrementSkillLevel() => OnSkillLevelNeedUpdate?.Invoke();

    private void OnAnimationEnd() => TriggerNarrationEvent?.Invoke();
}
