/*
 * Reports the life of the app outside matches: opening, loading, screens, settings, attribution
 * and test groups. EventAppOpened is the hub, as it also checks days since the install, time
 * played, sessions and predictions, all of which need the save. Play time is kept in seconds and
 * turned into whole minutes by Minutes before it meets a table. Smaller events pass their one
 * argument straight to the shared sending helpers.
 */
using static Fiveside.Game.Services.Analytics.AnalyticsTP.EventType;

namespace Fiveside.Game.Services.Analytics;

public sealed partial class AnalyticsTP
{
    private static readonly int[] s_CalendarDays = [.. Counting(1, 7), 14, 21, 28];
    private static readonly int[] s_TotalMinutes =
    [
        5,
        10,
        30,
        60,
        120,
        180,
        240,
        300,
        600,
        900,
        1200,
        1500,
        3000,
        6000,
    ];
    /// <summary>
    /// Finer steps than s_TotalMinutes, for the first two days. Names here hold _D1_, so 5 minutes
    /// gives totalTimePlayed_D1_005 beside totalTimePlayed_005.
    /// </summary>
    private static readonly int[] s_EarlyMinutes = [5, 10, 15, 20, 30, 45, 60, 90, 120];
    private static readonly int[] s_FirstDaySessions = [.. Counting(1, 10), 15];
    /// <summary>
    /// Picks events by their numeric place in the enum, so the order of EventType matters: a member
    /// put between the two bounds becomes a valid prediction, and one moved outside is reported as
    /// unknown. The key is the exact member name, case included.
    /// </summary>
    private static readonly Dictionary<string, EventType> s_PredictionEvents = Enum.GetValues<EventType>()
        .Where(eventType => eventType is >= predict_churn and <= predict_cumulativeAmountSpent0999)
        .ToDictionary(eventType => $"{eventType}");

    public void EventAppOpened()
    {
        SimpleEvent(appOpened);
        // The opening itself is reported in either case, but the checks below read and change the
        // save, so they wait for m_Routing.
        if (!m_Routing)
            return;
        SendOnce(firstOpen);
        CheckCalendarProgression();
        CheckTotalTimePlayedProgression();
        SendPredictionEvents();
        // The var pattern matches any count and merely names it. Since && stops early,
        // RefreshSessionCount runs here on the first day alone. The third session gives
        // sessionsPlayed_D0_03.
        if (IsFirstDay && Local.RefreshSessionCount() is var sessions)
            SendMilestoneAt(sessions, s_FirstDaySessions, $"sessionsPlayed_D0_{sessions:00}");
    }

    public void EventShowScreen(ScreenName screenName)
    {
        RefreshUserProperties(
            ParamName.totalTimePlayed,
            ParamName.calendarTimePlayed,
            ParamName.playerCardRankMax,
            ParamName.clubNumberMax,
            ParamName.interstitialSegmentName,
            ParamName.totalAdsWatched,
            ParamName.totalInterstitialsShown
        );
        Design(showScreen, screenName);
        // Day 0 and day 1 both report under D1, which covers the first 48 hours after the install.
        if (GetCalendarTimePlayed() is 0 or 1)
            SendMilestonesUpTo(Minutes(Local.TotalTimePlayed), s_EarlyMinutes, minutes =>
                $"totalTimePlayed_D1_{minutes:000}"
            );
    }

    public void EventHideScreen(ScreenName screenName, float time)
    {
        Send(hideScreen, (ParamName.screenName, screenName), (ParamName.timeSpentOnScreen, time));
        DesignValued(hideScreen, time, screenName);
    }

    public void EventAppOpenedFromNotif(string notifType) =>
        SendWithDesign(appOpenedFromNotif, ParamName.notifType, notifType);

    public void EventInitialLoadingFinished(int loadingTime, string errorMsg)
    {
        Send(
            initialLoadingFinished,
            (ParamName.initialLoadingTime, loadingTime),
            (ParamName.initialLoadingError, errorMsg)
        );
        // The design event gets just one of two words, which keeps its names few; the full message
        // travels in the event above. The comparison is exact, so "success" in lower case would
        // count as an error.
        DesignValued(initialLoadingFinished, loadingTime, errorMsg == "SUCCESS" ? "success" : "error");
    }

