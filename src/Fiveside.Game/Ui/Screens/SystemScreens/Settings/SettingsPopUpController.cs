/*
 * Connects the settings popup to the save, the cloud save, game services, purchases and analytics.
 * OnViewReady looks up the services, fills the view and subscribes to outside events; Destroy
 * undoes those subscriptions and saves. Switches write straight into the user's save data in
 * memory, while most buttons open another screen or call a mediator. Changes of language,
 * connection, sign-in or cloud state all lead to RefreshGameServicesAndCloudSave, which rewrites
 * the account part of the view.
 */
using System.Globalization;

namespace Fiveside.Game.Ui.Screens.SystemScreens.Settings;

/// <summary>
/// Sound, notifications, language, the cloud save and the odd jobs of an account. What it switches is saved when it
/// closes.
/// </summary>
[OpenOnce]
public sealed class SettingsPopUpController : BasicBehaviourController<SettingsPopUpView>
{
    private const string NotConnectedMessage = "You're not connected to android game services";

    private GlobalGSH m_GlobalGSH = null!;
    private LocalizationCH m_Localization = null!;
    private MiscTP m_Misc = null!;
    private LocalUserGSH m_LocalUser = null!;
    private GameServicesMC m_GameServicesMC = null!;
    private ServicesMC m_ServicesMC = null!;
    private CloudSaveTP m_CloudSaveTP = null!;
    private GameServicesTP m_GameServicesTP = null!;
    /// <summary>
    /// Stays null until a restoration is asked for, which tells Destroy whether there is anything
    /// to unhook.
    /// </summary>
    private IapTP? m_Iap;
    /// <summary>
    /// True only once OnViewReady has run to its end. Before that the looked-up fields may still be
    /// null, so Destroy must not touch them.
    /// </summary>
    private bool m_IsReady;

    public SettingsPopUpController() => RouteLayerType = Route.OverHidden;

