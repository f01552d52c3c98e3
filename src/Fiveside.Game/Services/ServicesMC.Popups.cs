/*
 * Chooses which popups follow a game event and feeds them to the queue. SendEvent keeps the
 * configured rules whose type belongs to the event, and RequestsOf turns each into requests
 * holding a test and a factory. The queue runs the test when the request is offered and again at
 * its turn, and only then calls the factory. The factories for ratings, VIP, daily rewards and
 * offers record the display, and the tests read those records to space popups out. A test must
 * therefore not record anything, and a factory should be called only for a popup about to show.
 */
namespace Fiveside.Game.Services;

public sealed partial class ServicesMC
{
    /// <summary>
    /// Must stay above the dictionary: static fields are initialised in written order, and the
    /// dictionary copies this array.
    /// </summary>
    private static readonly PopupType[] s_Offers =
    [
        PopupType.StarterPackPopup,
        PopupType.ChristmasOffer,
        PopupType.SpecialOfferProgBased,
        PopupType.SOAllStars,
    ];
    /// <summary>
    /// The order inside an array has no effect, since the queue sorts by the rule's priority. An
    /// event that is missing here offers no popups.
    /// </summary>
    private static readonly Dictionary<PopupEvent, PopupType[]> s_PopupsByEvent = new()
    {
        [PopupEvent.NewPlayerRecruited] = [PopupType.AppRating],
        [PopupEvent.UserLevelUp] = [PopupType.AppRating, PopupType.VIPPopup],
        [PopupEvent.ClubLevelUp] = [PopupType.VIPPopup],
        [PopupEvent.AppLaunch] = [PopupType.AfkPopup, PopupType.VIPPopup, PopupType.DailyRewardsPopup, .. s_Offers],
        [PopupEvent.HomeScreen] = [PopupType.VIPPopup, PopupType.DailyRewardsPopup, .. s_Offers],
        [PopupEvent.WorldMap] = [PopupType.SpecialOfferProgBased],
    };

    private readonly PopupQueue m_Popups;

    public string StarterPackID =>
        Config.GetCH<ShopCH>().SpecialOffers.Find(offer => offer.Id.Contains("StarterPack"))?.Id ?? "";

    /// <summary>A series of the queue's popups is showing, or about to show its next one.</summary>
    public bool IsShowingPopups => m_Popups.IsBusy;

    private ServicesSubGSH Pacing => Local.Services;
    private ServiceGlobalsCH Globals => Config.GetCH<ServiceGlobalsCH>();
    private int SecondsPlayed => (int)Local.TotalTimePlayed;
    private bool IsInMatch => RouterAccess.Screens.Any(screen => screen is MatchController);

    /// <summary>Shows those of the event's popups that are due.</summary>
    public void SendEvent(PopupEvent popupEvent)
    {
        // Comes before the offer to the queue, so that RequestsOf sees any change this makes to
        // the user's offers.
        if (StarterPackID is { Length: > 0 } starterPack && IsOpen(ContentAvailabilityTypes.Starter_Pack))
            User.CheckSpecialOffer(starterPack, () => true);
        var types = s_PopupsByEvent.GetValueOrDefault(popupEvent, []);
        // The sequence is lazy: the rules are walked inside Offer, and not at all when the queue
        // is busy or the moment is wrong.
        m_Popups.Offer(
            Globals
                .m_PopupDisplayPrioritiesHandler.Where(rule => types.Contains(rule.PopupID))
                .SelectMany(rule => RequestsOf(rule, popupEvent))
        );
        // Runs after the queue has taken its requests, so an offer added here cannot join this
        // launch's series.
        if (popupEvent == PopupEvent.AppLaunch)
            User.CheckSpecialOffers();
    }

    /// <summary>
    /// Also called when the rating popup is shown automatically, so CanAppRatingPopupBeShown then
    /// stays false until the flag is set again.
    /// </summary>
    public void DisableAppRating()
    {
        Pacing.IsAppRatingPopupActivated = false;
        User.Save(true);
    }

    /// <summary>In seconds of play.</summary>
    public long GetMinTimePlayedSinceLastAppRatingPopup() =>
        Globals.m_AppRatingHandler.MinTimePlayedSinceLastPopup
        + (long)Pacing.NumberOfAppRatingDisplayed * Globals.m_AppRatingHandler.IncreaseValueMinTimePlayerSinceLastPopup;

