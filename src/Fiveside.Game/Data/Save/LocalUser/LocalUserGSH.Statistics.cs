/*
 * Counts what the user does on this device: play time, sessions, ads, purchases, popups, recruits
 * and daily gifts. Callers report an event through a Register or similar method, or write a simple
 * counter by reference, and the result lands in Data. Counts per source, potential or rank share
 * one scheme: Tally grows a list and adds one at an index, and CountAt reads it back. Lists that
 * were never written are null and read as zero or empty. RecordUpTime has to be called repeatedly,
 * since play time moves forward only when it runs, and the ad history is measured in that time.
 */
namespace Fiveside.Game.Data.Save.LocalUser;

public sealed partial class LocalUserGSH
{
    /// <summary>
    /// Measured in played seconds, so time away from the game does not age the history.
    /// </summary>
    private const float AdHistorySeconds = 3600;
    private const int RebuiltAdHistoryLimit = 11;

    /// <summary>The kind of ad that an impression was for.</summary>
    public enum AdUnit
    {
        Unknown = 0,
        RVAd = 1,
        Interstitial = 2,
    }

    /// <summary>The real time, in seconds since the start, up to which play has been counted.</summary>
    public double RecordOriginTime { get; private set; }

    /// <summary>In seconds.</summary>
    public float TotalTimePlayed
    {
        // Stored as a double and narrowed on reading, so small steps should be added to the field
        // itself, as RecordUpTime does.
        get => (float)Data.m_TotalTimePlayed;
        set => Data.m_TotalTimePlayed = value;
    }

    /// <summary>Whole 24-hour periods since the install.</summary>
    public int CalendarTimePlayed => (int)QuorvelDate.NbDaysSinceLong(RepairedInstallDate());

    /// <summary>Midnights passed since the install.</summary>
    public int DaysPlayed => (int)QuorvelDate.NbCalendarDaysSinceLong(RepairedInstallDate());

    /// <summary>
    /// These references let a caller raise a counter in place, for example with ++; no event or
    /// check goes with the write.
    /// </summary>
    public ref float LastTotalTimePlayedSent => ref Data.m_LastTotalTimePlayedSent;
    public ref float LastTeamRatingThresholdReached => ref Data.m_LastTeamRatingThresholdReached;
    public ref int NbSessionsPlayed => ref Data.m_NbSessionsPlayed;
    public ref int NbSpecialOfferPurchase => ref Data.m_NbSpecialOfferPurchase;
    public ref int NbTimesMatchSpeedChanged => ref Data.m_NbTimesMatchSpeedChanged;
    public ref int NbTimesMatchAutoModeChanged => ref Data.m_NbTimesMatchAutoModeChanged;
    public ref int NbTimesVipTFMDisplayed => ref Data.m_NbTimesVipTFMDisplayed;
    public ref int NbTimesVipTFMTooltipDisplayed => ref Data.m_NbTimesVipTFMTooltipDisplayed;
    public ref int NbTimesBattlePassKeyUsed => ref Data.m_NbTimesBattlePassKeyUsed;
    public ref int NbClubMapOpened => ref Data.m_NbClubMapOpened;
    public ref int NbBuildingUpgradeShortenedWithHC => ref Data.m_NbBuildingUpgradeShortenedWithHC;
    public ref int NbBoonUpgradeShortenedWithHC => ref Data.m_NbBoonUpgradeShortenedWithHC;
    public ref int NbBuildingUpgradeShortenedWithRV => ref Data.m_NbBuildingUpgradeShortenedWithRV;
    public ref int NbBoonUpgradeShortenedWithRV => ref Data.m_NbBoonUpgradeShortenedWithRV;
    public ref int Stats_NbClubDetailsScreenDisplayed => ref Data.m_NbClubDetailsScreenDisplayed;
    public ref int Stats_NbPlayersRecruited => ref Data.m_NbPlayersRecruited;
    public ref int Stats_NbAdsWatchedThisDay => ref Data.m_NbAdsWatchedThisDay;
    public ref int Stats_LastDateAdsWatched => ref Data.m_LastDateAdsWatched;
    public ref string? InterstitialSegmentId => ref Data.m_InterstitialSegmentId;
    public ref string? InterstitialSegmentName => ref Data.m_InterstitialSegmentName;

