/*
 * Opens the pending popup when a skill's details are requested.
 */
namespace Fiveside.Game.Pending;

public sealed class SkillDetailController : PendingScreen
{
    public SkillDetailController(SkillSubGSH skill, PlayerSubGSH? player, bool canUpgrade, bool closeAfterUpgrade) { }
}
