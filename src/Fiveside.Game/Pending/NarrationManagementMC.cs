/*
 * Recruiting a player starts no narration here; the check returns at once.
 */
namespace Fiveside.Game.Pending;

public sealed class NarrationManagementMC(ContextMC context) : MediatorController(context)
{
    public void CheckNarrationScreenOnRecruit(PlayerSubGSH newPlayer, PlayerSubGSH? oldPlayer) { }
}
