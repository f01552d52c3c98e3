/*
 * Fetches the update parameters when the context is assigned, keeps whether the update is
 * mandatory, and fills the view from them once it is ready. The mandatory flag is enforced in
 * three places: the view hides its close button, presses on the background are not listened to,
 * and ClosePopup refuses. Going to the store opens a link and leaves the popup up.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.AppUpdate;

/// <summary>Says that a newer version is in the store. A mandatory one cannot be closed, and the game goes no further.</summary>
public sealed class AppUpdatePopupController : BasicBehaviourController<AppUpdatePopupView>
{
    private AppVersioningThreshold? m_AppVersioningThreshold;
    private bool m_IsMandatory;

    public AppUpdatePopupController() => RouteLayerType = Route.Over;

    public bool IsMandatory => m_IsMandatory;

    public override void AssignContext(Context context)
    {
        base.AssignContext(context);
        m_AppVersioningThreshold = Mediators.GetMC<ServicesMC>().GetAppVersionUpdateAvailableParams();
        // With no threshold the comparison is false, so the fallback popup can be closed.
        m_IsMandatory = m_AppVersioningThreshold?.m_ThresholdType == AppVersionUpdateMode.Mandatory;
    }

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        // Optional and mandatory updates share this screen name; the displayed event sent in
        // OnViewReady carries the difference.
        Services.Get<AnalyticsTP>().EventShowScreen(AnalyticsTP.ScreenName.AppMandatoryUpdatePopup);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        // With no update left to offer by now, the popup only says that the game is up to date.
        var threshold = m_AppVersioningThreshold
            ?? new AppVersioningThreshold(AppVersioningOS.Android, "")
            {
                m_PopupTitleID = "VersionUpdate_UpToDate_Title",
                m_PopupBodyTextID = "VersionUpdate_UpToDate_Body",
                m_PopupButtonTextID = "Dialog_Ok",
                m_PopupButtonURLID = "",
            };
        m_View.PopupBodyText = threshold.m_PopupBodyTextID;
        m_View.PopupTitleText = threshold.m_PopupTitleID;
        m_View.GoToAppStoreButtonText = threshold.m_PopupButtonTextID;
        m_View.VersionChangelogBodyText = threshold.m_VersionChangelogBodyTextID;
        m_View.VersionChangelogTitleText = threshold.m_VersionChangelogTitleID;
        // The changelog texts are set in either case, and this flag alone decides whether the
        // block is seen.
        m_View.VersionChangelogActive(threshold.m_VersionChangelogBlockDisplayed);
        m_View.IsMandatory(m_IsMandatory);
        // The fallback has no store link, so its button becomes a plain confirmation that closes
        // the popup.
        m_View.OnGoToAppStoreClicked.AddListener(m_AppVersioningThreshold is null ? ClosePopup : GoToAppStore);
        m_View.OnCloseButtonClicked.AddListener(ClosePopup);
        if (!m_IsMandatory)
            m_View.OnBackgroundClicked.AddListener(ClosePopup);
        Services.Get<AnalyticsTP>().EventAppVersionUpdatePopupDisplayed(m_IsMandatory);
        base.OnViewReady();
    }

    // The back key does nothing here.
    public override void OnClose() { }

    /// <summary>The popup stays open.</summary>
    public void GoToAppStore()
    {
        // The field holds a translation key, not the address itself, so the link can differ by
        // language. A null or empty key opens nothing.
        if (m_AppVersioningThreshold?.m_PopupButtonURLID is { Length: > 0 } key)
            Services.Get<MiscTP>().OpenURL(key.Translate());
    }

    public void ClosePopup()
    {
        // This guard covers each listener that leads here, including the close button's, which is
        // attached even for a mandatory update.
        if (!m_IsMandatory)
            Close(this);
    }
}
