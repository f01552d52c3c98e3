/*
 * Decides whether an interstitial may play and records what came of it. TryShowInterstitial finds
 * the placement's ad context, asks InterstitialRefusal for a reason against, and calls the ads
 * service only when there is none. The service reports back through InterstitialShown or
 * InterstitialFailed. Only the first of these restarts the quiet period, which the VIP popup's
 * test reads too.
 */
namespace Fiveside.Game.Services;

public sealed partial class ServicesMC
{
    // Seconds without an interstitial after each of these.
    private const double QuietAfterLaunch = 240;
    private const double QuietAfterRewardedVideo = 180;
    private const double QuietAfterRating = 300;
    private const double QuietAfterInterstitial = 360;

    private readonly double m_LaunchTime = Time.SinceStart;
    /// <summary>
    /// Negative infinity makes the time since the last interstitial infinite, so neither the cap
    /// nor the VIP popup's test holds anything back before the first one.
    /// </summary>
    private double m_LastInterstitialTime = double.NegativeInfinity;

    /// <summary>Raised by a screen that is about to close; the home screen answers it.</summary>
    public Action<AdPlacement>? OnAskShowInterstitial { get; set; }

    private AdsTP Ads => Services.Get<AdsTP>();

    public void TryShowInterstitial(AdPlacement adPlacement)
    {
        // A placement beyond the end of the list gives null here instead of throwing.
        if (Config.GetCH<AdsServiceCH>().m_ContextHandlers.ElementAtOrDefault((int)adPlacement) is not { } context)
            Log.Error($"ServicesMC> No ad context for {adPlacement}");
        else if (InterstitialRefusal() is { } refusal)
            Log.Info($"ServicesMC> No interstitial at {adPlacement}: {refusal}");
        else
            Ads.ShowInterstitial(context, new(InterstitialShown, null, InterstitialFailed));
    }

    /// <summary>
    /// The first matching reason wins, and null means go ahead. The rating check counts seconds
    /// played, while the other delays use the time since start. With the last interstitial at 200 s
    /// and the clock at 500 s, 300 is under 360, so the answer is "capped".
    /// </summary>
    private string? InterstitialRefusal() =>
        Time.SinceStart - m_LaunchTime < QuietAfterLaunch ? "the game has just started"
        : Time.SinceStart - Ads.LastRewardedVideoTime < QuietAfterRewardedVideo ? "a rewarded video has just played"
        : Pacing.NumberOfAppRatingDisplayed > 0
        && SecondsPlayed - Pacing.LastAppRatingPopupDisplayedTime < QuietAfterRating
            ? "a rating has just been asked for"
        : !IsOpen(ContentAvailabilityTypes.InterstitialAds) ? "the tutorial has not opened them"
        : Global.User.IsVip ? "the user is VIP"
        : ChooseSegment() is not { InterstitialEnabled: true } ? "the user's segment has none"
        : Time.SinceStart - m_LastInterstitialTime < QuietAfterInterstitial ? "capped"
        : m_Popups.IsBusy ? "a popup is showing"
        : null;

    /// <summary>
    /// Besides choosing, this writes the segment's id and name to the local save, or "none" without
    /// a segment. It runs only when the earlier refusals have not applied.
    /// </summary>
    private InterstitialAdsSegmentSubCH? ChooseSegment()
    {
        Local.InterstitialSegmentationRetrocompatibility();
        var segment = Config
            .GetCH<AdsServiceCH>()
            .GetInterstitialSegment(false, Local.TotalTimePlayed, Local.AdsWatchedHistory);
        (Local.InterstitialSegmentId, Local.InterstitialSegmentName) = (
            segment?.SegmentId ?? "none",
            segment?.SegmentName ?? "none"
        );
        return segment;
    }

    private void InterstitialShown(AdsTPSuccessInfos infos)
    {
        m_LastInterstitialTime = Time.SinceStart;
        Local.InterstitialShown();
        Analytics.EventInterstitialShown(infos.AdPlacement, infos.Clicked);
    }

    private void InterstitialFailed(AdsTPErrorInfos infos)
    {
        // These three codes are left out of the error events; other codes are sent.
        if (
            infos.ErrorCode
            is not (
                AdErrorCode.ContextUnavailable
                or AdErrorCode.InterstitialNotReady
                or AdErrorCode.InterstitialCapped
            )
        )
            Analytics.EventInterstitialError(infos.AdPlacement, infos.Message);
    }

    private void ReportImpression(ImpressionData impression)
    {
        Analytics.EventAdImpression(impression);
        // An impression without a revenue is reported as 0.
        Analytics.AdRevenueEvent(
            impression.revenue ?? 0,
            impression.adNetwork,
            impression.adUnit,
            impression.instanceName,
            1,
            impression.currency
        );
    }
}
