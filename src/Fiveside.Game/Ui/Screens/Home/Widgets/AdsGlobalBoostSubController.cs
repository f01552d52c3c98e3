/*
 * Links the saved boost timer and ad count to the widget and to a nested ad controller. A granted
 * reward goes to ApplyBoost, which starts or extends the timer, raises the count, saves, and
 * refreshes the offer. Changes in the timer, the count and content availability come back as
 * events and update the view or the ad controller. The subscriptions are made once the view is
 * ready and are cleared in Destroy.
 */
namespace Fiveside.Game.Ui.Screens.Home.Widgets;

/// <summary>Offers an ad that multiplies the club's income for a while; each further ad makes it last longer.</summary>
public sealed class AdsGlobalBoostSubController : SubController<AdsGlobalBoostSubView>
{
    private readonly Subscriptions m_Subscriptions = new();
    private RvAdsSubController m_RvAds = null!;

    public event Action? OnGlobalBoostClicked;

    private GlobalGSH Save => GameSave.GetGSH<GlobalGSH>();
    private long OfferedDuration => TimerData.Milliseconds(m_RvAds.GetResourceDurationAmount());

    public override void OnViewReady()
    {
        base.OnViewReady();
        // Held in locals that the lambdas capture, so each handler is removed from the very object
        // it was added to.
        var (save, ftue) = (Save, Mediators.GetMC<FtueManagementMC>());
        m_RvAds = new(AdPlacement.RV_GlobalBoost, save.GlobalBoostIndex);
        LoadDataSubController(m_RvAds, m_View.RvAds);
        m_Subscriptions
            .Add(h => m_RvAds.OnGetReward += h, h => m_RvAds.OnGetReward -= h, ApplyBoost)
            .Add(h => m_RvAds.OnRefreshAds += h, h => m_RvAds.OnRefreshAds -= h, RefreshRvAds)
            .Add(
                h => save.GlobalBoost.OnTimeRemainingChange += h,
                h => save.GlobalBoost.OnTimeRemainingChange -= h,
                RefreshTimer
            )
            .Add<int>(
                h => save.OnGlobalBoostProgressChange += h,
                h => save.OnGlobalBoostProgressChange -= h,
                GlobalBoostIndexChanged
            )
            .Add<ContentAvailabilityTypes>(
                h => ftue.OnContentAvailable += h,
                h => ftue.OnContentAvailable -= h,
                OnContentAvailable
            )
            .Add(h => m_View.OnViewEnable += h, h => m_View.OnViewEnable -= h, RefreshRvAds);
        // The bar needs both values, in milliseconds: with 150,000 left of 600,000 it stands at 1
        // - 0.25 = 0.75.
        m_View.GlobalBoostDuration = save.GlobalBoost.Duration;
        m_View.BoostTimeRemaining = save.GlobalBoost.RemainingTime;
        RefreshRvAds();
    }

    public override void Destroy()
    {
        m_Subscriptions.Clear();
        base.Destroy();
    }

    public void ApplyBoost()
    {
        AddGlobalBoostCap();
        // The timer's event brings only the remaining time, so a changed duration has to be pushed
        // here, or the bar would measure against the former length.
        m_View.GlobalBoostDuration = Save.GlobalBoost.Duration;
        OnGlobalBoostClicked?.Invoke();
        RefreshRvAds();
    }

    private void AddGlobalBoostCap()
    {
        // With no active offer, nothing is added, counted or saved.
        if (!m_RvAds.AdsButtonActive)
            return;
        var boost = Save.GlobalBoost;
        // A finished timer gets a new length and starts afresh; a running one is extended, so the
        // time still left is kept.
        if (boost.IsOver)
        {
            boost.SetDuration(OfferedDuration);
            boost.RestartTimer();
        }
        else
        {
            boost.AddDuration(OfferedDuration);
        }
        // Raised only after the duration has been read, since the count decides which offer
        // applies, and before the save, so that timer and count are stored together.
        Save.GlobalBoostIndex++;
        Services.Get<GameSaveTP>().SaveAllUnsavedStates();
    }

    private void RefreshRvAds()
    {
        var boosted = Save.GlobalBoostIndex > 0;
        (m_View.BoostAnimatorState, m_View.HasOffer) = (boosted, m_RvAds.AdsButtonActive);
        // The ad controller drives one button at a time, so it has to be handed the one that fits
        // the current state.
        m_RvAds.SwitchCollectButton(boosted ? m_View.AdsWatchMoreButton : m_View.AdsWatchButton);
        (m_View.BoostFactor, m_View.BoostAddDuration) = (m_RvAds.GetBonusAmount(), OfferedDuration);
    }

    private void RefreshTimer() => m_View.BoostTimeRemaining = Save.GlobalBoost.RemainingTime;

    /// <summary>The saved count of boost ads drives the offer's row: when the boost runs out it goes back to 0.</summary>
    public void GlobalBoostIndexChanged(int index)
    {
        // Skips the override when the ad controller already stands at this count.
        if (index != m_RvAds.Iteration)
            m_RvAds.OverrideIteration(index);
    }

    private void OnContentAvailable(ContentAvailabilityTypes type)
    {
        // Only an inactive offer is fetched again; one that can already be pressed is left as it
        // is.
        if (type == ContentAvailabilityTypes.RVAds_GlobalBoost && !m_RvAds.AdsButtonActive)
            m_RvAds.ForceRefreshAds();
    }
}
