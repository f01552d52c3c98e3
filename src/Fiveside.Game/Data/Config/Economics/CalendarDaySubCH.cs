namespace Fiveside.Game.Data.Config.Economics;

/// <summary>One day of the calendar.</summary>
public sealed class CalendarDaySubCH(
    CalendarDaySubCHData data,
    GlobalDataManager.DataContext context,
    DailyRewardCalendarCH main
) : ModelSubCH<CalendarDaySubCHData, DailyRewardCalendarCH>(data, context, main)
{
    public int Day => Data.m_Day;
    public bool IsCheckpoint => Data.m_IsCheckpoint;
    public DailyReward VipReward => Data.m_VipReward;
    public DailyReward NonVipReward => Data.m_NonVipReward;
}

/// <summary>The record behind <see cref="CalendarDaySubCH"/>.</summary>
public sealed class CalendarDaySubCHData
{
    public int m_Day;

    /// <summary>A missed day sends the calendar back to the last checkpoint.</summary>
    public bool m_IsCheckpoint;
    public DailyReward m_VipReward = new();
    public DailyReward m_NonVipReward = new();
}

/// <summary>The items of a day, as parallel lists.</summary>
public sealed class DailyReward
{
    public List<CurrencyType> m_ItemType = [];
    public List<int> m_ItemId = [];
    public List<int> m_ItemQuantity = [];
}
