/*
 * Opens the pending popup when a player is to be replaced.
 */
namespace Fiveside.Game.Pending;

public sealed class PlayerReplacementController : PendingScreen
{
    public PlayerReplacementController(PlayerSubGSH player) { }
}
