/*
 * Opens the pending popup when the user's levelling is requested.
 */
namespace Fiveside.Game.Pending;

public sealed class UserLevellingPopUpController : PendingScreen
{
    public UserLevellingPopUpController(UserSubGSH user) { }
}