    public int TotalAdsWatched => Data.m_TotalAdsWatched;
    public int TotalInterstitialsShown => Data.m_TotalInterstitialsShown;
    public int NbPurchases => Data.m_NbPurchases;
    public int TotalHCSpent => Data.m_TotalHCSpent;
    public int NbDailyGiftCollectedTotal => Data.m_NbDailyGiftCollectedTotal;
    public int NbDaysDailyGiftCollectedInARow => Data.m_NbDaysDailyGiftCollected;
    public double AdLTV => Data.m_AdLTV;
    public double AdLTV_RV => Data.m_AdLTV_RV;
    public double AdLTV_Int => Data.m_AdLTV_Int;
    public float CumulativeAmountSpent => Data.m_CumulativeAmountSpent;
    /// <summary>
    /// Adds up the recruits of all potentials.
    /// </summary>
    public int NbTimesTFMPlayerRecruited => Data.m_TFMRecruitments?.Sum() ?? 0;
    /// <summary>
    /// When nothing is stored this returns a new list that is not kept, so anything added to it is
    /// lost. Use SetPredictionsEvents to store events.
    /// </summary>
    public List<string> PredictionEvents => Data.m_PredictionEvents ?? [];

    /// <summary>The time played at each rewarded video of the last hour of play.</summary>
    public List<float>? AdsWatchedHistory => Data.m_AdsWatchedHistory;

    public string AttrAdNetwork
    {
        // The placeholder is given on reading only; the stored field stays null or empty.
        get => string.IsNullOrEmpty(Data.m_AttrAdNetwork) ? "Undefined" : Data.m_AttrAdNetwork;
        set => Data.m_AttrAdNetwork = value;
    }
    public ref string? AttrCampaignId => ref Data.m_AttrCampaignId;
    public ref string? AttrAdvertisingId => ref Data.m_AttrAdvertisingId;
    public ref string? AttrTrackerToken => ref Data.m_AttrTrackerToken;
    public ref string? AttrTrackerName => ref Data.m_AttrTrackerName;
    public ref string? AttrAdGroup => ref Data.m_AttrAdGroup;
    public ref string? AttrCreative => ref Data.m_AttrCreative;
    public ref string? AttrAdjustId => ref Data.m_AttrAdjustId;

    public void RecordUpTime()
    {
        // Adds the time since the last call, then moves the origin up. With the origin at 100 and
        // the time at 130, 30 seconds are added and the origin becomes 130. If it stayed at 100,
        // the next call would count those 30 seconds again.
        Data.m_TotalTimePlayed += Time.SinceStart - RecordOriginTime;
        RecordOriginTime = Time.SinceStart;
    }

    /// <summary>
    /// Returns the count with the new session included, so the first session gives 1.
    /// </summary>
    public int RefreshSessionCount() => ++NbSessionsPlayed;

    public void AdWatchedWithSuccess()
    {
        Data.m_TotalAdsWatched++;
        var history = Data.m_AdsWatchedHistory ??= [];
        history.Add(TotalTimePlayed);
        // At 5,000 seconds of play an ad watched at 1,300 is dropped, being 3,700 seconds old,
        // while one at 1,400 stays, being exactly 3,600. The entry just added has age zero and is
        // kept.
        history.RemoveAll(watchedAt => TotalTimePlayed - watchedAt > AdHistorySeconds);
    }

    /// <summary>
    /// Sets the total alone; the history of the last hour is left as it is.
    /// </summary>
    public void SetTotalAdsWatched(int count) => Data.m_TotalAdsWatched = count;

    /// <summary>Makes up an ad history, once, for records that are older than the history.</summary>
    public void InterstitialSegmentationRetrocompatibility()
    {
        // The counter is stored with the save, so a later start does not overwrite a real history
        // with a made-up one.
        if (Data.m_InterstitialSegmentationRetrocompatibilityCounter > 0)
            return;
        Data.m_InterstitialSegmentationRetrocompatibilityCounter = 1;
        // Each made-up ad gets the present play time, so they all leave the window together. A
        // total of 40 gives 11 entries, a total of 4 gives 4, and a total of 0 gives an empty
        // list.
        Data.m_AdsWatchedHistory =
        [
            .. Enumerable.Repeat(TotalTimePlayed, Math.Clamp(TotalAdsWatched, 0, RebuiltAdHistoryLimit)),
        ];
    }

    public void InterstitialShown() => Data.m_TotalInterstitialsShown++;

    /// <summary>
    /// The two kinds of number are treated differently: adLtv is a running total that replaces the
    /// stored one, and is ignored at zero or below, while revenue is added to the sum for its ad
    /// unit. Unknown units add to neither sum.
    /// </summary>
    public void RegisterAdImpression(AdUnit adUnit, double revenue, double adLtv)
    {
        if (adLtv > 0)
            Data.m_AdLTV = adLtv;
        if (adUnit == AdUnit.RVAd)
            Data.m_AdLTV_RV += revenue;
        else if (adUnit == AdUnit.Interstitial)
            Data.m_AdLTV_Int += revenue;
    }

    public void RegisterPurchase(string productId, float priceInEuros)
    {
        Data.m_NbPurchases++;
        Data.m_CumulativeAmountSpent += priceInEuros;
        // One entry is kept per product id: two purchases of the same product leave a single entry
        // with nb at 2.
        if (FindPurchasedItem(productId) is { } item)
            item.nb++;
        else
            (Data.m_StatsPurchases ??= []).Add(new(productId, 1));
    }

