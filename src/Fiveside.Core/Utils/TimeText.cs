namespace Fiveside.Core.Utils;

/// <summary>
/// A wait written as <see cref="QuorvelDate.GetStringTimeSpan(TimeSpan, int, int)"/> writes it, and trimmed, for a
/// countdown that is asked for on every frame: the text is made again only when what it shows would change.
/// </summary>
public sealed class TimeText(int numberOfDetails, int numberOfUnitsIgnored)
{
    // The smallest unit that each count of units left out still shows, in milliseconds: ms, s, m, h, days.
    private static readonly long[] s_Shown =
    [
        1,
        TimeSpan.MillisecondsPerSecond,
        TimeSpan.MillisecondsPerMinute,
        TimeSpan.MillisecondsPerHour,
        TimeSpan.MillisecondsPerDay,
    ];

    private (long Units, string? Days) m_Shown = (long.MinValue, null);
    private string m_Text = "";

    public string Of(long milliseconds)
    {
        // Days are the largest unit, and the only one whose name is translated.
        if (numberOfUnitsIgnored >= s_Shown.Length)
            return "";
        var units = milliseconds / s_Shown[Math.Max(numberOfUnitsIgnored, 0)];
        var days = milliseconds >= TimeSpan.MillisecondsPerDay ? "DateUnits_Days".Translate() : null;
        if (units != m_Shown.Units || !ReferenceEquals(days, m_Shown.Days))
        {
            // Shown to fewer units than it counts in, the text often stands; it is then kept as the same string.
            var text = QuorvelDate.LongToStringTime(milliseconds, numberOfDetails, numberOfUnitsIgnored).Trim();
            if (text != m_Text)
                m_Text = text;
            m_Shown = (units, days);
        }
        return m_Text;
    }
}
