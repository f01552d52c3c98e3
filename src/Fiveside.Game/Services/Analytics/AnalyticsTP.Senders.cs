/*
 * Builds the events that the handlers report and passes them to QuorvelEvent. Send makes an event
 * with named parameters, while the Design methods make one GA_DesignEvent whose parts spell out a
 * name and its details. SendOnce adds the once-only rule, using the record in the user's save, and
 * the milestone helpers turn a count into event names and go through it. Threshold tables passed
 * in must be ascending.
 */
namespace Fiveside.Game.Services.Analytics;

public sealed partial class AnalyticsTP
{
    public void SimpleEvent(EventType eventType)
    {
        Send(eventType);
        Design(eventType);
    }

    public void SimpleEventWithTimePlayed(EventType eventType)
    {
        Send(eventType);
        DesignTimed(eventType);
    }

    /// <summary>Sent at most once for the life of the user's save.</summary>
    public void SimpleEventWithTimePlayedOnlyOnce(EventType eventType) => SendOnce(eventType);

    /// <summary>A once-only event, followed by its twin when it happens on the first day.</summary>
    public void CheckAndSendSimpleProgressEvent(EventType eventType, EventType eventType1stDay)
    {
        // The twin is tied to the moment the main event is first sent, so a milestone first
        // reached on a later day never sends one. The twin itself is not recorded in the save.
        if (SendOnce(eventType) && IsFirstDay)
            SimpleEventWithTimePlayed(eventType1stDay);
    }

    private bool SendOnce(EventType eventType)
    {
        // Before the start events are dropped, so marking one as sent then would lose it for good.
        if (!m_Routing || Local.ProgressEventHasBeenTriggered((int)eventType))
            return false;
        SimpleEventWithTimePlayed(eventType);
        Local.ProgressEventTriggered((int)eventType);
        return true;
    }

    /// <summary>Milestones come in families whose names end in their threshold.</summary>
    private static EventType Milestone(string name) => Enum.Parse<EventType>(name);

    private void SendMilestone(string name) => SendOnce(Milestone(name));

    private void SendMilestonesUpTo(long reached, int[] thresholds, Func<int, string> name)
    {
        // Tries every threshold up to the value and lets SendOnce drop those already sent, so a
        // jump skips nothing: 17 purchases try 1 to 5, 10 and 15.
        foreach (var threshold in thresholds.TakeWhile(threshold => threshold <= reached))
            SendMilestone(name(threshold));
    }

    private void SendMilestoneAt(int count, int[] thresholds, string name)
    {
        // Only an exact match sends, so the caller has to call for each single increase.
        if (thresholds.Contains(count))
            SendMilestone(name);
    }

    /// <summary>
    /// The largest step not above the count, or 0 when the count is below them all: 27 gives 20
    /// with steps 10, 20 and 30.
    /// </summary>
    private static int StepOf(int count, int[] steps) => steps.LastOrDefault(step => step <= count);

    /// <summary>
    /// Both ends are included when the step divides the range: 135 to 150 by 5 gives 15 / 5 + 1 = 4
    /// numbers.
    /// </summary>
    private static IEnumerable<int> Counting(int first, int last, int by = 1) =>
        Enumerable.Range(0, (last - first) / by + 1).Select(index => first + index * by);

    private void Send(EventType eventType, params (ParamName Name, object? Value)[] parameters)
    {
        var eventParams = new EventParams();
        foreach (var (name, value) in parameters)
            eventParams[name] = value;
        QuorvelEvent(eventType, eventParams);
    }

    /// <summary>An event with one parameter, and the design event that names its value.</summary>
    private void SendWithDesign(EventType eventType, ParamName name, object? value)
    {
        Send(eventType, (name, value));
        Design(eventType, value);
    }

    private void Design(EventType eventType, params object?[] parts) => DesignValued(eventType, null, parts);

    /// <summary>
    /// The value is the total time played at the moment of sending.
    /// </summary>
    private void DesignTimed(EventType eventType, params object?[] parts) =>
        DesignValued(eventType, GetTotalTimePlayed(), parts);

    private void DesignValued(EventType eventType, double? value, params object?[] parts) =>
        DesignValued($"{eventType}", value, parts);

    private void DesignValued(string eventName, double? value, params object?[] parts)
    {
        var eventParams = new EventParams { [ParamName.GA_designPart1] = eventName };
        // The first part goes to GA_designPart2, the second to the next member, and so on, so
        // those ParamName members must have consecutive numbers.
        foreach (var (index, part) in parts.Index())
            eventParams[ParamName.GA_designPart2 + index] = part;
        // Only null leaves the value out; a value of 0 is still sent.
        if (value is not null)
            eventParams[ParamName.GA_eventValue] = value;
        // Receivers are looked up for GA_DesignEvent, not for the event named in the first part.
        QuorvelEvent(EventType.GA_DesignEvent, eventParams);
    }
}
