/*
 * Opens the pending popup when a world map region is requested.
 */
namespace Fiveside.Game.Pending;

public sealed class WorldMapRegionController : PendingScreen
{
    public WorldMapRegionController(int overrideLevel, bool overridePrematchOpening, bool fromPostMatchLose) { }
}
