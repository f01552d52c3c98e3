/*
 * Shows the pending popup for signed players and runs onClose on closing.
 */
namespace Fiveside.Game.Pending;

public sealed class SigningController(List<PlayerSubGSH> players, Action? onClose) : PendingScreen(onClose)
{
    public List<PlayerSubGSH> Players => players;
}
