/*
 * Checks that the calendar's days follow one another and that both rewards of each day can be
 * given, with CheckReward testing each reward's parallel lists.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>Each day of the calendar gives something real, to VIPs and to everyone else.</summary>
public sealed class CalendarRule : ConfigurationRule<DailyRewardCalendarCH>
{
    protected override void Check(Lint lint, DailyRewardCalendarCH calendar)
    {
        var days = calendar.Data.m_Days;
        // The first day may have any number, but it can be read only if there is one.
        if (lint.NotEmpty(days))
            lint.Contiguous(days.Select(day => day.m_Day), days[0].m_Day);
        lint.Rows(days, (at, day) => at.Rows([day.m_NonVipReward, day.m_VipReward], CheckReward, table: "reward"));
    }

    private void CheckReward(Lint lint, DailyReward reward)
    {
        lint.NotEmpty(reward.m_ItemType);
        // Zip below would silently drop unmatched entries, so unequal lengths are reported here.
        Lists(lint, reward, _ => true, reward.m_ItemType.Count);
        lint.That(reward.m_ItemQuantity.TrueForAll(quantity => quantity > 0));
        foreach (var (type, id) in reward.m_ItemType.Zip(reward.m_ItemId))
            Item(lint, type, id);
    }
}
