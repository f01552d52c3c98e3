/*
 * Runs the upgrade cut-scene: PreOpenProcess looks up the skill's config, OnViewReady fills the
 * view from it, and Destroy reports back. It upgrades nothing itself, but takes the skill at its
 * new level and works out the former value from the level below. The callback is fired from
 * Destroy rather than from ClosePopup, so it does not depend on the close button having been used.
 */
namespace Fiveside.Game.Ui.Screens.Player.Skills;

/// <summary>Celebrates a skill upgrade that has been paid and saved, then hands back to whoever asked for it.</summary>
public sealed class SkillCutsceneController : BasicBehaviourController<SkillCutsceneView>
{
    private readonly SkillSubGSH m_Skill;
    private readonly PlayerSubGSH m_Player;
    private PlayerSkillsSubCH m_SkillConfig = null!;

    /// <param name="skill">Already at its new level.</param>
    /// <param name="onClose">Called once as the cut-scene closes, however it closes.</param>
    public SkillCutsceneController(SkillSubGSH skill, PlayerSubGSH player, Action? onClose)
    {
        (m_Skill, m_Player, OnClosed, RouteLayerType) = (skill, player, onClose, Route.OverHidden);
    }

    public SkillSubGSH Skill => m_Skill;
    public PlayerSubGSH Player => m_Player;
    public Action? OnClosed { get; private set; }

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        // Has to be set before OnViewReady, which reads the config without a null check.
        m_SkillConfig = Config.GetCH<PlayerCH>().GetPlayerSkillById(m_Skill.Id)!;
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        var cell = new SkillSubController(m_Skill, canOpenPSU: false, BaseStateType.NORMAL, isBasicState: true);
        LoadDataSubController(cell, m_View.SkillSubView);
        cell.SetState(UpgradeStateType.UPGRADED);
        m_View.InitializePlayerAppearance(m_Player.PlayerAppearance);
        foreach (var token in m_View.SkillTokens)
            LoadDataSubController(new SkillTokenSubController(m_Skill), token);
        m_View.SkillType = (int)m_Skill.Type;
        m_View.SkillName = m_SkillConfig.Name;
        var level = m_Skill.Level;
        m_View.DescribeSkill(m_SkillConfig, level);
        // The old value is that of the level below, never lower than level 1: at level 3 the
        // values of levels 2 and 3 are shown, and at level 1 both are the value of level 1.
        m_View.SetSkillValue(
            m_SkillConfig.GetScalableValue(Math.Max(level - 1, 1)),
            m_SkillConfig.GetScalableValue(level),
            m_SkillConfig.ValueFormatKey
        );
        m_View.OnCloseButtonClick.AddListener(ClosePopup);
        base.OnViewReady();
    }

    public void ClosePopup() => Close(this);

    public override void Destroy()
    {
        // Cleared before the call, so a second Destroy, even one set off by the callback itself,
        // finds nothing to invoke. The narration check follows the callback and so runs once the
        // caller has reacted.
        var onClose = OnClosed;
        OnClosed = null;
        onClose?.Invoke();
        Mediators
            .GetMC<NarrationManagementMC>()
            .CheckNarrationScreen(NarrationEventType.PlayerSkillUpgrade, [m_Skill.Id, m_Skill.Level]);
        base.Destroy();
    }
}
