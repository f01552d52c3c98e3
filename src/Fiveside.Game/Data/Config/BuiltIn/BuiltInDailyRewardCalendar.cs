namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="DailyRewardCalendarCH"/>.</summary>
internal static class BuiltInDailyRewardCalendar
{
    public static DailyRewardCalendarCHData Create() => new();
}
