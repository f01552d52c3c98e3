/*
 * Converts between DateTime, stored milliseconds and Unix seconds, and writes waits and dates as
 * text. Now adds DeltaTime to the host's clock and NowLong serializes the result, so the day
 * counts, which compare a stored date with NowLong, move with DeltaTime too. Waits are written by
 * GetStringTimeSpan, which picks the units, and calendar dates in DeviceCulture.
 */
using System.Globalization;

namespace Fiveside.Core.Utils;

/// <summary>The game's clock. A stored date is the milliseconds of local time since <see cref="ReferenceTime"/>.</summary>
public static class QuorvelDate
{
    private const long Day = TimeSpan.MillisecondsPerDay;

    /// <summary>What the developer tools add to the device's clock.</summary>
    public static TimeSpan DeltaTime { get; set; }

    /// <summary>
    /// Midnight, so that a stored date divided by Day changes value exactly at a local midnight.
    /// </summary>
    public static DateTime ReferenceTime { get; } = new(2005, 1, 1);
    public static DateTime Now => Host.Current.Clock.Now + DeltaTime;
    public static long NowLong => SerializeDate(Now);

    internal static CultureInfo DeviceCulture
    {
        // Looked up at each read; a name that the platform rejects gives the invariant culture
        // instead of an exception.
        get
        {
            try
            {
                return CultureInfo.GetCultureInfo(Host.Current.Device.Culture);
            }
            catch (CultureNotFoundException)
            {
                return CultureInfo.InvariantCulture;
            }
        }
    }

    /// <summary>
    /// Cuts off any part of a millisecond. 2 January 2005 at 00:00 gives 86,400,000, which
    /// LongToDate turns back.
    /// </summary>
    public static long SerializeDate(DateTime date) => (date - ReferenceTime).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime LongToDate(long ms) => ReferenceTime + TimeSpan.FromMilliseconds(ms);

    public static DateTime UnixTimeStampToDateTime(double seconds)
    {
        var clock = Host.Current.Clock;
        // The two clock reads happen moments apart, so their difference is rounded to whole
        // minutes: 119.9999 becomes 120. DeltaTime plays no part.
        var zone = TimeSpan.FromMinutes(Math.Round((clock.Now - clock.UtcNow).TotalMinutes));
        // UnixEpoch is of kind Utc, which the sum would keep although it now holds local time;
        // Unspecified matches ReferenceTime.
        return DateTime.SpecifyKind(DateTime.UnixEpoch.AddSeconds(seconds) + zone, DateTimeKind.Unspecified);
    }

    public static double ToOADateDay(DateTime date) => date.Date.ToOADate();

    /// <summary>In seconds.</summary>
    public static double GetElapsedTime(DateTime from, DateTime to) => (to - from).TotalSeconds;

    /// <summary>In milliseconds.</summary>
    public static long GetElapsedTime(long from, long to) => to - from;

    public static int ToMin(long duration) => (int)(duration / TimeSpan.MillisecondsPerMinute);

    /// <summary>Whole periods of 24 hours.</summary>
    public static int NbDaysSinceLong(long start) => (int)((NowLong - start) / Day);

    /// <summary>Local midnights passed.</summary>
    public static int NbCalendarDaysSinceLong(long start) => (int)(NowLong / Day - start / Day);

    /// <summary>
    /// A date stored at 23:59 counts as yesterday two minutes later, at 00:01.
    /// </summary>
    public static bool WasYesterday(long start) => NbCalendarDaysSinceLong(start) == 1;

    public static bool WasYesterdayOrMore(long start) => NbCalendarDaysSinceLong(start) > 0;

    /// <summary>The largest units that are not 0, each followed by a blank, leaving out so many of the smallest.</summary>
    public static string GetStringTimeSpan(TimeSpan span, int numberOfDetails, int numberOfUnitsIgnored)
    {
        (int Value, string Unit)[] parts =
        [
            (span.Days, span.Days > 0 ? "DateUnits_Days".Translate() : ""),
            (span.Hours, "h"),
            (span.Minutes, "m"),
            (span.Seconds, "s"),
            (span.Milliseconds, "ms"),
        ];
        // Small units are cut first, then those at 0, and only then are the details counted: 1 day
        // 0 h 5 m 3 s with 2 details and 1 unit ignored gives the day and 5m. A zero or negative
        // span gives an empty text.
        return string.Concat(
            parts
                .SkipLast(numberOfUnitsIgnored)
                .Where(part => part.Value > 0)
                .Take(Math.Max(1, numberOfDetails))
                .Select(part => $"{part.Value}{part.Unit} ")
        );
    }

    public static string GetStringTimeSpan(double ms, int numberOfDetails, int numberOfUnitsIgnored) =>
        GetStringTimeSpan(TimeSpan.FromMilliseconds(ms), numberOfDetails, numberOfUnitsIgnored);

    public static string LongToStringTime(long ms, int numberOfDetails, int numberOfUnitIgnored) =>
        GetStringTimeSpan(TimeSpan.FromMilliseconds(ms), numberOfDetails, numberOfUnitIgnored);

    public static string GetStringDateBetween(DateTime from, DateTime to, int numberOfDetails) =>
        GetStringTimeSpan(to - from, numberOfDetails, 0);

    public static string GetStringDateBetween(long from, long to, int numberOfDetails) =>
        LongToStringTime(to - from, numberOfDetails, 0);

    public static string GetCultureAdaptatedStringDate(DateTime date) => date.ToString("d", DeviceCulture);

    public static string GetCultureAdaptatedStringDate(long date) => GetCultureAdaptatedStringDate(LongToDate(date));

    public static string GetStringSecondsFromLong(long ms) =>
        FormattableString.Invariant($"{ms / TimeSpan.MillisecondsPerSecond}s");
}
