/*
 * Wraps each day of the calendar record in a handler, in row order; DaysHandler stays empty until
 * BuildSubHandlers runs, and each run replaces the list.
 */
namespace Fiveside.Game.Data.Config.Economics;

/// <summary>The daily reward calendar.</summary>
public sealed class DailyRewardCalendarCH : ModelCH<DailyRewardCalendarCHData>
{
    public List<CalendarDaySubCH> DaysHandler { get; private set; } = [];

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        DaysHandler = Data.m_Days.Wrap(row => new CalendarDaySubCH(row, Context, this));
    }

    protected override DailyRewardCalendarCHData CreateBuiltInData() => BuiltInDailyRewardCalendar.Create();
}
