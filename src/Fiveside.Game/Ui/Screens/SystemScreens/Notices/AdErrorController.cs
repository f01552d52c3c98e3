/*
 * Turns the details of a failed ad into a message for the player and, if asked, an email to
 * support. PreOpenProcess logs the error and puts the text into the view; OnViewReady then wires
 * the two buttons. Retry only closes the popup, while ContactUs passes the codes on and leaves it
 * open.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Notices;

/// <summary>Says that a rewarded video failed or was cut short, and offers to write to support.</summary>
public sealed class AdErrorController : BasicBehaviourController<AdErrorView>
{
    private readonly AdsTPInfos m_ErrorInformation;

    public AdErrorController(AdsTPInfos? infos)
    {
        // Missing details become an unknown error, so that the methods below can take them apart
        // without a null check.
        m_ErrorInformation = infos ?? new AdsTPErrorInfos("Unknown error", AdErrorCode.Unknown, "unknown");
        RouteLayerType = Route.CoverAll;
    }

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        var (message, code, _, actorCode, actorErrorCode) = m_ErrorInformation;
        var online = Mediators.GetMC<ServicesMC>().InternetAvailability;
        Log.Error($"PreOpenProcess AdsErrorPopup: {code}: {message}, internet connection: {online}");

        var content = ContentKey(code, online).Translate();
        // A test device also shows the codes and the raw message under the translated text.
        m_View.m_ErrorString = Mediators.GetMC<UserManagementMC>().IsTestDevice
            ? $"{content}\n[TestDevice - Info][{code}] ({actorCode})({actorErrorCode}): {message}"
            : content;
        Services.Get<AnalyticsTP>().EventShowScreen(AnalyticsTP.ScreenName.AdErrorPopup);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.OnRetryClicked.AddListener(ClosePopup);
        m_View.OnContactUsClicked.AddListener(ContactUs);
    }

    public void ClosePopup() => Close(this);

    public void ContactUs()
    {
        var (_, code, placement, actorCode, actorErrorCode) = m_ErrorInformation;
        var details = $"error: {(int)code} ({actorCode})({actorErrorCode}), plcmt: {placement}";
        Mediators.GetMC<ServicesMC>().ShareEmailCustomerSupport(CSEmailContext.AdErrorPopup, details);
    }

    /// <summary>
    /// A cancelled ad is told as such even when offline; the connection decides the text only for
    /// the other codes.
    /// </summary>
    private static string ContentKey(AdErrorCode code, bool online) =>
        code == AdErrorCode.AdCancelled ? "ErrorPopup_Content_AdCancelled"
        : online ? "ErrorPopup_Content"
        : "ErrorPopup_Content_NoInternet";
}
