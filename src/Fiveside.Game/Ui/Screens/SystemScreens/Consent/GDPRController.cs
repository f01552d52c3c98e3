/*
 * Asks the consent question, reports its display and its answer to analytics, and stores the
 * answer. OnViewReady wires the buttons and picks the look that fits the reason for asking. Both
 * answers end in SaveAndClose, while the two links leave the question open.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Consent;

/// <summary>Asks for consent to the privacy terms, at start-up or before a rewarded video. It must be answered.</summary>
public sealed class GDPRController : BasicBehaviourController<GDPRView>
{
    private readonly PopupState m_StatePopup;
    private readonly Action<bool>? OnGDPRPopupClosed;

    public GDPRController(PopupState statePopup, Action<bool>? onGDPRPopupClosed) =>
        (m_StatePopup, OnGDPRPopupClosed, RouteLayerType) = (statePopup, onGDPRPopupClosed, Route.CoverAll);

    /// <summary>Why it is asked.</summary>
    public enum PopupState
    {
        FirstLaunch,
        RvAds,
    }

    private AnalyticsTP Analytics => Services.Get<AnalyticsTP>();

    /// <summary>
    /// There is no yield here, so this is a plain method: both events are sent when it is called,
    /// not when the returned enumerator first advances.
    /// </summary>
    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        Analytics.EventShowScreen(AnalyticsTP.ScreenName.GDPRPopup);
        Analytics.SimpleEventWithTimePlayed(AnalyticsTP.EventType.gdprScreenDisplayed);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        m_View.OnURLClicked.AddListener(GoToURL1);
        m_View.OnURL2Clicked.AddListener(GoToURL2);
        m_View.OnDisagreeClicked.AddListener(RefusedGDPR);
        m_View.OnAgreeClicked.AddListener(AcceptGDPR);
        m_View.PlayAnimationState(m_StatePopup);
        base.OnViewReady();
    }

    public void AcceptGDPR()
    {
        Analytics.SimpleEventWithTimePlayed(AnalyticsTP.EventType.gdprScreenValidated);
        SaveAndClose(GDPRState.Accepted);
    }

    public void RefusedGDPR()
    {
        Analytics.SimpleEventWithTimePlayed(AnalyticsTP.EventType.gdprScreenRefused);
        SaveAndClose(GDPRState.Refused);
    }

    public void SaveAndClose(GDPRState state)
    {
        // Set before Save, so that the saved data holds the answer, and before the callback, so
        // that the opener finds it in place. The callback gets true for Accepted and false for
        // Refused.
        GameSave.GetGSH<LocalUserGSH>().GDPRState = state;
        Mediators.GetMC<UserManagementMC>().Save(immediate: false);
        OnGDPRPopupClosed?.Invoke(state == GDPRState.Accepted);
        Close(this);
    }

    /// <summary>
    /// The address is itself a translated text, so it can differ by language.
    /// </summary>
    public void GoToURL1() => OpenLink("GDPR_LinkURL1");

    public void GoToURL2() => OpenLink("GDPR_LinkURL2");

    private void OpenLink(string key) => Services.Get<MiscTP>().OpenURL(key.Translate());
}
