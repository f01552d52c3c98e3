/*
 * Opens the new feature popup on its own layer, reports its display to analytics under an event
 * meant to be sent only once, and closes it. The button and OnClose both end in ClosePopup.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Notices;

/// <summary>Announces a feature, and tells its opener when it has been seen.</summary>
public sealed class NewFeaturePopupController : BasicBehaviourController<NewFeaturePopupView>
{
    private readonly Action? m_OnClose;

    public NewFeaturePopupController(Action? onClose) => (m_OnClose, RouteLayerType) = (onClose, Route.Over);

    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.OnCloseClicked.AddListener(ClosePopup);
        Services.Get<AnalyticsTP>().SimpleEventWithTimePlayedOnlyOnce(AnalyticsTP.EventType.newFeaturePopupDisplayed);
    }

    public override void OnClose() => ClosePopup();

    public void ClosePopup()
    {
        // The opener's callback runs before Close, so it must expect this popup to be still open.
        m_OnClose?.Invoke();
        Close(this);
    }
}
