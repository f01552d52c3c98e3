/*
 * Runs rewarded ads and the consent questions around them. LaunchAdGDPR goes straight to LaunchAd
 * or passes through the consent popup, whose refusal is returned to the caller as an ad error.
 * LaunchAd ties the dark overlay and the sound switch to the playing ad, and each outcome unties
 * them, calls the caller and then reports to analytics. The tracking question is a separate path
 * that ends by saving the game.
 */
namespace Fiveside.Game.Rules.User;

public sealed partial class UserManagementMC
{
    private OverlayController? m_OverlayController;

    private AdsTP Ads => Services.Get<AdsTP>();

    /// <summary>Shows a rewarded ad, asking for consent first when it has not been given.</summary>
    public void LaunchAdGDPR(AdContextSubCH adContext, AdsCallbacks? callbacks)
    {
        // Sent before consent is checked, so an ad refused in the popup is counted as started too,
        // without a matching finished event.
        Analytics.EventAdRewardedVideoStarted(adContext.PlacementKey);
        if (LocalSave.GDPRState == GDPRState.Accepted)
            LaunchAd(adContext, callbacks);
        else
            GoTo(
                new GDPRController(GDPRController.PopupState.RvAds, accepted =>
                    OnGDPRPopupClosed(adContext, callbacks, accepted)
                )
            );
    }

    public void LaunchAd(AdContextSubCH adContext, AdsCallbacks? callbacks)
    {
        // Buttons keep their callbacks from one ad to the next, so nothing is added to those.
        Action<bool> whilePlaying = ToggleRVAdsBlackFilter;
        // Both handlers are joined in one variable so that the same delegate can be added below
        // and taken off in Ending.
        whilePlaying += LocalSave.ToggleSFX;
        // Wraps one outcome. The handlers come off first, or the next ad would switch the overlay
        // and the sound twice, and the caller gets its result before the analytics go out. A null
        // caller is skipped, but the report is still made.
        Action<T> Ending<T>(Action<T>? caller, Action<T> report) =>
            outcome =>
            {
                Ads.OnAdIsPlayed -= whilePlaying;
                caller?.Invoke(outcome);
                report(outcome);
            };
        Ads.OnAdIsPlayed += whilePlaying;
        Ads.ShowRewardedVideo(
            adContext,
            new(
                Ending(callbacks?.OnSuccess, SendAnalyticsEventAdWatchedWithSuccess),
                Ending(callbacks?.OnUserCancel, SendAnalyticsEventAdCancelled),
                Ending(callbacks?.OnAdsError, SendAnalyticsEventAdError)
            )
        );
    }

    public void AdWatchedWithSuccess() => LocalSave.AdWatchedWithSuccess();

    public bool MustShowGDPRPopup() => LocalSave.MustShowGDPRPopup();

    /// <summary>
    /// Reads the answer held in the local save, whereas CanCallATTNativePopup asks the system for
    /// its present status.
    /// </summary>
    public bool MustShowATTPopup() => LocalSave.ATTState == ATTStatus.NotDetermined;

    /// <summary>The system offers the tracking question, and it has not been answered.</summary>
    public bool CanCallATTNativePopup()
    {
        if (!Services.Get<MiscTP>().IsAvailableForATTNativePopup())
            return false;
        var status = (ATTStatus)Analytics.GetAuthorizationStatus();
        Analytics.UpdateUserProperty(AnalyticsTP.ParamName.ATTStatus, status);
        return status == ATTStatus.NotDetermined;
    }

    public void CallATTNativePopup()
    {
        Log.Info("UserManagementMC> Show ATT Popup");
        CallATTNativePopup(answer =>
        {
            Log.Info($"ATT answer: {(ATTStatus)answer}");
            // The late start of the ads waits for the answer, whichever it is.
            Ads.LateInitializeAdsAfterATTNativePopup();
            Analytics.UpdateUserProperty(AnalyticsTP.ParamName.ATTStatus, LocalSave.ATTState);
            Analytics.UpdateUserProperty(AnalyticsTP.ParamName.CustomATTConsentStatus, LocalSave.ATTCustomConsentState);
        });
    }

    public void CallATTNativePopup(Action<int> callback)
    {
        Analytics.SimpleEventWithTimePlayed(AnalyticsTP.EventType.nativeATTPopupDisplayed);
        Analytics.RequestTrackingAuthorisation(answer =>
        {
            // The callback runs before the save, so what it changes is written too. An answer
            // outside the three listed sends no outcome event, but the game is still saved.
            callback(answer);
            AnalyticsTP.EventType? outcome = (ATTStatus)answer switch
            {
                ATTStatus.Authorized => AnalyticsTP.EventType.nativeATTPopupValidated,
                ATTStatus.Denied => AnalyticsTP.EventType.nativeATTPopupRefused,
                ATTStatus.Restricted => AnalyticsTP.EventType.nativeATTPopupResticted,
                _ => null,
            };
            if (outcome is { } answered)
                Analytics.SimpleEventWithTimePlayed(answered);
            Save(true);
        });
    }

    private void OnGDPRPopupClosed(AdContextSubCH adContext, AdsCallbacks? callbacks, bool accepted)
    {
        if (accepted)
            LaunchAd(adContext, callbacks);
        else
            callbacks?.OnAdsError?.Invoke(
                new("Not fully Watch", AdErrorCode.GDPRPopupNotAccepted, adContext.PlacementKey)
            );
    }

    private void SendAnalyticsEventAdWatchedWithSuccess(AdsTPSuccessInfos adsInfo)
    {
        AdWatchedWithSuccess();
        // A cancelled ad can still arrive as a success. It counts as watched like the others and
        // differs only in the status sent.
        SendAdFinished(adsInfo.ErrorCode == AdErrorCode.AdCancelled ? "cancel_but_success" : "success");
    }

    private void SendAnalyticsEventAdCancelled(AdsTPCancelInfos adsInfo) => SendAdFinished("cancel");

    private void SendAnalyticsEventAdError(AdsTPErrorInfos adsInfo) => SendAdFinished("error");

    private void SendAdFinished(string status) =>
        Analytics.EventAdRewardedVideoFinished(Ads.m_CurrentPlacementKey, status);

    private void ToggleRVAdsBlackFilter(bool enabled)
    {
        Log.Info($"ToggleRVAdsBlackFilter: {enabled}");
        // The previous overlay is closed before the field is overwritten, so two calls with true
        // in a row do not leave one on screen that nothing refers to.
        m_OverlayController?.ForceClose();
        m_OverlayController = enabled ? new() : null;
        if (m_OverlayController is not null)
            GoTo(m_OverlayController);
    }
}
