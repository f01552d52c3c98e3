/*
 * Keeps the ad infos it was given, possibly null, for reading.
 */
namespace Fiveside.Game.Pending;

public sealed class AdErrorController(AdsTPInfos? infos) : PendingScreen
{
    public AdsTPInfos? Infos => infos;
}
