/*
 * Fills the picture with the user's club, and lets the user share it or go home. The button on
 * screen and the back key both lead to BackToOrigin.
 */
namespace Fiveside.Game.Ui.Screens.Home.Share;

/// <summary>A team photograph to share.</summary>
public sealed class ShareController : BasicBehaviourController<ShareView>
{
    public ShareController()
    {
        (SceneSwitch, RouteLayerType) = (RouteScene.ShareScene, Route.Main);
        AssociateTransition("Scene_Transition", needToWaitLoader: true);
    }

    private ClubSubGSH Club => GameSave.GetGSH<GlobalGSH>().UserClub;

    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.ShowClub(Club);
        m_View.OnBack.AddListener(BackToOrigin);
        m_View.OnShare.AddListener(Share);
        m_View.AddListenerOnBackButtonPressed(BackToOrigin);
        Services.Get<AnalyticsTP>().EventShowScreen(AnalyticsTP.ScreenName.Share);
    }

    public void BackToOrigin()
    {
        // The event is sent only when GoTo reports that the route home was taken.
        if (GoTo(new HomeController(false, "")))
            Services.Get<AnalyticsTP>().SimpleEvent(AnalyticsTP.EventType.socialShareCompleted);
    }

    private void Share()
    {
        // The buttons must leave the picture before the screenshot is asked for.
        m_View.ScreenShotMode = true;
        Services.Get<MiscTP>().ShareScreenshot(null, "Share_Message".Translate(Club.Appearance.ClubFullName));
    }
}
