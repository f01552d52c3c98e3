/*
 * Tells the player that a currency falls short and offers a way on. PreOpenProcess reports the
 * screen to analytics, then OnViewReady wires the view, passes it the currency and, for HC alone,
 * looks for a special offer to show. The button runs the opener's own action or opens the shop,
 * and closes the popup either way.
 */
namespace Fiveside.Game.Ui.Screens.Shop.NotEnough;

/// <summary>Says which currency falls short, and leads to the shop, or wherever its opener would rather.</summary>
[OpenOnce]
public sealed class NotEnoughCurrencyController : BasicBehaviourController<NotEnoughCurrencyView>
{
    private readonly Action? m_Action;

    public NotEnoughCurrencyController(
        ShopTriggerSource triggerSource,
        CurrencyType currency,
        Action? overrideAction = null
    ) =>
        (TriggerSource, Currency, m_Action, RouteLayerType) = (triggerSource, currency, overrideAction, Route.CoverAll);

    public ShopTriggerSource TriggerSource { get; }
    public CurrencyType Currency { get; }

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        var analytics = Services.Get<AnalyticsTP>();
        // HC and SC have screen names of their own; any other currency is reported under the
        // general one.
        analytics.EventShowScreen(
            Currency switch
            {
                CurrencyType.HC => AnalyticsTP.ScreenName.NotEnoughHC,
                CurrencyType.SC => AnalyticsTP.ScreenName.NotEnoughSC,
                _ => AnalyticsTP.ScreenName.NotEnoughCurrency,
            }
        );
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        m_View.OnAskClose += ClosePopup;
        m_View.OnGoToShopClicked.AddListener(GoToShop);
        // Training is tapped in bursts, and the next tap must not land in the shop.
        if (TriggerSource == ShopTriggerSource.NotEnoughSC_PlayerDetails_BasicUpgrade)
            m_View.InitiateGoToShopButtonWithDelay(Config.GetCH<PlayerCH>().NotEnoughCurrencyButtonEnableDelay);
        base.OnViewReady();
        m_View.Currency = Currency;
        if (Currency == CurrencyType.HC)
            RefreshSpecialOffers();
    }

    public override void OnClose() => ClosePopup();

    public void GoToShop()
    {
        if (m_Action is null)
            GoTo(new ShopPopupController(TriggerSource));
        else
            m_Action();
        // Unlike ClosePopup this does not ask for the focus, which the screen opened just above
        // may already have taken.
        Close(this);
    }

    public void ClosePopup()
    {
        if (HasFocus)
            Close(this);
    }

    public void RefreshSpecialOffers()
    {
        // The pattern takes the last entry, so of three offers the third is shown. An empty or
        // null list does not match, and the offer's row stays hidden.
        if (Mediators.GetMC<UserManagementMC>().GetRunningSpecialOffers() is not [.., var newest])
            return;
        m_View.ShowsSpecialOffer = true;
        LoadDataViewSubController(
            new SpecialOfferButtonSubController(newest, SpecialOfferTriggerSource.NECurrency),
            m_View.SpecialOfferContainer
        );
    }
}
