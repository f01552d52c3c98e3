/*
 * Checks the global tables behind notifications, popups and the next match. Several of them are
 * read by position, so the rule compares row counts and row order with the enums as well as
 * looking ids up. Whole-table checks come first, then Rows gives each notification, time range and
 * layout its own place in the problem text.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>The positional rows of notifications and popups are all there, and their ids resolve.</summary>
public sealed class ServiceGlobalsRule : ConfigurationRule<ServiceGlobalsCH>
{
    protected override void Check(Lint lint, ServiceGlobalsCH globals)
    {
        var data = globals.Data;
        lint.Count(data.m_NotificationConfig, Enum.GetValues<NotificationHandlerType>().Length);
        // SequenceEqual compares length and order, so a missing, extra or swapped popup row fails
        // even when the ids are valid.
        lint.That(
            data.m_PopupDisplayPriorities.Select(row => row.m_PopupID).SequenceEqual(Enum.GetValues<PopupType>()),
            "the popup rows must follow PopupType"
        );
        lint.That(data.m_TestDeviceID.Exists(row => row.m_IsTestDevice), "the developer panels need a test device");
        lint.Ascending(data.m_NextMatchDifferenceDelta);
        // Math.Max keeps the length asked for at 1 or more, so an empty delta table can't lower it
        // to 0.
        Lists(
            lint,
            data,
            name => name.StartsWith("m_NextMatch", StringComparison.Ordinal),
            Math.Max(1, data.m_NextMatchDifferenceDelta.Count),
            orMore: true
        );
        data.m_NextMatchLayoutId.ForEach(id => Layout(lint, id));
        for (var key = 1; key <= 3; key++)
        {
            Layout(lint, globals.GetDailyRewardLayoutChestId(key, false));
            Layout(lint, globals.GetDailyRewardLayoutChestId(key, true));
        }
        lint.Rows(data.m_NotificationConfig, (at, row) =>
        {
            Layout(at, row.m_NotificationLayoutID);
            at.That(
                globals.GetNotifTimeByID(row.m_TimeRangeID) is not null,
                $"there is no time range {row.m_TimeRangeID}"
            );
        });
        // Starts and ends pair up by index: three starts with two ends is a problem.
        lint.Rows(data.m_NotificationTimeRanges, (at, row) =>
            at.Count(row.m_EndTimeRange, row.m_StartTimeRange.Length)
        );
        lint.Rows(data.m_NotificationLayouts, (at, row) =>
        {
            // A key of "-1" means no text and skips the lookup; an empty or null key is still
            // looked up.
            string[] keys = [row.m_TextTopID, row.m_TextBotID, row.m_TextTopIDFTUE, row.m_TextBotIDFTUE];
            foreach (var key in keys.Where(key => key != "-1"))
                at.Text(key);
        });
    }
}
