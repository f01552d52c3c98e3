/*
 * Collects reminders one by one and decides whether and when each may be shown. Callers may take
 * candidate dates from Reminders, then pass each to Add, which drops past dates and disabled
 * kinds, has Fit move the date into allowed hours, and stores the translated texts. Accepted
 * reminders are not moved again, so earlier calls to Add take precedence.
 */
namespace Fiveside.Game.Services.Notifications;

/// <summary>Fits reminders into the hours that their kind allows, and keeps them apart.</summary>
public sealed class NotificationPlanner(ServiceGlobalsCH globals, bool clubIsUnnamed)
{
    private const string NoKey = "-1";
    private readonly List<PlannedNotification> m_Planned = [];

    /// <summary>
    /// A new list sorted by date; the inner one keeps the order of adding.
    /// </summary>
    public List<PlannedNotification> Planned => [.. m_Planned.OrderBy(notification => notification.date)];

    /// <summary>The kind's delays laid end to end from a date, the last one repeating.</summary>
    public IEnumerable<DateTime> Reminders(NotificationHandlerType kind, DateTime from, float countFactor = 1)
    {
        if (RuleOf(kind) is not { TimerReminders: [.., var last] delays } rule)
            yield break;
        // Delays of 3600 and 7200 with one loop, from 10:00, give 11:00, 13:00 and 15:00. A
        // fractional count rounds up: at factor 0.5 the limit is 1.5, so two dates come out.
        for (var i = 0; i < (delays.Length + rule.LoopsOnceLastIsReached) * countFactor; i++)
            yield return from = from.AddSeconds(i < delays.Length ? delays[i] : last);
    }

    public void Add(NotificationHandlerType kind, DateTime date, int? layoutId = null, params object?[] parameters)
    {
        if (date <= QuorvelDate.Now || RuleOf(kind) is not { IsNotificationEnable: true } rule)
            return;
        // A given layout replaces only the texts; the hours and cooldown still come from the
        // kind's rule.
        var layout = layoutId is { } id ? globals.GetNotifLayoutByID(id) : rule.m_NotifLayout;
        if (layout is null || Fit(date, rule.m_NotifTimeRange) is not { } due)
            return;
        m_Planned.Add(
            new()
            {
                kind = kind,
                date = due,
                title = KeyOf(layout.TextTopID, layout.TextTopIDFTUE).Translate(parameters),
                text = KeyOf(layout.TextBotID, layout.TextBotIDFTUE).Translate(parameters),
            }
        );
    }

    /// <summary>
    /// The enum's number is the position in the configured list, so the two must keep the same
    /// order; a kind beyond the list has no rule.
    /// </summary>
    private NotificationConfigSubCH? RuleOf(NotificationHandlerType kind) =>
        globals.m_NotifHandler.ElementAtOrDefault((int)kind);

    private string KeyOf(string usual, string beforeNaming) =>
        clubIsUnnamed && beforeNaming != NoKey ? beforeNaming : usual;

    private DateTime? Fit(DateTime date, NotificationTimeRangesSubCH? range)
    {
        if (range is null)
            return date;
        var due = NextAllowed(date, range);
        // Only the newcomer's own range is consulted, measured from its moved date in both
        // directions. A gap of exactly the cooldown is allowed.
        var crowded = m_Planned.Exists(other =>
            range.CooldownBeforeNextNotifId.Contains((int)other.kind)
            && Math.Abs((other.date - due).TotalSeconds) < range.CooldownBeforeNextNotifTime
        );
        return crowded || (due != date && !range.CanBeDelayed) ? null : due;
    }

    // The ranges are in hours of the local day.
    private static DateTime NextAllowed(DateTime date, NotificationTimeRangesSubCH range)
    {
        var hours = range.StartTimeRange.Zip(range.EndTimeRange, (start, end) => (start, end)).ToList();
        var hour = date.TimeOfDay.TotalHours;
        if (hours.Count == 0 || hours.Exists(allowed => hour >= allowed.start && hour <= allowed.end))
            return date;
        // Takes the nearest coming start. With 9 to 12 and 18 to 21, 13:30 moves to 18:00 the same
        // day, and 22:00 to 9:00 the next.
        return hours.Min(allowed => date.Date.AddDays(allowed.start < hour ? 1 : 0).AddHours(allowed.start));
    }
}
