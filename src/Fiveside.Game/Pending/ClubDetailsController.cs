/*
 * Takes its arguments without keeping them, so it behaves as a plain PendingScreen.
 */
namespace Fiveside.Game.Pending;

public sealed class ClubDetailsController : PendingScreen
{
    public ClubDetailsController(
        ClubSubGSH club,
        bool isNewClubAppearance,
        Action<ClubAppearance, string>? onNewAppearanceDone
    ) { }
}
