/*
 * Gathers the player's state that goes along with events and offers it as numbers, text or a short
 * recap. GetCommonPlayerParams builds a new set from the save at each call, and the typed getters,
 * the recap and RefreshUserProperties all draw on it. While m_Routing is off the save is not read
 * here: the set is empty, and the getters fall back to 0 or empty text.
 */
using System.Globalization;

namespace Fiveside.Game.Services.Analytics;

public sealed partial class AnalyticsTP
{
    /// <summary>
    /// Parameters without an entry keep their enum name in the recap. Labels must differ from each
    /// other and from those names, as a repeated key makes ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<ParamName, string> s_RecapLabels = new()
    {
        [ParamName.isTestDevice] = "isTD",
        [ParamName.configurationVersion] = "Conf",
        [ParamName.calendarTimePlayed] = "CTP",
        [ParamName.totalTimePlayed] = "TTP",
        [ParamName.totalTimePlayedHours] = "TTPh",
        [ParamName.totalAdsWatched] = "TAW",
        [ParamName.totalInterstitialsShown] = "TIS",
        [ParamName.interstitialSegmentName] = "IntSName",
        [ParamName.interstitialSegmentId] = "IntSId",
        [ParamName.nbPurchases] = "NBP",
        [ParamName.cumulativeAmountSpent] = "CAS",
    };

    /// <summary>
    /// Laid over the values from the save at each call, so an entry here wins over one with the
    /// same name.
    /// </summary>
    private readonly EventParams m_StaticCommonParams = [];

    /// <summary>The day of play as design events name it.</summary>
    private string DayLabel => GetCalendarTimePlayed() is < 30 and var day ? $"{day}" : "30more";
    /// <summary>
    /// Covers the first 24 hours after the install, the day that names ending in _D0 refer to. It
    /// also holds while m_Routing is off, because the day is then given as 0.
    /// </summary>
    private bool IsFirstDay => GetCalendarTimePlayed() == 0;

    /// <summary>What travels with every event, read afresh from the save.</summary>
    public EventParams GetCommonPlayerParams()
    {
        if (!m_Routing)
            return [];
        // Hours come from a division of whole numbers and round down, so 7199 seconds count as 1
        // hour. Without a selected club the highest card rank is 0.
        var common = new EventParams
        {
            [ParamName.calendarTimePlayed] = Local.CalendarTimePlayed,
            [ParamName.totalTimePlayed] = GetTotalTimePlayed(),
            [ParamName.totalTimePlayedHours] = GetTotalTimePlayed() / TimeSpan.SecondsPerHour,
            [ParamName.totalAdsWatched] = Local.TotalAdsWatched,
            [ParamName.totalInterstitialsShown] = Local.TotalInterstitialsShown,
            [ParamName.interstitialSegmentName] = Local.InterstitialSegmentName,
            [ParamName.interstitialSegmentId] = Local.InterstitialSegmentId,
            [ParamName.cumulativeAmountSpent] = Local.CumulativeAmountSpent,
            [ParamName.nbPurchases] = Local.NbPurchases,
            [ParamName.clubNumberMax] = Global.SelectedClubNumber,
            [ParamName.playerCardRankMax] = Global.SelectedClub?.HighestPlayerRank ?? 0,
        };
        foreach (var (name, value) in m_StaticCommonParams)
            common[name] = value;
        return common;
    }

    /// <summary>The common parameters under short labels, for a message to support.</summary>
    public Dictionary<string, string> CommonPlayerParamsRecap() =>
        GetCommonPlayerParams()
            .ToDictionary(
                entry => s_RecapLabels.GetValueOrDefault(entry.Key, $"{entry.Key}"),
                entry => EventParams.TextOf(entry.Value)
            );

    /// <summary>In whole seconds.</summary>
    public long GetTotalTimePlayed() => m_Routing ? (long)Local.TotalTimePlayed : 0;

    /// <summary>Whole periods of 24 hours since the install.</summary>
    public int GetCalendarTimePlayed() => m_Routing ? Local.CalendarTimePlayed : 0;

    /// <summary>A common parameter as a whole number; 0 when it is missing or is not one.</summary>
    public long GetCommonPlayerParamInt(ParamName paramName)
    {
        try
        {
            // A null value counts as missing. Fractions round to the nearest whole number, so an
            // amount of 4.99 gives 5, whereas a plain cast would give 4. Text has to be a whole
            // number: "4.5" raises a FormatException and ends as 0.
            return GetCommonPlayerParams().TryGetValue(paramName, out var value) && value is not null
                ? Convert.ToInt64(value, CultureInfo.InvariantCulture)
                : 0;
        }
        catch (Exception failure) when (failure is FormatException or InvalidCastException or OverflowException)
        {
            Log.Error($"An exception occured while parsing a common player param: {failure.Message}");
            return 0;
        }
    }

    /// <summary>A common parameter as text; empty when it is missing.</summary>
    public string GetCommonPlayerParamString(ParamName paramName) =>
        GetCommonPlayerParams().TryGetValue(paramName, out var value) ? EventParams.TextOf(value) : "";

    private void RefreshUserProperties(params ParamName[] properties)
    {
        // The segment name is text, and reading it as a number would normally log an error and
        // give "0", so it takes the other getter. Any further text property needs the same
        // exception. Each property builds the whole common set again, so long lists cost more.
        foreach (var property in properties)
            UpdateUserProperty(
                property,
                property == ParamName.interstitialSegmentName
                    ? GetCommonPlayerParamString(property)
                    : $"{GetCommonPlayerParamInt(property)}"
            );
    }
}
