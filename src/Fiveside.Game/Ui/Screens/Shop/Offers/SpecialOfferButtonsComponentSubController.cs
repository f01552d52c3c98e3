/*
 * Keeps a column of offer buttons in step with the user's running offers. Opening the view
 * subscribes Refresh to the add, remove and update events, and each of them rebuilds the whole
 * column rather than patching it. SortOffers ranks the offers and Refresh cuts the list to the
 * configured room, passing the remainder to the view's "more" button, which leads to the shop.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Offers;

/// <summary>One button per running offer, the most pressing first; beyond the panel's room, a way to the shop.</summary>
public sealed class SpecialOfferButtonsComponentSubController : SubController<SpecialOfferButtonsComponentSubView>
{
    private readonly List<SpecialOfferButtonSubController> m_Buttons = [];
    private const int Urgent = 100;
    private const int Priority = 1000;
    private const int PriorityBase = 100000;

    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();

    /// <summary>Expiring soon comes first, then the configured priority, then the least time left among the urgent.</summary>
    public static double Score(SpecialOfferSubGSH offer)
    {
        var soon = offer.HasExpireSoonStateEnabled;
        var days = (offer.Timer?.RemainingTimeInS ?? 0) / Seconds.Day;
        return (soon ? Urgent : 0)
            + (PriorityBase - Priority * (offer.SOConfig?.HomescreenPriority ?? 0))
            + (soon ? Urgent - days : days);
    }

    /// <summary>
    /// The sort is stable, so equal scores keep their incoming order. The shop page uses it too,
    /// which keeps both lists in the same order.
    /// </summary>
    public static List<SpecialOfferSubGSH> SortOffers(IEnumerable<SpecialOfferSubGSH> offers) =>
        [.. offers.OrderByDescending(Score)];

    public override void OnViewReady()
    {
        m_View.OnMoreClicked.AddListener(GoToShop);
        UserMC.OnSpecialOfferAddedOrRemoved += Refresh;
        UserMC.OnSpecialOfferUpdated += Refresh;
        Refresh();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        UserMC.OnSpecialOfferAddedOrRemoved -= Refresh;
        UserMC.OnSpecialOfferUpdated -= Refresh;
        m_View?.OnMoreClicked.RemoveListener(GoToShop);
        base.Destroy();
    }

    public void GoToShop()
    {
        Services.Get<AnalyticsTP>().EventSOScrollingListUsed();
        GoTo(new ShopPopupController(ShopTriggerSource.Home_SpecialOffers));
    }

    private void Refresh()
    {
        if (m_View is null)
            return;
        // The controllers go before their nodes, and the list is emptied so that the next refresh
        // does not destroy them twice.
        m_Buttons.ForEach(button => button.Destroy());
        m_Buttons.Clear();
        m_View.Buttons.DestroyChildren();
        var shop = Config.GetCH<ShopCH>();
        var offers = SortOffers(UserMC.GetRunningSpecialOffers());
        // Past the maximum, the count drops to the minimum rather than to the maximum. With a
        // maximum of 4 and a minimum of 3, four offers all show, but five show three and leave
        // More at 2.
        var shown = offers.Count > shop.HomeDynamicPanelMaxValue ? shop.HomeDynamicPanelMinValue : offers.Count;
        foreach (var offer in offers.Take(shown))
        {
            var button = new SpecialOfferButtonSubController(offer, SpecialOfferTriggerSource.HomeButton);
            m_Buttons.Add(button);
            LoadDataViewSubController(button, m_View.Buttons);
        }
        m_View.More = offers.Count - shown;
    }
}
