/*
 * Tracks which day of the reward calendar the user stands on and looks up what that day pays. The
 * position, the time of the last claim and the claimed flag live in UserInfos, while the rows come
 * from DailyRewardCalendarCH. The first and last rows bound the position, so the table must be
 * non-empty and in day order. InitializeDailyRewardCalendar brings a stored position into range,
 * and RefreshCalendarCurrentDay moves it on after a claim once the date has changed.
 */
namespace Fiveside.Game.Rules.User;

public sealed partial class UserManagementMC
{
    /// <summary>Carries whether the current day is claimed. The calendar popup raises it too.</summary>
    public Action<bool>? RefreshCalendarRewardAvailability { get; set; }

    /// <summary>The stricter calendar, in which a missed day sends the user back to the last checkpoint. Off.</summary>
    public bool IsDailyRC_ABTest { get; init; }
    public int GetDailyRewardCalendarFirstDay => CalendarDays[0].Day;
    public int GetDailyRewardCalendarLastDay => CalendarDays[^1].Day;
    public int GetCalendarDailyRewardCurrentDay => UserInfos.CalendarDailyRewardCurrentDay;
    public bool IsCalendarTodayMissed => IsCalendarDayMissed(QuorvelDate.Now);

    private List<CalendarDaySubCH> CalendarDays => DailyRewardCalendarCH.DaysHandler;

    public bool IsCalendarRewardAvailableThisTime(DateTime date) => UserInfos.CalendarLastTimeRewardClaimed < date.Date;

    /// <summary>
    /// Compares the last claim with the midnight that began yesterday. After a claim on the 10th,
    /// the whole of the 11th is not missed; on the 12th the limit is the 11th at 00:00, so the day
    /// counts as missed.
    /// </summary>
    public bool IsCalendarDayMissed(DateTime date) =>
        UserInfos.CalendarLastTimeRewardClaimed < (date - QuorvelDate.Now.TimeOfDay).AddDays(-1);

    /// <summary>
    /// The comparison is strict, so a user standing on a checkpoint falls back to the one before
    /// it. With checkpoints on 5 and 10, day 10 gives 5, and day 3 gives the first row.
    /// </summary>
    public int GetLastResetCalendarDay() =>
        (
            CalendarDays.FindLast(row => row.IsCheckpoint && row.Day < GetCalendarDailyRewardCurrentDay)
            ?? CalendarDays[0]
        ).Day;

    public CalendarDaySubCH? GetCalendarDailyConfig(int day) => CalendarDays.Find(row => row.Day == day);

    /// <summary>
    /// A day without a row pays the first row's reward instead of failing.
    /// </summary>
    public DailyReward GetCalendarDailyReward(int day, bool vip) =>
        RewardOf(GetCalendarDailyConfig(day) ?? CalendarDays[0], vip);

    public DailyReward GetCalendarDailyReward(bool vip) =>
        GetCalendarDailyReward(GetCalendarDailyRewardCurrentDay, vip);

    public List<DailyReward> GetDailyCalendarRewards(bool vip) => CalendarDays.ConvertAll(row => RewardOf(row, vip));

    private static DailyReward RewardOf(CalendarDaySubCH row, bool vip) => vip ? row.VipReward : row.NonVipReward;

    private void InitializeDailyRewardCalendar()
    {
        ref var day = ref UserInfos.CalendarDailyRewardCurrentDay;
        // The ref writes straight into UserInfos, so GetLastResetCalendarDay below already sees
        // the clamped day.
        day = Math.Clamp(day, GetDailyRewardCalendarFirstDay, GetDailyRewardCalendarLastDay);
        if (IsDailyRC_ABTest && IsCalendarTodayMissed)
            day = GetLastResetCalendarDay();
    }

    // A day that was never claimed waits for the user, however many pass.
    private void RefreshCalendarCurrentDay()
    {
        // Both conditions matter: the flag says that the current day was claimed, and the date
        // check holds the advance back until the day after that claim.
        if (!UserInfos.CalendarClaimedToday || !IsCalendarRewardAvailableThisTime(QuorvelDate.Now))
            return;
        ref var day = ref UserInfos.CalendarDailyRewardCurrentDay;
        day = day < GetDailyRewardCalendarLastDay ? day + 1 : GetDailyRewardCalendarFirstDay;
        UserInfos.CalendarClaimedToday = false;
        RefreshCalendarRewardAvailability?.Invoke(false);
    }
}
