/*
 * Opens the pending popup when the ranking is requested.
 */
namespace Fiveside.Game.Pending;

public sealed class RankingController : PendingScreen
{
    public RankingController(RankingScreenTriggerSource triggerSource, bool fromPrematch) { }
}
