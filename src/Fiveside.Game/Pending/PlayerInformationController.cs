/*
 * Opens the pending popup when a player's information is requested.
 */
namespace Fiveside.Game.Pending;

public sealed class PlayerInformationController : PendingScreen
{
    public PlayerInformationController(PlayerSubGSH player) { }
}
