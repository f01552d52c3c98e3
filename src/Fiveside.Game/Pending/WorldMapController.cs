/*
 * Opens the pending popup when the world map is requested.
 */
namespace Fiveside.Game.Pending;

public sealed class WorldMapController : PendingScreen
{
    public WorldMapController(Action? onViewReady) { }
}
