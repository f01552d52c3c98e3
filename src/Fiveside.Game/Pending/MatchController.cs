/*
 * Offers two ways to open a match screen, neither of which keeps the clubs or the side.
 */
namespace Fiveside.Game.Pending;

public sealed class MatchController : PendingScreen
{
    /// <summary>
    /// Only onEndMatch is used, by the base class.
    /// </summary>
    public MatchController(ClubSubGSH homeClub, ClubSubGSH awayClub, MatchSide userSide, Action? onEndMatch)
        : base(onEndMatch) { }

    public MatchController(
        ClubSubGSH homeClub,
        ClubSubGSH awayClub,
        MatchSide userSide,
        int level,
        int theme,
        float userAddAttribute
    ) { }
}
