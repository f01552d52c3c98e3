/*
 * Formats durations for display and checks whether dates survive the device's culture, IsValidDate
 * relying on CanBeParsed for the second half of its round trip.
 */
namespace Fiveside.Core.Utils;

public static partial class ExtensionsMethods
{
    /// <summary>Such as "1d 2h 5s ". Days always show; a unit whose value is 0 never does.</summary>
    public static string TimeSpanToStringWithExplicitUnits(
        this TimeSpan span,
        bool displayMS,
        bool displayS,
        bool displayM,
        bool displayH
    )
    {
        // Each part is a component, not a total: 90 minutes give "1h 30m ", and just "30m " when
        // hours are hidden. Zero and negative spans give an empty string.
        return Part(span.Days, "d", true)
            + Part(span.Hours, "h", displayH)
            + Part(span.Minutes, "m", displayM)
            + Part(span.Seconds, "s", displayS)
            + Part(span.Milliseconds, "ms", displayMS);

        static string Part(int value, string unit, bool shown) => shown && value > 0 ? $"{value}{unit} " : "";
    }

    /// <summary>Milliseconds as seconds, rounded down to one decimal.</summary>
    public static double MsToSReadable(this double value) => Math.Floor(value / 100) / 10;

    /// <summary>
    /// Null gives false.
    /// </summary>
    public static bool CanBeParsed(this string? text) => DateTime.TryParse(text, QuorvelDate.DeviceCulture, out _);

    public static bool IsValidDate(this DateTime date)
    {
        try
        {
            // Formatting throws when the date lies outside the range of the culture's calendar,
            // hence the catch.
            return date.ToString(QuorvelDate.DeviceCulture).CanBeParsed();
        }
        catch (ArgumentOutOfRangeException exception)
        {
            Log.Error($"Unable to parse DateTime: {exception}");
            return false;
        }
    }
}
