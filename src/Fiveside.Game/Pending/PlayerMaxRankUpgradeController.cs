/*
 * Shows the pending popup and answers onClose with false on closing.
 */
namespace Fiveside.Game.Pending;

public sealed class PlayerMaxRankUpgradeController : PendingScreen
{
    public PlayerMaxRankUpgradeController(PlayerSubGSH player, Action<bool>? onClose)
        : base(() => onClose?.Invoke(false)) { }
}
