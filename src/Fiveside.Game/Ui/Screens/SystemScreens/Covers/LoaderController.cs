namespace Fiveside.Game.Ui.Screens.SystemScreens.Covers;

/// <summary>Locks the screen while something outside the game is under way.</summary>
public sealed class LoaderController : BasicBehaviourController<LoaderView>
{
    private readonly string m_LoadingText;
    private bool m_Displayed;

    public LoaderController(string loadingText) => (m_LoadingText, RouteLayerType) = (loadingText, Route.CoverAll);

    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.LoadingText = m_LoadingText;
        m_Displayed = true;
    }

    /// <summary>Closes it as soon as it has appeared, so that it never stays after being asked to go.</summary>
    public void CloseMe() => StartTask(CloseThis());

    public IEnumerator CloseThis()
    {
        yield return Wait.Until(() => m_Displayed);
        Close(this, immediate: true);
    }
}
