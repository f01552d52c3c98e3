/*
 * Connects the rating view's events to handlers and then calls the device's rating request itself,
 * without waiting for a press. Asking for the rating and refusing for good both disable further
 * prompts through ServicesMC and close the popup. Destroy undoes the subscriptions and tells
 * whoever set OnClosePopup that the popup is gone.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.AppRating;

/// <summary>Hands over to the device's own rating request as soon as it opens, and turns itself off.</summary>
public sealed class AppRatingController : BasicBehaviourController<AppRatingView>, IAutoTriggerPopupController
{
    private Action? m_OnClose;
    private bool m_NeverAskAgainAllow;

    public AppRatingController() => RouteLayerType = Route.Over;

    public Action? OnClosePopup
    {
        get => m_OnClose;
        set => m_OnClose = value;
    }

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        // The comparison is strict: with a minimum of 2, the option is allowed from a displayed
        // count of 3, not at 2.
        m_NeverAskAgainAllow =
            Config.GetCH<ServiceGlobalsCH>().m_AppRatingHandler.MinNumberPopupDisplayed
            < GameSave.GetGSH<LocalUserGSH>().Services.NumberOfAppRatingDisplayed;
        Services.Get<AnalyticsTP>().EventShowScreen(AnalyticsTP.ScreenName.AppRating);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        // The view reads these two flags when its graphical state changes, so setting them later
        // does not refresh what is shown.
        base.OnViewReady();
        (m_View.NeverAskAgainAllow, m_View.WontLeaveGameAllow) = (m_NeverAskAgainAllow, false);
        m_View.OnSwitchingToSDKRating += OpenSDKRatingPopup;
        m_View.OnClosePopup += ClosePopup;
        m_View.OnNeverAskAgainClicked += NeverAskAgainClicked;
        m_View.OnAppRatingChosen += AppRatingChosen;
        OpenSDKRatingPopup();
    }

    public override void Destroy()
    {
        // The view can be null here, and the close callback below must run even then.
        if (m_View is { } view)
        {
            view.OnSwitchingToSDKRating -= OpenSDKRatingPopup;
            view.OnClosePopup -= ClosePopup;
            view.OnNeverAskAgainClicked -= NeverAskAgainClicked;
            view.OnAppRatingChosen -= AppRatingChosen;
        }
        m_OnClose?.Invoke();
        // Cleared after the call so that a second Destroy cannot invoke it again.
        m_OnClose = null;
        base.Destroy();
    }

    public void OpenSDKRatingPopup()
    {
        // Nothing here depends on the player's answer: prompts are disabled and the popup closes
        // straight after the request.
        Services.Get<MiscTP>().ShowAppRating();
        Mediators.GetMC<ServicesMC>().DisableAppRating();
        ClosePopup();
    }

    public void NeverAskAgainClicked()
    {
        Mediators.GetMC<ServicesMC>().DisableAppRating();
        ClosePopup();
    }

    public void ClosePopup() => Close(this);

    /// <summary>The device's request records the answer; the popup has nothing to add.</summary>
    public void AppRatingChosen(bool choice) { }
}