    public void EventAttributionChanged()
    {
        Send(
            attributionChanged,
            (ParamName.attributionSource, Local.AttrAdNetwork),
            (ParamName.attributionCampaign, Local.AttrCampaignId),
            (ParamName.attributionUserId, Local.AttrAdvertisingId)
        );
        UpdateUserProperty(ParamName.attributionSource, Local.AttrAdNetwork);
        UpdateUserProperty(ParamName.attributionCampaign, Local.AttrCampaignId);
        Design(attributionChanged, Local.AttrAdNetwork);
    }

    public void EventAppVersionUpdatePopupDisplayed(bool isMandatory) =>
        SendWithDesign(appVersionUpdatePopupDisplayed, ParamName.appVersionUpdateMandatory, isMandatory ? "1" : "0");

    public void EventCountrySelectionValidated(string clubCountry) =>
        SendWithDesign(countrySelectionScreenValidated, ParamName.clubCountry, clubCountry);

    public void EventClubDetailsScreenDisplayed()
    {
        SimpleEvent(clubDetailsScreenDisplayed);
        Local.Stats_NbClubDetailsScreenDisplayed++;
    }

    public void EventClubDetailsEdited()
    {
        SimpleEventWithTimePlayed(clubDetailsEdited);
        if (IsFirstDay)
            SimpleEventWithTimePlayed(clubDetailsEdited_D0);
    }

    public void EventLanguageChanged(string gameLanguage) =>
        SendWithDesign(languageChanged, ParamName.gameLanguage, gameLanguage);

    public void EventMusicSwitched(bool status) => SendWithDesign(settingsMusicSwitched, ParamName.musicStatus, status);

    public void EventSFXSwitched(bool status) => SendWithDesign(settingsSFXSwitched, ParamName.soundStatus, status);

    public void EventNotificationStatusUpdated(bool notifStatus) =>
        SendWithDesign(notificationStatusUpdated, ParamName.notificationStatus, notifStatus);

    public void EventSettingsNotificationStatusUpdated(bool notifStatus) =>
        SendWithDesign(settingsNotifPermissionSwitched, ParamName.notificationStatus, notifStatus);

    public void EventBackToHomeScreen(HomeScreenTrigger trigger)
    {
        Send(backToHome, (ParamName.homeScreenTrigger, trigger));
        DesignTimed(backToHome, trigger);
    }

    public void EventABTestGroupAssigned(string abTestGroup)
    {
        // Groups outside this list are logged and not sent, so a new group has to be added here
        // before it is reported.
        if (abTestGroup is "default" or "a" or "b" or "c" or "d" or "e")
            SendMilestone($"abTestGroupAssigned_{abTestGroup}");
        else
            Log.Error($"AnalyticsTP> ABTestGroup assigned: unhandled abTestGroup: {abTestGroup}");
    }

    /// <summary>
    /// The cast applies before the division, so both steps round down: 119.9 seconds become 119,
    /// then 1 minute.
    /// </summary>
    private static long Minutes(float seconds) => (long)seconds / TimeSpan.SecondsPerMinute;

    private void CheckCalendarProgression() =>
        SendMilestonesUpTo(Local.CalendarTimePlayed, s_CalendarDays, day => $"calendarTimePlayed_{day}");

    private void CheckTotalTimePlayedProgression()
    {
        // Drops thresholds that the last check had already passed. With 700 seconds stored, or 11
        // minutes, 5 and 10 fall out; at 4000 seconds, or 66 minutes, 30 and 60 are the ones newly
        // reached. The stored time may be overwritten only after this filter, or nothing would be
        // left to report.
        var unsent = Array.FindAll(s_TotalMinutes, minutes => minutes > Minutes(Local.LastTotalTimePlayedSent));
        SendMilestonesUpTo(Minutes(Local.TotalTimePlayed), unsent, minutes => $"totalTimePlayed_{minutes:000}");
        Local.LastTotalTimePlayedSent = Local.TotalTimePlayed;
    }

    private void SendPredictionEvents()
    {
        foreach (var key in Local.PredictionEvents)
        {
            // The save holds names as text, so one that matches no event is logged and skipped,
            // and the rest still go out.
            if (!s_PredictionEvents.TryGetValue(key, out var eventType))
            {
                Log.Error($"AnalyticsTP: unknown prediction in gamesave: {key}");
                continue;
            }
            SimpleEvent(eventType);
            if (IsTestDevice)
                Log.Info($"[Predictions] Send event {eventType} for prediction {key}");
        }
    }
}
