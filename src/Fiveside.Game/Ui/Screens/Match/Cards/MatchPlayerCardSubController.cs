namespace Fiveside.Game.Ui.Screens.Match.Cards;

/// <summary>One of the user's players in the footer: a button for each of his two skills, or an inert one if he lacks either.</summary>
public sealed class MatchPlayerCardSubController(MatchPlayerData player) : SubController<MatchPlayerCardSubView>
{
    private MatchSkillSubController[] m_Skills = [];

    public MatchPlayerData Player => player;

    public event Action<MatchPlayerData>? OnLaunchSkill;

    public override void OnViewReady()
    {
        var hasSkill =
            player.m_PlayerData.HasActiveSkill(SkillType.Attack)
            && player.m_PlayerData.HasActiveSkill(SkillType.Defense);
        if (hasSkill)
            m_Skills =
            [
                AddSkill(SkillType.Attack, m_View.AtkSkillContainer),
                AddSkill(SkillType.Defense, m_View.DefSkillContainer),
            ];
        else
            LoadDataViewSubController(new MatchSkillSubController(player), m_View.NoSkillContainer);
        m_View.HasSkill = hasSkill;
        m_View.Named($"Card{player.Position}");
        base.OnViewReady();
    }

    /// <summary>Null for a player without skill buttons.</summary>
    public MatchSkillSubController? GetSkillSubController(bool isAttacking) =>
        m_Skills.ElementAtOrDefault(isAttacking ? 0 : 1);

    /// <summary>Its skills stop looking ready while a lesson points at another card's, which alone is to glow.</summary>
    public void Outshine(MatchSkillSubController? lesson)
    {
        foreach (var skill in m_Skills)
        {
            skill.IsOutshone = lesson is not null && skill != lesson;
            skill.UpdateProgress();
        }
    }

    public void DenySkills() => Array.ForEach(m_Skills, skill => skill.IsDenied = true);

    public void Allowskills() => Array.ForEach(m_Skills, skill => skill.IsDenied = false);

    public void Refresh(bool isAttacking, bool isInGSO)
    {
        (m_View.IsAttacking, m_View.IsInGSO) = (isAttacking, isInGSO);
        foreach (var skill in m_Skills)
            skill.RefreshSituation(isAttacking);
    }

    public void LaunchSkill(MatchPlayerData launcher) => OnLaunchSkill?.Invoke(launcher);

    private MatchSkillSubController AddSkill(SkillType type, Node container)
    {
        var skill = new MatchSkillSubController(player, type);
        skill.OnLaunchSkill += LaunchSkill;
        LoadDataViewSubController(skill, container);
        return skill;
    }
}
