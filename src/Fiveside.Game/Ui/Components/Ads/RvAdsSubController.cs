/*
 * Runs a rewarded-ad button from opening to reward. PreOpenProcess loads the placement's config,
 * OnViewReady subscribes to VIP, ad, internet and timer changes, and Destroy undoes those
 * subscriptions. A click goes to WatchAd, which reports an error, grants a free reward or launches
 * an ad whose callbacks end in GetReward or Fail. Changes of row, VIP status or time pass through
 * RefreshAds, which recomputes the offer and the button's state.
 */
namespace Fiveside.Game.Ui.Components.Ads;

/// <summary>What a rewarded-ad button can do just now.</summary>
public enum AdsButtonState
{
    /// <summary>
    /// As the first value it is also the default, so a controller that has not refreshed yet counts
    /// as inactive.
    /// </summary>
    NoMoreAds,
    NoInternet,
    LoadingAds,
    AdsAvailable,
    SkipAds,
    Disabled,
}

/// <summary>Offers a placement's reward for an ad. Its host grants the reward, in <see cref="OnGetReward"/>.</summary>
public sealed partial class RvAdsSubController(AdPlacement placement, int watchedIndex) : SubController<RvAdsSubView>
{
    /// <summary>
    /// The timer that is read, which UpdateTimer may replace before the view is ready.
    /// </summary>
    private TimerSubGSH? m_TimerReference;
    /// <summary>
    /// The timer whose event is subscribed to, kept apart so that the handler is removed from the
    /// right one.
    /// </summary>
    private TimerSubGSH? m_FollowedTimer;
    /// <summary>
    /// Set once a timed offer's view is ready, even if there is no timer yet, so that UpdateTimer
    /// can attach one later.
    /// </summary>
    private bool m_FollowsTimer;
    /// <summary>
    /// The last whole seconds read; -1 means none yet, so a first reading of 0 still counts as a
    /// change.
    /// </summary>
    private int m_OldRemainingTime = -1;
    /// <summary>
    /// Blocks a second launch between the click and the ad's answer.
    /// </summary>
    private bool m_WatchAdInProgress;

    /// <summary>An offer that depends on how long a timer still has to run.</summary>
    public RvAdsSubController(AdPlacement placement, TimerSubGSH? iterationDurationTimer)
        : this(placement, 0) => m_TimerReference = iterationDurationTimer;

    public event Action? OnGetReward;
    public event Action? OnRefreshAds;
    public event Action? OnRefreshAdsAvailabilityState;
    public event Action? OnCannotWatchAd;
    public event Action? OnWatchAdSuccess;
    public event Action? OnWatchAdCancel;
    public event Action? OnWatchAdError;

    public AdPlacement Placement => placement;

    /// <summary>The row of the placement's rewards that is on offer.</summary>
    public int Iteration { get; private set; } = watchedIndex;
    public bool IsVip { get; private set; }
    public AdContextVariablesSubCH AdsContextConfig { get; private set; } = null!;

