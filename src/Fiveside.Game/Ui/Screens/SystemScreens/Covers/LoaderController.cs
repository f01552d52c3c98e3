namespace Fiveside.Game.Ui.Screens.SystemScreens.Covers;

/// <summary>Locks the screen while something outside the game is under way.</summary>
public sealed class LoaderController : BasicBehaviourController<LoaderView>
{
    private readonly string m_LoadingText;

    public LoaderController(string loadingText) => (m_LoadingText, RouteLayerType) = (loadingText, Route.CoverAll);

    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.LoadingText = m_LoadingText;
    }

    /// <summary>Also before it has appeared.</summary>
    public void CloseMe() => Close(this, immediate: true);
}
