/*
 * Gives the settings popup its outward face: signals and callbacks carry presses out, and
 * properties and methods carry state in. Some setters write straight to a control, while others
 * set an animator flag or play a state and leave it to the table in Animate to decide what is
 * seen. The key and state constants tie the two halves together, since the setters and that table
 * must use the same strings.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Settings;

/// <summary>Played as "SettingsPopUpView@" and the member's name.</summary>
public enum SettingsPopupState
{
    Displayed,
    Dismiss,
}

/// <summary>The settings: three switches, the language, the cloud save, the account's buttons and the version.</summary>
[Asset("Settings")]
public sealed partial class SettingsPopUpView : MainView
{
    private const string IsVipKey = "IsVIP";
    /// <summary>
    /// The three gift states have their own prefix, "SettingsPopUp@", and are written out whole, so
    /// SetSettingsPopupState, which adds StatePrefix, cannot reach them.
    /// </summary>
    private const string GiftCodeOnlyState = "SettingsPopUp@GiftCodeOnly";
    private const string RestoreOnlyState = "SettingsPopUp@RestoreOnly";
    private const string HideState = "SettingsPopUp@Hide";
    private const string CloudSaveLinkedKey = "CloudSaveLinked";
    private const string IsAndroidKey = "IsAndroidPlatform";
    private const string IsLoggedInKey = "IsLoggedIn";
    private const string StatePrefix = "SettingsPopUpView@";

    /// <summary>
    /// Needs the frame that Compose creates; the signals below read fields that are ready once the
    /// constructor has run.
    /// </summary>
    public Signal OnCloseSettingsClicked => m_Frame.CloseButton.Clicked;
    public Signal OnBackgroundClicked { get; } = new();
    public Signal OnResetGameButtonClicked => m_ResetButton.Clicked;
    public Signal OnHelpButtonClicked => m_HelpButton.Clicked;
    public Signal OnRestorePurchaseClicked => m_RestoreButton.Clicked;
    public Signal OnGiftCodeClicked => m_GiftCodeButton.Clicked;
    public Signal OnVIPButtonClick => m_VipButton.Clicked;
    /// <summary>
    /// Returns the popup's one sign-in button without looking at the platform, despite the name.
    /// </summary>
    public Signal AndroidSignInButtonClicked => m_SignInButton.Clicked;
    public Signal OnSignOutClicked => m_SignOutButton.Clicked;
    public Signal OnClickCloudSaveAndroidWhy => m_AndroidWhyButton.Clicked;
    public Signal OnClickCloudSaveIosWhy => m_IosWhyButton.Clicked;
    public Signal OnPrivacyButtonClicked => m_PrivacyButton.Clicked;
    public Signal OnTermsOfServiceButtonClicked => m_TermsButton.Clicked;

    /// <summary>
    /// Assigns the handler instead of adding it, so a second one replaces the first and null leaves
    /// none. The next two setters work alike.
    /// </summary>
    public Action<bool>? OnMusicToggle
    {
        set => m_MusicToggle.OnValueChanged = value;
    }

    public Action<bool>? OnSFXToggle
    {
        set => m_SfxToggle.OnValueChanged = value;
    }

    public Action<bool>? OnNotificationsToggle
    {
        set => m_NotificationsToggle.OnValueChanged = value;
    }

    public bool IsMusicOn
    {
        get => m_MusicToggle.IsOn;
        set => m_MusicToggle.IsOn = value;
    }

    public bool IsSFXOn
    {
        get => m_SfxToggle.IsOn;
        set => m_SfxToggle.IsOn = value;
    }

    public bool IsNotificationsOn
    {
        get => m_NotificationsToggle.IsOn;
        set => m_NotificationsToggle.IsOn = value;
    }

    /// <summary>
    /// Passes subscriptions on to the button, so the view keeps no handler list of its own.
    /// </summary>
    public event Action? OnLanguageSelectionButtonClicked
    {
        add => m_LanguageButton.OnButtonClicked += value;
        remove => m_LanguageButton.OnButtonClicked -= value;
    }

    public bool IsVIP
    {
        set => Animator.SetBool(IsVipKey, value);
    }

    public string AppVersion
    {
        set => m_Version.Text = value;
    }

    /// <summary>The name of the language in use, with its flag.</summary>
    public LanguageMetaDataSubCH? CurrentLanguage
    {
        // A null language gives an empty name and the flag "Flag_Default"; a language whose FlagID
        // is null keeps its name and gets that same flag.
        set
        {
            m_LanguageButton.LanguageName = value?.Name ?? "";
            m_LanguageButton.FlagID = value?.FlagID ?? "Flag_Default";
        }
    }

    /// <summary>
    /// Changes the name alone and leaves the flag as CurrentLanguage last set it.
    /// </summary>
    public string CurrentLanguageName
    {
        set => m_LanguageButton.LanguageName = value;
    }

    /// <summary>
    /// Acts on the button directly, whereas DisplayGiftCodeOnly and DisplayRestoreOnly reach the
    /// same button through animator states.
    /// </summary>
    public bool RestorePurchaseAvailable
    {
        set => m_RestoreButton.SetActive(value);
    }

    public bool IsRestartAvailable
    {
        // The two buttons share one box, so they have to be switched together, with opposite
        // values.
        set
        {
            m_ResetButton.SetActive(value);
            m_ResetButtonInactive.SetActive(!value);
        }
    }

    public string RestartClubTitle
    {
        set => m_RestartTitle.Text = value.TranslateOrKeep();
    }

    public bool IsAndroidPlatform
    {
        set => Animator.SetBool(IsAndroidKey, value);
    }

    public bool IsUserLoggedIn
    {
        set => Animator.SetBool(IsLoggedInKey, value);
    }

    /// <summary>
    /// Has a visible effect only while IsUserLoggedIn is set, because the "not linked" label
    /// depends on both flags.
    /// </summary>
    public bool CloudSaveConnected
    {
        set => Animator.SetBool(CloudSaveLinkedKey, value);
    }

    /// <summary>Who is signed in to the game service, if anyone.</summary>
    public string UserName
    {
        set => m_UserName.Text = value;
    }

    /// <summary>
    /// Fills both platforms' labels, so it does not matter whether IsAndroidPlatform is set before
    /// or after.
    /// </summary>
    public void LastSaveDate(string text) => m_AndroidLastSave.Text = m_IosLastSave.Text = text;

    public void DisplayGiftCodeOnly() => Animator.Play(GiftCodeOnlyState);

    public void DisplayRestoreOnly() => Animator.Play(RestoreOnlyState);

    public void HideGiftAndRestore() => Animator.Play(HideState);

    /// <summary>
    /// Builds the state's name from the enum member: Dismiss becomes "SettingsPopUpView@Dismiss".
    /// Animate builds its names the same way, so a new member also needs a State there.
    /// </summary>
    public void SetSettingsPopupState(SettingsPopupState state) => Animator.Play(StatePrefix + state);

    public void DismissPopup() => SetSettingsPopupState(SettingsPopupState.Dismiss);

    /// <summary>
    /// Sends false to the header layer's listeners, if there are any, before the base class
    /// displays the popup.
    /// </summary>
    public override void Display(bool instant)
    {
        this.GameMediator.OnHeaderLayerSwitch?.Invoke(false);
        base.Display(instant);
    }
}
