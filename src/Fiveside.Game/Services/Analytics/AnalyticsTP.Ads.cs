/*
 * Reports rewarded videos, interstitials and the money that ads and purchases bring in. After a
 * finished video or a shown interstitial, running totals from Local are held against the threshold
 * tables, and the milestone names carry the number reached. Those totals of ads are read here but
 * not raised, so a milestone counts the ad just seen only if the caller has added it beforehand.
 * An impression goes through RevenueEvent, is registered in Local, and then feeds the lifetime
 * value bands.
 */
using static Fiveside.Game.Services.Analytics.AnalyticsTP.EventType;

namespace Fiveside.Game.Services.Analytics;

public sealed partial class AnalyticsTP
{
    /// <summary>
    /// Share of the amount spent that counts towards the total lifetime value; ad revenue is added
    /// to it whole.
    /// </summary>
    private const double StoreShare = 0.75;
    private static readonly int[] s_RvAds = [5, 10, 15, 20, 30, 40, 50, 75, .. Counting(100, 1000, 100)];
    private static readonly int[] s_FirstDayRvAds = [.. Counting(5, 20), 30, 50];
    private static readonly int[] s_Interstitials = [5, 10, 15, 20, 30, 40, 50, 75, .. Counting(100, 500, 100)];
    private static readonly int[] s_AdsAndSpendEuros = [1, 5, 10, 20, 50];
    /// <summary>
    /// Upper ends of the bands, in hundredths. SendBand takes the first end that fits, so the
    /// values must stay in ascending order.
    /// </summary>
    private static readonly int[] s_AdValueCents =
    [
        .. Counting(1, 10),
        .. Counting(15, 60, 5),
        70,
        80,
        90,
        100,
        125,
        150,
    ];
    private static readonly int[] s_TotalValueCents = [.. Counting(5, 30, 5), 40, 50, 75, 100, 199, 499, 999];

    public void EventAdRewardedVideoStarted(string adPlacement) =>
        SendWithDesign(adRewardedVideoStarted, ParamName.rvAdPlacement, adPlacement);

    public void EventAdRewardedVideoFinished(string adPlacement, string status)
    {
        RefreshUserProperties(ParamName.totalAdsWatched);
        Send(adRewardedVideoFinished, (ParamName.rvAdPlacement, adPlacement), (ParamName.rvAdStatus, status));
        Design(adRewardedVideoFinished, adPlacement, status);
        // Any status other than the exact text "success" stops here, so a failed video moves
        // neither the count of the day nor the milestones.
        if (status != "success")
        {
            SimpleEventWithTimePlayed(rewardedVideoFinishedError);
            return;
        }
        CountAdOfTheDay();
        HandleNbRVAdsWatched();
        SendIapAndAdsThresholdsEvents();
        SimpleEventWithTimePlayed(rewardedVideoFinishedSuccess);
    }

    public void EventInterstitialShown(string adPlacement, bool clicked)
    {
        RefreshUserProperties(ParamName.totalInterstitialsShown);
        Send(
            adInterstitialShown,
            (ParamName.interstitialAdPlacement, adPlacement),
            (ParamName.interstitialClicked, clicked)
        );
        Design(adInterstitialShown, adPlacement);
        HandleNbIntersitialsAdsWatched();
    }

    public void EventInterstitialError(string adPlacement, string error)
    {
        Send(
            adInterstitialError,
            (ParamName.interstitialAdPlacement, adPlacement),
            (ParamName.interstitialAdError, error)
        );
        Design(adInterstitialError, adPlacement, error);
    }

    public void EventAdImpression(ImpressionData impressionData)
    {
        var ad = impressionData;
        if (IsTestDevice)
            Log.Info(
                $"AnalyticsTP> AdImpression Event: {ad.adNetwork} / {ad.adUnit} / {ad.instanceName} : rev={ad.revenue} (ltv={ad.lifetimeRevenue})"
            );
        (ParamName, object?)[] parameters =
        [
            (ParamName.ad_platform, ad.adPlatform),
            (ParamName.ad_source, ad.adNetwork),
            (ParamName.ad_unit_name, ad.adUnit),
            (ParamName.ad_format, ad.instanceName),
            (ParamName.currency, ad.currency),
            (ParamName.value, ad.revenue),
        ];
        // Both events carry the same parameters. A missing revenue goes out in them as null, while
        // RevenueEvent and the registration below take it as 0.
        Send(ad_impression, parameters);
        Send(ad_impression_custom, parameters);
        RevenueEvent(RevenueEventType.Ad, ad.revenue ?? 0, ad.currency);

        var unit = ad.adUnit switch
        {
            ImpressionData.RewardedUnit => LocalUserGSH.AdUnit.RVAd,
            ImpressionData.InterstitialUnit => LocalUserGSH.AdUnit.Interstitial,
            _ => LocalUserGSH.AdUnit.Unknown,
        };
        // Must come before the lines below: the user property and both bands read Local.AdLTV, and
        // would otherwise work with a value taken before this impression was registered.
        Local.RegisterAdImpression(unit, ad.revenue ?? 0, ad.lifetimeRevenue ?? 0);
        UpdateUserProperty(ParamName.adLTV, Local.AdLTV);
        SendAdLTVEvent();
        SendTotalLTVEvent();
    }

