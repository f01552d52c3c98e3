/*
 * Runs one ad at a time through the chosen actor and turns its ending into a single callback.
 * InitializeAds makes ads available; after that Show either refuses a request, with the error
 * delivered later, or marks an ad as playing and hands it to the actor. When the actor reports the
 * end, Finish clears the shared playing state and raises the events before the caller's callback
 * runs.
 */
namespace Fiveside.Game.Services.Ads;

/// <summary>Shows rewarded videos and interstitials, one at a time.</summary>
public sealed class AdsTP(ThirdPartyContext context) : ThirdPartyService<AdsThirdPartyActor>(context)
{
    private bool m_Playing;

    /// <summary>True as an ad starts and false as it stops.</summary>
    public event Action<bool>? OnAdIsPlayed;
    public event Action<bool>? OnAdsAvailabilityChanged;
    public event Action<ImpressionData>? OnImpression;

    /// <summary>
    /// Keeps its value after the ad ends. A request made while an ad plays leaves it alone, but one
    /// refused for another reason still replaces it.
    /// </summary>
    public string m_CurrentPlacementKey { get; private set; } = "";
    public bool RVAdsInProcess { get; private set; }
    public bool IsAvailable => IsRVAdsAvailable;
    public bool UseDebugAds { get; set; }

    /// <summary>The real time, in seconds since the start, at which the last rewarded video ended.</summary>
    public double LastRewardedVideoTime { get; private set; } = double.NegativeInfinity;

    public bool IsRVAdsAvailable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnAdsAvailabilityChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Looked up at each use, so a change of UseDebugAds applies from the next call.
    /// </summary>
    private AdsThirdPartyActor Actor => UseDebugAds ? Get<DebugAdsTPA>()! : Get<IronSourceTPA>()!;

    public void InitializeAds(AsyncProcessReport report)
    {
        var starting = report.AddProcess("ActorProcess");
        // Put in front of the handlers already there, so they find the service initialized and
        // available when they run.
        starting.onCompleteOK = (_ => IsRVAdsAvailable = m_Initialized = true) + starting.onCompleteOK;
        Actor.Initialize(starting);
        report.SetAsWaitForNeededSubOperationToComplete();
    }

    /// <summary>Ads that had to wait for the tracking question may start now.</summary>
    public void LateInitializeAdsAfterATTNativePopup()
    {
        if (!m_Initialized)
            InitializeAds(new());
    }

    public void ShowRewardedVideo(AdContextSubCH adContext, AdsCallbacks? callbacks) =>
        Show(adContext, callbacks ?? new(), rewarded: true);

    public void ShowInterstitial(AdContextSubCH adContext, AdsCallbacks callbacks) =>
        Show(adContext, callbacks, rewarded: false);

    private void Show(AdContextSubCH adContext, AdsCallbacks callbacks, bool rewarded)
    {
        var placement = adContext.PlacementKey;
        if (!m_Playing)
            m_CurrentPlacementKey = placement;
        if (Refusal(adContext, rewarded) is not AdErrorCode.None and var refusal)
        {
            // Deferred so that the caller is never called back from inside its own request.
            Context
                .ServiceHandler.Get<DesktopTP>()
                .Later(() => callbacks.OnAdsError?.Invoke(new($"No ad was shown: {refusal}", refusal, placement)));
            return;
        }

        (m_Playing, RVAdsInProcess) = (true, rewarded);
        Actor.Show(rewarded, watched =>
        {
            // The playing state is cleared first, so a callback may ask for the next ad without
            // getting AdAlreadyPlaying.
            Finish(placement, rewarded);
            // An interstitial closed early still counts as a success; only a rewarded video can be
            // cancelled.
            if (watched || !rewarded)
                callbacks.OnSuccess?.Invoke(new(placement));
            else
                callbacks.OnUserCancel?.Invoke(new(placement));
        });
        // Announced once Actor.Show has returned, so the actor must report the end later, or
        // listeners would hear false before true.
        OnAdIsPlayed?.Invoke(true);
    }

    /// <summary>
    /// The order sets which reason is given when several apply. Interstitials depend on the same
    /// availability flag as rewarded videos.
    /// </summary>
    private AdErrorCode Refusal(AdContextSubCH adContext, bool rewarded) =>
        m_Playing ? AdErrorCode.AdAlreadyPlaying
        : !adContext.ContextAvailability ? AdErrorCode.ContextUnavailable
        : IsRVAdsAvailable ? AdErrorCode.None
        : rewarded ? AdErrorCode.RVAdsNotReady
        : AdErrorCode.InterstitialNotReady;

    private void Finish(string placement, bool rewarded)
    {
        m_Playing = RVAdsInProcess = false;
        if (rewarded)
            LastRewardedVideoTime = Time.SinceStart;
        OnAdIsPlayed?.Invoke(false);
        // Sent for cancelled ads too, with no revenue.
        OnImpression?.Invoke(
            new()
            {
                revenue = 0,
                currency = "EUR",
                adNetwork = "house",
                adPlatform = AppKeys.AppName,
                instanceName = placement,
                adUnit = rewarded ? ImpressionData.RewardedUnit : ImpressionData.InterstitialUnit,
            }
        );
    }
}
