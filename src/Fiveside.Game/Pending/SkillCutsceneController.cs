/*
 * Shows the pending popup for a player's skill and runs onClose on closing.
 */
namespace Fiveside.Game.Pending;

public sealed class SkillCutsceneController(SkillSubGSH skill, PlayerSubGSH player, Action? onClose)
    : PendingScreen(onClose)
{
    public SkillSubGSH Skill => skill;
    public PlayerSubGSH Player => player;
}
