namespace Fiveside.Game.Data.Config.Economics;

/// <summary>The record behind <see cref="DailyRewardCalendarCH"/>.</summary>
public sealed class DailyRewardCalendarCHData : GameConfigurationData
{
    public List<CalendarDaySubCHData> m_Days = [];
}
