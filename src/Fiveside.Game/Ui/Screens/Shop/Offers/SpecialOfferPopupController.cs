namespace Fiveside.Game.Ui.Screens.Shop.Offers;

/// <summary>One special offer over the screen, from the popup queue, a button or the world map.</summary>
public sealed class SpecialOfferPopupController
    : BasicBehaviourController<SpecialOfferPopupView>,
        IAutoTriggerPopupController
{
    private readonly SpecialOfferTriggerSource m_Source;
    private readonly Action? m_OnClose;
    private bool m_Closed;

    public SpecialOfferPopupController(
        SpecialOfferSubGSH specialOffer,
        SpecialOfferTriggerSource source,
        Action? onClose
    )
    {
        (Offer, m_Source, m_OnClose) = (specialOffer, source, onClose);
        RouteLayerType = Route.CoverAll;
    }

    public SpecialOfferSubGSH Offer { get; }
    public SpecialOfferTriggerSource Source => m_Source;
    public Action? OnClosePopup { get; set; }

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        var analytics = Services.Get<AnalyticsTP>();
        if (Offer.Id == Mediators.GetMC<ServicesMC>().StarterPackID)
            analytics.EventStarterPackPopupDisplayed(m_Source);
        // The queue marks the display as it makes the popup; a button does not, so it is marked here.
        if (Offer.LastPopupDisplayTime == 0)
        {
            analytics.EventSpecialOfferDisplayed(
                m_Source,
                Offer.Id,
                GameSave.GetGSH<GlobalGSH>().User.SpecialOffersHandlers.Count
            );
            Offer.PopupDisplayed((int)GameSave.GetGSH<LocalUserGSH>().TotalTimePlayed);
        }
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        // An offer that ran out or was bought while queued is not shown.
        if (Offer is not { IsRunning: true, SOConfig: not null })
        {
            Close(this, true);
            return;
        }
        LoadDataSubController(new SpecialOfferSubController(Offer, m_Source, CloseAfterPurchase), m_View.Offer);
        m_View.OnCloseClicked.AddListener(ClosePopup);
        m_View.AddListenerOnBackButtonPressed(ClosePopup);
        base.OnViewReady();
    }

    public override void OnClose() => ClosePopup();

    public override void Destroy()
    {
        m_View?.RemoveListenerOnBackButtonPressed(ClosePopup);
        base.Destroy();
        if (!m_Closed)
        {
            m_Closed = true;
            m_OnClose?.Invoke();
            OnClosePopup?.Invoke();
        }
    }

    public void ClosePopup()
    {
        if (HasFocus)
            Close(this);
    }

    private void CloseAfterPurchase() => Close(this);
}
