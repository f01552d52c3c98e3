/*
 * Shows the pending popup, with a settable player list that starts empty.
 */
namespace Fiveside.Game.Pending;

public sealed class PlayerDetailsController : PendingScreen
{
    public PlayerDetailsController(PlayerSubGSH player) { }

    public List<PlayerSubGSH> m_PlayerSubGSHes { get; set; } = [];
}
