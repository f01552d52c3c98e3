/*
 * Keeps a coin and a gem counter in step with the user's wallet, and sends a press on either one's
 * plus to the shop popup. OnViewReady fills the counters, then hooks the presses and both amount
 * events; Destroy undoes the same hooks.
 */
namespace Fiveside.Game.Ui.Screens.Home.Header;

/// <summary>Coins and gems for a popup that covers the home header, each leading to the shop.</summary>
public sealed class CurrencyHeaderSubController : SubController<CurrencyHeaderSubView>
{
    private CurrencyContainerSubGSH Wallet => GameSave.GetGSH<GlobalGSH>().User.Currency;

    public override void OnViewReady()
    {
        InitCurrencyHeader(0);
        m_View.OnSCButtonClicked.AddListener(OpenShopSC);
        m_View.OnHCButtonClicked.AddListener(OpenShopHC);
        Wallet.Require(CurrencyType.HC).OnAmountChange += InitCurrencyHeader;
        Wallet.Require(CurrencyType.SC).OnAmountChange += InitCurrencyHeader;
        base.OnViewReady();
    }

    public override void Destroy()
    {
        // The view may be missing by now, hence the null checks; the wallet events are released
        // either way.
        m_View?.OnSCButtonClicked.RemoveListener(OpenShopSC);
        m_View?.OnHCButtonClicked.RemoveListener(OpenShopHC);
        Wallet.Require(CurrencyType.HC).OnAmountChange -= InitCurrencyHeader;
        Wallet.Require(CurrencyType.SC).OnAmountChange -= InitCurrencyHeader;
        base.Destroy();
    }

    /// <summary>
    /// Serves as the first fill and as the handler for both currencies. The argument goes unread
    /// (the first call passes 0), and a change in either sets both counters again from the wallet.
    /// </summary>
    private void InitCurrencyHeader(double changed)
    {
        var shopAvailable = Mediators
            .GetMC<FtueManagementMC>()
            .IsContentAvailable(ContentAvailabilityTypes.ShopAvailable);
        m_View.FtueHCButtonAvailability(Wallet.GetAmount(CurrencyType.HC), shopAvailable);
        m_View.FtueSCButtonAvailability(Wallet.GetAmount(CurrencyType.SC), true, Wallet.GetSimpleDisplayForm);
    }

    private void OpenShopSC() => GoTo(new ShopPopupController(ShopTriggerSource.Home_HeaderSCWidget));

    private void OpenShopHC() => GoTo(new ShopPopupController(ShopTriggerSource.Home_HeaderHCWidget));
}
