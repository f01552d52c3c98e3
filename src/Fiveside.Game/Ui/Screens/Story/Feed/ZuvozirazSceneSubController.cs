namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>Poses a club for one of the photo scenes.</summary>
public sealed class ZuvozirazSceneSubController : SubController<ZuvozirazSceneSubView>
{
    private readonly ClubSubGSH m_Club;

    public ZuvozirazSceneSubController(ClubSubGSH club, int id) => (m_Club, ViewID) = (club, $"ZuvozIrazScene_{id}");

    public override void OnViewReady()
    {
        m_View.InitializeScene0(m_Club);
        base.OnViewReady();
    }
}