    public bool CanAppRatingPopupBeShown()
    {
        var last = Pacing.LastAppRatingPopupDisplayedTime;
        var session = Global.UserInfos.TimePlayedInCurrentSession;
        // A last time of 0 means never shown, and skips the wait. Otherwise the wait grows with
        // each display: a base of 3600 and a step of 1800 give 7200 seconds of play after two
        // displays.
        var isDue =
            Pacing.IsAppRatingPopupActivated
            && IsOpen(ContentAvailabilityTypes.AppRating)
            && (last <= 0 || Local.TotalTimePlayed >= last + GetMinTimePlayedSinceLastAppRatingPopup())
            && session >= Globals.m_AppRatingHandler.MinTimePlayedInCurrentSession;
        Log.Info($"====> AppRating: {isDue}");
        if (IsTestDevice)
            LogSystem?.LogMessage(
                $"[AppRating Check] activated: {Pacing.IsAppRatingPopupActivated}, last shown: {last} s, played: {SecondsPlayed} s, session: {session} ms => {(isDue ? "AppRating FIRED" : "Don't show appRating.")}",
                "Popups"
            );
        return isDue;
    }

    /// <summary>
    /// The queue asks this again before each popup, so those still waiting when a match starts are
    /// dropped, not postponed.
    /// </summary>
    private bool IsGoodMomentForPopups() => Mediators.GetMC<FtueManagementMC>().IsTutorialCompleted() && !IsInMatch;

    /// <summary>
    /// The last arm makes one request for each of the user's offers whose configured popup number
    /// equals the rule's. An offer without a configuration never matches, and no match gives no
    /// requests. The shared rule lets the queue count requests of the same kind against their
    /// limit.
    /// </summary>
    private IEnumerable<PopupRequest> RequestsOf(PopupDisplayPrioritiesSubCH rule, PopupEvent popupEvent) =>
        rule.PopupID switch
        {
            PopupType.AppRating => [new(rule, CanAppRatingPopupBeShown, GetAppRatingPopupController)],
            PopupType.AfkPopup =>
            [
                new(
                    rule,
                    () =>
                        Global.UserInfos is { AfkTime: > 0, AfkRevenueAmount: > 0 }
                        && IsOpen(ContentAvailabilityTypes.AfkPopup),
                    () => new AFKReturnController(null)
                ),
            ],
            PopupType.VIPPopup =>
            [
                new(rule, () => CanVipPopupBeShown(rule, popupEvent), () => GetVipPopupController(popupEvent)),
            ],
            PopupType.DailyRewardsPopup =>
            [
                new(rule, () => CanDailyRewardsBeShown(rule, popupEvent), GetDailyRewardsController),
            ],
            _ => Global
                .User.SpecialOffersHandlers.Where(offer => offer.SOConfig?.PopupID == (int)rule.PopupID)
                .Select(offer => new PopupRequest(
                    rule,
                    () => CanOfferBeShown(offer, rule, popupEvent),
                    () => GetOfferController(offer, rule.PopupID)
                )),
        };

    /// <summary>Past its cooldown, a popup comes back after enough play, or failing that after enough real time.</summary>
    private bool IsDue(PopupDisplayPrioritiesSubCH rule, PopupEvent popupEvent, long lastDate, int lastSecondsPlayed)
    {
        var conditions = rule.GetTriggerConditions(popupEvent);
        // Dates are in milliseconds and the division drops the remainder, so 1999 ms counts as 1
        // second.
        var realSeconds = (QuorvelDate.NowLong - lastDate) / TimeSpan.MillisecondsPerSecond;
        // Take a minimum of 600 seconds played and a maximum delay of 86400. After 100 seconds of
        // play and 90000 real seconds the popup has waited enough; with a delay of 0, only play
        // counts.
        var hasWaited =
            SecondsPlayed - lastSecondsPlayed >= conditions.m_MinTimePlayedSinceLastDisplay
            || (conditions.m_RealTimeMaxDelay > 0 && realSeconds >= conditions.m_RealTimeMaxDelay);
        // A last date of 0 means never shown, which leaves only the time since install to satisfy.
        // After that the cooldown is a floor: with 3600, a popup shown 1800 real seconds ago is
        // held back however long the player has played.
        return SecondsPlayed >= conditions.m_MinTimePlayedSinceInstall
            && (lastDate == 0 || (realSeconds >= rule.CooldownPopup && hasWaited));
    }

