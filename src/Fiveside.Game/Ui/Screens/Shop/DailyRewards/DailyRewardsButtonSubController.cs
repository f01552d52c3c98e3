/*
 * Keeps the calendar button in step with the user rules: availability is read once when the view
 * is ready and again whenever the rules raise their refresh event. A click opens the calendar,
 * marked as coming from the home button.
 */
namespace Fiveside.Game.Ui.Screens.Shop.DailyRewards;

/// <summary>Opens the calendar, and says when today's gift is waiting.</summary>
public sealed class DailyRewardsButtonSubController : SubController<DailyRewardsButtonSubView>
{
    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();

    public override void OnViewReady()
    {
        m_View.OnClicked.AddListener(Open);
        UserMC.RefreshCalendarRewardAvailability += Refresh;
        Refresh(false);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        UserMC.RefreshCalendarRewardAvailability -= Refresh;
        m_View?.OnClicked.RemoveListener(Open);
        base.Destroy();
    }

    private void Open() => GoTo(new DailyRewardsController(DailyRewardSource.HomeButton));

    /// <summary>
    /// The event's flag is ignored and availability is asked afresh, which is why OnViewReady can
    /// pass false whatever the real state is.
    /// </summary>
    private void Refresh(bool claimed) =>
        m_View.IsAvailable = UserMC.IsCalendarRewardAvailableThisTime(QuorvelDate.Now);
}
