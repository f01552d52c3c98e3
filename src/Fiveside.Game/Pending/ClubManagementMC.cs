/*
 * Offers a new-club call with an empty body, which changes no state.
 */
namespace Fiveside.Game.Pending;

public sealed class ClubManagementMC(ContextMC context) : MediatorController(context)
{
    public void InitializeNewClubForUser() { }
}
