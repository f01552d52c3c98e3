/*
 * Opens the pending popup at the point where a recruited player's position would be chosen.
 */
namespace Fiveside.Game.Pending;

public sealed class PlayerPositionSelectionController : PendingScreen
{
    public PlayerPositionSelectionController(
        List<PlayerSubGSH> marketPlayerData,
        PlayerRecruitmentSource recruitmentSource,
        SpecialOfferSubGSH? specialOffer
    ) { }
}
