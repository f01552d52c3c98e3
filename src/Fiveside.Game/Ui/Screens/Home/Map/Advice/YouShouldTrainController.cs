/*
 * Offers the user a way home or onwards, and leaves both to the callbacks given by whoever opens
 * it. OnViewReady connects the buttons and fills in a special offer if one is running. The
 * recommended button leads to GoBackHome and the continue button to OnClose.
 */
namespace Fiveside.Game.Ui.Screens.Home.Map.Advice;

/// <summary>Tells a user who keeps losing to go home and train.</summary>
public sealed class YouShouldTrainController : BasicBehaviourController<YouShouldTrainView>
{
    private readonly Action m_OnGoToHome;
    private readonly Action m_OnGoToPrestige;
    private readonly Action m_OnContinue;

    public YouShouldTrainController(Action onGoBackHome, Action onGoToPrestige, Action onContinue) =>
        (RouteLayerType, m_OnGoToHome, m_OnGoToPrestige, m_OnContinue) = (
            Route.CoverAll,
            onGoBackHome,
            onGoToPrestige,
            onContinue
        );

    public override void OnViewReady()
    {
        m_View.OnRecommendedButtonClicked.AddListener(GoBackHome);
        m_View.OnContinueButtonClicked.AddListener(OnClose);
        m_View.PrestigeRecommended = false;
        RefreshSpecialOffers();
        Services.Get<AnalyticsTP>().EventYSTPopupDisplayed();
        base.OnViewReady();
    }

    public override void OnClose()
    {
        // Without focus nothing happens, so m_OnContinue doesn't run while another screen is in
        // front.
        if (!HasFocus)
            return;
        m_OnContinue();
        base.OnClose();
    }

    public void GoBackHome()
    {
        // The callback runs before this popup begins to close.
        m_OnGoToHome();
        Close(this);
        Services.Get<AnalyticsTP>().EventBackToHomeScreen(AnalyticsTP.HomeScreenTrigger.YST);
    }

    public void GoToPrestige()
    {
        m_OnGoToPrestige();
        Close(this);
    }

    private void RefreshSpecialOffers()
    {
        // With several offers running the last in the list is shown; with none the offer row stays
        // hidden and no button is loaded.
        var offer = Mediators.GetMC<UserManagementMC>().GetRunningSpecialOffers().LastOrDefault();
        m_View.SpecialOfferAvailable = offer is not null;
        if (offer is null)
            return;
        LoadDataSubController(
            new SpecialOfferButtonSubController(offer, SpecialOfferTriggerSource.YST),
            m_View.SpecialOfferButton
        );
        // A running offer must have its config, which names the product whose local price is
        // shown.
        m_View.SpecialOfferPrice = Services.Get<IapTP>().GetLocalizedPrice(offer.SOConfig!.ProductID);
    }
}
