namespace Fiveside.Core.Controllers;

/// <summary>The controller of a whole screen.</summary>
public abstract class MainController : RouterController
{
    /// <summary>The key of the transition that covers its opening; empty for none.</summary>
    public string TransitionID { get; set; } = "";

    /// <summary>The transition holds until the pre-open work is done.</summary>
    public bool TransitionWaitingData { get; set; }
    public RouteScene SceneSwitch { get; set; }
    public string SceneName => SceneSwitch.ToString();
    public bool HasFocus { get; private set; }

    public override void OnViewReady()
    {
        SceneSwitch = RouteScene.AllScene;
        base.OnViewReady();
    }

    public virtual void OnLostFocus() => HasFocus = false;

    public virtual void OnGetFocus() => HasFocus = true;

    public abstract void Dispose(bool immediate);

    public abstract void AssociateView(MainView view);

    public void AssociateTransition(string idAsset, bool needToWaitLoader) =>
        (TransitionID, TransitionWaitingData) = (idAsset, needToWaitLoader);
}