    private bool CanVipPopupBeShown(PopupDisplayPrioritiesSubCH rule, PopupEvent popupEvent)
    {
        var vip = Config.GetCH<ShopCH>().VipConfig;
        // Events other than the launch, level-ups included, use the home trigger.
        var trigger = popupEvent == PopupEvent.AppLaunch ? vip.TriggerAppLaunch : vip.TriggerHome;
        // Two sets of limits apply together, the shop's VIP trigger and the rule's own conditions
        // in IsDue, so loosening one may change nothing.
        return !Global.User.IsVip
            && IsOpen(ContentAvailabilityTypes.VIPPack_popup)
            && SecondsPlayed >= trigger.m_CumulativeTimePlayedSinceInstall
            && (
                Pacing.LastTimeVipPopupShown == 0
                || SecondsPlayed - Pacing.LastTimePlayedVipPopupShown >= trigger.m_CumulativeTimePlayedSinceLastDisplay
            )
            && Time.SinceStart - m_LastInterstitialTime >= trigger.m_CumulativeTimePlayedSinceLastInterstitial
            && IsDue(rule, popupEvent, Pacing.LastTimeVipPopupShown, Pacing.LastTimePlayedVipPopupShown);
    }

    private bool CanDailyRewardsBeShown(PopupDisplayPrioritiesSubCH rule, PopupEvent popupEvent) =>
        IsOpen(ContentAvailabilityTypes.DailyRewardsCalendarPopup)
        && User.IsCalendarRewardAvailableThisTime(QuorvelDate.Now)
        && IsDue(rule, popupEvent, Pacing.LastTimeDailyRewardsPopupShown, Pacing.LastTimePlayedDailyRewardsPopupShown);

    /// <summary>
    /// Starter packs and the offers of the last arm are timed by their own record. The two middle
    /// types use a record in Pacing that offers of the type share, so showing one can delay
    /// another.
    /// </summary>
    private bool CanOfferBeShown(SpecialOfferSubGSH offer, PopupDisplayPrioritiesSubCH rule, PopupEvent popupEvent) =>
        offer.IsRunning
        && rule.PopupID switch
        {
            PopupType.StarterPackPopup => IsOpen(ContentAvailabilityTypes.Starter_Pack_Auto_display)
                && IsDue(rule, popupEvent, offer.LastPopupDisplayTime, offer.LastPopupDisplayTimePlayed),
            // The world map has just shown such an offer as it started it.
            PopupType.SpecialOfferProgBased => IsDue(
                rule,
                popupEvent,
                Math.Max(offer.Data.m_StartDate, Pacing.LastTimeSpecialOfferPopupShown),
                Pacing.LastTimePlayedSpecialOfferPopupShown
            ),
            PopupType.SOAllStars => IsDue(
                rule,
                popupEvent,
                Pacing.LastTimeSOAllStarsPopupShown,
                Pacing.LastTimePlayedSOAllStarsPopupShown
            ),
            _ => IsOpen(ContentAvailabilityTypes.DatedSOPopup)
                && IsDue(rule, popupEvent, offer.LastPopupDisplayTime, offer.LastPopupDisplayTimePlayed),
        };

    private AppRatingController GetAppRatingPopupController()
    {
        // Both values are set before DisableAppRating, because that call saves them. The
        // interstitial rules read them as well.
        Pacing.NumberOfAppRatingDisplayed++;
        Pacing.LastAppRatingPopupDisplayedTime = Local.TotalTimePlayed;
        DisableAppRating();
        return new();
    }

    private VIPController GetVipPopupController(PopupEvent popupEvent)
    {
        Pacing.VIPPopupDisplayed(SecondsPlayed);
        User.Save(false);
        return new(
            popupEvent == PopupEvent.AppLaunch
                ? VIPPopupTriggerSource.AutoDisplay_Launch
                : VIPPopupTriggerSource.AutoDisplay_Home
        );
    }

    private DailyRewardsController GetDailyRewardsController()
    {
        Pacing.DailyRewardsDisplayed(SecondsPlayed);
        User.Save(false);
        return new(DailyRewardSource.AutoDisplay);
    }

    private SpecialOfferPopupController GetOfferController(SpecialOfferSubGSH offer, PopupType type)
    {
        // Recorded on the offer and in Pacing, because CanOfferBeShown reads one or the other
        // depending on the type.
        offer.PopupDisplayed(SecondsPlayed);
        Pacing.SpecialOfferDisplayed(type, SecondsPlayed);
        User.Save(false);
        return new(offer, SpecialOfferTriggerSource.AutoDisplay, null);
    }
}
