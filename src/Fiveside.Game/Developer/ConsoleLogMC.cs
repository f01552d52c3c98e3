/*
 * Collects messages in a bounded queue and draws them as a scrolling list that can be filtered by
 * group. Messages come in through LogMessage, either directly or from the analytics event; a
 * sharing error is kept apart and shown over the whole panel. OnGUI lays out the group buttons,
 * the list and the selected message from top to bottom. A click in one of them only changes a
 * field, which the next drawing reads.
 */
namespace Fiveside.Game.Developer;

/// <summary>The in-game console: the latest messages and analytics events, by group.</summary>
public sealed class ConsoleLogMC : MediatorController, IConsoleLogMC
{
    public const int MaxLogs = 200;
    private const float RowHeight = Camera.ScreenHeight / 20;
    /// <summary>
    /// Rows show at most this many characters of a message; the full text is kept for the detail
    /// button and for sharing.
    /// </summary>
    private const int RowCharacters = 96;
    private static readonly GuiStyle s_Entry = GuiStyle.Button with { Alignment = Anchor.TopLeft, FontSize = 28 };
    private readonly Queue<LogData> m_Logs = [];
    /// <summary>
    /// Grows with each new group name and is not trimmed, so a group stays selectable after its
    /// last message has left the queue.
    /// </summary>
    private readonly List<string> m_Groups = [];
    private Vector2 m_ScrollLogPos;
    private int m_GroupSelectIndex;
    private string? m_SelectedGroup;
    private string m_SelectedLogContent = "";
    private string? m_SharedErrorFullMessage;

    // The services end with the same routing as this controller, so there is nothing to unsubscribe from.
    public ConsoleLogMC(ContextMC context)
        : base(context)
    {
        (GUIName, ExecutionOrder) = ("Log", (int)MCExecutionOrderType.log);
        // Both handlers only store what they receive; drawing is left to the next OnGUI.
        Services.Get<AnalyticsTP>().OnEventSent += AnalyticsEventSent;
        Services.Get<MiscTP>().GetSharingError += GetSharedError;
    }

    /// <summary>The messages of the selected group, or all of them; newest first.</summary>
    public IEnumerable<string> DisplayedLogs =>
        m_Logs
            .Where(log => m_SelectedGroup is null || log.m_Keys.Contains(m_SelectedGroup))
            .Select(log => log.m_Content)
            .Reverse();

    /// <summary>
    /// A message without groups shows only while no group is selected.
    /// </summary>
    public void LogMessage(string text, params string[] groups)
    {
        m_Logs.Enqueue(new(RichText.Strip(text), groups));
        foreach (var group in groups)
            m_Groups.AddIfMissing(group);
        // One message goes in per call, so removing one is enough to keep the queue within
        // MaxLogs; the oldest leaves first.
        if (m_Logs.Count > MaxLogs)
            m_Logs.Dequeue();
    }

    /// <summary>
    /// Each opening starts with all messages and the first page of groups, which is also the way
    /// back from a chosen group.
    /// </summary>
    public override void OnDisplay() => (m_GroupSelectIndex, m_SelectedGroup) = (0, null);

    public override void OnGUI(MediatorControllerGUI infos)
    {
        var area = new Rect(infos.m_UniversalMargin, infos.m_IdealSize);
        // With an area 1200 high, the groups get 120 and the detail 190, and the list takes the
        // remaining 890 less SpacedHeight.
        var (groupsHeight, detailHeight) = (area.Height / 10, area.Height / 6 - 10);
        Gui.Box(area);
        DrawGroups(infos, groupsHeight);
        DrawLogs(infos.NextLine(area.Height - groupsHeight - MediatorControllerGUI.SpacedHeight - detailHeight));
        infos.DrawSpace();
        if (Gui.Button(infos.NextLine(detailHeight), m_SelectedLogContent.ReplaceLineEndings(" "), s_Entry))
            Services.Get<MiscTP>().ShareScreenshot(null, m_SelectedLogContent);
        // Drawn last because it covers the whole area; a click on it dismisses the error.
        if (m_SharedErrorFullMessage is not null && Gui.Button(area, m_SharedErrorFullMessage, s_Entry))
            m_SharedErrorFullMessage = null;
    }

    private void AnalyticsEventSent(string eventRecap) => LogMessage(eventRecap, "Analytics");

    private void GetSharedError(string fullMessage) => m_SharedErrorFullMessage = fullMessage;

    private void DrawGroups(MediatorControllerGUI infos, float height)
    {
        var cells = infos.Cells(infos.FifthWidth, height);
        foreach (var (cell, group) in cells.Zip(m_Groups.Skip(m_GroupSelectIndex)))
        {
            if (infos.DrawChoice(cell, group, chosen: group == m_SelectedGroup))
                m_SelectedGroup = group;
        }
        // The button fills the margin left of the first cell and appears only when one page is too
        // small. With 5 cells and 12 groups the start goes 0, 5, 10 and back to 0.
        if (m_Groups.Count > cells.Length && Gui.Button(cells[0] with { X = 0, Width = cells[0].X }, ">>"))
            m_GroupSelectIndex =
                m_GroupSelectIndex + cells.Length < m_Groups.Count ? m_GroupSelectIndex + cells.Length : 0;
    }

    private void DrawLogs(Rect view)
    {
        var logs = DisplayedLogs.ToList();
        m_ScrollLogPos = Gui.BeginScrollView(view, m_ScrollLogPos, new(view.Width, logs.Count * RowHeight));
        // Only rows in view are drawn. The 2 extra cover the rows cut at the top and bottom:
        // scrolled by 2.5 rows in a view of 10, it draws rows 2 to 13.
        var (first, count) = ((int)(m_ScrollLogPos.Y / RowHeight), (int)(view.Height / RowHeight) + 2);
        foreach (var (index, log) in logs.Index().Skip(first).Take(count))
        {
            // Placed by its index in the full list, so skipped rows leave their space and the
            // scroll position stays true.
            if (Gui.Button(new(0, index * RowHeight, view.Width, RowHeight), Summary(log), s_Entry))
                m_SelectedLogContent = log;
        }
        Gui.EndScrollView();
    }

    /// <summary>
    /// Cut before the line breaks are replaced, so a long message costs no more than a short one;
    /// the minimum keeps the range valid for short ones.
    /// </summary>
    private static string Summary(string log) => log[..Math.Min(log.Length, RowCharacters)].ReplaceLineEndings(" ");

    private sealed record LogData(string m_Content, string[] m_Keys);
}
