namespace Fiveside.Game.Ui.Screens.Shop.Page;

/// <summary>
/// The shop's page, in the home screen's shop tab or in the shop popup. It opens on the section that helps with what
/// brought the player, and goes to another when asked.
/// </summary>
public sealed partial class ShopContentSubController(
    ShopTriggerSource shopTriggerSource,
    string sortingLayer,
    int sortingDeltaNeeded,
    HomeController? parentHomeController
) : SubController<ShopContentSubView>
{
    private readonly List<SubController> m_Deals = [];
    private readonly List<SubController> m_Offers = [];

    public ShopTriggerSource TriggerSource => shopTriggerSource;
    public string SortingLayer => sortingLayer;
    public int SortingDeltaNeeded => sortingDeltaNeeded;

    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();
    private ShopCH Shop => Config.GetCH<ShopCH>();
    private UserSubGSH User => GameSave.GetGSH<GlobalGSH>().User;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        // The popup reports its own opening; the home's tab reports it here.
        if (parentHomeController is not null)
        {
            var analytics = Services.Get<AnalyticsTP>();
            analytics.EventShowScreen(AnalyticsTP.ScreenName.Shop);
            analytics.EventShopOpened(shopTriggerSource);
        }
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        if (parentHomeController is null)
            m_View.SetMargins(ShopPopupView.HeaderHeight, 0);
        UserMC.RefreshDailyDeals();
        CreateOffers();
        LoadDataViewSubController(new DailyGiftSubController(), m_View.DailyContainer);
        InitVip();
        CreateDeals();
        CreateChests();
        CreatePacks();
        CreateEnergy();
        Listen(true);
        base.OnViewReady();
        StartTask(OpenOnSection());
    }

    public override void Destroy()
    {
        Listen(false);
        base.Destroy();
    }

    public void ScrollTo(ShopCategory category, bool lerp)
    {
        if (m_View is not null && IsReady)
            m_View.ScrollTo(category, lerp);
    }

    /// <summary>A price could not be paid: the page goes to what would pay it, and says why when that is gems.</summary>
    public void ShowWhatHelps(ShopCategory category, bool lerp)
    {
        if (m_View is null || !IsReady)
            return;
        m_View.ScrollTo(category, lerp);
        if (category == ShopCategory.HCPacks)
            m_View.SayNotEnoughGems();
    }

    private IEnumerator OpenOnSection()
    {
        // The sections take their sizes once their cards are laid out.
        yield return null;
        m_View.ScrollTo(ShopTriggers.SectionOf(shopTriggerSource) ?? ShopCategory.SpecialOffers, false);
    }

    private void Listen(bool on)
    {
        var user = User;
        if (on)
        {
            UserMC.OnShopNotEnough += ShowWhatHelps;
            UserMC.OnSpecialOfferAddedOrRemoved += CreateOffers;
            UserMC.OnSpecialOfferUpdated += CreateOffers;
            user.DailyDealsTimer.OnTimerOver += RenewDeals;
            user.DailyDealsTimer.OnTimeRemainingChange += ShowDealsTimer;
            user.OnVipModeChanged += RefreshVip;
            parentHomeController?.OnHeaderCurrencyButtonClicked += ScrollToSourceSection;
        }
        else
        {
            UserMC.OnShopNotEnough -= ShowWhatHelps;
            UserMC.OnSpecialOfferAddedOrRemoved -= CreateOffers;
            UserMC.OnSpecialOfferUpdated -= CreateOffers;
            user.DailyDealsTimer.OnTimerOver -= RenewDeals;
            user.DailyDealsTimer.OnTimeRemainingChange -= ShowDealsTimer;
            user.OnVipModeChanged -= RefreshVip;
            parentHomeController?.OnHeaderCurrencyButtonClicked -= ScrollToSourceSection;
        }
    }

    private void ScrollToSourceSection(ShopTriggerSource source) =>
        ScrollTo(ShopTriggers.SectionOf(source) ?? ShopCategory.SpecialOffers, true);
}
