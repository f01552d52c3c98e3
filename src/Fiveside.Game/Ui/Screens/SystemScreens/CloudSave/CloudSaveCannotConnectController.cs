/*
 * Hands a fixed state and error to the view, which picks the wording, and sends confirm, close and
 * the back button to the same Close. Writing to support leaves the popup open.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.CloudSave;

/// <summary>Says that the cloud save or the sign-in failed, and how, with a way to write to support.</summary>
public sealed class CloudSaveCannotConnectController : BasicBehaviourController<CloudSaveCannotConnectView>
{
    private readonly CloudSaveState m_State;
    private readonly CloudSaveError? m_Error;

    /// <summary>
    /// State and error are set once, so a new outcome needs a new controller.
    /// </summary>
    public CloudSaveCannotConnectController(CloudSaveState state, CloudSaveError? error) =>
        (m_State, m_Error, RouteLayerType) = (state, error, Route.OverHidden);

    public CloudSaveState State => m_State;
    public CloudSaveError? Error => m_Error;

    public override void OnViewReady()
    {
        m_View.OnConfirmClicked.AddListener(Close);
        m_View.OnCloseClicked.AddListener(Close);
        m_View.OnContactUsClicked.AddListener(ContactUs);
        m_View.AddListenerOnBackButtonPressed(Close);
        m_View.SetText(m_State, m_Error);
        base.OnViewReady();
    }

    public override void OnClose() => Close();

    /// <summary>
    /// The code, native code and message go into the mail for support to read. With a null error a
    /// fixed sentence takes their place, so the mail can still be written.
    /// </summary>
    public void ContactUs() =>
        Mediators
            .GetMC<ServicesMC>()
            .ShareEmailCustomerSupport(
                CSEmailContext.CloudSave,
                m_Error is { } error
                    ? $"error: {error.Code}, nativeErrorCode: {error.NativeErrorCode}, message: {error.Message}"
                    : "error: UNKNOWN - Error is null"
            );

    public void Close() => Close(this);
}
