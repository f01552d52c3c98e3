namespace Fiveside.Game.Ui.Screens.SystemScreens.CloudSave;

/// <summary>Explains the last cloud-save error, with the way to the device's settings and to support.</summary>
public sealed class CloudSaveWhyPopupController : BasicBehaviourController<CloudSaveWhyPopupView>
{
    private ServicesMC m_ServicesMC = null!;
    private CloudSaveTP m_CloudSaveTP = null!;

    public CloudSaveWhyPopupController() => RouteLayerType = Route.OverHidden;

    public override void OnViewReady()
    {
        (m_ServicesMC, m_CloudSaveTP) = (Mediators.GetMC<ServicesMC>(), Services.Get<CloudSaveTP>());
        m_View.OnCloseClicked.AddListener(Close);
        m_View.OnGoToSettingsClicked.AddListener(GoToDeviceSettings);
        m_View.OnContactUsClicked.AddListener(ContactUs);
        m_View.AddListenerOnBackButtonPressed(Close);
        m_View.ErrorCode = m_CloudSaveTP.m_LastCloudSaveError?.NativeErrorCode;
        base.OnViewReady();
    }

    public override void OnClose() => Close();

    /// <summary>This computer has no settings page for the game; its cloud folder is set in the settings file.</summary>
    public void GoToDeviceSettings() =>
        Services
            .Get<MiscTP>()
            .NativeDialogPopup(
                "CloudSave_WhyPopup_Settings_Title".Translate(),
                "CloudSave_WhyPopup_Settings_Content".Translate(ServiceSettings.FileName)
            );

    public void ContactUs()
    {
        var error = m_CloudSaveTP.m_LastCloudSaveError;
        m_ServicesMC.ShareEmailCustomerSupport(
            CSEmailContext.CloudSave,
            $"error: {error?.Code}, nativeErrorCode: {error?.NativeErrorCode}, message: {error?.Message}"
        );
    }

    public void Close() => Close(this);
}
