/*
 * Shows the income earned while away and pays it out once, multiplied by the ad bonuses collected
 * so far. An ad reward raises the multiplier and refreshes the figures, and a change of VIP status
 * refreshes them too. Collecting passes the same multiplier to the payout and closes the popup,
 * after which refreshes do nothing.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Away;

/// <summary>Welcomes the player back with what the club earned meanwhile, which ads can multiply.</summary>
public sealed class AFKReturnController : BasicBehaviourController<AFKReturnView>, IAutoTriggerPopupController
{
    private readonly RvAdsSubController m_RvAds = new(AdPlacement.RV_AfkPopup, 0);
    /// <summary>
    /// Starts at 1 so that collecting without an ad pays the plain income.
    /// </summary>
    private int m_TotalRewardMultiplier = 1;
    private bool m_Collected;

    public AFKReturnController(Action? onAFKPopupClosed = null) =>
        (OnClosePopup, RouteLayerType) = (onAFKPopupClosed, Route.Over);

    public Action? OnClosePopup { get; set; }

    private GlobalGSH Global => GameSave.GetGSH<GlobalGSH>();
    private RevenueGenerationMC Revenue => Mediators.GetMC<RevenueGenerationMC>();

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        Services.Get<AnalyticsTP>().EventShowScreen(AnalyticsTP.ScreenName.AFKPopup);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        base.OnViewReady();
        LoadDataSubController(m_RvAds, m_View.RvAds);
        m_RvAds.OnGetReward += GetReward;
        Refresh();
        m_View.OnCollectButtonClicked.AddListener(LetsCollect);
        m_View.OnVIPButtonClick.AddListener(OpenVIP);
        Global.User.OnVipModeChanged += Refresh;
    }

    public override void Destroy()
    {
        // The user data outlives the popup, so the handler has to come off here. The closing
        // callback also runs here, which covers every way of closing and not just the collect
        // button.
        Global.User.OnVipModeChanged -= Refresh;
        OnClosePopup?.Invoke();
        base.Destroy();
    }

    /// <summary>
    /// The parameter only fits the event's signature; the status is read from the save, so calls
    /// without an argument show the right state too.
    /// </summary>
    public void Refresh(bool isVIP = false)
    {
        // Once the income is collected, the figures stay as the player last saw them.
        if (m_Collected)
            return;
        m_View.IsVIP = Global.User.IsVip;
        m_View.IsVIPAvailable = Mediators
            .GetMC<FtueManagementMC>()
            .IsContentAvailable(ContentAvailabilityTypes.VIPPack);
        m_View.TimeOffline = TimeSpan.FromSeconds((long)Global.UserInfos.AfkTime);
        m_View.SetIncome(Global.UserInfos.AfkRevenueAmount * m_TotalRewardMultiplier, amount =>
            Revenue.GetDisplayForm(amount)
        );
    }

    public void GetReward()
    {
        // Bonuses multiply each other: 2 and then 3 give 6. The cast drops any fraction, and the
        // floor of 1 keeps a bonus of 0 from wiping out the income.
        m_View.TotalMultiplyFactor = m_TotalRewardMultiplier *= Math.Max(1, (int)m_RvAds.GetBonusAmount());
        Refresh();
    }

    public void LetsCollect()
    {
        if (m_Collected)
            return;
        // Set before the payout, so that a second press while the popup closes cannot collect
        // again.
        m_Collected = true;
        m_View.CollectSC(Revenue.CollectAwayIncome(m_TotalRewardMultiplier));
        Close(this);
    }

    public void OpenVIP() => GoTo(new VIPController(VIPPopupTriggerSource.AFK));
}
