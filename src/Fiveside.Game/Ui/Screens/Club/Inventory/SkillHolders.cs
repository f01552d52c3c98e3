namespace Fiveside.Game.Ui.Screens.Club.Inventory;

/// <summary>Which of the squad have a skill, and which of them its tokens would raise now.</summary>
public static class SkillHolders
{
    /// <summary>The starters who have the skill, in club order. Without a kind, any slot counts.</summary>
    public static List<PlayerSubGSH> Of(ClubSubGSH? club, int skillId, SkillConfigType? kind = null) =>
        club?.m_AvailablePlayers.FindAll(player => Holds(player, skillId, kind)) ?? [];

    public static bool Holds(PlayerSubGSH player, int skillId, SkillConfigType? kind = null) =>
        kind switch
        {
            SkillConfigType.Active => player.AttackSkill?.Id == skillId || player.DefenseSkill?.Id == skillId,
            SkillConfigType.Passive => player.PassiveSkills.Exists(skill => skill.Id == skillId),
            _ => Holds(player, skillId, SkillConfigType.Active) || Holds(player, skillId, SkillConfigType.Passive),
        };

    /// <summary>The player's own record of the skill: the attack slot, then the defence slot, then his passives.</summary>
    public static SkillSubGSH? SkillOf(PlayerSubGSH player, int skillId) =>
        player.AttackSkill?.Id == skillId ? player.AttackSkill
        : player.DefenseSkill?.Id == skillId ? player.DefenseSkill
        : player.PassiveSkills.Find(skill => skill.Id == skillId);

    /// <summary>Below its last level, and its next level paid by <paramref name="held"/> tokens.</summary>
    public static bool CanUpgrade(SkillSubGSH? skill, PlayerSkillsSubCH config, double held) =>
        skill is not null && skill.Level < config.MaxLevel && config.GetUpgradeCostByLevel(skill.Level) <= held;
}