    private AnalyticsTP Analytics => Services.Get<AnalyticsTP>();

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        // Nothing has to be loaded first, so the report is completed at once.
        preLoadReport.CompleteProcess(ErrorTypes.OK);
        Analytics.EventShowScreen(AnalyticsTP.ScreenName.Settings);
        yield break;
    }

    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.SetSettingsPopupState(SettingsPopupState.Displayed);
        // May come before LookUp, because the handlers read the looked-up fields only when a
        // button is pressed. BindToggles reads them immediately and must come after.
        BindButtons();
        LookUp();
        BindToggles();
        m_View.OnLanguageSelectionButtonClicked += OpenLanguageSelection;
        m_View.IsVIP = m_GlobalGSH.User.IsVip;
        // Keeps the view right if VIP is bought while the settings are open.
        m_GlobalGSH.User.OnVipModeChanged += RefreshVIP;
        m_View.OnVIPButtonClick.AddListener(OpenVIP);
        ShowGiftAndRestore();
        m_View.AppVersion = VersionText();
        // Without a selected club there is nothing to restart.
        m_View.IsRestartAvailable = m_GlobalGSH.SelectedClub is not null;
        m_View.RestartClubTitle = "Settings_RestartClub";
        LocalizationCH.OnLanguageChanged += RefreshCurrentLanguage;
        RefreshCurrentLanguage();
        FollowGameServices();
        m_View.AddListenerOnBackButtonPressed(CloseSettings);
        m_IsReady = true;
    }

    public override void OnClose() => CloseSettings();

    public override void Destroy()
    {
        if (m_IsReady)
        {
            // Cleared first, so a second Destroy would neither unhook nor save again.
            m_IsReady = false;
            // These publishers live on after the popup; a handler left behind would write to a
            // view that is gone.
            LocalizationCH.OnLanguageChanged -= RefreshCurrentLanguage;
            m_GlobalGSH.User.OnVipModeChanged -= RefreshVIP;
            m_ServicesMC.OnInternetAvailabilityChanged -= RefreshInternetAvailability;
            m_GameServicesTP.OnAuthStateChanged -= RefreshGameServicesAndCloudSave;
            m_CloudSaveTP.OnCloudSaveStateUpdated -= RefreshGameServicesAndCloudSave;
            m_GameServicesMC.OnGameServicesDataUpdate -= RefreshGameServicesAndCloudSave;
            // Covers a popup closed before the restoration has answered.
            if (m_Iap is not null)
                m_Iap.OnPurchasesRestored -= PurchaseRestored;
            m_View.OnLanguageSelectionButtonClicked -= OpenLanguageSelection;
            m_View.OnMusicToggle = m_View.OnSFXToggle = m_View.OnNotificationsToggle = null;
            m_View.RemoveListenerOnBackButtonPressed(CloseSettings);
            // The switches are only stored by this save.
            Mediators.GetMC<UserManagementMC>().Save(true);
        }
        base.Destroy();
    }

    public void CloseSettings()
    {
        // The close button, the background, the back key and OnClose all arrive here; a request
        // made while another screen has the focus is dropped.
        if (HasFocus)
            Close(this);
    }

    public void EnableMusic(bool value)
    {
        // Changes the save data in memory only; it is written out when the popup is destroyed.
        m_LocalUser.HasMusic = value;
        Analytics.EventMusicSwitched(value);
    }

    public void EnableSFX(bool value)
    {
        m_LocalUser.HasSFX = value;
        Analytics.EventSFXSwitched(value);
    }

    public void EnableNotifications(bool value)
    {
        // Overwrites whatever answer was stored: switching off after NeverAskAgain, for example,
        // leaves Refused.
        m_LocalUser.Services.NotificationPermissionState = value
            ? NotificationPermissionState.Accepted
            : NotificationPermissionState.Refused;
        Analytics.EventSettingsNotificationStatusUpdated(value);
        Analytics.EventNotificationStatusUpdated(value);
    }

    public void OpenLanguageSelection() => GoTo(new LanguageSelectionController());

    public void OpenGiftCode() => GoTo(new GiftCodeController());

    public void OpenCustomerSupport() => m_ServicesMC.ShareEmailCustomerSupport(CSEmailContext.Settings, "");

    public void OpenVIP()
    {
        // A press by a player who is already VIP does nothing.
        if (!m_GlobalGSH.User.IsVip)
            GoTo(new VIPController(VIPPopupTriggerSource.Settings));
    }

    public void RestorePurchase()
    {
        m_Iap = Services.Get<IapTP>();
        // Subscribed before the call, so an answer that comes at once is still heard.
        m_Iap.OnPurchasesRestored += PurchaseRestored;
        m_Iap.CallRestoration();
    }

    public void PurchaseRestored(bool success)
    {
        // Lets go of the event before showing the result; the null check allows a call made
        // without a restoration.
        m_Iap?.OnPurchasesRestored -= PurchaseRestored;
        m_Misc.NativeDialogPopup(
            "IAP_Purchase_Restore_Title".Translate(),
            (success ? "IAP_Purchase_Restore_Success" : "IAP_Purchase_Restore_Error").Translate()
        );
    }

    /// <summary>The club starts afresh from a new save; settings, consent and the cloud link stay.</summary>
    public void ResetGame() =>
        GoTo(
            new RestartClubConfirmationPopUpController(
                "Settings_RestartClub_ConfirmationPopup_Content",
                "Settings_RestartClub_ConfirmationPopup_Title",
                Mediators.GetMC<UserManagementMC>().RestartClub
            )
        );

    public void GameServicesSignIn() => m_ServicesMC.ManualSignIn();

    public void OpenSignOut() => GoTo(new GameServicesInformationController(GameServicesInformationType.SignOut));

    public void CallCancelSubscription() => Mediators.GetMC<UserManagementMC>().CallCancelSubscription();

    public void AndroidCloudSaveError()
    {
        // May be null when no error has been recorded, hence the null checks in the log line.
        var last = m_CloudSaveTP.m_LastCloudSaveError;
        Log.Info(
            $"Settings> AndroidCloudSaveError: state={m_CloudSaveTP.m_CloudSaveState} , LastError = {last?.Code} / {last?.NativeErrorCode} / {last?.Message}"
        );
        // When the cloud save is not available, a NOT_CONNECTED error takes the place of the last
        // one, so the popup explains the missing connection and not some older failure.
        var error = m_CloudSaveTP.IsCloudSaveAvailable
            ? last
            : new CloudSaveError(CloudSaveErrorType.NOT_CONNECTED, 0, NotConnectedMessage);
        GoTo(new CloudSaveCannotConnectController(m_CloudSaveTP.m_CloudSaveState, error));
    }

    public void CloudSaveInvokeWhy() => GoTo(new CloudSaveWhyPopupController());

    public void RefreshVIP(bool isVip) => m_View.IsVIP = isVip;

    public void RefreshCurrentLanguage()
    {
        m_View.CurrentLanguage = m_Localization.GetLanguageHandler(m_LocalUser.LanguageKey);
        m_View.RestartClubTitle = "Settings_RestartClub";
        // The last-save line holds translated text and a date in the language's format, so it has
        // to be written again too.
        RefreshGameServicesAndCloudSave();
    }

    /// <summary>
    /// The flag is not used: the refresh reads the current state from the services. The parameter
    /// is there to fit the event.
    /// </summary>
    public void RefreshInternetAvailability(bool isAvailable) => RefreshGameServicesAndCloudSave();

    public void RefreshGameServicesAndCloudSave()
    {
        m_View.IsAndroidPlatform = true;
        m_View.IsUserLoggedIn = m_CloudSaveTP.IsCloudSaveAvailable;
        m_View.CloudSaveConnected = m_CloudSaveTP.IsCloudSaveLinked;
        m_View.UserName = m_GameServicesMC.UserName;
        // DateTime.MinValue means that no cloud save has been made, and is shown as words instead
        // of a date.
        var date = m_CloudSaveTP.GetLastCloudSaveSaveTime;
        m_View.LastSaveDate(
            date == DateTime.MinValue
                ? "CloudSave_NeverSaved".Translate()
                : "CloudSave_LastCloudSave".Translate(Written(date, "d"), Written(date, "t"))
        );
    }

    // English reads the American way; another language in its own way. The font has no narrow spaces.
    private string Written(DateTime date, string format)
    {
        var language = m_Localization.SelectedLanguage;
        var culture = CultureInfo.GetCultureInfo(
            language.Language == SystemLanguage.English ? "en-US" : language.CultureInfoName
        );
        // Replaces the narrow and the ordinary no-break space with a plain one. Half past two in
        // the afternoon in en-US, for instance, may be formatted with U+202F between 2:30 and PM.
        return date.ToString(format, culture).Replace('\u202f', ' ').Replace('\u00a0', ' ');
    }

    private void BindButtons()
    {
        m_View.OnCloseSettingsClicked.AddListener(CloseSettings);
        m_View.OnBackgroundClicked.AddListener(CloseSettings);
        m_View.OnResetGameButtonClicked.AddListener(ResetGame);
        m_View.OnHelpButtonClicked.AddListener(OpenCustomerSupport);
        m_View.OnRestorePurchaseClicked.AddListener(RestorePurchase);
        m_View.OnGiftCodeClicked.AddListener(OpenGiftCode);
        m_View.OnSignOutClicked.AddListener(OpenSignOut);
        // The address is itself a translated text, looked up at the press, so it follows the
        // language chosen by then.
        m_View.OnPrivacyButtonClicked.AddListener(() => m_Misc.OpenURL("GDPR_LinkURL1".Translate()));
        m_View.OnTermsOfServiceButtonClicked.AddListener(() => m_Misc.OpenURL("GDPR_LinkURL2".Translate()));
    }

    private void LookUp()
    {
        m_GlobalGSH = GameSave.GetGSH<GlobalGSH>();
        m_Localization = Config.GetCH<LocalizationCH>();
        m_Misc = Services.Get<MiscTP>();
        m_LocalUser = GameSave.GetGSH<LocalUserGSH>();
        m_GameServicesMC = Mediators.GetMC<GameServicesMC>();
        m_ServicesMC = Mediators.GetMC<ServicesMC>();
        m_CloudSaveTP = Services.Get<CloudSaveTP>();
        m_GameServicesTP = Services.Get<GameServicesTP>();
    }

    // A switch that shows otherwise than the save runs its handler here, which stores the value again.
    private void BindToggles()
    {
        // Handlers are attached before the values are set, so setting a value can already run
        // them.
        m_View.OnMusicToggle = EnableMusic;
        m_View.OnSFXToggle = EnableSFX;
        (m_View.IsMusicOn, m_View.IsSFXOn) = (m_LocalUser.HasMusic, m_LocalUser.HasSFX);
        m_View.OnNotificationsToggle = EnableNotifications;
        // Only Accepted shows as on; NotViewed, Refused and NeverAskAgain all show as off.
        m_View.IsNotificationsOn =
            m_LocalUser.Services.NotificationPermissionState == NotificationPermissionState.Accepted;
    }

    private void ShowGiftAndRestore()
    {
        // Restoring is switched off in either case; the check below decides only whether the gift
        // code button is shown.
        m_View.RestorePurchaseAvailable = false;
        if (Mediators.GetMC<FtueManagementMC>().IsContentAvailable(ContentAvailabilityTypes.CSCodeButtonDisplayed))
            m_View.DisplayGiftCodeOnly();
        else
            m_View.HideGiftAndRestore();
    }

    private string VersionText()
    {
        // Build version 1.2.3 with config version 45 gives "v1.2.3 (45)", and a test device adds "
        // - [TestDevice]" to it.
        var text = $"v{m_Misc.BuildVersion} ({Config.ConfigVersion})";
        return m_ServicesMC.IsTestDevice ? text + " - [TestDevice]" : text;
    }

    private void FollowGameServices()
    {
        // Fills the view once by hand, since the events below report only later changes.
        RefreshGameServicesAndCloudSave();
        m_ServicesMC.OnInternetAvailabilityChanged += RefreshInternetAvailability;
        m_GameServicesTP.OnAuthStateChanged += RefreshGameServicesAndCloudSave;
        m_CloudSaveTP.OnCloudSaveStateUpdated += RefreshGameServicesAndCloudSave;
        m_GameServicesMC.OnGameServicesDataUpdate += RefreshGameServicesAndCloudSave;
        m_View.AndroidSignInButtonClicked.AddListener(GameServicesSignIn);
        m_View.OnClickCloudSaveAndroidWhy.AddListener(AndroidCloudSaveError);
        m_View.OnClickCloudSaveIosWhy.AddListener(CloudSaveInvokeWhy);
    }
}
