/*
 * Runs the VIP popup from its opening to the purchase and the close. OnViewReady fills the view
 * from the shop config and subscribes to two signals: the store's answer, which matters here when
 * it fails, and the change of VIP mode, which is what counts as a purchase. Buy only starts the
 * purchase and shows the wait; StoreAnswered or PurchaseFinished ends it. Destroy unsubscribes and
 * tells the popup queue through OnClosePopup.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Vip;

/// <summary>Sells the VIP pass through the store. Opened by hand, or by the popup queue now and then.</summary>
[OpenOnce]
public sealed class VIPController : BasicBehaviourController<VIPView>, IAutoTriggerPopupController
{
    private readonly VIPPopupTriggerSource m_Source;
    private bool m_Closed;

    public VIPController(VIPPopupTriggerSource triggerSource) =>
        (m_Source, RouteLayerType) = (triggerSource, Route.CoverAll);

    public VIPPopupTriggerSource Source => m_Source;
    public Action? OnClosePopup { get; set; }

    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();
    private UserSubGSH User => GameSave.GetGSH<GlobalGSH>().User;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        Services.Get<AnalyticsTP>().EventVIPPopupOpened(m_Source);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        var shop = Config.GetCH<ShopCH>();
        var vip = shop.VipConfig;
        // Without a VIP pack in the config the price stays empty.
        m_View.Price = shop.PackVIPMode is { } pack ? Services.Get<IapTP>().GetLocalizedPrice(pack.ProductID) : "";
        m_View.AddPerk("Icon_Ad", "VIP_Perk_NoAds".Translate());
        m_View.AddPerk("CurrencyIcon_ENERGY", "VIP_Perk_Energy".Translate(vip.MaxEnergyBonus));
        m_View.AddPerk("CurrencyIcon_SC", "VIP_Perk_Income".Translate(vip.AFKIncomeFactor));
        m_View.AddPerk($"CurrencyIcon_ChestKey_{vip.FreeChestKeyId}", "VIP_Perk_Key".Translate());
        m_View.AddPerk("Icon_Refresh", "VIP_Perk_Replacements".Translate(vip.BPRFreeRebatchPerDay));
        m_View.IsVIP = User.IsVip;
        m_View.OnBuyClicked.AddListener(Buy);
        m_View.OnLaterClicked.AddListener(ClosePopup);
        User.OnVipModeChanged += PurchaseFinished;
        UserMC.IapService.OnPurchaseCompleted += StoreAnswered;
        base.OnViewReady();
    }

    public override void OnClose() => ClosePopup();

    public override void Destroy()
    {
        User.OnVipModeChanged -= PurchaseFinished;
        // The store is subscribed to in OnViewReady only, so a popup destroyed before it had a
        // view does not reach for IapService.
        if (IsReady || m_View is not null)
            UserMC.IapService.OnPurchaseCompleted -= StoreAnswered;
        base.Destroy();
        // m_Closed lets OnClosePopup run once at most, even if Destroy is called again.
        if (!m_Closed)
        {
            m_Closed = true;
            OnClosePopup?.Invoke();
        }
    }

    public void ClosePopup()
    {
        // Ignored while another screen has the focus.
        if (HasFocus)
            Close(this);
    }

    private void Buy()
    {
        if (User.IsVip || !UserMC.BuyVip())
            return;
        m_View.IsWaiting = true;
    }

    private void StoreAnswered(IapTP.PurchaseAction action)
    {
        // A success leaves the spinner on: PurchaseFinished removes it when the VIP mode changes.
        if (!action.Success)
            m_View.IsWaiting = false;
    }

    private void PurchaseFinished(bool isVip)
    {
        m_View.IsWaiting = false;
        m_View.IsVIP = isVip;
        if (!isVip)
            return;
        Services.Get<AnalyticsTP>().EventVIPPackPurchased(m_Source);
        m_View.Celebrate();
        // The delay leaves time for the thanks and the 0.5 s punch of the card.
        Stage.Current.Tasks.After(1.2f, () => Close(this), m_View);
    }
}
