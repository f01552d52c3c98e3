/*
 * Fills the sections of the shop page from configuration and the user's state. Offers and deals
 * can change while the page is open, so their cards are kept in lists and rebuilt through Drop.
 * Chests, packs and energy are only added to their containers, so a second call would duplicate
 * them unless the containers were emptied first. Purchases of packs and items come back through
 * callbacks handed to the cards.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Page;

public sealed partial class ShopContentSubController
{
    private readonly TimeText m_DealsWording = new(2, 1);

    private void CreateOffers()
    {
        if (m_View is null)
            return;
        Drop(m_Offers, m_View.OffersContainer);
        // The order matches the home buttons, but here the whole list is shown with no limit.
        var offers = SpecialOfferButtonsComponentSubController.SortOffers(UserMC.GetRunningSpecialOffers());
        m_View.ShowsOffers = offers.Count > 0;
        foreach (var offer in offers)
        {
            // No onDone callback is given, because the card sits in the page and has no popup to
            // close.
            var card = new SpecialOfferSubController(offer, SpecialOfferTriggerSource.Shop, null);
            m_Offers.Add(card);
            // The width is set before Node is read and the view is loaded, since the layout
            // depends on it.
            var view = new SpecialOfferSubView().Narrow(ShopCard.WideWidth + ShopCard.Width + Space.Medium);
            m_View.OffersContainer.Add(view.Node);
            LoadDataSubController(card, view);
        }
    }

    private void CreateDeals()
    {
        Drop(m_Deals, m_View.DealsContainer);
        foreach (var deal in User.DailyDealsHandlers)
        {
            var card = new ShopDailyDealsSubController(deal);
            m_Deals.Add(card);
            LoadDataViewSubController(card, m_View.DealsContainer);
        }
        // Writes the time at once, so a rebuilt section does not wait for another timer update.
        ShowDealsTimer();
    }

    /// <summary>At midnight, while the shop is open: the day's new deals replace the old.</summary>
    private void RenewDeals()
    {
        // Must come first, because CreateDeals reads the handlers from the user's data.
        UserMC.RefreshDailyDeals();
        CreateDeals();
    }

    /// <summary>
    /// With no view, the assignment is skipped and the wording is not computed.
    /// </summary>
    private void ShowDealsTimer() => m_View?.DealsTimer = m_DealsWording.Of(User.DailyDealsTimer.RemainingTime);

    private void CreateChests()
    {
        var chests = Config.GetCH<ChestGenerationCH>();
        // Ids and costs are paired by position and Zip stops at the shorter list, so four ids with
        // three costs give three pairs. An id with no chest configuration is passed over without
        // shifting the others.
        foreach (var (id, cost) in Shop.ChestIds.Zip(Shop.ChestCosts))
        {
            if (chests.GetChestConfigById(id) is { } chest)
                LoadDataViewSubController(new ShopChestSubController(chest, cost), m_View.ChestsContainer);
        }
    }

    private void CreatePacks()
    {
        // Sorting comes before numbering, so the tier is the place in display order: five packs
        // get tiers 0 to 4. The count goes along so that a card can tell how far up the row it
        // stands.
        var gems = Shop.HCPacksHandlers.OrderBy(pack => pack.ShopDisplayOrder).ToList();
        foreach (var (pack, tier) in gems.Select((pack, tier) => (pack, tier)))
            LoadDataViewSubController(
                new ShopHCPackSubController(pack, tier, gems.Count, BuyGems),
                m_View.GemsContainer
            );
        foreach (
            var (type, container) in new[]
            {
                (CurrencyType.SC, m_View.CoinsContainer),
                (CurrencyType.CUP, m_View.CupsContainer),
            }
        )
        {
            // Coins and cups keep the order of the configuration, and their tiers count within one
            // currency only.
            var items = Shop.ScHcItemsHandler.FindAll(item => item.Type == type);
            foreach (var (item, tier) in items.Select((item, tier) => (item, tier)))
                LoadDataViewSubController(
                    new ShopItemSubController(item, tier, items.Count, ConfirmPurchaseSCWithHC),
                    container
                );
        }
    }

    private void CreateEnergy()
    {
        // The last argument differs in kind: the drink passes an energy gain, while the other two
        // pass a number of unlimited matches.
        var energy = Shop.EnergySystem;
        LoadDataViewSubController(
            new ShopEnergySubController(
                EnergyItemType.Energy_Drink,
                energy.HcPurchaseEnergyCost,
                energy.HcPurchaseEnergyGain
            ),
            m_View.EnergyContainer
        );
        LoadDataViewSubController(
            new ShopEnergySubController(EnergyItemType.Massage, energy.MassageCost, energy.MassageNbUnlimitedMatch),
            m_View.EnergyContainer
        );
        LoadDataViewSubController(
            new ShopEnergySubController(EnergyItemType.Cry, energy.CryCost, energy.CryNbUnlimitedMatch),
            m_View.EnergyContainer
        );
    }

    private void InitVip()
    {
        var available = Mediators.GetMC<FtueManagementMC>().IsContentAvailable(ContentAvailabilityTypes.VIPPack);
        m_View.Vip.SetActive(available);
        // Each call adds another listener, so running this twice would open the VIP screen twice
        // per tap.
        m_View.Vip.OnClicked.AddListener(() => GoTo(new VIPController(VIPPopupTriggerSource.Shop_VIPBtn)));
        // Without a configured VIP pack the price is left empty.
        m_View.Vip.Price = Shop.PackVIPMode is { } pack ? Services.Get<IapTP>().GetLocalizedPrice(pack.ProductID) : "";
        RefreshVip(User.IsVip);
    }

    /// <summary>
    /// The argument is ignored and the user's current status is read instead, so a stale value
    /// cannot be shown.
    /// </summary>
    private void RefreshVip(bool _) => m_View?.Vip.IsVIP = User.IsVip;

    /// <summary>Coins or cups for gems. Without enough gems, the shortfall popup leads back to this page's gems.</summary>
    private void ConfirmPurchaseSCWithHC(ShopItemsSubCH item)
    {
        // Read before the purchase, so the analytics report the amount as it stood when the player
        // bought.
        var amount = UserMC.GetShopItemAmount(item);
        // Results other than the two cases below change nothing on the page.
        switch (UserMC.BuyShopItem(item))
        {
            case ShopPurchaseResult.Bought:
                if (item.Type == CurrencyType.CUP)
                    Services.Get<AnalyticsTP>().EventCupPurchased(shopTriggerSource, (int)amount);
                m_View.Sounds?.PlaySfx(KeySounds.Cash_Collection);
                break;
            case ShopPurchaseResult.NotEnough:
                GoTo(
                    new NotEnoughCurrencyController(ShopTriggerSource.NotEnoughHC_BuySC, CurrencyType.HC, () =>
                        ScrollTo(ShopCategory.HCPacks, true)
                    )
                );
                break;
        }
    }

    private void BuyGems(IapProductSubCH pack) => UserMC.BuyGemPack(pack);

    /// <summary>
    /// Controllers are destroyed before their nodes. An offer card, for one, unsubscribes from its
    /// offer and timer in Destroy, and merely removing the node would leave those handlers attached
    /// to an offer that outlives the card.
    /// </summary>
    private static void Drop(List<SubController> cards, Node container)
    {
        cards.ForEach(card => card.Destroy());
        cards.Clear();
        container.DestroyChildren();
    }
}
