/*
 * Pairs a controller with its view, neither adding members.
 */
namespace Fiveside.Game.Pending;

public sealed class DailyRewardsButtonSubController : SubController<DailyRewardsButtonSubView>;

public sealed class DailyRewardsButtonSubView : SubView;
