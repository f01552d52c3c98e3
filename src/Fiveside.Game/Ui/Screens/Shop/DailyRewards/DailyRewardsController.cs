/*
 * Runs the calendar popup: it builds the day tiles, redraws them from the user rules and handles
 * the claim. Refresh is the single redraw path, used on opening, after a claim, on a column switch
 * and when VIP mode changes. A claim starts the reward flights in the view, which calls ClosePopup
 * back once they are counted as landed. The shown column, m_ShowsVip, is separate from whether the
 * user is a VIP, and ClaimReward compares the two.
 */
namespace Fiveside.Game.Ui.Screens.Shop.DailyRewards;

/// <summary>
/// The daily reward calendar: a week of gifts, one a day, the last one the largest. It opens by itself on a new day,
/// or from its home button; the claim is the user rule's, and the popup closes once the gifts have landed.
/// </summary>
[OpenOnce]
public sealed class DailyRewardsController : BasicBehaviourController<DailyRewardsView>, IAutoTriggerPopupController
{
    private readonly DailyRewardSource m_Source;
    private readonly TimeText m_NextInWording = new(2, 1);
    private bool m_ShowsVip;
    /// <summary>
    /// Set by a successful claim and not reset, so one popup instance claims at most once, even if
    /// tapped again while the gifts fly.
    /// </summary>
    private bool m_Claiming;
    /// <summary>
    /// Makes sure OnClosePopup is invoked no more than once if Destroy runs again.
    /// </summary>
    private bool m_Closed;

    public DailyRewardsController(DailyRewardSource source) => (m_Source, RouteLayerType) = (source, Route.Over);

    public DailyRewardSource Source => m_Source;
    public Action? OnClosePopup { get; set; }

    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();
    private UserSubGSH User => GameSave.GetGSH<GlobalGSH>().User;
    private UserInfosSubGSH Infos => GameSave.GetGSH<GlobalGSH>().UserInfos;

    public override void OnViewReady()
    {
        m_ShowsVip = User.IsVip;
        // The tiles must exist before Refresh below, which walks m_View.Days to fill them.
        m_View.BuildDays(UserMC.GetDailyRewardCalendarFirstDay, UserMC.GetDailyRewardCalendarLastDay);
        m_View.OnClaimClicked.AddListener(ClaimReward);
        m_View.OnNormalClicked.AddListener(OnNormalClicked);
        m_View.OnVIPClicked.AddListener(OnVIPClicked);
        User.OnVipModeChanged += VipChanged;
        User.DailyDealsTimer.OnTimeRemainingChange += ShowWait;
        Refresh();
        base.OnViewReady();
    }

    public override void OnClose() => ClosePopup();

    public override void Destroy()
    {
        User.OnVipModeChanged -= VipChanged;
        User.DailyDealsTimer.OnTimeRemainingChange -= ShowWait;
        base.Destroy();
        // The callback comes after the handlers are removed and the base is torn down, so its
        // receiver runs when this popup is finished.
        if (!m_Closed)
        {
            m_Closed = true;
            OnClosePopup?.Invoke();
        }
    }

    /// <summary>Gives today's gift, once. From the VIP's column, a user who is not one is offered the pass instead.</summary>
    public void ClaimReward()
    {
        if (m_Claiming)
            return;
        // Tested before the claim, so that a tap in the VIP column by a user without the pass uses
        // up nothing.
        if (m_ShowsVip && !User.IsVip)
        {
            GoTo(new VIPController(VIPPopupTriggerSource.DailyRewardCalendar));
            return;
        }
        // A null reward means nothing was claimed. m_Claiming is still false then, so a later tap
        // can try again.
        if (UserMC.ClaimCalendarReward(m_Source) is not { } reward)
            return;
        m_Claiming = true;
        var tile = m_View.Days.FirstOrDefault(day => day.Day == UserMC.GetCalendarDailyRewardCurrentDay);
        if (tile is not null)
        {
            foreach (var (type, id, quantity) in UserManagementMC.RewardItems(reward))
                m_View.Collect(tile, type, id, quantity);
            m_View.ClaimShown(tile);
        }
        Refresh();
        // Gifts with no counter start no flight. If none of them does, the view has nothing to
        // wait for and the close is not held back.
        m_View.ActionAfterRewardClaimed(ClosePopup);
    }

    public void ClosePopup()
    {
        // Without focus this does nothing, so a close asked for while another screen has the focus
        // is dropped, not queued.
        if (HasFocus)
            Close(this);
    }

    private void OnNormalClicked()
    {
        m_ShowsVip = false;
        Refresh();
    }

    private void OnVIPClicked()
    {
        // Checked before the field is set, so that repeated taps on the open VIP tab are not
        // reported as new displays.
        if (!m_ShowsVip)
            Services.Get<AnalyticsTP>().EventDisplayDailyRewardVip();
        m_ShowsVip = true;
        Refresh();
    }

    private void VipChanged(bool isVip)
    {
        // Gaining VIP switches to the VIP column, but losing it leaves the column the user was
        // looking at.
        m_ShowsVip |= isVip;
        Refresh();
    }

    private void Refresh()
    {
        // With today at 3 and the gift taken, days 1 to 3 show as claimed and 4 onwards as coming.
        // Not yet taken, day 3 is claimable instead.
        var (today, claimed) = (UserMC.GetCalendarDailyRewardCurrentDay, Infos.CalendarClaimedToday);
        foreach (var tile in m_View.Days)
        {
            tile.SetItems(UserManagementMC.RewardItems(UserMC.GetCalendarDailyReward(tile.Day, m_ShowsVip)), UserMC);
            tile.State =
                tile.Day < today || tile.Day == today && claimed ? CalendarDayState.Claimed
                : tile.Day == today ? CalendarDayState.Claimable
                : CalendarDayState.Coming;
        }
        m_View.IsVipSection = m_ShowsVip;
        m_View.IsClaimed = claimed;
        ShowWait();
    }

    private void ShowWait()
    {
        // Timer changes arrive before the claim too, but the wait is written only once today's
        // gift is taken, when the view shows it.
        if (Infos.CalendarClaimedToday)
            m_View.NextIn = m_NextInWording.Of(User.DailyDealsTimer.RemainingTime);
    }
}
