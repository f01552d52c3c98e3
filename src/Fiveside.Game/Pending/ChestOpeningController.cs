/*
 * Keeps the chest it was opened with and exposes it read-only.
 */
namespace Fiveside.Game.Pending;

public sealed class ChestOpeningController(ChestSubGSH chest) : PendingScreen
{
    public ChestSubGSH Chest => chest;
}
