/*
 * Fills the skill block with one cell controller per skill. UpdateSkills is the single path for
 * both the first display and a change of player: it destroys the old cells, sets the view's flags
 * and caption, then loads new cells into the nodes that the view offers. The list of cells also
 * serves to find a skill's node or to play its upgrade.
 */
namespace Fiveside.Game.Ui.Components.Skills;

/// <summary>The block of a player's skills: attack, defence and passives.</summary>
public sealed class SkillContainerSubController(
    PlayerSubGSH playerSubGSH,
    bool canOpenPSU,
    bool isLight,
    bool isBasicState
) : SubController<SkillContainerSubView>
{
    /// <summary>
    /// How many passives a keeper's first grid takes; with three, indexes 0 and 1 go there and
    /// index 2 goes to the second grid.
    /// </summary>
    private const int FirstKeeperGridSize = 2;

    private readonly List<SkillSubController> m_Cells = [];
    private PlayerSubGSH m_PlayerData = playerSubGSH;

    public override void OnViewReady()
    {
        UpdateSkills(m_PlayerData);
        base.OnViewReady();
    }

    public void UpdateSkills(PlayerSubGSH playerSubGSH)
    {
        m_PlayerData = playerSubGSH;
        // The player is stored before this check, so a call made ahead of the view is not lost:
        // OnViewReady shows that player.
        if (!m_View.IsAlive())
            return;
        m_Cells.ForEach(cell => cell.Destroy());
        // Without this the lookups below could return destroyed cells.
        m_Cells.Clear();

        var isKeeper = m_PlayerData.Position == PlayerPosition.GoalKeeper;
        m_View.SetPlayerInformation(m_PlayerData.Potential, isKeeper, m_PlayerData.HasPassiveSkill(), isLight);
        // Small cells leave room under a lone passive for its name.
        m_View.PassiveName =
            isLight && m_PlayerData.PassiveSkills is [{ SkillConfig: { } only }] ? only.Name.Translate() : null;
        AddCell(m_PlayerData.AttackSkill, m_View.AttackSkillTransform);
        AddCell(m_PlayerData.DefenseSkill, m_View.DefenseSkillTransform);
        foreach (var (index, skill) in m_PlayerData.PassiveSkills.Index())
            AddCell(
                skill,
                !isKeeper ? m_View.PassiveGrid
                    : index < FirstKeeperGridSize ? m_View.GKPassiveGrid
                    : m_View.GKPassiveGrid2
            );
    }

    public Node? GetSkillTransform(int skillId) => m_Cells.Find(cell => cell.Skill.Id == skillId)?.ViewTransform;

    public void TriggerUpgradedState(SkillSubGSH playerSkill, int levels) =>
        m_Cells.Find(cell => cell.Skill == playerSkill)?.SetState(UpgradeStateType.UPGRADED_PRU, levels);

    private void AddCell(SkillSubGSH? skill, Node parent)
    {
        // An empty slot or a skill without config gets no cell, which leaves an active skill's
        // socket showing its bare icon.
        if (skill?.SkillConfig is null)
            return;
        m_Cells.Add(
            new(skill, canOpenPSU, isLight ? BaseStateType.LIGHT : BaseStateType.NORMAL, isBasicState, m_PlayerData)
        );
        LoadDataViewSubController(m_Cells[^1], parent);
    }
}