    public int GetNbPurchasesForItem(string productId) => FindPurchasedItem(productId)?.nb ?? 0;

    public void SpentHC(int amount) => Data.m_TotalHCSpent += amount;

    /// <summary>
    /// The enum's number is the index into the stored list, here and in the other tallies.
    /// Renumbering such an enum would attach the saved counts to the wrong members.
    /// </summary>
    public void RegisterVIPPopupOpening(VIPPopupTriggerSource source) => Tally(ref Data.m_VIPPopupOpened, (int)source);

    public int GetNbTimesVIPPopupOpenedFromSource(VIPPopupTriggerSource source) =>
        CountAt(Data.m_VIPPopupOpened, (int)source);

    public int GetNbTimesShopOpenedFromSource(ShopTriggerSource source) => CountAt(Data.m_ShopOpened, (int)source);

    public void RegisterShopOpening(ShopTriggerSource source) => Tally(ref Data.m_ShopOpened, (int)source);

    public int GetNbTimesShopOpenedTotal() => Data.m_ShopOpened?.Sum() ?? 0;

    public void RegisterTFMOpening(TFMTriggerSource source) => Tally(ref Data.m_TFMOpened, (int)source);

    public int GetNbTimesTFMOpenedFromSource(TFMTriggerSource source) => CountAt(Data.m_TFMOpened, (int)source);

    public void RegisterTFMRecruitment(PlayerPotential potential) => Tally(ref Data.m_TFMRecruitments, (int)potential);

    /// <summary>Counts a maximum-rank upgrade of a player who stood at <paramref name="rank"/>.</summary>
    public void RegisterMPRU(PlayerPotential potential, int rank)
    {
        // One upgrade is counted in both lists, once by potential and once by rank, so the two
        // must not be added together.
        Tally(ref Data.m_MPRU_Potential, (int)potential);
        Tally(ref Data.m_MPRU_Rank, rank);
    }

    public int GetNbMPRU_Potential(PlayerPotential potential) => CountAt(Data.m_MPRU_Potential, (int)potential);

    public int GetNbMPRU_Rank(int rank) => CountAt(Data.m_MPRU_Rank, rank);

    public void DailyGiftCollected()
    {
        Data.m_NbDailyGiftCollectedTotal++;
        // The count is of days that followed a day with a gift, so it begins at 0. Gifts on
        // Monday, Tuesday and Wednesday after a gap give 0, 1 and 2; after skipping Thursday,
        // Friday gives 0 again. Yesterday is tested first, because the wider test below would
        // otherwise reset a streak that goes on.
        if (QuorvelDate.WasYesterday(Data.m_LastDateDailyGiftCollected))
            Data.m_NbDaysDailyGiftCollected++;
        else if (QuorvelDate.WasYesterdayOrMore(Data.m_LastDateDailyGiftCollected))
            Data.m_NbDaysDailyGiftCollected = 0;
        // Written last, since both tests above need the date of the previous gift.
        Data.m_LastDateDailyGiftCollected = QuorvelDate.NowLong;
    }

    public bool ProgressEventHasBeenTriggered(int eventId) =>
        Data.m_ProgressionEventsTriggered?.Contains(eventId) ?? false;

    public void ProgressEventTriggered(int eventId) => (Data.m_ProgressionEventsTriggered ??= []).AddIfMissing(eventId);

    /// <summary>
    /// Null keeps the events already stored. The list is copied, so later changes to the caller's
    /// list do not reach the save.
    /// </summary>
    public void SetPredictionsEvents(List<string>? predictions) =>
        Data.m_PredictionEvents = [.. predictions ?? PredictionEvents];

    private PurchasedItem? FindPurchasedItem(string productId) =>
        Data.m_StatsPurchases?.Find(item => item.id == productId);

    /// <summary>
    /// An install date of zero or less is replaced by the present time and stored, so later calls
    /// count from the same moment. Reading CalendarTimePlayed or DaysPlayed can therefore change
    /// the data.
    /// </summary>
    private long RepairedInstallDate() => InstallDate > 0 ? InstallDate : Data.m_InstallDate = QuorvelDate.NowLong;

    private static void Tally(ref List<int>? counts, int index)
    {
        counts ??= [];
        // Fills the gap with zeros up to the index: index 3 on an empty list gives 0, 0, 0, 1. The
        // index must not be negative, as the access below would throw.
        while (counts.Count <= index)
            counts.Add(0);
        counts[index]++;
    }

    /// <summary>
    /// An index past the end, or a negative one, reads as 0, and reading does not grow the list.
    /// </summary>
    private static int CountAt(List<int>? counts, int index) => counts?.ElementAtOrDefault(index) ?? 0;
}
