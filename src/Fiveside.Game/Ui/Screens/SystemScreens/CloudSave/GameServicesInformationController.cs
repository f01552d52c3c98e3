/*
 * Shows one notice about the game service, its type fixed when the controller is made. Preparation
 * reports success and fetches the mediator that SignOut later needs, then OnViewReady hands the
 * type to the view and wires the buttons.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.CloudSave;

/// <summary>
/// The view casts these to int and matches them with choices 0, 1 and 2 of its animator, so their
/// order must agree with it.
/// </summary>
public enum GameServicesInformationType
{
    NoInternet,
    SignOut,
    Relaunch,
}

/// <summary>A notice about the game service; in use, the question before signing out.</summary>
public sealed class GameServicesInformationController : BasicBehaviourController<GameServicesInformationView>
{
    private readonly GameServicesInformationType m_Type;
    private GameServicesMC m_GameServicesMC = null!;

    public GameServicesInformationController(GameServicesInformationType type) =>
        (m_Type, RouteLayerType) = (type, Route.OverHidden);

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        preLoadReport.CompleteProcess(ErrorTypes.OK);
        m_GameServicesMC = Mediators.GetMC<GameServicesMC>();
        yield break;
    }

    public override void OnViewReady()
    {
        base.OnViewReady();
        // True selects the Android wording, which differs only for NoInternet.
        m_View.InitView(true, m_Type);
        m_View.OnOkClicked.AddListener(Close);
        m_View.OnCloseClicked.AddListener(Close);
        m_View.OnSignOutClicked.AddListener(SignOut);
        m_View.AddListenerOnBackButtonPressed(Close);
    }

    public override void OnClose() => Close();

    /// <summary>Closes at once, without waiting for the service.</summary>
    public void SignOut()
    {
        m_GameServicesMC.SignOut();
        Close();
    }

    public void Close() => Close(this);
}
