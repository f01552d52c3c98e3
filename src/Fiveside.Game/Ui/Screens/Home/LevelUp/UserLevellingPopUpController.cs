/*
 * Carries one level-up from display to claim. PreOpenProcess finds the next level's row, and
 * OnViewReady works out the rewards and connects the two ad offers. A watched ad changes the
 * pending amounts and redraws them; nothing is granted until ConfirmLevelUp passes the final
 * amounts on.
 */
namespace Fiveside.Game.Ui.Screens.Home.LevelUp;

/// <summary>Shows the rewards of the user's next level, lets ads add to them, and grants them when they are claimed.</summary>
[OpenOnce]
public sealed class UserLevellingPopUpController : BasicBehaviourController<UserLevellingPopUpView>
{
    private const int Percent = 100;

    private readonly RvAdsSubController m_RvAdsSc = new(AdPlacement.RV_UserLevelUpSC, 0);
    private readonly RvAdsSubController m_RvAdsHc = new(AdPlacement.RV_UserLevelUpHC, 0);
    private UserLevellingSubCH m_NextLevel = null!;
    /// <summary>
    /// The pending coins and gems, set in OnViewReady, raised by the ads and read at the claim.
    /// </summary>
    private double m_SCReward;
    private int m_HCReward;
    private bool m_Claimed;

    public UserLevellingPopUpController(UserSubGSH user) => (User, RouteLayerType) = (user, Route.CoverAll);

    public UserSubGSH User { get; }

    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        // Has to be found before OnViewReady, which reads the rewards and the bonus from it.
        m_NextLevel = RowOf(User.Level + 1);
        Services.Get<AnalyticsTP>().EventShowScreen(AnalyticsTP.ScreenName.UserLevelUp);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        base.OnViewReady();
        (m_View.PreviousLevel, m_View.Level) = (User.Level, User.Level + 1);
        (m_SCReward, m_HCReward) = (UserMC.CalculateUserXpLevelUpReward(User.Level + 1), m_NextLevel.HCReward);
        m_View.ChestTokens.SetAmount(m_NextLevel.ULUCurrencyReward, amount => $"{amount}");
        ShowIncomeBonus(RowOf(User.Level).GlobalClubBonus, m_NextLevel.GlobalClubBonus);
        m_View.OnClaimButtonClicked.AddListener(ConfirmLevelUp);
        InitRvAds(m_RvAdsSc, m_View.RvAdsSc, ProceedSCMultiplier, RefreshSC);
        InitRvAds(m_RvAdsHc, m_View.RvAdsHc, ProceedHCAddition, RefreshHC);
        RefreshView();
    }

    public void RefreshView()
    {
        var revenue = Mediators.GetMC<RevenueGenerationMC>();
        m_View.Coins.SetAmount(m_SCReward, amount => revenue.GetDisplayForm(amount));
        m_View.Gems.SetAmount(m_HCReward, amount => $"{amount}");
        RefreshSC();
        RefreshHC();
    }

    /// <summary>An offer that has run out of ads hides; one that only cannot play now says why itself.</summary>
    public void RefreshSC() => m_View.CanWatchSC = m_RvAdsSc.CurrentState != AdsButtonState.NoMoreAds;

    public void RefreshHC() => m_View.CanWatchHC = m_RvAdsHc.CurrentState != AdsButtonState.NoMoreAds;

    public void ProceedSCMultiplier()
    {
        // Multiplies the pending amount: 500 coins with a bonus of 2 become 1000.
        m_SCReward *= m_RvAdsSc.GetBonusAmount();
        RefreshView();
    }

    public void ProceedHCAddition()
    {
        // Adds instead of multiplying, and the cast drops any fraction: 10 gems with a bonus of 5
        // become 15.
        m_HCReward += (int)m_RvAdsHc.GetBonusAmount();
        RefreshView();
    }

    public void ConfirmLevelUp()
    {
        if (m_Claimed)
            return;
        // Set before anything is granted, so a second press can't grant the rewards twice.
        m_Claimed = true;
        // Granting comes before Save, so that the save includes the rewards, and Collect comes
        // before Close, while the cards are still there to fly from.
        UserMC.ConfirmLevelUp(m_SCReward, m_HCReward, m_NextLevel.ULUCurrencyReward);
        m_View.Collect(m_SCReward, m_HCReward);
        Mediators.GetMC<ServicesMC>().SendEvent(PopupEvent.UserLevelUp);
        UserMC.Save(true);
        Close(this);
        Services.Get<AnalyticsTP>().EventUserLevelUp(User.Level);
    }

    /// <summary>
    /// The user's level and the one above it must both have a row in the config.
    /// </summary>
    private UserLevellingSubCH RowOf(int level) =>
        Config.GetCH<EconomicGlobalCH>().GetUserLevellingConfigByLevel(level)!;

    /// <summary>
    /// The bonuses are multipliers shown as whole percents: 1.1 gives (1.1 - 1) * 100, rounded to
    /// 10. The row appears only when the new bonus is higher than the old.
    /// </summary>
    private void ShowIncomeBonus(float previous, float next)
    {
        m_View.NewCashGenerationBonus = previous < next;
        m_View.PreviousCashGenerationBonusText = MathF.Round((previous - 1) * Percent);
        m_View.NewCashGenerationBonusText = MathF.Round((next - 1) * Percent);
    }

    private void InitRvAds(RvAdsSubController offer, RvAdsSubView button, Action reward, Action refresh)
    {
        LoadDataSubController(offer, button);
        offer.OnGetReward += reward;
        offer.OnRefreshAdsAvailabilityState += refresh;
        // Sets the button's first state, without waiting for the offer to report a change.
        refresh();
    }
}
