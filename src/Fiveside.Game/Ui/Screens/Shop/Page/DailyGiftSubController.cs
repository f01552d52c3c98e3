/*
 * Runs the daily gift card by joining an ad sub-controller to the user's count of gifts collected
 * today. A reward from the ads goes through Claim, which books it with UserManagementMC and then
 * copies the new count back into the ad controller. Ad changes and the opening of the feature lead
 * to Refresh, which shows either the lock or the gifts left. The count in UserManagementMC is the
 * authority, and the ad controller's iteration only follows it.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Page;

/// <summary>Gems once a day for free, then a few more for an ad each, until midnight.</summary>
public sealed class DailyGiftSubController : SubController<DailyGiftSubView>
{
    private RvAdsSubController? m_RvAds;

    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();
    private FtueManagementMC Ftue => Mediators.GetMC<FtueManagementMC>();

    public override void OnViewReady()
    {
        m_RvAds = new RvAdsSubController(AdPlacement.RV_DailyGiftHC, UserMC.GetDailyGiftsCollected());
        // The handlers are attached before the ad controller is loaded, so an event raised during
        // loading is not missed.
        m_RvAds.OnGetReward += Claim;
        m_RvAds.OnRefreshAds += Refresh;
        m_RvAds.OnRefreshAdsAvailabilityState += Refresh;
        LoadDataSubController(m_RvAds, m_View.RvAds);
        UserMC.UserData.DailyDealsTimer.OnTimerOver += NewDay;
        Ftue.OnContentAvailable += Opened;
        Refresh();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        UserMC.UserData.DailyDealsTimer.OnTimerOver -= NewDay;
        Ftue.OnContentAvailable -= Opened;
        // The ad controller is null if the view never became ready.
        if (m_RvAds is not null)
        {
            m_RvAds.OnGetReward -= Claim;
            m_RvAds.OnRefreshAds -= Refresh;
            m_RvAds.OnRefreshAdsAvailabilityState -= Refresh;
        }
        base.Destroy();
    }

    private int OpeningLevel =>
        Config
            .GetCH<FtueCH>()
            .GetContentAvailability(ContentAvailabilityTypes.DailyGiftInShopAvailable)!
            .WorldMapLevelReached;

    private int Total => m_RvAds!.AdsContextConfig.GetMaxIterations(m_RvAds.IsVip);

    private void Claim()
    {
        // The amount is read before the claim and the override below move the count on.
        var gems = (int)m_RvAds!.GetBonusAmount();
        if (UserMC.ClaimDailyGift(gems, afterAd: !m_RvAds.SkipAd, m_RvAds.IsVip))
            m_View.Collect(gems);
        // This runs even when the claim is refused, so the ad controller cannot drift from the
        // stored count. Only the flight of gems depends on success.
        m_RvAds.OverrideIteration(UserMC.GetDailyGiftsCollected());
        Refresh();
    }

    private void Opened(ContentAvailabilityTypes gate)
    {
        if (gate != ContentAvailabilityTypes.DailyGiftInShopAvailable)
            return;
        m_RvAds?.ForceRefreshAds();
        Refresh();
    }

    private void NewDay() => m_RvAds?.OverrideIteration(UserMC.GetDailyGiftsCollected());

    private void Refresh()
    {
        // Total and the calls below rely on the ad controller being present.
        if (m_RvAds is null || m_View is null)
            return;
        if (!Ftue.IsContentAvailable(ContentAvailabilityTypes.DailyGiftInShopAvailable))
        {
            m_View.SetLocked(OpeningLevel);
            // Stops the present from shaking while the card is locked.
            m_View.IsWaiting = false;
            return;
        }
        var collected = UserMC.GetDailyGiftsCollected();
        // The total depends on VIP status, so the count may exceed it: 6 collected of 5 shows 0
        // left, not -1.
        m_View.SetLeft(Math.Max(0, Total - collected), Total);
        m_View.IsWaiting = collected == 0;
    }
}
