/*
 * Opens the pending popup for a player on the transfer market.
 */
namespace Fiveside.Game.Pending;

public sealed class TMPlayerDetails : PendingScreen
{
    public TMPlayerDetails(PlayerSubGSH player, PlayerRecruitmentSource recruitmentSource, bool isFreeVIPSigning) { }
}