    /// <summary>Purchases count net of the store's cut, at two estimates of it; ads count whole.</summary>
    public void RevenueEvent(RevenueEventType revenueEventType, double revenue, string currency)
    {
        // A purchase of 10 sends 7.5 and about 6 as total revenue, then the same two amounts as
        // purchase revenue. An ad that earned 0.02 sends 0.02 in both total events and stops
        // there.
        var isPurchase = revenueEventType == RevenueEventType.IAP;
        RevenueEventFactor(revenue_total_event_custom_075, 0.75f);
        RevenueEventFactor(revenue_total_event_custom_06, 0.6f);
        if (!isPurchase)
            return;
        RevenueEventFactor(revenue_iap_custom_060, 0.6f);
        RevenueEventFactor(revenue_iap_custom_075, 0.75f);

        void RevenueEventFactor(EventType eventType, float iapFactor) =>
            Send(
                eventType,
                (ParamName.value, isPurchase ? revenue * iapFactor : revenue),
                (ParamName.currency, currency)
            );
    }

    private void CountAdOfTheDay()
    {
        // The whole day number tells whether the stored count belongs to today. On another day it
        // restarts at 0 before the ad is added, so the first ad gives 1, and the 10th, 20th and so
        // on send the event.
        var today = (int)QuorvelDate.ToOADateDay(QuorvelDate.Now);
        if (Local.Stats_LastDateAdsWatched != today)
            (Local.Stats_LastDateAdsWatched, Local.Stats_NbAdsWatchedThisDay) = (today, 0);
        if (++Local.Stats_NbAdsWatchedThisDay % 10 == 0)
            SimpleEvent(adRewardedVideoWatchedX10ThisDay);
    }

    private void HandleNbRVAdsWatched()
    {
        var watched = Local.TotalAdsWatched;
        SendMilestoneAt(watched, s_RvAds, $"totalRvAdsWatched{watched}");
        // Uses its own table and the suffix _D0, so one total can count twice: the 10th ad on the
        // first day is in both tables, as totalRvAdsWatched10 and totalRvAdsWatched10_D0.
        if (IsFirstDay)
            SendMilestoneAt(watched, s_FirstDayRvAds, $"totalRvAdsWatched{watched}_D0");
    }

    private void HandleNbIntersitialsAdsWatched()
    {
        var shown = Local.TotalInterstitialsShown;
        SendMilestoneAt(shown, s_Interstitials, $"totalInterstitialsAdsWatched{shown}");
    }

    private void SendIapAndAdsThresholdsEvents()
    {
        // Pairs each ad threshold already reached with the amount spent, cut to whole units. With
        // 60 ads and 12.50 spent, 50 is the threshold that passes, and 12 is held against 1, 5,
        // 10, 20 and 50 under names such as RVAd50IAP10Eur.
        foreach (var ads in Counting(50, 100, 50).Where(ads => ads <= Local.TotalAdsWatched))
            SendMilestonesUpTo((long)Local.CumulativeAmountSpent, s_AdsAndSpendEuros, euros =>
                $"RVAd{ads}IAP{euros}Eur"
            );
    }

    private void SendAdLTVEvent() => SendBand(Local.AdLTV, s_AdValueCents, "adLTV_");

    private void SendTotalLTVEvent() =>
        SendBand(Local.AdLTV + StoreShare * Local.CumulativeAmountSpent, s_TotalValueCents, "totalLTV_iap075_");

    /// <summary>Sends only the band that holds the value, named by its upper end; bands jumped over stay unsent.</summary>
    private void SendBand(double value, int[] upperEndsInCents, string prefix)
    {
        // Find gives 0 when the value lies above the last end, and the pattern then sends nothing;
        // a value of 0 or less is dropped first. An ad value of 0.12 is above 0.10 and within
        // 0.15, so it becomes adLTV_015.
        if (value > 0 && Array.Find(upperEndsInCents, cents => value <= cents / 100.0) is > 0 and var band)
            SendMilestone($"{prefix}{band:000}");
    }
}