    private AdContextSubCH AdContext { get; set; } = null!;
    private AdsTP AdsService => Services.Get<AdsTP>();
    private ServicesMC ServicesMC => Mediators.GetMC<ServicesMC>();
    private UserSubGSH User => GameSave.GetGSH<GlobalGSH>().User;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        // The method has no yield of its own, so this runs at the call, before the returned
        // enumerator is stepped. The rest of the controller relies on AdsContextConfig being set,
        // hence the exception for a placement without rewards.
        var config = Config.GetCH<AdsServiceCH>();
        AdContext = config.GetContext(placement);
        AdsContextConfig = config.GetContextVariables(placement)
            ?? throw new KeyNotFoundException($"{placement} has no rewards.");
        IsVip = User.IsVip;
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        // Must be read before RefreshVip, whose refresh decides whether to show the tip.
        m_VipTipAvailable = IsOpen(ContentAvailabilityTypes.VIPPack);
        User.OnVipModeChanged += RefreshVip;
        // Makes the first full refresh, since the event only reports later changes.
        RefreshVip(User.IsVip);
        AdsService.OnAdsAvailabilityChanged += OnAvailabilityChanged;
        ServicesMC.OnInternetAvailabilityChanged += OnAvailabilityChanged;
        m_View.OnCollectClicked.AddListener(WatchAd);
        if (IsTimed)
        {
            (m_FollowedTimer, m_FollowsTimer) = (m_TimerReference, true);
            m_FollowedTimer?.OnTimeRemainingChange += RefreshAdTimer;
            RefreshAdTimer();
        }
        base.OnViewReady();
    }

    public override void Destroy()
    {
        User.OnVipModeChanged -= RefreshVip;
        AdsService.OnAdsAvailabilityChanged -= OnAvailabilityChanged;
        ServicesMC.OnInternetAvailabilityChanged -= OnAvailabilityChanged;
        // Removes the handler from the timer actually followed; for an offer that is not timed
        // this is null and nothing happens.
        m_FollowedTimer?.OnTimeRemainingChange -= RefreshAdTimer;
        m_View?.OnCollectClicked.RemoveListener(WatchAd);
        base.Destroy();
    }

    public void OverrideIteration(int iteration)
    {
        // The same row causes no refresh, so custom texts survive. A different one writes to the
        // view, which must exist by then.
        if (iteration == Iteration)
            return;
        Iteration = iteration;
        RefreshAds();
    }

    public void SwitchCollectButton(Button button)
    {
        // WatchAd is detached before the swap and attached after it, so the old button does not
        // keep the listener and the new one has it once.
        m_View.OnCollectClicked.RemoveListener(WatchAd);
        m_View.SetNewCollectButton(button);
        m_View.OnCollectClicked.AddListener(WatchAd);
    }

    /// <summary>It stands until the next refresh.</summary>
    public void SetCustomBonusText(string? text) => m_View.SetBonusText(!string.IsNullOrEmpty(text), text);

    /// <summary>It stands until the next refresh.</summary>
    public void SetCustomDurationText(string? text) => m_View.SetDurationText(!string.IsNullOrEmpty(text), text);

    /// <summary>
    /// Reads another timer from now on. Once the button shows, a timed offer also follows that timer's changes, so
    /// that the workshop's button keeps to the craft that runs now rather than to one already paid.
    /// </summary>
    public void UpdateTimer(TimerSubGSH? timer)
    {
        m_TimerReference = timer;
        // Before the view is ready only the reference changes, and OnViewReady subscribes to it.
        // The same timer again needs no new subscription.
        if (!m_FollowsTimer || timer == m_FollowedTimer)
            return;
        m_FollowedTimer?.OnTimeRemainingChange -= RefreshAdTimer;
        (m_FollowedTimer = timer)?.OnTimeRemainingChange += RefreshAdTimer;
        RefreshAdTimer();
    }

    /// <summary>Grants the reward without an ad.</summary>
    public void GetReward()
    {
        // The row moves on before the host is told, but m_Offer is refreshed only afterwards, so
        // GetBonusAmount and GetResourceDurationAmount still give the earned reward inside
        // OnGetReward.
        if (IsCounted)
            Iteration++;
        OnGetReward?.Invoke();
        RefreshAds();
    }

    public void WatchAd()
    {
        if (AdsService.RVAdsInProcess || m_WatchAdInProgress)
            return;
        // A press in any other state grants nothing; the host hears of it and the view explains
        // the state.
        if (CurrentState is not (AdsButtonState.AdsAvailable or AdsButtonState.SkipAds))
        {
            OnCannotWatchAd?.Invoke();
            m_View?.DisplayError(CurrentState);
        }
        else if (SkipAd)
            GetReward();
        else if (AdsService.IsRVAdsAvailable)
            LaunchAd();
    }

    private void LaunchAd()
    {
        // Set first: the answer may come before the launch returns.
        m_WatchAdInProgress = true;
        Mediators
            .GetMC<UserManagementMC>()
            .LaunchAdGDPR(AdContext, new(OnWatchedAdSuccess, OnWatchedAdCancel, OnWatchedAdError));
    }

    private void OnWatchedAdSuccess(AdsTPSuccessInfos infos)
    {
        // Listeners run while the ad still counts as in progress; the flag is cleared before
        // GetReward, so the host may start another ad from there.
        OnWatchAdSuccess?.Invoke();
        m_WatchAdInProgress = false;
        GetReward();
    }

    private void OnWatchedAdCancel(AdsTPCancelInfos infos) => Fail(OnWatchAdCancel, infos);

    private void OnWatchedAdError(AdsTPErrorInfos infos) => Fail(OnWatchAdError, infos);

    /// <summary>
    /// Cancel and error share this path: the matching event, then the error screen, and no reward
    /// or change of row.
    /// </summary>
    private void Fail(Action? outcome, AdsTPInfos infos)
    {
        outcome?.Invoke();
        GoTo(new AdErrorController(infos));
        m_WatchAdInProgress = false;
    }

    private void RefreshAdTimer()
    {
        // Without a timer or a reading, the last seconds and the offer stay as they are. An
        // unchanged second is skipped, so frequent timer events do not rebuild the offer or wipe
        // custom texts.
        if (m_TimerReference?.RemainingTimeInSCeil is not { } seconds || seconds == m_OldRemainingTime)
            return;
        m_OldRemainingTime = seconds;
        RefreshAds();
    }

    private void RefreshVip(bool vip)
    {
        // IsVip must change before the refresh, which picks the reward row by it.
        m_View.IsVIP = IsVip = vip;
        RefreshAds();
    }

    /// <summary>
    /// The argument is not needed, because the state is worked out from both services together.
    /// Amounts and texts do not depend on them and stay.
    /// </summary>
    private void OnAvailabilityChanged(bool isAvailable) => UpdateAdsAvailabilityState();
}
