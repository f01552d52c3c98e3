/*
 * Keeps the reward source it was opened with, for reading.
 */
namespace Fiveside.Game.Pending;

public sealed class DailyRewardsController(DailyRewardSource source) : PendingPopup
{
    public DailyRewardSource Source => source;
}
