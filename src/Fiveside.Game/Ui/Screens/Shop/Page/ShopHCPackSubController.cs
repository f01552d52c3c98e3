namespace Fiveside.Game.Ui.Screens.Shop.Page;

/// <summary>One pack of gems: its price comes from the store, and a tap asks the store for it.</summary>
public sealed class ShopHCPackSubController(IapProductSubCH pack, int tier, int tiers, Action<IapProductSubCH> onBuy)
    : SubController<ShopHCPackSubView>
{
    public IapProductSubCH Pack => pack;

    public override void OnViewReady()
    {
        var gems = Mediators.GetMC<UserManagementMC>().GetProductHCGranted(pack);
        var price = Services.Get<IapTP>().GetLocalizedPrice(pack.ProductID);
        m_View.Show(pack.ProductName, gems, price, pack.ShopState, tier, tiers);
        m_View.OnBuyClicked.AddListener(Buy);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        m_View?.OnBuyClicked.RemoveListener(Buy);
        base.Destroy();
    }

    private void Buy() => onBuy(pack);
}
